namespace Vestra.Game;

// The rows and the page bar, with the total over the list and the storage count beside the sort button.
public sealed partial class ShopSellListWindow
{
    static readonly Vector2 SumAt = new(170, -372);
    static readonly Vector2 StorageCountAt = new(200, 262);

    public static Node Layout() =>
        new Node(
            nameof(ShopSellListWindow),
            [
                .. WorkshopPagedList.Layout(),
                ShopSellItemSumWindow.Layout().At(SumAt.X, SumAt.Y),
                StorageNumberWindow.Layout().At(StorageCountAt.X, StorageCountAt.Y),
            ]
        ).With<ShopSellListWindow>();
}
