/*
 * Runs the scene as a state machine. Created finds the scene's objects, wires the windows to one
 * another, initialises them and enters the first state; after that Step hands the current state to
 * the States table, whose rows call back into this class. A first visit goes through
 * CONNECT_FIRST_COME, then START_WAIT and START lead to MAIN_MENU, from which the flows branch off
 * and return. HOME_BACK_SELECT ends the scene by loading the quest selection. Changes go through
 * SetState, or through SetStateDelay when a button's effect should be seen first.
 */
using static Vestra.Game.SoundManager;
using ParamKey = Vestra.Game.GeneralParamData.ParamKey;

namespace Vestra.Game;

/// <summary>
/// The workshop: the smith's main menu, and for each of its entries a flow of list, confirmation and animation that
/// the scene holds and polls until it is done. The first visit tells the server so. It leaves only for the hub.
/// </summary>
public sealed partial class SceneWeaponClaftManager : Component
{
    public const string TITLE_MAIN_MENU = "鍛冶屋";
    public const string MAIN_MENU_CHAR_NAME = "ダルトン";
    public const string MAIN_MENU_CHAR_MESSAGE = "いらっしゃい　よく来たな！\nそれで今日は何の用だ？";

    /// <summary>
    /// Seconds. The two start states follow one another, so the menu appears about 0.3 + 0.2 = 0.5
    /// seconds after START_WAIT is entered.
    /// </summary>
    const float StartWait = 0.3f;
    const float StartTime = 0.2f;
    const float HomeBackTime = 0.3f;

    /// <summary>
    /// NON is the value the field holds before Created sets the first state, and it has no row in
    /// the table. A new state needs a row in FlowStates, MenuStates or WorkStates.
    /// </summary>
    public enum State
    {
        NON,
        START_WAIT,
        START,
        MAIN_MENU,
        REPAIR_SELECT,
        CREATE_WEAPON_SELECT,
        STRENGTH_WEAPON,
        BREAK_WEAPON,
        WEAPON_SHOP,
        ADD_SKILL_WEAPON,
        CONNECT_FIRST_COME,
        HOME_BACK_SELECT,
    }

    /// <summary>
    /// One table serves any instance, as its rows receive the manager as an argument. C# does not
    /// fix the order in which static fields in different files of a partial class are initialised,
    /// so the three builders must not read other static fields while they run; inside the rows'
    /// lambdas it is fine.
    /// </summary>
    static readonly StateTable<SceneWeaponClaftManager, State> States = new(FlowStates(), MenuStates(), WorkStates());

    public Node root = null!;
    public Panel uiRoot = null!;
    public AllWeaponClaftBase allWeaponClaftBase = null!;
    public UserStatusWindow2 userStatusWindow2 = null!;
    public UnitNumberWindow unitNumberWindow = null!;
    public WorkshopListFade listFade = null!;
    public WeaponBreakListWindow breakListWindow = null!;
    public WeaponClaftRepairListWindow repairListWindow = null!;
    public WeaponBuyListWindow weaponBuyListWindow = null!;
    public WeaponCompositionListWindow compListWindow = null!;
    public WeaponStrengthListWindow strengthListWindow = null!;
    public WeaponAddSkillManager weaponAddSkillManager = null!;
    /// <summary>
    /// By button index, for the first ServiceCount entries only.
    /// </summary>
    public List<SpriteView> buttonsBg = [];
    /// <summary>
    /// By button index, one for each menu entry.
    /// </summary>
    public List<NumbersIconsObject> numbersIcons = [];
    public ConnectObject? connectObject;
    public State state;
    /// <summary>
    /// Shared by the timed states. Only one of them is current at a time, and entering it replaces
    /// the timer.
    /// </summary>
    public WaitTimeObject? waitTime;
    public MessageObject? message;
    public NGUILabel? charNameText;
    public List<NGUILabel> textList = [];
    /// <summary>
    /// The buttons of the current screen: the menu's entries, or the making list's single back
    /// button. SetStateDelay switches them off and DropButtons empties the list.
    /// </summary>
    public List<CommonButton> buttonList = [];
    public SceneBackButton? backButton;

