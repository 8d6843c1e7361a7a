/*
 * Carries a stage from the press of its start button to the load of the battle scene, as a group
 * of states in the hub's state machine. eventStagePlate picks the first state: a dialog about
 * missing action points or room, or the stage-start request. Most states pair an Enter method,
 * which creates a window or connection in a shared field, with a Step method that polls it and
 * picks the next state. Paths that pass the checks meet in stageStart, which leads to the map
 * script, the story or the fade-out. CheckDataVersionUp stands apart and guards against outdated
 * data.
 */
using static Vestra.Game.DataVersionUpdateMasterData;
using static Vestra.Game.MenuUnlockMasterData;

namespace Vestra.Game;

// The road from the start button to the battle field: the checks of action points and room, their dialogs, the
// stage-start request and the hand-over.
public sealed partial class QuestSelectManager
{
    /// <summary>
    /// The delegates take the hub as a parameter, so the table is static and holds no instance. A
    /// Step reads the window or connection that its own Enter stored, often with a null-forgiving
    /// "!", so a state must be entered through the state machine and not have its Step called
    /// alone.
    /// </summary>
    static StateActions<QuestSelectManager, int>[] StageStartStates() =>
        [
            new(
                STATE_QUEST_START,
                Enter: c => c.EnterQuestStart(),
                Step: c => c.AfterTimer(() => SceneTransition_2.LoadLevel(DefineData.SCENE_BATTLE_FIELD))
            ),
            new(STATE_DIALOG_ACT_SHORTAGE, Enter: c => c.EnterActShortage(), Step: c => c.StepActShortage()),
            new(
                STATE_AD_MOVIE_WINDOW,
                Enter: c => c.EnterAdMovie(),
                Step: c =>
                {
                    // The end of the video only returns to browsing; the stage is not started from
                    // here, so the player presses the start button again.
                    if (c.myAdMovieManager.checkFinish())
                        c.setState(STATE_QUEST_STAGE_SELECT);
                }
            ),
            new(STATE_CONFIRM_USE_GOLD_WINDOW, Enter: c => c.EnterConfirmUseGold(), Step: c => c.StepConfirmUseGold()),
            new(
                STATE_MESSAGE_ACT_RECOVERY,
                Enter: c => c.EnterActRecoveryMessage(),
                Step: c => c.AfterMessage(c.BackToBrowsing)
            ),
            new(
                STATE_JEM_BUY,
                Enter: c => c.EnterJemBuy(),
                Step: c =>
                {
                    // The shop does not know who opened it. It returns to the state pushed with
                    // setBackState, so a path into STATE_JEM_BUY has to push one first.
                    if (c.jemBuyListWindow!.isFinished())
                        c.PopState();
                }
            ),
            new(STATE_SORTIE_NOT, Enter: c => c.EnterSortieNot(), Step: c => c.StepSortieNot()),
            new(STATE_DIALOG_ALREADY_CLEAR_STAGE, Enter: c => c.EnterAlreadyClear(), Step: c => c.StepAlreadyClear()),
            new(
                STATE_ITEM_BUY_ITEM_BOX_CONFIRM,
                Enter: c => c.EnterItemBoxConfirm(),
                Step: c => c.StepBoxConfirm(STATE_CONNECT_ITEM_BUY_ITEM_BOX)
            ),
            new(
                STATE_ITEM_BUY_UNIT_BOX_CONFIRM,
                Enter: c => c.EnterUnitBoxConfirm(),
                Step: c => c.StepBoxConfirm(STATE_CONNECT_ITEM_BUY_UNIT_BOX)
            ),
            new(STATE_GOLD_BUY_CONFIRM, Enter: c => c.EnterGoldBuyConfirm(), Step: c => c.StepGoldBuyConfirm()),
            new(
                STATE_CONNECT_STAGE_START,
                Enter: c => c.EnterConnectStageStart(),
                Step: c => c.StepConnectStageStart()
            ),
            new(
                STATE_CONNECT_ACT_RECOVERY,
                Enter: c => c.EnterConnectActRecovery(),
                Step: c => c.StepConnectActRecovery()
            ),
            new(
                STATE_CONNECT_ITEM_BUY_ITEM_BOX,
                Enter: c => c.EnterConnectBoxExpansion(ItemUseStorage),
                Step: c => c.StepConnectBoxExpansion()
            ),
            new(
                STATE_CONNECT_ITEM_BUY_UNIT_BOX,
                Enter: c => c.EnterConnectBoxExpansion(ItemUseUnitBox),
                Step: c => c.StepConnectBoxExpansion()
            ),
        ];

