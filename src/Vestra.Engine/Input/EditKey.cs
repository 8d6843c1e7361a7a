/*
 * Names the editing keys that InputQueue.Edit queues for the focused text field.
 */
namespace Vestra.Engine;

public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
}
