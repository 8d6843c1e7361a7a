using Vestra.Content;
using Vestra.Content.Maps;

namespace Vestra.Tests;

public sealed class MapCompilerTests : IDisposable
{
    readonly StageProject project = new();

    public MapCompilerTests()
    {
        foreach (
            var path in (string[])
                ["maps/terrain.yaml", "maps/grounds.svg", "maps/nature.svg", "maps/buildings.svg", "art/colours.csv"]
        )
            project.Write(path, File.ReadAllText(Path.Combine(StageProject.Repository, "content", path)));
        project.Write("maps/sets.yaml", "map_1: { ground: grass, pins: { 0: embers } }");
    }

    public void Dispose() => project.Dispose();

    [Theory]
    [InlineData("note\nchips map_1\n..\n.?", 4, "\"?\"")]
    [InlineData("chips map_1\n\n...\n..", 4, "has 2 cells")]
    [InlineData("chips map_99\n..", 1, "no chip set")]
    [InlineData("chips map_1\n", 1, "no grid")]
    public void AFaultyMapIsReportedWithItsLine(string map, int line, string message)
    {
        project.Write("maps/bad.map", map);

        var problem = Assert.Single(project.Build(new MapCompiler()));

        Assert.Equal(("content/maps/bad.map", line), (problem.File, problem.Line));
        Assert.Contains(message, problem.Message);
    }

    [Theory]
    [InlineData("map_1", "unit_set_stage_data 0 0 walker", null)]
    [InlineData("map_1", "unit_set_stage_data 1 0 walker", "cannot stand on cell 1 0")]
    [InlineData("map_1", "unit_set_stage_data 1 0 flier", null)]
    [InlineData("map_1", "unit_set_stage_data 2 0 flier", "cannot stand on cell 2 0")]
    [InlineData("map_1", "unit_set_stage_data 0 0 giant", "cannot stand on cell 1 0")]
    [InlineData("map_1", "unit_set_stage_data 0 1 giant", null)]
    [InlineData("map_1", "unit_set_master_data 0 3 anne", "off the map")]
    [InlineData("map_1", "unit_init_set 0 0 w=3", null)]
    [InlineData("map_1", "unit_init_set 1 0 w=2", "no cell")]
    [InlineData("map_1", "enemy_spawn_set 0 0 w=2 group=sky first=1 every=1 count=1", null)]
    [InlineData("map_1", "enemy_spawn_set 1 0 group=sky first=1 every=1 count=1", "no cell")]
    [InlineData("map_2", "unit_init_set 0 0", "other chips")]
    public void AStageMustFitItsMap(string chips, string command, string? fault)
    {
        project.Write("maps/pond.map", "chips map_1\n.~#\n...\n...");
        project.Write(
            "stages/pond.stage",
            $"""
            stage map=pond chips={chips}
            unit walker class=warrior hp=9
            unit flier class=harpy hp=9 group=sky
            unit giant class=dragon hp=9
            script
              {command}
              result_start
            """
        );

        var errors = project.Build().Where(problem => !problem.IsWarning).ToList();

        if (fault == null)
            Assert.Empty(errors);
        else
            Assert.Contains(fault, Assert.Single(errors).Message);
    }

    const string Pond = "..T..\n.~~#.\n.~~..\n..nn.";

