/*
 * Unfolds a window, lists the stage's conditions in it and folds it up again on a tap.
 * CreateObject also starts the opening, so the caller adds its lines right after that call. Step
 * advances the open and close states when their wait is over; the wait state ends only by OnUp.
 * The last state destroys the node, and checkFinish then reports true.
 */
namespace Vestra.Game;

/// <summary>Lists how the stage is won and lost, until a tap. Lines count if they are added before it has opened.</summary>
public sealed partial class UiVictoryCondition : Component
{
    public const string TemplatePath = "Prefabs/MapUI/UiVictoryCondition";

    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_CLOSE = 3;

    const float ScaleTime = 0.2f;
    const float SettleTime = 0.3f;
    const float LinePitch = 29;

    /// <summary>
    /// WinLine must stay above LoseLine, as static fields are set in the order they are written and
    /// LoseLine copies it.
    /// </summary>
    static readonly LabelSlot WinLine = new(null, X: -170, Y: 159, Size: 22, Width: 440);
    static readonly LabelSlot LoseLine = WinLine with { Y = -74 };

    public int state;
    public List<SpriteView> spriteRendererList = [];

    readonly List<string> winList = [];
    readonly List<string> loseList = [];
    readonly LabelTable textList = new();
    readonly WaitTimeObject waitTime = new();

    Node windowObject => Node.Child("window");

    TouchBox boxCollider => Node.Child<TouchBox>("collider");

    public static UiVictoryCondition CreateObject(Node? parent)
    {
        var popup = Templates.Create<UiVictoryCondition>(TemplatePath, parent, new(0, 0, -10));
        popup.Init();
        return popup;
    }

    public void Init()
    {
        boxCollider.Node.OnTap(OnUp);
        spriteRendererList = Node.SortBelow<SpriteView>(SortingLayer.MapInfo, SortingLayer.WindowStep);
        // Flattened before the open state is entered, whose tween stretches it to full height.
        windowObject.Scaled(1, 0);
        setState(STATE_OPEN);
    }

    public void addWinText(string text) => winList.Add(text);

    public void addLoseText(string text) => loseList.Add(text);

    /// <summary>
    /// A new instance also has state 0, but Init moves it to open before CreateObject returns, so a
    /// caller does not see a false finish.
    /// </summary>
    public bool checkFinish() => state == STATE_NON;

    public void OnUp(Node go)
    {
        if (state != STATE_WAIT)
            return;
        Sfx.Decision();
        setState(STATE_CLOSE);
    }

    // The window takes taps in the wait alone, whichever state comes next.
    public void setState(int state)
    {
        this.state = state;
        // The collider is set before the entry action runs, because entering STATE_NON destroys
        // the node that it is looked up from.
        boxCollider.Enabled = state == STATE_WAIT;
        States.Enter(this, state);
    }

    static readonly StateTable<UiVictoryCondition, int> States = new(Rows());

    /// <summary>
    /// The texts are read once, on entry to the wait state. That row has no Step, so the window
    /// stays until it is tapped.
    /// </summary>
    static StateActions<UiVictoryCondition, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: w => w.ScaleFrame(Vector3.One), Step: w => w.AfterWait(STATE_WAIT)),
            new(
                STATE_WAIT,
                Enter: w => w.textList.AddRange(Lines(WinLine, w.winList)).AddRange(Lines(LoseLine, w.loseList))
            ),
            new(STATE_CLOSE, Enter: w => w.EnterClose(), Step: w => w.AfterWait(STATE_NON)),
            new(STATE_NON, Enter: w => w.Node.Destroy()),
        ];

    void EnterClose()
    {
        // The text goes first, so that it does not hang over the folding frame.
        textList.Clear();
        ScaleFrame(new(1, 0, 1));
    }

    void AfterWait(int next)
    {
        if (waitTime.checkWaitTime())
            setState(next);
    }

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// Covers a node destroyed by other means than the closing state, when the labels would not
    /// have been cleared yet.
    /// </summary>
    protected override void Destroyed() => textList.Clear();

    /// <summary>
    /// Each line sits one pitch of 29 below the last: the third win line is at 159 - 58 = 101.
    /// </summary>
    static IEnumerable<LabelSlot> Lines(LabelSlot first, List<string> lines) =>
        lines.Select((text, index) => first with { Y = first.Y - LinePitch * index, Text = text });

    /// <summary>
    /// Used for opening and closing alike. The wait outlasts the tween, so the frame has settled
    /// before the next state; at speed 2 they take 0.15 and 0.1.
    /// </summary>
    void ScaleFrame(Vector3 scale)
    {
        var speed = GlobalData.Get().gameSpeed;
        MyTween.Add(windowObject, ScaleTime / speed).Scale(scale);
        waitTime.setTime(SettleTime / speed);
    }
}
