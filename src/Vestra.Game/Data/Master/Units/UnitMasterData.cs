namespace Vestra.Game;

/// <summary>Every kind of unit that the player can own or meet.</summary>
public sealed partial class UnitMasterData()
    : ValueTable<UnitMasterData, UnitMasterData.Data>(MasterDataFileName.MASTER_UNIT)
{
    const string IconFolder = "Sprites/activeIcon/";

    /// <summary>Rewrites the cache file. The records change only at the next <see cref="StoredTable{TSelf}.LoadStorageData"/>.</summary>
    public void LoadServerData(IReadOnlyDictionary<string, MasterUnit> units) => Store(units);

    public static bool checkMonster(int classId) =>
        classId is >= DefineData.CLASS_MONSTER and < DefineData.CLASS_OBJECT;

    /// <summary>False, with nothing logged, for an unknown unit.</summary>
    public static bool checkMonsterUnitId(int unitId) =>
        Instance.dic.TryGetValue(unitId, out var data) && checkMonster(data.classId);

    /// <summary>A character's icon on the turn bar, in its class when given; -1 stands for the storage.</summary>
    public static Sprite? GetCharaIconSprite(int charaId, int classId = -1) =>
        AssetBundleManager.instance.LoadResourceFromFileName<Sprite>(IconFolder, IconName(charaId, classId), ".png");

    /// <summary>The bundle to load before asking for a character's icon.</summary>
    public static string GetCharaIconAssetBundleFileName(int charaId, int classId = -1) =>
        IconFolder + IconName(charaId, classId) + ".png";

    static string IconName(int charaId, int classId) =>
        charaId == -1 ? "activeIcon_storage"
        : classId < 0 ? $"activeIcon_{charaId:D4}"
        : $"activeIcon_{CharaData.getCharaSpriteString(charaId, classId)}";
}
