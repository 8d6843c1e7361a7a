/*
 * Plays a real stage up to the first command and checks how the controller and its windows hand
 * control to each other. Tests put the controller into a state with setState or tap their way
 * there, then compare its state with that of the window. ReadOnUntilUnitInfo clears stories and
 * hints that would swallow those taps, and ClosePopup checks the controller both while a popup is
 * up and after it.
 */
using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

/// <summary>The windows together with the real controller, at the first command of the first stage.</summary>
public sealed class CombatWindowsInBattleTests : IDisposable
{
    readonly GameHost host = new();
    readonly GameManager_2 battle;

    public CombatWindowsInBattleTests()
    {
        host.SignIn();
        host.StartStage(101);
        battle = GlobalData.Get().gameManager!;
        ReadOnUntilUnitInfo();
        Assert.Equal(STATE_INPUT_UNIT, battle.state);
    }

    UnitObject Actor => battle.actionUnit!;

    /// <summary>
    /// Read from the controller on each use, as the card may be replaced. A test that needs to know
    /// whether it is the same card keeps its own reference.
    /// </summary>
    UiUnitInfoWindow Card => battle.uiUnitInfoWindow!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheControllerIsSentBackOnlyFromAPopupThatItWaitedFor()
    {
        Actor.poisonFlag = true;
        // Leaving the input state and coming back opens the card afresh, now with the poison icon.
        // Five steps later it is still opening, which the first tap needs.
        battle.setState(STATE_WAIT_LOAD_CONTINUE);
        host.Wait(0.5f);
        battle.setState(STATE_INPUT_UNIT);
        host.Step(5);
        var opening = Card;
        host.Tap(opening.Node.Child("poison"));
        Assert.Equal(UiUnitInfoWindow.STATE_OPEN, opening.state);
        // The popup was opened from a card that was not yet waiting, so the controller stays in
        // its input state and must not be sent back by the closing.
        ClosePopup("毒のダメージ", STATE_INPUT_UNIT);
        Assert.Same(opening, Card);

        host.Tap(Card.Node.Child("poison"));
        ClosePopup("毒のダメージ", STATE_UNIT_EQUIP_WEAPON_INFO);

        host.Tap("itemIconCollider");
        ClosePopup("空きスロット", STATE_UNIT_EQUIP_WEAPON_INFO);
    }

    [Fact]
    public void AnEnemysCardSwitchesItsRangeAndLeadsBack()
    {
        var enemy = NearestEnemy();
        host.Tap(enemy.Cell.Node);
        host.Wait(1);
        Assert.Same(enemy, Card.unit);

        host.Tap("範囲を表示");
        Assert.Equal((true, true), (enemy.areaDrawFlag, host.Shows("範囲を隠す")));
        host.Tap("backButton");
        host.WaitUntil(() => battle.state == STATE_INPUT_UNIT, timeout: 5);
        host.Wait(1);
        Assert.Same(Actor, Card.unit);
        Assert.DoesNotContain(enemy.getParamName(), host.Texts);
    }

    [Fact]
    public void AForecastComesBackFromTheFullStatusAndThenStartsTheFight()
    {
        var forecast = battle.uiWeaponChangeWindow;
        battle.attackTargetUnit = NearestEnemy();
        battle.setState(STATE_UNIT_WEAPON_SELECT);
        host.Wait(1);
        // The weapon selection can bring up hints of its own, which have to be read before the
        // forecast's button can be tapped.
        ReadOnUntilUnitInfo();

        host.Tap(forecast.EnemyObject.Child("unitInfoButton"));
        host.Wait(2);
        // The forecast is taken down while the full status shows, and must open again by itself on
        // the way back.
        Assert.Equal((STATE_UNIT_INFO_DETAIL, FaceOffWindow.STATE_NON), (battle.state, forecast.state));

        host.Tap("ButtonNegativeSp");
        host.WaitUntil(() => forecast.state == FaceOffWindow.STATE_WAIT, timeout: 5);
        host.Tap("決定");
        host.WaitUntil(() => battle.state == STATE_BATTLE_LOADING, timeout: 1);
    }

    /// <summary>Taps through stories and hints until a unit's panel can be reached.</summary>
    void ReadOnUntilUnitInfo()
    {
        // Sends no tap if the button is already within reach, and gives up quietly after 400,
        // leaving it to the next assertion or tap to fail.
        for (var taps = 0; taps < 400 && !host.CanTap("unitInfoButton"); taps++)
        {
            host.Tap(0, -200);
            host.Wait(1);
        }
    }

    UnitObject NearestEnemy() =>
        battle
            .unitList.Where(unit => unit.attribute == UnitObject.ATTRIBUTE_ENEMY)
            .MinBy(unit => MapUtil.getMapChipDistance(Actor, unit))!;

    void ClosePopup(string text, int stateMeanwhile)
    {
        host.WaitText(text, 2);
        host.Wait(1);
        Assert.Equal(stateMeanwhile, battle.state);
        host.Tap(0, 460);
        host.Wait(1.5f);
        Assert.Equal((STATE_INPUT_UNIT, UiUnitInfoWindow.STATE_WAIT), (battle.state, Card.state));
    }
}
