namespace Vestra.Game;

/// <summary>Shows the mural over the battle map. The map's script opens and closes it, polling <see cref="CheckFinish"/>.</summary>
public sealed class DemoManager : Component
{
    /// <summary>Over the battle map and its bars, but under a story and any dialog.</summary>
    const int CameraOrder = -25;

    public State state;
    public DemoMural? demoMural;

    bool endSeen;

    public enum State
    {
        NONE,
        START,
        WAIT,
        END_WAIT,
        END,
    }

    public Node cameraDemo => Node.Child("cameraDemo");

    public static Node Layout()
    {
        var camera = new Camera
        {
            LayerMask = Camera.MaskOf(RenderLayer.Mural),
            Order = CameraOrder,
            HalfHeight = MyUIRoot.VirtualHeight / 2f,
        };
        return new Node(nameof(DemoManager), new Node("cameraDemo").With(camera).Hidden())
            .OnLayer(RenderLayer.Mural)
            .With<DemoManager>();
    }

    public void Open() => SetState(State.START);

    public void Close()
    {
        (state, endSeen) = (State.END_WAIT, false);
        demoMural.IfAlive()?.Close();
    }

    /// <summary>Whether the opening, or the closing, is over. Closing when nothing is shown is over at once.</summary>
    public bool CheckFinish() => demoMural.IsAlive() ? demoMural.CheckFinish() : state == State.END_WAIT;

    static readonly StateTable<DemoManager, State> States = new(MuralStates());

    static StateActions<DemoManager, State>[] MuralStates() =>
        [
            new(State.START, Enter: d => d.EnterStart(), Step: d => d.state = State.WAIT),
            new(State.END_WAIT, Step: d => d.StepEndWait()),
            new(State.END, Enter: d => d.EnterEnd(), Step: d => d.state = State.NONE),
        ];

    public void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    void EnterStart()
    {
        cameraDemo.Active = true;
        demoMural.IfAlive()?.Node.Destroy();
        demoMural = DemoMural.CreateObject(Node);
        demoMural.Open();
    }

    void EnterEnd()
    {
        cameraDemo.Active = false;
        demoMural.IfAlive()?.Node.Destroy();
    }

    void StepEndWait()
    {
        if (endSeen)
            SetState(State.END);
        else
            // The mural stays one more frame, so that the script sees the end whichever of us steps first.
            endSeen = CheckFinish();
    }
}
