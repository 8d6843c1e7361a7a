using SkiaSharp;

namespace Vestra.Engine;

/// <summary>Pixels: a picture file that is decoded when first drawn, or the result of off-screen drawing.</summary>
public class Texture : Asset
{
    readonly Func<byte[]?>? read;

    internal Texture(string name, Func<byte[]?>? read)
        : base(name) => this.read = read;

    public virtual int Width => Image?.Width ?? 0;

    public virtual int Height => Image?.Height ?? 0;

    internal SKImage? Image
    {
        get
        {
            lastUse = Clock.Frame;
            return Pixels ??= Decode();
        }
    }

    private protected SKImage? Pixels { get; set; }

    /// <summary>Whether its pixels are in memory.</summary>
    public bool IsDecoded => Pixels != null;

    /// <summary>The frame in which it was last drawn or measured.</summary>
    int lastUse = -1;

    /// <summary>A texture from the bytes of a picture file, or null when they are none.</summary>
    public static Texture? FromFile(string name, byte[] bytes) =>
        SKBitmap.DecodeBounds(bytes).IsEmpty ? null : new(name, () => bytes);

    internal bool UsedSince(int frame) => lastUse >= frame;

    /// <summary>Frees the pixels. A picture file is decoded again when next drawn.</summary>
    public void Release()
    {
        Pixels?.Dispose();
        Pixels = null;
    }

    SKImage? Decode()
    {
        if (read?.Invoke() is not { } bytes)
            return null;
        using var encoded = SKImage.FromEncodedData(bytes);
        if (encoded == null)
            return null;
        using var bitmap = new SKBitmap(encoded.Width, encoded.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixels = bitmap.PeekPixels();
        encoded.ReadPixels(pixels, 0, 0, SKImageCachingHint.Disallow);
        bitmap.SetImmutable();
        PerRun.Get<DecodedTextures>().Add(this);
        return SKImage.FromBitmap(bitmap);
    }
}
