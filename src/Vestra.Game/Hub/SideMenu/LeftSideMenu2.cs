/*
 * Init places the column and its buttons for the screen and binds the presses, but leaves every
 * entry closed until RefreshUnlock is called. That goes over the entries first and the inner menus
 * second, setting the flags, icons and badges and queueing announcements, whose callbacks light
 * the button once the hub has shown them. Buttons, flags and Entries share one index, which the
 * press handlers use to pick a scene or a lock message. Open, Close and SetState only move a timed
 * state that Step advances.
 */
using MenuType = Vestra.Game.MenuUnlockMasterData.MenuType;
using ParamKey = Vestra.Game.GeneralParamData.ParamKey;

namespace Vestra.Game;

/// <summary>
/// The column of eight buttons down the hub's left edge, which leads to the other scenes. It decides which are open, marks
/// the newly opened ones and counts what waits in each, queues an announcement for each menu that opens, and tells the
/// hub where to go. A closed menu answers with its lock message.
/// </summary>
public sealed partial class LeftSideMenu2 : Component
{
    public const int WINDOW_WIDTH_H = 104;
    public const int TOP_WINDOW_HEIGHT = 140;
    public const int BOT_MARGIN_HEIGHT = 40;
    public const int BUTTON_ICON_HEIGHT = 96;
    public const int BUTTON_ICON_HEIGHT_H = 48;

    const float StateTime = 0.9f;
    const float ButtonX = -5;
    const float ButtonZ = -20;
    const int LockMessageHeight = 220;
    const float DimAlpha = 0.7f;
    const float DimTime = 0.1f;
    const float AnnouncedWait = 1.0f;

    public enum State
    {
        NON,
        WAIT,
        OPEN,
        CLOSE,
        TRANSITION_SCENE,
    }

    public interface EventListner
    {
        void OnEventSceneChange(string nextScene);

        void OnEventOpenOtherWindow();
    }

    /// <param name="Param">Where the entry's progress is kept: -1 locked, 0 opened and announced, 1 visited.</param>
    /// <param name="Scene">Null for the other menu, which opens over the hub.</param>
    internal sealed record Entry(MenuType Type, ParamKey? Param, string? Scene, string Caption, string Icon);

    /// <summary>From the top.</summary>
    internal static readonly Entry[] Entries =
    [
        new(MenuType.CAMP, ParamKey.MENU_UNLOCK_CAMP, DefineData.SCENE_CAMP, "キャンプ", "camp"),
        new(MenuType.BAR, ParamKey.MENU_UNLOCK_BAR, DefineData.SCENE_BAR, "酒場", "bar"),
        new(MenuType.SHOP, ParamKey.MENU_UNLOCK_SHOP, DefineData.SCENE_SHOP, "道具屋", "shop"),
        new(MenuType.WEAPON, ParamKey.MENU_UNLOCK_WEAPON, DefineData.SCENE_WEAPON_CLAFT, "鍛冶屋", "weapon"),
        new(MenuType.MONSTER, ParamKey.MENU_UNLOCK_MONSTER, DefineData.SCENE_MONSTER, "森", "monster"),
        new(MenuType.CLASS_CHANGE, ParamKey.MENU_UNLOCK_CLASS_CHANGE, DefineData.SCENE_CLASS_CHANGE, "神殿", "temple"),
        new(MenuType.JEM_SHOP, ParamKey.MENU_UNLOCK_JEM_SHOP, DefineData.SCENE_JEM_SHOP, "金塊の店", "gold"),
        new(MenuType.OTHER, null, null, Captions.Other, "other"),
    ];

    public readonly MenuType[] MENU_TYPES = [.. Entries.Select(entry => entry.Type)];

