/*
 * Grows a gear and a label into view, holds them, and shrinks them away again. The owner calls
 * open and close; each changes the state through the table, whose entry action starts the tweens
 * and a wait of equal length. Step polls that wait and moves on to STATE_WAIT after opening or
 * STATE_NON after closing.
 */
namespace Vestra.Game;

/// <summary>The prompt that asks for a tap.</summary>
public sealed class TapObject : Component
{
    /// <summary>
    /// Zero is also the field's default, so a new prompt starts at rest, in line with its hidden
    /// layout.
    /// </summary>
    public const int STATE_NON = 0;
    public const int STATE_START = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_END = 3;

    const float TurnTime = 0.3f;
    const float HalfTurn = 180;

    public int state;

    /// <summary>
    /// Shared by both turns: closing 0.1 s into the opening restarts the wait, and the prompt hides
    /// about 0.3 s later.
    /// </summary>
    readonly WaitTimeObject waitTime = new();
    MyTween? myTween;

    static readonly StateTable<TapObject, int> States = new(Rows());

    /// <summary>
    /// STATE_WAIT has no row, because nothing happens there until close is called.
    /// </summary>
    static StateActions<TapObject, int>[] Rows() =>
        [
            new(STATE_START, Enter: t => t.EnterStart(), Step: t => t.AfterTurn(STATE_WAIT)),
            new(STATE_END, Enter: t => t.EnterEnd(), Step: t => t.AfterTurn(STATE_NON)),
            new(STATE_NON, Enter: t => t.Node.Active = false),
        ];

    Node bgObject => Node.Child("bgObject");

    Node waitEffectObject => Node.Child("waitEffect");

    Node labelObject => Node.Child("label");

    /// <summary>A hidden prompt, of widgets or of sprites, for a window's layout.</summary>
    public static Node Layout(string name, bool sprites = false)
    {
        // Both factories take the same arguments, so one delegate serves either kind of node.
        Func<string, string?, float, float, Node> image = sprites ? Kit.Sprites.Image : Kit.Image;
        return new Node(
            name,
            image("waitEffect", Skin.Glow, 96, 96).Tinted(Palette.Teal).Pulsing(0.15f),
            image("bgObject", Skin.Gear, 58, 58),
            new Node(
                "label",
                image("plate", Skin.Round(Enamel.Navy), 68, 68),
                sprites ? Kit.Sprites.Text("text", "TAP", 25) : Kit.Text("text", "TAP", 25)
            )
        )
            .With<TapObject>()
            .Hidden();
    }

    public void open() => setState(STATE_START);

    public void close() => setState(STATE_END);

    public void setState(int state) => States.Change(this, ref this.state, state);

    protected override void Step() => States.Step(this, state);

    void AfterTurn(int next)
    {
        if (waitTime.checkWaitTime())
            setState(next);
    }

    void EnterStart()
    {
        Node.Active = waitEffectObject.Active = true;
        // Both start from nothing, so that the tweens below show them growing.
        bgObject.Scaled(0);
        labelObject.Scaled(0);
        TurnTo(Vector3.One, new(0.6f, 0.6f, 1));
    }

    void EnterEnd()
    {
        // The label may still be growing when the prompt is closed early, and that tween would
        // compete with the shrinking one.
        myTween?.Stop();
        waitEffectObject.Active = false;
        TurnTo(Vector3.Zero, Vector3.Zero);
    }

    void TurnTo(Vector3 gearScale, Vector3 labelScale)
    {
        MyTween.Add(bgObject, TurnTime).Scale(gearScale).Rotate(HalfTurn);
        myTween = MyTween.Add(labelObject, TurnTime).Scale(labelScale);
        waitTime.setTime(TurnTime);
    }
}
