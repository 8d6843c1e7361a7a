/*
 * Sets up the temple scene and drives it as a state machine. Created finds the scene's parts,
 * starts the music, prepares the windows and enters START_WAIT; from then on Step runs the current
 * state's hook and SetState moves to another state. START_WAIT and START only let time pass before
 * MAIN_MENU, and HOME_BACK_SELECT does so before the quest select scene loads. Fields such as
 * selectUnit, buttonList and waitTime are shared by the states, so what one leaves in them the
 * next one finds.
 */
using static Vestra.Game.DefineData;
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

/// <summary>
/// The temple: the host's main menu, and for each of its entries the unit picker and the window of the picked unit.
/// It leaves only for the hub.
/// </summary>
public sealed partial class SceneClassChangeManager : Component
{
    public const string TITLE_MAIN_MENU = "神殿";
    public const string TITLE_CALSS_CANGE_MENU = "クラスチェンジ";
    public const string TITLE_EVOLUTION_MENU = "進化";
    public const string TITLE_CHANGE_ITEM_MENU = "アイテム化";
    public const string MAIN_MENU_CHAR_NAME = "セドリック";
    public const string MAIN_MENU_CHAR_MESSAGE =
        "星々は常に貴方の姿を見ておられます。\nくれぐれも道を違えませぬように……";

    const float StartWait = 0.3f;
    const float StartTime = 0.2f;
    const float HomeBackTime = 0.3f;

    public enum State
    {
        NON,
        START_WAIT,
        START,
        MAIN_MENU,
        CLASS_CHANGE_SELECT,
        CLASS_CHANGE_LOAD,
        CLASS_CHANGE_CLASS_SELECT,
        EVOLUTION_SELECT,
        EVOLUTION_LOAD,
        EVOLUTION_CLASS_SELECT,
        MONSTER_CHANGE_ITEM,
        JEM_SELECT,
        HOME_BACK_SELECT,
    }

    /// <summary>A weapon's look: its type and the id of its picture in a fight.</summary>
    public sealed class WeaponSpriteData
    {
        public int type;
        public string spriteId = "";
    }

    static readonly StateTable<SceneClassChangeManager, State> States = new(
        FlowStates(),
        MenuStates(),
        PickerStates(),
        LoadStates()
    );

    public Node root = null!;
    public Panel uiRoot = null!;
    public AllCassChangeBase allClassChangeBase = null!;
    public UserStatusWindow2 userStatusWindow2 = null!;
    public UnitNumberWindow unitNumberWindow = null!;
    /// <summary>
    /// StepPicker sets it before it changes state, so that the load state already finds the unit on
    /// entry.
    /// </summary>
    public UnitObject? selectUnit;
    public WeaponSpriteData oldClassWeapon = new();
    public List<WeaponSpriteData> newClassWeapon = [];
    public ClassChangeWindow2 classChangeWindow = null!;
    public EvolutionWindow2 evolutionWindow = null!;
    public MonsterChangeItemWindow2 monsterChangeItemWindow = null!;
    public List<SpriteView> buttonsBg = [];
    public State state;
    /// <summary>
    /// One timer serves the timed states. Null counts as not yet elapsed, so a state that waits on
    /// it must start it on entry.
    /// </summary>
    public WaitTimeObject? waitTime;
    public UnitSelectManager? unitSelectManager;
    /// <summary>
    /// The page of the last pick, at which a picker opens, so that coming back from a window shows
    /// the same part of the list.
    /// </summary>
    public int unitSelectPage;
    public MessageObject? message;
    public NGUILabel? charNameText;
    public List<NGUILabel> subTitleTextList = [];
    public List<NGUILabel> textList = [];
    public Loading? loadingObject;
    public List<NumbersIconsObject> numbersIcons = [];
    /// <summary>
    /// SetStateDelay switches these off and LeavePicker closes them, so a button that is not added
    /// here escapes both.
    /// </summary>
    public List<CommonButton> buttonList = [];
    public SceneBackButton? backButton;

    /// <summary>A menu button's delayed change has yet to come; the way back to the hub waits for it.</summary>
    bool stateChangePending;

    public void SetState(State next) => States.Change(this, ref state, next);

    /// <summary>Switches every listed button off at once, so that a second tap changes nothing, and changes later.</summary>
    public void SetStateDelay(State next, float delay)
    {
        foreach (var button in buttonList)
            button.SetColliderEnable(false);
        // Raised before the task starts, so that the wait is known at once; ChangeLater lowers it.
        stateChangePending = true;
        StartTask(ChangeLater(next, delay));
    }

    public void OnButtonJemShop()
    {
        Sfx.Decision();
        SetState(State.JEM_SELECT);
    }

