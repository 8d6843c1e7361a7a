using static Vestra.Game.SkillTypeDefine;

namespace Vestra.Game;

/// <summary>
/// The rules of one strike. "actionFlag" says that the striker is the unit whose action began the fight. All arithmetic
/// is in whole numbers, so the order of the steps matters.
/// </summary>
public static class MapUtil
{
    const int SureHit = 94;
    const int MercyBand = 90;
    const int MercyHits = 8;
    const int KillScore = 1000;

    /// <param name="terrain">The defender's terrain avoid.</param>
    public static int getParcentBattleHit(UnitObject attackUnit, UnitObject defenseUnit, int terrain, bool actionFlag)
    {
        if (defenseUnit.PerfectAvoidsAgainst(attackUnit).Any())
            return 0;
        if (attackUnit.HoldsSkill(SKILL_TYPE_ATTACK_CERTAINLY_HIT, out _))
            return 100;

        var (hit, avoid) = (attackUnit.getParamHitPower_2(), defenseUnit.getParamAvoidPower());
        var percent = hit + avoid < 1 ? 0 : 100 * hit / (hit + avoid) - 100 * avoid / (hit + avoid);
        percent += attackUnit.weaponMasterData.hitAttack - terrain;
        var distance = getMapChipDistance(attackUnit, defenseUnit);
        percent +=
            Edge(attackUnit, defenseUnit, distance, actionFlag, StanceEffect.Hit)
            - Edge(defenseUnit, attackUnit, distance, !actionFlag, StanceEffect.Avoid);
        if (attackUnit.HoldsSkill(SKILL_TYPE_TARGET_TYPE_PARAM_HIT_UP, out var hunter))
            percent += defenseUnit.getParamUnitAttribute().Count(type => type == hunter.param[0]) * hunter.param[1];
        return Math.Clamp(percent, 0, 100);
    }

    /// <summary>After an ally misses at 90 to 93 percent, the next eight allied strikes in that band hit without a roll.</summary>
    public static bool checkBattleHitSuccess(
        UnitObject attackUnit,
        UnitObject defencsUnit,
        int terrain,
        bool actionFlag
    )
    {
        var par = getParcentBattleHit(attackUnit, defencsUnit, terrain, actionFlag);
        if (par >= SureHit)
            return true;
        if (par < MercyBand || attackUnit.attribute != UnitObject.ATTRIBUTE_ALLY)
            return attackUnit.checkAttackHit(par);

        var global = GlobalData.Get();
        if (global.battleHitParfectCounter > 0)
        {
            global.battleHitParfectCounter--;
            return true;
        }
        var hits = attackUnit.checkAttackHit(par);
        global.battleHitParfectCounter = hits ? 0 : MercyHits;
        return hits;
    }

    public static int getParcentBattleCritical(UnitObject attackUnit, UnitObject defencsUnit, bool actionFlag) =>
        Math.Clamp(attackUnit.getParamCriticalHit(), 0, 100);

    public static bool checkBattleCriticalSuccess(UnitObject attackUnit, UnitObject defencsUnit, bool actionFlag) =>
        attackUnit.checkAttackCritical(getParcentBattleCritical(attackUnit, defencsUnit, actionFlag));

    /// <summary>The damage before any critical; it may be negative. The skills that count are recorded on their units.</summary>
    /// <param name="attackNumber">The strike's number, or 0 for a forecast, in which no rolled skill counts.</param>
    /// <param name="attackDamage">What the striker has taken in this fight and not yet lost from its HP.</param>
    public static int getAttackDamage(
        UnitObject attack,
        UnitObject defense,
        int attackNumber,
        int attackDamage,
        bool actionFlag
    ) => new StrikeDamage(attack, defense, attackNumber).Compute(attackDamage, actionFlag);

    /// <summary>What a heal restores, not capped by what the target lacks.</summary>
    public static int getHealValue(UnitObject attack, UnitObject defense)
    {
        var amount = attack.getParamHealPower();
        Raise(attack, SKILL_TYPE_ALLY_MAN_UP_HEAL, defense.checkSex(DefineData.SEX_TYPE_MAN));
        Raise(attack, SKILL_TYPE_ALLY_WOMAN_UP_HEAL, defense.checkSex(DefineData.SEX_TYPE_WOMAN));
        Raise(defense, SKILL_TYPE_TARGET_UP_HEAL, true);
        return amount;

        void Raise(UnitObject holder, int type, bool applies)
        {
            if (applies && holder.HoldsSkill(type, out var skill))
                amount = amount * (skill.param[0] + 100) / 100;
        }
    }

