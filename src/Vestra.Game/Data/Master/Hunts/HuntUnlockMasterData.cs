namespace Vestra.Game;

/// <summary>Which monster classes the story has opened for hunting, and which of them have been announced.</summary>
public sealed class HuntUnlockMasterData()
    : KeyedTable<HuntUnlockMasterData, HuntUnlockMasterData.Data>(MasterDataFileName.MASTER_HUNT_UNLOCK)
{
    public const string SAVE_LABEL_HUNT_UNLOCK = "HUNT_UNLOCK_SAVE_DATA";
    public const string SAVE_VERSION_HUNT_UNLOCK = "1";

    public sealed class Data(MasterHuntUnlock row) : HuntUnlock(row)
    {
        public readonly int classId = row.class_id;
    }

    readonly AnnouncedUnlocks unlockViewFlg = new($"{SAVE_LABEL_HUNT_UNLOCK}_{SAVE_VERSION_HUNT_UNLOCK}", "CLASS_ID_");

    public static HuntUnlockMasterData Get => Instance;

    public override void Load() => HuntUnlockFlgLoad();

    public List<Data> GetUnlockDataList() => [.. dic.Values.Where(unlock => unlock.IsOpenByStory())];

    public List<int> GetUnlockClassList() => [.. GetUnlockDataList().Select(unlock => unlock.classId)];

    /// <summary>The hunts whose monster is of an open class and whose event, if they have one, is running.</summary>
    public List<HuntMasterData.Data> FilterUnlock(IEnumerable<HuntMasterData.Data> list, List<int> gachaIndexList)
    {
        var classes = GetUnlockClassList();
        return
        [
            .. list.Where(hunt =>
                classes.Contains(UnitMasterData.Get(hunt.getUnitId).classId)
                && (hunt.gahcaIndex == 0 || gachaIndexList.Contains(hunt.gahcaIndex))
            ),
        ];
    }

    /// <summary>The unlocks still to announce.</summary>
    public List<Data> NewHuntUnlockNum() =>
        [.. dic.Values.Where(unlock => unlock.IsStageCleared() && !unlockViewFlg.Contains(unlock.classId))];

    public void HuntUnlockFlgSave() => unlockViewFlg.Save();

    public void HuntUnlockFlgClear() => unlockViewFlg.ReplaceAndSave([]);

    /// <summary>Marks everything that is open as announced.</summary>
    public void HuntUnlockFlgUpdateSave() => unlockViewFlg.ReplaceAndSave(GetUnlockClassList());

    /// <summary>Rewrites the cache file. The records change only at the next <see cref="StoredTable{TSelf}.LoadStorageData"/>.</summary>
    public void LoadServerData(IReadOnlyDictionary<string, MasterHuntUnlock> unlocks) => Store(unlocks);

    protected override Data Read(MasterRecord record) => new(ApiEntry.Read<MasterHuntUnlock>(record.Fields));

    void HuntUnlockFlgLoad() => unlockViewFlg.Load();
}
