/*
 * Builds a bare template node; Init creates the text label separately.
 */
namespace Vestra.Game;

public sealed partial class MessageObject
{
    [Template(TemplatePath)]
    internal static Node Layout() => new Node(nameof(MessageObject)).With<MessageObject>();
}