    /// <summary>
    /// Menus inside an entry's scene that may open after the entry itself, by the entry they belong to. Each is announced
    /// once as it opens and marks its entry new again; one that opens with its entry goes without a word of its own.
    /// </summary>
    static readonly (MenuType Type, MenuType Entry)[] InnerMenus =
    [
        (MenuType.CLASS_CHANGE_HIGHT_CLASS, MenuType.CLASS_CHANGE),
        (MenuType.CLASS_CHANGE_EVOLUTION, MenuType.CLASS_CHANGE),
        (MenuType.MONSTER_CHANGE_ITEM, MenuType.CLASS_CHANGE),
        (MenuType.WEAPON_REPAIR, MenuType.WEAPON),
        (MenuType.WEAPON_SHOP, MenuType.WEAPON),
        (MenuType.WEAPON_CLAFT, MenuType.WEAPON),
        (MenuType.WEAPON_BREAK, MenuType.WEAPON),
    ];

    /// <summary>Null for the other menu, which is always open.</summary>
    public readonly ParamKey?[] GENERAL_PARAMS = [.. Entries.Select(entry => entry.Param)];

    public readonly List<LeftSideMenu2Button> buttons = [];
    public State state = State.NON;
    public readonly WaitTimeObject waitTime = new();
    public MessageWindow? messageWindow;
    public bool messageFlag;
    public string transitionSceneName = "";
    public EventListner? listner;
    public readonly List<bool> unlockFlgs = [];
    public readonly List<UnlockViewWindow.ViewData> unlockViewMessageList = [];
    public Widget? nguiFade;
    public Vector3 initPos;

    static GeneralParamData Params => GeneralParamData.Get;

    public void Init(EventListner? listner)
    {
        this.listner = listner;
        var global = GlobalData.Get();
        // Puts the centre half a column's width from the left edge: at a screen width of 640,
        // -(640 - 104) * 0.5 = -268, which is 52 from the edge at -320. Y and Z stay as the node
        // has them.
        initPos = Node.Position with { X = -(global.screenWidth - WINDOW_WIDTH_H) * 0.5f };
        Node.Position = initPos;
        buttons.Clear();
        for (var i = 1; i <= Entries.Length; i++)
        {
            var button = Node.Child<LeftSideMenu2Button>($"List/Button{i}");
            // Fills the button's tables of nodes, without which the calls that set its icon or
            // badge would fail.
            button.Init();
            buttons.Add(button);
        }
        nguiFade = global.uiPanel?.Node.Find("fade")?.Get<Widget>();
        MyEventListener.VoidDelegate[] handlers =
        [
            OnButtonEventCamp,
            OnButtonEventBar,
            OnButtonEventShop,
            OnButtonEventWeaponClaft,
            OnButtonEventMonster,
            OnButtonEventClassChange,
            OnButtonEventJemShop,
            OnButtonEventOther,
        ];
        for (var i = 0; i < buttons.Count; i++)
            MyEventListener.Get(buttons[i].Node).onUp = handlers[i];
        LayOutButtons(global.screenHeight);
        unlockFlgs.Clear();
        unlockFlgs.AddRange(MENU_TYPES.Select(_ => false));
    }

    /// <summary>Works out again which entries are open, their icons and marks, and the announcements to make.</summary>
    public void RefreshUnlock()
    {
        // Whatever the hub has not yet shown is lost here, as its opening is already recorded; the
        // list has to be used before refreshing again.
        unlockViewMessageList.Clear();
        var announced = new bool[Entries.Length];
        for (var i = 0; i < Entries.Length; i++)
            announced[i] = RefreshEntry(i);
        // The inner menus need the whole result of the first pass: whether their entry is open and
        // whether it is announced in this same refresh.
        foreach (var (type, entry) in InnerMenus)
        {
            // A type missing from Entries would give -1 and fail on the next line, so the two
            // tables have to agree.
            var index = Array.FindIndex(Entries, each => each.Type == entry);
            RefreshInnerMenu(type, index, withEntry: announced[index]);
        }
    }

