/*
 * Puts units into a bare battle, hands one to the controller as its deadUnit, enters a death state
 * and checks which state the controller moves on to. Announce does this for the message of a fall
 * and Fall for a death with a killer; both set the units first and the state after, then wait for
 * the controller to leave it.
 */
using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

/// <summary>The fall of a unit: what it drops, and the revival of the player's own.</summary>
public sealed class FallTests : IDisposable
{
    /// <summary>
    /// The skill that lets a unit rise by itself after its first fall.
    /// </summary>
    const int RevivesOnce = 66;

    readonly BareBattle battle = new();

    public FallTests() => GlobalData.Get().uiPanel = Controller.uiPanel;

    BattleMapController Controller => battle.Controller;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void APaidRevivalIsAskedForAgainOnlyForTheFallItPaidFor()
    {
        var (first, second) = (battle.Ally(1, 1), battle.Ally(3, 3));
        // Marks a revival as already paid, so the first fall goes straight to
        // STATE_CONNECT_CONTINUE.
        Controller.saveResurrectionFlag(true);

        Assert.Equal(STATE_CONNECT_CONTINUE, Announce(first));
        Controller.setState(STATE_CONTIUNE_EFFECT);
        battle.Host.WaitUntil(() => first.checkResurrection(), "the revival", 5);

        Assert.Equal(STATE_GAMEOVER_WINDOW, Announce(second));
        // The flag is still set, so the second fall was refused because it is another fall and not
        // because the flag was gone.
        Assert.True(Controller.loadResurrectionFlag());
    }

    [Fact]
    public void AnEnemyThatRisesOnceDropsOnlyAtItsFirstFall()
    {
        var hero = Controller.actionUnit = battle.Ally(1, 1);
        var foe = battle.Enemy(2, 1);
        foe.skillLearning(RevivesOnce);
        (foe.unitData.dropItemParcent, foe.unitData.dropItemTreasureId) = (100, 0);

        // The drop chance is 100, so only the count of falls can decide whether a drop is checked.
        Assert.Equal(STATE_UNIT_ITEM_DROP_CHECK, Fall(foe, killer: hero));
        Assert.Equal(1, foe.deadCounter);

        // Setting the state by hand takes the place of the rise, so that the foe can fall a second
        // time.
        foe.setState(UnitObject.STATE_WAIT);
        Assert.Equal(STATE_UI_ACTIVE_ICON_WAIT, Fall(foe, killer: hero));
        Assert.Equal(1, foe.deadCounter);
    }

    [Theory]
    [InlineData(false, STATE_BATTLE_KEGA)]
    [InlineData(true, STATE_UI_ACTIVE_ICON_WAIT)]
    public void AFallenAllyIsMournedUnlessItWillRiseByItself(bool rises, int next)
    {
        var ally = battle.Ally(1, 1);
        if (rises)
            ally.skillLearning(RevivesOnce);

        (Controller.deadUnit, Controller.treasureUnit, Controller.deadMessageUnit) = (ally, null, ally);
        Controller.setState(STATE_UNIT_DEAD);
        battle.Host.WaitUntil(() => Controller.state != STATE_UNIT_DEAD, "the death to play", 5);

        Assert.Equal(next, Controller.state);
    }

    [Fact]
    public void AScriptedDeathOfAUnitThatWillRiseHandsBackToTheScript()
    {
        var foe = battle.Enemy(2, 1);
        foe.skillLearning(RevivesOnce);

        Controller.deadUnit = foe;
        Controller.setState(STATE_UNIT_DEAD_EVENT);
        battle.Host.WaitUntil(() => Controller.state != STATE_UNIT_DEAD_EVENT, "the death to play", 5);

        // The script gets control back while the foe is still waiting to rise.
        Assert.Equal((STATE_EVENT_MAP, UnitObject.STATE_WAIT_RESURRECTION), (Controller.state, foe.state));
    }

    /// <returns>The state that the announcement of the fall leads to.</returns>
    int Announce(UnitObject fallen)
    {
        Controller.deadUnit = fallen;
        Controller.setState(STATE_BATTLE_KEGA);
        battle.Host.Wait(1);
        // The message stays until it is tapped, and the wait before gives it time to open.
        battle.Host.Tap(0, 0);
        battle.Host.WaitUntil(() => Controller.state != STATE_BATTLE_KEGA, "the message to close", 3);
        return Controller.state;
    }

    /// <returns>The state that the death leads to.</returns>
    int Fall(UnitObject victim, UnitObject killer)
    {
        (Controller.deadUnit, Controller.treasureUnit, Controller.deadMessageUnit) = (victim, killer, null);
        Controller.setState(STATE_UNIT_DEAD);
        battle.Host.WaitUntil(() => Controller.state != STATE_UNIT_DEAD, "the death to play", 5);
        return Controller.state;
    }
}
