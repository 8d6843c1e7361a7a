using Vestra.Content.Maps;

namespace Vestra.Content;

/// <summary>
/// Checks that each stage that the quests play has a map of its own: no two name one map, and no map is another
/// drawn again, perhaps with other chips, a little moved or mirrored.
/// </summary>
sealed class MapOwnershipCheck(BuildContext build, IReadOnlyDictionary<string, MapSource> maps)
{
    /// <summary>Above this share of like cells two maps are one. Hand-made maps of one set share well under two thirds.</summary>
    const double CopiedShare = 0.85;

    const int MaxShift = 2;

    static readonly string[] QuestTables = ["main_stages", "sub_stages", "event_stages"];

    public void Check(IReadOnlyList<CompiledStage> stages)
    {
        var played = Played(stages);
        var owners = new Dictionary<string, CompiledStage>();
        foreach (var stage in stages.Where(stage => played.Contains(stage.Name)))
        {
            if (stage.Header is not { } header)
                continue;
            var name = stage.Scope.Texts[header["map"]];
            if (owners.TryAdd(name, stage))
            {
                if (maps.TryGetValue(name, out var map) && Original(map, owners) is { } original)
                    stage.Scope.Warn(
                        header.Line,
                        $"{map.Name} is {original.Map.Name} of stage {original.Stage.Name} drawn again",
                        $"draw {map.File.Path} anew"
                    );
            }
            else
                stage.Scope.Warn(
                    header.Line,
                    $"Stage {owners[name].Name} is fought on {name} too",
                    "give it a map of its own"
                );
        }
    }

    /// <summary>The stages that the quest tables name, and those that they lead on to.</summary>
    HashSet<string> Played(IReadOnlyList<CompiledStage> stages)
    {
        var played = QuestTables
            .Select(table => build.Source($"tables/{table}.csv"))
            .OfType<SourceFile>()
            .SelectMany(CsvRow.Read)
            .Select(row => row["file"])
            .ToHashSet();
        var links = stages.ToLookup(
            stage => stage.Name,
            stage => stage.Scope.References.Where(reference => reference.Kind == "stage").Select(each => each.Value)
        );
        for (var unvisited = new Queue<string>(played); unvisited.TryDequeue(out var name); )
            foreach (var next in links[name].SelectMany(each => each).Where(played.Add))
                unvisited.Enqueue(next);
        return played;
    }

    (MapSource Map, CompiledStage Stage)? Original(MapSource map, Dictionary<string, CompiledStage> owners)
    {
        foreach (var (name, owner) in owners)
            if (name != map.Name && maps.TryGetValue(name, out var other) && LikeShare(map, other) > CopiedShare)
                return (other, owner);
        return null;
    }

    /// <summary>The largest share of cells that play alike, over small shifts and a mirroring, of the larger map.</summary>
    internal static double LikeShare(MapSource a, MapSource b)
    {
        var best = 0;
        foreach (var mirrored in new[] { false, true })
            for (var dy = -MaxShift; dy <= MaxShift; dy++)
            for (var dx = -MaxShift; dx <= MaxShift; dx++)
            {
                var like = 0;
                for (var y = 0; y < a.Height; y++)
                for (var x = 0; x < a.Width; x++)
                {
                    var (bx, by) = (mirrored ? b.Width - 1 - (x + dx) : x + dx, y + dy);
                    if (b.Contains(bx, by) && PlaysAlike(a[x, y], b[bx, by]))
                        like++;
                }
                best = Math.Max(best, like);
            }
        return (double)best / Math.Max(a.Width * a.Height, b.Width * b.Height);
    }

    // Drawn with other chips, or with other letters for the same ground, a cell still plays as it did.
    static bool PlaysAlike(Terrain a, Terrain b) => (a.Cost, a.Defence, a.Avoid) == (b.Cost, b.Defence, b.Avoid);
}
