/*
 * Switches between main-story and event chapters with two buttons and reports the choice to a
 * listener. Init collects each button's nodes, reads whether events are unlocked, lets CheckUnlock
 * bring that up to date and then marks the starting button. A tap changes the marked button and
 * passes on the quest type, except that a locked event button only shows a message. Unlock notices
 * gather in unlockViewMessageList for the caller to fetch and clear.
 */
using static Vestra.Game.MenuUnlockMasterData;

namespace Vestra.Game;

/// <summary>
/// The first story switch, which turned the hub itself between main-story and event chapters. No scene shows it; it
/// stays as the one way to choose event chapters.
/// </summary>
public sealed partial class QuestChangeButtons : Component
{
    /// <summary>
    /// These indices are shared by buttons, activeFlgs and ColliderOffsets, so the three must keep
    /// the same order.
    /// </summary>
    const int MainButton = 0;
    const int EventButton = 1;
    const float FlashTime = 1;

    static readonly Vector2 ColliderSize = new(180, 50);
    /// <summary>
    /// The layout places the pictures by these offsets too, so a change moves picture and touch box
    /// together.
    /// </summary>
    static readonly Vector2[] ColliderOffsets = [new(-125, 315), new(235, 315)];
    static readonly Color Greyed = new(0.5f, 0.5f, 0.5f);

    public enum ActionObj
    {
        ColliderObj,
        ActiveWindow,
        NoneActiveWindow,
        Dicision,
    }

    public QuestChangeButtons2.EventListner? listner;
    public List<Dictionary<ActionObj, Node>> buttons = [];
    public List<bool> activeFlgs = [true, false];
    public Widget? nguiFade;
    public MessageWindow? messageWindow;

    /// <summary>The count of open event chapters on the event button.</summary>
    public SpriteView numbersIcon = null!;
    public List<UnlockViewWindow.ViewData> unlockViewMessageList = [];

    public void Init(QuestChangeButtons2.EventListner listner, int selectType)
    {
        this.listner = listner;
        buttons = [Button("0 Main", MainButton), Button("2 Event", EventButton)];
        buttons[MainButton][ActionObj.ColliderObj].OnTap(OnButtonEventMainSelect);
        buttons[EventButton][ActionObj.ColliderObj].OnTap(OnButtonEventEventSelect);
        numbersIcon = Node.Child("2 Event").Child<SpriteView>("numbersIcon");
        nguiFade = GlobalData.Get().uiPanel!.Node.Child<Widget>("fade");
        // The saved unlock state replaces the field's initial false; CheckUnlock relies on it to
        // tell an old unlock from a new one.
        activeFlgs[EventButton] =
            MenuUnlockPlayData.Get.GetUnlockState(MenuType.SUB_QUEST) == MenuUnlockPlayData.UnlockState.UNLOCK;
        // Needs buttons and numbersIcon to be set already, because it may tint the event button or
        // fill the badge.
        CheckUnlock();
        // Any type other than the event one marks the main button. Passing false for decision
        // keeps the flash from playing at start-up.
        for (var i = 0; i < buttons.Count; i++)
            SetButtonActive(i, i == (selectType == GlobalData.QUEST_TYPE_EVENT ? EventButton : MainButton), false);
    }

    /// <summary>
    /// Each call adds a touch box to the node, so a second Init on the same node would add another.
    /// </summary>
    Dictionary<ActionObj, Node> Button(string name, int index)
    {
        var button = Node.Child(name);
        button.Add(new TouchBox(ColliderSize.X, ColliderSize.Y) { Offset = ColliderOffsets[index] });
        return new()
        {
            [ActionObj.ColliderObj] = button,
            [ActionObj.ActiveWindow] = button.Child("A Button main"),
            [ActionObj.NoneActiveWindow] = button.Child("B Button main"),
            [ActionObj.Dicision] = button.Child("0 Quest button dicision"),
        };
    }

