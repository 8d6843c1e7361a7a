namespace Vestra.Engine;

/// <summary>The picture files whose pixels are in memory. A scene change frees them, which bounds memory to one scene's art.</summary>
sealed class DecodedTextures : IDisposable
{
    readonly List<Texture> textures = [];

    public void Add(Texture texture) => textures.Add(texture);

    public void Release()
    {
        textures.ForEach(texture => texture.Release());
        textures.Clear();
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

    public void Dispose() => Release();
}
