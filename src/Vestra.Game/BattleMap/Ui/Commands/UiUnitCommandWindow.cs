/*
 * Opens a column of command buttons, waits for a tap and passes the pick to the game controller.
 * setActive and setActiveActionOrder choose the rows for Open, which creates the buttons and
 * starts the opening wait. A tap handler calls Close with its id, which starts the closing
 * animations. Step then calls Report, which runs the command's action once the wait is over. The
 * Commands table ties each id to its slot, tap handler and action, and these methods work through
 * it.
 */
using static Vestra.Game.UiUnitCommandButton;

namespace Vestra.Game;

/// <summary>The column of commands for a unit that has moved. It reports the picked one once it has closed.</summary>
public sealed class UiUnitCommandWindow : Component
{
    public const int STATE_NON = -1;
    public const int STATE_START = 0;
    public const int STATE_WAIT = 1;
    public const int STATE_CLOSE = 2;

    /// <summary>
    /// Open puts baseY this far above the bottom of the screen: with MapHud.Top at 583, it is 50 -
    /// 583 = -533.
    /// </summary>
    const float BottomMargin = 50;
    const float TopMargin = 36;

    /// <summary>From top to bottom, then the action-order column; Cancel stands apart at the bottom.</summary>
    static readonly Command[] Commands =
    [
        new(BUTTON_ID_EXAMINE, m => ref m.examineButton, m => m.OnButton_examine, g => g.unitCommandExamine()),
        new(BUTTON_ID_STEP, m => ref m.stepButton, m => m.OnButton_step, g => g.unitCommandStep()),
        new(BUTTON_ID_NEXT, m => ref m.nextButton, m => m.OnButton_next, g => g.unitCommandStep()),
        new(BUTTON_ID_TALK, m => ref m.talkButton, m => m.OnButton_talk, g => g.unitCommandTalk()),
        new(
            BUTTON_ID_PERSUASION,
            m => ref m.persuasionButton,
            m => m.OnButton_persuasion,
            g => g.unitCommandPersuasion()
        ),
        new(BUTTON_ID_CALL, m => ref m.callButton, m => m.OnButton_call, g => g.unitCommandCall()),
        new(BUTTON_ID_TREASURE_CHEST, m => ref m.chestButton, m => m.OnButton_chest, g => g.unitCommandChest()),
        new(BUTTON_ID_ATTACK, m => ref m.attackButton, m => m.OnButton_attack, g => g.unitCommandAttack()),
        new(BUTTON_ID_HEAL, m => ref m.healButton, m => m.OnButton_heal, g => g.unitCommandHeal()),
        new(BUTTON_ID_MEDICAL, m => ref m.medicalButton, m => m.OnButton_medical, g => g.unitCommandMedical()),
        new(BUTTON_ID_WAIT, m => ref m.waitButton, m => m.OnButton_wait, g => g.unitCommandWait()),
        new(BUTTON_ID_ITEM, m => ref m.itemButton, m => m.OnButton_item, g => g.unitCommandItem()),
        new(BUTTON_ID_DECISION, m => ref m.decisionButton, m => m.OnButton_decision, g => g.unitCommandCancel()),
        new(BUTTON_ID_CHANGE, m => ref m.changeButton, m => m.OnButton_change, g => g.unitCommandItemChange()),
        new(
            BUTTON_ID_ACTION_ORDER,
            m => ref m.actionOrderButton,
            m => m.OnButton_order,
            g => g.unitCommandActionOrder()
        ),
        new(BUTTON_ID_ORDER_DOWN, m => ref m.orderDownButton, m => m.OnButton_orderDown, g => g.unitCommandOrderDown()),
        new(BUTTON_ID_TAIL_END, m => ref m.orderLastButton, m => m.OnButton_orderLast, g => g.unitCommandOrderLast()),
        new(BUTTON_ID_CANCEL, m => ref m.cancelButton, m => m.OnButton_cancel, g => g.unitCommandCancel()),
    ];

