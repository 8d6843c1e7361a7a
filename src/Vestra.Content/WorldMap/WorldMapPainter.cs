/*
 * Turns a world map recipe and its waypoints into two SVG texts, one with place names and stage
 * plates and one without. Paint drives it: Gather first fills the shared lists of outlines and
 * cleared circles, then the drawing methods read those lists, and Free and OnLand judge spots by
 * them. Ground and water are written straight to the picture, while Stand queues upright pieces
 * that Paint sorts by base line before writing. One dice stream serves the whole picture, so the
 * order of calls decides what is painted. The lists are filled by Paint and not emptied, so an
 * instance is meant for one Paint, with IsDry asked afterwards.
 */
using System.Text;
using Vestra.Content.Drawings;

namespace Vestra.Content.WorldMap;

/// <summary>
/// Paints a world map recipe as one SVG: the sea, the land with its coasts, fields and deserts, the water, the roads,
/// then everything that stands (trees, mountains, buildings) sorted by its base line so that nearer things overlap
/// farther ones, and last the lettering and the frame.
/// </summary>
sealed class WorldMapPainter(WorldMapRecipe recipe, IReadOnlyList<WorldMapPainter.Waypoint> waypoints)
{
    /// <summary>A stage's stop, in the order the story reaches it, with the number its plate shows ("7-1").</summary>
    public readonly record struct Waypoint(Vec At, string Label);

    const string Ink = Landmarks.Ink;

    /// <summary>
    /// The single stream behind the roughening, scattering and sizes. An extra draw anywhere, or a
    /// step moved in the recipe, shifts the numbers that later pieces get, so the picture changes
    /// from there on even with the same seed.
    /// </summary>
    readonly Dice dice = new(recipe.Seed);
    /// <summary>
    /// Closed, roughened coast outlines. The drawn coast, the clip path of the ground and the land
    /// tests come from these same points, which keeps them in agreement.
    /// </summary>
    readonly List<List<Vec>> lands = [];
    /// <summary>
    /// Open centre lines of rivers and canals with their painted width, which Free needs to keep
    /// things off the banks.
    /// </summary>
    readonly List<(List<Vec> Line, float Width)> waters = [];
    /// <summary>
    /// Closed outlines kept apart from the lands, because OnLand takes them away from the land.
    /// </summary>
    readonly List<List<Vec>> lakes = [];
    readonly List<List<Vec>> roads = [];
    /// <summary>
    /// Circles about landmarks and waypoints that scattered pieces must stay out of.
    /// </summary>
    readonly List<(Vec At, float Radius)> clear = [];
    /// <summary>
    /// Upright pieces with the Y of their foot, which is the sort key and not the top of the
    /// drawing. They gather here in recipe order and are written out by Paint.
    /// </summary>
    readonly List<(float Y, string Svg)> standing = [];

    /// <summary>
    /// Writes at most one decimal with a point whatever the machine's culture, as SVG needs. A
    /// value such as 0.22 comes out as 0.2, which holds for opacities and scales as well as for
    /// coordinates.
    /// </summary>
    static string F(float v) => Vec.Num(v);

    /// <summary>The map, and the same map without its place names, from one placing of everything on it.</summary>
    public (string Named, string Unnamed) Paint()
    {
        // Outlines first: everything placed later asks whether its spot is free.
        foreach (var step in recipe.Steps)
            Gather(step);
        // Keeps trees, hills and mountains off the stones. It has to come before Stand, whose
        // scattering asks Free about these circles.
        foreach (var stop in waypoints)
            clear.Add((stop.At, 40));

        var (w, h) = (recipe.Width, recipe.Height);
        var svg = new StringBuilder();
        // WorldMapCompiler.PlaceAround looks for the first width and height pair, spelt exactly as
        // here, and replaces it with a cropped size and view box. The two attributes must stay
        // side by side, in this order, written by Num, and ahead of any equal pair.
        svg.Append(
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{F(w)}" height="{F(h)}" data-scale="{F(recipe.Scale)}" stroke-linejoin="round" stroke-linecap="round">"""
        );
        // Has to follow Gather, since the clip path is built from the gathered lands.
        svg.Append(Defs());
        // The sea goes under the rest wherever its step stands in the recipe.
        foreach (var step in recipe.Steps.Where(step => step.Name == "sea"))
            svg.Append(Sea(step));
        svg.Append(Coasts());
        // Ground steps are painted in recipe order, so a later region covers an earlier one where
        // they overlap.
        foreach (var step in recipe.Steps)
            svg.Append(Flat(step));
        // Waters come after the ground, so that fields do not cover them, and before the roads, so
        // that a road runs unbroken over a river.
        svg.Append(Waters());
        svg.Append(Roads());
        // This writes nothing yet: the pieces of different steps must first be mixed and sorted
        // together, or a whole forest would lie over or under a whole range.
        foreach (var step in recipe.Steps)
            Stand(step);
        // Y grows downwards, so the lowest foot is painted last. The sort is stable: pieces with
        // the same Y keep the order in which they were added.
        foreach (var (_, piece) in standing.OrderBy(piece => piece.Y))
            svg.Append(piece);
        // The glow follows the standing pieces to tint them too, and precedes the trail and the
        // stones, which keep their own colours.
        foreach (var step in recipe.Steps.Where(step => step.Name == "glow"))
            svg.Append(Glow(step));
        // Waypoints stand over the buildings, so that one in a town's streets or on a tower's gallery is still seen;
        // the trail that joins them in the story's order lies under them.
        svg.Append(Trail());
        // Stones farther down the map are painted later, so they overlap those above them; the
        // trail before this keeps the story's order instead.
        foreach (var stop in waypoints.OrderBy(stop => stop.At.Y))
            svg.Append(Stop(stop.At));
        // The copy is taken once the scattered things are drawn, so both pictures share them
        // exactly. Painting a second time would not do, because the dice have moved on.
        var unnamed = new StringBuilder(svg.ToString());
        foreach (var step in recipe.Steps)
        {
            // Drawn once and used for both pictures; labels are held back from the unnamed one,
            // while a compass goes into both.
            var overlay = Overlay(step);
            svg.Append(overlay);
            if (step.Name != "label")
                unnamed.Append(overlay);
        }
        // Plates go to the named picture alone, and after the labels, so that a place name cannot
        // cover a stage number.
        foreach (var stop in waypoints)
            svg.Append(Plate(stop));
        // The frame closes both pictures, and its darkened edge lies over the lettering as well.
        foreach (var picture in new[] { svg, unnamed })
            picture.Append(Frame(w, h)).Append("</svg>");
        return (svg.ToString(), unnamed.ToString());
    }

