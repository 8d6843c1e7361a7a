/*
 * Finds units that a stage script puts off the map or on cells they cannot enter, and stages drawn
 * with other chips than their map. The constructor reads the class and unit tables, then the
 * legend, then each map that the legend lets it read. Check looks up the stage's map and passes
 * each script token to Obstacle, which picks a Body for the unit and tests the cells under it. A
 * null from any Obstacle or ClosedArea means no fault; a string is the fault's text.
 */
using Vestra.Content.Drawings;
using Vestra.Content.Maps;

namespace Vestra.Content;

/// <summary>Checks a stage against its map: that it names the map's chip set, and that its units can stand where it puts them.</summary>
sealed class PlacementCheck
{
    static readonly Body Walker = new(Size: 1, Flies: false, IsStructure: false);
    static readonly Body Flier = Walker with { Flies = true };

    /// <summary>
    /// Filled only by the constructor and keyed by map name. It stays empty if the legend cannot be
    /// read, and Check then reports nothing.
    /// </summary>
    readonly Dictionary<string, MapSource> maps = [];
    readonly Dictionary<string, Body> bodies;
    readonly Dictionary<string, string> classOfUnit;

    public PlacementCheck(BuildContext build)
    {
        bodies = Table("classes").ToDictionary(row => row["id"], ReadBody);
        classOfUnit = Table("units").ToDictionary(row => row["id"], row => row["class"]);
        if (Unreported(() => Legend.Read(build)) is not { } legend)
            return;
        // Each map is read on its own, so one that fails is left out and the others are still
        // checked.
        foreach (var file in build.Sources("maps", "*.map"))
            if (Unreported(() => new MapSource(file, legend)) is { } map)
                maps[map.Name] = map;

        // A missing table gives no rows. Of rows with the same id the first is kept, since
        // ToDictionary would throw on the second.
        IEnumerable<CsvRow> Table(string name) =>
            build.Source($"tables/{name}.csv") is { } table ? CsvRow.Read(table).DistinctBy(row => row["id"]) : [];
    }

    public IReadOnlyDictionary<string, MapSource> Maps => maps;

    public void Check(CompiledStage stage)
    {
        // The header holds indexes into Texts, not the names themselves. A story has no header,
        // and a map that failed to load is not in maps, so both are passed over.
        if (stage.Header is not { } header || !maps.TryGetValue(stage.Scope.Texts[header["map"]], out var map))
            return;
        if (stage.Scope.Texts[header["chips"]] != map.Set)
            stage.Scope.Report(header.Line.Fault($"{map.Name} is drawn with other chips", $"write chips={map.Set}"));
        foreach (var token in stage.Script)
            if (Obstacle(stage, map, token) is { } obstacle)
                stage.Scope.Report(token.Line.Fault(obstacle, $"choose another cell of {map.File}"));
    }

    // The map compiler reports what is wrong with the maps themselves.
    static T? Unreported<T>(Func<T?> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (ContentException)
        {
            return null;
        }
    }

    static Body ReadBody(CsvRow row) =>
        new(
            int.TryParse(row["size"], out var size) ? size : 1,
            row["move_type"] == "flight",
            row.Words("traits").Contains("structure")
        );

    /// <summary>
    /// Tests the square of cells whose top left corner is given: size 2 at 4 5 covers 4 5, 5 5, 4 6
    /// and 5 6, and the first bad one is named. The bounds test must come before the cell is read.
    /// A structure skips the terrain test but must still lie on the map.
    /// </summary>
    static string? Obstacle(MapSource map, int left, int top, Body body)
    {
        foreach (var (x, y) in Cells(left, top, body.Size, body.Size))
        {
            if (!map.Contains(x, y))
                return $"Cell {x} {y} is off the map, which is {map.Width} by {map.Height}";
            if (!body.IsStructure && !map[x, y].Admits(body.Flies))
                return $"The unit cannot stand on cell {x} {y}, which is \"{map[x, y].Key}\"";
        }
        return null;
    }

    /// <summary>The game skips the closed cells of an area, so one open cell is enough.</summary>
    static string? ClosedArea(MapSource map, ScriptToken token, Body body) =>
        Cells(token["x"], token["y"], token["w"], token["h"]).Any(cell => Obstacle(map, cell.X, cell.Y, body) == null)
            ? null
            : "The area has no cell that a unit can stand on";

    /// <summary>
    /// Goes row by row. A negative width or height counts as zero, because Enumerable.Range throws
    /// on a negative count.
    /// </summary>
    static IEnumerable<(int X, int Y)> Cells(int left, int top, int width, int height) =>
        from y in Enumerable.Range(top, Math.Max(height, 0))
        from x in Enumerable.Range(left, Math.Max(width, 0))
        select (x, y);

    /// <summary>
    /// A row number outside the stage's units fails the "when" and falls to the last arm, so it
    /// gives no fault here.
    /// </summary>
    string? Obstacle(CompiledStage stage, MapSource map, ScriptToken token) =>
        token.Name switch
        {
            "unit_set_stage_data"
            or "trigger_set_unit_set_stage_data" when stage.Units.ElementAtOrDefault(token["row"]) is { } row =>
                Obstacle(map, token["x"], token["y"], BodyOfRow(row)),
            "unit_set_master_data" => Obstacle(map, token["x"], token["y"], BodyOfUnit(token["unit"])),
            "trigger_set_unit_set_random" => Obstacle(map, token["x"], token["y"], BodyOfGroup(stage, token["group"])),
            // The game brings units in at random only on cells that a walker can enter, whatever the units are.
            "unit_set_random"
            or "enemy_spawn_set"
            or "trigger_set_enemy_spawn_set"
            or "unit_init_set"
            or "vs_unit_init_set" => ClosedArea(map, token, Walker),
            _ => null,
        };

    Body BodyOfUnit(int unit) => bodies.GetValueOrDefault(classOfUnit.GetValueOrDefault($"{unit}", ""), Walker);

    // The roster id is a row's last column.
    Body BodyOfRow(ScriptToken row) =>
        row.Values[^1] >= 0 ? BodyOfUnit(row.Values[^1]) : bodies.GetValueOrDefault($"{row["class"]}", Walker);

    /// <summary>
    /// One unit that walks makes the whole group a Walker, as any of its rows may be drawn. The
    /// result has size 1 whatever the classes say.
    /// </summary>
    Body BodyOfGroup(CompiledStage stage, int group) =>
        stage.Units.Where(row => row["group"] == group).All(row => BodyOfRow(row).Flies) ? Flier : Walker;

    sealed record Body(int Size, bool Flies, bool IsStructure);
}
