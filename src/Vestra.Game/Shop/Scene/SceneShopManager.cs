/*
 * Runs the shop screen as a state machine: the table from Rows gives a state its actions on
 * entering, stepping and leaving, and setState moves between states. Created looks up the scene
 * objects, prepares the windows and starts the first of two short waits that end in the standing
 * menu. From there the button handlers choose a state, while Step polls the timer, the picker or
 * the open window for the moment to move on. The two selling states share a back button and a hint
 * strip, whose making and removal are spread over their enter and leave actions.
 */
namespace Vestra.Game;

/// <summary>
/// The item shop: its keeper ruziv and her line over the backdrop, a menu to buy, to sell and to watch a video for
/// action points, and the way back to the hub. Buying opens the stock list; selling first asks whose things are sold,
/// the storage's or a unit's, and comes back to that choice after each sale.
/// </summary>
public sealed partial class SceneShopManager : Component
{
    public const string TITLE_MAIN_MENU = "道具屋";
    public const string TITLE_BUY_MENU = "アイテム購入";
    public const string TITLE_SELL_MENU = "アイテム売却";
    public const string TITLE_ITEM_CHANGE_MENU = "物々交換";
    public const string MAIN_MENU_CHAR_NAME = "ruziv";
    public const string MAIN_MENU_CHAR_MESSAGE =
        "あっ いらっしゃいませ！\n新しい商品もたくさん仕入れているから\nゆっくり見ていってね！";

    /// <summary>
    /// The order is buying, selling, video; the barter hint stands apart in BARTER_INFO_MSG.
    /// </summary>
    public static readonly string[] BUTTON_INFO_MSG =
    [
        "いろんなアイテムを売っているので\nぜひ見ていってね。",
        "いらなくなったアイテムは\nこちらで買い取りますよ。",
        "気分を変えてCM動画でもみる？\nなんとAPを回復できますよ！",
    ];

    /// <summary>The barter button's hint, on the bottom row under the others.</summary>
    public const string BARTER_INFO_MSG = "町の人が欲しがっている物を\n届けるとお礼がもらえますよ。";

    /// <summary>
    /// The value the state field starts with. It has no row in Rows, and Created leaves it for
    /// STATE_START_WAIT.
    /// </summary>
    public const int STATE_NON = 0;
    public const int STATE_START_WAIT = 1;
    public const int STATE_START = 2;
    public const int STATE_SHOP_MENU = 3;

    /// <summary>No choice leads here: a purchase picks its unit inside the list.</summary>
    public const int STATE_SHOP_BUY_UNIT_SELECT = 4;

    public const int STATE_SHOP_BUY_GOODS_SELECT = 5;
    public const int STATE_SHOP_SELL_UNIT_SELECT = 6;
    public const int STATE_SHOP_SELL_ITEM_SELECT = 7;
    public const int STATE_SHOP_ITEM_CHANGE = 8;
    public const int STATE_SHOP_HOME_BACK = 99;

    const string TextChooseSeller = "アイテムを売却するユニットを選択してください";
    const string TextChooseSold = "売却するアイテムを選んで下さい";
    const float StartWaitTime = 0.3f;
    const float StartTime = 0.2f;
    const float HomeBackTime = 0.3f;
    const int AdMovieRewardType = 1;

    public int state;
    public Node root = null!;
    public Panel uiRoot = null!;
    public AllShopsBase allShopsBase = null!;
    public UserStatusWindow2 userStatusWindow2 = null!;
    public List<SpriteView> buttonsBg = [];
    public UnitNumberWindow unitNumberWindow = null!;
    public ShopItemBuyListWindow shopItemBuyListWindow = null!;
    public ShopSellListWindow shopSellListListWindow = null!;
    public QuestDeliveryWindow questDeliveryWindow = null!;
    public MyAdMovieManager myAdMovieManager = null!;
    public CommonButton? buttonBuy;
    public CommonButton? buttonSell;
    public CommonButton? buttonAdMovie;

    /// <summary>The barter button, which opens the delivery orders.</summary>
    public CommonButton? buttonItemChange;

    public SceneBackButton? buttonHomeBack;
    /// <summary>
    /// Belongs to the two selling states. MakeBackButton tests it before building, so it has to be
    /// nulled when the button goes.
    /// </summary>
    public CommonButton? backButton;
    public UnitSelectManager? unitSelectManager;
    public NGUIInfoTextObject? nguiInfoTextObject;
    public MessageObject? message;
    public NGUILabel? charNameText;
    public List<NGUILabel> textList = [];
    /// <summary>
    /// One timer serves the opening waits and the way home, since one state runs at a time and each
    /// of these sets it anew on entering.
    /// </summary>
    public WaitTimeObject waitTime = new();

