namespace Vestra.Tests;

/// <summary>The last battle is won by winding the Clock's four capstans, not by waiting out the dragon.</summary>
public sealed class LastBattleTests
{
    /// <summary>Anne and ten companions, people and bestia, of the same level.</summary>
    static readonly int[] Company = [0, 3, 75, 6, 5, 2, 12, 16, 18, 15, 110];

    [Theory]
    [InlineData(false, StageOutcome.Won)]
    [InlineData(true, StageOutcome.Lost)]
    public void ACompanyThatOnlyEndsItsTurnsAndStrikesBackLosesWhatTheSameCompanyWinsByWinding(
        bool passive,
        StageOutcome expected
    )
    {
        using var host = new GameHost();
        host.SignIn();
        foreach (var unit in Company.Skip(1))
            host.Recruit(unit, 1);
        foreach (var unit in Company)
            host.Train(unit, 20, []);
        host.StartTrialStage("012-4");

        var player = new Autoplayer(host, passive: passive);
        var outcome = player.Play();

        Assert.True(
            outcome == expected,
            $"The {(passive ? "passive" : "ordinary")} player's last battle was {outcome} on turn {player.Turns}; "
                + player.FallenReport
        );
        var examined = player.Moves.Count(move => move.Reason.EndsWith(" examines", StringComparison.Ordinal));
        Assert.Equal(passive ? 0 : 4, examined);
    }
}
