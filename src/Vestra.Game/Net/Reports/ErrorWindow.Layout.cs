/*
 * Builds the template that CreateObject instantiates, at the window's default height.
 */
namespace Vestra.Game;

public sealed partial class ErrorWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout(nameof(ErrorWindow), -1, DEFAULT_WINDOW_HEIGHT, TextLayout()).With<ErrorWindow>();
}
