/*
 * Runs a small state machine around one question. Open slides the window in and WAIT then takes a
 * press: the terms button slides it out, opens the web page and brings it back afterwards, while
 * yes or no keeps the answer and closes it. Step polls the shared wait timer, and SetState is the
 * one place where the state changes. A caller uses CreateObject, then Open, and learns the answer
 * from onFinish or by polling CheckSelect before CheckYesButton.
 */
namespace Vestra.Game;

/// <summary>Asks the player to accept the terms of use, and steps aside while they are read.</summary>
public sealed partial class AgreeUseConfirmWindow : Component
{
    public const string TemplatePath = "Prefabs/Common/AgreeUseConfirmWindow";

    public const string MESSAGE_LABEL_PREFIX = "「エルナのヴェストラZunei」をご利用いただく\nには";
    public const string MESSAGE_LABEL_ADD_NEW = "新しい";
    public const string MESSAGE_LABEL_SUFFIX =
        "「利用規約」に同意して\nいただく必要がございます。\n\n「利用規約」をよくご確認のうえ\n「同意する」ボタンを押して\nゲームをお楽しみください。";

    /// <summary>A pressed button flashes this long before the window moves.</summary>
    const float delayTime = 0.3f;

    public static readonly Vector3 OUT_POS = new(WindowMotion.OutX, 0, 0);
    public static readonly Vector3 IN_POS = Vector3.Zero;

    public enum ButtonPattern
    {
        AGREEMENT,
        YES,
        NO,
    }

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        TMP_OEPN,
        TMP_CLOSE,
        CLOSE,
    }

    public State state;
    public Action? onFinish;

    /// <summary>True once the window has closed on an answer.</summary>
    public bool selectFlg;
    /// <summary>
    /// False means either a no or no answer yet, so read it only once selectFlg is true.
    /// </summary>
    public bool yesFlg;

    readonly Dictionary<ButtonPattern, Node> buttons = [];
    readonly WaitTimeObject waitTime = new();
    bool selfDestroy = true;
    /// <summary>
    /// Holds the answer back until the window has slid out. Closed runs it before onFinish, which
    /// can therefore read both flags.
    /// </summary>
    Action? onClose;

    /// <param name="newVersionFlg">The player has accepted earlier terms.</param>
    public static AgreeUseConfirmWindow CreateObject(bool newVersionFlg, bool selfDestroy)
    {
        var window = Templates.Create<AgreeUseConfirmWindow>(TemplatePath, GlobalData.Get().uiPanel!.Node);
        window.Init(newVersionFlg, selfDestroy);
        return window;
    }

    public void Init(bool newVersionFlg, bool selfDestroy)
    {
        this.selfDestroy = selfDestroy;
        buttons[ButtonPattern.AGREEMENT] = Node.Child("ButtonAgree").OnTap(OnEventButtonAgree);
        buttons[ButtonPattern.YES] = Node.Child("ButtonYes").OnTap(OnEventButtonYes);
        buttons[ButtonPattern.NO] = Node.Child("ButtonNo").OnTap(OnEventButtonNo);
        Node.Child<Label>("MessageLabel").Text =
            MESSAGE_LABEL_PREFIX + (newVersionFlg ? MESSAGE_LABEL_ADD_NEW : "") + MESSAGE_LABEL_SUFFIX;
        Node.Position = OUT_POS;
    }

    public void Open()
    {
        // Opening works from NONE alone, so a second call during a slide or while the window waits
        // does not reset the answer.
        if (state != State.NONE)
            return;
        selectFlg = yesFlg = false;
        SetState(State.OPEN);
    }

    public void Close()
    {
        // The window closes from WAIT alone; during a slide or while the terms are read the call
        // is dropped.
        if (state == State.WAIT)
            SetState(State.CLOSE);
    }

    public bool CheckSelect() => selectFlg;

    public bool CheckYesButton() => yesFlg;

    public void OnEventButtonAgree(Node go)
    {
        Sfx.Decision();
        this.FlashButton(buttons[ButtonPattern.AGREEMENT]);
        SetState(State.TMP_CLOSE);
    }

    public void OnEventButtonYes(Node go)
    {
        Sfx.Decision();
        Answer(ButtonPattern.YES);
    }

    public void OnEventButtonNo(Node go)
    {
        Sfx.Cancel();
        Answer(ButtonPattern.NO);
    }

    protected override void Step() => States.Step(this, state);

    void Answer(ButtonPattern pressed)
    {
        this.FlashButton(buttons[pressed]);
        onClose = () => (selectFlg, yesFlg) = (true, pressed == ButtonPattern.YES);
        Close();
    }

    static readonly StateTable<AgreeUseConfirmWindow, State> States = new(WindowStates());

    /// <summary>
    /// TMP_CLOSE has no step because it ends when the web page calls back, not after a time. NONE
    /// and WAIT have no row, as they only wait for a call or a press.
    /// </summary>
    static StateActions<AgreeUseConfirmWindow, State>[] WindowStates() =>
        [
            new(State.OPEN, Enter: w => w.SlideIn(), Step: w => w.AfterSlide(State.WAIT)),
            new(State.TMP_OEPN, Enter: w => w.SlideIn(), Step: w => w.AfterSlide(State.WAIT)),
            new(State.TMP_CLOSE, Enter: w => w.Node.SlideOut(delayTime).Then(w.ShowTerms)),
            new(
                State.CLOSE,
                Enter: w => w.EnterClose(),
                Step: w => w.AfterSlide(State.NONE),
                Leave: (w, _) => w.Closed()
            ),
        ];

    void SetState(State next)
    {
        // Leave runs while state still holds the old value. A call of Open from within onFinish
        // would therefore find CLOSE and do nothing.
        States.Leave(this, state, next);
        state = next;
        // Off while closing too, so that a second press cannot change the answer.
        Node.EnableBoxes(state == State.WAIT);
        States.Enter(this, state);
    }

    void SlideIn()
    {
        Node.Active = true;
        Node.SlideIn(toX: IN_POS.X);
        waitTime.setTime(WindowMotion.Time);
    }

    void EnterClose()
    {
        Node.SlideOut(delayTime);
        // The slide starts only after the button's flash, so the wait covers both: 0.3 seconds and
        // the slide's own time.
        waitTime.setTime(delayTime + WindowMotion.Time);
    }

    void AfterSlide(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    void Closed()
    {
        Callback.RunOnce(ref onClose);
        Callback.RunOnce(ref onFinish);
        if (selfDestroy)
            Node.Destroy();
        else
            Node.Active = false;
    }

    void ShowTerms()
    {
        var address = DefineData.GetPostUrlWeb() + DefineData.POST_URL_AGREEMENT_RULE;
        var page = WebViewWindow.CreateObject(address, 800, 560, true);
        // This callback is the only way out of TMP_CLOSE. Without it the window would stay outside
        // the screen, with its buttons off.
        page.onFinish = () => SetState(State.TMP_OEPN);
        page.Open();
    }
}
