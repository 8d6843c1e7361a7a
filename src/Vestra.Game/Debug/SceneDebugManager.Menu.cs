/*
 * Turns presses on the main menu into changes of state. Entering STATE_WAIT builds the controls
 * and leaving it takes them down, so the fields that hold them are null in between. The static
 * table gives each button its label, place, handler and field setter, and BuildMenu and
 * TakeDownMenu both walk it. Most handlers only pass a state to Choose, and the work itself is
 * done by the actions of that state. The back button also serves the fight pages, and the purchase
 * label and its reset button are made apart from the table.
 */
namespace Vestra.Game;

// The main menu, which stands only while the scene waits: a fresh one is built each time the scene comes back to it.
public sealed partial class SceneDebugManager
{
    const float BackButtonY = -400;
    const int PurchaseFontSize = 28;

    /// <summary>One button of the main menu: where it stands, what it enters, and the field that holds it.</summary>
    readonly record struct MenuButton(
        string Label,
        float X,
        float Y,
        Action<SceneDebugManager, Node> Handler,
        Action<SceneDebugManager, KariButtonObject?> Keep
    );

    // Three columns at x -200, 0 and 200, rows from 320 down in steps of 80.
    static readonly MenuButton[] MenuButtons =
    [
        new(
            "ｱｲﾃﾑｺﾚｸｼｮﾝALL",
            -200,
            320,
            (m, b) => m.onCollectionItemClearButton(b),
            (m, b) => m.collectionItemClearButton = b
        ),
        new("テストステージへ", 200, 320, (m, b) => m.onTestStageButton(b), (m, b) => m.testStageGoButton = b),
        new(
            "武器ｺﾚｸｼｮﾝALL",
            -200,
            240,
            (m, b) => m.onCollectionWeaponClearButton(b),
            (m, b) => m.collectionWeaponClearButton = b
        ),
        new("初期化", 0, 240, (m, b) => m.onDataClearButton(b), (m, b) => m.initButton = b),
        new(
            "理想の武器を\n与える",
            200,
            240,
            (m, b) => m.onUnitGetWeaponButton(b),
            (m, b) => m.unitGetWeaponButton = b
        ),
        new(
            "ﾍﾞｽｺﾚｸｼｮﾝALL",
            -200,
            160,
            (m, b) => m.onCollectionMonsterClearButton(b),
            (m, b) => m.collectionMonsterClearButton = b
        ),
        new("クエストオープン", 0, 160, (m, b) => m.onAllOpenButton(b), (m, b) => m.allOpenButton = b),
        new("ストーリー選択", 200, 160, (m, b) => m.onSelectStoryButton(b), (m, b) => m.selectStoryButton = b),
        new("ランクアップ", -200, 80, (m, b) => m.onRankupButton(b), (m, b) => m.rankupButton = b),
        new("軍団強化", 0, 80, (m, b) => m.onCharaGetButton(b), (m, b) => m.charaGetButton = b),
        new(
            "サブストーリー\nクリア設定",
            200,
            80,
            (m, b) => m.onSelectSubStoryButton(b),
            (m, b) => m.selectSubStoryButton = b
        ),
        new("武器確認", -200, 0, (m, b) => m.onCheckWeaponButton(b), (m, b) => m.checkWeaponButton = b),
        new("バトルテスト", 0, 0, (m, b) => m.onBattleTestButton(b), (m, b) => m.battleTestButton = b),
        new("背景変更", 200, 0, (m, b) => m.onBattleBgChangeButton(b), (m, b) => m.battleBgChangeButton = b),
        new("指定素材取得", 0, -80, (m, b) => m.onSelectMaterialGetButton(b), (m, b) => m.selectMaterialGetButton = b),
        new("デバックアイテム", 200, -80, (m, b) => m.onTestUnitAddButton(b), (m, b) => m.testUnitAddButton = b),
        new("指定キャラ取得", -200, -160, (m, b) => m.onSelectCharaGetButton(b), (m, b) => m.selectCharaGetButton = b),
        new("指定武器取得", 0, -160, (m, b) => m.onSelectWeaponGetButton(b), (m, b) => m.selectWeaponGetButton = b),
        new("指定アイテム取得", 200, -160, (m, b) => m.onTestAllItemAddButton(b), (m, b) => m.testAllItemAddButton = b),
        new(
            "doz欲求Lv初期化",
            -200,
            -240,
            (m, b) => m.onInitPootLvButton(b),
            (m, b) => m.weaponAddAkillDeleteButton = b
        ),
        new("お金加算", 0, -240, (m, b) => m.onAddMoneyButton(b), (m, b) => m.addMoneyButton = b),
        new("お金を０円", 200, -240, (m, b) => m.onClearMoneyButton(b), (m, b) => m.clearMoneyButton = b),
    ];

