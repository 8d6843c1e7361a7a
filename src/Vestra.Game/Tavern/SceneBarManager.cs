/*
 * Holds the tavern's state and shared parts and moves it from one state to the next. Created finds
 * the nodes, hands them to the windows and chooses the first state: the quest list after a
 * sub-story, otherwise two short waits and then the menu. From there Step runs the action of the
 * current state. SetState changes at once, SetStateWaitNext leaves now and enters later, and
 * SetStateDelay keeps the current state until the delay has passed.
 */
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

/// <summary>
/// The tavern: the hostess's greeting and her four books, each opened from her menu and followed back to it, and the
/// sub-story list, which opens at once when the last quest played was a sub-story. It leaves only for the hub.
/// </summary>
public sealed partial class SceneBarManager : Component
{
    public const string TITLE_MAIN_MENU = "酒場";
    public const string TITLE_QUEST_MENU = "クエスト";
    public const string TITLE_DELIVERY_MENU = "納品クエスト";
    public const string TITLE_WEAPON_COLLECTION = "武器図鑑";
    public const string TITLE_CHARA_COLLECTION = "人物図鑑";
    public const string TITLE_MONSTER_COLLECTION = "ベスティア図鑑";
    public const string TITLE_ITEM_COLLECTION = "アイテム図鑑";
    public const string MAIN_MENU_CHAR_NAME = "シャーロット";
    public const string MAIN_MENU_CHAR_MESSAGE = "あら、いらっしゃい！ よく来たわね。\n今日は、何を見にきたのかしら？";

    const float StartWait = 0.3f;
    const float StartTime = 0.2f;
    const float HomeBackTime = 0.3f;

    public enum State
    {
        NON,
        START_WAIT,
        START,
        MAIN_MENU,
        QUEST_INFO,
        QUEST_DELIVERY,
        FRIEND,
        FRIEND_SEARCH,
        JEM_SELECT,
        WEAPON_COLLECTION,
        UNIT_COLLECTION,
        MONSTER_COLLECTION,
        ITEM_COLLECTION,
        HOME_BACK_SELECT,
        CONNECT_GET_COLLECTION,
        WAIT_NEXT_STATE,
    }

    /// <summary>
    /// One table from three lists: the waits and the way home, the menu, and the books. A state's
    /// actions are looked for here, so a new list must be added to this line.
    /// </summary>
    static readonly StateTable<SceneBarManager, State> States = new(FlowStates(), MenuStates(), BookStates());

    public Node root = null!;
    public Panel uiRoot = null!;
    public AllBarBase allBarBase = null!;
    public UserStatusWindow2 userStatusWindow2 = null!;
    public QuestInfoListWindow questInfoListWindow = null!;
    public QuestDeliveryWindow questDeliveryWindow = null!;
    /// <summary>
    /// Plates and badges are stored by button index, one for each entry of MenuButtons.
    /// </summary>
    public List<SpriteView> buttonsBg = [];
    public List<NumbersIconsObject> numbersIcons = [];
    public UnitNumberWindow unitNumberWindow = null!;
    public CharacterCollectionListWindow characterCollectionListWindow = null!;
    public MonsterCollectionListWindow monsterCollectionListWindow = null!;
    public ItemCollectionListWindow itemCollectionListWindow = null!;
    public WeaponCollectionListWindow weaponCollectionListWindow = null!;

    /// <summary>Stand ready; nothing in the tavern opens them.</summary>
    public FriendListWindow friendListWindow = null!;
    public FriendSearchWindow friendSearchWindow = null!;
    public State state;
    public WaitTimeObject? waitTime;
    /// <summary>
    /// Apart from waitTime, which the START and HOME_BACK_SELECT timers use. It goes with
    /// nextState, and SetStateWaitNext sets both.
    /// </summary>
    public WaitTimeObject? waitTimeNextState;
    public State nextState;
    public MessageObject? message;
    public NGUILabel? charNameText;
    public List<NGUILabel> subTitleTextList = [];
    /// <summary>
    /// The hint texts of the menu's plates, destroyed when the menu is left.
    /// </summary>
    public List<NGUILabel> textList = [];
    public List<CommonButton> buttonList = [];
    public SceneBackButton? backButton;

    /// <summary>The state left for the current one, which the main menu's entry asks after.</summary>
    State enteredFrom;

