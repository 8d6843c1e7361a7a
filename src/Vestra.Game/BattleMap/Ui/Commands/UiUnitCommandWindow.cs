using static Vestra.Game.UiUnitCommandButton;

namespace Vestra.Game;

/// <summary>The column of commands for a unit that has moved. It reports the picked one once it has closed.</summary>
public sealed class UiUnitCommandWindow : Component
{
    public const int STATE_NON = -1;
    public const int STATE_START = 0;
    public const int STATE_WAIT = 1;
    public const int STATE_CLOSE = 2;

    const float BottomMargin = 50;
    const float TopMargin = 36;

    /// <summary>From top to bottom.</summary>
    static readonly Command[] Commands =
    [
        new(BUTTON_ID_EXAMINE, game => game.unitCommandExamine()),
        new(BUTTON_ID_STEP, game => game.unitCommandStep()),
        new(BUTTON_ID_NEXT, game => game.unitCommandStep()),
        new(BUTTON_ID_TALK, game => game.unitCommandTalk()),
        new(BUTTON_ID_PERSUASION, game => game.unitCommandPersuasion()),
        new(BUTTON_ID_CALL, game => game.unitCommandCall()),
        new(BUTTON_ID_TREASURE_CHEST, game => game.unitCommandChest()),
        new(BUTTON_ID_ATTACK, game => game.unitCommandAttack()),
        new(BUTTON_ID_HEAL, game => game.unitCommandHeal()),
        new(BUTTON_ID_MEDICAL, game => game.unitCommandMedical()),
        new(BUTTON_ID_WAIT, game => game.unitCommandWait()),
        new(BUTTON_ID_ITEM, game => game.unitCommandItem()),
        new(BUTTON_ID_DECISION, game => game.unitCommandCancel()),
        new(BUTTON_ID_CHANGE, game => game.unitCommandItemChange()),
        new(BUTTON_ID_ACTION_ORDER, game => game.unitCommandActionOrder()),
        new(BUTTON_ID_ORDER_DOWN, game => game.unitCommandOrderDown()),
        new(BUTTON_ID_TAIL_END, game => game.unitCommandOrderLast()),
        new(BUTTON_ID_CANCEL, game => game.unitCommandCancel()),
    ];

    public int state = STATE_NON;
    public float baseX = -267;
    public float disWidth;
    public float disHeight = 80;
    public int exeId;

    readonly Dictionary<int, UiUnitCommandButton> slots = [];
    readonly WaitTimeObject waitTime = new();
    Node? targetButton;

    IEnumerable<UiUnitCommandButton> Buttons =>
        Commands.Select(command => slots.GetValueOrDefault(command.Id).IfAlive()).OfType<UiUnitCommandButton>();

    static float Speed => GlobalData.Get().gameSpeed;

    public static Node Layout() => new Node(nameof(UiUnitCommandWindow)).With<UiUnitCommandWindow>();

    public void setActive(
        bool attack,
        bool wait,
        bool cancel,
        bool item,
        bool decision,
        bool talk,
        bool persuasion,
        bool call,
        bool heal,
        bool medical,
        bool change,
        bool chest,
        bool order,
        bool step,
        bool next,
        bool examine
    ) =>
        Open(
            cancel,
            (BUTTON_ID_EXAMINE, examine),
            (BUTTON_ID_STEP, step),
            (BUTTON_ID_NEXT, next),
            (BUTTON_ID_TALK, talk),
            (BUTTON_ID_PERSUASION, persuasion),
            (BUTTON_ID_CALL, call),
            (BUTTON_ID_TREASURE_CHEST, chest),
            (BUTTON_ID_ATTACK, attack),
            (BUTTON_ID_HEAL, heal),
            (BUTTON_ID_MEDICAL, medical),
            (BUTTON_ID_WAIT, wait),
            (BUTTON_ID_ITEM, item),
            (BUTTON_ID_DECISION, decision),
            (BUTTON_ID_CHANGE, change),
            (BUTTON_ID_ACTION_ORDER, order)
        );

    public void setActiveActionOrder(bool orderDown, bool orderLast, bool cancel) =>
        Open(cancel, (BUTTON_ID_ORDER_DOWN, orderDown), (BUTTON_ID_TAIL_END, orderLast));

    /// <summary>Flashes the picked button, and fades the others out from the top.</summary>
    public void Close(int _id)
    {
        (exeId, state, targetButton) = (_id, STATE_CLOSE, null);
        var (step, faded) = (0.05f / Speed, 0);
        foreach (var button in Buttons)
        {
            if (button.buttonId != _id || _id == BUTTON_ID_CANCEL)
            {
                button.cancel(step * faded++, button.buttonId == _id);
                continue;
            }
            button.decision(true, true);
            targetButton = button.Node;
        }
        waitTime.setTime(targetButton != null ? 0.4f / Speed : step * faded + 0.2f);
    }

    /// <summary>Removes the buttons at once, and reports nothing.</summary>
    public void CloseNonAnime()
    {
        state = STATE_NON;
        foreach (var button in Buttons)
            button.delete();
        slots.Clear();
    }

    /// <summary>Whether the menu is shut or closing.</summary>
    public bool checkClose() => state is STATE_NON or STATE_CLOSE;

    protected override void Created() => baseX += MapHud.LeftShift;

    protected override void Step()
    {
        if (state is not (STATE_START or STATE_CLOSE) || !waitTime.checkWaitTime())
            return;
        if (state == STATE_START)
            state = STATE_WAIT;
        else
            Report();
    }

    void Open(bool cancel, params (int Id, bool Offered)[] rows)
    {
        var ids = rows.Where(row => row.Offered).Select(row => row.Id).ToList();
        var (baseY, step, made) = (BottomMargin - MapHud.Top, 0.1f / Speed, 0);

        // The rows close up rather than let the first commands leave the screen.
        var pitch = Math.Min(disHeight, (MapHud.Top - TopMargin - baseY) / (ids.Count + 1));
        foreach (var id in ids)
            Add(id, baseX + disWidth * made, baseY + pitch * (ids.Count + 1 - made));
        if (cancel)
            Add(BUTTON_ID_CANCEL, baseX, baseY + pitch / 2);
        state = STATE_START;
        waitTime.setTime(step * made + 0.8f / Speed);

        void Add(int id, float x, float y)
        {
            var button = slots[id] = CreateObject(Node, id, x, y);
            button.Node.OnTap(_ => Close(id));
            button.open(step * made++);
        }
    }

    // The state comes first, since the controller may open the menu again from its handler.
    void Report()
    {
        targetButton.IfAlive()?.Destroy();
        state = STATE_NON;
        if (MapHud.Controller is { } game)
            (Array.Find(Commands, command => command.Id == exeId) ?? Commands[^1]).Run(game);
    }

    sealed record Command(int Id, Action<GameManager_2> Run);
}