    /// <summary>
    /// The fields from here to clearMoneyButton are filled through the table's Keep setters. A new
    /// button needs a field here and a row in the table, and is then built and cleared without
    /// further code.
    /// </summary>
    public KariButtonObject? collectionItemClearButton;
    public KariButtonObject? testStageGoButton;
    public KariButtonObject? collectionWeaponClearButton;
    public KariButtonObject? initButton;
    public KariButtonObject? unitGetWeaponButton;
    public KariButtonObject? collectionMonsterClearButton;
    public KariButtonObject? allOpenButton;
    public KariButtonObject? selectStoryButton;
    public KariButtonObject? rankupButton;
    public KariButtonObject? charaGetButton;
    public KariButtonObject? selectSubStoryButton;
    public KariButtonObject? checkWeaponButton;
    public KariButtonObject? battleTestButton;
    public KariButtonObject? battleBgChangeButton;
    public KariButtonObject? selectMaterialGetButton;
    public KariButtonObject? testUnitAddButton;
    public KariButtonObject? selectCharaGetButton;
    public KariButtonObject? selectWeaponGetButton;
    public KariButtonObject? testAllItemAddButton;
    /// <summary>
    /// Holds the button that enters STATE_INIT_POOT_LV, which sets the POOT_LV parameter back to 1;
    /// it deletes nothing from a weapon.
    /// </summary>
    public KariButtonObject? weaponAddAkillDeleteButton;
    public KariButtonObject? addMoneyButton;
    public KariButtonObject? clearMoneyButton;

    // The scene's own controls for the handlers that the menu above does not reach.
    public KariButtonObject? serverSaveButton;
    public KariButtonObject? unitLevelUpButton;
    public KariButtonObject? checkEffectButton;
    public KariButtonObject? testGorvButton;
    public KariButtonObject? testGorv2Button;
    public KariButtonObject? vsCancelButton;

    /// <summary>
    /// Of another type than the menu's buttons, so it stays out of standingMenu and is closed with
    /// cancel instead of destroy.
    /// </summary>
    public UiUnitCommandButton? backButton;

    /// <summary>When set, the end of a test fight returns to the main menu rather than to the fight's page.</summary>
    public bool battleS;
    public NGUILabel? chargeMoneyUseCounterText;
    public KariButtonObject? chargeMoneyUseCounterInitButton;

    // The purchase amount stands at the foot of the screen, and its reset button beside the menu's last row.
    static readonly Vector2 PurchaseLabelAt = new(
        20 - DefineData.SCREEN_WIDTH * 0.5f,
        60 - DefineData.SCREEN_HEIGHT * 0.5f
    );
    /// <summary>
    /// One step of 80 below the table's last row at -240, in its left column; the back button
    /// follows one step lower at -400.
    /// </summary>
    static readonly Vector2 PurchaseResetAt = new(-200, -320);

    /// <summary>
    /// The two actions of STATE_WAIT are a pair: whatever BuildMenu creates, TakeDownMenu has to
    /// remove, or a second copy would appear on the next return to the menu.
    /// </summary>
    static StateActions<SceneDebugManager, int>[] MenuStates() =>
        [
            new(STATE_WAIT, Enter: m => m.BuildMenu(), Leave: (m, _) => m.TakeDownMenu()),
            new(STATE_BACK_SCENE, Enter: _ => SceneTransition.LoadLevel(DefineData.SCENE_QUEST_SELECT)),
            new(STATE_GOTO_TEST_STAGE, Step: _ => GoToTestStage()),
        ];

    /// <summary>Adds the controls of a concern's own handlers to the menu as it is built.</summary>
    partial void AddMenuControls();

