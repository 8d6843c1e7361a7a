using System.Text;

namespace Vestra.Content.Maps;

/// <summary>Picks the chips of a map: its edges, corners and variations all follow from the grid.</summary>
sealed class MapLayout
{
    static readonly Dictionary<string, (int X, int Y)> Neighbours = new()
    {
        ["at"] = (0, 0),
        ["n"] = (0, -1),
        ["s"] = (0, 1),
        ["w"] = (-1, 0),
        ["e"] = (1, 0),
        ["nw"] = (-1, -1),
        ["ne"] = (1, -1),
        ["sw"] = (-1, 1),
        ["se"] = (1, 1),
        ["nn"] = (0, -2),
        ["ss"] = (0, 2),
        ["ww"] = (-2, 0),
        ["ee"] = (2, 0),
    };

    readonly MapSource map;
    readonly ChipSet set;

    /// <summary>How many cells past each edge are laid: none for the map itself, some for the ground beyond it.</summary>
    readonly int margin;

    /// <summary>The ground under each cell before patches, which the ground beyond an edge carries on.</summary>
    readonly Ground[,] under;
    readonly Ground[,] grounds;

    /// <summary>Chip ids plus one, as the file has them.</summary>
    readonly int[,,] cells;

    /// <summary>The light that falls on each cell, as its chip's words.</summary>
    readonly Dictionary<(int X, int Y), List<string>> glows = [];

    /// <summary>What stands beyond an edge in place of a thing that does not run on: its cell's bare ground.</summary>
    readonly Dictionary<Ground, Terrain> bare = [];
    readonly MapLayout? inside;

    public MapLayout(MapSource map, ChipSet set)
        : this(map, set, margin: 0, inside: null) { }

    MapLayout(MapSource map, ChipSet set, int margin, MapLayout? inside)
    {
        (this.map, this.set, this.margin, this.inside) = (map, set, margin, inside);
        var (width, height) = (map.Width + 2 * margin, map.Height + 2 * margin);
        under = new Ground[width, height];
        grounds = new Ground[width, height];
        cells = new int[Enum.GetValues<Layer>().Length, width, height];
        var all = (
            from y in Enumerable.Range(-margin, height)
            from x in Enumerable.Range(-margin, width)
            select (x, y)
        ).ToList();
        foreach (var (x, y) in all)
            under[x + margin, y + margin] =
                inside != null && map.Contains(x, y) ? inside.under[x, y] : GroundUnder(x, y);
        foreach (var (x, y) in all)
            grounds[x + margin, y + margin] = Patched(under[x + margin, y + margin], x, y);
        foreach (var (x, y) in all)
        {
            Put(Layer.Ground, x, y, GroundChip(x, y));
            if (At(x, y).Thing is { } thing)
                PlaceThing(set.Art.Thing(thing), x, y);
            else
                Strew(x, y);
        }
        foreach (var ((x, y), falling) in glows)
            Put(Layer.Light, x, y, new(new GlowPicture(string.Join('|', falling.Order(StringComparer.Ordinal)))));
    }

    /// <summary>
    /// The ground that the view shows past the map's edges, as far as <paramref name="cells"/> out. It carries on the
    /// edge's ground and whatever runs on, as woods, walls and bridges do, painted as if the map went on so; a lamp, a
    /// pillar or a crate on the edge is its own, and only its bare ground goes on.
    /// </summary>
    public MapLayout Beyond(int cells) => new(map, set, cells, this);

    /// <summary>From the bottom up.</summary>
    enum Layer
    {
        Ground,
        Shadows,
        Light,
        Scatter,
        Things,
        Crowns,
    }

    /// <summary>The text that the game's MapData reads.</summary>
    public string ToText()
    {
        var (width, height) = (map.Width + 2 * margin, map.Height + 2 * margin);
        var text = new StringBuilder($"[{map.Name}]\nwidth={width}\nheight={height}\nchips={map.Set}\n\n\n\n\n\n");
        foreach (var layer in Enum.GetValues<Layer>())
        {
            text.Append($"[{layer}]\n\n\n");
            for (var y = 0; y < height; y++)
                text.AppendJoin(',', Enumerable.Range(0, width).Select(x => cells[(int)layer, x, y])).Append('\n');
            text.Append('\n');
        }
        return text.ToString();
    }

    /// <summary>The terrain of a cell. Beyond its border the map goes on as it ends, so that roads and rivers run off it.</summary>
    Terrain At(int x, int y)
    {
        if (inside == null || map.Contains(x, y))
            return map[x, y];
        var (edgeX, edgeY) = (Math.Clamp(x, 0, map.Width - 1), Math.Clamp(y, 0, map.Height - 1));
        var edge = map[edgeX, edgeY];
        if (edge.Thing == null || edge.RunsOn)
            return edge;
        var ground = inside.under[edgeX, edgeY];
        if (!bare.TryGetValue(ground, out var terrain))
            bare[ground] = terrain = new() { Ground = ground.Name };
        return terrain;
    }

