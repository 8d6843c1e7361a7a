using System.Globalization;

namespace Vestra.Dev;

/// <summary>
/// The waits between the hub and a battle in the real window: the desktop program's measured mode of scene changes, on
/// a virtual display drawn by software OpenGL, plays a new account by taps from the title into its first stage, wins it
/// by the debug build's forced clear and goes from the hub into the next battle.
/// </summary>
static class SceneBenchmarks
{
    [Benchmark("scenes")]
    internal static IEnumerable<(string, double)> SceneChanges()
    {
        using var profile = new TempFolder();
        SignIn(Path.Combine(profile.Path, "development"));
        var result = Path.Combine(profile.Path, "scenes.txt");
        FrameBenchmarks.PlayInWindow(profile.Path, result, "--bench-scenes", "--debug");
        KeepFrameLog(result + ".frames");

        var figures = File.ReadLines(result)
            .Select(line => line.Split(' '))
            .ToDictionary(words => words[0], words => double.Parse(words[1], CultureInfo.InvariantCulture));
        (string Name, double Fixed)[] changes =
        [
            ("to_battle", SceneWaits.ToBattleMs),
            ("to_hub", SceneWaits.ToHubMs),
            ("to_story", SceneWaits.ToStoryMs),
        ];
        yield return ("scene_change_ms", changes.Max(change => figures[change.Name + "_ms"]));
        foreach (var (name, fixedMs) in changes)
        {
            var measured = figures[name + "_ms"];
            yield return ($"scene_change_{name}_ms", measured);
            yield return ($"scene_change_{name}_fixed_ms", Math.Round(fixedMs, 1));
            yield return ($"scene_change_{name}_own_ms", Math.Round(measured - fixedMs, 1));
        }
    }

    /// <summary>The window's frame-by-frame log of the run, kept where the benchmarks' pictures go.</summary>
    static void KeepFrameLog(string log)
    {
        var kept = Path.Combine("artifacts", "bench", "scenes-frames.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
        File.Copy(log, kept, overwrite: true);
        Console.Error.WriteLine($"The frame-by-frame log is in {kept}.");
    }

    /// <summary>Registers through the title off screen, so that the window starts on an account of the server's.</summary>
    static void SignIn(string profile)
    {
        using var host = new GameHost(new() { Profile = profile, Environment = ServerEnvironment.Development });
        host.SignIn();
    }
}
