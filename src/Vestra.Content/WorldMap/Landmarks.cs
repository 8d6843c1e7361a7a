/*
 * Turns a landmark kind and a ground point into SVG fragments. Draw picks a method by kind; the
 * pieces come back with a base line Y, and a caller sorts by it so that nearer ones, with larger
 * Y, are painted later. House, Tower, Shadow and Cog are shared parts that return bare text.
 * Iterators build their pieces, and take their values from dice, while they are enumerated, so the
 * order of yields is also the order of draws. A new kind belongs in Draw and Kinds, and in
 * Clearance unless 55 suits it.
 */
using System.Text;

namespace Vestra.Content.WorldMap;

/// <summary>
/// The little buildings of the map, drawn around a point on which a traveller stands. Each is ink-outlined, lit from
/// the upper left, and sits on its base line so that nearer things overlap it.
/// </summary>
static partial class Landmarks
{
    /// <summary>
    /// Outline colour of the drawings. Shadow and the opening in Tent spell out the same value as a
    /// literal, so a change here has to be repeated there.
    /// </summary>
    public const string Ink = "#2b1d12";

    // Planks, stakes and timbering: every wooden thing on the map is one brown.
    const string Wood = "#96602f";

    /// <summary>
    /// Callers pick a roof with (int)(dice.Next() * Roofs.Length), which needs Next to stay at or
    /// above 0 and below 1: 0.5 gives (int)2.5 = 2, the third colour, while 1 would give 5 and run
    /// off the end. Colours can be added freely, since the length is read each time.
    /// </summary>
    static readonly string[] Roofs = ["#b8452a", "#8f3324", "#3f5f96", "#a0652c", "#6d4a8a"];

    /// <summary>The radius that trees and mountains keep clear of a landmark of this kind.</summary>
    public static float Clearance(string kind) =>
        kind switch
        {
            "capital" => 230,
            "city" => 150,
            "works" => 110,
            "village" or "port" or "oasis" or "battery" => 95,
            "greatclock" or "arsenal" => 130,
            "passfort" => 120,
            "windmills" or "fort" or "gate" or "mine" or "graves" or "clock" => 80,
            _ => 55,
        };

    /// <summary>Every kind that <see cref="Draw"/> knows.</summary>
    public static readonly string[] Kinds =
    [
        "village",
        "windmills",
        "fort",
        "city",
        "bridge",
        "sluice",
        "drawbridge",
        "mine",
        "gate",
        "works",
        "capital",
        "battery",
        "oasis",
        "port",
        "graves",
        "clock",
        "camp",
        "tower",
        "passfort",
        "arsenal",
        "greatclock",
    ];

    /// <summary>Pieces that stand at their own base lines, so that the caller can sort them among trees.</summary>
    /// <param name="clock">Whether the capital draws the Great Clock at its heart; a map that raises the tower on its
    /// own says no.</param>
    public static IEnumerable<(float Y, string Svg)> Draw(string kind, Vec at, Dice dice, bool clock = true) =>
        kind switch
        {
            "village" => Village(at, dice),
            "windmills" =>
            [
                Windmill(at + new Vec(-34, -10), 1),
                Windmill(at + new Vec(30, -26), 0.8f),
                Windmill(at + new Vec(8, 16), 0.9f),
            ],
            "fort" => Fort(at),
            "city" => City(at, dice),
            "bridge" => [(at.Y + 6, Bridge(at, 70, false))],
            "sluice" => [(at.Y + 6, Sluice(at))],
            "drawbridge" => [(at.Y + 8, Bridge(at, 90, true))],
            "mine" => [(at.Y + 4, Mine(at))],
            "gate" => [(at.Y + 6, Gate(at))],
            "works" => Works(at),
            "capital" => Capital(at, dice, clock),
            "battery" => Battery(at),
            "oasis" => Oasis(at, dice),
            "port" => Port(at, dice),
            "graves" => Graves(at, dice),
            "clock" => [(at.Y + 10, ClockTower(at, 1.6f))],
            "camp" =>
            [
                (at.Y, Tent(at + new Vec(-16, 0), "#c9a96a")),
                (at.Y + 10, Tent(at + new Vec(18, 10), "#b8452a")),
            ],
            "tower" => [(at.Y, Tower(at, 1, "#8f3324"))],
            "passfort" => PassFort(at),
            "arsenal" => Arsenal(at),
            "greatclock" => GreatClock(at),
            _ => [],
        };

    /// <summary>
    /// Computed coordinates go into the markup through this or through the text form of a Vec.
    /// Interpolating a float directly would use the current culture, and a decimal comma would
    /// change the meaning of a path.
    /// </summary>
    static string F(float v) => Vec.Num(v);

    /// <summary>
    /// The light comes from the upper left, so the ellipse is moved right by a quarter of its half
    /// width and down by 2: with rx = 40 it reaches from at.X - 30 to at.X + 50. It has to be the
    /// first element of a drawing, or it would darken the building.
    /// </summary>
    static string Shadow(Vec at, float rx, float ry) =>
        $"""<ellipse cx="{F(at.X + rx * 0.25f)}" cy="{F(at.Y + 2)}" rx="{F(rx)}" ry="{F(ry)}" fill="#2b1d12" opacity=".28"/>""";

    /// <summary>A cottage: a lit wall, a shaded gable end and a pitched roof.</summary>
    public static string House(Vec at, float size, string roof)
    {
        // The point at is the middle of the base line, and x and y are the top left corner of the
        // wall. At size 1 the wall is 26 by 16, with the roof's ridge 13 above it, so a cottage
        // stands 29 high.
        var (w, h) = (26 * size, 16 * size);
        var (x, y) = (at.X - w / 2, at.Y - h);
        var r = new StringBuilder(Shadow(at, w * 0.7f, 5 * size));
        r.Append(
            $"""<rect x="{F(x)}" y="{F(y)}" width="{F(w)}" height="{F(h)}" fill="#efe0bd" stroke="{Ink}" stroke-width="2"/>"""
        );
        // Shade covers the right 38 percent of the wall. Door and window end at 0.38 and 0.59 of
        // the width, to the left of where it begins at 0.62.
        r.Append(
            $"""<rect x="{F(x + w * 0.62f)}" y="{F(y)}" width="{F(w * 0.38f)}" height="{F(h)}" fill="#c9b48c"/>"""
        );
        r.Append(
            $"""<rect x="{F(x + w * 0.18f)}" y="{F(y + h * 0.45f)}" width="{F(w * 0.2f)}" height="{F(h * 0.55f)}" fill="#5a3a22"/>"""
        );
        r.Append(
            $"""<rect x="{F(x + w * 0.45f)}" y="{F(y + h * 0.3f)}" width="{F(w * 0.14f)}" height="{F(h * 0.25f)}" fill="#f7d77a" stroke="{Ink}" stroke-width="1"/>"""
        );
        // The ridge is a tenth of the width left of the middle, which makes the right slope the
        // longer one. The eaves overhang by 3 * size and start 1 below the wall's top, so no gap
        // shows between them.
        r.Append(
            $"""<path d="M{F(x - 3 * size)} {F(y + 1)}L{F(at.X - w * 0.1f)} {F(y - 13 * size)}L{F(x + w + 3 * size)} {F(y + 1)}Z" fill="{roof}" stroke="{Ink}" stroke-width="2"/>"""
        );
        r.Append(
            $"""<path d="M{F(x)} {F(y - 1)}L{F(at.X - w * 0.1f)} {F(y - 11 * size)}" stroke="#ffffff" stroke-opacity=".35" stroke-width="{F(2.5f * size)}" fill="none"/>"""
        );
        // The shade and the door lie over parts of the first outline, so the ink is drawn once
        // more on top.
        r.Append(
            $"""<rect x="{F(x)}" y="{F(y)}" width="{F(w)}" height="{F(h)}" fill="none" stroke="{Ink}" stroke-width="2"/>"""
        );
        return r.ToString();
    }

