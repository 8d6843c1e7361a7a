namespace Vestra.Game;

// The sections of a successful reply that describe the player.
public sealed partial class ConnectObject
{
    static void TakeGame(GameSection game)
    {
        var user = UserVestraData.Get();
        user.userName = game.nickname;

        // On the battle map the purse holds winnings that the server has not heard of yet.
        if (!GlobalData.Get().fieldFlag)
            user.setMoneyHand(game.gold);
        user.userLevel = game.level;
        user.userExp = game.experience_now;
        user.userExpMax = game.experience_next;
        user.unitDataIdIndex = Math.Max(user.unitDataIdIndex, game.unit_index_counter);
        user.setTicketNumber(game.ticket_hunt ?? 0);
        user.staminaFreeFlag = game.stamina_free ?? user.staminaFreeFlag;
        if (game.getitem_index_counter is { } lastLogged)
        {
            user.getItemIndexMax = lastLogged;
            user.getItemIndex = Math.Max(user.getItemIndex, user.getItemIndexMax + 1);
            user.deleteItemIndex = Math.Max(user.deleteItemIndex, user.getItemIndexMax + 1);
        }
    }

    static void TakeStamina(StaminaSection stamina)
    {
        var user = UserVestraData.Get();
        user.setActionPowerMin(stamina.param_num_min);
        user.setActionPowerMax(stamina.param_num_max);
        user.setRecoveryTime(stamina.param_num, stamina.param_remain_time);
        user.oneActionRecoveryTime = stamina.recovery_time_interval ?? user.oneActionRecoveryTime;
    }

    /// <summary>
    /// The server sends a gift again, under its index, until a save set shows that the device has it. One that the box
    /// has received already keeps its flag, and so is not granted twice, unless this reply puts back the part of the save
    /// that the gift went into: the server's copy, which the gift has not reached yet.
    /// </summary>
    void TakeGifts(MasterRecord gifts)
    {
        var user = UserVestraData.Get();
        var received = new Dictionary<int, UserVestraData.BoxGiftData>();
        foreach (var gift in user.boxGiftDataList ?? [])
            if (gift.flag != UserVestraData.BoxGiftData.Pending)
                received.TryAdd(gift.index, gift);
        user.boxGiftDataList =
        [
            .. gifts
                .Entries.Select(entry => new UserVestraData.BoxGiftData
                {
                    index = entry.Int("index"),
                    type = entry.Int("type"),
                    id = entry.Int("id"),
                    count = entry.Int("count"),
                    flag = entry.Int("flag"),
                    date = entry.Text("date"),
                })
                .Select(gift => received.GetValueOrDefault(gift.index) is { } had && !Restores(gift) ? had : gift),
        ];
    }

    /// <summary>
    /// Any other reply with "game" lists the gifts still owed beside the server's purse, which lacks their silver and
    /// tickets: each of those that the box has received is granted again, onto that purse. The rest of the box stays.
    /// </summary>
    void RegrantPurse(MasterRecord gifts)
    {
        var owed = gifts.Entries.Select(entry => entry.Int("index")).ToHashSet();
        foreach (var gift in UserVestraData.Get().boxGiftDataList ?? [])
            if (
                gift.flag == UserVestraData.BoxGiftData.Received
                && owed.Contains(gift.index)
                && gift.type is DefineData.ITEM_TYPE_MONEY or DefineData.ITEM_TYPE_TICKET
                && Restores(gift)
            )
                gift.flag = UserVestraData.BoxGiftData.Pending;
    }

    /// <summary>Whether this reply replaces what the gift adds to with the server's copy.</summary>
    bool Restores(UserVestraData.BoxGiftData gift) =>
        gift.type switch
        {
            // On the battle map "game" leaves the purse alone.
            DefineData.ITEM_TYPE_MONEY => Reply.Has("game") && !GlobalData.Get().fieldFlag,
            DefineData.ITEM_TYPE_TICKET => Reply.Has("game"),
            _ => Reply.Has("unit"),
        };

    static UnitData ReadUnit(MasterRecord record)
    {
        var unit = new UnitData
        {
            dataId = record.Int("_dataId"),
            state = record.Int("_state"),
            recoveryTime = record.Int("_recoveryTime"),
            unitId = record.Int("_unitId"),
            level = record.Int("_level"),
            exp = record.Int("_exp"),
            equipItemIndex = record.Int("_equipItemIndex"),
            skillLearningList = record.Ints("_skill_learning_id_", UnitData.SkillSlotMax),
        };
        unit.SetClassData(record.Int("_classId"));
        if (record.OptionalText("_general_parameter") is { } history)
            unit.setConnectClassChangeData(history);
        record.IfInt("_log_1", unit.setLogWin);
        record.IfInt("_log_2", unit.setLogLose);
        unit.createUnitData();
        // As in the stored form, a unit of the table is grown again from its level and class changes; without that its
        // stats stay at nothing, and a battle shows it at 0/0.
        if (unit.unitId >= 0)
            unit.initParam(unit.level, false);
        return unit;
    }