    /// <summary>Whether the layout has room for the cell.</summary>
    bool Holds(int x, int y) => x >= -margin && y >= -margin && x < map.Width + margin && y < map.Height + margin;

    /// <summary>A fixed number from 0 up to 1 for a cell, so that editing one corner of a map leaves the rest as it was.</summary>
    static float Chance(int x, int y, int salt)
    {
        var hash = (uint)(x * 374761393 + y * 668265263 + salt * 1274126177);
        hash = (hash ^ hash >> 13) * 1103515245;
        return ((hash ^ hash >> 16) & 0xFFFF) / 65536f;
    }

    /// <summary>A terrain's own ground, or else the commonest open ground of the nearest cells that have one.</summary>
    Ground GroundUnder(int x, int y)
    {
        if (At(x, y).Ground is { } own)
            return set.Ground(own);
        var usual = set.Ground(SetStyle.OwnGround);
        // Between two cells of the same built floor, a thing stands on that floor: rails cross a carpet, not cut it.
        foreach (
            var ((ax, ay), (bx, by)) in (ReadOnlySpan<((int, int), (int, int))>)[((0, -1), (0, 1)), ((-1, 0), (1, 0))]
        )
            if (
                OpenGround(x + ax, y + ay) is { Straight: true } floor
                && OpenGround(x + bx, y + by) == floor
                && Holds(x + ax, y + ay)
                && Holds(x + bx, y + by)
            )
                return floor;
        for (var reach = 1; reach <= 3; reach++)
        {
            var span = Enumerable.Range(-reach, reach * 2 + 1);
            var around =
                from dy in span
                from dx in span
                let terrain = At(x + dx, y + dy)
                where terrain is { Ground: not null, Thing: null, Cost: > 0 }
                let ground = set.Ground(terrain.Ground!)
                where ground.Rise >= 0
                select ground;
            // The set's own ground counts double and wins a tie, or a road would bulge round whatever stands beside it.
            if (around.Any())
                return around
                    .CountBy(ground => ground)
                    .OrderByDescending(count => count.Value * (count.Key == usual ? 2 : 1))
                    .ThenByDescending(count => count.Key == usual)
                    .First()
                    .Key;
        }
        return usual;
    }

    /// <summary>The ground of a cell on which nothing stands, or null.</summary>
    Ground? OpenGround(int x, int y) =>
        At(x, y) is { Ground: { } ground, Thing: null, Cost: > 0 } ? set.Ground(ground) : null;

    Ground Patched(Ground ground, int x, int y)
    {
        var swell =
            MathF.Sin(x * 0.9f + MathF.Sin(y * 0.7f) * 1.6f) + MathF.Sin(y * 0.8f + MathF.Sin(x * 0.5f + 2) * 1.8f);
        return ground.Patches != null && swell > 0.6f ? set.Ground(ground.Patches) : ground;
    }

    Chip GroundChip(int x, int y)
    {
        var around = (
            from dy in Enumerable.Range(-1, 3)
            from dx in Enumerable.Range(-1, 3)
            select GroundAt(x + dx, y + dy)
        ).ToList();
        var (terrain, ground) = (At(x, y), GroundAt(x, y));
        var winds = around.Where(each => !each.Straight).Distinct().Count() > 1;
        var walls = string.Concat(
            from dy in Enumerable.Range(-1, 3)
            from dx in Enumerable.Range(-1, 3)
            select At(x + dx, y + dy).Shades ? '1' : '0'
        );
        return new(
            new GroundPicture(
                string.Join(' ', around.Select(each => each.Name)),
                winds && (x + y) % 2 == 1,
                walls.Contains('1') && !terrain.Shades ? walls : "",
                GroundPainter.IsPit(ground)
                    ? string.Concat(Enumerable.Range(x - 1, 3).Select(column => Fallen(column, y)))
                    : "",
                ground.Variants > 1 ? (int)(Chance(x, y, salt: 4) * ground.Variants) : 0
            ),
            terrain.Cost,
            Covers: !(set.Style.LivingWater && around.Any(each => each.Clarity > 0)),
            terrain.Background ?? ground.Background,
            terrain.Defence,
            terrain.Avoid,
            terrain.Effect ?? ground.Effect
        );
    }

    /// <summary>How many cells of the same pit lie straight above a cell, up to 3; past the map's top edge a pit goes on.</summary>
    int Fallen(int x, int y)
    {
        var pit = GroundAt(x, y);
        var count = 0;
        while (count < 3 && GroundPainter.IsPit(pit) && GroundAt(x, y - count - 1) == pit)
            count++;
        return count;
    }

