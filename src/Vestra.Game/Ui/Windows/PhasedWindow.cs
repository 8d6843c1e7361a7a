namespace Vestra.Game;

/// <summary>
/// A modal window that runs through named states, of which the first is the closed one. It slides or grows into view with
/// its controls switched off, and its layout starts from <see cref="Modal"/>. A window keeps what each of its states does
/// in one <see cref="StateTable{TOwner, TState}"/>, which <see cref="StartState"/> and <see cref="StepState"/> look up.
/// </summary>
/// <param name="opening">The state that <see cref="Open"/> enters.</param>
/// <param name="waiting">The only state in which <see cref="Close"/> is heeded.</param>
/// <param name="closing">The state that it enters.</param>
public abstract class PhasedWindow<TState>(TState opening, TState waiting, TState closing) : Component
    where TState : struct, Enum
{
    /// <summary>Lets a button's flash play before the window leaves.</summary>
    protected const float PressDelay = 0.3f;

    const string BlockerName = "blocker";

    public static readonly Vector3 OUT_POS = new(WindowMotion.OutX, 0, 0);
    public static readonly Vector3 IN_POS = Vector3.Zero;

    public TState state;

    /// <summary>Whether closing destroys the window or only hides it.</summary>
    public bool selfDestroy;

    /// <summary>Runs once, when the window has closed.</summary>
    public Action? onFinish;

    /// <summary>Runs once, when the window has stepped aside for a child window.</summary>
    public Action? onTmpClose;

    /// <summary>The pause before the window next leaves.</summary>
    protected float delayTime;

    readonly WaitTimeObject waitTime = new();
    Action? afterWait;

    protected static Node UiRoot => GlobalData.Get().uiPanel!.Node;

    public void Open()
    {
        if (isFinish())
            SetState(opening);
    }

    public void Close()
    {
        if (state.Equals(waiting))
            SetState(closing);
    }

    public bool isFinish() => state.Equals(default(TState));

    public bool checkFinish() => isFinish();

    public void SetState(TState next)
    {
        (state, afterWait) = (next, null);
        StartState();
    }

    public void SetButtonColliderEnable(bool enable)
    {
        Node.EnableBoxes(enable);
        Node.Child(BlockerName).EnableBoxes(true);
        if (!enable)
            Node.GetAll<TextField>().ForEach(field => field.Blur());
    }

    /// <summary>A hidden window that keeps presses from whatever lies behind it, however it is placed or scaled.</summary>
    protected static Node Modal(PhasedWindow<TState> window, params IEnumerable<Node?> content)
    {
        var blocker = Kit.Blocker(BlockerName).AtZ(Kit.WindowBlockerZ);
        blocker.GetAll<Box>().ForEach(box => box.Unbounded = true);
        return new Node(window.GetType().Name, blocker)
            .Containing(content)
            .With(new Panel { Depth = PanelDepth.Window }, window)
            .Hidden();
    }

    /// <summary>Runs the entry of <see cref="state"/>, from the window's table.</summary>
    protected abstract void StartState();

    /// <summary>Polls whatever the present state waits for, from the window's table.</summary>
    protected virtual void StepState() { }

    /// <summary>
    /// The rows of a window that steps aside while a child window is open: entering <paramref name="away"/> slides it
    /// out and then opens the child, and entering <paramref name="back"/> slides it in again.
    /// </summary>
    protected static StateActions<TWindow, TState>[] AsideStates<TWindow>(TState away, TState back, TState waiting)
        where TWindow : PhasedWindow<TState> =>
        [
            new(away, Enter: w => w.SlideOut(() => Callback.RunOnce(ref w.onTmpClose))),
            new(back, Enter: w => w.SlideIn(waiting)),
        ];

    /// <summary>A change of state cancels the action.</summary>
    protected void Later(float seconds, Action action)
    {
        waitTime.setTime(seconds);
        afterWait = action;
    }

    protected Node Button(string name) => Node.Child(name);

    /// <summary>Answers the press of a button that makes the window leave.</summary>
    protected void Acknowledge(Node button, int sound)
    {
        Sfx.Play(sound);
        this.FlashButton(button);
        delayTime = PressDelay;
    }

    protected void SlideIn(TState then) => Arrive(() => Node.SlideIn(), then);

    protected void ScaleIn(TState then) => Arrive(() => Node.ScaleIn(), then);

    protected void SlideOut(Action then) => Leave(() => Node.SlideOut(delayTime), then);

    protected void ScaleOut(Action then) => Leave(() => Node.ScaleOut(delay: delayTime), then);

    protected void Finish()
    {
        state = default;
        // Before the callback, which may open the window again.
        if (selfDestroy)
            Node.Destroy();
        else
            Node.Active = false;
        Callback.RunOnce(ref onFinish);
    }

    protected ConnectObject Request(int connectId, ApiRequest? fields = null)
    {
        var request = ConnectObject.createObject(Node, connectId, null, null, false);
        request.dicSendParam = fields;
        return request;
    }

    protected static MessageWindow Tell(string text, int height = MessageWindow.DEFAULT_WINDOW_HEIGHT) =>
        MessageWindow.CreateObject(UiRoot, text, height, true);

    protected sealed override void Step()
    {
        if (afterWait == null)
            StepState();
        else if (waitTime.checkWaitTime())
            Callback.RunOnce(ref afterWait);
    }

    void Arrive(Action move, TState then)
    {
        delayTime = 0;
        Node.Active = true;
        SetButtonColliderEnable(false);
        // A flash that was cut off by the last closing would otherwise play again.
        foreach (var flash in Node.Descendants().Where(node => node.Name == Kit.ButtonEffect))
            flash.Active = false;
        move();
        Later(
            WindowMotion.Time,
            () =>
            {
                SetButtonColliderEnable(true);
                SetState(then);
            }
        );
    }

    void Leave(Action move, Action then)
    {
        SetButtonColliderEnable(false);
        move();
        Later(delayTime + WindowMotion.Time, then);
    }
}