    /// <summary>
    /// An earlier unlock only refreshes the badge. Otherwise the rule is tested and the button
    /// greyed; when the rule is newly met, a notice is queued and the button stays grey until the
    /// notice's action runs.
    /// </summary>
    public void CheckUnlock()
    {
        unlockViewMessageList.Clear();
        if (activeFlgs[EventButton])
        {
            EventNotification();
            return;
        }
        var menus = MenuUnlockMasterData.Get;
        activeFlgs[EventButton] = menus.CheckUnlock(MenuType.SUB_QUEST);
        TintInactive(Greyed);
        var message = menus.GetUnlockMessage(MenuType.SUB_QUEST);
        if (!activeFlgs[EventButton] || message == "")
            return;
        // Recording the unlock now sends the next Init down the early return above, so the notice
        // is not queued again.
        MenuUnlockPlayData.Get.SetUnlockState(MenuType.SUB_QUEST, MenuUnlockPlayData.UnlockState.UNLOCK);
        unlockViewMessageList.Add(
            new UnlockViewWindow.ViewData(
                "",
                message,
                null,
                0,
                () =>
                {
                    TintInactive(Color.White);
                    EventNotification();
                },
                0
            )
        );
    }

    void TintInactive(Color color) =>
        buttons[EventButton][ActionObj.NoneActiveWindow].Require<SpriteView>().Color = color;

    /// <summary>The number of open event chapters, from the badge sheet; nothing when there is none.</summary>
    public void EventNotification()
    {
        var open = QuestEventMasterData.Instance.GetChapterList(true).Count;
        var slices = AssetBundleManager.instance.LoadSliceSprites("Sprites/Common", "numbersIcon", ".png");
        // The sheet is indexed from zero and stops at ten: 3 open chapters give slice 2, and 14
        // give slice 9. With none open the index is -1, which the check on open keeps from being
        // used.
        var slice = Math.Min(open, 10) - 1;
        numbersIcon.Sprite = open > 0 && slice < slices.Count ? slices[slice] : null;
        numbersIcon.Node.Active = open > 0;
    }

    public void SetButtonActive(int index, bool active, bool decision)
    {
        var button = buttons[index];
        // The chosen button takes no touches, so it cannot be chosen twice; the other one becomes
        // touchable in the same pass of SetButtonActiveIndex.
        button[ActionObj.ColliderObj].Require<TouchBox>().Enabled = !active;
        button[ActionObj.ActiveWindow].Active = active;
        button[ActionObj.NoneActiveWindow].Active = !active;
        if (active && decision)
            button[ActionObj.Dicision].Replay(FlashTime);
    }

    /// <summary>
    /// Goes through both buttons so that exactly one ends up chosen for a valid index, and only
    /// that one flashes.
    /// </summary>
    public void SetButtonActiveIndex(int index)
    {
        for (var i = 0; i < buttons.Count; i++)
            SetButtonActive(i, i == index, true);
    }

    public List<UnlockViewWindow.ViewData> GetUnlockViewMessageList() => unlockViewMessageList;

    public void ClearUnlockViewMessageList() => unlockViewMessageList.Clear();

    public void OnButtonEventMainSelect(Node go)
    {
        SetButtonActiveIndex(MainButton);
        listner?.eventQuestTypePlate(GlobalData.QUEST_TYPE_MAIN);
    }

    /// <summary>Chooses the event chapters, or says what opens them.</summary>
    public void OnButtonEventEventSelect(Node go)
    {
        // While locked, the marked button does not change and the listener hears nothing; the
        // dimmer rises to 0.7 and goes back to 0 when the message finishes.
        if (!activeFlgs[EventButton])
        {
            FadeDimmer(0.7f);
            messageWindow = MessageWindow.CreateObject(
                GlobalData.Get().uiPanel!.Node,
                MenuUnlockMasterData.Get.GetLockMessage(MenuType.SUB_QUEST),
                MessageWindow.DEFAULT_WINDOW_HEIGHT,
                false
            );
            messageWindow.onFinish += () => FadeDimmer(0);
            return;
        }
        SetButtonActiveIndex(EventButton);
        listner?.eventQuestTypePlate(GlobalData.QUEST_TYPE_EVENT);
    }

    void FadeDimmer(float alpha)
    {
        // The dimmer belongs to the UI panel, not to this component, and may be gone by the time a
        // message finishes.
        if (nguiFade.IsAlive())
            MyTween.Add(nguiFade!.Node, 0.1f).FadeUIWidget(alpha);
    }
}
