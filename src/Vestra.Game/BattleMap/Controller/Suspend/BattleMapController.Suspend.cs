/*
 * Saves a running battle as one record in the key-value store and rebuilds it from there.
 * saveInterruptData and loadInterruptData open an Archive for writing or for reading and send it
 * through the same Exchange methods, so a key and its field are paired in one place for both
 * directions. On loading, the selection is restored first, stageDataInit then builds the stage
 * from it, and ExchangeBattle lays the recorded battle over the result. Blocks guarded by
 * IsReading do what assigning a field cannot, such as starting the music or refreshing an item's
 * skills.
 */
namespace Vestra.Game;

// Writing the whole battle to the key-value store, and taking it up again. Each Exchange method serves both ways.
public abstract partial class BattleMapController
{
    const string RecordKey = SuspendRecord.RecordKey;
    /// <summary>
    /// Kept outside the record, so the flag can change without the battle being written again, and
    /// loading a record does not overwrite it.
    /// </summary>
    const string ResurrectionKey = "StageInterruptDataResurrectionFlag";
    const string Yes = "TRUE";
    const string No = "FALSE";

    /// <param name="type">One of the INTERRUPT_TYPE constants.</param>
    /// <param name="saveFlag">Writes the store to the disk at once, not at the end of the frame.</param>
    public void saveInterruptData(int type, bool saveFlag)
    {
        // A versus battle is not recorded, and whatever was stored earlier stays as it was.
        if (Global.gameModeType == DefineData.GAME_MODE_VS)
            return;
        // These three stand beside the record under their own keys, so they can be read without
        // opening it.
        Prefs.SetString(UserSystemData.InterruptFlagKey, Yes);
        Prefs.SetString(UserSystemData.InterruptDataIdKey, Global.selectStageDataId);
        Prefs.SetInt(SuspendRecord.ContinueKey, Global.continueStageFlag);

        var a = Archive.Writing();
        // State and type are written directly because the reader needs them out of turn: the state
        // is judged before anything is restored, and the type tells ExchangeBattle whether a fight
        // follows.
        a.Record.Add("state", state);
        a.Record.Add("interruptTypeFlag", type);
        ExchangeSelection(a);
        ExchangeBattle(a, type);
        a.Record.Store(RecordKey);
        SuspendRecord.Seal();
        if (saveFlag)
            Prefs.Save();
    }

    /// <summary>Rebuilds the stored battle, and lands in its state once the allies' sprites are loaded.</summary>
    public void loadInterruptData()
    {
        var a = Archive.Reading(JsonRecord.Load(RecordKey));
        // The title has judged the whole record; a state of its own choosing would win or freeze the battle.
        if (SuspendRecord.FaultOfState(a.Record) is { } fault)
            throw new InvalidDataException(fault);
        // When the check above throws, no field of the controller has been assigned yet.
        var type = a.Record.GetInt("interruptTypeFlag");
        sortieOverFlag = true;
        ExchangeSelection(a);
        stageDataInit();
        // Must come after stageDataInit, so that the recorded values replace those of the freshly
        // built stage. In the other order, building the stage could undo them.
        ExchangeBattle(a, type);

        var state = a.Record.GetInt("state");
        // Only a clear is written while its request is under way.
        if (state == STATE_CONNECT_STAGE_CLEAR)
            Global.selectStageClearFlag = GlobalData.STAGE_RESULT_CLEAR;
        // The stored state is not entered directly. It is noted as the state to go back to, while
        // the controller first waits for the allies' map sprites. This has to follow
        // ExchangeBattle, which restores the backState list.
        setBackState(state);
        updataUnitSkillParam(false);
        unitList.ForEach(unit => unit.ShowRestoredHp());
        // Only units for which checkObject is false get the damage effect of their ground.
        unitList.FindAll(unit => !unit.checkObject()).ForEach(setMapChipDamageEffect);
        if (type == INTERRUPT_TYPE_NORMAL)
            setState(STATE_WAIT_LOAD_ALLY_MAP_UNIT);
        else
            setWaitTimeState(STATE_WAIT_LOAD_ALLY_MAP_UNIT, 0.5f);
    }

    /// <summary>Notes that a revival was paid for, so that a resume which replays the fall does not ask again.</summary>
    public void saveResurrectionFlag(bool flag) => Prefs.SetString(ResurrectionKey, flag ? Yes : No);

    /// <summary>
    /// Anything other than the exact text TRUE counts as no revival.
    /// </summary>
    public bool loadResurrectionFlag() => Prefs.GetString(ResurrectionKey) == Yes;

