/*
 * Holds the windows, cameras and managers that the controller's states share, so that one state
 * can open a window and a later one can wait for it or close it. Fields marked null! start out
 * null despite their type and must be assigned before a state uses them. Nullable fields may be
 * empty at any time, and their readers have to decide what an empty one means.
 */
namespace Vestra.Game;

// The windows and cameras: first those of the scene, then those made when needed.
public abstract partial class BattleMapController
{
    public readonly float BATTLE_WINDOW_OPEN_SPEED = 6000;
    public readonly float BATTLE_WINDOW_OPEN_TIME = 0.6f;
    public readonly float BATTLE_WINDOW_OPEN_HEIGHT = 400;
    public readonly float ADV_WINDOW_OPEN_SPEED = 16;
    public readonly float ADV_WINDOW_OPEN_TIME = 0.6f;

    /// <summary>
    /// Jingle reaches this through IfAlive() and a null-conditional call, so a missing manager
    /// skips the sound instead of stopping play.
    /// </summary>
    public SoundManager? soundManager;
    /// <summary>
    /// Its Node is the parent that Tell and Ask give to their windows, so it must be set before
    /// either is called.
    /// </summary>
    public Panel uiPanel = null!;

    /// <summary>The parent of the windows that are made of sprites.</summary>
    public Node layerUi = null!;
    /// <summary>
    /// DimMap starts a fade-in only when checkFadeIn() returns true; BrightenMap calls fadeOut with
    /// no such check.
    /// </summary>
    public FadeObject fade = null!;
    public DragArea dragArea = null!;

    public CameraMap cameraOther = null!;
    public CameraBattle cameraBattle = null!;
    public CameraBattle cameraBattleEffect3D = null!;
    public Node cameraMapEffect3D = null!;

    public BattleManager battleManager = null!;
    public BattleWindow battleWindow = null!;
    public BattleAnimeSkipEffect battleAnimeSkipEffect = null!;
    public AdvManager advManager = null!;
    public DemoManager demoManager = null!;
    public MyAdMovieManager myAdMovieManager = null!;

    /// <summary>The turn-order bar.</summary>
    public UiActiveBattleWindow uiActiveBattleWindow = null!;

    /// <summary>The action-point bar.</summary>
    public UiActWindow uiActWindow = null!;
    public UiTitleWindow titleWindow = null!;
    public UiTerrainWindow uiTerrainWindow = null!;
    public UiUnitCommandWindow uiUnitCommandWindow = null!;
    public UiSortiePrepareWindow uiSortiePrepareWindow = null!;
    public UiSortieUnitSelect uiSortieUnitSelect = null!;
    public UiOptionWindow uiOptionWindow = null!;
    public StageClearWindow stageClearWindow = null!;
    public UiUnitDetailInfoWindow uiUnitDetailInfoWindow = null!;
    public UiUnitHandItemWindow uiUnitHandItemWindow = null!;
    public UiWeaponChangeWindow uiWeaponChangeWindow = null!;
    public UiCaneChangeWindow uiCaneChangeWindow = null!;
    public UiPersuasionWindow uiPersuasionWindow = null!;
    public UiBattleResultWindow uiBattleResultWindow = null!;
    public UiBattleDeadWindow uiBattleDeadWindow = null!;

    /// <summary>The height of the band in which a fight or a story shows.</summary>
    public float battleWindowOpenHeight;

    /// <summary>While it runs, touches on the map are dropped.</summary>
    public WaitTimeObject? unitTouchProtectTime;

    /// <summary>Shown while assets load.</summary>
    public Loading? textLoading;

    /// <summary>Shown while the server is asked.</summary>
    public Loading? loadingObject;
    /// <summary>
    /// DimMap and BrightenMap do not touch this one; they work on fade.
    /// </summary>
    public NGUIFadeObject? uiFade;
    /// <summary>
    /// Null counts as finished: the null-conditional checkFinish() then gives null, which differs
    /// from false, so AfterMessage moves on at once.
    /// </summary>
    public MessageWindow? messageWindow;
    /// <summary>
    /// Unlike messageWindow, null here means no answer yet, so OnAnswer does nothing and the state
    /// goes on waiting. After the window finishes, any choice other than SELECT_YES runs the "no"
    /// action.
    /// </summary>
    public SelectWindow? selectWindow;
    public SelectPayJemWindow? selectPayJemWindow;
    public JemBuyListWindow? jemBuyListWindow;
    public ApRecoverySelectWindow? apRecoverySelectWindow;
    public NGUITitleWindow? nguiTitleWindow;
    public UiUnitCommandButton? cancelButton;
    public UiUnitInfoWindow? uiUnitInfoWindow;
    public MapObjectDetailWindow? mapObjectDetailWindow;
    public UiSelectNextStageWindow? uiSelectNextStageWindow;
    public UiVictoryCondition? uiVictoryCondition;
    public UiRankingDataWindow? uiRankingDataWindow;
    public UiGameoverWindow? uiGameoverWindow;
    public UiStageClearTurnWindow? uiStageClearTurnWindow;
    public UiStageClearRewardWindow? uiStageClearRewardWindow;
    public ItemGetWindow? itemGetWindow;
    public RankingItemGetWindow? rankingItemGetWindow;
    public NGUIVsEnemyTurn? nguiVsEnemyTurn;
    /// <summary>
    /// These four labels are nullable separately, so checking one says nothing about the others.
    /// </summary>
    public NGUILabel? battleAllyUnitName;
    public NGUILabel? battleAllyUnitLevel;
    public NGUILabel? battleEnemyUnitName;
    public NGUILabel? battleEnemyUnitLevel;
}
