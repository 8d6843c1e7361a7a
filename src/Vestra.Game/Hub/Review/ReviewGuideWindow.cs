/*
 * Runs either the survey or the store prompt, chosen once in Init by the first state. The prompt
 * goes from STATE_OPEN_WAIT through STATE_OPEN to STATE_WAIT, where its three buttons decide. The
 * survey leaves its own view hidden and works through dialogs beside it: question, request, answer
 * text, then close. Each setState runs the new state's Enter at once, Step polls dialogs and
 * requests, and Later holds one timed action. Both ways end in STATE_NON, which destroys the node
 * and makes checkFinish true.
 */
namespace Vestra.Game;

/// <summary>
/// A review campaign in two steps: a short survey of whether the game is fun, whose yes arms the prompt for a later
/// arrival at the hub, and the prompt itself, which invites the player to review the app in the store.
/// </summary>
public sealed partial class ReviewGuideWindow : Component
{
    public const string TemplatePath = "Prefabs/Common/ReviewGuideWindow";

    public const int DEFAULT_WINDOW_HEIGHT = 280;
    public const int fontHeight = 26;

    public const int STATE_NON = 0;
    public const int STATE_OPEN_WAIT = 1;
    public const int STATE_OPEN = 2;
    public const int STATE_WAIT = 3;
    public const int STATE_CONNECT_REVIEW = 4;
    public const int STATE_CONNECT_NO_REVIEW = 5;
    /// <summary>
    /// Reached only after a failed survey request, while its error message is open.
    /// </summary>
    public const int STATE_WAIT_MESSAGE = 6;
    public const int STATE_CONFIRM_GAME_ENJOY = 7;
    public const int STATE_CONNECT_GAME_ENJOY = 8;
    public const int STATE_GAME_ENJOY_YES = 9;
    public const int STATE_GAME_ENJOY_NO = 10;
    public const int STATE_CLOSE = 11;

    const string SurveyText = "★ちょこっとアンケート★\n\n\nエルナのヴェストラZuneiは楽しいですか？";
    /// <summary>
    /// Sets the height of the survey dialog and is not counted from SurveyText, so review it
    /// whenever the text changes.
    /// </summary>
    const int SurveyLines = 5;
    const float DimAlpha = 0.7f;
    const float FadeTime = 0.3f;
    const float OpenWait = 0.1f;
    const float ViewDelay = 0.2f;
    const float FlashTime = 0.5f;
    const float TextHeightInset = 160;
    const int LabelWidth = 540;

    public int state;
    public Node viewObject = null!;
    public NGUILabel textObject = null!;
    public Node buttonYesObject = null!;
    public Node buttonExecEffect = null!;
    public Node buttonNoObject = null!;
    public Node buttonAfterObject = null!;
    public Node windowObject = null!;
    public Node gearTop = null!;
    public Node gearBottom = null!;
    public ConnectObject? connectObject;
    public MessageWindow? messageWindow;
    public Widget fadeObject = null!;
    public SelectWindow? selectWindow;

    /// <summary>1 when the survey was answered no.</summary>
    public int enjoySelect;
    public string text = "";
    public float delayTime;

    readonly WaitTimeObject waitTime = new();
    Action? afterWait;

    /// <param name="_onlyReview">True for the store prompt, false for the survey.</param>
    public static ReviewGuideWindow CreateObject(Node _parent, bool _onlyReview)
    {
        // A missing text becomes "", which still splits into one line, giving a height of 26 + 306
        // = 332. Three lines give 78 + 306 = 384. The result is above DEFAULT_WINDOW_HEIGHT even
        // for one line, so this overload stretches the frame.
        var text = UserVestraData.Get().reviewText ?? "";
        return CreateObject(_parent, text, fontHeight * text.Split('\n').Length + 306, _onlyReview);
    }