    /// <summary>
    /// Stores the outlines that later tests and drawings depend on, taking dice in recipe order.
    /// Since it sees the whole recipe before anything is drawn, an unknown step name stops the
    /// painting here.
    /// </summary>
    void Gather(WorldMapRecipe.Step step)
    {
        switch (step.Name)
        {
            case "land":
                // Each round doubles the points of a closed outline and leaves the given ones
                // where they are: a triangle becomes 48 points after 4 rounds. At roughness 0.35 a
                // middle moves aside by at most 0.175 of its edge, so 17.5 units on an edge of
                // 100.
                lands.Add(
                    Outline.Roughen(
                        step.Points(3),
                        true,
                        step.Number("roughness", 0.35f),
                        (int)step.Number("rounds", 4),
                        dice
                    )
                );
                break;
            case "lake":
                lakes.Add(Outline.Roughen(step.Points(3), true, 0.3f, 3, dice));
                break;
            case "river":
                // An open line keeps its two ends through the roughening, so a river starts and
                // stops exactly where the recipe says. Two points become nine after three rounds.
                waters.Add(
                    (
                        Outline.Roughen(step.Points(2), false, step.Number("roughness", 0.25f), 3, dice),
                        step.Number("width", 16)
                    )
                );
                break;
            case "canal":
                // A canal keeps its given points and takes no dice, so its course stays as
                // straight as the recipe draws it.
                waters.Add((step.Points(2), step.Number("width", 9)));
                break;
            case "road":
                roads.Add(Outline.Roughen(step.Points(2), false, 0.12f, 2, dice));
                break;
            case "landmark":
                // The clearance grows with the landmark's size. The default of 1.45 must match the
                // one in Stand, or the cleared circle would no longer fit the drawing.
                clear.Add((step.At(), Landmarks.Clearance(step.Text("kind")) * step.Number("size", 1.45f)));
                break;
            // These steps have no outline to store and are named so that the default does not
            // reject them. A new kind of step needs a case in this switch as well as in the method
            // that draws it.
            case "sea"
            or "region"
            or "range"
            or "hills"
            or "forest"
            or "label"
            or "compass"
            or "boat"
            or "grass"
            or "glow":
                break;
            default:
                throw step.Fault($"There is no step \"{step.Name}\"", "see the steps listed in docs/world-maps.md");
        }
    }

    /// <summary>Whether a point is on land, once the picture has been painted.</summary>
    public bool IsDry(Vec p) => OnLand(p);

    /// <summary>
    /// A point in any land counts unless it lies in any lake, so overlapping lands join up, and
    /// with no lands the answer is false. Rivers do not count as water here. The test uses the
    /// straight edges between the points, while the drawn coast is curved through them, so the two
    /// can differ slightly at the shore.
    /// </summary>
    bool OnLand(Vec p) => lands.Any(land => Outline.Contains(land, p)) && !lakes.Any(lake => Outline.Contains(lake, p));

    /// <summary>
    /// The distance has no sign: it is the same measure inland and at sea, so callers pair it with
    /// OnLand. Lake shores are not counted. Without any land the largest float stands for "no coast
    /// near", which lets waves fill the whole sea.
    /// </summary>
    float CoastDistance(Vec p) =>
        lands.Count == 0 ? float.MaxValue : lands.Min(land => Outline.Distance(land, p, true));

    /// <summary>Whether something of this size may stand here: on land, off the water, the roads and the towns.</summary>
    bool Free(Vec p, float size)
    {
        // The margin grows with the piece: a tree of size 26 needs 26 * 0.6 + 10 = 25.6 units to
        // the coast.
        if (!OnLand(p) || CoastDistance(p) < size * 0.6f + 10)
            return false;
        // The distance is taken to the centre line, so half the water's width is added. For a
        // river 16 wide and a tree of size 26 the limit is 8 + 13 + 6 = 27 units.
        if (waters.Any(water => Outline.Distance(water.Line, p, false) < water.Width / 2 + size * 0.5f + 6))
            return false;
        if (roads.Any(road => Outline.Distance(road, p, false) < size * 0.5f + 10))
            return false;
        // A waypoint's circle of 40 keeps a piece of size 26 out to 40 + 10.4 = 50.4 units from
        // the stone.
        return !clear.Any(c => (c.At - p).Length < c.Radius + size * 0.4f);
    }

    /// <summary>
    /// Definitions that other methods reach by id: Flat clips to the land, Frame fills with the
    /// vignette and Forest places the trees, so an id must be changed in both places. The clip
    /// holds one path for each land and so lets through their union.
    /// </summary>
    string Defs() =>
        "<defs>"
        + $"""<clipPath id="land">{string.Concat(lands.Select(land => $"<path d=\"{Outline.Smooth(land, true)}\"/>"))}</clipPath>"""
        + """<linearGradient id="land-light" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#fff4cc" stop-opacity=".35"/><stop offset=".5" stop-color="#fff4cc" stop-opacity="0"/><stop offset="1" stop-color="#3a2410" stop-opacity=".25"/></linearGradient>"""
        + """<radialGradient id="vignette" cx=".5" cy=".5" r=".75"><stop offset=".6" stop-color="#1a1006" stop-opacity="0"/><stop offset="1" stop-color="#1a1006" stop-opacity=".45"/></radialGradient>"""
        + Tree("tree-gold", "#e0a83a", "#f7d77a", "#9a5f16")
        + Tree("tree-rust", "#c7622c", "#f0a060", "#7d3614")
        + Tree("tree-red", "#a8392a", "#e0705a", "#5e1b14")
        + Tree("tree-olive", "#7d8a34", "#b8c266", "#444d18")
        + Pine("pine", "#3f6a3a", "#6f9a5a", "#21401f")
        + Pine("pine-snow", "#3f6a3a", "#f6faff", "#21401f")
        + Palm
        + Cactus
        + "</defs>";

