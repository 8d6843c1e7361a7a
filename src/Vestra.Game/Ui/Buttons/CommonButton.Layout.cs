/*
 * Builds the node tree for TemplatePath from the shared button layout.
 */
namespace Vestra.Game;

public sealed partial class CommonButton
{
    [Template(TemplatePath)]
    internal static Node Layout() => Layout(nameof(CommonButton)).With<CommonButton>();
}
