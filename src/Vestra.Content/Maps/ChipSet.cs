namespace Vestra.Content.Maps;

/// <summary>The chips of one set: the pinned ones at their ids, and in the gaps whatever its maps turn out to need.</summary>
sealed class ChipSet
{
    /// <summary>The chips in a row of the tables.</summary>
    const int Columns = 16;

    readonly List<Chip> chips = [];
    readonly Dictionary<Chip, int> ids = [];
    int nextFree;

    public ChipSet(string name, Legend legend, TerrainArt art)
    {
        (Name, Legend, Style, Art) = (name, legend, legend.Sets[name], art);
        foreach (var (id, pin) in Style.Pins)
        {
            var words = pin.Split(' ');
            var terrain = legend.Terrains[words[0]];
            var thing = art.Thing(terrain.Thing ?? words[0]);
            var variant = $"v{words.ElementAtOrDefault(1) ?? "0"}";
            Put(id, ThingChip(terrain, thing.Picture(word => word == variant)));
        }
    }

    public string Name { get; }
    public Legend Legend { get; }
    public SetStyle Style { get; }
    public TerrainArt Art { get; }

    /// <summary>By id.</summary>
    public IReadOnlyList<Chip> Chips => chips;

    /// <summary>A thing carries its terrain's values, so that they come with it when a script adds the chip.</summary>
    public static Chip ThingChip(Terrain terrain, ThingPicture picture) =>
        terrain.Key == null
            ? new(picture)
            : new(
                picture,
                terrain.Cost,
                false,
                terrain.Background ?? -1,
                terrain.Defence,
                terrain.Avoid,
                terrain.Effect ?? TerrainEffect.None
            );

    public Ground Ground(string name) => Legend.Grounds[Style.Resolve(name)];

    public int IdOf(Chip chip)
    {
        if (ids.TryGetValue(chip, out var id))
            return id;
        while (nextFree < chips.Count && chips[nextFree] != Chip.Blank)
            nextFree++;
        Put(nextFree, chip);
        return nextFree;
    }

    public string TableRow(Func<Chip, int> value) =>
        $"{Name},{Columns},{chips.Count / Columns},{string.Join(',', chips.Select(value))}\n";

    void Put(int id, Chip chip)
    {
        while (chips.Count <= id)
            chips.AddRange(Enumerable.Repeat(Chip.Blank, Columns));
        chips[id] = chip;
        ids.TryAdd(chip, id);
    }
}