    void BuildMenu()
    {
        foreach (var entry in MenuButtons)
        {
            var button = KariButtonObject.CreateObject(root, entry.Label, entry.X, entry.Y);
            // The table is static and knows no manager, so this one is passed in on each press.
            // The loop variable is new on each pass, so each button keeps its own row.
            MyEventListener.Get(button.Node).onUp = node => entry.Handler(this, node);
            entry.Keep(this, button);
            // The list lets the teardown destroy the table's buttons without naming their fields.
            standingMenu.Add(button);
        }
        // A control added here must go into standingMenu or into one of the fields that
        // TakeDownMenu clears by name, or it would outlast the menu.
        AddMenuControls();
        backButton = UiUnitCommandButton.CreateObject(root, UiUnitCommandButton.BUTTON_ID_BACK, 0, BackButtonY);
        MyEventListener.Get(backButton.Node).onUp = onBackButton;
        backButton.open(0);
        // The label hangs under the global UI panel and not under root like the buttons, so it
        // needs its own removal.
        chargeMoneyUseCounterText = new LabelSlot(
            null,
            PurchaseLabelAt.X,
            PurchaseLabelAt.Y,
            PurchaseFontSize,
            Anchor.Left,
            PurchaseText()
        ).Create(Global.uiPanel!.Node);
        chargeMoneyUseCounterInitButton = KariButtonObject.CreateObject(
            root,
            "金塊購入金額初期化",
            PurchaseResetAt.X,
            PurchaseResetAt.Y
        );
        MyEventListener.Get(chargeMoneyUseCounterInitButton.Node).onUp = onChargeMoneyUseCounterInitButton;
    }

    void TakeDownMenu()
    {
        // A button may already be gone by now; IfAlive skips it.
        foreach (var button in standingMenu)
            button.IfAlive()?.destroy();
        // Without this the next menu's buttons would be appended to the destroyed ones.
        standingMenu.Clear();
        // Empties the fields through the same setters that filled them, so none keeps pointing at
        // a destroyed button.
        foreach (var entry in MenuButtons)
            entry.Keep(this, null);
        // These controls have no row in the table, so they are destroyed and set to null by name,
        // here and below.
        foreach (var button in new[] { serverSaveButton, unitLevelUpButton, checkEffectButton, testGorvButton })
            button.IfAlive()?.destroy();
        foreach (var button in new[] { testGorv2Button, vsCancelButton, chargeMoneyUseCounterInitButton })
            button.IfAlive()?.destroy();
        (serverSaveButton, unitLevelUpButton, checkEffectButton, testGorvButton) = (null, null, null, null);
        (testGorv2Button, vsCancelButton, chargeMoneyUseCounterInitButton) = (null, null, null);
        backButton.IfAlive()?.cancel(0);
        backButton = null;
        chargeMoneyUseCounterText.IfAlive()?.Node.Destroy();
        chargeMoneyUseCounterText = null;
    }

    /// <summary>The main menu's buttons while it stands.</summary>
    readonly List<KariButtonObject> standingMenu = [];

    /// <summary>
    /// Reads the stored amount anew on each call, so the label has the same wording when built and
    /// when reset: an amount of 500 gives "金塊購入金額：500円".
    /// </summary>
    static string PurchaseText() => "金塊購入金額：" + UserVestraData.Get().chargeMoneyUseCounter + "円";

    /// <summary>A main-menu button acts only while the menu stands.</summary>
    void Choose(int next)
    {
        // A press in another state is dropped, not kept for later. Handlers that also change a
        // field make this test themselves, so that a dropped press leaves the field alone.
        if (state == STATE_WAIT)
            setState(next);
    }

    /// <summary>
    /// The state's name speaks of clearing, but its command fills the collection by logging each
    /// material as gained. The weapon and beast buttons work the same way, except that they pass
    /// over entries whose collectionInfo is "0".
    /// </summary>
    public void onCollectionItemClearButton(Node _) => Choose(STATE_COLLECTION_CLEAR_ITEM);

    public void onTestStageButton(Node _) => Choose(STATE_GOTO_TEST_STAGE);

    public void onCollectionWeaponClearButton(Node _) => Choose(STATE_COLLECTION_CLEAR_WEAPON);

    /// <summary>
    /// Entering this state sends the account's delete request at once. When that has finished the
    /// device's data is cleared too, and the app quits after the message.
    /// </summary>
    public void onDataClearButton(Node _) => Choose(STATE_DATA_CLEAR);

    public void onUnitGetWeaponButton(Node _) => Choose(STATE_UNIT_GET_WEAPON);

    public void onCollectionMonsterClearButton(Node _) => Choose(STATE_COLLECTION_CLEAR_MONSTER);

    /// <summary>
    /// The command deletes the quest progress stored on the device before it asks the server to
    /// open the quests.
    /// </summary>
    public void onAllOpenButton(Node _) => Choose(STATE_ALL_OPEN);

    public void onSelectStoryButton(Node _) => Choose(STATE_SELECT_STORY);

