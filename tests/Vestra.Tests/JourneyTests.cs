using System.Reflection;

namespace Vestra.Tests;

/// <summary>
/// Plays a script of tests/journeys as "./dev run" would; its pictures go to artifacts/journeys. The build gives each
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

    public static void PlayToItsEnd(string name, int seed)
    {
        var script = Path.Combine(Folder, name + ".txt");
        var pictures = Path.Combine(Artifacts, "journeys", seed == FirstSeed ? name : $"{name}-seed-{seed}");
        try
        {
            using var host = new GameHost(OptionsOf(script) with { Seed = seed });
            host.Launch();
            new ScriptRunner(host, pictures, TextWriter.Null).RunFile(script);
        }
        catch (HostFailure failure)
        {
            throw new HostFailure($"With seed {seed}: {failure.Message}");
        }
    }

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
