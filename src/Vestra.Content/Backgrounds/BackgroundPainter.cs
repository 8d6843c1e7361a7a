/*
 * Turns a recipe into SVG by walking its lines in order and appending to one shared buffer, so
 * later steps lie over earlier ones. Paint sets the extent and starts PaintSteps, which picks a
 * method by the head of each line and hands it the step with a palette of its own; Use enters
 * PaintSteps again for a part. Gradients and props are first defined under a number from a shared
 * counter, then referred to by it. Buffer, counter and bottom belong to one picture, so each
 * picture needs a new instance.
 */
using System.Text;
using System.Xml.Linq;

namespace Vestra.Content;

/// <summary>Writes one recipe as SVG. Recipes count y upwards from the middle of the screen; SVG counts it down.</summary>
sealed class BackgroundPainter(
    Dictionary<string, XElement> props,
    Dictionary<string, ScriptLine> parts,
    BackgroundFrame frame
)
{
    readonly StringBuilder svg = new();
    /// <summary>
    /// The parts being painted at this moment. Use adds a part and takes it out again, so it may
    /// appear twice in a picture but not inside itself.
    /// </summary>
    readonly HashSet<ScriptLine> openParts = [];
    /// <summary>
    /// Gradients and props count together, so p1 may be followed by g2.
    /// </summary>
    int ids;
    /// <summary>
    /// Set by Paint before the steps run, because Hills fills down past it.
    /// </summary>
    float bottom;

    float Left => -frame.Width / 2f;

    /// <summary>The shapes that span the picture reach this far past its sides, to keep their outlines out of sight.</summary>
    float Edge => frame.Width / 2f + 8;

    public string Paint(ScriptLine recipe)
    {
        var picture = new BackgroundStep(recipe);
        var top = picture.Number("top", frame.Top);
        bottom = picture.Number("bottom", frame.Bottom);
        // The share of the height, from the bottom, at which the recipe's y lies. The far frame,
        // with top 420, bottom -170 and y 0, gives 170 / 590, about 0.29.
        var pivot = (picture.Number("y", 0) - bottom) / (top - bottom);
        // Neighbouring tiles overlap by a pixel, so that no seam opens between them while they scroll.
        var width = frame.Width + (frame.Repeats ? 2 : 0);
        // Has to run before the text below is put together, because it fills the buffer that goes
        // into it.
        PaintSteps(recipe, BackgroundPalette.Of(picture));
        // The group moves the origin to the middle column, top units down, so the steps need only
        // negate y: with top 420, a point at y 420 is written as -420 and lands on the upper edge.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{top
                - bottom}" data-scale="1" data-pivot="0.5 {pivot}">
            <g transform="translate({width
                / 2} {top})" stroke-linejoin="round" stroke-linecap="round" stroke-width="2">{svg}</g></svg>
            """;
    }

    void PaintSteps(ScriptLine recipe, BackgroundPalette palette)
    {
        foreach (var line in recipe.Children)
        {
            Action<BackgroundStep, BackgroundPalette> paint = line.Head switch
            {
                "use" => Use,
                "band" => Band,
                "hills" => Hills,
                "tiles" => Tiles,
                "glow" => Glow,
                "put" => Put,
                "row" => Row,
                "scatter" => Scatter,
                _ => throw line.Fault($"There is no step \"{line.Head}\"", "see content/backgrounds/README.md"),
            };
            var step = new BackgroundStep(line);
            // The colours and haze of a step hold for that step alone; the next line starts again
            // from the palette passed in.
            paint(step, palette.With(step));
        }
    }

    void Use(BackgroundStep step, BackgroundPalette palette)
    {
        // Add is reached only when the part exists, and returns false when it is already open, so
        // a cycle ends here instead of recursing without end.
        if (!parts.TryGetValue(step.Line.Name, out var part) || !openParts.Add(part))
            throw step.Line.Fault($"The part \"{step.Line.Name}\" is missing or uses itself", "name another part");
        svg.Append($"""<g transform="translate(0 {-step.Number("y", 0)})">""");
        // A part's own colours are defaults: a name already set by the using step, or further out,
        // wins over them. The haze also comes from outside.
        PaintSteps(
            part,
            palette.WithDefaults(new BackgroundStep(part).Colours.Select(word => (word.Key!, word.Value)))
        );
        svg.Append("</g>");
        openParts.Remove(part);
    }

    void Band(BackgroundStep step, BackgroundPalette palette)
    {
        // The upper end comes first: y=100..40 gives a rectangle at -100 with height 60, while the
        // reverse order would give a negative height.
        var (from, to) = step.Range("y");
        var fill = Gradient(
            "linear",
            """x2="0" y2="1" """,
            [.. step.BareValues.Select(colour => (palette.Hex(colour), 1f))]
        );
        svg.Append($"""<rect x="{-Edge}" y="{-from}" width="{2 * Edge}" height="{from - to}" fill="{fill}"/>""");
    }

    void Hills(BackgroundStep step, BackgroundPalette palette)
    {
        var (y, height, waves) = (step.Number("y"), step.Number("height"), step.Number("waves", 2));
        // Drawn from the random seeded by the line's text, so the same line gives the same hills.
        // An extra draw before these would move the crests.
        float[] phases = [step.Between(0, MathF.Tau), step.Between(0, MathF.Tau)];
        var colours = step.BareValues.ToList();
        var fill = Gradient("linear", """x2="0" y2="1" """, [.. colours.Select(colour => (palette.Hex(colour), 1f))]);
        // The fill runs 99 units below the picture's lower edge, which keeps the outline along its
        // foot out of sight. The outline is a darker tone of the first colour, so at least one
        // colour is needed.
        svg.Append(
            $"""<path d="{Crest(0)}V{-bottom + 99}H{-Edge}Z" fill="{fill}" stroke="{palette.Hex(colours[0] + "-")}"/>"""
        );
        // The same crest 3.5 units lower and lighter, which leaves a bright rim just under the
        // dark outline.
        svg.Append(
            $"""<path d="{Crest(3.5f)}" fill="none" stroke="{palette.Hex(colours[0] + "+")}" stroke-width="4"/>"""
        );

        // Points lie 4 units apart: for width 512, Edge is 264, and 133 points run from -264 to
        // 264.
        string Crest(float drop) =>
            "M"
            + string.Join(
                ' ',
                Enumerable
                    .Range(0, (int)Edge / 2 + 1)
                    .Select(i => i * 4 - Edge)
                    .Select(x => $"{x},{drop - Height(x):0.#}")
            );

        // Whole numbers of waves, so that the two ends meet.
        float Height(float x)
        {
            // One frame width is one full turn, so waves=2 gives sines of 2 and 5 waves. Their
            // weights add up to 1, which keeps the crest within height of y.
            var turn = x / frame.Width * MathF.Tau;
            return y
                + height
                    * (
                        0.7f * MathF.Sin(turn * waves + phases[0])
                        + 0.3f * MathF.Sin(turn * (2 * waves + 1) + phases[1])
                    );
        }
    }

    void Tiles(BackgroundStep step, BackgroundPalette palette)
    {
        var (from, to) = step.Range("y");
        var (rows, grow, colour) = ((int)step.Number("rows"), step.Number("grow", 1), step.Line.Name);
        var counts = step.Range("count");
        // The height of the first row, chosen so that all rows together fill the range. For
        // y=0..-300 with rows=2 and grow=2 it is 300 / 3 = 100, and the rows are 100 and 200 high.
        var unit = (from - to) / Enumerable.Range(0, rows).Sum(row => MathF.Pow(grow, row));
        var y = from;
        for (var row = 0; row < rows; row++)
        {
            var height = unit * MathF.Pow(grow, row);
            // The row share stays below 1, so the second count is approached but not reached:
            // count=8..4 over 4 rows gives 8, 7, 6 and 5.
            var count = (int)MathF.Round(float.Lerp(counts.From, counts.To, (float)row / rows));
            var width = (float)frame.Width / count;
            // Odd rows move by a further half tile, so that joints do not line up from row to row.
            var shift = rows == 1 ? 0 : step.Between(0.2f, 0.4f) + row % 2 * 0.5f;
            var brightness = Enumerable.Range(0, count).Select(_ => step.Between(0.91f, 1.07f)).ToList();
            // Two extra tiles at each end cover the sides despite the shift.
            for (var i = -2; i <= count + 1; i++)
            {
                var x = Left + (i + shift) * width;
                // The index wraps, so a tile past one side has the brightness of its twin at the
                // other: with 8 tiles, -1 becomes 15 % 8 = 7. Adding twice the count keeps it from
                // going negative.
                var fill = palette.Hex(colour, brightness[(i + 2 * count) % count]);
                // Each slanted side depends only on the x of its joint, so neighbours share the
                // same edge and leave no gap.
                var outline = $"M{x} {-y}h{width}l{Lean(x + width) * height} {height}H{x + Lean(x) * height}Z";
                svg.Append(
                    $"""<path d="{outline}" fill="{fill}" stroke="{palette.Hex(colour + "--")}" stroke-width="1.6"/>"""
                );
                svg.Append(
                    $"""<path d="M{x + 3} {2.5f - y}h{width - 7}" stroke="{palette.Hex(colour + "+")}" stroke-width="1.6"/>"""
                );
            }
            y -= height;
        }

        // Slanted joints make tiles read as a floor. A picture that repeats can have no vanishing point.
        float Lean(float x) => step.Number("lean", 0) * (frame.Repeats ? -1 : x / Edge);
    }

    void Glow(BackgroundStep step, BackgroundPalette palette)
    {
        // The "!" makes the tone glow, so that the shade does not darken it; haze still applies.
        var (colour, opacity) = (palette.Hex(step.Line.Name + "!"), step.Number("opacity", 0.5f));
        // Opacity falls off quickly from the middle: 0.5 gives stops of 0.5, 0.175 and 0.
        var fill = Gradient("radial", "", [(colour, opacity), (colour, opacity * 0.35f), (colour, 0)]);
        var radius = step.Number("radius");
        var id = Define($"""<ellipse rx="{radius}" ry="{step.Number("height", radius)}" fill="{fill}"/>""");
        Place(id, step.Number("x"), step.Number("y"), size: 1);
    }

    void Put(BackgroundStep step, BackgroundPalette palette) =>
        Place(
            DefineProp(step, palette),
            step.Number("x"),
            step.Number("y"),
            step.Number("size", 1),
            step.Number("flip", 0) != 0
        );

    void Row(BackgroundStep step, BackgroundPalette palette)
    {
        var (id, count) = (DefineProp(step, palette), step.Number("count"));
        // Each copy stands in the middle of an equal slot: width 512 and count 4 give -192, -64,
        // 64 and 192, before x is added.
        for (var i = 0; i < count; i++)
            Place(
                id,
                Left + (i + 0.5f) * frame.Width / count + step.Number("x", 0),
                step.Number("y"),
                step.Number("size", 1)
            );
    }

    void Scatter(BackgroundStep step, BackgroundPalette palette)
    {
        var (id, count) = (DefineProp(step, palette), (int)step.Number("count"));
        var (ys, sizes) = (step.Range("y"), step.Range("size", 1));
        // One to a slot keeps them from clumping, and far ones go first so that near ones cover them.
        var places = Enumerable
            .Range(0, count)
            .Select(slot =>
                (X: Left + (slot + step.Between(0.1f, 0.9f)) * frame.Width / count, Depth: step.Between(0, 1))
            )
            .OrderBy(place => place.Depth);
        // Depth 0 takes the first end of both ranges and depth 1 the second, so y and size are
        // written from far to near.
        foreach (var (x, depth) in places)
            Place(id, x, float.Lerp(ys.From, ys.To, depth), float.Lerp(sizes.From, sizes.To, depth));
    }

    string DefineProp(BackgroundStep step, BackgroundPalette palette)
    {
        var prop =
            props.GetValueOrDefault(step.Line.Name)
            ?? throw step.Line.Fault(
                $"There is no prop \"{step.Line.Name}\"",
                "pick one from content/backgrounds/props"
            );
        // An attribute such as data-wall sets the default for the placeholder {wall}; a colour of
        // that name on the step or above it wins.
        var defaults = prop.Attributes().Where(attribute => attribute.Name.LocalName.StartsWith("data-"));
        return Define(
            palette
                .WithDefaults(defaults.Select(colour => (colour.Name.LocalName["data-".Length..], colour.Value)))
                .Fill(string.Concat(prop.Elements()))
        );
    }

    /// <summary>
    /// Shapes are defined around the origin once, and Place then puts them where they are wanted.
    /// </summary>
    string Define(string shapes)
    {
        svg.Append($"""<defs><g id="p{++ids}">{shapes}</g></defs>""");
        return $"#p{ids}";
    }

    /// <summary>In a repeating picture, what leaves one side comes back in at the other.</summary>
    void Place(string id, float x, float y, float size, bool flip = false)
    {
        // With width 512, a shape at 200 gets a copy at -312, while the one at 712 is too far out
        // and is dropped.
        float[] copies = frame.Repeats ? [x - frame.Width, x, x + frame.Width] : [x];
        foreach (var at in copies.Where(at => MathF.Abs(at) <= frame.Width))
            svg.Append(
                $"""<use href="{id}" transform="translate({at:0.#} {-y:0.#}) scale({(flip ? -size : size):0.##} {size:0.##})"/>"""
            );
    }

    /// <summary>
    /// Writes to the buffer at once, so call it before starting to append the shape that uses it.
    /// Inside the interpolated text of an Append it would land in the middle of a tag.
    /// </summary>
    string Gradient(string kind, string attributes, (string Colour, float Opacity)[] stops)
    {
        svg.Append($"""<defs><{kind}Gradient id="g{++ids}" {attributes}>""");
        // Stops are spread evenly, so three lie at 0, 0.5 and 1. The Max keeps a single stop at 0
        // instead of dividing by zero.
        foreach (var (index, (colour, opacity)) in stops.Index())
            svg.Append(
                $"""<stop offset="{(float)index / Math.Max(stops.Length - 1, 1)}" stop-color="{colour}" stop-opacity="{opacity}"/>"""
            );
        svg.Append($"</{kind}Gradient></defs>");
        return $"url(#g{ids})";
    }
}
