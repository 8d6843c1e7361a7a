/*
 * Builds the main, sub and event chapters and stages, the deliveries and the rules that unlock
 * quests. Chapters and stages both start from Place, which reads the cells they share, and Written
 * turns the finished entry into a table record. Main and event quests also carry a map number,
 * which a stage takes from its chapter's row, so both sheets must be in the set when the stages
 * are written. Sub quests carry none.
 */
using System.Globalization;

namespace Vestra.Content;

/// <summary>Chapters, stages, deliveries and their unlock rules. The server adds each player's progress.</summary>
static class QuestSections
{
    /// <summary>
    /// Bounds for the position of chapters and stages alike: x runs from 0 to this width, y from 0
    /// to the height below.
    /// </summary>
    const int MapWidth = 3294;
    const int MapHeight = 3000;
    /// <summary>
    /// Fills the last three fields of each stage, for which the sheets have no column.
    /// </summary>
    const int FullRate = 100;

    /// <summary>An order that may be handed in any number of times.</summary>
    const int Unlimited = -1;

    /// <summary>The sheet that a rule's kind of quest, or its kind of need, takes an id from.</summary>
    static readonly Dictionary<string, string> RuleSheets = new()
    {
        ["main-chapter"] = "main_chapters",
        ["main-stage"] = "main_stages",
        ["main-clear"] = "main_stages",
        ["listed-after"] = "main_stages",
        ["sub-chapter"] = "sub_chapters",
        ["sub-stage"] = "sub_stages",
        ["sub-clear"] = "sub_stages",
        ["event-chapter"] = "event_chapters",
        ["event-stage"] = "event_stages",
        ["event-clear"] = "event_stages",
        ["delivery"] = "deliveries",
        ["unit"] = "units",
    };

    public static void Write(TableSet tables, TableOutput output)
    {
        output.Section("mst_quest_main_chapter", tables["main_chapters"], row => Written(Chapter(row, MapOf(row))));
        output.Section(
            "mst_quest_main_section",
            tables["main_stages"],
            row => Written(MappedStage(row, "main_chapters"))
        );
        // No map is passed for a sub chapter, so its map number stays null, and sub stages go
        // through Stage instead of MappedStage for the same reason.
        output.Section("quest_sub_chapter", tables["sub_chapters"], row => Written(Chapter(row)));
        output.Section("quest_sub_section", tables["sub_stages"], row => Written(Stage(row, "sub_chapters")));
        output.Section("quest_event_chapter", tables["event_chapters"], row => Written(EventChapter(row)));
        output.Section(
            "quest_event_section",
            tables["event_stages"],
            row => Written(MappedStage(row, "event_chapters"))
        );
        output.Section(tables["deliveries"], Delivery);
        output.Section(tables["quest_rules"], Rule);

        // The game reads the rankings only when it finds the other two texts. They stay empty: events are served.
        output.BuiltIn("questEventChapter", [], _ => []);
        output.BuiltIn("questEventSection", [], _ => []);
        output.BuiltIn("questEventRanking", tables["event_rankings"].Rows, row => [row.Id, row.Text("name")]);
    }

    static TableRecord Written(ApiEntry record) => TableRecord.Of(record);

    /// <summary>What a chapter and a stage both have, read in the order of their columns' checks.</summary>
    sealed record Place(int Id, string Title, string Level, int X, int Y, TableGoods[] Rewards)
    {
        /// <summary>
        /// The level is checked as a number of at least 1 and then written as text in the invariant
        /// culture, so the output does not depend on the machine's language settings. Chapter and
        /// Stage index both rewards without a length test, so the list must have two entries even
        /// when the cell names fewer.
        /// </summary>
        public static Place Of(TableRow row) =>
            new(
                row.Id,
                row.Text("title"),
                row.Int("level", min: 1).ToString(CultureInfo.InvariantCulture),
                row.Int("x", 0, MapWidth),
                row.Int("y", 0, MapHeight),
                TableGoods.List(row, "rewards", 2)
            );
    }

    /// <summary>
    /// Null comes from a stage whose chapter is not found. It gives map 1, so that the stage can
    /// still be built after the faulty reference.
    /// </summary>
    static int MapOf(TableRow? chapter) => chapter?.Int("map", 1, 2) ?? 1;

