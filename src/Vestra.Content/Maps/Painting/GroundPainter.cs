using System.Numerics;

namespace Vestra.Content.Maps;

/// <summary>Paints a cell's ground with its rims, faces, banks and shadows, lit from the upper left.</summary>
sealed partial class GroundPainter
{
    const float Outline = 1.5f;
    const float Lip = 4;
    const float Kerb = 5.5f;
    const float Foam = 2.6f;
    const float Shoal = 22;

    const float QuayWall = 20;
    const float BorderWidth = 7;
    const float CopingWidth = 7;

    /// <summary>How wide the edging stones of a built floor run, within the reach of its straight edges.</summary>
    const float Edging = 5;

    /// <summary>How far the dust of lower ground drifts onto built floor, past its kerb.</summary>
    const float Drift = 24;

    /// <summary>How far a built floor's shadow and its swept grit reach over the ground round it.</summary>
    const float Skirt = 18;

    static readonly Vector4 Ink = new(0.13f, 0.11f, 0.16f, 1);
    static readonly Vector4 Sun = new(1, 0.98f, 0.84f, 1);
    static readonly Vector4 Shallows = new(0.66f, 0.92f, 0.88f, 1);
    static readonly Vector4 Weed = new(0.2f, 0.34f, 0.24f, 1);
    static readonly Vector4 Haze = new(0.45f, 0.55f, 0.72f, 1);

    readonly GroundField field;
    readonly Ground[] cells;
    readonly bool livingWater;
    readonly Dictionary<Ground, (Tile Top, Tile Face)> tiles;
    readonly List<Ground> raised;
    readonly Dictionary<Ground, Tile> borders;

    /// <summary>The flat colour of each built floor here that is laid into another of its height, for its edging stones.</summary>
    readonly Dictionary<Ground, Tile> edgings;

    /// <summary>The form of its pattern that the cell's own ground takes here, if not the first.</summary>
    readonly (Ground Ground, Tile Top)? variant;

    /// <summary>The cells of the nine that shade the floor round them, as offsets from this one.</summary>
    readonly (int X, int Y)[] walls;

    public GroundPainter(ChipSet set, GroundPicture picture)
    {
        var cells = Array.ConvertAll(picture.Grounds.Split(' '), name => set.Legend.Grounds[name]);
        field = new(cells, picture.Odd);
        this.cells = cells;
        fallen = picture.Fallen.Length == 3 ? [.. picture.Fallen.Select(digit => digit - '0')] : [0, 0, 0];
        walls =
        [
            .. picture
                .Walls.Index()
                .Where(each => each.Item == '1')
                .Select(each => (each.Index % 3 - 1, each.Index / 3 - 1)),
        ];
        livingWater = set.Style.LivingWater;
        tiles = cells
            .Distinct()
            .ToDictionary(
                each => each,
                each => (set.Art.Tile(each.Pattern, each.Colour), set.Art.Tile(each.Face, each.FaceColour))
            );
        if (picture.Variant > 0)
            variant = (cells[4], set.Art.Tile($"{cells[4].Pattern}_{picture.Variant + 1}", cells[4].Colour));
        raised = [.. tiles.Keys.Where(each => each.Height > cells.Min(other => other.Height))];
        borders = tiles
            .Keys.Where(each => each.Border != null)
            .ToDictionary(each => each, each => set.Art.Tile("fill", each.Border!));
        var own = set.Ground(SetStyle.OwnGround);
        edgings = tiles
            .Keys.Where(each =>
                each.Straight
                && each.Border == null
                && each != own
                && tiles.Keys.Any(other => other.Straight && other != each && other.Height == each.Height)
            )
            .ToDictionary(each => each, each => set.Art.Tile("fill", each.Colour));
    }

    public Vector4[] Paint()
    {
        const int samples = GroundField.Samples;
        var pixels = new Vector4[ChipCanvas.Side * ChipCanvas.Side];
        for (var i = 0; i < pixels.Length; i++)
        {
            var sum = Vector4.Zero;
            for (var n = 0; n < samples * samples; n++)
                sum += Sample(i % ChipCanvas.Side * samples + n % samples, i / ChipCanvas.Side * samples + n / samples);
            pixels[i] = sum.W == 0 ? sum : (sum / sum.W) with { W = sum.W / (samples * samples) };
        }
        return pixels;
    }

    // Colours are premultiplied here, so laying one over another is a plain blend.
    static Vector4 Mix(Vector4 colour, Vector4 over, float share) =>
        Vector4.Lerp(colour, over, Math.Clamp(share, 0, 1));