    /// <summary>
    /// Goes from STATE_NON through STATE_START, STATE_WAIT and STATE_CLOSE back to STATE_NON. Step
    /// makes only the two timed changes, out of STATE_START and STATE_CLOSE.
    /// </summary>
    public int state = STATE_NON;

    /// <summary>The column's x, which keeps its distance from the left edge of the screen.</summary>
    public float baseX = -267;

    /// <summary>The bottom of the column, by the bottom of the screen; set at every opening.</summary>
    public float baseY = -533;
    /// <summary>
    /// Added to x once per row, so 0 gives a straight column and other values a slanted one.
    /// </summary>
    public float disWidth;
    /// <summary>
    /// The widest distance between rows; Open narrows it when the column would grow too tall.
    /// </summary>
    public float disHeight = 80;
    public float screenAdjustX;
    /// <summary>
    /// The id given to the last Close, kept until Report looks up its action.
    /// </summary>
    public int exeId;

    // One slot for each command. A slot counts as empty once its button has destroyed itself.
    public UiUnitCommandButton? attackButton;
    public UiUnitCommandButton? waitButton;
    public UiUnitCommandButton? cancelButton;
    public UiUnitCommandButton? itemButton;
    public UiUnitCommandButton? decisionButton;
    public UiUnitCommandButton? talkButton;
    public UiUnitCommandButton? persuasionButton;
    public UiUnitCommandButton? callButton;
    public UiUnitCommandButton? healButton;
    public UiUnitCommandButton? medicalButton;
    public UiUnitCommandButton? changeButton;
    public UiUnitCommandButton? chestButton;
    public UiUnitCommandButton? actionOrderButton;
    public UiUnitCommandButton? orderDownButton;
    public UiUnitCommandButton? orderLastButton;
    public UiUnitCommandButton? stepButton;
    public UiUnitCommandButton? nextButton;
    public UiUnitCommandButton? examineButton;

    /// <summary>
    /// One timer for both opening and closing; Close overwrites what is left of the opening wait.
    /// </summary>
    readonly WaitTimeObject waitTime = new();
    /// <summary>
    /// The picked button's node, which Report destroys. It stays null when Cancel is picked,
    /// because that button fades out with the rest.
    /// </summary>
    Node? targetButton;

    /// <summary>
    /// Goes by the order of Commands, which is also the order on screen, so Close fades from the
    /// top. Empty slots and destroyed buttons are skipped.
    /// </summary>
    IEnumerable<UiUnitCommandButton> Buttons =>
        Commands.Select(command => command.Slot(this).IfAlive()).OfType<UiUnitCommandButton>();

    /// <summary>
    /// Divides the animation times: at a gameSpeed of 2, the 0.1 between two opening buttons
    /// becomes 0.05.
    /// </summary>
    static float Speed => GlobalData.Get().gameSpeed;

    public static Node Layout() => new Node(nameof(UiUnitCommandWindow)).With<UiUnitCommandWindow>();

    /// <summary>
    /// The parameters and the rows are in different orders. The rows passed to Open decide the
    /// places from top to bottom, so moving one moves its button.
    /// </summary>
    public void setActive(
        bool _attack,
        bool _wait,
        bool _cancel,
        bool _item,
        bool _decision,
        bool _talk,
        bool _persuasion,
        bool _call,
        bool _heal,
        bool _medical,
        bool _change,
        bool _chest,
        bool _order,
        bool _step,
        bool _next,
        bool _examine
    ) =>
        Open(
            _cancel,
            (BUTTON_ID_EXAMINE, _examine),
            (BUTTON_ID_STEP, _step),
            (BUTTON_ID_NEXT, _next),
            (BUTTON_ID_TALK, _talk),
            (BUTTON_ID_PERSUASION, _persuasion),
            (BUTTON_ID_CALL, _call),
            (BUTTON_ID_TREASURE_CHEST, _chest),
            (BUTTON_ID_ATTACK, _attack),
            (BUTTON_ID_HEAL, _heal),
            (BUTTON_ID_MEDICAL, _medical),
            (BUTTON_ID_WAIT, _wait),
            (BUTTON_ID_ITEM, _item),
            (BUTTON_ID_DECISION, _decision),
            (BUTTON_ID_CHANGE, _change),
            (BUTTON_ID_ACTION_ORDER, _order)
        );

