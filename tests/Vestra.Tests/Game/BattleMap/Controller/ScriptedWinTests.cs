using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

/// <summary>The trial stage test_10, which its script wins when the company reaches the beacon.</summary>
public sealed class ScriptedWinTests : IDisposable
{
    readonly TrialField trial = new("test_10");

    static GameManager_2 Battle => TrialField.Battle;

    public void Dispose() => trial.Dispose();

    [Fact]
    public void ReachingTheBeaconWinsAndTheChainGoesOnPastTheWin()
    {
        Assert.True(Battle.winConditionTrigger);

        trial.Walk(5, 8, "待機");
        trial.Host.WaitUntil(() => trial.Host.Shows("合図の灯がともった"), "the chain's message after the win", 20);
        trial.ReadOnUntil(() => Battle.state == STATE_STAGE_CLEAR);

        Assert.Empty(Battle.backState);
    }
}
