/*
 * Draws the snowbound pass fort, the arsenal with its moored airship and the great clock tower as
 * SVG text around a ground point. PassFort, Arsenal and GreatClock are iterators that Draw picks
 * by kind; they yield pieces with a Y that settles painting order, not the height at which a piece
 * appears. Battlements, Banner, Airship and Stage return bare fragments for them. Within a piece
 * later elements cover earlier ones, so the order of appends matters: shadow, lit wall, shaded
 * right side, details, then often the outline again. Y grows downwards, so heights are subtracted.
 */
using System.Text;

namespace Vestra.Content.WorldMap;

// The places of the north: the fortress that shuts the pass, the Bureau's arsenal on its heights, the airships, and
// the Great Clock as it rises over the capital.
static partial class Landmarks
{
    /// <summary>
    /// Stone is a lit face and StoneShade the same wall turned from the light; Snow and SnowShade
    /// pair up alike. Battlements fills its merlons with Stone whatever wall they stand on, the
    /// paler gatehouse included.
    /// </summary>
    const string Stone = "#a39d90";
    const string StoneShade = "#77716a";
    const string Slate = "#424858";
    const string Snow = "#f6faff";
    const string SnowShade = "#c4d4e4";

    /// <summary>
    /// A wall across the pass with a gatehouse, towers and a keep, and behind it the winter it holds back, piled in
    /// drifts higher than the battlements.
    /// </summary>
    static IEnumerable<(float, string)> PassFort(Vec at)
    {
        // The tuples give a drift's centre offset, width and height. The drifts stand on at.Y -
        // 20, a line the wall covers between its ends because it spans at.Y - 34 to at.Y, so their
        // flat feet stay hidden there. The drift (-20, 120, 84) runs from at.X - 80 to at.X + 40
        // and peaks at at.Y - 104.
        var drifts = new StringBuilder();
        foreach (var (dx, w, h) in new[] { (-90f, 90f, 62f), (-20f, 120f, 84f), (70f, 100f, 70f), (130f, 60f, 44f) })
        {
            var (l, r, top) = (at.X + dx - w / 2, at.X + dx + w / 2, at.Y - 20 - h);
            drifts.Append(
                $"""<path d="M{F(l)} {F(at.Y - 20)}C{F(l + w * 0.1f)} {F(top + 10)} {F(l + w * 0.35f)} {F(top)} {F(at.X + dx)} {F(top)}C{F(r - w * 0.2f)} {F(top)} {F(r - w * 0.05f)} {F(top + h * 0.4f)} {F(r)} {F(at.Y - 20)}Z" fill="{Snow}" stroke="{Ink}" stroke-width="2"/>"""
            );
            // The shaded flank begins 3 below the peak and ends 3 short of the right foot and 2
            // above the base, which leaves the ink line around the drift uncovered.
            drifts.Append(
                $"""<path d="M{F(at.X + dx + w * 0.05f)} {F(top + 3)}C{F(r - w * 0.2f)} {F(top + 4)} {F(r - w * 0.08f)} {F(top + h * 0.45f)} {F(r - 3)} {F(at.Y - 22)}L{F(at.X + dx + w * 0.1f)} {F(at.Y - 22)}Z" fill="{SnowShade}" opacity=".8"/>"""
            );
        }
        // The keys put the drifts at -60, the keep at -40, the wall at 0 and the flanking towers
        // at +2. Their order matters more than their values: the keep has to cover the drifts, and
        // the wall has to cover the feet of both.
        yield return (at.Y - 60, drifts.ToString());

        var keep = new StringBuilder(Shadow(at + new Vec(36, -40), 34, 5));
        // The keep ends at at.Y - 112 + 72 = at.Y - 40 and its middle is at.X + 10 + 26 = at.X +
        // 36. That is the point given to the shadow above, so the two have to move together.
        var (kx, ky, kw, kh) = (at.X + 10, at.Y - 112, 52f, 72f);
        keep.Append(
            $"""<rect x="{F(kx)}" y="{F(ky)}" width="{F(kw)}" height="{F(kh)}" fill="{Stone}" stroke="{Ink}" stroke-width="2"/>"""
        );
        keep.Append(
            $"""<rect x="{F(kx + kw * 0.6f)}" y="{F(ky)}" width="{F(kw * 0.4f)}" height="{F(kh)}" fill="{StoneShade}"/>"""
        );
        keep.Append(Battlements(kx, ky, kw, 4));
        keep.Append(
            $"""<rect x="{F(kx + 10)}" y="{F(ky + 18)}" width="7" height="12" rx="3" fill="#f7c53a" stroke="{Ink}" stroke-width="1"/><rect x="{F(kx + 26)}" y="{F(ky + 18)}" width="7" height="12" rx="3" fill="#3a2a1f"/>"""
        );
        // The shade has no stroke and hides the inner half of the ink on the right, so the outline
        // is drawn a second time without a fill. The gatehouse, the clock stage, Stage and Airship
        // end the same way.
        keep.Append(
            $"""<rect x="{F(kx)}" y="{F(ky)}" width="{F(kw)}" height="{F(kh)}" fill="none" stroke="{Ink}" stroke-width="2"/>"""
        );
        // The point handed over is 8 above the keep because Banner runs its pole 8 below the point
        // it gets. The pole therefore stands on the roof line ky and ends at ky - 38.
        keep.Append(Banner(new Vec(kx + kw / 2, ky - 8), 30, "#7a2230"));
        yield return (at.Y - 40, keep.ToString());

        var wall = new StringBuilder(Shadow(at, 130, 8));
        // The wall is centred on at.X with its foot on at.Y. Half its width, 126, is also the
        // offset of the end towers below, so a wider wall needs those offsets changed too.
        var (wx, wy, ww, wh) = (at.X - 126, at.Y - 34, 252f, 34f);
        wall.Append(
            $"""<rect x="{F(wx)}" y="{F(wy)}" width="{F(ww)}" height="{F(wh)}" fill="{Stone}" stroke="{Ink}" stroke-width="2"/>"""
        );
        // The left edge of this shade, at at.X + 20, disappears under the gatehouse, which reaches
        // at.X + 32. The width ww / 2 - 20 = 106 carries it to the wall's right end at at.X + 126.
        wall.Append(
            $"""<rect x="{F(at.X + 20)}" y="{F(wy)}" width="{F(ww / 2 - 20)}" height="{F(wh)}" fill="{StoneShade}" opacity=".8"/>"""
        );
        for (var row = 1; row < 3; row++)
            wall.Append(
                $"""<path d="M{F(wx)} {F(wy + row * 11)}H{F(wx + ww)}" stroke="{Ink}" stroke-opacity=".35" stroke-width="1.2"/>"""
            );
        wall.Append(Battlements(wx, wy, ww, 14));
        // The gatehouse, its arch shut by the portcullis.
        var (gx, gy, gw, gh) = (at.X - 32, at.Y - 62, 64f, 62f);
        wall.Append(
            $"""<rect x="{F(gx)}" y="{F(gy)}" width="{F(gw)}" height="{F(gh)}" fill="#b3ad9f" stroke="{Ink}" stroke-width="2"/>"""
        );
        wall.Append($"""<rect x="{F(at.X + 8)}" y="{F(gy)}" width="24" height="{F(gh)}" fill="{StoneShade}"/>""");
        wall.Append(Battlements(gx, gy, gw, 4));
        // A quadratic curve rises half way to its control point: springing at at.Y - 26 with
        // control at at.Y - 46, the arch has its crown at at.Y - 36. The portcullis bars are drawn
        // to that same 36.
        wall.Append(
            $"""<path d="M{F(at.X - 18)} {F(at.Y)}V{F(at.Y - 26)}Q{F(at.X)} {F(at.Y - 46)} {F(at.X + 18)} {F(at.Y - 26)}V{F(at.Y)}Z" fill="{Slate}" stroke="{Ink}" stroke-width="2"/>"""
        );
        for (var i = -2; i <= 2; i++)
            wall.Append(
                $"""<path d="M{F(at.X + i * 7)} {F(at.Y)}V{F(at.Y - 36)}" stroke="#1a1d26" stroke-width="2"/>"""
            );
        wall.Append($"""<path d="M{F(at.X - 18)} {F(at.Y - 14)}H{F(at.X + 18)}" stroke="#1a1d26" stroke-width="2"/>""");
        wall.Append(
            $"""<rect x="{F(gx)}" y="{F(gy)}" width="{F(gw)}" height="{F(gh)}" fill="none" stroke="{Ink}" stroke-width="2"/>"""
        );
        // Merlons rise 7 above a wall line, so a snow stroke 4 thick centred 9 above it has its
        // lower edge just on their tops. It comes last so that no stone is painted over it.
        wall.Append(
            $"""<path d="M{F(at.X - 10)} {F(gy - 9)}h20" stroke="{Snow}" stroke-width="5"/><path d="M{F(wx + 4)} {F(wy - 9)}h40M{F(at.X + 50)} {F(wy - 9)}h60" stroke="{Snow}" stroke-width="4"/>"""
        );
        yield return (at.Y, wall.ToString());
        // The end towers are a quarter larger than the inner pair, and the snow patch needs the
        // same factor because a Tower's wall is 46 * size high. At 1.25 that is 57.5: the wall top
        // lies at at.Y + 4 - 57.5 = at.Y - 53.5 and the patch starts 2 above it. Change both
        // factors together.
        foreach (var dx in new[] { -126f, -58f, 58f, 126f })
            yield return (
                at.Y + 2,
                Tower(at + new Vec(dx, 4), MathF.Abs(dx) > 100 ? 1.25f : 1f, Slate)
                    + $"""<path d="M{F(at.X + dx - 6)} {F(at.Y - 46 * (MathF.Abs(dx) > 100 ? 1.25f : 1f) + 2)}l6 -8l6 8z" fill="{Snow}" opacity=".9"/>"""
            );
    }