    /// <summary>A round crown on a trunk, standing on (0, 0), about 30 units tall.</summary>
    static string Tree(string id, string mid, string light, string dark) =>
        $"""<g id="{id}"><ellipse cx="3" cy="0" rx="13" ry="4" fill="#2b1d12" opacity=".3"/><rect x="-2.5" y="-9" width="5" height="10" fill="#5e391c" stroke="{Ink}" stroke-width="1.5"/>"""
        + $"""<path d="M-12 -12C-16 -22 -8 -30 0 -29C8 -31 15 -23 12 -13C13 -7 6 -5 0 -7C-6 -5 -13 -6 -12 -12Z" fill="{mid}" stroke="{Ink}" stroke-width="2"/>"""
        + $"""<path d="M2 -8C8 -7 12 -9 11 -14C14 -20 10 -26 6 -26C9 -20 8 -12 2 -8Z" fill="{dark}" opacity=".55"/>"""
        + $"""<ellipse cx="-4" cy="-21" rx="5" ry="4" fill="{light}" opacity=".8"/></g>""";

    /// <summary>
    /// Its foot is at (0, 0), so that Forest can place and scale it about the ground. The light
    /// colour paints just the tip, which is how the snowy pine gets a white cap while sharing its
    /// other colours with the plain one.
    /// </summary>
    static string Pine(string id, string mid, string light, string dark) =>
        $"""<g id="{id}"><ellipse cx="3" cy="0" rx="10" ry="3.5" fill="#2b1d12" opacity=".3"/><rect x="-2" y="-6" width="4" height="7" fill="#5e391c"/>"""
        + $"""<path d="M0 -36L9 -20L5 -20L12 -8L-12 -8L-5 -20L-9 -20Z" fill="{mid}" stroke="{Ink}" stroke-width="2"/>"""
        + $"""<path d="M0 -36L9 -20L5 -20L12 -8L2 -8Z" fill="{dark}" opacity=".6"/>"""
        + $"""<path d="M0 -34L-5 -23L-1 -24Z" fill="{light}"/></g>""";

    /// <summary>A date palm leaning over its own shadow, its fronds lit from the upper left, about 34 units tall.</summary>
    static readonly string Palm =
        $"""<g id="palm"><ellipse cx="6" cy="0" rx="13" ry="3.5" fill="#2b1d12" opacity=".3"/>"""
        + $"""<path d="M-1 0C0 -10 2 -20 6 -27L9 -26C6 -19 4 -10 3 0Z" fill="#8a5a2c" stroke="{Ink}" stroke-width="1.5"/>"""
        + $"""<path d="M7 -28C1 -33 -8 -32 -13 -25C-6 -28 0 -28 5 -26Z M7 -28C12 -34 20 -33 24 -27C18 -29 13 -28 9 -26Z M7 -28C4 -35 8 -41 14 -41C11 -37 10 -32 9 -27Z M7 -28C1 -29 -6 -24 -7 -17C-3 -22 2 -25 6 -26Z M8 -27C13 -27 19 -22 19 -15C15 -20 12 -23 8 -25Z" fill="#5e8a3a" stroke="{Ink}" stroke-width="1.5"/>"""
        + """<path d="M7 -28C4 -35 8 -41 14 -41C11 -37 10 -32 9 -27Z M7 -28C1 -33 -8 -32 -13 -25C-6 -28 0 -28 5 -26Z" fill="#a8c870" opacity=".7"/>"""
        + """<circle cx="8" cy="-26" r="2.2" fill="#c0782c"/></g>""";

    /// <summary>A saguaro of two arms, shaded on its right, about 24 units tall.</summary>
    static readonly string Cactus =
        $"""<g id="cactus"><ellipse cx="4" cy="0" rx="9" ry="3" fill="#2b1d12" opacity=".3"/>"""
        + $"""<path d="M-3 0V-20C-3 -25 3 -25 3 -20V0Z M-3 -8H-7C-9 -8 -10 -9 -10 -11V-16C-10 -19 -6 -19 -6 -16V-12H-3Z M3 -11H6V-15C6 -18 10 -18 10 -15V-10C10 -8 9 -7 7 -7H3Z" fill="#6f9a4a" stroke="{Ink}" stroke-width="1.5"/>"""
        + """<path d="M1 -1V-20C1 -23 3 -23 3 -20V-1Z" fill="#3f6a2e" opacity=".6"/>"""
        + """<path d="M-1.5 -21V-3" stroke="#b8d68a" stroke-width="1.2" opacity=".8"/></g>""";

    /// <summary>
    /// Returns the gradient, a rectangle over the whole map and the wave marks. The marks take
    /// dice, so their number affects everything placed after them.
    /// </summary>
    string Sea(WorldMapRecipe.Step step)
    {
        var (top, bottom) = (step.Text("top", "#3b78a0"), step.Text("bottom", "#1f4d72"));
        var svg = new StringBuilder(
            $"""<linearGradient id="sea" x1="0" y1="0" x2=".3" y2="1"><stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient><rect width="{F(recipe.Width)}" height="{F(recipe.Height)}" fill="url(#sea)"/>"""
        );
        // Wave marks, thinning towards the open sea.
        var count = (int)step.Number("waves", 420);
        svg.Append("""<g fill="none" stroke="#d8eef7" stroke-width="2.5" opacity=".5">""");
        // The limit on tries makes the loop end even where land fills the map, so the recipe's
        // number is a ceiling and fewer marks may appear.
        for (var placed = 0; placed < count * 4 && count > 0; placed++)
        {
            var p = new Vec(dice.Range(30, recipe.Width - 30), dice.Range(30, recipe.Height - 30));
            // Marks fall evenly over the open water and keep 50 units from the coasts, clear of
            // the shallows that Coasts paints 45 units out.
            if (OnLand(p) || CoastDistance(p) < 50)
                continue;
            var s = dice.Range(8, 15);
            // Two equal arches centred on the point. With s = 10 the mark is 40 units wide, and
            // its crests rise 4 units, half the height of the control points.
            svg.Append(
                $"""<path d="M{F(p.X - s * 2)} {F(p.Y)}q{F(s)} {F(-s * 0.8f)} {F(s * 2)} 0q{F(s)} {F(-s * 0.8f)} {F(s * 2)} 0"/>"""
            );
            if (--count == 0)
                break;
        }
        return svg.Append("</g>").ToString();
    }

