/*
 * Composes drawings in the colours of one chip set and keeps what it made, things by name and
 * tiles by pattern and colour, so that a repeated request returns the same object.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;
using Vestra.Content.Drawings;

namespace Vestra.Content.Maps;

/// <summary>The drawings of content/maps in the colours and style of one chip set.</summary>
sealed class TerrainArt
{
    readonly SetStyle style;
    readonly DrawingLibrary library;
    readonly ConcurrentDictionary<string, ThingDrawing> things = [];
    readonly ConcurrentDictionary<(string, string), Lazy<Tile>> tiles = [];

    public TerrainArt(SetStyle style, IEnumerable<CsvRow> colours, IEnumerable<SourceFile> drawings)
    {
        this.style = style;
        library = new(new(colours, style.Colours));
        foreach (var file in drawings)
            library.Add(file);
    }

    public static ContentException Fault(string message, string mend) =>
        new("content/" + Legend.TerrainPath, 1, message, mend);

    public ThingDrawing Thing(string name) =>
        things.GetOrAdd(name, _ => new(name, XElement.Parse(library.Compose(["cell", name], [], Fault)), style.Styles));

    /// <summary>
    /// Threads that race for a new key may each run the GetOrAdd factory, but that only makes a
    /// cheap Lazy; the one that is stored renders the pixels once. A failed render is kept too, and
    /// throws again on each later request.
    /// </summary>
    public Tile Tile(string pattern, string colour) =>
        tiles.GetOrAdd((pattern, colour), _ => new(() => new(Compose("fill", colour), Compose(pattern, colour)))).Value;

    string Compose(string drawing, string colour) => library.Compose(["cell", drawing], [colour], Fault);
}
