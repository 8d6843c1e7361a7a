/*
 * Works out the damage of one strike from the two units' parameters, terrain and skills. Compute
 * first looks for an outright kill, then takes the defence from the attack value, adds damage for
 * lost HP, and last applies the percentage cuts gathered in cutPercent. On the way it changes both
 * units: skills that count are recorded on them, and the attacker's effectiveness list is filled
 * and then cleared. An instance serves a single Compute call, since cutPercent is not reset. With
 * attackNumber 0 the rolled skills are ignored, while the certain ones still count.
 */
using static Vestra.Game.SkillTypeDefine;
using Skill = Vestra.Game.SkillMasterData.Data;

namespace Vestra.Game;

/// <summary>The working of <see cref="MapUtil.getAttackDamage"/> for one strike.</summary>
sealed class StrikeDamage(UnitObject attack, UnitObject defense, int attackNumber)
{
    /// <summary>
    /// Overwrites a shielded target type, so the list keeps its length.
    /// </summary>
    const int NoTargetType = 0;

    static readonly CutFamily PhysicalCuts = new(
        SKILL_TYPE_SELF_DAMAGE_POWER,
        SKILL_TYPE_AREA_CUT_DAMAGE_POWER,
        SKILL_TYPE_AREA_CLASS_CUT_DAMAGE_POWER,
        SKILL_TYPE_RANDOM_TECHNIQUE_CUT_DAMAGE_POWER,
        StanceEffect.CutPhysical
    );

    static readonly CutFamily MagicCuts = new(
        SKILL_TYPE_SELF_DAMAGE_MAGIC,
        SKILL_TYPE_AREA_CUT_DAMAGE_MAGIC,
        SKILL_TYPE_AREA_CLASS_CUT_DAMAGE_MAGIC,
        SKILL_TYPE_RANDOM_TECHNIQUE_CUT_DAMAGE_MAGIC,
        StanceEffect.CutMagic
    );

    static readonly CutFamily GeneralCuts = new(
        SKILL_TYPE_SELF_DAMAGE,
        SKILL_TYPE_AREA_CUT_DAMAGE,
        SKILL_TYPE_AREA_CLASS_CUT_DAMAGE,
        SKILL_TYPE_RANDOM_TECHNIQUE_CUT_DAMAGE,
        StanceEffect.CutAny
    );

    /// <summary>
    /// Percent is not a percentage but the index in the skill's param list where the percentage
    /// stands.
    /// </summary>
    static readonly (int Type, int Percent)[] RolledRaises =
    [
        (SKILL_TYPE_RANDOM_ATTACK_UP, 1),
        (SKILL_TYPE_RANDOM_AT_ATTRIBUTE_SELF_PARAM_UP, 2),
        (SKILL_TYPE_RANDOM_ATTACK_UP_AND_STAN, 1),
    ];

    static readonly int[] ElementCuts =
    [
        SKILL_TYPE_DF_ATTRIBUTE_SELF_DAMAGE_POWER,
        SKILL_TYPE_DF_ATTRIBUTE_SELF_DAMAGE_MAGIC,
        SKILL_TYPE_DF_ATTRIBUTE_SELF_DAMAGE,
    ];

    static readonly int[] RolledElementCuts =
    [
        SKILL_TYPE_RANDOM_DF_ATTRIBUTE_SELF_DAMAGE_POWER,
        SKILL_TYPE_RANDOM_DF_ATTRIBUTE_SELF_DAMAGE_MAGIC,
        SKILL_TYPE_RANDOM_DF_ATTRIBUTE_SELF_DAMAGE,
    ];

    // Only the first of two wide units counts as wide, so the distance is always taken from the striker.
    readonly int distance = MapUtil.getMapChipDistance(attack, defense);

    /// <summary>
    /// The share of damage cut so far, from 0 up. The ApplyCuts calls and ApplyElementCuts all add
    /// to it, and Compute reads it once at the end.
    /// </summary>
    int cutPercent;

