namespace Vestra.Game;

/// <summary>
/// What both designs of a sub-story quest's detail share: start and back, the slide in and out that each design makes
/// its own, start's tint and boxes by whether the quest may start, and leaving for a reward's detail to come back when
/// it closes. The owner hears of start and back through each design's listener.
/// </summary>
public abstract class QuestDetailExecBase : Component
{
    const float PopupWait = 0.3f;

    protected static readonly Color Disabled = new(0.5f, 0.5f, 0.5f);

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    public Node buttonExec = null!;
    public Node buttonBack = null!;
    public Node labels = null!;
    public State state;
    public WaitTimeObject waitTime = new();
    public LabelTable dicText = new();
    public QuestSubMasterData.ChapterData? chapterData;

    /// <summary>Every shown unlock condition holds, so start may be pressed.</summary>
    public bool execFlg;

    static readonly StateTable<QuestDetailExecBase, State> States = new(Slides());

    static StateActions<QuestDetailExecBase, State>[] Slides() =>
        [
            new(
                State.OPEN,
                Enter: w => w.EnterOpen(),
                Step: w => w.AfterWait(State.WAIT),
                Leave: (w, _) => w.LeaveOpen()
            ),
            new(State.CLOSE, Enter: w => w.EnterClose(), Step: w => w.AfterWait(State.NONE)),
        ];

    /// <summary>Starts the slide in and sets <see cref="waitTime"/> to its length.</summary>
    protected abstract void EnterOpen();

    /// <summary>The window is in: its boxes take touches.</summary>
    protected abstract void LeaveOpen();

    /// <summary>Takes the boxes away, starts the slide out and sets <see cref="waitTime"/> to its length.</summary>
    protected abstract void EnterClose();

    public void Open()
    {
        if (state == State.NONE)
            SetState(State.OPEN);
    }

    public void Close()
    {
        if (state == State.WAIT)
            SetState(State.CLOSE);
    }

    public void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    /// <summary>Start takes touches only when the quest may start.</summary>
    public void SetButtonEventEnable(bool enable)
    {
        buttonExec.EnableBoxes(enable && execFlg);
        buttonBack.EnableBoxes(enable);
    }

    /// <summary>Greys start out unless the quest may start.</summary>
    /// <summary>Start greys out as the hub's start does, on the disabled face where the button has one.</summary>
    protected void TintExec()
    {
        if (buttonExec.Get<ButtonFace>() is { } face)
            face.Disabled = !execFlg;
        else
            buttonExec.Child<Picture>("Background").Color = execFlg ? Color.White : Disabled;
    }

    /// <summary>
    /// The window leaves for the reward's detail and comes back when it closes. With <paramref name="decisionSound"/>
    /// the tap sounds at once and the detail opens silently; otherwise the detail sounds its own opening.
    /// </summary>
    protected IEnumerator LeaveForReward(int kind, int id, bool decisionSound)
    {
        if (!DeliveryIcons.HasDetail(kind))
            yield break;
        if (decisionSound)
            Sfx.Decision();
        Close();
        yield return Wait.Seconds(PopupWait);
        if (IconDetailPopup.For(kind, id) is not { } popup)
            yield break;
        if (decisionSound)
            popup.startSeFlg = false;
        popup.onFinish += () => this.IfAlive()?.Open();
        popup.SetStart();
        popup.SetNoneFadeView();
    }

    void AfterWait(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }
}
