namespace Vestra.Game;

/// <summary>The monsters that can come back with a hunt, grouped by the class of the unit that was sent.</summary>
public sealed class HuntMasterData() : StoredTable<HuntMasterData>(MasterDataFileName.MASTER_HUNT)
{
    public const int DEFAULT_HUNT_CLASS_ID = -1;

    /// <summary>The party level is the mean level of this many of the strongest units.</summary>
    const int PartySize = 3;

    public sealed class Data(MasterHunt row)
    {
        public readonly int id = row.id;

        /// <summary>0 for always; otherwise the monster comes only while a big news page has this index.</summary>
        public readonly int gahcaIndex = row.gacha_index ?? 0;
        public readonly int classId = row.class_id;

        /// <summary>With <see cref="maxValue"/>, the band of party levels; -1 for no bound.</summary>
        public readonly int minValue = row.min_value;
        public readonly int maxValue = row.max_value;
        public readonly int rate = row.rate;
        public readonly int getUnitId = row.get_unit_id;
        public readonly List<int> haveWeaponRate = [.. row.WeaponRates];
        public readonly List<int> haveWeaponId = [.. row.WeaponIds];
    }

    readonly Dictionary<int, List<Data>> dic = [];

    public static HuntMasterData Get => Instance;

    /// <summary>Draws the monster; null when no candidate carries weight. Leaves the roster sorted by level.</summary>
    /// <param name="charmValue">Has no effect on the draw.</param>
    public Data? Hunt(int classId, int charmValue)
    {
        var level = SortRosterAndGetPartyLevel();
        var events = BigNewsMasterData.Get.getGachaIndexList();
        var unlocks = HuntUnlockMasterData.Get;

        var inBand = dic.ListOf(classId).Where(hunt => LevelBand.Holds(level, hunt.minValue, hunt.maxValue));
        var candidates = unlocks.FilterUnlock(inBand, events);
        if (candidates.Count == 0)
            candidates = unlocks.FilterUnlock(dic.ListOf(DEFAULT_HUNT_CLASS_ID), events);
        return candidates.Draw(hunt => hunt.rate);
    }

    public Data? GetDefaultFirstData() => dic.ListOf(DEFAULT_HUNT_CLASS_ID).FirstOrDefault();

    /// <summary>Rewrites the cache file. The records change only at the next <see cref="StoredTable{TSelf}.LoadStorageData"/>.</summary>
    public void LoadServerData(IReadOnlyDictionary<string, MasterHunt> hunts) => Store(hunts);

    protected override void Clear() => dic.Clear();

    protected override void Add(MasterRecord record)
    {
        var hunt = new Data(ApiEntry.Read<MasterHunt>(record.Fields));
        dic.AddTo(hunt.classId, hunt);
    }

    static int SortRosterAndGetPartyLevel()
    {
        var units = UserVestraData.Get().unitList;
        units.Sort((a, b) => b.level.CompareTo(a.level));
        return units.Count == 0 ? 0 : (int)units.Take(PartySize).Average(unit => unit.level);
    }
}
