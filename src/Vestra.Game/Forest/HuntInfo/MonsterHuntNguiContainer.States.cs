/*
 * Drives the card's slide in, slide out and removal through a table of states. MoveIn, MoveOut,
 * Open and Close enter it through SetState, and AfterWait moves on once the one shared timer has
 * run out, so a state that uses it must set waitTime on entry. A card sent out passes MOVE_OUT and
 * END, waiting 0.5 and then 0.1, and its node is destroyed on leaving END.
 */
namespace Vestra.Game;

// A card that is sent out or ended while it still moves in leaves its move-in first, so its callback still runs.
public abstract partial class MonsterHuntNguiContainer
{
    static readonly StateTable<MonsterHuntNguiContainer, State> States = new(Rows());

    static StateActions<MonsterHuntNguiContainer, State>[] Rows() =>
        [
            new(State.START, Enter: c => c.EnterStart(), Leave: (c, _) => c.SetColliderEnable(true)),
            new(
                State.MOVE_IN,
                Enter: c => c.EnterMoveIn(),
                Step: c => c.AfterWait(State.WAIT),
                Leave: (c, _) => c.LeaveMoveIn()
            ),
            new(State.MOVE_OUT, Enter: c => c.EnterMoveOut(), Step: c => c.AfterWait(State.END)),
            new(
                State.END,
                Enter: c => c.waitTime.setTime(EndTime),
                Step: c => c.AfterWait(State.NONE),
                Leave: (c, _) => c.Node.Destroy()
            ),
        ];

    public void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    void AfterWait(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    void EnterStart()
    {
        Node.Position = Vector3.Zero with { Z = Node.Z };
        SetColliderEnable(false);
    }

    void EnterMoveIn()
    {
        SetColliderEnable(false);
        // RIGHT_2_LEFT comes in from X 800, any other move from -800. EnterMoveOut mirrors this,
        // so two cards given the same move travel the same way.
        var start = move == MoveType.RIGHT_2_LEFT ? RIGHT_POS : LEFT_POS;
        Node.Position = start with { Z = Node.Z };
        MyTween.Add(Node, MoveTime).Move(Vector3.Zero with { Z = Node.Z });
        waitTime.setTime(MoveTime);
    }

    void LeaveMoveIn()
    {
        Callback.RunOnce(ref onMoveInFinish);
        // If the card is being sent out, EnterMoveOut runs after this and switches the boxes off
        // again.
        SetColliderEnable(true);
    }

    void EnterMoveOut()
    {
        SetColliderEnable(false);
        var to = move == MoveType.RIGHT_2_LEFT ? LEFT_POS : RIGHT_POS;
        MyTween.Add(Node, MoveTime).Move(to with { Z = Node.Z });
        waitTime.setTime(MoveTime);
    }
}
