using System.Numerics;
using SkiaSharp;
using Svg.Skia;

namespace Vestra.Content.Maps;

/// <summary>The geometry of one chip's picture, and drawing SVG into pixels. Colours are unpremultiplied, from 0 to 1.</summary>
static class ChipCanvas
{
    public const int Cell = 80;
    public const float Density = 1.5f;

    /// <summary>Pixels around each chip, which keep its neighbours on the sheet from bleeding in.</summary>
    public const int Gutter = 2;
    public const int Side = (int)(Cell * Density) + Gutter * 2;

    /// <summary>The game enlarges chips by this much, so each is painted that much beyond its cell.</summary>
    const float Overlap = 1.02f;

    public const float UnitsPerPixel = Overlap / Density;

    /// <summary>Where the picture's first pixel begins, in its cell's units.</summary>
    public const float Origin = Cell / 2f - Side / 2f * UnitsPerPixel;

    /// <summary>Whether a row or column of pixels is also covered by the next chip.</summary>
    public static bool IsShared(int pixel) =>
        Math.Abs(Origin + (pixel + 0.5f) * UnitsPerPixel - Cell / 2f) > Cell * (2 - Overlap) / 2;

    /// <summary>How much of a row or column of pixels is this chip's: all of it inside, falling to none across the overlap.</summary>
    public static float Share(int pixel)
    {
        var (inner, outer) = (Cell * (2 - Overlap) / 2, Cell * Overlap / 2);
        var fromMiddle = Math.Abs(Origin + (pixel + 0.5f) * UnitsPerPixel - Cell / 2f);
        return Math.Clamp((outer - fromMiddle) / (outer - inner), 0, 1);
    }

    public static Vector4[] Render(int side, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return Array.ConvertAll(bitmap.Pixels, ToVector);
    }

    /// <summary>Draws the "cell" picture, which reaches a cell beyond the one at the origin on every side.</summary>
    public static void Draw(SKCanvas canvas, string svg, params IEnumerable<(int X, int Y)> cells)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(
            svg.Insert("<svg ".Length, $"""viewBox="{-Cell} {-Cell} {Cell * 3} {Cell * 3}" """)
        );
        foreach (var (x, y) in cells)
            canvas.DrawPicture(picture, (x - 1) * Cell, (y - 1) * Cell);
    }

    public static Vector4 ToVector(SKColor colour) =>
        new Vector4(colour.Red, colour.Green, colour.Blue, colour.Alpha) / 255;
}
