namespace Vestra.Content;

/// <summary>
/// Checks that whoever a stage shows can be drawn: every enemy kind has its fighter, its map figure and its portrait,
/// and every speaker of a story the portrait that the page lights.
/// </summary>
sealed class CastingCheck(BuildContext build, BuiltFiles built)
{
    /// <summary>From here on a class has one sheet for both sides.</summary>
    const int FirstBeastClass = 2000;

    readonly Dictionary<int, (int Class, int Chara)> roster = (
        build.Source("tables/units.csv") is { } table ? CsvRow.Read(table) : []
    )
        .DistinctBy(row => row["id"])
        .Where(row => int.TryParse(row["class"], out _) && int.TryParse(row["character"], out _))
        .ToDictionary(row => int.Parse(row["id"]), row => (int.Parse(row["class"]), int.Parse(row["character"])));

    public void Check(CompiledStage stage)
    {
        var enemy = stage.Scope.Vocabulary.NamesOf("side").GetValueOrDefault("enemy", 1);
        var kinds = stage.Units.Where(row => row["side"] == enemy).Select(row => (Row: row, Kind: KindOf(row)));
        foreach (var (row, (classId, chara)) in kinds.DistinctBy(each => each.Kind))
        {
            var sheet = $"{classId:D4}_{chara:D4}" + (classId < FirstBeastClass ? "_r" : "");
            (string Resource, string What)[] figures =
            [
                ($"Sprites/BattleUnit/battleUnitSprite_{sheet}", "fighter"),
                ($"Sprites/MapUnit/mapUnitSprite_{sheet}", "map figure"),
                ($"Sprites/advChara/advChara_{chara:D4}", "portrait"),
            ];
            var missing = figures.Where(figure => !built.HasResource(figure.Resource)).Select(figure => figure.What);
            if (missing.Any())
                stage.Scope.Warn(
                    row.Line,
                    $"The enemy of class {classId} as character {chara} has no {string.Join(", ", missing)}",
                    "give the class its look in content/art/figures/classes.yaml, or the character in cast.yaml"
                );
        }
        foreach (var (line, chara) in stage.Scope.Speakers.DistinctBy(speaker => speaker.Chara))
            if (!built.HasResource($"Sprites/advChara/advChara_{chara:D4}"))
                stage.Scope.Warn(
                    line,
                    $"The speaker is character {chara}, who has no portrait",
                    "give the character its look in content/art/figures/cast.yaml, or correct the cast's chara"
                );
    }

    // The roster id is a row's last column; such a row is drawn as the table's unit.
    (int Class, int Chara) KindOf(ScriptToken row) =>
        row.Values[^1] >= 0 && roster.TryGetValue(row.Values[^1], out var unit) ? unit : (row["class"], row["chara"]);
}
