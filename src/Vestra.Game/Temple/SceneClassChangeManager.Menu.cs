/*
 * Runs the temple's main menu from entry to exit: it builds the buttons, hints and badges on
 * entering, and clears or hides them on leaving. An entry's index ties everything together, since
 * the button, hint text, plate, badge, tap handler and target state are all found by it. A tap on
 * an open entry plays the button's effect and sets the entry's state after a delay, while the back
 * button leads to the hub at once. The badge counts come from the player's unit list and are taken
 * anew on each entry to the menu.
 */
using static Vestra.Game.DefineData;
using ButtonTextType = Vestra.Game.MenuButtonBase.ButtonTextType;
using MenuType = Vestra.Game.MenuUnlockMasterData.MenuType;

namespace Vestra.Game;

// The host's main menu: its line, the three entries with their hints and badges, and the way back to the hub.
public sealed partial class SceneClassChangeManager
{
    /// <summary>
    /// These numbers index MenuButtons, BUTTON_INFO_MSG, Handlers, buttonList, buttonsBg and
    /// numbersIcons alike, so a change in the order of one must be made in all of them.
    /// </summary>
    public const int BUTTON_CHANGE_ITEM = 0;
    public const int BUTTON_EVOLUTION = 1;
    public const int BUTTON_CLASS_CHANGE = 2;

    const float MenuDelay = 0.5f;
    const float BackButtonWait = 0.3f;
    const float HintRise = 20;
    const float BadgeDelay = 0.3f;
    const int HintFontSize = 20;

    static readonly Vector2 MessagePos = new(-30, -110);
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>The host's hint for each entry, by button index.</summary>
    public static readonly string[] BUTTON_INFO_MSG =
    [
        "使わないベスティアを森へ帰すな\nらかわりに銀塊をあげましょう！",
        "ベスティアも進化させることで\nもっと強く優秀になりますよ！",
        "さらなる高みをお望みなら、\nクラスチェンジするべきです！",
    ];

    /// <summary>The entries by button index, top down.</summary>
    static readonly MenuEntry[] MenuButtons =
    [
        new(ButtonTextType.CHANGE_ITEM, MenuType.MONSTER_CHANGE_ITEM, State.MONSTER_CHANGE_ITEM),
        new(ButtonTextType.EVOLUTION, MenuType.CLASS_CHANGE_EVOLUTION, State.EVOLUTION_SELECT),
        new(ButtonTextType.CLASS_CHANGE, MenuType.CLASS_CHANGE_HIGHT_CLASS, State.CLASS_CHANGE_SELECT),
    ];

    /// <summary>
    /// Unlock decides whether the button takes taps and which hint it shows; Leads is the state
    /// that a press sets.
    /// </summary>
    readonly record struct MenuEntry(ButtonTextType Caption, MenuType Unlock, State Leads);

    /// <summary>
    /// Layout places the badges with this same method, which keeps them level with the buttons made
    /// later.
    /// </summary>
    static float MenuButtonY(int index) => MENU_BUTTON_BASE_POS_2.Y + MENU_BUTTON_ADD_POSY * index;

    /// <summary>
    /// The state has no step: after the menu is built, only taps move it on.
    /// </summary>
    static StateActions<SceneClassChangeManager, State>[] MenuStates() =>
        [new(State.MAIN_MENU, Enter: m => m.EnterMainMenu(), Leave: (m, next) => m.LeaveMainMenu(next))];

    public void OnButtonClassChange(Node go) => OnMenuButton(BUTTON_CLASS_CHANGE);

    public void OnButtonEvolution(Node go) => OnMenuButton(BUTTON_EVOLUTION);

    public void OnButtonChangeItem(Node go) => OnMenuButton(BUTTON_CHANGE_ITEM);

    public void OnButtonHomeBack(Node go)
    {
        // Pressed during a menu button's delay, it would black the screen out under the window about to open.
        if (stateChangePending || state != State.MAIN_MENU)
            return;
        Sfx.Cancel();
        backButton.IfAlive()?.decision();
        SetState(State.HOME_BACK_SELECT);
    }

    /// <summary>Animates the hint plate of an entry in, and writes its hint once the plate stands.</summary>
    public void SetButtonOtherInfoAnimetion(int index, string msg, float x, float y, float z) =>
        MenuHintPlate.Show(buttonsBg[index], textList, index, msg, y, z, HintRise, HintFontSize);

    /// <summary>
    /// Relies on buttonList holding the buttons in index order, as EnterMainMenu adds them.
    /// </summary>
    void OnMenuButton(int index)
    {
        var button = buttonList[index];
        button.SelectEffect();
        button.Decision(0, false);
        // The menu stays the current state during the delay, so its buttons are cleared by
        // LeaveMainMenu only when the new state comes in.
        SetStateDelay(MenuButtons[index].Leads, MenuDelay);
    }

