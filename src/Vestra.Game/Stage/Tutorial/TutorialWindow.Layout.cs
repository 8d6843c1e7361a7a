/*
 * Builds the template that CreateObject instantiates, a bare node carrying the window.
 */
namespace Vestra.Game;

public sealed partial class TutorialWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() => new Node(nameof(TutorialWindow)).With<TutorialWindow>();
}
