using System.Diagnostics;
using System.Globalization;

namespace Vestra.Dev;

/// <summary>
/// Frames in the real window: the desktop program's measured mode, on a virtual display drawn by software OpenGL,
/// resumes a battle on the busiest shipped map that was suspended off screen.
/// </summary>
static class FrameBenchmarks
{
    /// <summary>Fills the sortie places of every shipped stage, besides the units that the start gives.</summary>
    static readonly (int Unit, int Count)[] Company = [(2, 1), (3, 1), (5, 1), (6, 1), (1010, 4), (1050, 2)];

    static readonly TimeSpan MostTime = TimeSpan.FromMinutes(8);

    static string Program =>
        Path.Combine(AppContext.BaseDirectory.Replace("Vestra.Dev", "Vestra.Desktop"), "Vestra.Desktop.dll");

    [Benchmark("frames")]
    internal static IEnumerable<(string, double)> Frames()
    {
        var (stage, things) = BusiestStage.Find();
        using var profile = new TempFolder();
        Suspend(Path.Combine(profile.Path, "development"), stage);
        var result = Path.Combine(profile.Path, "frames.txt");
        PlayInWindow(profile.Path, result, "--bench-frames");

        var figures = File.ReadLines(result)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToDictionary(
                words => words[0],
                words => words.Skip(1).Select(word => double.Parse(word, CultureInfo.InvariantCulture)).ToArray()
            );
        var (battle, bare) = (figures["battle"], figures["bare"]);
        yield return ("frame_stage", stage);
        yield return ("frame_stage_things", things);
        yield return ("frame_p99_ms", BenchStats.Percentile(battle, 99));
        yield return ("frame_median_ms", BenchStats.Median(battle));
        yield return ("frame_logic_p99_ms", BenchStats.Percentile(figures["battle_steps"], 99));
        yield return ("frame_drawing_p99_ms", BenchStats.Percentile(Drawing(battle, figures["battle_steps"]), 99));
        yield return ("frame_collections", figures["battle_collections"].Sum());
        // What the game thread allocates in a frame, and the collector's pauses over all the timed frames.
        yield return ("frame_allocated_kb", figures["battle_allocated"].Average() / 1024);
        yield return ("frame_gc_pause_ms", figures["battle_pauses"].Sum());
        yield return ("frame_gc_pause_max_ms", figures["battle_pauses"].Max());
        yield return ("bare_median_ms", BenchStats.Median(bare));
        yield return ("frame_vs_bare", BenchStats.Median(battle) / BenchStats.Median(bare));
        yield return ("start_ms", figures["start_ms"][0]);
        yield return ("start_server_ms", figures["server_ms"][0]);
    }

    /// <summary>
    /// Opens every stage with the development server's tool, plays into the stage off screen until the player's first
    /// move, where the battle is saved, and leaves.
    /// </summary>
    static void Suspend(string profile, int stage)
    {
        using var host = new GameHost(new() { Profile = profile, Environment = ServerEnvironment.Development });
        host.SignIn();
        if (!host.Request(ConnectObject.CONNECT_ID_DEBUG_QUEST_OPEN).Succeeded)
            throw new HostFailure("The development server did not open the stages.");
        foreach (var (unit, count) in Company)
            host.Recruit(unit, count);
        MeetOtherRules(host, stage);
        host.StartStage(stage);
        new Autoplayer(host).Play(stopAt: BattleMapController.STATE_INPUT_UNIT);
        host.Step();
    }

    /// <summary>The tool clears the stages, but a stage may also ask for a companion or a rank.</summary>
    static void MeetOtherRules(GameHost host, int stage)
    {
        var user = UserVestraData.Get();
        foreach (var (needs, value) in BusiestStage.RulesOf(stage))
        {
            if (needs == "unit" && !user.unitList.Exists(unit => unit.unitId == value))
                host.Recruit(value, 1);

            // A rank-up that came twice in a row would be taken for the retry of one whose reply was lost.
            for (var rank = user.userLevel; needs == "level" && user.userLevel < value; rank++)
            {
                if (user.userLevel < rank || !host.Request(ConnectObject.CONNECT_ID_DEBUG_RANKUP).Succeeded)
                    throw new HostFailure("The development server did not raise the rank.");
                host.Request(ConnectObject.CONNECT_ID_STATUS_GET);
            }
        }
    }

    static double[] Drawing(double[] frames, double[] logic) => [.. frames.Zip(logic, (frame, step) => frame - step)];

    /// <summary>Runs the desktop program's measured mode on a virtual display, and fails as it did.</summary>
    internal static void PlayInWindow(string profile, string result, string mode, params string[] options)
    {
        if (!File.Exists(Program))
            throw new HostFailure($"The desktop program is not built: {Program}");
        using var display = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "800x1200x24", "-nolisten", "tcp"]);
        var number = display.StandardOutput.ReadLine() ?? throw new HostFailure("Xvfb did not start.");
        using var game = Start(
            "dotnet",
            [Program, "--profile", profile, "--env", "development", "--seed", "1", mode, result, .. options],
            ("DISPLAY", ":" + number),
            ("WAYLAND_DISPLAY", null),
            ("SDL_AUDIO_DRIVER", "none")
        );
        var errors = game.StandardError.ReadToEndAsync();
        try
        {
            if (!game.WaitForExit(MostTime))
                throw new HostFailure($"The measured window did not finish within {MostTime.TotalMinutes} minutes.");
            if (game.ExitCode != 0 || !File.Exists(result))
                throw new HostFailure($"The measured window failed ({game.ExitCode}):\n{errors.Result}");
            if (File.ReadAllText(result).StartsWith("error "))
                throw new HostFailure($"The measured window failed: {File.ReadAllText(result)[6..]}{errors.Result}");
        }
        finally
        {
            if (!game.HasExited)
                game.Kill(entireProcessTree: true);
            display.Kill();
        }
    }

    static Process Start(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        try
        {
            return Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new HostFailure($"{program} is not installed; ./dev bench installs it on Debian and Ubuntu.");
        }
    }
}