    /// <summary>The unit whose hands are being sold from; none for the storage.</summary>
    public UnitObject? sellUnit;

    static GlobalData Global => GlobalData.Get();

    /// <summary>
    /// Leave runs while the field still holds the old state and Enter once it holds the new one, so
    /// code called from Enter already sees the new state. Assigning the field directly would skip
    /// both and leave, say, the seller picker or the hint strip standing.
    /// </summary>
    public void setState(int state)
    {
        States.Leave(this, this.state, next: state);
        this.state = state;
        States.Enter(this, state);
    }

    public void onButtonBuy(Node go) => Choose(STATE_SHOP_BUY_GOODS_SELECT);

    public void onButtonSell(Node go) => Choose(STATE_SHOP_SELL_UNIT_SELECT);

    public void onButtonItemChange(Node go) => Choose(STATE_SHOP_ITEM_CHANGE);

    public void onButtonAdMovie(Node go)
    {
        Sfx.Decision();
        myAdMovieManager.open(AdMovieRewardType);
    }

    public void onButtonHomeBack(Node go)
    {
        // Only the standing menu leads out, and only once.
        if (state != STATE_SHOP_MENU)
            return;
        Sfx.Cancel();
        buttonHomeBack?.decision();
        // The state is 99 from here, so a second press fails the check above while the timer runs.
        setState(STATE_SHOP_HOME_BACK);
    }

    /// <summary>From the sold things back to whose they are, and from there to the menu.</summary>
    public void OnButton_back(Node go)
    {
        Sfx.Cancel();
        // Leaving the sold list does not remove the button, so it is dropped here for both ways
        // back. Going from 7 to 6, EnterSellerChoice then finds no button and builds a new one;
        // going from 6 to 3, the second drop in LeaveSellerChoice finds null and does nothing.
        DropBackButton();
        if (state == STATE_SHOP_SELL_UNIT_SELECT)
            setState(STATE_SHOP_MENU);
        else if (state == STATE_SHOP_SELL_ITEM_SELECT)
            setState(STATE_SHOP_SELL_UNIT_SELECT);
    }

    /// <summary>
    /// Lets a choice through only in the standing menu. If buying is pressed first, the state
    /// becomes 5, and a press on selling right after finds 5 instead of 3 and does nothing, not
    /// even a sound.
    /// </summary>
    void Choose(int next)
    {
        if (state != STATE_SHOP_MENU)
            return;
        Sfx.Decision();
        setState(next);
    }

    protected override void Created()
    {
        // Must come first: the windows used below are null until this lookup fills their fields.
        FindSceneObjects();
        // ItemTradePicks.Confirm takes this panel's node for its question, so it has to be set
        // before anything is sold.
        Global.uiPanel = uiRoot;
        Global.soundManager = SoundManager.Get();
        Global.soundManager.playBgm(SoundManager.BGM_ITEMSHOP, false);
        allShopsBase.Init(DefineData.SCENE_SHOP_BG_FILE_NAME);
        shopItemBuyListWindow.Init(ShopItemBuyListWindow.SHOP_TYPE_ITEM);
        shopSellListListWindow.Init();
        questDeliveryWindow.Init();
        unitNumberWindow.open();
        var visits = GeneralParamData.Get;
        // The flag is written only while it is still 0; later visits leave it alone.
        if (visits.GetParam(GeneralParamData.ParamKey.MENU_UNLOCK_SHOP) == 0)
            visits.SetParam(GeneralParamData.ParamKey.MENU_UNLOCK_SHOP, 1);
        setState(STATE_START_WAIT);
    }

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// One table can serve every manager, since the actions get theirs as m and keep nothing of
    /// their own.
    /// </summary>
    static readonly StateTable<SceneShopManager, int> States = new(Rows());

