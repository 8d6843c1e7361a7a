using System.Globalization;
using System.Text;

namespace Vestra.Content.WorldMap;

/// <summary>A point of the map, in layout units from the top left.</summary>
readonly record struct Vec(float X, float Y)
{
    public static Vec operator +(Vec a, Vec b) => new(a.X + b.X, a.Y + b.Y);

    public static Vec operator -(Vec a, Vec b) => new(a.X - b.X, a.Y - b.Y);

    public static Vec operator *(Vec a, float s) => new(a.X * s, a.Y * s);

    public float Length => MathF.Sqrt(X * X + Y * Y);

    public override string ToString() => $"{Num(X)},{Num(Y)}";

    public static string Num(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);
}

/// <summary>A repeatable stream of random numbers, so that a recipe always paints the same picture.</summary>
sealed class Dice(int seed)
{
    uint state = (uint)seed * 2654435761u | 1u;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state & 0xFFFFFF) / (float)0x1000000;
    }

    public float Range(float low, float high) => low + (high - low) * Next();

    public float Range((float Low, float High) span) => Range(span.Low, span.High);
}

/// <summary>Coastlines and lines of the map: roughened, smoothed and tested.</summary>
static class Outline
{
    /// <summary>Breaks each edge at its middle, pushed aside by a share of its length, a few times over.</summary>
    public static List<Vec> Roughen(List<Vec> points, bool closed, float roughness, int rounds, Dice dice)
    {
        var result = points;
        for (var round = 0; round < rounds; round++)
        {
            var next = new List<Vec>(result.Count * 2);
            var edges = closed ? result.Count : result.Count - 1;
            for (var i = 0; i < edges; i++)
            {
                var (a, b) = (result[i], result[(i + 1) % result.Count]);
                var d = b - a;
                var normal = new Vec(-d.Y, d.X);
                next.Add(a);
                next.Add((a + b) * 0.5f + normal * (roughness * (dice.Next() - 0.5f)));
            }
            if (!closed)
                next.Add(result[^1]);
            result = next;
        }
        return result;
    }

    /// <summary>SVG path data through the points, curved (Catmull-Rom as cubic Béziers).</summary>
    public static string Smooth(List<Vec> points, bool closed)
    {
        var text = new StringBuilder($"M{points[0]}");
        var count = closed ? points.Count : points.Count - 1;
        Vec At(int i) =>
            closed
                ? points[((i % points.Count) + points.Count) % points.Count]
                : points[Math.Clamp(i, 0, points.Count - 1)];
        for (var i = 0; i < count; i++)
        {
            var (p0, p1, p2, p3) = (At(i - 1), At(i), At(i + 1), At(i + 2));
            var c1 = p1 + (p2 - p0) * (1 / 6f);
            var c2 = p2 - (p3 - p1) * (1 / 6f);
            text.Append($"C{c1} {c2} {p2}");
        }
        if (closed)
            text.Append('Z');
        return text.ToString();
    }

    /// <summary>Straight path data through the points.</summary>
    public static string Straight(IEnumerable<Vec> points, bool closed) =>
        "M" + string.Join("L", points) + (closed ? "Z" : "");

    public static bool Contains(List<Vec> polygon, Vec p)
    {
        var inside = false;
        for (int i = 0, j = polygon.Count - 1; i < polygon.Count; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }

    /// <summary>The distance from a point to the nearest edge of a line of points.</summary>
    public static float Distance(List<Vec> line, Vec p, bool closed)
    {
        var best = float.MaxValue;
        var edges = closed ? line.Count : line.Count - 1;
        for (var i = 0; i < edges; i++)
        {
            var (a, b) = (line[i], line[(i + 1) % line.Count]);
            var d = b - a;
            var t = Math.Clamp(((p.X - a.X) * d.X + (p.Y - a.Y) * d.Y) / MathF.Max(d.X * d.X + d.Y * d.Y, 1e-3f), 0, 1);
            best = MathF.Min(best, (a + d * t - p).Length);
        }
        return best;
    }

    /// <summary>A point at a share of the way along a line of points.</summary>
    public static (Vec Point, Vec Direction) Along(List<Vec> line, float share)
    {
        var lengths = new float[line.Count - 1];
        for (var i = 0; i < lengths.Length; i++)
            lengths[i] = (line[i + 1] - line[i]).Length;
        var goal = lengths.Sum() * Math.Clamp(share, 0, 1);
        for (var i = 0; i < lengths.Length; i++)
        {
            if (goal <= lengths[i] || i == lengths.Length - 1)
            {
                var d = line[i + 1] - line[i];
                var t = lengths[i] <= 0 ? 0 : Math.Clamp(goal / lengths[i], 0, 1);
                return (line[i] + d * t, d * (1 / MathF.Max(lengths[i], 1e-3f)));
            }
            goal -= lengths[i];
        }
        return (line[^1], new(1, 0));
    }

    /// <summary>A random point inside a polygon.</summary>
    public static Vec Inside(List<Vec> polygon, Dice dice)
    {
        var (minX, maxX) = (polygon.Min(p => p.X), polygon.Max(p => p.X));
        var (minY, maxY) = (polygon.Min(p => p.Y), polygon.Max(p => p.Y));
        for (var tries = 0; tries < 200; tries++)
        {
            var p = new Vec(dice.Range(minX, maxX), dice.Range(minY, maxY));
            if (Contains(polygon, p))
                return p;
        }
        return polygon[0];
    }
}
