/*
 * Runs the content build on small source trees written to a temporary folder and checks what it
 * produces, removes, reports and bundles. A test writes its sources with Write, runs Build over
 * them, and then reads the result's counts and problems or the files under Output. Sources and
 * output outlive a single build within a test, so a later build shows what the earlier one left
 * current.
 */
using Vestra.Content;
using Vestra.Content.Drawings;

namespace Vestra.Tests;

/// <summary>
/// xUnit makes a new instance for each test case, so no case sees another's sources or output.
/// </summary>
public sealed class ContentBuildTests : IDisposable
{
    readonly TempFolder root = new();

    string Output => Path.Combine(root.Path, "out");

    public void Dispose() => root.Dispose();

    [Fact]
    public void OnlyWhatChangedIsBuiltAndWhatIsGoneIsRemoved()
    {
        Write("content/art/a.svg", Svg("red"));
        Write("content/art/b.svg", Svg("red"));
        Write("src/Vestra.Content/Raster/SvgSprite.cs", "one");
        // Each drawing gives two files, so two drawings give 4.
        Assert.Equal(4, Build().Produced);
        Assert.Equal(0, Build().Produced);

        Write("content/art/a.svg", Svg("blue"));
        Assert.Equal(2, Build().Produced);

        // A missing output is made again by itself: the drawing's other file stays current, hence
        // 1 and not 2.
        File.Delete(Path.Combine(Output, "resources/a.png"));
        Assert.Equal(1, Build().Produced);

        // The compiler's own source counts as an input, so changing it rebuilds both drawings
        // though neither has changed.
        Write("src/Vestra.Content/Raster/SvgSprite.cs", "two");
        Assert.Equal(4, Build().Produced);

        File.Delete(Path.Combine(root.Path, "content/art/b.svg"));
        Assert.Equal(2, Build().Removed);
        Assert.False(File.Exists(Path.Combine(Output, "resources/b.png")));
    }

    [Fact]
    public void BuiltFilesStayCurrentInAnotherCheckout()
    {
        foreach (var checkout in new[] { "one", "two" })
        {
            Write($"{checkout}/content/art/a.svg", Svg("red"));
            Write($"{checkout}/src/Vestra.Content/Raster/SvgSprite.cs", "code");
        }
        Assert.Equal(2, ContentBuild.Run(Path.Combine(root.Path, "one"), Output, new ArtCompiler()).Produced);
        // Both checkouts share one output folder and hold the same text, so the second finds
        // everything current despite its different path.
        Assert.Equal(0, ContentBuild.Run(Path.Combine(root.Path, "two"), Output, new ArtCompiler()).Produced);
    }

    [Theory]
    [InlineData("art/x.svg", "<svg width='8' height='8'>\n<g>\n</svg>", 3)]
    [InlineData("art/x.svg", "<svg width='8' height='8'>\n<rect data-slice='s' x='4' width='8' height='8'/></svg>", 2)]
    [InlineData("art/x.svg", "<svg width='8' height='8' data-border='4 0 4 0'/>", 1)]
    [InlineData("art/sprites.csv", "name,drawings,colours\n# note\nx,nothing", 3)]
    [InlineData("art/_x.drawings.svg", "<svg>\n<svg id='Ui/x' width='8' height='8'><g fill='$mauve'/></svg></svg>", 2)]
    [InlineData("bundles.csv", "folder,key\nData", 2)]
    public void AnErrorNamesItsLineAndFailsEveryBuildUntilMended(string file, string text, int line)
    {
        Write($"content/{file}", text);
        // The second build has unchanged input and must still report the problem, so a failure may
        // not be recorded as current.
        foreach (var result in new[] { Build(), Build() })
        {
            Assert.False(result.Succeeded);
            Assert.Equal(($"content/{file}", line), result.Problems.Select(p => (p.File, p.Line)).Single());
        }
    }

    [Fact]
    public void TheEngineReadsASheetFromItsBundle()
    {
        Write("content/bundles.csv", "folder,key\nIcons,Icons/*.png");
        Write("content/art/Icons/a.svg", Svg("red", "data-grid='2 1' data-pivot='0.5 0' data-border='1 2 1 2'"));
        Assert.True(Build().Succeeded);

        using var run = new TestRun();
        // The grid cuts the 16 by 8 drawing into two cells of 8 by 8, numbered from 0, so a_1
        // starts at x = 8.
        var sprite = Bundle.Open(Path.Combine(Output, "bundles/Icons/a.png.vbundle"), out _)!.Load<Sprite>("a_1")!;
        Assert.Equal(
            (new Rect(8, 0, 8, 8), new Vector2(0.5f, 0), new Vector4(1, 2, 1, 2)),
            (sprite.Rect, sprite.Pivot, sprite.Border)
        );
        // The texture has two pixels to each unit of the drawing, while the rect above stays in
        // the drawing's units.
        Assert.Equal(32, sprite.Texture.Width);
    }

    [Fact]
    public void ABundleGetsALaterTimeWheneverItChangesAndOnlyThen()
    {
        Write("content/bundles.csv", "folder,key\nIcons,Icons/*.png");
        Write("content/art/Icons/b.svg", Svg("red"));
        // ToList runs the four builds once, in order; left lazy, each later pass over the
        // manifests would build again.
        var manifests = new[] { "red", "red", "blue", "red" }.Select(ManifestWith).ToList();

        var times = manifests.ConvertAll(manifest => manifest.Bundles[0].Time);
        // The last build returns to red and still gets a later time, so an earlier content does
        // not bring its old time back.
        Assert.True(times[0] == times[1] && times[1] < times[2] && times[2] < times[3]);
        Assert.Equal(times, manifests.Select(manifest => manifest.Version));
        // The bundle of b.svg, which never changes, keeps an equal entry in all four manifests.
        Assert.Single(manifests.Select(manifest => manifest.Bundles[1]).Distinct());
        var last = manifests[^1].Bundles[0];
        Assert.Equal(new FileInfo(Path.Combine(Output, "bundles", last.Name)).Length, last.Size);

        BundleManifest ManifestWith(string colour)
        {
            Write("content/art/Icons/a.svg", Svg(colour));
            Build();
            return BundleManifest.Parse(File.ReadAllBytes(Path.Combine(Output, "bundles/manifest.json")));
        }
    }

    static string Svg(string colour, string attributes = "") =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='16' height='8' {attributes}><rect width='16' height='8' fill='{colour}'/></svg>";

    BuildResult Build() =>
        ContentBuild.Run(root.Path, Output, new ArtCompiler(), new DrawingCompiler(), new BundleCompiler());

    void Write(string path, string text)
    {
        var file = Path.Combine(root.Path, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
