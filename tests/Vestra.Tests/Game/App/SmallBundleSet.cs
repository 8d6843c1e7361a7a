/*
 * Builds a content folder of its own from linked tables, a copied Data bundle and two short text
 * files that stand as bundles, and points the host's server at it. Deleting the file at PathOf
 * takes a bundle away while the manifest still lists it, and publishing it again brings it back.
 */
using System.Text.Json;

namespace Vestra.Tests;

/// <summary>Makes a host's server offer just two bundles, which a test can change or take away.</summary>
sealed class SmallBundleSet : IDisposable
{
    public const string First = "first.vbundle";
    public const string Second = "second.vbundle";

    readonly TempFolder content = new();
    readonly Dictionary<string, int> times = new() { [First] = 1, [Second] = 1 };
    readonly GameHost host;

    public SmallBundleSet(GameHost host)
    {
        this.host = host;
        Directory.CreateSymbolicLink(Path.Combine(content.Path, "tables"), Path.Combine(BuiltContent.Folder, "tables"));
        Directory.CreateDirectory(PathOf(""));
        File.Copy(Path.Combine(BuiltContent.Folder, "bundles", "Data.vbundle"), PathOf("Data.vbundle"));
        Publish(First);
        Publish(Second);
    }

    /// <summary>Puts up a new version of the bundle.</summary>
    public void Publish(string name)
    {
        // The count goes up before it is written, so the constructor's first publishing writes
        // "version 2". That text has 9 characters, the size the manifest gives, as long as the
        // version has one digit.
        File.WriteAllText(PathOf(name), $"version {++times[name]}");
        var bundles = times.Select(each => new
        {
            name = each.Key,
            size = 9,
            time = each.Value,
            hash = "",
        });
        File.WriteAllText(
            PathOf("manifest.json"),
            JsonSerializer.Serialize(new { version = times.Values.Sum(), bundles })
        );
        host.Server.Options = host.Server.Options with { ContentFolder = content.Path };
    }

    public string PathOf(string name) => Path.Combine(content.Path, "bundles", name);

    public void Dispose() => content.Dispose();
}