    const string DataUpdateText = "データの更新があるため\nタイトルに戻ります。";
    const float DialogDelay = 0.6f;

    /// <summary>The return position of a stage whose opening script has not moved the figure.</summary>
    const float NoSavedMapPosition = -1;

    const string AlreadyClearText =
        "このステージは既にクリアしています。\nこのステージで仲間にする予定のキャラは\n出撃できず、同じキャラは新たに仲間には\nなりません。\n\nもう一度チャレンジしますか？";

    /// <summary>
    /// Decides the first window on a shortage of action points: with a video on offer the player
    /// chooses between ways to recover, otherwise the gold confirmation opens directly.
    /// StepConfirmUseGold asks again to know where "no" leads.
    /// </summary>
    static bool OffersVideo => DefineData.FLAG_USE_AD_MOVIE is 1 or 3;

    /// <summary>
    /// Strictly more than the limit: with room for 100 items, 100 held still passes and 101 blocks
    /// the start. The roster check below counts in the same way.
    /// </summary>
    static bool StorageOver => User.getStorageItemNumber() > User.getStorageItemMax();

    static bool UnitsOver => User.getUnitNumber() > User.boxUnitMax;

    /// <summary>The start button of the stage info window: the checks, and then the stage-start request.</summary>
    public void eventStagePlate(int _chapterId, int _stageId)
    {
        // A press after the first, or from a window that outlived the browsing, would begin the stage again.
        if (state != STATE_QUEST_STAGE_SELECT)
            return;
        // The hub's own field serves the lookups on the way to the battle; the global copy
        // outlives this scene, and the hub reads it on the return to place the player after a
        // clear.
        selectStageId = Global.selectStageId = _stageId;
        // A stage without a row in its table costs 0 and so passes the check below, which ignores
        // costs of 0 whatever the player has left.
        var cost = StageCost(selectQuestTypeId, _stageId);
        if (User.getActionPowerNow() < cost && cost > 0)
        {
            setStateDelay(OffersVideo ? STATE_DIALOG_ACT_SHORTAGE : STATE_CONFIRM_USE_GOLD_WINDOW, 0, DialogDelay);
            return;
        }
        // Each limit counts only once its menu is unlocked: an overfull storage does not hold back
        // a player without CAMP, nor an overfull roster one without CLASS_CHANGE.
        var unlocks = MenuUnlockMasterData.Get;
        if (
            (unlocks.CheckUnlock(MenuType.CAMP) && StorageOver)
            || (unlocks.CheckUnlock(MenuType.CLASS_CHANGE) && UnitsOver)
        )
        {
            setStateDelay(STATE_SORTIE_NOT, 0, DialogDelay);
            return;
        }
        // With connections switched off there is no request to wait for, so the hand-over runs at
        // once. StepAlreadyClear makes the same choice.
        if (DebugDefine.connectFlag)
            setState(STATE_CONNECT_STAGE_START);
        else
            stageStart();
    }

    /// <summary>The action points that the stage costs. An event stage's cost is in the event table.</summary>
    public static int StageCost(int questType, int stageId) =>
        questType == GlobalData.QUEST_TYPE_EVENT
            ? QuestEventMasterData.Instance.GetSectionData(stageId)?.usedStamina ?? 0
            : QuestMainMasterData.Instance.GetSectionData(stageId)?.usedStamina ?? 0;

    /// <summary>The stage's resource name, from the table of its quest type; a sub-story stage keeps the one it has.</summary>
    static string StageResName(int questType, int stageId, string current) =>
        questType switch
        {
            GlobalData.QUEST_TYPE_EVENT => QuestEventMasterData.Instance.GetSectionData(stageId)?.resName ?? current,
            GlobalData.QUEST_TYPE_MAIN => QuestMainMasterData.Instance.GetSectionData(stageId)?.resName ?? current,
            _ => current,
        };

    // --- Action points ---

    static int MinutesToFull => User.oneActionRecoveryTime * (User.getActionPowerMax() - User.getActionPowerNow()) / 60;

    /// <summary>
    /// The minutes come from a whole-number division that follows the multiplication, so only the
    /// final fraction is lost: at 290 seconds a point with 7 points missing, 2030 / 60 shows 33.
    /// The text is built anew on each read and shows the points of that moment.
    /// </summary>
    static string ShortageText => "APが不足しています\n" + "AP全回復まで " + MinutesToFull + "分\n";

