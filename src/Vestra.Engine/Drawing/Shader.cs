using SkiaSharp;

namespace Vestra.Engine;

/// <summary>
/// Numbered passes in SkSL, each a <c>half4 main(float2 uv)</c> over 0 to 1 from the top left, with premultiplied
/// colours. A <c>uniform shader</c> is a material's texture, sampled with <c>.eval(uv)</c>; other uniforms are its
/// values, and <c>float2 _MainTex_TexelSize</c> is filled in. A shader without passes just shows "_MainTex".
/// </summary>
public sealed class Shader(string name, Blend blend = Blend.Normal, params string[] passes)
{
    readonly Lazy<SKRuntimeEffect>[] effects =
    [
        .. passes.Select(source => new Lazy<SKRuntimeEffect>(() => Compile(name, source))),
    ];

    public string Name { get; } = name;

    public Blend Blend { get; } = blend;

    internal SKRuntimeEffect? Pass(int pass) => effects.Length == 0 ? null : effects[pass].Value;

    static SKRuntimeEffect Compile(string name, string source) =>
        SKRuntimeEffect.CreateShader(source, out var errors)
        ?? throw new InvalidOperationException($"Shader \"{name}\" does not compile: {errors}");
}
