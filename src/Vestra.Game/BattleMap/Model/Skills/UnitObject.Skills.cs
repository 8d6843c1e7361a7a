using static Vestra.Game.SkillTypeDefine;
using Skill = Vestra.Game.SkillMasterData.Data;

namespace Vestra.Game;

// The questions that turns and fights ask of the unit's skills.
public partial class UnitObject
{
    const int SameSide = 0;
    const int OtherSide = 1;

    public bool HoldsSkill(int type, out Skill skill) => (skill = checkSkill(type)).type == type;

    /// <summary>In percent of maximum HP, as are the other start-of-action amounts.</summary>
    public int checkSkillSelfHeal() => SkillsOfType(SKILL_TYPE_SELF_HEAL).Sum(skill => skill.param[0]);

    public int checkSkillSelfHeal_2() =>
        SkillsOfType(SKILL_TYPE_AREA_NON_ALLY_SELF_HEAL)
            .Where(skill => AlliesWithin(skill.param[0]).Count == 0)
            .Sum(skill => skill.param[1]);

    public int checkSkillTurnDamage() => SkillsOfType(SKILL_TYPE_TURN_DAMAGE).Sum(skill => skill.param[0]);

    public bool checkSkillAreaAllyHeal() => HoldsSkill(SKILL_TYPE_AREA_ALLY_HEAL, out _);

    /// <summary>Heals each ally in reach once, by the sum of the skills that reach it; false when there is none.</summary>
    public bool exeSkillAreaAllyHeal()
    {
        var patients = SkillsOfType(SKILL_TYPE_AREA_ALLY_HEAL)
            .SelectMany(skill => AlliesWithin(skill.param[0]), (skill, ally) => (ally, percent: skill.param[1]))
            .GroupBy(reached => reached.ally, reached => reached.percent)
            .ToList();
        foreach (var amounts in patients)
        {
            var ally = amounts.Key;
            ally.tempNumber = amounts.Sum();
            ally.healing_2(ally.tempNumber);
            ally.setState(STATE_HEAL_TEXT_EFFECT);
        }
        return patients.Count > 0;
    }

    public Skill checkSkillFirstAttack() =>
        FirstOrNoSkill(skill =>
            skill.type == SKILL_TYPE_COUNTER_FIRST_ATTACK
            || (skill.type == SKILL_TYPE_HP_UNDER_SELF_FIRST_ATTACK && getParamHpNowPercent() <= skill.param[0])
        );

    public bool checkSkillPreventDoubleAttack() => HoldsSkill(SKILL_TYPE_PREVENT_DOUBLE_ATTACK, out _);

    /// <param name="battleFlag">False for a forecast, which never rolls.</param>
    public Skill checkSkillDoubleAttack(bool battleFlag) =>
        FirstOrNoSkill(skill =>
            skill.type == SKILL_TYPE_DOUBLE_ATTACK
            || (battleFlag && skill.type == SKILL_TYPE_RANDOM_DOUBLE_ATTACK && Rolls(skill))
        );

    /// <summary>The first item-drop skill of that type whose roll succeeds, or the empty record.</summary>
    public Skill checkSkillItemDropTrigger(int skillType) =>
        SkillsOfType(skillType)
            .FirstOrDefault(
                skill =>
                    skillType switch
                    {
                        SKILL_TYPE_ATTACK_GET_ITME => checkSkillTrigger(skill.param[2]),
                        SKILL_TYPE_ATTACK_UP_ITEM_DROP => checkSkillTrigger(skill.param[1]),
                        _ => false,
                    },
                new Skill()
            );

    /// <summary>The last skill of that type that guards against the attacker's element and kind of attack.</summary>
    public Skill checkSkillWeaponAttributeDT(int skillType, UnitObject attackUnit)
    {
        var guardsKind = skillType switch
        {
            SKILL_TYPE_DF_ATTRIBUTE_SELF_DAMAGE_POWER => attackUnit.StrikesPhysically,
            SKILL_TYPE_DF_ATTRIBUTE_SELF_DAMAGE_MAGIC => attackUnit.StrikesWithMagic,
            _ => skillType == SKILL_TYPE_DF_ATTRIBUTE_SELF_DAMAGE,
        };
        return SkillsOfType(skillType)
            .LastOrDefault(skill => guardsKind && skill.param[0] == attackUnit.equipWeaponAttribute, new Skill());
    }

    public bool StrikesPhysically => getEquipWeaponEffectType() == DefineData.WEAPON_EFFECT_TYPE_POWER;

    public bool StrikesWithMagic => getEquipWeaponEffectType() == DefineData.WEAPON_EFFECT_TYPE_MAGIC;

    public bool checkMove() => checkMoveFlag;

    public void resetMoveFlag() => checkMoveFlag = false;

    /// <param name="tempUpdataFlag">Also saves the value, for <see cref="resetNonMoveSkill"/>.</param>
    public void setNonMoveSkill(bool tempUpdataFlag)
    {
        checkNonMoveSkillFlag = !checkMoveFlag;
        if (tempUpdataFlag)
            checkNonMoveSkillFlagTemp = checkNonMoveSkillFlag;
    }

    public void resetNonMoveSkill() => checkNonMoveSkillFlag = checkNonMoveSkillFlagTemp;

    /// <summary>Whether the skills for standing still are in force.</summary>
    public bool checkNonMoveSkill() => checkNonMoveSkillFlag && !checkMoveFlag;

    /// <summary>What a range or standing skill gives at this distance, and how much; null when it gives nothing now.</summary>
    public (StanceEffect Effect, int Size)? StanceOf(Skill skill, int distance) =>
        skill.type switch
        {
            SKILL_TYPE_BATTLE_RANGE_PARAM_UP when skill.param[0] <= distance && distance <= skill.param[1] => (
                (StanceEffect)skill.param[2],
                skill.param[3]
            ),
            SKILL_TYPE_NOT_MOVE_PARAM_UP when checkNonMoveSkill() => ((StanceEffect)skill.param[0], skill.param[1]),
            _ => null,
        };

    IEnumerable<Skill> SkillsOfType(int type) => HeldSkills.Where(skill => skill.type == type);

    Skill FirstOrNoSkill(Func<Skill, bool> applies) => HeldSkills.FirstOrDefault(applies, SkillMasterData.Get(0));

    bool Rolls(Skill skill) => checkSkillTrigger(skill.param[0]);

    List<UnitObject> UnitsWithin(int range, int side) =>
        GlobalData.Get().gameManager.IfAlive()?.searchRangeUnitList(this, range, side) ?? [];
}
