/*
 * Keeps itself going through tween callbacks: each fade's finish handler sets the opposite state,
 * which queues the next fade with its wait as the tween's delay. STATE_WAIT queues nothing, so a
 * subclass can hold the blink back.
 */
namespace Vestra.Game;

/// <summary>Shows its node for two seconds, hides it for half a second, and so on.</summary>
public abstract class FixedBlink<T> : Component
    where T : Drawable
{
    public const int STATE_WAIT = 0;
    public const int STATE_FADE_OUT = 1;
    public const int STATE_FADE_IN = 2;

    const float FadeTime = 0.5f;
    const float ShownTime = 2;
    /// <summary>
    /// A full round lasts 2 + 0.5 + 0.5 + 0.5 = 3.5 seconds.
    /// </summary>
    const float HiddenTime = 0.5f;

    public int state;

    public virtual void setState(int state)
    {
        this.state = state;
        if (state == STATE_FADE_OUT)
            MyTween.Add(Node, FadeTime, ShownTime).FadeTo(Node.Require<T>(), 0).OnFinish = onFinishFadeOut;
        else if (state == STATE_FADE_IN)
            MyTween.Add(Node, FadeTime, HiddenTime).FadeTo(Node.Require<T>(), 1).OnFinish = onFinishFadeIn;
    }

    public void onFinishFadeOut() => setState(STATE_FADE_IN);

    public void onFinishFadeIn() => setState(STATE_FADE_OUT);

    protected override void FirstFrame() => setState(STATE_FADE_OUT);
}
