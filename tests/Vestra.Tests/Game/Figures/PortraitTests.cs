using SkiaSharp;

namespace Vestra.Tests;

public sealed class PortraitTests
{
    /// <summary>Where the eyes and mouth of a human portrait lie, in its picture's pixels: the card crops to them.</summary>
    static readonly SKRectI Face = new(250, 270, 410, 400);

    const int Cell = 10;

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
        for (var top = Face.Top; top < Face.Bottom; top += Cell)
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
