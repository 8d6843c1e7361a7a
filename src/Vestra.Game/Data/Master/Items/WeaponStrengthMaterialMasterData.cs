namespace Vestra.Game;

/// <summary>The materials with which the workshop adds a skill to a weapon.</summary>
public sealed partial class WeaponStrengthMaterialMasterData()
    : ValueTable<WeaponStrengthMaterialMasterData, WeaponStrengthMaterialMasterData.Data>(
        MasterDataFileName.MASTER_WEAPON_STRENGTH_MATERIAL
    )
{
    public struct Data()
    {
        public int id;
        public string name = "";
        public string info = "";
        public int imageId;
        public int rare;
        public int price;
        public int huntPoint;

        /// <summary>The silver that one addition costs.</summary>
        public int addCost;
        public int addSuccess;
        public int addSkillId;

        /// <summary>Which of the skill's parameters (1 to 4) is drawn from the first range; other values name none.</summary>
        public int param_1;
        public int param_min_1;
        public int param_max_1;
        public int param_2;
        public int param_min_2;
        public int param_max_2;
    }

    public static List<Data> GetList() => GetDataList();

    /// <summary>The table's own map, not a copy.</summary>
    public Dictionary<int, Data> getWeaponData() => dic;

    /// <summary>Materials share the items' icons.</summary>
    public static Sprite? GetIconSprite(int spriteId) => ItemMasterData.GetIconSprite(spriteId);

    public static Sprite? GetIconBgSprite(Data data) => GetIconNormalBgSprite();

    public static Sprite? GetIconNormalBgSprite() => ItemMasterData.GetIconNormalBgSprite();

    public static Sprite? GetIconFrameSprite(int rare) => ItemMasterData.GetIconFrameSprite(rare);

    /// <summary>Rewrites the cache file. The records change only at the next <see cref="StoredTable{TSelf}.LoadStorageData"/>.</summary>
    public void LoadServerData(IReadOnlyDictionary<string, MasterMaterial> materials) => Store(materials);

    protected override Data Read(MasterRecord record) => Read(ApiEntry.Read<MasterMaterial>(record.Fields));

    static Data Read(MasterMaterial material) =>
        new()
        {
            id = material.id,
            name = material._name,
            info = material._info.Replace('@', '\n'),
            imageId = material._garaphicId,
            rare = material._rare,
            price = material._price,
            huntPoint = material._huntPoint,
            addCost = material._addCost,
            addSuccess = material._addSuccess,
            addSkillId = material._addSkillId,
            param_1 = material._param_1,
            param_min_1 = material._param_min_1,
            param_max_1 = material._param_max_1,
            param_2 = material._param_2,
            param_min_2 = material._param_min_2,
            param_max_2 = material._param_max_2,
        };
}
