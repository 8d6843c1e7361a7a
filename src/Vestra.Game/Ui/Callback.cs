namespace Vestra.Game;

public static class Callback
{
    /// <summary>Empties a handler list and then runs it, so a handler may set new ones for the next time.</summary>
    public static void RunOnce(ref Action? handlers)
    {
        var running = handlers;
        handlers = null;
        running?.Invoke();
    }
}