    static QuestChapter Chapter(TableRow row, int? mapNo = null)
    {
        var place = Place.Of(row);
        var rewards = place.Rewards;
        return new(
            place.Id,
            place.Title,
            place.Level,
            place.X,
            place.Y,
            rewards[0].Kind,
            rewards[1].Kind,
            rewards[0].Id,
            rewards[1].Id,
            rewards[0].Count,
            rewards[1].Count,
            row.Int("number", min: 1),
            row.Lines("detail"),
            mapNo
        );
    }

    /// <summary>
    /// Chapter runs first and reads the shared columns. The copy then adds the event's own fields,
    /// with 0 as the ranking of an event that names none.
    /// </summary>
    static QuestChapter EventChapter(TableRow row) =>
        Chapter(row, MapOf(row)) with
        {
            event_type = row.Word("kind", TableWords.EventKinds),
            event_type_id = row.RefOr("ranking", "event_rankings", 0),
            open_date = row.Date("opens"),
            close_date = row.Date("closes"),
        };

    /// <summary>
    /// The caller names the sheet that the "chapter" cell is looked up in, so a sub stage is
    /// checked against sub_chapters and not against the chapters of another line.
    /// </summary>
    static QuestStage Stage(TableRow row, string chapters)
    {
        var place = Place.Of(row);
        var rewards = place.Rewards;
        return new(
            place.Id,
            place.Title,
            place.Level,
            place.X,
            place.Y,
            rewards[0].Kind,
            rewards[1].Kind,
            rewards[0].Id,
            rewards[1].Id,
            rewards[0].Count,
            rewards[1].Count,
            row.Ref("chapter", chapters),
            row.Int("number", min: 1),
            row.Int("action_points", min: 0),
            row.Text("file"),
            FullRate,
            FullRate,
            FullRate
        );
    }

    /// <summary>
    /// A stage has no map column of its own: if its "chapter" cell is 7 and chapter 7 has map 2,
    /// the stage gets map 2. Stage has already checked the reference by the time the chapter's row
    /// is looked up again here.
    /// </summary>
    static QuestStage MappedStage(TableRow row, string chapters) =>
        Stage(row, chapters) with
        {
            map_no = MapOf(row.Tables[chapters].Find(row.Int("chapter"))),
        };

    /// <summary>
    /// The player's own count is written as 0, since progress is not part of the sheets. An order
    /// that gives no "times" gets -1 and so has no limit.
    /// </summary>
    static DeliveryTarget Delivery(TableRow row)
    {
        // An empty cell is reported here and reading goes on, so the list below must still give
        // one entry for the index to take.
        if (row["reward"] == "")
            row.Error("The order has no reward", "name one, as in silver:300");
        var reward = TableGoods.List(row, "reward", 1, TableWords.DeliveryRewards)[0];
        var wanted = TableGoods.List(row, "wanted", 3, TableWords.DeliveryWants);
        // Takes the reward and the wanted goods together, so it has to follow both reads.
        DeliveryRules.Check(row, reward, wanted);
        return new(
            row.Id,
            row.Int("set"),
            row.Text("title"),
            row.Lines("detail"),
            user_delivery_count: 0,
            max_delivery_count: row.IntOr("times", Unlimited),
            reward.Kind,
            reward.Id,
            reward.Count,
            wanted[0].Kind,
            wanted[1].Kind,
            wanted[2].Kind,
            wanted[0].Id,
            wanted[1].Id,
            wanted[2].Id,
            wanted[0].Count,
            wanted[1].Count,
            wanted[2].Count
        );
    }

    /// <summary>
    /// Two cells decide how two others are read: "quest_kind" governs "quest", and "needs" governs
    /// "value". If the kind is main-stage and the need is unit, "quest" is looked up in main_stages
    /// and "value" in units.
    /// </summary>
    static MasterQuestUnlock Rule(TableRow row) =>
        new(
            id: row.Id,
            quest_type: row.Word("quest_kind", TableWords.QuestKinds),
            quest_id: RuleValue(row, "quest", row["quest_kind"]),
            unlock_type: row.Word("needs", TableWords.QuestNeeds),
            unlock_conditional: RuleValue(row, "value", row["needs"]),
            unlock_key: 0,
            unlock_message: row.Lines("message")
        );

    /// <summary>
    /// A kind missing from RuleSheets is read as a plain number of at least 1. A new kind that
    /// names a row must therefore be added there too, or its ids are accepted without a lookup.
    /// </summary>
    static int RuleValue(TableRow row, string column, string kind) =>
        RuleSheets.TryGetValue(kind, out var sheet) ? row.Ref(column, sheet) : row.Int(column, min: 1);
}