    void EnterMainMenu()
    {
        allClassChangeBase.open();
        message = MessageObject.CreateObject(uiRoot.Node, MAIN_MENU_CHAR_MESSAGE, MessagePos.X, MessagePos.Y);
        charNameText = MenuHostName.FadeIn(uiRoot.Node, MAIN_MENU_CHAR_NAME);
        userStatusWindow2.SetTitle(TITLE_MAIN_MENU);

        var unlocks = MenuUnlockMasterData.Get;
        foreach (var (index, entry) in MenuButtons.Index())
        {
            var y = MenuButtonY(index);
            var button = CommonButton.CreateObject(root, entry.Caption, MENU_BUTTON_BASE_POS_2.X, y, true);
            // Each button opens a little after the one before: indexes 0, 1 and 2 get 0, 0.1 and
            // 0.2.
            button.Open(0.1f * index);
            // Locked entries are added too; skipping one would shift the later buttons away from
            // their indexes.
            buttonList.Add(button);
            string hint;
            if (unlocks.CheckUnlock(entry.Unlock))
            {
                // Only an unlocked entry gets a handler, so a tap on a grey one starts no state
                // change.
                button.buttonSp.Node.OnTap(Handlers[index](this));
                hint = BUTTON_INFO_MSG[index];
            }
            else
            {
                button.SetColor(Grey.R, Grey.G, Grey.B, 1);
                hint = unlocks.GetLockMessage(entry.Unlock);
            }
            SetButtonOtherInfoAnimetion(index, hint, MENU_BUTTON_BASE_POS_2.X, y, MENU_BUTTON_BASE_POS_2.Z);
        }

        backButton = SceneBackButton.CreateOcject(Node);
        MyEventListener.Get(backButton.Node).onUp = OnButtonHomeBack;
        backButton.open(BackButtonWait);
        unitNumberWindow.setActive(true);
        ShowBadges();
    }

    /// <summary>
    /// The table is static, so each row takes the manager and returns that manager's own handler.
    /// The rows follow the BUTTON_ indexes.
    /// </summary>
    static readonly Func<SceneClassChangeManager, Action<Node>>[] Handlers =
    [
        m => m.OnButtonChangeItem,
        m => m.OnButtonEvolution,
        m => m.OnButtonClassChange,
    ];

    void LeaveMainMenu(State next)
    {
        // The backdrop ends only on the way back to the hub; for a picker or another window of the
        // temple it moves instead.
        if (next == State.HOME_BACK_SELECT)
            allClassChangeBase.end();
        else
            allClassChangeBase.move();
        message?.setActive(false);
        message = null;
        charNameText.IfAlive()?.Node.Destroy();
        charNameText = null;
        buttonList.ForEach(button => button.Cancel(0, false));
        // EnterMainMenu appends to this list, so it must be empty before the next visit for the
        // indexes to match again.
        buttonList.Clear();
        backButton.IfAlive()?.close();
        backButton = null;
        // Badges and plates are only hidden, because the next visit finds the same ones by index.
        numbersIcons.ForEach(badge => badge.Node.Active = false);
        buttonsBg.ForEach(plate => plate.Node.Active = false);
        textList.DestroyAll();
        unitNumberWindow.setActive(false);
    }

    /// <summary>Counts the units that could change now, each once, on the badges of the two entries that are open.</summary>
    void ShowBadges()
    {
        var unlocks = MenuUnlockMasterData.Get;
        // Read once before the loop, as the unlocks are the same for every unit.
        var (classChangeOpen, evolutionOpen) = (
            unlocks.CheckUnlock(MenuType.CLASS_CHANGE_HIGHT_CLASS),
            unlocks.CheckUnlock(MenuType.CLASS_CHANGE_EVOLUTION)
        );
        var (classChanges, evolutions) = (0, 0);
        foreach (var unit in UserVestraData.Get().unitList)
        {
            // A monster counts only towards evolution and any other unit only towards class
            // change, so no unit is on both badges. While an entry is locked its count stays 0.
            if (UnitData.checkMonster(unit.classId))
                evolutions += evolutionOpen && CanEvolve(unit) ? 1 : 0;
            else
                classChanges += classChangeOpen && CanChangeClass(unit) ? 1 : 0;
        }
        // All badges are hidden first, because ShowBadge does nothing for a count of 0 and would
        // leave an earlier badge standing.
        numbersIcons.ForEach(badge => badge.Node.Active = false);
        ShowBadge(BUTTON_EVOLUTION, evolutions);
        ShowBadge(BUTTON_CLASS_CHANGE, classChanges);
    }

    void ShowBadge(int index, int count)
    {
        if (count <= 0)
            return;
        numbersIcons[index].SetButtonNumber(count);
        // The number is set before the delayed showing, so the badge appears with its new count.
        StartTask(Util.DelaySetActive(numbersIcons[index].Node, true, BadgeDelay));
    }

    /// <summary>
    /// One available candidate is enough, so a unit with two counts once; a class without higher
    /// classes gives false.
    /// </summary>
    public static bool CanChangeClass(UnitData unit) =>
        ClassChangeMasterData
            .Instance.GetHighClassList(unit.classId)
            .Exists(change => ClassChangeMasterData.IsAvailableClassChange(change, unit));

    /// <summary>
    /// Looks candidates up by unitId, where CanChangeClass goes by classId; a unit with no
    /// evolutions gives false.
    /// </summary>
    public static bool CanEvolve(UnitData unit) =>
        EvolutionMasterData
            .Instance.GetEvolutionUnitList(unit.unitId)
            .Exists(evolution => EvolutionMasterData.IsAvailableClassChange(evolution, unit));
}
