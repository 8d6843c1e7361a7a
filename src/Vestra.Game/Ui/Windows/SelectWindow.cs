namespace Vestra.Game;

/// <summary>The modal yes/no question. Owners poll <see cref="checkFinish"/> and then read <see cref="select"/>.</summary>
public sealed partial class SelectWindow : ModalDialog
{
    public const string TemplatePath = "Prefabs/Common/SelectWindow";

    public const int STATE_CLOSE = 3;
    public const int STATE_CLOSE_AFTER = 4;
    public const int DEFAULT_WINDOW_HEIGHT = 250;

    public const int SELECT_YES = 0;
    public const int SELECT_NO = 1;

    const int BigHeight = 450;

    // The two answers and a little trim on either side.
    const float MinFrameWidth = 520;

    // The question stands in a sunken well that fills the frame above the answers, so that a tall window with a short
    // question reads as a panel of text rather than a gap.
    const float WellMargin = 30;
    const float WellTop = 30;
    const float WellGap = 16;

    /// <summary>-1 until a button is pressed.</summary>
    public int select = -1;

    float delayTime;

    static readonly StateTable<SelectWindow, int> States = new(Rows());

    static StateActions<SelectWindow, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: w => w.ScaleTo(Vector3.One, w.delayTime = 0, w.openFinish)),
            new(STATE_WAIT, Enter: w => w.EnterWait()),
            new(STATE_CLOSE, Enter: w => w.EnterClose()),
            new(STATE_CLOSE_AFTER, Enter: w => w.Linger(), Step: w => w.AfterLinger()),
            new(STATE_NON, Enter: w => w.Node.Destroy()),
        ];

    public Node buttonYesObject => Node.Child("ButtonYes");

    public Node buttonNoObject => Node.Child("ButtonNo");

    Node buttonExecEffect => buttonYesObject.Child(Kit.ButtonEffect);

    Node[] Buttons => [buttonYesObject, buttonNoObject];

    Picture well => Node.Child<Picture>("well");

    public static int getHeight(int lineNumber) => DEFAULT_WINDOW_HEIGHT + fontHeight * lineNumber;

    public static SelectWindow CreateObject(Node? parent, string text, int windowHeight, bool fadeFlag)
    {
        var window = Templates.Create<SelectWindow>(TemplatePath, parent);
        window.Init(text, windowHeight, fadeFlag);
        return window;
    }

    public static SelectWindow CreateObject(Node? parent, string text, bool _bigFlag, bool _fadeFlag) =>
        CreateObject(parent, text, _bigFlag ? BigHeight : DEFAULT_WINDOW_HEIGHT, _fadeFlag);

    public void Init(string text, int windowHeight, bool fadeFlag)
    {
        Prepare(540, windowHeight - 130, fadeFlag);
        this.text = text;
        buttonYesObject.OnTap(OnButtonYes);
        buttonNoObject.OnTap(OnButtonNo);
        setPositionYSelectButton(buttonYesObject.Y - Stretch(windowHeight, DEFAULT_WINDOW_HEIGHT));
        FitFrame();
        setState(STATE_OPEN);
    }

    public bool checkFinish() => state is STATE_NON or STATE_CLOSE_AFTER;

    /// <summary>True while the window closes, for owners that react as soon as a button is pressed.</summary>
    public bool checkClose() => state == STATE_CLOSE;

    public int getSelectButton() => select;

    /// <summary>Shows the faces for an answer that cannot be undone.</summary>
    public void changeButtonImage()
    {
        foreach (var button in Buttons)
            (button.Child("Background").Active, button.Child("Background_2").Active) = (false, true);
    }

    public void setPositionYSelectButton(float y)
    {
        buttonYesObject.Y = buttonNoObject.Y = y;
        FitWell();
    }

    void FitFrame()
    {
        FitWidth(MinFrameWidth, [text]);
        FitWell();
    }

    void FitWell()
    {
        var top = windowObject.Height / 2 - WellTop;
        var bottom = buttonYesObject.Y + AnswerHeight / 2 + WellGap;
        (well.Width, well.Height, well.Node.Y) = (
            windowObject.Width - WellMargin * 2,
            top - bottom,
            (top + bottom) / 2
        );
    }

    public void setPositionYText(float y) => textObject.Node.Y = y;

    public void setFontColor(int colorId) => textObject.setFontColor(colorId);

    public void setFontColor(float r, float g, float b, float a) => textObject.setFontColor(r, g, b, a);

    public void setState(int state) => States.Change(this, ref this.state, state);

    public void OnButtonYes(Node go)
    {
        if (state != STATE_WAIT)
            return;
        Sfx.Decision();
        buttonExecEffect.Active = true;
        (delayTime, select) = (0.3f, SELECT_YES);
        setState(STATE_CLOSE);
    }

    public void OnButtonNo(Node go)
    {
        if (state != STATE_WAIT)
            return;
        Sfx.Cancel();
        (delayTime, select) = (0.2f, SELECT_NO);
        setState(STATE_CLOSE);
    }

    protected override void Step() => States.Step(this, state);

    void EnterWait()
    {
        // The owner may have changed the text's size since the window was made.
        FitFrame();
        textObject.setText(text);
    }

    void AfterLinger()
    {
        if (waitTime.checkWaitTime())
            setState(STATE_NON);
    }

    void openFinish() => setState(STATE_WAIT);

    void closeFinish() => setState(STATE_CLOSE_AFTER);

    void EnterClose()
    {
        foreach (var button in Buttons)
            button.EnableBoxes(false);
        textObject.setText("");
        ScaleTo(Vector3.Zero, delayTime, closeFinish);
    }
}
