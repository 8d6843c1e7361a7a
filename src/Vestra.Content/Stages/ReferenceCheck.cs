/*
 * Looks up each reference that a stage's scope gathered while compiling, by its kind: in a content
 * table, in the vocabulary's names, or among the built resources. An unknown id or name is
 * reported as a fault, while a resource that nothing builds is only a warning. Table ids are read
 * on first use and kept for the later stages.
 */
namespace Vestra.Content;

/// <summary>Checks that what a stage names outside itself exists: table rows, its field, and the next stage.</summary>
sealed class ReferenceCheck(BuildContext build, BuiltFiles built)
{
    static readonly Dictionary<string, string> TableOfKind = new()
    {
        ["unit"] = "units",
        ["class"] = "classes",
        ["chara"] = "characters",
        ["skill"] = "skills",
        ["weapon"] = "weapons",
        ["item"] = "items",
        ["material"] = "materials",
    };

    /// <summary>Kinds whose every value has a name, so that any other number is a slip.</summary>
    static readonly string[] ClosedKinds = ["bgm", "se", "jingle", "object_type", "slot"];

    readonly Dictionary<string, HashSet<string>> ids = [];

    public void Check(CompiledStage stage)
    {
        var scope = stage.Scope;
        foreach (var (kind, value, line) in scope.References)
        {
            // A value with a minus sign is not looked up in a table. The id is compared as text,
            // so "07" does not match a row "7".
            if (TableOfKind.TryGetValue(kind, out var table) && !value.StartsWith('-') && !IdsOf(table).Contains(value))
                scope.Report(line.Fault($"There is no {kind} {value}", $"pick an id from content/tables/{table}.csv"));
            else if (ClosedKinds.Contains(kind) && !scope.Vocabulary.NamesOf(kind).Values.Contains(int.Parse(value)))
                scope.Report(
                    line.Fault($"There is no {kind} {value}", "pick one from content/stages/commands/names.txt")
                );
            else if (kind == "stage")
                Require($"Data/stageData_{value}", line, $"add content/stages/{value}.stage");
        }
        // Stories have no header, and a stage with an empty script is not asked for its map and
        // chips.
        if (stage is { Header: { } header, Script.Count: > 0 })
        {
            Require($"Data/{scope.Texts[header["map"]]}", header.Line, "add the map, or correct map=");
            Require($"Sprites/MapChip/{scope.Texts[header["chips"]]}", header.Line, "correct chips=");
        }

        void Require(string resource, ScriptLine line, string mend)
        {
            if (!built.HasResource(resource))
                scope.Warn(line, $"Nothing builds {resource}", mend);
        }
    }

    /// <summary>
    /// Takes the text before the first comma of each line, so "12,axe" gives "12". A missing table
    /// gives an empty set, and every id looked up in it is then reported.
    /// </summary>
    HashSet<string> IdsOf(string table)
    {
        if (!ids.TryGetValue(table, out var known))
            ids[table] = known = [
                .. (build.Source($"tables/{table}.csv")?.Lines ?? []).Select(row => row.Split(',')[0]),
            ];
        return known;
    }
}