    /// <summary>A menu button's delayed change has yet to come; the way back to the hub waits for it.</summary>
    bool stateChangePending;

    /// <summary>Takes the touches behind a weapon's enlarged icon.</summary>
    public Node touchArea => listFade.touchArea;

    /// <summary>
    /// The field goes in by reference so that the table can store the new state itself.
    /// </summary>
    public void SetState(State next) => States.Change(this, ref state, next);

    /// <summary>Switches every listed button off at once, so that a second tap changes nothing, and changes later.</summary>
    public void SetStateDelay(State next, float delay)
    {
        foreach (var button in buttonList)
            button.SetColliderEnable(false);
        // Stays set until ChangeLater runs, and meanwhile OnButtonHomeBack ignores its button.
        stateChangePending = true;
        StartTask(ChangeLater(next, delay));
    }

    public void OnEventWeaponIconTouch() => touchArea.Active = true;

    public void OnEventWeaponIconTouchEnd() => touchArea.Active = false;

    protected override void Created()
    {
        // Comes first, because everything below uses the fields it fills, and the break and shop
        // windows should have their links before their Init is called.
        FindSceneObjects();
        var sound = SoundManager.Get();
        GlobalData.Get().uiPanel = uiRoot;
        GlobalData.Get().soundManager = sound;
        sound.playBgm(BGM_SMITH, false);

        allWeaponClaftBase.Init();
        compListWindow.Init();
        strengthListWindow.Init();
        breakListWindow.Init();
        var addSkillConfirm = Node.Parent!.Child<WeaponAddSkillConfirmWindow>(nameof(WeaponAddSkillConfirmWindow));
        // Set before the confirmation window is handed on to the skill manager's Init.
        addSkillConfirm.userStatusWindow = userStatusWindow2;
        weaponAddSkillManager.Init(
            userStatusWindow2,
            addSkillConfirm,
            Node.Parent!.Child<WeaponAddSkillAnimeWindow>(WeaponAddSkillAnimeWindow.Name)
        );
        weaponBuyListWindow.Init();
        numbersIcons.ForEach(badge => badge.Init());
        unitNumberWindow.open();

        var parameters = GeneralParamData.Get;
        // Raises the parameter only from 0, so a value already stored is kept.
        if (parameters.GetParam(ParamKey.MENU_UNLOCK_WEAPON) == 0)
            parameters.SetParam(ParamKey.MENU_UNLOCK_WEAPON, 1);
        // Comes last because entering a state runs its Enter action, which may already start a
        // timer or a server request. The visit counts as the first while the parameter still has
        // its default value.
        SetState(
            parameters.GetParam(ParamKey.FIRST_WEAPON_COME) == GeneralParamData.DEFAULT_PARAM
                ? State.CONNECT_FIRST_COME
                : State.START_WAIT
        );
    }

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// This component sits on a node of its own beside the rig, so the search starts from the
    /// parent.
    /// </summary>
    void FindSceneObjects()
    {
        var scene = Node.Parent!;
        root = scene.Child("root");
        uiRoot = scene.Child<Panel>("UI Root/Camera/Panel");
        allWeaponClaftBase = scene.Child<AllWeaponClaftBase>(nameof(AllWeaponClaftBase));
        userStatusWindow2 = scene.Child<UserStatusWindow2>(nameof(UserStatusWindow2));
        unitNumberWindow = scene.Child<UnitNumberWindow>(nameof(UnitNumberWindow));
        // Must be found before the break, repair and shop lists below, which are all given it.
        listFade = scene.Child<WorkshopListFade>("ListFade");
        compListWindow = scene.Child<WeaponCompositionListWindow>(nameof(WeaponCompositionListWindow));
        strengthListWindow = scene.Child<WeaponStrengthListWindow>(nameof(WeaponStrengthListWindow));
        breakListWindow = scene.Child<WeaponBreakListWindow>(nameof(WeaponBreakListWindow));
        breakListWindow.listFade = listFade;
        breakListWindow.breakAnimetionWindow = scene.Child<WeaponBreakAnimeWindow>(WeaponBreakAnimeWindow.Name);
        repairListWindow = scene.Child<WeaponClaftRepairListWindow>(nameof(WeaponClaftRepairListWindow));
        (repairListWindow.listFade, repairListWindow.userStatusWindow2) = (listFade, userStatusWindow2);
        weaponAddSkillManager = scene.Child<WeaponAddSkillManager>(WeaponAddSkillManager.Name);
        weaponBuyListWindow = scene.Child<WeaponBuyListWindow>(nameof(WeaponBuyListWindow));
        (weaponBuyListWindow.root, weaponBuyListWindow.listFade) = (root, listFade);
        weaponBuyListWindow.userStatusWindow2 = userStatusWindow2;
        weaponBuyListWindow.buyWindow = scene.Child<ShopItemBuyWindow>(nameof(ShopItemBuyWindow));
        weaponBuyListWindow.weaponBuyWindow = scene.Child<ShopWeaponBuyWindow>(nameof(ShopWeaponBuyWindow));
        // The names count from 0, ButtonBg0 to ButtonBg3, and so match the button indexes; the
        // badges below are named in the same way.
        buttonsBg = [.. Enumerable.Range(0, ServiceCount).Select(i => scene.Child<SpriteView>($"ButtonBg{i}"))];
        numbersIcons =
        [
            .. Enumerable.Range(0, MenuButtons.Length).Select(i => scene.Child<NumbersIconsObject>($"NumbersIcons{i}")),
        ];
    }

