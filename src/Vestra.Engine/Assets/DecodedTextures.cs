using SkiaSharp;

namespace Vestra.Engine;

/// <summary>The picture files whose pixels are in memory. A scene change frees them, which bounds memory to one scene's art.</summary>
sealed class DecodedTextures : IDisposable
{
    readonly List<Texture> textures = [];

    /// <summary>Decoding ahead for the next scene, so the change to it keeps them.</summary>
    readonly List<Texture> ahead = [];

    public void Add(Texture texture) => textures.Add(texture);

    public void AddAhead(Texture texture) => ahead.Add(texture);

    /// <summary>The pixels decoded ahead whose worker has finished since the last look, each once.</summary>
    public List<SKImage> TakeForUpload() =>
        [.. ahead.Concat(textures).Select(texture => texture.TakeForUpload()).OfType<SKImage>()];

    /// <summary>Frees this scene's pictures; those decoded ahead stay for the next one, whose change frees them.</summary>
    public void Release()
    {
        textures.ForEach(texture => texture.Release());
        textures.Clear();
        textures.AddRange(ahead);
        ahead.Clear();
    }

    /// <summary>Frees the pictures that have not been drawn since that frame.</summary>
    public void ReleaseUnusedSince(int frame) =>
        textures.RemoveAll(texture =>
        {
            if (texture.UsedSince(frame))
                return false;
            texture.Release();
            return true;
        });

    public void Dispose()
    {
        ahead.ForEach(texture => texture.Release());
        ahead.Clear();
        Release();
    }
}
