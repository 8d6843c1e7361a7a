namespace Vestra.Game;

// The states, and what each does on entry, in every frame and on exit. Each hook is written beside the behaviour it
// belongs to: the stage start, the navigation, the world map and its script, and the arrival sequence.
public sealed partial class QuestSelectManager
{
    public const int STATE_INIT = 0;
    public const int STATE_QUEST_CHAPTER_SELECT = 1;
    public const int STATE_QUEST_STAGE_SELECT = 2;
    public const int STATE_QUEST_START = 3;
    public const int STATE_QUEST_CLEAR = 4;
    public const int STATE_EVENT_ADV_LOAD = 5;
    public const int STATE_EVENT_ADV_START = 6;
    public const int STATE_EVENT_ADV = 7;
    public const int STATE_EVENT_ADV_END = 8;
    public const int STATE_MAP_VIEW = 9;
    public const int STATE_EVENT_ADV_ASSET_LOAD = 10;
    public const int STATE_DIALOG_ACT_SHORTAGE = 11;
    public const int STATE_AD_MOVIE_WINDOW = 12;
    public const int STATE_CONFIRM_USE_GOLD_WINDOW = 13;
    public const int STATE_MESSAGE_ACT_RECOVERY = 14;
    public const int STATE_JEM_BUY = 15;
    public const int STATE_SORTIE_NOT = 16;
    public const int STATE_DIALOG_ALREADY_CLEAR_STAGE = 17;
    public const int STATE_ITEM_BUY_ITEM_BOX_CONFIRM = 18;
    public const int STATE_ITEM_BUY_UNIT_BOX_CONFIRM = 19;
    public const int STATE_GOLD_BUY_CONFIRM = 20;
    public const int STATE_BONE_CRYSTAL_CHECK = 21;
    public const int STATE_ADV_VIEW_CHECK = 22;
    public const int STATE_STORAGE_OVER_ADV = 23;
    public const int STATE_UNIT_OVER_ADV = 24;
    public const int STATE_COIN_OVER_ADV = 25;
    public const int STATE_NEW_STRENGTH_ADV = 26;
    public const int STATE_SHOP_NEW_WEAPON_ADV = 27;
    public const int STATE_TERMEVENT_ADV = 28;
    public const int STATE_VIEW_NEWS = 29;
    public const int STATE_VIEW_REVIEW_GUIDE = 30;
    public const int STATE_VIEW_REVIEW_GUIDE_CONNECT = 31;
    public const int STATE_VIEW_REVIEW_GUIDE_AFTER = 32;
    public const int STATE_FIRST_HUNT_ADV = 33;
    public const int STATE_NEW_BIG_NEWS_ADV = 34;
    public const int STATE_HAVE_TICKET_ADV = 35;
    public const int STATE_BAR_DELIVERY_UNLOCK_ADV = 36;
    public const int STATE_CLASSCHANGE_UNLOCK_ADV = 37;
    public const int STATE_EVOLUTION_UNLOCK_ADV = 38;
    public const int STATE_MENU_UNLOCK_CHECK = 39;
    public const int STATE_CONNECT_STAGE_START = 40;
    public const int STATE_CONNECT_ACT_RECOVERY = 41;
    public const int STATE_CONNECT_ITEM_BUY_ITEM_BOX = 42;
    public const int STATE_CONNECT_ITEM_BUY_UNIT_BOX = 43;
    public const int STATE_CONNECT_GET_STATE_START = 44;
    public const int STATE_CONNECT_GET_STATE = 45;
    public const int STATE_CONNECT_GET_MESSAGE = 46;
    public const int STATE_CONNECT_GET_NEWS = 47;
    public const int STATE_CONNECT_READ_TERMEVENT_ADV = 48;
    public const int STATE_START_LOAD_ASSETBUNDLE = 49;
    public const int STATE_CHECK_START_CONNECT_LOAD_ASSETBUNDLE = 50;
    public const int STATE_GET_BONE_CRYSTAL_WINDOW = 51;
    public const int STATE_CHECK_BONE_CRYSTAL = 52;
    public const int STATE_GET_BONE_CRYSTAL_OPEN_EFFECT = 53;
    public const int STATE_EVENT_WORLD_MAP_START = 54;
    public const int STATE_EVENT_WORLD_MAP_END = 55;
    public const int STATE_EVENT_WORLD_MAP_ANALYSIS = 56;
    public const int STATE_EVENT_WORLD_MAP_MOVE_CAMERA = 57;
    public const int STATE_EVENT_WORLD_MAP_WAIT_UNIT_SET_EFFECT = 58;
    public const int STATE_EVENT_WORLD_MAP_WAIT_UNIT_MOVE = 59;
    public const int STATE_EVENT_WORLD_MAP_WAIT_UNIT_EFFECT = 60;
    public const int STATE_EVENT_WORLD_MAP_WAIT_UNIT_RETREAT = 61;
    public const int STATE_RESUME_CHECK = 62;
    public const int STATE_CONNECT_ERROR_TITLE_BACK = 63;
    public const int STATE_STAGE_DATA_TITLE_BACK = 64;
    public const int STATE_LEFT_SIDE_SCENE_CHANGE = 65;
    public const int STATE_WAIT_MESSAGE = 66;
    public const int STATE_DELAY = 67;

