/*
 * Lets callers refresh the user status window without any effect, since UpdateText is empty.
 */
namespace Vestra.Game;

public partial class UserStatusWindow2 : Component
{
    public void UpdateText() { }
}