    /// <summary>A round stone tower with a cone roof.</summary>
    public static string Tower(Vec at, float size, string roof)
    {
        // Sizes grow from the base point upwards: wall 46, cone 24 and a flagpole of 10 above
        // that, so a tower takes 80 * size above at. Callers that put something on the roof, such
        // as the snow on the pass fort, depend on these numbers.
        var (w, h) = (20 * size, 46 * size);
        var (x, y) = (at.X - w / 2, at.Y - h);
        return Shadow(at, w * 0.8f, 5 * size)
            + $"""<rect x="{F(x)}" y="{F(y)}" width="{F(w)}" height="{F(h)}" fill="#d8cdb4" stroke="{Ink}" stroke-width="2"/>"""
            + $"""<rect x="{F(x + w * 0.6f)}" y="{F(y)}" width="{F(w * 0.4f)}" height="{F(h)}" fill="#a99c82"/>"""
            + $"""<rect x="{F(x + w * 0.35f)}" y="{F(y + h * 0.25f)}" width="{F(w * 0.25f)}" height="{F(h * 0.18f)}" fill="#3a2a1f"/>"""
            + $"""<rect x="{F(x)}" y="{F(y)}" width="{F(w)}" height="{F(h)}" fill="none" stroke="{Ink}" stroke-width="2"/>"""
            + $"""<path d="M{F(x - 4 * size)} {F(y + 1)}L{F(at.X)} {F(y - 24 * size)}L{F(x + w + 4 * size)} {F(y + 1)}Z" fill="{roof}" stroke="{Ink}" stroke-width="2"/>"""
            + $"""<path d="M{F(at.X)} {F(y - 24 * size)}L{F(at.X)} {F(y - 34 * size)}L{F(at.X + 10 * size)} {F(y - 30 * size)}L{F(at.X)} {F(y - 27 * size)}" fill="#17988f" stroke="{Ink}" stroke-width="1.5"/>""";
    }

    static IEnumerable<(float, string)> Village(Vec at, Dice dice)
    {
        // Six fixed places around the middle keep the houses apart; the jitter below is small
        // enough to leave the bell tower's place in the centre.
        Vec[] spots = [new(-40, -18), new(-8, -30), new(30, -20), new(-30, 12), new(38, 14), new(2, 26)];
        foreach (var spot in spots)
        {
            var p = at + spot + new Vec(dice.Range(-5, 5), dice.Range(-4, 4));
            // A house takes four values from dice: two for its place, then its size, then its
            // roof, as arguments are evaluated from left to right. Reordering them would give the
            // same dice another village. The key is p.Y with the jitter included, since that is
            // where the house stands.
            yield return (p.Y, House(p, dice.Range(0.85f, 1.1f), Roofs[(int)(dice.Next() * Roofs.Length)]));
        }
        // Yielded last yet keyed by its own base, 4 behind the middle. Pieces come in no
        // particular order of Y here; sorting is left to the caller.
        yield return (at.Y - 4, BellTower(at + new Vec(4, -4)));
    }

    static string BellTower(Vec at)
    {
        // The tower has one fixed size: a wall of 44 and a roof of 26 make it 70 high, well over
        // twice a cottage. The arch rises half way to its control point, from y + 16 to y + 10,
        // and frames the bell centred on y + 13.
        var (w, h) = (18f, 44f);
        var (x, y) = (at.X - w / 2, at.Y - h);
        return Shadow(at, 12, 4)
            + $"""<rect x="{F(x)}" y="{F(y)}" width="{F(w)}" height="{F(h)}" fill="#e9dcc0" stroke="{Ink}" stroke-width="2"/>"""
            + $"""<rect x="{F(x + 11)}" y="{F(y)}" width="7" height="{F(h)}" fill="#bfae8c"/>"""
            + $"""<path d="M{F(x + 4)} {F(y + 16)}Q{F(at.X)} {F(y + 4)} {F(x + 14)} {F(y + 16)}Z" fill="#3a2a1f"/>"""
            + $"""<circle cx="{F(at.X)}" cy="{F(y + 13)}" r="3.5" fill="#f7c53a" stroke="{Ink}" stroke-width="1"/>"""
            + $"""<rect x="{F(x)}" y="{F(y)}" width="{F(w)}" height="{F(h)}" fill="none" stroke="{Ink}" stroke-width="2"/>"""
            + $"""<path d="M{F(x - 4)} {F(y + 1)}L{F(at.X)} {F(y - 26)}L{F(x + w + 4)} {F(y + 1)}Z" fill="#3f5f96" stroke="{Ink}" stroke-width="2"/>""";
    }

