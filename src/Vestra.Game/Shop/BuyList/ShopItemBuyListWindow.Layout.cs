namespace Vestra.Game;

public sealed partial class ShopItemBuyListWindow
{
    const float PageY = -396;

    /// <summary>Right of the middle, clear of the back button below the list's left end.</summary>
    const float PageX = 100;
    const float PageButtonX = 132;

    /// <summary>
    /// The list as the shop's layout holds it, under the widget root: the list with the background that a drag may
    /// start from, the page bar, and the two unit windows. The rows are made at run time.
    /// </summary>
    public static Node Layout() =>
        new Node(
            nameof(ShopItemBuyListWindow),
            new Node("List", new Node("BgCollider").With(new WidgetBox(700, 740) { Depth = 5 }).At(0, -40)),
            new Node(
                "Page",
                Kit.Frame("bar", PageButtonX * 2, 42, Skin.PlateDark).At(0, -4),
                PageButton("LeftButton", Skin.ArrowLeft, -PageButtonX),
                PageButton("RightButton", Skin.ArrowRight, PageButtonX)
            ).At(PageX, PageY),
            ShopUnitDetailInfoWindow.Layout(),
            UiUnitDetailInfoWindow.Layout()
        ).With<ShopItemBuyListWindow>();

    /// <summary>The drag background reaches down over the bar, so the arrows stand above it, as the rows do.</summary>
    const int PageButtonDepth = 10;

    static Node PageButton(string name, string arrow, float x) =>
        Kit.ImageButton(name, arrow, 40, 48, Kit.Flash("button effect E decision", 36, 40))
            .Set<WidgetBox>(box => (box.Size, box.Depth) = (new(64, 56), PageButtonDepth))
            .At(x, -4);
}
