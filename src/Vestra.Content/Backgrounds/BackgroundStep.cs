namespace Vestra.Content;

/// <summary>The values on one line of a recipe.</summary>
sealed class BackgroundStep(ScriptLine line)
{
    static readonly string[] Measures =
    [
        "x",
        "y",
        "size",
        "count",
        "top",
        "bottom",
        "height",
        "waves",
        "rows",
        "grow",
        "lean",
        "radius",
        "opacity",
        "haze",
        "flip",
    ];

    public ScriptLine Line { get; } = line;

    /// <summary>Every named value that is not a measure is a colour.</summary>
    public IEnumerable<ScriptLine.Word> Colours =>
        Line.Words.Where(word => word.Key != null && !Measures.Contains(word.Key));

    public IEnumerable<string> BareValues =>
        Line.Words.Skip(1).Where(word => word.Key == null).Select(word => word.Value);

    /// <summary>Seeded by the line's text, so that a part looks the same wherever it is used.</summary>
    public Random Random =>
        field ??= new(Convert.ToInt32(Fingerprint.Of(Line.Words.Select(word => word.Value)).Value[..7], 16));

    public float Number(string key, float? fallback = null) => Range(key, fallback).From;

    /// <summary>A value written "from..to", or a single number.</summary>
    public (float From, float To) Range(string key, float? fallback = null)
    {
        var text = Line.Words.FirstOrDefault(word => word.Key == key)?.Value ?? $"{fallback}";
        var ends = text.Split("..");
        return float.TryParse(ends[0], out var from) && float.TryParse(ends[^1], out var to)
            ? (from, to)
            : throw Line.Fault($"{Line.Head} needs a number for {key}", $"write {key}=NUMBER");
    }

    public float Between(float from, float to) => float.Lerp(from, to, Random.NextSingle());
}