    /// <summary>Shallows, then the land as a thick cut-out with a shaded edge.</summary>
    string Coasts()
    {
        var svg = new StringBuilder();
        foreach (var land in lands)
        {
            var d = Outline.Smooth(land, true);
            // A stroke is centred on the outline, so 90 units of width reach 45 out to sea; the
            // inner half disappears under the land painted last. The bands go from widest to
            // narrowest, because a wide one on top would veil the others.
            svg.Append($"""<path d="{d}" fill="none" stroke="#7fc0d8" stroke-width="90" opacity=".25"/>""");
            svg.Append($"""<path d="{d}" fill="none" stroke="#a8dde8" stroke-width="44" opacity=".4"/>""");
            svg.Append(
                $"""<path d="{d}" fill="none" stroke="#e8f6f2" stroke-width="12" opacity=".55" stroke-dasharray="26 18"/>"""
            );
            // The shifted copy shows past the land's right and lower edges as its thickness, and
            // must be painted before the land itself.
            svg.Append(
                $"""<path d="{d}" transform="translate(7 10)" fill="#6b5130" stroke="{Ink}" stroke-width="4"/>"""
            );
            svg.Append($"""<path d="{d}" fill="#c6b06a" stroke="{Ink}" stroke-width="4"/>""");
        }
        return svg.ToString();
    }

    /// <summary>
    /// Paint calls this for the whole recipe, and steps that are not ground give an empty text. The
    /// groups are clipped to the land, so a region may be drawn roughly past the coast without
    /// colouring the sea.
    /// </summary>
    string Flat(WorldMapRecipe.Step step)
    {
        switch (step.Name)
        {
            case "region":
            {
                // The rough outline stays local, since no placing test asks about it. Forest tests
                // dunes against the recipe's unroughened points instead.
                var outline = Outline.Roughen(step.Points(3), true, 0.3f, 3, dice);
                var d = Outline.Smooth(outline, true);
                var colour = step.Text("colour", "#d2bd72");
                // The opacity is for the base colour; the pattern's marks carry their own.
                var svg = new StringBuilder(
                    $"""<g clip-path="url(#land)"><path d="{d}" fill="{colour}" opacity="{F(step.Number("opacity", 1))}"/>"""
                );
                // The pattern gets the roughened outline, so that its marks are centred within the
                // shape that is seen. Their edges may still reach over the region's border.
                svg.Append(Pattern(step.Text("pattern"), outline, step));
                return svg.Append("</g>").ToString();
            }
            case "grass":
            {
                var svg = new StringBuilder("""<g clip-path="url(#land)">""");
                // Soft blotches break up the ground, and tufts give it a grain.
                for (var i = 0; i < step.Number("patches", 60); i++)
                {
                    var p = new Vec(dice.Range(0, recipe.Width), dice.Range(0, recipe.Height));
                    var tone = dice.Next() < 0.5f ? "#8f7a38" : "#efdc9a";
                    svg.Append(
                        $"""<ellipse cx="{F(p.X)}" cy="{F(p.Y)}" rx="{F(dice.Range(60, 200))}" ry="{F(dice.Range(40, 110))}" fill="{tone}" opacity=".16"/>"""
                    );
                }
                svg.Append("""<g fill="none" stroke="#7a6a2c" stroke-width="2" opacity=".55">""");
                // The number counts tries, not tufts: where half the map is sea, about half of
                // them are drawn.
                for (var i = 0; i < step.Number("count", 900); i++)
                {
                    var p = new Vec(dice.Range(0, recipe.Width), dice.Range(0, recipe.Height));
                    // Tufts at sea would be clipped away and those in lakes painted over, so
                    // leaving them out mainly keeps the SVG short.
                    if (!OnLand(p))
                        continue;
                    // Three blades with tips 6, 8 and 5 units above a shared base line.
                    svg.Append(
                        $"""<path d="M{F(p.X - 5)} {F(p.Y - 6)}L{F(p.X - 1)} {F(p.Y)}L{F(p.X + 1)} {F(p.Y - 8)}L{F(p.X + 3)} {F(p.Y)}L{F(p.X + 7)} {F(p.Y - 5)}"/>"""
                    );
                }
                return svg.Append("</g></g>").ToString();
            }
            default:
                return "";
        }
    }

    /// <summary>
    /// Strews marks whose centres Outline.Inside picks, which falls back to the outline's first
    /// point after 200 misses in a very thin shape. A pattern with no case here adds nothing and
    /// raises no fault.
    /// </summary>
    string Pattern(string pattern, List<Vec> outline, WorldMapRecipe.Step step)
    {
        var svg = new StringBuilder();
        var count = (int)step.Number("count", 40);
        switch (pattern)
        {
            case "fields":
                // Patchwork of ploughed and golden strips, each a small tilted rectangle.
                for (var i = 0; i < count; i++)
                {
                    var p = Outline.Inside(outline, dice);
                    var (fw, fh, angle) = (dice.Range(50, 90), dice.Range(34, 60), dice.Range(-20, 20));
                    // The tone goes by turns and not by dice, so neighbours in drawing order
                    // always differ.
                    var tone = new[] { "#e3c468", "#c99a4a", "#b7a050", "#d8b45a" }[i % 4];
                    svg.Append(
                        $"""<g transform="translate({p}) rotate({F(angle)})"><rect x="{F(-fw / 2)}" y="{F(-fh / 2)}" width="{F(fw)}" height="{F(fh)}" fill="{tone}" stroke="#7a5a2a" stroke-width="1.5" opacity=".85"/>"""
                    );
                    // Furrows lie 7 units apart, starting 6 inside the upper edge. A field 40 high
                    // gets five, at -14, -7, 0, 7 and 14 from its middle.
                    for (var s = -fh / 2 + 6; s < fh / 2; s += 7)
                        svg.Append(
                            $"""<path d="M{F(-fw / 2 + 3)} {F(s)}H{F(fw / 2 - 3)}" stroke="#7a5a2a" stroke-width="1" opacity=".4"/>"""
                        );
                    svg.Append("</g>");
                }
                break;
            case "dunes":
                for (var i = 0; i < count; i++)
                {
                    var p = Outline.Inside(outline, dice);
                    var s = dice.Range(30, 60);
                    // A dark crest line, then a shorter light one that starts near its top and
                    // ends at the same right foot. For s = 40 the crest rises 10 units.
                    svg.Append(
                        $"""<path d="M{F(p.X - s)} {F(p.Y)}Q{F(p.X - s * 0.2f)} {F(p.Y - s * 0.5f)} {F(p.X + s)} {F(p.Y)}" fill="none" stroke="#b38a48" stroke-width="3" opacity=".7"/><path d="M{F(p.X - s * 0.2f)} {F(p.Y - s * 0.25f)}Q{F(p.X + s * 0.4f)} {F(p.Y - s * 0.2f)} {F(p.X + s)} {F(p.Y)}" fill="none" stroke="#fff0c8" stroke-width="2" opacity=".6"/>"""
                    );
                }
                break;
            case "snow":
                for (var i = 0; i < count; i++)
                {
                    var p = Outline.Inside(outline, dice);
                    svg.Append(
                        $"""<ellipse cx="{F(p.X)}" cy="{F(p.Y)}" rx="{F(dice.Range(30, 80))}" ry="{F(dice.Range(10, 24))}" fill="#ffffff" opacity=".5"/>"""
                    );
                }
                break;
            case "marsh":
                for (var i = 0; i < count; i++)
                {
                    var p = Outline.Inside(outline, dice);
                    svg.Append(
                        $"""<ellipse cx="{F(p.X)}" cy="{F(p.Y)}" rx="{F(dice.Range(14, 30))}" ry="{F(dice.Range(5, 10))}" fill="#5d9cc6" stroke="#2b4a5a" stroke-width="1.5" opacity=".8"/>"""
                    );
                }
                break;
        }
        return svg.ToString();
    }

