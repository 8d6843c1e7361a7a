using System.Runtime.InteropServices;

namespace Vestra.Tests;

/// <summary>The desktop program's measured modes, as ./dev bench starts them; what they measure is the bench's to say.</summary>
[RunsLong(220)]
public sealed class FrameBenchTests
{
    static readonly string Desktop = Path.Combine(
        AppContext.BaseDirectory.Replace("Vestra.Tests", "Vestra.Desktop"),
        "Vestra.Desktop.dll"
    );

    static readonly string Dev = Path.Combine(
        AppContext.BaseDirectory.Replace("Vestra.Tests", "Vestra.Dev"),
        "Vestra.Dev.dll"
    );

    [Fact]
    public void ThePlayersHelpLeavesTheMeasuredModeOut()
    {
        using var game = new ChildProcess("dotnet", [Desktop, "--help"]);
        var help = game.Process.StandardOutput.ReadToEnd();
        game.Process.WaitForExit();

        Assert.Contains("--profile", help);
        Assert.DoesNotContain("bench", help);
    }

    [Theory]
    [InlineData("frames", "frame_p99_ms", "frame_vs_bare", "start_ms")]
    [InlineData("scenes", "scene_change_ms", "scene_change_to_battle_ms", "scene_change_to_hub_ms")]
    [InlineData("start", "start_median_ms", "start_window_median_ms", "start_run_median_ms")]
    public async Task AWindowBenchPlaysInTheWindowAndPrintsItsFigures(string group, params string[] figures)
    {
        Assert.SkipUnless(RuntimeInformation.IsOSPlatform(OSPlatform.Linux), "It needs Xvfb.");
        using var bench = new ChildProcess("dotnet", [Dev, "bench", group]);
        var output = bench.Process.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
        var errors = bench.Process.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        Assert.True(bench.Process.WaitForExit(TimeSpan.FromMinutes(8)), "The bench did not end.");

        Assert.True(bench.Process.ExitCode == 0, await errors);
        var names = (await output)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(' ')[0]);
        Assert.Superset(figures.ToHashSet(), names.ToHashSet());
    }
}
