namespace Vestra.Game;

/// <summary>The stamp on a sell row that the player has marked for sale; it bounces in and shrinks away.</summary>
public sealed partial class SellPlanSp : Component
{
    public const string TemplatePath = "Prefabs/SceneShop/SellPlanSp";

    const float MoveTime = 0.3f;
    const float Tilt = 10;
    static readonly Vector2 RowEnd = new(-255, 30);

    public enum State
    {
        NONE,
        START,
        WAIT,
        END,
    }

    public State state;
    public WaitTimeObject waitTime = new();

    public static SellPlanSp CreateObject(Node parent, float x, float y, float z)
    {
        var stamp = Templates.Create<SellPlanSp>(TemplatePath, parent, new(x, y, z));
        stamp.Init();
        return stamp;
    }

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
