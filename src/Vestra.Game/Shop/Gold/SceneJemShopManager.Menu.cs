/*
 * Builds the shop's menus and turns presses into state changes. Entering the main menu or a
 * submenu creates a button, a balloon and a hint for each row of a MenuRow table. The button's
 * handler then either opens a window at once or goes through Press to the next state. Buttons,
 * hints and the message live in shared fields which ClearMenu empties, so a menu has to be left
 * before another is entered. Submenus stay up under their dialogs and are cleared only on the way
 * back to the main menu.
 */
using static Vestra.Game.DefineData;
using ButtonTextType = Vestra.Game.MenuButtonBase.ButtonTextType;
using MenuType = Vestra.Game.MenuUnlockMasterData.MenuType;

namespace Vestra.Game;

// The keeper's main menu with its four rows and their balloons, the two submenus, and the way back to the hub.
public sealed partial class SceneJemShopManager
{
    /// <summary>
    /// These four indexes follow the order of MenuRows and BUTTON_INFO_MSG; moving a row means
    /// moving all three together.
    /// </summary>
    public const int BUTTON_JEM_BUY = 0;
    public const int BUTTON_BUY_AP = 1;
    public const int BUTTON_BUY_BOX = 2;
    public const int BUTTON_JEM_CHECK = 3;

    const float BackButtonWait = 0.3f;
    const float BalloonX = -32;
    const float HintX = -4;
    const float HintRise = 20;
    const float BalloonFadeTime = 0.4f;
    const int HintFontSize = 20;

    // A hint that would reach the balloon's right edge is set a size smaller instead.
    const float HintRoom = BalloonX + BalloonWidth / 2 - HintX - 24;

    static readonly Vector2 MessagePos = new(-30, -110);
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    // Written once, when the shop is first used in the run: a later "define" section does not change them.
    public static readonly string[] BUTTON_INFO_MSG =
    [
        "とても貴重な金塊はいかが？\n大人じゃないと購入できないよ！",
        "アクションポイント（AP)を回復し\nたり、消費しなくできますよ！",
        "金塊をお持ちなら、倉庫や\nユニット枠を拡張できますよ！",
        "使っていないあなたの金塊を\n確認しますか？",
    ];

    /// <summary>
    /// Matched to ApRows by index, so a row added there needs a hint here or OpenSubmenu runs past
    /// the end.
    /// </summary>
    public static readonly string[] BUTTON_INFO_BUY_AP_MSG =
    [
        "アクションポイント（AP）を\n金塊1個で全回復しましょうか？",
        "金塊" + USENUM_STAMINA_FREE_COIN + "個で全てのAP消費と\n広告の表示がなくなりますよ。",
    ];

    /// <summary>
    /// Matched to BoxRows by index, in the same way.
    /// </summary>
    public static readonly string[] BUTTON_INFO_BUY_BOX_MSG =
    [
        "金塊1個で倉庫を +" + BASENUM_BOX_ITEM + "\n拡張しますよ！（最大" + MAXNUM_BOX_ITEM + "）",
        "金塊1個でユニット枠を +" + BASENUM_BOX_UNIT + "\n拡張しますよ！（最大" + MAXNUM_BOX_UNIT + "）",
    ];

    /// <summary>The main menu's rows, top down.</summary>
    static readonly MenuRow[] MenuRows =
    [
        new(ButtonTextType.GOLD_BUY, MenuType.JEM_SHOP_BUY, m => m.onButtonJemBuy),
        new(ButtonTextType.AP_CONNECTION, null, m => m.onButtonBuyAp),
        new(ButtonTextType.GOLD_ITEM_BUY, MenuType.JEM_SHOP_ITEM_BUY, m => m.onButtonBuyBox),
        new(ButtonTextType.GOLD_CHECK, MenuType.JEM_SHOP_CHECK, m => m.onButtonJemCheck),
    ];

    static readonly MenuRow[] ApRows =
    [
        new(ButtonTextType.AP_ALL_RECOVERY, null, m => m.onButtonActRecovery),
        new(ButtonTextType.AP_NO_COST, null, m => m.onButtonActNoCost),
    ];