    /// <summary>
    /// Created hands this to the item window as its callback, so that the unit number is written
    /// anew when that window calls it.
    /// </summary>
    public void onFinishItem() => unitNumberWindow.createText();

    protected override void Created()
    {
        // Comes first because the steps below work on the fields that it fills.
        FindSceneObjects();
        var sound = SoundManager.Get();
        // Set before a button is made, since MenuButtonBase hangs its text labels on this panel.
        GlobalData.Get().uiPanel = uiRoot;
        GlobalData.Get().soundManager = sound;
        sound.playBgm(BGM_TEMPLE, false);

        allClassChangeBase.Init();
        classChangeWindow.Init();
        evolutionWindow.Init();
        monsterChangeItemWindow.Init();
        unitNumberWindow.open();
        numbersIcons.ForEach(badge => badge.Init());

        var parameters = GeneralParamData.Get;
        // Only a 0 is replaced, so the first visit writes 1 and later visits leave the value as it
        // is.
        if (parameters.GetParam(GeneralParamData.ParamKey.MENU_UNLOCK_CLASS_CHANGE) == 0)
            parameters.SetParam(GeneralParamData.ParamKey.MENU_UNLOCK_CLASS_CHANGE, 1);

        monsterChangeItemWindow.onFinishItem = onFinishItem;
        oldClassWeapon = new();
        newClassWeapon = [new(), new()];
        // Comes last, so that the hooks of the states find the windows, lists and weapon data
        // ready.
        SetState(State.START_WAIT);
    }

    protected override void Step() => States.Step(this, state);

    void FindSceneObjects()
    {
        var scene = Node.Parent!;
        root = scene.Child("root");
        uiRoot = scene.Child<Panel>("Camera/Panel");
        allClassChangeBase = scene.Child<AllCassChangeBase>(nameof(AllCassChangeBase));
        userStatusWindow2 = scene.Child<UserStatusWindow2>(nameof(UserStatusWindow2));
        unitNumberWindow = scene.Child<UnitNumberWindow>(nameof(UnitNumberWindow));
        classChangeWindow = scene.Child<ClassChangeWindow2>(nameof(ClassChangeWindow2));
        evolutionWindow = scene.Child<EvolutionWindow2>(nameof(EvolutionWindow2));
        monsterChangeItemWindow = scene.Child<MonsterChangeItemWindow2>(nameof(MonsterChangeItemWindow2));
        monsterChangeItemWindow.userStatusWindow2 = userStatusWindow2;
        monsterChangeItemWindow.uiUnitDetailInfoWindow = scene.Child<UiUnitDetailInfoWindow>(
            nameof(UiUnitDetailInfoWindow)
        );
        // Nodes are found by name, one for each entry of MenuButtons: three entries would need
        // ButtonBg0 to ButtonBg2. A new entry needs its own ButtonBg and NumbersIcons nodes in the
        // scene.
        buttonsBg = [.. Enumerable.Range(0, MenuButtons.Length).Select(i => scene.Child<SpriteView>($"ButtonBg{i}"))];
        numbersIcons =
        [
            .. Enumerable.Range(0, MenuButtons.Length).Select(i => scene.Child<NumbersIconsObject>($"NumbersIcons{i}")),
        ];
    }

    IEnumerator ChangeLater(State next, float delay)
    {
        yield return Wait.Seconds(delay);
        // Lowered before the change, so that the next state does not begin with a change still
        // marked as pending.
        stateChangePending = false;
        SetState(next);
    }

    /// <summary>
    /// Each state starts the shared timer anew on entry, so the main menu comes after 0.3 + 0.2 =
    /// 0.5 seconds.
    /// </summary>
    static StateActions<SceneClassChangeManager, State>[] FlowStates() =>
        [
            new(State.START_WAIT, Enter: m => m.Timer(StartWait), Step: m => m.AfterTimer(State.START)),
            new(State.START, Enter: m => m.Timer(StartTime), Step: m => m.AfterTimer(State.MAIN_MENU)),
            new(State.HOME_BACK_SELECT, Enter: m => m.Timer(HomeBackTime), Step: m => m.StepHomeBack()),
        ];

    void Timer(float seconds) => waitTime = WaitTimeObject.startTime(seconds);

    void AfterTimer(State next)
    {
        if (waitTime?.checkWaitTime() == true)
            SetState(next);
    }

    void StepHomeBack()
    {
        if (waitTime?.checkWaitTime() != true)
            return;
        // With the timer gone, the check above returns on any later step, so the level is loaded
        // once even if this scene goes on stepping meanwhile.
        waitTime = null;
        SceneTransition.LoadLevel(DefineData.SCENE_QUEST_SELECT);
    }
}
