namespace Vestra.Tests;

/// <summary>The desktop program's measured starts, as ./dev bench starts them.</summary>
[RunsLong(30)]
public sealed class StartBenchTests
{
    [Fact]
    public Task TheStartBenchPlaysInTheWindowAndPrintsItsFigures() =>
        WindowBench.PlaysInTheWindowAndPrints(
            "start",
            "start_median_ms",
            "start_window_median_ms",
            "start_run_median_ms"
        );
}