    static readonly MenuRow[] BoxRows =
    [
        new(ButtonTextType.STRAGE_EXTEND, null, m => m.onButtonStorageExtension),
        new(ButtonTextType.UNIT_MAX_EXTEND, null, m => m.onButtonUnitExtension),
    ];

    /// <param name="Unlock">Null for a row that no rule closes.</param>
    readonly record struct MenuRow(
        ButtonTextType Caption,
        MenuType? Unlock,
        Func<SceneJemShopManager, Action<Node>> Handler
    );

    /// <summary>
    /// Rows are evenly spaced from the base position: index 0 sits on it, and index 2 is two steps
    /// of MENU_BUTTON_ADD_POSY away.
    /// </summary>
    public static float MenuButtonY(int index) => MENU_BUTTON_BASE_POS_2.Y + MENU_BUTTON_ADD_POSY * index;

    /// <summary>
    /// Each submenu has two states. OPEN builds it and moves on at its next step; WAIT has no
    /// Enter, so a dialog that returns to WAIT finds the buttons still there and does not build
    /// them twice. The row tables are read inside the callbacks, on entry, so they need not be
    /// initialised before this table is.
    /// </summary>
    static StateActions<SceneJemShopManager, State>[] MenuStates() =>
        [
            new(State.MAIN_MENU, Enter: m => m.EnterMainMenu(), Leave: (m, next) => m.LeaveMainMenu(next)),
            new(
                State.ITEM_BUY_AP_OPEN,
                Enter: m => m.OpenSubmenu(ApRows, BUTTON_INFO_BUY_AP_MSG),
                Step: m => m.SetState(State.ITEM_BUY_AP_WAIT)
            ),
            new(State.ITEM_BUY_AP_WAIT, Leave: (m, next) => m.LeaveSubmenu(next)),
            new(
                State.ITEM_BUY_BOX_OPEN,
                Enter: m => m.OpenSubmenu(BoxRows, BUTTON_INFO_BUY_BOX_MSG),
                Step: m => m.SetState(State.ITEM_BUY_BOX_WAIT)
            ),
            new(State.ITEM_BUY_BOX_WAIT, Leave: (m, next) => m.LeaveSubmenu(next)),
        ];

    /// <summary>
    /// The state stays MAIN_MENU while the purchase window is open; the blocker raised with the
    /// window covers the menu.
    /// </summary>
    public void onButtonJemBuy(Node go)
    {
        Sfx.Decision();
        openJemBuyWindow();
    }

    public void onButtonBuyAp(Node go) => Press(State.MAIN_MENU, State.ITEM_BUY_AP_OPEN);

    public void onButtonBuyBox(Node go) => Press(State.MAIN_MENU, State.ITEM_BUY_BOX_OPEN);

    /// <summary>
    /// Works without a state of its own. The dimming is kept in a local and not in nguiFade, so the
    /// dialogs' fade handling does not touch it, and the finish callback takes down both it and the
    /// blocker.
    /// </summary>
    public void onButtonJemCheck(Node go)
    {
        Sfx.Decision();
        touchArea.Active = true;
        var fade = NGUIFadeObject.CreateObject(uiRoot.Node);
        fade.fadeIn(DimmingTime, 0, DimmingAlpha);
        var window = JemCheckWindow.CreateObject(true);
        // Subscribed before Open, so that a finish cannot come before its handler. The callback
        // may run after the scene's objects are gone, hence the IfAlive checks.
        window.onFinish += () =>
        {
            fade.IfAlive()?.fadeOut(DimmingTime, DimmingAlpha, 0);
            touchArea.IfAlive()?.Active = false;
        };
        window.Open();
    }

    public void OnButtonHomeBack(Node go)
    {
        // A second press finds the state already changed and does nothing.
        if (state != State.MAIN_MENU)
            return;
        Sfx.Cancel();
        backButton.IfAlive()?.decision();
        SetState(State.HOME_BACK_SELECT);
    }

