/*
 * Keeps two logs, one of items gained and one of items lost, each a list of entries with a batch
 * number of its own. The logAdd methods choose a note and append an entry in memory; gains also
 * pass through LogObtained, which registers them in the collections at once unless fieldFlag is
 * set. The constructor reads the logs back through LoadItemLogData, and SaveStorageItemList stores
 * them through SaveItemLogData. Load leaves them alone, so a rollback keeps entries logged since
 * the last save.
 */
namespace Vestra.Game;

// The logs of obtained and removed items, which grow until the server has accepted them as one numbered batch.
public sealed partial class UserVestraData
{
    /// <summary>
    /// The record under this key holds two nested records, "getItem" and "delItem". The stems below
    /// prefix the fields inside them, so the removal log sits under "delItem" while its fields
    /// start with "deleteItem".
    /// </summary>
    const string ItemLogsKey = "logItem";
    const string GetLogStem = "getItem";
    const string DeleteLogStem = "deleteItem";

    /// <summary>One entry of either log.</summary>
    public sealed class GetItemData
    {
        public int itemType;

        /// <summary>For coins and tickets the amount.</summary>
        public int itemId;

        /// <summary>The reason: one of DefineData's GET_ITEM_TYPE or DELETE_ITEM_TYPE constants.</summary>
        public int getType;
        public string date = "";

        /// <summary>Where it happened.</summary>
        public string? note;
    }

    /// <summary>
    /// Stored beside the entries, so a restart resumes with the same number. Clearing the list does
    /// not change it.
    /// </summary>
    public int getItemIndex;
    /// <summary>
    /// Null until the first append or a successful read; clearing leaves an empty list, not null.
    /// </summary>
    public List<GetItemData>? getItemList;
    public int deleteItemIndex;
    public List<GetItemData>? deleteItemList;

    /// <summary>No log was stored, so the next reply has to supply the batch numbers.</summary>
    public bool getItemNonDataFlag;

    /// <summary>The highest batch number that the server has seen.</summary>
    public int getItemIndexMax;

    static string Timestamp => Clock.Now.ToString("yyyy-MM-dd HH:mm:ss");

    /// <param name="targetUnit">The map unit that got the item, if any.</param>
    public void logAddGetItem(int getType, int itemType, int itemId, IItemLogUnit? targetUnit = null)
    {
        // Only these reasons get a stage note. For any other reason the note is null, even when a
        // unit is passed.
        var onStage =
            getType
            is DefineData.GET_ITEM_TYPE_STAGE_DROP
                or DefineData.GET_ITEM_TYPE_STAGE_REWARD
                or DefineData.GET_ITEM_TYPE_FELLOW
                or DefineData.GET_ITEM_TYPE_PERSUASION
                or DefineData.GET_ITEM_TYPE_CHAPTER_REWARD;
        LogObtained(getType, itemType, itemId, onStage ? StageNote(targetUnit) : null);
    }

    public void logAddGetItem(int getType, int itemType, int itemId, QuestDeliveryMasterData.Data selectData) =>
        LogObtained(getType, itemType, itemId, selectData.id.ToString());

    public void logAddDeleteItem(int getType, int itemType, int itemId, bool stageFlag, IItemLogUnit? targetUnit = null)
    {
        // Using up an item gets a stage note whatever stageFlag says.
        var onStage = stageFlag || getType == DefineData.DELETE_ITEM_TYPE_USE;
        Append(ref deleteItemList, getType, itemType, itemId, onStage ? StageNote(targetUnit) : null);
    }

    public void logAddDeleteItem(int getType, int itemType, int itemId, QuestDeliveryMasterData.Data selectData) =>
        Append(ref deleteItemList, getType, itemType, itemId, selectData.id.ToString());

    public void logClearGetItem() => getItemList?.Clear();

    public void logClearGetItem_2() => logClearGetItem();

    public void logClearDeleteItem() => deleteItemList?.Clear();

    public void logClearDeleteItem_2() => logClearDeleteItem();

    /// <summary>Adds what was obtained during a stage to the collections, now that it is the player's to keep.</summary>
    public void addTempCollectionSave()
    {
        // Must run before the log is cleared, since the entries are its only source. It walks the
        // whole log and leaves the entries in place for the server.
        foreach (var entry in getItemList ?? [])
            Collect(entry.itemType, entry.itemId);
    }

    public void LoadItemLogData()
    {
        if (JsonRecord.Find(ItemLogsKey) is not { } json)
        {
            getItemNonDataFlag = true;
            return;
        }
        logLoadGetItemJson(json.GetRecord("getItem"));
        logLoadDeleteItemJson(json.GetRecord("delItem"));
    }

