namespace Vestra.Game;

/// <summary>The people behind the units, and their portraits.</summary>
public sealed partial class CharaData() : KeyedTable<CharaData, CharaData.Data>(MasterDataFileName.MASTER_CHARA)
{
    public sealed class Data
    {
        public int id;
        public string name = "";
        public int sex;
    }

    public static CharaData Get => Instance;

    /// <summary>The id must be in the table.</summary>
    public Data GetData(int id) => dic[id];

    /// <summary>The last character of that name, or null.</summary>
    public Data? GetData(string name) => dic.Values.LastOrDefault(data => data.name == name);

    protected override Data Read(MasterRecord record) =>
        new()
        {
            id = record.Int("id"),
            name = record.Text("_name"),
            sex = record.OptionalInt("_sex", DefineData.SEX_TYPE_MAN),
        };
}
