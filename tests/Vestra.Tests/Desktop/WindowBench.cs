using System.Runtime.InteropServices;

namespace Vestra.Tests;

/// <summary>
/// Plays a group of ./dev bench that measures the desktop program in its window, as the bench starts it; what it
/// measures is the bench's to say. Each group is a class of its own, so that the runner plays them side by side.
/// </summary>
static class WindowBench
{
    static readonly string Dev = Path.Combine(
        AppContext.BaseDirectory.Replace("Vestra.Tests", "Vestra.Dev"),
        "Vestra.Dev.dll"
    );

    public static async Task PlaysInTheWindowAndPrints(string group, params string[] figures)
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