    void Strew(int x, int y)
    {
        if (GroundAt(x, y) is not { Scatter: { } scatter } ground || Chance(x, y, salt: 1) >= ground.Density)
            return;
        // On the cells that show a face, there is no room; what floats on sunken water keeps clear of its bank itself.
        if (ground.Rise > 0 && At(x, y + 1) != At(x, y))
            return;
        // A floor beside a pit carries the pit's lip or coping along that edge, which nothing may lie across.
        if (!GroundPainter.IsPit(ground) && Around(x, y).Any(cell => GroundPainter.IsPit(GroundAt(cell.X, cell.Y))))
            return;
        // A drawing may show nothing on a cell, as a mooring shows only at the water's edge.
        if (Select(set.Art.Thing(scatter), x, y) is var picture && picture.Parts.Contains('1'))
            Put(Layer.Scatter, x, y, new(picture));
    }

    void PlaceThing(ThingDrawing thing, int x, int y)
    {
        // A thing on the map is drawn as the map's own layout draws it, whatever lies beyond the edge beside it.
        var layout = inside != null && map.Contains(x, y) ? inside : this;
        var picture = layout.Select(thing, x, y);
        Put(Layer.Things, x, y, ChipSet.ThingChip(At(x, y), picture));
        if (thing.IsTall(picture))
            Put(Layer.Crowns, x, y - 1, new(picture with { IsCrown = true }));
        if (At(x, y).Shadow is { } shadow && At(x + 1, y) != At(x, y))
            Put(Layer.Shadows, x + 1, y, new(layout.Select(set.Art.Thing(shadow), x, y)));
        // A lamp sheds light only where the set is dark enough for it to show, and a wall only where it has a window.
        if (
            At(x, y).Glow is { } glow
            && layout.Select(set.Art.Thing(glow), x, y) is { Parts: var parts }
            && parts.Contains('1')
        )
            for (var dy = -1; dy <= 1; dy++)
            for (var dx = -1; dx <= 1; dx++)
                if (Holds(x + dx, y + dy))
                {
                    if (!glows.TryGetValue((x + dx, y + dy), out var falling))
                        glows[(x + dx, y + dy)] = falling = [];
                    falling.Add($"{glow} {parts} {-dx} {-dy}");
                }
    }

    ThingPicture Select(ThingDrawing thing, int x, int y)
    {
        var terrain = At(x, y);
        var (left, top) = (x, y);
        var first = map.Contains(x, y) ? 0 : -margin;
        while (left > first && At(left - 1, top) == terrain)
            left--;
        while (top > first && At(left, top - 1) == terrain)
            top--;
        var variant = $"v{(int)(Chance(x, y, salt: 2) * thing.Variants('v'))}";
        var block = $"b{(int)(Chance(left, top, salt: 3) * thing.Variants('b'))}";
        string[] facts = [variant, block, (x + y) % 2 == 1 ? "odd" : "even", Clear(x, y) ? "clear" : ""];
        return thing.Picture(word =>
            Neighbours.TryGetValue(word, out var step) ? At(x + step.X, y + step.Y) == terrain
            : word.Split(':') is [var way, var ground] && Neighbours.TryGetValue(way, out step)
                ? GroundAt(x + step.X, y + step.Y).Name == ground
            : facts.Contains(word)
        );
    }

    /// <summary>The eight cells round a cell.</summary>
    static IEnumerable<(int X, int Y)> Around(int x, int y) =>
        from dy in Enumerable.Range(-1, 3)
        from dx in Enumerable.Range(-1, 3)
        where dx != 0 || dy != 0
        select (x + dx, y + dy);

    /// <summary>
    /// Whether a cell lies in the open floor, with no wall to shade it, no light to fall on it and no pit's lip beside
    /// it: what covers the floor there (a rug) hides neither a shadow, nor a pool of light, nor an edge.
    /// </summary>
    bool Clear(int x, int y) =>
        Around(x, y)
            .Append((X: x, Y: y))
            .All(cell =>
                At(cell.X, cell.Y) is { Shades: false, Glow: null } && !GroundPainter.IsPit(GroundAt(cell.X, cell.Y))
            );

    Ground GroundAt(int x, int y) =>
        grounds[
            Math.Clamp(x, -margin, map.Width - 1 + margin) + margin,
            Math.Clamp(y, -margin, map.Height - 1 + margin) + margin
        ];

    void Put(Layer layer, int x, int y, Chip chip)
    {
        // The ground beyond the edges leaves the map's own cells to the map's layout.
        if (Holds(x, y) && (inside == null || !map.Contains(x, y)))
            cells[(int)layer, x + margin, y + margin] = set.IdOf(chip) + 1;
    }
}
