using System.Numerics;

namespace Vestra.Content.Maps;

/// <summary>
/// Which ground lies at each point in and around a cell. Every cell pulls on the points near it and the strongest ground
/// wins, which rounds corners; the points are shifted a little first, which makes edges wind. Neither looks further than
/// the next cell, so neighbouring chips agree where they meet.
/// </summary>
sealed class GroundField
{
    /// <summary>Samples to a pixel, each way.</summary>
    public const int Samples = 2;
    public const float Step = ChipCanvas.UnitsPerPixel / Samples;

    /// <summary>Samples kept beyond the chip, for the faces and shadows that reach in.</summary>
    public const int Margin = 124;
    public const int LeftMargin = 44;
    const int Width = ChipCanvas.Side * Samples + LeftMargin;
    const int Height = ChipCanvas.Side * Samples + Margin * 2;

    const float SoftReach = 36;
    const float StraightReach = 9;

    /// <summary>How far the blend across the edge of built ground is measured; the kerb itself keeps the short reach.</summary>
    const float BlendReach = 36;

    static readonly Vector2[][] Shifts = [Shift(1), Shift(-1)];

    readonly Ground[] cells;
    readonly int[] firstOfKind;
    readonly Point[] points = new Point[Width * Height];

    /// <param name="cells">Three rows of three.</param>
    public GroundField(Ground[] cells, bool odd)
    {
        this.cells = cells;
        firstOfKind = Array.ConvertAll(cells, ground => Array.IndexOf(cells, ground));
        if (firstOfKind.All(kind => kind == 0))
        {
            Array.Fill(points, new(0, 0, float.MaxValue, 0, float.MaxValue, 0, 0, float.MaxValue));
            return;
        }
        var (shifts, anyStraight) = (Shifts[odd ? 1 : 0], cells.Any(ground => ground.Straight));
        for (var i = 0; i < points.Length; i++)
        {
            var place = Place(i % Width - LeftMargin, i / Width - Margin);
            points[i] = anyStraight ? Contest(place, place + shifts[i]) : Strongest(place + shifts[i], SoftReach);
        }
    }

    /// <summary>A sample's place in the cell's units.</summary>
    public static Vector2 Place(int x, int y) =>
        new Vector2(x + 0.5f, y + 0.5f) * Step + new Vector2(ChipCanvas.Origin);

    public Ground GroundAt(int x, int y) => cells[At(x, y).Ground];

    /// <summary>The ground across the nearest edge, and roughly how many units away that is.</summary>
    public (Ground Beyond, float Distance) EdgeAt(int x, int y) => (cells[At(x, y).Beyond], At(x, y).Distance);

    /// <summary>
    /// Where built ground meets other ground: the ground across that edge, and how many units away it is, measured far
    /// enough for dust and shadow to fade out over the first part of the neighbouring cell. None where no such edge is near.
    /// </summary>
    public (Ground Beyond, float Distance) BuiltEdgeAt(int x, int y) => (cells[At(x, y).Across], At(x, y).Far);

    /// <summary>
    /// Under built ground, which of the grounds beside it would lie there, the one across the nearest edge between them,
    /// and how far off that edge is; elsewhere the ground itself.
    /// </summary>
    public (Ground Ground, Ground Beyond, float Distance) UnderAt(int x, int y) =>
        (cells[At(x, y).Under], cells[At(x, y).UnderBeyond], At(x, y).UnderEdge);

    /// <summary>Looks down (1) or up (-1) for lower or higher ground, no further than a distance in units.</summary>
    public (Ground Ground, float Distance)? FindDrop(int x, int y, int direction, float reach)
    {
        var height = GroundAt(x, y).Height;
        var inField = direction < 0 ? y + Margin : Height - Margin - 1 - y;
        for (var n = 1; n <= Math.Min(reach / Step, inField); n++)
        {
            var ground = GroundAt(x, y + n * direction);
            if ((height - ground.Height) * direction > 0)
                return (ground, n * Step);
        }
        return null;
    }

    /// <summary>How far off, in units, the nearest higher ground lies along a row or column, looking no further than a reach.</summary>
    public float ToHigher(int x, int y, int dx, int dy, float reach)
    {
        var height = GroundAt(x, y).Height;
        var steps = (int)(reach / Step);
        for (var n = 1; n <= steps; n++)
        {
            var (atX, atY) = (x + n * dx, y + n * dy);
            if (atX < -LeftMargin || atX >= Width - LeftMargin || atY < -Margin || atY >= Height - Margin)
                break;
            if (GroundAt(atX, atY).Height > height)
                return n * Step;
        }
        return float.MaxValue;
    }

