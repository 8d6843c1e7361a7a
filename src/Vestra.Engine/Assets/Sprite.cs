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

    Rect? drawn;

    /// <summary>
    /// The part that its pixels cover at least half, in layout units about the pivot with y up, as a node draws it at
    /// scale 1; the whole rectangle when it covers nothing or its pixels cannot be read. Measured once.
    /// </summary>
    public Rect Drawn => drawn ??= MeasureDrawn();

    Rect MeasureDrawn()
    {
        var whole = Rect.Pivoted(Pivot, Size);
        if (Texture.Image is not { } image)
            return whole;
        var area = SKRectI.Round(Pixels);
        area.Intersect(SKRectI.Create(image.Width, image.Height));
        if (area.IsEmpty)
            return whole;
        using var pixels = new SKBitmap(area.Width, area.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        if (!image.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, area.Left, area.Top))
            return whole;
        var alpha = pixels.GetPixelSpan();
        var (left, top, right, bottom) = (area.Width, area.Height, -1, -1);
        for (var y = 0; y < area.Height; y++)
        for (var x = 0; x < area.Width; x++)
            if (alpha[y * pixels.RowBytes + x] >= 128)
                (left, top, right, bottom) = (
                    Math.Min(left, x),
                    Math.Min(top, y),
                    Math.Max(right, x),
                    Math.Max(bottom, y)
                );
        if (right < 0)
            return whole;
        // Pixels run down from the top left; the result runs up from the bottom left, about the pivot.
        var (fromLeft, fromBottom) = (left / Density, (area.Height - bottom - 1) / Density);
        return new(
            whole.X + fromLeft,
            whole.Y + fromBottom,
            (right - left + 1) / Density,
            (bottom - top + 1) / Density
        );
    }

    /// <summary>A sprite of a whole texture, at one pixel to the unit.</summary>
    public static Sprite Of(Texture texture) => new(texture.Name, texture, new(0, 0, texture.Width, texture.Height), 1);
}