    public static ReviewGuideWindow CreateObject(Node _parent, string _text, int _windowHeight, bool _onlyReview)
    {
        var window = Templates.Create<ReviewGuideWindow>(TemplatePath, _parent);
        window.Node.Position = new(0, 0, -1);
        window.Node.Rotation = _parent.Rotation;
        window.Init(_text, _windowHeight, _onlyReview);
        return window;
    }

    /// <summary>Keeps answering true after the window has gone, since the hub goes on asking.</summary>
    public bool checkFinish() => state == STATE_NON;

    /// <summary>
    /// Two lines give 52 + 280 = 332.
    /// </summary>
    public static int getHeight(int _lineNumber) => fontHeight * _lineNumber + DEFAULT_WINDOW_HEIGHT;

    public void Init(string _text, int _windowHeight, bool _onlyReview)
    {
        fadeObject = Node.Child<Widget>("Fade");
        viewObject = Node.Child("view");
        textObject = viewObject.Child<NGUILabel>("NGUILabel");
        textObject.setText("");
        textObject.setFontSize(fontHeight);
        textObject.setWidth(LabelWidth);
        textObject.setHeight(_windowHeight - TextHeightInset);
        textObject.setFontColor(NGUILabel.COLOR_WHITE);
        textObject.setEffectOutline(0, 0, 0, 1);
        textObject.uiLabel.Wrap = true;
        // Only stored here; the label stays blank until EnterOpen writes the text into it.
        text = _text;

        buttonYesObject = viewObject.Child("ButtonYes").OnTap(OnButtonYes);
        buttonExecEffect = buttonYesObject.Child(Kit.ButtonEffect);
        buttonNoObject = viewObject.Child("ButtonNo").OnTap(OnButtonNo);
        buttonAfterObject = viewObject.Child("ButtonAfter").OnTap(OnButtonAfter);
        windowObject = viewObject.Child("windowObject");
        gearTop = windowObject.Child("GearTop");
        gearBottom = windowObject.Child("GearBottom");
        if (_windowHeight > DEFAULT_WINDOW_HEIGHT)
            Stretch(_windowHeight);

        // Only EnterOpen shows the view again, so in survey mode it stays hidden to the end.
        viewObject.Active = false;
        // Has to come last: setState runs the state's Enter at once, and that uses the nodes and
        // text gathered above.
        setState(_onlyReview ? STATE_OPEN_WAIT : STATE_CONFIRM_GAME_ENJOY);
    }

    // Every change drops the pending wait of the state before.
    public void setState(int _state)
    {
        (state, afterWait) = (_state, null);
        // Runs after the pending action is cleared, so an Enter that calls Later keeps the wait it
        // has just set.
        States.Enter(this, state);
    }

    static readonly StateTable<ReviewGuideWindow, int> States = new(Rows());

    /// <summary>
    /// STATE_WAIT has no row, as nothing happens there until a button is tapped.
    /// </summary>
    static StateActions<ReviewGuideWindow, int>[] Rows() =>
        [
            new(STATE_NON, Enter: w => w.EnterNon()),
            new(STATE_OPEN_WAIT, Enter: w => w.EnterOpenWait()),
            new(STATE_OPEN, Enter: w => w.EnterOpen()),
            new(STATE_CONFIRM_GAME_ENJOY, Enter: w => w.EnterConfirmGameEnjoy(), Step: w => w.StepConfirmGameEnjoy()),
            new(STATE_CONNECT_GAME_ENJOY, Enter: w => w.EnterConnectGameEnjoy(), Step: w => w.StepConnectGameEnjoy()),
            new(
                STATE_GAME_ENJOY_YES,
                Enter: w => w.EnterGameEnjoyAnswer(UserVestraData.Get().reviewAnswerText_1),
                Step: w => w.StepGameEnjoyAnswer()
            ),
            new(
                STATE_GAME_ENJOY_NO,
                Enter: w => w.EnterGameEnjoyAnswer(UserVestraData.Get().reviewAnswerText_2),
                Step: w => w.StepGameEnjoyAnswer()
            ),
            new(STATE_WAIT_MESSAGE, Step: w => w.StepWaitMessage()),
            new(STATE_CLOSE, Enter: w => w.EnterClose()),
        ];

