using SkiaSharp;

namespace Vestra.Content.Drawings;

/// <summary>Text as an outline, in the system's bold Japanese face.</summary>
static class Lettering
{
    static readonly Lazy<SKTypeface> Sans = new(() => Find("Noto Sans CJK JP"));
    static readonly Lazy<SKTypeface> Serif = new(() => Find("Noto Serif CJK JP"));

    public static float Width(string text, float size, bool serif)
    {
        using var font = Font(size, serif);
        return font.MeasureText(text);
    }

    /// <summary>SVG path data for a line whose middle is at (x, y).</summary>
    public static string Path(string text, float x, float y, float size, bool serif)
    {
        using var font = Font(size, serif);
        // Japanese glyphs sit on the baseline with their middle this share of the size above it.
        const float middle = 0.37f;
        using var path = font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y + size * middle));
        return path.ToSvgPathData();
    }

    static SKFont Font(float size, bool serif) =>
        new((serif ? Serif : Sans).Value, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    static SKTypeface Find(string preferred) =>
        SKFontManager.Default.MatchCharacter(preferred, SKFontStyle.Bold, ["ja"], '戻')
        ?? throw new ContentException(
            "content/art",
            1,
            "No Japanese font was found",
            "install one (Debian: fonts-noto-cjk)"
        );
}
