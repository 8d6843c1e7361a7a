using System.Text;
using SkiaSharp;

namespace Vestra.Engine;

/// <summary>The system's Japanese typeface and the measures of its letters.</summary>
public sealed class Fonts : IDisposable
{
    const float MeasuringSize = 100;

    /// <summary>
    /// Of the rasterisers that the text library keeps, one for each size and scale of text drawn. Text that grows or
    /// shrinks in a tween is drawn at a new scale each frame; the library's own limit would keep some two thousand of
    /// them, each with its font program's state, and so most of a scene's worth of memory after a few scene changes.
    /// </summary>
    const int MostSizesKept = 64;

    static Fonts() => SKGraphics.SetFontCacheCountLimit(MostSizesKept);

    static readonly Lazy<SKTypeface?> Japanese = new(() =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["ja"], 'あ')
    );

    readonly Dictionary<Rune, (ushort Id, float Advance)> glyphs = [];
    readonly SKFont measuring = Create(MeasuringSize);

    public static bool HasJapanese => Japanese.Value != null;

    internal static Fonts Current => PerRun.Get<Fonts>();

    public static SKFont Create(float size) =>
        new(Japanese.Value ?? SKTypeface.Default, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    public void Dispose() => measuring.Dispose();

    /// <summary>A letter's glyph and its advance at font size 1.</summary>
    internal (ushort Id, float Advance) Glyph(Rune letter)
    {
        if (!glyphs.TryGetValue(letter, out var glyph))
        {
            var id = measuring.GetGlyph(Rune.IsControl(letter) ? ' ' : letter.Value);
            glyphs[letter] = glyph = (id, measuring.MeasureText([id]) / MeasuringSize);
        }
        return glyph;
    }

    internal float Measure(string line) => line.EnumerateRunes().Sum(letter => Glyph(letter).Advance);
}
