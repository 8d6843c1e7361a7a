using Vestra.Content;

namespace Vestra.Dev;

/// <summary>
/// The check of the content that only the game can make: that every enemy kind of a stage has a fight scripted for
/// it. The content compiler sees the figures; the scripts are code.
/// </summary>
public static class FightLint
{
    /// <summary>
    /// Looks at the stages under <paramref name="root"/>/content as built into <paramref name="data"/>, by the tables
    /// of the current run.
    /// </summary>
    public static IReadOnlyList<Problem> Check(string root, string data)
    {
        var problems = new List<Problem>();
        foreach (
            var source in Directory
                .EnumerateFiles(Path.Combine(root, "content", "stages"), "*.stage", SearchOption.AllDirectories)
                .Order()
        )
        {
            var name = Path.GetFileNameWithoutExtension(source);
            var (text, bytes) = (
                Path.Combine(data, $"stageDataText_{name}.txt"),
                Path.Combine(data, $"stageData_{name}.bytes")
            );
            // The content lint has reported whatever kept the stage from being built.
            if (!File.Exists(bytes) || !File.Exists(text))
                continue;
            var stage = new StageData();
            stage.Load(File.ReadAllText(text), File.ReadAllBytes(bytes));
            var lines = File.ReadAllLines(source);
            var enemies = Enumerable
                .Range(0, stage.unitListData.Count)
                .Select(stage.UnitRow)
                .Where(row => row.Side == 1)
                .Select(row =>
                    (Row: row, Class: row.UnitId >= 0 ? UnitMasterData.Get(row.UnitId).classId : row.ClassId)
                )
                .Where(enemy => enemy.Class < DefineData.CLASS_OBJECT && !BattleTokenData.HasScript(enemy.Class));
            foreach (var (row, classId) in enemies.DistinctBy(enemy => enemy.Class))
            {
                var unitName = stage.strList.ElementAtOrDefault(row.NameIndex) ?? "";
                var line = Array.FindIndex(lines, each => unitName != "" && each.Contains($"name={unitName}")) + 1;
                problems.Add(
                    new(
                        Path.GetRelativePath(root, source),
                        line,
                        $"The enemy of class {classId} has no fight scripted, so it would show no attack",
                        "give its kind a script in BattleTokenData.ScriptOf (docs/fights.md)",
                        IsWarning: true
                    )
                );
            }
        }
        return problems;
    }
}
