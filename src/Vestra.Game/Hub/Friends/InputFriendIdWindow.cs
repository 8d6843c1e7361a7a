/*
 * Runs the id popup through its own small cycle of states: it grows, takes input, shrinks and
 * hides itself. SetState enters a state through the table, Step polls the timed ones, and the two
 * button handlers are the way out of input. Both handlers set inputText before closing begins, so
 * the result is ready when checkFinish turns true. The state starts as STATE_NON, so checkFinish
 * is also true before the first open().
 */
namespace Vestra.Game;

/// <summary>
/// The popup of the search by id: the player's own friend id, and a field for the id to look for. The search button
/// takes what was typed, an empty field too; the back button takes nothing. Its owner calls <see cref="open"/>, polls
/// <see cref="checkFinish"/> and reads <see cref="inputText"/>.
/// </summary>
public sealed partial class InputFriendIdWindow : Component
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_INPUT = 2;
    public const int STATE_CLOSE = 3;

    public const string NO_FRIEND_ID = "000.000.000";
    const float MotionTime = 0.3f;
    const float SearchY = -120;

    /// <summary>
    /// The order matters: EnterInput writes the player's own id into the second label, which has no
    /// text here.
    /// </summary>
    static readonly LabelSlot[] Slots =
    [
        new(null, 0, 120, 26, Anchor.Center, "あなたのID"),
        new(null, 0, 80, 26, Anchor.Center),
        new(null, 0, 40, 26, Anchor.Center, "IDを入力してフレンドを検索します", Width: 500),
    ];

    public int state;
    public Node window = null!;
    public KariButtonObject? decisionButton;
    public UiUnitCommandButton_3? backButton;
    public TextField inputFriendIdForm = null!;

    /// <summary>What was typed, or null when the player backed out.</summary>
    public string? inputText;

    public List<NGUILabel> textList = [];
    public bool initFlag;
    public WaitTimeObject waitTime = new();

    static readonly StateTable<InputFriendIdWindow, int> States = new(Rows());

    /// <summary>
    /// Opening and closing end by the clock. STATE_INPUT has no Step and lasts until a button is
    /// tapped.
    /// </summary>
    static StateActions<InputFriendIdWindow, int>[] Rows() =>
        [
            new(STATE_NON, Enter: w => w.Node.Active = false),
            new(STATE_OPEN, Enter: w => w.EnterOpen(), Step: w => w.After(STATE_INPUT)),
            new(STATE_INPUT, Enter: w => w.EnterInput()),
            new(STATE_CLOSE, Enter: w => w.EnterClose(), Step: w => w.After(STATE_NON)),
        ];

    /// <summary>The player's friend id in three groups of three, or zeros while it has none.</summary>
    public static string ShownId(string? friendId) =>
        friendId is { Length: 9 } id ? $"{id[..3]}.{id[3..6]}.{id[6..]}" : NO_FRIEND_ID;

    public void open()
    {
        // The node is inactive after Init of the search window and after each close, so it is
        // shown first. Init must precede SetState, because EnterOpen uses the window and field it
        // finds.
        Node.Active = true;
        Init();
        SetState(STATE_OPEN);
    }

    public bool checkFinish() => state == STATE_NON;

    public void Init()
    {
        if (initFlag)
            return;
        initFlag = true;
        window = Node.Child("window");
        inputFriendIdForm = Node.Child<TextField>("inputFriendIdForm");
    }

    public void onDecisionButton(Node go)
    {
        // Ignores taps while the plate is moving and a second tap once closing has begun.
        if (state != STATE_INPUT)
            return;
        Sfx.Decision();
        decisionButton.IfAlive()?.decision();
        // An empty field gives "", which the owner tells apart from the null of backing out.
        inputText = inputFriendIdForm.Value;
        SetState(STATE_CLOSE);
    }

    public void OnButtonBack(Node go)
    {
        if (state != STATE_INPUT)
            return;
        Sfx.Cancel();
        inputText = null;
        SetState(STATE_CLOSE);
    }

    void SetState(int next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    protected override void Destroyed() => DestroyTexts();

    /// <summary>
    /// Both timed states share waitTime, so the Enter of a state stepped with this must set it
    /// first.
    /// </summary>
    void After(int next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    /// <summary>Each search starts from an empty field.</summary>
    void EnterOpen()
    {
        inputFriendIdForm.Value = "";
        // Starts from nothing, so the tween grows the plate from 0 to full size in 0.3.
        window.Scale = Vector3.Zero;
        MyTween.Add(window, MotionTime).Scale(Vector3.One);
        if (!backButton.IsAlive())
        {
            var at = DefineData.BACK_BUTTON_POS;
            backButton = UiUnitCommandButton_3.CreateObject(Node, UiUnitCommandButton_3.BUTTON_ID_BACK, at.X, at.Y);
            backButton.Node.Name = nameof(backButton);
            backButton.Node.OnTap(OnButtonBack);
            // The button shows while the plate grows, but OnButtonBack ignores it until
            // STATE_INPUT.
            backButton.open(0);
        }
        waitTime.setTime(MotionTime);
    }

    void EnterInput()
    {
        foreach (var slot in Slots)
            textList.Add(slot.Create());
        // "123456789" is shown as 123.456.789, and null or any other length as zeros. Index 1 is
        // the right label only if textList was empty before the loop.
        textList[1].setText(ShownId(UserVestraData.Get().friendId));
        decisionButton = KariButtonObject.CreateObject(Node, "検索", 0, SearchY);
        decisionButton.Node.Name = nameof(decisionButton);
        MyEventListener.Get(decisionButton.Node).onUp = onDecisionButton;
        inputFriendIdForm.Node.Active = true;
    }

    void EnterClose()
    {
        // Texts, button and field go at once, so the plate shrinks alone.
        DestroyTexts();
        decisionButton.IfAlive()?.destroy();
        decisionButton = null;
        backButton.IfAlive()?.cancel(0);
        backButton = null;
        inputFriendIdForm.Node.Active = false;
        MyTween.Add(window, MotionTime).Scale(Vector3.Zero);
        // Matches the tween's length, so STATE_NON hides the node just as the plate has shrunk
        // away.
        waitTime.setTime(MotionTime);
    }

    /// <summary>
    /// Called on closing, and from Destroyed in case the popup goes while its texts are still up.
    /// </summary>
    void DestroyTexts()
    {
        textList.DestroyAll();
    }
}