    /// <summary>
    /// Clears the flag before the change, so the state entered next does not start with a change
    /// still marked as pending.
    /// </summary>
    IEnumerator ChangeLater(State next, float delay)
    {
        yield return Wait.Seconds(delay);
        stateChangePending = false;
        SetState(next);
    }

    static StateActions<SceneWeaponClaftManager, State>[] FlowStates() =>
        [
            new(State.START_WAIT, Enter: m => m.Timer(StartWait), Step: m => m.AfterTimer(State.START)),
            new(State.START, Enter: m => m.Timer(StartTime), Step: m => m.AfterTimer(State.MAIN_MENU)),
            new(State.CONNECT_FIRST_COME, Enter: m => m.EnterFirstCome(), Step: m => m.StepFirstCome()),
            new(State.HOME_BACK_SELECT, Enter: m => m.Timer(HomeBackTime), Step: m => m.StepHomeBack()),
        ];

    void Timer(float seconds) => waitTime = WaitTimeObject.startTime(seconds);

    void AfterTimer(State next)
    {
        // A missing timer counts as time not yet up, so the state simply stays.
        if (waitTime?.checkWaitTime() == true)
            SetState(next);
    }

    // The device keeps the visit marked whatever the server answers; a later table replaces it.
    void EnterFirstCome()
    {
        GeneralParamData.Get.SetParam(ParamKey.FIRST_WEAPON_COME, 1);
        connectObject = ConnectObject.createObject(Node, ConnectObject.CONEECT_ID_EXEC_SAVE_GENERAL, null, null, false);
    }

    /// <summary>
    /// Waits only for the request to finish and does not look at its result, so the scene opens
    /// either way. A missing request would keep it waiting.
    /// </summary>
    void StepFirstCome()
    {
        if (connectObject?.checkFinish() != true)
            return;
        connectObject = null;
        SetState(State.START_WAIT);
    }

    void StepHomeBack()
    {
        if (waitTime?.checkWaitTime() != true)
            return;
        // The state stays HOME_BACK_SELECT while the next scene loads. With the timer gone, later
        // steps return at the test above and the load is asked for only once.
        waitTime = null;
        SceneTransition.LoadLevel(DefineData.SCENE_QUEST_SELECT);
    }
}