    void EnterActShortage() =>
        apRecoverySelectWindow = ApRecoverySelectWindow.CreateObject(
            uiRoot.Node,
            ShortageText,
            ApRecoverySelectWindow.getHeight(6),
            true
        );

    void StepActShortage()
    {
        if (!apRecoverySelectWindow!.checkFinish())
            return;
        // Gold and back are matched by name; any other button counts as the video.
        switch (apRecoverySelectWindow.getSelectButton())
        {
            case ApRecoverySelectWindow.SELECT_GOLD:
                setState(STATE_CONFIRM_USE_GOLD_WINDOW);
                break;
            case ApRecoverySelectWindow.SELECT_BACK:
                BackToBrowsing();
                break;
            default:
                setState(STATE_AD_MOVIE_WINDOW);
                break;
        }
    }

    void EnterAdMovie() => myAdMovieManager.open(1);

    void EnterConfirmUseGold() => selectWindow = getActionRecoverySelectWindow();

    void StepConfirmUseGold()
    {
        if (!selectWindow!.checkFinish())
            return;
        // The balance is compared again here, with the same price as in the window's text, so
        // "yes" means "buy gold" when the text said the gold is short and "recover" otherwise.
        if (selectWindow.select == SelectWindow.SELECT_YES)
        {
            if (User.chargeMoneyHand < Global.apRecoveryGold)
            {
                // Closing the shop pops this state, whose Enter builds the confirmation again with
                // the new balance and wording.
                setBackState(STATE_CONFIRM_USE_GOLD_WINDOW);
                setState(STATE_JEM_BUY);
            }
            else
                setState(STATE_CONNECT_ACT_RECOVERY);
        }
        else if (OffersVideo)
            setState(STATE_DIALOG_ACT_SHORTAGE);
        else
            BackToBrowsing();
    }

    /// <summary>The confirmation of a full recovery with premium currency, which the sub-story list shows as well.</summary>
    public static SelectWindow getActionRecoverySelectWindow()
    {
        // Being static, the method has no hub to draw on and takes the panel from GlobalData.
        // SetUp must have stored it there before a caller comes here.
        var user = UserVestraData.Get();
        var price = GlobalData.Get().apRecoveryGold;
        var isShort = user.chargeMoneyHand < price;
        var text = ShortageText;
        // Both texts hold three line breaks, so the note added below starts on the same row in
        // either case. The short-balance text fills the third row with a question where the other
        // leaves it blank.
        text += isShort
            ? "APを全回復するには金塊が足りません"
                + "\nAP全回復："
                + UserVestraData.getChargeMoneyText(price)
                + "（所持"
                + UserVestraData.getChargeMoneyText(user.chargeMoneyHand)
                + "）\n"
                + "金塊を購入しますか？\n"
            : "金塊を使って、APを全回復しますか？\nAP全回復："
                + UserVestraData.getChargeMoneyText(price)
                + "（所持"
                + UserVestraData.getChargeMoneyText(user.chargeMoneyHand)
                + "）\n\n";
        text += "\n\n\n\n\n※金塊の店で「AP消費なし」を購入すれば\n" + "全てのステージでAPが消費されなくなります";
        var window = SelectWindow.CreateObject(
            GlobalData.Get().uiPanel!.Node,
            text,
            SelectWindow.getHeight(isShort ? 8 : 7),
            true
        );
        window.setPositionYText(0);
        // The text for a short balance has one more filled row, so its window is taller and its
        // buttons sit 15 units lower.
        window.setPositionYSelectButton(isShort ? -35 : -20);
        return window;
    }

    void EnterJemBuy()
    {
        jemBuyListWindow = JemBuyListWindow.CreateObject(uiRoot.Node, null, true);
        jemBuyListWindow.SetStart(false);
    }

    void EnterConnectActRecovery()
    {
        touchArea.Active = true;
        // Recovery and both box expansions send the same request id and differ only in this static
        // field, so it is set before the request is created.
        ConnectObject.exec_item_use_item = ItemUseRecovery;
        Request(ConnectObject.CONNECT_ID_ITEM_USE);
    }