    string Waters()
    {
        var svg = new StringBuilder();
        foreach (var lake in lakes)
        {
            var d = Outline.Smooth(lake, true);
            svg.Append(
                $"""<path d="{d}" fill="#3d7aa6" stroke="{Ink}" stroke-width="4"/><path d="{d}" fill="none" stroke="#a8dde8" stroke-width="12" opacity=".45" transform="translate(-3 -3)"/>"""
            );
        }
        foreach (var (line, width) in waters)
        {
            // The width decides the shape, not the kind of step: a river at its default 16 is
            // curved and a canal at its default 9 is straight, but a canal of 14 would be curved
            // too.
            var d = width >= 12 ? Outline.Smooth(line, false) : Outline.Straight(line, false);
            // Being 6 units wider than the water, the ink shows as a bank of 3 on either side.
            svg.Append($"""<path d="{d}" fill="none" stroke="{Ink}" stroke-width="{F(width + 6)}"/>""");
            svg.Append($"""<path d="{d}" fill="none" stroke="#4f8fbd" stroke-width="{F(width)}"/>""");
            // The gleam is a quarter of the width but at least 2, so that it still shows on a
            // narrow canal: 16 gives 4, and 4 gives 2.
            svg.Append(
                $"""<path d="{d}" fill="none" stroke="#a8dde8" stroke-width="{F(MathF.Max(2, width * 0.25f))}" opacity=".6" transform="translate(-1.5 -1.5)"/>"""
            );
        }
        return svg.ToString();
    }

    string Roads()
    {
        var svg = new StringBuilder();
        foreach (var road in roads)
        {
            var d = Outline.Smooth(road, false);
            // The dark stroke leaves a rim of 2.5 units on either side of the paler road painted
            // over it.
            svg.Append($"""<path d="{d}" fill="none" stroke="#5e391c" stroke-width="11" opacity=".85"/>""");
            svg.Append($"""<path d="{d}" fill="none" stroke="#e6c88a" stroke-width="6"/>""");
            svg.Append(
                $"""<path d="{d}" fill="none" stroke="#fff3d0" stroke-width="1.6" stroke-dasharray="10 12" opacity=".8"/>"""
            );
        }
        return svg.ToString();
    }

    /// <summary>
    /// Queues upright pieces in the standing list. Forests, ranges and hills seek free spots, while
    /// landmarks and boats stand exactly where the recipe puts them, without asking Free.
    /// </summary>
    void Stand(WorldMapRecipe.Step step)
    {
        switch (step.Name)
        {
            case "forest":
                Forest(step);
                break;
            case "range":
                Range(step);
                break;
            case "hills":
                Hills(step);
                break;
            case "landmark":
                var kind = step.Text("kind");
                if (!Landmarks.Kinds.Contains(kind))
                    throw step.Fault(
                        $"There is no landmark \"{kind}\"",
                        $"use one of {string.Join(", ", Landmarks.Kinds)}"
                    );
                // Drawn small and enlarged about their point, so that they stand up to a traveller's figure.
                var (at, size) = (step.At(), step.Number("size", 1.45f));
                // A landmark may come in several pieces with their own base lines, so that other
                // things can stand between them. The sort key must be enlarged about the point
                // just as the drawing is: for a point at Y 500, a piece based at 480 and size
                // 1.45, the key is 500 - 29 = 471.
                foreach (var (y, piece) in Landmarks.Draw(kind, at, dice, step.Text("clock", "yes") != "no"))
                    standing.Add(
                        (
                            at.Y + (y - at.Y) * size,
                            $"""<g transform="translate({at}) scale({F(size)}) translate({F(-at.X)} {F(-at.Y)})">{piece}</g>"""
                        )
                    );
                break;
            case "boat":
                var boat = step.Text("kind", "sail");
                if (!Landmarks.BoatKinds.Contains(boat))
                    throw step.Fault(
                        $"There is no boat \"{boat}\"",
                        $"use one of {string.Join(", ", Landmarks.BoatKinds)}"
                    );
                standing.Add((step.At().Y, Landmarks.Boat(step.At(), boat)));
                break;
        }
    }

    void Forest(WorldMapRecipe.Step step)
    {
        var area = step.Points(3);
        var kind = step.Text("kind", "autumn");
        // Repeated names act as weights, since one entry is drawn evenly: in the default mix gold
        // and rust each come up twice in six, red and olive once.
        var kinds = kind switch
        {
            "pine" => new[] { "pine" },
            "snow" => ["pine-snow", "pine", "pine-snow"],
            "mixed" => ["pine", "tree-olive", "tree-gold", "pine", "tree-rust"],
            "palm" => ["palm", "cactus", "palm"],
            _ => ["tree-gold", "tree-rust", "tree-red", "tree-olive", "tree-gold", "tree-rust"],
        };
        // Palms and cacti grow only on the dunes, and nothing else does.
        var dunes = recipe
            .Steps.Where(each => each.Name == "region" && each.Text("pattern") == "dunes")
            .Select(each => each.Points(3))
            .ToList();
        var (count, size) = ((int)step.Number("count", 80), step.Span("size", 0.9f, 1.3f));
        // The limit on tries ends the search in a crowded or mostly wet area, so the count is a
        // ceiling and a forest may come out thinner than asked.
        for (var tries = 0; tries < count * 3 && count > 0; tries++)
        {
            var p = Outline.Inside(area, dice);
            var s = dice.Range(size);
            // The second test turns down a palm grove's spot off the dunes and any other forest's
            // spot on them. Comparing with != covers both cases in one condition.
            if (!Free(p, 26 * s) || dunes.Any(sand => Outline.Contains(sand, p)) != (kind == "palm"))
                continue;
            // Next stays below 1, so the index stays below the length of the list.
            var tree = kinds[(int)(dice.Next() * kinds.Length)];
            standing.Add((p.Y, $"""<use href="#{tree}" transform="translate({p}) scale({F(s)})"/>"""));
            count--;
        }
    }