    static void TakeEquipment(MasterRecord item)
    {
        var (slot, type, id, number) = (item.Int("_slot"), item.Int("_type"), item.Int("_id"), item.Int("_number"));
        if (UserVestraData.Get().getUnitDataDataId(item.Int("_dataId")) is not { } unit)
            return;
        unit.setEquipItem(slot, type, id, number);
        unit.equipItem[slot].setAddSkillString(item.OptionalText("_addskill"));
    }

    static void TakeStorage(MasterRecord items)
    {
        var user = UserVestraData.Get();
        user.deleteStorageItemAll();
        foreach (var item in items.Entries)
        {
            item.Require("_dataId", "_slot");
            user.addStorageItem(
                item.Int("_type"),
                item.Int("_id"),
                item.Int("_number"),
                item.OptionalText("_addskill")
            );
        }
    }

    static void TakeQuestInfo(QuestInfoSection quest)
    {
        var (user, global) = (UserVestraData.Get(), GlobalData.Get());
        user.stageTokenId = quest.token_id ?? user.stageTokenId;
        user.oneActionAct = quest.used_stamina ?? user.oneActionAct;
        global.levelUpBefor = quest.level_before ?? global.levelUpBefor;
        global.levelUpAfter = quest.level_after ?? global.levelUpAfter;
        global.levelUpFlag = quest.levelup_flag ?? global.levelUpFlag;
        if (quest.chapter_clear_flag is { } chapterCleared)
            global.chapter_clear_flag = global.quest_select_chapter_clear_flag = chapterCleared;
        if (quest.section_clear_flag is { } stageCleared)
            global.section_clear_flag = global.quest_select_section_clear_flag = stageCleared;
        user.sectionRewardList = ReadRewards(quest.reward?.section);
        user.chapterRewardList = ReadRewards(quest.reward?.chapter);
    }

    static List<ItemData> ReadRewards(IReadOnlyList<QuestReward>? rewards) =>
        [
            .. (rewards ?? []).Select(reward =>
                ItemData.CreateData(reward.reward_type, reward.reward_id, reward.reward_num, null)
            ),
        ];

    static List<ItemData> ReadItems(MasterRecord? list, string type, string id, string number) =>
        [
            .. (list?.Entries ?? []).Select(item =>
                ItemData.CreateData(item.Int(type), item.Int(id), item.Int(number), null)
            ),
        ];

    void TakePlayerSections()
    {
        Take<GameSection>(TakeGame);
        Take<StaminaSection>(TakeStamina);
        if (connectId is CONNECT_ID_UNIT_INFO_GET or CONNECT_ID_MESSAGE_GET_SINGLE)
            Take("box_gift", TakeGifts);
        else
            Take("box_gift", RegrantPurse);
        Take("unit", TakeRoster);
    }

    void TakeRoster(MasterRecord units)
    {
        var user = UserVestraData.Get();
        var before = user.unitList;
        user.newUnitDataList();
        foreach (var unit in units.Entries.Select(ReadUnit))
        {
            if (before.Find(old => old.dataId == unit.dataId) is { } known)
                unit.logSortieWaitCount = known.logSortieWaitCount;
            user.addUnitData(unit);
        }
        foreach (var item in Reply.Child("unit_item").Entries)
            TakeEquipment(item);
        Take("box_item", TakeStorage);
        user.deleteOldUnitDataList();
    }

    /// <summary>The one section whose failure does not fail the reply.</summary>
    void TakeGeneralParams()
    {
        if (!Reply.Has("general_param"))
            return;
        try
        {
            GeneralParamData.Get.LoadServerData(Reply.Child("general_param").Fields);
        }
        catch (FormatException error)
        {
            Log.Error("CONNECT_KEY_GENERAL_PARAM parse error:" + error.Message);
            return;
        }
        var user = UserVestraData.Get();
        if (!user.getItemNonDataFlag)
            return;
        user.getItemIndex = GeneralParamData.Get.GetParam(GeneralParamData.ParamKey.ITEM_GET_INDEX);
        user.deleteItemIndex = GeneralParamData.Get.GetParam(GeneralParamData.ParamKey.ITEM_DELETE_INDEX);
        user.getItemNonDataFlag = false;
    }
}