    public void onButtonActRecovery(Node go) => Press(State.ITEM_BUY_AP_WAIT, State.ITEM_BUY_ACT_RECOVERY_CONFIRM);

    /// <summary>
    /// The perk is bought once: a nonzero flag leads to the refusal in place of the question.
    /// </summary>
    public void onButtonActNoCost(Node go) =>
        Press(
            State.ITEM_BUY_AP_WAIT,
            User.staminaFreeFlag != 0 ? State.ITEM_BUY_FREE_ACT_NG : State.ITEM_BUY_FREE_ACT_CONFIRM
        );

    /// <summary>
    /// Extension answers null at the cap, which becomes the refusal here. With the storage full and
    /// no gold bars held, the player is told about the cap and is not sent to buy bars.
    /// </summary>
    public void onButtonStorageExtension(Node go) =>
        Press(
            State.ITEM_BUY_BOX_WAIT,
            Extension(User.getStorageItemMax(), MAXNUM_BOX_ITEM, State.ITEM_BUY_ITEM_BOX_CONFIRM)
                ?? State.ITEM_BUY_ITEM_NG_MESSAGE
        );

    public void onButtonUnitExtension(Node go) =>
        Press(
            State.ITEM_BUY_BOX_WAIT,
            Extension(User.boxUnitMax, MAXNUM_BOX_UNIT, State.ITEM_BUY_UNIT_BOX_CONFIRM)
                ?? State.ITEM_BUY_UNIT_NG_MESSAGE
        );

    public void onButtonBack(Node go)
    {
        // Both submenus share this button, so either waiting state is accepted; during a dialog
        // the state is another one and the press is dropped.
        if (state is not (State.ITEM_BUY_AP_WAIT or State.ITEM_BUY_BOX_WAIT))
            return;
        Sfx.Cancel();
        SetState(State.MAIN_MENU);
    }

    /// <summary>Null once the places are at their cap; the shortage first when a gold bar is missing.</summary>
    static State? Extension(int places, int most, State confirm) =>
        places >= most ? null
        : User.chargeMoneyHand < 1 ? State.SHORT_CONFIRM
        : confirm;

    /// <summary>
    /// Acts only if the scene is still in the state the button belongs to. After a first press has
    /// moved the state on, another press in the same submenu is ignored, without a sound.
    /// </summary>
    void Press(State from, State next)
    {
        if (state != from)
            return;
        Sfx.Decision();
        SetState(next);
    }

    /// <summary>Shows the balloon of a row, and writes its text once the balloon stands, unless it is gone by then.</summary>
    public void SetButtonOtherInfoAnimetion(int index, string msg, float x, float y, float z)
    {
        // The index picks the balloon as well as the delay, so it must be below the number of
        // MenuRows.
        var balloon = buttonsBg[index];
        balloon.Node.Active = true;
        // Starts fully transparent, because the tween below only raises the alpha to 1.
        balloon.Color = new(1, 1, 1, 0);
        balloon.Node.Position = new(BalloonX, y, z);
        var label = NGUILabel
            .CreateObject(GlobalData.Get().uiPanel?.Node, "", HintX, y + HintRise, NGUILabel.ANCHOR_LEFT)
            .Outlined(HintFontSize);
        // With wrapping off, the line breaks are those in the text. The width is -32 + 345 + 4 -
        // 24 = 293, which from HintX ends 24 short of the balloon's right edge.
        label.uiLabel.Wrap = false;
        label.setWidth(HintRoom);
        // Listed at once, while still empty, so that ClearMenu can destroy it even if the fade has
        // not finished.
        textList.Add(label);
        // The last argument staggers the rows: 0.2 for the first, 0.5 for the fourth.
        MyTween
            .Add(balloon.Node, BalloonFadeTime, 0.2f + 0.1f * index)
            .Fade(1)
            .Then(() =>
            {
                if (!label.destroyFlag)
                    label.setText(msg);
            });
    }

