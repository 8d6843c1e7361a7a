/*
 * Builds the single-image node that `CreateObject` scales and gives its chip sprite.
 */
namespace Vestra.Game;

public sealed partial class MapChipSprite
{
    [Template(TemplatePath)]
    internal static Node Layout() => Kit.Sprites.Image("MapChipSprite").Sorted(SortingLayer.Map).With<MapChipSprite>();
}
