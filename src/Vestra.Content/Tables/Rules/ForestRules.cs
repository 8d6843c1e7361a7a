namespace Vestra.Content;

/// <summary>What the forest's hunt, its lists and the bestia collection assume of the hunt and forage sheets.</summary>
static class ForestRules
{
    const int ForestList = 1;

    /// <summary>The chest opens in its rare form for a find above this rarity.</summary>
    const int PlainRarity = 2;

    /// <summary>The class ids of bestia; the collection files only these.</summary>
    const int FirstBestia = 2000;
    const int LastBestia = 2999;

    public static void Check(TableSet tables)
    {
        CheckHunts(tables);
        CheckEarlyBeast(tables);
        CheckHuntUnlocks(tables);
        CheckForaging(tables);
        CheckTickets(tables);
    }

    /// <summary>The default group is every row without a hunter, and the hunt falls back on it.</summary>
    static IEnumerable<TableRow> DefaultGroup(TableSheet hunts) => hunts.Rows.Where(row => row["hunter_class"] == "");

    static void CheckHunts(TableSet tables)
    {
        var hunts = tables["hunts"];
        if (!DefaultGroup(hunts).Any())
            hunts.Error(1, "No hunt is open to every hunter", "leave \"hunter_class\" empty in at least one row");
        var unlockable = tables["hunt_unlocks"].Rows.Select(row => row.Int("class")).ToHashSet();
        foreach (var row in hunts.Rows)
        {
            CheckLevels(row);
            if (tables["units"].Find(row.Int("unit")) is not { } unit)
                continue;
            if (!unlockable.Contains(unit.Int("class")))
                row.Error($"Class {unit["class"]} is never unlocked", "add its row to hunt_unlocks.csv");
            if (unit.Int("class") is < FirstBestia or > LastBestia)
                row.Error($"Unit {unit.Id} is no bestia", $"hunt a unit of a class from {FirstBestia} to {LastBestia}");
            if (!unit.Flag("wild"))
                row.Error($"Unit {unit.Id} is not wild, so it could never go back to the forest", "make it wild");
            if (unit["where_found"] == "")
                unit.Error(
                    "The forest hunts the unit, but it is in no collection",
                    "say in \"where_found\" where it lives"
                );
        }
    }

    /// <summary>
    /// The third hunt brings the default group's first beast to a player who has none, whatever the unlocks and big news
    /// say, so that beast must be one the forest shows from the start.
    /// </summary>
    static void CheckEarlyBeast(TableSet tables)
    {
        if (DefaultGroup(tables["hunts"]).FirstOrDefault() is not { } first)
            return;
        if (first["campaign"] != "")
            first.Error("The early beast comes only with a campaign", "put a row without a campaign first");
        if (tables["units"].Find(first.Int("unit")) is not { } unit)
            return;
        var fromStart = tables["hunt_unlocks"]
            .Rows.Any(rule => rule["class"] == unit["class"] && rule["opens_after"] == "start");
        if (!fromStart)
            first.Error(
                $"The early beast's class {unit["class"]} is not open from the start",
                "open it at start, or put an open beast's row first"
            );
    }

    /// <summary>A rule shows its notice once the stage is cleared, so it must lead to a beast that the hunt can bring.</summary>
    static void CheckHuntUnlocks(TableSet tables)
    {
        var hunted = tables["hunts"]
            .Rows.Select(row => tables["units"].Find(row.Int("unit")))
            .OfType<TableRow>()
            .Select(unit => unit.Int("class"))
            .ToHashSet();
        foreach (var rule in tables["hunt_unlocks"].Rows.Where(rule => !hunted.Contains(rule.Int("class"))))
            rule.Error($"No hunt brings a beast of class {rule["class"]}", "add a row to hunts.csv, or drop this one");
    }

    static void CheckLevels(TableRow row)
    {
        if (row["min_level"] != "" && row["max_level"] != "" && row.Int("min_level") > row.Int("max_level"))
            row.Error("\"min_level\" is above \"max_level\"", "write the lower level first");
    }

    /// <summary>A find never repeats the one before, so a draw needs two that nothing can hold back.</summary>
    static void CheckForaging(TableSet tables)
    {
        var finds = tables["forage_finds"];
        foreach (var row in finds.Rows)
            CheckLevels(row);
        var list = finds.Rows.Where(row => row["list"] == $"{ForestList}").ToList();
        var open = list.Where(row => row["unlock"] == "" && row["hunter_class"] == "")
            .Select(row => row["goods"])
            .Where(goods => TableRow.Split(goods).Name != "weapon");
        if (list.Count < 6 || open.Distinct().Count() < 2)
            finds.Error(
                1,
                $"List {ForestList} is too short",
                "give it six finds, two of them items or materials that are always open"
            );
        if (!list.Any(row => Rarity(row) > PlainRarity))
            finds.Error(
                1,
                $"List {ForestList} holds no rare find",
                $"add one of rarity {PlainRarity + 1} or more, for which the chest opens in its rare form"
            );
        foreach (var row in tables["forage_lists"].Rows)
            if (row.Int("bestia_chances") > row.Int("out_of"))
                row.Error("\"bestia_chances\" is above \"out_of\"", "bring a beast at most once a hunt");
    }

    static int Rarity(TableRow find)
    {
        var (kind, id) = TableRow.Split(find["goods"]);
        var sheet = kind switch
        {
            "weapon" => "weapons",
            "item" => "items",
            "material" => "materials",
            _ => null,
        };
        return sheet != null && int.TryParse(id, out var key) && find.Tables[sheet].Find(key) is { } thing
            ? thing.Int("rarity")
            : 0;
    }

    /// <summary>
    /// A player who never buys should hunt twice in the forest's own chapter: once for free and once with a ticket that
    /// the story gave by the chapter's end.
    /// </summary>
    static void CheckTickets(TableSet tables)
    {
        var rules = tables["menu_rules"];
        if (rules.Rows.FirstOrDefault(row => row["menu"] == "forest") is not { } forest)
            return;
        var (kind, stageId) = TableRow.Split(forest["opens_after"]);
        if (kind != "main" || !int.TryParse(stageId, out var stageKey))
            return;
        if (tables["main_stages"].Find(stageKey) is not { } stage)
            return;
        var chapters = tables["main_chapters"];
        if (chapters.Find(stage.Int("chapter")) is not { } opening)
            return;
        var byThen = chapters
            .Rows.Where(chapter => chapter.Int("number") <= opening.Int("number"))
            .Select(chapter => chapter.Id)
            .ToHashSet();
        var rewards = chapters
            .Rows.Where(chapter => byThen.Contains(chapter.Id))
            .Concat(tables["main_stages"].Rows.Where(row => byThen.Contains(row.Int("chapter"))))
            .SelectMany(row => row.Words("rewards"));
        if (!rewards.Any(word => TableRow.Split(word).Name == "ticket"))
            forest.Error(
                $"No chapter or stage gives a hunt ticket by the end of chapter {opening["number"]}, where the forest opens",
                "reward a ticket:1 in one of them"
            );
    }
}