    public static (float, string) Windmill(Vec at, float size)
    {
        // Here top and bottom are half widths of the tapering tower, not heights: it is 30 wide at
        // the ground and 18 under the cap at size 1.
        var (h, top, bottom) = (48 * size, 9 * size, 15 * size);
        // The hub is 42 * size above the ground. With sails 34 long, the lowest tip stays about 10
        // * size clear of it.
        var hub = new Vec(at.X, at.Y - h + 6 * size);
        var r = new StringBuilder(Shadow(at, 18 * size, 5 * size));
        r.Append(
            $"""<path d="M{F(at.X - bottom)} {F(at.Y)}L{F(at.X - top)} {F(at.Y - h)}L{F(at.X + top)} {F(at.Y - h)}L{F(at.X + bottom)} {F(at.Y)}Z" fill="#e6d6b0" stroke="{Ink}" stroke-width="2"/>"""
        );
        r.Append(
            $"""<path d="M{F(at.X + 2 * size)} {F(at.Y)}L{F(at.X + 2 * size)} {F(at.Y - h)}L{F(at.X + top)} {F(at.Y - h)}L{F(at.X + bottom)} {F(at.Y)}Z" fill="#b9a47c"/>"""
        );
        r.Append(
            $"""<rect x="{F(at.X - 4 * size)}" y="{F(at.Y - 12 * size)}" width="{F(8 * size)}" height="{F(12 * size)}" fill="#5a3a22"/>"""
        );
        r.Append(
            $"""<path d="M{F(at.X - top - 3 * size)} {F(at.Y - h + 1)}Q{F(at.X)} {F(at.Y - h - 14 * size)} {F(at.X + top + 3 * size)} {F(at.Y - h + 1)}Z" fill="#8f3324" stroke="{Ink}" stroke-width="2"/>"""
        );
        // Four sails a quarter turn apart; starting at 20 degrees keeps them off the vertical, so
        // the mill looks caught in mid turn. As Y grows downwards, a growing angle turns clockwise
        // on the map.
        foreach (var angle in new[] { 20f, 110f, 200f, 290f })
        {
            var a = angle * MathF.PI / 180;
            var (dx, dy) = (MathF.Cos(a), MathF.Sin(a));
            // The pair (-dy, dx) is the direction (dx, dy) turned by a quarter. Since it also has
            // length 1, multiplying by w gives the cloth the same width at both ends, and it hangs
            // on the same side of each spar.
            var (nx, ny) = (-dy, dx);
            var (l, w) = (34 * size, 7 * size);
            var tip = new Vec(hub.X + dx * l, hub.Y + dy * l);
            // The cloth starts 8 * size out from the hub, which leaves the bare spar visible near
            // the middle. The path text takes these points whole, so it relies on a Vec printing
            // as an x and y pair.
            var near = new Vec(hub.X + dx * 8 * size, hub.Y + dy * 8 * size);
            r.Append(
                $"""<path d="M{near}L{tip}L{new Vec(tip.X + nx * w, tip.Y + ny * w)}L{new Vec(near.X + nx * w, near.Y + ny * w)}Z" fill="#f3e4ba" stroke="{Ink}" stroke-width="1.6"/>"""
            );
            r.Append($"""<path d="M{hub}L{tip}" stroke="#5e391c" stroke-width="{F(2.4f * size)}"/>""");
        }
        // The brass boss comes last to cover the point where the four spars meet.
        r.Append(
            $"""<circle cx="{F(hub.X)}" cy="{F(hub.Y)}" r="{F(4 * size)}" fill="#d0a24c" stroke="{Ink}" stroke-width="1.5"/>"""
        );
        return (at.Y, r.ToString());
    }

    static IEnumerable<(float, string)> Fort(Vec at)
    {
        var r = new StringBuilder();
        // A palisade of sharpened stakes around a yard, with a watchtower.
        r.Append(
            $"""<ellipse cx="{F(at.X)}" cy="{F(at.Y - 6)}" rx="62" ry="34" fill="#8a6a3c" stroke="{Ink}" stroke-width="2"/>"""
        );
        r.Append($"""<ellipse cx="{F(at.X - 6)}" cy="{F(at.Y - 10)}" rx="46" ry="22" fill="#a88a52"/>""");
        // Keyed at the back rim of the yard, at.Y - 6 - 34, so that the ground is painted before
        // the tower, the tent and the stakes that stand on it.
        yield return (at.Y - 40, r.ToString());
        yield return (at.Y - 20, Tower(at + new Vec(-14, -18), 1, "#5e391c"));
        yield return (at.Y - 6, Tent(at + new Vec(24, -8), "#7c4a2e"));
        for (var i = 0; i <= 24; i++)
        {
            // The stakes trace the front half of the yard's ellipse from left to right, and the
            // back is left open to show the inside. Dividing by 24f matters, as whole numbers
            // would give 0 for every i below 24. At i = 12 the angle is a quarter turn and the
            // stake stands at at.X, at.Y + 28, the nearest point.
            var a = MathF.PI * (i / 24f);
            var p = new Vec(at.X - MathF.Cos(a) * 62, at.Y - 6 + MathF.Sin(a) * 34);
            yield return (
                p.Y,
                $"""<path d="M{F(p.X - 4)} {F(p.Y)}L{F(p.X - 4)} {F(p.Y - 18)}L{F(p.X)} {F(p.Y - 25)}L{F(p.X + 4)} {F(p.Y - 18)}L{F(p.X + 4)} {F(p.Y)}Z" fill="{Wood}" stroke="{Ink}" stroke-width="1.5"/>"""
            );
        }
        // The key at.Y + 30 is just beyond the nearest stake at at.Y + 28, so the flag is painted
        // over the palisade.
        yield return (
            at.Y + 30,
            $"""<path d="M{F(at.X + 40)} {F(at.Y + 26)}L{F(at.X + 40)} {F(at.Y - 30)}" stroke="{Ink}" stroke-width="2.5"/><path d="M{F(at.X + 40)} {F(at.Y - 30)}L{F(at.X + 64)} {F(at.Y - 24)}L{F(at.X + 40)} {F(at.Y - 16)}Z" fill="#cf3a34" stroke="{Ink}" stroke-width="1.5"/>"""
        );
    }

    /// <summary>
    /// The right side is darkened with translucent black instead of a second colour, so one call
    /// works with whatever cloth is passed in.
    /// </summary>
    public static string Tent(Vec at, string cloth) =>
        Shadow(at, 16, 4)
        + $"""<path d="M{F(at.X - 18)} {F(at.Y)}L{F(at.X)} {F(at.Y - 24)}L{F(at.X + 18)} {F(at.Y)}Z" fill="{cloth}" stroke="{Ink}" stroke-width="2"/>"""
        + $"""<path d="M{F(at.X)} {F(at.Y - 24)}L{F(at.X + 18)} {F(at.Y)}L{F(at.X + 4)} {F(at.Y)}Z" fill="#000000" opacity=".22"/>"""
        + $"""<path d="M{F(at.X - 4)} {F(at.Y)}L{F(at.X)} {F(at.Y - 10)}L{F(at.X + 4)} {F(at.Y)}Z" fill="#2b1d12"/>""";

    static IEnumerable<(float, string)> City(Vec at, Dice dice)
    {
        for (var row = -2; row <= 2; row++)
        for (var column = -3; column <= 3; column++)
        {
            // Columns and rows that add up to more than 4 are the four corners of the grid, such
            // as (3, 2), and dropping them rounds the town. Of the other 31 cells about one in
            // eight stays empty if Next is even. The test for corners comes first, so a corner
            // takes nothing from dice.
            if (Math.Abs(column) + Math.Abs(row) > 4 || dice.Next() < 0.12f)
                continue;
            // Odd rows are shifted so that houses do not line up in columns. The C# remainder
            // keeps the sign: row 1 moves right by 12, row -1 left by 12, and even rows stay put.
            var p = at + new Vec(column * 36 + row % 2 * 12 + dice.Range(-4, 4), row * 30 + dice.Range(-3, 3));
            yield return (p.Y, House(p, dice.Range(0.9f, 1.15f), Roofs[(int)(dice.Next() * Roofs.Length)]));
        }
        // The two towers have fixed places among the houses and are keyed by their own base lines,
        // so houses in front of them cover their feet.
        yield return (at.Y - 36, Tower(at + new Vec(-60, -36), 1.1f, "#3f5f96"));
        yield return (at.Y - 2, Tower(at + new Vec(66, -2), 0.9f, "#8f3324"));
    }

