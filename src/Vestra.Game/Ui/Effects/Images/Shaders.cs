/*
 * Holds the pixel code of the image effects as strings and builds each shader from a name, a blend
 * mode and a list of passes. An effect picks a pass by its place in that list, counted from 0, so
 * inserting or removing one shifts those after it. Shared pieces such as Main, Sun and Gaussian go
 * in front of a pass and declare uniforms that the effects set by name on a material. Effects
 * reach a shader through its field or, by name, through TryFind.
 */
namespace Vestra.Game;

/// <summary>The game's shaders. Pass numbers are fixed by the effects that use them; the gaps are plain copies.</summary>
public static class Shaders
{
    const string Main = "uniform shader _MainTex; uniform float2 _MainTex_TexelSize;";

    const string Copy = Main + "half4 main(float2 uv) { return _MainTex.eval(uv); }";

    // Shrinks the picture into the middle of a larger quad, to leave room for a glow.
    const string Inset =
        Main
        + """
            uniform float srScaleTexX, srScaleTexY;
            half4 main(float2 uv) {
                float2 at = (uv - 0.5) / float2(srScaleTexX, srScaleTexY) + 0.5;
                return at == saturate(at) ? _MainTex.eval(at) : half4(0);
            }
            """;

    /// <summary>
    /// Blurs along one axis with seven samples; a vertical and a horizontal pass together cover the
    /// square. The weights add up to 0.324 + 2 * (0.232 + 0.0855 + 0.0205) = 1, so repeated passes
    /// keep the brightness.
    /// </summary>
    const string Gaussian =
        Main
        + """
            uniform float4 _Parameter;
            half4 blur(float2 uv, float2 axis) {
                float2 step = axis * _MainTex_TexelSize * _Parameter.x * 2;
                half4 sum = _MainTex.eval(uv) * 0.324;
                sum += (_MainTex.eval(uv + step) + _MainTex.eval(uv - step)) * 0.232;
                sum += (_MainTex.eval(uv + step * 2) + _MainTex.eval(uv - step * 2)) * 0.0855;
                return sum + (_MainTex.eval(uv + step * 3) + _MainTex.eval(uv - step * 3)) * 0.0205;
            }
            """;

    /// <summary>
    /// Subtracts the threshold and scales the rest: at 0.25 and 0.75 a channel of 0.65 becomes 0.3.
    /// Alpha is the brightest channel, so no colour exceeds it.
    /// </summary>
    const string Bright =
        Main
        + """
            uniform float4 _Parameter;
            half4 main(float2 uv) {
                half3 light = max(_MainTex.eval(uv).rgb - _Parameter.z, 0) * _Parameter.w;
                return half4(light, max(light.r, max(light.g, light.b)));
            }
            """;

    /// <summary>
    /// Averages the four diagonal neighbours at the given distance in texels; the pixel itself is
    /// not sampled.
    /// </summary>
    const string Soften =
        Main
        + """
            uniform float _FuzzDistance;
            half4 main(float2 uv) {
                float2 a = _MainTex_TexelSize * _FuzzDistance, b = float2(a.x, -a.y);
                return (_MainTex.eval(uv + a) + _MainTex.eval(uv - a) + _MainTex.eval(uv + b) + _MainTex.eval(uv - b)) / 4;
            }
            """;

    // The sun's position comes with y up.
    const string Sun =
        Main + "uniform float4 _SunPosition; float2 sun() { return float2(_SunPosition.x, 1 - _SunPosition.y); }";

    /// <summary>
    /// Averages six samples from the pixel towards the sun, the first being the pixel itself. A
    /// radius of 0.1 therefore reaches 5 * 0.1, half of the way.
    /// </summary>
    const string RadialBlur =
        Sun
        + """
            uniform float4 _BlurRadius4;
            half4 main(float2 uv) {
                float2 step = (sun() - uv) * _BlurRadius4.xy;
                half4 sum = half4(0);
                for (int i = 0; i < 6; i++)
                    sum += _MainTex.eval(uv + step * float(i));
                return sum / 6;
            }
            """;

    /// <summary>
    /// Fades the picture with the distance from the sun: with a radius of 0.75, a pixel 0.25 away
    /// keeps half, and from 0.75 on nothing is left.
    /// </summary>
    const string SunMask =
        Sun + "half4 main(float2 uv) { return _MainTex.eval(uv) * saturate(_SunPosition.w - distance(uv, sun())); }";

    const string SunLight = """
        uniform shader _ColorBuffer; uniform float4 _SunColor;
        half4 main(float2 uv) { return saturate(_ColorBuffer.eval(uv) * _SunColor); }
        """;

