namespace Vestra.Game;

/// <summary>The monsters that can come back with a hunt, grouped by the class of the unit that was sent.</summary>
public sealed class HuntMasterData() : StoredTable<HuntMasterData>(MasterDataFileName.MASTER_HUNT)
{
    public const int DEFAULT_HUNT_CLASS_ID = -1;

    /// <summary>The party level is the mean level of this many of the strongest units.</summary>
    const int PartySize = 3;

    public sealed class Data(MasterRecord record)
    {
        public readonly int id = record.Int("id");

        /// <summary>0 for always; otherwise the monster comes only while a big news page has this index.</summary>
        public readonly int gahcaIndex = record.OptionalInt("gacha_index");
        public readonly int classId = record.Int("class_id");

        /// <summary>With <see cref="maxValue"/>, the band of party levels; -1 for no bound.</summary>
        public readonly int minValue = record.Int("min_value");
        public readonly int maxValue = record.Int("max_value");
        public readonly int rate = record.Int("rate");
        public readonly int getUnitId = record.Int("get_unit_id");
        public readonly List<int> haveWeaponRate = ReadWeaponFields(record, "have_weapon_rate_");
        public readonly List<int> haveWeaponId = ReadWeaponFields(record, "have_weapon_id_");

        static List<int> ReadWeaponFields(MasterRecord record, string prefix) =>
            [.. Enumerable.Range(1, 3).Select(slot => prefix + slot).Where(record.Has).Select(record.Int)];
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

    protected override void Clear() => dic.Clear();

    protected override void Add(MasterRecord record)
    {
        var hunt = new Data(record);
        dic.AddTo(hunt.classId, hunt);
    }

    static int SortRosterAndGetPartyLevel()
    {
        var units = UserVestraData.Get().unitList;
        units.Sort((a, b) => b.level.CompareTo(a.level));
        return units.Count == 0 ? 0 : (int)units.Take(PartySize).Average(unit => unit.level);
    }
}
