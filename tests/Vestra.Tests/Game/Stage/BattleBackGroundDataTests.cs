/*
 * Checks the table that turns a background id into up to three picture layers, each with a speed
 * and a height. Known finds ids by trying a range of numbers, and one test draws these backgrounds
 * from the built content to look for gaps. Named instead reads the indented name=id pairs under
 * the background heading of names.txt, and the last two tests use them to make sure that stages
 * and stories get pictures of their own.
 */
using System.Globalization;
using SkiaSharp;
using Vestra.Content;

namespace Vestra.Tests;

public sealed class BattleBackGroundDataTests
{
    /// <summary>
    /// Tries the 10100 ids from -1 to 10098 and keeps those that the table marks with isCheck.
    /// </summary>
    static IEnumerable<BattleBackGroundData.Data> Known =>
        Enumerable.Range(-1, 10100).Select(BattleBackGroundData.getData).Where(data => data.isCheck);

    /// <summary>
    /// Id 2803 gives only two pictures: a layer without one is left out of the list, while its
    /// speeds and heights keep all three values.
    /// </summary>
    [Theory]
    [InlineData(3, "0.2 2 4", "228 5 -60", "00_A01 00_B01 00_C03", 3)]
    [InlineData(200, "0.5 2 4", "200 120 200", "02_A01 02_B01 02_C01", 3)]
    [InlineData(1000, "0.2 1 4", "223 10 -103", "06_A02 06_B05 06_C03", 5)]
    [InlineData(1203, "0.2 1 4", "134 -106 -115", "12_A01 12_B01 15_C02", 5)]
    [InlineData(2803, "0.2 2 4", "0 -106 -115", "18_A01 15_C02", 3)]
    [InlineData(3100, "0.2 4 4", "213 128 -135", "06_A02 08_B01 06_C03", 3)]
    [InlineData(4, "0.2 2 4", "118 5 -60", "00_A01 00_B01 00_C01", 3)]
    public void AnIdGivesItsLayers(int id, string speeds, string heights, string pictures, int middleTiles)
    {
        var data = BattleBackGroundData.getData(id);

        Assert.Equal(speeds, $"{data.bgSpeed_1} {data.bgSpeed_2} {data.bgSpeed_3}");
        Assert.Equal(heights, $"{data.bgY_1} {data.bgY_2} {data.bgY_3}");
        Assert.Equal(pictures.Split(' ').Select(picture => "battleBg_" + picture), data.getImageFileNameList());
        Assert.Equal(middleTiles, data.bgCount_2);
    }

    [Fact]
    public void EveryBackgroundFillsTheBandWithoutAGap()
    {
        // The band is 400 high; a shake moves it by up to 30.
        const int halfHeight = 230;
        using var run = new TestRun();
        // Pins the size of the table, so this number changes with each background added or
        // removed. It also keeps the loop below from passing on an empty list.
        Assert.Equal(249, Known.Count());

        // Id -1 is drawn too, whether or not the table marks it as known.
        foreach (var data in Known.Append(BattleBackGroundData.getData(-1)))
        {
            // 460 high: 200 for half the band and 30 for the shake, on both sides of the middle.
            // Alpha alone is kept, since only cover matters here.
            using var band = new SKBitmap(512, 2 * halfHeight, SKColorType.Alpha8, SKAlphaType.Premul);
            using var canvas = new SKCanvas(band);
            canvas.Clear();
            (string? Name, float Y)[] layers =
            [
                (data.bgSpriteName_1, data.bgY_1),
                (data.bgSpriteName_2, data.bgY_2),
                (data.bgSpriteName_3, data.bgY_3),
            ];
            foreach (var (name, y) in layers.Where(layer => layer.Name != null))
            {
                var sprite = Assets.Sprite(data.Folder + name)!;
                using var picture = SKImage.FromEncodedData(
                    Path.Combine(BuiltContent.Resources, $"{data.Folder}{name}.png")
                );
                // A layer's y counts upwards from the middle of the band, while the canvas counts
                // down from its top. With y 5, a height of 100 and a pivot of 0.5, the top edge
                // lies at 230 - 5 - 50 = 175.
                canvas.DrawImage(
                    picture,
                    256 - sprite.Width / 2,
                    halfHeight - y - sprite.Height * (1 - sprite.Pivot.Y),
                    SKSamplingOptions.Default
                );
            }
            // Both ends of the range count, so a pixel is covered only from an alpha of 251 up;
            // the small tolerance lets through pixels that are not quite opaque.
            Assert.False(
                band.GetPixelSpan().ContainsAnyInRange((byte)0, (byte)250),
                $"Background {data.id} has a gap."
            );
        }
    }

    /// <summary>The backgrounds that stages and stories name, but the meadow, and the scenes of rooms.</summary>
    static List<(string Name, int Id)> Named() =>
        [
            .. File.ReadAllLines(Path.Combine(ContentTool.FindRoot(), "content", "stages", "commands", "names.txt"))
                .SkipWhile(line => line != "background")
                .Skip(1)
                .TakeWhile(line => line.StartsWith(' '))
                .SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .Select(pair => pair.Split('='))
                .Select(pair => (Name: pair[0], Id: int.Parse(pair[1], CultureInfo.InvariantCulture)))
                .Where(named => named.Id != 0 && named.Id < 10000),
        ];

    [Fact]
    public void TwoNamedBackgroundsNeverShowTheSamePictures()
    {
        // The palace's hall under the first snow once had the id of the sunset hall's second ground, so the ending's
        // snowy hall showed the sunset.
        var shared = Named()
            .GroupBy(named => string.Join(" ", BattleBackGroundData.getData(named.Id).getImageFileNameList()))
            .Where(same => same.Count() > 1)
            .Select(same => string.Join(" = ", same.Select(named => $"{named.Name} ({named.Id})")));
        // Names are grouped by their whole list of pictures in layer order, so two backgrounds may
        // share some layers but not all of them. A failure lists each group by name and id.
        Assert.Empty(shared);
    }

    [Fact]
    public void NoGroundOfANamedBackgroundFallsBackToTheMeadow()
    {
        // A map chip adds 0 to 3 to the stage's background for its ground, so a stage on the ice whose road added 1
        // was fought in front of the meadow.
        var names = Named();
        // Guards against a list that was misread or came out empty, with which the last check
        // would pass without looking at anything.
        Assert.Contains(names, named => named.Name == "ice");

        // Only the picture of the first layer is compared, so the other layers may still be shared
        // with the meadow.
        var meadow = BattleBackGroundData.getData(0).getImageFileNameList()[0];
        // Each name is tried with four grounds: an id of 200 is looked up as 200, 201, 202 and
        // 203. A failure reads like "ice+1".
        var fallen = names
            .SelectMany(named => Enumerable.Range(0, 4).Select(ground => (named.Name, Ground: ground, named.Id)))
            .Where(cell => BattleBackGroundData.getData(cell.Id + cell.Ground).getImageFileNameList()[0] == meadow)
            .Select(cell => $"{cell.Name}+{cell.Ground}");
        Assert.Empty(fallen);
    }
}
