/*
 * Fetches the customer code before showing itself, then lets the player mail it or capture the
 * screen. INIT parks the window at OUT_POS, CONNECT asks the server, and TakeReply fills the
 * labels and slides the window in, even when the request failed. From WAIT the buttons lead to a
 * mail, to the SCREENSHOT states or to CLOSE. Button handlers act only in WAIT, so one action has
 * to end before another starts.
 */
namespace Vestra.Game;

/// <summary>Shows the player's name and customer code, which move the account to another device, and offers to keep them.</summary>
public sealed partial class InheritWindow() : PhasedWindow<InheritWindow.State>(State.INIT, State.WAIT, State.CLOSE)
{
    public const string TemplatePath = "Prefabs/Common/InheritWindow";

    const int inheritType = 0;
    const string FailureText = "取得に失敗しました";
    const float QuickTime = 0.1f;
    const string ScreenshotFailureText =
        "スクリーンショットを撮影するのに\n失敗しました"
        + "\n\n端末の「設定」→「アプリ」→「エルナの\nヴェストラ」→「許可/権限」から、\n【ストレージ】を許可してください。";

    public string inheritCode = "";

    ConnectObject? connectObject;
    /// <summary>
    /// Limits the extra request to one for each opening; EnterInit resets it.
    /// </summary>
    bool askedAgain;

    public enum State
    {
        NONE,
        INIT,
        OPEN,
        WAIT,
        CONNECT,
        /// <summary>
        /// Exists to leave CONNECT for one step, so that entering it again sends a new request.
        /// </summary>
        CONNECT_RETRY,
        SCREENSHOT_WAIT,
        SCREENSHOT_SUCCESS_FLASH,
        SCREENSHOT_SUCCESS_MESSAGE,
        SCREENSHOT_FAIL_MESSAGE,
        CLOSE,
    }

    Node flashObject => Node.Child("Flash");

    /// <summary>
    /// Creates the window under the UI root and wires it. The state stays at NONE, so the window
    /// remains at OUT_POS until it is opened.
    /// </summary>
    public static InheritWindow CreateObject(bool selfDestroy)
    {
        var window = Templates.Create<InheritWindow>(TemplatePath, UiRoot);
        window.Init(selfDestroy);
        return window;
    }

    public void Init(bool selfDestroy)
    {
        this.selfDestroy = selfDestroy;
        Button("ButtonMail").OnTap(OnEventButtonMail);
        Button("ButtonScreenShot").OnTap(OnEventButtonScreenShot);
        Button("ButtonBack").OnTap(OnEventButtonBack);
        (Node.Position, state) = (OUT_POS, State.NONE);
    }

    static readonly StateTable<InheritWindow, State> States = new(WindowStates());

    static StateActions<InheritWindow, State>[] WindowStates() =>
        [
            new(State.INIT, Enter: w => w.EnterInit(), Step: w => w.SetState(State.CONNECT)),
            new(State.OPEN, Enter: w => w.SlideIn(State.WAIT)),
            new(State.CONNECT, Enter: w => w.EnterConnect(), Step: w => w.StepConnect()),
            new(State.CONNECT_RETRY, Step: w => w.SetState(State.CONNECT)),
            new(State.SCREENSHOT_WAIT, Step: w => w.StepScreenshotWait()),
            new(State.SCREENSHOT_SUCCESS_FLASH, Enter: w => w.EnterScreenshotFlash()),
            new(
                State.SCREENSHOT_SUCCESS_MESSAGE,
                Enter: w => w.StandAsideFor(Tell("スクリーンショットを撮影しました"))
            ),
            new(State.SCREENSHOT_FAIL_MESSAGE, Enter: w => w.StandAsideFor(Tell(ScreenshotFailureText, 400))),
            new(State.CLOSE, Enter: w => w.SlideOut(w.Finish)),
        ];

    protected override void StartState() => States.Enter(this, state);

    protected override void StepState() => States.Step(this, state);

    void EnterInit()
    {
        (Node.Active, Node.Position, askedAgain) = (true, OUT_POS, false);
        // The buttons take no taps while the window is still waiting for its code.
        SetButtonColliderEnable(false);
    }

