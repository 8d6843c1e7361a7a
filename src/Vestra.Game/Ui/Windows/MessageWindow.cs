/*
 * Runs a message box through a table of states: it grows, shows its text or pages, shrinks,
 * lingers and destroys its node. Init sets up the frame and enters STATE_OPEN; the end of an
 * animation or a tap then calls setState, and the table runs the new state's Enter action. Step
 * drives the linger and the touch guard, which share waitTime. Init clears the guard, so
 * setTouchGuardTime must be called after it.
 */
namespace Vestra.Game;

/// <summary>The modal message box: one text or a list of pages, closed by a tap. Owners poll <see cref="checkFinish"/>.</summary>
public sealed partial class MessageWindow() : TextDialog(STATE_CLOSE)
{
    public const string TemplatePath = "Prefabs/Common/MessageWindow";

    public const int STATE_WAIT_LIST = 3;
    public const int STATE_CLOSE = 4;
    public const int STATE_CLOSE_AFTER = 5;
    public const int DEFAULT_WINDOW_HEIGHT = 180;

    /// <summary>Runs once, when the closing animation ends.</summary>
    public Action? onFinish;

    /// <summary>Runs once, when the closing animation starts.</summary>
    public Action? onClose;
    public bool soundMuteFlag;

    const float MinFrameWidth = 400;

    /// <summary>
    /// The index of the next page to show, one past the page on screen.
    /// </summary>
    int page;
    bool touchGuardFlag;

    /// <summary>
    /// The table is static and shared between windows, so its rows get the window as w and must not
    /// hold anything of a single one.
    /// </summary>
    static readonly StateTable<MessageWindow, int> States = new(Rows());

    static StateActions<MessageWindow, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: w => w.ScaleTo(Vector3.One, 0, w.openFinish)),
            new(STATE_WAIT, Enter: w => w.EnterWait()),
            new(STATE_WAIT_LIST, Enter: w => w.EnterWaitList()),
            new(STATE_CLOSE, Enter: w => w.EnterClose()),
            new(STATE_CLOSE_AFTER, Enter: w => w.EnterCloseAfter(), Step: w => w.AfterLinger()),
            new(STATE_NON, Enter: w => w.Node.Destroy()),
        ];

    public static int getHeight(int lineNumber) => DEFAULT_WINDOW_HEIGHT + fontHeight * lineNumber;

    public static MessageWindow CreateObject(Node? parent) => Templates.Create<MessageWindow>(TemplatePath, parent);

    public static MessageWindow CreateObject(Node? parent, string? text, int height, bool fadeFlag)
    {
        var window = CreateObject(parent);
        window.Init(text, height, fadeFlag);
        return window;
    }

    public static MessageWindow CreateObject(Node? parent, IReadOnlyList<string> textList, int height, bool fadeFlag)
    {
        var window = CreateObject(parent);
        window.Init(textList, height, fadeFlag);
        return window;
    }

    public override void Init(int height, bool fadeFlag)
    {
        Prepare(500, height, fadeFlag);
        textObject.setEffectOutline(0, 0, 0, 1);
        MyEventListener.Get(boxCollider.Node).onUp = OnUp;
        Stretch(height, DEFAULT_WINDOW_HEIGHT);
        FitText();
        touchGuardFlag = false;
        setState(STATE_OPEN);
    }

    /// <summary>
    /// True from the start of the linger, so an owner that polls has about a second to read the
    /// window before its node goes.
    /// </summary>
    public bool checkFinish() => state is STATE_NON or STATE_CLOSE_AFTER;

    public void setSoundMuteFlag(bool flag) => soundMuteFlag = flag;

    public void setTouchGuardTime(float time)
    {
        touchGuardFlag = true;
        waitTime.setTime(time);
    }

    public void setTextWidth(float w) => textObject.setWidth(w);

    public override void setState(int state) => States.Change(this, ref this.state, state);

    public void OnUp(Node go)
    {
        // Closing while the box still opens would leave openFinish among the tween's handlers, to
        // run when the shrink ends.
        if (touchGuardFlag || state is not (STATE_WAIT or STATE_WAIT_LIST))
            return;
        if (!soundMuteFlag)
            Sfx.Decision();
        if (state == STATE_WAIT_LIST)
            ShowNextPage();
        else
            setState(STATE_CLOSE);
    }

    protected override void Step()
    {
        States.Step(this, state);
        if (touchGuardFlag && waitTime.checkWaitTime())
            touchGuardFlag = false;
    }

    /// <summary>
    /// A text wins over a list, and with neither the box closes at once without a tap.
    /// </summary>
    void openFinish() =>
        setState(
            text != null ? STATE_WAIT
            : textList != null ? STATE_WAIT_LIST
            : STATE_CLOSE
        );

    void closeFinish() => setState(STATE_CLOSE_AFTER);

    void EnterWait()
    {
        FitText();
        textObject.setText(text);
    }

    void EnterWaitList()
    {
        FitText();
        ShowNextPage();
    }

    void AfterLinger()
    {
        if (waitTime.checkWaitTime())
            setState(STATE_NON);
    }

    // Every page is measured, so that the frame keeps one width while the pages turn. The owner may have changed the
    // text's size or width since the window was made, so this runs again when the text is shown.
    void FitText() => FitWidth(MinFrameWidth, textList ?? (IEnumerable<string?>)[text]);

    /// <summary>
    /// With two pages, opening shows the first, one tap the second, and the next tap closes. An
    /// empty list closes as soon as the box has opened.
    /// </summary>
    void ShowNextPage()
    {
        if (page < textList!.Count)
            textObject.setText(textList[page++]);
        else
            setState(STATE_CLOSE);
    }

    void EnterClose()
    {
        Callback.RunOnce(ref onClose);
        textObject.setText("");
        ScaleTo(Vector3.Zero, 0, closeFinish);
    }

    void EnterCloseAfter()
    {
        // The handlers run before Linger, so the window still blocks touches while they do.
        Callback.RunOnce(ref onFinish);
        Linger();
    }
}
