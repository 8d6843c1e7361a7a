namespace Vestra.Game;

// The save set: all that the player owns, which goes with every request that has changed any of it.
public sealed partial class ConnectObject
{
    /// <summary>The owner that the wire names for an item in the storage.</summary>
    const int StorageDataId = 1;

    /// <summary>The key of the count of save sets built, which tells the server a late copy from a newer set.</summary>
    public const string SaveOrderKey = "saveSetOrder";

    /// <summary>The request carries an item log, which its success empties.</summary>
    public bool getItemPostFlag;

    /// <summary>A list of entries as requests write it: a map keyed "0", "1" and so on.</summary>
    static Dictionary<string, T> EntryList<T>(IEnumerable<T> entries) =>
        entries.Index().ToDictionary(entry => entry.Index.ToString(), entry => entry.Item);

    static SavedGame GameFields(UserVestraData user) =>
        new(
            user.userName,
            user.getMoneyHand(),
            user.userLevel,
            user.userExp,
            user.getStorageItemNumber(),
            user.getUnitNumber(),
            ext_friend: 0,
            user.unitDataIdIndex,
            user.unitList.Count(unit => !unit.checkMonster()),
            user.getTicketNumber()
        );

    static Gift GiftFields(UserVestraData.BoxGiftData gift) =>
        new(gift.index, gift.type, gift.id, gift.count, gift.flag, gift.date);

    static DeviceUnit UnitFields(UnitData unit)
    {
        var skills = unit.skillLearningList;
        return new(
            unit.dataId,
            unit.state,
            unit.recoveryTime,
            unit.unitId,
            unit.classId,
            unit.level,
            unit.exp,
            unit.paramHpMax,
            unit.paramPower,
            unit.paramMagic,
            unit.paramTechnique,
            unit.paramSpeed,
            unit.paramLuck,
            unit.paramCharm,
            unit.paramDefense,
            unit.paramMagicDefense,
            unit.equipItemIndex,
            skills[0],
            skills[1],
            skills[2],
            skills[3],
            skills[4],
            skills[5],
            unit.getConnectClassChangeData(),
            unit.logWin,
            unit.logLose
        );
    }

    static IEnumerable<SavedItem> ItemFields(int dataId, List<ItemData> items) =>
        items.Select((item, slot) => new SavedItem(dataId, slot, item.type, item.id, item.number, item.addSkillString));

    /// <summary>A log as the set carries it: none while it is empty, since the server has taken all of it.</summary>
    static ItemLog<T>? ItemLogOf<T>(
        int batch,
        List<UserVestraData.GetItemData>? log,
        Func<UserVestraData.GetItemData, T> entry
    )
        where T : ApiEntry => log is { Count: > 0 } ? new(batch, EntryList(log.Select(entry))) : null;

    static ObtainedItem Obtained(UserVestraData.GetItemData entry) =>
        new(entry.getType, entry.itemType, entry.itemId, entry.date, NoteOf(entry));

    static RemovedItem Removed(UserVestraData.GetItemData entry) =>
        new(entry.getType, entry.itemType, entry.itemId, entry.date, NoteOf(entry));

    static string? NoteOf(UserVestraData.GetItemData entry) => string.IsNullOrEmpty(entry.note) ? null : entry.note;

    /// <summary>
    /// Counts on from the last set built, and keeps the count before the request leaves, so that a run killed on the way
    /// never sends a number again that the server has seen. A retry reuses its body, and with it the number. Each run
    /// starts a stretch ahead, so that a save restored from its backup, a write or two behind, is still ahead too.
    /// </summary>
    static int NextSaveOrder()
    {
        const int RunStretch = 1000;
        var run = PerRun.Get<SaveOrderRun>();
        var order = StoredSaveOrder() + (run.HasCounted ? 1 : RunStretch);
        run.HasCounted = true;
        Prefs.SetInt(SaveOrderKey, order);
        Prefs.Save();
        return order;
    }

    /// <summary>
    /// The count as the save holds it. One that is no count, or so high that counting on would overflow, is damaged and
    /// starts again from 0; every reply to an account brings the server's, which the count then catches up with.
    /// </summary>
    static int StoredSaveOrder()
    {
        var order = Prefs.GetInt(SaveOrderKey, -1);
        return order is >= 0 and <= MostSaveOrder ? order : 0;
    }

    /// <summary>Far beyond any count that play reaches, and far enough below the largest number to count on from.</summary>
    const int MostSaveOrder = 1 << 30;

    /// <summary>The line that tells the player the save's count of sets could not be read and was caught up.</summary>
    public const string SaveOrderDamagedNotice = "保存の通し番号が壊れていたため、サーバーに合わせました";

    /// <summary>The line that tells the player the save's count of sets was behind the server's and was caught up.</summary>
    public const string SaveOrderBehindNotice = "保存の通し番号が遅れていたため、サーバーに合わせました";

    /// <summary>
    /// Catches the count up with the last one that the server has stored, where the save's is damaged or behind, say
    /// restored from an old backup: counting on from it, every set would be refused as older. The player is told once,
    /// as the count then agrees.
    /// </summary>
    static void LearnSaveOrder(int stored)
    {
        var own = StoredSaveOrder();
        if (stored <= own || stored > MostSaveOrder)
            return;
        // A text, a fraction, a missing key and the counts that no save of this account holds are all damage.
        var read = Prefs.GetInt(SaveOrderKey, -1);
        var isDamaged = read is < 1 or > MostSaveOrder;
        Log.Warning(
            $"The save's count of sets (read as {read}) was {(isDamaged ? "damaged" : "behind")}, and the server's is"
                + $" {stored}: it counts on from there."
        );
        Prefs.SetInt(SaveOrderKey, stored);
        Prefs.Save();
        Notices.Say(isDamaged ? SaveOrderDamagedNotice : SaveOrderBehindNotice);
    }

    sealed class SaveOrderRun
    {
        public bool HasCounted;
    }

    List<(string, object?)> setPostUnitData()
    {
        var user = UserVestraData.Get();
        var saved = new SaveSetFields(
            GameFields(user),
            user.boxGiftDataList is { } gifts ? EntryList(gifts.Select(GiftFields)) : null,
            EntryList(user.unitList.Select(UnitFields)),
            EntryList(user.unitList.SelectMany(unit => ItemFields(unit.dataId, unit.equipItem))),
            EntryList(ItemFields(StorageDataId, user.storageItemList)),
            NextSaveOrder()
        );
        var logs = new ItemLogFields(
            ItemLogOf(user.getItemIndex, user.getItemList, Obtained),
            ItemLogOf(user.deleteItemIndex, user.deleteItemList, Removed)
        );
        getItemPostFlag = logs.get_item != null || logs.del_item != null;
        return [.. saved.Fields().Concat(logs.Fields()).Select(part => (part.Key, part.Value))];
    }
}
