namespace Vestra.Game;

/// <summary>
/// A popup that grows over a dimmed backdrop, and closes on a tap there. Owners create it, call a <c>SetData</c> and
/// <see cref="SetStart"/>, then add to <see cref="onFinish"/> or poll <see cref="CheckFinished"/>.
/// </summary>
public abstract class DetailPopup : Component
{
    protected const float Width = 600;

    const float DimAlpha = 0.7f;

    public State state;

    /// <summary>Runs once, when the close has finished.</summary>
    public Action? onFinish;

    /// <summary>Whether opening plays the decision sound.</summary>
    public bool startSeFlg = true;

    /// <summary>Closing destroys the popup, or else only hides it.</summary>
    public bool selfDestroy = true;

    /// <summary>The popup lies on its owner's window, without dimming it.</summary>
    public bool drawFlag;

    readonly WaitTimeObject waitTime = new();

    public enum State
    {
        NONE,
        START,
        WAIT,
        END,
    }

    protected Node view => Node.Child("View");

    protected Picture fadeSp => Node.Child<Picture>("Fade");

    protected WidgetBox fadeCollider => Node.Child<WidgetBox>("Fade");

    /// <param name="id">In the table of the popup's kind.</param>
    /// <param name="useCnt">The uses left on the player's copy, or -1 to show it as full.</param>
    public abstract void SetData(int id, int useCnt);

    public void SetStart() => SetState(State.START);

    public void SetEnd() => SetState(State.END);

    public bool CheckFinished() => state == State.NONE;

    /// <summary>Moves the window, but not its backdrop.</summary>
    public void setY(float y) => (Node.Y, fadeSp.Node.Y) = (y, -y);

    /// <summary>For a popup over a window that dims the screen already. A tap outside still closes it.</summary>
    public void SetNoneFadeView()
    {
        drawFlag = true;
        fadeSp.Node.Get<MyTween>()?.Stop();
        fadeSp.Alpha = 0;
    }

    public virtual void OnTouchScreen(Node go)
    {
        Sfx.Cancel();
        SetEnd();
    }

    static readonly StateTable<DetailPopup, State> States = new(PopupStates());

    static StateActions<DetailPopup, State>[] PopupStates() =>
        [
            new(State.START, Enter: p => p.EnterStart(), Step: p => p.AfterMove(State.WAIT)),
            new(State.END, Enter: p => p.EnterEnd(), Step: p => p.AfterMove(State.NONE), Leave: (p, _) => p.Closed()),
        ];

    /// <summary>From any state; a close under way is completed first.</summary>
    public void SetState(State nextState)
    {
        var wasClosing = state == State.END;
        States.Leave(this, state, nextState);
        if (wasClosing && (nextState != State.START || !this.IsAlive()))
            return;
        state = nextState;
        States.Enter(this, state);
    }

    /// <summary>What a kind of popup does first as it starts to open.</summary>
    protected virtual void Opening() { }

    /// <summary>What a kind of popup does once it has started to close.</summary>
    protected virtual void Closing() { }

    /// <summary>The backdrop, and the "View" that grows.</summary>
    protected static Node Layout(string name, params IEnumerable<Node?> content) =>
        new Node(
            name,
            Kit.ScreenBlocker("collider"),
            Kit.Dimmer("Fade", 0).Clickable(),
            new Node("View", content)
        ).With(new Panel { Depth = PanelDepth.Window });

    protected void Prepare(bool selfDestroy, bool drawFlag)
    {
        (this.selfDestroy, this.drawFlag) = (selfDestroy, drawFlag);
        (onFinish, startSeFlg, state) = (null, true, State.NONE);
        fadeSp.Node.OnTap(OnTouchScreen).Active = Node.Child("collider").Active = !drawFlag;
    }

    /// <summary>The labels under "View/Labels" by key, from their children's names.</summary>
    protected Dictionary<TKey, Label> FindLabels<TKey>(params IEnumerable<(TKey Key, string Child)> children)
        where TKey : struct, Enum =>
        children.ToDictionary(each => each.Key, each => view.Child("Labels").Child<Label>(each.Child));

    /// <summary>Writes the label of that name, below "View".</summary>
    protected void Write(string label, string text) => view.Child<Label>(label).Text = text;

    protected override void Step() => States.Step(this, state);

    void EnterStart()
    {
        Opening();
        waitTime.setTime(WindowMotion.Time);
        Grow();
    }

    void EnterEnd()
    {
        waitTime.setTime(WindowMotion.Time);
        Shrink();
        Closing();
    }

    void AfterMove(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    // The close is complete before the callback, which may open the popup again.
    void Closed()
    {
        state = State.NONE;
        Callback.RunOnce(ref onFinish);
        if (selfDestroy)
            Node.Destroy();
        else if (state == State.NONE)
            Node.Active = false;
    }

    void Grow()
    {
        Node.Active = true;
        if (startSeFlg)
            Sfx.Decision();
        view.ScaleIn();
        if (drawFlag)
            return;
        fadeCollider.Enabled = true;
        MyTween.Add(fadeSp.Node, WindowMotion.Time).FadeUIWidget(0, DimAlpha);
    }

    void Shrink()
    {
        fadeCollider.Enabled = false;
        view.ScaleOut();
        if (!drawFlag)
            MyTween.Add(fadeSp.Node, WindowMotion.Time).FadeOutUIWidget();
    }
}
