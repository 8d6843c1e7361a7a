/*
 * Offers the shared row layout, with this component added, under TemplatePath.
 */
namespace Vestra.Game;

public sealed partial class ShopSellListContainer
{
    [Template(TemplatePath)]
    internal static Node Layout() => RowLayout(nameof(ShopSellListContainer)).With<ShopSellListContainer>();
}
