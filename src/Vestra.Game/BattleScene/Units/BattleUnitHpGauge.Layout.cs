/*
 * Builds the gauge's template: a bar of width 100 over a trough 4 wider, named so that Init can
 * find it.
 */
namespace Vestra.Game;

public sealed partial class BattleUnitHpGauge
{
    const float Width = 100;

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            "hp_gauge",
            Kit.Sprites.Fill("trough", Width + 4, 14, Palette.Ink),
            Kit.Sprites.Image(Bar, "Battle/bar_health", Width, 10).At(-Width / 2, 0)
        )
            .Sorted(SortingLayer.BattleEffect)
            .With<BattleUnitHpGauge>();
}
