using static Vestra.Game.SkillTypeDefine;
using Skill = Vestra.Game.SkillMasterData.Data;

namespace Vestra.Game;

// The skills that fire in a fight. "AT" lists belong to the unit's own strikes and "DT" lists to its defence; n is the
// strike's number, and any value but 1 means the second. Each roll advances the unit's lottery, so their order matters.
public partial class UnitObject
{
    const int AnyAbnormalKind = 0;

    static readonly (int Type, int Kind)[] AbnormalSkills =
    [
        (SKILL_TYPE_ABNORMAL_POISON, 1),
        (SKILL_TYPE_ABNORMAL_STAN, 2),
        (SKILL_TYPE_ABNORMAL_DARK, 3),
        (SKILL_TYPE_RANDOM_ATTACK_UP_AND_STAN, 2),
    ];

    public List<Skill> getSkillBattleTriggerATList(int n) =>
        n == 1 ? battleSkillTriggerATList_1 : battleSkillTriggerATList_2;

    public List<Skill> getSkillBattleTriggerDTList(int n) =>
        n == 1 ? battleSkillTriggerDTList_1 : battleSkillTriggerDTList_2;

    public List<Skill> getSkillBattleTriggerHealList() => battleSkillTriggerATList_1;

    public Skill checkSkillBattleTriggerAT(int n, int skillType) =>
        FirstOfType(getSkillBattleTriggerATList(n), skillType);

    public Skill checkSkillBattleTriggerDT(int n, int skillType) =>
        FirstOfType(getSkillBattleTriggerDTList(n), skillType);

    public Skill checkSkillBattleTriggerHeal(int skillType) => checkSkillBattleTriggerAT(1, skillType);

    public void addSkillBattleTriggerAT(int n, Skill skill) => getSkillBattleTriggerATList(n).Add(skill);

    public void addSkillBattleTriggerDT(int n, Skill skill) => getSkillBattleTriggerDTList(n).Add(skill);

    public void addSkillBattleTriggerHeal(Skill skill) => addSkillBattleTriggerAT(1, skill);

    public void deleteSkillBattleTrigger(int n, int skillType) =>
        getSkillBattleTriggerATList(n).RemoveAll(skill => skill.type == skillType);

    public void deleteSkillBattleTriggerDT(int n, int skillId) =>
        getSkillBattleTriggerDTList(n).RemoveAll(skill => skill.id == skillId);

    public void deleteAbnormalSkillBattleTriggerATList(int n)
    {
        foreach (var (type, _) in AbnormalSkills)
            deleteSkillBattleTrigger(n, type);
    }

    public void clearSkillSpList() => battleSkillTriggerSPList.Clear();

    public void addSkillSpList(Skill skill) => battleSkillTriggerSPList.Add(skill);

    /// <summary>Whether the strike being worked out is effective against that kind of target.</summary>
    public bool checkSkillSpList(int targetType) =>
        battleSkillTriggerSPList.Exists(skill =>
            (skill.type == SKILL_TYPE_SP && skill.param[0] == targetType)
            || (skill.type == SKILL_TYPE_RANDOM_SP && skill.param[1] == targetType)
        );

    /// <summary>Before the hit roll: lists the skills that help to avoid the strike.</summary>
    public void exeSkillBattleTriggerDT(int n, UnitObject attackUnit)
    {
        var distance = DistanceFrom(attackUnit);
        var list = getSkillBattleTriggerDTList(n);
        list.Clear();
        list.AddRange(HeldSkills.Where(skill => StanceOf(skill, distance)?.Effect == StanceEffect.Avoid));
        list.AddRange(PerfectAvoidsAgainst(attackUnit));
    }

    /// <summary>After a hit: rolls the striker's skills.</summary>
    public void exeSkillBattleTriggerAT(int n, UnitObject defenseUnit)
    {
        var list = getSkillBattleTriggerATList(n);
        list.Clear();
        list.AddRange(HeldSkills.Where(skill => FiresInAttack(skill, defenseUnit)));
    }

    /// <summary>After the striker's rolls: rolls the defence, and cancels the abnormal states that the unit resists.</summary>
    public void exeSkillBattleTriggerDT_2(int n, UnitObject attackUnit)
    {
        getSkillBattleTriggerDTList(n).Clear();
        foreach (var skill in HeldSkills)
        {
            if (skill.type is SKILL_TYPE_ABNORMAL_REGISTANCE or SKILL_TYPE_PROTECT_ABNORMAL)
                Resist(skill, n, attackUnit);
            else if (FiresInDefence(skill, attackUnit))
                addSkillBattleTriggerDT(n, skill);
        }
    }

    public void exeSkillBattleTriggerHeal(UnitObject defenseUnit) =>
        battleSkillTriggerATList_1.AddRange(SkillsOfType(SKILL_TYPE_RANDOM_ALLY_UP_HEAL).Where(Rolls));