    public void onRankupButton(Node _) => Choose(STATE_RANKUP);

    /// <summary>
    /// What this adds depends on Global.selectChapterId: units of the main story up to that chapter
    /// which the player does not have yet.
    /// </summary>
    public void onCharaGetButton(Node _) => Choose(STATE_CHARA_GET);

    public void onSelectSubStoryButton(Node _) => Choose(STATE_SELECT_SUB_STORY);

    public void onCheckWeaponButton(Node _) => Choose(STATE_SELECT_CHECK_WEAPON);

    public void onBattleTestButton(Node _)
    {
        if (state != STATE_WAIT)
            return;
        // Cleared before the page opens, so that a test fight started from here ends on the
        // fight's page and not on the main menu.
        battleS = false;
        setState(STATE_BATTLE_SELECT);
    }

    public void onBattleBgChangeButton(Node _) => Choose(STATE_BATTLE_BG_SELECT);

    public void onSelectMaterialGetButton(Node _) => Choose(STATE_SELECT_MATERIAL_GET);

    /// <summary>
    /// Adds weapons and an item to the storage, not units, and skips those the player already has.
    /// </summary>
    public void onTestUnitAddButton(Node _) => Choose(STATE_TEST_UNIT_ADD);

    public void onSelectCharaGetButton(Node _) => Choose(STATE_SELECT_CHARA_GET);

    public void onSelectWeaponGetButton(Node _) => Choose(STATE_SELECT_WEAPON_GET);

    /// <summary>
    /// Opens the page for adding items; STATE_TEST_ALL_ITEM_ADD, which adds the whole item table at
    /// once, is a different state.
    /// </summary>
    public void onTestAllItemAddButton(Node _)
    {
        if (state != STATE_WAIT)
            return;
        // Set before the state changes, so that the page starts from zero and not from the count
        // of an earlier visit.
        addItemCount = 0;
        setState(STATE_SELECT_ADD_ITEM);
    }

    public void onInitPootLvButton(Node _) => Choose(STATE_INIT_POOT_LV);

    public void onAddMoneyButton(Node _) => Choose(STATE_ADD_MONEY);

    /// <summary>
    /// Sets the money in hand to 0 on the device and then queues the request that saves it.
    /// </summary>
    public void onClearMoneyButton(Node _) => Choose(STATE_CLEAR_MONEY);

    public void onServerSaveButton(Node _) => Choose(STATE_SERVER_SAVE);

    public void onCheckEffectButton(Node _)
    {
        if (state != STATE_WAIT)
            return;
        setState(STATE_CHECK_EFFECT);
        // The layout hides this node, so it has to be switched on for the page.
        checkEffect.Active = true;
    }

    public void onVsCancelButton(Node _) { }

    /// <summary>
    /// What back means depends on the state: the weapon page returns to the fight page, the fight
    /// and background pages go to STATE_OPEN, and the main menu leaves the scene. In other states
    /// the press does nothing.
    /// </summary>
    public void onBackButton(Node _)
    {
        if (state == STATE_WAIT)
        {
            // The request and the state to go on to are both set before the queue's state is
            // entered. STATE_BACK_SCENE is what loads the quest selection.
            connectStack.Add(ConnectObject.CONNECT_ID_STATUS_GET);
            backState = STATE_BACK_SCENE;
            setState(STATE_SERVER_STACK_EXEC);
        }
        else if (state is STATE_BATTLE_SELECT or STATE_BATTLE_BG_SELECT)
            setState(STATE_OPEN);
        else if (state == STATE_BATTLE_WEAPON_SELECT)
            setState(STATE_BATTLE_SELECT);
    }

    /// <summary>Rewrites the label at once, in whatever state the scene is.</summary>
    public void onChargeMoneyUseCounterInitButton(Node _)
    {
        var player = UserVestraData.Get();
        // The amount must be zero before the label is rewritten, because PurchaseText reads it
        // back from the player's data.
        player.chargeMoneyUseCounter = 0;
        player.SaveUserData();
        chargeMoneyUseCounterText.IfAlive()?.setText(PurchaseText());
    }

    /// <summary>
    /// The loaders take a stage that is still loaded before they read the one named, so the name alone would play the
    /// last stage again.
    /// </summary>
    static void GoToTestStage()
    {
        Global.selectStageDataId = "test_3";
        Global.stageData = null;
        SceneTransition.LoadLevel(DefineData.SCENE_BATTLE_FIELD);
    }
}