    /// <summary>Mountains strewn along a line; the light falls on their left faces.</summary>
    void Range(WorldMapRecipe.Step step)
    {
        var line = step.Points(2);
        var (count, width, size) = (
            (int)step.Number("count", 20),
            step.Number("width", 160),
            step.Span("size", 90, 150)
        );
        var snow = step.Text("snow", "no") == "yes";
        var (lit, shade) = step.Text("rock", "brown") switch
        {
            "grey" => ("#b9b6ae", "#7a756c"),
            "red" => ("#c98a5a", "#8a4e2e"),
            _ => ("#b89a70", "#7c6046"),
        };
        for (var tries = 0; tries < count * 4 && count > 0; tries++)
        {
            // The share is measured by length, so a long stretch of the line gets more mountains
            // than a short one, however many points it has.
            var (at, direction) = Outline.Along(line, dice.Next());
            // The direction has unit length, so the offset is in map units: a width of 160 spreads
            // the peaks up to 80 on either side.
            var normal = new Vec(-direction.Y, direction.X);
            var p = at + normal * dice.Range(-width / 2, width / 2);
            var s = dice.Range(size);
            // Just 0.7 of the size is asked for, which lets mountains stand closer to coasts and
            // roads. Standing pieces are not tested against one another, so peaks may overlap into
            // a range.
            if (!Free(p, s * 0.7f))
                continue;
            // Snow lies on the larger peaks only, those above the middle of the size span: over
            // 120 for the default 90 to 150.
            standing.Add((p.Y, Mountain(p, s, lit, shade, snow && s > (size.Low + size.High) / 2)));
            count--;
        }
    }

    string Mountain(Vec at, float size, string lit, string shade, bool snow)
    {
        // The size is the width of the base; a mountain 100 wide rises 60 to 85 units.
        var h = size * dice.Range(0.6f, 0.85f);
        var peak = new Vec(at.X + dice.Range(-0.15f, 0.15f) * size, at.Y - h);
        var (left, right) = (new Vec(at.X - size / 2, at.Y), new Vec(at.X + size / 2, at.Y));
        // The ridge meets the ground a little to the right of the peak and parts the lit face from
        // the shaded one, which is painted over the full lit triangle.
        var ridge = new Vec(peak.X + size * 0.06f, at.Y);
        var svg = new StringBuilder(
            $"""<ellipse cx="{F(at.X + size * 0.12f)}" cy="{F(at.Y + 2)}" rx="{F(size * 0.55f)}" ry="{F(size * 0.08f)}" fill="#2b1d12" opacity=".25"/>"""
        );
        svg.Append($"""<path d="M{left}L{peak}L{right}Z" fill="{lit}"/>""");
        svg.Append(
            $"""<path d="M{peak}L{right}L{ridge}Q{F(peak.X + size * 0.1f)} {F(at.Y - h * 0.5f)} {peak}Z" fill="{shade}"/>"""
        );
        // A crease or two on the lit face.
        svg.Append(
            $"""<path d="M{F(peak.X - size * 0.05f)} {F(peak.Y + h * 0.2f)}L{F(peak.X - size * 0.18f)} {F(at.Y - h * 0.25f)}" stroke="{shade}" stroke-width="2.5" fill="none"/>"""
        );
        if (snow)
        {
            // The cap's lower corners lie 32% of the way down each slope, so they fall exactly on
            // the outline; the points between them make its ragged hem.
            var (a, b) = (peak + (left - peak) * 0.32f, peak + (right - peak) * 0.32f);
            svg.Append(
                $"""<path d="M{peak}L{a}L{F(a.X + size * 0.08f)} {F(a.Y - h * 0.04f)}L{F(peak.X - size * 0.03f)} {F(a.Y + h * 0.06f)}L{F(peak.X + size * 0.07f)} {F(b.Y - h * 0.05f)}L{b}Z" fill="#f6faff" stroke="{Ink}" stroke-width="1.5"/>"""
            );
        }
        // The outline comes last to cover the seams of the faces, and is left open at the foot so
        // that the mountain runs into the ground.
        svg.Append($"""<path d="M{left}L{peak}L{right}" fill="none" stroke="{Ink}" stroke-width="3"/>""");
        return svg.ToString();
    }

    /// <summary>Low rounded hills, for downs and moors.</summary>
    void Hills(WorldMapRecipe.Step step)
    {
        var area = step.Points(3);
        var (count, size) = ((int)step.Number("count", 20), step.Span("size", 80, 140));
        var (lit, shade) = (step.Text("lit", "#d8c27a"), step.Text("shade", "#a08a48"));
        for (var tries = 0; tries < count * 4 && count > 0; tries++)
        {
            var p = Outline.Inside(area, dice);
            var s = dice.Range(size);
            if (!Free(p, s * 0.5f))
                continue;
            // A hill 100 wide rises 30 to 42 units. The height is drawn after the spot is
            // accepted, so a rejected try takes no dice for it.
            var h = s * dice.Range(0.3f, 0.42f);
            var (l, r) = (new Vec(p.X - s / 2, p.Y), new Vec(p.X + s / 2, p.Y));
            var top = new Vec(p.X - s * 0.08f, p.Y - h);
            // The two curves meet at the top, which sits slightly left of the middle. The shaded
            // face and the ink outline below repeat the same control points, so a change to the
            // shape must be made in all three.
            var shape =
                $"M{l}C{F(l.X + s * 0.1f)} {F(p.Y - h * 0.9f)} {F(top.X - s * 0.2f)} {F(top.Y)} {top}C{F(top.X + s * 0.25f)} {F(top.Y)} {F(r.X - s * 0.1f)} {F(p.Y - h * 0.8f)} {r}Z";
            standing.Add(
                (
                    p.Y,
                    $"""<ellipse cx="{F(p.X + s * 0.1f)}" cy="{F(p.Y + 1)}" rx="{F(s * 0.5f)}" ry="{F(s * 0.07f)}" fill="#2b1d12" opacity=".2"/><path d="{shape}" fill="{lit}"/><path d="M{top}C{F(top.X + s * 0.25f)} {F(top.Y)} {F(r.X - s * 0.1f)} {F(p.Y - h * 0.8f)} {r}L{F(p.X + s * 0.05f)} {F(p.Y)}C{F(p.X + s * 0.1f)} {F(p.Y - h * 0.5f)} {F(top.X + s * 0.05f)} {F(top.Y + h * 0.3f)} {top}Z" fill="{shade}" opacity=".8"/><path d="M{l}C{F(l.X + s * 0.1f)} {F(p.Y - h * 0.9f)} {F(top.X - s * 0.2f)} {F(top.Y)} {top}C{F(top.X + s * 0.25f)} {F(top.Y)} {F(r.X - s * 0.1f)} {F(p.Y - h * 0.8f)} {r}" fill="none" stroke="{Ink}" stroke-width="2.5"/>"""
                )
            );
            count--;
        }
    }

