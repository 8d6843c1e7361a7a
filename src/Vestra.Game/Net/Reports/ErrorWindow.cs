namespace Vestra.Game;

/// <summary>
/// Tells the player of an error that ends the app: once it is tapped away, and any report of it has been sent, the app
/// quits. Nothing in the game's flows opens it.
/// </summary>
public sealed partial class ErrorWindow() : TextDialog(STATE_CLOSE)
{
    public const string TemplatePath = "Prefabs/Common/ErrorWindow";

    public const int STATE_CLOSE = 3;
    public const int DEFAULT_WINDOW_HEIGHT = 180;

    const float TextWidth = 500;

    // Past this, a tap counts even while the window is still growing.
    const float OpenTime = 0.6f;

    /// <summary>Runs once, when the window goes back to rest.</summary>
    public Action? onFinish;

    /// <summary>The error report of this window, while it is being sent.</summary>
    public ConnectObject? connectObject;
    public bool connectFlag;

    static readonly StateTable<ErrorWindow, int> States = new(Rows());

    static StateActions<ErrorWindow, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: w => w.EnterOpen(), Step: w => w.AfterOpen()),
            new(STATE_WAIT, Enter: w => w.textObject.setText(w.Shown)),
            new(STATE_CLOSE, Step: w => w.QuitOnceSent()),
            new(STATE_NON, Enter: w => Callback.RunOnce(ref w.onFinish)),
        ];

    public static int getHeight(int lines) => lines * fontHeight + DEFAULT_WINDOW_HEIGHT;

    public static ErrorWindow CreateObject(Node? parent) =>
        Templates.Create<ErrorWindow>(TemplatePath, parent, new(0, 0, -1));

    public static ErrorWindow CreateObject(Node? parent, string? text, int height, bool fadeFlag)
    {
        var window = CreateObject(parent);
        window.Init(text, height, fadeFlag);
        return window;
    }

    public override void Init(int height, bool fadeFlag)
    {
        Prepare(TextWidth, height, fadeFlag);
        textObject.setEffectOutline(0, 0, 0, 1);
        MyEventListener.Get(boxCollider.Node).onUp = OnUp;
        Stretch(height, DEFAULT_WINDOW_HEIGHT);
        setState(STATE_OPEN);
    }

    public bool checkFinish() => state is STATE_NON or STATE_CLOSE;

    /// <summary>Reports an error; the app does not quit before the report has gone.</summary>
    public void postErrorMessage(string text, string note)
    {
        connectObject = VestraBugReporter.Post(text, note);
        connectFlag = true;
    }

    public override void setState(int next) => States.Change(this, ref state, next);

    void EnterOpen()
    {
        waitTime.setTime(OpenTime);
        ScaleTo(Vector3.One, 0, OpenFinish);
    }

    void AfterOpen()
    {
        if (waitTime.checkWaitTime())
            setState(STATE_WAIT);
    }

    // The app waits for the report of its error before it quits.
    void QuitOnceSent()
    {
        if (!connectFlag)
            Device.Quit();
    }

    public void OnUp(Node go)
    {
        if (state != STATE_WAIT)
            return;
        Sfx.Decision();
        setState(STATE_CLOSE);
    }

    protected override void Step()
    {
        if (connectFlag && (!connectObject.IsAlive() || connectObject.checkFinish()))
            connectFlag = false;
        States.Step(this, state);
    }

    string? Shown => textList != null ? string.Join('\n', textList) : text;

    void OpenFinish()
    {
        if (state == STATE_OPEN)
            setState(Shown != null ? STATE_WAIT : STATE_CLOSE);
    }
}
