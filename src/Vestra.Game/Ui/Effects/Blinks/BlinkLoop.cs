/*
 * Runs one task that tweens the target's alpha, waits out the fade and a hold, flips the state and
 * repeats until there is no target. Activation starts the task and deactivation stops it, and
 * stopFlg keeps a second start from running two at once. Subclasses supply the drawable.
 */
namespace Vestra.Game;

/// <summary>Fades its node in and out for as long as it is active.</summary>
public abstract class BlinkLoop : Component
{
    public float maxAlpha = 1;
    public float minAlpha;
    public float maxWaitTime = 0.3f;
    public float minWaitTime = 0.1f;
    public float fadeInTime = 1;
    public float fadeOutTime = 1;
    public State state;

    bool stopFlg = true;

    public enum State
    {
        FADE_IN,
        FADE_OUT,
    }

    protected abstract Drawable? Target { get; }

    public void Init(State state)
    {
        StopAnime();
        this.state = state;
        StartAnime();
    }

    public void StartAnime()
    {
        // On an inactive node Init only stores the state, and Activated starts the fade later.
        if (!stopFlg || !Node.ActiveInHierarchy)
            return;
        stopFlg = false;
        StartTask(FlashAnimetion());
    }

    public void StopAnime()
    {
        stopFlg = true;
        StopAllTasks();
    }

    protected override void Created() => Target?.Alpha = minAlpha;

    protected override void Activated() => StartAnime();

    protected override void Deactivated() => StopAnime();

    IEnumerator FlashAnimetion()
    {
        while (Target is { } target)
        {
            // By default a fade in and its hold take 1 + 0.3 = 1.3 seconds.
            var (time, alpha, hold) =
                state == State.FADE_IN ? (fadeInTime, maxAlpha, maxWaitTime) : (fadeOutTime, minAlpha, minWaitTime);
            MyTween.Add(Node, time).FadeTo(target, alpha);
            yield return Wait.Seconds(time + hold);
            state = state == State.FADE_IN ? State.FADE_OUT : State.FADE_IN;
        }
    }
}