    /// <summary>
    /// NEW goes before the count, and a closed entry gets -1, which shows no badge. An index
    /// outside the entries is ignored, yet one inside needs Init to have filled the buttons.
    /// </summary>
    public void CalcNotification(int index)
    {
        if (index < 0 || index >= Entries.Length)
            return;
        var button = buttons[index];
        if (HasNewMark(index))
        {
            button.SetButtonNewActive(true);
            return;
        }
        button.SetButtonNumber(unlockFlgs[index] ? WaitingCount(Entries[index].Type) : -1);
    }

    public void Open()
    {
        if (state == State.NON)
            SetState(State.OPEN);
    }

    public void Close()
    {
        if (state == State.WAIT)
            SetState(State.CLOSE);
    }

    // Each of the three moves runs on a timer of its own.
    static readonly StateTable<LeftSideMenu2, State> States = new(MenuStates());

    /// <summary>
    /// NON and WAIT have no row, so the menu rests in them until Open, Close or SetState moves it.
    /// LoadLevel reads transitionSceneName when the timer has run out, so it must be set by then.
    /// </summary>
    static StateActions<LeftSideMenu2, State>[] MenuStates() =>
        [
            new(State.OPEN, Enter: m => m.StartTimer(), Step: m => m.AfterTimer(() => m.SetState(State.WAIT))),
            new(State.CLOSE, Enter: m => m.StartTimer(), Step: m => m.AfterTimer(() => m.SetState(State.NON))),
            new(
                State.TRANSITION_SCENE,
                Enter: m => m.StartTimer(),
                Step: m => m.AfterTimer(() => SceneTransition.LoadLevel(m.transitionSceneName))
            ),
        ];

    public void SetState(State next) => States.Change(this, ref state, next);

    public List<UnlockViewWindow.ViewData> GetUnlockViewMessageList() => unlockViewMessageList;

    public void ClearUnlockViewMessageList() => unlockViewMessageList.Clear();

    /// <summary>
    /// Measured from initPos and not from the present place, so calls do not add up: an x of 10
    /// given twice still leaves the column 10 to the right.
    /// </summary>
    public void SetOffestPos(float x, float y, float z) => Node.Position = initPos + new Vector3(x, y, z);

    public void SetOffestPos(Vector3 offset) => SetOffestPos(offset.X, offset.Y, offset.Z);

    public void OnButtonEventCamp(Node go) => OnButtonEvent(0);

    public void OnButtonEventBar(Node go) => OnButtonEvent(1);

    public void OnButtonEventShop(Node go) => OnButtonEvent(2);

    public void OnButtonEventWeaponClaft(Node go) => OnButtonEvent(3);

    public void OnButtonEventMonster(Node go) => OnButtonEvent(4);

    public void OnButtonEventClassChange(Node go) => OnButtonEvent(5);

    public void OnButtonEventJemShop(Node go) => OnButtonEvent(6);

    public void OnButtonEventOther(Node go) => OnButtonEvent(7);

    public void OnButtonEventDebugNoneJump(Node go) { }

    protected override void Step() => States.Step(this, state);

    void StartTimer() => waitTime.setTime(StateTime);

    void AfterTimer(Action then)
    {
        if (waitTime.checkWaitTime())
            then();
    }

    /// <summary>Centres from 20 below the top band down to 20 above the bottom edge, spaced evenly.</summary>
    void LayOutButtons(float screenHeight)
    {
        var count = buttons.Count;
        // For a height of 960 the first centre is 480 - 140 - 20 - 48 = 272, which puts the
        // button's upper edge at 320, 20 below the band.
        var top = screenHeight * 0.5f - TOP_WINDOW_HEIGHT - 20 - BUTTON_ICON_HEIGHT_H;
        // What the buttons leave free is shared among the gaps: at 960 with eight of them, (960 -
        // 140 - 40 - 768) / 7 + 96 is about 97.7, and the last centre is 272 - 684 = -412, its
        // lower edge 20 above -480. Below a height of 948 the free space is negative and the
        // buttons overlap. The count must be at least two, or there is no gap to divide by.
        var step =
            (screenHeight - TOP_WINDOW_HEIGHT - BOT_MARGIN_HEIGHT - BUTTON_ICON_HEIGHT * count) / (count - 1)
            + BUTTON_ICON_HEIGHT;
        for (var i = 0; i < count; i++)
            buttons[i].Node.Position = new(ButtonX, top - step * i, ButtonZ);
    }