    /// <summary>
    /// The standing menu has no Step action, so the table never moves it on; the button handlers
    /// do.
    /// </summary>
    static StateActions<SceneShopManager, int>[] Rows() =>
        [
            new(STATE_START_WAIT, Enter: m => m.waitTime.setTime(StartWaitTime), Step: m => m.After(STATE_START)),
            new(STATE_START, Enter: m => m.waitTime.setTime(StartTime), Step: m => m.After(STATE_SHOP_MENU)),
            new(STATE_SHOP_MENU, Enter: m => m.EnterMenu(), Leave: (m, next) => m.LeaveMenu(next)),
            new(
                STATE_SHOP_BUY_GOODS_SELECT,
                Enter: m => m.EnterBuy(),
                Step: m => m.WhenDone(m.shopItemBuyListWindow.isFinish, STATE_SHOP_MENU),
                Leave: (m, _) => m.shopItemBuyListWindow.Close()
            ),
            new(
                STATE_SHOP_SELL_UNIT_SELECT,
                Enter: m => m.EnterSellerChoice(),
                Step: m => m.StepSellerChoice(),
                Leave: (m, _) => m.LeaveSellerChoice()
            ),
            new(
                STATE_SHOP_SELL_ITEM_SELECT,
                Enter: m => m.EnterSoldChoice(),
                Step: m => m.WhenDone(m.shopSellListListWindow.isFinish, STATE_SHOP_SELL_UNIT_SELECT),
                Leave: (m, _) => m.LeaveSoldChoice()
            ),
            new(
                STATE_SHOP_ITEM_CHANGE,
                Enter: m => m.EnterBarter(),
                Step: m => m.WhenDone(m.questDeliveryWindow.isFinished, STATE_SHOP_MENU)
            ),
            new(
                STATE_SHOP_HOME_BACK,
                Enter: m => m.waitTime.setTime(HomeBackTime),
                Step: m => m.AfterTimer(() => SceneTransition.LoadLevel(DefineData.SCENE_QUEST_SELECT))
            ),
        ];

    void After(int next) => AfterTimer(() => setState(next));

    /// <summary>
    /// Polls the timer that the state's Enter has set; a state that uses this without setting
    /// waitTime would run on the time left from an earlier one. The opening waits 0.3 and then 0.2,
    /// so 0.5 in all before the menu stands.
    /// </summary>
    void AfterTimer(Action then)
    {
        if (waitTime.checkWaitTime())
            then();
    }

    /// <summary>
    /// Takes the window's method rather than its result, so the table can ask again on each step.
    /// Once it answers true, setState first runs the Leave action, which for buying closes the
    /// window, and then enters the next state.
    /// </summary>
    void WhenDone(Func<bool> finished, int next)
    {
        if (finished())
            setState(next);
    }

    void EnterBuy()
    {
        userStatusWindow2.SetTitle(TITLE_BUY_MENU);
        shopItemBuyListWindow.Open();
    }

    void EnterBarter()
    {
        userStatusWindow2.SetTitle(TITLE_ITEM_CHANGE_MENU);
        questDeliveryWindow.Open();
    }

    /// <summary>
    /// Also runs on the return from the sold list. A new picker is made each time, because
    /// StepSellerChoice acts on any choice it finds, and a kept picker could still hold the last
    /// one and lead straight back to the list.
    /// </summary>
    void EnterSellerChoice()
    {
        userStatusWindow2.SetTitle(TITLE_SELL_MENU);
        unitSelectManager = UnitSelectManager.CreateObject(
            root,
            0,
            0,
            true,
            false,
            UnitSelectManager.DRAW_TYPE_SHOP,
            0
        );
        MakeBackButton();
        OpenStrip(TextChooseSeller);
    }

    /// <summary>
    /// A unit is tested before the storage flag, so the unit wins if both are set. Both branches
    /// open the sell list before changing the state, because the new state's step asks that list
    /// whether it is finished.
    /// </summary>
    void StepSellerChoice()
    {
        // EnterSellerChoice fills the field and LeaveSellerChoice empties it, so it is set while
        // this state steps.
        var picker = unitSelectManager!;
        if (picker.getSelectUnit() is { } chosen)
        {
            sellUnit = chosen;
            shopSellListListWindow.SetOpen(chosen.unitData);
            setState(STATE_SHOP_SELL_ITEM_SELECT);
        }
        else if (picker.selectStorageFlag)
        {
            sellUnit = null;
            // Null stands for the storage, as it does in sellUnit.
            shopSellListListWindow.SetOpen(null);
            setState(STATE_SHOP_SELL_ITEM_SELECT);
        }
    }

    /// <summary>
    /// Runs on both ways out, onward to the sold list and back to the menu.
    /// </summary>
    void LeaveSellerChoice()
    {
        unitSelectManager.IfAlive()?.close();
        unitSelectManager = null;
        DropBackButton();
        CloseStrip();
    }

