using SkiaSharp;
using Vestra.Content;
using Vestra.Content.WorldMap;

namespace Vestra.Tests;

public sealed class WorldMapCompilerTests : IDisposable
{
    const string Chapters = "id,number,title,level,map,x,y\n1,1,一,1,1,50,50\n";
    const string Island =
        "map width=200 height=200 scale=0.2 seed=3\nsea waves=5\nland points=\"40,40 160,40 160,160 40,160\"\n";

    readonly TempFolder root = new();

    public void Dispose() => root.Dispose();

    [Fact]
    public void AMapPaintsItsPictureAndAStageOffItsLandIsWarnedOf()
    {
        Write("content/tables/main_chapters.csv", Chapters);
        Write(
            "content/tables/main_stages.csv",
            "id,chapter,number,title,file,level,action_points,x,y\n101,1,1,a,001-1,1,0,100,100\n102,1,2,b,001-2,1,0,190,10\n"
        );
        Write(
            "content/art/WorldMap/world_map_bg.worldmap",
            Island + "forest points=\"50,50 150,50 150,150\" count=5\nlandmark kind=village x=100 y=100\n"
        );

        var result = Build();

        Assert.True(File.Exists(Path.Combine(root.Path, "out/resources/Sprites/SceneBg/world_map_bg.png")));
        var warning = Assert.Single(result.Problems);
        Assert.True(warning.IsWarning);
        Assert.Equal(("content/tables/main_stages.csv", 3), (warning.File, warning.Line));
    }

    // The map is smaller than a place, so the place of the middle stage is the whole map, and the corner stage's
    // waypoint stands near the corner of its picture.
    [Fact]
    public void AStagesPlaceIsTheLandAroundItsWaypointWithoutThePlaceNames()
    {
        Write("content/tables/main_chapters.csv", Chapters);
        Write(
            "content/tables/main_stages.csv",
            "id,chapter,number,title,file,level,action_points,x,y\n101,1,1,a,001-1,1,0,100,100\n102,1,2,b,001-2,1,0,150,50\n"
        );
        Write("content/art/WorldMap/world_map_bg.worldmap", Island + "label text=島 x=100 y=100 size=60\n");

        Build();

        string Built(string path) => Path.Combine(root.Path, "out/resources/Sprites", path);
        var (map, middle) = (File.ReadAllBytes(Built("SceneBg/world_map_bg.png")), Built("StagePlace/place_001-1"));
        Assert.NotEqual(map, File.ReadAllBytes(middle + ".png"));
        Assert.Contains("\"pivot\":[0.5,0.5]", File.ReadAllText(middle + ".sheet"));
        Assert.Contains("\"pivot\":[0.75,0.75]", File.ReadAllText(Built("StagePlace/place_001-2.sheet")));
    }

    // The tower's stones are drawn after anything behind its foot, so a waypoint on its gallery is only seen if
    // waypoints come after all that stands.
    [Fact]
    public void AWaypointOnATowersGalleryIsDrawnOverTheTower()
    {
        Write("content/tables/main_chapters.csv", Chapters);
        Write(
            "content/tables/main_stages.csv",
            "id,chapter,number,title,file,level,action_points,x,y\n101,1,1,a,001-1,1,0,200,250\n"
        );
        Write(
            "content/art/WorldMap/world_map_bg.worldmap",
            "map width=400 height=400 scale=1 seed=3\nland points=\"20,20 380,20 380,380 20,380\"\n"
                + "landmark kind=greatclock x=200 y=350 size=1\n"
        );

        Assert.Empty(Build().Problems);

        using var map = SKBitmap.Decode(Path.Combine(root.Path, "out/resources/Sprites/SceneBg/world_map_bg.png"));
        var brass = map.GetPixel(208, 249);
        Assert.True(brass.Red > 150 && brass.Blue < 120, $"the waypoint's middle is {brass}, not brass");
    }

    /// <summary>A plain island with stages 1-1 and 1-2 at those points, built; the world map's picture.</summary>
    SKBitmap BuildTwoStones((int X, int Y) first, (int X, int Y) second)
    {
        Write("content/tables/main_chapters.csv", Chapters);
        Write(
            "content/tables/main_stages.csv",
            "id,chapter,number,title,file,level,action_points,x,y\n"
                + $"101,1,1,a,001-1,1,0,{first.X},{first.Y}\n102,1,2,b,001-2,1,0,{second.X},{second.Y}\n"
        );
        Write(
            "content/art/WorldMap/world_map_bg.worldmap",
            "map width=400 height=400 scale=1 seed=3\nland points=\"20,20 380,20 380,380 20,380\"\n"
        );

        Assert.Empty(Build().Problems);

        return SKBitmap.Decode(Path.Combine(root.Path, "out/resources/Sprites/SceneBg/world_map_bg.png"));
    }

    /// <summary>The navy of a stage's number plate.</summary>
    static bool Navy(SKColor c) => c.Blue > 60 && c.Red < 50 && c.Green < 60;

    // The plate under the first stone is navy on the map and absent from the place picture, which the stage card
    // shows under the stage's own title; the trail between the two stones lies in both.
    [Fact]
    public void EachStageHasANumberedPlateOnTheMapAndATrailToTheNext()
    {
        using var map = BuildTwoStones((100, 100), (300, 100));
        using var place = SKBitmap.Decode(Path.Combine(root.Path, "out/resources/Sprites/StagePlace/place_001-1.png"));
        Assert.True(Navy(map.GetPixel(100, 115)), $"under the first stone the map shows {map.GetPixel(100, 115)}");
        Assert.False(Navy(place.GetPixel(100, 115)), "the place picture shows the plate");
        static bool Brass(SKColor c) => c.Red > 220 && c.Green > 180 && c.Blue < 150;
        foreach (var picture in new[] { map, place })
            Assert.Contains(Enumerable.Range(180, 40), x => Brass(picture.GetPixel(x, 112)));
    }

    [Fact]
    public void APlateThatAFigureOnTheStoneBelowWouldCoverStandsBesideItsStone()
    {
        // Two stones one over the other, as on a tower: the traveller standing on the lower one reaches over the upper
        // one's plate if it hangs under its stone.
        using var map = BuildTwoStones((200, 300), (200, 240));
        Assert.True(Navy(map.GetPixel(185, 315)), $"under the lower stone the map shows {map.GetPixel(185, 315)}");
        Assert.False(Navy(map.GetPixel(185, 255)), "the upper plate hangs where the lower figure stands");
        var beside = Enumerable.Range(100, 50).Concat(Enumerable.Range(250, 50));
        Assert.Contains(beside, x => Navy(map.GetPixel(x, 226)));
    }

    [Theory]
    [InlineData("castle x=1 y=1", "There is no step")]
    [InlineData("landmark kind=pagoda x=1 y=1", "There is no landmark")]
    [InlineData("boat x=1 y=1 kind=raft", "There is no boat")]
    [InlineData("road points=\"10,10 20\"", "cannot be read")]
    [InlineData("label x=10 y=10", "has no text")]
    public void AFaultOfARecipeNamesItsLine(string step, string message)
    {
        Write("content/art/WorldMap/world_map_bg_2.worldmap", Island + step + "\n");

        var problem = Assert.Single(Build().Problems);

        Assert.Equal(("content/art/WorldMap/world_map_bg_2.worldmap", 4), (problem.File, problem.Line));
        Assert.Contains(message, problem.Message);
    }

    BuildResult Build() => ContentBuild.Run(root.Path, Path.Combine(root.Path, "out"), new WorldMapCompiler());

    void Write(string path, string text)
    {
        var full = Path.Combine(root.Path, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }
}
