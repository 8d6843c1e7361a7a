namespace Vestra.Game;

/// <summary>Which unit can evolve into which, and at what cost.</summary>
public sealed class EvolutionMasterData()
    : PromotionTable<EvolutionMasterData, EvolutionMasterData.Data>(MasterDataFileName.MASTER_EVOLUTION)
{
    public sealed class Data
    {
        public int id;
        public int unitId;
        public string info = "";
        public int evolUnitId;

        /// <summary>The kind of the needed item; 0 when none is needed.</summary>
        public int itemType;
        public int itemId;
        public int price;
        public int needLevel;
    }

    /// <summary>The evolutions that start from a unit.</summary>
    public List<Data> GetEvolutionUnitList(int unitId) => highDic.ListOf(unitId);

    /// <summary>The evolutions that lead to a unit.</summary>
    public List<Data> GetEvolutionUnitListLow(int unitId) => lowDic.ListOf(unitId);

    /// <summary>Whether the unit has the level and the player the coins and the item. Nothing is taken.</summary>
    public static bool IsAvailableClassChange(Data data, UnitData unit) =>
        IsAvailable(unit, data.needLevel, data.price, data.itemType, data.itemId);

    /// <summary>Rewrites the cache file. The records change only at the next <see cref="StoredTable{TSelf}.LoadStorageData"/>.</summary>
    public void LoadServerData(IReadOnlyDictionary<string, MasterEvolution> evolutions) => Store(evolutions);

    protected override void Add(MasterRecord record)
    {
        var evolution = ApiEntry.Read<MasterEvolution>(record.Fields);
        var data = new Data
        {
            id = evolution.id,
            unitId = evolution.unit_id,
            info = evolution.info,
            evolUnitId = evolution.evolution_unit_id,
            itemType = evolution.item_type,
            itemId = evolution.item_id,
            price = evolution.price,
            needLevel = evolution.need_level,
        };
        Link(data.unitId, data.evolUnitId, data);
    }
}
