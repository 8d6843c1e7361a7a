/*
 * Runs one glow as a small state machine. Each step the table calls the action of the current
 * state: wait, raise the emission value to 1, pass through one step at full glow, then lower the
 * value to 0. The fading states share Approach, which also writes the value to the material.
 */
namespace Vestra.Game;

/// <summary>Makes its node's renderer glow white once, a second after it starts.</summary>
public sealed class MyEmissionObject : Component
{
    public const int STATE_EMISSION_BEFOR = 0;
    public const int STATE_EMISSION_ON = 1;
    public const int STATE_EMISSION_WAIT = 2;
    public const int STATE_EMISSION_OFF = 3;
    public const int STATE_EMISSION_END = 4;

    public const float WAIT_TIME = 1;
    public const float EMISSION_SPEED = 8;

    const float CloseEnough = 0.05f;

    public int state;
    public float emissonValue;

    readonly WaitTimeObject waitTime = WaitTimeObject.startTime(WAIT_TIME);

    // The glow moves on by itself, setting its state without entering it: only the wait before it has an entry.
    static readonly StateTable<MyEmissionObject, int> States = new(Rows());

    /// <summary>
    /// The end state has no row, so it has no action here.
    /// </summary>
    static StateActions<MyEmissionObject, int>[] Rows() =>
        [
            new(STATE_EMISSION_BEFOR, Enter: e => e.waitTime.reset(), Step: e => e.AfterWait()),
            new(STATE_EMISSION_ON, Step: e => e.Approach(1, STATE_EMISSION_WAIT)),
            new(STATE_EMISSION_WAIT, Step: e => e.state = STATE_EMISSION_OFF),
            new(STATE_EMISSION_OFF, Step: e => e.Approach(0, STATE_EMISSION_END)),
        ];

    public void setState(int state) => States.Change(this, ref this.state, state);

    public void setEmission(float emissionValue)
    {
        // Without a renderer the value and the state still advance; only the drawing is skipped.
        if (Node.Get<Renderer>() is not { } renderer)
            return;
        renderer.Material ??= new(Shaders.Emission);
        renderer.Material.Keywords.Add("_EMISSION");
        renderer.Material.Set("_EmissionColor", new Color(emissionValue, emissionValue, emissionValue));
    }

    protected override void Step() => States.Step(this, state);

    void AfterWait()
    {
        if (waitTime.checkWaitTime())
            state = STATE_EMISSION_ON;
    }

    void Approach(float target, int nextState)
    {
        // Covers a share of the remaining gap, so the change slows down near the target. With a
        // delta of 1/60 the share is 8/60, and a value of 0 becomes about 0.133 on its way to 1.
        emissonValue = float.Lerp(emissonValue, target, EMISSION_SPEED * Clock.Delta);
        // Ever smaller shares only creep towards the target, so the last 0.05 is jumped to let the
        // next state begin.
        if (Math.Abs(emissonValue - target) <= CloseEnough)
            (emissonValue, state) = (target, nextState);
        setEmission(emissonValue);
    }
}
