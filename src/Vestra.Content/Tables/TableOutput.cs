using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vestra.Content;

/// <summary>Writes the two built forms of a table.</summary>
sealed class TableOutput(BuildContext build)
{
    static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public void Section(string name, TableSheet sheet, Func<TableRow, TableRecord> record) =>
        Section(name, sheet.Rows.Select(record));

    /// <summary>A table whose rows are records, under the table's name, each field written from its record's.</summary>
    public void Section<T>(TableSheet sheet, Func<TableRow, T> record)
        where T : ApiEntry => Section(ApiEntry.TableOf<T>(), sheet.Rows.Select(row => TableRecord.Of(record(row))));

    /// <summary>A reply section, keyed by each record's id or, where it has none, its position from 1.</summary>
    public void Section(string name, IEnumerable<TableRecord> records)
    {
        var section = new OrderedDictionary<string, OrderedDictionary<string, string>>();
        foreach (var (index, record) in records.Index())
            section[record.Fields.GetValueOrDefault("id", $"{index + 1}")] = record.Fields;
        build.Emit($"tables/{name}.json", JsonSerializer.SerializeToUtf8Bytes(section, Json));
    }

    /// <summary>A built-in text: a line of values for each row, with no header and no quoting.</summary>
    public void BuiltIn(string name, IEnumerable<TableRow> rows, Func<TableRow, object[]> columns)
    {
        var lines = rows.Select(row =>
        {
            var values = columns(row);
            if (values.OfType<string>().Any(value => value.Contains(',') || value.Contains('\n')))
                row.Error("A value holds a comma or a line break", "reword it: built-in texts have no quoting");
            return string.Join(',', values) + "\n";
        });
        build.Emit($"resources/Data/{name}.txt", string.Concat(lines));
    }
}
