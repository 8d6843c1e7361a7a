using System.Numerics;

namespace Vestra.Content.Maps;

// A pit seen from the south: its far wall under the rim, the shaft falling away below it into the dark, and slivers of
// its side walls. A shaft deeper than a cell is painted down its whole column, each cell going on where the one above
// left off, so that its rows join without a seam.
sealed partial class GroundPainter
{
    /// <summary>How wide the side walls of a pit show at the foot of its far wall.</summary>
    const float SideWall = 7;

    /// <summary>How far below the foot of its far wall a pit is seen to go on falling into the dark.</summary>
    const float Fall = 30;

    /// <summary>How far the wall of a shaft deeper than a cell is still seen, past that first fall, before the dark takes it.</summary>
    const float DeepFall = 130;

    /// <summary>Where the far wall of a shaft deeper than a cell ends: below its rim, a ledge and a second, darker course.</summary>
    const float TallWall = 60;

    /// <summary>How far along a far wall its end at an inner corner is seen to turn.</summary>
    const float WallEnd = 6;

    /// <summary>For each column of the nine, how many cells of the pit lie above its middle row.</summary>
    readonly int[] fallen;

    Tile? shaft;

    Vector4 Pit(Vector4 floor, Ground pit, int x, int y, Vector2 place)
    {
        var column =
            place.X < 0 ? 0
            : place.X >= ChipCanvas.Cell ? 2
            : 1;
        var foot = WallFoot(column, pit);
        // How far below the top of its column the sample lies, measured down the grid and not from the winding rim.
        var sink = fallen[column] * ChipCanvas.Cell + place.Y;
        var below = fallen[column] > 0 ? sink - foot : Fall;
        var end = End(pit, place);
        if (raised.Count > 0 && field.FindDrop(x, y, -1, Foam + foot + Fall) is var (bank, depth) && bank.Clarity == 0)
        {
            if (depth < foot)
                return FarWall(tiles[bank].Face[place.X, place.Y], depth, foot, RimShadow(x, y, depth), end);
            // Under the rim the fall is measured from the rim itself, and by the foot of the cell from the grid, so that
            // the cell below, which cannot see the rim, takes it up where this one leaves it.
            var settled = Math.Clamp((sink - foot) / (ChipCanvas.Cell - foot), 0, 1);
            below = float.Lerp(depth - foot, sink - foot, settled * settled * (3 - 2 * settled));
        }
        return Turned(Depths(floor, pit, x, y, place, below, foot), end, 0.6f);
    }

    /// <summary>
    /// What the walls of a shaft are made of below the first fall: the face of the commonest ground round it, so that a
    /// shaft dug in a hall goes down in its masonry and one in a cave in its rock, in every cell of it alike.
    /// </summary>
    Tile Shaft()
    {
        if (shaft != null)
            return shaft;
        var pit = cells[4];
        var around = cells.Where(each => each.Height > pit.Height && each.Clarity == 0);
        var commonest = around.CountBy(each => each).OrderByDescending(count => count.Value).Select(count => count.Key);
        return shaft = tiles[commonest.FirstOrDefault() ?? pit].Face;
    }

    /// <summary>A shaft that goes on below its first cell shows more of its far wall.</summary>
    float WallFoot(int column, Ground pit) => fallen[column] > 0 || cells[6 + column] == pit ? TallWall : -pit.Rise;

    /// <summary>The wall of a pit that faces the light, from its lip down into the dark.</summary>
    /// <param name="shadow">How much of the rim's shadow falls on it there.</param>
    /// <param name="end">How far off the wall ends at an inner corner, and which way: where the pit reaches further back.</param>
    static Vector4 FarWall(Vector4 face, float depth, float height, float shadow, (float Distance, int Way) end)
    {
        if (depth < Outline)
            return Mix(face, Ink, 0.75f);
        // A tall wall has a ledge where the first course ends, lit along its edge, with the second course in its shade.
        var ledge = height > TallWall - 1 ? TallWall - 26 : float.MaxValue;
        var wall =
            depth < Outline + 2 ? Mix(face, Sun, 0.2f * (1 - shadow))
            : Math.Abs(depth - ledge) < 1 ? Mix(face, Ink, 0.6f)
            : depth > ledge && depth < ledge + 2.5f ? Mix(face, Sun, 0.16f * (1 - shadow))
            : Mix(face, Ink, Darkness(depth, height, ledge) + 0.3f * shadow);
        return Turned(wall, end, 0.75f);
    }

    /// <summary>How dark a far wall lies so far below its rim: each course of a tall one darkens down to its foot.</summary>
    static float Darkness(float depth, float height, float ledge) =>
        ledge >= height ? 0.12f + 0.58f * MathF.Pow(depth / height, 0.75f)
        : depth < ledge ? 0.1f + 0.3f * depth / ledge
        : 0.28f + 0.3f * (depth - ledge) / (height - ledge);