    public void setActiveActionOrder(bool _orderDown, bool _orderLast, bool _cancel) =>
        Open(_cancel, (BUTTON_ID_ORDER_DOWN, _orderDown), (BUTTON_ID_TAIL_END, _orderLast));

    /// <summary>
    /// Each handler only names its command. The action itself runs from Report, after the closing
    /// wait.
    /// </summary>
    public void OnButton_examine(Node go) => Close(BUTTON_ID_EXAMINE);

    public void OnButton_step(Node go) => Close(BUTTON_ID_STEP);

    /// <summary>
    /// Closes with an id of its own, though its row runs unitCommandStep just as the step row does.
    /// </summary>
    public void OnButton_next(Node go) => Close(BUTTON_ID_NEXT);

    public void OnButton_talk(Node go) => Close(BUTTON_ID_TALK);

    public void OnButton_persuasion(Node go) => Close(BUTTON_ID_PERSUASION);

    public void OnButton_call(Node go) => Close(BUTTON_ID_CALL);

    public void OnButton_chest(Node go) => Close(BUTTON_ID_TREASURE_CHEST);

    public void OnButton_attack(Node go) => Close(BUTTON_ID_ATTACK);

    public void OnButton_heal(Node go) => Close(BUTTON_ID_HEAL);

    public void OnButton_medical(Node go) => Close(BUTTON_ID_MEDICAL);

    public void OnButton_wait(Node go) => Close(BUTTON_ID_WAIT);

    public void OnButton_item(Node go) => Close(BUTTON_ID_ITEM);

    /// <summary>
    /// Runs unitCommandCancel in the end, as Cancel does, but its button flashes, since Close
    /// treats only BUTTON_ID_CANCEL as a fade.
    /// </summary>
    public void OnButton_decision(Node go) => Close(BUTTON_ID_DECISION);

    public void OnButton_change(Node go) => Close(BUTTON_ID_CHANGE);

    public void OnButton_order(Node go) => Close(BUTTON_ID_ACTION_ORDER);

    public void OnButton_orderDown(Node go) => Close(BUTTON_ID_ORDER_DOWN);

    public void OnButton_orderLast(Node go) => Close(BUTTON_ID_TAIL_END);

    public void OnButton_cancel(Node go) => Close(BUTTON_ID_CANCEL);

    /// <summary>Flashes the picked button, and fades the others out from the top.</summary>
    public void Close(int _id)
    {
        (exeId, state, targetButton) = (_id, STATE_CLOSE, null);
        var (step, faded) = (0.05f / Speed, 0);
        foreach (var button in Buttons)
        {
            // Picking Cancel sends all the buttons through here, Cancel's own included.
            if (button.buttonId != _id || _id == BUTTON_ID_CANCEL)
            {
                // Only faded buttons advance the count, so the picked one leaves no gap: at Speed
                // 1 three of them wait 0, 0.05 and 0.1. The sound flag is true only for Cancel's
                // own button when it was picked, so one button at most gets it.
                button.cancel(step * faded++, button.buttonId == _id);
                continue;
            }
            button.decision(true, true);
            targetButton = button.Node;
        }
        // A pick waits for its flash, a cancel for the row of fades. With four buttons at Speed 1,
        // a cancel waits 0.05 * 4 + 0.2 = 0.4.
        waitTime.setTime(targetButton != null ? 0.4f / Speed : step * faded + 0.2f);
    }

