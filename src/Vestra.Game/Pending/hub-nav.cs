namespace Vestra.Game;

// The hub's announcement window is being written beside the side menu, which only queues its records.

public partial class UnlockViewWindow : Component
{
    public sealed record ViewData(
        string title,
        string message,
        Action? startAction,
        float startWait,
        Action? endAction,
        float endWait
    );
}
