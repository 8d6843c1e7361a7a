namespace Vestra.Tests;

/// <summary>Small table sections for tests.</summary>
static class Sections
{
    /// <summary>One record for each row of space-separated "name=value" pairs; a later pair replaces an earlier one.</summary>
    public static Dictionary<string, object?> Of(params string[] rows) =>
        rows.Index().ToDictionary(row => $"r{row.Index}", object? (row) => Fields(row.Item));

    /// <summary>One entry of the kind for each row, as <see cref="Of"/> reads the rows.</summary>
    public static List<T> Rows<T>(params string[] rows)
        where T : ApiEntry => [.. rows.Select(row => ApiEntry.Read<T>(Fields(row)))];

    public static Dictionary<string, object?> Fields(string row)
    {
        var fields = new Dictionary<string, object?>();
        foreach (var pair in row.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(text => text.Split('=', 2)))
            fields[pair[0]] = pair[1];
        return fields;
    }

    /// <summary>A row in which each of the space-separated fields is 0.</summary>
    public static string Zeros(string names) => string.Concat(names.Split(' ').Select(name => name + "=0 "));

    /// <summary>Sends the rows through the table's cache file and loads them back.</summary>
    public static bool Reload<T>(this StoredTable<T> table, params string[] rows)
        where T : StoredTable<T>, new()
    {
        table.LoadServerData(Of(rows));
        return table.LoadStorageData();
    }
}
