/*
 * Builds the prompt's node with its window hidden, since open shows it and close hides it again.
 */
namespace Vestra.Game;

public sealed partial class UiCommandInfo
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(nameof(UiCommandInfo), Kit.Sprites.Frame("window", 300, 56, Skin.Title).At(166, -31).Hidden()).With(
            new UiObject(),
            new UiCommandInfo()
        );
}