    Vector4 Sample(int x, int y)
    {
        var colour = Bare(x, y);
        if (walls.Length == 0)
            return colour;
        var shade = WallShade(GroundField.Place(x, y));
        return colour with
        {
            X = float.Lerp(colour.X, Ink.X * colour.W, shade),
            Y = float.Lerp(colour.Y, Ink.Y * colour.W, shade),
            Z = float.Lerp(colour.Z, Ink.Z * colour.W, shade),
        };
    }

    /// <summary>
    /// How dark the floor lies by the walls round it. The light comes from the upper left, so the shade reaches furthest
    /// south and east of a wall, and only a little round its other sides.
    /// </summary>
    float WallShade(Vector2 place)
    {
        const float Reach = 16;
        var darkest = 0f;
        foreach (var (wx, wy) in walls)
        {
            var (left, top) = (wx * ChipCanvas.Cell, wy * ChipCanvas.Cell);
            var (right, bottom) = (left + ChipCanvas.Cell, top + ChipCanvas.Cell);
            var across = place.X > right ? (place.X - right) / 1.6f : Math.Max(left - place.X, 0) / 0.8f;
            var down = place.Y > bottom ? (place.Y - bottom) / 2.3f : Math.Max(top - place.Y, 0) / 0.8f;
            var off = MathF.Sqrt(across * across + down * down) / Reach;
            if (off < 1)
                darkest = Math.Max(darkest, 0.52f * (1 - off) * (1 - off));
        }
        return darkest;
    }

    Vector4 Bare(int x, int y)
    {
        var (ground, place) = (field.GroundAt(x, y), GroundField.Place(x, y));
        var (beyond, distance) = field.EdgeAt(x, y);
        var colour = Top(ground, place);
        if (IsPit(ground))
            return Pit(colour, ground, x, y, place);

        if (
            ground.Rise < 0
            && raised.Count > 0
            && field.FindDrop(x, y, -1, Foam + Sunk(ground, raised.Any(each => each.Straight))) is var (bank, depth)
            && bank.Clarity == 0
        )
        {
            // Built banks stand higher over water than earthen ones: a quay has a wall, a brook a bank.
            var wall = Sunk(ground, bank.Straight);
            if (depth < wall)
                return ground.Clarity > 0
                    ? Bank(tiles[bank].Face[place.X, place.Y], depth, wall, bank.Straight)
                    : Mix(tiles[bank].Face[place.X, place.Y], Ink, 0.1f + 0.9f * depth / wall);
            (beyond, distance) = (bank, depth - wall);
        }

        if (ground.Clarity > 0 && beyond.Clarity == 0)
            colour =
                distance < Foam
                    ? Mix(colour, Vector4.One, 0.75f)
                    : Mix(colour, Shallows, 0.5f * (1 - distance / Shoal));
        else if (beyond.Height == ground.Height)
            colour =
                ground.Straight || beyond.Straight ? colour : Mix(colour, Top(beyond, place), 0.5f - distance / 14);
        else if (beyond.Height < ground.Height)
            colour =
                ground.Straight && (IsPit(beyond) || beyond.Clarity > 0) ? Coping(colour, distance, place)
                : IsPit(beyond) ? Brink(colour, distance, place)
                : ground.Rise > 0 && !ground.Straight ? Brow(colour, distance, Toward(x, y, beyond, distance))
                : Rim(colour, ground, distance);

        if (ground.Straight && beyond.Straight && beyond != ground)
            colour = Joint(colour, ground, beyond, distance, x, y, place);
        colour = Blend(colour, ground, place, field.BuiltEdgeAt(x, y), field.UnderAt(x, y));

        if (borders.TryGetValue(ground, out var border) && beyond != ground && distance < BorderWidth)
            colour =
                distance < Outline ? Mix(colour, Ink, 0.6f)
                : distance > BorderWidth - 1.2f ? Mix(colour, Ink, 0.4f)
                : Mix(border[place.X, place.Y], Sun, distance < Outline + 1.2f ? 0.35f : 0);
        if (ground.Rise > 0 && raised.Contains(ground) && field.FindDrop(x, y, 1, ground.Rise + Lip) is var (_, above))
            colour = Face(colour, ground, place, above, beyond.Height < ground.Height ? distance : above);
        return InShadow(x, y, ground) ? Mix(colour, Ink, 0.2f) : colour;
    }

