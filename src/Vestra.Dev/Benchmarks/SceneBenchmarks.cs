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
        // What earlier runs of this build compiled is compiled ahead, as on a player's device after the first run.
        yield return ("scene_code_lists", CodeLists());
        try
        {
            FrameBenchmarks.PlayInWindow(
                profile.Path,
                result,
                "--bench-scenes",
                "--debug",
                "--code-folder",
                CodeFolder
            );
        }
        finally
        {
            KeepFrameLog(result + ".frames", "scenes-frames.txt");
            KeepFrameLog(result + ".methods", "scenes-methods.txt");
        }

        var figures = Figures(result);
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
        // What the process has compiled by the battle's first frame and by the second stage's story, on any thread, and
        // its resident memory then: the cost of the code compiled ahead.
        foreach (
            var name in (string[])
                ["battle_compiled_methods", "battle_resident_mb", "story_compiled_methods", "story_resident_mb"]
        )
            yield return ($"scene_{name}", figures[name]);
        foreach (var figure in TownChanges())
            yield return figure;
    }

    static string CodeFolder => Path.GetFullPath(Path.Combine("artifacts", "bench", "code"));

    static int CodeLists() => Directory.Exists(CodeFolder) ? Directory.GetFiles(CodeFolder).Length : 0;

    /// <summary>
    /// From the hub by the side menu to each place of the town and back, on an account that the development server has
    /// taken through every stage, so that every place is open. Each way runs from the press to the first frame shown at
    /// which the place's back button has come to rest, or the hub browses its plates again.
    /// </summary>
    static IEnumerable<(string, double)> TownChanges()
    {
        using var profile = new TempFolder();
        SignIn(Path.Combine(profile.Path, "development"), openEverything: true);
        var result = Path.Combine(profile.Path, "town.txt");
        try
        {
            FrameBenchmarks.PlayInWindow(
                profile.Path,
                result,
                "--bench-scenes",
                "--debug",
                "--bench-town",
                "--code-folder",
                CodeFolder
            );
        }
        finally
        {
            KeepFrameLog(result + ".frames", "scenes-town-frames.txt");
            KeepFrameLog(result + ".methods", "scenes-town-methods.txt");
        }

        var figures = Figures(result);
        foreach (var there in figures.Keys.Where(key => key.StartsWith("to_")))
        {
            var name = there[3..^3];
            var (to, back) = (figures[there], figures[$"from_{name}_ms"]);
            var (toFixed, backFixed) = (SceneWaits.ToPlaceMs(name), SceneWaits.FromPlaceMs);
            (string Change, double Measured, double Fixed)[] ways =
            [
                ($"to_{name}", to, toFixed),
                ($"from_{name}", back, backFixed),
                ($"{name}_and_back", to + back, toFixed + backFixed),
            ];
            foreach (var (change, measured, fixedMs) in ways)
            {
                yield return ($"scene_change_{change}_ms", Math.Round(measured, 1));
                yield return ($"scene_change_{change}_fixed_ms", Math.Round(fixedMs, 1));
                yield return ($"scene_change_{change}_own_ms", Math.Round(measured - fixedMs, 1));
            }
        }
    }

    static Dictionary<string, double> Figures(string result) =>
        File.ReadLines(result)
            .Select(line => line.Split(' '))
            .ToDictionary(words => words[0], words => double.Parse(words[1], CultureInfo.InvariantCulture));

    /// <summary>The window's frame-by-frame log of the run, kept where the benchmarks' pictures go.</summary>
    static void KeepFrameLog(string log, string name)
    {
        if (!File.Exists(log))
            return;
        var kept = Path.Combine("artifacts", "bench", name);
        Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
        File.Copy(log, kept, overwrite: true);
        Console.Error.WriteLine($"The frame-by-frame log is in {kept}.");
    }

    /// <summary>Registers through the title off screen, so that the window starts on an account of the server's.</summary>
    static void SignIn(string profile, bool openEverything = false)
    {
        using var host = new GameHost(new() { Profile = profile, Environment = ServerEnvironment.Development });
        host.SignIn();
        if (openEverything && !host.Request(ConnectObject.CONNECT_ID_DEBUG_QUEST_OPEN).Succeeded)
            throw new HostFailure("The development server did not open the stages.");
        if (openEverything)
            host.SaveAccount();
    }
}