    /// <summary>What must be known before the stage is built.</summary>
    void ExchangeSelection(Archive a)
    {
        var versions = DataVersionUpdateMasterData.Instance;
        // Nested takes a pair of methods, the first giving the data when writing and the second
        // taking it in when reading.
        a.Nested("dataVersionUpdateMasterData", versions.getInterruptData, versions.setInterruptData);
        a.Value("gameModeType", ref Global.gameModeType);
        a.Value("selectQuestTypeId", ref Global.selectQuestTypeId);
        a.Value("selectChapterId", ref Global.selectChapterId);
        a.Value("selectStageId", ref Global.selectStageId);
        a.Value("chapter_clear_flag", ref Global.chapter_clear_flag);
        a.Value("section_clear_flag", ref Global.section_clear_flag);
        a.Value("quest_select_chapter_clear_flag", ref Global.quest_select_chapter_clear_flag);
        a.Value("quest_select_section_clear_flag", ref Global.quest_select_section_clear_flag);
        a.Optional("saveWorldMapX", ref Global.saveWorldMapX, -1);
        a.Optional("saveWorldMapY", ref Global.saveWorldMapY, -1);
        a.Optional("barQuestPage", ref Global.barQuestPage);
        a.Optional("getCrystalBone", ref Global.getCrystalBone, -1);
        a.Value("stageClearFlag", ref stageClearFlag);
    }

    // The order matters to the reader: units refer to respawn areas, and doors, triggers and houses to units and objects.
    void ExchangeBattle(Archive a, int type)
    {
        ExchangeView(a);
        ExchangePlayer(a);
        ExchangeProgress(a);
        ExchangeScript(a);
        ExchangeTriggers(a);
        ExchangeGround(a);
        ExchangeConditions(a);
        ExchangeRespawns(a);
        ExchangeUnits(a);
        ExchangeTurnBar(a);
        ExchangeActors(a, type);
        ExchangeMapObjects(a);
        ExchangeTraps(a);
        ExchangeEventAreas(a);
        ExchangeSpots(a, "triggerEED", triggerEventExamineDataList);
        ExchangeSpots(a, "triggerECD", triggerEventCallDataList);
        if (a.IsReading)
            triggerEventCallDataList.ForEach(ShowCallBalloon);
        ExchangeItems(a);
        ExchangeUnloadedUnits(a);
        // The fight is in the record only for this type, so the reader must pass the type that was
        // stored and not one of its own.
        if (type == INTERRUPT_TYPE_BATTLE)
            ExchangeFight(a);
    }

    /// <summary>
    /// The first half moves values between the fields and the archive, and writing ends there. The
    /// second half runs on reading only, because new values in the fields do not by themselves
    /// bring back the snow, the filter, the music or the clouds.
    /// </summary>
    void ExchangeView(Archive a)
    {
        a.Value("mapMovePossible_x", ref Global.mapMovePossible_x);
        a.Value("mapMovePossible_y", ref Global.mapMovePossible_y);
        a.Value("mapMovePossible_w", ref Global.mapMovePossible_w);
        a.Value("mapMovePossible_h", ref Global.mapMovePossible_h);
        a.Optional("cameraMoveArea_x", ref Global.cameraMoveArea_x);
        a.Optional("cameraMoveArea_y", ref Global.cameraMoveArea_y);
        a.Optional("cameraMoveArea_w", ref Global.cameraMoveArea_w);
        a.Optional("cameraMoveArea_h", ref Global.cameraMoveArea_h);
        // The reference leads into the panel's own position, so reading moves the map without a
        // further step.
        a.Value("cameraX", ref panelMap.Position.X);
        a.Value("cameraY", ref panelMap.Position.Y);
        a.Value("snowEffectId", ref snowEffectId);
        var filter = a.Optional("mapFilterObject", mapFilterObject.getType());
        // A record written while the music changes over keeps the tune that is coming.
        var music = a.Value("bgmFieldId", soundManager.IfAlive()?.comingBgmFieldId ?? 0);
        // The flag travels as 1 or 0, and the four cloud values are in the record only when it is
        // 1. On reading, the result comes from the record and not from the scene, so the reader
        // asks for those keys just when the writer stored them.
        var cloudy = a.Optional("mapCloud", mapCloudManager.Node.Active ? 1 : 0) != 0;
        if (cloudy)
        {
            a.Value("cloudSpeed", ref cloudSpeed);
            a.Value("cloudKakudo", ref cloudKakudo);
            a.Value("cloudNumber", ref cloudNumber);
            a.Value("cloudSize", ref cloudSize);
        }
        if (!a.IsReading)
            return;

        SetSnowfall(snowEffectId);
        mapFilterObject.Init(filter);
        setMapChipAreaOutSprite();
        soundManager.IfAlive()?.playBgmField(music, false);
        if (cloudy)
            SetClouds(cloudSpeed, cloudKakudo, cloudNumber, cloudSize);
    }