    /// <summary>
    /// Draws either a drawbridge or a stone arch across span, centred on at. The shadow is 55
    /// percent of the span to each side of its own centre, so it follows the length.
    /// </summary>
    static string Bridge(Vec at, float span, bool raised)
    {
        var r = new StringBuilder(Shadow(at + new Vec(0, 4), span * 0.55f, 6));
        var (x0, x1, y) = (at.X - span / 2, at.X + span / 2, at.Y);
        if (raised)
        {
            // Two gate towers and the leaf of the bridge lifted between them.
            r.Append(
                $"""<path d="M{F(x0 + 14)} {F(y - 8)}L{F(at.X - 4)} {F(y - 44)}L{F(at.X + 4)} {F(y - 40)}L{F(x0 + 22)} {F(y - 6)}Z" fill="{Wood}" stroke="{Ink}" stroke-width="2"/>"""
            );
            r.Append(
                $"""<path d="M{F(x1 - 14)} {F(y - 8)}L{F(at.X + 6)} {F(y - 44)}" stroke="{Ink}" stroke-width="1.4"/>"""
            );
            // The gate towers go in after the leaf and the chain, so that their walls cover
            // whatever reaches behind them.
            r.Append(Tower(new Vec(x0 + 6, y), 0.8f, "#8f3324"));
            r.Append(Tower(new Vec(x1 - 6, y), 0.8f, "#8f3324"));
        }
        else
        {
            // Both edges of the arch are quadratic curves that rise half way to their control
            // points. The deck goes from y to y - 13, and the underside from y + 6 to y - 3, which
            // leaves 10 of stone at the crown.
            r.Append(
                $"""<path d="M{F(x0)} {F(y)}Q{F(at.X)} {F(y - 26)} {F(x1)} {F(y)}L{F(x1)} {F(y + 6)}L{F(x1 - 12)} {F(y + 6)}Q{F(at.X)} {F(y - 12)} {F(x0 + 12)} {F(y + 6)}L{F(x0)} {F(y + 6)}Z" fill="#c9bda0" stroke="{Ink}" stroke-width="2"/>"""
            );
            r.Append(
                $"""<path d="M{F(x0 + 2)} {F(y - 2)}Q{F(at.X)} {F(y - 24)} {F(x1 - 2)} {F(y - 2)}" stroke="#ffffff" stroke-opacity=".5" stroke-width="2" fill="none"/>"""
            );
        }
        return r.ToString();
    }

    static string Sluice(Vec at)
    {
        var r = new StringBuilder(Shadow(at, 40, 6));
        r.Append(
            $"""<rect x="{F(at.X - 42)}" y="{F(at.Y - 26)}" width="84" height="26" fill="#bfb399" stroke="{Ink}" stroke-width="2"/>"""
        );
        r.Append(
            $"""<rect x="{F(at.X - 22)}" y="{F(at.Y - 24)}" width="44" height="20" fill="#6a4426" stroke="{Ink}" stroke-width="1.5"/>"""
        );
        for (var i = 1; i < 4; i++)
            r.Append(
                $"""<path d="M{F(at.X - 22 + i * 11)} {F(at.Y - 24)}V{F(at.Y - 4)}" stroke="{Ink}" stroke-width="1"/>"""
            );
        // The towers are 12 wide at this size and cover at.X - 44 to at.X - 32 and its mirror,
        // which hides the ends of the wall at 42.
        r.Append(Tower(new Vec(at.X - 38, at.Y - 2), 0.6f, "#3f5f96"));
        r.Append(Tower(new Vec(at.X + 38, at.Y - 2), 0.6f, "#3f5f96"));
        // The winding wheel rests just above the gate: its lower edge is at at.Y - 25 and the
        // gate's top at at.Y - 24. The thin second ring runs along the middle of the brass one.
        r.Append(
            $"""<circle cx="{F(at.X)}" cy="{F(at.Y - 34)}" r="9" fill="none" stroke="#d0a24c" stroke-width="4"/><circle cx="{F(at.X)}" cy="{F(at.Y - 34)}" r="9" fill="none" stroke="{Ink}" stroke-width="1"/>"""
        );
        return r.ToString();
    }

    static string Mine(Vec at)
    {
        // The hill has no shadow of its own; its dark right flank alone shows where the light
        // comes from.
        var r = new StringBuilder();
        r.Append(
            $"""<path d="M{F(at.X - 60)} {F(at.Y)}L{F(at.X - 44)} {F(at.Y - 40)}L{F(at.X - 10)} {F(at.Y - 62)}L{F(at.X + 30)} {F(at.Y - 54)}L{F(at.X + 62)} {F(at.Y)}Z" fill="#8a7460" stroke="{Ink}" stroke-width="2.5"/>"""
        );
        // This flank shares the summit points and the right foot with the outline above, so both
        // paths have to be edited together.
        r.Append(
            $"""<path d="M{F(at.X - 10)} {F(at.Y - 62)}L{F(at.X + 30)} {F(at.Y - 54)}L{F(at.X + 62)} {F(at.Y)}L{F(at.X + 10)} {F(at.Y)}Z" fill="#5e4a3a"/>"""
        );
        r.Append(
            $"""<path d="M{F(at.X - 18)} {F(at.Y)}L{F(at.X - 18)} {F(at.Y - 20)}Q{F(at.X)} {F(at.Y - 38)} {F(at.X + 18)} {F(at.Y - 20)}L{F(at.X + 18)} {F(at.Y)}Z" fill="#140d08" stroke="{Wood}" stroke-width="5"/>"""
        );
        // The rails spread from 20 apart at the mouth to 32 at their end, 22 in front of it, which
        // makes the track seem to come towards the viewer.
        r.Append(
            $"""<path d="M{F(at.X - 10)} {F(at.Y)}L{F(at.X - 16)} {F(at.Y + 22)}M{F(at.X + 10)} {F(at.Y)}L{F(at.X + 16)} {F(at.Y + 22)}" stroke="#424858" stroke-width="2.5"/>"""
        );
        // The sleepers widen by 1.5 to each side per step to keep pace with the spreading rails.
        // The last lies at at.Y + 19 and reaches 16.5 out, a little beyond the rails there.
        for (var i = 0; i < 4; i++)
            r.Append(
                $"""<path d="M{F(at.X - 12 - i * 1.5f)} {F(at.Y + 4 + i * 5)}H{F(at.X + 12 + i * 1.5f)}" stroke="#5e391c" stroke-width="2"/>"""
            );
        r.Append(
            $"""<rect x="{F(at.X + 26)}" y="{F(at.Y - 14)}" width="20" height="12" fill="#66758f" stroke="{Ink}" stroke-width="1.5"/><circle cx="{F(at.X + 31)}" cy="{F(at.Y - 1)}" r="3" fill="{Ink}"/><circle cx="{F(at.X + 42)}" cy="{F(at.Y - 1)}" r="3" fill="{Ink}"/>"""
        );
        return r.ToString();
    }

