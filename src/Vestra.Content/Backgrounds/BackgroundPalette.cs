/*
 * Resolves a colour name or six hex digits, with optional suffixes, and writes the result as SVG
 * hex. With and WithDefaults copy the table instead of changing it, so the colours of one step do
 * not leak into the next. Evaluate gives the plain tone, and Hex then lays haze, shade and
 * brightness over it, in that order.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace Vestra.Content;

/// <summary>The named colours in force at a step, and the haze and shade that lie over them.</summary>
sealed partial class BackgroundPalette(Dictionary<string, BackgroundPalette.Tone> tones, float haze, ScriptLine line)
{
    /// <summary>A colour; one that glows is not darkened by the shade.</summary>
    public readonly record struct Tone(Vector3 Rgb, bool Glows);

    // Sunlight is warm and shadows are cool.
    static readonly Vector3 Light = new(255, 248, 214);
    static readonly Vector3 Shadow = new(22, 20, 48);

    public static BackgroundPalette Of(BackgroundStep picture) =>
        new BackgroundPalette([], 0, picture.Line).With(picture);

    public BackgroundPalette With(BackgroundStep step)
    {
        var inner = new Dictionary<string, Tone>(tones);
        // New values are read against the outer table, so a step can write wall=wall- to darken a
        // colour it inherits, and the order of words on the line does not matter.
        var outer = new BackgroundPalette(tones, haze, step.Line);
        foreach (var word in step.Colours)
            inner[word.Key!] = outer.Evaluate(word.Value);
        return new(inner, step.Number("haze", haze), step.Line);
    }

    public BackgroundPalette WithDefaults(IEnumerable<(string Name, string Value)> defaults)
    {
        var inner = new Dictionary<string, Tone>(tones);
        // A default is evaluated even if its name is already set, so it has to be valid in either
        // case.
        foreach (var (name, value) in defaults)
            inner.TryAdd(name, Evaluate(value));
        return new(inner, haze, line);
    }

    /// <summary>Replaces each "{colour}" in SVG text.</summary>
    public string Fill(string svg) => Placeholder().Replace(svg, match => Hex(match.Groups[1].Value));

    public string Hex(string colour, float brightness = 1)
    {
        var (rgb, glows) = Evaluate(colour);
        // Any haze above 0 needs a colour named "air" in force; otherwise Evaluate throws.
        if (haze > 0)
            rgb = Vector3.Lerp(rgb, Evaluate("air").Rgb, haze);
        if (!glows && tones.TryGetValue("shade", out var shade))
            rgb *= shade.Rgb / 255;
        // The cap keeps each channel to two hex digits: 250 * 1.07 would be 267.
        rgb = Vector3.Min(rgb * brightness, new(255));
        return $"#{(int)rgb.X:x2}{(int)rgb.Y:x2}{(int)rgb.Z:x2}";
    }

    /// <summary>
    /// Suffixes are peeled from the end, so "wall+-" is lightened first and then darkened. For
    /// example, "000000+" gives 38362f.
    /// </summary>
    Tone Evaluate(string colour) =>
        colour switch
        {
            [.. var rest, '+'] => Towards(Evaluate(rest), Light, 0.22f),
            [.. var rest, '-'] => Towards(Evaluate(rest), Shadow, 0.24f),
            [.. var rest, '!'] => Evaluate(rest) with { Glows = true },
            _ when tones.TryGetValue(colour, out var tone) => tone,
            { Length: 6 } when int.TryParse(colour, NumberStyles.HexNumber, null, out var rgb) => new(
                new(rgb >> 16, (rgb >> 8) & 255, rgb & 255),
                false
            ),
            _ => throw line.Fault(
                $"There is no colour \"{colour}\"",
                "write six hex digits, or set that name on this step or above"
            ),
        };

    static Tone Towards(Tone tone, Vector3 target, float amount) =>
        tone with
        {
            Rgb = Vector3.Lerp(tone.Rgb, target, amount),
        };

    [GeneratedRegex(@"\{([^}]+)\}")]
    private static partial Regex Placeholder();
}