    /// <summary>
    /// Writes both logs as one record, then copies the two batch numbers to GeneralParamData.
    /// </summary>
    public void SaveItemLogData()
    {
        new JsonRecord { { "getItem", logSaveGetItemJson() }, { "delItem", logSaveDeleteItemJson() } }.Store(
            ItemLogsKey
        );
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.ITEM_GET_INDEX, getItemIndex);
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.ITEM_DELETE_INDEX, deleteItemIndex);
    }

    public JsonRecord logSaveGetItemJson() => WriteLog(GetLogStem, getItemIndex, getItemList, withNotes: true);

    public JsonRecord logSaveDeleteItemJson() =>
        WriteLog(DeleteLogStem, deleteItemIndex, deleteItemList, withNotes: false);

    public void logLoadGetItemJson(JsonRecord? json)
    {
        // Without a nested record the number and list in memory stay as they are.
        if (json != null)
            (getItemIndex, getItemList) = ReadLog(json, GetLogStem);
    }

    public void logLoadDeleteItemJson(JsonRecord? json)
    {
        if (json != null)
            (deleteItemIndex, deleteItemList) = ReadLog(json, DeleteLogStem);
    }

    void LogObtained(int reason, int itemType, int itemId, string? note)
    {
        // With fieldFlag set the gain is only logged; addTempCollectionSave registers it later
        // from the log.
        if (!GlobalData.Get().fieldFlag)
            Collect(itemType, itemId);
        Append(ref getItemList, reason, itemType, itemId, note);
    }

    /// <summary>
    /// Takes the list by reference so that it can create it on first use. The date is taken at the
    /// moment of the append.
    /// </summary>
    static void Append(ref List<GetItemData>? log, int reason, int itemType, int itemId, string? note) =>
        (log ??= []).Add(
            new()
            {
                getType = reason,
                itemType = itemType,
                itemId = itemId,
                date = Timestamp,
                note = note,
            }
        );

    static string StageNote(IItemLogUnit? unit)
    {
        // Builds up to three parts: the stage id, the turn if a game manager is alive, and the
        // unit. Turn 3 and unit 12 give the stage id followed by "：Turn3：uId12".
        var note = GlobalData.Get().selectStageDataId;
        if (GlobalData.Get().gameManager.IfAlive() is { } controller)
            note += $"：Turn{controller.getTurn()}";
        return unit == null ? note : $"{note}：uId{unit.getParamUnitId()}";
    }

    static void Collect(int itemType, int itemId)
    {
        // Other types, such as coins, have no collection here and pass through without effect.
        switch (itemType)
        {
            case DefineData.ITEM_TYPE_WEAPON:
                WeaponCollectionData.Instance.addCollection(itemId);
                break;
            case DefineData.ITEM_TYPE_UNIT:
                UnitCollectionData.Instance.addCollection(itemId);
                break;
            case DefineData.ITEM_TYPE_MATERIAL:
                MaterialCollectionData.Instance.addCollection(itemId);
                break;
        }
    }

    /// <summary>
    /// Flattens the list into numbered fields: the first gained item becomes getItemGT0,
    /// getItemIT0, getItemII0 and getItemDate0, plus getItemNote0 if it has a note. ReadLog builds
    /// the same names, so both must change together.
    /// </summary>
    static JsonRecord WriteLog(string stem, int batch, List<GetItemData>? log, bool withNotes)
    {
        var json = new JsonRecord { { $"{stem}Index", batch } };
        // A null list stores the batch number alone, an empty one also a count of 0.
        if (log == null)
            return json;
        json.Add($"{stem}ListC", log.Count);
        foreach (var (i, entry) in log.Index())
        {
            json.Add($"{stem}GT{i}", entry.getType);
            json.Add($"{stem}IT{i}", entry.itemType);
            json.Add($"{stem}II{i}", entry.itemId);
            json.Add($"{stem}Date{i}", entry.date);
            // Removal notes are never stored, so they last only until the log is next read back.
            if (withNotes && entry.note != null)
                json.Add($"{stem}Note{i}", entry.note);
        }
        return json;
    }

    static (int Batch, List<GetItemData> Log) ReadLog(JsonRecord json, string stem)
    {
        var entries = Enumerable
            .Range(0, json.GetCount($"{stem}ListC"))
            .Select(i => new GetItemData
            {
                getType = json.GetInt($"{stem}GT{i}"),
                itemType = json.GetInt($"{stem}IT{i}"),
                itemId = json.GetInt($"{stem}II{i}"),
                date = json.GetString($"{stem}Date{i}"),
                note = json.GetString($"{stem}Note{i}", null),
            });
        // The spread runs the lazy query here, giving a new list that replaces the one in memory.
        return (json.GetInt($"{stem}Index"), [.. entries]);
    }
}