    static string Gate(Vec at)
    {
        var r = new StringBuilder(Shadow(at, 56, 7));
        r.Append(
            $"""<rect x="{F(at.X - 58)}" y="{F(at.Y - 30)}" width="116" height="30" fill="#8a8578" stroke="{Ink}" stroke-width="2"/>"""
        );
        // Springing at at.Y - 24 with its control point at at.Y - 40, the arch has its crown at
        // at.Y - 32, and the bars end 2 below that.
        r.Append(
            $"""<path d="M{F(at.X - 20)} {F(at.Y)}V{F(at.Y - 24)}Q{F(at.X)} {F(at.Y - 40)} {F(at.X + 20)} {F(at.Y - 24)}V{F(at.Y)}Z" fill="#424858" stroke="{Ink}" stroke-width="2"/>"""
        );
        for (var i = -2; i <= 2; i++)
            r.Append($"""<path d="M{F(at.X + i * 7)} {F(at.Y)}V{F(at.Y - 30)}" stroke="#1a1d26" stroke-width="2"/>""");
        r.Append($"""<path d="M{F(at.X - 20)} {F(at.Y - 12)}H{F(at.X + 20)}" stroke="#1a1d26" stroke-width="2"/>""");
        // Standing 2 in front of the wall and painted after it, the towers cover its ends: each is
        // 20 wide around an offset of 52 and so hides the corner at 58.
        r.Append(Tower(new Vec(at.X - 52, at.Y + 2), 1, "#424858"));
        r.Append(Tower(new Vec(at.X + 52, at.Y + 2), 1, "#424858"));
        return r.ToString();
    }

    static IEnumerable<(float, string)> Works(Vec at)
    {
        // The smoke is a piece of its own keyed at at.Y - 40, behind the halls, whose keys begin
        // at at.Y - 24. Their chimneys and roofs are thus painted over it.
        yield return (at.Y - 40, Smoke(at + new Vec(-34, -96)) + Smoke(at + new Vec(20, -110)));
        foreach (var (dx, dy, w) in new[] { (-40f, -10f, 56f), (26f, -24f, 64f), (-6f, 22f, 72f) })
        {
            // The halls are listed by offset and width and sorted by their own ground line p.Y, so
            // the third, at at.Y + 22, overlaps the other two.
            var p = at + new Vec(dx, dy);
            var r = new StringBuilder(Shadow(p, w * 0.6f, 6));
            // The chimney ends at p.Y - 26, which is 4 below the top of the hall. Painting it
            // first lets the hall hide its foot.
            r.Append(
                $"""<rect x="{F(p.X + w * 0.2f)}" y="{F(p.Y - 66)}" width="10" height="40" fill="#87432a" stroke="{Ink}" stroke-width="2"/>"""
            );
            r.Append(
                $"""<rect x="{F(p.X - w / 2)}" y="{F(p.Y - 30)}" width="{F(w)}" height="30" fill="#b5603a" stroke="{Ink}" stroke-width="2"/>"""
            );
            r.Append(
                $"""<rect x="{F(p.X + w * 0.15f)}" y="{F(p.Y - 30)}" width="{F(w * 0.35f)}" height="30" fill="#87432a"/>"""
            );
            // Saw-tooth roof lights.
            r.Append(
                $"""<path d="M{F(p.X - w / 2)} {F(p.Y - 30)}l{F(w / 4)} -12v12l{F(w / 4)} -12v12l{F(w / 4)} -12v12l{F(w / 4)} -12v12Z" fill="#66758f" stroke="{Ink}" stroke-width="1.5"/>"""
            );
            // Dividing by 3.4 and not by 3 keeps the last window off the right wall: in the hall
            // 56 wide it starts at about 39 and ends at 46.
            for (var i = 0; i < 3; i++)
                r.Append(
                    $"""<rect x="{F(p.X - w / 2 + 6 + i * w / 3.4f)}" y="{F(p.Y - 20)}" width="7" height="9" fill="#f7c53a"/>"""
                );
            r.Append(
                $"""<rect x="{F(p.X - w / 2)}" y="{F(p.Y - 30)}" width="{F(w)}" height="30" fill="none" stroke="{Ink}" stroke-width="2"/>"""
            );
            yield return (p.Y, r.ToString());
        }
        // The great cog is the nearest piece: its key, at.Y + 30, is larger than that of the front
        // hall at at.Y + 22.
        yield return (at.Y + 30, Cog(at + new Vec(52, 30), 16));
    }

    /// <summary>
    /// Four puffs grow from radius 12 to 24 as they drift up and to the right. The point at lies
    /// inside the plume: the lowest puff is centred 30 below it, so a caller passes a point well
    /// above the chimney's mouth. Opacity is set on the group, which keeps overlapping puffs from
    /// showing darker patches.
    /// </summary>
    static string Smoke(Vec at) =>
        $"""<g fill="#4a4550" opacity=".55"><circle cx="{F(at.X)}" cy="{F(at.Y + 30)}" r="12"/><circle cx="{F(at.X + 10)}" cy="{F(at.Y + 12)}" r="16"/><circle cx="{F(at.X + 26)}" cy="{F(at.Y - 8)}" r="20"/><circle cx="{F(at.X + 48)}" cy="{F(at.Y - 26)}" r="24"/></g>""";

    /// <summary>
    /// The point at is the cog's centre, not its foot, and r is the outer radius of the teeth.
    /// </summary>
    public static string Cog(Vec at, float r)
    {
        var path = new StringBuilder();
        const int teeth = 10;
        for (var i = 0; i < teeth * 4; i++)
        {
            // Each tooth uses four points, so ten teeth make 40 points, 9 degrees apart.
            var a = MathF.PI * 2 * i / (teeth * 4);
            // Two points on the outer radius form the flat of a tooth and the next two, at 78
            // percent, the gap behind it. For r = 16 the gap lies at about 12.5. The closing Z
            // joins the last gap point back to the first tooth.
            var radius = i % 4 < 2 ? r : r * 0.78f;
            // Append writes the Vec through its ToString, so the path is valid only as long as
            // that text is a plain coordinate pair.
            path.Append(i == 0 ? 'M' : 'L').Append(new Vec(at.X + MathF.Cos(a) * radius, at.Y + MathF.Sin(a) * radius));
        }
        return $"""<path d="{path}Z" fill="#d0a24c" stroke="{Ink}" stroke-width="2"/><circle cx="{F(at.X - r * 0.1f)}" cy="{F(at.Y - r * 0.1f)}" r="{F(r * 0.5f)}" fill="#fdeeb4" opacity=".6"/><circle cx="{F(at.X)}" cy="{F(at.Y)}" r="{F(r * 0.28f)}" fill="#4a2f12"/>""";
    }

