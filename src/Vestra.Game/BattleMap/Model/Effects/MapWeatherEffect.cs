namespace Vestra.Game;

/// <summary>Weather over the whole map. Closing stops the fall, and leaves time for the last flakes before it goes.</summary>
public abstract class MapWeatherEffect(float closeSeconds) : Component
{
    const float OpenSeconds = 3;

    public State state;
    public WaitTimeObject? waitTime;

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    public void Open() => SetState(State.OPEN);

    public void Close() => SetState(State.CLOSE);

    public void SetState(State state)
    {
        this.state = state;
        if (state is not (State.OPEN or State.CLOSE))
            return;
        waitTime = WaitTimeObject.startTime(state == State.OPEN ? OpenSeconds : closeSeconds);
        foreach (var emitter in Node.GetAll<ParticleEmitter>())
        {
            if (state == State.CLOSE)
                emitter.Stop();
            else if (emitter is { IsRunning: true, IsEmitting: false })
                emitter.Play();
        }
    }

    public void setLayer() => Node.Sorted(SortingLayer.MapWeather);

    protected override void Step()
    {
        if (state == State.OPEN && waitTime!.checkWaitTime())
            state = State.WAIT;
        else if (state == State.CLOSE && waitTime!.checkWaitTime())
            Node.Destroy();
    }
}
