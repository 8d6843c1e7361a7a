using System.Text.Json;

namespace Vestra.Content;

/// <summary>
/// What each stage can give and how soon it can be won, for the server, which believes no more than that of what a
/// device reports at a clear. Each chest, hidden treasure, reward and placed foe counts once; a stage that can hand
/// action points out without end, through foes that spawn again and again, is marked unbounded.
/// </summary>
static class StageBounds
{
    public const string Table = "stage_bounds";

    const int Unbounded = -1;

    /// <summary>The code of an item row in treasure.txt, whose first value is the item's id.</summary>
    const int ItemRow = 2;

    static readonly string[] Spawners = ["enemy_spawn_set", "trigger_set_enemy_spawn_set"];
    static readonly string[] Draws = ["unit_set_random", "trigger_set_unit_set_random"];

    public static void Emit(BuildContext build, IReadOnlyList<CompiledStage> compiled)
    {
        var stages = compiled.Where(stage => stage.Header != null).ToDictionary(stage => stage.Name);
        var points = ActionPointItems(build);
        var bounds = new SortedDictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        foreach (var stage in stages.Values)
        {
            // A stage of several maps reports its clear from its last map, which may be any of those it leads to.
            var maps = Reachable(stage, stages);
            var found = maps.Select(map => MostActionPoints(map, points)).ToList();
            bounds[stage.Name] = new()
            {
                ["id"] = stage.Name,
                ["action_points"] = $"{(found.Contains(Unbounded) ? Unbounded : found.Max())}",
                ["fewest_turns"] = $"{(maps.Count == 1 ? FewestTurns(stage) : 1)}",
            };
        }
        build.Emit($"tables/{Table}.json", JsonSerializer.SerializeToUtf8Bytes(bounds));
    }

    static Dictionary<int, int> ActionPointItems(BuildContext build) =>
        new TableSet(build)["items"]
            .Rows.Where(row => row["effect"] == "action-points")
            .ToDictionary(row => row.Id, row => row.Int("amount"));

    static List<CompiledStage> Reachable(CompiledStage first, Dictionary<string, CompiledStage> stages)
    {
        var seen = new List<CompiledStage> { first };
        for (var i = 0; i < seen.Count; i++)
        {
            foreach (var next in seen[i].Scope.References.Where(reference => reference.Kind == "stage"))
            {
                if (stages.TryGetValue(next.Value, out var stage) && !seen.Contains(stage))
                    seen.Add(stage);
            }
        }
        return seen;
    }

    static int MostActionPoints(CompiledStage stage, Dictionary<int, int> points)
    {
        // Treasures are numbered from 1 in the built file.
        var byTreasure = stage
            .Treasures.GroupBy(row => row[0])
            .ToDictionary(
                group => group.Key,
                group => group.Max(row => row[1] == ItemRow ? points.GetValueOrDefault(row[2]) : 0)
            );
        int Of(int treasure) => byTreasure.GetValueOrDefault(treasure);
        int DropOf(int row) => row >= 0 && row < stage.Units.Count ? Of(Value(stage.Units[row], "drop")) : 0;
        int GroupDrop(int group) =>
            stage
                .Units.Where(unit => Value(unit, "group") == group)
                .Select(unit => Of(Value(unit, "drop")))
                .DefaultIfEmpty(0)
                .Max();

        var total = 0;
        foreach (var token in stage.Script)
        {
            var places =
                token.Command.Takes("w") && token.Command.Takes("h") ? Value(token, "w") * Value(token, "h") : 1;
            foreach (var parameter in token.Command.Parameters)
            {
                var value = Value(token, parameter.Name);
                var given = parameter.Kind switch
                {
                    "treasure" => places * Of(value),
                    "row" => DropOf(value),
                    "group" when Spawners.Contains(token.Name) => GroupDrop(value) > 0 ? Unbounded : 0,
                    "group" when Draws.Contains(token.Name) => places * GroupDrop(value),
                    _ => 0,
                };
                if (given == Unbounded)
                    return Unbounded;
                total += given;
            }
        }
        return total;
    }

    /// <summary>A parameter's first value: a hand item takes two.</summary>
    static int Value(ScriptToken token, string name) =>
        token.Values[token.Command.Parameters.TakeWhile(p => p.Name != name).Sum(p => p.Kind == "hand" ? 2 : 1)];

    /// <summary>A stage that is won only by holding out is won at its turn; any other may be won in the first.</summary>
    static int FewestTurns(CompiledStage stage)
    {
        var wins = stage.Script.Where(token => token.Name.StartsWith("end_con_win_")).ToList();
        return wins is [{ Name: "end_con_win_turn" } holdOut] ? Value(holdOut, "turn") : 1;
    }
}
