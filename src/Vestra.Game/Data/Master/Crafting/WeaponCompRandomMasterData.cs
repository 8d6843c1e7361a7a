namespace Vestra.Game;

/// <summary>The random sets that can change what a recipe makes.</summary>
public sealed class WeaponCompRandomMasterData()
    : StoredTable<WeaponCompRandomMasterData>(MasterDataFileName.MASTER_WEAPON_MIX_RANDOM)
{
    public sealed class Data(MasterRecord record) : CraftResult(record, record.OptionalInt("_result"));

    readonly Dictionary<int, Data> dicId = [];
    readonly Dictionary<int, List<Data>> dicSetIdList = [];

    public static WeaponCompRandomMasterData Get => Instance;

    /// <summary>Null for a missing or weightless set; the recipe then makes its own weapon.</summary>
    public Data? GetLotsRandSet(int randSetId) => dicSetIdList.ListOf(randSetId).Draw(row => row.rate);

    protected override void Clear()
    {
        dicId.Clear();
        dicSetIdList.Clear();
    }

    protected override void Add(MasterRecord record)
    {
        var row = new Data(record);
        dicId.Add(row.id, row);
        dicSetIdList.AddTo(row.randSetId, row);
    }
}