    void ExchangePlayer(Archive a)
    {
        // This form takes the present value and returns the one that holds: the stored one on
        // reading, the same one on writing, where the assignment changes nothing.
        User.stageTokenId = a.Value("stageTokenId", User.stageTokenId);
        a.Value("oneActionRecoveryTime", ref User.oneActionRecoveryTime);
        a.Value("oneActionAct", ref User.oneActionAct);
        a.Value("unitDataIdIndex", ref User.unitDataIdIndex, -1);
        a.Value("version_save_data", ref User.version_save_data);
        a.Optional("apRecoveryItemCounter", ref apRecoveryItemCounter);
        a.Value("payActTemp", ref payActTemp);
        a.Value("payActPost", ref payActPost);
        a.Optional("usedCoinCounter", ref usedCoinCounter);
        a.Value("payActCC", ref payActConnectCounter);
        // Money is reached through a getter and a setter, so it passes through a local, and the
        // setter is called on reading only.
        var money = a.Value("money", User.getMoneyHand());
        if (!a.IsReading)
            return;
        User.setMoneyHand(money);
        // A negative index means that the record gave no usable one, and checkUnitDataIdIndex is
        // left to settle it. It has to run after the index has been read.
        if (User.unitDataIdIndex < 0)
            User.checkUnitDataIdIndex();
    }

    void ExchangeProgress(Archive a)
    {
        continueStageFirstStageId = a.Value("continueSFSId", continueStageFirstStageId);
        a.Value("continueSC", ref continueStageCounter);
        a.Value("turn", ref turn);
        a.Value("cTurn", ref clearTurn);
        a.Value("activeIndex", ref activeIndex);
        a.Value("sortieNM", ref sortieNumberMax);
        a.Value("testStateFlag", ref testStateFlag);
        a.Value("battleBgmSF", ref battleBgmSkipFlag);
        a.Value("battleBgmSO", ref battleBgmSkipOrder);
        a.Optional("system_sound_set", ref system_sound_set);
        a.Value("searchAiD", ref searchAiDamage);
        a.Value("battleHealFlag", ref battleHealFlag);
        a.Value("itemResultType", ref itemResultType);
        a.Value("itemResultValue", ref itemResultValue);
        a.Value("itemDropAHP", ref itemDropAmountHitPoint);
        a.Value("itemDropA", ref itemDropAmount);
        a.Optional("battleHitParfectC", ref Global.battleHitParfectCounter);
        // The lot belongs to the persuasion window, so that window must exist before a battle is
        // either saved or loaded.
        a.Value("persuasionLotAmountHitPoint", ref uiPersuasionWindow.lotAmountHitPoint, -1);
        a.Value("persuasionLotAmount", ref uiPersuasionWindow.lotAmount);
        // Numbers keeps a list under two names, a key for its length and a stem for its entries.
        a.Numbers("backStateCounter", "backState_", backState);
    }