    /// <summary>Leaves the current state, then enters the next, each told the other.</summary>
    public void SetState(State next)
    {
        // Stored before the change, because the main menu's entry runs inside Change and reads it.
        // Coming back from the item book it holds ITEM_COLLECTION.
        enteredFrom = state;
        States.Change(this, ref state, next);
    }

    /// <summary>Leaves the current state at once and enters the next once the wait has passed.</summary>
    public void SetStateWaitNext(State next, float wait)
    {
        // Goal and timer are set before the change, for StepWaitNext to read. The state being left
        // is told WAIT_NEXT_STATE and not the goal.
        nextState = next;
        waitTimeNextState = WaitTimeObject.startTime(wait);
        SetState(State.WAIT_NEXT_STATE);
    }

    /// <summary>Switches every menu button off at once, so that a second tap changes nothing, and changes later.</summary>
    public void SetStateDelay(State next, float delay)
    {
        // The current state stays in force during the delay, so the menu remains on screen and
        // only its colliders go.
        foreach (var button in buttonList)
            button.SetColliderEnable(false);
        StartTask(ChangeLater(next, delay));
    }

    protected override void Created()
    {
        // Comes first, since all that follows uses the nodes found here.
        FindSceneObjects();
        var sound = SoundManager.Get();
        // The books hang their labels and loading indicators on this panel, so it has to be set
        // before any of them is prepared or opened.
        GlobalData.Get().uiPanel = uiRoot;
        GlobalData.Get().soundManager = sound;
        sound.stopBgmField();
        sound.playBgm(BGM_PUB, false);

        numbersIcons.ForEach(badge => badge.Init());
        allBarBase.Init();
        questInfoListWindow.Init();
        questDeliveryWindow.Init();
        unitNumberWindow.open();

        var parameters = GeneralParamData.Get;
        // Only a 0 is raised to 1, on the first visit; another value is left alone.
        if (parameters.GetParam(GeneralParamData.ParamKey.MENU_UNLOCK_BAR) == 0)
            parameters.SetParam(GeneralParamData.ParamKey.MENU_UNLOCK_BAR, 1);

        if (GlobalData.Get().selectQuestTypeId == GlobalData.QUEST_TYPE_SUB)
        {
            // The menu is skipped here, so the bar is opened and moved aside at once, as passing
            // through the menu would have done.
            allBarBase.open();
            allBarBase.move();
            SetState(State.QUEST_INFO);
        }
        else
            SetState(State.START_WAIT);
    }

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// The names must match those in Layout, so rename a node in both places. This component sits
    /// on a child of the scene's root, hence the search from the parent.
    /// </summary>
    void FindSceneObjects()
    {
        var scene = Node.Parent!;
        root = scene.Child(nameof(root));
        uiRoot = scene.Child<Panel>("Camera/Panel");
        allBarBase = scene.Child<AllBarBase>(nameof(AllBarBase));
        userStatusWindow2 = scene.Child<UserStatusWindow2>(nameof(UserStatusWindow2));
        unitNumberWindow = scene.Child<UnitNumberWindow>(nameof(UnitNumberWindow));
        // Four entries in MenuButtons give ButtonBg0 to ButtonBg3; Layout makes the plates from
        // the same length.
        buttonsBg = [.. Enumerable.Range(0, MenuButtons.Length).Select(i => scene.Child<SpriteView>($"ButtonBg{i}"))];
        numbersIcons =
        [
            .. Enumerable.Range(0, MenuButtons.Length).Select(i => scene.Child<NumbersIconsObject>($"NumbersIcons{i}")),
        ];
        var listFade = scene.Child<WorkshopListFade>("ListFade");
        questDeliveryWindow = scene.Child<QuestDeliveryWindow>(nameof(QuestDeliveryWindow));
        (questDeliveryWindow.listFade, questDeliveryWindow.userStatusWindow2) = (listFade, userStatusWindow2);
        questInfoListWindow = scene.Child<QuestInfoListWindow>(nameof(QuestInfoListWindow));
        (questInfoListWindow.listFade, questInfoListWindow.root) = (listFade, root);
        questInfoListWindow.userStatusWindow2 = userStatusWindow2;
        questInfoListWindow.myAdMovieManager = scene.Child<MyAdMovieManager>(nameof(MyAdMovieManager));
        // The blocker, the dimming and the fade are single nodes that several books share. That
        // works because the tavern is in one state, and so in one book, at a time.
        var characters = scene.Child<CharacterCollectionListWindow>(nameof(CharacterCollectionListWindow));
        (characters.touchArea, characters.nguiFade) = (scene.Child("TouchArea"), scene.Child<Picture>("BookDimming"));
        (characters.fadeObject, characters.userStatusWindow2) = (
            scene.Child<FadeObject>(nameof(FadeObject)),
            userStatusWindow2
        );
        characterCollectionListWindow = characters;
        // Takes its shared nodes from the unit book, which must therefore be filled first.
        var beasts = scene.Child<MonsterCollectionListWindow>(nameof(MonsterCollectionListWindow));
        (beasts.touchArea, beasts.nguiFade, beasts.fadeObject, beasts.userStatusWindow2) = (
            characters.touchArea,
            characters.nguiFade,
            characters.fadeObject,
            userStatusWindow2
        );
        monsterCollectionListWindow = beasts;
        itemCollectionListWindow = scene.Child<ItemCollectionListWindow>(nameof(ItemCollectionListWindow));
        itemCollectionListWindow.touchArea = scene.Child("TouchArea");
        weaponCollectionListWindow = scene.Child<WeaponCollectionListWindow>(nameof(WeaponCollectionListWindow));
        // The same blocker as the other books: the weapon book raises it while it opens and under
        // its popups, and has to lower it again.
        weaponCollectionListWindow.touchArea = characters.touchArea;
        FindFriendsWindows(scene, characters.fadeObject);
    }

