/*
 * Checks that the desktop program's help names --profile but not the bench mode, and that the
 * "frames" bench prints its figures.
 */
namespace Vestra.Tests;

/// <summary>The desktop program's measured frames, as ./dev bench starts them.</summary>
[RunsLong(60)]
public sealed class FrameBenchTests
{
    /// <summary>
    /// Swapping the project name in the test's own output path requires both projects to share one
    /// output layout.
    /// </summary>
    static readonly string Desktop = Path.Combine(
        AppContext.BaseDirectory.Replace("Vestra.Tests", "Vestra.Desktop"),
        "Vestra.Desktop.dll"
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

    [Fact]
    public Task TheFrameBenchPlaysInTheWindowAndPrintsItsFigures() =>
        WindowBench.PlaysInTheWindowAndPrints("frames", "frame_p99_ms", "frame_vs_bare", "start_ms");
}
