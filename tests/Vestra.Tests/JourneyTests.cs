namespace Vestra.Tests;

/// <summary>
/// Plays a script of tests/journeys as "./dev run" would; its pictures go to artifacts/journeys. The build gives each
/// script a test class of its own (Journeys.targets), so that the runner plays them side by side.
/// </summary>
public static class JourneyTests
{
    static readonly string Artifacts = Path.GetFullPath(Path.Combine(BuiltContent.Folder, ".."));

    static string Folder => Path.Combine(Artifacts, "../tests/journeys");

    public static void PlayToItsEnd(string name)
    {
        var script = Path.Combine(Folder, name + ".txt");
        var pictures = Path.Combine(Artifacts, "journeys", name);
        using var host = new GameHost(OptionsOf(script));
        host.Launch();
        new ScriptRunner(host, pictures, TextWriter.Null).RunFile(script);
    }

    /// <summary>A script whose first line is "# debug" plays as "./dev run --debug" would, with the debug menus.</summary>
    static HostOptions? OptionsOf(string script) =>
        File.ReadLines(script).FirstOrDefault()?.Trim() == "# debug"
            ? new() { Debug = true, Environment = ServerEnvironment.Development }
            : null;
}