    /// <summary>The installed skills by which that attacker cannot hit this unit at all.</summary>
    public IEnumerable<Skill> PerfectAvoidsAgainst(UnitObject attackUnit)
    {
        if (addPerfectAvoidSkill.id != 0)
            yield return addPerfectAvoidSkill;
        if (addPerfectAvoidAttackSkill.id != 0 && attackUnit.StrikesPhysically)
            yield return addPerfectAvoidAttackSkill;
        if (addPerfectAvoidMagicSkill.id != 0 && attackUnit.StrikesWithMagic)
            yield return addPerfectAvoidMagicSkill;
    }

    /// <summary>
    /// The distance as the striker's rules measure it. Of two wide units only the first counts as wide, so a target that
    /// measured from itself could name a range skill that the strike does not apply, or miss one that it does.
    /// </summary>
    int DistanceFrom(UnitObject striker) => MapUtil.getMapChipDistance(striker, this);

    static Skill FirstOfType(List<Skill> skills, int type) =>
        skills.FirstOrDefault(skill => skill.type == type, new Skill());

    bool FiresInAttack(Skill skill, UnitObject target) =>
        skill.type switch
        {
            SKILL_TYPE_RANDOM_LUCK_NON_COST_ATTACK
            or SKILL_TYPE_RANDOM_TECHNIQUE_UP_DAMAGE
            or SKILL_TYPE_RANDOM_TECHNIQUE_CUT_DEFENSE
            or SKILL_TYPE_RANDOM_TECHNIQUE_DAMAGE_HEAL
            or SKILL_TYPE_RANDOM_TECHNIQUE_PERFECT_KILL
            or SKILL_TYPE_RANDOM_TECHNIQUE_HP_DECREASE_ADD_DAMAGE
            or SKILL_TYPE_RANDOM_ATTACK_UP
            or SKILL_TYPE_RANDOM_ATTACK_UP_AND_STAN => Rolls(skill),
            SKILL_TYPE_ABNORMAL_POISON or SKILL_TYPE_ABNORMAL_STAN or SKILL_TYPE_ABNORMAL_DARK =>
                !VestraUtil.checkClassObject(target.getParamClassId()) && Rolls(skill),
            SKILL_TYPE_RANDOM_AT_ATTRIBUTE_SELF_PARAM_UP => equipWeaponAttribute == skill.param[1] && Rolls(skill),
            SKILL_TYPE_RANDOM_SP => Rolls(skill) && target.getParamUnitAttribute().Contains(skill.param[1]),
            SKILL_TYPE_RANDOM_PARAM_DIFFERENCE_ADD_DAMAGE => (
                getSkillResult(skill.param[1]) - target.getSkillResult(skill.param[1])
            ) * skill.param[2]
                >= 100
                && Rolls(skill),
            _ => StanceOf(skill, MapUtil.getMapChipDistance(this, target))?.Effect
                is StanceEffect.Attack
                    or StanceEffect.Hit
                    or StanceEffect.ShownOnly,
        };

    bool FiresInDefence(Skill skill, UnitObject attacker)
    {
        return skill.type switch
        {
            SKILL_TYPE_RANDOM_TECHNIQUE_CUT_DAMAGE_POWER => attacker.StrikesPhysically && Rolls(skill),
            SKILL_TYPE_RANDOM_TECHNIQUE_CUT_DAMAGE_MAGIC => attacker.StrikesWithMagic && Rolls(skill),
            SKILL_TYPE_RANDOM_TECHNIQUE_CUT_DAMAGE => Rolls(skill),
            SKILL_TYPE_RANDOM_DF_ATTRIBUTE_SELF_DAMAGE_POWER => attacker.StrikesPhysically && RollsAgainstElement(),
            SKILL_TYPE_RANDOM_DF_ATTRIBUTE_SELF_DAMAGE_MAGIC => attacker.StrikesWithMagic && RollsAgainstElement(),
            SKILL_TYPE_RANDOM_DF_ATTRIBUTE_SELF_DAMAGE => RollsAgainstElement(),
            _ => StanceOf(skill, DistanceFrom(attacker))?.Effect >= StanceEffect.CutPhysical,
        };

        bool RollsAgainstElement() => attacker.equipWeaponAttribute == skill.param[1] && Rolls(skill);
    }

    void Resist(Skill resistance, int n, UnitObject attacker)
    {
        var certain = resistance.type == SKILL_TYPE_PROTECT_ABNORMAL;
        var covered = resistance.param[certain ? 0 : 1];
        foreach (
            var (type, _) in AbnormalSkills.Where(abnormal => covered == AnyAbnormalKind || covered == abnormal.Kind)
        )
        {
            if (attacker.checkSkillBattleTriggerAT(n, type).type != type || !(certain || Rolls(resistance)))
                continue;
            addSkillBattleTriggerDT(n, resistance);
            attacker.deleteSkillBattleTrigger(n, type);
        }
    }
}
