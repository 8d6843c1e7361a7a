using System.Globalization;

namespace Vestra.Content.WorldMap;

/// <summary>
/// Paints each content/art/WorldMap/NAME.worldmap as the picture Sprites/SceneBg/NAME, with a waypoint at every main
/// stage of the tables that stands on that map. "world_map_bg" is maps 0 and 1, "world_map_bg_N" is map N.
/// </summary>
public sealed class WorldMapCompiler : IContentCompiler
{
    const string Folder = "art/WorldMap";
    const string BaseName = "world_map_bg";

    public void Compile(BuildContext build)
    {
        var stages = Stages(build);
        foreach (var file in build.Sources(Folder, "*.worldmap"))
        {
            try
            {
                var recipe = WorldMapRecipe.Read(file);
                var stops = stages.Where(stage => NameOf(stage.Map) == file.Name).Select(stage => stage.At).ToList();
                var painter = new WorldMapPainter(recipe, stops);
                build.Sprite($"Sprites/SceneBg/{file.Name}", painter.Paint(), file.Path);
                foreach (var stage in stages.Where(stage => NameOf(stage.Map) == file.Name))
                    if (!painter.IsDry(stage.At))
                        build.Warning(
                            stage.Row.File,
                            stage.Row.Line,
                            $"Stage {stage.Row["id"]} stands in the sea of {file.Name}",
                            "move its x and y onto land, or the land of the map under it"
                        );
            }
            catch (ContentException exception)
            {
                var problem = exception.Problem;
                build.Error(problem.File, problem.Line, problem.Message, problem.Mend);
            }
        }
    }

    /// <summary>The picture of a map number.</summary>
    public static string NameOf(int map) => map < 2 ? BaseName : $"{BaseName}_{map}";

    sealed record StagePoint(CsvRow Row, int Map, Vec At);

    static List<StagePoint> Stages(BuildContext build)
    {
        if (
            build.Source("tables/main_chapters.csv") is not { } chapters
            || build.Source("tables/main_stages.csv") is not { } stages
        )
            return [];
        var maps = CsvRow.Read(chapters).ToDictionary(row => row["id"], row => Int(row["map"]));
        return
        [
            .. CsvRow
                .Read(stages)
                .Where(row => maps.ContainsKey(row["chapter"]))
                .Select(row => new StagePoint(row, maps[row["chapter"]], new(Int(row["x"]), Int(row["y"])))),
        ];
    }

    static int Int(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;
}
