namespace Vestra.Game;

/// <summary>
/// The hub: the world map with one main-story or event chapter per page, the road into a stage, and the sequence that
/// greets the player on arrival. One state machine driven by <see cref="setState(int)"/>:
/// <c>QuestSelectManager.States.cs</c> names its states, and the partial files for the stage start, the navigation,
/// the world map and the arrival each keep the rows of their states.
/// </summary>
public sealed partial class QuestSelectManager
    : Component,
        QuestSelectChapter.EventListner,
        QuestSelectChapterContainer2.EventListner,
        QuestChangeButtons2.EventListner,
        LeftSideMenu2.EventListner,
        QuestSelectRankingButton.EventListner
{
    public const int PAGE_MAX_NUM = 1;
    public const int PAGE_LABEL_NUM_OFFSET = 20;

    public static readonly Vector2 BG_SPRITE_SIZE = new(3294, 3000);
    public static readonly Vector3 MAP_CAMERA_ADJUST = new(-40, 200, 0);
    public static readonly Vector3 EVENT_LIMIT_SPRITE_POS = new(0, 6, 0);
    public static readonly Vector3 EVENT_LIMIT_SPRITE_SCALE = new(0.85f, 0.85f, 1);
    public static readonly Vector3 MAIN_PAGE_LABEL_NUM_POS = new(70, 0, 0);
    public static readonly Vector3 EVENT_PAGE_LABEL_NUM_POS = new(40, 0, 0);

    /// <summary>The steps of the refresh after the app resumes.</summary>
    public enum RESUME_STATE
    {
        NONE,
        START,
        GET_STATEUS,
        GET_MESSAGE,
        GET_NEWS,
        CHECK_LOAD_ASSETBUNDLE,
        END,
    }

    public int state;
    public RESUME_STATE resumeState;

    // Scene objects, found once at creation.
    public Panel uiRoot = null!;
    public Panel uiRootFront = null!;
    public Node chapterContainerTextRoot = null!;

    public ConnectObject? connectObject;

    /// <summary>The world map's parent, holding "LoupeSp", "ShipSp" and "UnitObj".</summary>
    public Node panelMap = null!;
    public SpriteView worldMap = null!;
    public UserStatusWindow2 userStatusWindow2 = null!;
    public QuestChangeButtons2 questChangeButton2 = null!;

    // The chapter plate on show, one for each kind.
    public QuestSelectChapterContainer2? mainChapterContainer;
    public QuestSelectChapterContainer2? eventChapterContainer;

    /// <summary>The current page of each quest type: main, sub and event.</summary>
    public List<int> pageList = [0, 0, 0];
    public List<int> pageMaxList = [1, 1, 1];
    public List<QuestMainMasterData.ChapterData> mianChapterList = [];
    public List<QuestSubMasterData.ChapterData> subChapterList = [];
    public List<QuestEventMasterData.ChapterData> eventChapterList = [];

    /// <summary>A back button that the hub answers, though nothing creates one.</summary>
    public UiUnitCommandButton_3? backButton;
    public LeftSideMenu2 leftSideMenu2 = null!;
    public MessageWindow? messageWindow;

    // The hub's own choice; GlobalData gets a copy on every entry of the browsing state.
    public int selectQuestTypeId;
    public int selectChapterId = -1;
    public int selectStageId = -1;

    /// <summary>The story being played: 0 before a stage, 1 after it, 2 advisory or server, 3 from a map script.</summary>
    public int advStageBeforFlag;
    public AdvManager advManager = null!;

    /// <summary>The stage whose world-map script runs.</summary>
    public StageData? stageData;

    /// <summary>The story id less one of a stage story; -1 for a story built in code.</summary>
    public int advId;
    public IReadOnlyList<IReadOnlyList<int>>? allAdvData;
    public IReadOnlyList<string>? allAdvString;

    // The clear flags taken on arrival: 1 for cleared just now.
    public int chapterClearFlg;
    public int sectionClearFlg;

    /// <summary>A main chapter follows the one just cleared.</summary>
    public bool clapterNextFlg;

    public CameraBattle cameraBattle = null!;
    public Camera cameraOther = null!;

    /// <summary>Its position offsets the header and the side menu while a plate is dragged.</summary>
    public Node cameraNGUINearSide = null!;

    public float ADV_WINDOW_OPEN_SPEED = 16;
    public float ADV_WINDOW_OPEN_TIME = 0.6f;
    public float BATTLE_WINDOW_OPEN_HEIGHT = 400;
    public float battleWindowOpenHeight;

    // The page controls.
    public Node pageObject = null!;
    public Node pageLeft = null!;
    public Node pageRight = null!;
    public Node pageLeftEffect = null!;
    public Node pageRightEffect = null!;
    public List<NGUILabel> pageTextList = [];

    // The map button and the map view's drag area.
    public Node buttonMapSp = null!;
    public Node buttonMapTextMapSp = null!;
    public Node buttonMapTextBackSp = null!;
    public Node mapViewObj = null!;

    public FadeObject fade = null!;
    public WorldMapFadeObject worldMapFadeObject = null!;

    /// <summary>The dimmer: "fade" under the panel, at 0.7 behind dialogs and 1 before a scene change.</summary>
    public Widget nguiFade = null!;
    public SelectWindow? selectWindow;
    public JemBuyListWindow? jemBuyListWindow;
    public MyAdMovieManager myAdMovieManager = null!;
    public ApRecoverySelectWindow? apRecoverySelectWindow;
    public ReviewGuideWindow? reviewGuideWindow;
    public bool reviewGuideOnly;

    /// <summary>The timer of the states that wait.</summary>
    public WaitTimeObject waitTime = new();
    public Node mapCamera = null!;

    /// <summary>The drag inertia of the map view.</summary>
    public Vector2 mapTargetVector;

    // Full-screen blockers: while one is on, taps reach neither the map nor the plates nor the buttons.
    public Node touchArea = null!;
    public Node touchArea_2 = null!;

    // The player's figure on the map and the map markers.
    public UnitObject? unitObject;
    public SpriteView loupeSp = null!;
    public SpriteView shipSp = null!;
    public bool loupeViewFlg;
    public Dictionary<int, UnitObject> unitList = [];
    public int nowUnitMapId = -1;

    // The page label and the greyed arrows.
    public SpriteView pageLabelSpRenderer = null!;
    public List<SpriteView> pageLabelNumburSpRendererList = [];
    public List<Sprite?> pageLabelSpList = [];
    public List<Sprite?> pageLabelNumburSpList = [];
    public NGUILabel pageLabelEventLimit = null!;
    public NGUILabel pageLabelEventSp = null!;
    public Node pageLeftOffButtonSp = null!;
    public Node pageRightOffButtonSp = null!;

    /// <summary>The advisory stories still to play; null when no queue is being played.</summary>
    public List<int>? advEndStateList;

    /// <summary>The scene that the scene-change state loads.</summary>
    public string leftSideNextSceneName = "";

    /// <summary>The direction of the next plate slide.</summary>
    public QuestSelectChapterContainer2.Move pageMoveVec;

    /// <summary>A plate is being dragged.</summary>
    public bool flickFlg;
    public List<NewsMasterData.Data> newsList = [];

    /// <summary>The server stories of the last status reply.</summary>
    public List<EventInfoData> eventInfoDataList = [];
    public int eventInfoDataListIndex;

    // The warp of the world-map script.
    public Vector3 targetEventPos;
    public int eventAnimeState;
    const int EventAnimeIdle = 0;
    const int EventAnimeLeaving = 1;
    const int EventAnimeArrived = 2;

    /// <summary>The quest type was just switched, so the figure warps with the next map move.</summary>
    public bool changeSelectQuestType;

    /// <summary>Made when the other menu is first opened.</summary>
    public OtherWindow? otherWindow;
    public bool initEndFlg;
    public Loading? loadObj;

    /// <summary>The opening story's assets are still loading.</summary>
    public bool loadFlag;

    // The queued map moves. The queue itself, setMapPosStackDataList, lives with the world map.
    public MyTween? mapPosMyTween;
    public bool mapPosMoveFlag;

    /// <summary><see cref="WorldMapEventBefore"/> for the stage's opening world-map script, <see cref="WorldMapEventAfter"/> for its closing one.</summary>
    public int worldMapEventType;
    public const int WorldMapEventBefore = 0;
    public const int WorldMapEventAfter = 1;
    public int worldMapEventTokenIndex;

    /// <summary>The states to come back to; every pop follows its push.</summary>
    public List<int> backState = [];
    public int worldMapEventFinishState = -1;

    /// <summary>The last script token asked to wait.</summary>
    public bool worldMapEventOneFlag;
    public UnitObject? worldMapEventTargetUnitObject;
    public bool mapMoveFlag;
    public bool unitMoveTrackingMapFlag;
    public GetBoneCrystalWindow? getBoneCrystalWindow;

    static readonly StateTable<QuestSelectManager, int> States = new(
        AdvisoryStates(),
        ArrivalStates(),
        EventScriptStates(),
        NavigationStates(),
        StageStartStates(),
        StartupStates()
    );

    static GlobalData Global => GlobalData.Get();

    static UserVestraData User => UserVestraData.Get();

    /// <summary>Runs the exit actions of the old state, then the entry actions of the new one.</summary>
    public void setState(int nextState)
    {
        States.Leave(this, state, nextState);
        state = nextState;
        States.Enter(this, nextState);
    }

    /// <summary>
    /// A state change after a pause: the hub idles in <see cref="STATE_DELAY"/> during each wait, so that the old
    /// state's polling stops. The caller starts it as a task.
    /// </summary>
    public IEnumerator setState(int nextState, float firstDelay, float secondDelay)
    {
        var remembered = state;
        if (firstDelay > 0)
        {
            state = STATE_DELAY;
            yield return Wait.Seconds(firstDelay);
            state = remembered;
        }
        States.Leave(this, state, nextState);
        if (secondDelay > 0)
        {
            state = STATE_DELAY;
            yield return Wait.Seconds(secondDelay);
        }
        state = nextState;
        States.Enter(this, nextState);
    }

    /// <summary>Starts <see cref="setState(int, float, float)"/> as a task of the hub.</summary>
    public void setStateDelay(int nextState, float firstDelay, float secondDelay) =>
        StartTask(setState(nextState, firstDelay, secondDelay));

    public void setBackState(int backStateValue) => backState.Add(backStateValue);

    public int getBackState()
    {
        var top = backState[^1];
        backState.RemoveAt(backState.Count - 1);
        return top;
    }

    /// <summary>The top of the stack without popping it, 0 when it is empty.</summary>
    public int checkBackState() => backState.Count == 0 ? 0 : backState[^1];

    public void clearBackState() => backState.Clear();

    /// <summary>Pops the stack and enters the state found there.</summary>
    void PopState() => setState(getBackState());

    public List<QuestSubMasterData.ChapterData>? GetTakeSubChapterList() => null;

    protected override void Created()
    {
        FindSceneObjects();
        try
        {
            SetUp();
        }
        catch (Exception e)
        {
            // A broken set-up still leads into the start-up requests, whose failures have their own way out.
            Log.Error($"QuestSelectManager set-up: {e}");
        }
        setState(ComesWithRequests ? STATE_CONNECT_GET_STATE_START : STATE_START_LOAD_ASSETBUNDLE);
    }

    /// <summary>The work of the state in one frame. The hub does nothing while a delayed change waits.</summary>
    protected override void Step() => States.Step(this, state);

    /// <summary>From these scenes the hub asks for the status, messages and news before it opens.</summary>
    static bool ComesWithRequests =>
        SceneTransition.prevScene
            is DefineData.SCENE_LOGO
                or DefineData.SCENE_TITLE
                or DefineData.SCENE_BATTLE_FIELD
                or DefineData.SCENE_ENDING;
}
