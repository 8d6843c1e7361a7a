namespace Vestra.Content;

/// <summary>A line of a plain table: a header, cells that hold no commas, and comment lines that start with "#".</summary>
sealed record CsvRow(SourceFile File, int Line, Dictionary<string, string> Cells)
{
    /// <summary>The cell of a column, or "" when the row stops short of it.</summary>
    public string this[string column] => Cells.GetValueOrDefault(column, "");

    public string[] Words(string column) => this[column].Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public ContentException Fault(string message, string mend) => new(File.Path, Line, message, mend);

    public static IEnumerable<CsvRow> Read(SourceFile file)
    {
        var header = file.Lines[0].Split(',');
        foreach (var (index, line) in file.Lines.Index().Skip(1))
            if (line != "" && !line.StartsWith('#'))
                yield return new(file, index + 1, header.Zip(line.Split(',')).ToDictionary());
    }
}
