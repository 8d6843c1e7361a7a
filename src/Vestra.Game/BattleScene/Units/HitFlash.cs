namespace Vestra.Game;

/// <summary>Lights a struck figure white for a moment, so that a blow is seen to land on it.</summary>
public sealed class HitFlash : Component
{
    const float Peak = 0.3f;
    const float FadeTime = 0.2f;

    readonly Material material = new(Shaders.Emission);
    List<SpriteView> parts = [];
    float left;

    public void Strike(IEnumerable<SpriteView> figure)
    {
        parts = [.. figure];
        parts.ForEach(part => part.Material = material);
        left = FadeTime;
        Light(Peak);
    }

    protected override void Step()
    {
        if (left <= 0)
            return;
        left -= Clock.Delta;
        if (left > 0)
        {
            Light(Peak * left / FadeTime);
            return;
        }
        parts.ForEach(part => part.Material = null);
        parts = [];
    }

    void Light(float amount) => material.Set("_EmissionColor", new Color(amount, amount, amount));
}
