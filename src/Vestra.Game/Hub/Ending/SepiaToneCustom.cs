namespace Vestra.Game;

/// <summary>
/// Tints all that its camera draws in sepia. Started, the tint grows from none to full at its rate per second and
/// stays full; reset, it is gone at once.
/// </summary>
public sealed class SepiaToneCustom : Component
{
    float rate;

    public float Strength { get; private set; }

    Camera Camera => Node.Require<Camera>();

    public void StartSepia(float ratePerSecond) => rate = ratePerSecond;

    public void ResetSepia()
    {
        (rate, Strength) = (0, 0);
        Camera.Sepia = 0;
    }

    protected override void Step()
    {
        if (rate <= 0 || Strength >= 1)
            return;
        Strength = Math.Min(1, Strength + rate * Clock.Delta);
        Camera.Sepia = Strength;
    }
}
