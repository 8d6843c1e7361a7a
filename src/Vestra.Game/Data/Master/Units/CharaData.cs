namespace Vestra.Game;

/// <summary>The people behind the units, and their portraits.</summary>
public sealed class CharaData() : KeyedTable<CharaData, CharaData.Data>(MasterDataFileName.MASTER_CHARA)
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

    /// <summary>
    /// A portrait's picture id. A companion's follows its class, as it changes or evolves; a negative class means the
    /// present class of the company's unit of that character (a story's speaker looks as the player's unit now does),
    /// and a character's first look for one who is not in the company.
    /// </summary>
    public static string getCharaSpriteString(int charaId, int anneClassId)
    {
        var pictured = charaId == DefineData.DEFAULT_CLASS_ANNE_CHARA_ID ? DefineData.ANNE_CHARA_ID : charaId;
        var pictureId = $"{pictured:D4}";
        if (charaId != DefineData.ANNE_CHARA_ID)
        {
            var form = anneClassId >= 0 ? anneClassId : OwnClassOf(charaId);
            return form >= 0 && FormPictures.Contains($"{pictureId}_{form:D4}") ? $"{pictureId}_{form:D4}" : pictureId;
        }
        var classId =
            anneClassId < 0 ? UserVestraData.Get().getUnitData(DefineData.ANNE_UNIT_MST_ID)?.classId : anneClassId;
        return classId switch
        {
            ClassMasterData.CLASS_ID_COMMANDER_L => pictureId + "_L",
            ClassMasterData.CLASS_ID_COMMANDER_D => pictureId + "_D",
            _ => pictureId,
        };
    }

    /// <summary>The class of the company's unit of this character, or -1 if none is in it.</summary>
    static int OwnClassOf(int charaId) =>
        UserVestraData.Get().unitList.Find(unit => unit.charaId == charaId && !unit.CheckChangeItemUnit())?.classId
        ?? -1;

    /// <summary>The portraits drawn for the classes that companions change or evolve into, as "0002_1011".</summary>
    static HashSet<string> FormPictures =>
        PerRun.Get(() => new FormPortraits(Assets.Load<TextAsset>("Figures/portraits")?.Text)).Names;

    sealed class FormPortraits(string? list)
    {
        public HashSet<string> Names { get; } = [.. (list ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)];
    }

    public static Sprite? getCharaSprite(int charaId, int anneClassId) =>
        AssetBundleManager.instance.LoadAdvCharaResource(getCharaSpriteString(charaId, anneClassId));

    protected override Data Read(MasterRecord record) =>
        new()
        {
            id = record.Int("id"),
            name = record.Text("_name"),
            sex = record.OptionalInt("_sex", DefineData.SEX_TYPE_MAN),
        };
}
