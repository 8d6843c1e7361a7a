namespace Vestra.Game;

public sealed partial class WeaponBuyListWindow
{
    // The tabs, their NEW marks included, start just below the instruction strip, and the list just below them; the
    // page bar stands beside the back button, since five rows leave no room for it above.
    const float TabsY = 261;
    const float ListY = -30;
    const float PageX = 150;
    const float PageY = -441;
    const float PageButtonX = 132;

    /// <summary>
    /// The shop as the workshop's layout holds it, under the widget root: the tabs over the list, the list with the
    /// background that a drag may start from, the page bar, and the two unit windows. The rows are made at run time.
    /// </summary>
    public static Node Layout() =>
        new Node(
            nameof(WeaponBuyListWindow),
            WeaponTypeTabs.Layout().At(-WeaponTypeTabs.RowWidth / 2 + WeaponTypeTabs.TabSize / 2, TabsY),
            new Node("List", new Node("BgCollider").With(new WidgetBox(700, 650) { Depth = 5 }).At(0, -55)).At(
                0,
                ListY
            ),
            new Node(
                "Page",
                Kit.Frame("bar", PageButtonX * 2, 42, Skin.PlateDark).At(0, -4),
                PageButton("LeftButton", Skin.ArrowLeft, -PageButtonX),
                PageButton("RightButton", Skin.ArrowRight, PageButtonX)
            ).At(PageX, PageY),
            ShopUnitDetailInfoWindow.Layout(),
            UiUnitDetailInfoWindow.Layout()
        ).With<WeaponBuyListWindow>();

    static Node PageButton(string name, string arrow, float x) =>
        Kit.ImageButton(name, arrow, 40, 48, Kit.Flash("button effect E decision", 36, 40))
            .Set<WidgetBox>(box => box.Size = new(64, 56))
            .At(x, -4);
}
