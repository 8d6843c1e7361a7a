/*
 * Builds the badge as a single scaled picture, raised one step above the default label depth so
 * that labels of that depth do not cover it.
 */
namespace Vestra.Game;

public static partial class NGUIUnitSelectIconNew
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(nameof(NGUIUnitSelectIconNew), Kit.Image("badge", Skin.New).Scaled(0.85f).At(4, 4)).Raised(
            NGUILabel.DefaultDepth + 1
        );
}