    // The long waves change sign from one cell to the next, so an edge repeats only every second cell.
    static Vector2[] Shift(int sign)
    {
        var shifts = new Vector2[Width * Height];
        for (var i = 0; i < shifts.Length; i++)
        {
            var at = Place(i % Width - LeftMargin, i / Width - Margin) / ChipCanvas.Cell;
            shifts[i] = new(Wave(at.Y, at.X, 0.3f), Wave(at.X, at.Y, 1.1f));
        }
        return shifts;

        float Wave(float along, float across, float phase) =>
            sign * (3.4f * float.SinPi(along + across + phase) + 1.9f * float.SinPi(3 * along - across + phase * 2))
            + 1.0f * float.SinPi(8 * along + 2 * across + phase)
            + 0.6f * float.SinPi(14 * along - 4 * across);
    }

    /// <summary>The first of the two cells nearest a coordinate, and the share of the pull that the second has.</summary>
    static (int Cell, float Share) Split(float units, float reach)
    {
        var first = units < ChipCanvas.Cell / 2 ? 0 : 1;
        var t = Math.Clamp((units - first * ChipCanvas.Cell) / (reach * 2) + 0.5f, 0, 1);
        return (first, t * t * (3 - 2 * t));
    }

    Point At(int x, int y) => points[(y + Margin) * Width + x + LeftMargin];

    /// <summary>Built ground keeps to its own cells, and what is left goes to the others.</summary>
    Point Contest(Vector2 place, Vector2 shifted)
    {
        var built = Strongest(place, StraightReach);
        var wide = Strongest(place, BlendReach);
        if (cells[built.Ground].Straight)
        {
            // What lies beside built ground goes on under it, winding as it does in the open, so that the dust drifting
            // over the floor changes from one ground to the next as the grounds themselves do.
            var under = Strongest(shifted, SoftReach, softOnly: true, fallback: built.Beyond);
            return Across(built, built, wide) with
            {
                Under = under.Ground,
                UnderBeyond = under.Beyond,
                UnderEdge = under.Distance,
            };
        }
        var soft = Strongest(shifted, SoftReach, softOnly: true, fallback: built.Ground);
        return Across(
            cells[built.Beyond].Straight && built.Distance < soft.Distance ? built with { Ground = soft.Ground } : soft,
            built,
            wide
        );
    }

    /// <summary>
    /// Adds the far edge between built and other ground. Near the edge the short reach holds, so that the blend starts
    /// where the kerb does; further off the long reach carries it on. Edges between two built grounds get no blend: the
    /// painter lays a joint along them.
    /// </summary>
    Point Across(Point point, Point near, Point wide)
    {
        var (mine, theirs) = (cells[near.Ground].Straight, cells[near.Beyond].Straight);
        if (near.Beyond != near.Ground && mine != theirs)
            return point with
            {
                Across = near.Beyond,
                Far = Math.Max(near.Distance, wide.Ground == near.Ground ? wide.Distance : 0),
            };
        if (
            wide.Beyond != wide.Ground
            && cells[wide.Ground].Straight != cells[wide.Beyond].Straight
            && cells[wide.Ground].Straight == cells[point.Ground].Straight
        )
            return point with { Across = wide.Beyond, Far = Math.Max(wide.Distance, StraightReach / 1.5f) };
        return point with { Across = point.Ground, Far = float.MaxValue };
    }

    Point Strongest(Vector2 place, float reach, bool softOnly = false, byte fallback = 0)
    {
        var ((column, right), (row, down)) = (Split(place.X, reach), Split(place.Y, reach));
        Span<float> pull = stackalloc float[9];
        var total = 0f;
        for (var corner = 0; corner < 4; corner++)
        {
            var cell = (row + corner / 2) * 3 + column + corner % 2;
            if (softOnly && cells[cell].Straight)
                continue;
            var share = (corner % 2 == 1 ? right : 1 - right) * (corner / 2 == 1 ? down : 1 - down);
            pull[firstOfKind[cell]] += share;
            total += share;
        }

        var best = (int)fallback;
        for (var kind = 0; kind < pull.Length; kind++)
            best = pull[kind] > pull[best] ? kind : best;
        var (second, rival) = (best, 0f);
        for (var kind = 0; kind < pull.Length; kind++)
            if (kind != best && pull[kind] > rival)
                (second, rival) = (kind, pull[kind]);
        var distance = second == best ? float.MaxValue : (pull[best] - rival) / total * reach / 1.5f;
        return new(
            (byte)best,
            (byte)second,
            distance,
            (byte)second,
            float.MaxValue,
            (byte)best,
            (byte)best,
            float.MaxValue
        );
    }

    readonly record struct Point(
        byte Ground,
        byte Beyond,
        float Distance,
        byte Across,
        float Far,
        byte Under,
        byte UnderBeyond,
        float UnderEdge
    );
}
