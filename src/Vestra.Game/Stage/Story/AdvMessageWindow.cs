/*
 * Shows one message at a time through a state table. The open method provides the label and plays
 * the opening, setMessage types letter by letter, STATE_WAIT holds the full text for a tap or the
 * auto timer, and close folds the box and hides it. Opening, waiting and closing finish in
 * STATE_MESSAGE_END, which a caller polls with checkEnd. The label is destroyed when closing
 * begins, so open has to come before setMessage for text to appear.
 */
namespace Vestra.Game;

/// <summary>The story's message box: it types a message out, and then waits for a tap or for the auto timer.</summary>
public sealed partial class AdvMessageWindow : Component
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_MESSAGE_SCROLL = 2;
    public const int STATE_WAIT = 3;
    public const int STATE_MESSAGE_END = 4;
    public const int STATE_HISTORY = 5;
    public const int STATE_CLOSE = 6;

    public const float WAIT_TIME_MESSAGE_START = 0.1f;
    public const float WAIT_TIME_MESSAGE_SCROLL = 0.02f;
    public const float WAIT_TIME_MESSAGE_NEW_LINE = 0.25f;

    /// <summary>Just below the open band.</summary>
    public const float DefaultY = -267;

    const float baseX = 0;
    const float TextWidth = 580;
    const float TextHeight = 90;
    const float TextRise = 40;
    const float TurnTime = 0.4f;
    const float AutoTime = 2;

    public int state;
    public string message = "";

    /// <summary>How many letters are shown.</summary>
    public int messageIndex;
    public NGUILabel? guiTextMessage;
    public NamePlateObject? namePlateObject;

    readonly WaitTimeObject waitTime = new();
    readonly WaitTimeObject autoWaitTime = WaitTimeObject.startTime(AutoTime);
    float baseY = DefaultY;
    float mWait_time_message_start = WAIT_TIME_MESSAGE_START;
    float mWait_time_message_scroll = WAIT_TIME_MESSAGE_SCROLL;
    float mWait_time_message_new_line = WAIT_TIME_MESSAGE_NEW_LINE;
    bool mTapEndFlag = true;
    bool autoFlag;

    /// <summary>From <see cref="open"/> until the closing begins.</summary>
    public bool IsOpen => guiTextMessage.IsAlive();

    TouchBox boxCollider2D => Node.Require<TouchBox>();
    TapObject tapObject => Node.Child<TapObject>("tap");
    Node startObject => Node.Child("start");
    Node endObject => Node.Child("end");
    Node waitObject1 => Node.Child("wait0");
    Node waitObject2 => Node.Child("wait1");
    Node dicisionObject => Node.Child("dicision");

    /// <summary>Makes the whole screen the tap area.</summary>
    public void Init()
    {
        var global = GlobalData.Get();
        // The size is in the node's own units, so the scale is divided out: a screen 1200 wide at
        // scale 2 needs a box 600 wide.
        boxCollider2D.Size = new(global.screenWidth / Node.Scale.X, global.screenHeight / Node.Scale.Y);
        setBaseY(baseY);
        MyEventListener.Get(Node).onClick = OnClick;
    }

    /// <param name="_posFLag">Not used.</param>
    public void open(int _posFLag)
    {
        ShowOnly(null);
        Node.Active = true;
        if (!guiTextMessage.IsAlive())
            guiTextMessage = CreateLabel();
        guiTextMessage.Node.Active = false;
        Init();
        Node.At(baseX, baseY);
        setState(STATE_OPEN);
    }

    public void close() => setState(STATE_CLOSE);

    /// <summary>Starts typing. The times are seconds at normal speed, and a negative one is the default.</summary>
    /// <param name="_tapEndFlag">Whether a tap may complete the text while it is being typed.</param>
    public void setMessage(
        string _mes,
        float start = -1,
        float scroll = -1,
        float new_line = -1,
        bool _tapEndFlag = true
    )
    {
        (message, messageIndex) = (_mes, 0);
        mWait_time_message_start = start < 0 ? WAIT_TIME_MESSAGE_START : start;
        mWait_time_message_scroll = scroll < 0 ? WAIT_TIME_MESSAGE_SCROLL : scroll;
        mWait_time_message_new_line = new_line < 0 ? WAIT_TIME_MESSAGE_NEW_LINE : new_line;
        // When taps may not complete the text, the touch box is off during typing; EnterWaitForTap
        // turns it on again afterwards.
        boxCollider2D.Enabled = mTapEndFlag = _tapEndFlag;
        // The page before belongs to another speaker, whose name has gone already.
        ShowText("");
        setState(STATE_MESSAGE_SCROLL);
    }

    public void setMessageNotScroll(string _mes)
    {
        // Coming back from the history must not resume typing an earlier message over this one.
        messageIndex = message.Length;
        ShowText(_mes);
        setState(STATE_WAIT);
    }

    /// <summary>
    /// The state is assigned directly, so no entry action runs, and the table has no row for it:
    /// the window stays as it is until another state is set. The message and messageIndex fields
    /// keep their values.
    /// </summary>
    public void setMessageHistory(string _mes)
    {
        ShowText(_mes);
        state = STATE_HISTORY;
    }

    /// <summary>
    /// Clearing in the middle of typing also ends it: with no letters left, the next TypeLetter
    /// finds the index past the end and goes to STATE_WAIT.
    /// </summary>
    public void clearMessage()
    {
        message = "";
        guiTextMessage.IfAlive()?.setText("");
    }

    /// <summary>
    /// The offset cancels the window's own height on the screen, which keeps the tap area centred:
    /// at y -267 and scale 1 it is 267. The node itself moves at the next open, and a label that
    /// already exists is not moved.
    /// </summary>
    public void setBaseY(float _y)
    {
        baseY = _y;
        boxCollider2D.Offset = new(0, -_y / Node.Scale.Y);
    }

    public void setAutoFlag(bool _auto) => autoFlag = _auto;

    public void setNamePlate(NamePlateObject namePlate) => namePlateObject = namePlate;

    public bool checkEnd() => state == STATE_MESSAGE_END;

    /// <summary>Only hides; <see cref="open"/> shows.</summary>
    public void setActive(bool active)
    {
        if (active)
            return;
        ShowOnly(null);
        closeFinish();
    }

    public void openFinish() => state = STATE_MESSAGE_END;

    public void closeFinish() => Node.Active = false;

    /// <summary>
    /// While typing, a tap completes the text; while waiting, it ends the message. A reader who
    /// taps early therefore needs a second tap to go on. In auto mode taps are ignored.
    /// </summary>
    public void OnClick(Node go)
    {
        if (autoFlag || state is not (STATE_WAIT or STATE_MESSAGE_SCROLL))
            return;
        dicisionObject.Replay();
        Sfx.Play(SoundManager.SE_TAP);
        if (state == STATE_WAIT)
        {
            state = STATE_MESSAGE_END;
            return;
        }
        ShowText(message);
        setState(STATE_WAIT);
    }

    public void setState(int state) => States.Change(this, ref this.state, state);

    protected override void Step() => States.Step(this, state);

    static readonly StateTable<AdvMessageWindow, int> States = new(Rows());

    static StateActions<AdvMessageWindow, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: w => w.EnterOpen(), Step: w => w.StepOpen()),
            new(STATE_MESSAGE_SCROLL, Enter: w => w.EnterTyping(), Step: w => w.StepTyping()),
            new(STATE_WAIT, Enter: w => w.EnterWait(), Step: w => w.StepWait()),
            new(STATE_CLOSE, Enter: w => w.EnterClose(), Step: w => w.StepClose()),
        ];

    void EnterOpen()
    {
        ShowOnly(startObject);
        waitTime.setTime(TurnTime);
    }

    void StepOpen()
    {
        if (!waitTime.checkWaitTime())
            return;
        if (!autoFlag)
            tapObject.open();
        openFinish();
    }

    void StepTyping()
    {
        if (waitTime.checkWaitTime())
            TypeLetter();
    }

    /// <summary>
    /// Auto mode keeps the current look and restarts its own timer; otherwise the look changes to
    /// the arrow that asks for a tap.
    /// </summary>
    void EnterWait()
    {
        if (autoFlag)
            autoWaitTime.reset();
        else
            EnterWaitForTap();
    }

    void StepWait()
    {
        if (autoFlag && autoWaitTime.checkWaitTime())
            state = STATE_MESSAGE_END;
    }

    void StepClose()
    {
        if (!waitTime.checkWaitTime())
            return;
        state = STATE_MESSAGE_END;
        setActive(false);
    }

    NGUILabel CreateLabel()
    {
        // The left anchor needs the text's left edge: 0 - 580 / 2 = -290. With the default baseY
        // the label stands at -267 + 40 = -227.
        var label = StoryLabel.Create("", baseX - TextWidth / 2, baseY + TextRise, NGUILabel.ANCHOR_LEFT);
        label.Node.Sized(TextWidth, TextHeight);
        label.setFontSize(24);
        label.setSpacing(6);
        label.setFontColor(NGUILabel.COLOR_WHITE);
        return label;
    }

    void EnterTyping()
    {
        ShowOnly(waitObject1);
        if (!autoFlag && !mTapEndFlag)
            tapObject.close();
        guiTextMessage.IfAlive()?.Node.Active = true;
        Pause(mWait_time_message_start);
    }

    void EnterWaitForTap()
    {
        boxCollider2D.Enabled = true;
        ShowOnly(waitObject2);
        if (mTapEndFlag)
            return;
        tapObject.open();
        dicisionObject.Replay();
    }

    void EnterClose()
    {
        if (!autoFlag)
            tapObject.close();
        // Destroying the label makes IsOpen false at once, while the box stays until StepClose
        // hides it 0.4 s later.
        guiTextMessage.IfAlive()?.Node.Destroy();
        ShowOnly(endObject);
        waitTime.setTime(TurnTime);
        dicisionObject.Active = false;
    }

    void TypeLetter()
    {
        // For "Hi" the calls show "H", then "Hi", and the third finds 3 > 2 and starts the wait.
        // An empty message starts waiting on the first call.
        if (++messageIndex > message.Length)
        {
            setState(STATE_WAIT);
            return;
        }
        ShowText(message[..messageIndex]);
        // The longer pause comes before a line break, not after it: once a line's last letter is
        // shown, the next character is the break, and the default pause is 0.25 s instead of 0.02
        // s.
        var breakIsNext = messageIndex < message.Length && message[messageIndex] == '\n';
        Pause(breakIsNext ? mWait_time_message_new_line : mWait_time_message_scroll);
    }

    /// <summary>
    /// Typing keeps pace with the game: 0.02 s at speed 2 becomes 0.01 s. TurnTime and AutoTime do
    /// not pass through here and are not scaled.
    /// </summary>
    void Pause(float seconds) => waitTime.setTime(seconds / GlobalData.Get().gameSpeed);

    void ShowText(string text)
    {
        if (!guiTextMessage.IsAlive())
            return;
        guiTextMessage.setText(text);
        guiTextMessage.Node.Active = true;
    }

    void ShowOnly(Node? shown)
    {
        foreach (var look in new[] { startObject, endObject, waitObject1, waitObject2 })
            look.Active = look == shown;
    }
}
