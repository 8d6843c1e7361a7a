namespace Vestra.Game;

/// <summary>
/// The workshop's repair screen. The player picks a unit, or the storage, that holds a worn weapon, then one of its
/// weapons from a paged list and confirms the repair; or repairs every worn weapon at once from the unit picker. Each
/// repair is paid and saved on the device, then told to the server. A scene object: the workshop opens it and polls
/// <see cref="isFinshed"/>.
/// </summary>
public sealed partial class WeaponClaftRepairListWindow
    : Component,
        WeaponClaftRepairListContainer2.EventListner,
        WeaponRepairExecWindow.EventListner
{
    public const int PAGE_ITEM_MAX = WorkshopPagedList.PAGE_ITEM_MAX;
    public const string SELECT_UNIT_MESSAGE = "ユニットを選択してください";
    public const string SELECT_WEAPON_MESSAGE = "修理する武器を選択してください";
    public static readonly Vector2 COLLIDER_SIZE = WorkshopPagedList.COLLIDER_SIZE;

    const string ListFadeName = "ListFade";
    const float OpenTime = 0.2f;
    const float CloseTime = 0.2f;
    const float DialogDelay = 0.3f;

    public enum State
    {
        NON,
        OPEN,
        SELECT_UNIT,
        SELECT_WEAPON,
        DIALOG_NO_WEAPON_1,
        DIALOG_NO_WEAPON_2,
        SHORT_GOLD_SELECT,
        CONFIRM_USED_GOLD,
        BUY_GOLD,
        DIALOG_ALL_REPAIR_CONFIRM,
        DIALOG_ALL_REPAIR_NOT_MONEY,
        DIALOG_ALL_REPAIR_CONNECT,
        DIALOG_ALL_REPAIR_MESSAGE,
        DIALOG_CONFIRM,
        DIALOG_CONNECT,
        DIALOG_CONNECT_ERROR,
        DIALOG_MESSAGE,
        CLOSE,
        DELAY,
    }

    /// <summary>The dimming and touch blocker that the workshop's lists share; the scene supplies it.</summary>
    public WorkshopListFade? listFade;
    public UserStatusWindow2? userStatusWindow2;
    public WeaponRepairExecWindow repairExecWindow = null!;
    public State state;
    public WaitTimeObject waitTime = new();
    public UnitSelectManager? unitSelectManager;
    public SelectWindow? selectWindow;
    public MessageWindow? messageWindow;
    public ConnectObject? connectObject;
    public List<CommonButton> buttonList = [];

    /// <summary>The unit whose weapons are listed; null for the storage.</summary>
    public UnitData? selectUnitData;

    /// <summary>A weapon's detail popup that a scene may have opened over the list; the repair's message closes it.</summary>
    public WeaponDetailWindow? weapoDetailWindow;
    public WeaponClaftRepairData.Data? selectWeaponData;
    public NGUIInfoTextObject? nguiInfoTextObject;
    public List<WeaponClaftRepairData.Data> repairList = [];

    /// <summary>The single repair is paid with a gold bar.</summary>
    public bool useGoldFlg;
    public JemBuyListWindow? jemBuyListWindow;
    public int allRepairMoney;
    public int allRepairWeapon;

    /// <summary>What the repair under way changed on the device, until the server has answered.</summary>
    Undo? undo;

    static UserVestraData User => UserVestraData.Get();

    static Node UiPanel => GlobalData.Get().uiPanel!.Node;

    public void Open()
    {
        if (state == State.NON)
            SetState(State.OPEN);
    }

    public bool isFinshed() => state == State.NON;

    public void SetState(State next) => States.Change(this, ref state, next);

    /// <summary>Leaves the present state at once and enters the next one later, without leaving the wait between.</summary>
    public void SetStateDelay(State nextState, float startDelay)
    {
        States.Leave(this, state, State.DELAY);
        state = State.DELAY;
        StartTask(EnterLater(nextState, startDelay));
    }

    public Node touchArea => Fade.touchArea;

    public Widget nguiFade => Fade.nguiFade;

    /// <summary>Darkens the screen behind a dialog and keeps the list from presses.</summary>
    public void FadeIn() => Fade.FadeIn();

    public void FadeOut() => Fade.FadeOut();

    WorkshopListFade Fade => listFade ??= UiPanel.Child<WorkshopListFade>(ListFadeName);

    public void OnEventSelectContainer(WeaponClaftRepairData.Data weaponData) => OpenConfirm(weaponData);

    public void OnEventWeaponDetailOpen(WeaponClaftRepairData.Data weaponData) => OpenConfirm(weaponData);

    public void OnEventRepaierExec(bool useGoldFlg)
    {
        this.useGoldFlg = useGoldFlg;
        if (useGoldFlg)
            SetStateDelay(State.CONFIRM_USED_GOLD, DialogDelay);
        else
            SetState(State.DIALOG_CONNECT);
    }

    public void OnEventRepaierClose() => FadeOut();

    protected override void Created()
    {
        repairExecWindow = Node.Child<WeaponRepairExecWindow>(nameof(WeaponRepairExecWindow));
        CreatePaging();
        repairExecWindow.Init(this);
        state = State.NON;
    }

    /// <summary>A state that the opening or the picker switches to makes its own test in the same frame.</summary>
    protected override void Step()
    {
        if (state is State.OPEN or State.SELECT_UNIT)
        {
            var before = state;
            States.Step(this, state);
            if (state == before)
                return;
        }
        States.Step(this, state);
    }

    /// <summary>
    /// The confirmation over the dark overlay; a weapon that the silver held cannot pay for is offered for a gold bar
    /// instead, since the confirmation lets only silver pay.
    /// </summary>
    void OpenConfirm(WeaponClaftRepairData.Data entry)
    {
        // The confirmation's close outlasts the lightening; opening it before it has parked would leave the list dark.
        if (!repairExecWindow.isFinish())
            return;
        selectWeaponData = entry;
        FadeIn();
        if (NeedsRepair(entry.itemData) && User.getMoneyHand() < RepairCost(entry.itemData))
        {
            useGoldFlg = true;
            SetStateDelay(State.CONFIRM_USED_GOLD, DialogDelay);
            return;
        }
        repairExecWindow.SetData(entry.itemData);
        repairExecWindow.Open();
    }

    IEnumerator EnterLater(State next, float delay)
    {
        yield return Wait.Seconds(delay);
        state = next;
        States.Enter(this, next);
    }
}
