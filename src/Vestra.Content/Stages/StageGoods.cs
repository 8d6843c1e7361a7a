namespace Vestra.Content;

/// <summary>
/// The most that one attempt at a stage can put into the player's hands, over all the maps that it leads through: the
/// silver and the things of its chests, hidden treasures, rewards and foes' drops, each place counted once for each run of
/// the script that can reach it, and the units that can join. A treasure draws one of its rows, so each kind of thing
/// counts the most that one draw can give. Foes that spawn without end and drop things give at most
/// <see cref="MostOfAnEndlessKind"/> of each. A skill may raise the silver that foes drop.
/// </summary>
sealed class StageGoods
{
    /// <summary>The code of a silver row in treasure.txt, which carries its amount.</summary>
    const int SilverRow = 3;

    /// <summary>The place of a row's amount in the built file: group, type, id, weight, rarity, amount.</summary>
    const int AmountColumn = 5;

    const int MostOfAnEndlessKind = 99;

    static readonly string[] Spawners = ["enemy_spawn_set", "trigger_set_enemy_spawn_set"];
    static readonly string[] Draws = ["unit_set_random", "trigger_set_unit_set_random"];
    static readonly string[] Joins = ["unit_set_master_data"];

    readonly SortedDictionary<(int Type, int Id), long> goods = [];
    readonly SortedDictionary<int, int> units = [];
    long silver;

    /// <summary>The most that a skill adds to dropped silver, in hundredths.</summary>
    int silverBonus;

    public long Silver => Math.Min(silver * (100 + silverBonus) / 100, int.MaxValue);

    /// <summary>"type:id=count" for each kind of thing, with spaces between them.</summary>
    public string GoodsText =>
        string.Join(' ', goods.Select(pair => $"{pair.Key.Type}:{pair.Key.Id}={Math.Min(pair.Value, int.MaxValue)}"));

    /// <summary>The units that can join.</summary>
    public IEnumerable<int> Units => units.Keys;

    /// <summary>"unit=count" for each unit that can join, with spaces between them.</summary>
    public string UnitsText => string.Join(' ', units.Select(pair => $"{pair.Key}={pair.Value}"));

    public static StageGoods Of(IEnumerable<CompiledStage> maps, int silverBonus)
    {
        var given = new StageGoods { silverBonus = silverBonus };
        foreach (var map in maps)
            given.Add(map);
        return given;
    }

    void Add(CompiledStage stage)
    {
        // A sub-routine may be called from several triggers, so each place counts once for each call as well.
        var runs = 1 + stage.Script.Count(token => token.Name == "trigger_set_call_sub_routine");
        var treasures = stage.Treasures.GroupBy(row => row[0]).ToDictionary(group => group.Key, group => Draw(group));
        Dictionary<(int, int), long> Of(int treasure) => treasures.GetValueOrDefault(treasure) ?? [];
        Dictionary<(int, int), long> DropOf(int row) =>
            row >= 0 && row < stage.Units.Count ? Of(StageBounds.Value(stage.Units[row], "drop")) : [];
        Dictionary<(int, int), long> GroupDrop(int group) =>
            Most(
                stage
                    .Units.Where(unit => StageBounds.Value(unit, "group") == group)
                    .Select(unit => Of(StageBounds.Value(unit, "drop")))
            );

        foreach (var unit in stage.Units)
            if (StageBounds.Value(unit, "roster") is >= 0 and var roster)
                units[roster] = units.GetValueOrDefault(roster) + runs;
        foreach (var token in stage.Script)
        {
            if (Joins.Contains(token.Name))
                units[StageBounds.Value(token, "unit")] = units.GetValueOrDefault(StageBounds.Value(token, "unit")) + 1;
            var places =
                token.Command.Takes("w") && token.Command.Takes("h")
                    ? StageBounds.Value(token, "w") * StageBounds.Value(token, "h")
                    : 1;
            foreach (var parameter in token.Command.Parameters)
            {
                var value = StageBounds.Value(token, parameter.Name);
                var (drawn, times) = parameter.Kind switch
                {
                    "treasure" => (Of(value), (long)places * runs),
                    "row" => (DropOf(value), runs),
                    "group" when Spawners.Contains(token.Name) => (GroupDrop(value), -1),
                    "group" when Draws.Contains(token.Name) => (GroupDrop(value), (long)places * runs),
                    _ => ([], 0),
                };
                foreach (var (key, count) in drawn)
                    Take(key, times < 0 ? MostOfAnEndlessKind : count * times);
            }
        }
    }

    void Take((int Type, int Id) key, long count)
    {
        if (key.Type == SilverRow)
            silver += count;
        else
            goods[key] = goods.GetValueOrDefault(key) + count;
    }

    /// <summary>What one draw of a treasure can give of each kind: one of a thing, or a silver row's amount.</summary>
    static Dictionary<(int, int), long> Draw(IEnumerable<int[]> rows) =>
        Most(
            rows.Select(row => new Dictionary<(int, int), long>
            {
                [(row[1], row[1] == SilverRow ? 0 : row[2])] =
                    row[1] == SilverRow && row.Length > AmountColumn ? row[AmountColumn] : 1,
            })
        );

    static Dictionary<(int, int), long> Most(IEnumerable<Dictionary<(int, int), long>> draws)
    {
        var most = new Dictionary<(int, int), long>();
        foreach (var draw in draws)
        foreach (var (key, count) in draw)
            most[key] = Math.Max(most.GetValueOrDefault(key), count);
        return most;
    }
}
