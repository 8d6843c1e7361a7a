namespace Vestra.Game;

/// <summary>
/// The screen on which hand items are used, equipped and thrown away, or moved between two hands, the storage, the send
/// list and the garbage. It changes the player's data in memory only: its owners save.
/// </summary>
public sealed partial class UiUnitHandItemWindow : Component, IItemColumnOwner
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_ITEM_HAND = 2;
    public const int STATE_ITEM_USE_CONFIRM = 3;
    public const int STATE_ITEM_EQUIP_CONFIRM = 4;
    public const int STATE_ITEM_DUMP_CONFIRM = 5;
    public const int STATE_ITEM_WAIT_MESSAGE = 6;
    public const int STATE_ITEM_CHANGE = 7;
    public const int STATE_ITEM_STORAGE = 8;
    public const int STATE_ITEM_HAND_OVER = 9;
    public const int STATE_ITEM_GARBAGE_CHUTE_UNIT = 10;
    public const int STATE_ITEM_GARBAGE_CHUTE_STORAGE = 11;
    public const int STATE_CLOSE = 12;

    public const int WINDOW_TYPE_ITEM_USE = 0;
    public const int WINDOW_TYPE_CHANGE_UNIT = 1;
    public const int WINDOW_TYPE_CHANGE_STORAGE = 2;
    public const int WINDOW_TYPE_POST_STORAGE = 3;
    public const int WINDOW_TYPE_POST_GARBAGE_UNIT = 4;
    public const int WINDOW_TYPE_POST_GARBAGE_STORAGE = 5;

    const float CloseTime = 0.6f;

    /// <summary>The state in which each window type runs.</summary>
    static readonly int[] RunningStates =
    [
        STATE_ITEM_HAND,
        STATE_ITEM_CHANGE,
        STATE_ITEM_STORAGE,
        STATE_ITEM_HAND_OVER,
        STATE_ITEM_GARBAGE_CHUTE_UNIT,
        STATE_ITEM_GARBAGE_CHUTE_STORAGE,
    ];

    public int state;
    public int windowType;

    /// <summary>Items have moved from one place to another since this was last cleared.</summary>
    public bool changeFlag;

    public UnitObject? selectUnit_1;
    public UnitObject? selectUnit_2;

    readonly WaitTimeObject waitTime = new();

    public HandItemWindow handItemWindowRight => Node.Child<HandItemWindow>("HandItemWindowRight");
    public HandItemWindow handItemWindowLeft => Node.Child<HandItemWindow>("HandItemWindowLeft");
    public StorageWindow storageWindow => Node.Child<StorageWindow>(nameof(StorageWindow));
    public GarbageWindow garbageWindow => Node.Child<GarbageWindow>(nameof(GarbageWindow));

    /// <summary>Filled by the caller of <see cref="openHandOver"/>, beforehand.</summary>
    public SendItemWindow sendItemWindow => Node.Child<SendItemWindow>(nameof(SendItemWindow));

    static UserVestraData User => UserVestraData.Get();

    DragArea dragArea => Node.Child<DragArea>(nameof(dragArea));
    UnitObject Holder => selectUnit_1 ?? throw new InvalidOperationException("The window was opened without a unit.");
    bool HasGarbage => windowType is WINDOW_TYPE_POST_GARBAGE_UNIT or WINDOW_TYPE_POST_GARBAGE_STORAGE;

    /// <summary>The columns of the present window type, by side: the right one first.</summary>
    ItemColumn[] Columns =>
        windowType switch
        {
            WINDOW_TYPE_CHANGE_UNIT => [handItemWindowRight, handItemWindowLeft],
            WINDOW_TYPE_CHANGE_STORAGE => [handItemWindowRight, storageWindow],
            WINDOW_TYPE_POST_STORAGE => [handItemWindowRight, sendItemWindow],
            WINDOW_TYPE_POST_GARBAGE_UNIT => [handItemWindowRight, garbageWindow],
            WINDOW_TYPE_POST_GARBAGE_STORAGE => [garbageWindow, storageWindow],
            _ => [handItemWindowRight],
        };

    /// <summary>For using, equipping and throwing away.</summary>
    public void open(UnitObject _unit) => Open(WINDOW_TYPE_ITEM_USE, _unit);

    public void open(UnitObject _unit_1, UnitObject _unit_2) => Open(WINDOW_TYPE_CHANGE_UNIT, _unit_1, _unit_2);

    public void openStorage(UnitObject _unit_1) => Open(WINDOW_TYPE_CHANGE_STORAGE, _unit_1);

    /// <summary>For a unit that obtained more than it can hold.</summary>
    public void openHandOver(UnitObject _unit_1) => Open(WINDOW_TYPE_POST_STORAGE, _unit_1);

    public void openGarbage(UnitObject _unit_1) => Open(WINDOW_TYPE_POST_GARBAGE_UNIT, _unit_1);

    public void openStorageGarbage() => Open(WINDOW_TYPE_POST_GARBAGE_STORAGE, null);

    public void close() => setState(STATE_CLOSE);

    public bool checkFinish() => state == STATE_NON;

    public bool getChangeFlag() => changeFlag;

    public void setChangeFlag(bool flag) => changeFlag = flag;

    // Leaving any of the running states takes its back button away.
    public void setState(int state)
    {
        if (RunningStates.Contains(this.state))
            TakeAway(ref backButton);
        this.state = state;
        States.Enter(this, state);
    }

    static readonly StateTable<UiUnitHandItemWindow, int> States = new(Rows());

    static StateActions<UiUnitHandItemWindow, int>[] Rows() =>
        [
            new(STATE_NON, Enter: w => w.Node.Active = false),
            new(STATE_OPEN, Enter: w => w.EnterOpen(), Step: w => w.setState(RunningStates[w.windowType])),
            new(STATE_ITEM_HAND, Enter: w => w.EnterHand()),
            new(STATE_ITEM_USE_CONFIRM, Enter: w => w.EnterUseConfirm(), Step: w => w.StepConfirm()),
            new(
                STATE_ITEM_EQUIP_CONFIRM,
                Enter: w => w.Ask($"「{w.ChosenName}」を装備しますか？", lines: 1, y: 0),
                Step: w => w.StepConfirm()
            ),
            new(STATE_ITEM_DUMP_CONFIRM, Enter: w => w.EnterDumpConfirm(), Step: w => w.StepConfirm()),
            new(STATE_ITEM_WAIT_MESSAGE, Enter: w => w.EnterWaitMessage(), Step: w => w.StepWaitMessage()),
            new(STATE_ITEM_CHANGE, Enter: w => w.EnterExchange()),
            new(STATE_ITEM_STORAGE, Enter: w => w.EnterExchange()),
            new(STATE_ITEM_HAND_OVER, Enter: w => w.EnterExchange()),
            new(STATE_ITEM_GARBAGE_CHUTE_UNIT, Enter: w => w.EnterExchange(), Step: w => w.StepGarbage()),
            new(STATE_ITEM_GARBAGE_CHUTE_STORAGE, Enter: w => w.EnterExchange(), Step: w => w.StepGarbage()),
            new(STATE_CLOSE, Enter: w => w.EnterClose(), Step: w => w.StepClose()),
        ];

    void EnterWaitMessage()
    {
        confirmFlag = false;
        HoldHand();
    }

    void StepWaitMessage()
    {
        if (messageWindow!.checkFinish())
            setState(STATE_ITEM_HAND);
    }

    void StepClose()
    {
        if (waitTime.checkWaitTime())
            setState(STATE_NON);
    }

    protected override void Created()
    {
        fade = Node.Child(nameof(fade));
        fadeCollider = fade.Require<TouchBox>();
        foreach (var column in Node.GetAll<ItemColumn>())
            (column.dragArea, column.uiUnitHandItemWindow) = (dragArea, this);
        dragArea.setState(DragSurface.STATE_NON);
        sendItemWindow.layerUp();
        firstStageState = GeneralParamData.Get.GetParam(GeneralParamData.ParamKey.FIRST_STAGE_STATE);
    }

    protected override void Step()
    {
        States.Step(this, state);
        if (selectIconExeFlag && waitTime.checkWaitTime())
            FinishPair();
    }

    protected override void Destroyed() => EndPopup();

    static void ShowBanner(bool shown) => BannerAreaObject.instance.IfAlive()?.setBannerActice(shown, 0);

    void Open(int type, UnitObject? first, UnitObject? second = null)
    {
        (windowType, selectUnit_1, selectUnit_2) = (type, first, second);
        // The controller asks whether a unit has moved items in its turn, which these two must not make it forget.
        changeFlag &= type is WINDOW_TYPE_ITEM_USE or WINDOW_TYPE_POST_STORAGE;
        setState(STATE_OPEN);
    }

    void EnterOpen()
    {
        // Opened again while it runs, it leaves the last use as a close would.
        Node.GetAll<ItemColumn>().ForEach(column => column.setState(ItemColumn.STATE_NON));
        EndPopup();
        TakeAllButtonsAway();
        // What was marked at the last opening is gone with its slots.
        (selectIcon_1, selectIcon_2, selectIconIndex_1, selectIconExeFlag, confirmFlag) = (
            null,
            null,
            Nowhere,
            false,
            false
        );
        Node.Active = true;
        ShowBanner(false);
    }

    void EnterExchange()
    {
        foreach (var (side, column) in Columns.Index())
        {
            if (column is HandItemWindow hand)
            {
                hand.open(side == ItemColumn.SideRight ? Holder : selectUnit_2!);
                hand.layerUp();
            }
            (column as StorageWindow)?.open();
            (column as SendItemWindow)?.open();
            (column as GarbageWindow)?.open(side == ItemColumn.SideRight);
        }
        if (Columns.Contains(storageWindow))
            ShowStorageOrderButton();
        LayOutButtons();
    }

    void EnterClose()
    {
        // Also those that are still sliding in: their slots hang under the widget root and would stay.
        foreach (var column in Columns.Where(column => !column.checkFinish()))
            column.close();
        if (changeFlag && windowType != WINDOW_TYPE_ITEM_USE)
        {
            selectUnit_1?.updataSkillIdList(true);
            selectUnit_2?.updataSkillIdList(true);
        }
        // A pair that waits would otherwise be exchanged in columns that have closed.
        (selectIcon_1, selectIcon_2, selectIconExeFlag) = (null, null, false);
        EndPopup();
        TakeAllButtonsAway();
        dragArea.setState(DragSurface.STATE_NON);
        waitTime.setTime(CloseTime);
        ShowBanner(true);
    }
}
