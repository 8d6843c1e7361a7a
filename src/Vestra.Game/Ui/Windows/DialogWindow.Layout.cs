/*
 * Builds the dialog's template: a sprite whose name "window" the window property looks up,
 * touchable everywhere.
 */
namespace Vestra.Game;

public sealed partial class DialogWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(nameof(DialogWindow), Kit.Sprites.Window("window", 560, 200))
            .Sorted(SortingLayer.MapInfo, 500)
            .Touchable(Kit.Everywhere, Kit.Everywhere)
            .With<DialogWindow>();
}