    void EnterMainMenu()
    {
        // The message is made anew on each entry, but the name is kept through the submenus and
        // made again only if it is no longer alive.
        message = MessageObject.CreateObject(uiRoot.Node, MAIN_MENU_CHAR_MESSAGE, MessagePos.X, MessagePos.Y);
        if (!charNameText.IsAlive())
            charNameText = MenuHostName.Create(uiRoot.Node, MAIN_MENU_CHAR_NAME);
        HideBalloons();

        var unlocks = MenuUnlockMasterData.Get;
        foreach (var (index, row) in MenuRows.Index())
        {
            var y = MenuButtonY(index);
            var button = CommonButton.CreateObject(root, row.Caption, MENU_BUTTON_BASE_POS_2.X, y, true);
            button.Open(0.1f * index);
            buttonList.Add(button);
            string hint;
            // A row without a rule is open. A closed row gets no handler, is greyed, loses its
            // collider and shows the rule's lock message in place of its usual hint.
            if (row.Unlock is not { } rule || unlocks.CheckUnlock(rule))
            {
                MyEventListener.Get(button.buttonSp.Node).onUp = row.Handler(this).Invoke;
                hint = BUTTON_INFO_MSG[index];
            }
            else
            {
                button.SetColor(Grey.R, Grey.G, Grey.B, 1);
                button.SetColliderEnable(false);
                hint = unlocks.GetLockMessage(rule);
            }
            SetButtonOtherInfoAnimetion(index, hint, MENU_BUTTON_BASE_POS_2.X, y, MENU_BUTTON_BASE_POS_2.Z);
        }

        backButton = SceneBackButton.CreateOcject(Node);
        MyEventListener.Get(backButton.Node).onUp = OnButtonHomeBack;
        backButton.open(BackButtonWait);
    }

    void OpenSubmenu(MenuRow[] rows, string[] hints)
    {
        // A submenu has fewer rows than there are balloons, so those it does not use must be
        // hidden first.
        HideBalloons();
        message = MessageObject.CreateObject(uiRoot.Node, ITEM_BUY_MESSAGE, MessagePos.X, MessagePos.Y);
        foreach (var (index, row) in rows.Index())
        {
            var y = MenuButtonY(index);
            var button = CommonButton.CreateObject(root, row.Caption, MENU_BUTTON_BASE_POS_2.X, y, true);
            button.Open(0.1f * index);
            MyEventListener.Get(button.buttonSp.Node).onUp = row.Handler(this).Invoke;
            buttonList.Add(button);
            SetButtonOtherInfoAnimetion(index, hints[index], MENU_BUTTON_BASE_POS_2.X, y, MENU_BUTTON_BASE_POS_2.Z);
        }
        var back = CommonButton.CreateObject(
            root,
            ButtonTextType.BACK,
            BACK_BUTTON_POS_2.X,
            BACK_BUTTON_POS_2.Y,
            false
        );
        // Follows the rows in the same rhythm: after two rows, at 0, 0.1, the back button opens at
        // 0.2.
        back.Open(0.1f * rows.Length);
        MyEventListener.Get(back.buttonSp.Node).onUp = onButtonBack;
        buttonList.Add(back);
    }

    void LeaveMainMenu(State next)
    {
        // The keeper is sent off only on the way to the hub; for a submenu she stays.
        if (next == State.HOME_BACK_SELECT)
            allJemShopsBase.end();
        ClearMenu();
        backButton.IfAlive()?.close();
        backButton = null;
    }

    // A dialog keeps the submenu on screen under it.
    void LeaveSubmenu(State next)
    {
        if (next == State.MAIN_MENU)
            ClearMenu();
    }

    /// <summary>
    /// Drops what a menu has built. It has to run before the next menu is entered, since that one
    /// fills the same message field and lists.
    /// </summary>
    void ClearMenu()
    {
        message.IfAlive()?.setActive(false);
        message = null;
        buttonList.ForEach(button => button.Cancel(0, false));
        buttonList.Clear();
        HideBalloons();
        textList.DestroyAll();
    }

    void HideBalloons() => buttonsBg.ForEach(balloon => balloon.Node.Active = false);
}
