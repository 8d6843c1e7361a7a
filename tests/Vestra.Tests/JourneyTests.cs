using System.Reflection;

namespace Vestra.Tests;

/// <summary>
/// Plays a script of tests/journeys with "./dev run"; its pictures go to artifacts/journeys. The build gives each
/// script two test classes of their own (Journeys.targets), one for each seed, so that the runner plays them side by
/// side: a journey sets up what its checks depend on, so that it passes whatever the seed.
/// </summary>
public static class JourneyTests
{
    /// <summary>The seed of "./dev run".</summary>
    public const int FirstSeed = 1;

    /// <summary>A second seed, fixed so that a run is repeatable.</summary>
    public const int SecondSeed = 101;

    static readonly string Artifacts = Path.GetFullPath(Path.Combine(BuiltContent.Folder, ".."));

    static string Folder => Path.Combine(Artifacts, "../tests/journeys");

    /// <summary>
    /// Plays the script in a process of its own, "./dev run", handing it the save of the road that it takes up: in
    /// the runner's process the journeys beside it shared its collections, and took a fifth longer with a sixth more
    /// processor time than side by side in processes of their own.
    /// </summary>
    public static void PlayToItsEnd(string name, int seed)
    {
        var script = Path.Combine(Folder, name + ".txt");
        var pictures = Path.Combine(Artifacts, "journeys", seed == FirstSeed ? name : $"{name}-seed-{seed}");
        var debug = OptionsOf(script).Debug;
        using var save = new TempFolder();
        var arguments = new List<string>
        {
            typeof(Road).Assembly.Location,
            "run",
            script,
            "--seed",
            seed.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--out",
            pictures,
        };
        if (debug)
            arguments.Add("--debug");
        if (RoadStage(script) is { } stage)
        {
            var file = Path.Combine(save.Path, "road.json");
            Road.Write(Road.After(stage, seed, debug), file);
            arguments.AddRange(["--road-save", file]);
        }
        using var run = new ChildProcess("dotnet", arguments);
        // Its lines are read as they come, so that a full pipe never holds it up.
        var output = run.Process.StandardOutput.ReadToEndAsync();
        var errors = run.Process.StandardError.ReadToEndAsync();
        run.Process.WaitForExit();
        if (run.Process.ExitCode != 0)
            throw new HostFailure(
                $"With seed {seed}: {errors.GetAwaiter().GetResult().Trim()}\n{Last(output.GetAwaiter().GetResult())}"
            );
    }

    /// <summary>The last lines that a run wrote, which say what it had played before it failed.</summary>
    static string Last(string output) =>
        string.Join('\n', output.Split('\n', StringSplitOptions.RemoveEmptyEntries).TakeLast(10));

    /// <summary>The script that a class of a journey plays.</summary>
    public static string? ScriptOf(Type type) =>
        type.GetCustomAttribute<JourneyAttribute>() is { } journey
            ? Path.Combine(Folder, journey.Script + ".txt")
            : null;

    /// <summary>The stage of the road that a script takes up with its first command, "road STAGE", if it does.</summary>
    public static int? RoadStage(string script) =>
        File.ReadLines(script).Select(line => line.Trim()).FirstOrDefault(line => line != "" && line[0] != '#')
            is { } first
        && first.StartsWith("road ", StringComparison.Ordinal)
        && int.TryParse(first[5..], System.Globalization.CultureInfo.InvariantCulture, out var stage)
            ? stage
            : null;

    /// <summary>Sets out the road that a journey's class takes up, if it takes one up, with the journey's seed and build.</summary>
    public static bool BeginsRoad(Type type)
    {
        if (type.GetCustomAttribute<JourneyAttribute>() is not { } journey || ScriptOf(type) is not { } script)
            return false;
        if (RoadStage(script) is not { } stage)
            return false;
        Road.BeginTo(stage, journey.Seed, OptionsOf(script).Debug);
        return true;
    }

    /// <summary>A script whose first line is "# debug" plays as "./dev run --debug" would, with the debug menus.</summary>
    static HostOptions OptionsOf(string script) =>
        File.ReadLines(script).FirstOrDefault()?.Trim() == "# debug"
            ? new() { Debug = true, Environment = ServerEnvironment.Development }
            : new();
}

/// <summary>Names the script of tests/journeys that a test class plays, and with which seed.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class JourneyAttribute(string script, int seed) : Attribute
{
    public string Script { get; } = script;

    public int Seed { get; } = seed;
}
