using static Vestra.Game.DataVersionUpdateMasterData;

namespace Vestra.Game;

// The scene's start, and the work that ends every frame.
public abstract partial class BattleMapController
{
    /// <summary>The token of a test stage, which is started without the server.</summary>
    public const string TestStageToken = "test-stage";

    const float TitleDrop = 170;

    /// <summary>Empties the map of units, objects and traps.</summary>
    public void unitInit()
    {
        unitList.ForEach(unit => unit.Node.Destroy());
        unitList.Clear();
        mapObjectList.ForEach(mapObject => mapObject.Node.Destroy());
        mapObjectList.Clear();
        trapObjectList.Clear();
        activeIndex = 0;
    }

    protected override void Created()
    {
        AiCode.Prepare();
        BindScene(Node.Parent!);
        Global.fieldFlag = true;
        NoteDataVersions();
        Register();
        soundManager = Global.soundManager = SoundManager.Get();
        SetUpBanner();
        gameModeType = Global.gameModeType;
        AssetBundleManager.instance.Init();
        SetUpScreen();
        ResetSharedState();
        ReadStageChoice();
        unitInit();
        User.addTempItemInit();
        if (Global.interruptFlag)
            ResumeStage();
        else
            BeginStage();
    }

    protected override void Paused(bool paused)
    {
        if (paused)
            return;
        HideConnecting();
        pauseFlag = 1;
    }

    /// <summary>The server compares these with its own to learn whether the data changed during the stage.</summary>
    static void NoteDataVersions()
    {
        var versions = DataVersionUpdateMasterData.Get;
        User.version_master_data = versions.GetVersionValue(ID_PATTERN.MASTER_DATA_ID);
        User.version_assetbundle_data = versions.GetVersionValue(ID_PATTERN.ASSETBUNDLE_DATA_ID);
        User.version_save_data = versions.GetVersionValue(ID_PATTERN.SAVE_DATA_ID);
    }

    static void SetUpBanner()
    {
        Global.adBannerFlag =
            DefineData.FLAG_USE_AD_BANNER == 1 && Global.memoryLittleFlag == 0 && User.staminaFreeFlag == 0;
        BannerAreaObject.setActive(Global.adBannerFlag);
        Global.adMovieStageClearFlag = false;
    }

    void SetUpScreen()
    {
        cameraBattle.setClipHeight_2(0);
        cameraBattleEffect3D.setClipHeight_2(BATTLE_WINDOW_OPEN_HEIGHT);
        Global.fade = fade;
        Global.uiPanel = uiPanel;
        Global.uiPanelBattleLayer = uiPanel
            .Node.Child("battleLayer")
            .Scaled(Global.screenWidth / DefineData.SCREEN_WIDTH);
        titleWindow.Node.Y = Global.screenHeight / 2 - TitleDrop;
    }

    /// <summary>Clears what the last stage left in the objects that outlive a scene.</summary>
    static void ResetSharedState()
    {
        Global.getCrystalBone = -1;
        Global.gameSpeed = UserSystemData.Get().gameSpeed != 0 ? DefineData.GAME_SPEED_HIGH : 1;
        Global.chapter_clear_flag = Global.section_clear_flag = 0;
        User.questStatus = UserVestraData.QUEST_STATUS_OK;
        User.questStatusText = null;
        ClearCameraMargins();
        ResetSortie();
    }

    static void ClearCameraMargins() =>
        Global.cameraMoveArea_x = Global.cameraMoveArea_y = Global.cameraMoveArea_w = Global.cameraMoveArea_h = 0;

    static void ResetSortie()
    {
        UnitObject.createIndexCounter = 0;
        User.sortieBefor();
        Global.selectStageClearFlag = GlobalData.STAGE_RESULT_NOT_CLEAR;
    }

