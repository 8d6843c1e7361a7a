namespace Vestra.Game;

/// <summary>
/// The developers' workbench: a main menu of plain buttons, which stands only while the scene waits, and pages of the
/// immediate-mode GUI, one for each state that picks from a table. Commands change the player's data on the device
/// first and then send their requests one at a time, under the fade cover. Only a debug build against a server other
/// than the release one reaches it.
/// </summary>
public sealed partial class SceneDebugManager : Component
{
    public const int STATE_OPEN = 0;
    public const int STATE_WAIT = 1;
    public const int STATE_DATA_CLEAR = 2;
    public const int STATE_ALL_OPEN = 3;
    public const int STATE_CHARA_GET = 4;
    public const int STATE_SELECT_CHARA_GET = 5;
    public const int STATE_SELECT_WEAPON_GET = 6;
    public const int STATE_SELECT_MATERIAL_GET = 7;
    public const int STATE_UNIT_GET_WEAPON = 8;
    public const int STATE_TEST_UNIT_ADD = 9;
    public const int STATE_TEST_ALL_ITEM_ADD = 10;
    public const int STATE_BATTLE_SELECT = 11;
    public const int STATE_BATTLE_BG_SELECT = 12;
    public const int STATE_BATTLE_WEAPON_SELECT = 13;
    public const int STATE_BATTLE_ASSETBUNDLE_LOADING = 14;
    public const int STATE_BATTLE_LOADING = 15;
    public const int STATE_BATTLE_START_WINDOW = 16;
    public const int STATE_BATTLE_START = 17;
    public const int STATE_BATTLE = 18;
    public const int STATE_BATTLE_END = 19;
    public const int STATE_SERVER_SAVE = 20;
    public const int STATE_SERVER_STACK_EXEC = 21;
    public const int STATE_GOTO_TITLE = 22;
    public const int STATE_RANKUP = 23;
    public const int STATE_ADD_MONEY = 24;
    public const int STATE_CLEAR_MONEY = 25;
    public const int STATE_BATTLE_LOADING_WAIT = 26;
    public const int STATE_CHECK_EFFECT = 27;
    public const int STATE_SELECT_STORY = 28;
    public const int STATE_SELECT_SUB_STORY = 29;
    public const int STATE_SELECT_CHECK_WEAPON = 30;
    public const int STATE_VIEW_CHECK_WEAPON = 31;
    public const int STATE_SELECT_ADD_ITEM = 32;
    public const int STATE_SELECT_CHARA_GET_CONNECT = 33;
    public const int STATE_GOTO_TEST_STAGE = 34;
    public const int STATE_VS_MACING_WAIT_1 = 35;
    public const int STATE_VS_MACING_WAIT_2 = 36;
    public const int STATE_VS_START = 37;
    public const int STATE_COLLECTION_CLEAR_WEAPON = 38;
    public const int STATE_COLLECTION_CLEAR_MONSTER = 39;
    public const int STATE_COLLECTION_CLEAR_ITEM = 40;
    public const int STATE_INIT_POOT_LV = 41;
    public const int STATE_BACK_SCENE = 42;
    public const int STATE_GORV_BATTLEUNIT_TEST_0 = 1001;
    public const int STATE_GORV_BATTLEUNIT_TEST_1 = 1002;
    public const int STATE_GORV_BATTLEUNIT_TEST_2 = 1003;
    public const int STATE_GORV_BATTLEUNIT_TEST_3 = 1004;
    public const int STATE_GORV_BATTLEUNIT_TEST_4 = 1005;
    public const int STATE_GORV_BATTLEUNIT_TEST_5 = 1006;
    public const int STATE_GORV_BATTLEUNIT_TEST_END = 1007;
    public const int STATE_GORV_BATTLEUNIT_TEST2_0 = 1101;
    public const int STATE_GORV_BATTLEUNIT_TEST2_1 = 1102;
    public const int STATE_GORV_BATTLEUNIT_TEST2_2 = 1103;
    public const int STATE_GORV_BATTLEUNIT_TEST2_END = 1104;

    const float OpenTime = 0.3f;

    /// <summary>-1 until the set-up at creation has entered <see cref="STATE_WAIT"/>.</summary>
    public int state = -1;

    /// <summary>Entered once the request queue has run empty.</summary>
    public int backState;

    public WaitTimeObject waitTime = new();
    public MessageWindow? messageWindow;
    public ConnectObject? connectObject;

    /// <summary>Connect ids still to send, the next at index 0.</summary>
    public List<int> connectStack = [];

    public Node root = null!;
    public Panel uiPanel = null!;
    public FadeObject fade = null!;
    public GuiSkin guiSkin = PageSkin;
    public SoundManager? soundManager;
    public NGUILabel? versionText;
    public NGUILabel? uidText;

    static GlobalData Global => GlobalData.Get();

    static readonly StateTable<SceneDebugManager, int> States = new(
        [new(STATE_OPEN, Enter: m => m.waitTime.setTime(OpenTime), Step: m => m.AfterOpen())],
        MenuStates(),
        QueueStates(),
        CommandStates(),
        ClearStates(),
        GatheredStates()
    );

    /// <summary>The states of the other concerns of the scene, such as its fight tests, which add their rows here.</summary>
    static List<StateActions<SceneDebugManager, int>> GatheredStates()
    {
        var rows = new List<StateActions<SceneDebugManager, int>>();
        AddStates(rows);
        return rows;
    }

    static partial void AddStates(List<StateActions<SceneDebugManager, int>> rows);

    /// <summary>Builds the lists that a concern's pages choose from, once, as the scene starts.</summary>
    partial void BuildLists();

    public void setState(int state)
    {
        States.Leave(this, this.state, next: state);
        this.state = state;
        States.Enter(this, state);
    }

    protected override void Created()
    {
        FindSceneObjects();
        gui.Skin = guiSkin;
        Global.uiPanel = uiPanel;
        var battleLayer = uiPanel.Node.Child("battleLayer");
        Global.uiPanelBattleLayer = battleLayer;
        var widen = Global.screenWidth / DefineData.SCREEN_WIDTH;
        battleLayer.Scale = new(widen, widen, 1);
        soundManager = Global.soundManager = SoundManager.Get();
        AssetBundleManager.instance.Init();
        var corner = new Vector2(DefineData.SCREEN_WIDTH * 0.5f - 10, DefineData.SCREEN_HEIGHT * 0.5f - 10);
        versionText = CornerLabel("version " + Global.app_version, corner);
        uidText = CornerLabel("user id = " + UserVestraData.Get().userId, corner - new Vector2(0, 50));
        PrepareRig();
        BuildDataLists();
        BuildLists();
        setState(STATE_WAIT);
    }

    protected override void Step() => States.Step(this, state);

    void AfterOpen()
    {
        if (waitTime.checkWaitTime())
            setState(STATE_WAIT);
    }

    static NGUILabel CornerLabel(string text, Vector2 at) =>
        new LabelSlot(null, at.X, at.Y, 32, Anchor.Right, text).Create(GlobalData.Get().uiPanel!.Node);

    /// <summary>A message of the usual debug height, which the scene does not wait for.</summary>
    void ShowMessage(string text) =>
        messageWindow = MessageWindow.CreateObject(Global.uiPanel!.Node, text, MessageHeight, true);

    const int MessageHeight = 180;
}
