using System.Text;
using SkiaSharp;

namespace Vestra.Engine;

readonly record struct TextRequest(
    string? Text,
    int FontSize,
    float LineSpacing,
    Vector2 Box,
    Overflow Overflow,
    bool Wrap,
    bool Markup,
    float Alignment
);

/// <summary>A label's text broken into lines and placed, from the top left corner of its bounds.</summary>
sealed class TextLayout : IDisposable
{
    // The usual Japanese rules: a line starts with no closing mark, stop, small kana or prolonged sound, and ends with
    // no opening mark.
    const string NeverStartsLine =
        "、。，．・：；！？!?,.:;)]}）〕］｝〉》」』】〙〗”’ー～〜…‥ゝゞヽヾ々ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ";
    const string NeverEndsLine = "([{（〔［｛〈《「『【〘〖“‘";

    // A paragraph's last line shorter than this takes letters from the line above, so that no word of one or two
    // letters stands alone.
    const int ShortestLastLine = 3;
    const float Baseline = 0.87f;
    const float SmallestSize = 6;
    const float Tolerance = 0.5f;

    readonly Letter[] letters;
    readonly List<Range> lines;
    readonly float size;
    List<(SKTextBlob Blob, Color? Color)>? runs;

    public TextLayout(TextRequest request)
    {
        Request = request;
        var fonts = Fonts.Current;
        letters =
        [
            .. TextMarkup
                .Letters(request.Text ?? "", request.Markup)
                .Where(each => each.Letter.Value != '\r')
                .Select(each => new Letter(
                    each.Letter,
                    fonts.Glyph(each.Letter).Id,
                    fonts.Glyph(each.Letter).Advance,
                    each.Color
                )),
        ];

        size = request.FontSize;
        lines = BreakLines();
        while (request.Overflow == Overflow.Shrink && size > SmallestSize && !Fits)
        {
            size--;
            lines = BreakLines();
        }
        while (request.Overflow == Overflow.Clamp && lines.Count > 1 && !Fits)
            lines.RemoveAt(lines.Count - 1);
        Size = Measure();
    }

    public TextRequest Request { get; }

    public Vector2 Size { get; }

    /// <summary>The text of each line, without its colour tags.</summary>
    public IEnumerable<string> Lines =>
        lines.Select(line => string.Concat(letters[line].Select(letter => letter.Rune.ToString())));

    /// <summary>The glyphs, one run for each colour.</summary>
    public List<(SKTextBlob Blob, Color? Color)> Runs => runs ??= BuildRuns();

    float LineHeight => size + Request.LineSpacing * size / Math.Max(Request.FontSize, 1);

    bool Fits =>
        Measure() is var needed && needed.X <= Request.Box.X + Tolerance && needed.Y <= Request.Box.Y + Tolerance;

    public void Dispose() => runs?.ForEach(run => run.Blob.Dispose());

    Vector2 Measure() => new(lines.Max(WidthOf), (lines.Count - 1) * LineHeight + size);

    float WidthOf(Range line) => letters[line].Sum(letter => letter.Advance) * size;

    List<Range> BreakLines()
    {
        var limit =
            Request.Wrap && Request.Overflow != Overflow.ResizeFreely ? Request.Box.X + Tolerance : float.MaxValue;
        var broken = new List<Range>();
        var (start, width, paragraph) = (0, 0f, 0);
        for (var i = 0; i < letters.Length; i++)
        {
            width += letters[i].Advance * size;
            if (letters[i].Rune.Value == '\n')
            {
                broken.Add(start..i);
                KeepLastLineWhole(broken, paragraph, limit);
                (start, width, paragraph) = (i + 1, 0, broken.Count);
            }
            else if (width > limit && i > start)
            {
                var next = BreakBefore(start, i);
                broken.Add(start..next);
                (start, width) = (next, WidthOf(next..(i + 1)));
            }
        }
        broken.Add(start..letters.Length);
        KeepLastLineWhole(broken, paragraph, limit);
        return broken;
    }

    /// <summary>Moves a break back to where the rules allow one; a line with no such place breaks where it overflows.</summary>
    int BreakBefore(int start, int overflowing)
    {
        for (var at = overflowing; at > start; at--)
            if (MayBreakBefore(at))
                return at;
        return overflowing;
    }

    /// <summary>
    /// Pulls a letter or two down from the line above when a wrapped paragraph would end in a line too short, where
    /// the rules allow a break and the longer last line still fits.
    /// </summary>
    void KeepLastLineWhole(List<Range> broken, int paragraph, float limit)
    {
        if (broken.Count - paragraph < 2)
            return;
        var (above, last) = (broken[^2], broken[^1]);
        var (top, end) = (above.Start.Value, last.End.Value);
        var wanted = ShortestLastLine - (end - last.Start.Value);
        if (wanted <= 0)
            return;
        for (var at = last.Start.Value - wanted; at - top >= ShortestLastLine; at--)
        {
            if (WidthOf(at..end) > limit)
                return;
            if (MayBreakBefore(at))
            {
                (broken[^2], broken[^1]) = (top..at, at..end);
                return;
            }
        }
    }

    /// <summary>Whether a line may end before this letter: no Latin word or number is split, and no mark is stranded.</summary>
    bool MayBreakBefore(int at) =>
        !NeverStartsLine.Contains(letters[at].Rune.ToString())
        && !NeverEndsLine.Contains(letters[at - 1].Rune.ToString())
        && !(letters[at].IsLatin && letters[at - 1].IsLatin);

    List<(SKTextBlob, Color?)> BuildRuns()
    {
        var placed = new List<(Letter Letter, SKPoint At)>();
        foreach (var (row, line) in lines.Index())
        {
            var x = (Size.X - WidthOf(line)) * Request.Alignment;
            foreach (var letter in letters[line])
            {
                placed.Add((letter, new(x, row * LineHeight + size * Baseline)));
                x += letter.Advance * size;
            }
        }

        using var font = Fonts.Create(size);
        using var builder = new SKTextBlobBuilder();
        return [.. placed.GroupBy(each => each.Letter.Color).Select(run => (Build([.. run]), run.Key))];

        SKTextBlob Build(List<(Letter Letter, SKPoint At)> run)
        {
            builder.AddPositionedRun(
                [.. run.Select(each => each.Letter.Glyph)],
                font,
                [.. run.Select(each => each.At)]
            );
            return builder.Build()!;
        }
    }

    readonly record struct Letter(Rune Rune, ushort Glyph, float Advance, Color? Color)
    {
        public bool IsLatin => Rune.IsAscii && Rune.IsLetterOrDigit(Rune);
    }
}