    /// <summary>Merlons along the top of a wall from x to x + width.</summary>
    static string Battlements(float x, float y, float width, int count)
    {
        // Count merlons with count - 1 gaps of equal width make count * 2 - 1 steps, so a merlon
        // stands at both ends. For the keep, 52 / 7 gives about 7.4, and the fourth merlon starts
        // at 6 steps and ends at 52. A count of 0 yields an empty string.
        var step = width / (count * 2 - 1);
        var r = new StringBuilder();
        for (var i = 0; i < count; i++)
            r.Append(
                $"""<rect x="{F(x + i * step * 2)}" y="{F(y - 7)}" width="{F(step)}" height="7" fill="{Stone}" stroke="{Ink}" stroke-width="1.5"/>"""
            );
        return r.ToString();
    }

    /// <summary>
    /// Despite its name, top is where the pole is planted: the pole runs from 8 below it to pole
    /// above it. The cloth flies 22 to the right and is notched by 6, so leave that much room
    /// beside it.
    /// </summary>
    static string Banner(Vec top, float pole, string cloth) =>
        $"""<path d="M{F(top.X)} {F(top.Y + 8)}V{F(top.Y - pole)}" stroke="{Ink}" stroke-width="2.5"/>"""
        + $"""<path d="M{F(top.X)} {F(top.Y - pole)}h22l-6 7l6 7h-22z" fill="{cloth}" stroke="{Ink}" stroke-width="1.5"/>""";

