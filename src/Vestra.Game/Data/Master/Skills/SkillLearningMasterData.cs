namespace Vestra.Game;

/// <summary>Which skills a kind of unit learns in a class, and at which levels.</summary>
public sealed class SkillLearningMasterData()
    : StoredTable<SkillLearningMasterData>(MasterDataFileName.MASTER_SKILL_LEARING)
{
    const int SlotCount = 5;

    /// <summary>One slot; skill 0 leaves it empty.</summary>
    public readonly record struct skillLearningData(int skillId, int learningLevel);

    public readonly record struct Data(int unitId, int classId, List<skillLearningData> list);

    readonly Dictionary<(int UnitId, int ClassId), Data> dic = [];

    public static int Length => Instance.dic.Count;

    /// <summary>The skill of the first slot at exactly that level, or 0.</summary>
    public int getSkillId(int unitId, int classId, int level) =>
        Slots(unitId, classId).Find(slot => slot.learningLevel == level).skillId;

    /// <summary>Every skill learned at that level or below.</summary>
    public List<int> getSkillList(int unitId, int classId, int level) =>
        [
            .. Slots(unitId, classId)
                .Where(slot => slot.learningLevel <= level && slot.skillId != 0)
                .Select(slot => slot.skillId),
        ];

    /// <summary>The level at which the skill is learned, or -1.</summary>
    public int getLearningLevel(int unitId, int classId, int skillId) =>
        Slots(unitId, classId)
            .Where(slot => slot.skillId == skillId)
            .Select(slot => slot.learningLevel)
            .FirstOrDefault(-1);

    protected override void Clear() => dic.Clear();

    protected override void Add(MasterRecord record)
    {
        var slots = record
            .Ints("_skill_id_", SlotCount)
            .Zip(record.Ints("_learning_level_", SlotCount), (skillId, level) => new skillLearningData(skillId, level));
        var data = new Data(record.Int("_unit_id"), record.Int("_class_id"), [.. slots]);
        dic.Add((data.unitId, data.classId), data);
    }

    List<skillLearningData> Slots(int unitId, int classId) =>
        dic.TryGetValue((unitId, classId), out var data) ? data.list : [];
}
