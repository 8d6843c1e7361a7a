/*
 * Init looks up the stage nodes and tabs built by Layout, binds the presses and calls
 * RefreshUnlock, which sets the open flags and queues announcements for the owner to show. Open
 * and Close then start the timed states, which Step drives from NON through OPEN to WAIT and back
 * through CLOSE. The lists of buttons, captions, badges and flags share one index with
 * LeftSideMenu2.Entries, and a press uses it to reach the scene or the lock message.
 */
using MenuType = Vestra.Game.MenuUnlockMasterData.MenuType;
using UnlockState = Vestra.Game.MenuUnlockPlayData.UnlockState;

namespace Vestra.Game;

/// <summary>
/// The first form of the hub's left menu: the same eight entries, drawn as sprites that are white when open and grey
/// when locked, with a NEW caption and a single badge for the workshop. Its appearing, standing and disappearing stages
/// are child objects. It does nothing until an owner initialises it.
/// </summary>
public sealed partial class LeftSideMenu : Component
{
    public static readonly Vector2 BUTTON_SIZE = new(120, 90);
    /// <summary>
    /// Together with the size this puts the touch area over the visible part of a tab: on a tab 200
    /// wide it runs from 40 - 60 = -20 to 40 + 60 = 100, the tab's right edge, and leaves out the
    /// 80 that lie off the screen.
    /// </summary>
    public static readonly Vector2 BUTTON_CENTER = new(40, 0);
    public const float NOTIFICATION_TEXT_OFFSET_X = 76.0f;
    public const float NOTIFICATION_TEXT_OFFSET_Y = 33.0f;

    /// <summary>
    /// The order is that of LeftSideMenu2.Entries: Layout gives the name at position n the caption
    /// and icon of entry n, and Init finds the tabs by these names. Adding, removing or moving one
    /// means changing Entries and the handlers in Init alike.
    /// </summary>
    public static readonly List<string> BUTTON_OBJ_NAME_LIST =
    [
        "02 UI_leftside_2",
        "03 UI_leftside_3",
        "04 UI_leftside_4",
        "05 UI_leftside_5",
        "06 UI_leftside_6",
        "07 UI_leftside_7",
        "08 UI_leftside_8",
        "09 UI_leftside_9",
    ];

    /// <summary>
    /// These three are positions in LeftSideMenu2.Entries and must follow it if the order changes.
    /// </summary>
    const int TavernIndex = 1;
    const int WorkshopIndex = 3;
    const int ForestIndex = 4;
    /// <summary>
    /// Equals StageTime in the layout, so that the closing slide lasts as long as the timer that
    /// hides its stage.
    /// </summary>
    const float StateTime = 0.9f;
    const float DimAlpha = 0.7f;
    const float DimTime = 0.1f;
    const int LockMessageHeight = 180;

    /// <summary>What the workshop tutorial's state is while its weapon can be made.</summary>
    const int TutorialReady = 1;

    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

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

    public readonly List<SpriteView> buttons = [];
    public readonly List<SpriteView> newFonts = [];
    public readonly List<SpriteView> numbersIcons = [];
    public readonly MenuType[] MENU_TYPES = [.. LeftSideMenu2.Entries.Select(entry => entry.Type)];
    public State state = State.NON;
    public Node? start;
    public Node? wait;
    public Node? end;
    public readonly WaitTimeObject waitTime = new();
    public MessageWindow? messageWindow;
    public string transitionSceneName = "";
    public EventListner? listner;
    public readonly List<bool> unlockFlgs = [];
    public readonly List<UnlockViewWindow.ViewData> unlockViewMessageList = [];
    public Widget? nguiFade;

    /// <summary>
    /// NON and WAIT have no row: nothing is timed in them, and the wait stage switched on by OPEN
    /// stays up until CLOSE or TRANSITION_SCENE switches it off. The scene's name is read only when
    /// the timer runs out, so transitionSceneName has to be set by then.
    /// </summary>
    static readonly StateTable<LeftSideMenu, State> States = new([
        new StateActions<LeftSideMenu, State>(
            State.OPEN,
            Enter: m => m.Stage(wait: true, end: false),
            Step: m => m.AfterTimer(() => m.SetState(State.WAIT))
        ),
        new(
            State.CLOSE,
            Enter: m => m.Stage(wait: false, end: true),
            Step: m => m.AfterTimer(() => m.SetState(State.NON)),
            Leave: (m, _) => m.end?.Active = false
        ),
        new(
            State.TRANSITION_SCENE,
            Enter: m => m.Stage(wait: false, end: true),
            Step: m => m.AfterTimer(() => SceneTransition.LoadLevel(m.transitionSceneName))
        ),
    ]);

    /// <summary>The listener is stored only once the unlocks have been worked out.</summary>
    public void Init(EventListner? listner)
    {
        start = Node.Child("Left side start");
        wait = Node.Child("Left side wait");
        end = Node.Child("Left side end");
        buttons.Clear();
        newFonts.Clear();
        numbersIcons.Clear();
        foreach (var name in BUTTON_OBJ_NAME_LIST)
        {
            var button = wait.Child<SpriteView>(name);
            button.Node.With(new TouchBox(BUTTON_SIZE.X, BUTTON_SIZE.Y) { Offset = BUTTON_CENTER });
            buttons.Add(button);
            newFonts.Add(button.Node.Child<SpriteView>("Font"));
            numbersIcons.Add(button.Node.Child<SpriteView>("numbersIcon"));
        }
        nguiFade = GlobalData.Get().uiPanel?.Node.Find("fade")?.Get<Widget>();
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
        // Assigned, not added, so a second Init does not make a press count twice.
        for (var i = 0; i < buttons.Count; i++)
            MyEventListener.Get(buttons[i].Node).onUp = handlers[i];
        // One flag per entry must exist before RefreshUnlock, which writes them by index.
        unlockFlgs.Clear();
        unlockFlgs.AddRange(MENU_TYPES.Select(_ => false));
        RefreshUnlock();
        this.listner = listner;
    }

