/*
 * Packs cutouts into one picture and keeps only the encoded PNG and a JSON sheet of names,
 * rectangles and pivots. The constructor does all the work: it sizes the shelves, draws each
 * cutout at its place, encodes the result and then disposes of the cutouts. Places come back in
 * the order of the sprites, and both the drawing and the sheet rely on that when they zip the two.
 */
using System.Text.Json;
using SkiaSharp;

namespace Vestra.Content.Figures;

/// <summary>Cutouts packed on shelves into one picture, with the sheet that names them.</summary>
sealed class PackedSheet
{
    /// <summary>Pixels to a layout unit, in every figure picture.</summary>
    public const float Density = 1.5f;

    const int Gap = 2;

    public PackedSheet(string name, Cutout cutout, bool fullColour = false)
        : this([(name, cutout)], fullColour) { }

    /// <summary>Disposes of the cutouts. Only a picture with gradients needs <paramref name="fullColour"/>.</summary>
    public PackedSheet(IEnumerable<(string Name, Cutout Cutout)> cutouts, bool fullColour = false)
    {
        // Listed once, because a lazy sequence would draw its cutouts anew each time it was read.
        // At least one is needed, or Max below throws.
        var sprites = cutouts.ToList();
        var places = Pack([.. sprites.Select(sprite => sprite.Cutout.Image.Info.Size)]);
        using var whole = Cutout.Draw(
            new(0, 0, places.Max(place => place.Right), places.Max(place => place.Bottom)),
            canvas =>
            {
                foreach (var (sprite, place) in sprites.Zip(places))
                    canvas.DrawImage(sprite.Cutout.Image, place.Left, place.Top, SKSamplingOptions.Default);
            }
        );
        using var pixels = whole.Image.PeekPixels();
        Png = fullColour ? Encode(pixels) : PalettePng.Encode(pixels.GetPixelSpan<uint>(), pixels.Width, pixels.Height);
        Sheet = JsonSerializer.SerializeToUtf8Bytes(new { scale = Density, sprites = sprites.Zip(places, Describe) });
        sprites.ForEach(sprite => sprite.Cutout.Dispose());
    }

    public byte[] Png { get; }

    public byte[] Sheet { get; }

    static byte[] Encode(SKPixmap pixels)
    {
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.None, zLibLevel: 4))!;
        return png.ToArray();
    }

    /// <summary>
    /// The rectangle is in layout units, so 30 pixels become 20. The pivot is a fraction measured
    /// from the bottom left: an origin 10 pixels down in a height of 40 gives 0.75.
    /// </summary>
    static object Describe((string Name, Cutout Cutout) sprite, SKRectI place) =>
        new
        {
            name = sprite.Name,
            rect = Array.ConvertAll([place.Left, place.Top, place.Width, place.Height], pixels => pixels / Density),
            pivot = (float[])[sprite.Cutout.Origin.X / place.Width, 1 - sprite.Cutout.Origin.Y / place.Height],
        };

    static SKRectI[] Pack(SKSizeI[] sizes)
    {
        var side = (int)(Math.Sqrt(sizes.Sum(size => size.Width * size.Height)) * 1.3);
        var places = new SKRectI[sizes.Length];
        var (x, top, bottom) = (0, 0, 0);
        // Going from tall to short wastes little height on a shelf. The index travels along so
        // that each place lands in its sprite's own slot.
        foreach (var (index, size) in sizes.Index().OrderByDescending(entry => entry.Item.Height))
        {
            // A sprite wider than the side still goes on an empty shelf, and the picture widens to
            // hold it.
            if (x > 0 && x + size.Width > side)
                (x, top) = (0, bottom + Gap);
            places[index] = SKRectI.Create(x, top, size.Width, size.Height);
            (x, bottom) = (x + size.Width + Gap, Math.Max(bottom, top + size.Height));
        }
        return places;
    }
}
