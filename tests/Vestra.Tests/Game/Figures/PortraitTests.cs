using SkiaSharp;

namespace Vestra.Tests;

public sealed class PortraitTests
{
    /// <summary>Where the eyes and mouth of a human portrait lie, in its picture's pixels: the card crops to them.</summary>
    static readonly SKRectI Face = new(250, 270, 410, 400);

    const int Cell = 10;

    /// <summary>The height of a portrait whose figure stays inside the usual frame; a taller figure raises the top.</summary>
    const int UsualHeight = 960;

    /// <summary>A hat, ears or horns that rise past the usual frame stand whole in a taller picture, not cut by its top.</summary>
    [Fact]
    public void EveryPortraitDrawsItsHeadWhole()
    {
        var folder = Path.Combine(BuiltContent.Resources, "Sprites/advChara");
        var cut = new List<string>();
        var raised = 0;
        foreach (var file in Directory.GetFiles(folder, "advChara_*.png"))
        {
            using var picture = SKBitmap.Decode(file);
            raised += picture.Height > UsualHeight ? 1 : 0;
            var edge = Enumerable.Range(0, picture.Width).Max(x => Math.Max(Alpha(x, 0), Alpha(x, 1)));
            if (edge > 0)
                cut.Add(
                    $"{Path.GetFileName(file)}, {picture.Height} pixels tall, draws at alpha {edge} on its top rows"
                );

            int Alpha(int x, int y) => picture.GetPixel(x, y).Alpha;
        }
        Assert.True(cut.Count == 0, string.Join("; ", cut));
        Assert.True(raised > 0, "no portrait rises past the usual frame, so no raised picture was looked at");
    }

    /// <summary>The nameless of each kind of unit are told apart by their faces, not only by their hats.</summary>
    [Fact]
    public void NoTwoNamelessKindsShareAFace()
    {
        var folder = Path.Combine(BuiltContent.Resources, "Sprites/advChara");
        var faces = Directory
            .GetFiles(folder, "advChara_1???.png")
            .Select(file => (Kind: Path.GetFileNameWithoutExtension(file)[^4..], Face: Blocks(file)))
            .ToList();
        Assert.True(faces.Count > 20, $"only {faces.Count} portraits of nameless humans in {folder}");

        var alike =
            from a in faces
            from b in faces
            where string.CompareOrdinal(a.Kind, b.Kind) < 0
            let difference = Difference(a.Face, b.Face)
            where difference < 6
            select $"{a.Kind} and {b.Kind} differ by {difference:F1}";
        Assert.Empty(alike);
    }

    /// <summary>The mean colour of each square of the face, so that a line's antialiasing does not count.</summary>
    static float[] Blocks(string file)
    {
        using var picture = SKBitmap.Decode(file);
        var blocks = new List<float>();
        var raise = picture.Height - UsualHeight;
        for (var top = Face.Top + raise; top < Face.Bottom + raise; top += Cell)
        for (var left = Face.Left; left < Face.Right; left += Cell)
        {
            var sum = new float[3];
            for (var y = top; y < top + Cell; y++)
            for (var x = left; x < left + Cell; x++)
            {
                var pixel = picture.GetPixel(x, y);
                var alpha = pixel.Alpha / 255f;
                (sum[0], sum[1], sum[2]) = (
                    sum[0] + pixel.Red * alpha,
                    sum[1] + pixel.Green * alpha,
                    sum[2] + pixel.Blue * alpha
                );
            }
            blocks.AddRange(sum.Select(channel => channel / (Cell * Cell)));
        }
        return [.. blocks];
    }

    static float Difference(float[] a, float[] b) => a.Zip(b, (x, y) => Math.Abs(x - y)).Average();
}
