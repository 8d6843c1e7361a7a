namespace Vestra.Tests;

/// <summary>A bare run on a temporary profile, for code that needs storage, time or the log but no screen.</summary>
public sealed class TestRun : IDisposable
{
    readonly TempFolder profile = new();

    public TestRun(Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        var options = new RuntimeOptions { ProfileFolder = profile.Path, Layouts = [VestraApp.Layouts] };
        Runtime = Start(configure?.Invoke(options) ?? options);
    }

    public Runtime Runtime { get; private set; }

    public List<LogEntry> Logged { get; } = [];

    /// <summary>Closes the app and starts it again on the same profile, after the given time.</summary>
    public void Restart(TimeSpan later = default)
    {
        Prefs.Save();
        var options = Runtime.Options with { StartTime = Clock.UtcNow + later };
        Runtime.Dispose();
        Runtime = Start(options);
    }

    public void Dispose()
    {
        Runtime.Dispose();
        profile.Dispose();
    }

    Runtime Start(RuntimeOptions options)
    {
        var runtime = new Runtime(options);
        Log.Written += Logged.Add;
        return runtime;
    }
}
