/*
 * Builds the template from the shared frame, two gears and the back button that the base class
 * binds.
 */
namespace Vestra.Game;

public sealed partial class WebViewWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() => Layout(new WebViewWindow(), GearsAndBackButton());
}
