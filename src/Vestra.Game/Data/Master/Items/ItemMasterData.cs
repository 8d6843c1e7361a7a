namespace Vestra.Game;

/// <summary>The kinds of item.</summary>
public sealed class ItemMasterData() : ValueTable<ItemMasterData, ItemMasterData.Data>(MasterDataFileName.MASTER_ITEM)
{
    public struct Data()
    {
        public int id;
        public string name = "";
        public string info = "";
        public int imageId;
        public int rare;
        public int maxUseCounter;
        public int price;

        /// <summary>What the forest pays when the item is handed off.</summary>
        public int huntPoint;

        /// <summary>One of DefineData's ITEM_RESULT constants.</summary>
        public int resultType;
        public int resultValue;
    }

    /// <summary>The table's own map, not a copy.</summary>
    public static Dictionary<int, Data> getItemList() => Instance.dic;

    /// <summary>The rarity stars; there is always at least one.</summary>
    public static string getReaeString(int rare) => new('★', Math.Max(1, rare));

    /// <summary>A filled diamond for each fixed or added skill of a weapon, then a hollow one for each free slot.</summary>
    public static string getSkillString(WeaponMasterData.Data weapon, ItemData? item)
    {
        var slots = Math.Max(0, weapon.addSkillSlot);
        var added = Math.Min(item?.addSkillList?.Count ?? 0, slots);
        return new string('◆', weapon.FixedSkillIds.Count() + added) + new string('◇', slots - added);
    }

    public static Sprite? GetIconSprite(int number) => GetIconSprite($"{number:D4}");

    public static Sprite? GetIconSprite(string name) =>
        AssetBundleManager.instance.LoadResourceFromFileName<Sprite>("Sprites/ItemIcon/", name, ".png");

    /// <summary>All items have the plain background.</summary>
    public static Sprite? GetIconBgSprite(Data data) => GetIconNormalBgSprite();

    public static Sprite? GetIconNormalBgSprite() =>
        IconBackground(DefineData.WEAPON_EFFECT_TYPE_BG_NAME_LIST[DefineData.WEAPON_EFFECT_TYPE_NON]);

    public static Sprite? GetIconFrameSprite(int rare) =>
        Assets.LoadAll<Sprite>($"Sprites/IconFrame/rare_{rare}").FirstOrDefault();

    internal static Sprite? IconBackground(string name) => Assets.Load<Sprite>("Sprites/IconBg/" + name);

    /// <summary>Rewrites the cache file. The records change only at the next <see cref="StoredTable{TSelf}.LoadStorageData"/>.</summary>
    public void LoadServerData(IReadOnlyDictionary<string, MasterItem> items) => Store(items);

    protected override Data Read(MasterRecord record) => Read(ApiEntry.Read<MasterItem>(record.Fields));

    static Data Read(MasterItem item) =>
        new()
        {
            id = item.id,
            name = item._name,
            info = item._info.Replace('@', '\n'),
            imageId = item._garaphicId,
            rare = item._rare,
            maxUseCounter = item._maxUseCount,
            price = item._price,
            huntPoint = item._huntPoint,
            resultType = item._resultType,
            resultValue = item._resultValue,
        };
}