    void StepConnectActRecovery()
    {
        if (!connectObject!.checkFinish())
            return;
        // The header is refreshed before the result is looked at, so it is redrawn after a failure
        // too.
        userStatusWindow2.UpdateText();
        if (!connectObject.Succeeded)
        {
            BackToBrowsing();
            return;
        }
        Sfx.Play(SoundManager.SE_HEAL02_03);
        setState(STATE_MESSAGE_ACT_RECOVERY);
    }

    void EnterActRecoveryMessage() => Tell("ＡＰが回復しました。");

    // --- Room in the storage and the roster ---

    void EnterSortieNot()
    {
        var (text, lines) = SortieNotText();
        messageWindow = MessageWindow.CreateObject(uiRoot.Node, text, MessageWindow.getHeight(lines), true);
    }

    static (string Text, int Lines) SortieNotText()
    {
        // Storage comes first, so with both over their limits only the storage text shows. The
        // empty text covers the case that neither is over.
        if (StorageOver)
            return (BoxExpansionText.StorageFull(), 3);
        if (UnitsOver)
            return (BoxExpansionText.UNITS_FULL, 4);
        return ("", 0);
    }

    void StepSortieNot()
    {
        if (!messageWindow!.checkFinish())
            return;
        // An expansion is offered only below the hard maximum. With the storage already at
        // MAXNUM_BOX_ITEM, the roster is tried next, and with nothing left to expand the player
        // goes back to browsing.
        if (StorageOver && User.getStorageItemMax() < DefineData.MAXNUM_BOX_ITEM)
            setState(STATE_ITEM_BUY_ITEM_BOX_CONFIRM);
        else if (UnitsOver && User.boxUnitMax < DefineData.MAXNUM_BOX_UNIT)
            setState(STATE_ITEM_BUY_UNIT_BOX_CONFIRM);
        else
            DeclineToBrowsing();
    }

    void EnterItemBoxConfirm() => Ask(BoxExpansionText.Storage(), 3);

    void EnterUnitBoxConfirm() => Ask(BoxExpansionText.Units(), 3);

    /// <summary>The answer to an expansion: the request, the shop first when the balance is short, or back.</summary>
    void StepBoxConfirm(int expansionState)
    {
        if (!selectWindow!.checkFinish())
            return;
        // The order matters: a refusal leaves before the balance is looked at. After a "yes", a
        // balance of 1 goes on to the request and a balance of 0 to the purchase question.
        if (selectWindow.select != SelectWindow.SELECT_YES)
            DeclineToBrowsing();
        else if (User.chargeMoneyHand < 1)
        {
            // The current state is pushed rather than a fixed one because both box confirmations
            // share this method. After the shop, the player lands on the confirmation he came
            // from.
            setBackState(state);
            setState(STATE_GOLD_BUY_CONFIRM);
        }
        else
            setState(expansionState);
    }

    void EnterGoldBuyConfirm() => Ask("金塊が足りません。\n購入しますか？", 2);

    void StepGoldBuyConfirm()
    {
        if (!selectWindow!.checkFinish())
            return;
        if (selectWindow.select == SelectWindow.SELECT_YES)
            setState(STATE_JEM_BUY);
        else
        {
            // The confirmation that sent the player here is not coming back.
            getBackState();
            // The pushed confirmation has to be taken off before this, or a later PopState would
            // return to a dialog the player has already refused.
            DeclineToBrowsing();
        }
    }

    void EnterConnectBoxExpansion(int kind)
    {
        ConnectObject.exec_item_use_item = kind;
        Request(ConnectObject.CONNECT_ID_ITEM_USE, fade);
    }

    void StepConnectBoxExpansion()
    {
        if (!connectObject!.checkFinish())
            return;
        // The blocker stays until the dimmer is clear, whatever the result. Success and failure
        // both end in browsing, and only success redraws the header; the start button must be
        // pressed again and repeats the room check.
        ClearDimmer(0.3f);
        if (connectObject.connectResult == ConnectObject.CONNECT_RESULT_SUCCESS)
            userStatusWindow2.UpdateText();
        setState(STATE_QUEST_STAGE_SELECT);
    }

    void EnterAlreadyClear() => Ask(AlreadyClearText, 5);

    void StepAlreadyClear()
    {
        if (!selectWindow!.checkFinish())
            return;
        if (selectWindow.select != SelectWindow.SELECT_YES)
            DeclineToBrowsing();
        else if (DebugDefine.connectFlag)
            setState(STATE_CONNECT_STAGE_START);
        else
            stageStart();
    }

    // --- The stage-start request and the hand-over ---