    /// <summary>
    /// The Bureau's arsenal: a walled height with hangars and a winding house on top, the lift up its face and an
    /// airship moored to its mast.
    /// </summary>
    static IEnumerable<(float, string)> Arsenal(Vec at)
    {
        // The plateau, sheds and mast are measured from top, the foot of the rock from at.Y.
        // Changing the 74 thus lifts the buildings together with the height they stand on.
        var (top, x) = (at.Y - 74, at.X);
        var rock = new StringBuilder(Shadow(at + new Vec(10, 0), 140, 10));
        rock.Append(
            $"""<path d="M{F(x - 140)} {F(at.Y)}L{F(x - 126)} {F(top + 30)}L{F(x - 112)} {F(top)}L{F(x + 116)} {F(top - 6)}L{F(x + 128)} {F(top + 34)}L{F(x + 144)} {F(at.Y)}Z" fill="#a69a86" stroke="{Ink}" stroke-width="2.5"/>"""
        );
        rock.Append(
            $"""<path d="M{F(x + 30)} {F(at.Y)}L{F(x + 40)} {F(top + 20)}L{F(x + 116)} {F(top - 6)}L{F(x + 128)} {F(top + 34)}L{F(x + 144)} {F(at.Y)}Z" fill="#6f6658"/>"""
        );
        // Each tuple holds the depth below the plateau and the two ends of a rock layer; the lower
        // one is wider because the rock flares. The right end sits 4 higher, following the
        // plateau, which climbs 6 to the right.
        foreach (var (dy, l, r) in new[] { (22f, -118f, 120f), (44f, -128f, 130f) })
            rock.Append(
                $"""<path d="M{F(x + l)} {F(top + dy)}Q{F(x)} {F(top + dy + 6)} {F(x + r)} {F(top + dy - 4)}" fill="none" stroke="{Ink}" stroke-opacity=".4" stroke-width="1.5"/>"""
            );
        // This strip is the ground seen slightly from above: 12 deep on the left, 10 on the right.
        // Hangars and mast take top - 10 as their foot so that they stand within it.
        rock.Append(
            $"""<path d="M{F(x - 112)} {F(top)}L{F(x + 116)} {F(top - 6)}L{F(x + 110)} {F(top - 16)}L{F(x - 104)} {F(top - 12)}Z" fill="#cfc6ae" stroke="{Ink}" stroke-width="2"/>"""
        );
        // The lift: a cage on its rails up the face, wound by a cog at the top.
        rock.Append(
            $"""<path d="M{F(x - 70)} {F(at.Y)}V{F(top - 8)}M{F(x - 58)} {F(at.Y)}V{F(top - 8)}" stroke="{Ink}" stroke-width="2.5"/>"""
        );
        // The cage is 20 wide from x - 74, which centres it on x - 64, half way between the rails
        // at x - 70 and x - 58. The cog uses the same centre.
        rock.Append(
            $"""<rect x="{F(x - 74)}" y="{F(top + 26)}" width="20" height="16" fill="#66758f" stroke="{Ink}" stroke-width="1.5"/>"""
        );
        rock.Append(Cog(new Vec(x - 64, top - 16), 11));
        yield return (at.Y, rock.ToString());

        var sheds = new StringBuilder();
        // Smoke and chimney go in before the hangars, so that the first hangar's roof hides the
        // chimney's foot at top - 22.
        sheds.Append(Smoke(new Vec(x - 20, top - 120)));
        sheds.Append(
            $"""<rect x="{F(x - 26)}" y="{F(top - 82)}" width="11" height="60" fill="#87432a" stroke="{Ink}" stroke-width="2"/>"""
        );
        foreach (var (dx, w, h) in new[] { (-44f, 76f, 30f), (34f, 60f, 24f) })
        {
            // The underscore is needed because base is a C# keyword. The vault springs at 0.4 h
            // with its control point at 1.4 h, so its crown lies at 0.9 h: 27 above the ground for
            // the hangar with h = 30.
            var (l, r, base_) = (x + dx - w / 2, x + dx + w / 2, top - 10);
            sheds.Append(
                $"""<path d="M{F(l)} {F(base_)}V{F(base_ - h * 0.4f)}Q{F(x + dx)} {F(base_ - h * 1.4f)} {F(r)} {F(base_ - h * 0.4f)}V{F(base_)}Z" fill="#b5603a" stroke="{Ink}" stroke-width="2"/>"""
            );
            sheds.Append(
                $"""<path d="M{F(x + dx + w * 0.1f)} {F(base_)}V{F(base_ - h * 0.95f)}Q{F(r - w * 0.12f)} {F(base_ - h * 0.8f)} {F(r)} {F(base_ - h * 0.4f)}V{F(base_)}Z" fill="#87432a"/>"""
            );
            // The ribs stand at the quarters of the width, and the middle one is longer because
            // the vault is highest there.
            for (var i = 1; i < 4; i++)
                sheds.Append(
                    $"""<path d="M{F(l + w * i / 4)} {F(base_)}V{F(base_ - h * (i == 2 ? 0.95f : 0.8f))}" stroke="{Ink}" stroke-opacity=".5" stroke-width="1.2"/>"""
                );
            sheds.Append(
                $"""<path d="M{F(l + w * 0.12f)} {F(base_)}V{F(base_ - h * 0.45f)}H{F(l + w * 0.34f)}V{F(base_)}Z" fill="#f7c53a" stroke="{Ink}" stroke-width="1.2"/>"""
            );
        }
        // The sheds stand at about at.Y - 84 but are keyed by the foot of the rock plus 1. Keyed
        // by their own ground line they would sort before the rock and be painted over by it; the
        // mast takes plus 2 for the same reason.
        yield return (at.Y + 1, sheds.ToString());

        // The mooring mast, a lattice of girders, with the airship's nose made fast to its head.
        var mastTop = new Vec(x + 96, top - 108);
        var mast = new StringBuilder();
        mast.Append(
            $"""<path d="M{F(x + 84)} {F(top - 10)}L{F(mastTop.X - 3)} {F(mastTop.Y)}M{F(x + 108)} {F(top - 10)}L{F(mastTop.X + 3)} {F(mastTop.Y)}" stroke="{Ink}" stroke-width="3"/>"""
        );
        for (var i = 0; i < 5; i++)
        {
            // Five braces climb 20 apiece between the converging legs. Each end moves in by 2 per
            // step, so the first spans 20, from x + 85 to x + 105, and the last spans 4, from x +
            // 93 to x + 97.
            var (y0, y1) = (top - 10 - i * 20, top - 30 - i * 20);
            mast.Append(
                $"""<path d="M{F(x + 85 + i * 2)} {F(y0)}L{F(x + 105 - i * 2)} {F(y1)}" stroke="{Ink}" stroke-width="1.4"/>"""
            );
        }
        mast.Append(
            $"""<circle cx="{F(mastTop.X)}" cy="{F(mastTop.Y)}" r="4" fill="#d0a24c" stroke="{Ink}" stroke-width="1.5"/>"""
        );
        // At size 1 the nose is 58 to the right of the envelope's centre, so an offset of -60
        // leaves it 2 short of the mast's middle, inside the brass head of radius 4. Another size
        // would need another offset.
        mast.Append(Airship(mastTop + new Vec(-60, -2), 1));
        yield return (at.Y + 2, mast.ToString());
    }

