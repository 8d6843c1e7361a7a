/*
 * Builds the template for CreateObject: the shared dialog layout with one text label.
 */
namespace Vestra.Game;

public sealed partial class MessageWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout(nameof(MessageWindow), -1, DEFAULT_WINDOW_HEIGHT, TextLayout()).With<MessageWindow>();
}
