/*
 * Writes each skill with its type and argument codes, then one record for each pair of unit and
 * class that has lessons. Skill types are indexed by name first, because Skill checks a row's
 * arguments against the type it names. Learning joins the lessons, class changes and units sheets
 * instead of turning one sheet into records row by row.
 */
namespace Vestra.Content;

/// <summary>Skills, and the levels at which they are learned.</summary>
static class SkillSections
{
    const int Arguments = 5;
    const int Lessons = 5;
    const string Placeholders = "①②③④";

    /// <summary>
    /// Argument tries the lists in this order and the first match wins, so a word found in two of
    /// them takes its code from the earlier one.
    /// </summary>
    static readonly TableWords[] ArgumentWords = [TableWords.Traits, TableWords.Elements, TableWords.WeaponTypes];

    public static void Write(TableSet tables, TableOutput output)
    {
        // A lookup gives an empty group for an unknown name, which reaches Skill as null and is
        // reported there.
        var types = tables["skill_types"].Rows.ToLookup(type => type["name"]);
        output.Section(tables["skills"], row => Skill(row, types[row["type"]].FirstOrDefault()));
        output.Section("mst_skill_learning", Learning(tables));
    }

    static MasterSkill Skill(TableRow row, TableRow? type)
    {
        var given = row.Words("arguments").Length;
        if (type == null)
            row.Error($"\"type\" holds \"{row["type"]}\"", "use a name from skill_types.csv");
        else if (type.Int("arguments") != given)
            row.Error($"The skill has {given} arguments", $"give {type["name"]} its {type["arguments"]}");
        // Skips the marks that have an argument behind them: with two arguments, ③ and ④ may not
        // occur in the text. With four or more, nothing is left to test.
        if (Placeholders.Skip(given).Any(row["info"].Contains))
            row.Error("\"info\" shows an argument that the skill lacks", "use only the marks of its arguments");
        var (id, name, info) = (row.Id, row.Text("name"), row.Text("info"));
        var args = row.Slots("arguments", Arguments, word => Argument(row, word));
        return new(id, name, info, type?.Id ?? 0, args[0], args[1], args[2], args[3], args[4]);
    }

    static int Argument(TableRow row, string word)
    {
        foreach (var words in ArgumentWords)
            if (words.TryFind(word, out var code))
                return code;
        // A word in none of the lists has to be a number.
        return row.Number("arguments", word);
    }

    /// <summary>The game looks lessons up by unit and class, so each unit gets those of every class it can be.</summary>
    static IEnumerable<TableRecord> Learning(TableSet tables)
    {
        var lessons = tables["class_skills"]
            .Rows.ToLookup(
                row => row.Ref("class", "classes"),
                row => (Skill: row.Ref("skill", "skills"), Level: row.Int("level", min: 2))
            );
        // These cells are read as plain numbers, since UnitSections.ClassChange checks the same
        // ones as references.
        var changes = tables["class_changes"].Rows.ToLookup(row => row.Int("class"), row => row.Int("becomes"));
        foreach (var unit in tables["units"].Rows)
        foreach (var classId in changes[unit.Int("class")].Prepend(unit.Int("class")).Where(lessons.Contains))
        {
            // Five empty lessons are added and the first five kept, so each record has all its
            // fields: two lessons leave three slots with skill 0 and level 0.
            var slots = lessons[classId].Concat(Enumerable.Repeat((Skill: 0, Level: 0), Lessons)).Take(Lessons);
            yield return new TableRecord { ["_unit_id"] = unit.Id, ["_class_id"] = classId }
                .Numbered("_skill_id_#", slots.Select(slot => slot.Skill))
                .Numbered("_learning_level_#", slots.Select(slot => slot.Level));
        }
    }
}
