using static Vestra.Game.ClassMasterData;

namespace Vestra.Game;

/// <summary>Which class can become which, and at what cost.</summary>
public sealed class ClassChangeMasterData()
    : PromotionTable<ClassChangeMasterData, ClassChangeMasterData.Data>(MasterDataFileName.MASTER_CLASS_CHANGE)
{
    public struct Data()
    {
        public int id;
        public int classId;
        public string info = "";
        public int highClassId;

        /// <summary>The kind of the needed item; 0 when none is needed.</summary>
        public int itemType;
        public int itemId;
        public int price;
        public int needLevel;
    }

    /// <summary>The changes that start from a class.</summary>
    public List<Data> GetHighClassList(int classId) => highDic.ListOf(classId);

    /// <summary>The base class of a higher class, by its id alone; any other class is returned as it is.</summary>
    public int GetLowClassId(int classId) => BaseOf(classId);

    /// <summary>The class whose templates a unit uses: its base class, but for four that have their own.</summary>
    public int GetClassPrefab(int classId) =>
        classId is CLASS_ID_PUNISHER or CLASS_ID_GUNSLINGER or CLASS_ID_ARMORED_SOLDIER_2 or CLASS_ID_ARMORED_SOLDIER_3
            ? classId
            : GetLowClassId(classId);

    /// <summary>Whether the unit has the level and the player the coins and the item. Nothing is taken.</summary>
    public static bool IsAvailableClassChange(Data data, UnitData unit) =>
        IsAvailable(unit, data.needLevel, data.price, data.itemType, data.itemId);

    /// <summary>Rewrites the cache file. The records change only at the next <see cref="StoredTable{TSelf}.LoadStorageData"/>.</summary>
    public void LoadServerData(IReadOnlyDictionary<string, MasterClassChange> changes) => Store(changes);

    protected override void Add(MasterRecord record)
    {
        var change = ApiEntry.Read<MasterClassChange>(record.Fields);
        var data = new Data
        {
            id = change.id,
            classId = change._class_id,
            info = change._info,
            highClassId = change._high_class_id,
            itemType = change._item_type,
            itemId = change._item_id,
            price = change._price,
            needLevel = change._need_level,
        };
        Link(data.classId, data.highClassId, data);
    }
}
