/*
 * Builds the template for CreateObject: one empty node per layer name, which Init fills.
 */
namespace Vestra.Game;

public sealed partial class BattleBackGroundObject
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(BattleBackGroundObject),
            LayerNames.Select(name => new Node(name))
        ).With<BattleBackGroundObject>();
}
