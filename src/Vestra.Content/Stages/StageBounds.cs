using System.Text.Json;

namespace Vestra.Content;

/// <summary>
/// What each stage can give and how soon it can be won, for the server, which believes no more than that of what a
/// device reports at a clear. Each chest, hidden treasure, reward and placed foe counts once; a stage that can hand
/// action points out without end, through foes that spawn again and again, is marked unbounded.
/// </summary>
static class StageBounds
{
    const int Unbounded = -1;

    /// <summary>The code of an item row in treasure.txt, whose first value is the item's id.</summary>
    const int ItemRow = 2;

    static readonly string[] Spawners = ["enemy_spawn_set", "trigger_set_enemy_spawn_set"];
    static readonly string[] Draws = ["unit_set_random", "trigger_set_unit_set_random"];

    public static void Emit(BuildContext build, IReadOnlyList<CompiledStage> compiled)
    {
        var stages = compiled.Where(stage => stage.Header != null).ToDictionary(stage => stage.Name);
        var points = ActionPointItems(build);
        var reach = Reach.Of(build);
        var units = new TableSet(build)["units"];
        var silverBonus = new TableSet(build)["skills"]
            .Rows.Where(row => row["type"] == "get-money-up")
            .Select(row => row["arguments"].Split(' ').Select(int.Parse).Max())
            .DefaultIfEmpty(0)
            .Max();
        var bounds = new SortedDictionary<string, OrderedDictionary<string, string>>(StringComparer.Ordinal);
        foreach (var stage in stages.Values)
        {
            // A stage of several maps reports its clear from its last map, which may be any of those it leads to.
            var maps = Reachable(stage, stages);
            var found = maps.Select(map => MostActionPoints(map, points)).ToList();
            var given = StageGoods.Of(maps, silverBonus);
            bounds[stage.Name] = TableRecord
                .Of(
                    new MasterStageBounds(
                        id: stage.Name,
                        action_points: found.Contains(Unbounded) ? Unbounded : found.Max(),
                        fewest_turns: maps.Count == 1 ? FewestTurns(stage, reach) : 1,
                        silver: (int)given.Silver,
                        goods: given.GoodsText,
                        units: given.UnitsText,
                        unit_classes: ClassesOf(given, units),
                        repairs: maps.Any(HasRepairCircle) ? 1 : 0
                    )
                )
                .Fields;
        }
        build.Emit($"tables/{ApiEntry.TableOf<MasterStageBounds>()}.json", JsonSerializer.SerializeToUtf8Bytes(bounds));
    }

    /// <summary>
    /// "unit:class" for each unit that can join, with spaces between them: a unit that joins in a battle is made from the
    /// unit table, as any new unit is, and so joins in the table's class.
    /// </summary>
    static string ClassesOf(StageGoods given, TableSheet units) =>
        string.Join(
            ' ',
            given.Units.Where(id => units.Find(id) != null).Select(id => $"{id}:{units.Find(id)!.Int("class")}")
        );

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

    /// <summary>A unit that waits on a repair circle has every weapon and item of its hands filled up.</summary>
    static bool HasRepairCircle(CompiledStage stage) =>
        stage.Script.Any(token => Placers.Contains(token.Name) && RepairCircles.Contains(Value(token, "type")));

    static readonly string[] Placers = ["map_object_set", "trigger_set_map_object_set"];

    /// <summary>The object types of the repair circles, of one cell and of the larger ones.</summary>
    static readonly int[] RepairCircles = [31, 39, 40];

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
    internal static int Value(ScriptToken token, string name) =>
        token.Values[token.Command.Parameters.TakeWhile(p => p.Name != name).Sum(p => p.Kind == "hand" ? 2 : 1)];

