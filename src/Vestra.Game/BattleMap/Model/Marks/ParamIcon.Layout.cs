/*
 * Builds the icon's template with both arrows hidden, so that Init can find them by name and show
 * one.
 */
namespace Vestra.Game;

public sealed partial class ParamIcon
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            "ParamIcon",
            Kit.Sprites.Image("upIcon", "Map/Marks/param_up").Hidden(),
            Kit.Sprites.Image("downIcon", "Map/Marks/param_down").Hidden()
        )
            .Sorted(SortingLayer.MapUnit, 30)
            .With<ParamIcon>();
}
