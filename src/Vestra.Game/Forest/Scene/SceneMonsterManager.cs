/*
 * Drives the forest scene through one table of states. Created finds the scene's nodes, prepares
 * the windows and enters START_WAIT; two timed states then lead to MAIN_MENU, where the player's
 * taps choose what follows. The hunt and the two info views each start a window on entering and
 * ask it in every Step whether it has finished, which leads back to the menu. The timed states
 * share waitTime, and every change must go through SetState, which also keeps previousState.
 */
using ParamKey = Vestra.Game.GeneralParamData.ParamKey;

namespace Vestra.Game;

/// <summary>
/// The forest: the keeper doz and his main menu over the forest's backdrop, the counts of storage, gold bars and tickets,
/// and the way back to the hub. The hunt and the two views of what a hunt can bring are windows of the scene that this
/// manager starts and waits for. Until the free first hunt is done doz keeps the player in the forest.
/// </summary>
public sealed partial class SceneMonsterManager : Component
{
    public const string TITLE_MAIN_MENU = "森の探索";
    public const string MAIN_MENU_CHAR_NAME = "doz";
    public const string MAIN_MENU_CHAR_MESSAGE = "おう！元気でやってっか？\n今日は俺っちになんのようだい？";
    public const string MAIN_MENU_FIRST_HUNT_CHAR_MESSAGE =
        "あんたにゃ　この前の恩があるからよぉ、\n今回だけは、特別にタダでオレがとっておきの\nイイモノを森から探してきてやるぜ！";
    public const string MAIN_MENU_FIRST_HUNT_BACK_CHAR_MESSAGE =
        "待て待て「戻る」なんてタップしないでくれよ！\n「お宝探索」をタップしてくれねえと森に\nイイモノを探しに行けねえじゃねえかよ！";
    public const string MAIN_MENU_NEW_BIG_NEWS_CHAR_MESSAGE = "おいおい！大変だ！\n新しいビッグニュースがあるぜ！";
    public const string EMPTY_BIG_NEWS_MESSAGE = "現在ビッグニュースはありません。";

    public static readonly string[] BUTTON_INFO_MSG =
    [
        "ピカピカをくれたら、あんたに\nお似合いのお宝を探してくるぜ！",
        "見つかりそうな\nお宝を教えてやろうか？",
        "おいおい、大変だ！\nビッグニュースだぜ！",
    ];

    const float StartWaitTime = 0.2f;
    const float StartTime = 0.3f;
    const float HomeBackTime = 0.3f;

    public enum State
    {
        NON,
        START_WAIT,
        START,
        MAIN_MENU,
        GACHA,
        HUNT_INFO_PICK_UP,
        HUNT_INFO_LIST,

        /// <summary>No path of the forest leads here; the temple hosts the change of beasts into items.</summary>
        CHANGE_ITEM,
        HOME_BACK_SELECT,

        /// <summary>No path of the forest leads here.</summary>
        GOTO_COLLECTION,
    }

    public Node root = null!;
    public Panel uiRoot = null!;
    public MonsterBase monsterBase = null!;
    public UserStatusWindow2 userStatusWindow2 = null!;
    public MonsterHuntWindow monsterHuntWindow = null!;
    public MonsterHuntInfoWindow huntInfoWindow = null!;
    public MonsterHuntInfoWindow2 huntInfoWindow2 = null!;
    public List<SpriteView> buttonsBg = [];
    public Picture nguiFade = null!;
    public Node touchArea = null!;
    public List<NumbersIconsObject> numbersIcons = [];
    public StorageNumberWindow storageNumberWindow = null!;
    public GoldNumberWindow goldNumberWindow = null!;
    public TicketNumberWindow ticketNumberWindow = null!;

    /// <summary>
    /// Changed by reference inside SetState; writing it directly would skip the Enter and Leave
    /// actions that build and clear the screens.
    /// </summary>
    public State state;

    /// <summary>The state left last: the main menu keeps the keeper display as the hunt left it.</summary>
    State previousState;
    /// <summary>
    /// One timer serves all the timed states, since each sets its own on entering and only one
    /// state is current.
    /// </summary>
    public WaitTimeObject? waitTime;
    public MessageObject? message;
    public NGUILabel? charNameText;
    public List<CommonButton> buttonList = [];
    public SceneBackButton? backButton;
    public List<NGUILabel> textList = [];
    public List<BigNewsMasterData.Data> bigNewsList = [];

