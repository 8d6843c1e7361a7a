namespace Vestra.Tests;

/// <summary>Plays every script in tests/journeys as "./dev run" would. Their pictures go to artifacts/journeys.</summary>
public sealed class JourneyTests
{
    static readonly string Artifacts = Path.GetFullPath(Path.Combine(BuiltContent.Folder, ".."));

    // One test, because the cases of a theory would run one after the other.
    [Fact]
    public void EveryJourneyPlaysToItsEnd()
    {
        var scripts = Directory.GetFiles(Path.Combine(Artifacts, "../tests/journeys"), "*.txt");
        var failures = new System.Collections.Concurrent.ConcurrentQueue<string>();

        Parallel.ForEach(scripts, new() { MaxDegreeOfParallelism = 4 }, script => Play(script, failures.Enqueue));

        Assert.NotEmpty(scripts);
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
    }

    /// <summary>A script whose first line is "# debug" plays as "./dev run --debug" would, with the debug menus.</summary>
    static HostOptions? OptionsOf(string script) =>
        File.ReadLines(script).FirstOrDefault()?.Trim() == "# debug"
            ? new() { Debug = true, Environment = ServerEnvironment.Development }
            : null;

    static void Play(string script, Action<string> fail)
    {
        var pictures = Path.Combine(Artifacts, "journeys", Path.GetFileNameWithoutExtension(script));
        using var host = new GameHost(OptionsOf(script));
        try
        {
            host.Launch();
            new ScriptRunner(host, pictures, TextWriter.Null).RunFile(script);
        }
        catch (HostFailure failure)
        {
            fail(failure.Message);
        }
    }
}
