namespace Vestra.Game;

// A suspended battle that cannot be taken up again, or whose roster must first come from the server.
public sealed partial class SceneTitleManager
{
    static StateActions<SceneTitleManager, int>[] ResumeStates() =>
        [
            new(
                STATE_INTERRUPT_REFUSED,
                Enter: c => c.RefuseBattle(),
                Step: c => c.AfterMessage(STATE_INTERRUPT_DIALOG_2)
            ),
        ];

    /// <summary>Says that the stored battle cannot be resumed; what follows offers only to delete it.</summary>
    void RefuseBattle()
    {
        ShowIndicator(false);
        Global.interruptFlag = false;
        Log.Warning($"The suspended battle cannot be resumed: {SuspendRecord.Fault(withStage: true)}");
        Tell("中断データが壊れているため\n中断したところから\n再開できません", MessageWindow.getHeight(3));
    }

    /// <summary>
    /// The title's line that says the server's copy replaced a damaged roster or storage, and where the store was kept:
    /// the copy's name says that it was damaged, and the line fits one plate with the longest name of a day.
    /// </summary>
    public static string DamagedListsNotice(string aside) => $"サーバーから復元、元は{aside}";

    /// <summary>
    /// The way back into a suspended battle, and a save that goes up before the server's is fetched, would both carry a
    /// damaged roster or storage as it reads, and the server would take the loss. The whole store is kept beside it, and
    /// the server's copy is fetched instead; false when the store could not be kept, and then nothing is fetched over it.
    /// </summary>
    static bool KeepDamagedListsAside()
    {
        try
        {
            var aside = Prefs.CopyAside("damaged");
            Log.Warning(
                $"The stored roster or storage was damaged; the store is kept as {aside} and the server's copy fetched."
            );
            Notices.Say(DamagedListsNotice(aside));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The damaged roster or storage could not be kept aside: {error.Message}");
            return false;
        }
    }
}
