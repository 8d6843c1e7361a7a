namespace Vestra.Game;

/// <summary>A title bar that opens the older scene-jump menu when the standing bar is touched, and waits for it.</summary>
public sealed class TitleMenuWindow : TitleBar
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_MENU = 3;
    public const int STATE_CLOSE = 4;

    const float FlashWidth = 540;
    const float FlashHeight = 72;

    public Node? dicisionObject;

    /// <summary>The scene-jump menu that the standing bar opens; its owner sets it.</summary>
    public MenuWindow? menuWindow;

    /// <summary>Dims the screen behind the menu; may be absent.</summary>
    public FadeObject? fade;

    protected override int StateNon => STATE_NON;
    protected override int StateOpen => STATE_OPEN;
    protected override int StateWait => STATE_WAIT;
    protected override int StateClose => STATE_CLOSE;

    public static Node Layout(string name) =>
        Layout<TitleMenuWindow>(name, true, Kit.Sprites.Flash("dicision", FlashWidth, FlashHeight));

    /// <summary>Works in every state, also while the menu is open, which stays open.</summary>
    public void close() => setState(STATE_CLOSE);

    /// <summary>Entering the menu's state fades the dimmer in, and leaving it fades it out again.</summary>
    public override void setState(int n)
    {
        if (state == STATE_MENU && n != STATE_MENU)
            fade.IfAlive()?.fadeOut();
        if (n == STATE_MENU)
        {
            state = n;
            fade.IfAlive()?.fadeIn();
            return;
        }
        base.setState(n);
    }

    /// <summary>The touch on the standing bar.</summary>
    public void onMenuButton(Node go)
    {
        dicisionObject?.Replay();
        if (!menuWindow.IsAlive())
            return;
        menuWindow.open();
        setState(STATE_MENU);
    }

    protected override void Step()
    {
        if (state == STATE_MENU && (!menuWindow.IsAlive() || menuWindow.checkFinish()))
            setState(STATE_WAIT);
        else
            base.Step();
    }

    protected override void Init()
    {
        if (initFlag)
            return;
        base.Init();
        dicisionObject = Node.Child("dicision");
        MyEventListener.Get(waitObject!.Child("collider")).onUp = onMenuButton;
        layerUp();
    }
}
