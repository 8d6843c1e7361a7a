namespace Vestra.Tests;

public sealed class ScriptRetryTests
{
    [Fact]
    public void AMainStageThatAutoplayMeansToWinIsPlayedAgainFromTheHubThreeTimesInAllBeforeTheScriptFails()
    {
        using var host = new GameHost();
        using var pictures = new TempFolder();
        var told = new StringWriter();
        host.Launch();
        var runner = new ScriptRunner(host, pictures.Path, told);

        // Only ending each turn, the company cannot hold the village.
        var failure = Assert.Throws<HostFailure>(() =>
            runner.Run(["sign-in", "stage 101", "autoplay win", "stage 102", "autoplay win heedless passive"])
        );

        Assert.Contains("Stage 102 was lost, 3 times.", failure.Message);
        var tries = told.ToString().Split('\n').Count(line => line.StartsWith("autoplay: lost stage 102"));
        Assert.Equal(Road.MostTries, tries);
    }
}
