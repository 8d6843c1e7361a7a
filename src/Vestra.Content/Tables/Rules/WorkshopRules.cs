namespace Vestra.Content;

/// <summary>What the smith's shop, his lists and the weapon collection assume of the weapon and workshop sheets.</summary>
static class WorkshopRules
{
    const int Weapon = 1;
    const int Silver = 1;
    const int Certain = 100;
    const int TutorialRecipe = 1;

    /// <summary>
    /// The tab that each weapon type is filed under. The other types are listed in no tab, and the shop offers them to no
    /// class either: the light rod and crest are only ever held.
    /// </summary>
    static readonly Dictionary<string, string> Tabs = new()
    {
        ["sword"] = "sword",
        ["katana"] = "sword",
        ["dagger"] = "dagger",
        ["axe"] = "axe",
        ["hammer"] = "axe",
        ["rifle"] = "rifle",
        ["pistol"] = "rifle",
        ["knuckle"] = "knuckle",
        ["gauntlet"] = "knuckle",
        ["rod"] = "rod",
        ["cursed-staff"] = "rod",
        ["crest"] = "crest",
        ["arm"] = "arm",
        ["gun-arm"] = "arm",
    };

    /// <summary>The kinds of weapon that the collection's windows show apart, each of which it should hold.</summary>
    static readonly (string Kind, Func<TableRow, bool> Is)[] CollectedKinds =
    [
        ("unlimited", weapon => weapon.Int("uses") < 0),
        ("healing", weapon => weapon["action"] == "heal"),
        ("elemental", weapon => weapon["element"] != ""),
        ("bound", weapon => weapon.Flag("bound")),
    ];

    public static void Check(TableSet tables)
    {
        CheckShop(tables["weapon_shop"]);
        CheckWeapons(tables["weapons"]);
        CheckMaterials(tables["materials"]);
        CheckUpgrades(tables["upgrades"]);
        if (tables["recipes"].Find(TutorialRecipe) is { } tutorial && TableGoods.Price(tutorial).Currency != Silver)
            tutorial.Error("The first recipe is not paid in silver", "price it in silver: its tutorial counts silver");
    }

    static void CheckShop(TableSheet shop)
    {
        var opensWithSword = false;
        foreach (var row in shop.Rows)
        {
            var goods = TableGoods.One(row, "goods");
            if (TableGoods.Price(row).Currency != Silver)
                row.Error("The weapon shop takes only silver", "price the row in silver");
            if (goods.Kind != Weapon)
            {
                row.Error("The weapon shop sells only weapons", "sell it in the item shop");
                continue;
            }
            if (shop.Tables["weapons"].Find(goods.Id) is not { } weapon)
                continue;
            if (IsType(weapon) && !Tabs.ContainsKey(weapon["type"]))
                row.Error($"No class is offered a weapon of the type {weapon["type"]}", "drop the row");
            opensWithSword |= weapon["type"] == "sword" && row.Int("level") <= 1;
        }
        if (!opensWithSword)
            shop.Error(1, "No sword is on offer from the start", "add one at level 1: the shop opens on its sword tab");
    }

    /// <summary>The repair price of a weapon, and the weapons that its collection lists.</summary>
    static void CheckWeapons(TableSheet weapons)
    {
        foreach (var row in weapons.Rows.Where(row => row.Int("uses") > 0 && row.Int("repair") <= 0))
            row.Error("The weapon wears out and costs nothing to repair", "price a use's repair in \"repair\"");
        var collected = weapons.Rows.Where(row => row["where_found"] != "").ToList();
        foreach (var row in collected.Where(row => IsType(row) && !Tabs.ContainsKey(row["type"])))
            row.Error($"The collection files no weapon of the type {row["type"]}", "leave \"where_found\" empty");
        foreach (var tab in Tabs.Values.Distinct().Except(collected.Select(row => Tabs.GetValueOrDefault(row["type"]))))
            weapons.Error(1, $"The collection's {tab} tab holds no weapon", "say where one is found");
        var missing = CollectedKinds.Where(kind => !collected.Any(kind.Is)).Select(kind => kind.Kind).ToList();
        if (missing.Count > 0)
            weapons.Error(
                1,
                $"The collection holds no {string.Join(" or ", missing)} weapon",
                "say where one is found"
            );
    }

    /// <summary>A type that the sheet's own check has not already refused.</summary>
    static bool IsType(TableRow weapon) => TableWords.WeaponTypes.TryFind(weapon["type"], out _);

    /// <summary>A drawn value is shown only through its mark in the skill's text, ① for the first argument.</summary>
    static void CheckMaterials(TableSheet materials)
    {
        if (!materials.Rows.Any(row => row.Int("success") >= Certain))
            materials.Error(1, "No material always succeeds", "give one a success of 100");
        foreach (var row in materials.Rows)
        {
            if (row.Tables["skills"].Find(row.Int("skill")) is not { } skill)
                continue;
            foreach (var column in new[] { "roll_1", "roll_2" }.Where(column => row[column] != ""))
            {
                var argument = row.Number(column, TableRow.Split(row[column]).Name);
                var mark = (char)('①' + argument - 1);
                if (argument >= 1 && argument <= skill.Words("arguments").Length && !skill["info"].Contains(mark))
                    row.Error($"Skill {skill.Id}'s text has no {mark} to show \"{column}\"", $"write {mark} into it");
            }
        }
    }

    /// <summary>A bound weapon stays with its unit and is never tiered up.</summary>
    static void CheckUpgrades(TableSheet upgrades)
    {
        var bases = upgrades.Rows.Select(row => row.Int("weapon")).ToHashSet();
        foreach (var row in upgrades.Rows)
        {
            if (row.Tables["weapons"].Find(row.Int("weapon")) is { } weapon && weapon.Flag("bound"))
                row.Error($"Weapon {weapon.Id} is bound and is never tiered up", "tier up another weapon");
            if (row.Int("becomes") == row.Int("weapon"))
                row.Error("The weapon becomes itself", "name a stronger weapon");
        }
        if (!upgrades.Rows.Any(row => bases.Contains(row.Int("becomes"))))
            upgrades.Error(1, "No tier-up leads on to another", "let one weapon be tiered up twice");
    }
}
