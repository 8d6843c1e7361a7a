namespace Vestra.Tests;

public sealed class ScriptRetryTests
{
    [Fact]
    public void AMainStageThatAutoplayMeansToWinIsPlayedAgainFromTheHubThreeTimesInAllBeforeTheScriptFailsEachOnceThePointsAreFull()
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

        // Three lost tries have spent points; a player comes back once they are full, past the news of a new start.
        var before = host.Read(() => Clock.UtcNow);
        host.ComeBackToHub();
        var (points, most, now) = host.Read(() =>
            (UserVestraData.Get().getActionPowerNow(), UserVestraData.Get().getActionPowerMax(), Clock.UtcNow)
        );
        Assert.Equal(most, points);
        Assert.True(now - before > TimeSpan.FromMinutes(5), $"The game came back after {now - before}.");
        Assert.Equal(DefineData.SCENE_QUEST_SELECT, host.Read(() => Scenes.Current));
        Assert.False(host.CanTap("NewsTextWindow/ButtonBack"), "The news of the new start still stands open.");
    }
}