    /// <summary>
    /// Softens the edge of built floor: the dust and grit of the ground beside it drift over its first stretch past the
    /// kerb in uneven tongues, and the floor's own foot throws a soft shadow on that ground, with grit swept against it.
    /// </summary>
    Vector4 Blend(
        Vector4 colour,
        Ground ground,
        Vector2 place,
        (Ground Beyond, float Distance) edge,
        (Ground Ground, Ground Beyond, float Distance) under
    )
    {
        var (across, far) = edge;
        if (far >= Drift || across.Clarity > 0 || ground.Clarity > 0 || IsPit(across) || IsPit(ground))
            return colour;
        // Two slow waves across each other make the dust lie in tongues and bare patches rather than a band.
        var patch =
            0.5f
            + 0.3f * float.SinPi(place.X / 23 + 0.6f * float.SinPi(place.Y / 31))
            + 0.2f * float.SinPi(place.Y / 13 - place.X / 41);
        if (ground.Straight && !across.Straight && across.Height <= ground.Height && far > Kerb)
        {
            var u = Math.Clamp((far - Kerb) / (Drift - Kerb) / (0.5f + 0.9f * patch), 0, 1);
            return Mix(colour, Dust(across, under, place), 0.8f * (1 - u) * MathF.Sqrt(1 - u));
        }
        if (!ground.Straight && across.Straight && across.Height >= ground.Height && far < Skirt)
        {
            var u = far / Skirt;
            var grit = Mix(colour, Top(ground, place + new Vector2(17, 11)), 0.5f * patch);
            return Mix(Mix(colour, grit, (1 - u) * 0.6f), Ink, 0.32f * (1 - u) * (1 - u));
        }
        return colour;
    }

    /// <summary>
    /// Where two built floors meet, a joint runs between them, so that neither's pattern ends in a bare cut: a dark line
    /// with grime gathered along it, the stones' edges bevelled beside it (lit where the joint lies to their north or
    /// west, shaded where it lies to their south or east), and the soft shadow that a higher floor throws on a lower one
    /// to its south and east. A higher floor's own kerb is its rim.
    /// </summary>
    Vector4 Joint(Vector4 colour, Ground ground, Ground beyond, float distance, int x, int y, Vector2 place)
    {
        const float Reach = 6;
        if (distance >= Reach)
            return colour;
        if (distance < 1)
            return Mix(colour, Ink, 0.55f);
        var lit = Toward(x, y, beyond, distance);
        var near = 1 - distance / Reach;
        var grime =
            0.55f + 0.3f * float.SinPi(place.X / 17 + place.Y / 23) + 0.15f * float.SinPi(place.Y / 7 - place.X / 11);
        colour = Mix(colour, Ink, 0.2f * grime * near * near);
        if (beyond.Height > ground.Height)
            return lit ? Mix(colour, Ink, 0.3f * near) : colour;
        if (beyond.Height < ground.Height)
            return colour;
        // A floor laid into the set's own, or into the other of two, is edged with a course of long stones.
        if (edgings.TryGetValue(ground, out var edging) && beyond.Border == null && distance < Edging)
        {
            var cross = MathF.Min(
                MathF.Abs(place.X - MathF.Round(place.X / 20) * 20),
                MathF.Abs(place.Y - MathF.Round(place.Y / 20) * 20)
            );
            return cross < 0.6f || distance > Edging - 1.1f
                ? Mix(colour, Ink, 0.42f)
                : Mix(Mix(colour, edging[place.X, place.Y], 0.7f), lit ? Sun : Ink, distance < 2.4f ? 0.26f : 0.06f);
        }
        if (distance >= 2.6f)
            return colour;
        return lit ? Mix(colour, Sun, 0.24f) : Mix(colour, Ink, 0.2f);
    }

    /// <summary>Whether the edge that lies so far off is to the north or the west, the side the light comes from.</summary>
    bool Toward(int x, int y, Ground beyond, float distance)
    {
        var steps = (int)((distance + 1.5f) / GroundField.Step);
        return field.GroundAt(Math.Max(x - steps, -GroundField.LeftMargin), y) == beyond
            || field.GroundAt(x, Math.Max(y - steps, -GroundField.Margin)) == beyond;
    }

    /// <summary>The dust of the ground that would lie under built floor, mixed with the next where two such grounds meet.</summary>
    Vector4 Dust(Ground across, (Ground Ground, Ground Beyond, float Distance) under, Vector2 place)
    {
        var (below, next, distance) = under;
        if (below.Straight || below.Clarity > 0 || IsPit(below))
            return Top(across, place);
        var dust = Top(below, place);
        return next == below || next.Straight || next.Clarity > 0 || IsPit(next)
            ? dust
            : Mix(dust, Top(next, place), 0.5f - distance / 14);
    }

    Vector4 Top(Ground ground, Vector2 place) =>
        (variant is { } own && own.Ground == ground ? own.Top : tiles[ground].Top)[place.X, place.Y]
        * (livingWater ? 1 - ground.Clarity : 1);

    static Vector4 Rim(Vector4 colour, Ground ground, float distance)
    {
        if (distance < Outline)
            return Mix(colour, Ink, ground.Straight || ground.Rise > 0 ? 0.6f : 0.36f);
        if (ground.Straight)
            return distance < Kerb ? Mix(colour, distance < Kerb - 1 ? Sun : Ink, 0.3f) : colour;
        return distance < Lip ? Mix(colour, Sun, ground.Rise > 0 ? 0.3f : 0.14f) : colour;
    }