    /// <summary>Removes the buttons at once, and reports nothing.</summary>
    public void CloseNonAnime()
    {
        // Leaving STATE_CLOSE keeps Step from reporting a pick that was still waiting.
        state = STATE_NON;
        foreach (var command in Commands)
        {
            // A ref local, so that the null below is written into the window's own field and not
            // into a copy.
            ref var slot = ref command.Slot(this);
            slot.IfAlive()?.delete();
            slot = null;
        }
    }

    /// <summary>Whether the menu is shut or closing.</summary>
    public bool checkClose() => state is STATE_NON or STATE_CLOSE;

    protected override void Created()
    {
        // Shifts baseX once, at creation; Open reads the shifted value at every opening.
        screenAdjustX = MapHud.LeftShift;
        baseX += screenAdjustX;
    }

    protected override void Step()
    {
        // The state is tested first, so the timer is asked only while the menu opens or closes.
        if (state is not (STATE_START or STATE_CLOSE) || !waitTime.checkWaitTime())
            return;
        if (state == STATE_START)
            state = STATE_WAIT;
        else
            Report();
    }

    /// <summary>
    /// Takes the rows from top to bottom and drops those not offered. Cancel is passed apart, since
    /// it has a fixed place and takes no row.
    /// </summary>
    void Open(bool cancel, params (int Id, bool Offered)[] rows)
    {
        var ids = rows.Where(row => row.Offered).Select(row => row.Id).ToList();
        var (step, made) = (0.1f / Speed, 0);
        baseY = BottomMargin - MapHud.Top;

        // The rows close up rather than let the first commands leave the screen.
        var pitch = Math.Min(disHeight, (MapHud.Top - TopMargin - baseY) / (ids.Count + 1));
        // The arguments are read before Add raises made. With three rows and a pitch of 80 they
        // stand 320, 240 and 160 above baseY, and Cancel 40 above it. With MapHud.Top at 583 there
        // is 1080 to share, so 13 rows get 1080 / 14, about 77, and the top one stays TopMargin
        // below the screen's edge.
        foreach (var id in ids)
            Add(id, baseX + disWidth * made, baseY + pitch * (ids.Count + 1 - made));
        if (cancel)
            Add(BUTTON_ID_CANCEL, baseX, baseY + pitch / 2);
        state = STATE_START;
        // Covers the staggered start of the buttons and their opening: four at Speed 1 give 0.1 *
        // 4 + 0.8 = 1.2.
        waitTime.setTime(step * made + 0.8f / Speed);

        void Add(int id, float x, float y)
        {
            // The id must have a row in Commands; for one without, Find returns null and the next
            // line throws.
            var command = Array.Find(Commands, each => each.Id == id)!;
            // Slot returns a reference, so this assignment fills the command's field in the
            // window.
            var button = command.Slot(this) = CreateObject(Node, id, x, y);
            button.Node.OnTap(command.Handler(this));
            // Each button starts one step after the one before; Cancel is added last and so opens
            // last.
            button.open(step * made++);
        }
    }

    // The state comes first, since the controller may open the menu again from its handler.
    void Report()
    {
        targetButton.IfAlive()?.Destroy();
        state = STATE_NON;
        // Without a controller the pick is dropped. An exeId that has no row falls back to the
        // last one, so Cancel has to stay at the end of Commands.
        if (MapHud.Controller is { } game)
            (Array.Find(Commands, command => command.Id == exeId) ?? Commands[^1]).Run(game);
    }

    /// <summary>
    /// A delegate type of its own, since Func cannot return a reference and both Add and
    /// CloseNonAnime write through it.
    /// </summary>
    delegate ref UiUnitCommandButton? SlotOf(UiUnitCommandWindow menu);

    /// <summary>
    /// Holds no window or button: the first two functions are given the window, and Run the
    /// controller, so one static table can serve every window.
    /// </summary>
    sealed record Command(
        int Id,
        SlotOf Slot,
        Func<UiUnitCommandWindow, Action<Node>> Handler,
        Action<GameManager_2> Run
    );
}
