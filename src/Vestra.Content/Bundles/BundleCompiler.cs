/*
 * Emits the streaming bundles at once, but puts off the others, which are made from files that
 * other compilers build. Compile checks the rules and queues the packing; that step groups the
 * built files by bundle, emits the archives and queues List, which needs their sizes and hashes
 * for the manifest. Both kinds of bundle are zip archives written by the same overload of Pack.
 */
using System.IO.Compression;

namespace Vestra.Content;

/// <summary>
/// Packs built resources into the bundles that the server offers, as content/bundles.csv says, and writes the bundles
/// that the game carries with it, as content/streaming.csv says.
/// </summary>
public sealed class BundleCompiler : IContentCompiler
{
    const string Folder = "bundles/";
    const string Extension = ".vbundle";

    /// <summary>Every entry has this date, so that equal files make equal archives.</summary>
    static readonly DateTimeOffset EntryDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    const string StreamingFolder = "resources/StreamingAssets/";

    public void Compile(BuildContext build)
    {
        // Comes before the check for bundles.csv, since streaming bundles do not depend on that
        // table.
        EmitStreaming(build);
        if (build.Source("bundles.csv") is not { } table)
            return;
        var rules = CsvRow.Read(table).ToList();
        // Checked here rather than in the queued step, so a broken rule shows before anything is
        // packed.
        if (rules.Find(rule => rule["folder"] == "" || rule["key"] == "") is { } broken)
            throw broken.Fault("A rule needs a folder and a key", "fill in both");
        build.Afterwards(built => Pack(build, built, rules));
    }

    static void Pack(BuildContext build, BuiltFiles built, List<CsvRow> rules)
    {
        // A "*" in the key stands for the resource's name: key "unit_*" puts a resource named hero
        // into unit_hero.vbundle, while a key without it gathers all matches in one bundle. A
        // resource that matches rules with different keys goes into each of their bundles.
        var bundles = (
            from rule in rules
            from resource in built.Resources
            let name = Path.GetFileName(resource)
            where Matches(rule["folder"], resource, name)
            from file in built.FilesOf(resource)
            group file by rule["key"].Replace("*", name) + Extension
        ).ToList();

        foreach (var files in bundles)
        {
            // Made from the paths and hashes of the files, so it is known without building the
            // archive.
            var inputs = Fingerprint.Of(files, files.Select(built.HashOf));
            build.Emit(Folder + files.Key, inputs, () => Archive(built, files));
        }
        build.Afterwards(packed => List(build, packed, bundles.Select(files => files.Key)));
    }

    /// <summary>A folder takes every resource directly in it; one that ends in "*" only those whose names begin so.</summary>
    static bool Matches(string folder, string resource, string name) =>
        folder.EndsWith('*')
            ? resource == $"{Path.GetDirectoryName(folder)!.Replace('\\', '/')}/{name}"
                && name.StartsWith(Path.GetFileName(folder)[..^1], StringComparison.Ordinal)
            : resource == $"{folder}/{name}";

    /// <summary>Each row a bundle of one text asset, which names a template of the game's code by its path.</summary>
    static void EmitStreaming(BuildContext build)
    {
        if (build.Source("streaming.csv") is not { } table)
            return;
        foreach (var row in CsvRow.Read(table))
        {
            if (row["bundle"] == "" || row["asset"] == "" || row["template"] == "")
                throw row.Fault("A bundle needs a name, an asset and a template", "fill in all three");
            var text = System.Text.Encoding.UTF8.GetBytes(row["template"]);
            build.Emit(StreamingFolder + row["bundle"] + Extension, Pack([(row["asset"] + ".txt", text)]));
        }
    }

    static byte[] Archive(BuiltFiles built, IEnumerable<string> files) =>
        Pack(files.Select(file => (Path.GetFileName(file), built.Read(file))));

    static byte[] Pack(IEnumerable<(string Name, byte[] Bytes)> files)
    {
        using var bytes = new MemoryStream();
        // The archive has to be closed before the bytes are read, because closing writes the zip
        // directory. ToArray still works on the memory stream that this closes too.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in files)
            {
                var entry = archive.CreateEntry(name, CompressionLevel.NoCompression);
                // Must be set before the entry is opened, since an archive being created refuses
                // it afterwards.
                entry.LastWriteTime = EntryDate;
                using var stream = entry.Open();
                stream.Write(content);
            }
        }
        return bytes.ToArray();
    }

    static void List(BuildContext build, BuiltFiles built, IEnumerable<string> names)
    {
        const string path = Folder + "manifest.json";
        // Sorted, because Updated compares the lists in order. The time of 0 only fills the place
        // until Updated sets the real one.
        var bundles = names
            .Order(StringComparer.Ordinal)
            .Select(name => new BundleManifest.Entry(
                name,
                built.SizeOf(Folder + name),
                0,
                built.HashOf(Folder + name).Value
            ));
        // If no bundle has changed, Updated returns the earlier manifest, so its version stays
        // too.
        var earlier = BundleManifest.Parse(built.ReadEarlier(path));
        build.Emit(path, earlier.Updated(bundles, DateTimeOffset.UtcNow.ToUnixTimeSeconds()).ToJson());
    }
}