    /// <summary>Answers whether the entry opened now and is to be announced.</summary>
    bool RefreshEntry(int i)
    {
        var (entry, button) = (Entries[i], buttons[i]);
        // Anything but the default value means the entry opened before, so CheckUnlock is not
        // asked and it stays open. The other menu has no key and always ends here.
        if (entry.Param is not { } key || Params.GetParam(key) != GeneralParamData.DEFAULT_PARAM)
        {
            unlockFlgs[i] = true;
            button.SetButtonIconActive(true);
            CalcNotification(i);
            return false;
        }
        unlockFlgs[i] = MenuUnlockMasterData.Get.CheckUnlock(entry.Type);
        button.SetButtonIconActive(unlockFlgs[i]);
        if (!unlockFlgs[i])
            return false;

        var message = MenuUnlockMasterData.Get.GetUnlockMessage(entry.Type);
        if (message.Length == 0)
        {
            // Nothing to announce, so the key keeps its default: no NEW mark, and the next refresh
            // asks CheckUnlock again.
            CalcNotification(i);
            return false;
        }
        // Usable at once, though its icon stays dark until the hub has shown the announcement.
        button.SetButtonIconActive(false);
        // Both records are written: the key at 0 gives the NEW mark and sends later refreshes
        // through the first branch, and the unlock state is the one LeftSideMenu reads.
        MenuUnlockPlayData.Get.SetUnlockState(entry.Type, MenuUnlockPlayData.UnlockState.UNLOCK);
        MenuUnlockPlayData.Get.Save();
        Params.SetParam(key, 0);
        unlockViewMessageList.Add(new("", message, null, 0, () => Announced(i), AnnouncedWait));
        return true;
    }

    void RefreshInnerMenu(MenuType type, int index, bool withEntry)
    {
        var (menus, played) = (MenuUnlockMasterData.Get, MenuUnlockPlayData.Get);
        if (
            !unlockFlgs[index]
            || Entries[index].Param is not { } key
            || !menus.CheckUnlock(type)
            || played.GetUnlockState(type) == MenuUnlockPlayData.UnlockState.UNLOCK
        )
            return;
        // Recorded before the message is looked at, so an inner menu passed over in silence is not
        // announced by a later refresh either.
        played.SetUnlockState(type, MenuUnlockPlayData.UnlockState.UNLOCK);
        played.Save();
        // Opened with its entry, whose announcement tells of it, or open from the start, with nothing to tell.
        var message = menus.GetUnlockMessage(type);
        if (withEntry || message.Length == 0)
            return;
        // Takes an entry already visited from 1 back to 0, which brings its NEW mark back.
        Params.SetParam(key, 0);
        unlockViewMessageList.Add(new("", message, null, 0, () => Announced(index), AnnouncedWait));
    }

    /// <summary>
    /// Runs as the callback of an announcement. NEW is switched on here directly because HasNewMark
    /// leaves the tavern out; the count then asked for changes nothing while NEW shows.
    /// </summary>
    void Announced(int index)
    {
        var button = buttons[index];
        button.SetButtonNewActive(true);
        button.SetButtonIconActive(true);
        button.SetEffectActive();
        CalcNotification(index);
    }

