namespace Vestra.Game;

/// <summary>What a forest hunt can bring back: the hunt lists, their entries and the unlocks that gate entries.</summary>
public sealed partial class ItemHuntMasterData : MasterTable<ItemHuntMasterData>
{
    public const int DEFAULT_CLASS_ID = -1;
    public const string SAVE_LABEL_HUNT_UNLOCK = "ITEM_HUNT_UNLOCK_SAVE_DATA";
    public const string SAVE_VERSION_HUNT_UNLOCK = "1";

    public sealed class HuntListData(MasterItemHuntList row)
    {
        public readonly int id = row.id;
        public readonly string title = row.title;

        /// <summary>How many of <see cref="monsterRateMax"/> hunts bring a monster.</summary>
        public readonly int monsterRate = row.monster_rate;
        public readonly int monsterRateMax = row.monster_rate_max;
        public readonly string openDate = row.open_date;
        public readonly string closeDate = row.close_date;
    }

    public sealed class HuntUnlockData(MasterItemHuntUnlock row) : HuntUnlock(row);

    public sealed class HuntData(MasterItemHunt row)
    {
        public readonly int id = row.id;
        public readonly int huntId = row.hunt_id;

        /// <summary>The class of hunter that the entry is reserved for, or <see cref="DEFAULT_CLASS_ID"/>.</summary>
        public readonly int classId = row.class_id;
        public readonly int rate = row.rate;
        public readonly int itemType = row.item_type;
        public readonly int itemId = row.item_id;
        public readonly int unlockId = row.unlock_id;

        /// <summary>With <see cref="lotsLvMax"/>, the band for the best unit that can wield a weapon entry.</summary>
        public readonly int lotsLvMin = row.lots_lv_min;
        public readonly int lotsLvMax = row.lots_lv_max;
    }

    readonly Dictionary<int, HuntListData> dicHuntList = [];
    readonly Dictionary<int, HuntUnlockData> dicHuntUnlock = [];
    readonly Dictionary<int, HuntData> dicHunt = [];
    readonly Dictionary<int, List<HuntData>> dicHuntListIdList = [];
    readonly AnnouncedUnlocks unlockViewFlg = new($"{SAVE_LABEL_HUNT_UNLOCK}_{SAVE_VERSION_HUNT_UNLOCK}", "id_");

    public static ItemHuntMasterData Get => Instance;

    public override void Load() => HuntUnlockFlgLoad();

    public void LoadServerData(
        Dictionary<string, object?> huntListValues,
        Dictionary<string, object?> huntUnlockValues,
        Dictionary<string, object?> huntValues
    )
    {
        Store(MasterDataFileName.MASTER_ITEM_HUNT_LIST, huntListValues);
        Store(MasterDataFileName.MASTER_ITEM_HUNT_UNLOCK, huntUnlockValues);
        Store(MasterDataFileName.MASTER_ITEM_HUNT, huntValues);
    }

    /// <summary>Rewrites the three cache files from a reply's records.</summary>
    public void LoadServerData(
        IReadOnlyDictionary<string, MasterItemHuntList> lists,
        IReadOnlyDictionary<string, MasterItemHuntUnlock> unlocks,
        IReadOnlyDictionary<string, MasterItemHunt> finds
    )
    {
        Store(MasterDataFileName.MASTER_ITEM_HUNT_LIST, lists);
        Store(MasterDataFileName.MASTER_ITEM_HUNT_UNLOCK, unlocks);
        Store(MasterDataFileName.MASTER_ITEM_HUNT, finds);
    }

    public bool LoadStorageData() =>
        Restore(
            Clear,
            (MasterDataFileName.MASTER_ITEM_HUNT_LIST, record => AddList(Read<MasterItemHuntList>(record))),
            (MasterDataFileName.MASTER_ITEM_HUNT_UNLOCK, record => AddUnlock(Read<MasterItemHuntUnlock>(record))),
            (MasterDataFileName.MASTER_ITEM_HUNT, record => AddEntry(Read<MasterItemHunt>(record)))
        );

    /// <summary>The id must be one of the table's.</summary>
    public HuntListData GetItemHuntListData(int id) => dicHuntList[id];

    public HuntUnlockData? GetItemHuntUnlockData(int id)
    {
        if (!dicHuntUnlock.TryGetValue(id, out var unlock) && Device.IsDebugBuild)
            Log.Info($"GetItemHuntUnlockData not found id:{id}");
        return unlock;
    }

    /// <summary>Whether the entries behind an unlock can be drawn. Unlike for the notices, type 0 is locked here.</summary>
    public bool CheckUnlock(HuntUnlockData unlockData) =>
        unlockData.unlockType == HuntUnlock.TypePlayerLevel
            ? UserVestraData.Get().userLevel >= unlockData.unlockConditional
            : unlockData.IsStageCleared();

    /// <summary>An id without a record gates nothing.</summary>
    public bool CheckUnlock(int unlockId) => GetItemHuntUnlockData(unlockId) is not { } unlock || CheckUnlock(unlock);

    public Dictionary<int, bool> GetUnlockState() =>
        dicHuntUnlock.Values.ToDictionary(unlock => unlock.id, CheckUnlock);

    /// <summary>The unlocks that count as open for the hub's notices.</summary>
    public List<HuntUnlockData> GetUnlockDataList() =>
        [.. dicHuntUnlock.Values.Where(unlock => unlock.IsOpenByStory())];

    /// <summary>The unlocks still to announce.</summary>
    public List<HuntUnlockData> NewHuntUnlockNum() =>
        [.. dicHuntUnlock.Values.Where(unlock => unlock.IsStageCleared() && !unlockViewFlg.Contains(unlock.id))];

    public void HuntUnlockFlgSave() => unlockViewFlg.Save();

    public void HuntUnlockFlgClear() => unlockViewFlg.ReplaceAndSave([]);

    /// <summary>Marks everything that is open as announced.</summary>
    public void HuntUnlockFlgUpdateSave() =>
        unlockViewFlg.ReplaceAndSave(GetUnlockDataList().Select(unlock => unlock.id));

    void HuntUnlockFlgLoad() => unlockViewFlg.Load();

    void Clear()
    {
        dicHuntList.Clear();
        dicHuntUnlock.Clear();
        dicHunt.Clear();
        dicHuntListIdList.Clear();
    }

    static T Read<T>(MasterRecord record)
        where T : ApiEntry => ApiEntry.Read<T>(record.Fields);

    void AddList(MasterItemHuntList list) => dicHuntList.Add(list.id, new(list));

    void AddUnlock(MasterItemHuntUnlock unlock) => dicHuntUnlock.Add(unlock.id, new(unlock));

    void AddEntry(MasterItemHunt row)
    {
        var entry = new HuntData(row);
        dicHunt.Add(entry.id, entry);
        dicHuntListIdList.AddTo(entry.huntId, entry);
    }
}
