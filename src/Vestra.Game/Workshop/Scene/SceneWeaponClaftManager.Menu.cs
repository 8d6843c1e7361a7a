/*
 * Puts the main menu up when MAIN_MENU is entered and takes it down when that state is left.
 * EnterMainMenu walks the MenuButtons table, makes a button for each entry and either wires it to
 * its handler or greys it when its unlock rule fails. A tap goes through OnMenuButton, which plays
 * the effect and asks for a delayed state change; LeaveMainMenu then clears the menu, whichever
 * state follows. The tables, the handlers, the hint plates and the badges all share the button
 * index, so they must be changed together.
 */
using static Vestra.Game.DefineData;
using ButtonTextType = Vestra.Game.MenuButtonBase.ButtonTextType;
using MenuType = Vestra.Game.MenuUnlockMasterData.MenuType;

namespace Vestra.Game;

// The smith's main menu: his line, the six entries with their hints, the shop's badge, and the way back to the hub.
public sealed partial class SceneWeaponClaftManager
{
    /// <summary>
    /// These are positions in MenuButtons, BUTTON_INFO_MSG and Handlers. The first ServiceCount of
    /// them are the entries that have hint plates.
    /// </summary>
    public const int BUTTON_REPAIR = 0;
    public const int BUTTON_SHOP = 1;
    public const int BUTTON_ADD_SKILL = 2;
    public const int BUTTON_BREAK = 3;
    public const int BUTTON_CREATE = 4;
    public const int BUTTON_STRENGTH = 5;

    /// <summary>
    /// Seconds from the tap to the change of state, which leave the button's select effect time to
    /// show.
    /// </summary>
    const float MenuDelay = 0.5f;
    const float BackButtonWait = 0.3f;
    const float HintRise = 20;
    const float BadgeDelay = 0.3f;
    const int HintFontSize = 20;

    /// <summary>
    /// The four services stand under the smith's line with their hints, as in every other place; making and tier-up,
    /// which have no room there, stand on the left of the forge above the way back, on buttons of the same height.
    /// </summary>
    const int ServiceCount = 4;

    const float ForgeTopY = 215;

    static readonly Vector2 MessagePos = new(-30, -110);
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>The smith's hint for each entry, by button index.</summary>
    public static readonly string[] BUTTON_INFO_MSG =
    [
        "耐久度が減っている武器を、\n修理してやるぜ。",
        "お前たちに合った武器を\n売ってやるぜ！",
        "素材を持って来れば、\n武器を強化してやるぜ。",
        "強化した武器を分解して\n元に戻してやるぜ。",
        "レシピと素材があれば、\n新しい武器を打ってやるぜ。",
        "使い込んだ武器を鍛え直して\n上の武器に仕上げてやるぜ。",
    ];

    /// <summary>The entries by button index, top down.</summary>
    static readonly MenuEntry[] MenuButtons =
    [
        new(ButtonTextType.WEAPON_REPAIR, MenuType.WEAPON_REPAIR, State.REPAIR_SELECT),
        new(ButtonTextType.WEAPON_BUY, MenuType.WEAPON_SHOP, State.WEAPON_SHOP),
        new(ButtonTextType.WEAPON_STRENGTH, MenuType.WEAPON_CLAFT, State.ADD_SKILL_WEAPON),
        new(ButtonTextType.WEAPON_BREAK, MenuType.WEAPON_BREAK, State.BREAK_WEAPON),
        new(ButtonTextType.WEAPON_CREATE, null, State.CREATE_WEAPON_SELECT),
        new(ButtonTextType.WEAPON_EVOLVE, null, State.STRENGTH_WEAPON),
    ];

    /// <param name="Unlock">Null for an entry that no rule closes.</param>
    readonly record struct MenuEntry(ButtonTextType Caption, MenuType? Unlock, State Leads);

    /// <summary>
    /// Indexes 0 to 3 count from the common menu base. Index 4 gives 215 + step * 0 = 215, and
    /// index 5 stands one step on from there. The scene's layout places the badges with this same
    /// method, which keeps them level with their buttons.
    /// </summary>
    public static float MenuButtonY(int index) =>
        index < ServiceCount
            ? MENU_BUTTON_BASE_POS_2.Y + MENU_BUTTON_ADD_POSY * index
            : ForgeTopY + MENU_BUTTON_ADD_POSY * (index - ServiceCount);

    /// <summary>
    /// Leave is given the next state because going to the hub and going into a flow send the
    /// backdrop different calls.
    /// </summary>
    static StateActions<SceneWeaponClaftManager, State>[] MenuStates() =>
        [new(State.MAIN_MENU, Enter: m => m.EnterMainMenu(), Leave: (m, next) => m.LeaveMainMenu(next))];

    public void OnButtonRepair(Node go) => OnMenuButton(go, State.REPAIR_SELECT);

    public void OnButtonShop(Node go) => OnMenuButton(go, State.WEAPON_SHOP);

    public void OnButtonAddSkill(Node go) => OnMenuButton(go, State.ADD_SKILL_WEAPON);

    public void OnButtonBrak(Node go) => OnMenuButton(go, State.BREAK_WEAPON);

    public void OnButtonCreate(Node go) => OnMenuButton(go, State.CREATE_WEAPON_SELECT);

