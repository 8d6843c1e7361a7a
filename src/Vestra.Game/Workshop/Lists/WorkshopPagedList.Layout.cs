namespace Vestra.Game;

public sealed partial class WorkshopPagedList
{
    const float PageButtonX = 132;
    const float BgWidth = 700;
    const float BgHeight = 660;

    /// <summary>Where the page bar of a list stands, under the fifth row.</summary>
    public const float PageY = -396;

    /// <summary>
    /// "List" with the background that a drag may start from, behind the rows, and "Page" with its buttons. The rows are
    /// made under "List" at run time.
    /// </summary>
    public static Node[] Layout() =>
        [
            new Node("List", new Node("BgCollider").Touchable(BgWidth, BgHeight).At(0, -60, 5)),
            PageLayout().At(0, PageY),
        ];

    /// <summary>"Page": the bar with its two arrows "LeftButton" and "RightButton", each with its flash.</summary>
    public static Node PageLayout() =>
        new(
            "Page",
            Kit.Sprites.Frame("bar", PageButtonX * 2, 42, Skin.PlateDark).At(0, -4),
            PageButton("LeftButton", Skin.ArrowLeft, -PageButtonX),
            PageButton("RightButton", Skin.ArrowRight, PageButtonX)
        );

    /// <summary>The root of the rows' labels; it belongs under the widget root, before the dimming.</summary>
    public static Node TextLabelRootLayout() => new(TextLabelRootName);

    static Node PageButton(string name, string arrow, float x) =>
        Kit
            .Sprites.Image(name, arrow, 40, 48)
            .Touchable(64, 56)
            .Containing(Kit.Sprites.Flash(PageButtonFlash, 36, 40))
            .At(x, -4);
}
