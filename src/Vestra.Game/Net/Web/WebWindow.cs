namespace Vestra.Game;

/// <summary>What the windows that frame a <see cref="WebView"/> share. The page shows only while the window stands still.</summary>
public abstract class WebWindow() : PhasedWindow<WebWindow.State>(State.OPEN, State.WAIT, State.CLOSE)
{
    public const int WEB_VIEW_TOP_MARGIN = 30;
    public const int WEB_VIEW_BOTTOM_MARGIN = 80;
    public const int WEB_VIEW_SIDE_MARGIN = 15;
    public const int GEAR_OFFSET_Y = -30;

    /// <summary>The size of page that the game's windows use.</summary>
    public const int PageHeight = 800,
        PageWidth = 560;

    const int ButtonRise = 85;
    const int TitleDrop = 50;
    const float BackdropAlpha = 0.6f;

    public string url = "";

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    public WebView webview => Node.Child<WebView>("WebView");
    public Picture windowSp => Node.Child<Picture>("WindowSp");

    protected virtual int BottomMargin => WEB_VIEW_BOTTOM_MARGIN;

    /// <summary>Whether the three margins are layout units rather than screen pixels.</summary>
    protected virtual bool ScalesMargins => true;

    public void Init(string url, int webviewHeight, int webviewWidth, bool selfDestroy)
    {
        this.selfDestroy = selfDestroy;
        BindButtons();
        SetWebViewParam(url, webviewHeight, webviewWidth);
        Node.Position = OUT_POS;
    }

    public void SetWebViewParam(string url, int webviewHeight, int webviewWidth)
    {
        this.url = url;
        webview.TitleChanged = title => Node.Child<Label>("Title").Text = title;

        var frameHeight = webviewHeight + WEB_VIEW_TOP_MARGIN + BottomMargin;
        (windowSp.Width, windowSp.Height) = (webviewWidth + WEB_VIEW_SIDE_MARGIN * 2, frameHeight);
        Node.Child("Title").Y = frameHeight / 2 - TitleDrop;
        Node.Find("GearTop")?.Y = frameHeight / 2 + GEAR_OFFSET_Y;
        Node.Find("GearBottom")?.Y = -frameHeight / 2 - GEAR_OFFSET_Y;
        foreach (var button in Node.Children.Where(child => child.Get<ButtonFace>() != null))
            button.Y = ButtonRise - frameHeight / 2;

        var pixelsPerUnit = Device.ScreenWidth / GlobalData.Get().screenWidth;
        var side = (Device.ScreenWidth - (int)(pixelsPerUnit * webviewWidth)) / 2 + Margin(WEB_VIEW_SIDE_MARGIN);
        var spare = (Device.ScreenHeight - (int)(pixelsPerUnit * webviewHeight)) / 2;
        webview.SetMargins(side, spare + Margin(WEB_VIEW_TOP_MARGIN), side, spare + Margin(BottomMargin));

        int Margin(int margin) => ScalesMargins ? (int)(pixelsPerUnit * margin) : margin;
    }

    /// <summary>The time in the address keeps any cache from answering with an old page.</summary>
    protected static string Fresh(string url) => $"{url}?now={Uri.EscapeDataString(Clock.Now.ToString("s"))}";

    protected static Node Layout(WebWindow window, params Node[] furniture) =>
        Modal(
            window,
            [
                // The frame nearly fills the screen: dimmed, what the scene shows at its edges reads as behind it.
                Kit.Fill("Dim", Kit.Everywhere, Kit.Everywhere, Palette.Ink).Faded(BackdropAlpha),
                Kit.Frame("WindowSp", PageWidth, PageHeight),
                Kit.Text("Title", "", 28, 420).Tinted(Palette.Heading),
                .. furniture,
                WebView.Layout("WebView"),
            ]
        );

    protected static Node[] GearsAndBackButton() =>
        [Kit.Gear("GearTop", 76).At(-266, 0), Kit.Gear("GearBottom", 76, -20).At(266, 0), Kit.BackButton("ButtonBack")];

    protected virtual void BindButtons() => Button("ButtonBack").OnTap(OnEventButtonBack);

    static readonly StateTable<WebWindow, State> States = new(WindowStates());

    static StateActions<WebWindow, State>[] WindowStates() =>
        [
            new(State.OPEN, Enter: w => w.EnterOpen()),
            new(State.WAIT, Enter: w => w.webview.LoadURL(w.url)),
            new(State.CLOSE, Enter: w => w.SlideOut(w.Finish)),
        ];

    protected override void StartState()
    {
        webview.SetVisibility(state == State.WAIT);
        States.Enter(this, state);
    }

    /// <summary>What a kind of window fills in as it opens, before it slides in.</summary>
    protected virtual void Opening() { }

    void EnterOpen()
    {
        Opening();
        SlideIn(State.WAIT);
    }

    void OnEventButtonBack(Node button)
    {
        Sfx.Cancel();
        Close();
    }
}
