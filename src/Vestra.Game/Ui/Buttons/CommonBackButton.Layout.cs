/*
 * Builds the node tree for TemplatePath from the shared button layout.
 */
namespace Vestra.Game;

public sealed partial class CommonBackButton
{
    [Template(TemplatePath)]
    internal static Node Layout() => Layout(nameof(CommonBackButton)).With<CommonBackButton>();
}
