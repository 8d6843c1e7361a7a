using System.Globalization;
using static Vestra.Game.ConnectObject;

namespace Vestra.Game;

// The set-up at creation, the start-up requests, the refresh after a resume and the ways out of the scene.
public sealed partial class QuestSelectManager
{
    static StateActions<QuestSelectManager, int>[] StartupStates() =>
        [
            new(
                STATE_CONNECT_GET_STATE_START,
                Enter: c => c.EnterGetStateStart(),
                Step: c => c.AfterTimer(() => c.setState(STATE_CONNECT_GET_STATE))
            ),
            new(
                STATE_CONNECT_GET_STATE,
                Enter: c => c.EnterConnectGetState(),
                Step: c => c.AfterStartupRequest(c.TakeStatus)
            ),
            new(
                STATE_CONNECT_GET_MESSAGE,
                Enter: c => c.EnterConnectGetMessage(),
                Step: c => c.AfterStartupRequest(c.TakeMessages)
            ),
            new(
                STATE_CONNECT_SAVE_NOTICE_COMMANDS,
                Enter: c => c.StartupRequest(CONNECT_ID_EXEC_SAVE),
                Step: c => c.AfterStartupRequest(c.TakeNoticeCommandsSave)
            ),
            new(
                STATE_CONNECT_GET_NEWS,
                Enter: c => c.EnterConnectGetNews(),
                Step: c => c.AfterStartupRequest(() => c.setState(STATE_START_LOAD_ASSETBUNDLE))
            ),
            new(STATE_START_LOAD_ASSETBUNDLE, Step: c => c.StartRewardBundleLoad()),
            new(
                STATE_CHECK_START_CONNECT_LOAD_ASSETBUNDLE,
                Enter: c => c.touchArea.Active = true,
                Step: c => c.StepStartupBundleLoad()
            ),
            new(
                STATE_CONNECT_ERROR_TITLE_BACK,
                Enter: c => c.EnterConnectErrorTitleBack(),
                Step: c => c.AfterMessage(c.LeaveForTitle)
            ),
            new(
                STATE_LEFT_SIDE_SCENE_CHANGE,
                Enter: c => c.EnterSceneChange(),
                Step: c => c.AfterTimer(() => SceneTransition.LoadLevel(c.leftSideNextSceneName))
            ),
            new(
                STATE_RESUME_CHECK,
                Enter: c => c.EnterResumeCheck(),
                Step: c => c.StepResumeCheck(),
                Leave: (c, _) => c.FinishResumeCheck()
            ),
            new(STATE_VIEW_REVIEW_GUIDE, Enter: c => c.EnterReviewGuide(), Step: c => c.StepReviewGuide()),
            new(
                STATE_VIEW_REVIEW_GUIDE_CONNECT,
                Enter: c => c.EnterReviewGuideConnect(),
                Step: c => c.StepReviewGuideConnect()
            ),
            new(STATE_VIEW_REVIEW_GUIDE_AFTER, Enter: c => c.EnterReviewGuideAfter()),
            new(
                STATE_GET_BONE_CRYSTAL_WINDOW,
                Enter: c => c.EnterGetBoneCrystalWindow(),
                Step: c => c.StepGetBoneCrystalWindow()
            ),
            new(STATE_WAIT_MESSAGE, Step: c => c.StepWaitMessage()),
        ];

    const float StartupFadeTime = 0.9f;
    const float SceneChangeTime = 0.3f;
    const string ConnectErrorText = "通信エラーが発生しました。\nタイトルに戻ります。";

    void SetUp()
    {
        var sound = SoundManager.Get();
        Global.soundManager = sound;
        sound.stopBgmField();
        sound.playMapBgm(false);
        Global.uiPanel = uiRoot;
        var battleLayer = uiRoot.Node.Child("battleLayer");
        Global.uiPanelBattleLayer = battleLayer;
        var scale = Global.screenWidth / DefineData.SCREEN_WIDTH;
        battleLayer.Scale = new(scale, scale, 1);

        WeaponShopData.Get().reflash();
        StartTask(SetHeaderTitle());
        leftSideMenu2 = uiRoot.Node.Child<LeftSideMenu2>("LeftSide2");
        leftSideMenu2.Init(this);
        SetUpPageControls();
        SetUpWorldMap();
        initEndFlg = true;
    }

