using SkiaSharp;

namespace Vestra.Content.Figures;

/// <summary>A picture and the pixel in it that sits on its joint.</summary>
sealed record Cutout(SKImage Image, SKPoint Origin) : IDisposable
{
    public static Cutout Draw(SKRect bounds, Action<SKCanvas> draw)
    {
        var box = SKRectI.Ceiling(bounds, outwards: true);
        var (width, height) = (Math.Max(box.Width, 1), Math.Max(box.Height, 1));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        surface.Canvas.Translate(-box.Left, -box.Top);
        draw(surface.Canvas);
        return new(surface.Snapshot(), new(-box.Left, -box.Top));
    }

    /// <summary>One sprite of a look, at so many pixels to an art unit and with outlines so many pixels wide.</summary>
    public static Cutout Of(Look look, string sprite, float scale, float line, bool mirrored = false)
    {
        var shapes = look.ShapesOf(sprite);
        var matrix = SKMatrix.CreateScale(mirrored ? -scale : scale, scale);
        var areas = shapes.Where(shape => !shape.Is(ShapeStyle.Clip)).Select(shape => matrix.MapRect(shape.Bounds));
        var margin = line * Brush.SilhouetteWeight / 2 + 1;
        return Draw(
            SKRect.Inflate(areas.DefaultIfEmpty().Aggregate(SKRect.Union), margin, margin),
            canvas =>
            {
                canvas.Concat(matrix);
                using var brush = new Brush(canvas, look);
                brush.Paint(shapes, line / scale, Look.IsFar(sprite));
            }
        );
    }

    public SKRect Bounds => SKRect.Create(-Origin.X, -Origin.Y, Image.Width, Image.Height);

    public void Dispose() => Image.Dispose();
}
