/*
 * Offers the main story and the sub-stories as two tabs and keeps track of whether the second is
 * unlocked. Init looks up the nodes by the names the layout gives them, reads the saved unlock
 * parameter, runs CheckUnlock and marks the starting tab. A main-story tap marks its tab and calls
 * the listener, whereas an unlocked sub-story tap loads another scene. CheckUnlock leaves its
 * notices in unlockViewMessageList, and the action inside a notice is what finally lights up the
 * second tab.
 */
using static Vestra.Game.GeneralParamData;
using static Vestra.Game.MenuUnlockMasterData;

namespace Vestra.Game;

/// <summary>
/// The story switch at the top of the world map: the main story, and the sub-stories once their menu is unlocked. It
/// queues the notice of that unlock and shows, on the second button, how many sub-stories are open.
/// </summary>
public sealed partial class QuestChangeButtons2 : Component
{
    /// <summary>
    /// Both index buttons, the two effect lists, numbersIcons and activeFlgs, so those lists must
    /// keep the same order.
    /// </summary>
    const int MainButton = 0;
    const int SubButton = 1;
    const float FlashTime = 1;

    static readonly Color Greyed = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// The entries follow the order in which Init lists the gears: GearSp1-1, GearSp1-2, GearSp1-3,
    /// GearSp2. Opening spreads them from the centre: the first goes from y 22 to 25, the second
    /// from x -16 to -20.
    /// </summary>
    static readonly Vector3[] GEAR_CLOSE_POS = [new(0, 22, 0), new(-16, 17, 0), new(16, 17, 0), new(0, -22, 0)];
    static readonly Vector3[] GEAR_OPEN_POS = [new(0, 25, 0), new(-20, 17, 0), new(20, 17, 0), new(0, -25, 0)];

    public interface EventListner
    {
        void eventQuestTypePlate(int typeId);
    }

    /// <summary>
    /// Init does not set this; it has to be assigned before a tap on the locked tab, which turns it
    /// on.
    /// </summary>
    public Node touchArea = null!;
    public EventListner? listner;
    public List<SpriteView> buttons = [];
    public List<Node> buttonEffects = [];
    public List<Node> buttonDecisionEffects = [];

    /// <summary>Whether each button can be used.</summary>
    public List<bool> activeFlgs = [true, false, false];
    public Widget? nguiFade;
    public MessageWindow? messageWindow;
    public List<NumbersIconsObject?> numbersIcons = [];
    public SpriteView questNamePlate = null!;
    public List<List<Node>> gearAnimes = [];
    public List<UnlockViewWindow.ViewData> unlockViewMessageList = [];
    public NGUILabel? textEvent;

    static GeneralParamData Params => GeneralParamData.Get;

    /// <summary>Called once at start-up with the hub's quest type; the sub-story type is passed as the main one.</summary>
    public void Init(EventListner listner, int selectType)
    {
        this.listner = listner;
        var main = Node.Child<SpriteView>("ButtonMain");
        var sub = Node.Child<SpriteView>("ButtonEvent");
        buttons = [main, sub];
        buttonEffects = [main.Node.Child("button effect A wait"), sub.Node.Child("Button effect event wait")];
        buttonDecisionEffects =
        [
            main.Node.Child("button effect A decision"),
            sub.Node.Child("Button effect event decision"),
        ];
        // The main tab has no badge; the null keeps the list in step with the tab indices.
        numbersIcons = [null, sub.Node.Child<NumbersIconsObject>("NumbersIcons")];
        questNamePlate = sub.Node.Child<SpriteView>("Font");
        gearAnimes =
        [
            [.. new[] { "GearSp1-1", "GearSp1-2", "GearSp1-3", "GearSp2" }.Select(main.Node.Child)],
        ];
        main.Node.OnTap(OnButtonEventMainSelect);
        sub.Node.OnTap(OnButtonEventEventSelect);
        nguiFade = GlobalData.Get().uiPanel!.Node.Child<Widget>("fade");
        activeFlgs[MainButton] = true;
        // Any value other than DEFAULT_PARAM counts as unlocked.
        activeFlgs[SubButton] = Params.GetParam(ParamKey.MENU_UNLOCK_SUB_QUEST) != DEFAULT_PARAM;
        // Runs after the lookups above, since it tints the tab's frame and caption and may fill
        // the badge.
        CheckUnlock();
        // Apart from the event type, the type number itself serves as the tab index: 0 marks the
        // main tab, 1 the second, and any other number marks neither.
        var selected = selectType == GlobalData.QUEST_TYPE_EVENT ? SubButton : selectType;
        for (var i = 0; i < buttons.Count; i++)
            SetButtonActive(i, i == selected, false);
    }

