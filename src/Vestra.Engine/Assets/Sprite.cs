using SkiaSharp;

namespace Vestra.Engine;

/// <summary>A rectangle of a texture.</summary>
/// <param name="rect">In layout units from the texture's top left corner.</param>
/// <param name="density">Texture pixels to one layout unit.</param>
public sealed class Sprite(string name, Texture texture, Rect rect, float density) : Asset(name)
{
    public Texture Texture { get; } = texture;

    public Rect Rect { get; } = rect;

    public float Density { get; } = density;

    public float Width => Rect.Width;

    public float Height => Rect.Height;

    public Vector2 Size => new(Width, Height);

    /// <summary>The point that stands at the node's position, as fractions from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Left, top, right and bottom edges that keep their size when the sprite is stretched.</summary>
    public Vector4 Border { get; init; }

    internal SKRect Pixels => SKRect.Create(Rect.X * Density, Rect.Y * Density, Width * Density, Height * Density);

    /// <summary>A sprite of a whole texture, at one pixel to the unit.</summary>
    public static Sprite Of(Texture texture) => new(texture.Name, texture, new(0, 0, texture.Width, texture.Height), 1);
}