    /// <summary>The Great Clock: a tall tower with a face and a bronze cap.</summary>
    public static string ClockTower(Vec at, float size)
    {
        // At size 1 the wall is 120 high and the cog on top reaches 53 further, 173 in all. Draw
        // uses size 1.6 for a clock standing alone, about 277 high, and Capital 1.25, about 216.
        var (w, h) = (34 * size, 120 * size);
        var (x, y) = (at.X - w / 2, at.Y - h);
        var face = new Vec(at.X, y + 26 * size);
        var r = new StringBuilder(Shadow(at, w * 0.9f, 7 * size));
        r.Append(
            $"""<path d="M{F(x - 6 * size)} {F(at.Y)}L{F(x)} {F(y)}L{F(x + w)} {F(y)}L{F(x + w + 6 * size)} {F(at.Y)}Z" fill="#e0d3b4" stroke="{Ink}" stroke-width="2.5"/>"""
        );
        r.Append(
            $"""<path d="M{F(at.X + 4 * size)} {F(at.Y)}L{F(at.X + 4 * size)} {F(y)}L{F(x + w)} {F(y)}L{F(x + w + 6 * size)} {F(at.Y)}Z" fill="#b3a27f"/>"""
        );
        // The four joints follow the flare of the walls, which spread by 6 * size between top and
        // ground: joint i lies i fifths of the way down and is i fifths of that flare wider to
        // each side. The products begin with floats, so nothing is lost to whole number division.
        for (var i = 1; i < 5; i++)
            r.Append(
                $"""<path d="M{F(x - 6 * size * i / 5)} {F(y + h * i / 5)}H{F(x + w + 6 * size * i / 5)}" stroke="{Ink}" stroke-opacity=".5" stroke-width="1.5"/>"""
            );
        r.Append(
            $"""<path d="M{F(x - 8 * size)} {F(y + 2)}L{F(at.X)} {F(y - 40 * size)}L{F(x + w + 8 * size)} {F(y + 2)}Z" fill="#cf7a44" stroke="{Ink}" stroke-width="2.5"/>"""
        );
        r.Append(
            $"""<path d="M{F(at.X)} {F(y - 40 * size)}L{F(x + w + 8 * size)} {F(y + 2)}L{F(at.X + 2)} {F(y + 2)}Z" fill="#87432a"/>"""
        );
        r.Append(
            $"""<circle cx="{F(face.X)}" cy="{F(face.Y)}" r="{F(12 * size)}" fill="#fdf5dc" stroke="#b9770f" stroke-width="{F(3 * size)}"/>"""
        );
        r.Append(
            $"""<circle cx="{F(face.X)}" cy="{F(face.Y)}" r="{F(12 * size)}" fill="none" stroke="{Ink}" stroke-width="1.5"/>"""
        );
        r.Append(
            $"""<path d="M{face}L{F(face.X)} {F(face.Y - 9 * size)}M{face}L{F(face.X + 6 * size)} {F(face.Y + 3 * size)}" stroke="{Ink}" stroke-width="{F(2 * size)}"/>"""
        );
        // Its centre is 6 * size above the cap's point and its radius 7 * size, so the cog
        // overlaps the tip and does not float above it.
        r.Append(Cog(new Vec(at.X, y - 46 * size), 7 * size));
        return r.ToString();
    }

    static IEnumerable<(float, string)> Capital(Vec at, Dice dice, bool clock)
    {
        // A ring wall with the houses inside it, the palace at the back and the Great Clock at the heart.
        var wall = new StringBuilder();
        wall.Append(
            $"""<ellipse cx="{F(at.X)}" cy="{F(at.Y)}" rx="200" ry="120" fill="#b9a47c" stroke="{Ink}" stroke-width="3"/>"""
        );
        wall.Append($"""<ellipse cx="{F(at.X - 10)}" cy="{F(at.Y - 6)}" rx="184" ry="106" fill="#cdbb92"/>""");
        // The key lies 10 behind the back rim of the ellipse at at.Y - 120, which puts the ground
        // under the houses, the palace and the wall.
        yield return (at.Y - 130, wall.ToString());
        for (var row = -3; row <= 3; row++)
        for (var column = -5; column <= 5; column++)
        {
            // Like the city, odd rows are staggered to the left or right by the sign of the
            // remainder. The two jitters are drawn before the cell is tested, so a rejected cell
            // still takes two values from dice.
            var p = at + new Vec(column * 32 + row % 2 * 14 + dice.Range(-3, 3), row * 28 + dice.Range(-3, 3));
            // Scaling by 180 and 100 turns the ellipse into a unit circle, so that one sum of
            // squares tests the distance in both directions.
            var e = new Vec((p.X - at.X) / 180, (p.Y - at.Y) / 100);
            // The operator && binds tighter than ||, so a cell is dropped either for lying outside
            // the ring or for lying in the central box of 40 by 36 to each side. Column 5 in row 0
            // gives (160 / 180) squared = 0.79 and stays, but with a jitter of 3 it gives 0.82 and
            // goes. The box is kept free whether or not clock is set.
            if (e.X * e.X + e.Y * e.Y > 0.8f || MathF.Abs(p.X - at.X) < 40 && MathF.Abs(p.Y - at.Y) < 36)
                continue;
            yield return (p.Y, House(p, dice.Range(0.85f, 1.05f), Roofs[(int)(dice.Next() * Roofs.Length)]));
        }
        // The palace has no space reserved for it: houses keyed below at.Y - 70 are painted behind
        // it and the others over it.
        yield return (at.Y - 70, Palace(at + new Vec(70, -70)));
        // With clock false the tower is left to the caller, who can raise the separate
        // "greatclock" kind in the space kept free.
        if (clock)
            yield return (at.Y + 10, ClockTower(at + new Vec(0, 10), 1.25f));
        for (var i = 0; i <= 16; i++)
        {
            // The angle goes from 0 to half a turn, which walks the front of the ring from the
            // left end past the nearest point to the right end. At i = 4 the point is about 141
            // left of the middle and 85 in front of it. The back of the wall is left to the
            // outline of the ground.
            var a = MathF.PI * i / 16;
            var p = new Vec(at.X - MathF.Cos(a) * 200, at.Y + MathF.Sin(a) * 120);
            if (i % 4 == 0)
                yield return (p.Y + 1, Tower(p, 0.8f, "#3f5f96"));
            else if (i == 8)
                continue;
            else
                yield return (
                    p.Y,
                    $"""<rect x="{F(p.X - 16)}" y="{F(p.Y - 18)}" width="32" height="18" fill="#a99c82" stroke="{Ink}" stroke-width="2"/><path d="M{F(p.X - 16)} {F(p.Y - 18)}h6v-5h6v5h8v-5h6v5h6" fill="none" stroke="{Ink}" stroke-width="2"/>"""
                );
        }
    }

