/*
 * Sets getUnitNumber against boxUnitMax through WriteAgainstCap, so 101 units with room for 100
 * show a red count beside "/100".
 */
namespace Vestra.Game;

/// <summary>The units owned, against the room for them.</summary>
public sealed class UnitNumberWindow : CountWindow
{
    protected override LabelSlot[] Slots => [Title("ユニット数", 10, Anchor.Right), CountBeforeCap, Cap];

    public static Node Layout() => Plate(nameof(UnitNumberWindow), -114, 118).With<UnitNumberWindow>();

    protected override void Write(UserVestraData player) => WriteAgainstCap(player.getUnitNumber(), player.boxUnitMax);
}