    public int Compute(int damageTaken, bool actionFlag)
    {
        if (Fired(SKILL_TYPE_RANDOM_TECHNIQUE_PERFECT_KILL, out _))
        {
            // The kill deals the defender's full maximum HP, whatever its defence, terrain or
            // cuts. A defender with the protecting skill has that skill recorded instead, and the
            // strike goes on as a normal one.
            if (!defense.HoldsSkill(SKILL_TYPE_PROTECT_KILL, out var protection))
                return defense.getParamHpMax();
            defense.addSkillBattleTriggerDT(attackNumber, protection);
        }

        // Terrain scales the defence before it is subtracted: attack 50 against defence 20 on
        // terrain 10 gives 50 - 20 * 110 / 100 = 28.
        var damage = AttackValue(actionFlag) - DefenceValue() * (100 + defense.getTerrainDefence()) / 100;
        // hpNow does not yet show this fight's damage, so damageTaken is added to the loss. With
        // maximum 40, current 30 and 5 taken, the loss is 15, and a param of 50 adds 7.
        if (Fired(SKILL_TYPE_RANDOM_TECHNIQUE_HP_DECREASE_ADD_DAMAGE, out var revenge))
            damage += (attack.getParamHpMax() + damageTaken - attack.hpNow) * revenge.param[1] / 100;

        if (attack.StrikesWithMagic)
            ApplyCuts(defense.addDamageCutMagicSkill, MagicCuts);
        else
            ApplyCuts(defense.addDamageCutPowerSkill, PhysicalCuts);
        ApplyElementCuts();
        ApplyCuts(defense.addDamageCutSkill, GeneralCuts);
        attack.clearSkillSpList();
        // The cap at 100 keeps the factor from going below zero and flipping the sign of the
        // damage. Cuts of 65 percent on 28 leave 35 * 28 / 100 = 9.
        return (100 - Math.Min(cutPercent, 100)) * damage / 100;
    }

    int AttackValue(bool actionFlag)
    {
        // The argument is evaluated first, so the attacker's effectiveness list is already filled
        // when the attack power is asked for.
        var value = attack.getParamAttackPowerBoth(ExposedTargetTypes());
        // Each raise works on the value left by the one before, so they compound: 100 raised by 20
        // and then 10 percent is 132.
        foreach (var (type, percent) in RolledRaises)
            if (Fired(type, out var raise))
                value += value * raise.param[percent] / 100;
        foreach (var size in MapUtil.Stances(attack, distance, StanceEffect.Attack))
            value += value * size / 100;
        if (Fired(SKILL_TYPE_RANDOM_TECHNIQUE_UP_DAMAGE, out var skill))
            value += (attack.StrikesWithMagic ? attack.getParamPower() : attack.getParamMagic()) * skill.param[1] / 100;
        // This skill needs no roll, so it counts in a forecast too, but only for the unit that
        // began the fight.
        if (actionFlag && attack.HoldsSkill(SKILL_TYPE_ATTACK_SELF_UP_ATTACK, out skill))
        {
            attack.addSkillBattleTriggerAT(attackNumber, skill);
            value += value * skill.param[0] / 100;
        }
        // param[1] picks the parameter to compare and param[2] the percentage. 30 against 18 at 50
        // percent adds 6; a striker who is behind adds nothing rather than losing damage.
        if (Fired(SKILL_TYPE_RANDOM_PARAM_DIFFERENCE_ADD_DAMAGE, out skill))
            value +=
                Math.Max(0, attack.getSkillResult(skill.param[1]) - defense.getSkillResult(skill.param[1]))
                * skill.param[2]
                / 100;
        return value;
    }

    int DefenceValue()
    {
        // The piercing skill lowers the defence before Compute applies terrain: 40 pierced by 30
        // percent is 28.
        var value = attack.StrikesWithMagic ? defense.getParamMagicDefense() : defense.getParamDefense();
        return Fired(SKILL_TYPE_RANDOM_TECHNIQUE_CUT_DEFENSE, out var pierce)
            ? (100 - pierce.param[1]) * value / 100
            : value;
    }

