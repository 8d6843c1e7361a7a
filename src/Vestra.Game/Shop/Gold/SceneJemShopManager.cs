/*
 * Sets the scene up and drives it as a state machine. Created finds the scene's objects, publishes
 * the panel and enters START_WAIT; after a short wait START opens the keeper and the title, and
 * the main menu follows. From then on, Step runs the current state's callback, while buttons and
 * callbacks move on through SetState. HOME_BACK_SELECT is the way out: it waits briefly and loads
 * the hub. The fields hold the windows, buttons and requests that the states share.
 */
using static Vestra.Game.SoundManager;
using ParamKey = Vestra.Game.GeneralParamData.ParamKey;

namespace Vestra.Game;

/// <summary>
/// The gold-bar shop: the keeper's main menu, which sells gold bars through the store, spends them on action points
/// and on room in the storage and the roster, and shows how the held bars split into bought and given ones. Every
/// spending is the server's to make; the reply brings the new balance. It leaves only for the hub.
/// </summary>
public sealed partial class SceneJemShopManager : Component
{
    public const string TITLE_MAIN_MENU = "金塊の店";
    public const string MAIN_MENU_CHAR_NAME = "vuz";
    public const string MAIN_MENU_CHAR_MESSAGE =
        "ようこそ、いらっしゃいました！\nここは金塊と両替したり、貴重なアイテムを\n金塊と交換できたりしちゃいますよ！";
    public const string ITEM_BUY_MESSAGE = "とても便利なアイテムばかりですよ\nどれを買いますか？";

    const float StartWait = 0.2f;
    const float HomeBackTime = 0.3f;

    /// <summary>
    /// NONE has no entry in the table; it is the field's value until Created sets the first state.
    /// </summary>
    public enum State
    {
        NONE,
        START_WAIT,
        START,
        MAIN_MENU,
        ITEM_BUY_AP_OPEN,
        ITEM_BUY_AP_WAIT,
        ITEM_BUY_BOX_OPEN,
        ITEM_BUY_BOX_WAIT,
        ITEM_BUY_ACT_RECOVERY_CONFIRM,
        ITEM_BUY_ACT_RECOVERY_CONNECT,
        ITEM_BUY_ACT_RECOVERY_RESULT,
        ITEM_BUY_FREE_ACT_CONFIRM,
        ITEM_BUY_FREE_ACT_CONNECT,
        ITEM_BUY_FREE_ACT_CONNECT_2,
        ITEM_BUY_FREE_ACT_RESULT,
        ITEM_BUY_FREE_ACT_NG,
        ITEM_BUY_ITEM_BOX_CONFIRM,
        ITEM_BUY_ITEM_BOX_CONNECT,
        ITEM_BUY_ITEM_BOX_RESULT,
        ITEM_BUY_UNIT_BOX_CONFIRM,
        ITEM_BUY_UNIT_BOX_CONNECT,
        ITEM_BUY_UNIT_BOX_RESULT,
        ITEM_BUY_ITEM_NG_MESSAGE,
        ITEM_BUY_UNIT_NG_MESSAGE,
        /// <summary>
        /// Both ask the same question and differ in the way back: SHORT_CONFIRM returns to the
        /// extension menu, SHORT_CONFIRM_2 to the action point menu.
        /// </summary>
        SHORT_CONFIRM,
        SHORT_CONFIRM_2,
        HOME_BACK_SELECT,
    }

    /// <summary>
    /// Static and shared, so the callbacks hold no scene of their own and get the manager as their
    /// argument.
    /// </summary>
    static readonly StateTable<SceneJemShopManager, State> States = new(
        FlowStates(),
        MenuStates(),
        DialogStates(),
        RequestStates()
    );

