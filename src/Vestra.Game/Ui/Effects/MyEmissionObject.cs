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

    public void setState(int state)
    {
        this.state = state;
        if (state == STATE_EMISSION_BEFOR)
            waitTime.reset();
    }

    public void setEmission(float emissionValue)
    {
        if (Node.Get<Renderer>() is not { } renderer)
            return;
        renderer.Material ??= new(Shaders.Emission);
        renderer.Material.Keywords.Add("_EMISSION");
        renderer.Material.Set("_EmissionColor", new Color(emissionValue, emissionValue, emissionValue));
    }

    protected override void Step()
    {
        switch (state)
        {
            case STATE_EMISSION_BEFOR when waitTime.checkWaitTime():
                state = STATE_EMISSION_ON;
                break;
            case STATE_EMISSION_ON:
                Approach(1, STATE_EMISSION_WAIT);
                break;
            case STATE_EMISSION_WAIT:
                state = STATE_EMISSION_OFF;
                break;
            case STATE_EMISSION_OFF:
                Approach(0, STATE_EMISSION_END);
                break;
        }
    }

    void Approach(float target, int nextState)
    {
        emissonValue = float.Lerp(emissonValue, target, EMISSION_SPEED * Clock.Delta);
        if (Math.Abs(emissonValue - target) <= CloseEnough)
            (emissonValue, state) = (target, nextState);
        setEmission(emissonValue);
    }
}
