/*
 * Builds the forge's node with the smith at his first place.
 */
namespace Vestra.Game;

public sealed partial class AllWeaponClaftBase
{
    public static Node Layout() => Layout(nameof(AllWeaponClaftBase), CHAR_MOVE_POS[0]).With<AllWeaponClaftBase>();
}
