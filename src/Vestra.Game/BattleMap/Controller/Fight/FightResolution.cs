/*
 * Decides who strikes, in what order and with what result, and keeps it in two FightSide objects
 * for the caller to stage. Roll wakes both units, lets the constructor settle who goes first,
 * decides double attacks and runs Exchange, which calls Swing for each blow. HP stays untouched,
 * so whether a unit has fallen is worked out from the damage and recovery gathered so far. The
 * units are still changed: attackFlag, triggered skills, hit rate and battleFinishHealValue may
 * differ afterwards.
 */
using static Vestra.Game.DefineData;
using static Vestra.Game.SkillTypeDefine;

namespace Vestra.Game;

/// <summary>
/// Rolls a whole fight at once: up to four blows, the two sides in turn. Neither unit loses HP or weapon uses here.
/// </summary>
public sealed class FightResolution
{
    /// <summary>Hand weapons, which a miss does not wear.</summary>
    static readonly int[] SparedByMiss =
    [
        WEAPON_TYPE_SWORD,
        WEAPON_TYPE_DAGGER,
        WEAPON_TYPE_AXE,
        WEAPON_TYPE_KNUCKLE,
        WEAPON_TYPE_HAMMER,
        WEAPON_TYPE_KATANA,
        WEAPON_TYPE_ARM,
    ];

    /// <summary>
    /// The target goes first only if both units can strike and it has the skill. Acting travels
    /// with its unit in the swap, so after it the Defender is the acting side.
    /// </summary>
    FightResolution(UnitObject actor, UnitObject target)
    {
        (Attacker, Defender) = (new(actor, acting: true), new(target, acting: false));
        if (actor.attackFlag && target.attackFlag && target.checkSkillFirstAttack() is { id: not 0 } skill)
            (Attacker, Defender, FirstAttackSkill) = (Defender, Attacker, skill);
    }

    /// <summary>The side that strikes first.</summary>
    public FightSide Attacker { get; }

    public FightSide Defender { get; }

    /// <summary>The skill by which the attacked unit got in first, if it did.</summary>
    public SkillMasterData.Data? FirstAttackSkill { get; }

    /// <summary>Only a unit whose <see cref="UnitObject.attackFlag"/> is set strikes.</summary>
    public static FightResolution Roll(UnitObject actor, UnitObject target)
    {
        actor.setSleep(false);
        target.setSleep(false);
        var fight = new FightResolution(actor, target);
        // Both sides are decided before the first blow, so nothing that happens in the exchange
        // changes who is quick enough.
        DecideDouble(fight.Attacker, fight.Defender.Unit);
        DecideDouble(fight.Defender, fight.Attacker.Unit);
        fight.Exchange();
        return fight;
    }

    static void DecideDouble(FightSide side, UnitObject other)
    {
        if (!side.Unit.attackFlag)
            return;
        side.DoubleSkill = side.Unit.checkSkillDoubleAttack(true);
        // Twice the opponent's speed is enough: 20 against 10 doubles, 19 does not. The opponent's
        // preventing skill overrules both speed and skill.
        var quick = side.DoubleSkill.id != 0 || side.Unit.getParamSpeed() >= 2 * other.getParamSpeed();
        side.Doubles = quick && !other.checkSkillPreventDoubleAttack();
    }

    /// <summary>
    /// HP is not reduced during the roll, so what the side has regained counts on top of it. With
    /// 30 HP and 5 regained, 34 damage is survived and 35 is not.
    /// </summary>
    static bool Falls(FightSide side, int damage) => damage >= side.Unit.hpNow + side.Regained;

    void Exchange()
    {
        var (attacker, defender) = (Attacker.Unit, Defender.Unit);
        if (attacker.attackFlag)
            Attacker.First = Swing(Attacker, Defender, number: 1, wounds: 0);
        if (!Attacker.First.Killed)
        {
            // Checked after the first blow and with &=, so a stun from that blow is kept and the
            // flag can only be cleared here. The defender answers only if its counter setting and
            // its range allow it.
            defender.attackFlag &=
                (defender.growFlag || defender.aiCounterAttack != UnitObject.AI_COUNTER_ATTACK_OFF)
                && defender.checkAttackRange(MapUtil.getMapChipDistance(attacker, defender));
            if (defender.attackFlag)
                Defender.First = Swing(Defender, Attacker, number: 1, wounds: Attacker.Dealt);
            // The flag is read again because the counter may have stunned the attacker.
            if (Attacker.Doubles && attacker.attackFlag && !Falls(Attacker, Defender.Dealt))
                Attacker.Second = Swing(Attacker, Defender, number: 2, wounds: Defender.Dealt);
            // Needs both units standing: the defender after up to two blows, and the attacker
            // after the first counter.
            if (Defender.Doubles && defender.attackFlag && !Falls(Defender, Attacker.Dealt) && !Defender.First.Killed)
                Defender.Second = Swing(Defender, Attacker, number: 2, wounds: Attacker.Dealt - Defender.Regained);
        }

        // Only the side that struck first can earn this heal. It is a percentage of maximum HP, so
        // 10 percent of 120 is 12, and DecideAttack takes it off the attacker's net loss.
        var won = Attacker.First.Killed || Attacker.Second.Killed;
        if (won && attacker.HoldsSkill(SKILL_TYPE_ATTACK_ENEMY_DEAD_HEAL, out var skill))
            attacker.battleFinishHealValue = attacker.getParamHpMax() * skill.param[0] / 100;
    }

