namespace Vestra.Game;

public sealed partial class ItemCollectionListWindow
{
    /// <summary>The list with its page bar, and the frame of the counter beside the back button.</summary>
    public static Node Layout() =>
        new Node(
            nameof(ItemCollectionListWindow),
            [
                .. WorkshopPagedList.Layout(),
                Kit.Sprites.Frame("CollectionInfo", 230, 46, Skin.PlateDark).At(160, -441).Hidden(),
            ]
        ).With<ItemCollectionListWindow>();
}