    void FindFriendsWindows(Node scene, FadeObject fade)
    {
        // Searched by its path under the FriendsDetail node, and given to both friends windows, so
        // what one does to the detail the other sees.
        var detail = scene.Child<UiUnitDetailInfoWindow>($"{FriendsDetail}/{nameof(UiUnitDetailInfoWindow)}");
        friendListWindow = scene.Child<FriendListWindow>(nameof(FriendListWindow));
        (friendListWindow.fade, friendListWindow.userStatusWindow2, friendListWindow.uiUnitDetailInfoWindow) = (
            fade,
            userStatusWindow2,
            detail
        );
        friendSearchWindow = scene.Child<FriendSearchWindow>(nameof(FriendSearchWindow));
        (friendSearchWindow.fade, friendSearchWindow.userStatusWindow2) = (fade, userStatusWindow2);
        (friendSearchWindow.allBarBase, friendSearchWindow.uiUnitDetailInfoWindow) = (allBarBase, detail);
    }

    /// <summary>
    /// Runs as a task beside the state's own steps and makes the change whatever state is current
    /// when the delay ends.
    /// </summary>
    IEnumerator ChangeLater(State next, float delay)
    {
        yield return Wait.Seconds(delay);
        SetState(next);
    }

    /// <summary>
    /// START_WAIT takes 0.3 seconds and START 0.2, so the menu comes half a second after the scene
    /// is ready. WAIT_NEXT_STATE has no entry action, as its timer is started before the change.
    /// </summary>
    static StateActions<SceneBarManager, State>[] FlowStates() =>
        [
            new(State.START_WAIT, Enter: m => m.Timer(StartWait), Step: m => m.AfterTimer(State.START)),
            new(State.START, Enter: m => m.Timer(StartTime), Step: m => m.AfterTimer(State.MAIN_MENU)),
            new(State.HOME_BACK_SELECT, Enter: m => m.Timer(HomeBackTime), Step: m => m.StepHomeBack()),
            new(State.WAIT_NEXT_STATE, Step: m => m.StepWaitNext()),
        ];

    /// <summary>
    /// One timer serves these states, so each entry replaces what the state before left in it.
    /// </summary>
    void Timer(float seconds) => waitTime = WaitTimeObject.startTime(seconds);

    void AfterTimer(State next)
    {
        // With no timer the state simply stays; only a finished wait moves it on.
        if (waitTime?.checkWaitTime() == true)
            SetState(next);
    }

    void StepWaitNext()
    {
        if (waitTimeNextState?.checkWaitTime() == true)
            SetState(nextState);
    }

    void StepHomeBack()
    {
        if (waitTime?.checkWaitTime() != true)
            return;
        // HOME_BACK_SELECT remains the state while the hub loads and its step keeps running. With
        // the timer gone it returns early, so the level is asked for only once.
        waitTime = null;
        SceneTransition.LoadLevel(DefineData.SCENE_QUEST_SELECT);
    }
}
