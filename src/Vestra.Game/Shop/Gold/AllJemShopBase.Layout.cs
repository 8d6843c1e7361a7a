/*
 * Builds the gold shop's backdrop node at the keeper's first position.
 */
namespace Vestra.Game;

public sealed partial class AllJemShopBase
{
    public static Node Layout() => Layout(nameof(AllJemShopBase), CHAR_MOVE_POS[0]).With<AllJemShopBase>();
}
