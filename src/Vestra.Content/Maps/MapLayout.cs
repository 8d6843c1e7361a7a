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
    readonly Ground[,] grounds;

    /// <summary>Chip ids plus one, as the file has them.</summary>
    readonly int[,,] cells;

    /// <summary>The light that falls on each cell, as its chip's words.</summary>
    readonly Dictionary<(int X, int Y), List<string>> glows = [];

    public MapLayout(MapSource map, ChipSet set)
    {
        (this.map, this.set) = (map, set);
        grounds = new Ground[map.Width, map.Height];
        cells = new int[Enum.GetValues<Layer>().Length, map.Width, map.Height];
        var all = (
            from y in Enumerable.Range(0, map.Height)
            from x in Enumerable.Range(0, map.Width)
            select (x, y)
        ).ToList();
        foreach (var (x, y) in all)
            grounds[x, y] = Patched(GroundUnder(x, y), x, y);
        foreach (var (x, y) in all)
        {
            Put(Layer.Ground, x, y, GroundChip(x, y));
            if (map[x, y].Thing is { } thing)
                PlaceThing(set.Art.Thing(thing), x, y);
            else
                Strew(x, y);
        }
        foreach (var ((x, y), falling) in glows)
            Put(Layer.Light, x, y, new(new GlowPicture(string.Join('|', falling.Order(StringComparer.Ordinal)))));
    }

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
        var text = new StringBuilder(
            $"[{map.Name}]\nwidth={map.Width}\nheight={map.Height}\nchips={map.Set}\n\n\n\n\n\n"
        );
        foreach (var layer in Enum.GetValues<Layer>())
        {
            text.Append($"[{layer}]\n\n\n");
            for (var y = 0; y < map.Height; y++)
                text.AppendJoin(',', Enumerable.Range(0, map.Width).Select(x => cells[(int)layer, x, y])).Append('\n');
            text.Append('\n');
        }
        return text.ToString();
    }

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
        if (map[x, y].Ground is { } own)
            return set.Ground(own);
        var usual = set.Ground(SetStyle.OwnGround);
        // Between two cells of the same built floor, a thing stands on that floor: rails cross a carpet, not cut it.
        foreach (
            var ((ax, ay), (bx, by)) in (ReadOnlySpan<((int, int), (int, int))>)[((0, -1), (0, 1)), ((-1, 0), (1, 0))]
        )
            if (
                OpenGround(x + ax, y + ay) is { Straight: true } floor
                && OpenGround(x + bx, y + by) == floor
                && map.Contains(x + ax, y + ay)
                && map.Contains(x + bx, y + by)
            )
                return floor;
        for (var reach = 1; reach <= 3; reach++)
        {
            var span = Enumerable.Range(-reach, reach * 2 + 1);
            var around =
                from dy in span
                from dx in span
                let terrain = map[x + dx, y + dy]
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
        map[x, y] is { Ground: { } ground, Thing: null, Cost: > 0 } ? set.Ground(ground) : null;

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
            select grounds[Math.Clamp(x + dx, 0, map.Width - 1), Math.Clamp(y + dy, 0, map.Height - 1)]
        ).ToList();
        var (terrain, ground) = (map[x, y], grounds[x, y]);
        var winds = around.Where(each => !each.Straight).Distinct().Count() > 1;
        var walls = string.Concat(
            from dy in Enumerable.Range(-1, 3)
            from dx in Enumerable.Range(-1, 3)
            select map[x + dx, y + dy].Shades ? '1' : '0'
        );
        return new(
            new GroundPicture(
                string.Join(' ', around.Select(each => each.Name)),
                winds && (x + y) % 2 == 1,
                walls.Contains('1') && !terrain.Shades ? walls : "",
                GroundPainter.IsPit(ground)
                    ? string.Concat(Enumerable.Range(x - 1, 3).Select(column => Fallen(column, y)))
                    : ""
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
        if (grounds[x, y] is not { Scatter: { } scatter } ground || Chance(x, y, salt: 1) >= ground.Density)
            return;
        // On the cells that show a face, there is no room; what floats on sunken water keeps clear of its bank itself.
        if (ground.Rise > 0 && map[x, y + 1] != map[x, y])
            return;
        // A drawing may show nothing on a cell, as a mooring shows only at the water's edge.
        if (Select(set.Art.Thing(scatter), x, y) is var picture && picture.Parts.Contains('1'))
            Put(Layer.Scatter, x, y, new(picture));
    }

    void PlaceThing(ThingDrawing thing, int x, int y)
    {
        var picture = Select(thing, x, y);
        Put(Layer.Things, x, y, ChipSet.ThingChip(map[x, y], picture));
        if (thing.IsTall(picture))
            Put(Layer.Crowns, x, y - 1, new(picture with { IsCrown = true }));
        if (map[x, y].Shadow is { } shadow && map[x + 1, y] != map[x, y])
            Put(Layer.Shadows, x + 1, y, new(Select(set.Art.Thing(shadow), x, y)));
        // A lamp sheds light only where the set is dark enough for it to show, and a wall only where it has a window.
        if (
            map[x, y].Glow is { } glow
            && Select(set.Art.Thing(glow), x, y) is { Parts: var parts }
            && parts.Contains('1')
        )
            for (var dy = -1; dy <= 1; dy++)
            for (var dx = -1; dx <= 1; dx++)
                if (map.Contains(x + dx, y + dy))
                {
                    if (!glows.TryGetValue((x + dx, y + dy), out var falling))
                        glows[(x + dx, y + dy)] = falling = [];
                    falling.Add($"{glow} {parts} {-dx} {-dy}");
                }
    }

    ThingPicture Select(ThingDrawing thing, int x, int y)
    {
        var terrain = map[x, y];
        var (left, top) = (x, y);
        while (left > 0 && map[left - 1, top] == terrain)
            left--;
        while (top > 0 && map[left, top - 1] == terrain)
            top--;
        var variant = $"v{(int)(Chance(x, y, salt: 2) * thing.Variants('v'))}";
        var block = $"b{(int)(Chance(left, top, salt: 3) * thing.Variants('b'))}";
        string[] facts = [variant, block, (x + y) % 2 == 1 ? "odd" : "even"];
        return thing.Picture(word =>
            Neighbours.TryGetValue(word, out var step) ? map[x + step.X, y + step.Y] == terrain
            : word.Split(':') is [var way, var ground] && Neighbours.TryGetValue(way, out step)
                ? GroundAt(x + step.X, y + step.Y).Name == ground
            : facts.Contains(word)
        );
    }

    Ground GroundAt(int x, int y) => grounds[Math.Clamp(x, 0, map.Width - 1), Math.Clamp(y, 0, map.Height - 1)];

    void Put(Layer layer, int x, int y, Chip chip)
    {
        if (map.Contains(x, y))
            cells[(int)layer, x, y] = set.IdOf(chip) + 1;
    }
}
