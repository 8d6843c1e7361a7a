namespace Vestra.Game;

/// <summary>
/// What the filter and the sort window of the sub-story list share: one button per type in type order, so that a
/// button's index is its type, and a back button. The window slides in from the right, reports the chosen type as it
/// starts to close, calls <see cref="onFinish"/> once it is out and destroys itself.
/// </summary>
public abstract partial class QuestListChoiceWindow<TType> : Component
    where TType : struct, Enum
{
    public static readonly Vector3 OUT_POS = new(640, 0, 0);
    public static readonly Vector3 IN_POS = Vector3.Zero;

    const float MoveTime = 0.3f;

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    public List<Node> buttonTypeList = [];
    public Node buttonBack = null!;

    /// <summary>Called once, after the close slide; the owner adds to it before <see cref="Open"/>.</summary>
    public Action? onFinish;
    public State state;
    public WaitTimeObject waitTime = new();

    static readonly StateTable<QuestListChoiceWindow<TType>, State> States = new(Rows());

    static StateActions<QuestListChoiceWindow<TType>, State>[] Rows() =>
        [
            new(State.OPEN, Enter: w => w.EnterOpen(), Step: w => w.AfterWait(State.WAIT)),
            new(State.WAIT, Enter: w => w.SetButtonCollider(true)),
            new(State.CLOSE, Enter: w => w.EnterClose(), Step: w => w.StepClose()),
        ];

    /// <summary>The types in button order.</summary>
    public static TType[] Types { get; } = Enum.GetValues<TType>();

    /// <summary>Tells the owner of the chosen type.</summary>
    protected abstract void Report(TType type);

    protected void InitButtons()
    {
        buttonTypeList = [.. Types.Select(type => Node.Child($"Buttons/{type}"))];
        buttonBack = Node.Child("Buttons/ButtonBack");
        buttonTypeList.ForEach(button => button.OnTap(OnEventTypeTouch));
        buttonBack.OnTap(OnEventBack);
        SetButtonCollider(false);
        state = State.NONE;
    }

    public void Open()
    {
        if (state == State.NONE)
            SetState(State.OPEN);
    }

    public void Close()
    {
        if (state == State.WAIT)
            SetState(State.CLOSE);
    }

    public void SetButtonCollider(bool enable)
    {
        buttonTypeList.ForEach(button => button.EnableBoxes(enable));
        buttonBack.EnableBoxes(enable);
    }

    /// <summary>The type reaches the owner only when the tap started the close, so never during a slide.</summary>
    public void OnEventTypeTouch(Node go)
    {
        var index = buttonTypeList.FindIndex(button => button == go);
        if (index < 0)
            return;
        Sfx.Decision();
        var wasWaiting = state == State.WAIT;
        Close();
        if (wasWaiting && state == State.CLOSE)
            Report(Types[index]);
    }

    public void OnEventBack(Node go)
    {
        Sfx.Cancel();
        Close();
    }

    public void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    void EnterOpen()
    {
        SetButtonCollider(false);
        Node.Position = OUT_POS;
        MyTween.Add(Node, MoveTime).Move(IN_POS);
        waitTime.setTime(MoveTime);
    }

    void EnterClose()
    {
        SetButtonCollider(false);
        MyTween.Add(Node, MoveTime).Move(OUT_POS, MyTween.EaseBackIn);
        waitTime.setTime(MoveTime);
    }

    void StepClose()
    {
        if (!waitTime.checkWaitTime())
            return;
        var finish = onFinish;
        onFinish = null;
        finish?.Invoke();
        Node.Destroy();
    }

    void AfterWait(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }
}