    void ExchangeConditions(Archive a)
    {
        a.Numbers("winConTC", "winConT_", winConditionsTarget);
        a.Numbers("loseConTC", "loseConT_", loseConditionsTarget);
        a.Numbers("loseConTC2", "loseConT2_", loseConditionsTarget_2);
        ExchangeArrivals(a, "winConArrive", winConditionsArrive);
        ExchangeArrivals(a, "loseConArrive", loseConditionsArrive);
        a.Numbers("winConditionTextC", "winConditionText_", winConditionText);
        a.Numbers("loseConditionTextC", "loseConditionText_", loseConditionText);
        // Three lists share one count key. Entry i of each describes the same item, so the lists
        // must stay equally long; a list that grew alone would no longer match the stored count.
        a.Numbers("winConditionItemCount", "winConditionItemId_", winConditionItemId, optional: true);
        a.Numbers("winConditionItemCount", "winConditionItemCounter_", winConditionItemCounter, optional: true);
        a.Numbers("winConditionItemCount", "winConditionItemMax_", winConditionItemMax, optional: true);
        a.Value("winConditionStep", ref winConditionStep);
        a.Value("winStepFlag", ref winStepFlag);
        a.Value("winStepType", ref winStepType);
        a.Value("winStepTUMId", ref winStepTargetUnitMapId);
        a.Optional("winConditionsTurn", ref winConditionsTurn, -1);
        a.Optional("loseConditionsTurn", ref loseConditionsTurn, -1);
        a.Optional("loseConditionsCourseTurn", ref loseConditionsCourseTurn, -1);
        a.Optional("uniqueTitleMessageSetId", ref uniqueTitleMessageSetId, -1);
        a.Optional("uniqueLoseCharaSetId", ref uniqueLoseCharaSetId, -1);
        a.Optional("uniqueLoseNameSetId", ref uniqueLoseNameSetId, -1);
        a.Optional("uniqueLoseMessageSetId", ref uniqueLoseMessageSetId, -1);
        a.Value("winConditionTalkTargetMapUnitId", ref winConditionTalkTargetMapUnitId);
        a.Value("winConditionTalkUnitId", ref winConditionTalkUnitId);
        a.Optional("winConditionTalkFlag", ref winConditionTalkFlag);
        a.Optional("winConditionEnemyAllDeadFlag", ref winConditionEnemyAllDeadFlag);
        a.Optional("winConditionTrigger", ref winConditionTrigger);
        a.Optional("loseConditionOneDeadFlag", ref loseConditionOneDeadFlag);
        a.Optional("systemResurrectionFlag", ref systemResurrectionFlag);
    }

    /// <summary>
    /// An area is replaced rather than changed in place: ExchangeArea returns a new value, and the
    /// ref parameter puts it back into the list.
    /// </summary>
    static void ExchangeArrivals(Archive a, string stem, List<ConditionsArriveData> areas) =>
        a.List($"{stem}C", areas, (ref area, i) => area = ExchangeArea(a, stem, i, area));

    /// <summary>
    /// Keys are made of stem, part and index, so the stem winConArrive with i = 2 gives
    /// winConArriveId_2, winConArriveX_2 and so on. ExchangeGround uses this method too, so a
    /// change to the pattern also alters the keys of the release areas.
    /// </summary>
    static ConditionsArriveData ExchangeArea(Archive a, string stem, int i, ConditionsArriveData area) =>
        new(
            a.Value($"{stem}Id_{i}", area.id),
            a.Value($"{stem}X_{i}", area.x),
            a.Value($"{stem}Y_{i}", area.y),
            a.Value($"{stem}W_{i}", area.w),
            a.Value($"{stem}H_{i}", area.h)
        );

    static void ExchangeItems(Archive a)
    {
        // A null list is treated as empty, so its length is written as 0.
        var items = User.tempItemList ?? [];
        a.List("tempItemListC", items, (ref item, i) => item = ExchangeItem(a, item, i));
        // Assigned only when something was read, so a list that was null stays null if the record
        // holds no items.
        if (a.IsReading && items.Count > 0)
            User.tempItemList = items;
        a.Nested("getItem", User.logSaveGetItemJson, User.logLoadGetItemJson);
        a.Nested("delItem", User.logSaveDeleteItemJson, User.logLoadDeleteItemJson);
    }

    static ItemData ExchangeItem(Archive a, ItemData item, int i)
    {
        a.Value($"tempItemListType_{i}", ref item.type);
        a.Value($"tempItemListId_{i}", ref item.id);
        a.Value($"tempItemListNumber_{i}", ref item.number);
        // The stem carries the item's index and the keys below add the skill's. For item 1, the id
        // of its third skill is under tempItemListSk1_Id2 and that skill's first parameter under
        // tempItemListSk1_p2_0.
        var stem = $"tempItemListSk{i}";
        var skills = item.addSkillList ?? [];
        a.List(
            $"{stem}No",
            skills,
            (ref skill, j) =>
            {
                a.Value($"{stem}_Id{j}", ref skill.id);
                a.List($"{stem}_no{j}", skill.param, (ref value, k) => a.Optional($"{stem}_p{j}_{k}", ref value));
                // Reading marks each restored skill as an added one, while writing leaves the flag
                // as it is.
                skill.addSkillFlag |= a.IsReading;
            }
        );
        if (a.IsReading && skills.Count > 0)
        {
            // The list is attached first, so that updateSkill and convertDataString find the
            // skills on the item. An item without added skills needs none of the three steps.
            item.addSkillList = skills;
            item.updateSkill();
            item.convertDataString();
        }
        return item;
    }
}
