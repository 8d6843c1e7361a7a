namespace Vestra.Game;

/// <summary>
/// A popup of the making list that offers a row of choices and reports the position of the one chosen; back closes it
/// without a report. It slides in from the right, slides out after either and destroys itself.
/// </summary>
public abstract class RecipeChoiceWindow() : PhasedWindow<RecipeChoiceWindow.State>(State.OPEN, State.WAIT, State.CLOSE)
{
    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    public Node buttonBack = null!;

    /// <summary>The choices in the order of the values they report; a position without a choice is null.</summary>
    protected readonly List<Node?> choices = [];

    static readonly StateTable<RecipeChoiceWindow, State> States = new(WindowStates());

    static StateActions<RecipeChoiceWindow, State>[] WindowStates() =>
        [new(State.OPEN, Enter: w => w.SlideIn(State.WAIT)), new(State.CLOSE, Enter: w => w.SlideOut(w.Finish))];

    /// <summary>The template's choices, by position.</summary>
    protected void Init(IEnumerable<Node?> buttons)
    {
        selfDestroy = true;
        choices.AddRange(buttons);
        foreach (var choice in choices)
            choice?.OnTap(OnChoiceTouch);
        buttonBack = Node.Child("ButtonBack").OnTap(OnEventBack);
        SetButtonColliderEnable(false);
        (Node.Position, state) = (OUT_POS, State.NONE);
    }

    /// <summary>Tells the owner; only a choice that closes the popup is reported.</summary>
    protected abstract void Report(int index);

    /// <summary>The popup's own handler of a press on a choice.</summary>
    protected abstract void OnChoiceTouch(Node go);

    protected override void StartState() => States.Enter(this, state);

    /// <summary>A press on a node that is not one of the choices does nothing.</summary>
    protected void OnChoice(Node go)
    {
        var index = choices.IndexOf(go);
        if (index < 0)
            return;
        Close();
        if (state == State.CLOSE)
            Report(index);
    }

    void OnEventBack(Node _) => Close();
}
