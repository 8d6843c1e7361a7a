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
    static void TakeGifts(IReadOnlyList<Gift> gifts, Restored restored)
    {
        var user = UserVestraData.Get();
        var received = new Dictionary<int, UserVestraData.BoxGiftData>();
        foreach (var gift in user.boxGiftDataList ?? [])
            if (gift.flag != UserVestraData.BoxGiftData.Pending)
                received.TryAdd(gift.index, gift);
        user.boxGiftDataList =
        [
            .. gifts
                .Select(entry => new UserVestraData.BoxGiftData
                {
                    index = entry.index,
                    type = entry.type,
                    id = entry.id,
                    count = entry.count,
                    flag = entry.flag,
                    date = entry.date,
                })
                .Select(gift =>
                    received.GetValueOrDefault(gift.index) is { } had && !restored.Restores(gift) ? had : gift
                ),
        ];
    }

    /// <summary>
    /// Any other reply with "game" lists the gifts still owed beside the server's purse, which lacks their silver and
    /// tickets: each of those that the box has received is granted again, onto that purse. The rest of the box stays.
    /// </summary>
    static void RegrantPurse(IReadOnlyList<Gift> gifts, Restored restored)
    {
        var owed = gifts.Select(entry => entry.index).ToHashSet();
        foreach (var gift in UserVestraData.Get().boxGiftDataList ?? [])
            if (
                gift.flag == UserVestraData.BoxGiftData.Received
                && owed.Contains(gift.index)
                && gift.type is DefineData.ITEM_TYPE_MONEY or DefineData.ITEM_TYPE_TICKET
                && restored.Restores(gift)
            )
                gift.flag = UserVestraData.BoxGiftData.Pending;
    }

    /// <summary>Which of the server's copies of the save the reply carries.</summary>
    /// <param name="Game">The purse and tickets.</param>
    /// <param name="Roster">The units, their hands and the storage.</param>
    readonly record struct Restored(bool Game, bool Roster)
    {
        /// <summary>Whether this reply replaces what the gift adds to with the server's copy.</summary>
        public bool Restores(UserVestraData.BoxGiftData gift) =>
            gift.type switch
            {
                // On the battle map "game" leaves the purse alone.
                DefineData.ITEM_TYPE_MONEY => Game && !GlobalData.Get().fieldFlag,
                DefineData.ITEM_TYPE_TICKET => Game,
                _ => Roster,
            };
    }

    static UnitData ReadUnit(SavedUnit record)
    {
        var unit = new UnitData
        {
            dataId = record._dataId,
            state = record._state,
            recoveryTime = record._recoveryTime,
            unitId = record._unitId,
            level = record._level,
            exp = record._exp,
            equipItemIndex = record._equipItemIndex,
            skillLearningList =
            [
                record._skill_learning_id_1,
                record._skill_learning_id_2,
                record._skill_learning_id_3,
                record._skill_learning_id_4,
                record._skill_learning_id_5,
                record._skill_learning_id_6,
            ],
        };
        unit.SetClassData(record._classId);
        if (record._general_parameter is { } history)
            unit.setConnectClassChangeData(history);
        unit.setLogWin(record._log_1);
        unit.setLogLose(record._log_2);
        unit.createUnitData();
        // As in the stored form, a unit of the table is grown again from its level and class changes; without that its
        // stats stay at nothing, and a battle shows it at 0/0.
        if (unit.unitId >= 0)
            unit.initParam(unit.level, false);
        return unit;
    }

    static void TakeEquipment(SavedItem item)
    {
        if (UserVestraData.Get().getUnitDataDataId(item._dataId) is not { } unit)
            return;
        unit.setEquipItem(item._slot, item._type, item._id, item._number);
        unit.equipItem[item._slot].setAddSkillString(item._addskill);
    }

    static void TakeStorage(IReadOnlyList<SavedItem> items)
    {
        var user = UserVestraData.Get();
        user.deleteStorageItemAll();
        foreach (var item in items)
            user.addStorageItem(item._type, item._id, item._number, item._addskill);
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

    /// <summary>Each section is read whole before any of them is applied.</summary>
    void TakePlayerSections(RosterSections? roster)
    {
        var game = ApiReply.In<GameSection>(parseMsg);
        var stamina = ApiReply.In<StaminaSection>(parseMsg);
        var gifts = ApiSections.In<GiftSections>(parseMsg);
        if (game != null)
            TakeGame(game);
        if (stamina != null)
            TakeStamina(stamina);
        var restored = new Restored(game != null, roster != null);
        if (gifts != null && connectId is CONNECT_ID_UNIT_INFO_GET or CONNECT_ID_MESSAGE_GET_SINGLE)
            TakeGifts(gifts.box_gift, restored);
        else if (gifts != null)
            RegrantPurse(gifts.box_gift, restored);
        if (roster != null)
            TakeRoster(roster);
    }

    static void TakeRoster(RosterSections roster)
    {
        var user = UserVestraData.Get();
        var before = user.unitList;
        user.newUnitDataList();
        foreach (var unit in roster.unit.Select(ReadUnit))
        {
            if (before.Find(old => old.dataId == unit.dataId) is { } known)
                unit.logSortieWaitCount = known.logSortieWaitCount;
            user.addUnitData(unit);
        }
        foreach (var item in roster.unit_item)
            TakeEquipment(item);
        TakeStorage(roster.box_item);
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
