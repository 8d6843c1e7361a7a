namespace Vestra.Game;

/// <summary>What a monster turns into when the player returns it to the forest.</summary>
public sealed class ChangeItemListMasterData()
    : StoredTable<ChangeItemListMasterData>(MasterDataFileName.MASTER_CHANGE_ITEM)
{
    /// <summary>Three tiers of item; a unit gives the highest whose level it has reached.</summary>
    public sealed class Data(MasterRecord record)
    {
        public readonly int id = record.Int("id");
        public readonly int unitId = record.Int("unit_id");
        public readonly int rare = record.Int("rare");
        public readonly int itemType1 = record.Int("item_type_1");
        public readonly int itemId1 = record.Int("item_id_1");
        public readonly int needLevel1 = record.Int("need_level_1");
        public readonly int itemType2 = record.Int("item_type_2");
        public readonly int itemId2 = record.Int("item_id_2");
        public readonly int needLevel2 = record.Int("need_level_2");
        public readonly int itemType3 = record.Int("item_type_3");
        public readonly int itemId3 = record.Int("item_id_3");
        public readonly int needLevel3 = record.Int("need_level_3");
    }

    readonly Dictionary<int, Data> dic = [];

    public static ChangeItemListMasterData Get => Instance;

    /// <summary>A unit has at most one record, which serves every rarity from 0 up.</summary>
    public Data? GetData(int unitId, int rare) => rare < 0 ? null : dic.GetValueOrDefault(unitId);

    protected override void Clear() => dic.Clear();

    protected override void Add(MasterRecord record)
    {
        var data = new Data(record);
        dic.Add(data.unitId, data);
    }
}
