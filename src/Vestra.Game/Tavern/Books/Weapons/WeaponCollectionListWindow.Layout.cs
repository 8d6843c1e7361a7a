namespace Vestra.Game;

public sealed partial class WeaponCollectionListWindow
{
    // The tabs stand just under the header and the list under them; the page bar sits under the fifth row, and the
    // counter's frame beside the back button. All of it is hidden, and takes no touch, until the book lists.
    const float TabsY = 300;

    /// <summary>The book with its tabs, list and page bar, and the frame of the counter. The rows are made at run time.</summary>
    public static Node Layout() =>
        new Node(
            nameof(WeaponCollectionListWindow),
            [
                WeaponTypeTabs.Layout().At(-WeaponTypeTabs.RowWidth / 2 + WeaponTypeTabs.TabSize / 2, TabsY).Hidden(),
                .. WorkshopPagedList.Layout().Select(part => part.Hidden()),
                Kit.Sprites.Frame("CollectionInfo", 230, 46, Skin.PlateDark).At(160, -441).Hidden(),
            ]
        ).With<WeaponCollectionListWindow>();
}
