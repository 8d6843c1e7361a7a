/*
 * Builds the template of the popup fade: a clear square with sides of Side, which Init scales to
 * the screen, under a panel at window depth.
 */
namespace Vestra.Game;

public sealed partial class NGUIFadeObject
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(NGUIFadeObject),
            new Node("fade").With(
                new Picture("Ui/white")
                {
                    Width = Side,
                    Height = Side,
                    Color = Color.Clear,
                }
            )
        ).With(new Panel { Depth = PanelDepth.Window }, new NGUIFadeObject());
}
