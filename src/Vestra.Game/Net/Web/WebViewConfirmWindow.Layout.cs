/*
 * Builds the template for the confirm window. Its button names must match those that BindButtons
 * looks up, and SetWebViewParam replaces the height given here for children that carry a
 * ButtonFace.
 */
namespace Vestra.Game;

public sealed partial class WebViewConfirmWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout(
            new WebViewConfirmWindow(),
            Kit.Pair(Kit.Button("ButtonYes", Captions.Yes), Kit.BackButton("ButtonNo", Captions.No), y: 0)
        );
}
