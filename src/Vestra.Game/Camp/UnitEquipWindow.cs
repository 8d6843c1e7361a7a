/*
 * Moves items between units, the storage and the discard chute, as a state machine that its owner
 * starts with open and polls with checkFinish. In exchange mode the path runs from the picker
 * through portrait loading and a short decision pause to the hand-item window, then back to the
 * picker for another pair. A storage check goes straight to the hand-item window and closes after
 * it. changeFlg gathers changes over all the pairs of one opening and decides whether closing goes
 * through the server save.
 */
namespace Vestra.Game;

/// <summary>
/// The camp's item exchange and storage check. In exchange mode the picker takes two of the units, the storage and the
/// discard chute, and the hand-item window opens on that pair; in storage-check mode it opens on the storage and the
/// chute at once. Leaving after a change saves on the server, once.
/// </summary>
public sealed partial class UnitEquipWindow : Component
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_UNIT_SELECT = 2;
    /// <summary>
    /// These four numbers and the four of STATE_ITEM_CHANGE below must each stay consecutive and in
    /// the same order, because Decisions and Exchanges build their rows from ranges and turn one
    /// into the other by arithmetic. Decision 5 leads to 5 - 3 + 7 = 9, which is
    /// STATE_ITEM_CHANGE_3.
    /// </summary>
    public const int STATE_UNIT_SELECT_DICISION_1 = 3;
    public const int STATE_UNIT_SELECT_DICISION_2 = 4;
    public const int STATE_UNIT_SELECT_DICISION_3 = 5;
    public const int STATE_UNIT_SELECT_DICISION_4 = 6;
    public const int STATE_ITEM_CHANGE_1 = 7;
    public const int STATE_ITEM_CHANGE_2 = 8;
    public const int STATE_ITEM_CHANGE_3 = 9;
    public const int STATE_ITEM_CHANGE_4 = 10;
    public const int STATE_ASSETBUNDLE_LOADING = 11;
    public const int STATE_CLOSE = 12;
    public const int STATE_CHANGE_CONNECT = 13;

    /// <summary>Nothing enters it.</summary>
    public const int STATE_ERROR = 14;

    public const int TYPE_ITEM_CHANGE = 0;
    public const int TYPE_STORAGE_CONFIRM = 1;

    /// <summary>
    /// The storage and the chute count as picks just as units do, so a full pair may hold two, one
    /// or no units.
    /// </summary>
    const int Picks = 2;
    const float DecisionTime = 0.5f;
    const float CloseTime = 0.3f;
    const string PickHint = "交換するユニットを選んでください";

    public int state;
    public int type;
    public UnitSelectManager? unitSelectManager;
    public UiUnitHandItemWindow uiUnitHandItemWindow = null!;
    public UnitNumberWindow? unitNumberWindow;
    public NGUIInfoTextObject? nguiInfoTextObject;
    public CommonButton? backButton;
    public DragArea dragArea = null!;
    public Node touchArea = null!;

    /// <summary>Not used: the hand-item window dims the screen itself.</summary>
    public FadeObject? fade;

    /// <summary>Hidden map units, made for the hand-item window from the picked units.</summary>
    public UnitObject? selectUnit_1;
    public UnitObject? selectUnit_2;

    public int selectUnitPage;

    /// <summary>The picks counted at the last frame.</summary>
    public int selectUnitNumber;

    public WaitTimeObject waitTime = new();
    public ConnectObject? connectObject;

    /// <summary>Something has moved since the last save.</summary>
    public bool changeFlg;

    /// <summary>The state that the loading leads to.</summary>
    public int nextState;

    /// <summary>
    /// The type is stored before the state changes, because StepOpen and StepExchange choose their
    /// way by it.
    /// </summary>
    public void open(int type)
    {
        this.type = type;
        setState(STATE_OPEN);
    }

    public bool checkFinish() => state == STATE_NON;

    public UiUnitHandItemWindow getUnitHandItemWindow() => uiUnitHandItemWindow;

    public void setState(int state)
    {
        States.Leave(this, this.state, next: state);
        this.state = state;
        States.Enter(this, state);
    }

    /// <summary>Offered only while the picker stands.</summary>
    public void OnButton_back(Node go)
    {
        backButton.IfAlive()?.Cancel(0, true);
        backButton = null;
        if (state != STATE_UNIT_SELECT)
        {
            setState(STATE_UNIT_SELECT);
            return;
        }
        // The picker is closed by hand here because LeaveUnitSelect leaves it standing for the
        // loading and decision states, and this way out passes through neither.
        unitSelectManager.IfAlive()?.close();
        unitSelectManager = null;
        setState(changeFlg ? STATE_CHANGE_CONNECT : STATE_CLOSE);
    }

    protected override void Created()
    {
        uiUnitHandItemWindow = Node.Child<UiUnitHandItemWindow>(nameof(UiUnitHandItemWindow));
        dragArea = uiUnitHandItemWindow.Node.Child<DragArea>(nameof(dragArea));
        touchArea = Node.Child(nameof(touchArea));
        unitNumberWindow = Node.Parent!.Child<UnitNumberWindow>(nameof(UnitNumberWindow));
        foreach (var column in uiUnitHandItemWindow.Node.GetAll<ItemColumn>())
            column.setUnitEquipWindow(this);
    }

    protected override void Step() => States.Step(this, state);

    static readonly StateTable<UnitEquipWindow, int> States = new(Rows());

    static StateActions<UnitEquipWindow, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: w => w.EnterOpen(), Step: w => w.StepOpen()),
            new(
                STATE_UNIT_SELECT,
                Enter: w => w.EnterUnitSelect(),
                Step: w => w.StepUnitSelect(),
                Leave: (w, _) => w.LeaveUnitSelect()
            ),
            new(STATE_ASSETBUNDLE_LOADING, Enter: w => w.EnterLoading(), Step: w => w.StepLoading()),
            .. Decisions(),
            .. Exchanges(),
            new(STATE_CHANGE_CONNECT, Enter: w => w.EnterChangeConnect(), Step: w => w.StepChangeConnect()),
            new(STATE_CLOSE, Enter: w => w.EnterClose(), Step: w => w.StepClose()),
        ];

    /// <summary>Each pair stands chosen for a moment, with the picker locked, before its window opens.</summary>
    static IEnumerable<StateActions<UnitEquipWindow, int>> Decisions() =>
        Enumerable
            .Range(STATE_UNIT_SELECT_DICISION_1, 4)
            .Select(decision => new StateActions<UnitEquipWindow, int>(
                decision,
                Enter: w => w.waitTime.setTime(DecisionTime),
                Step: w => w.AfterDecision(decision - STATE_UNIT_SELECT_DICISION_1 + STATE_ITEM_CHANGE_1),
                Leave: (w, _) => w.ClosePicker()
            ));

    /// <summary>
    /// The four rows differ in the exchange number that each lambda captures, which tells
    /// EnterExchange what to open.
    /// </summary>
    static IEnumerable<StateActions<UnitEquipWindow, int>> Exchanges() =>
        Enumerable
            .Range(STATE_ITEM_CHANGE_1, 4)
            .Select(exchange => new StateActions<UnitEquipWindow, int>(
                exchange,
                Enter: w => w.EnterExchange(exchange),
                Step: w => w.StepExchange(),
                Leave: (w, _) => w.LeaveExchange()
            ));

    void EnterOpen()
    {
        // Page and change flag start afresh for each opening; both then last over all the pairs
        // taken in it.
        selectUnitPage = 0;
        changeFlg = false;
        Node.Active = true;
    }

    /// <summary>
    /// A storage check needs no pair, so it skips the picker, the loading and the decision pause.
    /// </summary>
    void StepOpen() => setState(type == TYPE_STORAGE_CONFIRM ? STATE_ITEM_CHANGE_4 : STATE_UNIT_SELECT);

    void EnterUnitSelect()
    {
        // Destroys the units of the previous pair before a new one is picked, so that a pair with
        // a single unit does not find an old second one.
        ForgetUnits();
        unitSelectManager = UnitSelectManager.CreateObject(
            Node,
            0,
            0,
            true,
            true,
            UnitSelectManager.DRAW_TYPE_CAMP,
            selectUnitPage
        );
        (unitSelectManager.selectButtonType, unitSelectManager.selectIconCountMax) = (
            PickerTile.BUTTON_TYPE_CHANGE,
            Picks
        );
        dragArea.setState(DragSurface.STATE_NON);
        backButton = CampWindowParts.Offer(Node, backButton, OnButton_back);
        // Matches the empty new picker, so that the first pick counts as a change and brings up
        // the hint.
        selectUnitNumber = 0;
    }

    /// <summary>
    /// Compares the picker's count with that of the last step. Going from 0 to 1 shows the hint,
    /// going back to 0 closes it, and reaching 2 locks the picker and takes the pair.
    /// </summary>
    void StepUnitSelect()
    {
        if (unitSelectManager is not { } picker)
            return;
        var picks = picker.selectIconCount;
        if (picks >= Picks)
        {
            picker.setLock();
            // Remembered now, while the picker still exists, so that the picker after the exchange
            // opens on the same page.
            selectUnitPage = picker.getPage();
            TakePair(picker);
            return;
        }
        // Without this return the hint would be closed and built again on each step while one pick
        // stands.
        if (picks == selectUnitNumber)
            return;
        selectUnitNumber = picks;
        if (picks == 1)
            ShowHint();
        else
            CloseHint();
    }

    /// <summary>Builds the units that the pair holds, and goes on by what it is.</summary>
    void TakePair(UnitSelectManager picker)
    {
        var (storage, garbage, units) = (
            picker.selectStorageFlag,
            picker.selectGarbageChuteFlag,
            picker.selectUnitList
        );
        // With both of these picked the unit list has nothing to offer, so it is not read, and
        // with no portraits to load the decision follows directly.
        if (storage && garbage)
        {
            setState(STATE_UNIT_SELECT_DICISION_4);
            return;
        }
        // At least one pick is a unit from here on. With storage or chute as the other pick just
        // units[0] is read; units[1] is read when both picks are units.
        selectUnit_1 = HiddenUnit(units[0]);
        if (storage)
            nextState = STATE_UNIT_SELECT_DICISION_2;
        else if (garbage)
            nextState = STATE_UNIT_SELECT_DICISION_3;
        else
        {
            selectUnit_2 = HiddenUnit(units[1]);
            nextState = STATE_UNIT_SELECT_DICISION_1;
        }
        // Entered after the units and nextState are set, since EnterLoading reads the units at
        // once and StepLoading goes on to nextState.
        setState(STATE_ASSETBUNDLE_LOADING);
    }

    /// <summary>
    /// Takes away the hint and the back button but not the picker, which stays in view, locked,
    /// until ClosePicker runs at the end of the decision pause.
    /// </summary>
    void LeaveUnitSelect()
    {
        CloseHint();
        backButton.IfAlive()?.Cancel(0, false);
        backButton = null;
    }

    void ShowHint()
    {
        // Closes an earlier hint first, so that its reference is not overwritten while it still
        // shows.
        CloseHint();
        nguiInfoTextObject = NGUIInfoTextObject.CreateObject(Node, PickHint);
        nguiInfoTextObject.setY(UnitEditWindow.TitleY);
    }

    void CloseHint()
    {
        nguiInfoTextObject.IfAlive()?.close();
        nguiInfoTextObject = null;
    }

    void EnterLoading()
    {
        // OfType drops a null second unit, and Distinct keeps a portrait that both units share
        // from being listed twice.
        var portraits = new[] { selectUnit_1, selectUnit_2 }
            .OfType<UnitObject>()
            .Select(CampWindowParts.PortraitOf)
            .Distinct();
        StartTask(AssetBundleManager.instance.AssetBundleLoadFileList(portraits, AssetBundleManager.LOADTYPE_QUEST));
    }

    void StepLoading()
    {
        if (AssetBundleManager.instance.loadEndFlg)
            setState(nextState);
    }

    void AfterDecision(int exchange)
    {
        if (waitTime.checkWaitTime())
            setState(exchange);
    }

    void ClosePicker()
    {
        unitSelectManager.IfAlive()?.close();
        unitSelectManager = null;
    }

    /// <summary>
    /// Opens the hand-item window for the pair. Cases 1 to 3 need selectUnit_1, and case 1 also
    /// selectUnit_2; TakePair has filled them by then.
    /// </summary>
    void EnterExchange(int exchange)
    {
        switch (exchange)
        {
            case STATE_ITEM_CHANGE_1:
                uiUnitHandItemWindow.open(selectUnit_1!, selectUnit_2!);
                break;
            case STATE_ITEM_CHANGE_2:
                uiUnitHandItemWindow.openStorage(selectUnit_1!);
                break;
            case STATE_ITEM_CHANGE_3:
                uiUnitHandItemWindow.openGarbage(selectUnit_1!);
                break;
            // Reached with STATE_ITEM_CHANGE_4, for storage and chute. It uses no units, which is
            // why a storage check can come here straight from StepOpen.
            default:
                uiUnitHandItemWindow.openStorageGarbage();
                break;
        }
        // The storage's own count stands in its column, and its sort button where the unit count would be.
        unitNumberWindow?.setActive(false);
    }

    void StepExchange()
    {
        if (!uiUnitHandItemWindow.checkFinish())
            return;
        // Added to the flag rather than assigned, so a later pair without a change does not wipe
        // out an earlier one that had one.
        changeFlg |= uiUnitHandItemWindow.changeFlag;
        // Exchange mode returns to the picker and leaves the server save to the back button; a
        // storage check has no picker to return to and decides here.
        if (type == TYPE_ITEM_CHANGE)
            setState(STATE_UNIT_SELECT);
        else
            setState(changeFlg ? STATE_CHANGE_CONNECT : STATE_CLOSE);
    }

    /// <summary>
    /// After StepExchange the hand-item window has finished already; the check closes it when the
    /// state is changed from elsewhere while it is still open.
    /// </summary>
    void LeaveExchange()
    {
        if (!uiUnitHandItemWindow.checkFinish())
            uiUnitHandItemWindow.close();
        unitNumberWindow?.setActive(true);
        // Runs after each exchange, changed or not, unlike the save in EnterChangeConnect, which
        // depends on changeFlg.
        UserVestraData.Get().Save(false);
    }

    void EnterChangeConnect()
    {
        touchArea.Active = true;
        // Cleared as the save begins, so the same changes do not ask for a second one.
        changeFlg = false;
        connectObject = CampWindowParts.Save(Node);
    }

    /// <summary>
    /// Waits while connectObject is null or unfinished, then lifts the blocker. The window closes
    /// if SaveLetsClose accepts the result and otherwise remains in this state.
    /// </summary>
    void StepChangeConnect()
    {
        if (connectObject?.checkFinish() != true)
            return;
        touchArea.Active = false;
        if (CampWindowParts.SaveLetsClose(connectObject))
            setState(STATE_CLOSE);
    }

    void EnterClose()
    {
        // A storage check has made no units, and the picker drops those of a pair on entry, so
        // this often finds nothing; it makes sure that none outlives the window.
        ForgetUnits();
        waitTime.setTime(CloseTime);
    }

    void StepClose()
    {
        if (!waitTime.checkWaitTime())
            return;
        Node.Active = false;
        // Set after the node is hidden, since the owner takes this state as the end and builds its
        // menu again.
        setState(STATE_NON);
    }

    /// <summary>
    /// The unit is made under this window from roster data and switched off, so it serves the
    /// hand-item window as data without being seen.
    /// </summary>
    UnitObject HiddenUnit(UnitData data)
    {
        var unit = UnitObject.CreateObject(Node, data, UnitObject.ATTRIBUTE_ALLY, UnitObject.DATA_TYPE_ROSTER);
        unit.Node.Active = false;
        return unit;
    }

    /// <summary>
    /// Skips units that are null or already destroyed. Both fields are then cleared, because
    /// EnterLoading takes whatever they hold.
    /// </summary>
    void ForgetUnits()
    {
        selectUnit_1.IfAlive()?.Node.Destroy();
        selectUnit_2.IfAlive()?.Node.Destroy();
        (selectUnit_1, selectUnit_2) = (null, null);
    }
}