    /// <summary>An airship whose envelope is centred here, nose to the right.</summary>
    public static string Airship(Vec c, float size)
    {
        // These are half the length and half the height of the envelope. Line widths and a few
        // small insets are left unscaled, so a small airship gets proportionally heavier ink.
        var (rx, ry) = (58 * size, 18 * size);
        var r = new StringBuilder();
        // Rigging and gondola first, so that the envelope hangs over them.
        var g = new Vec(c.X + 6 * size, c.Y + ry + 12 * size);
        // The ropes start 3 above the envelope's lowest level, at points that the envelope covers
        // when it is painted later, so they seem to come from under it.
        r.Append(
            $"""<path d="M{F(c.X - 20 * size)} {F(c.Y + ry - 3)}L{F(g.X - 16 * size)} {F(g.Y)}M{F(c.X + 28 * size)} {F(c.Y + ry - 3)}L{F(g.X + 16 * size)} {F(g.Y)}" stroke="{Ink}" stroke-width="1.4"/>"""
        );
        r.Append(
            $"""<rect x="{F(g.X - 20 * size)}" y="{F(g.Y - 2 * size)}" width="{F(40 * size)}" height="{F(9 * size)}" rx="{F(4 * size)}" fill="{Wood}" stroke="{Ink}" stroke-width="1.8"/>"""
        );
        // The windows start at -14 and the last ends at -14 + 3 * 8 + 4 = 14, which keeps the row
        // centred on the gondola.
        for (var i = 0; i < 4; i++)
            r.Append(
                $"""<rect x="{F(g.X - 14 * size + i * 8 * size)}" y="{F(g.Y)}" width="{F(4 * size)}" height="{F(3.5f * size)}" fill="#f7d77a"/>"""
            );
        r.Append(
            $"""<ellipse cx="{F(g.X - 24 * size)}" cy="{F(g.Y + 2 * size)}" rx="{F(1.8f * size)}" ry="{F(7 * size)}" fill="#d0a24c" stroke="{Ink}" stroke-width="1.2"/>"""
        );
        // Tail fins at the stern.
        r.Append(
            $"""<path d="M{F(c.X - rx + 12 * size)} {F(c.Y - 6 * size)}L{F(c.X - rx - 8 * size)} {F(c.Y - ry - 8 * size)}L{F(c.X - rx + 2 * size)} {F(c.Y - 2 * size)}ZM{F(c.X - rx + 12 * size)} {F(c.Y + 6 * size)}L{F(c.X - rx - 8 * size)} {F(c.Y + ry + 8 * size)}L{F(c.X - rx + 2 * size)} {F(c.Y + 2 * size)}Z" fill="#b8452a" stroke="{Ink}" stroke-width="1.8"/>"""
        );
        // Painted after the fins and ropes to hide their inner ends.
        r.Append(
            $"""<ellipse cx="{F(c.X)}" cy="{F(c.Y)}" rx="{F(rx)}" ry="{F(ry)}" fill="#e2d6b8" stroke="{Ink}" stroke-width="2.2"/>"""
        );
        r.Append(
            $"""<path d="M{F(c.X - rx + 4)} {F(c.Y + 4 * size)}Q{F(c.X)} {F(c.Y + ry * 1.5f)} {F(c.X + rx - 4)} {F(c.Y + 2 * size)}Q{F(c.X + rx)} {F(c.Y + ry * 0.6f)} {F(c.X + rx * 0.6f)} {F(c.Y + ry * 0.82f)}Q{F(c.X)} {F(c.Y + ry * 1.05f)} {F(c.X - rx * 0.7f)} {F(c.Y + ry * 0.7f)}Z" fill="#a8997a"/>"""
        );
        // The half height of an ellipse at the fraction t of its length is ry times the root of 1
        // - t * t; 1 - t * t / 2 stands in for it. At t = 0.5 that gives 0.875 against 0.866, near
        // enough for the seam to meet the outline. The control point bends the seam towards the
        // nose.
        foreach (var t in new[] { -0.5f, 0f, 0.5f })
            r.Append(
                $"""<path d="M{F(c.X + rx * t)} {F(c.Y - ry * (1 - t * t * 0.5f))}Q{F(c.X + rx * t + 6 * size)} {F(c.Y)} {F(c.X + rx * t)} {F(c.Y + ry * (1 - t * t * 0.5f))}" fill="none" stroke="{Ink}" stroke-opacity=".4" stroke-width="1.3"/>"""
            );
        r.Append(
            $"""<path d="M{F(c.X - rx + 6 * size)} {F(c.Y - 1)}H{F(c.X + rx - 4 * size)}" stroke="#3f5f96" stroke-width="{F(4 * size)}" opacity=".9"/>"""
        );
        r.Append(
            $"""<ellipse cx="{F(c.X - rx * 0.3f)}" cy="{F(c.Y - ry * 0.5f)}" rx="{F(rx * 0.4f)}" ry="{F(ry * 0.22f)}" fill="#fffaf0" opacity=".6"/>"""
        );
        r.Append(
            $"""<ellipse cx="{F(c.X)}" cy="{F(c.Y)}" rx="{F(rx)}" ry="{F(ry)}" fill="none" stroke="{Ink}" stroke-width="2.2"/>"""
        );
        return r.ToString();
    }

