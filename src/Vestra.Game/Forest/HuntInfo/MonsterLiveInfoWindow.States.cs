/*
 * Runs the slide as a small state machine: each Enter starts a tween and sets waitTime to the same
 * length, and Step moves on once that time is up. OPEN ends in WAIT and CLOSE in NONE; neither has
 * a row, so the window rests there until Close or Open, each of which acts from just one of them.
 */
namespace Vestra.Game;

// It slides in from the right and out again; after closing it stays active, out of sight.
public sealed partial class MonsterLiveInfoWindow
{
    static readonly StateTable<MonsterLiveInfoWindow, State> States = new(Rows());

    static StateActions<MonsterLiveInfoWindow, State>[] Rows() =>
        [
            new(
                State.OPEN,
                Enter: w => w.EnterOpen(),
                Step: w => w.AfterWait(State.WAIT),
                Leave: (w, _) => w.BackBox.Enabled = true
            ),
            new(
                State.CLOSE,
                Enter: w => w.EnterClose(),
                Step: w => w.AfterWait(State.NONE),
                Leave: (w, _) => Callback.RunOnce(ref w.onFinish)
            ),
        ];

    void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    void AfterWait(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    void EnterOpen()
    {
        Node.Active = true;
        BackBox.Enabled = false;
        Node.Position = OUT_POS;
        HuntUnlockMasterData.Get.HuntUnlockFlgUpdateSave();
        MyTween.Add(Node, SlideTime).Move(IN_POS);
        waitTime.setTime(SlideTime);
    }

    void EnterClose()
    {
        // Stays off once closed as well; only leaving OPEN turns it on again.
        BackBox.Enabled = false;
        MyTween.Add(Node, SlideTime).Move(OUT_POS, MyTween.EaseBackIn);
        waitTime.setTime(SlideTime);
    }
}
