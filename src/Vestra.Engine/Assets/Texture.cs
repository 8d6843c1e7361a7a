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
            return Pixels ??= TakeAhead() ?? Decode();
        }
    }

    /// <summary>The pixels being decoded on a worker for a picture that is about to be drawn.</summary>
    Task<SKImage?>? ahead;

    private protected SKImage? Pixels { get; set; }

    /// <summary>Its pixels decoded ahead have been handed to the renderer to be uploaded before their first draw.</summary>
    bool handedOver;

    /// <summary>Whether its pixels are in memory, or decoded ahead and waiting to be drawn.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "The result is read only once the decoding has completed."
    )]
    public bool IsDecoded => Pixels != null || ahead is { IsCompletedSuccessfully: true, Result: not null };

    /// <summary>The frame in which it was last drawn or measured.</summary>
    int lastUse = -1;

    /// <summary>
    /// Told of every picture file decoded on the thread that draws, with the milliseconds it took: what a frame spends
    /// so is what decoding ahead did not catch.
    /// </summary>
    public static event Action<string, double>? DecodedOnDraw;

    /// <summary>Told of every picture whose first draw had to wait for its decoding ahead, with how long it waited.</summary>
    public static event Action<string, double>? AheadAwaited;

    /// <summary>A texture from the bytes of a picture file, or null when they are none.</summary>
    public static Texture? FromFile(string name, byte[] bytes) =>
        SKBitmap.DecodeBounds(bytes).IsEmpty ? null : new(name, () => bytes);

    internal bool UsedSince(int frame) => lastUse >= frame;

    /// <summary>
    /// Starts decoding its pixels on a worker, for a picture that the next scene will draw; the first draw takes them,
    /// waiting for the worker if it must. A scene change does not free them, the next one does.
    /// </summary>
    public void DecodeAhead()
    {
        if (Pixels != null || ahead != null || read?.Invoke() is not { } bytes)
            return;
        ahead = Task.Run(() => Decode(bytes));
        PerRun.Get<DecodedTextures>().AddAhead(this);
    }

    /// <summary>
    /// The pixels decoded ahead, once the worker has finished with them, for the renderer to upload before they are first
    /// drawn; null until then, and after they have been handed over once.
    /// </summary>
    internal SKImage? TakeForUpload()
    {
        if (handedOver || ahead is not { IsCompletedSuccessfully: true })
            return null;
        handedOver = true;
        return Pixels ??= TakeAhead();
    }

    /// <summary>Frees the pixels. A picture file is decoded again when next drawn.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "The continuation reads the result of a decoding that has completed."
    )]
    public void Release()
    {
        Pixels?.Dispose();
        Pixels = null;
        handedOver = false;
        if (ahead is { } pending)
            pending.ContinueWith(decoded => decoded.Result?.Dispose(), TaskScheduler.Default);
        ahead = null;
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "The first draw of a picture must have its pixels, so it waits for the worker; the wait is measured in real time for the benchmarks."
    )]
    SKImage? TakeAhead()
    {
        if (ahead is not { } pending)
            return null;
        ahead = null;
        if (pending.IsCompleted)
            return pending.Result;
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        var image = pending.Result;
        AheadAwaited?.Invoke(Name, System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        return image;
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "A decoding on the thread that draws is measured in real time for the benchmarks."
    )]
    SKImage? Decode()
    {
        if (read?.Invoke() is not { } bytes)
            return null;
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        var image = Decode(bytes);
        if (image != null)
            PerRun.Get<DecodedTextures>().Add(this);
        DecodedOnDraw?.Invoke(Name, System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        return image;
    }

    /// <summary>Touches nothing but its own objects, so that it can run on a worker.</summary>
    static SKImage? Decode(byte[] bytes)
    {
        using var encoded = SKImage.FromEncodedData(bytes);
        if (encoded == null)
            return null;
        using var bitmap = new SKBitmap(encoded.Width, encoded.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixels = bitmap.PeekPixels();
        encoded.ReadPixels(pixels, 0, 0, SKImageCachingHint.Disallow);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