    void ReadStageChoice()
    {
        testStateFlag = Global.selectStageDataId.Contains("test");
        if (testStateFlag)
        {
            User.Load(false);
            User.stageTokenId = TestStageToken;
        }
        User.logClearGetItem();
        User.logClearDeleteItem();
        stageClearFlag = QuestPlayData.Get.CheckSectionClear(Global.selectQuestTypeId + 1, Global.selectStageId);
        var firstStage =
            GeneralParamData.Get.GetParam(GeneralParamData.ParamKey.FIRST_STAGE_STATE)
            == GeneralParamData.DEFAULT_PARAM;
        optionType = firstStage && !testStateFlag ? 1 : 0;
        continueStageFirstStageId = Global.selectStageDataId;
        if (IsVersus)
            User.setVsUnitLevelCap(0);
    }

    void ResumeStage()
    {
        Global.interruptFlag = false;
        User.Load(false);
        interruptFlag = RESUME_RESTORED;
        try
        {
            loadInterruptData();
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The record is damaged, or the stage has changed under it. The title offers only to delete it.
            Log.Error($"The suspended battle cannot be resumed: {error.Message}");
            SuspendRecord.Refuse(error.Message);
            User.Load(false);
            nextSceneName = DefineData.SCENE_TITLE;
            setState(STATE_WAIT_SCENE_OUT);
            return;
        }
        LoadMapUnitObject();
        uiFade = NGUIFadeObject.CreateObject(uiPanel.Node);
        uiFade.setAlpha(1);
    }

    void BeginStage()
    {
        fade.setActive(true);
        fade.setAlpha(1);
        User.deleteStageClearFlag();
        UserSystemData.Get().deleteInterruptStageData();
        stageDataInit();
        LoadMapUnitObject();
        mapEventnAnalysis();
        if (!mapEventOneFlag)
        {
            setState(STATE_INIT);
            return;
        }
        mapEventOneFlag = false;
        mapEventFinishState = STATE_TURN_START;

        // A tutorial stops the script without choosing a state; the first pause then takes it up again.
        if (state == STATE_INIT && waitTime == null)
            EnterInit();
    }

    /// <summary>
    /// Takes away the black that a new stage starts under, once the script shows the field: when it first waits or moves
    /// the camera or a unit on it, at the end of a story, at the sortie and at the start banner. A screen that the script
    /// itself has covered stays covered.
    /// </summary>
    void LiftStartCover()
    {
        if (!duringFadeFlag && fade.Node.Active && fade.checkFinish() && fade.GetAlpha() >= 1)
            fade.fadeOut();
    }

    void StepFrameTail()
    {
        PollBackgroundPayment();
        if (unitTouchProtectTime?.checkWaitTime() == true)
            unitTouchProtectTime = null;
        if (mapEffectFallingSnow.IsAlive())
            cameraMapEffect3D.At(panelMap.X + WeatherOffset.X, panelMap.Y + WeatherOffset.Y);
        StepScreenShake();
    }

    void PollBackgroundPayment()
    {
        if (!payActFlag || payActConnectObject is not { } payment || !payment.checkFinish())
            return;
        HideConnecting();
        if (payment.connectResult != ConnectObject.CONNECT_RESULT_SUCCESS)
            payActConnectCounter++;
        else if (!payment.Succeeded || User.checkQuestStatus() != UserVestraData.QUEST_CHECK_GO_ON)
            payActConnectCounter = PAY_ACT_REFUSED;
        else
            payActConnectCounter = 0;
        (payActFlag, payActConnectObject) = (false, null);
    }

    void StepScreenShake()
    {
        if (screenShakeState == SCREEN_SHAKE_RUN)
        {
            screenShakeKakudo += screenShakeSpeed * Clock.Delta;
            panelMap.Y = float.SinPi(screenShakeKakudo / 180) * screenShakeHeight + cameraYNow;
        }
        else if (screenShakeState != SCREEN_SHAKE_NON)
        {
            panelMap.Y = cameraYNow;
            screenShakeState = SCREEN_SHAKE_NON;
        }
    }
}