    /// <summary>
    /// A stage that is won only by holding out is won at its turn. One won by felling foes, or by reaching a place, is won
    /// no sooner than the turn in which a unit of the player's side can first get there, moving as far as any class can
    /// and the foe coming towards it as far as its own; a script that can move the sides otherwise may be won in the first.
    /// </summary>
    static int FewestTurns(CompiledStage stage, Reach reach)
    {
        var wins = stage.Script.Where(token => token.Name.StartsWith("end_con_win_")).ToList();
        if (wins is [{ Name: "end_con_win_turn" } holdOut])
            return Value(holdOut, "turn");
        var start = stage.Script.FindIndex(token => token.Name == "stage_start");
        var wait = stage.Script.FindIndex(Math.Max(start, 0), token => token.Name.StartsWith("wait_"));
        if (start < 0 || wait < 0 || !IsPlain(stage, start, wait))
            return 1;
        var places = new Places(stage, stage.Script.Take(start), reach);
        var (targets, arrivals) = (new List<int>(), new List<ScriptToken>());
        foreach (var win in wins)
        {
            if (win.Name == "end_con_win_target_set")
                targets.Add(Value(win, "actor"));
            else if (win.Name == "end_con_win_arrive_set")
                arrivals.Add(win);
            else if (win.Name != "end_con_win_enemy_all_dead" && win.Name != "end_con_win_string")
                return 1;
        }
        var name = stage.Script[wait].Name;
        if (name == "wait_enemy_destroy" || (name == "wait_win_condtion_end" && targets.Count + arrivals.Count == 0))
            return places.Foes().Select(places.TurnsToStrike).DefaultIfEmpty(1).Max();
        if (name != "wait_win_condtion_end")
            return 1;
        var turns = targets.Select(actor => places.TurnsToStrike(places.Named(actor))).DefaultIfEmpty(1).Max();
        if (arrivals.Count > 0)
            turns = Math.Max(turns, arrivals.Min(places.TurnsToArrive));
        return turns;
    }

    /// <summary>Commands that win the stage, take a foe off or bring a unit of the player's side in once it has begun.</summary>
    static readonly string[] Upsets =
    [
        "trigger_set_win",
        "trigger_set_tettai_unit",
        "adv_event_tettai_npc",
        "trigger_set_unit_move",
        "trigger_set_unit_set_stage_data",
        "trigger_set_unit_set_random",
        "trigger_set_map_warp_set",
        "end_con_clear",
    ];

    /// <summary>Whether the sides stand where the script put them before the start until the win is waited for.</summary>
    static bool IsPlain(CompiledStage stage, int start, int wait) =>
        !stage.Script.Any(token => Upsets.Contains(token.Name) || token.Name.StartsWith("trigger_set_end_con"))
        && !stage
            .Script.Skip(start)
            .Take(wait - start)
            .Any(token =>
                token.Name.StartsWith("unit_") || token.Name.StartsWith("tettai_") || token.Name == "map_warp_set"
            );

    /// <summary>How far a unit can go in one turn and strike from, as the tables allow the fastest.</summary>
    sealed record Reach(int Move, int Range, Dictionary<int, int> Moves)
    {
        public static Reach Of(BuildContext build)
        {
            var tables = new TableSet(build);
            var moves = tables["classes"].Rows.ToDictionary(row => row.Id, row => row.Int("move"));
            var bonus = tables["skills"]
                .Rows.Where(row => row["type"] is "self-up-move" or "area-ally-up-move")
                .GroupBy(row => row["type"])
                .Sum(group => group.Max(row => row["arguments"].Split(' ').Select(int.Parse).Max()));
            var range = tables["weapons"].Rows.Max(row => row["range"].Split('-').Select(int.Parse).Max());
            return new(
                moves.Values.Max() + bonus,
                range,
                moves.ToDictionary(pair => pair.Key, pair => pair.Value + bonus)
            );
        }
    }

    /// <summary>Where each unit stands at the start, by the cells that the script places or moves it to.</summary>
    sealed class Places
    {
        const int Enemy = 1;
        const int Ally = 0;
        const int Friend = 2;

        readonly CompiledStage stage;
        readonly Reach reach;
        readonly List<Placed> placed = [];
        readonly List<((int X, int Y) From, (int X, int Y) To)> warps = [];

        /// <summary>A unit row set on the map, and the cell that it starts the fight on.</summary>
        sealed record Placed(int Row, int Actor, int Side, List<(int X, int Y)> Cells);

