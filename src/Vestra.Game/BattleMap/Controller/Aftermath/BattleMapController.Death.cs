/*
 * Carries a unit from its fall to whatever comes next. BringDown records victim and killer and
 * enters STATE_UNIT_DEAD, after the victim's last words if it has any; the step waits until the
 * unit is down and then rolls for a drop and a theft. A win makes a detour through the item
 * states, and anything else goes on to STATE_BATTLE_KEGA or STATE_UI_ACTIVE_ICON_WAIT.
 * STATE_UNIT_DEAD_EVENT plays the same death without the rolls and goes on to the event map.
 */
using static Vestra.Game.SkillTypeDefine;

namespace Vestra.Game;

// A unit's death, and what it leaves behind.
public abstract partial class BattleMapController
{
    static StateActions<BattleMapController, int>[] DeathStates() =>
        [
            new(STATE_UNIT_DEAD, Enter: c => c.EnterUnitDead(), Step: c => c.StepUnitDead()),
            new(STATE_UNIT_DEAD_EVENT, Enter: c => c.EnterUnitDead(), Step: c => c.StepUnitDeadEvent()),
        ];

    // The states of a death trigger.
    const int DeathByAnyone = 0;
    const int DeathBySide = 1;

    UnitObject Fallen => deadUnit ?? throw new InvalidOperationException($"No unit has fallen in state {state}.");

    /// <summary>The player's unit whose fall is being announced.</summary>
    UnitObject Mourned => deadMessageUnit ?? Fallen;

    /// <param name="eventOf">The trigger that a watcher of this unit releases for this death; null when it does not apply.</param>
    void TakeDeathTrigger(UnitObject victim, Func<triggerUnitEventData, int?> eventOf)
    {
        // Only the first match is taken. Removing it inside the loop works because the method
        // returns at once; another turn of the loop would throw.
        foreach (var (index, trigger) in deadTriggerEventList.Index())
        {
            if (trigger.unitId != victim.mapUnitId || eventOf(trigger) is not { } id)
                continue;
            unitDeadTriggerEventId = id;
            deadTriggerEventList.RemoveAt(index);
            return;
        }
    }

    /// <summary>Plays the victim's last words, if it has any, and then its death.</summary>
    void BringDown(UnitObject victim, UnitObject? killer)
    {
        if (victim.fellowFlag)
            victim.unitData.addLogLose();
        (deadUnit, treasureUnit) = (victim, killer);
        // A negative id means no last words. The id is taken off the victim when it is used, so a
        // unit that rises and falls again does not repeat them.
        if (victim.deadAdvId < 0)
        {
            setState(STATE_UNIT_DEAD);
            return;
        }
        (advId, victim.deadAdvId) = (victim.deadAdvId, None);
        Detour(STATE_EVENT_ADV_LOAD, returnTo: STATE_UNIT_DEAD);
    }

    void EnterUnitDead()
    {
        // This has to come first, because the sound is chosen by the state that the unit has
        // afterwards.
        Fallen.dead();
        Sfx.Play(
            Fallen.state == UnitObject.STATE_DEAD_3 ? SoundManager.SE_HEAVYARMOR_FIELDWALK_2 : SoundManager.SE_DISAPPEAR
        );
    }

    void StepUnitDeadEvent()
    {
        if (Fallen.state is UnitObject.STATE_DEAD_END or UnitObject.STATE_WAIT_RESURRECTION)
            setState(STATE_EVENT_MAP);
    }

    void StepUnitDead()
    {
        var willRise = Fallen.state == UnitObject.STATE_WAIT_RESURRECTION;
        if (!willRise && Fallen.state != UnitObject.STATE_DEAD_END)
            return;

        // Only a death from which the unit rises is counted, and this one has been already.
        var firstDeath = Fallen.deadCounter == (willRise ? 1 : 0);
        // A unit that rises once has counter 1 at its first death, as expected, and may drop. At
        // its final death the counter is still 1 but 0 is expected, so it does not pay twice. The
        // single bar runs both rolls even if the first wins, so a row of the stage's table and a
        // stolen item can be pending together.
        if (firstDeath && treasureUnit is { fellowFlag: true } killer && (RollDrop(killer) | RollSteal(killer)))
        {
            treasureEnemyDropFlag = true;
            Detour(STATE_UNIT_ITEM_DROP_CHECK, returnTo: STATE_UI_ACTIVE_ICON_WAIT);
        }
        else if (deadMessageUnit is { state: not (UnitObject.STATE_DEAD_3 or UnitObject.STATE_WAIT_RESURRECTION) })
        {
            Settle(STATE_BATTLE_KEGA);
        }
        else
        {
            setState(STATE_UI_ACTIVE_ICON_WAIT);
        }
    }

    /// <summary>What an enemy took from a chest comes before its own drop.</summary>
    bool RollDrop(UnitObject killer)
    {
        var enemy = Fallen;
        if (enemy.attribute != UnitObject.ATTRIBUTE_ENEMY)
            return false;
        // A lost roll for the chest's item does not end the method; the enemy's own drop is rolled
        // next.
        if (enemy.chestGetItemIndex is >= 0 and var slot && WinsDrop(enemy.chestGetItemDropPercent))
        {
            (dropItemItemType, dropItemItemId) = (enemy.getHandItemType(slot), enemy.getHandItemId(slot));
            return true;
        }
        var chance = enemy.unitData.dropItemParcent;
        if (chance < 1)
            return false;
        // The bonus needs the killer to be the acting unit, so a kill by striking back earns none.
        // A chance of 20 with a parameter of 50 becomes 20 + 20 * 50 / 100 = 30.
        if (
            killer == actionUnit
            && killer.checkSkillItemDropTrigger(SKILL_TYPE_ATTACK_UP_ITEM_DROP) is { id: not 0 } luck
        )
            chance += chance * luck.param[0] / 100;
        if (!WinsDrop(chance))
            return false;
        dropItemTreasureId = enemy.unitData.dropItemTreasureId;
        return true;
    }

    bool RollSteal(UnitObject killer)
    {
        // No lot is drawn here: the skill's trigger check decides, and its parameters name the
        // type and id of the item.
        if (
            killer != actionUnit
            || killer.checkSkillItemDropTrigger(SKILL_TYPE_ATTACK_GET_ITME) is not { id: not 0 } skill
        )
            return false;
        (dropItemItemType, dropItemItemId) = (skill.param[0], skill.param[1]);
        return true;
    }

    /// <summary>
    /// Both counters go in by reference, so the rolls of different enemies work on the same pair.
    /// </summary>
    bool WinsDrop(int percent) =>
        Util.RandamManagementLots(percent, 100, ref itemDropAmountHitPoint, ref itemDropAmount);
}
