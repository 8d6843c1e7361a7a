/*
 * Turns the unit's stats, its weapon and the modifiers of the passive skills into attack, healing,
 * hit, avoid and critical figures. Each figure comes as a base, a full value and the difference
 * between them, and the text methods show these or a dash. Attack figures run through
 * WeaponPowerAgainst, which asks checkSkillSp about each kind of target, then through Modified and
 * last through WearDivisor. All of it is integer arithmetic, so changing the order of the steps
 * can change the result. The rolls keep their counts in fields of the unit.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Game;

// What stats and weapon come to together, and the unit's own rolls.
public partial class UnitObject
{
    /// <summary>A spent weapon, or none, strikes with a third of the power.</summary>
    int WearDivisor => getEquipWeaponCounter() == 0 ? 3 : 1;

    // Two hybrid classes pay for their second art with part of their magic.
    int AttackMagic =>
        unitData.classId == ClassMasterData.CLASS_ID_WITCHMEDIC ? 2 * getParamMagic() / 3 : getParamMagic();

    /// <summary>
    /// Halved before the weapon's power is added, so the weapon counts in full: magic 15 gives 7.
    /// </summary>
    int HealMagic => unitData.classId == ClassMasterData.CLASS_ID_ARCHMAGE ? getParamMagic() / 2 : getParamMagic();

    int UnarmedHit => 3 * getParamTechnique() + getParamLuck();

    /// <summary>
    /// Not capped at 100. Technique 20, luck 10 and a weapon of 50 give 120.
    /// </summary>
    public int getParamBaseHitPower() => weaponMasterData.hitAttack + UnarmedHit;

    /// <summary>
    /// The percentage scales the weapon's share too: a base of 120 with a bonus of 10 gives 132.
    /// </summary>
    public int getParamHitPower() => Modified(getParamBaseHitPower(), addParamHit);

    /// <summary>
    /// The bonus in points, not the percentage: 132 - 120 = 12. It is negative under a penalty.
    /// </summary>
    public int getParamAddHitPower() => getParamHitPower() - getParamBaseHitPower();

    /// <summary>The hit power without the weapon's share.</summary>
    public int getParamHitPower_2() => Modified(UnarmedHit, addParamHit);

    public int getParamBaseAvoidPower() => getParamLuck() + 3 * getParamSpeed();

    public int getParamAvoidPower() => Modified(getParamBaseAvoidPower(), addParamAvoid);

    public int getParamAddAvoidPower() => getParamAvoidPower() - getParamBaseAvoidPower();

    public int getParamBaseCritical() => weaponMasterData.spHit;

    public int getParamAddCritical() => addParamCritical;

    /// <summary>
    /// A plain sum, unlike the hit and avoid powers: a base of 5 and a bonus of 10 give 15.
    /// </summary>
    public int getParamCriticalHit() => getParamBaseCritical() + addParamCritical;

    /// <param name="targetType">The kinds that the target counts as, or null for no target.</param>
    public int getParamAttackPower(List<int>? targetType) =>
        Modified(WeaponPowerAgainst(targetType) + getParamPower(), addParamAttack) / WearDivisor;

    /// <summary>
    /// Effectiveness touches the weapon alone. A weapon of 10 at 150 percent gives 15, magic 12
    /// makes it 27, a bonus of 20 makes it 32, and a spent weapon brings it down to 10.
    /// </summary>
    public int getParamMagicAttackPower(List<int>? targetType) =>
        Modified(WeaponPowerAgainst(targetType) + AttackMagic, addParamAttack) / WearDivisor;

    /// <summary>
    /// Takes no target, so effectiveness plays no part in healing.
    /// </summary>
    public int getParamHealPower() => Modified(weaponMasterData.attack + HealMagic, addParamHealPower) / WearDivisor;

    /// <summary>The attack, magic or healing power, whichever the weapon uses.</summary>
    public int getParamAttackPowerBoth(List<int>? targetType) =>
        equipWeaponEffectType switch
        {
            WEAPON_EFFECT_TYPE_HEAL => getParamHealPower(),
            WEAPON_EFFECT_TYPE_MAGIC => getParamMagicAttackPower(targetType),
            _ => getParamAttackPower(targetType),
        };

    public int getParamBaseAttackPowerBoth()
    {
        // Picks the stat by the same cases as getParamAttackPowerBoth. The two must stay in step,
        // or their difference in getParamAddAttackPowerBoth goes wrong.
        var stat = equipWeaponEffectType switch
        {
            WEAPON_EFFECT_TYPE_HEAL => HealMagic,
            WEAPON_EFFECT_TYPE_MAGIC => AttackMagic,
            _ => getParamPower(),
        };
        return (weaponMasterData.attack + stat) / WearDivisor;
    }

    /// <summary>
    /// Passes no target, so the difference shows the bonus alone, without effectiveness. Both sides
    /// are already divided for wear: 22 with a bonus of 20 gives 26 / 3 - 22 / 3 = 1.
    /// </summary>
    public int getParamAddAttackPowerBoth() => getParamAttackPowerBoth(null) - getParamBaseAttackPowerBoth();

    /// <summary>How effective the current strike is against one kind of target, in percent.</summary>
    public int checkSkillSp(int spType)
    {
        var percent = 100;
        // Goes through the skills triggered for the strike, not all that the unit holds. Matches
        // multiply: 150 and 200 percent give 300, and no match leaves 100.
        foreach (var skill in battleSkillTriggerSPList)
        {
            // The first type keeps the kind and the percentage in parameters 0 and 1, the random
            // type in 1 and 2.
            if (skill.type == SkillTypeDefine.SKILL_TYPE_SP && skill.param[0] == spType)
                percent = percent * skill.param[1] / 100;
            else if (skill.type == SkillTypeDefine.SKILL_TYPE_RANDOM_SP && skill.param[1] == spType)
                percent = percent * skill.param[2] / 100;
        }
        return percent;
    }

    public string getParamStringAttackPowerBoth(List<int>? targetType) =>
        TextIfArmed(getParamAttackPowerBoth(targetType));

    public string getParamStringAttackPowerBaseBoth() => TextIfArmed(getParamBaseAttackPowerBoth());

    public string getParamBaseStringAttackPowerBoth() => getParamStringAttackPowerBaseBoth();

    public string getParamStringHitPower() => TextIfArmed(getParamHitPower());

    public string getParamStringHitPowerBase() => TextIfArmed(getParamBaseHitPower());

    public string getParamBaseStringHitPower() => getParamStringHitPowerBase();

    public string getParamStringAvoidPower() => TextIfArmed(getParamAvoidPower());

    public string getParamStringAvoidPowerBase() => TextIfArmed(getParamBaseAvoidPower());

    public string getParamBaseStringAvoidPower() => getParamStringAvoidPowerBase();

    public string getParamStringCriticalHit() => TextIfArmed(getParamCriticalHit());

    public string getParamStringCriticalHitBase() => TextIfArmed(getParamBaseCritical());

    public string getParamBaseStringCriticalHit() => getParamStringCriticalHitBase();

    /// <summary>Rolls a percentage in the unit's own lottery of hits.</summary>
    public bool checkAttackHit(int par) =>
        Util.RandamManagementLots(par, ATTAC_HIT_AMOUNT_MAX, ref attackHitAmountHitPoint, ref attackHitAmount);

    /// <summary>
    /// Hits, criticals and skill triggers each have their own pair of counters, passed by
    /// reference. A roll can change them, so call this once per real roll and not for a preview.
    /// </summary>
    public bool checkAttackCritical(int par) =>
        Util.RandamManagementLots(
            par,
            ATTAC_CRITICAL_AMOUNT_MAX,
            ref attackCriticalAmountHitPoint,
            ref attackCriticalAmount
        );

    public bool checkSkillTrigger(int par) =>
        Util.RandamManagementLots(
            par,
            SKILL_TRIGGER_AMOUNT_MAX,
            ref skillTriggerAmountHitPoint,
            ref skillTriggerAmount
        );

    /// <summary>
    /// The percentage is a change, so 0 keeps the value and -100 makes it 0. Fractions are cut off:
    /// 15 with 10 gives 16.
    /// </summary>
    static int Modified(int value, int percent) => value * (100 + percent) / 100;

    int WeaponPowerAgainst(List<int>? targetType)
    {
        // Each kind multiplies the result so far, so two kinds at 150 percent give 225. A null or
        // empty list gives 100, the plain weapon power.
        var effectiveness = targetType?.Aggregate(100, (percent, kind) => percent * checkSkillSp(kind) / 100) ?? 100;
        return weaponMasterData.attack * effectiveness / 100;
    }

    /// <summary>
    /// Goes by the equipped slot, so a spent weapon that is still equipped shows its number.
    /// Without a weapon even the avoid power, which owes nothing to it, shows as a dash.
    /// </summary>
    string TextIfArmed(int value) => unitData.equipItemIndex < 0 ? "-" : value.ToString();
}