    /// <summary>
    /// The Great Clock as the north sees it: a tower of three stages over the capital's roofs, its galleries, the face
    /// with the four empty sockets of the bone crystals about it, and the cog on its crown.
    /// </summary>
    static IEnumerable<(float, string)> GreatClock(Vec at)
    {
        var r = new StringBuilder(Shadow(at + new Vec(20, 0), 70, 10));
        // Stages from the ground up: bottom width, top width, height.
        (float Bottom, float Top, float Height)[] stages = [(96, 84, 20), (66, 58, 130), (54, 48, 100)];
        // The variable y is the foot of the next stage and climbs to at.Y - 20, then - 150, then -
        // 250, where the clock stage begins. The array therefore has to list the stages from the
        // ground up.
        var y = at.Y;
        foreach (var (bottom, top, height) in stages)
        {
            r.Append(Stage(at.X, y, bottom, top, height));
            y -= height;
            // The plinth, 20 high, gets no gallery. By now y is the top of the stage just drawn,
            // and the next stage is painted afterwards, so the shaft above covers the middle of
            // the gallery.
            if (height > 50)
            {
                // A gallery with its rail at the top of each tall stage.
                r.Append(
                    $"""<path d="M{F(at.X - top / 2 - 8)} {F(y + 3)}L{F(at.X - top / 2 + 2)} {F(y + 11)}H{F(at.X + top / 2 - 2)}L{F(at.X + top / 2 + 8)} {F(y + 3)}Z" fill="#8a7a5e" stroke="{Ink}" stroke-width="1.5"/>"""
                );
                r.Append(
                    $"""<rect x="{F(at.X - top / 2 - 10)}" y="{F(y - 3)}" width="{F(top + 20)}" height="7" fill="#e6dabd" stroke="{Ink}" stroke-width="2"/>"""
                );
                // Seven posts leave six gaps across top + 16; for the lower shaft with top = 58
                // that is 74 / 6, about 12.3 each.
                for (var i = 0; i <= 6; i++)
                    r.Append(
                        $"""<path d="M{F(at.X - top / 2 - 8 + i * (top + 16) / 6)} {F(y - 3)}v-7" stroke="{Ink}" stroke-width="1.5"/>"""
                    );
                r.Append(
                    $"""<path d="M{F(at.X - top / 2 - 9)} {F(y - 10)}H{F(at.X + top / 2 + 9)}" stroke="{Ink}" stroke-width="2"/>"""
                );
            }
        }

        // The clock stage, wider than the shaft, with its face.
        var (cw, ch) = (70f, 64f);
        // With y at at.Y - 250 the clock stage starts at cy = at.Y - 314. The face, dome, lantern
        // and crown are placed from cy, so they follow a change in the stages below.
        var (cx, cy) = (at.X - cw / 2, y - ch);
        r.Append(
            $"""<rect x="{F(cx)}" y="{F(cy)}" width="{F(cw)}" height="{F(ch)}" fill="#e6dabd" stroke="{Ink}" stroke-width="2.5"/>"""
        );
        r.Append(
            $"""<rect x="{F(cx + cw * 0.66f)}" y="{F(cy)}" width="{F(cw * 0.34f)}" height="{F(ch)}" fill="#b3a27f"/>"""
        );
        r.Append(
            $"""<rect x="{F(cx)}" y="{F(cy)}" width="{F(cw)}" height="{F(ch)}" fill="none" stroke="{Ink}" stroke-width="2.5"/>"""
        );
        // The hands are fixed offsets from this centre. Clockwise from the top, (-4, 11) points to
        // 200 degrees, which is 6 hours and 40 minutes at 30 degrees an hour, and (-15, 9) to
        // about 239, which is minute 40 at 6 degrees a minute.
        var face = new Vec(at.X, cy + ch / 2);
        // Drawn before the face, which covers its left part; the teeth on the right reach 41 from
        // the centre and stick out past the stage's side at 35.
        r.Append(Cog(face + new Vec(26, 0), 15));
        r.Append(
            $"""<circle cx="{F(face.X)}" cy="{F(face.Y)}" r="25" fill="#fdf5dc" stroke="#b9770f" stroke-width="5"/><circle cx="{F(face.X)}" cy="{F(face.Y)}" r="25" fill="none" stroke="{Ink}" stroke-width="2"/>"""
        );
        for (var i = 0; i < 12; i++)
        {
            // The angle runs clockwise from twelve: sine moves right, and the cosine is subtracted
            // because Y grows downwards. For i = 3 the sine is 1 and the cosine 0, which is three
            // o'clock; every third tick is thicker.
            var a = MathF.PI * 2 * i / 12;
            var (s, c) = (MathF.Sin(a), MathF.Cos(a));
            r.Append(
                $"""<path d="M{F(face.X + s * 18)} {F(face.Y - c * 18)}L{F(face.X + s * 21)} {F(face.Y - c * 21)}" stroke="{Ink}" stroke-width="{(i % 3 == 0 ? "2.5" : "1.2")}"/>"""
            );
        }
        // Stopped at twenty to seven: the hour of the long sunset.
        r.Append(
            $"""<path d="M{face}L{F(face.X - 4)} {F(face.Y + 11)}" stroke="{Ink}" stroke-width="3.5"/><path d="M{face}L{F(face.X - 15)} {F(face.Y + 9)}" stroke="{Ink}" stroke-width="2.2"/><circle cx="{F(face.X)}" cy="{F(face.Y)}" r="2.5" fill="#d0a24c" stroke="{Ink}" stroke-width="1"/>"""
        );
        foreach (var corner in new Vec[] { new(-1, -1), new(1, -1), new(-1, 1), new(1, 1) })
        {
            // The sockets sit about 36 from the centre, clear of the face and its rim at 27.5.
            // With their own half size of 4 by 6 they reach 31 and 30, still inside the stage's
            // half size of 35 by 32.
            var p = face + new Vec(corner.X * 27, corner.Y * 24);
            r.Append(
                $"""<path d="M{F(p.X)} {F(p.Y - 6)}L{F(p.X + 4)} {F(p.Y)}L{F(p.X)} {F(p.Y + 6)}L{F(p.X - 4)} {F(p.Y)}Z" fill="#2e3446" stroke="#d0a24c" stroke-width="1.5"/>"""
            );
        }

        // A bronze dome, a lantern and the cog on the crown.
        var roof = cy;
        r.Append(
            $"""<path d="M{F(at.X - cw / 2 - 6)} {F(roof + 2)}Q{F(at.X - cw / 2)} {F(roof - 44)} {F(at.X)} {F(roof - 52)}Q{F(at.X + cw / 2)} {F(roof - 44)} {F(at.X + cw / 2 + 6)} {F(roof + 2)}Z" fill="#cf7a44" stroke="{Ink}" stroke-width="2.5"/>"""
        );
        r.Append(
            $"""<path d="M{F(at.X + 6)} {F(roof - 51)}Q{F(at.X + cw / 2)} {F(roof - 42)} {F(at.X + cw / 2 + 6)} {F(roof + 2)}L{F(at.X + 10)} {F(roof + 2)}Z" fill="#87432a"/>"""
        );
        r.Append(
            $"""<path d="M{F(at.X - 20)} {F(roof - 20)}Q{F(at.X - 14)} {F(roof - 40)} {F(at.X - 2)} {F(roof - 46)}" fill="none" stroke="#f6c08a" stroke-width="3" opacity=".8"/>"""
        );
        r.Append(
            $"""<rect x="{F(at.X - 9)}" y="{F(roof - 74)}" width="18" height="24" fill="#e6dabd" stroke="{Ink}" stroke-width="2"/><rect x="{F(at.X - 3)}" y="{F(roof - 68)}" width="6" height="12" fill="#f7c53a"/>"""
        );
        r.Append(
            $"""<path d="M{F(at.X - 12)} {F(roof - 73)}L{F(at.X)} {F(roof - 88)}L{F(at.X + 12)} {F(roof - 73)}Z" fill="#cf7a44" stroke="{Ink}" stroke-width="2"/>"""
        );
        // The crown parts are stacked: the lantern's cap ends at roof - 88, and a cog of radius 12
        // centred on roof - 100 just touches it.
        r.Append(Cog(new Vec(at.X, roof - 100), 12));
        // The tower is one piece with one key, so whatever sorts below at.Y + 12 is painted behind
        // its whole height.
        yield return (at.Y + 12, r.ToString());
    }

