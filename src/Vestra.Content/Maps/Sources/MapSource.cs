/*
 * Parses a map's text once, in the constructor: it finds the line that names the chip set, checks
 * that name against the legend, and turns the lines after it into rows of terrains. A fault throws
 * with the line to mend, so a finished instance has at least one cell and rows of equal width. The
 * indexer accepts coordinates outside the grid, while Contains tells whether a cell was really
 * drawn.
 */
namespace Vestra.Content.Maps;

/// <summary>A map as its designer drew it: a chip set and a grid of terrains.</summary>
sealed class MapSource
{
    const string SetLabel = "chips ";

    readonly Terrain[][] rows;

    public MapSource(SourceFile file, Legend legend)
    {
        // Set first, because Fault reads its path.
        File = file;
        // Lines are numbered before blank ones are dropped, so faults point at the real line.
        // Trailing spaces never count as cells; leading ones do.
        var lines = file.Lines.Select((text, index) => (Text: text.TrimEnd(), Number: index + 1)).ToList();
        var header = lines.FindIndex(line => line.Text.StartsWith(SetLabel));
        Set = header < 0 ? "" : lines[header].Text[SetLabel.Length..].Trim();
        if (!legend.Sets.ContainsKey(Set))
            throw Fault(
                Math.Max(header + 1, 1),
                "The map names no chip set",
                "put a line such as \"chips map_1\" above the grid"
            );

        // Blank lines between rows are skipped and do not end the grid.
        var grid = lines.Skip(header + 1).Where(line => line.Text != "").ToList();
        if (grid.Count == 0)
            throw Fault(header + 1, "The map has no grid", "draw it below this line");
        // Terrains without a key cannot be drawn in a map. ToDictionary throws on a repeated key.
        var byKey = legend.Terrains.Values.Where(each => each.Key != null).ToDictionary(each => each.Key!.Value);
        rows = [.. grid.Select(line => ReadRow(line.Text, line.Number))];

        Terrain[] ReadRow(string text, int number)
        {
            if (text.Length != grid[0].Text.Length)
                throw Fault(
                    number,
                    $"The row has {text.Length} cells and the first has {grid[0].Text.Length}",
                    "make them equal"
                );
            return
            [
                .. text.Select(key =>
                    byKey.GetValueOrDefault(key)
                    ?? throw Fault(
                        number,
                        $"No terrain is written \"{key}\"",
                        $"use a key of content/{Legend.TerrainPath}"
                    )
                ),
            ];
        }
    }

    public SourceFile File { get; }
    public string Name => Path.GetFileName(File.Name);
    public string Set { get; }
    public int Width => rows[0].Length;
    public int Height => rows.Length;

    /// <summary>Beyond its border the map goes on as it ends, so that roads and rivers run off it.</summary>
    public Terrain this[int x, int y] => rows[Math.Clamp(y, 0, Height - 1)][Math.Clamp(x, 0, Width - 1)];

    public bool Contains(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    ContentException Fault(int line, string message, string mend) => new(File.Path, line, message, mend);
}
