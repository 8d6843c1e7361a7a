/*
 * Sorts the words of a line into a queue of bare words and a table of settings, and hands each out
 * once. Readers remove what they take, so a final call to RequireAllRead finds only what nobody
 * wanted. Settings stay text until a typed reader parses them, and mistakes are thrown without a
 * line number for the caller to add.
 */
namespace Vestra.Content.Audio;

/// <summary>The words of one line of a sound file: bare words in order, and "name=value" settings.</summary>
sealed class SoundLine
{
    readonly Queue<string> words = [];
    readonly Dictionary<string, string> values = [];

    public SoundLine(IEnumerable<string> line)
    {
        foreach (var word in line)
        {
            // Only a word with exactly one "=" is a setting; "a=b=c" splits in three and is queued
            // as a bare word.
            if (word.Split('=') is not [var name, var value])
                words.Enqueue(word);
            else if (!values.TryAdd(name, value))
                throw new SoundMistake($"'{name}' is set twice", "remove one");
        }
    }

    public static double Parse(string text) =>
        double.TryParse(text, out var value) && double.IsFinite(value)
            ? value
            : throw new SoundMistake($"'{text}' is not a number");

    public static double Positive(string text) =>
        Parse(text) is > 0 and var value ? value : throw new SoundMistake($"'{text}' must be above 0");

    public static double[] List(string text) => [.. text.Split(',').Select(Parse)];

    public string NextWord() =>
        words.TryDequeue(out var word) ? word : throw new SoundMistake("the line ends too soon", "a name is missing");

    /// <summary>
    /// Words leave the queue only while the result is enumerated, so a caller must run through it
    /// before RequireAllRead.
    /// </summary>
    public IEnumerable<string> RemainingWords()
    {
        while (words.TryDequeue(out var word))
            yield return word;
    }

    /// <summary>
    /// Null means the setting is absent, which lets callers supply a default with "??". A written 0
    /// is refused.
    /// </summary>
    public double? Number(string name) => values.Remove(name, out var text) ? Positive(text) : null;

    /// <summary>
    /// Levels may be zero or negative, so this parses without the check for a positive number.
    /// </summary>
    public double? Decibels(string name) => values.Remove(name, out var text) ? Parse(text) : null;

    public FrequencyCurve? Curve(string name) => values.Remove(name, out var text) ? FrequencyCurve.Parse(text) : null;

    public (double, double)? Pair(string name)
    {
        if (!values.Remove(name, out var text))
            return null;
        return text.Split(',') is [var first, var second]
            ? (Positive(first), Positive(second))
            : throw new SoundMistake($"'{name}' takes two numbers, like {name}=5,.2");
    }

    /// <summary>Refuses whatever nobody asked for, which is most likely a typing mistake.</summary>
    public void RequireAllRead()
    {
        if (words.Concat(values.Keys).FirstOrDefault() is { } unread)
            throw new SoundMistake($"'{unread}' means nothing here");
    }
}
