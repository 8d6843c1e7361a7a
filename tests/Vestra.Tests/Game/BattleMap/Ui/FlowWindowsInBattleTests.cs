/*
 * Takes a real stage to its first command, then forces the controller into the states for a fallen
 * ally and for too few action points. From there the tests answer the windows as a player would.
 * They check that the controller comes back to unit input and that the user's gold and points have
 * changed by the right amounts.
 */
using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

/// <summary>The flow windows together with the real controller and server, on the first stage.</summary>
public sealed class FlowWindowsInBattleTests : IDisposable
{
    readonly GameHost host = new();
    readonly GameManager_2 battle;

    public FlowWindowsInBattleTests()
    {
        host.SignIn();
        host.StartStage(101);
        battle = GlobalData.Get().gameManager!;
        for (var taps = 0; taps < 400 && !host.CanTap("unitInfoButton"); taps++)
        {
            host.Tap(0, -200);
            host.Wait(1);
        }
        Assert.Equal(STATE_INPUT_UNIT, battle.state);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void AFallenAllyIsRevivedForAGoldBarAndTheStageGoesOn()
    {
        var user = UserVestraData.Get();
        var gold = user.chargeMoneyHand;
        var fallen = battle.unitList.First(unit =>
            unit.attribute == UnitObject.ATTRIBUTE_ALLY && unit != battle.actionUnit
        );
        var foe = battle.unitList.First(unit => unit.attribute == UnitObject.ATTRIBUTE_ENEMY);
        // The dead unit, its opponent and the speaker of the last words are set before the state
        // changes, since the controller works from these fields once it enters STATE_UNIT_DEAD.
        fallen.hpNow = 0;
        (battle.deadUnit, battle.treasureUnit, battle.deadMessageUnit) = (fallen, foe, fallen);
        battle.setState(STATE_UNIT_DEAD);

        host.WaitText("倒れた");
        host.Wait(1);
        host.Tap(0, 0);
        var window = host.WaitFor<UiGameoverWindow>();
        host.WaitText("金塊を使って倒れたユニットを復活させる");
        host.Tap("ButtonResurrection");
        host.WaitText("を復活させますか？");
        host.Wait(0.5f);
        host.Tap("はい");
        host.WaitUntil(() => battle.state == STATE_INPUT_UNIT, "play to go on", 20);
        Assert.False(window.IsAlive());
        // The price is one gold bar, and the unit comes back with full HP, not just alive.
        Assert.Equal(gold - 1, user.chargeMoneyHand);
        Assert.Equal((false, fallen.getParamHpMax()), (fallen.checkDead(), fallen.hpNow));
    }

    [Theory]
    [InlineData("ButtonBack", "中断して", "いいえ", 0, 0)]
    [InlineData("ButtonRecoveryGold", "APを全回復しますか", "はい", 1, 0)]
    [InlineData("ButtonRecoveryAdMovie", "動画を最後まで見ると", "ButtonMovie", 0, 10)]
    public void EveryWayOutOfTheShortageOfActionPointsReturnsToPlay(
        string button,
        string question,
        string answer,
        int goldSpent,
        int pointsGained
    )
    {
        var user = UserVestraData.Get();
        var (gold, points) = (user.chargeMoneyHand, user.getActionPowerNow());
        // The state to return to is set first; the shortage window leads back there whichever way
        // it is left.
        battle.setBackState(STATE_INPUT_UNIT);
        battle.setState(STATE_ACT_NOT_ENOUGH);
        host.WaitText("APが不足しています");
        host.Wait(0.5f);
        host.Tap(button);
        host.WaitText(question);
        host.Wait(0.5f);
        host.Tap(answer);
        // Looks once a second for up to a minute. The first two ways out need no further taps,
        // while the video has to be closed at its end and its reward message tapped away.
        for (var seconds = 0; seconds < 60 && battle.state != STATE_INPUT_UNIT; seconds++)
        {
            host.Wait(1);
            // The end of the video, and the message of its reward.
            if (host.CanTap("閉じる"))
                host.Tap("閉じる");
            else if (host.Shows("回復しました"))
                host.Tap(0, 0);
        }
        Assert.Equal(STATE_INPUT_UNIT, battle.state);
        // The video adds 10 points for no gold. The full recovery costs one bar and adds 0, so the
        // points stand at their full value already.
        Assert.Equal((gold - goldSpent, points + pointsGained), (user.chargeMoneyHand, user.getActionPowerNow()));
    }
}
