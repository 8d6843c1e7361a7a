using Fields = System.Collections.Generic.Dictionary<string, object?>;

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

    /// <summary>A list as requests write it: a map keyed "0", "1" and so on.</summary>
    public static Fields RequestList(IEnumerable<object?> entries) =>
        entries.Index().ToDictionary(entry => entry.Index.ToString(), entry => entry.Item);

    static Fields GameFields(UserVestraData user) =>
        new()
        {
            ["nickname"] = user.userName,
            ["gold"] = user.getMoneyHand(),
            ["level"] = user.userLevel,
            ["experience"] = user.userExp,
            ["box_item"] = user.getStorageItemNumber(),
            ["box_unit"] = user.getUnitNumber(),
            ["ext_friend"] = 0,
            ["unit_index_counter"] = user.unitDataIdIndex,
            ["unit_chara_num"] = user.unitList.Count(unit => !unit.checkMonster()),
            ["ticket_hunt"] = user.getTicketNumber(),
        };

    static Fields GiftFields(UserVestraData.BoxGiftData gift) =>
        new()
        {
            ["index"] = gift.index,
            ["type"] = gift.type,
            ["id"] = gift.id,
            ["count"] = gift.count,
            ["flag"] = gift.flag,
            ["date"] = gift.date,
        };

    static Fields UnitFields(UnitData unit)
    {
        var fields = new Fields
        {
            ["_dataId"] = unit.dataId,
            ["_state"] = unit.state,
            ["_recoveryTime"] = unit.recoveryTime,
            ["_unitId"] = unit.unitId,
            ["_classId"] = unit.classId,
            ["_level"] = unit.level,
            ["_exp"] = unit.exp,
            ["_paramHpMax"] = unit.paramHpMax,
            ["_paramPower"] = unit.paramPower,
            ["_paramMagic"] = unit.paramMagic,
            ["_paramTechnique"] = unit.paramTechnique,
            ["_paramSpeed"] = unit.paramSpeed,
            ["_paramLuck"] = unit.paramLuck,
            ["_paramCharm"] = unit.paramCharm,
            ["_paramDefense"] = unit.paramDefense,
            ["_paramMagicDefense"] = unit.paramMagicDefense,
            ["_equipItemIndex"] = unit.equipItemIndex,
        };
        for (var i = 0; i < UnitData.SkillSlotMax; i++)
            fields[$"_skill_learning_id_{i + 1}"] = unit.skillLearningList[i];
        fields["_general_parameter"] = unit.getConnectClassChangeData();
        fields["_log_1"] = unit.logWin;
        fields["_log_2"] = unit.logLose;
        return fields;
    }

    static IEnumerable<Fields> ItemFields(int dataId, List<ItemData> items)
    {
        foreach (var (slot, item) in items.Index())
        {
            var fields = new Fields
            {
                ["_dataId"] = dataId,
                ["_slot"] = slot,
                ["_type"] = item.type,
                ["_id"] = item.id,
                ["_number"] = item.number,
            };
            if (item.addSkillString != null)
                fields["_addskill"] = item.addSkillString;
            yield return fields;
        }
    }

    static Fields LogFields(string prefix, UserVestraData.GetItemData entry)
    {
        var fields = new Fields
        {
            [prefix + "_type"] = entry.getType,
            ["item_type"] = entry.itemType,
            ["item_id"] = entry.itemId,
            [prefix + "_date"] = entry.date,
        };
        if (!string.IsNullOrEmpty(entry.note))
            fields[prefix + "_note"] = entry.note;
        return fields;
    }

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
        List<(string, object?)> set = [("game", GameFields(user))];
        if (user.boxGiftDataList is { } gifts)
            set.Add(("box_gift", RequestList(gifts.Select(GiftFields))));
        set.Add(("unit", RequestList(user.unitList.Select(UnitFields))));
        set.Add(("unit_item", RequestList(user.unitList.SelectMany(unit => ItemFields(unit.dataId, unit.equipItem)))));
        set.Add(("box_item", RequestList(ItemFields(StorageDataId, user.storageItemList))));
        set.Add(("save_order", NextSaveOrder()));

        getItemPostFlag = false;
        AddLog("get", user.getItemIndex, user.getItemList);
        AddLog("del", user.deleteItemIndex, user.deleteItemList);
        return set;

        void AddLog(string prefix, int batch, List<UserVestraData.GetItemData>? log)
        {
            if (log is not { Count: > 0 })
                return;
            getItemPostFlag = true;
            var list = RequestList(log.Select(entry => LogFields(prefix, entry)));
            set.Add((prefix + "_item", new Fields { ["index"] = batch, ["list"] = list }));
        }
    }
}
