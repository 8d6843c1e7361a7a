namespace Vestra.Game;

/// <summary>The tier-ups that turn a weapon into a stronger one, and the random sets that can change the result.</summary>
public sealed class WeaponStrengthMasterData : MasterTable<WeaponStrengthMasterData>
{
    public sealed class StrengthData(MasterWeaponStrength tierUp)
    {
        public readonly int id = tierUp.id;
        public readonly int baseWeaponId = tierUp._base_weapon_id;

        /// <summary>What the weapon becomes when the random set gives nothing.</summary>
        public readonly int strengthWeaponId = tierUp._strength_weapon_id;
        public readonly int price = tierUp._price;
        public readonly int successRate = tierUp._success_rate;
        public readonly int randomId = tierUp._random_id;

        /// <summary>All four slots, the empty ones too.</summary>
        public IReadOnlyList<CraftMaterial> Materials { get; } = CraftMaterial.Slots(tierUp.Materials);

        public int matType1 => Materials[0].Type;
        public int matId1 => Materials[0].Id;
        public int matNum1 => Materials[0].Num;
        public int matType2 => Materials[1].Type;
        public int matId2 => Materials[1].Id;
        public int matNum2 => Materials[1].Num;
        public int matType3 => Materials[2].Type;
        public int matId3 => Materials[2].Id;
        public int matNum3 => Materials[2].Num;
        public int matType4 => Materials[3].Type;
        public int matId4 => Materials[3].Id;
        public int matNum4 => Materials[3].Num;

        /// <summary>The rate that the player is shown, which is deliberately a little below the real one.</summary>
        public int getDrawSuccessRate() =>
            successRate switch
            {
                > 99 => 100,
                > 50 => successRate - 10,
                > 10 => successRate - 5,
                _ => successRate,
            };
    }

    public sealed class RandomData(MasterWeaponStrengthResult row)
        : CraftResult(row.id, row._rand_set_id, row._weapon_id, row._rate, row._result);

    readonly Dictionary<int, StrengthData> dicStrength = [];
    readonly Dictionary<int, List<StrengthData>> dicStrengthList = [];
    readonly Dictionary<int, RandomData> dicRandom = [];
    readonly Dictionary<int, List<RandomData>> dicRandomList = [];

    // One managed lottery serves all tier-ups until the app ends.
    int lotsPoint = -1;
    int lotsLeftValuie;

    public static WeaponStrengthMasterData Get => Instance;

    public void LoadServerStrengthData(Dictionary<string, object?> values) =>
        Store(MasterDataFileName.MASTER_WEAPON_STRENGTH, values);

    /// <summary>Rewrites the tier-ups' cache file. The records change only at the next <see cref="LoadStorageData"/>.</summary>
    public void LoadServerStrengthData(IReadOnlyDictionary<string, MasterWeaponStrength> tierUps) =>
        Store(MasterDataFileName.MASTER_WEAPON_STRENGTH, tierUps);

    /// <summary>Replaces the random sets at once, each row read as its record. They are never stored.</summary>
    public void LoadServerRandomData(Dictionary<string, object?> values) =>
        LoadServerRandomData(
            MasterRecord
                .All(values)
                .ToDictionary(record => record.Key, record => ApiEntry.Read<MasterWeaponStrengthResult>(record.Fields))
        );

    /// <summary>Replaces the random sets at once. They are never stored.</summary>
    public void LoadServerRandomData(IReadOnlyDictionary<string, MasterWeaponStrengthResult> results)
    {
        dicRandom.Clear();
        dicRandomList.Clear();
        foreach (var row in results.Values.Select(result => new RandomData(result)))
        {
            dicRandom.Add(row.id, row);
            dicRandomList.AddTo(row.randSetId, row);
        }
    }

    /// <summary>Replaces the tier-ups and leaves the random sets as they are.</summary>
    public bool LoadStorageData() => Restore(MasterDataFileName.MASTER_WEAPON_STRENGTH, ClearStrengths, AddStrength);

    public List<StrengthData> GetStrengthDataList(int baseWeaponId) => dicStrengthList.ListOf(baseWeaponId);

    public bool CheckStrengthSuccess(int id) => CheckStrengthSuccess(dicStrength[id]);

    public bool CheckStrengthSuccess(StrengthData strengthData) =>
        Util.RandamManagementLots(strengthData.successRate, 100, ref lotsPoint, ref lotsLeftValuie);

    /// <summary>Null for a missing or weightless set.</summary>
    public RandomData? GetLotsRandSet(int randSetId) => dicRandomList.ListOf(randSetId).Draw(row => row.rate);

    public bool CheckMat(int type, int id, int needNum) => new CraftMaterial(type, id, needNum).IsCovered();

    void ClearStrengths()
    {
        dicStrength.Clear();
        dicStrengthList.Clear();
    }

    void AddStrength(MasterRecord record)
    {
        var data = new StrengthData(ApiEntry.Read<MasterWeaponStrength>(record.Fields));
        dicStrength.Add(data.id, data);
        dicStrengthList.AddTo(data.baseWeaponId, data);
    }
}
