/*
 * Builds the picker's shell with its page switch and sort button; unitIconParent is empty here and
 * receives the tiles of the current page from createIcon.
 */
namespace Vestra.Game;

public sealed partial class UnitSelectManager
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(UnitSelectManager),
            new Node("unitIconParent"),
            PageSwitch.Layout("PageObject").At(0, -354, -3),
            Kit.Sprites.Button("buttonUnitSort", Captions.Sort, 144, 48, Enamel.Blue).At(242, -358, -3)
        )
            .Sorted(SortingLayer.MapInfo, SortingLayer.WindowStep)
            .With<UnitSelectManager>();
}
