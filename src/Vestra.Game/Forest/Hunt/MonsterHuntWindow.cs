using ParamKey = Vestra.Game.GeneralParamData.ParamKey;

namespace Vestra.Game;

/// <summary>
/// One hunt of the forest: doz goes into the forest and comes back with one item for the storage and, sometimes, a
/// beast that joins the player. It is paid once for free, then with a ticket or gold bars, or with the points that doz
/// gives for items handed off to him. The find is drawn here, put into the player's data at once and sent with the
/// whole save set; a refused hunt reloads the stored data, which drops it.
/// </summary>
public sealed partial class MonsterHuntWindow : Component
{
    public const int HUNT_TYPE_FREE = 0;
    public const int HUNT_TYPE_GOLD = 1;
    public const int HUNT_TYPE_TICKET = 2;
    public const int HUNT_TYPE_POINT = 3;

    public const int HUNT_GET_MONSTER_CONTROL_CNT = 3;
    public const int HUNT_GET_MONSTER_CONTROL_RATE = 33;
    public const int HUNT_GET_MONSTER_CONTROL_RATE_MAX = 99;

    public const string MAIN_MENU_CHAR_NAME = "doz";
    public const string TITLE_SEARCH_EFFECT = "探索";
    public const string MAIN_MENU_CHAR_MESSAGE_FIRST_EXEC_CONFIRM = "探索へ行かせますか？";
    public const string MAIN_MENU_CHAR_MESSAGE_FIRST_EXEC_CONFIRM_UNIT_OVER = UnitOverWarning + "探索へ行かせますか？";
    public const string MAIN_MENU_CHAR_MESSAGE_ITEM_HAND_CONFIRM_UNIT_OVER = UnitOverWarning + "アイテムを渡しますか？";
    public const string ERROR_ITEM_OVER_MESSAGE = "倉庫にはこれ以上入りません";
    public const string HAND_OFF_ENOUGH_MESSAGE = "こんなにくれるのかい！\nそれじゃあ、頑張って探してくるよ！";
    public const string HAND_OFF_SHORT_MESSAGE = "それっぽっちじゃ危険な探索はできないな。\nもっといっぱいおくれよ。";
    public const string CONNECT_ERROR_MESSAGE = "通信エラーが発生したので\nタイトルへ戻ります";

    /// <summary>Said when the forest has nothing left to find: no hunt is sent and nothing is paid.</summary>
    public const string NOTHING_TO_FIND_MESSAGE = "今は森で見つかるお宝がないみたいだ。\nまた今度来てくれよな。";

    const string UnitOverWarning =
        "ユニット枠がいっぱいなので\n探索へ行かせてもベスティアが\nついて来ることはありません。\n\n";

    public enum State
    {
        NONE,
        START,
        SELECT_HANDOFF_ITEM_TYPE,
        SELECT_HANDOFF_ITEM,

        /// <summary>No path of the hunt leads here, nor to the three states after it.</summary>
        CHOOSE_TYPE,
        SELECT_UNIT,
        CONFIRM,
        CONFIRM_2,
        CONFIRM_3,
        CONNECT,
        CONNECT_SUCCESS,
        CONNECT_ERROR,
        MAP_EFFECT_START,
        MAP_EFFECT,
        RESULT,
        SHORT_CONFIRM,
        JEM_BUY,

        /// <summary>No path of the hunt leads here.</summary>
        UNIT_OVER,
        ITEM_OVER,
        END,
        WAIT_TIME_NEXT,
        WAIT_MESSAGE_NEXT,
        CONNECT_SAVE,
    }

    /// <summary>The gold-bar texts are written once, with the price known at the first use.</summary>
    static readonly Lazy<(string Short, string Confirm, string ConfirmUnitOver)> GoldTexts = new(() =>
    {
        var n = DefineData.USENUM_HUNT;
        return (
            $"探索には金塊が{n}個必要だよ。\n金塊が足りないね。\n金塊を購入する？",
            $"金塊 {n}個を渡して\n探索へ行かせますか？",
            $"{UnitOverWarning}金塊 {n}個を消費して\n探索へ行かせますか？"
        );
    });

    public static string MAIN_MENU_CHAR_MESSAGE_NG => GoldTexts.Value.Short;

    public static string MAIN_MENU_CHAR_MESSAGE_CONFIRM => GoldTexts.Value.Confirm;

    public static string MAIN_MENU_CHAR_MESSAGE_CONFIRM_UNIT_OVER => GoldTexts.Value.ConfirmUnitOver;

    public string MAIN_MENU_CHAR_MESSAGE_CONFIRM_TICKET = "";
    public string MAIN_MENU_CHAR_MESSAGE_CONFIRM_UNIT_OVER_TICKET = "";

    public Node root = null!;
    public Node touchArea = null!;
    public UserStatusWindow2 userStatusWindow2 = null!;
    public MonsterBase monsterBase = null!;
    public List<SpriteView> buttonsBg = [];
    public SceneMonsterManager sceneMonsterManager = null!;
    public FadeObject fade = null!;
    public Picture NGUIFade = null!;
    public MonsterGachaMapEffect monsterGachaMapEffect = null!;
    public StorageNumberWindow storageNumberWindow = null!;
    public GoldNumberWindow goldNumberWindow = null!;
    public TicketNumberWindow ticketNumberWindow = null!;
    public HandOffItemListWindow handOffItemListWindow = null!;

    public State state;
    public WaitTimeObject? waitTime;
    public State waitTimeNextState;
    public MessageObject? message;
    public NGUILabel? charNameText;
    public List<NGUILabel> textList = [];
    public List<CommonButton> buttonList = [];
    public List<MyTween> myTweenList = [];
    public SelectWindow? selectWindow;
    public MessageWindow? messageWindow;
    public ConnectObject? connectObject;
    public Loading? loading;
    public SelectHandOffItemTypeWindow? selectHandOffItemTypeWindow;