    /// <summary>The entry actions of <see cref="state"/>.</summary>
    public void StartState()
    {
        // csharpier-ignore
        switch (state)
        {
            case STATE_QUEST_STAGE_SELECT: EnterStageSelect(); break;
            case STATE_QUEST_START: EnterQuestStart(); break;
            case STATE_QUEST_CLEAR: EnterQuestClear(); break;
            case STATE_EVENT_ADV_LOAD: EnterEventAdvLoad(); break;
            case STATE_EVENT_ADV_START: EnterEventAdvStart(); break;
            case STATE_MAP_VIEW: EnterMapView(); break;
            case STATE_DIALOG_ACT_SHORTAGE: EnterActShortage(); break;
            case STATE_AD_MOVIE_WINDOW: EnterAdMovie(); break;
            case STATE_CONFIRM_USE_GOLD_WINDOW: EnterConfirmUseGold(); break;
            case STATE_MESSAGE_ACT_RECOVERY: EnterActRecoveryMessage(); break;
            case STATE_JEM_BUY: EnterJemBuy(); break;
            case STATE_SORTIE_NOT: EnterSortieNot(); break;
            case STATE_DIALOG_ALREADY_CLEAR_STAGE: EnterAlreadyClear(); break;
            case STATE_ITEM_BUY_ITEM_BOX_CONFIRM: EnterItemBoxConfirm(); break;
            case STATE_ITEM_BUY_UNIT_BOX_CONFIRM: EnterUnitBoxConfirm(); break;
            case STATE_GOLD_BUY_CONFIRM: EnterGoldBuyConfirm(); break;
            case STATE_STORAGE_OVER_ADV or STATE_UNIT_OVER_ADV or STATE_COIN_OVER_ADV or STATE_NEW_STRENGTH_ADV
                or STATE_SHOP_NEW_WEAPON_ADV or STATE_FIRST_HUNT_ADV or STATE_NEW_BIG_NEWS_ADV
                or STATE_HAVE_TICKET_ADV or STATE_BAR_DELIVERY_UNLOCK_ADV or STATE_CLASSCHANGE_UNLOCK_ADV
                or STATE_EVOLUTION_UNLOCK_ADV:
                EnterAdvisoryAdv(); break;
            case STATE_TERMEVENT_ADV: EnterTermEventAdv(); break;
            case STATE_VIEW_NEWS: EnterViewNews(); break;
            case STATE_VIEW_REVIEW_GUIDE: EnterReviewGuide(); break;
            case STATE_VIEW_REVIEW_GUIDE_CONNECT: EnterReviewGuideConnect(); break;
            case STATE_VIEW_REVIEW_GUIDE_AFTER: EnterReviewGuideAfter(); break;
            case STATE_MENU_UNLOCK_CHECK: EnterMenuUnlockCheck(); break;
            case STATE_CONNECT_STAGE_START: EnterConnectStageStart(); break;
            case STATE_CONNECT_ACT_RECOVERY: EnterConnectActRecovery(); break;
            case STATE_CONNECT_ITEM_BUY_ITEM_BOX: EnterConnectBoxExpansion(ItemUseStorage); break;
            case STATE_CONNECT_ITEM_BUY_UNIT_BOX: EnterConnectBoxExpansion(ItemUseUnitBox); break;
            case STATE_CONNECT_GET_STATE_START: EnterGetStateStart(); break;
            case STATE_CONNECT_GET_STATE: EnterConnectGetState(); break;
            case STATE_CONNECT_GET_MESSAGE: EnterConnectGetMessage(); break;
            case STATE_CONNECT_GET_NEWS: EnterConnectGetNews(); break;
            case STATE_CONNECT_READ_TERMEVENT_ADV: EnterReadTermEventAdv(); break;
            case STATE_CHECK_START_CONNECT_LOAD_ASSETBUNDLE: touchArea.Active = true; break;
            case STATE_GET_BONE_CRYSTAL_WINDOW: EnterGetBoneCrystalWindow(); break;
            case STATE_GET_BONE_CRYSTAL_OPEN_EFFECT: EnterBoneCrystalOpenEffect(); break;
            case STATE_EVENT_WORLD_MAP_START: EnterWorldMapStart(); break;
            case STATE_EVENT_WORLD_MAP_END: EnterWorldMapEnd(); break;
            case STATE_RESUME_CHECK: EnterResumeCheck(); break;
            case STATE_CONNECT_ERROR_TITLE_BACK: EnterConnectErrorTitleBack(); break;
            case STATE_LEFT_SIDE_SCENE_CHANGE: EnterSceneChange(); break;
        }
    }

