namespace Vestra.Game;

/// <summary>A titled frame with gears behind its edges, which grows over the battle map for one showing.</summary>
public abstract class GearedWindow : Component
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;

    protected const float FrameWidth = 560;

    const float GearInset = 56;
    const float TitleDrop = 35;

    public int state;
    public float windowHeight = 200;

    protected readonly WaitTimeObject waitTime = new();

    public Picture windowObject => Node.Child<Picture>("window");

    public AdvGear advGear => Node.Child<AdvGear>("gear");

    public NGUILabel titleText => Node.Child<NGUILabel>("NGUILabel_Title");

    public Node titleWindow => Node.Child("TitleWindow");

    /// <summary>The labels that the window has made for this showing.</summary>
    public LabelTable textList => field ??= new(Node);

    public bool checkFinish() => state == STATE_NON;

    public void setWindowHeight(float h)
    {
        windowObject.Height = windowHeight = h;
        advGear.setHeight(h - GearInset);
        titleText.Node.Y = titleWindow.Y = h / 2 - TitleDrop;
    }

    protected static float Paced(float seconds) => seconds / GlobalData.Get().gameSpeed;

    /// <summary>The child "collider" takes every press beside the content, but lies behind a dialog's blocker.</summary>
    protected static Node Framed(GearedWindow window, string title, params IEnumerable<Node?> content) =>
        new Node(
            window.GetType().Name,
            Kit.ScreenBlocker("collider").AtZ(-10),
            AdvGear.Layout("gear", SortingLayer.Other, width: FrameWidth - 40),
            Kit.Frame("window", FrameWidth, window.windowHeight)
                .Containing(
                    Kit.Frame("TitleWindow", 420, 54, Skin.Title),
                    Kit.Text("NGUILabel_Title", title, 27, 330).Tinted(Palette.Heading).With<NGUILabel>()
                )
        )
            .Containing(content)
            .With(new Panel { Depth = PanelDepth.Window }, window);

    protected override void Created()
    {
        advGear.setActive(true);
        setWindowHeight(windowHeight);
    }
}