    void EnterConnect()
    {
        connectObject = Request(ConnectObject.CONEECT_ID_GET_INHERIT, new GetInherit(inheritType));
        // When the request has to be retried, the window moves aside for the duration and then
        // returns.
        connectObject.onStartRetry = () => Node.SlideOut(time: QuickTime);
        connectObject.onEndRetry = () => Node.SlideToX(IN_POS.X, QuickTime);
    }

    void StepConnect()
    {
        if (connectObject!.checkFinish())
            TakeReply(connectObject);
    }

    void StepScreenshotWait()
    {
        // The capture reports through a static result, which is polled until it is no longer
        // running.
        if (MyCaptureScreen.result == MyCaptureScreen.RESULT_RUNNING)
            return;
        // A missing permission returns to WAIT without a message; every result other than that and
        // a saved picture shows the failure text.
        SetState(
            MyCaptureScreen.result switch
            {
                MyCaptureScreen.RESULT_SAVED => State.SCREENSHOT_SUCCESS_FLASH,
                MyCaptureScreen.RESULT_NO_PERMISSION => State.WAIT,
                _ => State.SCREENSHOT_FAIL_MESSAGE,
            }
        );
    }

    void EnterScreenshotFlash()
    {
        // The flash fades in and out once, and only then does the message open, so the two do not
        // overlap.
        Sfx.Play(SoundManager.SE_SCREENSHOT);
        MyTween
            .Add(flashObject, QuickTime, 0, MyTween.Loop.PING_PONG_ONCE)
            .FadeInUIWidget()
            .Then(() => SetState(State.SCREENSHOT_SUCCESS_MESSAGE));
    }

    void TakeReply(ConnectObject request)
    {
        var reply = InheritReply.Of(request);
        var issued = reply?.Status is InheritReply.Accepted or InheritReply.ShowOnly;
        // A reply that reads but carries no issued code is asked for once more. A null reply is
        // not, because there the request failed or its answer did not read.
        if (reply != null && !issued && !askedAgain)
        {
            askedAgain = true;
            SetState(State.CONNECT_RETRY);
            return;
        }
        // An issued reply shows its code, and a second reply without one shows the text for "not
        // issued". A null reply, or an issued one whose code is null, ends at FailureText.
        inheritCode = (reply == null || issued ? reply?.Code : "発行されていません") ?? FailureText;
        Node.Child<Label>("LabelPublish").Text = inheritCode;
        Node.Child<Label>("LabelName").Text = request.Succeeded ? "名前：" + UserVestraData.Get().userName : "";
        Node.Child<Label>("LabelLimit").Text = request.Succeeded ? "※名前とお客様コードは保存しておいてください" : "";
        // ShowOnly displays the code but hides both buttons, since that code is not to be passed
        // on. They also stay hidden when the label holds an error text instead of a code.
        Button("ButtonMail").Active = Button("ButtonScreenShot").Active =
            reply is { Status: InheritReply.Accepted, Code: not null };
        SetState(State.OPEN);
    }

    /// <summary>
    /// Hides the window behind a message and brings it back when that message finishes.
    /// </summary>
    void StandAsideFor(MessageWindow message)
    {
        // The state is set directly because this runs inside the Enter action of a message state.
        // The window is thus already idle when it reappears.
        state = State.WAIT;
        Node.Active = false;
        // The window may have been destroyed while the message was open, so it is checked before
        // being shown.
        message.onFinish += () => Node.IfAlive()?.Active = true;
    }

    void OnEventButtonMail(Node button)
    {
        if (state != State.WAIT)
            return;
        Sfx.Play(SoundManager.SE_DECISION_SHORT);
        Util.MailTo(
            "",
            "【エルナのヴェストラZunei】お客様コード",
            $"エルナのヴェストラZuneiの名前とお客様コードになります\n\n■名前\n{UserVestraData.Get().userName}\n\n■お客様コード\n{inheritCode}\n"
        );
    }

    void OnEventButtonScreenShot(Node button)
    {
        if (state != State.WAIT)
            return;
        Sfx.Play(SoundManager.SE_DECISION_SHORT);
        // The capture is started before the state changes, because StepScreenshotWait reads its
        // result.
        MyCaptureScreen.CaptureScreen(this);
        SetState(State.SCREENSHOT_WAIT);
    }

    void OnEventButtonBack(Node button)
    {
        if (state != State.WAIT)
            return;
        Acknowledge(button, SoundManager.SE_CANCEL);
        Close();
    }
}
