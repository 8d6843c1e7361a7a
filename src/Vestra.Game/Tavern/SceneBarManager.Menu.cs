/*
 * Builds the hostess's menu on entering MAIN_MENU and takes it down on leaving, so nothing of it
 * is kept between visits but the plates and badges, which are only hidden. A tap on a book passes
 * through OnBookButton and WAIT_NEXT_STATE to the book's state, while the quest buttons keep the
 * current state until their delay is over. The button index ties everything together: the
 * constants, hints, entries, handlers, plates and badges must stay in the same order.
 */
using static Vestra.Game.DefineData;
using ButtonTextType = Vestra.Game.MenuButtonBase.ButtonTextType;
using MenuType = Vestra.Game.MenuUnlockMasterData.MenuType;

namespace Vestra.Game;

// The hostess's main menu: her greeting, the four books with their hints and NEW badges, and the way back to the hub.
public sealed partial class SceneBarManager
{
    /// <summary>
    /// These index MenuButtons in OnBookButton, so each must match the place of its entry there.
    /// </summary>
    public const int BUTTON_WEAPON = 0;
    public const int BUTTON_ITEM = 1;
    public const int BUTTON_CHARA = 2;
    public const int BUTTON_MONSTER = 3;

    const float BookWait = 0.3f;
    const float QuestDelay = 0.5f;
    const float BackButtonWait = 0.3f;
    const float HintRise = 20;
    const float BadgeDelay = 0.5f;
    const int HintFontSize = 20;

    static readonly Vector2 MessagePos = new(-30, -110);
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>The hostess's hint for each book, by button index.</summary>
    public static readonly string[] BUTTON_INFO_MSG =
    [
        "あなたが手に入れた武器を\n確認できるわよ！",
        "あなたが手に入れたアイテムを\n確認できるわよ！",
        "あなたが仲間にした人たちを\n確認できるわよ！",
        "あなたが仲間にしたベスティアを\n確認できるわよ！",
    ];

    /// <summary>The books by button index, top down.</summary>
    static readonly MenuEntry[] MenuButtons =
    [
        new(ButtonTextType.COLLECTION_WEAPON, MenuType.WEAPON_COLLECTION, State.WEAPON_COLLECTION, 0, HasNewWeapon),
        new(ButtonTextType.COLLECTION_ITEM, MenuType.ITEM_COLLECTION, State.ITEM_COLLECTION, 0.1f, HasNewMaterial),
        new(ButtonTextType.COLLECTION_CHARA, MenuType.UNIT_COLLECTION, State.UNIT_COLLECTION, 0.2f, HasNewHuman),
        new(
            ButtonTextType.COLLECTION_MONSTER,
            MenuType.MONSTER_COLLECTION,
            State.MONSTER_COLLECTION,
            0.3f,
            HasNewMonster
        ),
    ];

    /// <summary>
    /// The delays let the buttons come in one after another, 0.1 seconds apart. HasNew is a
    /// function, so the badge is decided anew at each entry of the menu.
    /// </summary>
    readonly record struct MenuEntry(
        ButtonTextType Caption,
        MenuType Unlock,
        State Leads,
        float OpenDelay,
        Func<bool> HasNew
    );

    static bool HasNewWeapon() => WeaponCollectionData.checkNewWeaponCounter() > 0;

    static bool HasNewMaterial() => MaterialCollectionData.checkNewMaterialCounter() > 0;

    static bool HasNewHuman() => UnitCollectionData.Instance.checkNewCollectionHuman();

    static bool HasNewMonster() => UnitCollectionData.Instance.checkNewCollectionMonster();

    /// <summary>
    /// Layout places the badges by this same function, so buttons and badges stay level. Index 0
    /// stands at the base, index 2 two steps from it.
    /// </summary>
    static float MenuButtonY(int index) => MENU_BUTTON_BASE_POS_2.Y + MENU_BUTTON_ADD_POSY * index;

    static StateActions<SceneBarManager, State>[] MenuStates() =>
        [
            new(State.MAIN_MENU, Enter: m => m.EnterMainMenu(m.enteredFrom), Leave: (m, next) => m.LeaveMainMenu(next)),
            new(State.FRIEND_SEARCH, Leave: (m, _) => m.CancelMenuButtons()),
        ];

    public void OnButtonGotoWeaponCollection(Node go) => OnBookButton(BUTTON_WEAPON);

    public void OnButtonGotoItemCollection(Node go) => OnBookButton(BUTTON_ITEM);

    public void OnButtonGotoUnitCollection(Node go) => OnBookButton(BUTTON_CHARA);

    public void OnButtonGotoMonsterCollection(Node go) => OnBookButton(BUTTON_MONSTER);

    public void OnButtonHomeBack(Node go)
    {
        // Pressed while a book is about to open, it would black the screen out under the book.
        if (state != State.MAIN_MENU)
            return;
        Sfx.Cancel();
        backButton.IfAlive()?.decision();
        SetState(State.HOME_BACK_SELECT);
    }

    public void OnButtonQuestInfo(Node go) => OnQuestButton(go, State.QUEST_INFO);

    public void OnButtonQuestDelivery(Node go) => OnQuestButton(go, State.QUEST_DELIVERY);

    public void OnButtonFriend(Node go)
    {
        Sfx.Decision();
        SetState(State.FRIEND);
    }

    public void OnButtonFriendSearch(Node go)
    {
        Sfx.Decision();
        SetState(State.FRIEND_SEARCH);
    }

