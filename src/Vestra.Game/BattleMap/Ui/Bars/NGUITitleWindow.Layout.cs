/*
 * Builds the node tree behind CreateObject: a framed window and an empty label, carrying a Panel
 * and the component.
 */
namespace Vestra.Game;

public sealed partial class NGUITitleWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(NGUITitleWindow),
            Kit.Frame("window", 600, 60, Skin.Title),
            Kit.Text("Label", "", DefaultFontSize, 500)
        ).With(new Panel { Depth = PanelDepth.Window }, new NGUITitleWindow());
}
