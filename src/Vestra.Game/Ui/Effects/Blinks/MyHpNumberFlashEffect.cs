/*
 * Begins in the waiting state, which queues no fade, and polls a timer in Step until the delay is
 * over. The fade out set then hands over to the inherited finish handlers.
 */
namespace Vestra.Game;

/// <summary>The slow blink of a digit, begun a moment late.</summary>
public sealed class MyHpNumberFlashEffect : FixedBlink<SpriteView>
{
    const float StartDelay = 0.3f;

    readonly WaitTimeObject waitTime = new();

    public override void setState(int state)
    {
        base.setState(state);
        waitTime.setTime(StartDelay);
    }

    protected override void FirstFrame() => setState(STATE_WAIT);

    protected override void Step()
    {
        if (state == STATE_WAIT && waitTime.checkWaitTime())
            setState(STATE_FADE_OUT);
    }
}