    /// <summary>The work of <see cref="state"/> in one frame. The hub does nothing while a delayed change waits.</summary>
    void StepState()
    {
        // csharpier-ignore
        switch (state)
        {
            case STATE_QUEST_STAGE_SELECT: StepStageSelect(); break;
            case STATE_QUEST_START: AfterTimer(() => SceneTransition_2.LoadLevel(DefineData.SCENE_BATTLE_FIELD)); break;
            case STATE_EVENT_ADV_LOAD: if (advManager.startFlag) setState(STATE_EVENT_ADV_START); break;
            case STATE_EVENT_ADV_START: StepEventAdvStart(); break;
            case STATE_EVENT_ADV: if (advManager.checkEnd()) setState(STATE_EVENT_ADV_END); break;
            case STATE_EVENT_ADV_END: StepEventAdvEnd(); break;
            case STATE_MAP_VIEW: StepMapView(); break;
            case STATE_DIALOG_ACT_SHORTAGE: StepActShortage(); break;
            case STATE_AD_MOVIE_WINDOW: if (myAdMovieManager.checkFinish()) setState(STATE_QUEST_STAGE_SELECT); break;
            case STATE_CONFIRM_USE_GOLD_WINDOW: StepConfirmUseGold(); break;
            case STATE_MESSAGE_ACT_RECOVERY: AfterMessage(BackToBrowsing); break;
            case STATE_JEM_BUY: if (jemBuyListWindow!.isFinished()) PopState(); break;
            case STATE_SORTIE_NOT: StepSortieNot(); break;
            case STATE_DIALOG_ALREADY_CLEAR_STAGE: StepAlreadyClear(); break;
            case STATE_ITEM_BUY_ITEM_BOX_CONFIRM: StepBoxConfirm(STATE_CONNECT_ITEM_BUY_ITEM_BOX); break;
            case STATE_ITEM_BUY_UNIT_BOX_CONFIRM: StepBoxConfirm(STATE_CONNECT_ITEM_BUY_UNIT_BOX); break;
            case STATE_GOLD_BUY_CONFIRM: StepGoldBuyConfirm(); break;
            case STATE_BONE_CRYSTAL_CHECK: StepBoneCrystalCheck(); break;
            case STATE_ADV_VIEW_CHECK: StepAdvViewCheck(); break;
            case STATE_STORAGE_OVER_ADV or STATE_UNIT_OVER_ADV or STATE_COIN_OVER_ADV or STATE_NEW_STRENGTH_ADV
                or STATE_SHOP_NEW_WEAPON_ADV or STATE_FIRST_HUNT_ADV or STATE_NEW_BIG_NEWS_ADV
                or STATE_HAVE_TICKET_ADV or STATE_BAR_DELIVERY_UNLOCK_ADV or STATE_CLASSCHANGE_UNLOCK_ADV
                or STATE_EVOLUTION_UNLOCK_ADV:
                StepAdvisoryAdv(); break;
            case STATE_TERMEVENT_ADV: StepTermEventAdv(); break;
            case STATE_VIEW_REVIEW_GUIDE: StepReviewGuide(); break;
            case STATE_VIEW_REVIEW_GUIDE_CONNECT: StepReviewGuideConnect(); break;
            case STATE_CONNECT_STAGE_START: StepConnectStageStart(); break;
            case STATE_CONNECT_ACT_RECOVERY: StepConnectActRecovery(); break;
            case STATE_CONNECT_ITEM_BUY_ITEM_BOX or STATE_CONNECT_ITEM_BUY_UNIT_BOX: StepConnectBoxExpansion(); break;
            case STATE_CONNECT_GET_STATE_START: AfterTimer(() => setState(STATE_CONNECT_GET_STATE)); break;
            case STATE_CONNECT_GET_STATE: AfterStartupRequest(TakeStatus); break;
            case STATE_CONNECT_GET_MESSAGE: AfterStartupRequest(() => setState(STATE_CONNECT_GET_NEWS)); break;
            case STATE_CONNECT_GET_NEWS: AfterStartupRequest(() => setState(STATE_START_LOAD_ASSETBUNDLE)); break;
            case STATE_CONNECT_READ_TERMEVENT_ADV: StepReadTermEventAdv(); break;
            case STATE_START_LOAD_ASSETBUNDLE: StartRewardBundleLoad(); break;
            case STATE_CHECK_START_CONNECT_LOAD_ASSETBUNDLE: StepStartupBundleLoad(); break;
            case STATE_GET_BONE_CRYSTAL_WINDOW: StepGetBoneCrystalWindow(); break;
            case STATE_CHECK_BONE_CRYSTAL: StepCheckBoneCrystal(); break;
            case STATE_EVENT_WORLD_MAP_START: AfterTimer(() => setState(STATE_EVENT_WORLD_MAP_ANALYSIS)); break;
            case STATE_EVENT_WORLD_MAP_END: AfterTimer(EndWorldMapScript); break;
            case STATE_EVENT_WORLD_MAP_ANALYSIS: StepWorldMapAnalysis(); break;
            case STATE_EVENT_WORLD_MAP_MOVE_CAMERA: if (!mapMoveFlag) PopState(); break;
            case STATE_EVENT_WORLD_MAP_WAIT_UNIT_SET_EFFECT: if (TargetUnitWaits) PopState(); break;
            case STATE_EVENT_WORLD_MAP_WAIT_UNIT_MOVE: StepWorldMapWaitUnitMove(); break;
            case STATE_EVENT_WORLD_MAP_WAIT_UNIT_RETREAT: AfterTimer(PopState); break;
            case STATE_RESUME_CHECK: StepResumeCheck(); break;
            case STATE_CONNECT_ERROR_TITLE_BACK: AfterMessage(LeaveForTitle); break;
            case STATE_LEFT_SIDE_SCENE_CHANGE: AfterTimer(() => SceneTransition.LoadLevel(leftSideNextSceneName)); break;
            case STATE_WAIT_MESSAGE: StepWaitMessage(); break;
        }
    }

