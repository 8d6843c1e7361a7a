using System.Globalization;
using Vestra.Content;

namespace Vestra.Dev;

/// <summary>
/// The shipped main stage that puts the most on its map: the units that its script places, sends in or lets the player
/// bring, and its objects, chests, treasures and traps, counted from the stage files.
/// </summary>
static class BusiestStage
{
    /// <summary>What each placing command adds, given its arguments.</summary>
    static readonly (string Command, Func<string[], int> Adds)[] Counts =
    [
        ("unit_set_stage_data", _ => 1),
        ("enemy_spawn_set", words => Argument(words, "count") ?? 1),
        ("phase_unit_select_start", words => words.Length > 1 ? Number(words[1]) : 0),
        ("map_object_set", _ => 1),
        ("map_chest_set", _ => 1),
        ("map_treasure_set", _ => 1),
        ("trap_set_", _ => 1),
    ];

    static string Content => Path.Combine(ContentTool.FindRoot(), "content");

    /// <summary>The shipped main stages in the order of the stage table, which is the order of play.</summary>
    public static IEnumerable<int> All => MainStages(Content).Select(stage => stage.Id);

    public static (int StageId, int Things) Find() =>
        MainStages(Content)
            .Select(stage => (stage.Id, Things: Count(Path.Combine(Content, "stages", stage.Path))))
            .MaxBy(stage => stage.Things);

    static int Count(string file) =>
        File.ReadLines(file)
            .Select(line => line.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(words => words.Length > 0)
            .Sum(words => Counts.FirstOrDefault(count => Matches(words[0], count.Command)).Adds?.Invoke(words) ?? 0);

    static bool Matches(string word, string command) =>
        command.EndsWith('_') ? word.StartsWith(command) : word == command;

    /// <summary>The main stages of the stage table, with their files under content/stages.</summary>
    static IEnumerable<(int Id, string Path)> MainStages(string content)
    {
        var files = Directory
            .EnumerateFiles(Path.Combine(content, "stages"), "*.stage", SearchOption.AllDirectories)
            .ToDictionary(
                file => Path.GetFileNameWithoutExtension(file),
                file => Path.GetRelativePath(Path.Combine(content, "stages"), file)
            );
        var rows = File.ReadLines(Path.Combine(content, "tables", "main_stages.csv")).Select(row => row.Split(','));
        var header = rows.First();
        var (id, file) = (Array.IndexOf(header, "id"), Array.IndexOf(header, "file"));
        foreach (var row in rows.Skip(1))
            if (files.TryGetValue(row[file], out var path))
                yield return (Number(row[id]), path);
    }

    /// <summary>The needs and values of the rules of quest_rules.csv that guard a main stage.</summary>
    public static IEnumerable<(string Needs, int Value)> RulesOf(int stageId)
    {
        var rows = File.ReadLines(Path.Combine(Content, "tables", "quest_rules.csv")).Select(row => row.Split(','));
        var header = rows.First();
        var (kind, quest, needs, value) = (
            Array.IndexOf(header, "quest_kind"),
            Array.IndexOf(header, "quest"),
            Array.IndexOf(header, "needs"),
            Array.IndexOf(header, "value")
        );
        return rows.Skip(1)
            .Where(row => row[kind] == "main-stage" && Number(row[quest]) == stageId)
            .Select(row => (row[needs], Number(row[value])))
            .ToList();
    }

    static int? Argument(string[] words, string name) =>
        words.FirstOrDefault(word => word.StartsWith(name + "=")) is { } found
            ? Number(found[(name.Length + 1)..])
            : null;

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
