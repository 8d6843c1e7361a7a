/*
 * Runs a title bar through a state table: opening unfolds the window, waiting shows the text,
 * closing folds the window and drops the text, and STATE_NON hides the window. setState runs the
 * entry action, and Step ends the timed states through AfterWait, while waiting lasts until close
 * is called. The label is made on entering the waiting state, so text and size set earlier are
 * kept in fields and applied then.
 */
namespace Vestra.Game;

/// <summary>The bar at the top of the screen that says what to pick. Its text hangs under the widget root.</summary>
public sealed class UiTitleWindow : Component
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_CLOSE = 3;

    /// <summary>How far below the top edge a title stands.</summary>
    public const float Drop = 34;

    const float PlateWidth = 520;
    const float CloseTime = 0.2f;

    public int state;

    /// <summary>Where the bar stands without a banner.</summary>
    public float baseY;
    public string text = "";
    public int fontSize = 26;
    public NGUILabel? textTitle;

    readonly WaitTimeObject waitTime = new();
    List<SpriteView> spriteRendererList = [];
    bool initFlag;

    Node windowObject => Node.Child("window");

    /// <summary>The battle map's own title, whose band hides the turn-order bar.</summary>
    public static Node Layout() => Layout(nameof(UiTitleWindow), UiActiveBattleWindow.BandHeight + 4, -10);

    public static Node Layout(string name, float bandHeight, float bandY) =>
        new Node(
            name,
            new Node(
                "window",
                Kit.Sprites.Frame("band", MapHud.StripWidth, bandHeight, Skin.Bar).At(0, bandY),
                new Node("collider").Touchable(MapHud.StripWidth, bandHeight).At(0, bandY, -20),
                Kit.Sprites.Frame("plate", PlateWidth, 60, Skin.Title).At(0, -4)
            ).Hidden()
        )
            .Sorted(SortingLayer.MapInfo, UiActiveBattleWindow.EndOrder + 2)
            .With<UiTitleWindow>();

    public void Init()
    {
        if (initFlag)
            return;
        initFlag = true;
        // Gathered once for layerUp and layerDown; the text label is made later under another
        // parent and keeps its own order.
        spriteRendererList = Node.Below<SpriteView>();
        baseY = MapHud.Top - Drop;
    }

    /// <summary>While the title shows, only refreshes its text.</summary>
    public void open()
    {
        Init();
        // The label is already gone while the bar closes, so a call at that time opens the bar
        // anew.
        setState(textTitle == null ? STATE_OPEN : STATE_WAIT);
    }

    public void close()
    {
        if (state is STATE_OPEN or STATE_WAIT)
            setState(STATE_CLOSE);
    }

    /// <summary>
    /// True before the first open as well, and after a close only when its wait has run out.
    /// </summary>
    public bool checkFinish() => state == STATE_NON;

    public void setTextTitle(string text)
    {
        this.text = text;
        textTitle?.setText(text);
    }

    public void setFontSize(int size)
    {
        fontSize = size;
        textTitle?.setFontSize(size);
    }

    public void setActive(bool active)
    {
        // The label is not a child of this node, so it has to be switched on its own.
        textTitle?.Node.Active = active;
        Node.Active = active;
    }

    public void layerUp() => spriteRendererList.LayerUp();

    public void layerDown() => spriteRendererList.ForEach(sprite => sprite.SortingOrder -= SortingLayer.WindowStep);

    public void setState(int n) => States.Change(this, ref state, n);

    static readonly StateTable<UiTitleWindow, int> States = new(Rows());

    static StateActions<UiTitleWindow, int>[] Rows() =>
        [
            new(STATE_NON, Enter: w => w.windowObject.Active = false),
            new(STATE_OPEN, Enter: w => w.EnterOpen(), Step: w => w.AfterWait(STATE_WAIT)),
            new(STATE_WAIT, Enter: w => w.EnterWait()),
            new(STATE_CLOSE, Enter: w => w.EnterClose(), Step: w => w.AfterWait(STATE_NON)),
        ];

    void EnterOpen()
    {
        // The height is chosen on entry only: a bar that is already up does not follow a change in
        // checkPause.
        Node.Y = baseY - (BannerAreaObject.checkPause() ? 0 : MapHud.BannerDrop);
        windowObject.Active = true;
        windowObject.Unfold();
        waitTime.setTime(WindowMotion.Time);
    }

    void EnterWait()
    {
        // Placed from Node.Y, so EnterOpen must have set that first.
        textTitle ??= new LabelSlot(null, 0, Node.Y + 10, fontSize, Anchor.Center, Width: PlateWidth - 100).Create();
        textTitle.setText(text);
    }

    void EnterClose()
    {
        windowObject.Fold(CloseTime);
        waitTime.setTime(CloseTime);
        // Clearing the label here also tells the next open to unfold the window again.
        DestroyLabel();
    }

    void AfterWait(int next)
    {
        if (waitTime.checkWaitTime())
            setState(next);
    }

    protected override void Created() => Init();

    protected override void Step() => States.Step(this, state);

    protected override void Destroyed() => DestroyLabel();

    void DestroyLabel()
    {
        textTitle?.Node.Destroy();
        textTitle = null;
    }
}
