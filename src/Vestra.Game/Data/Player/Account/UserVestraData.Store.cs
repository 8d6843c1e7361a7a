namespace Vestra.Game;

// The account's records in the key-value store.
public sealed partial class UserVestraData
{
    const string AccountKey = "VestraData";
    const string MoneyKey = "UserData";
    const string UnitIdIndexKey = "uDIdIndex";
    const string UnitCountKey = "uCounter";
    const string UnitsKey = "unitData";
    const string StorageKey = "storageItemList";

    /// <summary>Goes back to what was last stored. The item logs stay, because the server has yet to see them.</summary>
    /// <param name="beforSortieClearFlag">False keeps the sortie-wait counts that the units have in memory.</param>
    public void Load(bool beforSortieClearFlag)
    {
        var before = unitList;
        LoadUnitData(beforSortieClearFlag);
        if (!beforSortieClearFlag)
        {
            foreach (var unit in before)
                getUnitDataDataId(unit.dataId)?.setLogSortieWaitCount(unit.logSortieWaitCount);
        }
        LoadBoxGift();
        LoadStorageItemList();
        LoadVestraData();
        LoadUserData();
    }

    /// <param name="saveFlag">True flushes the store at once.</param>
    public void Save(bool saveFlag)
    {
        // The gift box goes first: what it grants, coins too, must be in the records that follow.
        SaveBoxGift();
        SaveUserData();
        SaveVestraData();
        SaveUnitData();
        SaveStorageItemList();
        if (saveFlag)
            Prefs.Save();
    }

    /// <summary>True when the store holds the player's things but no readable record of the account they are of.</summary>
    public static bool HasLostItsAccount =>
        JsonRecord.Find(AccountKey) is not { } account || !account.Has("userId")
            ? Prefs.HasKey(UnitsKey) || Prefs.HasKey(StorageKey) || Prefs.HasKey(MoneyKey)
            : false;

    /// <summary>
    /// True when the stored roster or storage cannot be read whole: a count that its records fall short of, a record
    /// cut off, or a list missing. Read as it stands, such a list loses what the damage hid at the next save.
    /// </summary>
    public static bool HasDamagedLists => !RosterReadsWhole() || !StorageReadsWhole();

    // Every save writes both lists, and a player past the first save always has a unit.
    static bool RosterReadsWhole()
    {
        var count = Prefs.GetInt(UnitCountKey);
        var json = JsonRecord.Load(UnitsKey);
        return Prefs.HoldsInt(UnitCountKey)
            && count > 0
            && Enumerable.Range(0, count).All(i => json.GetRecord($"uData{i}") is { Count: > 0 });
    }

    static bool StorageReadsWhole()
    {
        var json = JsonRecord.Load(StorageKey);
        return json.Has("sICounter")
            && Enumerable.Range(0, json.GetInt("sICounter")).All(i => json.Has($"type{i}") && json.Has($"id{i}"));
    }

    public void LoadVestraData()
    {
        var json = JsonRecord.Find(AccountKey);
        userId = json?.GetString("userId") ?? UserDebugUserIdData.Get().getUserId();
        initializeState = json?.GetInt("initializeState", NotRegistered) ?? initializeState;
        unitSortId = json?.GetInt("unitSortId", DefaultUnitSortId) ?? DefaultUnitSortId;
        ver_user = json?.GetString("ver_user", null) ?? "0";
    }

    public void SaveVestraData() =>
        new JsonRecord
        {
            { "userId", userId },
            { "initializeState", initializeState },
            { "unitSortId", unitSortId },
            { "ver_user", ver_user },
        }.Store(AccountKey);

    public void LoadUserData()
    {
        var json = JsonRecord.Find(MoneyKey);
        chargeMoneyUseCounter = json?.GetInt("chargeMoneyUseCounter") ?? 0;
        moneyHand = json?.GetInt("moneyHand") ?? moneyHand;
    }

    public void SaveUserData() =>
        new JsonRecord { { "chargeMoneyUseCounter", chargeMoneyUseCounter }, { "moneyHand", moneyHand } }.Store(
            MoneyKey
        );

    /// <summary>Replaces the roster with the stored one. The flag matters only to <see cref="Load"/>.</summary>
    public List<UnitData> LoadUnitData(bool beforSortieClearFlag)
    {
        unitDataIdIndex = Prefs.GetInt(UnitIdIndexKey);
        var json = JsonRecord.Load(UnitsKey);
        unitList = [];
        for (var i = 0; i < Math.Min(Prefs.GetInt(UnitCountKey), json.Count); i++)
        {
            if (json.GetRecord($"uData{i}") is not { Count: > 0 } record)
                continue;
            var unit = new UnitData();
            unit.setSaveData(record);
            unitList.Add(unit);
        }
        return unitList;
    }

    public void SaveUnitData()
    {
        Prefs.SetInt(UnitIdIndexKey, unitDataIdIndex);
        Prefs.SetInt(UnitCountKey, unitList.Count);
        var json = new JsonRecord();
        foreach (var (i, unit) in unitList.Index())
            json.Add($"uData{i}", unit.getSaveData());
        json.Store(UnitsKey);
    }

    public void LoadStorageItemList()
    {
        var json = JsonRecord.Load(StorageKey);
        storageItemList = [];
        for (var i = 0; i < json.GetCount("sICounter") && json.Has($"type{i}"); i++)
        {
            var addSkill = json.GetRecord($"aS{i}")?.ToString();
            addStorageItem(json.GetInt($"type{i}"), json.GetInt($"id{i}"), json.GetInt($"number{i}"), addSkill);
        }
    }

    /// <summary>Also stores the item logs, which say where the items came from.</summary>
    public void SaveStorageItemList()
    {
        var json = new JsonRecord { { "sICounter", storageItemList.Count } };
        foreach (var (i, item) in storageItemList.Index())
        {
            json.Add($"type{i}", item.type);
            json.Add($"id{i}", item.id);
            json.Add($"number{i}", item.number);
            if (item.addSkillList is { Count: > 0 })
                json.Add($"aS{i}", item.getAddSkillJson());
        }
        json.Store(StorageKey);
        SaveItemLogData();
    }
}
