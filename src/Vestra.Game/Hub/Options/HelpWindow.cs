/*
 * Runs a menu that leads out in two ways. The help button closes the window and opens the browser
 * when the closing slide is over. A legal page only sends the window aside through TMP_CLOSE, and
 * that page's onFinish brings it back through TMP_OEPN to WAIT. CreateObject builds the window and
 * calls Init, which leaves it at OUT_POS in NONE until it is opened.
 */
namespace Vestra.Game;

/// <summary>The menu of the help, which opens in the browser, and of the legal pages, which open in the game.</summary>
public sealed partial class HelpWindow() : PhasedWindow<HelpWindow.State>(State.OPEN, State.WAIT, State.CLOSE)
{
    public const string TemplatePath = "Prefabs/Common/HelpWindow";

    /// <summary>
    /// Read by Layout for the buttons and by Init for their taps, so a new page needs its entry
    /// here. The handler takes the window as an argument because a static table has no instance to
    /// bind to.
    /// </summary>
    static readonly (string Button, string Caption, Action<HelpWindow, Node> Handler)[] LegalPages =
    [
        ("ButtonRule", "利用規約", (w, button) => w.OnEventButtonRule(button)),
        ("ButtonTrade", "特定商取引法に基づく表記", (w, button) => w.OnEventButtonTrade(button)),
        ("ButtonPayment", "資金決済法に基づく表示", (w, button) => w.OnEventButtonPayment(button)),
        ("ButtonPolicy", "プライバシーポリシー", (w, button) => w.OnEventButtonPolicy(button)),
    ];

    /// <summary>
    /// Work left for the end of the closing slide. Only the help button adds to it, so after the
    /// back button it is still null.
    /// </summary>
    Action? onClose;

    public enum State
    {
        NONE,
        OPEN,
        WAIT,

        /// <summary>Coming back after a page.</summary>
        TMP_OEPN,

        /// <summary>Away while a page is open.</summary>
        TMP_CLOSE,
        CLOSE,
    }

    public static HelpWindow CreateObject(bool selfDestroy)
    {
        var window = Templates.Create<HelpWindow>(TemplatePath, UiRoot);
        window.Init(selfDestroy);
        return window;
    }

    public void Init(bool selfDestroy)
    {
        this.selfDestroy = selfDestroy;
        Button("ButtonHelp").OnTap(OnEventButtonHelp);
        Button("ButtonBack").OnTap(OnEventButtonBack);
        foreach (var page in LegalPages)
            Button(page.Button).OnTap(button => page.Handler(this, button));
        (Node.Position, state) = (OUT_POS, State.NONE);
    }

    static readonly StateTable<HelpWindow, State> States = new(
        AsideStates<HelpWindow>(State.TMP_CLOSE, State.TMP_OEPN, State.WAIT),
        [new(State.OPEN, Enter: w => w.SlideIn(State.WAIT)), new(State.CLOSE, Enter: w => w.SlideOut(w.FinishClosing))]
    );

    protected override void StartState() => States.Enter(this, state);

    void FinishClosing()
    {
        Callback.RunOnce(ref onClose);
        Finish();
    }

    void OnEventButtonHelp(Node button)
    {
        Acknowledge(button, SoundManager.SE_DECISION);
        onClose += () => Util.OpenUrl(DefineData.GetPostUrlWeb() + DefineData.POST_URL_HELP);
        Close();
    }

    void OnEventButtonRule(Node button) => OpenLegalPage(button, DefineData.POST_URL_AGREEMENT_RULE);

    void OnEventButtonTrade(Node button) => OpenLegalPage(button, DefineData.POST_URL_AGREEMENT_TRADE);

    void OnEventButtonPayment(Node button) => OpenLegalPage(button, DefineData.POST_URL_AGREEMENT_PAYMENT);

    void OnEventButtonPolicy(Node button) => OpenLegalPage(button, DefineData.POST_URL_AGREEMENT_POLICY);

    void OpenLegalPage(Node button, string path)
    {
        Acknowledge(button, SoundManager.SE_DECISION);
        // Queued before the state changes, so that the page is already waiting when TMP_CLOSE
        // begins.
        onTmpClose += () => OpenPage(path);
        SetState(State.TMP_CLOSE);
    }

    void OnEventButtonBack(Node button)
    {
        Acknowledge(button, SoundManager.SE_CANCEL);
        Close();
    }

    void OpenPage(string path)
    {
        var page = WebViewWindow.CreateObject(
            DefineData.GetPostUrlWeb() + path,
            WebWindow.PageHeight,
            WebWindow.PageWidth,
            true
        );
        // Without this the window would stay aside once the page is closed. It is attached before
        // Open so that no finish can be missed.
        page.onFinish += () => SetState(State.TMP_OEPN);
        page.Open();
    }
}
