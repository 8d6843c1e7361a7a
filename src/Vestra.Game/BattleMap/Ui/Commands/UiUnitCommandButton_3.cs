/*
 * Drives a command button through its opening, idle and closing states by switching between four
 * faces. Init gives it either a free-text label or a caption from Commands. Step waits for
 * waitTime and then runs the row of the current state, which shows the next face and sets the next
 * wait. Both decision and cancel end in STATE_CLOSE, whose row destroys the node.
 */
namespace Vestra.Game;

/// <summary>The command button of the older menus: its text is centred, and it squeezes out when cancelled.</summary>
public sealed partial class UiUnitCommandButton_3 : CaptionedCommandButton
{
    public const int STATE_CLOSE_WAIT = 4;
    public const int STATE_CLOSE = 5;

    const float LingerTime = 1;

    /// <summary>
    /// Despite the node's name, this face is shown by a cancel; a decision hides it and shows
    /// decisionObject instead.
    /// </summary>
    public Node cancelObject => Node.Child("decision0");

    /// <summary>
    /// Covers the start and wait faces only, so SetWindowSize and SetColor leave the cancel and
    /// decision faces as they are. The list is built anew at each read.
    /// </summary>
    public List<Node> windowSpList => [startObject.Child(FrameName), waitObject.Child(FrameName)];

    public static UiUnitCommandButton_3 CreateObject(Node? _parent, string _text, float _x, float _y) =>
        CreateObject(_parent, BUTTON_ID_TEXT, _x, _y, false, _text);

    /// <param name="_reversFlag">Changes nothing.</param>
    public static UiUnitCommandButton_3 CreateObject(
        Node? _parent,
        int _id,
        float _x,
        float _y,
        bool _reversFlag = false,
        string? _text = null
    ) => Create<UiUnitCommandButton_3>(TemplatePath, _parent, _x, _y, -3, _id, _reversFlag, _text);

    /// <summary>
    /// BUTTON_ID_TEXT gets a label, which CreateObject then relies on for its text; other ids get a
    /// caption on the three faces and no label.
    /// </summary>
    public override void Init(int _id, bool _reversFlag)
    {
        buttonId = _id;
        if (_id == BUTTON_ID_TEXT)
            CreateLabel(Width / 2, Anchor.Center, Width - 56);
        else
            ShowCaption(Commands, startObject, waitObject, cancelObject);
        setLayer(Node);
    }

    public void decision()
    {
        Sfx.Decision();
        layerUp();
        (startObject.Active, waitObject.Active) = (false, true);
        (cancelObject.Active, decisionObject.Active) = (false, true);
        boxCollider.Enabled = false;
        DestroyLabel();
        // Skips the close wait and the squeeze: the flash plays over the wait face for FaceTime,
        // then the node is destroyed.
        Begin(STATE_CLOSE, FaceTime);
    }

    public override void cancel(float _waitTime, bool _seFlag)
    {
        // The text goes at once, even when _waitTime holds the squeeze back.
        DestroyLabel();
        BeginCancel(STATE_CLOSE_WAIT, _waitTime, _seFlag);
    }

    /// <summary>
    /// Hides the button without destroying it. Step ignores STATE_NON, so the node stays until
    /// something else removes it.
    /// </summary>
    public void allNonActive()
    {
        startObject.Active = waitObject.Active = cancelObject.Active = decisionObject.Active = false;
        DestroyLabel();
        state = STATE_NON;
    }

    /// <summary>
    /// Does nothing on a button without a label.
    /// </summary>
    public void setText(string _text) => textLabel?.setText(_text);

    public void SetWindowSize(Vector3 scale) => windowSpList.ForEach(frame => frame.Scale = scale);

    public void SetColor(Color color) => windowSpList.ForEach(frame => frame.Tinted(color));

    public bool isWaitState() => state == STATE_WAIT;

    protected override void Step()
    {
        if (state is STATE_NON or STATE_WAIT || !waitTime.checkWaitTime())
            return;
        States.Step(this, state);
    }

    static readonly StateTable<UiUnitCommandButton_3, int> States = new(Rows());

    // A row's step runs once its state's wait has run out.
    static StateActions<UiUnitCommandButton_3, int>[] Rows() =>
        [
            new(STATE_OPEN_WAIT, Step: b => b.EndOpenWait()),
            new(STATE_OPEN, Step: b => b.EndOpen()),
            new(STATE_CLOSE_WAIT, Step: b => b.SqueezeOut()),
            new(STATE_CLOSE, Step: b => b.Node.Destroy()),
        ];

    void EndOpenWait()
    {
        startObject.Active = true;
        Begin(STATE_OPEN, FaceTime);
    }

    void EndOpen()
    {
        ShowIdleFace();
        state = STATE_WAIT;
    }

    void SqueezeOut()
    {
        (cancelObject.Active, startObject.Active, decisionObject.Active) = (true, false, false);
        // Width shrinks to 0 while the height stays. The node also moves 100 to the left, so one
        // at X = 50 ends at X = -50.
        MyTween.Add(Node, WindowMotion.Time).Scale(new(0, 1, 1)).Move(Node.Position with { X = Node.X - 100 });
        // The node has to outlive the tween, so its destruction waits for LingerTime.
        Begin(STATE_CLOSE, LingerTime);
    }
}
