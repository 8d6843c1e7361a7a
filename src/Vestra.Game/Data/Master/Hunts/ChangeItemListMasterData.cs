namespace Vestra.Game;

/// <summary>What a monster turns into when the player returns it to the forest.</summary>
public sealed class ChangeItemListMasterData()
    : StoredTable<ChangeItemListMasterData>(MasterDataFileName.MASTER_CHANGE_ITEM)
{
    /// <summary>Three tiers of item; a unit gives the highest whose level it has reached.</summary>
    public sealed class Data(MasterChangeItem row)
    {
        public readonly int id = row.id;
        public readonly int unitId = row.unit_id;
        public readonly int rare = row.rare;
        public readonly int itemType1 = row.item_type_1;
        public readonly int itemId1 = row.item_id_1;
        public readonly int needLevel1 = row.need_level_1;
        public readonly int itemType2 = row.item_type_2;
        public readonly int itemId2 = row.item_id_2;
        public readonly int needLevel2 = row.need_level_2;
        public readonly int itemType3 = row.item_type_3;
        public readonly int itemId3 = row.item_id_3;
        public readonly int needLevel3 = row.need_level_3;
    }

    readonly Dictionary<int, Data> dic = [];

    public static ChangeItemListMasterData Get => Instance;

    /// <summary>A unit has at most one record, which serves every rarity from 0 up.</summary>
    public Data? GetData(int unitId, int rare) => rare < 0 ? null : dic.GetValueOrDefault(unitId);

    /// <summary>Rewrites the cache file. The records change only at the next <see cref="StoredTable{TSelf}.LoadStorageData"/>.</summary>
    public void LoadServerData(IReadOnlyDictionary<string, MasterChangeItem> gifts) => Store(gifts);

    protected override void Clear() => dic.Clear();

    protected override void Add(MasterRecord record)
    {
        var data = new Data(ApiEntry.Read<MasterChangeItem>(record.Fields));
        dic.Add(data.unitId, data);
    }
}
