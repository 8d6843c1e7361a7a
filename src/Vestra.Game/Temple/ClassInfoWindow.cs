/*
 * Shows a line of text in a popup whose frame unfolds from a flat line and folds back. Open and
 * Close enter a state that starts a tween and a timer of equal length; Step then polls the timer
 * and moves on to WAIT or NONE. Init has to run first, since it finds the frame and creates the
 * label that the other methods use. The label is not under this node, so it is shown, hidden and
 * destroyed separately.
 */
namespace Vestra.Game;

/// <summary>
/// The description of a class or form beside a candidate's detail. It grows out of a flat line and flattens again; its
/// label hangs under the widget root and shows only while the popup stands open.
/// </summary>
public sealed class ClassInfoWindow : Component
{
    const float OpenTime = 0.3f;
    const float CloseTime = 0.1f;

    public const float Width = 600;
    public const float Height = 124;

    static readonly LabelSlot Text = new(null, -280, -30, 20, Anchor.Left, Width: 560, Height: 120);

    static readonly StateTable<ClassInfoWindow, State> States = new(Slides());

    static StateActions<ClassInfoWindow, State>[] Slides() =>
        [
            new(
                State.OPEN,
                Enter: w => w.EnterOpen(),
                Step: w => w.AfterTimer(State.WAIT),
                Leave: (w, _) => w.SetTextActive(true)
            ),
            new(
                State.CLOSE,
                Enter: w => w.EnterClose(),
                Step: w => w.AfterTimer(State.NONE),
                Leave: (w, _) => w.Node.Active = false
            ),
        ];

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    public State state;
    public WaitTimeObject waitTime = new();
    public SpriteView windowSp = null!;
    public NGUILabel message = null!;
    public Vector3 initPos;

    /// <summary>The popup's top edge stands at its position; the frame hangs below it, behind the text.</summary>
    public static Node Layout(string name = nameof(ClassInfoWindow)) =>
        new Node(name, Kit.Sprites.Frame("WindowSp", Width, Height, Skin.Window).At(0, -Height / 2 - 14))
            .Sorted(SortingLayer.MapInfo, SortingLayer.WindowStep)
            .With<ClassInfoWindow>();

    public void Init()
    {
        windowSp = Node.Child<SpriteView>("WindowSp");
        // The label is placed from this position once, so the node has to stand in its place
        // before Init; moving it later leaves the text behind.
        initPos = Node.Position;
        CreateText();
        SetTextActive(false);
        state = State.NONE;
        Node.Active = false;
    }

    public void setData(string mes) => message.setText(mes);

    public void SetTextActive(bool active) => message.IfAlive()?.Node.Active = active;

    public void Open() => SetState(State.OPEN);

    public void Close() => SetState(State.CLOSE);

    public void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    protected override void Destroyed() => message.IfAlive()?.Node.Destroy();

    void CreateText() => message = Text.Create(null, new(initPos.X, initPos.Y));

    void EnterOpen()
    {
        // Leaving CLOSE switches the node off, even when Open cuts the closing short, so each
        // opening switches it on again.
        Node.Active = true;
        var scale = windowSp.Node.Scale;
        // Height starts at 0 so that the first opening, too, grows from a line.
        windowSp.Node.Scale = new(1, 0, scale.Z);
        MyTween.Add(windowSp.Node, OpenTime).Scale(Vector3.One);
        waitTime.setTime(OpenTime);
    }

    void EnterClose()
    {
        // Leaving OPEN shows the label whatever state follows, so a Close during the opening
        // relies on this to hide it.
        SetTextActive(false);
        MyTween.Add(windowSp.Node, CloseTime).Scale(new(1, 0, 0));
        waitTime.setTime(CloseTime);
    }

    void AfterTimer(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }
}
