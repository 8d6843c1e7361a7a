/*
 * Builds the shade's template: a half-transparent ink square the size of one cell, at order 1 in
 * the MapHighlight layer.
 */
namespace Vestra.Game;

public sealed partial class MapChipAreaOutSprite
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Kit
            .Sprites.Fill(
                "MapChipAreaOutSprite",
                DefineData.MAP_CHIP_SIZE,
                DefineData.MAP_CHIP_SIZE,
                Palette.Ink.WithAlpha(0.5f)
            )
            .Sorted(SortingLayer.MapHighlight, 1)
            .With<MapChipAreaOutSprite>();
}
