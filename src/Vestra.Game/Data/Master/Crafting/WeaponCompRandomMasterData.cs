namespace Vestra.Game;

/// <summary>The random sets that can change what a recipe makes.</summary>
public sealed class WeaponCompRandomMasterData()
    : StoredTable<WeaponCompRandomMasterData>(MasterDataFileName.MASTER_WEAPON_MIX_RANDOM)
{
    public sealed class Data(MasterWeaponMixResult row)
        : CraftResult(row.id, row._rand_set_id, row._weapon_id, row._rate, row._result ?? 0);

    readonly Dictionary<int, Data> dicId = [];
    readonly Dictionary<int, List<Data>> dicSetIdList = [];

    public static WeaponCompRandomMasterData Get => Instance;

    /// <summary>Null for a missing or weightless set; the recipe then makes its own weapon.</summary>
    public Data? GetLotsRandSet(int randSetId) => dicSetIdList.ListOf(randSetId).Draw(row => row.rate);

    /// <summary>Rewrites the cache file. The records change only at the next <see cref="StoredTable{TSelf}.LoadStorageData"/>.</summary>
    public void LoadServerData(IReadOnlyDictionary<string, MasterWeaponMixResult> results) => Store(results);

    protected override void Clear()
    {
        dicId.Clear();
        dicSetIdList.Clear();
    }

    protected override void Add(MasterRecord record)
    {
        var row = new Data(ApiEntry.Read<MasterWeaponMixResult>(record.Fields));
        dicId.Add(row.id, row);
        dicSetIdList.AddTo(row.randSetId, row);
    }
}
