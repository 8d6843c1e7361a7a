/*
 * Burns the title figure in from the ground up, driven by one progress number. Reveal writes that
 * number into the alpha of _AddColor, which the shader reads as the height of the fire front, and
 * switches the SpriteView on or off. The material is attached only while progress is below 1, so
 * the finished picture is drawn without the shader.
 */
namespace Vestra.Game;

/// <summary>The heroine of the title picture, who stands unlit and then burns into her colours from the ground up.</summary>
public sealed class TitleAnn : Component
{
    /// <summary>
    /// With alpha 0.5 the front stands near 0.5 * 1.4 - 0.06 = 0.64 of the picture's height, give
    /// or take 0.05 for the ragged edge. The factor 1.4 carries it past the top: at alpha 1 even
    /// the top row is at least 0.29 behind it, beyond the 0.1 over which heat dies away. The
    /// charcoal reaches its full strength at alpha 1/6.
    /// </summary>
    static readonly Shader Kindling = new(
        "TitleAnn",
        Blend.Normal,
        """
        uniform shader _MainTex;
        uniform float4 _AddColor;

        half4 main(float2 uv) {
            half4 picture = _MainTex.eval(uv);
            float ragged = 0.03 * sin(uv.x * 43 + uv.y * 9) + 0.02 * sin(uv.x * 97 - uv.y * 31);
            float behindFront = _AddColor.a * 1.4 - 0.06 - (1 - uv.y) + ragged;
            float heat = 1 - saturate(behindFront / 0.1);
            // Just behind the front the picture smoulders in its own colours, reddened, and at the front itself a thin
            // line of flame runs; no wash of light spreads over what has not yet kindled.
            half3 ember = picture.rgb * half3(1, 0.45, 0.25) + half3(0.3, 0.06, 0) * picture.a * heat;
            half3 edge = half3(1, 0.62, 0.25) * picture.a;
            half3 burning = mix(ember, edge, smoothstep(0.5, 1, heat)) * _AddColor.rgb;
            half4 lit = half4(mix(picture.rgb, burning, heat), picture.a);
            // Ahead of the front she stands whole from the first moment, as an unlit figure of charcoal that the
            // flame then climbs, so that no frame shows her boots and coat without her head.
            half4 charcoal = half4(picture.rgb * half3(0.2, 0.12, 0.1), picture.a) * saturate(_AddColor.a * 6) * 0.9;
            return mix(charcoal, lit, saturate(behindFront / 0.03));
        }
        """
    );

    public readonly Material material = new(Kindling);

    /// <summary>From 0, unseen, to 1, the plain picture.</summary>
    public void Reveal(float progress)
    {
        // Progress travels in the alpha alone; the white leaves the colours of the flame untinted.
        material.Set("_AddColor", Color.White.WithAlpha(progress));
        var view = Node.Require<SpriteView>();
        (view.Enabled, view.Material) = (progress > 0, progress < 1 ? material : null);
    }

    protected override void Destroyed() => material.Set("_AddColor", Color.White);
}
