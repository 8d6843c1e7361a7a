/*
 * Runs weather through a small state machine that subclasses inherit, giving only their closing
 * time. Open and Close enter a state that starts a timer and plays or stops the emitters; Step
 * then polls the timer. Opening ends in WAIT, where nothing more happens, and closing ends by
 * destroying the node.
 */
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

    static readonly StateTable<MapWeatherEffect, State> States = new(WeatherStates());

    static StateActions<MapWeatherEffect, State>[] WeatherStates() =>
        [
            new(State.OPEN, Enter: w => w.EnterOpen(), Step: w => w.AfterWait(() => w.state = State.WAIT)),
            new(State.CLOSE, Enter: w => w.EnterClose(), Step: w => w.AfterWait(w.Node.Destroy)),
        ];

    public void SetState(State state) => States.Change(this, ref this.state, state);

    public void setLayer() => Node.Sorted(SortingLayer.MapWeather);

    protected override void Step() => States.Step(this, state);

    void EnterOpen()
    {
        // Replaces the timer of a close in progress, so opening again keeps the node from being
        // destroyed.
        waitTime = WaitTimeObject.startTime(OpenSeconds);
        foreach (var emitter in Node.GetAll<ParticleEmitter>())
            if (emitter is { IsRunning: true, IsEmitting: false })
                emitter.Play();
    }

    void EnterClose()
    {
        waitTime = WaitTimeObject.startTime(closeSeconds);
        foreach (var emitter in Node.GetAll<ParticleEmitter>())
            emitter.Stop();
    }

    void AfterWait(Action then)
    {
        // Only OPEN and CLOSE step through here, and entering either sets waitTime first.
        if (waitTime!.checkWaitTime())
            then();
    }
}
