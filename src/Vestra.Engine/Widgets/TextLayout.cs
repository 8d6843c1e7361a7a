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

    // A line is best broken after a phrase: after a stop or a closing mark, or after a particle.
    const string PhraseEnds = "、。，．,.!?！？…‥)]}）〕］｝〉》」』】”’";
    const string Particles = "はがもへにでとの";

    /// <summary>How many letters, none of them hiragana, a word needs before a particle can end a phrase after it.</summary>
    const int ShortestWordBeforeParticle = 2;

    // A line broken after a phrase keeps at least this share of the width; else it breaks within the phrase.
    const float ShortestPhraseLine = 1 / 3f;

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

    /// <summary>
    /// Breaks each paragraph between phrases where it can, unless that costs it a line: a box sized for the plain break
    /// keeps the text it was made for.
    /// </summary>
    List<Range> BreakLines()
    {
        var limit =
            Request.Wrap && Request.Overflow != Overflow.ResizeFreely ? Request.Box.X + Tolerance : float.MaxValue;
        var broken = new List<Range>();
        var start = 0;
        for (var end = 0; end <= letters.Length; end++)
        {
            if (end < letters.Length && letters[end].Rune.Value != '\n')
                continue;
            var plain = BreakParagraph(start, end, limit, byPhrase: false);
            var phrased = BreakParagraph(start, end, limit, byPhrase: true);
            broken.AddRange(phrased.Count <= plain.Count ? phrased : plain);
            start = end + 1;
        }
        return broken;
    }

    List<Range> BreakParagraph(int start, int end, float limit, bool byPhrase)
    {
        var lines = new List<Range>();
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += letters[i].Advance * size;
            if (width > limit && i > start)
            {
                var next = BreakBefore(start, i, byPhrase ? limit * ShortestPhraseLine : float.MaxValue);
                lines.Add(start..next);
                (start, width) = (next, WidthOf(next..(i + 1)));
            }
        }
        lines.Add(start..end);
        KeepLastLineWhole(lines, limit);
        return lines;
    }

    /// <summary>
    /// Moves a break back to the nearest end of a phrase that leaves the line at least <paramref name="shortest"/>
    /// wide, else to where the rules allow one; a line with no such place breaks where it overflows.
    /// </summary>
    int BreakBefore(int start, int overflowing, float shortest)
    {
        for (var at = overflowing; at > start && WidthOf(start..at) >= shortest; at--)
            if (MayBreakBefore(at) && EndsPhrase(at))
                return at;
        for (var at = overflowing; at > start; at--)
            if (MayBreakBefore(at))
                return at;
        return overflowing;
    }

    /// <summary>
    /// Whether a phrase ends before this letter: after a space, a stop or a closing mark, after を, or after another
    /// particle that follows a word of two letters or more that are not hiragana (盗人は, 毒蛇の) and comes before one that
    /// is not either. A particle behind a single letter is too often inside a set phrase, as に is in 手に入れた.
    /// </summary>
    bool EndsPhrase(int at)
    {
        var before = letters[at - 1].Rune;
        if (Rune.IsWhiteSpace(before) || PhraseEnds.Contains(before.ToString()) || before.Value == 'を')
            return true;
        var particle = at - 1;
        return Particles.Contains(before.ToString())
            && particle >= ShortestWordBeforeParticle
            && Enumerable
                .Range(particle - ShortestWordBeforeParticle, ShortestWordBeforeParticle)
                .All(letter => !letters[letter].IsHiragana)
            && !letters[at].IsHiragana;
    }

    /// <summary>
    /// Pulls a letter or two down from the line above when a wrapped paragraph would end in a line too short, where
    /// the rules allow a break and the longer last line still fits.
    /// </summary>
    void KeepLastLineWhole(List<Range> broken, float limit)
    {
        if (broken.Count < 2)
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

        public bool IsHiragana => Rune.Value is >= 0x3041 and <= 0x309F;
    }
}
