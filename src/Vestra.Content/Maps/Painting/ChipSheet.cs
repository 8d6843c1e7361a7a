using System.Globalization;
using System.Numerics;
using System.Text.Json;
using SkiaSharp;

namespace Vestra.Content.Maps;

/// <summary>The one picture that holds all the chips of a set, and the list that cuts it into sprites by chip id.</summary>
sealed class ChipSheet
{
    const int Side = ChipCanvas.Side;

    readonly ChipSet set;
    readonly int columns;

    public ChipSheet(ChipSet set)
    {
        this.set = set;
        Pictures = [.. set.Chips.Select(chip => chip.Picture).Prepend(null).Distinct()];
        columns = (int)Math.Ceiling(Math.Sqrt(Pictures.Count));
    }

    /// <summary>In the order of their places; null is the empty place of unused ids.</summary>
    public List<ChipPicture?> Pictures { get; }

    public byte[] ToSheet()
    {
        var places = set.Chips.Select(chip => Pictures.IndexOf(chip.Picture));
        var sprites = places.Select(
            (place, id) =>
                new
                {
                    name = $"{set.Name}_{id}",
                    rect = new[] { Units(place % columns), Units(place / columns), ChipCanvas.Cell, ChipCanvas.Cell },
                    pivot = new[] { 0.5f, 0.5f },
                }
        );
        return JsonSerializer.SerializeToUtf8Bytes(new { scale = ChipCanvas.Density, sprites });

        static float Units(int place) => (place * Side + ChipCanvas.Gutter) / ChipCanvas.Density;
    }

    public byte[] ToPng()
    {
        var (width, height) = (columns * Side, (Pictures.Count + columns - 1) / columns * Side);
        var light = ChipCanvas.ToVector(SKColor.Parse(set.Style.Light));
        var bytes = new byte[width * height * 4];
        Parallel.For(
            1,
            Pictures.Count,
            place =>
            {
                // Light from one lamp spans several chips and must not show where they overlap, so it fades across the
                // overlap instead of being thinned.
                var glowing = Pictures[place] is GlowPicture;
                var lit = glowing ? Vector4.One : light;
                foreach (var (i, pixel) in Paint(Pictures[place]!).Index())
                {
                    var (x, y) = (i % Side, i / Side);
                    var colour = (pixel * lit) with
                    {
                        W = glowing
                            ? pixel.W * ChipCanvas.Share(x) * ChipCanvas.Share(y)
                            : Thinned(Thinned(pixel.W, x), y),
                    };
                    var at = ((place / columns * Side + y) * width + place % columns * Side + x) * 4;
                    for (var channel = 0; channel < 4; channel++)
                        bytes[at + channel] = (byte)(Math.Clamp(colour[channel], 0, 1) * 255 + 0.5f);
                }
            }
        );
        using var image = SKImage.FromPixelCopy(new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), bytes);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return png!.ToArray();
    }

    /// <summary>Where two chips overlap, each is thinned so that together they are as opaque as one; else shadows show a grid.</summary>
    static float Thinned(float alpha, int pixel) =>
        ChipCanvas.IsShared(pixel) ? 1 - MathF.Sqrt(Math.Max(1 - alpha, 0)) : alpha;

    Vector4[] Paint(ChipPicture picture) =>
        picture switch
        {
            ThingPicture thing => Paint(thing),
            GlowPicture glow => Paint(glow),
            _ => new GroundPainter(set, (GroundPicture)picture).Paint(),
        };

    Vector4[] Paint(GlowPicture glow) =>
        ChipCanvas.Render(
            Side,
            canvas =>
            {
                canvas.Scale(1 / ChipCanvas.UnitsPerPixel);
                canvas.Translate(-ChipCanvas.Origin, -ChipCanvas.Origin);
                foreach (var source in glow.Glows.Split('|').Select(each => each.Split(' ')))
                {
                    var drawing = set.Art.Thing(source[0]);
                    // The parts are those that showed on the source's own cell.
                    ChipCanvas.Draw(
                        canvas,
                        drawing.ToSvg(new(source[0], source[1])),
                        (
                            int.Parse(source[2], CultureInfo.InvariantCulture),
                            int.Parse(source[3], CultureInfo.InvariantCulture)
                        )
                    );
                }
            }
        );

    Vector4[] Paint(ThingPicture thing) =>
        ChipCanvas.Render(
            Side,
            canvas =>
            {
                canvas.Scale(1 / ChipCanvas.UnitsPerPixel);
                canvas.Translate(-ChipCanvas.Origin, -ChipCanvas.Origin);
                ChipCanvas.Draw(canvas, set.Art.Thing(thing.Drawing).ToSvg(thing), (0, thing.IsCrown ? 1 : 0));
            }
        );
}
