/*
 * Builds the opponent notice from a plate, a gear and an empty text, which the component finds by
 * the name Label.
 */
namespace Vestra.Game;

public sealed partial class NGUIVsEnemyTurn
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(NGUIVsEnemyTurn),
            Kit.Frame("plate", 240, 44, Skin.PanelRed),
            Kit.Gear("gear", 26, 120, Skin.GearSmall).At(-96, 0),
            Kit.Text("Label", "", 18, 186, Pivot.Left).At(-76, 0)
        ).With<NGUIVsEnemyTurn>();
}
