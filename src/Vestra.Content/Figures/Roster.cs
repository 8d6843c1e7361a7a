using Vestra.Content.Drawings;

namespace Vestra.Content.Figures;

/// <summary>What the game's tables ask to be drawn.</summary>
sealed class Roster(BuildContext build, Wardrobe wardrobe)
{
    /// <summary>The characters that have a look; the others are reported.</summary>
    public IEnumerable<int> Characters =>
        Known("characters", "id", "cast.yaml", id => HasLook(int.Parse(id))).Select(int.Parse);

    public IEnumerable<string> WeaponPictures =>
        Known("weapons", "picture", "weapons.yaml", wardrobe.Weapons.Entries.ContainsKey);

    /// <summary>Every class that a character starts in, may be given by a stage or can change to.</summary>
    public HashSet<(int Class, int Character)> Pairs()
    {
        var pairs = Rows("units")
            .Select(unit => (Class: int.Parse(unit["class"]), Character: int.Parse(unit["character"])))
            .Where(pair => HasLook(pair.Character))
            .ToHashSet();
        foreach (var classId in Known("classes", "id", "classes.yaml", id => IsDressed(int.Parse(id))))
            pairs.Add((int.Parse(classId), int.Parse(classId)));
        foreach (var (character, member) in wardrobe.Cast.Entries)
            pairs.UnionWith(member.Also.Append(member.Class).Select(classId => (classId, character)));

        var changes = Rows("class_changes").ToLookup(row => int.Parse(row["class"]), row => int.Parse(row["becomes"]));
        var unvisited = new Queue<(int Class, int Character)>(pairs);
        while (unvisited.TryDequeue(out var pair))
            foreach (var next in changes[pair.Class].Select(higher => (higher, pair.Character)).Where(pairs.Add))
                unvisited.Enqueue(next);
        pairs.UnionWith(WorkbenchPairs().Where(pair => IsTabled(pair.Character) && HasLook(pair.Character)));
        pairs.RemoveWhere(pair => !IsDressed(pair.Class));
        return pairs;
    }

    /// <summary>
    /// The classes that a character's unit can reach from its own by class changes and evolutions, each of which gets a
    /// portrait of its own, so that a changed unit looks changed in every window too.
    /// </summary>
    public IEnumerable<int> FormsOf(int character, int ownClass)
    {
        var units = Rows("units")
            .Where(unit => int.Parse(unit["character"]) == character)
            .ToDictionary(unit => int.Parse(unit["id"]), unit => int.Parse(unit["class"]));
        var changes = Rows("class_changes")
            .Select(row => (From: int.Parse(row["class"]), To: int.Parse(row["becomes"])))
            .Concat(
                from row in Rows("evolutions")
                where units.ContainsKey(int.Parse(row["unit"])) && units.ContainsKey(int.Parse(row["becomes"]))
                select (From: units[int.Parse(row["unit"])], To: units[int.Parse(row["becomes"])])
            )
            .ToLookup(change => change.From, change => change.To);
        var reached = new HashSet<int> { ownClass };
        var unvisited = new Queue<int>(reached);
        while (unvisited.TryDequeue(out var classId))
            foreach (var next in changes[classId].Where(reached.Add))
                unvisited.Enqueue(next);
        reached.Remove(ownClass);
        return reached.Where(IsDressed).Order();
    }

    /// <summary>Whether the character joins the company, as a unit that tells where it is found.</summary>
    public bool Joins(int character) =>
        Rows("units").Any(unit => int.Parse(unit["character"]) == character && unit["where_found"] != "");

    /// <summary>The pairs that the developers' fight test offers, which the story alone may never field.</summary>
    IEnumerable<(int Class, int Character)> WorkbenchPairs() =>
        build.Source($"{FigureCompiler.Folder}/workbench.csv") is { } file
            ? from row in CsvRow.Read(file)
            from character in row["characters"].Split(' ', StringSplitOptions.RemoveEmptyEntries)
            select (int.Parse(row["class"]), int.Parse(character))
            : [];

    bool IsTabled(int character) => Rows("characters").Any(row => row["id"] == $"{character}");

    bool IsDressed(int classId) => wardrobe.Classes.Entries.ContainsKey(classId);

    bool HasLook(int character) => wardrobe.Cast.Entries.ContainsKey(character) || IsDressed(character);

    IEnumerable<CsvRow> Rows(string table) => build.Source($"tables/{table}.csv") is { } file ? CsvRow.Read(file) : [];

    IEnumerable<string> Known(string table, string column, string entries, Func<string, bool> isKnown)
    {
        foreach (var row in Rows(table).DistinctBy(row => row[column]))
            if (isKnown(row[column]))
                yield return row[column];
            else
                build.Warning(
                    row.File,
                    row.Line,
                    $"Nothing says how {row[column]} looks",
                    $"add it to content/{FigureCompiler.Folder}/{entries}"
                );
    }
}