    /// <summary>
    /// Joins the rows of the general flow with the menu's into one table. NON, CHANGE_ITEM and
    /// GOTO_COLLECTION have no row.
    /// </summary>
    static readonly StateTable<SceneMonsterManager, State> States = new(FlowStates(), MenuStates());

    static GeneralParamData Params => GeneralParamData.Get;

    /// <summary>Hunts sent so far; -1 before the first.</summary>
    static int HuntCount => Params.GetParam(ParamKey.HUNT_EXEC_COUNT);

    public void SetState(State next)
    {
        // Must come before the change, because the Enter action run by it may read this:
        // EnterMainMenu compares it with GACHA.
        previousState = state;
        States.Change(this, ref state, next);
    }

    /// <summary>Replaces doz's speech bubble with one saying <paramref name="text"/>, or with none.</summary>
    /// <returns>The bubble now shown, whose typing the hunt waits for.</returns>
    public MessageObject? setPootMessage(string? text)
    {
        // Puts the old bubble away first, since the field is about to lose its only reference
        // here; there may be none, or it may already be destroyed.
        message.IfAlive()?.setActive(false);
        message = text == null ? null : MessageObject.CreateObject(uiRoot.Node, text, SpeechAt.X, SpeechAt.Y);
        return message;
    }

    public void OnButtonGacha(Node go) => Choose(State.GACHA);

    public void OnButtonLiveInfo(Node go) => Choose(State.HUNT_INFO_PICK_UP);

    protected override void Created()
    {
        // Comes first, because everything below works on the fields that it fills.
        FindSceneObjects();
        var global = GlobalData.Get();
        global.uiPanel = uiRoot;
        global.soundManager = SoundManager.Get();
        global.soundManager.playBgm(SoundManager.BGM_FOREST_SEARCH, false);

        monsterBase.Init();
        monsterHuntWindow.Init();
        // Each view gets the switch to the other: this one runs in HUNT_INFO_LIST and its callback
        // leads to HUNT_INFO_PICK_UP, and the next line does the reverse.
        huntInfoWindow.Init(() => SetState(State.HUNT_INFO_PICK_UP));
        huntInfoWindow2.Init(() => SetState(State.HUNT_INFO_LIST));
        // Read once for the whole visit; the menu takes its button's handler, its badge and its
        // pages from this list.
        bigNewsList = BigNewsMasterData.Get.GetOpenBigNewsList();
        numbersIcons.ForEach(badge => badge.Init());

        // Writes only while the value is still 0, so later visits leave it alone.
        if (Params.GetParam(ParamKey.MENU_UNLOCK_MONSTER) == 0)
            Params.SetParam(ParamKey.MENU_UNLOCK_MONSTER, 1);
        // Comes last, since entering START_WAIT opens the count windows found above.
        SetState(State.START_WAIT);
    }

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// Takes a choice only while the menu stands. The first tap changes the state, so a second one
    /// on either entry is dropped without a sound.
    /// </summary>
    void Choose(State next)
    {
        if (state != State.MAIN_MENU)
            return;
        Sfx.Decision();
        SetState(next);
    }

    static StateActions<SceneMonsterManager, State>[] FlowStates() =>
        [
            new(State.START_WAIT, Enter: m => m.EnterStartWait(), Step: m => m.AfterTimer(State.START)),
            new(State.START, Enter: m => m.Timer(StartTime), Step: m => m.AfterTimer(State.MAIN_MENU)),
            new(
                State.GACHA,
                Enter: m => m.monsterHuntWindow.SetStart(),
                Step: m => m.WhenDone(m.monsterHuntWindow.CheckFinished(), State.MAIN_MENU)
            ),
            // The two views swap by their switches without passing the menu.
            new(
                State.HUNT_INFO_PICK_UP,
                Enter: m => m.EnterHuntInfo(m.huntInfoWindow2.SetStart),
                Step: m => m.WhenDone(m.huntInfoWindow2.CheckFinished(), State.MAIN_MENU),
                Leave: (m, _) => m.SetCountsView(true)
            ),
            new(
                State.HUNT_INFO_LIST,
                Enter: m => m.EnterHuntInfo(m.huntInfoWindow.SetStart),
                Step: m => m.WhenDone(m.huntInfoWindow.CheckFinished(), State.MAIN_MENU),
                Leave: (m, _) => m.SetCountsView(true)
            ),
            new(State.HOME_BACK_SELECT, Enter: m => m.Timer(HomeBackTime), Step: m => m.StepHomeBack()),
        ];