    // "trial" is played by no quest, so it may borrow a map.
    [Theory]
    [InlineData("pond", "chips map_1\n" + Pond, "Stage one is fought on pond too")]
    [InlineData("copy", "chips map_2\n" + Pond, "copy is pond of stage one drawn again")]
    [InlineData("copy", "chips map_2\n..n..\n.#~~.\n..~~.\n.nn..", "copy is pond of stage one drawn again")]
    [InlineData("copy", "chips map_1\n.....\n###..\n..~~~\n.TTT.", null)]
    public void EachStageThatTheQuestsPlayHasAMapOfItsOwn(string map, string drawn, string? fault)
    {
        project.Write("maps/sets.yaml", "map_1: { ground: grass }\nmap_2: { ground: grass }");
        project.Write("tables/main_stages.csv", "id,file\n101,one\n102,two");
        project.Write("maps/pond.map", "chips map_1\n" + Pond);
        project.Write("maps/copy.map", drawn);
        var chips = drawn.Split('\n')[0].Split(' ')[1];
        foreach (
            var (stage, field) in new[] { ("one", "pond map_1"), ("two", $"{map} {chips}"), ("trial", "pond map_1") }
        )
            project.Write(
                $"stages/{stage}.stage",
                $"stage map={field.Split(' ')[0]} chips={field.Split(' ')[1]}\nscript\n  phase_unit_select_start 1\n  result_start"
            );

        var problems = project.Build().Where(problem => !problem.Message.StartsWith("Nothing builds")).ToList();

        if (fault == null)
            Assert.Empty(problems);
        else
            Assert.Equal(
                ("content/stages/two.stage", 1, fault),
                (problems.Single().File, problems.Single().Line, problems.Single().Message)
            );
    }

    [Fact]
    public void AThingBetweenTwoCellsOfOneFloorStandsOnThatFloor()
    {
        project.Write("maps/across.map", "chips map_1\n.c.\njjj\n.c.");
        project.Write("maps/along.map", "chips map_1\n.c.\njcj\n.c.");

        Assert.DoesNotContain(project.Build(new MapCompiler()), problem => !problem.IsWarning);

        // The rail in the middle of the carpet gets the same ground chip as the carpet that lies there in the other map.
        Assert.Equal(Cell("along", "Ground", 1, 1), Cell("across", "Ground", 1, 1));
        Assert.NotEqual(Cell("along", "Ground", 0, 1), Cell("across", "Ground", 1, 1));
    }

    [Fact]
    public void PastItsEdgeTheMapGoesOnAsGroundAndWhatRunsButNeverRepeatsAnEdgeCellsOwnThings()
    {
        project.Write("maps/hall.map", "chips map_1\nXXX\nXlX\nX.X");
        project.Write("maps/field.map", "chips map_1\nlT+:\n.++:\n.++:");

        Assert.DoesNotContain(project.Build(new MapCompiler()), problem => !problem.IsWarning);

        // Above the hall the rock goes on, as its plain top: not the face that the top row shows, nor the lamp's head.
        Assert.Equal(("0", "0"), (Beyond("hall", "Things", 1, -1), Beyond("hall", "Crowns", 1, -1)));
        Assert.NotEqual(Cell("hall", "Ground", 1, 0), Beyond("hall", "Ground", 1, -1));
        Assert.Equal(Beyond("hall", "Ground", 1, -2), Beyond("hall", "Ground", 1, -1));
        // A lamp on the edge shows its own head beyond it, but no lamp stands there; the wood and the road run on.
        Assert.NotEqual("0", Beyond("field", "Crowns", 0, -1));
        Assert.Equal(
            ("0", "0", "0"),
            (Beyond("field", "Things", 0, -1), Beyond("field", "Things", 0, -2), Beyond("field", "Crowns", 0, -2))
        );
        Assert.NotEqual("0", Beyond("field", "Things", 1, -2));
        Assert.Equal(Cell("field", "Ground", 3, 1), Beyond("field", "Ground", 3, -3));
        // The map's own cells are left to its layout.
        Assert.Equal("0", Beyond("field", "Ground", 2, 1));
    }

    /// <summary>A cell of the ground that a built map lays past its edges, in the map's own cell numbers.</summary>
    string Beyond(string map, string layer, int x, int y) =>
        Cell(map + MapCompiler.ApronSuffix, layer, x + MapCompiler.ApronCells, y + MapCompiler.ApronCells);

    string Cell(string map, string layer, int x, int y) =>
        project.Text(map).Split($"[{layer}]\n\n\n")[1].Split('\n')[y].Split(',')[x];

    /// <summary>Which cells of a layer of a built map hold a chip, by rows, as "#" and ".".</summary>
    string Filled(string map, string layer)
    {
        var block = project.Text(map).Split($"[{layer}]\n\n\n")[1].Split("\n\n")[0];
        return string.Join(
            '/',
            block.Split('\n').Select(row => string.Concat(row.Split(',').Select(id => id == "0" ? '.' : '#')))
        );
    }

