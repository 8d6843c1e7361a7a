/*
 * Compares the loaded sheets with fixed lists and reports what is absent or different. Check takes
 * them in turn: ids that must exist, cells that must hold a given value, values that some row must
 * have, and skill types that materials must add. The temple's host has a test of its own,
 * IsHealerWithCrest. Run and Families spell out the id ranges.
 */
namespace Vestra.Content;

/// <summary>The rows that the game's code names, and so cannot do without.</summary>
static class RequiredRows
{
    static readonly (string Sheet, int[] Ids)[] Ids =
    [
        ("units", [0, .. Run(2, 8), .. Run(11, 16), 110, 75, 76, 128, 300128, 500128, .. Run(500031, 500071, 10)]),
        ("characters", [0, 99, 5004, 5005, .. Run(5009, 5012), 5017]),
        ("classes", [.. Families(1000, 1080, 10), .. Families(2000, 2160, 20), 2170, 3000, 3001, .. Run(3004, 3006)]),
        ("items", [11, 13, .. Run(100, 103), .. Run(100004, 100007)]),
        ("weapons", [0, 1, 3001, .. Run(300091, 300098)]),
        ("skills", [0]),
        ("recipes", [1]),
        ("forage_lists", [1]),
    ];

    /// <summary>
    /// Each id here is also in Ids, so Check can pass over a missing row that it has already
    /// reported. Keep it so when adding a cell, or a missing row goes unnoticed.
    /// </summary>
    static readonly (string Sheet, int Id, string Column, string Value)[] Cells =
    [
        ("units", 0, "character", "0"),
        ("units", 7, "character", "5011"),
        ("units", 8, "character", "5010"),
        ("units", 11, "character", "5009"),
        ("items", 13, "icon", "20"),
        ("skills", 0, "type", "non"),
    ];

    /// <summary>
    /// Any row may supply the value, whatever its id, but the cell's text must equal it exactly.
    /// </summary>
    static readonly (string Sheet, string Column, string[] Values)[] Occurrences =
    [
        ("items", "effect", [.. TableWords.ItemEffects.All]),
        ("weapons", "type", [.. TableWords.WeaponTypes.All]),
        ("weapons", "element", [.. TableWords.Elements.All]),
        ("weapons", "picture", ["01_0000", "10_0013"]),
        ("weapons", "action", ["heal"]),
        ("weapons", "uses", ["-1"]),
        ("weapons", "bound", ["yes"]),
    ];

    /// <summary>The skill types that the workshop has rules of its own for.</summary>
    static readonly string[] MaterialSkillTypes =
    [
        "at-attribute-self-param-up",
        "add-durability-max",
        "equip-ally-self-up-attack-hit",
    ];

    public static void Check(TableSet tables)
    {
        foreach (var (sheet, ids) in Ids)
        foreach (var id in ids.Where(id => tables[sheet].Find(id) == null))
            tables[sheet].Error(1, $"Row {id} is missing", "add it: the game's code names it");

        foreach (var (sheet, id, column, value) in Cells)
            if (tables[sheet].Find(id) is { } row && row[column] != value)
                row.Error($"\"{column}\" holds \"{row[column]}\"", $"write {value}: the game's code relies on it");

        foreach (var (sheet, column, values) in Occurrences)
        foreach (var value in values.Except(tables[sheet].Rows.Select(row => row[column])))
            tables[sheet].Error(1, $"No row has the {column} \"{value}\"", "add one");

        if (tables["units"].Find(TempleHost) is { } host && !IsHealerWithCrest(host))
            host.Error("The temple's host is no healer with a crest", "give unit 7 a healing class and a crest");

        // A material whose skill is not found gives null here, which matches none of the wanted
        // types.
        var added = tables["materials"].Rows.Select(row => tables["skills"].Find(row.Int("skill"))?["type"]);
        foreach (var type in MaterialSkillTypes.Except(added))
            tables["materials"].Error(1, $"No material adds a skill of type {type}", "add one");
    }

    /// <summary>The unit that heals the company in the temple, as a healer of its class and crest.</summary>
    const int TempleHost = 7;

    /// <summary>
    /// Each range is one whole family from Ids. The class alone is not enough: a weapon in the
    /// unit's hand must also be found in its sheet with the type crest.
    /// </summary>
    static bool IsHealerWithCrest(TableRow unit) =>
        unit.Int("class") is (>= 1050 and <= 1052) or (>= 2080 and <= 2082)
        && unit.Words("hand")
            .Select(TableRow.Split)
            .Where(goods => goods.Name == "weapon")
            .Any(goods => unit.Tables["weapons"].Find(unit.Number("hand", goods.Value))?["type"] == "crest");

    /// <summary>
    /// Includes last: 500031 to 500071 by 10 gives five ids.
    /// </summary>
    static IEnumerable<int> Run(int first, int last, int step = 1) => Enumerable.Sequence(first, last, step);

    /// <summary>
    /// A family is three ids in a row, and last is where the final family starts, not the final id:
    /// 1000 to 1080 by 10 gives 1000, 1001, 1002, 1010 and on to 1082.
    /// </summary>
    static IEnumerable<int> Families(int first, int last, int step) =>
        Run(first, last, step).SelectMany(family => Run(family, family + 2));
}