    /// <summary>A companion sent along; the hunt never sets one.</summary>
    public UnitData? selectUnitData;

    public UnitData? getUnitData;
    public ItemData? getItemData;
    public bool newWeaponFlag;
    public int huntType = HUNT_TYPE_GOLD;
    public int backupTicketNumber;
    public int backupPoint;
    public int backupPootLv;

    static readonly StateTable<MonsterHuntWindow, State> States = new(FlowStates(), PaymentStates(), DrawStates());

    static GeneralParamData Params => GeneralParamData.Get;

    static UserVestraData User => UserVestraData.Get();

    static int HuntCount => Params.GetParam(ParamKey.HUNT_EXEC_COUNT);

    Node UiRoot => GlobalData.Get().uiPanel?.Node ?? Node;

    /// <summary>Takes the scene's objects that the hunt shares with its manager.</summary>
    public void Bind(SceneMonsterManager manager, Node scene)
    {
        sceneMonsterManager = manager;
        (root, touchArea, userStatusWindow2, monsterBase) = (
            manager.root,
            manager.touchArea,
            manager.userStatusWindow2,
            manager.monsterBase
        );
        (buttonsBg, NGUIFade) = (manager.buttonsBg, manager.nguiFade);
        (storageNumberWindow, goldNumberWindow, ticketNumberWindow) = (
            manager.storageNumberWindow,
            manager.goldNumberWindow,
            manager.ticketNumberWindow
        );
        fade = scene.Child<FadeObject>(nameof(fade));
        handOffItemListWindow = scene.Child<HandOffItemListWindow>(nameof(HandOffItemListWindow));
        monsterGachaMapEffect = scene.Child<MonsterGachaMapEffect>(nameof(MonsterGachaMapEffect));
        monsterGachaMapEffect.Bind(fade, userStatusWindow2, scene);
    }

    public void Init()
    {
        var ticket = ItemMasterData.Get(DefineData.TICKET_ITEM_ID).name;
        MAIN_MENU_CHAR_MESSAGE_CONFIRM_TICKET = $"{ticket}　１個を渡して\n探索へ行かせますか？";
        MAIN_MENU_CHAR_MESSAGE_CONFIRM_UNIT_OVER_TICKET =
            $"{UnitOverWarning}{ticket}　１個を消費して\n探索へ行かせますか？";
        // The hand-off list stands closed until the first hand-off.
        handOffItemListWindow.Init();
    }

    public void SetStart() => SetState(State.START);

    public bool CheckFinished() => state == State.NONE;

    public void SetState(State next) => States.Change(this, ref state, next);

    public void SetStateWaitTime(State next, float seconds)
    {
        waitTime = WaitTimeObject.startTime(seconds);
        waitTimeNextState = next;
        SetState(State.WAIT_TIME_NEXT);
    }

    public void SetStateWaitMessage(State next, string text)
    {
        message = sceneMonsterManager.setPootMessage(text);
        waitTimeNextState = next;
        SetState(State.WAIT_MESSAGE_NEXT);
    }

    protected override void Step() => States.Step(this, state);

    static StateActions<MonsterHuntWindow, State>[] FlowStates() =>
        [
            new(State.START, Enter: w => w.Timer(0.3f), Step: w => w.StepStart()),
            new(
                State.END,
                Enter: w => w.Timer(0.3f),
                Step: w => w.AfterTimer(State.NONE),
                Leave: (w, _) => w.LeaveEnd()
            ),
            new(State.WAIT_TIME_NEXT, Step: w => w.AfterTimer(w.waitTimeNextState)),
            new(State.WAIT_MESSAGE_NEXT, Step: w => w.StepWaitMessage()),
        ];

    void Timer(float seconds) => waitTime = WaitTimeObject.startTime(seconds);

    void AfterTimer(State next)
    {
        if (waitTime?.checkWaitTime() == true)
            SetState(next);
    }

    void StepWaitMessage()
    {
        if (!message.IsAlive() || message.checkMessageScrollEnd())
            SetState(waitTimeNextState);
    }

    void Block(bool on) => touchArea.Active = on;

    /// <summary>The menu makes doz's name label again; a hunt refused after a hand-off leaves its own.</summary>
    void LeaveEnd()
    {
        Block(false);
        charNameText.IfAlive()?.Node.Destroy();
        charNameText = null;
    }

    void Dim() => MyTween.Add(NGUIFade.Node, 0.3f).FadeUIWidget(0, 0.7f);

    void Undim() => MyTween.Add(NGUIFade.Node, 0.3f).FadeUIWidget(0.7f, 0);

    void ShowCounts(bool view)
    {
        storageNumberWindow.setActive(view);
        goldNumberWindow.setActive(view);
        ticketNumberWindow.setActive(view);
    }

    void RewriteCounts()
    {
        storageNumberWindow.createText();
        goldNumberWindow.createText();
        ticketNumberWindow.createText();
    }

    /// <summary>doz's bubble and the name labels go; the plates, captions and buttons of the menu with them.</summary>
    void ClearMenu()
    {
        sceneMonsterManager.setPootMessage(null);
        message = null;
        charNameText.IfAlive()?.Node.Destroy();
        charNameText = null;
        buttonsBg.ForEach(plate => plate.Node.Active = false);
        textList.DestroyAll();
        myTweenList.ForEach(tween => tween.IfAlive()?.Clear());
        myTweenList.Clear();
        buttonList.ForEach(button => button.IfAlive()?.Cancel(0, false));
        buttonList.Clear();
    }
}