    /// <summary>Fills the attacker's effectiveness list, and returns the defender's target types less those it shields.</summary>
    List<int> ExposedTargetTypes()
    {
        // A copy, because Shield overwrites entries and the unit's own list must stay as it is.
        List<int> types = [.. defense.getParamUnitAttribute()];
        attack.clearSkillSpList();
        // A skill is added once for each matching entry, so a type the defender has twice counts
        // twice.
        foreach (var special in attack.HeldSkills.Where(skill => skill.type == SKILL_TYPE_SP))
        foreach (var _ in types.Where(type => type == special.param[0]))
        {
            attack.addSkillSpList(special);
            attack.addSkillBattleTriggerAT(attackNumber, special);
        }
        if (Fired(SKILL_TYPE_RANDOM_SP, out var rolled))
            attack.addSkillSpList(rolled);

        // The shields must come after the effectiveness list is filled, since Shield consults it
        // to decide what to record.
        if (defense.HoldsSkill(SKILL_TYPE_SELF_NOT_SP, out var shield))
            Shield(types, shield, shield.param[..1]);
        if (defense.HoldsSkill(SKILL_TYPE_SELF_NOT_SP_2, out shield))
            Shield(types, shield, shield.param[..2]);
        // Passing the list as its own cover shields every entry, as each is still in the list when
        // its turn comes.
        if (defense.addSpUnAvailableSkill.id != 0)
            Shield(types, defense.addSpUnAvailableSkill, types);
        return types;
    }

    void Shield(List<int> types, Skill shield, List<int> covered)
    {
        for (var i = 0; i < types.Count; i++)
        {
            if (!covered.Contains(types[i]))
                continue;
            // The shield is recorded only where the attacker's list answers to the type, but the
            // type is blanked either way.
            if (attack.checkSkillSpList(types[i]))
                defense.addSkillBattleTriggerDT(attackNumber, shield);
            types[i] = NoTargetType;
        }
    }

    void ApplyCuts(List<Skill> installed, CutFamily family)
    {
        // An id of 0 marks an empty slot. PercentIndex also tells which param holds the
        // percentage, and its -1 drops skills of another family.
        foreach (var skill in installed.Where(skill => skill.id != 0))
            if (family.PercentIndex(skill.type) is >= 0 and var percent)
                Cut(skill, skill.param[percent]);
        if (Guarded(family.Rolled, out var rolled))
            Cut(rolled.param[1]);
        foreach (var size in MapUtil.Stances(defense, distance, family.Stance))
            Cut(size);
    }

    void ApplyElementCuts()
    {
        // The lookup returns a skill in any case; only one of the requested type counts as found.
        foreach (var type in ElementCuts)
            if (defense.checkSkillWeaponAttributeDT(type, attack) is var skill && skill.type == type)
                Cut(skill, skill.param[1]);
        foreach (var type in RolledElementCuts)
            if (Guarded(type, out var skill))
                Cut(skill.param[2]);
    }

    /// <summary>
    /// Use this overload when the skill still has to be recorded on the defender; the other only
    /// adds the percentage.
    /// </summary>
    void Cut(Skill skill, int percent)
    {
        defense.addSkillBattleTriggerDT(attackNumber, skill);
        Cut(percent);
    }

    // Each cut takes its share of what the earlier ones left.
    void Cut(int percent) => cutPercent += percent * (100 - cutPercent) / 100;

    /// <summary>
    /// The check runs before attackNumber is tested because the out parameter must be assigned on
    /// every path. So skill may be set even when the result is false, and callers must go by the
    /// result.
    /// </summary>
    bool Fired(int type, out Skill skill) =>
        (skill = attack.checkSkillBattleTriggerAT(attackNumber, type)).type == type && attackNumber != 0;

    bool Guarded(int type, out Skill skill) =>
        (skill = defense.checkSkillBattleTriggerDT(attackNumber, type)).type == type && attackNumber != 0;

    /// <summary>The skill types that cut one kind of damage.</summary>
    sealed record CutFamily(int Own, int Area, int AreaByClass, int Rolled, StanceEffect Stance)
    {
        /// <summary>
        /// The position doubles as the param index: own cuts keep their percentage in param[0],
        /// area cuts in param[1], and area cuts by class in param[2].
        /// </summary>
        public int PercentIndex(int type) => Array.IndexOf([Own, Area, AreaByClass], type);
    }
}