    [Theory]
    [InlineData("[night]", "###../###../###../...../.....")]
    [InlineData("[]", "...../...../...../...../.....")]
    public void ALampLightsTheCellsAroundItOnlyWhereTheSetIsDark(string styles, string light)
    {
        WriteLanding(styles);
        project.Write("maps/quay.map", "chips quay\n.....\n.l...\n.....\n.....\n~~~~~");

        Assert.DoesNotContain(project.Build(new MapCompiler()), problem => !problem.IsWarning);

        Assert.Equal(light, Filled("quay", "Light"));
    }

    [Fact]
    public void AThingThatAsksForAGroundBesideItShowsOnlyThere()
    {
        WriteLanding("[]");
        project.Write("maps/quay.map", "chips quay\n.....\n.l...\n.....\n.~...\n.....");

        Assert.DoesNotContain(project.Build(new MapCompiler()), problem => !problem.IsWarning);

        // The mooring shows only on grass with water to its south or east; the lamp's cell has its own thing.
        Assert.Equal("...../...../.#.../#..../.....", Filled("quay", "Scatter"));
    }

    [Fact]
    public void TheFloorLiesInTheShadeOfAWallMostOfAllToItsSouth()
    {
        project.Write("maps/hall.map", "chips map_1\n+++++\n+++++\n++#++\n+++++\n+++++\n+++++");

        Assert.DoesNotContain(project.Build(new MapCompiler()), problem => !problem.IsWarning);

        // The same slabs, well away from the wall, are the measure; each strip is the one that faces the wall.
        var open = Brightness("hall", 2, 5, top: true);
        var south = Brightness("hall", 2, 3, top: true);
        var north = Brightness("hall", 2, 1, top: false);
        Assert.True(south < open * 0.9f, $"south of the wall {south:0.000}, in the open {open:0.000}");
        Assert.True(north < open, $"north of the wall {north:0.000}, in the open {open:0.000}");
        Assert.True(south < north, $"south of the wall {south:0.000}, north of it {north:0.000}");
    }

    [Fact]
    public void APitFallsAwayDarkerBelowItsFarWall()
    {
        project.Write("maps/shaft.map", "chips map_1\n+++\n+v+\n+v+\n+v+\n+++");

        Assert.DoesNotContain(project.Build(new MapCompiler()), problem => !problem.IsWarning);

        // The far wall catches the light; below it the shaft goes on darkening past its first cell.
        var wall = Brightness("shaft", 1, 1, top: true, rows: 8);
        var foot = Brightness("shaft", 1, 1, top: true, rows: 8, from: 58);
        var deep = Brightness("shaft", 1, 2, top: false, rows: 8);
        Assert.True(wall > foot * 1.5f, $"far wall {wall:0.000}, below it {foot:0.000}");
        Assert.True(foot > deep, $"below the far wall {foot:0.000}, further down {deep:0.000}");
    }

    [Fact]
    public void AShaftDeeperThanACellGoesOnFallingFromRowToRowWithoutASeam()
    {
        project.Write("maps/well.map", "chips map_1\n+++\n+v+\n+v+\n+v+\n+v+\n+++");

        Assert.DoesNotContain(project.Build(new MapCompiler()), problem => !problem.IsWarning);

        // Each cell takes the fall up where the one above leaves it, though it cannot see the rim.
        foreach (var row in (int[])[1, 2, 3])
        {
            var leaves = Brightness("well", 1, row, top: false, rows: 3, from: 1);
            var takes = Brightness("well", 1, row + 1, top: true, rows: 3, from: 1);
            Assert.True(
                MathF.Abs(leaves - takes) < 0.12f * leaves + 0.004f,
                $"row {row} ends at {leaves:0.000}, row {row + 1} starts at {takes:0.000}"
            );
        }

        // Below the first cell the shaft is not a flat dark: it still darkens from each cell's top to its foot.
        foreach (var row in (int[])[2, 3])
        {
            var top = Brightness("well", 1, row, top: true);
            var foot = Brightness("well", 1, row, top: false);
            Assert.True(top > foot * 1.05f, $"cell {row}'s top {top:0.000}, its foot {foot:0.000}");
        }
    }

