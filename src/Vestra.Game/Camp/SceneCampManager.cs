/*
 * Runs the camp scene as a state machine: setState leaves the old state, stores the new one and
 * enters it, and Step runs the current state's action from the States table. Created finds the
 * scene's nodes, starts the music and enters STATE_START, which leads to the menu after a short
 * wait. A menu choice passes through STATE_DELAY to a unit window's state, which opens that window
 * and polls its checkFinish until the menu can return. The timed states share the one waitTime, so
 * a single wait runs at a time.
 */
namespace Vestra.Game;

/// <summary>
/// The camp: its host Anne and her line over the backdrop, a menu of unit detail, item exchange and storage check, and
/// the way back to the hub. A choice moves the backdrop aside and opens one of the camp's unit windows; once that has
/// finished, the menu is built again.
/// </summary>
public sealed partial class SceneCampManager : Component
{
    public const string MAIN_MENU_CHAR_NAME = "アン";
    public const string MAIN_MENU_CHAR_MESSAGE = "さて！\n何をしようかな？";

    /// <summary>
    /// The value that state holds until Created enters STATE_START; it has no row in the table.
    /// </summary>
    public const int STATE_NON = 0;
    public const int STATE_START_WAIT = 1;
    public const int STATE_START = 2;
    public const int STATE_MENU_WAIT = 3;
    public const int STATE_MENU = 4;
    public const int STATE_UNIT_EDIT = 5;
    public const int STATE_UNIT_EQUIP = 6;
    public const int STATE_STORAGE = 7;
    public const int STATE_DELAY = 98;
    public const int STATE_HOME_BACK = 99;

    /// <summary>The hints by button; the last is that of a reward-video button, which the menu does not build.</summary>
    public static readonly string[] BUTTON_INFO_MSG =
    [
        "みんなの装備は大丈夫かしら？\n壊れてなきゃいいけど…",
        "武器やアイテムは持つべき人が\n持たないと意味がないもんね！",
        "倉庫にまだ余裕があるかしら？\n要らないものは捨てないとね！",
        "気分を変えてCM動画でもみる？\nなんとAPを回復できるわよ！",
    ];

    /// <summary>Never filled nor read: the reward that a reward video would bring.</summary>
    public sealed class SelectAdMovieRewardData
    {
        public int item_type;
        public int item_id;
        public int get_type;
    }

    const float ButtonStagger = 0.1f;
    const float DefaultDelay = 0.3f;
    const float StartTime = 0.2f;
    const float StartWaitTime = 0.3f;
    const float MenuSettleTime = 0.3f;
    const float HomeBackTime = 0.3f;
    const int AdMovieRewardType = 1;

    /// <summary>A screen less tall than this times its width is a tablet's.</summary>
    const float TabletAspect = 1.5f;

    /// <summary>
    /// Taken off the unit count's Y in Created on a tablet. A 4:3 portrait screen, at about 1.33,
    /// lies under the limit of 1.5.
    /// </summary>
    const float TabletCountDrop = 30;

    public int state;
    public int stateDelayNext;
    public float delayTime;
    public Node root = null!;
    public Panel uiRoot = null!;
    public AllShopsBase allShopsBase = null!;
    public UserStatusWindow2 userStatusWindow2 = null!;
    public TitleWindow titleWindowSub = null!;
    public SoundManager? soundManager;
    public List<SpriteView> buttonsBg = [];
    public CommonButton? buttonUnitEdit;
    public CommonButton? buttonUnitItem;
    public CommonButton? buttonStorage;

    /// <summary>Nothing builds it: the menu has no reward-video button.</summary>
    public CommonButton? buttonAdMovie;

    public NGUILabel? nameText;
    public MessageObject? message;
    public UnitEditWindow unitEditWindow = null!;
    public UnitEquipWindow unitEquipWindow = null!;
    public SceneBackButton? backButton;
    public UnitNumberWindow unitNumberWindow = null!;
    public WaitTimeObject waitTime = new();
    public List<NGUILabel> textList = [];
    public MyAdMovieManager myAdMovieManager = null!;

    static GlobalData Global => GlobalData.Get();

    /// <summary>
    /// The field is assigned between the two calls: a Leave action still sees the old state and is
    /// handed the next one, while an Enter action sees the new state and may itself call setState.
    /// </summary>
    public void setState(int state)
    {
        States.Leave(this, this.state, next: state);
        this.state = state;
        States.Enter(this, state);
    }

    public void setStateDelay(int next) => setStateDelay(next, DefaultDelay);

    public void setStateDelay(int next, float delay)
    {
        (stateDelayNext, delayTime) = (next, delay);
        // Both fields are filled first, because entering STATE_DELAY reads delayTime at once and
        // its step later reads stateDelayNext.
        setState(STATE_DELAY);
    }

    public void onButtonUnitEdit(Node go) => Choose(STATE_UNIT_EDIT);

    public void onButtonUnitItem(Node go) => Choose(STATE_UNIT_EQUIP);

    public void onButtonStorage(Node go) => Choose(STATE_STORAGE);

    public void onButtonHomeBack(Node go)
    {
        // Only the standing menu leads out, and only once.
        if (state != STATE_MENU_WAIT)
            return;
        Sfx.Cancel();
        backButton?.decision();
        setState(STATE_HOME_BACK);
    }

    public void onButtonAdMovie(Node go)
    {
        Sfx.Decision();
        myAdMovieManager.open(AdMovieRewardType);
    }

