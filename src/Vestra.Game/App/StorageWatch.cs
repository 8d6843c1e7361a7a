namespace Vestra.Game;

/// <summary>
/// Tells the player at once, in whatever scene, when the device's data can no longer be stored: the disk is full or
/// the profile cannot be written. The store keeps the data and writes it as soon as it can; the title has its own line.
/// </summary>
public sealed class StorageWatch : Component
{
    WriteFault? told;

    /// <summary>Starts the watch for the run, once.</summary>
    public static void Ensure() =>
        PerRun.Get(() =>
        {
            var node = new Node(nameof(StorageWatch)).With<StorageWatch>().Spawn();
            node.KeepAcrossScenes();
            return node.Require<StorageWatch>();
        });

    protected override void Step()
    {
        var fault = Prefs.Fault;
        if (fault == null || Scenes.Current == DefineData.SCENE_TITLE)
            told = fault;
        else if (fault != told && GlobalData.Get().uiPanel.IsAlive())
        {
            told = fault;
            var text =
                WriteFaults.Notice(fault.Value).Replace("、", "、\n") + "\n\n保存できるようになりしだい保存します";
            MessageWindow.CreateObject(GlobalData.Get().uiPanel!.Node, text, MessageWindow.getHeight(4), true);
        }
    }
}