    IEnumerator SetHeaderTitle()
    {
        yield return Wait.Seconds(0.1f);
        userStatusWindow2.SetTitle("ワールドマップ");
    }

    /// <summary>The map starts black and lightens once the start-up is over; its picture is that of the chapter's map.</summary>
    void SetUpWorldMap()
    {
        worldMap.Color = Color.Black;
        if (Global.selectQuestTypeId == GlobalData.QUEST_TYPE_SUB)
            Global.selectChapterId = Global.GetMainLastOpenChapterId();
        loupeSp = panelMap.Child<SpriteView>("LoupeSp");
        shipSp = panelMap.Child<SpriteView>("ShipSp");
        LoadStartMapPicture(QuestMainMasterData.Instance.GetChapterData(Global.selectChapterId)?.mapNo ?? 0);
    }

    partial void LoadStartMapPicture(int mapNo);

    void EnterGetStateStart()
    {
        ShowLoading();
        waitTime.setTime(0.1f);
    }

    void EnterConnectGetState() => StartupRequest(CONNECT_ID_STATUS_GET);

    void EnterConnectGetMessage() => StartupRequest(CONNECT_ID_MESSAGE_GET);

    /// <summary>
    /// The operator commands of a notice whose receipt the game ended before it saw run now, when the server has taken
    /// the receipt, so that the player need not visit the inbox for them.
    /// </summary>
    void TakeMessages() =>
        setState(
            connectObject!.Succeeded && NoticeCommandRecord.Settle(UserMessageData.Get().getMessageList())
                ? STATE_CONNECT_SAVE_NOTICE_COMMANDS
                : STATE_CONNECT_GET_NEWS
        );

    void TakeNoticeCommandsSave()
    {
        if (connectObject!.Succeeded)
            NoticeCommandRecord.Sent();
        setState(STATE_CONNECT_GET_NEWS);
    }

    void EnterConnectGetNews()
    {
        BigNewsMasterData.Get.resetData();
        StartupRequest(CONNECT_ID_GET_NEWS);
    }

    /// <summary>A request under the hub's own indicator, behind the blocker.</summary>
    ConnectObject StartupRequest(int connectId)
    {
        touchArea.Active = true;
        var request = Request(connectId);
        request.setdDrawLoadingFlag(false, true);
        return request;
    }

    ConnectObject Request(int connectId, FadeObject? fadeObject = null) =>
        connectObject = ConnectObject.createObject(Node, connectId, fadeObject, null, false);

    void TakeStatus()
    {
        TakeEventStories();
        setState(STATE_CONNECT_GET_MESSAGE);
    }

    void TakeEventStories()
    {
        if (connectObject!.parseMsg.GetValueOrDefault("event_info_arr") is Dictionary<string, object?> stories)
            eventInfoDataList = EventInfoData.ParseDataList(stories);
    }

    void StartRewardBundleLoad()
    {
        StartTask(AssetBundleManager.instance.AssetBundleLoadFileList(RewardBundles(withEvents: false), 0));
        setState(STATE_CHECK_START_CONNECT_LOAD_ASSETBUNDLE);
    }

    /// <summary>The bundles of the reward icons of every unlocked chapter and its stages, each once.</summary>
    static List<string> RewardBundles(bool withEvents)
    {
        var rows = new List<QuestRow>();
        foreach (var chapter in QuestMainMasterData.Instance.GetChapterList(true, true))
            rows.AddRange([chapter, .. chapter.dicSection.Values]);
        if (withEvents)
            foreach (var chapter in QuestEventMasterData.Instance.GetChapterList(true))
                rows.AddRange([chapter, .. chapter.dicSection.Values]);
        return
        [
            .. rows.SelectMany(row =>
                    new[]
                    {
                        AssetBundleManager.GetAssetBundleFileNameFromItemType(row.rewardType1, row.rewardId1),
                        AssetBundleManager.GetAssetBundleFileNameFromItemType(row.rewardType2, row.rewardId2),
                    }
                )
                .Where(name => name != "")
                .Distinct(),
        ];
    }