    static string Palace(Vec at)
    {
        var r = new StringBuilder(Shadow(at, 50, 7));
        r.Append(
            $"""<rect x="{F(at.X - 46)}" y="{F(at.Y - 36)}" width="92" height="36" fill="#efe0bd" stroke="{Ink}" stroke-width="2"/>"""
        );
        r.Append($"""<rect x="{F(at.X + 10)}" y="{F(at.Y - 36)}" width="36" height="36" fill="#c9b48c"/>""");
        // Painted after the shade, so that the five windows keep one blue across both halves of
        // the front.
        for (var i = 0; i < 5; i++)
            r.Append(
                $"""<rect x="{F(at.X - 38 + i * 17)}" y="{F(at.Y - 26)}" width="7" height="12" fill="#3f5f96"/>"""
            );
        r.Append(
            $"""<path d="M{F(at.X - 50)} {F(at.Y - 35)}L{F(at.X)} {F(at.Y - 56)}L{F(at.X + 50)} {F(at.Y - 35)}Z" fill="#3f5f96" stroke="{Ink}" stroke-width="2"/>"""
        );
        r.Append(
            $"""<rect x="{F(at.X - 46)}" y="{F(at.Y - 36)}" width="92" height="36" fill="none" stroke="{Ink}" stroke-width="2"/>"""
        );
        // At this size the towers are 22 wide and centred 50 out, which hides the palace's corners
        // at 46 and the tips of its roof at 50.
        r.Append(Tower(new Vec(at.X - 50, at.Y + 2), 1.1f, "#3f5f96"));
        r.Append(Tower(new Vec(at.X + 50, at.Y + 2), 1.1f, "#3f5f96"));
        return r.ToString();
    }

    static IEnumerable<(float, string)> Battery(Vec at)
    {
        var r = new StringBuilder(Shadow(at, 60, 8));
        r.Append(
            $"""<path d="M{F(at.X - 60)} {F(at.Y)}L{F(at.X - 50)} {F(at.Y - 30)}L{F(at.X + 50)} {F(at.Y - 30)}L{F(at.X + 60)} {F(at.Y)}Z" fill="#a99c82" stroke="{Ink}" stroke-width="2.5"/>"""
        );
        r.Append(
            $"""<path d="M{F(at.X + 10)} {F(at.Y)}L{F(at.X + 10)} {F(at.Y - 30)}L{F(at.X + 50)} {F(at.Y - 30)}L{F(at.X + 60)} {F(at.Y)}Z" fill="#7b705c"/>"""
        );
        // A barrel is one line drawn twice: 8 wide in ink, then 5 wide in grey, which leaves a rim
        // of 1.5 on both sides. The three guns are 34 apart and point up and to the left.
        for (var i = -1; i <= 1; i++)
            r.Append(
                $"""<path d="M{F(at.X + i * 34 - 6)} {F(at.Y - 30)}l-18 -8" stroke="{Ink}" stroke-width="8"/><path d="M{F(at.X + i * 34 - 6)} {F(at.Y - 30)}l-18 -8" stroke="#424858" stroke-width="5"/>"""
            );
        yield return (at.Y, r.ToString());
        // Yielded second but keyed behind the platform, so after sorting it is painted first. The
        // platform's top at at.Y - 30 then hides the tower's foot at at.Y - 26.
        yield return (at.Y - 24, Tower(at + new Vec(30, -26), 0.9f, "#cf3a34"));
    }

    static IEnumerable<(float, string)> Oasis(Vec at, Dice dice)
    {
        // The pool is flat, so it is keyed at at.Y - 30, far behind its own centre at at.Y + 20.
        // The domes have keys from at.Y - 20 on and are painted over the water.
        yield return (
            at.Y - 30,
            $"""<ellipse cx="{F(at.X - 40)}" cy="{F(at.Y + 20)}" rx="44" ry="18" fill="#5d9cc6" stroke="{Ink}" stroke-width="2"/>"""
        );
        // The places are fixed and only the size comes from dice, one value for each dome.
        foreach (var spot in new Vec[] { new(-10, -20), new(30, -10), new(50, 20), new(10, 24), new(-60, -10) })
        {
            var p = at + spot;
            yield return (p.Y, Dome(p, dice.Range(0.9f, 1.2f)));
        }
        yield return (at.Y - 30, Tower(at + new Vec(20, -30), 1.1f, "#c17d1f"));
    }

    static string Dome(Vec at, float size)
    {
        // The body has the same proportions as a cottage in House. The dome's arc has a horizontal
        // radius of half the width, so it spans the wall as an exact half ellipse; its height is w
        // / 2.2, about 11.8 at size 1.
        var (w, h) = (26 * size, 16 * size);
        return Shadow(at, w * 0.7f, 5 * size)
            + $"""<rect x="{F(at.X - w / 2)}" y="{F(at.Y - h)}" width="{F(w)}" height="{F(h)}" fill="#f0d9a8" stroke="{Ink}" stroke-width="2"/>"""
            + $"""<path d="M{F(at.X - w / 2)} {F(at.Y - h)}A{F(w / 2)} {F(w / 2.2f)} 0 0 1 {F(at.X + w / 2)} {F(at.Y - h)}Z" fill="#e9ad49" stroke="{Ink}" stroke-width="2"/>"""
            + $"""<rect x="{F(at.X - 3 * size)}" y="{F(at.Y - h * 0.6f)}" width="{F(6 * size)}" height="{F(h * 0.6f)}" fill="#5a3a22"/>""";
    }

    static IEnumerable<(float, string)> Port(Vec at, Dice dice)
    {
        // Jetty and boat share one piece, so nothing can sort between them. The key at.Y + 20 is
        // beyond the last house at at.Y + 16, which puts both in front of the houses.
        yield return (
            at.Y + 20,
            $"""<rect x="{F(at.X + 20)}" y="{F(at.Y + 14)}" width="70" height="10" fill="{Wood}" stroke="{Ink}" stroke-width="2"/>"""
                + Boat(at + new Vec(70, 44), "furled")
        );
        // Unlike in Village the places have no jitter, so each house takes two values from dice:
        // its size and then its roof.
        foreach (var spot in new Vec[] { new(-30, -10), new(0, -24), new(26, 0), new(-10, 16) })
            yield return (
                at.Y + spot.Y,
                House(at + spot, dice.Range(0.9f, 1.1f), Roofs[(int)(dice.Next() * Roofs.Length)])
            );
    }

    /// <summary>
    /// The names Boat is meant to be given. Boat has no case for "sail", which falls to its default
    /// along with unknown names, so a kind added here but not there would be drawn as a sailing
    /// boat.
    /// </summary>
    public static readonly string[] BoatKinds = ["sail", "furled", "steamer", "airship"];

