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

    public void SetState(State next)
    {
        state = next;
        if (state is not (State.START or State.END))
            return;
        cameraDemo.Active = state == State.START;
        demoMural.IfAlive()?.Node.Destroy();
        if (state == State.START)
        {
            demoMural = DemoMural.CreateObject(Node);
            demoMural.Open();
        }
    }

    protected override void Step()
    {
        switch (state)
        {
            case State.START:
                state = State.WAIT;
                break;
            case State.END_WAIT when endSeen:
                SetState(State.END);
                break;
            case State.END_WAIT:
                // The mural stays one more frame, so that the script sees the end whichever of us steps first.
                endSeen = CheckFinish();
                break;
            case State.END:
                state = State.NONE;
                break;
        }
    }
}
