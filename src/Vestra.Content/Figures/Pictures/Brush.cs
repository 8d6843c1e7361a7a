/*
 * Turns a list of shapes into strokes and fills on the canvas, in two passes. The first draws the
 * heavy silhouettes of the outlined shapes; the second paints each shape with its fill, highlight,
 * shadow and thin outline on top. Shapes marked Clip belong to the shape before them and show only
 * inside its path. The two paints and the far flag are shared between calls, so each step sets the
 * state it needs before it draws.
 */
using SkiaSharp;

namespace Vestra.Content.Figures;

/// <summary>Paints the shapes of a sprite in a look's colours, with their shadows, highlights and dark outlines.</summary>
sealed class Brush(SKCanvas canvas, Look look) : IDisposable
{
    /// <summary>The silhouette is drawn this much heavier than the lines inside it.</summary>
    public const float SilhouetteWeight = 2.3f;

    static readonly SKColor Ink = new(0x24, 0x19, 0x2c);
    static readonly SKColor Shade = new(0xc2, 0xb8, 0xd4);
    static readonly SKColor SkinShade = new(0xee, 0xc8, 0xc2);
    static readonly SKColor FarShade = new(0xdc, 0xd6, 0xe2);
    static readonly SKColor Sunlight = new(0xff, 0xf8, 0xe4);

    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint pen = new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeJoin = SKStrokeJoin.Round,
    };

    bool far;

    /// <param name="line">The width of an outline in the shapes' own units.</param>
    public void Paint(Shape[] shapes, float line, bool far)
    {
        this.far = far;
        (pen.StrokeWidth, pen.Color) = (line * SilhouetteWeight, Ink);
        // These strokes are centred on the paths and come before the fills, so the second pass
        // covers their inner halves and the heavy line is left around the whole figure, not
        // between its parts.
        foreach (var shape in shapes.Where(shape => shape.IsOutlined && !shape.Is(ShapeStyle.Clip)))
            canvas.DrawPath(shape.Path, pen);

        pen.StrokeWidth = line;
        for (var first = 0; first < shapes.Length; )
        {
            // For the shapes A, clip, clip, B, the first round paints A with two details and moves
            // on to index 3, where B is painted alone. A Clip shape at index 0 has no owner and is
            // painted like a plain one.
            var next = first + 1;
            while (next < shapes.Length && shapes[next].Is(ShapeStyle.Clip))
                next++;
            Paint(shapes[first], shapes.AsSpan((first + 1)..next));
            first = next;
        }
    }

    public void Dispose()
    {
        fill.Dispose();
        pen.Dispose();
    }

    /// <summary>
    /// A share of 0 gives the first colour and 1 the second. The result is opaque, whatever the
    /// alpha of either.
    /// </summary>
    public static SKColor Mix(SKColor from, SKColor to, float share) =>
        new(
            (byte)float.Lerp(from.Red, to.Red, share),
            (byte)float.Lerp(from.Green, to.Green, share),
            (byte)float.Lerp(from.Blue, to.Blue, share)
        );

    /// <summary>
    /// Multiplies channel by channel, so 255 leaves a channel as it is and less darkens it: 200 by
    /// 194 gives 152.
    /// </summary>
    static SKColor Times(SKColor colour, SKColor by) =>
        new(
            (byte)(colour.Red * by.Red / 255),
            (byte)(colour.Green * by.Green / 255),
            (byte)(colour.Blue * by.Blue / 255)
        );

    static SKColor ShadeOf(Shape shape) => shape.Slot == "skin" ? SkinShade : Shade;

    void Paint(Shape shape, ReadOnlySpan<Shape> inside)
    {
        var colour = ColourOf(shape);
        Fill(shape.Path, colour.WithAlpha((byte)(shape.Opacity * 255)));
        Fill(shape.Highlight, Mix(colour, Sunlight, 0.42f));
        if (inside.Length > 0)
        {
            canvas.Save();
            canvas.ClipPath(shape.Path, antialias: true);
            // Details are passed no details of their own, so nesting ends at one level.
            foreach (var detail in inside)
                Paint(detail, []);
            // The clip must be lifted before the outline below, which would otherwise lose its
            // outer half.
            canvas.Restore();
            // The shadow must fall on the details too.
            Fill(shape.Shadow, ShadeOf(shape), SKBlendMode.Multiply);
        }
        else
            Fill(shape.Shadow, Times(colour, ShadeOf(shape)));

        if (shape.IsOutlined)
        {
            pen.Color = Mix(colour, Ink, 0.8f);
            canvas.DrawPath(shape.Path, pen);
        }
    }

    void Fill(SKPath? path, SKColor colour, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        // A shape without a highlight or a shadow simply skips that step.
        if (path == null)
            return;
        (fill.Color, fill.BlendMode) = (colour, blend);
        canvas.DrawPath(path, fill);
    }

    SKColor ColourOf(Shape shape)
    {
        var colour = shape.Slot == null ? shape.Fill : look.Colours[shape.Slot];
        if (shape.Is(ShapeStyle.Dark))
            colour = Times(colour, ShadeOf(shape));
        if (shape.Is(ShapeStyle.Light))
            colour = Mix(colour, Sunlight, shape.Slot == "black" ? 0.1f : 0.36f);
        return far ? Times(colour, FarShade) : colour;
    }
}