    public void OnButtonYes(Node go)
    {
        // Taps count only once the opening tween has ended, and no longer after the first choice
        // has changed the state.
        if (state != STATE_WAIT)
            return;
        Sfx.Decision();
        buttonExecEffect.Replay(FlashTime);
        delayTime = 0.3f;
        ConnectObject.ReviewGuide();
        // Skips STATE_CLOSE, so the window goes at once without the fade that the other two
        // buttons take.
        setState(STATE_NON);
    }

    public void OnButtonNo(Node go)
    {
        if (state != STATE_WAIT)
            return;
        Sfx.Cancel();
        // EnterClose reads this as the delay before its fade.
        delayTime = ViewDelay;
        setState(STATE_CLOSE);
    }

    /// <summary>Asks again after a later chapter clear.</summary>
    public void OnButtonAfter(Node go)
    {
        if (state != STATE_WAIT)
            return;
        Sfx.Cancel();
        // Saved before the close begins, so the wish to be asked later does not depend on the fade
        // running to its end.
        UserSystemData.Get().reviewLaterFlag = 1;
        UserSystemData.Get().Save();
        delayTime = ViewDelay;
        setState(STATE_CLOSE);
    }

    public void openFinish() => setState(STATE_WAIT);

    public void closeFinish() => setState(STATE_NON);

    protected override void Step()
    {
        // A pending wait holds back the state's own Step. The return also covers the call in which
        // the action runs, so a state it enters is first stepped on the next call.
        if (afterWait != null)
        {
            if (waitTime.checkWaitTime())
                Callback.RunOnce(ref afterWait);
            return;
        }
        States.Step(this, state);
    }

    void StepConfirmGameEnjoy()
    {
        if (!selectWindow!.checkFinish())
            return;
        // Yes becomes 0 and any other result 1.
        enjoySelect = selectWindow.select == SelectWindow.SELECT_YES ? 0 : 1;
        setState(STATE_CONNECT_GAME_ENJOY);
    }

    void StepConnectGameEnjoy()
    {
        if (connectObject!.checkFinish())
            AfterSurveyRequest();
    }

    void StepGameEnjoyAnswer()
    {
        // A blank answer text opens no message, and then this moves on at the first step instead
        // of waiting for a window that does not exist.
        if (!messageWindow.IsAlive() || messageWindow!.checkFinish())
            AfterAnswer();
    }

    void StepWaitMessage()
    {
        if (messageWindow!.checkFinish())
            setState(STATE_CLOSE);
    }

    /// <summary>Grows the frame to the height, and keeps the buttons, gears and text where they belong in it.</summary>
    void Stretch(int windowHeight)
    {
        // For a height of 332, y0 is (280 - 332) / 2 = -26, which puts the yes button at -16 and
        // the lower two at -86. The gears move outwards by (332 - 250) / 2 = 41, from 118 and -118
        // to 159 and -159. The gears are shifted from where they stand, so a second call would
        // move them again.
        windowObject.Require<Picture>().Height = windowHeight;
        var y0 = (DEFAULT_WINDOW_HEIGHT - windowHeight) / 2;
        buttonYesObject.Y = y0 + 10;
        buttonNoObject.Y = y0 - 60;
        buttonAfterObject.Y = y0 - 60;
        gearTop.Y += (windowHeight - 250) / 2;
        gearBottom.Y += (250 - windowHeight) / 2;
        // Even heights give 62.5, the place from the layout: 332 gives 166 - 103.5. The label
        // therefore stays put and grows about its centre.
        textObject.Node.Y = windowHeight / 2 - (windowHeight - 125) * 0.5f;
    }

    /// <summary>
    /// Holds a single action: a second call replaces the first, and any setState drops it. Call it
    /// after the state change, not before.
    /// </summary>
    void Later(float seconds, Action action)
    {
        waitTime.setTime(seconds);
        afterWait = action;
    }