    protected override void Created()
    {
        FindSceneObjects();
        // Must follow FindSceneObjects, which sets uiRoot. Code that holds no reference to the
        // scene finds its parent for dialogs here, as UnitMedicalWindow does through its UiRoot.
        Global.uiPanel = uiRoot;
        soundManager = Global.soundManager = SoundManager.Get();
        soundManager.playBgm(SoundManager.BGM_VILLAGE, false);
        if (Global.screenHeight / Global.screenWidth < TabletAspect)
            unitNumberWindow.Node.Y -= TabletCountDrop;
        unitNumberWindow.open();
        allShopsBase.Init(DefineData.SCENE_CAMP_BG_FILE_NAME);
        // The parameter is written while it still reads 0, so later visits leave it as it is.
        var visits = GeneralParamData.Get;
        if (visits.GetParam(GeneralParamData.ParamKey.MENU_UNLOCK_CAMP) == 0)
            visits.SetParam(GeneralParamData.ParamKey.MENU_UNLOCK_CAMP, 1);
        setState(STATE_START);
    }

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// One table serves the class. Its actions get the manager as an argument, so nothing of an
    /// instance is stored in it.
    /// </summary>
    static readonly StateTable<SceneCampManager, int> States = new(Rows());

    /// <summary>
    /// STATE_MENU_WAIT has no Step, so the menu stands until a button handler changes the state. A
    /// tap on the storage button goes from 3 to 98 for 0.3 seconds, then to 7, and back to 3 once
    /// the window has finished.
    /// </summary>
    static StateActions<SceneCampManager, int>[] Rows() =>
        [
            new(STATE_START, Enter: m => m.waitTime.setTime(StartTime), Step: m => m.After(STATE_MENU_WAIT)),
            new(STATE_START_WAIT, Enter: m => m.waitTime.setTime(StartWaitTime), Step: m => m.After(STATE_START)),
            new(STATE_MENU_WAIT, Enter: m => m.EnterMenu(), Leave: (m, next) => m.LeaveMenu(next)),
            new(STATE_DELAY, Enter: m => m.waitTime.setTime(m.delayTime), Step: m => m.After(m.stateDelayNext)),
            new(STATE_UNIT_EDIT, Enter: m => m.EnterUnitEdit(), Step: m => m.WhenDone(m.unitEditWindow.checkFinish)),
            new(
                STATE_UNIT_EQUIP,
                Enter: m => m.EnterUnitEquip(UnitEquipWindow.TYPE_ITEM_CHANGE, "アイテム交換"),
                Step: m => m.WhenDone(m.unitEquipWindow.checkFinish)
            ),
            new(
                STATE_STORAGE,
                Enter: m => m.EnterUnitEquip(UnitEquipWindow.TYPE_STORAGE_CONFIRM, "倉庫確認"),
                Step: m => m.WhenDone(m.unitEquipWindow.checkFinish)
            ),
            new(
                STATE_HOME_BACK,
                Enter: m => m.waitTime.setTime(HomeBackTime),
                Step: m => m.AfterTimer(() => SceneTransition.LoadLevel(DefineData.SCENE_QUEST_SELECT))
            ),
        ];

    /// <summary>
    /// Takes a tap while the menu stands. That tap moves the state to STATE_DELAY, so a second one
    /// during the delay fails the check and is dropped.
    /// </summary>
    void Choose(int next)
    {
        if (state != STATE_MENU_WAIT)
            return;
        Sfx.Decision();
        setStateDelay(next, DefaultDelay);
    }

    void After(int next) => AfterTimer(() => setState(next));

    /// <summary>
    /// Called on every step of a timed state; it does nothing until the wait that the state's Enter
    /// action set has run out.
    /// </summary>
    void AfterTimer(Action then)
    {
        if (waitTime.checkWaitTime())
            then();
    }

    /// <summary>
    /// Relies on the Enter action having opened the window, which moves it off its own STATE_NON at
    /// once. Without that the first poll would read it as finished and bring the menu straight
    /// back.
    /// </summary>
    void WhenDone(Func<bool> finished)
    {
        if (finished())
            setState(STATE_MENU_WAIT);
    }

    void EnterUnitEdit()
    {
        unitEditWindow.open();
        userStatusWindow2.SetTitle(UnitEditWindow.Title);
    }

    void EnterUnitEquip(int type, string title)
    {
        unitEquipWindow.open(type);
        userStatusWindow2.SetTitle(title);
    }

    /// <summary>
    /// Nodes are looked up by name, partly through nameof, so renaming a field such as root or
    /// titleWindowSub also changes the node name asked for. uiRoot comes before userStatusWindow2,
    /// which is looked up beneath it.
    /// </summary>
    void FindSceneObjects()
    {
        var scene = Node.Parent!;
        uiRoot = scene.Child<Panel>("UI Root/Camera/Panel");
        root = scene.Child(nameof(root));
        allShopsBase = scene.Child<AllShopsBase>(nameof(AllShopsBase));
        userStatusWindow2 = uiRoot.Node.Child<UserStatusWindow2>(nameof(UserStatusWindow2));
        titleWindowSub = scene.Child<TitleWindow>(nameof(titleWindowSub));
        // The names run from buttonBg_0 upward, so the scene needs one such node for each entry of
        // MenuButtons.
        buttonsBg = [.. Enumerable.Range(0, MenuButtons.Length).Select(i => scene.Child<SpriteView>($"buttonBg_{i}"))];
        unitEditWindow = scene.Child<UnitEditWindow>(nameof(UnitEditWindow));
        unitEquipWindow = scene.Child<UnitEquipWindow>(nameof(UnitEquipWindow));
        unitNumberWindow = scene.Child<UnitNumberWindow>(nameof(UnitNumberWindow));
        myAdMovieManager = scene.Child<MyAdMovieManager>(nameof(MyAdMovieManager));
    }
}
