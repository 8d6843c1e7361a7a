using System.IO.Compression;

namespace Vestra.Engine;

/// <summary>A downloaded archive of resources. It holds no file open, and its assets go when nothing uses them.</summary>
public sealed class Bundle
{
    public const string Extension = ".vbundle";

    const int LargestSized = 64 << 20;

    readonly string path;
    readonly HashSet<string> files;
    readonly AssetStore store;

    Bundle(string path)
    {
        this.path = path;
        using var archive = ZipFile.OpenRead(path);
        files = [.. archive.Entries.Select(entry => entry.FullName)];
        store = new(Read);
    }

    /// <summary>Opens a bundle file, or says why it cannot.</summary>
    public static Bundle? Open(string path, out string? error)
    {
        try
        {
            error = null;
            return new(path);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            error = failure.Message;
            return null;
        }
    }

    /// <summary>The asset of that name, which may be one sprite of a sheet, or null.</summary>
    public T? Load<T>(string name)
        where T : Asset =>
        store.Load<T>(name) ?? (typeof(T) == typeof(Sprite) ? LoadAll<T>().Find(asset => asset.Name == name) : null);

    public List<T> LoadAll<T>()
        where T : Asset => store.LoadAll<T>(files);

    MemoryStream? Read(string file)
    {
        if (!files.Contains(file) || !File.Exists(path))
            return null;
        using var archive = ZipFile.OpenRead(path);
        if (archive.GetEntry(file) is not { } found)
            return null;
        using var entry = found.Open();
        // Sized as the archive says, so that a large picture is not copied again and again as the stream grows; a size
        // beyond reason, from a damaged file, only grows as the bytes come.
        var copy = new MemoryStream((int)Math.Min(found.Length, LargestSized));
        entry.CopyTo(copy);
        copy.Position = 0;
        return copy;
    }
}