    void EnterConnectStageStart()
    {
        touchArea.Active = true;
        // The request goes out first and the opening's assets load while it is under way, so the
        // two waits overlap.
        Request(ConnectObject.CONNECT_ID_STAGE_START);
        Global.selectStageDataId = StageResName(selectQuestTypeId, selectStageId, Global.selectStageDataId);
        var stage = LoadStage(Global.selectStageDataId);
        Global.stageData = stage;
        // True from here until LoadOpeningAssets has finished. A stage with neither a story nor a
        // map script starts no load, and the flag stays false.
        loadFlag = stage.stageAdvBefor > 0 || stage.worldMapEventDataBefor != null;
        if (loadFlag)
            StartTask(LoadOpeningAssets(stage));
    }

    void StepConnectStageStart()
    {
        var stage = Global.stageData!;
        // The hub's own indicator appears only when the server has answered but the assets are
        // still loading, and only if none exists yet.
        if (connectObject!.checkFinish() && !loadObj.IsAlive() && !AssetBundleManager.instance.loadEndFlg && loadFlag)
            ShowLoading();
        // Only a story holds the start until its assets are in. With stageAdvBefor at 0 and a map
        // script present, loadFlag may still be true, yet the start goes on as soon as the request
        // is finished.
        if (!connectObject.checkFinish() || (stage.stageAdvBefor > 0 && loadFlag))
            return;
        ClearDimmer(0.3f);
        HideLoading();
        if (!connectObject.Succeeded)
        {
            // After a failure the blocker goes at once instead of waiting for the 0.3 fade to end.
            touchArea.Active = false;
            setState(STATE_QUEST_STAGE_SELECT);
            return;
        }
        stageStart();
    }

    /// <summary>The pictures, music and sounds of the opening story, so that it plays without a pause.</summary>
    IEnumerator LoadOpeningAssets(StageData stage)
    {
        var bundles = AssetBundleManager.instance;
        // Characters and backgrounds can recur within a story, so Distinct keeps each bundle to
        // one entry in the list.
        var pictures = stage
            .advCharaIdList.Select(id => BundleName.Portrait(CharaData.getCharaSpriteString(id, -1)))
            .Concat(BundleName.Backgrounds(stage))
            .Distinct()
            .ToList();
        yield return bundles.AssetBundleLoadFileList(pictures, AssetBundleManager.LOADTYPE_NORMAL);
        // Names that come out empty are dropped, since they stand for no bundle. The three lists
        // load one after another, each waiting for the one before.
        yield return bundles.AssetBundleLoadFileList(
            stage.useSoundBgmList.Select(BundleName.Music).Where(name => name != "").Distinct().ToList(),
            AssetBundleManager.LOADTYPE_BGM
        );
        bundles.InitFlag();
        yield return bundles.AssetBundleLoadFileList(
            stage.useSoundSeList.Select(BundleName.Effect).Where(name => name != "").Distinct().ToList(),
            AssetBundleManager.LOADTYPE_NORMAL
        );
        // This must stay the last step, because StepConnectStageStart takes the cleared flag as
        // the sign that a story can start.
        loadFlag = false;
    }

    /// <summary>Hands the chosen stage to the battle map, through its opening script or story when it has one.</summary>
    public void stageStart()
    {
        Global.gameModeType = DefineData.GAME_MODE_NORMAL;
        // The reset keeps an earlier stage's figure position from being taken for this one's. On
        // the return from a clear, HasSavedMapPosition treats the pair as unset only while both
        // are still −1.
        Global.saveWorldMapX = Global.saveWorldMapY = NoSavedMapPosition;
        Global.rankingStageType = RankingStageType();
        // Name and stage are looked up again although the request state did so, because this
        // method is also reached without that state. The same type and id give the same name.
        Global.selectStageDataId = StageResName(selectQuestTypeId, selectStageId, Global.selectStageDataId);
        var stage = LoadStage(Global.selectStageDataId);
        Global.stageData = stage;
        // A map script takes precedence over a story: a stage with both enters the script state
        // here.
        if (stage.worldMapEventDataBefor != null)
        {
            HidePageNumbers();
            worldMapEventType = WorldMapEventBefore;
            // The script state is given the battle start as its way back, so it needs no knowledge
            // of what follows it.
            setBackState(STATE_QUEST_START);
            setState(STATE_EVENT_WORLD_MAP_START);
        }
        else if (stage.stageAdvBefor < 1)
            setState(STATE_QUEST_START);
        else
        {
            HidePageNumbers();
            advStageBeforFlag = 0;
            advManager.setStageData(stage);
            // Stage data counts stories from 1 and uses 0 for none, while advId counts from 0: a
            // value of 1 gives id 0.
            advId = stage.stageAdvBefor - 1;
            setStateDelay(STATE_EVENT_ADV_LOAD, 0, 0.4f);
        }
    }