    /// <summary>Unlocks the sub-stories when their rule is met, and queues the notice of it once.</summary>
    public void CheckUnlock()
    {
        unlockViewMessageList.Clear();
        if (activeFlgs[SubButton])
        {
            EventNotification();
            return;
        }
        var menus = MenuUnlockMasterData.Get;
        activeFlgs[SubButton] = menus.CheckUnlock(MenuType.SUB_QUEST);
        // The tab is greyed even when the rule has just been met; it turns white only when the
        // queued notice runs its action.
        Tint(Greyed);
        var message = menus.GetUnlockMessage(MenuType.SUB_QUEST);
        if (!activeFlgs[SubButton] || message == "")
            return;
        MenuUnlockPlayData.Get.SetUnlockState(MenuType.SUB_QUEST, MenuUnlockPlayData.UnlockState.UNLOCK);
        // Written before the notice is queued, because EventNotification does nothing while this
        // parameter is at its default, and the notice's action calls it. It also makes the next
        // Init see the tab as unlocked, so the notice is not repeated.
        Params.SetParam(ParamKey.MENU_UNLOCK_SUB_QUEST, 1);
        unlockViewMessageList.Add(
            new UnlockViewWindow.ViewData(
                "",
                message,
                null,
                0,
                () =>
                {
                    Tint(Color.White);
                    EventNotification();
                    buttonDecisionEffects[SubButton].Replay(FlashTime);
                },
                1
            )
        );
    }

    /// <summary>
    /// The caption is a separate sprite, so it has to be tinted along with the frame.
    /// </summary>
    void Tint(Color color) => buttons[SubButton].Color = questNamePlate.Color = color;

    /// <summary>The badge of the second button: the open sub-stories, hidden when there are none.</summary>
    public void EventNotification()
    {
        // Without a saved unlock the badge keeps its present state, which the layout makes hidden.
        if (Params.GetParam(ParamKey.MENU_UNLOCK_SUB_QUEST) == DEFAULT_PARAM)
            return;
        var open = QuestSubMasterData.Instance.GetOpenQuestNum();
        var badge = numbersIcons[SubButton]!;
        badge.SetButtonNumber(open);
        badge.Node.Active = open != 0;
    }

    /// <summary>The selected button cannot be pressed again; its waiting effect shows it.</summary>
    public void SetButtonActive(int index, bool active, bool decision)
    {
        // The touch box is enabled exactly when the tab is not the chosen one, so calling this for
        // a single tab would leave the other out of step; SetButtonActiveIndex sets both.
        buttons[index].Node.Require<TouchBox>().Enabled = !active;
        buttonEffects[index].Active = active;
        if (active && decision)
            buttonDecisionEffects[index].Replay(FlashTime);
        // Only the main tab has gears; they jump to the open or closed positions without a tween.
        if (index == MainButton)
            foreach (var (i, gear) in gearAnimes[0].Index())
                gear.Position = (active ? GEAR_OPEN_POS : GEAR_CLOSE_POS)[i];
    }

    public void SetButtonActiveIndex(int index)
    {
        for (var i = 0; i < buttons.Count; i++)
            SetButtonActive(i, i == index, true);
    }

    public List<UnlockViewWindow.ViewData> GetUnlockViewMessageList() => unlockViewMessageList;

    public void ClearUnlockViewMessageList() => unlockViewMessageList.Clear();

    public void OnButtonEventMainSelect(Node go)
    {
        // Returning before the tabs change keeps the marked tab in line with what the listener was
        // last told.
        if (listner == null)
            return;
        SetButtonActiveIndex(MainButton);
        listner.eventQuestTypePlate(GlobalData.QUEST_TYPE_MAIN);
    }

    /// <summary>Leads to the sub-stories, or says what unlocks them.</summary>
    public void OnButtonEventEventSelect(Node go)
    {
        if (!activeFlgs[SubButton])
        {
            Sfx.Decision();
            // The box is kept in a local so that the handler below enables the same one again
            // after the message.
            var box = buttons[SubButton].Node.Require<TouchBox>();
            touchArea.Active = true;
            box.Enabled = false;
            FadeDimmer(0.7f);
            messageWindow = MessageWindow.CreateObject(
                GlobalData.Get().uiPanel!.Node,
                MenuUnlockMasterData.Get.GetLockMessage(MenuType.SUB_QUEST),
                MessageWindow.DEFAULT_WINDOW_HEIGHT,
                false
            );
            // Undoes the three steps taken before the message: the touch area, the tab's own box
            // and the dimming. A step added above needs its counterpart here.
            messageWindow.onFinish += () =>
            {
                touchArea.Active = false;
                box.Enabled = true;
                FadeDimmer(0);
            };
            return;
        }
        if (listner == null)
            return;
        Sfx.Decision();
        // The marked tab is left as it is, since choosing the sub-stories leads to another scene
        // instead of switching this one.
        SceneTransition.LoadLevel(DefineData.SCENE_SUB_QUEST_SELECT);
    }

    void FadeDimmer(float alpha)
    {
        // The dimmer is looked up once in Init and belongs to the UI panel, so it is checked
        // before each fade.
        if (nguiFade.IsAlive())
            MyTween.Add(nguiFade!.Node, 0.1f).FadeUIWidget(alpha);
    }
}
