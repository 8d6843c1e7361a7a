/*
 * Loads the command tables and value names once, in the constructor, and then only answers
 * lookups. The source called names maps each kind to its named numbers; each other source becomes
 * a table under its own name, with one command to a line. When the tables are complete, their
 * parameters show which kinds a source declares for itself, and StageScope uses that to choose
 * between made-up names and names.txt.
 */
namespace Vestra.Content;

/// <summary>The commands and value names that sources may use, read from content/stages/commands.</summary>
public sealed class Vocabulary
{
    const string Folder = "stages/commands";

    readonly Dictionary<string, Dictionary<string, ScriptCommand>> tables = [];
    readonly Dictionary<string, Dictionary<string, int>> names = [];
    /// <summary>
    /// Kinds that at least one parameter in some table marks with "+". With "id:+trigger" in one
    /// command, trigger values are resolved as made-up names in the others too.
    /// </summary>
    readonly HashSet<string> declaredKinds;

    public Vocabulary(BuildContext build)
    {
        foreach (var source in build.Sources(Folder, "*.txt"))
        {
            var lines = ScriptLine.Parse(source).Children;
            if (source.Name == "names")
                lines.ForEach(ReadNames);
            else
                tables[source.Name] = lines
                    .Select(ReadCommand)
                    .ToDictionary(command => command.Name, StringComparer.OrdinalIgnoreCase);
        }
        // Must follow the loop, as a kind may be declared in one table and used in another.
        var parameters = tables.Values.SelectMany(table => table.Values).SelectMany(command => command.Parameters);
        declaredKinds = [.. parameters.Where(parameter => parameter.Declares).Select(parameter => parameter.Kind)];
    }

    public IReadOnlyDictionary<string, ScriptCommand> Table(string table) => tables[table];

    /// <summary>
    /// Command names match in either case. An unknown name is a fault on the author's line, but the
    /// table itself must exist.
    /// </summary>
    public ScriptCommand Find(string table, string name, ScriptLine line) =>
        tables[table].GetValueOrDefault(name)
        ?? throw line.Fault($"There is no command \"{name}\"", $"pick one from content/{Folder}/{table}.txt");

    /// <summary>
    /// An unknown kind gives an empty set, by which StageScope.Number knows to ask for a plain
    /// number.
    /// </summary>
    public IReadOnlyDictionary<string, int> NamesOf(string kind) => names.GetValueOrDefault(kind) ?? [];

    /// <summary>Whether a source makes up the names of this kind itself, as it does for actors and triggers.</summary>
    public bool IsDeclaredInSource(string kind) => declaredKinds.Contains(kind);

    /// <summary>
    /// The head is the kind and the rest are name=number pairs. A later line for the same kind
    /// replaces the earlier one.
    /// </summary>
    void ReadNames(ScriptLine line) =>
        names[line.Head] = line.Arguments.ToDictionary(
            word => word.Key ?? throw line.Fault($"\"{word.Value}\" has no value", "write name=number"),
            word => Number(word.Value, line)
        );

    /// <summary>
    /// A line reads code, name, parameters. Arguments begins with the name, hence the Skip(1), and
    /// takes in indented lines, so a long command may be carried on below.
    /// </summary>
    static ScriptCommand ReadCommand(ScriptLine line) =>
        new(Number(line.Head, line), line.Name, [.. line.Arguments.Skip(1).Select(ScriptCommand.Parameter.Parse)]);

    static int Number(string text, ScriptLine line) =>
        int.TryParse(text, out var number) ? number : throw line.Fault($"\"{text}\" is not a number", "write one");
}