    /// <summary>
    /// With the tavern left out, CalcNotification asks for its count even while its key is still 0;
    /// the other entries with a key show NEW until the key moves on.
    /// </summary>
    bool HasNewMark(int index) =>
        Entries[index] is { Type: not MenuType.BAR, Param: { } key } && unlockFlgs[index] && Params.GetParam(key) == 0;

    /// <summary>The count on an open entry's badge; what it counts depends on the entry.</summary>
    static int WaitingCount(MenuType type) =>
        type switch
        {
            MenuType.BAR => NewCollectionEntries(),
            MenuType.WEAPON => WeaponShopData.Get().newCount,
            MenuType.MONSTER => BigNewsMasterData
                .Get.GetOpenBigNewsList()
                .Count(news => !BigNewsMasterData.Get.CheckReadFlg(news.id)),
            MenuType.CLASS_CHANGE => UnitsReadyToChange(),
            MenuType.OTHER => UserMessageData.Get().getUnreadMessageList().Count,
            _ => -1,
        };

    static int NewCollectionEntries()
    {
        var units = UnitCollectionData.Instance;
        // A negative counter is held at 0 so as not to eat into the others: -1 and 2 make 2, not
        // 1. The unit numbers are added only when their check answers true.
        return Math.Max(0, WeaponCollectionData.checkNewWeaponCounter())
            + Math.Max(0, MaterialCollectionData.checkNewMaterialCounter())
            + (units.checkNewCollectionHuman() ? units.charaNewNumber : 0)
            + (units.checkNewCollectionMonster() ? units.monsterNewNumber : 0);
    }

    /// <summary>Units, each once, that could change class or evolve now, as far as those menus are open.</summary>
    static int UnitsReadyToChange()
    {
        var menus = MenuUnlockMasterData.Get;
        var (classChange, evolution) = (
            menus.CheckUnlock(MenuType.CLASS_CHANGE_HIGHT_CLASS),
            menus.CheckUnlock(MenuType.CLASS_CHANGE_EVOLUTION)
        );
        // Monsters are judged by evolution and other units by class change. Exists stops at the
        // first change that can be made, so a unit with three such changes still counts as 1, and
        // while its menu is closed a unit's changes are not looked up at all.
        return UserVestraData
            .Get()
            .unitList.Count(unit =>
                unit.checkMonster()
                    ? evolution
                        && EvolutionMasterData
                            .Instance.GetEvolutionUnitList(unit.unitId)
                            .Exists(change => EvolutionMasterData.IsAvailableClassChange(change, unit))
                    : classChange
                        && ClassChangeMasterData
                            .Instance.GetHighClassList(unit.classId)
                            .Exists(change => ClassChangeMasterData.IsAvailableClassChange(change, unit))
            );
    }

    void OnButtonEvent(int index)
    {
        if (unlockFlgs[index])
        {
            if (Entries[index].Scene is { } scene)
                listner?.OnEventSceneChange(scene);
            else
                listner?.OnEventOpenOtherWindow();
            buttons[index].SetEffectActive();
            return;
        }
        Sfx.Decision();
        var message = MenuUnlockMasterData.Get.GetLockMessage(Entries[index].Type);
        if (messageFlag)
            return;
        messageFlag = true;
        Dim(DimAlpha);
        messageWindow = MessageWindow.CreateObject(GlobalData.Get().uiPanel?.Node, message, LockMessageHeight, true);
        // The flag is cleared only after the fade back has ended, so a press during it opens no
        // second window.
        messageWindow.onFinish += () => Dim(0, () => messageFlag = false);
    }

    void Dim(float alpha, Action? then = null)
    {
        if (!nguiFade.IsAlive())
        {
            // The follow-up still has to run without a fade widget; otherwise messageFlag would
            // stay set and no further lock message would open.
            then?.Invoke();
            return;
        }
        var tween = MyTween.Add(nguiFade!.Node, DimTime).FadeUIWidget(alpha);
        if (then != null)
            tween.Then(then);
    }
}
