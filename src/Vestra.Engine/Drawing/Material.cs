/*
 * Keeps uniform values and textures by name and turns them, through one pass of a shader, into a
 * Skia shader that Painter fills shapes with. The Set overloads store numbers as arrays of one,
 * two or four floats, and a later value replaces an earlier one of the same name. Bind copies them
 * into the pass and samples its textures; its caller disposes the result.
 */
using SkiaSharp;

namespace Vestra.Engine;

/// <summary>A shader with values for its uniforms. Values that a pass does not declare are ignored; unset ones are 0.</summary>
public sealed class Material(Shader shader, string name = "")
{
    public const string MainTextureName = "_MainTex";

    readonly Dictionary<string, float[]> values = [];
    readonly Dictionary<string, Texture?> textures = [];

    public Shader Shader { get; } = shader;

    public string Name { get; } = name;

    /// <summary>Orders renderers that tie on sorting layer and order.</summary>
    public int RenderQueue { get; set; }

    public HashSet<string> Keywords { get; } = [];

    public Texture? MainTexture
    {
        get => textures.GetValueOrDefault(MainTextureName);
        set => textures[MainTextureName] = value;
    }

    public void Set(string name, float value) => values[name] = [value];

    public void Set(string name, Vector2 value) => values[name] = [value.X, value.Y];

    public void Set(string name, Vector4 value) => values[name] = [value.X, value.Y, value.Z, value.W];

    public void Set(string name, Color value) => values[name] = [value.R, value.G, value.B, value.A];

    public void Set(string name, Texture? texture) => textures[name] = texture;

    public IReadOnlyList<float> Get(string name) => values.GetValueOrDefault(name) ?? [];

    /// <summary>One pass as a picture over the unit square. A sprite stands in for the main texture.</summary>
    internal SKShader? Bind(int pass, Sprite? main)
    {
        main ??= Whole(MainTexture);
        // A shader without this pass falls back to the plain picture, or to null when there is no
        // image either.
        if (Shader.Pass(pass) is not { } effect)
            return Sample(main);

        // One texel as a fraction of the picture: a size of 32 at density 2 gives 1/64. It is
        // stored like any other value, so each bind with a picture overwrites it.
        if (main != null)
            Set(MainTextureName + "_TexelSize", Vector2.One / (main.Size * main.Density));
        using var uniforms = new SKRuntimeEffectUniforms(effect);
        // Skia throws when an undeclared name is assigned, hence the filter.
        foreach (var (key, value) in values.Where(entry => uniforms.Contains(entry.Key)))
            uniforms[key] = value.Length == 1 ? value[0] : (SKRuntimeEffectUniform)value;
        using var children = new SKRuntimeEffectChildren(effect);
        foreach (var key in effect.Children)
            children[key] =
                Sample(key == MainTextureName ? main : Whole(textures.GetValueOrDefault(key)))
                ?? SKShader.CreateEmpty();
        return effect.ToShader(uniforms, children);
    }

    static Sprite? Whole(Texture? texture) => texture?.Image == null ? null : Sprite.Of(texture);

    static SKShader? Sample(Sprite? sprite)
    {
        if (sprite?.Texture.Image is not { } image)
            return null;
        var area = sprite.Pixels;
        // Maps the sprite's pixels onto 0 to 1: with Left 100 and Width 50, pixel 100 lands at 2 -
        // 2 = 0 and pixel 150 at 3 - 2 = 1.
        var toUnitSquare = SKMatrix.CreateScaleTranslation(
            1 / area.Width,
            1 / area.Height,
            -area.Left / area.Width,
            -area.Top / area.Height
        );
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth, toUnitSquare);
    }
}
