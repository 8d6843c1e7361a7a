/*
 * Builds the temple backdrop's node, placed from the first host position.
 */
namespace Vestra.Game;

public sealed partial class AllCassChangeBase
{
    public static Node Layout() => Layout(nameof(AllCassChangeBase), CHAR_MOVE_POS[0]).With<AllCassChangeBase>();
}