    /// <summary>The change to the attacker's HP, 0 or less, by the defender's skills that throw damage back.</summary>
    public static int checkSkillReflection(UnitObject attackUnit, UnitObject defenseUnit, int turnNumber, int damage)
    {
        var change = 0;
        if (attackUnit.StrikesPhysically)
            Reflect(SKILL_TYPE_REFLECTION_DAMAGE_ATTACK, SKILL_TYPE_RANDOM_REFLECTION_DAMAGE_ATTACK);
        else if (attackUnit.StrikesWithMagic)
            Reflect(SKILL_TYPE_REFLECTION_DAMAGE_MAGIC, SKILL_TYPE_RANDOM_REFLECTION_DAMAGE_MAGIC);
        if (attackUnit.weaponMasterData.rangeMax == 1)
            Reflect(SKILL_TYPE_REFLECTION_DAMAGE_SHORT_RANGE, SKILL_TYPE_RANDOM_REFLECTION_DAMAGE_SHORT_RANGE);
        else
            Reflect(SKILL_TYPE_REFLECTION_DAMAGE_LONG_RANGE, SKILL_TYPE_RANDOM_REFLECTION_DAMAGE_LONG_RANGE);
        Reflect(SKILL_TYPE_REFLECTION_DAMAGE, SKILL_TYPE_RANDOM_REFLECTION_DAMAGE);
        return change;

        void Reflect(int certain, int rolled)
        {
            if (defenseUnit.HoldsSkill(certain, out var skill))
                ThrowBack(skill, skill.param[0]);
            if (defenseUnit.HoldsSkill(rolled, out skill) && defenseUnit.checkSkillTrigger(skill.param[0]))
                ThrowBack(skill, skill.param[1]);
        }

        void ThrowBack(SkillMasterData.Data skill, int percent)
        {
            change -= damage * percent / 100;
            defenseUnit.addSkillBattleTriggerDT(turnNumber, skill);
        }
    }

    /// <summary>How much the AI wants to strike that target: any kill comes first, then damage less the counter's.</summary>
    public static int getAiAttackTargetSerchDamage(UnitObject attack, UnitObject defence, bool headStartFlag)
    {
        var dealt = Math.Max(0, getAttackDamage(attack, defence, 0, 0, true));
        var taken = Math.Max(0, getAttackDamage(defence, attack, 0, 0, true));
        if (getParcentBattleHit(attack, defence, defence.getTerrainAvoid(), headStartFlag) == 0)
            dealt = 0;
        if (dealt >= defence.hpNow)
            return dealt + KillScore;

        var countered =
            defence.attackRangeMax >= attack.attackRangeMax
            && attack.attackRangeMin >= defence.attackRangeMin
            && getParcentBattleHit(defence, attack, attack.getTerrainAvoid(), !headStartFlag) != 0;
        return countered ? dealt - taken : dealt;
    }

    public static int getMapChipDistance(UnitObject obj1, UnitObject obj2) =>
        getMapChipDistance(obj1.Cell, obj1.sizeWidth, obj1.sizeHeight, obj2.Cell, obj2.sizeWidth, obj2.sizeHeight);

    /// <summary>Steps between two footprints, given by their top left cells. Of two wide ones only the first counts as wide.</summary>
    public static int getMapChipDistance(
        MapChipObject obj1,
        int width1,
        int height1,
        MapChipObject obj2,
        int width2,
        int height2
    )
    {
        var (wide, width, height, other) =
            width1 > 1 ? (obj1, width1, height1, obj2)
            : width2 > 1 ? (obj2, width2, height2, obj1)
            : (obj1, 1, 1, obj2);
        return Gap(other.posX, wide.posX, width) + Gap(other.posY, wide.posY, height);

        static int Gap(int point, int start, int length) =>
            Math.Max(0, Math.Max(start - point, point - (start + length - 1)));
    }

    /// <summary>The sizes of that effect from a unit's range skill and its standing skill, in that order.</summary>
    /// <param name="distance">From the striker to its target, whichever of the two holds the skills.</param>
    internal static IEnumerable<int> Stances(UnitObject holder, int distance, StanceEffect effect)
    {
        foreach (var type in (int[])[SKILL_TYPE_BATTLE_RANGE_PARAM_UP, SKILL_TYPE_NOT_MOVE_PARAM_UP])
            if (
                holder.HoldsSkill(type, out var skill)
                && holder.StanceOf(skill, distance) is { } stance
                && stance.Effect == effect
            )
                yield return stance.Size;
    }

    /// <summary>The points by which a unit's skills tilt a hit roll its own way, as striker or as target.</summary>
    static int Edge(UnitObject holder, UnitObject opponent, int distance, bool isActing, StanceEffect stance)
    {
        var points = Stances(holder, distance, stance).Sum();
        if (
            holder.HoldsSkill(
                isActing ? SKILL_TYPE_ATTACK_SELF_UP_HIT_AVOID : SKILL_TYPE_COUNTER_SELF_UP_HIT_AVOID,
                out var skill
            )
        )
            points += skill.param[0];
        if (
            holder.HoldsSkill(SKILL_TYPE_EQUIP_ENEMY_SELF_UP_HIT_AVOID, out skill)
            && opponent.equipWeaponType == skill.param[0]
        )
            points += skill.param[1];
        return points;
    }
}