    /// <summary>Only an event can be a ranking stage; any other start clears what the last ranking event left.</summary>
    int RankingStageType() =>
        selectQuestTypeId != GlobalData.QUEST_TYPE_EVENT
            ? DefineData.RANKING_STAGE_TYPE_NON
            : QuestEventMasterData.Instance.GetChapterData(selectChapterId)?.eventType switch
            {
                DefineData.EVENT_TYPE_RANKING_2 => DefineData.RANKING_STAGE_TYPE_POINT,
                DefineData.EVENT_TYPE_RANKING_1 => DefineData.RANKING_STAGE_TYPE_CLEAR,
                _ => DefineData.RANKING_STAGE_TYPE_NON,
            };

    void EnterQuestStart()
    {
        // The save comes before the fade and the scene change, while the hub is still running.
        User.Save(false);
        leftSideMenu2.Close();
        touchArea.Active = true;
        FadeDimmer(1, SceneChangeTime);
        userStatusWindow2.SetTextActive(false);
        // The timer runs as long as the fade, so the battle scene is loaded when the screen has
        // gone dark.
        waitTime.setTime(SceneChangeTime);
    }

    void HidePageNumbers() => pageTextList.ForEach(label => label.Node.Active = false);

    // --- Dialog helpers ---

    void Tell(string text) =>
        messageWindow = MessageWindow.CreateObject(uiRoot.Node, text, MessageWindow.DEFAULT_WINDOW_HEIGHT, true);

    /// <summary>
    /// There is one field for the question on show, and each call replaces it. The Step methods
    /// read the answer from that field, so a second question must not be asked before the first is
    /// settled.
    /// </summary>
    void Ask(string text, int lines) =>
        selectWindow = SelectWindow.CreateObject(uiRoot.Node, text, SelectWindow.getHeight(lines), true);

    /// <summary>Back to browsing with the blocker off, as after a declined dialog.</summary>
    void BackToBrowsing()
    {
        touchArea.Active = false;
        FadeDimmer(0, 0.2f);
        setState(STATE_QUEST_STAGE_SELECT);
    }

    /// <summary>Back to browsing once the dimmer has cleared, which lets the blocker go.</summary>
    void DeclineToBrowsing()
    {
        ClearDimmer(0.3f);
        setState(STATE_QUEST_STAGE_SELECT);
    }

    /// <summary>True when the server has announced new data: the hub then waits for the way back to the title.</summary>
    public bool CheckDataVersionUp()
    {
        var versions = DataVersionUpdateMasterData.Get;
        Action? leave = null;
        // Master data and asset bundles are checked before stage data, and only one branch runs.
        // If both apply, the stage data is left for a later check.
        if (
            versions.CheckVersionUp(ID_PATTERN.MASTER_DATA_ID)
            || versions.CheckVersionUp(ID_PATTERN.ASSETBUNDLE_DATA_ID)
        )
        {
            touchArea.Active = true;
            leave = () =>
            {
                // Both versions are marked as taken, even if only one has risen, and only when the
                // message closes. Until then the check still reports an update.
                versions.SetVersionUp(ID_PATTERN.MASTER_DATA_ID);
                versions.SetVersionUp(ID_PATTERN.ASSETBUNDLE_DATA_ID);
                LeaveForTitle();
            };
        }
        else if (StageData.getStageDataVersion() < versions.GetVersionValue(ID_PATTERN.STAGE_DATA_ID))
            leave = () =>
            {
                AssetBundleManager.instance.StageDataDownloadStart();
                LeaveForTitle();
            };
        // Nothing newer was found: equal stage versions, such as 5 and 5, count as current, while
        // 4 against 5 does not. Callers carry on only after false.
        if (leave == null)
            return false;
        FadeDimmer(0.7f, 0.3f);
        Tell(DataUpdateText);
        // Tell has just created this window, so the handler can only be attached after it. The way
        // to the title hangs on the window's end and not on the state set next.
        messageWindow!.onFinish += leave;
        setState(STATE_STAGE_DATA_TITLE_BACK);
        return true;
    }
}