    /// <summary>
    /// An entry once recorded as open stays white without its caption; one that opens now is announced, and shows its
    /// caption from the end of the announcement until the scene ends.
    /// </summary>
    public void RefreshUnlock()
    {
        // Announcements not yet taken are dropped here, and since their entries are already
        // recorded as open they are not queued again. The owner has to show them before it
        // refreshes.
        unlockViewMessageList.Clear();
        var (menus, played) = (MenuUnlockMasterData.Get, MenuUnlockPlayData.Get);
        for (var i = 0; i < MENU_TYPES.Length; i++)
        {
            var type = MENU_TYPES[i];
            if (played.GetUnlockState(type) != UnlockState.LOCK)
            {
                unlockFlgs[i] = true;
                Tint(i, open: true);
                CalcNotification(i);
                continue;
            }
            unlockFlgs[i] = menus.CheckUnlock(type);
            Tint(i, unlockFlgs[i]);
            if (!unlockFlgs[i])
                continue;
            // Without a message the entry is open and white at once, but it is not recorded, so
            // the next refresh asks CheckUnlock again.
            var message = menus.GetUnlockMessage(type);
            if (message.Length == 0)
                continue;
            // Grey again until the announcement ends, though the flag is set and a press already
            // works.
            Tint(i, open: false);
            played.SetUnlockState(type, UnlockState.UNLOCK);
            played.Save();
            // The loop's i is shared by the callbacks; they run after the loop, when it is 8 and
            // out of range, so each keeps a copy.
            var index = i;
            unlockViewMessageList.Add(new("", message, null, 0, () => Announced(index), 0));
        }
    }

    /// <summary>Only the workshop shows a badge, while its first weapon can be made; the tavern and forest hide theirs.</summary>
    public void CalcNotification(int index)
    {
        switch (index)
        {
            case TavernIndex or ForestIndex:
                numbersIcons[index].Node.Active = false;
                break;
            case WorkshopIndex:
                var ready = unlockFlgs[index] && WeaponCompMasterData.Get.GetTutorialState() == TutorialReady;
                // An empty sheet stands for both not ready and no picture found, and either hides
                // the badge.
                var sheet = ready
                    ? AssetBundleManager.instance.LoadSliceSprites("Sprites/Common", "numbersIcon", ".png", true)
                    : [];
                numbersIcons[index].Sprite = sheet.Count > 0 ? sheet[0] : null;
                numbersIcons[index].Node.Active = sheet.Count > 0;
                break;
        }
    }

    /// <summary>
    /// Taken only from NON, so a call while the menu is still closing is dropped, not kept for
    /// later.
    /// </summary>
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

    public void SetState(State next) => States.Change(this, ref state, next);

    /// <summary>
    /// The live list, not a copy: the next refresh or clear empties it in the caller's hands too.
    /// </summary>
    public List<UnlockViewWindow.ViewData> GetUnlockViewMessageList() => unlockViewMessageList;

    public void ClearUnlockViewMessageList() => unlockViewMessageList.Clear();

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

    void Stage(bool wait, bool end)
    {
        this.wait?.Active = wait;
        this.end?.Active = end;
        waitTime.setTime(StateTime);
    }

    void AfterTimer(Action then)
    {
        if (waitTime.checkWaitTime())
            then();
    }

    /// <summary>
    /// Replaces red, green and blue alone, so that a tab's alpha is kept.
    /// </summary>
    void Tint(int index, bool open)
    {
        var shade = open ? Color.White : Grey;
        buttons[index].Color = buttons[index].Color with { R = shade.R, G = shade.G, B = shade.B };
    }

    void Announced(int index)
    {
        newFonts[index].Node.Active = true;
        Tint(index, open: true);
        CalcNotification(index);
    }

    /// <summary>Plays no sound and flashes nothing; a lock message may open over another.</summary>
    void OnButtonEvent(int index)
    {
        if (unlockFlgs[index])
        {
            if (listner == null)
                return;
            if (LeftSideMenu2.Entries[index].Scene is { } scene)
                listner.OnEventSceneChange(scene);
            else
                listner.OnEventOpenOtherWindow();
            return;
        }
        Dim(DimAlpha);
        messageWindow = MessageWindow.CreateObject(
            GlobalData.Get().uiPanel?.Node,
            MenuUnlockMasterData.Get.GetLockMessage(MENU_TYPES[index]),
            LockMessageHeight,
            true
        );
        messageWindow.onFinish += () => Dim(0);
    }

    /// <summary>
    /// Skipped when the fade looked up in Init is missing or gone; the message window opens
    /// regardless.
    /// </summary>
    void Dim(float alpha)
    {
        if (nguiFade.IsAlive())
            MyTween.Add(nguiFade.Node, DimTime).FadeUIWidget(alpha);
    }
}