    public void OnButtonJemShop(Node go)
    {
        Sfx.Decision();
        SetState(State.JEM_SELECT);
    }

    public void OnButtonBack(Node go)
    {
        Sfx.Cancel();
        // From any other state the tap only sounds; the books have their own back buttons.
        if (state is State.QUEST_INFO or State.FRIEND or State.FRIEND_SEARCH)
            SetState(State.MAIN_MENU);
    }

    /// <summary>Shows the hint plate of a book, and writes its hint once the plate stands.</summary>
    public void SetButtonOtherInfoAnimetion(int index, string msg, float x, float y, float z) =>
        MenuHintPlate.Show(buttonsBg[index], textList, index, msg, y, z, HintRise, HintFontSize);

    void OnBookButton(int index)
    {
        // The first tap leaves MAIN_MENU at once, so a second tap within the 0.3 seconds finds
        // another state and can't replace the chosen book.
        if (state != State.MAIN_MENU)
            return;
        Sfx.Decision();
        SetStateWaitNext(MenuButtons[index].Leads, BookWait);
    }

    void OnQuestButton(Node go, State next)
    {
        Sfx.Decision();
        // The tapped node is a child of the button, so the effect is looked for on its parent;
        // without one it is skipped.
        go.Parent?.Get<CommonButton>()?.SelectEffect();
        SetStateDelay(next, QuestDelay);
    }

    void EnterMainMenu(State previous)
    {
        // Pairs with LeaveMainMenu: going to the friend search neither moves nor ends the bar, so
        // coming back must not open it again.
        if (previous != State.FRIEND_SEARCH)
            allBarBase.open();
        userStatusWindow2.SetTitle(TITLE_MAIN_MENU);
        message = MessageObject.CreateObject(uiRoot.Node, MAIN_MENU_CHAR_MESSAGE, MessagePos.X, MessagePos.Y);
        charNameText = MenuHostName.FadeIn(uiRoot.Node, MAIN_MENU_CHAR_NAME);
        buttonsBg.ForEach(plate => plate.Node.Active = true);

        var unlocks = MenuUnlockMasterData.Get;
        foreach (var (index, entry) in MenuButtons.Index())
        {
            var y = MenuButtonY(index);
            var button = CommonButton.CreateObject(root, entry.Caption, MENU_BUTTON_BASE_POS_2.X, y, true);
            button.Open(entry.OpenDelay);
            buttonList.Add(button);
            string hint;
            // A locked book stays visible but grey. It gets no tap handler, which is what keeps it
            // shut, and its plate tells the lock message in place of the hint.
            if (unlocks.CheckUnlock(entry.Unlock))
            {
                // The handler list is static and holds no scene, so it is given this one to get
                // the method to call.
                button.buttonSp.Node.OnTap(Handlers[index](this));
                hint = BUTTON_INFO_MSG[index];
            }
            else
            {
                button.SetColor(Grey.R, Grey.G, Grey.B, 1);
                hint = unlocks.GetLockMessage(entry.Unlock);
            }
            SetButtonOtherInfoAnimetion(index, hint, MENU_BUTTON_BASE_POS_2.X, y, MENU_BUTTON_BASE_POS_2.Z);
            var badge = numbersIcons[index];
            // The badge is hidden first, whatever the last visit left, and appears after half a
            // second only if the book has something new.
            badge.Node.Active = false;
            badge.SetButtonNewActive(true);
            if (entry.HasNew())
                StartTask(Util.DelaySetActive(badge.Node, true, BadgeDelay));
        }

        backButton = SceneBackButton.CreateOcject(Node);
        MyEventListener.Get(backButton.Node).onUp = OnButtonHomeBack;
        backButton.open(BackButtonWait);
        unitNumberWindow.setActive(true);
    }

    /// <summary>
    /// In the order of MenuButtons: EnterMainMenu picks by the same index, so a new book needs an
    /// entry in both.
    /// </summary>
    static readonly Func<SceneBarManager, Action<Node>>[] Handlers =
    [
        m => m.OnButtonGotoWeaponCollection,
        m => m.OnButtonGotoItemCollection,
        m => m.OnButtonGotoUnitCollection,
        m => m.OnButtonGotoMonsterCollection,
    ];

    /// <summary>
    /// A book tap arrives here with WAIT_NEXT_STATE, not the book's own state, so the bar moves
    /// aside. Only the way home ends it.
    /// </summary>
    void LeaveMainMenu(State next)
    {
        if (next != State.FRIEND_SEARCH)
        {
            if (next == State.HOME_BACK_SELECT)
                allBarBase.end();
            else
                allBarBase.move();
        }
        message?.setActive(false);
        message = null;
        charNameText.IfAlive()?.Node.Destroy();
        charNameText = null;
        CancelMenuButtons();
        backButton.IfAlive()?.close();
        // The menu makes a new back button at each entry, so the closed one is let go here.
        backButton = null;
        buttonsBg.ForEach(plate => plate.Node.Active = false);
        textList.DestroyAll();
        numbersIcons.ForEach(badge => badge.Node.Active = false);
        unitNumberWindow.setActive(false);
    }

    /// <summary>
    /// The list is emptied after the buttons are cancelled, as EnterMainMenu only adds to it. On
    /// leaving the quest list or the friend search it may already be empty, and then nothing
    /// happens.
    /// </summary>
    void CancelMenuButtons()
    {
        buttonList.ForEach(button => button.Cancel(0, false));
        buttonList.Clear();
    }
}
