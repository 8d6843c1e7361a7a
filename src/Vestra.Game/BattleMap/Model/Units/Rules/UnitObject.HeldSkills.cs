using static Vestra.Game.SkillTypeDefine;

namespace Vestra.Game;

// Which skills the unit holds, and learning more.
public partial class UnitObject
{
    static readonly SkillMasterData.Data NoSkill = new() { type = SKILL_TYPE_NON };

    /// <summary>Every skill in force, in the order in which the rules try them.</summary>
    public IEnumerable<SkillMasterData.Data> HeldSkills =>
        Enumerable.Range(0, getHandSkillCount()).Select(getHandSkill);

    public int getHandSkillCount() => skillUnavailable ? 0 : handSkillList.Count + extensionSkillList.Count;

    public SkillMasterData.Data getHandSkill(int index) =>
        index < handSkillList.Count
            ? SkillMasterData.Get(handSkillList[index])
            : extensionSkillList[index - handSkillList.Count];

    /// <summary>The first held skill of a type, or an empty record of no type.</summary>
    public SkillMasterData.Data checkSkill(int skillType)
    {
        // Route searches ask this for every cell, so it allocates nothing.
        for (var i = 0; i < getHandSkillCount(); i++)
        {
            if (getHandSkill(i) is var skill && skill.type == skillType)
                return skill;
        }
        return NoSkill;
    }

    /// <summary>Lists the ids of the unit's skills, and rebuilds <see cref="extensionSkillList"/> on the way.</summary>
    /// <param name="weaponSkillFlag">Whether to list the weapon's skills too. Their extensions count either way.</param>
    public List<int> getSkillIdList(bool weaponSkillFlag)
    {
        List<int> slots =
            unitData.unitId < 0
                ? [stageUnitSkillId_1, stageUnitSkillId_2, stageUnitSkillId_3, stageUnitSkillId_4]
                : unitData.skillLearningList;
        var own = slots.FindAll(id => id > 0);
        List<int> all = [.. own, .. weaponMasterData.FixedSkillIds];

        extensionSkillList.Clear();
        all.ForEach(setExtensionSkill);
        foreach (var added in getEquipItemData()?.addSkillList ?? [])
            extensionSkillList.Add(SkillMasterData.Get(added.id) with { param = added.param });
        return weaponSkillFlag ? all : own;
    }

    public void updataSkillIdList(bool weaponSkillFlag) => handSkillList = getSkillIdList(weaponSkillFlag);

    /// <summary>An extension skill grants, under its own name, the skills whose ids are its parameters.</summary>
    public void setExtensionSkill(int id)
    {
        var skill = SkillMasterData.Get(id);
        if (skill.type != SKILL_TYPE_EXTENSION_SKILL)
            return;
        foreach (var granted in skill.param.Where(each => each >= 0).Select(SkillMasterData.Get))
            extensionSkillList.Add(skill with { type = granted.type, param = granted.param });
    }

    /// <summary>Raises <see cref="onSnowOkFlag"/> for a unit that is light enough on snow. It never lowers it.</summary>
    public void setOnSnowOk() =>
        onSnowOkFlag |=
            getParamMoveType() == DefineData.MOVE_TYPE_SINOBI
            || HeldSkills.Any(skill =>
                skill is { type: SKILL_TYPE_FREE_MOVE_2, param: [DefineData.TERRIAN_EFFECT_SNOW, ..] }
            );

    public bool checkSkillOpenKey() => checkSkill(SKILL_TYPE_OPEN_KEY).type != SKILL_TYPE_NON;

    /// <summary>Whether the unit can open a locked chest.</summary>
    public bool checkOpenChest() =>
        checkSkillOpenKey()
        || unitData.classId is >= ClassMasterData.CLASS_ID_ROGUE and <= ClassMasterData.CLASS_ID_NIGHT_STALKER;

    public int getSkillSlot() => classMasterData.skillSlot;

    public bool checkSkillLearningSame(int skillId) => unitData.checkSkillLearningSame(skillId);

    /// <summary>Whether all of the class's skill slots are taken.</summary>
    public bool checkSkillLearningOver() => unitData.checkSkillLearningOver();

    public void skillLearning(int skillId)
    {
        unitData.skillLearning(skillId);
        updataSkillIdList(true);
    }
}
