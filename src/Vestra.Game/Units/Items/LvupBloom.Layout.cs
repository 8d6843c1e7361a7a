/*
 * Supplies the tinted rays as a child named "bloom", the name LvupBloom searches for its renderer.
 */
namespace Vestra.Game;

public sealed partial class LvupBloom
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(nameof(LvupBloom), Kit.Sprites.Image("bloom", Skin.Rays, 320, 320).Tinted(Palette.Heading))
            .Sorted(SortingLayer.MapInfo)
            .With<LvupBloom>();
}