    /// <summary>
    /// The edge of a raised top, such as a plateau: a dark outline, then the brow, lit where it faces the light from the
    /// north and west and rolling over into shade where it falls away to the south and east, so that every side reads.
    /// </summary>
    static Vector4 Brow(Vector4 colour, float distance, bool lit)
    {
        const float Roll = 7;
        if (distance < Outline)
            return Mix(colour, Ink, 0.6f);
        if (lit)
            return distance < Lip ? Mix(colour, Sun, 0.38f) : colour;
        var near = 1 - (distance - Outline) / (Roll - Outline);
        return near > 0 ? Mix(colour, Ink, 0.32f * near) : colour;
    }

    /// <summary>How far sunken ground lies below a bank.</summary>
    static float Sunk(Ground ground, bool builtBank) =>
        builtBank && ground.Clarity > 0 ? Math.Max(-ground.Rise, QuayWall) : -ground.Rise;

    /// <summary>Sunken ground that is neither water nor a thin sheet of ice lies so deep that its floor is lost in the dark.</summary>
    public static bool IsPit(Ground ground) => ground.Clarity == 0 && ground.Rise < -QuayWall;

    /// <summary>The face of a bank over water, darker towards the water, and on a quay green with weed where it meets it.</summary>
    static Vector4 Bank(Vector4 face, float depth, float height, bool built) =>
        built && height - depth < 3 ? Mix(face, Weed, 0.6f) : Mix(face, Ink, 0.1f + 0.3f * depth / height);

    /// <summary>The big stones along the top of a quay or round a shaft, each a cell's quarter long.</summary>
    static Vector4 Coping(Vector4 colour, float distance, Vector2 place)
    {
        if (distance < Outline)
            return Mix(colour, Ink, 0.6f);
        if (distance > CopingWidth)
            return distance < CopingWidth + 1.5f ? Mix(colour, Ink, 0.45f) : colour;
        var joint = MathF.Min(Joint(place.X), Joint(place.Y));
        return joint < 0.7f ? Mix(colour, Ink, 0.5f) : Mix(colour, Sun, distance > CopingWidth - 1.5f ? 0.5f : 0.3f);

        static float Joint(float units) => MathF.Abs(units - MathF.Round(units / 20) * 20);
    }

    /// <summary>How wide the worn lip round a pit runs, from the drop to the groove that parts it from the floor.</summary>
    const float BrinkWidth = 10;

    /// <summary>
    /// The worn lip round a pit: a dark line at the drop, its rounded edge bright where it catches the light, its top
    /// stone pale and worn unevenly, and a groove with a soft shadow beyond it, so that it stands a little above the floor.
    /// </summary>
    static Vector4 Brink(Vector4 colour, float distance, Vector2 place)
    {
        if (distance < Outline + 0.5f)
            return Mix(colour, Ink, 0.8f);
        if (distance < Outline + 2.5f)
            return Mix(colour, Sun, 0.42f);
        if (distance < BrinkWidth)
        {
            var wear =
                0.5f
                + 0.3f * float.SinPi(place.X / 13 + place.Y / 29)
                + 0.2f * float.SinPi(place.Y / 11 - place.X / 31);
            return Mix(colour, Sun, 0.08f + 0.12f * wear);
        }
        if (distance < BrinkWidth + 2)
            return Mix(colour, Ink, 0.6f);
        if (distance < BrinkWidth + 7)
            return Mix(colour, Ink, 0.25f * (1 - (distance - BrinkWidth - 2) / 5));
        return colour;
    }

    /// <param name="above">How far above the foot of the face the sample is.</param>
    Vector4 Face(Vector4 top, Ground ground, Vector2 place, float above, float fromEdge)
    {
        if (above > ground.Rise)
            return fromEdge < Outline ? top : Mix(top, Sun, 0.25f);
        var face = tiles[ground].Face[place.X, place.Y];
        var outlined = fromEdge < Outline || above > ground.Rise - Outline;
        return Mix(face, Ink, outlined ? 0.6f : 0.35f * (1 - above / ground.Rise));
    }

    bool InShadow(int x, int y, Ground ground)
    {
        foreach (var caster in raised)
        {
            var length = (int)((2 + Math.Max(caster.Rise, 0) / 4 + Math.Max(-ground.Rise, 0) / 2) / GroundField.Step);
            if (
                caster.Height > ground.Height
                && field.GroundAt(x - Math.Min(length, GroundField.LeftMargin), y - length) == caster
            )
                return true;
        }
        return false;
    }
}