    [Fact]
    public void BuiltFloorMeetsTheGroundBesideItSoftly()
    {
        project.Write("maps/yard.map", "chips map_1\n:::\n:%:\n:::\n:::\n:::");

        Assert.DoesNotContain(project.Build(new MapCompiler()), problem => !problem.IsWarning);

        // Well past the kerb and the short shadow of the plates' foot, the road still lies darker than in the open.
        var beside = Brightness("yard", 1, 2, top: true, from: 9, rows: 10);
        var open = Brightness("yard", 1, 4, top: true, from: 9, rows: 10);
        Assert.True(beside < open * 0.97f, $"beside the plates {beside:0.000}, in the open {open:0.000}");

        // The road's dust drifts over the plates past their kerb, so their edge is warmer than their middle.
        var edge = Warmth("yard", 1, 1, top: false, from: 9, rows: 10);
        var middle = Warmth("yard", 1, 1, top: true, from: 58, rows: 10);
        Assert.True(edge > middle + 0.02f, $"the plates' edge {edge:0.000}, their middle {middle:0.000}");
    }

    [Theory]
    [InlineData(1, null)]
    [InlineData(2, null)]
    [InlineData(3, "There is no drawing \"t-ripple_3\"")]
    public void AGroundWithFormsDrawsEachCellInOneOfThemByChance(int variants, string? fault)
    {
        project.Write(
            "maps/terrain.yaml",
            $$"""
            grounds:
              sand: { colour: sand, pattern: t-ripple, variants: {{variants}}, height: 2 }
            terrains:
              open: { key: ".", ground: own }
            """
        );
        project.Write("maps/sets.yaml", "desert: { ground: sand }");
        project.Write(
            "maps/desert.svg",
            """
            <svg xmlns="http://www.w3.org/2000/svg">
              <g id="t-ripple"><path d="M0 30h80v8H0z" fill="#000"/></g>
              <g id="t-ripple_2"><path d="M0 30h80v8H0z" fill="#000"/><circle cx="40" cy="60" r="9" fill="#fff"/></g>
            </svg>
            """
        );
        project.Write("maps/dunes.map", "chips desert\n" + string.Join('\n', Enumerable.Repeat("......", 6)));

        var problems = project.Build(new MapCompiler()).Where(problem => !problem.IsWarning).ToList();

        if (fault != null)
        {
            Assert.Contains(problems, problem => problem.Message.Contains(fault));
            return;
        }
        Assert.Empty(problems);
        // Inside the stretch every cell has the same neighbours, so only the form it took tells its chip apart.
        var chips = (
            from y in Enumerable.Range(1, 4)
            from x in Enumerable.Range(1, 4)
            select Cell("dunes", "Ground", x, y)
        ).Distinct();
        Assert.Equal(variants, chips.Count());
    }

    [Fact]
    public void NothingIsStrewnOverAPitsLipAndARugLiesOnlyWhereNoWallOrPitIsNear()
    {
        project.Write(
            "maps/terrain.yaml",
            """
            grounds:
              floor: { colour: flag, pattern: fill, height: 4, straight: true, scatter: t-mat, density: 1 }
              pit: { colour: bedrock, pattern: fill, height: 0, rise: -34 }
            terrains:
              open: { key: ".", ground: own }
              pit: { key: "v", ground: pit, cost: -1 }
              wall: { key: "#", thing: t-wall, shades: true, cost: 0 }
            """
        );
        project.Write("maps/sets.yaml", "hall: { ground: floor }");
        project.Write(
            "maps/hall.svg",
            """
            <svg xmlns="http://www.w3.org/2000/svg">
              <g id="t-mat"><path data-when="v0" d="M20 20h9v9z" fill="#000"/><rect data-when="clear" x="10" y="10" width="60" height="60" fill="#c33"/></g>
              <g id="t-wall"><rect width="80" height="80" fill="#733"/></g>
            </svg>
            """
        );
        project.Write("maps/hall.map", "chips hall\n.......\n.v.....\n.......\n.....#.\n.......");

        Assert.DoesNotContain(project.Build(new MapCompiler()), problem => !problem.IsWarning);

        // The pit's own cell and the eight round it, whose edges carry its lip, are bare; the wall's cell holds the
        // wall, and the cells round it, in its shade, have the scuff alone.
        var (rug, scuff) = (Cell("hall", "Scatter", 6, 0), Cell("hall", "Scatter", 6, 2));
        Assert.NotEqual(rug, scuff);
        var kinds = string.Join(
            '/',
            Enumerable
                .Range(0, 5)
                .Select(y =>
                    string.Concat(
                        Enumerable
                            .Range(0, 7)
                            .Select(x =>
                                Cell("hall", "Scatter", x, y) is var id && id == rug ? 'r'
                                : id == scuff ? 's'
                                : id == "0" ? '.'
                                : '?'
                            )
                    )
                )
        );
        Assert.Equal("...rrrr/...rrrr/...rsss/rrrrs.s/rrrrsss", kinds);
    }

