/*
 * Works out which built files the table rows imply and warns of those the build lacks. Resources
 * yields each path with the row that needs it, and Check looks every distinct path up once. News
 * pages are matched separately, against the built paths.
 */
namespace Vestra.Content;

/// <summary>Checks that the pictures, stages and pages that the tables name have been built.</summary>
static class TableAssets
{
    static readonly string[] IconBackgrounds =
    [
        "Normal",
        "Poison",
        "Thunder",
        "Fire",
        "Ice",
        "Light",
        "Dark",
        "Meteo",
        "Skill",
    ];

    public static void Check(TableSet tables, BuiltFiles built)
    {
        // Many rows can share an icon or frame; the first one to need it carries the only warning.
        foreach (var (row, resource) in Resources(tables).DistinctBy(need => need.Resource))
            if (!built.HasResource(resource))
                row.Warning($"{resource} is missing", "make it, or name one that exists");

        // The slash before the page name demands a whole file name, in whatever folder under web/.
        foreach (var row in tables["big_news"].Rows)
            if (!built.Paths.Any(path => path.StartsWith("web/") && path.EndsWith($"/{row["page"]}")))
                row.Warning($"The page {row["page"]} is missing", "write it under content/web");
    }

    static IEnumerable<(TableRow Row, string Resource)> Resources(TableSet tables)
    {
        IEnumerable<TableRow> RowsOf(params string[] sheets) => sheets.SelectMany(sheet => tables[sheet].Rows);

        // The number is padded to four digits: icon 20 becomes 0020.
        foreach (var row in RowsOf("items", "materials"))
            yield return (row, $"Sprites/ItemIcon/{row.Int("icon"):D4}");
        // A technique needs 08_0000 whatever its "picture" holds.
        foreach (var row in RowsOf("weapons"))
            yield return (
                row,
                $"Sprites/WeaponIcon/weaponIconSprite_{(row["type"] == "technique" ? "08_0000" : row["picture"])}"
            );
        foreach (var row in RowsOf("items", "materials", "weapons"))
            yield return (row, $"Sprites/IconFrame/rare_{row.Int("rarity")}");
        // These names come from no row, so the first weapon stands in to carry the warning.
        foreach (var name in IconBackgrounds)
            yield return (tables["weapons"].Rows[0], $"Sprites/IconBg/IconBg{name}");
        foreach (var row in RowsOf("main_stages", "sub_stages", "event_stages"))
            yield return (row, $"Data/stageData_{row["file"]}");
    }
}
