namespace Vestra.Game;

/// <summary>The skills of units and weapons.</summary>
public sealed class SkillMasterData()
    : ValueTable<SkillMasterData, SkillMasterData.Data>(MasterDataFileName.MASTER_SKILL)
{
    const string Placeholders = "①②③④";

    public struct Data()
    {
        public int id;
        public string name = "";

        /// <summary>The description, with the placeholders ① to ④ still in it.</summary>
        public string info = "";

        /// <summary>One of <see cref="SkillTypeDefine"/>; it decides what the five parameters mean.</summary>
        public int type;
        public List<int> param = [];
    }

    /// <summary>Fills a description's placeholders in full-width digits. One without a parameter stays.</summary>
    public static string conbertSkillInfo(string baseInfo, IReadOnlyList<int> param)
    {
        foreach (var (placeholder, value) in Placeholders.Zip(param))
        {
            if (baseInfo.Contains(placeholder))
                baseInfo = baseInfo.Replace(placeholder.ToString(), Util.strConvNarrow(value));
        }
        return baseInfo;
    }

    /// <summary>Rewrites the cache file. The records change only at the next <see cref="StoredTable{TSelf}.LoadStorageData"/>.</summary>
    public void LoadServerData(IReadOnlyDictionary<string, MasterSkill> skills) => Store(skills);

    protected override Data Read(MasterRecord record) => Read(ApiEntry.Read<MasterSkill>(record.Fields));

    static Data Read(MasterSkill skill) =>
        new()
        {
            id = skill.id,
            name = skill._name,
            info = skill._info.Replace('@', '\n'),
            type = skill._skillType,
            param = [.. skill.Args],
        };
}
