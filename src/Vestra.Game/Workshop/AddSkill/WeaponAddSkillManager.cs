using ButtonTextType = Vestra.Game.MenuButtonBase.ButtonTextType;

namespace Vestra.Game;

/// <summary>
/// The workshop's "武器強化": the player picks a unit or the storage, one of its weapons and a material from the
/// storage; the rules may refuse the pair; the confirmation window and a last question follow; the material and the
/// silver are spent, the success is drawn, the skill is written into the weapon and the server is told. A refused
/// request undoes it all by reloading the stored data. The smith's scene and the strengthened weapon end the run.
/// The workshop scene holds the flow, gives it <see cref="Init"/> once, opens it with <see cref="open"/> and polls
/// <see cref="isFinish"/>.
/// </summary>
public sealed partial class WeaponAddSkillManager : Component, WeaponAddSkillConfirmWindow.EventListner
{
    public const string Name = nameof(WeaponAddSkillManager);

    const float OpenTime = 0.3f;
    const float CloseTime = 0.3f;

    static readonly StateTable<WeaponAddSkillManager, State> States = new(
        FlowStates(),
        PickingStates(),
        ExecutingStates()
    );

    public State state;
    public State nextState;
    public WaitTimeObject waitTime = new();
    public WaitTimeObject waitTimeNext = new();
    public UserStatusWindow2? userStatusWindow2;
    public WeaponAddSkillConfirmWindow weaponAddSkillConfirmWindow = null!;
    public WeaponAddSkillAnimeWindow weaponAddSkillAnimeWindow = null!;
    public NGUIInfoTextObject? nguiInfoTextObject;
    public UnitSelectManager? unitSelectManager;
    public HandItemSelectManager? handItemSelectManager;
    public UnitData? selectUnit;
    public int selectWeaponIndex;
    public int selectMaterialIndex;
    public ItemData? selectWeaponData;
    public WeaponMasterData.Data selectWeaponMstData;
    public WeaponStrengthMaterialMasterData.Data selectMaterialData;
    public SkillMasterData.Data addSkillMstData;
    public ItemData.AddSkillData addSkillData;
    public ConnectObject? connectObject;
    public MessageWindow? messageWindow;
    public SelectWindow? selectWindow;
    public WeaponDetailWindow? weaponDetailWindow;
    public CommonButton? backButton;
    public bool useGoldFlg;
    public bool successFlg;
    public int itemPage;
    public string resultText = "";

    public enum State
    {
        NON,
        OPEN,
        UNIT_SELECT,
        WEAPON_SELECT,
        MATERIAL_SELECT,
        ADD_SKILL_INFO,
        ADD_SKILL_DIALOG,
        ADD_SKILL_CONNECT,
        ADD_SKILL_EFFECT,
        ADD_SKILL_MESSAGE,
        ADD_SKILL_RESULT_WEAPON,
        NO_MATERIAL,
        NO_SAME_MATERIAL,
        NO_SAME_ADD_SKILL,
        NO_ATTRIBUTE,
        NO_WEAPON_TYPE,
        CLOSE,
        WAIT_NEXT_STATE,
    }

    /// <summary>An idle flow for the workshop's layout; its windows are the scene's own.</summary>
    public static Node Layout() => new Node(Name).With<WeaponAddSkillManager>();

    static StateActions<WeaponAddSkillManager, State>[] FlowStates() =>
        [
            new(State.OPEN, Enter: m => m.waitTime.setTime(OpenTime), Step: m => m.StepOpen()),
            new(State.CLOSE, Enter: m => m.waitTime.setTime(CloseTime), Step: m => m.StepClose()),
            new(State.WAIT_NEXT_STATE, Step: m => m.StepWaitNext()),
        ];

    /// <summary>Once, by the scene: the status header and the flow's two windows, which it prepares.</summary>
    public void Init(
        UserStatusWindow2? header,
        WeaponAddSkillConfirmWindow confirmWindow,
        WeaponAddSkillAnimeWindow animeWindow
    )
    {
        (userStatusWindow2, weaponAddSkillConfirmWindow, weaponAddSkillAnimeWindow) = (
            header,
            confirmWindow,
            animeWindow
        );
        weaponAddSkillConfirmWindow.Init(this);
        weaponAddSkillAnimeWindow.Init();
        state = State.NON;
    }

    public void open() => setState(State.OPEN);

    public bool isFinish() => state == State.NON;

    public void setState(State next) => States.Change(this, ref state, next);

    /// <summary>Enters <paramref name="next"/> once <paramref name="seconds"/> have passed.</summary>
    public void setStateWaitTime(State next, float seconds)
    {
        nextState = next;
        waitTimeNext.setTime(seconds);
        setState(State.WAIT_NEXT_STATE);
    }

    protected override void Step() => States.Step(this, state);

    void StepOpen()
    {
        if (!waitTime.checkWaitTime())
            return;
        setState(
            UserVestraData.Get().checkHaveItemType(DefineData.ITEM_TYPE_MATERIAL)
                ? State.UNIT_SELECT
                : State.NO_MATERIAL
        );
    }

    void StepClose()
    {
        if (waitTime.checkWaitTime())
            setState(State.NON);
    }

    void StepWaitNext()
    {
        if (waitTimeNext.checkWaitTime())
            setState(nextState);
    }

    public void OnEventExec(bool useGoldFlg)
    {
        this.useGoldFlg = useGoldFlg;
        setStateWaitTime(State.ADD_SKILL_DIALOG, 0.5f);
    }

    public void OnEventClose() => setStateWaitTime(State.MATERIAL_SELECT, 0.5f);

    /// <summary>The back button of the three picking steps: one step back, or out of the flow from the first.</summary>
    public void OnButtonBack(Node go)
    {
        Sfx.Cancel();
        DropBackButton();
        switch (state)
        {
            case State.MATERIAL_SELECT:
                itemPage = handItemSelectManager?.page ?? itemPage;
                setStateWaitTime(State.WEAPON_SELECT, 0.3f);
                break;
            case State.WEAPON_SELECT:
                setStateWaitTime(State.UNIT_SELECT, 0.3f);
                break;
            case State.UNIT_SELECT:
                setState(State.CLOSE);
                break;
        }
    }

    void ShowBackButton()
    {
        if (backButton.IsAlive())
            return;
        backButton = CommonButton.CreateObject(
            Node,
            ButtonTextType.BACK,
            DefineData.BACK_BUTTON_POS_2.X,
            DefineData.BACK_BUTTON_POS_2.Y,
            false
        );
        MyEventListener.Get(backButton.buttonSp.Node).onUp = OnButtonBack;
        backButton.Open(0);
    }

    void DropBackButton()
    {
        backButton.IfAlive()?.Cancel(0, false);
        backButton = null;
    }

    void ShowInfo(string text)
    {
        CloseInfo();
        nguiInfoTextObject = NGUIInfoTextObject.CreateObject(GlobalData.Get().uiPanel?.Node, text);
    }

    void CloseInfo()
    {
        nguiInfoTextObject.IfAlive()?.close();
        nguiInfoTextObject = null;
    }

    static MessageWindow Message(string text, int height) =>
        MessageWindow.CreateObject(GlobalData.Get().uiPanel?.Node, text, height, true);

    void UpdateHeader() => userStatusWindow2.IfAlive()?.UpdateText();
}
