/*
 * Builds the forest backdrop's node from the first host position, x 550.
 */
namespace Vestra.Game;

public sealed partial class MonsterBase
{
    public static Node Layout() => Layout(nameof(MonsterBase), CHAR_MOVE_POS[0]).With<MonsterBase>();
}
