namespace Vestra.Game;

// A suspended battle that cannot be taken up again.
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
}
