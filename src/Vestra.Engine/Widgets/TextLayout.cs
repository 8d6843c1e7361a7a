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
    const string NeverStartsLine = "、。，．）」』】！？!?,.)ー…ゃゅょっャュョッ";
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
        var (start, width) = (0, 0f);
        for (var i = 0; i < letters.Length; i++)
        {
            width += letters[i].Advance * size;
            if (letters[i].Rune.Value == '\n')
            {
                broken.Add(start..i);
                (start, width) = (i + 1, 0);
            }
            else if (width > limit && i > start)
            {
                var next = BreakBefore(start, i);
                broken.Add(start..next);
                (start, width) = (next, WidthOf(next..(i + 1)));
            }
        }
        broken.Add(start..letters.Length);
        return broken;
    }

    /// <summary>Moves a break back so that it splits no Latin word or number and leaves no closing mark at a line's head.</summary>
    int BreakBefore(int start, int overflowing)
    {
        for (var at = overflowing; at > start; at--)
            if (
                !NeverStartsLine.Contains(letters[at].Rune.ToString())
                && !(letters[at].IsLatin && letters[at - 1].IsLatin)
            )
                return at;
        return overflowing;
    }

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
