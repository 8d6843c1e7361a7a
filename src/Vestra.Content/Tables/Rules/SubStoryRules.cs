namespace Vestra.Content;

/// <summary>
/// What the sub-story list and the books assume of the sub-story sheets: the list shows a chapter's rewards from its
/// own row but the start pays its stage's, so the two must agree; and a "where found" that points at a sub-story
/// must name one that exists.
/// </summary>
static class SubStoryRules
{
    const string Marker = "サブストーリーNo.";

    public static void Check(TableSet tables)
    {
        var chapters = tables["sub_chapters"];
        foreach (var stage in tables["sub_stages"].Rows)
            if (chapters.Find(stage.Int("chapter")) is { } chapter && chapter["rewards"] != stage["rewards"])
                stage.Error(
                    $"The stage gives \"{stage["rewards"]}\" but its chapter shows \"{chapter["rewards"]}\"",
                    "give the chapter and its stage the same rewards"
                );

        var numbers = chapters.Rows.Select(row => row["number"]).ToHashSet();
        foreach (var sheet in new[] { "units", "weapons" })
        foreach (
            var row in tables[sheet].Rows.Where(row => row["where_found"].StartsWith(Marker, StringComparison.Ordinal))
        )
            if (!numbers.Contains(row["where_found"][Marker.Length..]))
                row.Error(
                    $"\"{row["where_found"]}\" names no sub-story",
                    $"write {Marker} and the number of a row of sub_chapters.csv"
                );
    }
}
