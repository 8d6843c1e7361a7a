namespace Vestra.Game;

/// <summary>The skills of units and weapons.</summary>
public sealed class SkillMasterData()
    : ValueTable<SkillMasterData, SkillMasterData.Data>(MasterDataFileName.MASTER_SKILL)
{
    const int ParamCount = 5;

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

    protected override Data Read(MasterRecord record) =>
        new()
        {
            id = record.Int("id"),
            name = record.Text("_name"),
            info = record.Lines("_info"),
            type = record.Int("_skillType"),
            param = record.Ints("_arg_", ParamCount),
        };
}
