using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>What the workshop's weapon shop sells, which of it the player is offered now, and which of that is new.</summary>
public sealed class WeaponShopData() : KeyedTable<WeaponShopData, ShopData.Data>(MasterDataFileName.MASTER_WEAPON_SHOP)
{
    public const string SAVE_WEAPON_COUNT = "WeaponShopCount";
    public const string SAVE_FILE_NAME = "WeaponShopList";

    /// <summary>A class family is a base class and the two higher classes whose ids follow it.</summary>
    const int FamilySize = 3;

    static readonly (int BaseClassId, int[] WeaponTypes)[] FamilyWeapons =
    [
        (1000, [WEAPON_TYPE_SWORD]),
        (1010, [WEAPON_TYPE_KATANA, WEAPON_TYPE_SWORD]),
        (1020, [WEAPON_TYPE_HAMMER, WEAPON_TYPE_AXE]),
        (1030, [WEAPON_TYPE_PISTOL, WEAPON_TYPE_GUN]),
        (1040, [WEAPON_TYPE_NECRO_STAFF, WEAPON_TYPE_MAGIC]),
        (1050, [WEAPON_TYPE_RING]),
        (1060, [WEAPON_TYPE_KATANA, WEAPON_TYPE_DAGGER]),
        (1070, [WEAPON_TYPE_GUNTLET, WEAPON_TYPE_KNUCKLE]),
        (1080, [WEAPON_TYPE_ARM, WEAPON_TYPE_GUN_ARM]),
        (2140, [WEAPON_TYPE_ARM, WEAPON_TYPE_GUN_ARM]),
    ];

    List<int>? alreadyWeaponIdList;

    /// <summary>The rows on offer as of the last <see cref="reflash"/>; empty before the first.</summary>
    public List<ShopData.Data> shopDataList { get; private set; } = [];

    public int newCount { get; private set; }

    public static WeaponShopData Get() => Instance;

    public override void Load()
    {
        Clear();
        foreach (var row in BuiltInRows("weaponShop").Select(CreateData))
            dic.Add(row.id, row);
    }

    public ShopData.Data CreateData(string[] columns) =>
        Read(MasterRecord.FromRow([.. ApiEntry.KeysOf<WeaponShopStock>()], columns));

    /// <summary>Rewrites the cache file. The records change only at the next <see cref="StoredTable{TSelf}.LoadStorageData"/>.</summary>
    public void LoadServerData(IReadOnlyDictionary<string, WeaponShopStock> stock) => Store(stock);

    /// <summary>Works out the stock from the player's present units. The very first stock counts as already seen.</summary>
    public void reflash()
    {
        shopDataList = [.. dic.Values.Where(IsOffered)];
        alreadyWeaponIdList = loadWeaponIdList();
        if (alreadyWeaponIdList != null)
        {
            newCount = Math.Max(0, shopDataList.Count - alreadyWeaponIdList.Count);
            return;
        }
        newCount = 0;
        saveWeaponIdList(shopDataList);
        saveWeaponCount();
    }

    public bool checkBuyWeapon(int tempClassId, int weaponType) =>
        FamilyWeapons.Any(family =>
            tempClassId - family.BaseClassId is >= 0 and < FamilySize && family.WeaponTypes.Contains(weaponType)
        );

    public List<ShopData.Data> GetItemShopList() => shopDataList;

    public int getBuyCount() => shopDataList.Count;

    public int getNewCount() => newCount;

    public bool checkNew(int _weaponId) => alreadyWeaponIdList?.Contains(_weaponId) == false;

    /// <summary>Marks everything on offer as seen.</summary>
    public void deleteAllNew()
    {
        if (alreadyWeaponIdList == null)
            return;
        alreadyWeaponIdList = null;
        newCount = 0;
        saveWeaponIdList(shopDataList);
    }

    /// <summary>The ids that the player has seen; null when none are stored or the stored text is unreadable.</summary>
    public List<int>? loadWeaponIdList()
    {
        var ids = new List<int>();
        foreach (var part in Prefs.GetString(SAVE_FILE_NAME).Split(','))
        {
            if (!int.TryParse(part, out var id))
                return null;
            ids.Add(id);
        }
        return ids;
    }

    /// <summary>An empty stock leaves the stored list as it is.</summary>
    public void saveWeaponIdList(List<ShopData.Data>? _list)
    {
        if (_list is { Count: > 0 })
            Prefs.SetString(SAVE_FILE_NAME, string.Join(',', _list.Select(row => row.itemId)));
    }

    public void saveWeaponCount() => Prefs.SetInt(SAVE_WEAPON_COUNT, getBuyCount());

    public int loadWeaponCount() => Prefs.GetInt(SAVE_WEAPON_COUNT);

    /// <summary>True once each time that the stock has grown.</summary>
    public bool checkShopNewWeapon()
    {
        if (loadWeaponCount() >= getBuyCount())
            return false;
        saveWeaponCount();
        return true;
    }

    /// <summary>A row of the built-in text or of the cache file, read as the record that the server sends.</summary>
    protected override ShopData.Data Read(MasterRecord record) =>
        ShopData.Data.Read(ApiEntry.Read<WeaponShopStock>(record.Fields));

    bool IsOffered(ShopData.Data row)
    {
        if (row.itemType != ITEM_TYPE_WEAPON)
            return true;
        var weaponType = WeaponMasterData.Get(row.itemId).weaponType;
        return UserVestraData
            .Get()
            .unitList.SelectMany(Career)
            .Any(step => step.Level >= row.app_level && checkBuyWeapon(step.ClassId, weaponType));
    }

    /// <summary>Every class that a unit has had, with the level that it reached in that class.</summary>
    static IEnumerable<(int ClassId, int Level)> Career(UnitData unit) =>
        (unit.classChangeHistory ?? [])
            .Select(change => (change.beforClassId, change.changeLevel))
            .Append((unit.classId, unit.level));
}