    public Node root = null!;
    public Panel uiRoot = null!;
    /// <summary>
    /// The dimming of the dialog chain now running. LeaveDialog clears it when the chain ends, and
    /// Dim makes a new one if none is alive.
    /// </summary>
    public NGUIFadeObject? nguiFade;
    public UserStatusWindow2 userStatusWindow2 = null!;
    public AllJemShopBase allJemShopsBase = null!;
    /// <summary>
    /// One balloon per main menu row, in row order; the submenus reuse the first ones.
    /// </summary>
    public List<SpriteView> buttonsBg = [];
    /// <summary>
    /// The blocker over the menu. Whoever raises it must see that it is lowered again, or the
    /// buttons stay out of reach.
    /// </summary>
    public Node touchArea = null!;
    public UnitNumberWindow unitNumberWindow = null!;
    public StorageNumberWindow storageNumberWindow = null!;
    public MessageObject? message;
    public NGUILabel? charNameText;
    public State state;
    /// <summary>
    /// Shared by the wait at the start and the one before the hub, which cannot overlap because
    /// each belongs to a different state.
    /// </summary>
    public WaitTimeObject? waitTime;
    public List<CommonButton> buttonList = [];
    public SceneBackButton? backButton;
    public List<NGUILabel> textList = [];
    public SelectWindow? selectWindow;
    public MessageWindow? messageWindow;
    public ConnectObject? connectObject;
    public JemBuyListWindow? jemBuyWindow;

    static UserVestraData User => UserVestraData.Get();

    /// <summary>
    /// The field goes by reference so that the table can write it; set it only through here, or the
    /// Enter and Leave callbacks are skipped.
    /// </summary>
    public void SetState(State next) => States.Change(this, ref state, next);

    protected override void Created()
    {
        // Must come first, since the lines below use the objects it finds. The panel is published
        // before any state runs because hints and dialogs are created under it.
        FindSceneObjects();
        var sound = SoundManager.Get();
        GlobalData.Get().uiPanel = uiRoot;
        GlobalData.Get().soundManager = sound;
        sound.playBgm(BGM_GOLD, false);

        allJemShopsBase.Init();
        unitNumberWindow.open();
        storageNumberWindow.open();

        var parameters = GeneralParamData.Get;
        // Marks the shop as visited on the first entry; a value already set is left alone.
        if (parameters.GetParam(ParamKey.MENU_UNLOCK_JEM_SHOP) == 0)
            parameters.SetParam(ParamKey.MENU_UNLOCK_JEM_SHOP, 1);
        SetState(State.START_WAIT);
    }

    protected override void Step() => States.Step(this, state);

    void FindSceneObjects()
    {
        // The manager's node stands beside the screen's nodes, so the search starts from their
        // common parent.
        var scene = Node.Parent!;
        root = scene.Child("root");
        uiRoot = scene.Child<Panel>("UI Root/Camera/Panel");
        allJemShopsBase = scene.Child<AllJemShopBase>(nameof(AllJemShopBase));
        userStatusWindow2 = scene.Child<UserStatusWindow2>(nameof(UserStatusWindow2));
        unitNumberWindow = scene.Child<UnitNumberWindow>(nameof(UnitNumberWindow));
        storageNumberWindow = scene.Child<StorageNumberWindow>(nameof(StorageNumberWindow));
        touchArea = scene.Child("TouchArea/touchArea");
        // The names must match those the layout gives the balloons, with the same count taken from
        // MenuRows.
        buttonsBg = [.. Enumerable.Range(0, MenuRows.Length).Select(i => scene.Child<SpriteView>($"ButtonBg{i}"))];
    }

    static StateActions<SceneJemShopManager, State>[] FlowStates() =>
        [
            new(State.START_WAIT, Enter: m => m.Timer(StartWait), Step: m => m.AfterTimer(State.START)),
            new(State.START, Enter: m => m.EnterStart(), Step: m => m.SetState(State.MAIN_MENU)),
            new(State.HOME_BACK_SELECT, Enter: m => m.EnterHomeBack(), Step: m => m.StepHomeBack()),
        ];

    void Timer(float seconds) => waitTime = WaitTimeObject.startTime(seconds);

    void AfterTimer(State next)
    {
        // No timer counts as not yet elapsed, so the state simply waits.
        if (waitTime?.checkWaitTime() == true)
            SetState(next);
    }

    void EnterStart()
    {
        allJemShopsBase.open();
        userStatusWindow2.SetTitle(TITLE_MAIN_MENU);
    }

    void EnterHomeBack()
    {
        // The keeper's name outlives ClearMenu, so it is removed here on the way out.
        charNameText.IfAlive()?.Node.Destroy();
        charNameText = null;
        Timer(HomeBackTime);
    }

    void StepHomeBack()
    {
        if (waitTime?.checkWaitTime() != true)
            return;
        // Clearing the timer makes later steps stop at the check above, so the hub is loaded only
        // once.
        waitTime = null;
        SceneTransition.LoadLevel(DefineData.SCENE_QUEST_SELECT);
    }
}
