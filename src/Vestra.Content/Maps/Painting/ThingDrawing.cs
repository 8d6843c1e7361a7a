using System.Xml.Linq;

namespace Vestra.Content.Maps;

/// <summary>A drawing whose parts show or not by their "data-when" conditions.</summary>
sealed class ThingDrawing
{
    const string When = "data-when";
    const string Tall = "data-tall";
    const char Shown = '1';

    readonly string name;
    readonly XElement svg;
    readonly List<string> styles;
    readonly List<XElement> parts;

    public ThingDrawing(string name, XElement svg, List<string> styles)
    {
        (this.name, this.svg, this.styles) = (name, svg, styles);
        parts = PartsOf(svg);
    }

    /// <summary>How many of "v0", "v1", ... (or of another letter) the conditions tell apart.</summary>
    public int Variants(char letter) =>
        parts
            .SelectMany(part => Conditions(part).SelectMany(condition => condition.TrimStart('!').Split('|')))
            .Select(word => word[0] == letter && int.TryParse(word[1..], out var number) ? number + 1 : 1)
            .DefaultIfEmpty(1)
            .Max();

    /// <summary>The picture of the thing's own cell, given which words hold there.</summary>
    public ThingPicture Picture(Func<string, bool> holds)
    {
        return new(
            name,
            string.Concat(parts.Select(part => part.AncestorsAndSelf().SelectMany(Conditions).All(Met) ? Shown : '0'))
        );

        bool Met(string condition) =>
            condition.TrimStart('!').Split('|').Any(word => styles.Contains(word) || holds(word))
            != condition.StartsWith('!');
    }

    /// <summary>Whether a part that shows reaches into the cell above.</summary>
    public bool IsTall(ThingPicture picture) =>
        parts.Where((_, index) => picture.Parts[index] == Shown).Any(part => part.Attribute(Tall) != null);

    public string ToSvg(ThingPicture picture)
    {
        var copy = new XElement(svg);
        PartsOf(copy).Where((_, index) => picture.Parts[index] != Shown).Remove();
        return copy.ToString(SaveOptions.DisableFormatting);
    }

    static List<XElement> PartsOf(XElement root) =>
        [.. root.Descendants().Where(element => element.Attribute(When) != null || element.Attribute(Tall) != null)];

    static string[] Conditions(XElement part) =>
        part.Attribute(When)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
}
