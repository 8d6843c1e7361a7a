/*
 * Builds the banner's template, with the strip hung FrameDrop below the root that holds the
 * component.
 */
namespace Vestra.Game;

public sealed partial class NGUIInfoTextObject
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(NGUIInfoTextObject),
            Kit.Frame("banner", 680, StripHeight, Skin.Banner).At(0, -FrameDrop)
        ).With<NGUIInfoTextObject>();
}
