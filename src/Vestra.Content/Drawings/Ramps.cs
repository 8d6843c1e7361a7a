using System.Text.RegularExpressions;

namespace Vestra.Content.Drawings;

/// <summary>The named colours of the art. Each is a ramp of four tones, and the gradients made of them.</summary>
/// <param name="standIns">Colours that take the place of others.</param>
sealed partial class Ramps(IEnumerable<CsvRow> rows, IReadOnlyDictionary<string, string>? standIns = null)
{
    readonly Dictionary<string, CsvRow> ramps = rows.ToDictionary(row => row["name"]);

    /// <summary>
    /// Group 1 takes the name or slot number and group 2 the style, which is empty when no dot
    /// follows: "$brass" gives "brass" and "".
    /// </summary>
    [GeneratedRegex(@"\$(\w+)(?:\.(\w+))?")]
    private static partial Regex Reference();

    /// <summary>
    /// Replaces "$brass.dark" with a tone and "$brass" or "$brass.orb" with a gradient. "$1", "$2" and so on stand for
    /// the ramps in <paramref name="slots"/>.
    /// </summary>
    public string Paint(string markup, string[] slots, Func<string, string, ContentException> fault)
    {
        // Sorted by id, so the order of the definitions does not depend on the order of the
        // references.
        var gradients = new SortedDictionary<string, string>(StringComparer.Ordinal);
        // Resolve fills gradients as a side effect, so this must run before the defs are joined
        // below.
        var painted = Reference().Replace(markup, match => Resolve(match.Groups[1].Value, match.Groups[2].Value));
        return $"<defs>{string.Concat(gradients.Values)}</defs>{painted}";

        string Resolve(string name, string style)
        {
            // "$1" reads slots[0]; "$0" and numbers past the end find null and raise the fault.
            if (int.TryParse(name, out var slot))
                name =
                    slots.ElementAtOrDefault(slot - 1) ?? throw fault($"No colour for ${slot}", "list one more colour");
            name = standIns?.GetValueOrDefault(name) ?? name;
            if (!ramps.TryGetValue(name, out var ramp))
                throw fault($"There is no colour \"{name}\"", "use one of content/art/colours.csv, or add it there");
            if (style is "light" or "mid" or "dark" or "deep")
                return ramp[style];
            var id = $"{name}-{style}";
            gradients[id] =
                Gradient(id, ramp, style)
                ?? throw fault(
                    $"There is no shade \"{style}\"",
                    "use light, mid, dark, deep, diag, side, low, orb or glow"
                );
            return $"url(#{id})";
        }
    }

    static string? Gradient(string id, CsvRow ramp, string style)
    {
        var lit = Stop(0, ramp["light"]) + Stop(0.45, ramp["mid"]) + Stop(1, ramp["dark"]);
        var fading = Stop(0, ramp["light"]) + Stop(0.4, ramp["mid"], 0.55) + Stop(1, ramp["mid"], 0);
        return style switch
        {
            "" => Linear(0, 1, lit),
            "diag" => Linear(1, 1, lit),
            "side" => Linear(1, 0, lit),
            "low" => Linear(0, 1, Stop(0, ramp["mid"]) + Stop(1, ramp["dark"])),
            "orb" => $"""<radialGradient id="{id}" cx=".36" cy=".3" r=".75">{lit}</radialGradient>""",
            "glow" => $"""<radialGradient id="{id}">{fading}</radialGradient>""",
            _ => null,
        };

        string Linear(int x, int y, string stops) =>
            $"""<linearGradient id="{id}" x1="0" y1="0" x2="{x}" y2="{y}">{stops}</linearGradient>""";
    }

    static string Stop(double offset, string colour, double opacity = 1) =>
        $"""<stop offset="{offset}" stop-color="{colour}" stop-opacity="{opacity}"/>""";
}