    void EnterNon() => Node.Destroy();

    void EnterOpenWait()
    {
        MyTween.Add(fadeObject.Node.Faded(0), FadeTime, delayTime).FadeUIWidget(DimAlpha);
        // The view's tween waits a further ViewDelay, so it starts about 0.1 + 0.2 = 0.3 seconds
        // in, just as the dimming ends.
        Later(OpenWait, () => setState(STATE_OPEN));
    }

    void EnterOpen()
    {
        delayTime = 0;
        // Flattened before it is activated, so the view does not flash at full size before it
        // unfolds vertically.
        viewObject.Scale = new(1, 0, 1);
        viewObject.Active = true;
        textObject.setText(text);
        MyTween.Add(viewObject, FadeTime, ViewDelay).Scale(Vector3.One).Then(openFinish);
    }

    /// <summary>
    /// Hung on the parent rather than on this node, so the dialog does not go away with this
    /// window.
    /// </summary>
    void EnterConfirmGameEnjoy() =>
        selectWindow = SelectWindow.CreateObject(Node.Parent, SurveyText, SelectWindow.getHeight(SurveyLines), false);

    /// <summary>
    /// The request carries the review id and the chosen chapter; its arguments do not depend on
    /// enjoySelect, which only selects the reply shown afterwards.
    /// </summary>
    void EnterConnectGameEnjoy()
    {
        connectObject = ConnectObject.createObject(Node, ConnectObject.CONNECT_ID_EXEC_REVIEW, null, null, false);
        connectObject.dicSendParam = new ExecReview(
            UserVestraData.Get().reviewId,
            1,
            1,
            GlobalData.Get().selectChapterId
        );
    }

    void AfterSurveyRequest()
    {
        // A failure leaves reviewId as it was and goes through the message straight to the close.
        // It bypasses AfterAnswer, so even a yes does not arm the store prompt.
        if (connectObject!.connectResult != ConnectObject.CONNECT_RESULT_SUCCESS)
        {
            messageWindow = MessageWindow.CreateObject(
                Node.Parent,
                "通信に失敗しました",
                MessageWindow.getHeight(1),
                false
            );
            setState(STATE_WAIT_MESSAGE);
            return;
        }
        // Cleared only after the server has accepted the request.
        UserVestraData.Get().reviewId = -1;
        setState(enjoySelect == 1 ? STATE_GAME_ENJOY_NO : STATE_GAME_ENJOY_YES);
    }

    /// <summary>
    /// The height follows the number of lines in the answer, and a null or empty answer leaves
    /// messageWindow null, which StepGameEnjoyAnswer takes as already read.
    /// </summary>
    void EnterGameEnjoyAnswer(string? answer) =>
        messageWindow = string.IsNullOrEmpty(answer)
            ? null
            : MessageWindow.CreateObject(
                Node.Parent,
                answer,
                MessageWindow.getHeight(answer.Split('\n').Length),
                false
            );

    /// <summary>Only a yes arms the store prompt, for the next visit of the notices and the hub after it.</summary>
    void AfterAnswer()
    {
        // Both answer states end here, so the state itself still tells yes from no; test it before
        // setState replaces it.
        if (state == STATE_GAME_ENJOY_YES)
        {
            UserSystemData.Get().reviewFlag = 2;
            UserSystemData.Get().Save();
        }
        setState(STATE_CLOSE);
    }

    void EnterClose()
    {
        buttonYesObject.EnableBoxes(false);
        buttonNoObject.EnableBoxes(false);
        textObject.setText("");
        // After No or Later the fade waits 0.2 seconds and lasts 0.3; after the survey delayTime
        // is still 0, so it starts at once. Its end calls closeFinish, which destroys the node.
        MyTween.Add(fadeObject.Node.Faded(DimAlpha), FadeTime, delayTime).FadeUIWidget(0).Then(closeFinish);
    }
}
