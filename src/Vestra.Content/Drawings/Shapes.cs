/*
 * Rewrites gear, star and lettering elements of an XML tree in place as path elements. Expand
 * picks a builder by the element's local name, and the builder returns the path data. Builders
 * read their measurements through Take, which also removes them, so the attributes that remain,
 * such as a class, carry over to the path.
 */
using System.Xml.Linq;

namespace Vestra.Content.Drawings;

/// <summary>Turns the shapes that drawings may use beyond SVG's own (gear, star and lettering) into paths.</summary>
static class Shapes
{
    public static void Expand(XElement library)
    {
        foreach (var element in library.Descendants())
        {
            var data = element.Name.LocalName switch
            {
                "gear" => Gear(element),
                "star" => Star(element),
                "lettering" => Letters(element),
                _ => null,
            };
            if (data == null)
                continue;
            element.Name = "path";
            // Lettering reads its words from the element's text, so the nodes may go only after
            // the data is made.
            element.RemoveNodes();
            element.SetAttributeValue("d", data);
        }
    }

    static string Gear(XElement gear)
    {
        var (x, y, radius) = (Take(gear, "cx"), Take(gear, "cy"), Take(gear, "r"));
        var (teeth, hole, spokes) = (Take(gear, "teeth", 10), Take(gear, "hole"), Take(gear, "spokes"));
        // Without a depth the teeth take a fifth of the radius: r = 50 puts their feet at 40.
        var root = radius - Take(gear, "depth", radius * 0.2f);
        (float Share, float Radius)[] tooth = [(-0.3f, root), (-0.17f, radius), (0.17f, radius), (0.3f, root)];
        // Corner angles are shares of one tooth's turn. With 10 teeth, the first spans -0.03 to
        // 0.03 turns and the next starts at 0.07; the line between them is the gap.
        var data = Polygon(
            from i in Enumerable.Range(0, (int)teeth)
            from corner in tooth
            select Point(x, y, corner.Radius, (i + corner.Share) / teeth)
        );
        // An SVG arc whose ends meet draws nothing, so the circle is made of two halves.
        if (hole > 0)
            data += $"M{x - hole} {y}a{hole} {hole} 0 1 0 {hole * 2} 0a{hole} {hole} 0 1 0 {-hole * 2} 0Z";
        // The half step centres each opening between spokes: with 4 spokes the first lies at 0.125
        // turns, leaving a spoke at 0.
        for (var i = 0; i < spokes; i++)
            data += Opening(x, y, root * 0.42f, root * 0.78f, (i + 0.5f) / spokes, 1 / spokes);
        // Under this rule the hole and openings are cut out of the wheel whichever way their
        // outlines run.
        gear.SetAttributeValue("fill-rule", "evenodd");
        return data;
    }

    /// <summary>The gap between two spokes of a wheel.</summary>
    static string Opening(float x, float y, float inner, float outer, float turn, float span) =>
        $"M{Point(x, y, outer, turn - span * 0.37f)}A{outer} {outer} 0 0 1 {Point(x, y, outer, turn + span * 0.37f)}"
        + $"L{Point(x, y, inner, turn + span * 0.27f)}A{inner} {inner} 0 0 0 {Point(x, y, inner, turn - span * 0.27f)}Z";

    static string Star(XElement star)
    {
        var (x, y, radius) = (Take(star, "cx"), Take(star, "cy"), Take(star, "r"));
        // Tips and inner corners alternate, so 5 points make 10 corners, 0.1 turns apart. The
        // count stays a float, which keeps i / corners from being an integer division.
        var (corners, inner) = (Take(star, "points", 5) * 2, Take(star, "inner", radius * 0.48f));
        return Polygon(
            Enumerable.Range(0, (int)corners).Select(i => Point(x, y, i % 2 == 0 ? radius : inner, i / corners))
        );
    }

    static string Letters(XElement text) =>
        Lettering.Path(text.Value, Take(text, "x"), Take(text, "y"), Take(text, "size", 20), Take(text, "serif") > 0);

    static string Polygon(IEnumerable<string> points) => $"M{string.Join('L', points)}Z";

    /// <summary>A point on a circle; the angle is in turns, clockwise from the top.</summary>
    static string Point(float x, float y, float radius, float turn) =>
        $"{x + radius * MathF.Sin(turn * MathF.Tau):0.##} {y - radius * MathF.Cos(turn * MathF.Tau):0.##}";

    /// <summary>
    /// Reads an attribute and deletes it, so a second call for the same name would get the
    /// fallback.
    /// </summary>
    static float Take(XElement element, string name, float fallback = 0)
    {
        var value = (float?)element.Attribute(name) ?? fallback;
        element.SetAttributeValue(name, null);
        return value;
    }
}
