namespace Vestra.Game;

/// <summary>A timer that advances by one frame on each poll, so it must be polled exactly once a frame.</summary>
public sealed class WaitTimeObject
{
    public float timer;
    public float waitingTime;

    public static WaitTimeObject startTime(float waitingTime) => new() { waitingTime = waitingTime };

    public bool checkWaitTime()
    {
        timer += Clock.Delta;
        return timer > waitingTime;
    }

    public void reset() => timer = 0;

    public void setTime(float time) => (timer, waitingTime) = (0, time);

    /// <summary>The time left; negative once the wait is over.</summary>
    public float getWaitTime() => waitingTime - timer;
}
