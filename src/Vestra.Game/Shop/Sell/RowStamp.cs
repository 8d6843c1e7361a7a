namespace Vestra.Game;

/// <summary>
/// The stamp on a list row that the player has chosen: tilted at the row's left end, it bounces in when the row is
/// chosen and shrinks away when it no longer is.
/// </summary>
public abstract class RowStamp : Component
{
    const float MoveTime = 0.3f;
    const float Tilt = 10;

    public enum State
    {
        NONE,
        START,
        WAIT,
        END,
    }

    public State state;
    public WaitTimeObject waitTime = new();

    /// <summary>How far from the row's resting place the stamp stands.</summary>
    protected abstract Vector2 RowEnd { get; }

    /// <summary>Sets the stamp at the row's left end, tilted, and hidden.</summary>
    public void Init()
    {
        Node.Position += new Vector3(RowEnd, 0);
        Node.Rotation = new(0, 0, Tilt);
        Node.Active = false;
        state = State.NONE;
    }

    public void Open()
    {
        Node.Active = true;
        Node.Get<MyTween>()?.Clear();
        Node.Scale = Vector3.Zero;
        Node.Require<Widget>().Alpha = 0;
        MyTween.Add(Node, MoveTime).Scale(Vector3.One, MyTween.EaseBounceOut).FadeUIWidget(1);
        waitTime.setTime(MoveTime);
        state = State.START;
    }

    public void Close()
    {
        if (!Node.Active)
            return;
        Node.Get<MyTween>()?.Clear();
        MyTween.Add(Node, MoveTime).Scale(Vector3.Zero).FadeUIWidget(0);
        waitTime.setTime(MoveTime);
        state = State.END;
    }

    public void SetState(State next)
    {
        if (next == State.START)
            Open();
        else if (next == State.END)
            Close();
        else
            state = next;
    }

    protected override void Step()
    {
        if (!waitTime.checkWaitTime())
            return;
        if (state == State.START)
            state = State.WAIT;
        else if (state == State.END)
            Node.Active = false;
    }
}
