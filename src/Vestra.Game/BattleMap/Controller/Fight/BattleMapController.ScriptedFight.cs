/*
 * Stages a fight from the event script's values and sends it through the same scene as a rolled
 * one. EnterEventBattleLoading looks up the two units, stages a heal or an attack, commits the
 * data and starts loading; StepBattleLoading then takes over. The script gives damage as
 * percentages of maximum HP, which become shares for the gauges and points for the damage fields.
 */
namespace Vestra.Game;

// A fight whose outcome the event script gives. Nothing is rolled, worn out or saved.
public abstract partial class BattleMapController
{
    static StateActions<BattleMapController, int>[] ScriptedFightStates() =>
        [new(STATE_EVENT_BATTLE_LOADING, Enter: c => c.EnterEventBattleLoading(), Step: c => c.StepBattleLoading())];

    // A scripted blow's kinds; anything above a hit is a critical hit.
    const int ScriptedNoCounter = 0;
    const int ScriptedMiss = 1;
    const int ScriptedHit = 2;

    void EnterEventBattleLoading()
    {
        AllowLookingAround(false);
        // Set before anything is staged, since it makes SkipsFightScene false and StageFighters
        // then sets the backgrounds.
        eventBattleFlag = true;
        battleManager.setActive(true);
        // The Stage methods read these units through Attacker and Defender, which throw if a unit
        // is null.
        attackUnit = actionUnit = getMapUnitIdObject(eventBattleAllyUnitId);
        defenseUnit = attackTargetUnit = getMapUnitIdObject(eventBattleEnemyUnitId);
        if (battleHealFlag)
            StageHeal(eventBattleAllyDamage / 100f, eventBattleEnemyDamage / 100f);
        else
            StageScriptedAttack();
        battleManager.dataCommit();
        battleManager.setState(BattleManager.STATE_LOADING_ASSETBUNDLE);
    }

    void StageScriptedAttack()
    {
        var (blow, counter) = (eventBattleAllyAttackType, eventBattleEnemyAttackType);
        // A blow has no kind for being absent, so anything below a hit is a miss. A counter of
        // ScriptedNoCounter is not a miss, though it deals no damage either.
        var (missed, counterMissed) = (blow < ScriptedHit, counter == ScriptedMiss);
        var dealt = missed ? 0 : eventBattleAllyDamage;
        var taken = counter < ScriptedHit ? 0 : eventBattleEnemyDamage;
        // Percentages become points, rounded down: 35 percent of 90 HP is 31. Nothing is drained
        // in a scripted fight, so the net figures equal the plain ones.
        damageDefense = damageDefenseAll = Defender.getParamHpMax() * dealt / 100;
        damageAttack = damageAttackAll = Attacker.getParamHpMax() * taken / 100;
        shortDrawAttack = shortDrawDefense = FightSide.MarkNone;

        var side = Attacker.attribute;
        var regular = side is UnitObject.ATTRIBUTE_ALLY or UnitObject.ATTRIBUTE_ENEMY;
        if (regular)
        {
            battleManager.setHpDamage(side, HpLeft(Attacker), taken / 100f, 0);
            battleManager.setHpDamage(OtherSide(side), HpLeft(Defender), dealt / 100f, 0);
            battleManager.setHpDrain(side, 0, 0);
            battleManager.setHpDrain(OtherSide(side), 0, 0);
        }
        // The counter is left out when the blow takes 100 percent or more, as the defender has
        // then fallen.
        battleManager.setData(side, true, dealt < 100 && counter != ScriptedNoCounter);
        StageFighters();
        battleManager.setDoubleAttack(false, false, new(), new());
        // Two units of one side still fill opposite slots, so the colour rule is what shows them
        // as one side.
        if (regular && Defender.attribute == side)
            battleManager.attributeColor = side == UnitObject.ATTRIBUTE_ALLY ? BothInAllyColors : BothInEnemyColors;
        StageWeapons();
        battleManager.setDataDead(dealt >= 100, taken >= 100, false, false);
        battleManager.setDataMiss(missed, counterMissed, false, false);
        battleManager.setDataCritical(blow > ScriptedHit, counter > ScriptedHit, false, false);
        battleManager.setDataGuard(!missed && dealt == 0, !counterMissed && taken == 0, false, false);
    }
}
