namespace Vestra.Content;

/// <summary>The rules that span rows or sheets: what the screens have room for and what the game's logic assumes.</summary>
static class TableLimits
{
    static readonly (string Sheet, string[] Columns, int Most)[] GroupSizes =
    [
        ("class_changes", ["class"], 2),
        ("class_changes", ["class", "becomes"], 1),
        ("evolutions", ["unit"], 2),
        ("class_skills", ["class"], 5),
        ("class_skills", ["class", "level"], 1),
        ("farewell_gifts", ["unit"], 1),
        ("hunt_unlocks", ["class"], 1),
        ("main_stages", ["chapter"], 4),
        ("main_stages", ["chapter", "number"], 1),
        ("sub_stages", ["chapter"], 1),
        ("event_stages", ["chapter"], 4),
        ("event_stages", ["chapter", "number"], 1),
        ("quest_rules", ["quest_kind", "quest"], 3),
        ("products", ["store_id"], 1),
    ];

    public static void Check(TableSet tables)
    {
        CheckGroupSizes(tables);
        CheckLevelOrder(tables["experience"]);
        CheckWeaponChains(tables["weapons"]);
        CheckUnits(tables);
        CheckFarewellGifts(tables);
        CheckCompanionRules(tables);
        CheckTempleItems(tables);
        if (tables["products"].Rows.ElementAtOrDefault(6) is { } seventh)
            seventh.Error("The store window shows six products", "remove one");
    }

    static bool IsBestiaWeapon(int id) => id is >= 10000 and <= 29999;

    static void CheckGroupSizes(TableSet tables)
    {
        foreach (var (sheet, columns, most) in GroupSizes)
        foreach (
            var group in tables[sheet].Rows.GroupBy(row => string.Join(", ", columns.Select(c => $"{c} {row[c]}")))
        )
            group.ElementAtOrDefault(most)?.Error($"Too many rows have {group.Key}", $"keep at most {most}");
    }

    /// <summary>The game takes a row's level from its position.</summary>
    static void CheckLevelOrder(TableSheet experience)
    {
        var (index, row) = experience.Rows.Index().FirstOrDefault(entry => entry.Item.Int("level") != entry.Index + 1);
        row?.Error($"Level {row["level"]} stands where level {index + 1} belongs", "list every level in order");
    }

    /// <summary>A levelling bestia swaps its bound weapon for the next id, so neighbouring ids are one chain.</summary>
    static void CheckWeaponChains(TableSheet weapons)
    {
        foreach (var row in weapons.Rows.Where(row => IsBestiaWeapon(row.Id)))
        {
            if (!row.Flag("bound"))
                row.Error("A bestia's weapon is not bound", "bind it, or give it an id outside 10000-29999");
            if (weapons.Find(row.Id - 1) is { } before && before.Int("level") >= row.Int("level"))
                row.Error(
                    $"The level does not rise from weapon {before.Id}",
                    "raise it, or leave a gap in the ids before a new chain"
                );
        }
    }

    /// <summary>An evolved unit takes another id, so a stage that asked for the unit would lock again behind it.</summary>
    static void CheckCompanionRules(TableSet tables)
    {
        var evolving = tables["evolutions"].Rows.Select(row => row.Int("unit")).ToHashSet();
        foreach (var rule in tables["quest_rules"].Rows.Where(rule => rule["needs"] == "unit"))
            if (evolving.Contains(rule.Int("value")))
                rule.Error($"Unit {rule["value"]} can evolve into another unit", "ask for a unit that does not evolve");
    }

    /// <summary>
    /// The temple loads the icons of these items alone before it shows what a change needs, and its confirmation always
    /// names the item that the change takes.
    /// </summary>
    static readonly (string Sheet, string[] Items)[] TempleItems =
    [
        ("class_changes", ["item:100", "item:101"]),
        ("evolutions", ["item:102", "item:103"]),
    ];

    static void CheckTempleItems(TableSet tables)
    {
        foreach (var (sheet, items) in TempleItems)
        foreach (var row in tables[sheet].Rows.Where(row => !items.Contains(row["item"])))
            row.Error(
                row["item"] == "" ? "The change takes no item" : $"The temple shows no icon for {row["item"]}",
                $"need {string.Join(" or ", items)}"
            );
    }

    /// <summary>
    /// The game tries the third gift before the second, so a row whose levels do not rise never gives its second; and only
    /// a wild unit is ever listed for going back to the forest.
    /// </summary>
    static void CheckFarewellGifts(TableSet tables)
    {
        foreach (var row in tables["farewell_gifts"].Rows)
        {
            var levels = Enumerable.Range(1, 3).Select(tier => row.Int($"level_{tier}", min: 1)).ToArray();
            if (levels[1] <= levels[0] || levels[2] <= levels[1])
                row.Error("The gifts' levels do not rise", "give each gift a higher level than the one before it");
            if (tables["units"].Find(row.Int("unit")) is { } unit && !unit.Flag("wild"))
                row.Error($"Unit {unit.Id} is not wild and never goes back to the forest", "drop the row");
        }
    }

    static void CheckUnits(TableSet tables)
    {
        var givers = tables["farewell_gifts"].Rows.Select(row => row.Int("unit")).ToHashSet();
        foreach (var unit in tables["units"].Rows)
        {
            if (unit.Flag("wild") && !givers.Contains(unit.Id))
                unit.Error("A wild unit has no farewell gift", "add its row to farewell_gifts.csv");
            if (tables["classes"].Find(unit.Int("class")) is not { } unitClass)
                continue;
            foreach (var weapon in WeaponsOf(unit).Where(weapon => !CanWield(unitClass, weapon)))
                unit.Error($"Class {unitClass.Id} cannot wield weapon {weapon.Id}", "change the hand or the class");
        }
    }

    static IEnumerable<TableRow> WeaponsOf(TableRow unit) =>
        unit.Words("hand")
            .Where(word => TableRow.Split(word).Name == "weapon")
            .Select(word => unit.Tables["weapons"].Find(TableGoods.One(unit, "hand", word).Id))
            .OfType<TableRow>();

    /// <summary>Bestia use only their own weapons; the automata (2140-2142) take up any of the right type.</summary>
    static bool CanWield(TableRow unitClass, TableRow weapon) =>
        unitClass.Words("weapons").Contains(weapon["type"])
        && (unitClass.Id is < 2000 or (>= 2140 and <= 2142) || IsBestiaWeapon(weapon.Id));
}