    void StepStartupBundleLoad()
    {
        if (!AssetBundleManager.instance.loadEndFlg)
            return;
        HideLoading();
        FadeDimmer(0, StartupFadeTime);
        touchArea.Active = false;
        Global.myAdManager.IfAlive()?.SetVisible(false);
        SetGetStateConnectEndState();
    }

    /// <summary>The end of start-up: the map lightens, a lost clear is restored, and the arrival sequence begins.</summary>
    public void SetGetStateConnectEndState()
    {
        MyTween.Add(worldMap.Node, 0.2f).Color(Color.Black, Color.White);
        ShowMapUnit();
        if (CheckDataVersionUp())
            return;
        leftSideMenu2.RefreshUnlock();
        mianChapterList = QuestMainMasterData.Instance.GetChapterList(true, true);
        pageMaxList[GlobalData.QUEST_TYPE_MAIN] = mianChapterList.Count;
        eventChapterList = QuestEventMasterData.Instance.GetChapterList(true);
        pageMaxList[GlobalData.QUEST_TYPE_EVENT] = eventChapterList.Count;
        if (RestoreLostClear() && (Global.selectChapterId, Global.selectStageId) == BattleMapController.FinalStage)
        {
            // The last stage's clear leads to the ending, so a clear whose ending was cut short plays it again.
            SceneTransition.LoadLevel(DefineData.SCENE_ENDING);
            return;
        }
        selectQuestTypeId = Global.selectQuestTypeId;
        questChangeButton2.Init(
            this,
            selectQuestTypeId == GlobalData.QUEST_TYPE_SUB ? GlobalData.QUEST_TYPE_MAIN : selectQuestTypeId
        );
        if (Global.selectStageClearFlag == GlobalData.STAGE_RESULT_CLEAR)
            ArriveFromClear();
        else
            ArriveOrdinarily();
    }

    /// <summary>
    /// A stage that ended in a clear leaves a record, so that a clear whose return was lost (the app was ended on the
    /// way) is still played. A record that does not name a stage of the main story is dropped. True when a clear was
    /// taken back from the record.
    /// </summary>
    bool RestoreLostClear()
    {
        if (Global.selectStageClearFlag != GlobalData.STAGE_RESULT_NONE)
            return false;
        var record = User.getStageClearFlag();
        if (record == "")
            return false;
        if (ReadLostClear(record) is not var (values, resName, stage))
        {
            Log.Warning($"The record of a clear that the hub did not show is damaged and was dropped: \"{record}\"");
            User.deleteStageClearFlag();
            return false;
        }
        Global.selectStageClearFlag = GlobalData.STAGE_RESULT_CLEAR;
        (Global.selectQuestTypeId, Global.selectChapterId, Global.selectStageId) = (values[0], values[1], values[2]);
        (Global.chapter_clear_flag, Global.section_clear_flag) = (values[3], values[4]);
        Global.quest_select_chapter_clear_flag = values[3];
        Global.quest_select_section_clear_flag = values[4];
        selectStageId = values[2];
        (Global.selectStageDataId, Global.stageData) = (resName, stage);
        // The cost of a turn came with the stage's start and ended with the game; the clear's plate shows it, so it is
        // taken again from the stage list, which gives what the stage costs this player.
        User.oneActionAct = QuestMainMasterData.Instance.GetSectionData(values[2])?.usedStamina ?? 0;
        return true;
    }

