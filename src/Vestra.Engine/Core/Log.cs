/*
 * Turns each call into a LogEntry and hands it at once, on the calling thread, to the current
 * run's handlers. The handler list is kept through PerRun, so a run must be current on the thread
 * before anything is logged or subscribed, and a handler hears only the run it joined. An entry
 * written while nobody listens is dropped.
 */
namespace Vestra.Engine;

/// <summary>The run's log stream. Off screen, an exception or a missing asset fails the run.</summary>
public static class Log
{
    public static event Action<LogEntry> Written
    {
        add => PerRun.Get<Subscribers>().All += value;
        remove => PerRun.Get<Subscribers>().All -= value;
    }

    public static void Info(string text) => Write(new(LogKind.Info, text));

    public static void Warning(string text) => Write(new(LogKind.Warning, text));

    public static void Error(string text) => Write(new(LogKind.Error, text));

    public static void Exception(Exception error) =>
        Write(new(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));

    public static void Missing(string what) => Write(new(LogKind.MissingAsset, $"Missing {what}"));

    /// <summary>Runs a callback, logging what it throws.</summary>
    internal static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            // Calls the method above, so the error becomes an entry and the caller carries on.
            Exception(error);
        }
    }

    static void Write(LogEntry entry) => PerRun.Get<Subscribers>().All?.Invoke(entry);

    sealed class Subscribers
    {
        public Action<LogEntry>? All;
    }
}