    /// <summary>The mean brightness of a strip of rows at the top or the bottom of a cell's ground chip.</summary>
    float Brightness(string map, int x, int y, bool top, int rows = 12, int from = 4) =>
        Measure(map, x, y, top, rows, from, colour => (colour.Red + colour.Green + colour.Blue) / 765f);

    /// <summary>How much redder than blue a strip of a cell's ground chip is, on the mean.</summary>
    float Warmth(string map, int x, int y, bool top, int rows = 12, int from = 4) =>
        Measure(map, x, y, top, rows, from, colour => (colour.Red - colour.Blue) / 255f);

    float Measure(string map, int x, int y, bool top, int rows, int from, Func<SkiaSharp.SKColor, float> measure)
    {
        var id = int.Parse(Cell(map, "Ground", x, y)) - 1;
        var folder = Path.Combine(project.ResourceFolder, "Sprites", "MapChip");
        using var sheet = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "map_1.sheet")));
        var scale = sheet.RootElement.GetProperty("scale").GetSingle();
        var rect = sheet
            .RootElement.GetProperty("sprites")
            .EnumerateArray()
            .Single(sprite => sprite.GetProperty("name").GetString() == $"map_1_{id}")
            .GetProperty("rect")
            .EnumerateArray()
            .Select(value => (int)(value.GetSingle() * scale))
            .ToArray();
        using var picture = SkiaSharp.SKBitmap.Decode(Path.Combine(folder, "map_1.png"));
        var (sum, count) = (0f, 0);
        for (var row = from; row < from + rows; row++)
        for (var column = 8; column < rect[2] - 8; column++)
        {
            var colour = picture.GetPixel(rect[0] + column, rect[1] + (top ? row : rect[3] - 1 - row));
            (sum, count) = (sum + measure(colour), count + 1);
        }
        return sum / count;
    }

    /// <summary>A set of grass and water whose grass strews a mooring beside water, and a lamp whose light needs the night.</summary>
    void WriteLanding(string styles)
    {
        project.Write(
            "maps/terrain.yaml",
            """
            grounds:
              grass: { colour: turf, pattern: fill, height: 3, scatter: t-mooring, density: 1 }
              water: { colour: water, pattern: fill, height: 1, rise: -11, clarity: 1 }
            terrains:
              open: { key: ".", ground: own }
              water: { key: "~", ground: water, cost: -1 }
              lamp: { key: "l", thing: t-post, glow: t-light, cost: -1 }
            """
        );
        project.Write("maps/sets.yaml", $"quay: {{ ground: grass, styles: {styles} }}");
        project.Write(
            "maps/landing.svg",
            """
            <svg xmlns="http://www.w3.org/2000/svg">
              <g id="t-mooring"><path data-when="s:water|e:water" d="M30 30h9v9z" fill="#fff"/></g>
              <g id="t-post"><rect x="36" y="20" width="8" height="50" fill="#333"/></g>
              <g id="t-light"><circle data-when="night" cx="40" cy="40" r="100" fill="#ffd" opacity=".4"/></g>
            </svg>
            """
        );
    }
}