    /// <param name="number">1 for a side's first blow and 2 for its second.</param>
    /// <param name="wounds">The damage that the striker has taken in this fight.</param>
    static Strike Swing(FightSide side, FightSide other, int number, int wounds)
    {
        var (striker, target) = (side.Unit, other.Unit);
        target.exeSkillBattleTriggerDT(number, striker);
        var hits = MapUtil.checkBattleHitSuccess(striker, target, target.getTerrainAvoid(), side.Acting);
        var strike = new Strike { Struck = true, Missed = !hits };
        if (hits)
            RollDamage(strike, side, target, number, wounds);
        // The strike is not yet stored in its side, so its damage is added to what the side dealt
        // before.
        strike.Killed = Falls(other, side.Dealt + strike.Damage);
        if (hits)
        {
            strike.Recovery = Drain(striker, number, strike.Damage, wounds);
            // Reflection counts only when the target survives, while the drain above is paid even
            // for a fatal blow.
            if (!strike.Killed)
                strike.Recovery += MapUtil.checkSkillReflection(striker, target, number, strike.Damage);
            foreach (var skill in striker.getSkillBattleTriggerATList(number))
                TakeEffect(skill, strike, target, number);
        }
        // A triggered no-cost skill saves the use. Otherwise a hit costs one, and a miss does so
        // only for weapon types outside SparedByMiss.
        strike.WearsWeapon =
            striker.checkSkillBattleTriggerAT(number, SKILL_TYPE_RANDOM_LUCK_NON_COST_ATTACK).id == 0
            && (hits || !SparedByMiss.Contains(striker.equipWeaponType));
        return strike;
    }

    static void RollDamage(Strike strike, FightSide side, UnitObject target, int number, int wounds)
    {
        var striker = side.Unit;
        // Both units' skills are triggered before the damage is worked out. Swing and Drain read
        // the striker's triggered skills afterwards, so this must come first.
        striker.exeSkillBattleTriggerAT(number, target);
        target.exeSkillBattleTriggerDT_2(number, striker);
        var damage = MapUtil.getAttackDamage(striker, target, number, wounds, side.Acting);
        strike.Critical = MapUtil.checkBattleCriticalSuccess(striker, target, side.Acting);
        // A critical hit deals half as much again, rounded down, so 25 becomes 37. Negative damage
        // is raised to 0 and cannot heal the target.
        strike.Damage = Math.Max(strike.Critical ? damage * 3 / 2 : damage, 0);
        // Read after Damage is set. The ailment skills are removed here so that TakeEffect does
        // not apply them for a guarded blow.
        if (strike.Guarded)
            striker.deleteAbnormalSkillBattleTriggerATList(number);
    }

    /// <summary>
    /// Recovery is capped at the HP that the striker lacks, counting wounds not yet taken off
    /// hpNow. With 90 of 100 HP and 25 wounds the cap is 35, so 60 damage at 50 percent gives the
    /// full 30.
    /// </summary>
    static int Drain(UnitObject striker, int number, int damage, int wounds) =>
        striker.checkSkillBattleTriggerAT(number, SKILL_TYPE_RANDOM_TECHNIQUE_DAMAGE_HEAL) is { id: not 0 } skill
            ? Math.Min(striker.getParamHpMax() - striker.hpNow + wounds, damage * skill.param[1] / 100)
            : 0;

    /// <summary>What an ailment changes within the fight. The unit gets the ailment itself back on the map.</summary>
    static void TakeEffect(SkillMasterData.Data skill, Strike strike, UnitObject target, int number)
    {
        switch (skill.type)
        {
            case SKILL_TYPE_ABNORMAL_POISON:
                strike.Ailment = ABNORMAL_STATE_POISON;
                break;
            case SKILL_TYPE_ABNORMAL_STAN or SKILL_TYPE_RANDOM_ATTACK_UP_AND_STAN:
                strike.Ailment = ABNORMAL_STATE_STAN;
                // Exchange tests this flag before each later blow, so the target strikes no more
                // in this fight.
                target.attackFlag = false;
                break;
            case SKILL_TYPE_ABNORMAL_DARK:
                strike.Ailment = ABNORMAL_STATE_DARK;
                // The hit rate is lowered only by a first blow, and not for a target that is
                // already in the dark; a second blow just records the ailment.
                if (number == 1 && !target.darkFlag)
                    target.addParamAddHit(-skill.param[1]);
                break;
            default:
                // Skills without an ailment are kept for StageSkills to announce; ailments reach
                // the scene through setAbnormalState instead.
                strike.Announced.Add(skill);
                break;
        }
    }
}
