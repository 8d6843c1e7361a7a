namespace Vestra.Game;

/// <summary>One piece of news as plain text on a full-screen panel, with a back button.</summary>
public sealed partial class NewsTextWindow() : PhasedWindow<NewsTextWindow.State>(State.OPEN, State.WAIT, State.CLOSE)
{
    public const string TemplatePath = "Prefabs/Common/NewsTextWindow";

    /// <summary>Kept from the panel's first design; nothing is placed by it.</summary>
    public const float GEAR_OFFSET_Y = -30;

    /// <summary>The text hangs from its top edge here, in a box that it is shrunk to fit.</summary>
    static readonly LabelSlot TextSlot = new(null, 0, 370, 23, Anchor.Center, Width: 560, Height: 600, Depth: 120);

    public Node windowSp = null!;
    public Node buttonBack = null!;
    public NGUILabel textLabel = null!;

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    public static NewsTextWindow CreateObject(string text, bool selfDestroy)
    {
        var window = Templates.Create<NewsTextWindow>(TemplatePath, UiRoot);
        window.Init(text, selfDestroy);
        return window;
    }

    public void Init(string text, bool selfDestroy)
    {
        this.selfDestroy = selfDestroy;
        windowSp = Node.Child("WindowSp");
        buttonBack = Node.Child("ButtonBack");
        buttonBack.OnTap(OnEventButtonBack);
        textLabel = TextSlot.Create(Node);
        textLabel.setText(text);
        DressPage();
        (Node.Position, state) = (OUT_POS, State.NONE);
    }

    // Under a short text the page closes with a tailpiece just below it, and the room between the page and the back
    // button shows the land around the player on the world map, so that the lower half of the window does not stand
    // empty. Without the map the page keeps its full height.
    const float TailpieceDrop = 30;
    const float PageFoot = 26;
    const float SceneGap = 14;
    const float SceneFloor = -294;
    const float SceneMinHeight = 90;
    const float SceneZoom = 1.4f;

    void DressPage()
    {
        var label = textLabel.uiLabel;
        var pageBottom = PageY - PageHeight / 2;
        var tailpiece = Node.Child("Tailpiece");
        tailpiece.Y = TextSlot.Y + label.TextBounds.Y - TailpieceDrop;
        tailpiece.Active = label.Text.Length > 0 && tailpiece.Y > pageBottom + PageFoot;

        var hub = Scenes.Find<QuestSelectManager>();
        var map = hub?.worldMap.IfAlive()?.Sprite;
        var footedPage = tailpiece.Y - PageFoot;
        var top = footedPage - SceneGap;
        var scene = Node.Child("Scene");
        scene.Active = tailpiece.Active && map != null && top - SceneFloor >= SceneMinHeight;
        if (!scene.Active)
            return;

        var pageTop = PageY + PageHeight / 2;
        var page = Node.Child("Page");
        (page.Get<Picture>()!.Height, page.Y) = (pageTop - footedPage, (pageTop + footedPage) / 2);
        var height = top - SceneFloor;
        scene.Y = (top + SceneFloor) / 2;
        scene.Child<Picture>("edge").Height = height + 6;
        var picture = scene.Child<Picture>("SceneSp");
        picture.Height = height;
        picture.Sprite = QuestSelectManager.MapViewAround(
            map!,
            hub!.PlayersMapPoint(),
            new Vector2(SceneWidth, height) * SceneZoom
        );
        scene.Child("rule").Y = -height / 2 - 3;
    }

    public void OnEventButtonBack(Node go)
    {
        Sfx.Cancel();
        Close();
    }

    static readonly StateTable<NewsTextWindow, State> States = new(WindowStates());

    static StateActions<NewsTextWindow, State>[] WindowStates() =>
        [new(State.OPEN, Enter: w => w.SlideIn(State.WAIT)), new(State.CLOSE, Enter: w => w.SlideOut(w.Finish))];

    protected override void StartState() => States.Enter(this, state);
}