    /// <summary>
    /// Light laid over the land and all that stands on it, brightest at its centre and fading out at its rim, as of a
    /// sun that hangs low over one place.
    /// </summary>
    string Glow(WorldMapRecipe.Step step)
    {
        // The step's Line goes into the id so that several glows on one map keep their own
        // gradients; with a shared id they could take each other's colour.
        var (at, id) = (step.At(), $"glow-{step.Line}");
        // Without its own height the glow is flattened to 0.7 of its width: rx 400 gives ry 280.
        var (rx, ry) = (step.Number("rx", 400), step.Number("ry", step.Number("rx", 400) * 0.7f));
        var (colour, opacity) = (step.Text("colour", "#ff9a4a"), step.Number("opacity", 0.45f));
        return $"""<radialGradient id="{id}"><stop offset="0" stop-color="{colour}" stop-opacity="{F(opacity)}"/><stop offset=".55" stop-color="{colour}" stop-opacity="{F(opacity * 0.5f)}"/><stop offset="1" stop-color="{colour}" stop-opacity="0"/></radialGradient>"""
            + $"""<ellipse cx="{F(at.X)}" cy="{F(at.Y)}" rx="{F(rx)}" ry="{F(ry)}" fill="url(#{id})"/>""";
    }

    /// <summary>
    /// A dashed trail from each stop to the next, bowed a little so that two legs of the journey do not lie on one
    /// line: an ink shadow under brass dashes.
    /// </summary>
    string Trail()
    {
        var svg = new StringBuilder();
        // Pairs each stop with the one after it, so three stops give two legs, and one stop or
        // none gives no trail.
        foreach (var (from, to) in waypoints.Zip(waypoints.Skip(1)))
        {
            var leg = to.At - from.At;
            // Stops on practically the same spot have no leg to show.
            if (leg.Length < 1)
                continue;
            // The bow is the leg turned a quarter round, so it changes sides with the direction: a
            // leg of (100, 0) bows by (0, 12) and the way back by (0, -12). The curve itself goes
            // half as far aside as this control point, 6 units here.
            var bow = new Vec(-leg.Y, leg.X) * 0.12f;
            var bend = from.At + leg * 0.5f + bow;
            var d = $"M{from.At}Q{bend} {to.At}";
            svg.Append(
                $"""<path d="{d}" fill="none" stroke="{Ink}" stroke-width="9" stroke-dasharray="16 14" opacity=".45"/>"""
            );
            svg.Append($"""<path d="{d}" fill="none" stroke="#f2cf7a" stroke-width="5" stroke-dasharray="16 14"/>""");
        }
        return svg.ToString();
    }

    /// <summary>
    /// The box that the traveller's figure takes up when it stands on a stone, its feet on the stone: about the size of
    /// the hub's figures, weapon and hair included.
    /// </summary>
    const float FigureHalfWidth = 46;
    const float FigureHeight = 112;

    const float PlateSize = 30;
    /// <summary>
    /// Half of the 38 units written as the height of the rectangles in Plate; PlatePlace and
    /// FigureCovers reckon with this value, so both must change together.
    /// </summary>
    const float PlateHalfHeight = 19;

    /// <summary>How far a plate under its stone hangs below the stone's centre.</summary>
    const float PlateDrop = 30;

    /// <summary>
    /// The stage's number on a small ink plate with a brass rim, where the figure leaves it clear: under its stone, or,
    /// where a figure standing on the stone below would cover that (stones climbing a tower), beside it, with a short
    /// ink line to its stone.
    /// </summary>
    string Plate(Waypoint stop)
    {
        // The 24 units leave 12 on either side of the lettering. Size and serif must be the same
        // as in the Path call, or the plate would not fit its text.
        var width = Lettering.Width(stop.Label, PlateSize, serif: false) + 24;
        var (at, beside) = PlatePlace(stop, width);
        var (x, y) = (at.X, at.Y);
        var path = Lettering.Path(stop.Label, x, y, PlateSize, serif: false);
        // The line runs from 16 units beside the stone's centre to the plate's near edge. For a
        // stone at X 100 and a plate 60 wide centred at 180 it goes from 116 to 150; Math.Sign
        // mirrors it for a plate on the left.
        var leader = !beside
            ? ""
            : $"""<path d="M{F(stop.At.X + Math.Sign(x - stop.At.X) * 16)} {F(stop.At.Y - 2)}H{F(x - Math.Sign(x - stop.At.X) * width / 2)}" stroke="{Ink}" stroke-width="3" opacity=".6"/>""";
        return leader
            + $"""<rect x="{F(x - width / 2)}" y="{F(y - PlateHalfHeight)}" width="{F(width)}" height="38" rx="10" fill="{Ink}" opacity=".35" transform="translate(2 3)"/>"""
            + $"""<rect x="{F(x - width / 2)}" y="{F(y - PlateHalfHeight)}" width="{F(width)}" height="38" rx="10" fill="#1b2b50" stroke="#d0a24c" stroke-width="3"/>"""
            + $"""<path d="{path}" fill="#ffe29a"/>""";
    }