    public void OnButtonStrength(Node go) => OnMenuButton(go, State.STRENGTH_WEAPON);

    public void OnButtonHomeBack(Node go)
    {
        // Pressed during a menu button's delay, it would black the screen out under the flow about to open.
        if (stateChangePending || state != State.MAIN_MENU)
            return;
        Sfx.Cancel();
        backButton.IfAlive()?.decision();
        SetState(State.HOME_BACK_SELECT);
    }

    /// <summary>Animates the hint plate of an entry in, and writes its hint once the plate stands.</summary>
    public void SetButtonOtherInfoAnimetion(int index, string msg, float x, float y, float z) =>
        MenuHintPlate.Show(buttonsBg[index], textList, index, msg, y, z, HintRise, HintFontSize);

    void OnMenuButton(Node go, State next)
    {
        Sfx.Decision();
        // The listener sits on the button's sprite, so go is that sprite and the CommonButton is
        // looked up on its parent.
        go.Parent?.Get<CommonButton>()?.SelectEffect();
        SetStateDelay(next, MenuDelay);
    }

    /// <summary>
    /// Makes the buttons, texts and message anew at each entry; LeaveMainMenu has to undo whatever
    /// is added here.
    /// </summary>
    void EnterMainMenu()
    {
        allWeaponClaftBase.open();
        charNameText = MenuHostName.FadeIn(uiRoot.Node, MAIN_MENU_CHAR_NAME);
        userStatusWindow2.SetTitle(TITLE_MAIN_MENU);

        var unlocks = MenuUnlockMasterData.Get;
        foreach (var (index, entry) in MenuButtons.Index())
        {
            var y = MenuButtonY(index);
            var button = CommonButton.CreateObject(root, entry.Caption, MENU_BUTTON_BASE_POS_2.X, y, true);
            button.Open(0.1f * index);
            buttonList.Add(button);
            string hint;
            // An entry without a rule passes on the first test and never asks the unlock data. In
            // the other branch rule is therefore set, and it also picks the lock message.
            if (entry.Unlock is not { } rule || unlocks.CheckUnlock(rule))
            {
                MyEventListener.Get(button.buttonSp.Node).onUp = Handlers[index](this).Invoke;
                hint = BUTTON_INFO_MSG[index];
            }
            else
            {
                button.SetColor(Grey.R, Grey.G, Grey.B, 1);
                // A locked entry gets no handler, and its box is off as well, so a tap on it does
                // nothing.
                button.SetColliderEnable(false);
                hint = unlocks.GetLockMessage(rule);
            }
            // buttonsBg holds ServiceCount plates, so index 4 would already be past its end.
            if (index < ServiceCount)
                SetButtonOtherInfoAnimetion(index, hint, MENU_BUTTON_BASE_POS_2.X, y, MENU_BUTTON_BASE_POS_2.Z);
        }

        // This button is not in buttonList, so SetStateDelay does not switch it off. That is why
        // its handler has to check stateChangePending for itself.
        backButton = SceneBackButton.CreateOcject(Node);
        MyEventListener.Get(backButton.Node).onUp = OnButtonHomeBack;
        backButton.open(BackButtonWait);
        message = MessageObject.CreateObject(uiRoot.Node, MAIN_MENU_CHAR_MESSAGE, MessagePos.X, MessagePos.Y);
        unitNumberWindow.setActive(true);
        ShowShopBadge();
    }

    /// <summary>
    /// Must follow the order of MenuButtons. The manager is passed in, so the static table holds on
    /// to no scene.
    /// </summary>
    static readonly Func<SceneWeaponClaftManager, Action<Node>>[] Handlers =
    [
        m => m.OnButtonRepair,
        m => m.OnButtonShop,
        m => m.OnButtonAddSkill,
        m => m.OnButtonBrak,
        m => m.OnButtonCreate,
        m => m.OnButtonStrength,
    ];

    void LeaveMainMenu(State next)
    {
        if (next == State.HOME_BACK_SELECT)
            allWeaponClaftBase.end();
        else
            allWeaponClaftBase.move();
        message?.setActive(false);
        message = null;
        charNameText.IfAlive()?.Node.Destroy();
        charNameText = null;
        DropButtons();
        // The plates and badges belong to the scene's layout and are only hidden for the next
        // entry, while the name and the hint texts are destroyed because entering makes new ones.
        buttonsBg.ForEach(plate => plate.Node.Active = false);
        textList.DestroyAll();
        numbersIcons.ForEach(badge => badge.Node.Active = false);
        unitNumberWindow.setActive(false);
    }

    /// <summary>
    /// Serves both the menu and the making list. The null and alive checks let it run when there is
    /// no button to the hub.
    /// </summary>
    void DropButtons()
    {
        buttonList.ForEach(button => button.Cancel(0, false));
        buttonList.Clear();
        backButton.IfAlive()?.close();
        backButton = null;
    }

    void ShowShopBadge()
    {
        var badge = numbersIcons[BUTTON_SHOP];
        // Hidden first, so that a badge from an earlier entry does not stay up when nothing new is
        // on sale.
        badge.Node.Active = false;
        var count = WeaponShopData.Get().newCount;
        if (count < 1)
            return;
        badge.SetButtonNumber(count);
        StartTask(Util.DelaySetActive(badge.Node, true, BadgeDelay));
    }
}
