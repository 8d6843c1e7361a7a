/*
 * Builds one hidden image per entry in `Marks`, of which `Init` reveals one.
 */
namespace Vestra.Game;

public sealed partial class LeaderMark
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node("LeaderMark", Marks.Select(name => Kit.Sprites.Image(name, $"Map/Marks/{name}").Hidden()))
            .Sorted(SortingLayer.MapUnit, 31)
            .With<LeaderMark>();
}
