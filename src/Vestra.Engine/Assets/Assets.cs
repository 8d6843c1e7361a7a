namespace Vestra.Engine;

/// <summary>The built-in resources, by path without extension.</summary>
public static class Assets
{
    static AssetStore Store => PerRun.Get(() => new AssetStore(Read));

    /// <summary>The resource, or null when there is none. "Sheet/name" also finds one sprite of a sheet.</summary>
    public static T? Load<T>(string path)
        where T : Asset => Store.Load<T>(path);

    /// <summary>The sprites of the sheet at a path, or else all such resources in the folder of that name.</summary>
    public static List<T> LoadAll<T>(string path)
        where T : Asset
    {
        var found = Store.LoadAll<T>(path);
        var folder = FullPath(path);
        if (found.Count > 0 || !Directory.Exists(folder))
            return found;
        return Store.LoadAll<T>(Directory.EnumerateFiles(folder).Select(file => $"{path}/{Path.GetFileName(file)}"));
    }

    /// <summary>A resource that ought to exist; its absence is logged as a missing asset.</summary>
    public static T? Require<T>(string path)
        where T : Asset
    {
        var asset = Load<T>(path);
        if (asset == null)
            Log.Missing($"{typeof(T).Name} \"{path}\"");
        return asset;
    }

    public static Sprite? Sprite(string path) => Require<Sprite>(path);

    /// <summary>
    /// Frees the pixels of the pictures that the last frame did not draw, such as those of a screen that has gone. They
    /// are decoded again if they are drawn later.
    /// </summary>
    public static void ReleaseUnused()
    {
        PerRun.Get<DecodedTextures>().ReleaseUnusedSince(Clock.Frame - 1);
        FreedPixels.Return();
    }

    static string FullPath(string path) => Path.Combine(Runtime.Current.Options.ResourceFolder, path);

    static Stream? Read(string file)
    {
        var path = FullPath(file);
        return !file.Contains("..") && !Path.IsPathRooted(file) && File.Exists(path) ? File.OpenRead(path) : null;
    }
}
