using Vestra.Content.Drawings;

namespace Vestra.Content.Maps;

/// <summary>Compiles content/maps into layouts, chip sheets and the six chip tables. docs/maps.md has the format.</summary>
public sealed class MapCompiler : IContentCompiler
{
    /// <summary>
    /// The ground beyond a map's edges is laid as far out as the player's scrolling past them, an HP bar over an edge
    /// cell and a shake reach.
    /// </summary>
    public const int ApronCells = 3;

    /// <summary>Names the layout of the ground beyond a map's edges, beside the map's own.</summary>
    public const string ApronSuffix = "_apron";

    static readonly (string Name, Func<Chip, int> Value)[] Tables =
    [
        ("MoveCost", chip => chip.Cost),
        ("DrawState", chip => chip.Covers ? 1 : 0),
        ("BattleBg", chip => chip.Background),
        ("TerrainDefense", chip => chip.Defence),
        ("TerrainAvoid", chip => chip.Avoid),
        ("TerrainEffect", chip => (int)chip.Effect),
    ];

    public void Compile(BuildContext build)
    {
        if (Legend.Read(build) is not { } legend)
            return;
        var colours = build.Source("art/colours.csv") is { } table ? CsvRow.Read(table).ToList() : [];
        var drawings = build.Sources("maps", "*.svg");
        var sets = legend.Sets.ToDictionary(
            set => set.Key,
            set => new ChipSet(set.Key, legend, new TerrainArt(set.Value, colours, drawings))
        );

        foreach (var file in build.Sources("maps", "*.map"))
        {
            try
            {
                var map = new MapSource(file, legend);
                var layout = new MapLayout(map, sets[map.Set]);
                build.Emit($"resources/Data/{map.Name}.txt", layout.ToText());
                build.Emit($"resources/Data/{map.Name}{ApronSuffix}.txt", layout.Beyond(ApronCells).ToText());
            }
            catch (ContentException exception)
            {
                var problem = exception.Problem;
                build.Error(problem.File, problem.Line, problem.Message, problem.Mend);
            }
        }

        var looks = Fingerprint.Of(drawings, build.Sources("maps", "*.yaml"), build.Source("art/colours.csv"));
        foreach (var set in sets.Values)
        {
            var sheet = new ChipSheet(set);
            var path = $"resources/Sprites/MapChip/{set.Name}";
            build.Emit(
                $"{path}.png",
                Fingerprint.Of(looks, sheet.Pictures.Select(each => each?.ToString())),
                sheet.ToPng
            );
            build.Emit($"{path}.sheet", sheet.ToSheet());
        }
        foreach (var (name, value) in Tables)
            build.Emit(
                $"resources/Data/mapChipData{name}.txt",
                string.Concat(sets.Values.Select(set => set.TableRow(value)))
            );
        foreach (var (name, colour) in WaterSheet.Kinds)
            build.Sprite($"Map/Water/{name}", WaterSheet.ToSvg(new(colours), colour));
    }
}
