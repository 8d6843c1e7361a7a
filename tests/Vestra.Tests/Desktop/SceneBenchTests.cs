namespace Vestra.Tests;

/// <summary>The desktop program's measured scene changes, as ./dev bench starts them.</summary>
[RunsLong(140)]
public sealed class SceneBenchTests
{
    [Fact]
    public Task TheSceneBenchPlaysInTheWindowAndPrintsItsFigures() =>
        WindowBench.PlaysInTheWindowAndPrints(
            "scenes",
            "scene_change_ms",
            "scene_change_to_battle_ms",
            "scene_change_to_hub_ms"
        );
}
