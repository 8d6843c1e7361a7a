namespace Vestra.Game;

// The storage, and the items won during a stage on their way there. Counts are of entries, not of uses.
public sealed partial class UserVestraData
{
    /// <summary>The storage's capacity. Nothing here enforces it; callers check before they add.</summary>
    public int boxItemMax;

    /// <summary>In display order.</summary>
    public List<ItemData> storageItemList = [];
    public List<ItemData>? tempItemList;

    IEnumerable<ItemData> StoredAndHeldItems => storageItemList.Concat(unitList.SelectMany(unit => unit.equipItem));

    public List<ItemData> getStorageItemList() => storageItemList;

    public int getStorageItemNumber() => storageItemList.Count;

    public int getStorageItemMax() => boxItemMax;

    public ItemData getStorageItem(int index) => storageItemList[index];

    public void setStorageItem(int index, ItemData item) => storageItemList[index] = item;

    public void changeItemOrderStorage(int index_1, int index_2) =>
        (storageItemList[index_1], storageItemList[index_2]) = (storageItemList[index_2], storageItemList[index_1]);

    public int getStorageItemNumberMax(int index) => ItemData.getItemNumberMax(storageItemList[index]);

    public void addStorageItem(ItemData item) => storageItemList.Add(item);

    /// <summary>Appends an unused item.</summary>
    public ItemData addStorageItem(int type, int itemId)
    {
        var item = ItemData.CreateUnused(type, itemId);
        storageItemList.Add(item);
        return item;
    }

    /// <summary>Inserts at the index, or appends when there is no entry there.</summary>
    public ItemData addStorageItem(int type, int itemId, int number, string? addSkill, int index = -1)
    {
        var item = ItemData.CreateData(type, itemId, number, addSkill);
        storageItemList.Insert(index >= 0 && index < storageItemList.Count ? index : storageItemList.Count, item);
        return item;
    }

    public void deleteStorageItem(ItemData item) => storageItemList.Remove(item);

    public void deleteStorageItem(int index) => storageItemList.RemoveAt(index);

    public void deleteStorageItemAll() => storageItemList.Clear();

    public void sortStorage() => storageItemList.Sort(new MySortItemList().order);

    public int getStrorageHasNum(int itemType, int itemId) => storageItemList.Count(item => item.Is(itemType, itemId));

    public int getHaveItemCounter(int itemType, int itemId) => getStrorageHasNum(itemType, itemId);

    /// <summary>The index of the first such entry, or -1.</summary>
    public int checkHaveItem(int itemType, int itemId) => storageItemList.FindIndex(item => item.Is(itemType, itemId));

    public bool checkHaveItemType(int itemType) => storageItemList.Exists(item => item.type == itemType);

    /// <summary>The number of entries by item type and then by id.</summary>
    public Dictionary<int, Dictionary<int, int>> getStorageHasNumMap() =>
        storageItemList
            .GroupBy(item => item.type)
            .ToDictionary(kind => kind.Key, kind => kind.CountBy(item => item.id).ToDictionary());

    /// <summary>Counts in the storage and in every unit's hands.</summary>
    public int getBothAllItemCounter(int itemType, int itemId) =>
        StoredAndHeldItems.Count(item => item.Is(itemType, itemId));

    public void deleteBothAllItem(int itemType, int itemId) => DeleteEverywhere(item => item.Is(itemType, itemId));

    /// <summary>A stored weapon has uses to refill, counting those that an added skill gives it.</summary>
    public bool checkWeaponRepair() =>
        storageItemList.Exists(item =>
            item.IsWeapon && item.number >= 0 && item.number < ItemData.getItemNumberMax(item)
        );

    public int GetUseCountZeroWeaponNum() => StoredAndHeldItems.Count(item => item.IsBrokenWeapon);

    /// <summary>True for an item that may NOT be discarded.</summary>
    public bool checkDustItem(ItemData item) =>
        item.IsBoundWeapon
        || (
            item.type == DefineData.ITEM_TYPE_ITEM
            && item.ItemRecord.resultType
                is DefineData.ITEM_RESULT_EVENT
                    or DefineData.ITEM_RESULT_EXP_LEARNING
                    or DefineData.ITEM_RESULT_FOREST_TICKET
        );

    /// <summary>Whether the item may move between a unit's hands and the storage.</summary>
    public bool checkChangeItem(ItemData item) => !item.IsBoundWeapon;

    public void debugStorageLogDraw()
    {
        foreach (var (i, item) in storageItemList.Index().Reverse())
            Log.Info($"storageList[{i}] = {item.type}, {item.id}");
    }

    public List<ItemData>? getTempItemList() => tempItemList;

    public void addTempItemInit() => (tempItemList ??= []).Clear();

    public void addTempItemData(ItemData item) => (tempItemList ??= []).Add(item);

    public void addTempItemData(int type, int itemId)
    {
        var item = ItemData.CreateUnused(type, itemId);
        if (type is not (DefineData.ITEM_TYPE_WEAPON or DefineData.ITEM_TYPE_ITEM))
            item.number = 1;
        addTempItemData(item);
    }

    /// <summary>Moves the stage's winnings to the storage.</summary>
    public void addTempItemSave()
    {
        storageItemList.AddRange(tempItemList ?? []);
        tempItemList?.Clear();
    }

    public int getTempStrorageHasNum(int itemType, int itemId) =>
        tempItemList?.Count(item => item.Is(itemType, itemId)) ?? 0;

    /// <summary>Removes items whose ids have left the master tables, and gives monsters their own weapons back.</summary>
    public void checkAuthenticityItem()
    {
        DeleteEverywhere(item => item.IsUnknown);
        foreach (var unit in unitList)
            unit.RestoreOwnWeapons();
    }

    void DeleteEverywhere(Predicate<ItemData> match)
    {
        storageItemList.RemoveAll(match);
        foreach (var unit in unitList)
            unit.DeleteHandItems(match);
    }
}
