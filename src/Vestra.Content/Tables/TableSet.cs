/*
 * Parses a sheet when its name is first asked for and hands the same object to later callers; a
 * missing file throws, as there are no rows to go on with.
 */
namespace Vestra.Content;

/// <summary>The sheets of content/tables by name, each read on first use.</summary>
public sealed class TableSet(BuildContext build)
{
    readonly Dictionary<string, TableSheet> sheets = [];

    public BuildContext Build => build;

    public TableSheet this[string name] => sheets.TryGetValue(name, out var sheet) ? sheet : sheets[name] = Read(name);

    TableSheet Read(string name)
    {
        var path = $"tables/{name}.csv";
        var file =
            build.Source(path) ?? throw new ContentException($"content/{path}", 1, "The sheet is missing", "add it");
        return new TableSheet(this, file);
    }
}
