/*
 * Loads assets by path through the open function it is given and remembers what it found. The
 * public loads all go through At, which looks up the type and path and calls Read only on a miss.
 * The dictionary has no lock, so loads must not run on several threads at once.
 */
namespace Vestra.Engine;

/// <summary>Turns the files of a folder or an archive into assets, each once. Pixels and samples are read when first used.</summary>
sealed class AssetStore(Func<string, Stream?> open)
{
    /// <summary>
    /// Empty results are kept too, so a path that had nothing is not tried again.
    /// </summary>
    readonly Dictionary<(Type, string), Asset[]> loaded = [];

    public T? Load<T>(string path)
        where T : Asset
    {
        if (At<T>(path) is [T first, ..])
            return first;
        // With nothing at "ui/icons/coin" itself, the sheet "ui/icons" is loaded and searched for
        // a sprite named "coin".
        var slash = path.LastIndexOf('/');
        return slash < 0 ? null : At<T>(path[..slash]).FirstOrDefault(part => part.Name == path[(slash + 1)..]) as T;
    }

    public List<T> LoadAll<T>(string path)
        where T : Asset => [.. At<T>(path).Cast<T>()];

    /// <summary>
    /// "a.png" and "a.sheet" both become "a", which Distinct loads once; the ordinal sort makes the
    /// result independent of the order of the listing.
    /// </summary>
    public List<T> LoadAll<T>(IEnumerable<string> files)
        where T : Asset =>
        [
            .. files
                .Select(file => Path.ChangeExtension(file, null))
                .Distinct()
                .Order(StringComparer.Ordinal)
                .SelectMany(LoadAll<T>),
        ];

    Asset[] At<T>(string path)
    {
        if (!loaded.TryGetValue((typeof(T), path), out var assets))
            loaded[(typeof(T), path)] = assets = Read(typeof(T), path);
        return assets;
    }

    Asset[] Read(Type type, string path)
    {
        var name = Path.GetFileName(path);
        if (type == typeof(Sprite) && Bytes(path + ".sheet") is { } sheet)
            return SpriteSheet.Parse(sheet, new Texture(name, () => Bytes(path + ".png")));
        if (type == typeof(TextAsset) && (Bytes(path + ".txt") ?? Bytes(path + ".bytes")) is { } text)
            return [new TextAsset(name, text)];
        if (type == typeof(AudioClip) && AudioClip.Open(name, () => open(path + ".wav")) is { } clip)
            return [clip];
        return [];
    }

    byte[]? Bytes(string file)
    {
        using var stream = open(file);
        if (stream == null)
            return null;
        // Skips the copy when the stream exposes its buffer and the data fills it exactly; spare
        // capacity would otherwise show up as trailing bytes.
        if (stream is MemoryStream { Position: 0 } memory && memory.TryGetBuffer(out var held) && Whole(held))
            return held.Array;
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    /// <summary>Whether the bytes fill their array, which can then be taken as it is.</summary>
    static bool Whole(ArraySegment<byte> bytes) => bytes.Offset == 0 && bytes.Count == bytes.Array!.Length;
}