    void EnterSoldChoice()
    {
        userStatusWindow2.SetTitle(TITLE_SELL_MENU);
        MakeBackButton();
        OpenStrip(TextChooseSold);
    }

    /// <summary>
    /// The back button is not removed here. When the list finishes by itself, the seller choice
    /// follows, and MakeBackButton keeps the button that is already there.
    /// </summary>
    void LeaveSoldChoice()
    {
        shopSellListListWindow.SetClose();
        CloseStrip();
    }

    /// <summary>
    /// Does nothing while a button is alive, so there is one at most. Both selling states use the
    /// same handler, which tells them apart by the state.
    /// </summary>
    void MakeBackButton()
    {
        if (backButton.IsAlive())
            return;
        var place = DefineData.BACK_BUTTON_POS_2;
        backButton = CommonButton.CreateObject(root, MenuButtonBase.ButtonTextType.BACK, place.X, place.Y, false);
        MyEventListener.Get(backButton.buttonSp.Node).onUp = OnButton_back;
        backButton.Open(0);
    }

    /// <summary>
    /// The field is cleared at once, whatever Cancel still does with the old button, so
    /// MakeBackButton can build a new one right after. A missing button is skipped, so calling this
    /// twice does no harm.
    /// </summary>
    void DropBackButton()
    {
        backButton.IfAlive()?.Cancel(0, false);
        backButton = null;
    }

    /// <summary>
    /// Closes a strip that is still up before making the next: the field holds just one, and
    /// CloseStrip could no longer reach the older.
    /// </summary>
    void OpenStrip(string text)
    {
        nguiInfoTextObject.IfAlive()?.close();
        nguiInfoTextObject = NGUIInfoTextObject.CreateObject(Node, text);
    }

    void CloseStrip()
    {
        nguiInfoTextObject.IfAlive()?.close();
        nguiInfoTextObject = null;
    }

    /// <summary>
    /// Looks everything up from the parent node. Many names come from nameof, so renaming such a
    /// class or the root field also changes the name searched for, and the scene's node must be
    /// renamed with it.
    /// </summary>
    void FindSceneObjects()
    {
        var scene = Node.Parent!;
        uiRoot = scene.Child<Panel>("UI Root/Camera/Panel");
        root = scene.Child(nameof(root));
        allShopsBase = scene.Child<AllShopsBase>(nameof(AllShopsBase));
        userStatusWindow2 = scene.Child<UserStatusWindow2>(nameof(UserStatusWindow2));
        // The plates are named buttonBg_0, buttonBg_1 and so on up to HintPlates - 1, and keep
        // that order in the list.
        buttonsBg = [.. Enumerable.Range(0, HintPlates).Select(i => scene.Child<SpriteView>($"buttonBg_{i}"))];
        unitNumberWindow = scene.Child<UnitNumberWindow>(nameof(UnitNumberWindow));
        myAdMovieManager = scene.Child<MyAdMovieManager>(nameof(MyAdMovieManager));
        // This one fade, like the one status window, is handed to the buying, selling and delivery
        // lists alike, so what one list does to it the others meet too.
        var listFade = scene.Child<WorkshopListFade>("ListFade");
        shopItemBuyListWindow = scene.Child<ShopItemBuyListWindow>(nameof(ShopItemBuyListWindow));
        (shopItemBuyListWindow.root, shopItemBuyListWindow.listFade) = (root, listFade);
        shopItemBuyListWindow.userStatusWindow2 = userStatusWindow2;
        shopItemBuyListWindow.buyWindow = scene.Child<ShopItemBuyWindow>(nameof(ShopItemBuyWindow));
        shopItemBuyListWindow.weaponBuyWindow = scene.Child<ShopWeaponBuyWindow>(nameof(ShopWeaponBuyWindow));
        shopItemBuyListWindow.materialBuyWindow = scene.Child<ShopMaterialBuyWindow>(nameof(ShopMaterialBuyWindow));
        shopSellListListWindow = scene.Child<ShopSellListWindow>(nameof(ShopSellListWindow));
        (shopSellListListWindow.listFade, shopSellListListWindow.userStatusWindow2) = (listFade, userStatusWindow2);
        questDeliveryWindow = scene.Child<QuestDeliveryWindow>(nameof(QuestDeliveryWindow));
        (questDeliveryWindow.listFade, questDeliveryWindow.userStatusWindow2) = (listFade, userStatusWindow2);
    }
}
