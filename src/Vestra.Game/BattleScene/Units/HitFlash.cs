namespace Vestra.Game;

/// <summary>Lights a struck figure white for a moment, so that a blow is seen to land on it.</summary>
public sealed class HitFlash : Component
{
    const float Peak = 0.45f;
    const float FadeTime = 0.2f;

    /// <summary>Draws each part some of the way to white, so that a pale figure keeps its shading and its outline.</summary>
    static readonly Shader Whitening = new(
        "Vestra/Fight/HitFlash",
        Blend.Normal,
        """
        uniform shader _MainTex; uniform float2 _MainTex_TexelSize; uniform float _Flash;
        half4 main(float2 uv) {
            half4 color = _MainTex.eval(uv);
            return half4(mix(color.rgb, color.aaa, _Flash), color.a);
        }
        """
    );

    readonly Material material = new(Whitening);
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

    void Light(float amount) => material.Set("_Flash", amount);
}
