/*
 * Builds the highlight's template from the plain pattern, at the full scale that setActive grows
 * to.
 */
namespace Vestra.Game;

public sealed partial class MapChipFlashSprite
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Kit
            .Sprites.Image("MapChipFlashSprite", Pane)
            .Scaled(FullScale)
            .Sorted(SortingLayer.MapHighlight)
            .With<MapChipFlashSprite>();
}