    /// <summary>The record's quest type, chapter, stage and two clear flags, and its stage; null when it is damaged.</summary>
    static (int[] Values, string ResName, StageData Stage)? ReadLostClear(string record)
    {
        var parts = record.Split(',');
        var values = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out values[i]))
                return null;
        }
        if (values is not [GlobalData.QUEST_TYPE_MAIN, var chapter, var stage, 0 or 1, 0 or 1])
            return null;
        if (QuestMainMasterData.Instance.GetSectionData(stage) is not { } section || section.chapterId != chapter)
            return null;
        try
        {
            return (values, section.resName, LoadStage(section.resName));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    static StageData LoadStage(string resName)
    {
        var stage = new StageData();
        stage.Load(resName);
        return stage;
    }

    void ArriveFromClear()
    {
        selectChapterId = Global.selectChapterId;
        selectStageId = Global.selectStageId;
        var last = Global.GetMainLastChapterId();
        switch (selectQuestTypeId)
        {
            case GlobalData.QUEST_TYPE_EVENT:
                SetUnitPos(GlobalData.QUEST_TYPE_MAIN, last, -1);
                StartSetMapPos(selectQuestTypeId, selectChapterId, -1, false, false, false);
                break;
            case GlobalData.QUEST_TYPE_SUB:
                ArriveFromSubStory();
                nowUnitMapId = MainMapNo(selectChapterId);
                StartSetMapPos(selectQuestTypeId, selectChapterId, -1, false, true, false);
                break;
            default:
                ArriveFromMainClear(last);
                break;
        }
        SetPageNumWithChapterId();
        StartArrival();
    }

    void ArriveFromMainClear(int last)
    {
        if (Global.quest_select_section_clear_flag != 1)
        {
            SetUnitPos(GlobalData.QUEST_TYPE_MAIN, last, -1);
            nowUnitMapId = MainMapNo(last);
            StartSetMapPos(selectQuestTypeId, selectChapterId, -1, false, false, false);
        }
        else if (!HasSavedMapPosition)
            StartSetMapPos(selectQuestTypeId, selectChapterId, selectStageId, false, true, false);
        else
        {
            // The opening script of the stage left the figure where it ended.
            var saved = new Vector3(Global.saveWorldMapX, Global.saveWorldMapY, 0);
            if (unitObject.IsAlive())
                unitObject!.Node.Position = saved with { Z = unitObject.Node.Position.Z };
            mapCamera.Position = saved with { Z = mapCamera.Position.Z };
        }
    }

    /// <summary>
    /// The stage start sets both values to −1; an opening script that moved the figure left its panel position there,
    /// which lies left of or below the centre, and so is negative, as often as not.
    /// </summary>
    static bool HasSavedMapPosition =>
        Global.saveWorldMapX != NoSavedMapPosition || Global.saveWorldMapY != NoSavedMapPosition;

    void ArriveOrdinarily()
    {
        leftSideMenu2.Open();
        var last = Global.GetMainLastChapterId();
        if (Global.selectChapterId < 0)
        {
            if (selectQuestTypeId != GlobalData.QUEST_TYPE_EVENT)
                selectQuestTypeId = GlobalData.QUEST_TYPE_MAIN;
            SetPageNum();
            if (selectQuestTypeId == GlobalData.QUEST_TYPE_EVENT)
                StartSetMapPos(selectQuestTypeId, selectChapterId, -1, false, true, false);
            else
            {
                nowUnitMapId = MainMapNo(last);
                StartSetMapPos(GlobalData.QUEST_TYPE_MAIN, last, -1, false, true, false);
            }
        }
        else
        {
            selectChapterId = Global.selectChapterId;
            switch (selectQuestTypeId)
            {
                case GlobalData.QUEST_TYPE_EVENT:
                    SetUnitPos(GlobalData.QUEST_TYPE_MAIN, last, -1);
                    StartSetMapPos(selectQuestTypeId, selectChapterId, -1, false, true, false);
                    break;
                case GlobalData.QUEST_TYPE_SUB:
                    ArriveFromSubStory();
                    StartSetMapPos(selectQuestTypeId, selectChapterId, -1, false, true, false);
                    break;
                default:
                    SetUnitPos(GlobalData.QUEST_TYPE_MAIN, last, -1);
                    nowUnitMapId = MainMapNo(last);
                    StartSetMapPos(selectQuestTypeId, selectChapterId, -1, false, false, false);
                    break;
            }
            SetPageNumWithChapterId();
        }
        touchArea.Active = true;
        setStateDelay(STATE_MENU_UNLOCK_CHECK, 0, 0.3f);
    }

    /// <summary>
    /// A sub-story hands the hub back to the main story, on the newest chapter that can be played: a later one that is
    /// listed while its stages are still to come would open on an empty plate.
    /// </summary>
    void ArriveFromSubStory() =>
        (selectQuestTypeId, selectChapterId) = (GlobalData.QUEST_TYPE_MAIN, Global.GetMainLastOpenChapterId());

    static int MainMapNo(int chapterId) => QuestMainMasterData.Instance.GetChapterData(chapterId)?.mapNo ?? 0;

    // The world map places the figure and the camera.
    partial void ShowMapUnit();

    partial void SetUnitPos(int questType, int chapterId, int sectionId);

    /// <summary>Starts SetMapPos as a task of the hub.</summary>
    partial void StartSetMapPos(
        int questType,
        int chapterId,
        int sectionId,
        bool moveTweenFlg,
        bool unitMove,
        bool warp
    );

    /// <summary>The arrival sequence after a clear: stories, clear and unlock animations, and the rest.</summary>
    partial void StartArrival();

    protected override void Paused(bool paused)
    {
        if (!paused && initEndFlg && resumeState == RESUME_STATE.NONE)
            resumeState = RESUME_STATE.START;
    }

    void LeaveForTitle()
    {
        var sound = SoundManager.Get();
        sound.stopBgm();
        sound.stopBgmField();
        sound.clearTitleBgm();
        SceneTransition.LoadLevel(DefineData.SCENE_TITLE);
    }

    void EnterConnectErrorTitleBack() => Tell(ConnectErrorText);

    void EnterSceneChange()
    {
        touchArea.Active = true;
        FadeDimmer(1, SceneChangeTime);
        userStatusWindow2.SetTextActive(false);
        leftSideMenu2.Close();
        waitTime.setTime(SceneChangeTime);
    }

    void ShowLoading()
    {
        if (loadObj.IsAlive())
            loadObj!.Node.Active = true;
        else
            loadObj = Loading.CreateObject(uiRoot.Node);
    }

    /// <summary>Tweens the dimmer's alpha, and runs <paramref name="then"/> when it has arrived.</summary>
    void FadeDimmer(float alpha, float time, Action? then = null)
    {
        var tween = MyTween.Add(nguiFade.Node, time).FadeUIWidget(alpha);
        if (then != null)
            tween.Then(then);
    }

    /// <summary>Clears the dimmer and lets the blocker go when it is clear.</summary>
    void ClearDimmer(float time) => FadeDimmer(0, time, () => touchArea.Active = false);

    // --- The refresh after a resume ---

    void EnterResumeCheck()
    {
        resumeState = RESUME_STATE.GET_STATEUS;
        touchArea.Active = true;
        FadeDimmer(0.7f, 0.3f);
        ShowLoading();
        ResumeRequest(CONNECT_ID_STATUS_GET);
    }

    ConnectObject ResumeRequest(int connectId)
    {
        var request = Request(connectId);
        request.setdDrawLoadingFlag(false, true);
        return request;
    }

    void StepResumeCheck()
    {
        // csharpier-ignore
        switch (resumeState)
        {
            case RESUME_STATE.GET_STATEUS: StepResumeStatus(); break;
            case RESUME_STATE.GET_MESSAGE: AfterResumeRequest(RequestNewsOnResume); break;
            case RESUME_STATE.GET_NEWS: AfterResumeRequest(() => resumeState = RESUME_STATE.CHECK_LOAD_ASSETBUNDLE); break;
            case RESUME_STATE.CHECK_LOAD_ASSETBUNDLE:
                if (AssetBundleManager.instance.loadEndFlg) resumeState = RESUME_STATE.END;
                break;
            case RESUME_STATE.END:
                if (!CheckDataVersionUp()) setState(STATE_BONE_CRYSTAL_CHECK);
                break;
        }
    }

    void StepResumeStatus()
    {
        HidePageNumbers();
        pageLabelEventLimit.Node.Active = pageLabelEventSp.Node.Active = false;
        AfterResumeRequest(() =>
        {
            TakeEventStories();
            StartTask(AssetBundleManager.instance.AssetBundleLoadFileList(RewardBundles(withEvents: true), 0));
            ResumeRequest(CONNECT_ID_MESSAGE_GET);
            resumeState = RESUME_STATE.GET_MESSAGE;
        });
    }

    void RequestNewsOnResume()
    {
        BigNewsMasterData.Get.resetData();
        ResumeRequest(CONNECT_ID_GET_NEWS);
        resumeState = RESUME_STATE.GET_NEWS;
    }

    void AfterResumeRequest(Action succeeded) => AfterStartupRequest(succeeded);

    void FinishResumeCheck()
    {
        if (loadObj.IsAlive())
            loadObj!.Node.Destroy();
        loadObj = null;
        // The plates stay on show through the refresh. When the crystals' unlock or the advisory stories that follow
        // it have begun, they keep the blocker until they end.
        FadeDimmer(
            0,
            0.3f,
            () =>
            {
                if (advEndStateList == null && state != STATE_GET_BONE_CRYSTAL_OPEN_EFFECT)
                    touchArea.Active = false;
            }
        );
        resumeState = RESUME_STATE.NONE;
    }

    // --- The review prompt ---

    /// <summary>The last step of the arrival: the store prompt when the player has said yes and seen the notices.</summary>
    public void checkReview()
    {
        var settings = UserSystemData.Get();
        if (settings.reviewFlag != 1)
        {
            setState(STATE_QUEST_STAGE_SELECT);
            return;
        }
        settings.reviewFlag = 0;
        settings.Save();
        reviewGuideOnly = true;
        setBackState(STATE_QUEST_STAGE_SELECT);
        setState(STATE_VIEW_REVIEW_GUIDE);
    }

    void EnterReviewGuide() => reviewGuideWindow = ReviewGuideWindow.CreateObject(uiRoot.Node, reviewGuideOnly);

    void StepReviewGuide()
    {
        if (reviewGuideWindow!.checkFinish())
            PopState();
    }

    void EnterReviewGuideConnect()
    {
        ShowLoading();
        touchArea.Active = true;
        ResumeRequest(CONNECT_ID_MESSAGE_GET);
    }

    void StepReviewGuideConnect()
    {
        if (!connectObject!.checkFinish())
            return;
        HideLoading();
        leftSideMenu2.RefreshUnlock();
        setState(STATE_VIEW_REVIEW_GUIDE_AFTER);
    }

    void EnterReviewGuideAfter()
    {
        if (clapterNextFlg)
            StartReviewInterruptAfter();
        else
            setState(STATE_MENU_UNLOCK_CHECK);
    }

    // --- Bone crystals and messages ---

    void EnterGetBoneCrystalWindow()
    {
        SoundManager.Get().playJingle(SoundManager.JINGLE_ITEM_GET, false);
        getBoneCrystalWindow = GetBoneCrystalWindow.CreateObject(uiRoot.Node);
        var crystal = Global.getCrystalBone;
        if (crystal < 0)
            crystal = GeneralParamData.Get.GetParam(GeneralParamData.ParamKey.BONE_CRYSTAL) switch
            {
                2 => DefineData.ITEM_ID_BONE_CRYSTAL_2,
                3 => DefineData.ITEM_ID_BONE_CRYSTAL_4,
                _ => DefineData.ITEM_ID_BONE_CRYSTAL_3,
            };
        getBoneCrystalWindow.Open(crystal);
        Global.getCrystalBone = -1;
    }

    void StepGetBoneCrystalWindow()
    {
        if (!getBoneCrystalWindow!.CheckFinish())
            return;
        getBoneCrystalWindow.Node.Destroy();
        setState(STATE_CHECK_BONE_CRYSTAL);
    }

    void StepWaitMessage()
    {
        if (!messageWindow!.checkFinish())
            return;
        if (checkBackState() == STATE_QUEST_STAGE_SELECT)
        {
            touchArea.Active = false;
            FadeDimmer(0, 0.2f);
        }
        PopState();
    }
}