    /// <summary>One stage of the tower: tapering stone with its courses and a window, lit from the left.</summary>
    static string Stage(float x, float bottom, float w0, float w1, float h)
    {
        var top = bottom - h;
        var r = new StringBuilder();
        r.Append(
            $"""<path d="M{F(x - w0 / 2)} {F(bottom)}L{F(x - w1 / 2)} {F(top)}L{F(x + w1 / 2)} {F(top)}L{F(x + w0 / 2)} {F(bottom)}Z" fill="#e0d3b4" stroke="{Ink}" stroke-width="2.5"/>"""
        );
        r.Append(
            $"""<path d="M{F(x + w0 * 0.16f)} {F(bottom)}L{F(x + w1 * 0.16f)} {F(top)}L{F(x + w1 / 2)} {F(top)}L{F(x + w0 / 2)} {F(bottom)}Z" fill="#b3a27f"/>"""
        );
        // Joints are counted from the ground and stop 4 short of the top so that none crowds the
        // edge. The 20 high plinth gets one, at 14, and the 130 high stage eight, up to 112.
        for (var course = 14f; course < h - 4; course += 14)
        {
            // The width is interpolated so that a joint ends on the sloping sides: with w0 = 54,
            // w1 = 48, h = 100 and course = 56 it is 54 - 6 * 0.56 = 50.64.
            var w = w0 + (w1 - w0) * course / h;
            r.Append(
                $"""<path d="M{F(x - w / 2)} {F(bottom - course)}H{F(x + w / 2)}" stroke="{Ink}" stroke-opacity=".3" stroke-width="1.2"/>"""
            );
        }
        if (h > 50)
            foreach (var wy in new[] { 0.3f, 0.68f })
            {
                // Here wy is a fraction of the stage's height, not a coordinate. The window is
                // shifted 4 to the left to keep it on the lit part of the stone.
                var (wx, y) = (x - 4, bottom - h * wy);
                r.Append(
                    $"""<path d="M{F(wx - 5)} {F(y + 10)}V{F(y - 4)}Q{F(wx)} {F(y - 11)} {F(wx + 5)} {F(y - 4)}V{F(y + 10)}Z" fill="#f0b25a" stroke="{Ink}" stroke-width="1.5"/>"""
                );
            }
        r.Append(
            $"""<path d="M{F(x - w0 / 2)} {F(bottom)}L{F(x - w1 / 2)} {F(top)}L{F(x + w1 / 2)} {F(top)}L{F(x + w0 / 2)} {F(bottom)}Z" fill="none" stroke="{Ink}" stroke-width="2.5"/>"""
        );
        return r.ToString();
    }
}
