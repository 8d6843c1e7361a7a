/*
 * Parses a whole CSV file on construction, taking the first line read as the header and turning
 * the others into rows. Faults in a single row are reported and that row is left out, while a
 * malformed file or a missing column throws. Rows keeps file order, and Find serves the id lookups
 * behind TableRow.Ref.
 */
using CsvHelper;

namespace Vestra.Content;

/// <summary>One CSV file. A sheet whose first column is "id" is keyed by it.</summary>
public sealed class TableSheet
{
    static readonly CsvReaderOptions Format = new()
    {
        HasHeader = false,
        SkipEmptyLines = true,
        TrimWhitespace = true,
        TrackLineNumbers = true,
        CommentPrefix = '#',
    };

    readonly Dictionary<int, TableRow> byId = [];
    readonly List<TableRow> rows = [];
    readonly string[] header;

    internal TableSheet(TableSet tables, SourceFile file)
    {
        Tables = tables;
        Path = file.Path;
        var lines = Parse(file);
        // Tables, Path and the header must be set before any Add, because reading a row's id and
        // reporting an error use them.
        header = lines.Count > 0 ? lines[0].Cells : [];
        foreach (var (line, cells) in lines.Skip(1))
            Add(line, cells);
    }

    public TableSet Tables { get; }

    public string Path { get; }

    public IReadOnlyList<TableRow> Rows => rows;

    /// <summary>
    /// Gives null for an unknown id, and for any id when the first column is not "id".
    /// </summary>
    public TableRow? Find(int id) => byId.GetValueOrDefault(id);

    public void Error(int line, string message, string mend) => Tables.Build.Error(Path, line, message, mend);

    internal int IndexOf(string column) =>
        Array.IndexOf(header, column) is >= 0 and var index
            ? index
            : throw new ContentException(Path, 1, $"There is no column \"{column}\"", "add it to the header");

    static List<(int Line, string[] Cells)> Parse(SourceFile file)
    {
        var lines = new List<(int Line, string[] Cells)>();
        using var reader = CsvReader.FromText(file.Text, Format);
        try
        {
            while (reader.Read())
                lines.Add(
                    ((int)reader.LineNumber, [.. Enumerable.Range(0, reader.FieldCount).Select(reader.GetString)])
                );
        }
        catch (CsvFormatException fault)
        {
            var line = lines.Count > 0 ? lines[^1].Line + 1 : 1;
            throw new ContentException(file.Path, line, fault.Message, "quote cells that hold commas or quotes");
        }
        return lines;
    }

    void Add(int line, string[] cells)
    {
        if (cells.Length != header.Length)
        {
            Error(line, $"The row has {cells.Length} cells and the header {header.Length}", "count the commas");
            return;
        }
        var row = new TableRow(this, line, cells);
        // On a duplicate id the first row stays and the later one is kept out of both byId and
        // rows. An unreadable id counts as 0, so a second one also lands here.
        if (header[0] == "id" && !byId.TryAdd(row.Id, row))
            row.Error($"Id {row.Id} is already used on line {byId[row.Id].Line}", "give the row an id of its own");
        else
            rows.Add(row);
    }
}