    /// <summary>
    /// The point at is on the waterline, where the hull's bottom edge lies. Parts are joined from
    /// back to front, so the mast stands before the sail. The airship hangs 90 above at with its
    /// shadow left on the surface, and the lowest part of it, the propeller, is still about 51
    /// clear.
    /// </summary>
    public static string Boat(Vec at, string kind = "sail") =>
        kind switch
        {
            "furled" => Hull(at) + Mast(at) + Furled(at) + Calm(at),
            "steamer" => Steamer(at) + Calm(at),
            "airship" => Shadow(at, 40, 7) + Airship(at + new Vec(0, -90), 1),
            _ => Hull(at) + Mast(at) + Sail(at),
        };

    /// <summary>
    /// The deck is at at.Y - 10; the mast starts from that height, so the two have to agree.
    /// </summary>
    static string Hull(Vec at) =>
        $"""<path d="M{F(at.X - 24)} {F(at.Y - 10)}L{F(at.X + 24)} {F(at.Y - 10)}L{F(at.X + 16)} {F(at.Y)}L{F(at.X - 18)} {F(at.Y)}Z" fill="{Wood}" stroke="{Ink}" stroke-width="2"/>""";

    static string Mast(Vec at) =>
        $"""<path d="M{F(at.X)} {F(at.Y - 10)}V{F(at.Y - 44)}" stroke="{Ink}" stroke-width="2.5"/>""";

    /// <summary>
    /// The sail fills the right side of the mast. Its control point is 20 out from the edge, so the
    /// belly reaches half of that, to at.X + 12.
    /// </summary>
    static string Sail(Vec at) =>
        $"""<path d="M{F(at.X + 2)} {F(at.Y - 42)}Q{F(at.X + 22)} {F(at.Y - 28)} {F(at.X + 2)} {F(at.Y - 14)}Z" fill="#fdf5dc" stroke="{Ink}" stroke-width="1.5"/>""";

    // No wind: the sail is bundled on its yard and the pennant hangs down the mast.
    static string Furled(Vec at) =>
        $"""<path d="M{F(at.X - 14)} {F(at.Y - 36)}H{F(at.X + 14)}" stroke="{Ink}" stroke-width="2"/>"""
        + $"""<rect x="{F(at.X - 13)}" y="{F(at.Y - 40)}" width="26" height="5" rx="2.5" fill="#fdf5dc" stroke="{Ink}" stroke-width="1.5"/>"""
        + $"""<path d="M{F(at.X + 1)} {F(at.Y - 44)}q3 5 1 11l-2 -1z" fill="#2fa8a0" stroke="{Ink}" stroke-width="1"/>""";

    // Smoke stands straight up over the funnel, since there is no wind to lay it down.
    static string Steamer(Vec at) =>
        $"""<g fill="#d4d2d0" opacity="0.8"><circle cx="{F(at.X + 4)}" cy="{F(at.Y - 34)}" r="5"/><circle cx="{F(at.X + 3)}" cy="{F(at.Y - 44)}" r="6.5"/><circle cx="{F(at.X + 5)}" cy="{F(at.Y - 57)}" r="8"/></g>"""
        + $"""<rect x="{F(at.X - 12)}" y="{F(at.Y - 18)}" width="22" height="8" fill="#e8dcc4" stroke="{Ink}" stroke-width="1.5"/>"""
        + $"""<rect x="{F(at.X)}" y="{F(at.Y - 30)}" width="8" height="14" fill="#b44a3a" stroke="{Ink}" stroke-width="1.5"/><rect x="{F(at.X)}" y="{F(at.Y - 30)}" width="8" height="4" fill="{Ink}"/>"""
        + $"""<path d="M{F(at.X - 30)} {F(at.Y - 10)}L{F(at.X + 30)} {F(at.Y - 10)}L{F(at.X + 20)} {F(at.Y)}L{F(at.X - 24)} {F(at.Y)}Z" fill="#3e4454" stroke="{Ink}" stroke-width="2"/><path d="M{F(at.X - 26)} {F(at.Y - 4)}H{F(at.X + 24)}" stroke="#b44a3a" stroke-width="2"/>""";

    // Flat water: a still reflection and a line of glassy light instead of a wake.
    static string Calm(Vec at) =>
        $"""<path d="M{F(at.X - 18)} {F(at.Y + 4)}H{F(at.X + 16)}M{F(at.X - 10)} {F(at.Y + 9)}H{F(at.X + 8)}" stroke="#e6f3f6" stroke-width="1.5" opacity="0.6"/>""";

    static IEnumerable<(float, string)> Graves(Vec at, Dice dice)
    {
        // The ribs and skull of a dragon half sunk in the ground, with standing stones.
        var r = new StringBuilder();
        for (var i = 0; i < 6; i++)
        {
            var x = at.X - 50 + i * 18;
            // The middle ribs are the tallest: the distance from 2.5, the middle of 0 to 5, takes
            // off 8 per step, which gives 20, 28, 36, 36, 28 and 20.
            var h = 40 - MathF.Abs(i - 2.5f) * 8;
            // Each rib is stroked twice along the same curve, 7 wide in ink and 4 wide in bone,
            // because an open line cannot have an outline of its own.
            r.Append(
                $"""<path d="M{F(x)} {F(at.Y)}Q{F(x - 14)} {F(at.Y - h)} {F(x + 6)} {F(at.Y - h - 6)}" fill="none" stroke="{Ink}" stroke-width="7"/><path d="M{F(x)} {F(at.Y)}Q{F(x - 14)} {F(at.Y - h)} {F(x + 6)} {F(at.Y - h - 6)}" fill="none" stroke="#e8dcbb" stroke-width="4"/>"""
            );
        }
        r.Append(
            $"""<path d="M{F(at.X + 60)} {F(at.Y)}l8 -22l26 -4l14 14l-8 12Z" fill="#e8dcbb" stroke="{Ink}" stroke-width="2"/><circle cx="{F(at.X + 86)}" cy="{F(at.Y - 12)}" r="3.5" fill="{Ink}"/>"""
        );
        yield return (at.Y, r.ToString());
        // The stones fall 18 to 40 in front of the bones, whose key is at.Y, so they are painted
        // over them. A stone is keyed by its own foot and takes two values from dice, first across
        // and then down.
        for (var i = 0; i < 3; i++)
        {
            var p = at + new Vec(dice.Range(-70, 70), dice.Range(18, 40));
            yield return (
                p.Y,
                $"""<path d="M{F(p.X - 7)} {F(p.Y)}V{F(p.Y - 22)}Q{F(p.X)} {F(p.Y - 30)} {F(p.X + 7)} {F(p.Y - 22)}V{F(p.Y)}Z" fill="#9da3b0" stroke="{Ink}" stroke-width="2"/>"""
            );
        }
    }
}