    /// <summary>The exit actions of <see cref="state"/>, which still holds the old state.</summary>
    public void FinishState(int nextState)
    {
        // csharpier-ignore
        switch (state)
        {
            case STATE_QUEST_STAGE_SELECT: FinishStageSelect(nextState); break;
            case STATE_EVENT_ADV_END: FinishEventAdvEnd(nextState); break;
            case STATE_MAP_VIEW: FinishMapView(); break;
            case STATE_RESUME_CHECK: FinishResumeCheck(); break;
        }
    }

    // The arrival sequence: the clear animation, the stories, the bone crystals, the advisory stories and the news.
    partial void EnterQuestClear();

    partial void EnterEventAdvLoad();

    partial void StepEventAdvStart();

    partial void StepEventAdvEnd();

    partial void FinishEventAdvEnd(int nextState);

    partial void StepBoneCrystalCheck();

    partial void StepAdvViewCheck();

    partial void EnterAdvisoryAdv();

    partial void StepAdvisoryAdv();

    partial void EnterTermEventAdv();

    partial void StepTermEventAdv();

    partial void EnterViewNews();

    /// <summary>The second half of the clear animation that the review prompt interrupted; it ends in the unlock notices.</summary>
    partial void StartReviewInterruptAfter();

    partial void EnterMenuUnlockCheck();

