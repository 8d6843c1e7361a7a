/*
 * Heals injured units for silver through a chain of states, with setState running the Leave and
 * Enter actions and Step polling the current one. Opening gathers the injured into kegaList and
 * shows either the picker or a message that nobody is hurt. A picked unit goes to the
 * confirmation, and payment, healing and saving happen together once the player agrees. The
 * messages after a treatment or a lack of silver lead back to STATE_OPEN, so the list is gathered
 * again before the next choice.
 */
namespace Vestra.Game;

/// <summary>
/// Treats injured units for silver: lists them in the picker, asks to confirm the cost of the one picked, pays and heals
/// it, and lists the rest again until nobody is hurt or the player goes back. Its owner opens it and polls
/// <see cref="checkFinish"/>.
/// </summary>
public sealed partial class UnitMedicalWindow : Component
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_UNIT_SELECT = 2;
    public const int STATE_MEDICAL_CONFIRM = 3;
    public const int STATE_MEDICAL_DECISION = 4;
    public const int STATE_NO_KEGA = 5;
    public const int STATE_NO_MONEY = 6;
    public const int STATE_CLOSE = 7;

    /// <summary>Silver coins a level.</summary>
    public const int COST_PER_LEVEL = 30;

    const int MessageHeight = 180;
    const float CloseTime = 0.3f;

    public int state;
    public TitleWindow titleWindowSub = null!;
    public UnitSelectManager? unitSelectManager;
    public MoneyHandWindow moneyHandWindow = null!;
    public UiUnitCommandButton_3? backButton;
    public UnitObject? selectUnit;

    /// <summary>The injured units in roster order, gathered again at every opening.</summary>
    public List<UnitData> kegaList = [];

    public MessageWindow? messageWindow;
    public SelectWindow? selectWindow;
    public WaitTimeObject waitTime = new();
    /// <summary>
    /// Set on entering the confirmation and used for both its text and the payment, so the amount
    /// shown is the amount paid.
    /// </summary>
    public int medicalCost;

    static UserVestraData User => UserVestraData.Get();

    /// <summary>
    /// The parent for the dialogs, read anew at each use; it is null while no scene has set
    /// uiPanel.
    /// </summary>
    static Node? UiRoot => GlobalData.Get().uiPanel?.Node;

    /// <summary>The cost of treating a unit of that level.</summary>
    public static int CostOf(int level) => level * COST_PER_LEVEL;

    public void open() => setState(STATE_OPEN);

    public bool checkFinish() => state == STATE_NON;

    public void setState(int state)
    {
        States.Leave(this, this.state, next: state);
        this.state = state;
        States.Enter(this, state);
    }

    public void OnButton_back(Node go)
    {
        // The button plays its decision and is forgotten before setState, so LeaveUnitSelect does
        // not cancel it as well.
        backButton.IfAlive()?.decision();
        backButton = null;
        setState(state == STATE_UNIT_SELECT ? STATE_CLOSE : STATE_UNIT_SELECT);
    }

    protected override void Created()
    {
        titleWindowSub = Node.Child<TitleWindow>(nameof(titleWindowSub));
        moneyHandWindow = Node.Child<MoneyHandWindow>(nameof(MoneyHandWindow));
    }

    protected override void Step() => States.Step(this, state);

    static readonly StateTable<UnitMedicalWindow, int> States = new(Rows());

    static StateActions<UnitMedicalWindow, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: w => w.EnterOpen(), Step: w => w.StepOpen()),
            new(
                STATE_UNIT_SELECT,
                Enter: w => w.EnterUnitSelect(),
                Step: w => w.StepUnitSelect(),
                Leave: (w, _) => w.LeaveUnitSelect()
            ),
            new(STATE_MEDICAL_CONFIRM, Enter: w => w.EnterConfirm(), Step: w => w.StepConfirm()),
            new(STATE_MEDICAL_DECISION, Enter: w => w.Tell("治療しました"), Step: w => w.AfterMessage(STATE_OPEN)),
            new(
                STATE_NO_KEGA,
                Enter: w => w.Tell("怪我をしているユニットがいません"),
                Step: w => w.AfterMessage(STATE_CLOSE)
            ),
            new(STATE_NO_MONEY, Enter: w => w.Tell("お金が足りません"), Step: w => w.AfterMessage(STATE_OPEN)),
            new(STATE_CLOSE, Enter: w => w.EnterClose(), Step: w => w.StepClose()),
        ];

    void EnterOpen()
    {
        // A state other than 0 counts as injured. StepConfirm sets it to 0, so a treated unit
        // drops out when this runs again.
        kegaList = [.. User.unitList.Where(unit => unit.state != 0)];
        Node.Active = true;
        moneyHandWindow.setMoneyText();
    }

    /// <summary>
    /// Also decides what follows a treatment: with the last unit healed the list is empty, and the
    /// message of STATE_NO_KEGA leads on to closing.
    /// </summary>
    void StepOpen() => setState(kegaList.Count > 0 ? STATE_UNIT_SELECT : STATE_NO_KEGA);

    void EnterUnitSelect()
    {
        unitSelectManager = UnitSelectManager.CreateObject(
            Node,
            0,
            0,
            kegaList,
            false,
            false,
            UnitSelectManager.DRAW_TYPE_NORMAL,
            0
        );
        // A button that is still alive is kept, so a second one is not laid over it.
        if (!backButton.IsAlive())
        {
            var (x, y) = (DefineData.BACK_BUTTON_POS.X, DefineData.BACK_BUTTON_POS.Y);
            backButton = UiUnitCommandButton_3.CreateObject(Node, UiUnitCommandButton_3.BUTTON_ID_BACK, x, y);
            backButton.Node.OnTap(OnButton_back);
            backButton.open(0);
        }
        titleWindowSub.setTextTitle("ユニットを選択してください");
        titleWindowSub.open();
    }

    /// <summary>
    /// Waits until the picker reports a unit. selectUnit is set before the state changes, because
    /// EnterConfirm reads its level at once.
    /// </summary>
    void StepUnitSelect()
    {
        if (unitSelectManager?.getSelectUnit() is not { } unit)
            return;
        selectUnit = unit;
        setState(STATE_MEDICAL_CONFIRM);
    }

    /// <summary>
    /// Picker and button are both rebuilt by EnterUnitSelect, so nothing of them is kept while the
    /// confirmation stands.
    /// </summary>
    void LeaveUnitSelect()
    {
        unitSelectManager.IfAlive()?.close();
        unitSelectManager = null;
        backButton.IfAlive()?.cancel(0, false);
        backButton = null;
    }

    void EnterConfirm()
    {
        medicalCost = CostOf(selectUnit!.getParamLevel());
        // Silver equal to the cost is enough. A unit of level 10 costs 10 * 30 = 300, so 300 in
        // hand passes and 299 does not.
        if (User.getMoneyHand() < medicalCost)
        {
            // Changes the state from within an Enter action, which works because setState has
            // already stored STATE_MEDICAL_CONFIRM. The return keeps the confirmation dialog from
            // opening as well.
            setState(STATE_NO_MONEY);
            return;
        }
        var text = $"{selectUnit.getParamName()}の治療を行いますか？\n治療費：{medicalCost}ゴールド";
        selectWindow = SelectWindow.CreateObject(UiRoot, text, false, true);
    }

    void StepConfirm()
    {
        if (selectWindow?.checkFinish() != true)
            return;
        // Any answer but yes returns to the picker with the same kegaList and nothing paid.
        if (selectWindow.select != SelectWindow.SELECT_YES)
        {
            setState(STATE_UNIT_SELECT);
            return;
        }
        selectUnit!.unitData.state = 0;
        User.payMoneyHand(medicalCost);
        moneyHandWindow.setMoneyText();
        // Saved after both the healing and the payment, so that the stored data holds the two
        // together.
        User.Save(false);
        setState(STATE_MEDICAL_DECISION);
    }

    void Tell(string text) => messageWindow = MessageWindow.CreateObject(UiRoot, text, MessageHeight, true);

    /// <summary>
    /// Goes on once the message that Tell opened on entering the state has finished; a null window
    /// counts as unfinished.
    /// </summary>
    void AfterMessage(int next)
    {
        if (messageWindow?.checkFinish() == true)
            setState(next);
    }

    void EnterClose()
    {
        // Its title hangs under the widget root, and would stay when the window is hidden.
        titleWindowSub.close();
        waitTime.setTime(CloseTime);
    }

    /// <summary>
    /// Keeps the node active for the 0.3 seconds of closing, then hides it and reports the end to
    /// the owner through STATE_NON.
    /// </summary>
    void StepClose()
    {
        if (!waitTime.checkWaitTime())
            return;
        Node.Active = false;
        setState(STATE_NON);
    }
}
