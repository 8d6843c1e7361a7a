namespace Vestra.Game;

// Levels, experience, class changes and learning.
public sealed partial class UnitData
{
    public int GetLevleMax() => Math.Min(unitMstData.maxLevel, classMstData.maxLevel);

    public bool CheckLevelMax() => level >= GetLevleMax() || level >= UserVestraData.Get().getUnitLevelCap();

    public bool checkExpText() => unitId >= 0 && !CheckLevelMax();

    /// <param name="type">0 adds what the next level takes, as "12/100".</param>
    public string getExpText(int type) =>
        !checkExpText() ? "-"
        : type != 0 ? exp.ToString()
        : $"{exp}/{ExpTableMasterData.Instance.getExpTable(unitMstData.expTable, level)}";

    /// <summary>Recomputes the stats from level 1 up to the given level.</summary>
    /// <param name="skillLeading">Whether the unit learns the skills of the levels it passes.</param>
    public void initParam(int level, bool skillLeading)
    {
        var carried = CarriedStats();
        ResetToLevelOne();
        Stats = [.. Stats.Zip(carried, (start, carry) => start + carry)];
        while (this.level < level)
        {
            levelUp();
            if (skillLeading)
                skillLearning();
        }
    }

    /// <summary>Gains one level. Testing the level maximum is up to the caller.</summary>
    public void levelUp()
    {
        level++;
        float factor = level + 1;
        var before = Stats;
        Stats =
        [
            .. before.Zip(
                StatRules(unitMstData, classMstData),
                (stat, rule) => Math.Min(stat + (int)(rule.Growth * factor * 5), rule.Limit * Tenths)
            ),
        ];
        SetLevelupGains([.. Stats.Zip(before, (now, old) => now / Tenths - old / Tenths)]);
        checkEquipWeaponLevelUp();
    }

    public void addClassChangeHistory(int level, int beforClassId) =>
        (classChangeHistory ??= []).Add(new(beforClassId, level));

    public void clearClassChangeHistory() => classChangeHistory?.Clear();

    /// <summary>The level of the last class change, or -1.</summary>
    public int getClassChangeHistoryLevel() => classChangeHistory is [.., var last] ? last.changeLevel : -1;

    /// <summary>Speeds a unit back up towards the level that it had before its class change.</summary>
    public int getClassChangeConvertExp(int getExp) =>
        getExp
        * (getClassChangeHistoryLevel() - level) switch
        {
            > 5 => 10,
            5 => 5,
            4 => 3,
            3 => 2,
            _ => 1,
        };

    /// <summary>Puts the skill in the first empty entry, if there is one.</summary>
    public void skillLearning(int skillId)
    {
        if (skillLearningList.IndexOf(0) is >= 0 and var empty)
            skillLearningList[empty] = skillId;
    }

    /// <summary>Learns the skill of the current level, if there is one and the class has room for it.</summary>
    public void skillLearning()
    {
        if (!checkSkillLearningOver())
            LearnIfNew(SkillLearningMasterData.Instance.getSkillId(unitId, classId, level));
    }

    /// <summary>Learns the unit's innate skills, however few slots its class has.</summary>
    public void startSkillLeading()
    {
        LearnIfNew(unitMstData.skillId_1);
        LearnIfNew(unitMstData.skillId_2);
        LearnIfNew(unitMstData.skillId_3);
        LearnIfNew(unitMstData.skillId_4);
    }

    public bool checkSkillLearningSame(int skillId) => skillId > 0 && skillLearningList.Contains(skillId);

    public bool checkSkillLearningOver() => skillLearningList.Count(id => id > 0) >= classMstData.skillSlot;

    public void skillAllForget()
    {
        for (var i = 0; i < skillLearningList.Count; i++)
            skillLearningList[i] = 0;
    }

    void LearnIfNew(int skillId)
    {
        if (skillId > 0 && !checkSkillLearningSame(skillId))
            skillLearning(skillId);
    }

    void ResetToLevelOne()
    {
        level = 1;
        Stats = [.. StatRules(unitMstData, classMstData).Select(rule => rule.Start * Tenths)];
    }

    /// <summary>A tenth of what the unit reached in the class that it last left, found by growing it again.</summary>
    int[] CarriedStats()
    {
        if (classChangeHistory is not [.., var change])
            return new int[Stats.Length];
        var current = classMstData;
        classMstData = ClassMasterData.Get(change.beforClassId);
        ResetToLevelOne();
        while (level < change.changeLevel)
            levelUp();
        classMstData = current;
        return [.. Stats.Select(stat => stat / 10)];
    }
}