    partial void EnterReadTermEventAdv();

    partial void StepReadTermEventAdv();

    partial void StepCheckBoneCrystal();

    partial void EnterBoneCrystalOpenEffect();

    // The world map and its script.
    partial void StepWorldMapAnalysis();

    partial void StepWorldMapWaitUnitMove();

    // Browsing, the stage start and the hub's own requests.
    partial void EnterStageSelect();

    partial void StepStageSelect();

    partial void FinishStageSelect(int nextState);

    partial void EnterQuestStart();

    partial void EnterEventAdvStart();

    partial void EnterMapView();

    partial void StepMapView();

    partial void FinishMapView();

    partial void EnterActShortage();

    partial void StepActShortage();

    partial void EnterAdMovie();

    partial void EnterConfirmUseGold();

    partial void StepConfirmUseGold();

    partial void EnterActRecoveryMessage();

    partial void EnterJemBuy();

    partial void EnterSortieNot();

    partial void StepSortieNot();

    partial void EnterAlreadyClear();

    partial void StepAlreadyClear();

    partial void EnterItemBoxConfirm();

    partial void EnterUnitBoxConfirm();

    partial void StepBoxConfirm(int expansionState);

    partial void EnterGoldBuyConfirm();

    partial void StepGoldBuyConfirm();

    partial void EnterReviewGuide();

    partial void StepReviewGuide();

    partial void EnterReviewGuideConnect();

    partial void StepReviewGuideConnect();

    partial void EnterReviewGuideAfter();

    partial void EnterConnectStageStart();

    partial void StepConnectStageStart();

    partial void EnterConnectActRecovery();

    partial void StepConnectActRecovery();

    partial void EnterConnectBoxExpansion(int kind);

    partial void StepConnectBoxExpansion();

    partial void EnterGetStateStart();

    partial void EnterConnectGetState();

    partial void EnterConnectGetMessage();

    partial void EnterConnectGetNews();

    partial void StartRewardBundleLoad();

    partial void StepStartupBundleLoad();

    partial void EnterWorldMapStart();

    partial void EnterWorldMapEnd();

    partial void EnterResumeCheck();

    partial void StepResumeCheck();

    partial void FinishResumeCheck();

    partial void EnterConnectErrorTitleBack();

    partial void EnterSceneChange();

    partial void StepWaitMessage();

    // The kinds of the item-use request that the hub sends.
    const int ItemUseRecovery = 1;
    const int ItemUseStorage = 3;
    const int ItemUseUnitBox = 4;

    bool TargetUnitWaits => worldMapEventTargetUnitObject.IsAlive() && worldMapEventTargetUnitObject!.checkWait();

    void AfterTimer(Action expired)
    {
        if (waitTime.checkWaitTime())
            expired();
    }

    void AfterMessage(Action closed)
    {
        if (messageWindow!.checkFinish())
            closed();
    }

    /// <summary>Once the request has ended, goes on, or to the way back to the title after an error.</summary>
    void AfterStartupRequest(Action succeeded)
    {
        if (!connectObject!.checkFinish())
            return;
        if (connectObject.connectResult != ConnectObject.CONNECT_RESULT_SUCCESS)
        {
            HideLoading();
            setState(STATE_CONNECT_ERROR_TITLE_BACK);
        }
        else
            succeeded();
    }

    void HideLoading()
    {
        if (loadObj.IsAlive())
            loadObj!.Node.Active = false;
    }
}
