namespace Vestra.Game;

/// <summary>The values that outlive a scene: versions, screen metrics, live scene objects and scene hand-overs.</summary>
public sealed partial class GlobalData
{
    const float TabletAspect = 1.5f;
    const float TallAspect = 1.9f;

    public enum DevelopMstDataLoadState
    {
        /// <summary>Master tables come from the cached server files.</summary>
        SERVER,

        /// <summary>Master tables come from the developer's text files.</summary>
        LOCAL,
    }

    public string uuid = "";
    public string app_version = "";

    /// <summary>The folder of the cached master tables, ending in a slash.</summary>
    public string MstDataSavePath = "";

    // The virtual screen in layout units.
    public float screenWidth;
    public float screenHeight;
    public float screenAspect;

    /// <summary>The tablet layout: wider than the base size.</summary>
    public bool iPadFlag;

    /// <summary>The tall-screen layout, of which a strip is covered.</summary>
    public bool iPhoneX;

    // Live references: each owner registers itself when it is created.

    /// <summary>The current scene's root panel, under which windows are created.</summary>
    public Panel? uiPanel;

    /// <summary>The battle map's dimming overlay, which windows opened with their fade flag use.</summary>
    public FadeObject? fade;

    /// <summary>The fight scene's overlay.</summary>
    public FadeObject? fadeBattle;

    /// <summary>The panel above the map.</summary>
    public Node? uiPanelBattleLayer;
    public SoundManager? soundManager;
    public MyAdManager? myAdManager;

    /// <summary>The battle map's controller. It is not cleared when its scene ends, so test it with IsAlive.</summary>
    public GameManager_2? gameManager;

    /// <summary>The stage being played or about to be played.</summary>
    public StageData? stageData;
    public bool myAdDrawFlag;

    /// <summary>Divides the durations of map, battle, story and dialogs.</summary>
    public float gameSpeed = 1;

    // Scene hand-over: written by the scene that leaves, read by the scene that opens.
    public int gameModeType;

    /// <summary>One of the QUEST_TYPE constants.</summary>
    public int selectQuestTypeId;
    public int selectChapterId = -1;
    public int selectStageId = -1;
    public int selectWorldMapNo;

    /// <summary>The resource name of the chosen stage.</summary>
    public string selectStageDataId = "test_1";

    /// <summary>How the last stage ended: one of the STAGE_RESULT constants.</summary>
    public int selectStageClearFlag;
    public int continueStageFlag;
    public int chapter_clear_flag;
    public int section_clear_flag;

    // The hub consumes these copies to play its clear and unlock animations.
    public int quest_select_chapter_clear_flag;
    public int quest_select_section_clear_flag;

    public int barQuestPage;
    public int levelUpFlag;
    public int levelUpBefor;
    public int levelUpAfter;

    /// <summary>The price of a full action-point recovery in premium currency.</summary>
    public int apRecoveryGold = 1;
    public int rankingStageType;
    public float saveWorldMapX = -1;
    public float saveWorldMapY = -1;

    /// <summary>The item id of the bone crystal found in the last battle, or -1.</summary>
    public int getCrystalBone = -1;

    /// <summary>The battle about to open resumes a suspended one.</summary>
    public bool interruptFlag;
    public int memoryLittleFlag;

    // The bought and the free part of the premium balance.
    public int paymentGoldNum;
    public int freeGoldNum;

    public ItemData? prevGetHuntItem;
    public bool adBannerFlag;
    public bool adMovieStageClearFlag;

    /// <summary>The run time in seconds of the last video ad.</summary>
    public float adMovieBeforTime = -900;

    /// <summary>The ticks of the last <see cref="logTime"/>.</summary>
    public long time;

    public const int QUEST_TYPE_MAIN = 0;
    public const int QUEST_TYPE_SUB = 1;
    public const int QUEST_TYPE_EVENT = 2;

    public const int STAGE_RESULT_NONE = 0;
    public const int STAGE_RESULT_CLEAR = 1;
    public const int STAGE_RESULT_NOT_CLEAR = 2;
    public const int STAGE_RESULT_CLEAR_NEXT = 3;
    public const int STAGE_RESULT_CLEAR_HOME = 4;

    GlobalData()
    {
        InitRandom();
        Init();
    }

    public DevelopMstDataLoadState developMstDataLoadState { get; set; }

    public static GlobalData Get() => PerRun.Get(() => new GlobalData());

    public void Init()
    {
        app_version = BundleVersion.getBundleVersion;
        uuid = Device.Id;
        MeasureScreen(Device.ScreenWidth, Device.ScreenHeight);
        MstDataSavePath = Files.PersistentFolder + "/vzq/MstData/";
        interruptFlag = false;
    }

    /// <summary>A lap timer: logs the time since the previous call.</summary>
    public void logTime(string text)
    {
        var now = Clock.Now.Ticks;
        var lap = TimeSpan.FromTicks(now - time);
        if (time != 0)
            Log.Info($"{text}[{(long)lap.TotalSeconds}.{lap.Milliseconds / 10:D2}秒]");
        time = now;
    }

    void MeasureScreen(float width, float height)
    {
        screenAspect = height / width;
        iPadFlag = screenAspect < TabletAspect;
        iPhoneX = screenAspect > TallAspect;
        screenWidth = iPadFlag ? width / height * DefineData.SCREEN_HEIGHT : DefineData.SCREEN_WIDTH;
        screenHeight = iPadFlag ? DefineData.SCREEN_HEIGHT : screenAspect * DefineData.SCREEN_WIDTH;
        if (iPhoneX)
            screenHeight -= DefineData.IPHONE_X_SCREEN_OUT_HEIGHT;
    }
}
