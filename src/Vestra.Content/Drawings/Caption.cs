namespace Vestra.Content.Drawings;

/// <summary>A line of wording as a picture: lit from above, with an ink outline and a short shadow.</summary>
static class Caption
{
    const float Margin = 5;

    public static string ToSvg(CsvRow row, Ramps ramps)
    {
        if (row["text"] == "" || !float.TryParse(row["size"], out var size))
            throw row.Fault("A caption needs a text and a size", "fill in both");
        var serif = row["face"] == "serif";
        var natural = Lettering.Width(row["text"], size, serif);
        // Long wording is condensed, not shrunk, so that a column of buttons keeps one letter height.
        var squeeze = float.TryParse(row["maxWidth"], out var limit) ? Math.Min(1, limit / natural) : 1;
        var (width, height) = (Even(natural * squeeze + Margin * 2), Even(size + Margin * 2));
        // A leaning caption stands its lettering left of the picture's centre, with clear room on its right: the
        // chapter and stage numbers lean together, so that a two-digit number keeps clear of what follows it.
        var lean = float.TryParse(row["lean"], out var leftward) ? Even(leftward) : 0;
        var data = Lettering.Path(row["text"], 0, 0, size, serif);
        var outline = Math.Clamp(size / 6, 3.5f, 6);
        var body = $"""
            <g transform="translate({width / 2} {height / 2 - 0.5}) scale({squeeze} 1)" stroke-linejoin="round">
              <path d="{data}" transform="translate(0 1.5)" stroke="$ink.mid" stroke-width="{outline}" opacity=".6"/>
              <path d="{data}" stroke="$ink.mid" stroke-width="{outline}"/>
              <path d="{data}" fill="$1"/>
            </g>
            """;
        var painted = ramps.Paint(body, row.Words("colour"), row.Fault);
        return $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width + lean * 2}" height="{height}">{painted}</svg>""";
    }

    static float Even(float length) => MathF.Ceiling(length / 2) * 2;
}