    public static readonly Shader Transparent = new("Tovanel/Unlit/Transparent VColor");

    public static readonly Shader Additive = new("Mobile/Particles/Additive", Blend.Add);

    public static readonly Shader AdditiveMultiply = new("Particles/~Additive-Multiply", Blend.Screen);

    /// <summary>
    /// CreateMainTexture uses pass 1 and, for a sprite, first the copy in pass 2, so these two must
    /// stay neighbours.
    /// </summary>
    public static readonly Shader ImageEffectBase = new("Tovanel/ImageEffectBase", Blend.Normal, Copy, Inset, Copy);

    /// <summary>
    /// FastBloomObject uses 1 for the bright parts, 2 and 3 for the blur, 7 for the result and 8,
    /// with 9 for sprites, for the still copy.
    /// </summary>
    public static readonly Shader FastBloom = new(
        "Tovanel/FastBloom",
        Blend.Normal,
        Copy,
        Bright,
        Gaussian + "half4 main(float2 uv) { return blur(uv, float2(0, 1)); }",
        Gaussian + "half4 main(float2 uv) { return blur(uv, float2(1, 0)); }",
        Copy,
        Copy,
        Copy,
        "uniform shader _Bloom; half4 main(float2 uv) { return _Bloom.eval(uv); }",
        Inset,
        Copy
    );

    public static readonly Shader Fuzz = new("Tovanel/Fuzz", Blend.Normal, Soften, Copy);

    public static readonly Shader SunShafts = new(
        "Tovanel/SunShaftsComposite_2",
        Blend.Normal,
        Copy,
        RadialBlur,
        SunMask,
        Copy,
        SunLight
    );

    /// <summary>
    /// Maps the window to 0 to 1, with y turned to run upwards, and fades towards its edges: with a
    /// blur of 0.2, a point 0.1 inside keeps half. The lower limit of 0.0001 avoids a division by
    /// zero and gives a hard edge when there is no blur.
    /// </summary>
    public static readonly Shader EdgeBlur = new(
        "Tovanel/Sprites/EdgeBlur",
        Blend.Normal,
        Main
            + """
            uniform float4 _ShowArea, _BlurArea;
            half4 main(float2 uv) {
                float2 at = (float2(uv.x, 1 - uv.y) - _ShowArea.xy) / (_ShowArea.zw - _ShowArea.xy);
                float2 inside = saturate(min(at, 1 - at) / max(_BlurArea.xy, 0.0001));
                return _MainTex.eval(uv) * inside.x * inside.y;
            }
            """
    );

    /// <summary>
    /// Even bands sample to one side and odd ones to the other: at 10 bands, y = 0.25 lies in band
    /// 2, and a move of 10 shifts its sample by -0.1. The first _LineHeight share of each band, and
    /// samples beyond the picture, are transparent.
    /// </summary>
    public static readonly Shader LineSeparater = new(
        "Tovanel/LineSeparater",
        Blend.Normal,
        Main
            + """
            uniform float _LineHeight, _LineCycle, _LineMove;
            half4 main(float2 uv) {
                float side = mod(floor(uv.y * _LineCycle), 2) * 2 - 1;
                float x = uv.x + side * _LineMove / 100;
                return fract(uv.y * _LineCycle) < _LineHeight || x != saturate(x) ? half4(0) : _MainTex.eval(float2(x, uv.y));
            }
            """
    );

    /// <summary>
    /// The added light is scaled by alpha and capped at it, so clear pixels stay clear: at alpha
    /// 0.5, a channel of 0.2 with full emission stops at 0.5.
    /// </summary>
    public static readonly Shader Emission = new(
        "Tovanel/Sprites/Emission",
        Blend.Normal,
        Main
            + """
            uniform float4 _EmissionColor;
            half4 main(float2 uv) {
                half4 color = _MainTex.eval(uv);
                return half4(min(color.rgb + _EmissionColor.rgb * color.a, color.a), color.a);
            }
            """
    );

    /// <summary>
    /// Must come after the shaders, since static fields are set in the order they are written and
    /// earlier entries would be null. TryFind sees only what is listed here.
    /// </summary>
    static readonly Shader[] All =
    [
        Transparent,
        Additive,
        AdditiveMultiply,
        ImageEffectBase,
        FastBloom,
        Fuzz,
        SunShafts,
        EdgeBlur,
        LineSeparater,
        Emission,
    ];

    /// <summary>The shader of that name, or null when the game has none.</summary>
    public static Shader? TryFind(string name) => Array.Find(All, shader => shader.Name == name);
}
