/*
 * Builds the node tree for AdView.Create: a bannerArea holding a bannerButton that starts
 * disabled.
 */
namespace Tovanel.Ad;

public sealed partial class AdView
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(AdView),
            new Node("bannerArea", new Node("bannerButton").With(new WidgetBox { Enabled = false }))
        ).With<AdView>();
}