        public Places(CompiledStage stage, IEnumerable<ScriptToken> setUp, Reach reach)
        {
            (this.stage, this.reach) = (stage, reach);
            var sortie = new List<(int X, int Y)>();
            foreach (var token in setUp)
            {
                switch (token.Name)
                {
                    case "unit_set_stage_data":
                        var row = Value(token, "row");
                        placed.Add(
                            new(row, Value(token, "as"), Value(stage.Units[row], "side"), [Cell(token, "x", "y")])
                        );
                        break;
                    case "unit_move":
                        var actor = Value(token, "actor");
                        // Scripted moves before the start always run, so a unit starts where the last one left it.
                        if (placed.FindLast(unit => unit.Actor == actor && actor > 0) is { } mover)
                            mover.Cells[0] = Cell(token, "x", "y");
                        break;
                    case "unit_init_set":
                        for (var dx = 0; dx < Value(token, "w"); dx++)
                        for (var dy = 0; dy < Value(token, "h"); dy++)
                            sortie.Add((Value(token, "x") + dx, Value(token, "y") + dy));
                        break;
                    case "map_warp_set":
                        warps.Add((Cell(token, "ax", "ay"), Cell(token, "bx", "by")));
                        warps.Add((Cell(token, "bx", "by"), Cell(token, "ax", "ay")));
                        break;
                }
            }
            Ours = [.. placed.Where(unit => unit.Side is Ally or Friend).SelectMany(unit => unit.Cells), .. sortie];
        }

        /// <summary>Every cell that a unit of the player's side may start from.</summary>
        List<(int X, int Y)> Ours { get; }

        static (int X, int Y) Cell(ScriptToken token, string x, string y) => (Value(token, x), Value(token, y));

        /// <summary>The foes placed before the start, but not the things that never move.</summary>
        public IEnumerable<int> Foes() =>
            placed
                .Select((unit, i) => (unit, i))
                .Where(p => p.unit.Side == Enemy && MoveOf(p.unit) > 0)
                .Select(p => p.i);

        public int Named(int actor) => placed.FindLastIndex(unit => unit.Actor == actor && actor > 0);

        /// <summary>A unit of the player's own moves as far as any; another as far as its class.</summary>
        int MoveOf(Placed unit)
        {
            var row = stage.Units[unit.Row];
            return Value(row, "roster") >= 0 || !reach.Moves.TryGetValue(Value(row, "class"), out var move)
                ? reach.Move
                : move;
        }

        /// <summary>The first turn in which a unit of the player's side can strike the placed unit.</summary>
        public int TurnsToStrike(int index)
        {
            if (index < 0 || Ours.Count == 0)
                return 1;
            var foe = placed[index];
            var steps = foe.Cells.Min(cell => Steps(Ours, (cell.X, cell.Y, 1, 1)));
            return Math.Max(1, Ceiling(steps - reach.Range, reach.Move + MoveOf(foe)));
        }

        /// <summary>The first turn in which the named unit, or any of the player's, can stand in the area.</summary>
        public int TurnsToArrive(ScriptToken area)
        {
            var actor = Value(area, "actor");
            var from = actor > 0 ? (Named(actor) is >= 0 and var i ? placed[i].Cells : []) : Ours;
            if (from.Count == 0)
                return 1;
            var steps = Steps(from, (Value(area, "x"), Value(area, "y"), Value(area, "w"), Value(area, "h")));
            return Math.Max(1, Ceiling(steps, reach.Move));
        }

        /// <summary>The fewest steps from any of the cells to the area, where stepping through a warp takes none.</summary>
        int Steps(List<(int X, int Y)> from, (int X, int Y, int W, int H) to)
        {
            var best = warps.Select(warp => from.Min(cell => Steps(cell, (warp.From.X, warp.From.Y, 1, 1)))).ToList();
            for (var round = 0; round < warps.Count; round++)
            for (var i = 0; i < warps.Count; i++)
            for (var j = 0; j < warps.Count; j++)
                best[j] = Math.Min(best[j], best[i] + Steps(warps[i].To, (warps[j].From.X, warps[j].From.Y, 1, 1)));
            return warps
                .Select((warp, i) => best[i] + Steps(warp.To, to))
                .Append(from.Min(cell => Steps(cell, to)))
                .Min();
        }

        static int Steps((int X, int Y) a, (int X, int Y, int W, int H) to) =>
            Math.Max(0, Math.Max(to.X - a.X, a.X - (to.X + to.W - 1)))
            + Math.Max(0, Math.Max(to.Y - a.Y, a.Y - (to.Y + to.H - 1)));

        static int Ceiling(int a, int b) => a <= 0 ? 0 : (a + b - 1) / b;
    }
}
