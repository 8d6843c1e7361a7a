/*
 * Builds the gauge from three side frames and two bars, all found by name in `Init`. Its 0.9 by 1
 * scale matches `baseScaleX` and `baseScaleY`, which `setRevers` applies again, so change them
 * together.
 */
namespace Vestra.Game;

public sealed partial class MapUnitHpGauge
{
    [Template(TemplatePath)]
    internal static Node Layout()
    {
        return new Node(
            "hp_gauge",
            Trough("ally"),
            Trough("friend"),
            Trough("enemy"),
            Bar("Map HPbar_2").Tinted(Palette.Heading),
            Bar("Map HPbar_1")
        )
            .Scaled(0.9f, 1)
            .Sorted(SortingLayer.MapUnit, 25)
            .With<MapUnitHpGauge>();

        static Node Trough(string side) => Kit.Sprites.Image(side, $"Map/Marks/gauge_{side}");
        static Node Bar(string name) => Kit.Sprites.Image(name, "Map/Marks/gauge_bar").At(-29, 0);
    }
}