    /// <summary>Where a wall turns an inner corner it goes away from the light on the right, and into it on the left.</summary>
    static Vector4 Turned(Vector4 colour, (float Distance, int Way) end, float edge)
    {
        if (end.Distance >= WallEnd)
            return colour;
        if (end.Distance < Outline)
            return Mix(colour, Ink, edge);
        var near = 1 - end.Distance / WallEnd;
        return end.Way > 0 ? Mix(colour, Ink, 0.45f * near) : Mix(colour, Sun, 0.2f * near);
    }

    /// <summary>
    /// A far wall ends at an inner corner where the column beside it reaches further back, and the corner's edge goes on
    /// down the shaft below it: how far off that edge is, and on which side.
    /// </summary>
    (float Distance, int Way) End(Ground pit, Vector2 place)
    {
        var end = (float.MaxValue, 0);
        foreach (var way in (ReadOnlySpan<int>)[1, -1])
            if (cells[4 + way] == pit && fallen[1 + way] > fallen[1])
                end = (Math.Max(way < 0 ? place.X : ChipCanvas.Cell - place.X, 0), way);
        return end;
    }

    /// <summary>
    /// The light comes from the upper left, so the left rim of a pit throws its shadow down the far wall, the deeper the
    /// further across: its edge runs down and to the right, and it is soft.
    /// </summary>
    float RimShadow(int x, int y, float depth)
    {
        var off = field.ToHigher(x, y, -1, 0, depth * 0.9f + 4);
        return Math.Clamp((depth * 0.9f + 4 - off) / 4, 0, 1);
    }

    /// <summary>
    /// Below the far wall a pit falls away into the dark. Its side walls show as slivers, the one on the right in the
    /// light and the one on the left in shadow, wider the deeper they go, so that the shaft narrows as it falls.
    /// </summary>
    /// <param name="below">How far below the foot of the far wall the sample lies.</param>
    /// <param name="foot">Where that foot is, below the rim.</param>
    Vector4 Depths(Vector4 floor, Ground pit, int x, int y, Vector2 place, float below, float foot)
    {
        var t = Math.Clamp(below / Fall, 0, 1);
        var v = foot < TallWall ? 0 : Math.Clamp(below / (Fall + DeepFall), 0, 1);
        Vector4 deep;
        if (foot < TallWall)
            deep = Mix(Mix(floor, Ink, 0.8f + 0.15f * t * (2 - t)), Haze, 0.05f * float.SinPi(t));
        else
        {
            // A deeper shaft's rock goes on down, its courses faintly seen through a cold haze that drifts in patches,
            // until the dark takes them.
            var drift =
                0.6f
                + 0.25f * float.SinPi(place.X / 37 + place.Y / 53)
                + 0.15f * float.SinPi(place.Y / 19 - place.X / 29);
            var rock = Mix(Shaft()[place.X, place.Y], floor, 0.3f);
            deep = Mix(Mix(rock, Ink, 0.58f + 0.4f * MathF.Pow(v, 0.7f)), Haze, 0.1f * drift * float.SinPi(v));
            // The foot of the far wall, where fallen stone lies along it.
            if (below < 2.5f)
                deep = Mix(deep, below < 1 ? Ink : Sun, below < 1 ? 0.5f : 0.08f);
        }
        var side = SideWall * (0.7f + 1.3f * t + 1.1f * v);
        var shade = 0.2f * t + 0.2f * v;
        foreach (var (way, light) in (ReadOnlySpan<(int, float)>)[(-1, 0.6f), (1, 0.3f)])
        {
            var off = field.ToHigher(x, y, way, 0, side);
            if (off < side && field.GroundAt(x + (int)(off / GroundField.Step) * way, y) is var wall)
                return off < side - 1.5f * (1 + place.Y % 7 / 7)
                    ? Mix(tiles[wall].Face[place.X, place.Y], Ink, light + shade + 0.25f * off / side)
                    : deep;
            if (Hanging(pit, place, way, side, light + shade, deep) is { } hanging)
                return hanging;
        }
        return deep;
    }

    /// <summary>
    /// At an inner corner, where the column beside this one starts a row lower, the side wall of the ground above it hangs
    /// on down into this column past that column's far wall, narrowing and fading as it falls away into the dark.
    /// </summary>
    Vector4? Hanging(Ground pit, Vector2 place, int way, float side, float shade, Vector4 deep)
    {
        const float Past = 50;
        var (beside, corner) = (cells[4 + way], cells[1 + way]);
        if (fallen[1] == 0 || beside != pit || corner.Height <= pit.Height || place.Y < 0)
            return null;
        var down = place.Y / (WallFoot(1 + way, pit) + Past);
        var (across, width) = (way < 0 ? place.X : ChipCanvas.Cell - place.X, side * (1 - down));
        if (down >= 1 || across < 0 || across >= width)
            return null;
        var face = tiles[corner].Face[place.X, place.Y];
        var sliver = across > width - 1.2f ? Mix(face, Ink, 0.8f) : Mix(face, Ink, shade + 0.25f * down);
        return Mix(sliver, deep, down * down);
    }
}