    /// <summary>
    /// The centre of a stop's plate: under its stone when no figure on another stone covers it there, else beside the
    /// stone on the side away from the nearest stone that covers it, as close as no figure, its own included, covers it.
    /// </summary>
    (Vec At, bool Beside) PlatePlace(Waypoint stop, float width)
    {
        // Here the plate's upper edge is 30 - 19 = 11 units below the stone's centre, so the
        // stop's own figure, whose feet are on the stone, does not cover it.
        var below = new Vec(stop.At.X, stop.At.Y + PlateDrop);
        // Stops are told apart by position, so another stop on the very same spot is not counted
        // as an obstacle.
        var others = waypoints.Where(other => other.At != stop.At).Select(other => other.At).ToList();
        if (!others.Any(other => FigureCovers(other, below, width)))
            return (below, false);
        var covering = others
            .Where(other => FigureCovers(other, below, width))
            .MinBy(other => (other - stop.At).Length);
        // The nearest covering stone sets the preferred side: if it is to the right, the left is
        // tried first. One straight above or below counts as left, so the plate goes right.
        var away = covering.X > stop.At.X ? -1 : 1;
        // The gap starts at 50, just past half a figure, and widens by 4 while it is below 184.
        // Both sides are tried before it widens, so the closest clear place wins and the preferred
        // side settles a tie.
        for (var gap = FigureHalfWidth + 4; gap < 4 * FigureHalfWidth; gap += 4)
            foreach (var side in new[] { away, -away })
            {
                var beside = new Vec(stop.At.X + side * (gap + width / 2), stop.At.Y);
                if (!FigureCovers(stop.At, beside, width) && !others.Any(other => FigureCovers(other, beside, width)))
                    return (beside, true);
            }
        // With no clear place within reach the plate goes under its stone after all, even though a
        // figure may cover it, and gets no line.
        return (below, false);
    }

    /// <summary>Whether a figure on the stone at <paramref name="stone"/> covers a plate of that width centred there.</summary>
    static bool FigureCovers(Vec stone, Vec plate, float width) =>
        Math.Abs(plate.X - stone.X) < FigureHalfWidth + width / 2
        && plate.Y + PlateHalfHeight > stone.Y - FigureHeight
        && plate.Y - PlateHalfHeight < stone.Y;

    /// <summary>A waypoint stone where a stage is played: the traveller's figure stands on it.</summary>
    static string Stop(Vec at) =>
        $"""<ellipse cx="{F(at.X)}" cy="{F(at.Y)}" rx="17" ry="8" fill="{Ink}" opacity=".55"/><ellipse cx="{F(at.X)}" cy="{F(at.Y - 2)}" rx="14" ry="6.5" fill="#d0a24c" stroke="{Ink}" stroke-width="2"/><ellipse cx="{F(at.X - 2)}" cy="{F(at.Y - 3.5f)}" rx="7" ry="2.6" fill="#fdeeb4"/>""";

    /// <summary>
    /// Gives the text for labels and compasses and an empty one for other steps. It takes no dice.
    /// </summary>
    string Overlay(WorldMapRecipe.Step step)
    {
        switch (step.Name)
        {
            case "label":
                var (text, at, size) = (step.Text("text"), step.At(), step.Number("size", 44));
                if (text == "")
                    throw step.Fault("The label has no text", "give it text=\"...\"");
                var path = Lettering.Path(text, at.X, at.Y, size, serif: true);
                // Names on the sea are light with a dark halo; any other value of "on" gives the
                // dark lettering with a light halo meant for land.
                var (fill, halo) = step.Text("on", "land") == "sea" ? ("#eaf6f8", "#1b3550") : ("#3a2410", "#f6ead0");
                // The halo is stroked before the fill, which hides its inner half, so about 0.11
                // of the size shows round the letters: some 4.8 units at size 44.
                return $"""<path d="{path}" fill="none" stroke="{halo}" stroke-width="{F(size * 0.22f)}" opacity=".9"/><path d="{path}" fill="{fill}"/>""";
            case "compass":
                return Compass(step.At(), step.Number("size", 120));
            default:
                return "";
        }
    }

    static string Compass(Vec at, float r)
    {
        // The group is moved to its place, so the parts below are reckoned from (0, 0).
        var svg = new StringBuilder($"""<g transform="translate({at})">""");
        svg.Append(
            $"""<circle r="{F(r * 0.78f)}" fill="#1b2b50" fill-opacity=".35" stroke="#d0a24c" stroke-width="5"/><circle r="{F(r * 0.7f)}" fill="none" stroke="#fdeeb4" stroke-width="1.5" stroke-dasharray="4 8"/>"""
        );
        for (var i = 0; i < 8; i++)
        {
            // A quarter turn is taken off because angle 0 points right and Y grows downwards: i =
            // 0 then points up to north, and i = 2 points right.
            var a = MathF.PI / 4 * i - MathF.PI / 2;
            // Even numbers are the four main points at full length, odd ones the shorter points
            // between them.
            var length = i % 2 == 0 ? r : r * 0.55f;
            var (tip, side1, side2) = (
                new Vec(MathF.Cos(a) * length, MathF.Sin(a) * length),
                new Vec(MathF.Cos(a + 0.5f) * r * 0.14f, MathF.Sin(a + 0.5f) * r * 0.14f),
                new Vec(MathF.Cos(a - 0.5f) * r * 0.14f, MathF.Sin(a - 0.5f) * r * 0.14f)
            );
            // Each point is two triangles that meet along its middle, one light and one dark, so
            // it looks folded; north alone is red.
            svg.Append(
                $"""<path d="M0 0L{side1}L{tip}Z" fill="{(i == 0 ? "#cf3a34" : "#fdeeb4")}" stroke="{Ink}" stroke-width="2"/><path d="M0 0L{side2}L{tip}Z" fill="{(i == 0 ? "#861d27" : "#b9770f")}" stroke="{Ink}" stroke-width="2"/>"""
            );
        }
        // Drawn after the points, so that it covers where they meet.
        svg.Append($"""<circle r="{F(r * 0.1f)}" fill="#d0a24c" stroke="{Ink}" stroke-width="2"/>""");
        // The sign for north stands beyond the tip: with r = 120 it is at Y -144 and 36 in size.
        var north = Lettering.Path("北", 0, -r - r * 0.2f, r * 0.3f, serif: true);
        svg.Append(
            $"""<path d="{north}" fill="none" stroke="#1b3550" stroke-width="{F(r * 0.07f)}"/><path d="{north}" fill="#fdeeb4"/>"""
        );
        return svg.Append("</g>").ToString();
    }

    /// <summary>An ink border with a brass rule, and the edge darkened like an old page.</summary>
    static string Frame(float w, float h) =>
        $"""<rect width="{F(w)}" height="{F(h)}" fill="url(#vignette)"/>"""
        + $"""<rect x="9" y="9" width="{F(w - 18)}" height="{F(h - 18)}" fill="none" stroke="#0a1020" stroke-width="18"/>"""
        + $"""<rect x="26" y="26" width="{F(w - 52)}" height="{F(h - 52)}" fill="none" stroke="#d0a24c" stroke-width="6"/>"""
        + $"""<rect x="36" y="36" width="{F(w - 72)}" height="{F(h - 72)}" fill="none" stroke="#86591f" stroke-width="2"/>""";
}
