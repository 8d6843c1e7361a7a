using System.Text.Json;

namespace Vestra.Content;

/// <summary>Every output of the build, by path under the output folder.</summary>
public sealed class BuiltFiles
{
    const string ResourcePrefix = "resources/";

    readonly OutputStore store;
    readonly ILookup<string, string> resources;

    internal BuiltFiles(OutputStore store, IEnumerable<string> paths)
    {
        this.store = store;
        Paths = new SortedSet<string>(paths, StringComparer.Ordinal);
        resources = Paths
            .Where(path => path.StartsWith(ResourcePrefix))
            .ToLookup(path => Path.ChangeExtension(path[ResourcePrefix.Length..], null));
    }

    public IReadOnlySet<string> Paths { get; }

    /// <summary>The resource paths, as the game asks for them: no "resources/" and no extension.</summary>
    public IEnumerable<string> Resources => resources.Select(group => group.Key);

    public bool HasResource(string resourcePath) => resources.Contains(resourcePath);

    /// <summary>The files that make up a resource, such as a picture and its sheet.</summary>
    public IEnumerable<string> FilesOf(string resourcePath) => resources[resourcePath];

    public byte[] Read(string path) => File.ReadAllBytes(store.FullPath(path));

    /// <summary>What the last build left at a path that this one has not written yet, or null.</summary>
    public byte[]? ReadEarlier(string path) => File.Exists(store.FullPath(path)) ? Read(path) : null;

    public long SizeOf(string path) => new FileInfo(store.FullPath(path)).Length;

    /// <summary>A hash of the file's bytes, known without reading it.</summary>
    public Fingerprint HashOf(string path) => store.HashOf(path);

    /// <summary>The names of the sprites in a picture; none when there is no such picture.</summary>
    public IReadOnlyList<string> SpriteNames(string resourcePath)
    {
        var sheet = $"{ResourcePrefix}{resourcePath}.sheet";
        if (!Paths.Contains(sheet))
            return [];
        using var json = JsonDocument.Parse(Read(sheet));
        return [.. json.RootElement.GetProperty("sprites").EnumerateArray().Select(s => $"{s.GetProperty("name")}")];
    }
}
