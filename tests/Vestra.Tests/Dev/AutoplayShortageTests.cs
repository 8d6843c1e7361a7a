namespace Vestra.Tests;

public sealed class AutoplayShortageTests : IDisposable
{
    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The village's stage costs two points a turn, and the player has three left: the second turn finds too few, the
    /// player will not pay, and the game leaves for the title with the battle kept. The autoplayer comes back once the
    /// server has filled the points, takes the battle up where it stopped and wins it: one try, not a loss.
    /// </summary>
    [Fact]
    public void ABattleLeftForWantOfActionPointsIsTakenUpOnceTheyAreFullAndWon()
    {
        host.SignIn();
        host.StartStage(101);
        Assert.Equal(StageOutcome.Won, new Autoplayer(host).Play());
        var left = 3;
        host.SpendActionPoints(host.Read(() => UserVestraData.Get().getActionPowerNow()) - left);
        host.StartStage(102);
        var cost = host.Read(() => UserVestraData.Get().oneActionAct);
        Assert.InRange(left, cost, 2 * cost - 1);

        var player = new Autoplayer(host);
        var outcome = player.Play();

        Assert.True(
            outcome == StageOutcome.Won && player.Comebacks >= 1,
            $"{outcome} after {player.Comebacks} comebacks:\n{string.Join("\n", player.Moves.TakeLast(12))}"
        );
        Assert.Contains(player.Moves, move => move.Reason.StartsWith("will not buy action points"));
        Assert.False(host.Read(() => UserSystemData.Get().checkInterruptStageData()));
        Assert.Equal(GlobalData.STAGE_RESULT_CLEAR, host.Read(() => GlobalData.Get().selectStageClearFlag));
    }
}
