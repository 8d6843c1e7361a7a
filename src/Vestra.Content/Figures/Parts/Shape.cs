using SkiaSharp;

namespace Vestra.Content.Figures;

/// <summary>The words of a shape's class attribute, other than its colour slot.</summary>
[Flags]
enum ShapeStyle
{
    None = 0,
    Dark = 1,
    Light = 2,

    /// <summary>Neither outlined nor shaded.</summary>
    Flat = 4,

    /// <summary>Outlined but not shaded.</summary>
    Plain = 8,
    Shine = 16,
    Soft = 32,

    /// <summary>A flat stroke.</summary>
    Line = 64,

    /// <summary>A stroke that is outlined and shaded like any other shape.</summary>
    Tube = 128,

    /// <summary>Drawn inside the last shape that is not clipped itself.</summary>
    Clip = 256,
}

/// <summary>One area of colour. Its shadow and highlight are worked out from its outline, lit from the upper left.</summary>
sealed class Shape
{
    readonly Lazy<SKPath?> shadow;
    readonly Lazy<SKPath?> highlight;

    public Shape(SKPath path, ShapeStyle style)
    {
        (Path, Style, Bounds) = (path, style, path.TightBounds);
        var breadth = Math.Min(Bounds.Width, Bounds.Height);
        var depth = Math.Clamp(breadth * (Is(ShapeStyle.Soft) ? 0.06f : 0.17f), 1.2f, Is(ShapeStyle.Tube) ? 2.5f : 14);
        var shaded = IsOutlined && !Is(ShapeStyle.Plain);
        shadow = new(() => shaded ? Rim(-depth, -depth * 0.6f) : null);
        highlight = new(() => Is(ShapeStyle.Shine) ? Rim(depth * 0.55f + 1, depth * 0.55f + 1) : null);
    }

    public SKPath Path { get; }

    public ShapeStyle Style { get; }

    public SKRect Bounds { get; }

    /// <summary>The palette slot that colours the shape, or null when it has a <see cref="Fill"/> of its own.</summary>
    public string? Slot { get; init; }

    public SKColor Fill { get; init; }

    public float Opacity { get; init; } = 1;

    public bool IsOutlined => !Is(ShapeStyle.Flat | ShapeStyle.Line);

    public SKPath? Shadow => shadow.Value;

    public SKPath? Highlight => highlight.Value;

    public bool Is(ShapeStyle any) => (Style & any) != 0;

    /// <summary>The same shape stretched about its bone's joint; its shadow and highlight are worked out afresh.</summary>
    public Shape Scaled(SKPoint size)
    {
        var path = new SKPath(Path);
        path.Transform(SKMatrix.CreateScale(size.X, size.Y));
        return new(path, Style)
        {
            Slot = Slot,
            Fill = Fill,
            Opacity = Opacity,
        };
    }

    /// <summary>What a shifted copy of the shape leaves uncovered.</summary>
    SKPath? Rim(float x, float y)
    {
        using var shifted = new SKPath(Path);
        shifted.Transform(SKMatrix.CreateTranslation(x, y));
        return Path.Op(shifted, SKPathOp.Difference);
    }
}