    void EnterStartWait()
    {
        storageNumberWindow.open();
        goldNumberWindow.open();
        ticketNumberWindow.open();
        Timer(StartWaitTime);
    }

    /// <summary>
    /// Hides the counts before the view starts; the Leave action of either view shows them again. A
    /// swap between the views does both, so it needs the old state's Leave to run before the new
    /// state's Enter.
    /// </summary>
    void EnterHuntInfo(Action start)
    {
        SetCountsView(false);
        start();
    }

    void SetCountsView(bool view)
    {
        storageNumberWindow.SetView(view);
        goldNumberWindow.SetView(view);
        ticketNumberWindow.SetView(view);
    }

    void Timer(float seconds) => waitTime = WaitTimeObject.startTime(seconds);

    void AfterTimer(State next)
    {
        // The comparison with true makes a missing timer count as not yet run out, so the state
        // waits instead of failing.
        if (waitTime?.checkWaitTime() == true)
            SetState(next);
    }

    /// <summary>
    /// The caller asks its window afresh in every Step and passes the answer in; false leaves the
    /// state as it is.
    /// </summary>
    void WhenDone(bool finished, State next)
    {
        if (finished)
            SetState(next);
    }

    void StepHomeBack()
    {
        if (waitTime?.checkWaitTime() != true)
            return;
        // The state remains HOME_BACK_SELECT after this, so dropping the timer makes later Steps
        // return above and the level is loaded only once.
        waitTime = null;
        SceneTransition.LoadLevel(DefineData.SCENE_QUEST_SELECT);
    }

    void FindSceneObjects()
    {
        // The manager's node stands beside the screen rig under the scene's node, so the search
        // starts from the parent.
        var scene = Node.Parent!;
        // The layout names this node by the same nameof, as it does nguiFade and touchArea, so
        // renaming the field keeps both in step.
        root = scene.Child(nameof(root));
        uiRoot = scene.Child<Panel>("UI Root/Camera/Panel");
        monsterBase = scene.Child<MonsterBase>(nameof(MonsterBase));
        userStatusWindow2 = scene.Child<UserStatusWindow2>(nameof(UserStatusWindow2));
        // One plate for each hint text, ButtonBg0 to ButtonBg2, in the order of the button
        // indexes.
        buttonsBg =
        [
            .. Enumerable.Range(0, BUTTON_INFO_MSG.Length).Select(i => scene.Child<SpriteView>($"ButtonBg{i}")),
        ];
        nguiFade = scene.Child<Picture>(nameof(nguiFade));
        touchArea = scene.Child(nameof(touchArea));
        numbersIcons = [scene.Child<NumbersIconsObject>("NumbersIcons0")];
        storageNumberWindow = scene.Child<StorageNumberWindow>(nameof(StorageNumberWindow));
        goldNumberWindow = scene.Child<GoldNumberWindow>(nameof(GoldNumberWindow));
        ticketNumberWindow = scene.Child<TicketNumberWindow>(nameof(TicketNumberWindow));
        (monsterBase.storageNumberWindow, monsterBase.goldNumberWindow, monsterBase.ticketNumberWindow) = (
            storageNumberWindow,
            goldNumberWindow,
            ticketNumberWindow
        );
        huntInfoWindow = scene.Child<MonsterHuntInfoWindow>(nameof(MonsterHuntInfoWindow));
        huntInfoWindow2 = scene.Child<MonsterHuntInfoWindow2>(nameof(MonsterHuntInfoWindow2));
        (huntInfoWindow.userStatusWindow2, huntInfoWindow2.userStatusWindow2) = (userStatusWindow2, userStatusWindow2);
        monsterHuntWindow = scene.Child<MonsterHuntWindow>(nameof(MonsterHuntWindow));
        // Receives the manager itself, so it comes after the manager's own fields are filled, and
        // before Created calls the window's Init.
        monsterHuntWindow.Bind(this, scene);
    }
}
