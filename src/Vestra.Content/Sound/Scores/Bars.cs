using System.Text.RegularExpressions;

namespace Vestra.Content.Audio;

/// <summary>
/// The rhythm notation. Bars stand between "|" and the words of a bar share it evenly, as do those within brackets,
/// so a slip in one bar can never shift the next. "-" holds the word before it and "." is a rest.
/// </summary>
sealed partial class Bars
{
    /// <summary>A word, with its start and length in bars.</summary>
    public readonly record struct Step(string Word, double Start, double Length)
    {
        public double End => Start + Length;
    }

    readonly List<Step> steps = [];
    bool resting = true;

    public Bars(string text)
    {
        foreach (var bar in text.Split('|'))
            Divide(Words(bar), Count++, 1);
    }

    public int Count { get; }

    /// <summary>The steps, repeated as often as it takes to fill a section.</summary>
    public IEnumerable<Step> Fill(int bars)
    {
        if (bars % Count != 0)
            throw new SoundMistake($"{Count} bars do not fill the section's {bars}", "add or remove a bar");
        return Enumerable
            .Range(0, bars / Count)
            .SelectMany(round => steps.Select(step => step with { Start = step.Start + round * Count }));
    }

    void Divide(List<string> words, double start, double length)
    {
        if (words.Count == 0)
            throw new SoundMistake("a bar or bracket is empty", "write '.' for a rest");
        var share = length / words.Count;
        foreach (var (index, word) in words.Index())
        {
            if (word.StartsWith('['))
                Divide(Words(word[1..^1]), start + index * share, share);
            else if (word == ".")
                resting = true;
            else if (word != "-")
            {
                steps.Add(new(word, start + index * share, share));
                resting = false;
            }
            else if (!resting)
                steps[^1] = steps[^1] with { Length = steps[^1].Length + share };
        }
    }

    static List<string> Words(string text) =>
        [
            .. Word()
                .Matches(text)
                .Select(match => match.Value is "[" or "]" ? throw Unpaired(match.Value) : match.Value),
        ];

    static SoundMistake Unpaired(string bracket) => new($"'{bracket}' has no partner", "brackets do not nest");

    // Drum strokes need no spaces between them.
    [GeneratedRegex(@"\[[^\[\]]*\]|[xo.]|[^\s\[\]]+|\S")]
    private static partial Regex Word();
}
