using System.Globalization;

namespace Vestra.Content.WorldMap;

/// <summary>
/// Paints each content/art/WorldMap/NAME.worldmap as the picture Sprites/SceneBg/NAME, with a waypoint at every main
/// stage of the tables that stands on that map. "world_map_bg" is maps 0 and 1, "world_map_bg_N" is map N. Around each
/// such stage it also paints Sprites/StagePlace/place_FILE, the land about its waypoint without the place names, for
/// the stage card's view; the waypoint is its pivot.
/// </summary>
public sealed class WorldMapCompiler : IContentCompiler
{
    const string Folder = "art/WorldMap";
    const string BaseName = "world_map_bg";

    /// <summary>The land that a place picture takes in around its waypoint, more than the stage card shows of it.</summary>
    const float PlaceWidth = 880;
    const float PlaceHeight = 260;

    public void Compile(BuildContext build)
    {
        var stages = Stages(build);
        foreach (var file in build.Sources(Folder, "*.worldmap"))
        {
            try
            {
                var recipe = WorldMapRecipe.Read(file);
                var stops = stages
                    .Where(stage => NameOf(stage.Map) == file.Name)
                    .Select(stage => new WorldMapPainter.Waypoint(
                        stage.At,
                        $"{stage.Row["chapter"]}-{stage.Row["number"]}"
                    ))
                    .ToList();
                var painter = new WorldMapPainter(recipe, stops);
                var (named, unnamed) = painter.Paint();
                build.Sprite($"Sprites/SceneBg/{file.Name}", named, file.Path);
                foreach (var stage in stages.Where(stage => NameOf(stage.Map) == file.Name))
                {
                    build.Sprite(
                        $"Sprites/StagePlace/place_{stage.Row["file"]}",
                        PlaceAround(unnamed, recipe, stage.At),
                        file.Path
                    );
                    if (!painter.IsDry(stage.At))
                        build.Warning(
                            stage.Row.File,
                            stage.Row.Line,
                            $"Stage {stage.Row["id"]} stands in the sea of {file.Name}",
                            "move its x and y onto land, or the land of the map under it"
                        );
                }
            }
            catch (ContentException exception)
            {
                var problem = exception.Problem;
                build.Error(problem.File, problem.Line, problem.Message, problem.Mend);
            }
        }
    }

    /// <summary>
    /// The map's picture cut down to the land around a point, kept to the map at its edges, with the point as its pivot.
    /// </summary>
    static string PlaceAround(string map, WorldMapRecipe recipe, Vec at)
    {
        var (w, h) = (Math.Min(PlaceWidth, recipe.Width), Math.Min(PlaceHeight, recipe.Height));
        var left = Math.Clamp(at.X - w / 2, 0, recipe.Width - w);
        var top = Math.Clamp(at.Y - h / 2, 0, recipe.Height - h);
        var pivot = (X: (at.X - left) / w, Y: 1 - (at.Y - top) / h);
        var root = $"width=\"{Vec.Num(recipe.Width)}\" height=\"{Vec.Num(recipe.Height)}\"";
        var start = map.IndexOf(root, StringComparison.Ordinal);
        if (start < 0)
            throw new InvalidOperationException("The map's picture does not begin with its size.");
        var cut =
            $"width=\"{Vec.Num(w)}\" height=\"{Vec.Num(h)}\" viewBox=\"{Vec.Num(left)} {Vec.Num(top)} {Vec.Num(w)} {Vec.Num(h)}\""
            + $" data-pivot=\"{Fraction(pivot.X)} {Fraction(pivot.Y)}\"";
        return map[..start] + cut + map[(start + root.Length)..];
    }

    static string Fraction(float value) => value.ToString("0.####", CultureInfo.InvariantCulture);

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
