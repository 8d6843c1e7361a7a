namespace Vestra.Game;

/// <summary>
/// What the effect check shows: every effect of the fights in turn, each for a moment in the middle of the screen with
/// its id and name above it, from the first again each time the page opens.
/// </summary>
public sealed class DebugEffectParade : Component
{
    const float ShowTime = 1.5f;
    const float CaptionY = 260;

    int next;
    BattleEffectObject? shown;
    WaitTimeObject waitTime = new();
    Label caption = null!;

    /// <summary>Puts the parade on the scene's effect object, with its caption.</summary>
    public static DebugEffectParade On(Node checkEffect)
    {
        var label = Kit.Sprites.Text("caption", "", 28, 600).At(0, CaptionY).Sorted(SortingLayer.BattleEffect);
        label.Spawn(checkEffect);
        var parade = checkEffect.Add<DebugEffectParade>();
        parade.caption = label.Require<Label>();
        return parade;
    }

    protected override void Activated()
    {
        next = 0;
        ShowNext();
    }

    protected override void Deactivated()
    {
        shown.IfAlive()?.destroy();
        shown = null;
    }

    protected override void Step()
    {
        if (waitTime.checkWaitTime())
            ShowNext();
    }

    void ShowNext()
    {
        shown.IfAlive()?.destroy();
        var names = BattleEffectObject.prefabName;
        var id = next++ % names.Length;
        shown = BattleEffectObject.CreateObject(Node, id, 0, 0, false);
        shown.Node.Replay();
        caption.Text = $"{id}: {names[id]}";
        waitTime = WaitTimeObject.startTime(ShowTime);
    }
}
