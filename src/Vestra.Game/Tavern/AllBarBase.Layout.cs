/*
 * Builds the backdrop with the hostess at her first position, x 550.
 */
namespace Vestra.Game;

public sealed partial class AllBarBase
{
    public static Node Layout() => Layout(nameof(AllBarBase), CHAR_MOVE_POS[0]).With<AllBarBase>();
}
