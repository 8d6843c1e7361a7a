namespace Vestra.Content;

/// <summary>
/// Checks the unit table's word on where a person joins the main story: a unit found "メインストーリー@第N章" must be
/// added to the company by a stage of chapter N, through a join, a persuasion or a reward, once that chapter has stages.
/// </summary>
sealed class JoiningCheck(BuildContext build)
{
    const string MainStoryChapter = "メインストーリー@第";

    /// <summary>The commands that put an actor into the company, each naming it by its "actor" parameter.</summary>
    static readonly string[] Joinings =
    [
        "adv_event_reward_npc",
        "trigger_set_reward_npc",
        "adv_event_persuasion",
        "tirgger_set_event_persuasion",
        "adv_event_persuasion_2",
        "adv_event_persuasion_3_vol1",
    ];

    public void Check(IReadOnlyList<CompiledStage> stages)
    {
        if (build.Source("tables/units.csv") is not { } units)
            return;
        var chapters = ChaptersOf(stages);
        var ofChapters = stages.Where(stage => chapters.ContainsKey(stage.Name)).ToList();
        var written = ofChapters.Select(stage => chapters[stage.Name]).ToHashSet();
        var joined = ofChapters
            .SelectMany(stage => Joined(stage).Select(unit => (Chapter: chapters[stage.Name], Unit: unit)))
            .ToHashSet();
        foreach (var row in CsvRow.Read(units).DistinctBy(row => row["id"]))
        {
            // A chapter whose stages are yet to be written has nothing to check against.
            if (
                JoiningChapter(row["where_found"]) is not { } chapter
                || !written.Contains(chapter)
                || !int.TryParse(row["id"], out var id)
            )
                continue;
            if (joined.Contains((chapter, id)))
                continue;
            var elsewhere = joined.Where(entry => entry.Unit == id).Select(entry => entry.Chapter).Order().ToList();
            build.Warning(
                units,
                row.Line,
                $"{row["name"]} joins in chapter {chapter} by \"where_found\", but no stage of chapter {chapter} adds unit {id} to the company"
                    + (elsewhere.Count > 0 ? $"; chapter {string.Join(", ", elsewhere)} does" : ""),
                "have a stage of the chapter give the unit by a join, a persuasion or a reward, or correct \"where_found\""
            );
        }
    }

    /// <summary>The chapter of each main-story stage, and of the further maps that such a stage leads on to.</summary>
    Dictionary<string, int> ChaptersOf(IReadOnlyList<CompiledStage> stages)
    {
        var chapters = (build.Source("tables/main_stages.csv") is { } table ? CsvRow.Read(table) : [])
            .Where(row => int.TryParse(row["chapter"], out _))
            .DistinctBy(row => row["file"])
            .ToDictionary(row => row["file"], row => int.Parse(row["chapter"]));
        for (var grew = true; grew; )
        {
            grew = false;
            foreach (var stage in stages.Where(stage => chapters.ContainsKey(stage.Name)))
            foreach (var next in stage.Scope.References.Where(reference => reference.Kind == "stage"))
                grew |= chapters.TryAdd(next.Value, chapters[stage.Name]);
        }
        return chapters;
    }

    /// <summary>The table's ids of the units that the stage's script adds to the company.</summary>
    static IEnumerable<int> Joined(CompiledStage stage)
    {
        var unitsOfActor = new Dictionary<int, List<int>>();
        foreach (var token in stage.Script.Where(token => token.Command.Takes("as") && token["as"] > 0))
        {
            var placed =
                token.Command.Takes("unit") ? [token["unit"]]
                : token.Command.Takes("row") ? RosterOf(stage.Units.ElementAtOrDefault(token["row"]))
                : token.Command.Takes("group")
                    ? stage.Units.Where(row => row["group"] == token["group"]).SelectMany(RosterOf)
                : [];
            if (!unitsOfActor.TryGetValue(token["as"], out var list))
                unitsOfActor[token["as"]] = list = [];
            list.AddRange(placed);
        }
        return stage
            .Script.Where(token => Joinings.Contains(token.Name))
            .SelectMany(token => unitsOfActor.GetValueOrDefault(token["actor"], []))
            .Distinct();
    }

    // The roster id is a row's last column.
    static IEnumerable<int> RosterOf(ScriptToken? row) => row != null && row.Values[^1] >= 0 ? [row.Values[^1]] : [];

    static int? JoiningChapter(string whereFound)
    {
        if (!whereFound.StartsWith(MainStoryChapter, StringComparison.Ordinal))
            return null;
        var number = string.Concat(whereFound[MainStoryChapter.Length..].TakeWhile(char.IsAsciiDigit));
        return int.TryParse(number, out var chapter) ? chapter : null;
    }
}
