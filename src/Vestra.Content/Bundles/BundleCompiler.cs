using System.IO.Compression;

namespace Vestra.Content;

/// <summary>Packs built resources into the bundles that the server offers, as content/bundles.csv says.</summary>
public sealed class BundleCompiler : IContentCompiler
{
    const string Folder = "bundles/";
    const string Extension = ".vbundle";

    /// <summary>Every entry has this date, so that equal files make equal archives.</summary>
    static readonly DateTimeOffset EntryDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public void Compile(BuildContext build)
    {
        if (build.Source("bundles.csv") is not { } table)
            return;
        var rules = CsvRow.Read(table).ToList();
        if (rules.Find(rule => rule["folder"] == "" || rule["key"] == "") is { } broken)
            throw broken.Fault("A rule needs a folder and a key", "fill in both");
        build.Afterwards(built => Pack(build, built, rules));
    }

    static void Pack(BuildContext build, BuiltFiles built, List<CsvRow> rules)
    {
        var bundles = (
            from rule in rules
            from resource in built.Resources
            let name = Path.GetFileName(resource)
            where resource == $"{rule["folder"]}/{name}"
            from file in built.FilesOf(resource)
            group file by rule["key"].Replace("*", name) + Extension
        ).ToList();

        foreach (var files in bundles)
        {
            var inputs = Fingerprint.Of(files, files.Select(built.HashOf));
            build.Emit(Folder + files.Key, inputs, () => Archive(built, files));
        }
        build.Afterwards(packed => List(build, packed, bundles.Select(files => files.Key)));
    }

    static byte[] Archive(BuiltFiles built, IEnumerable<string> files)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var file in files)
            {
                var entry = archive.CreateEntry(Path.GetFileName(file), CompressionLevel.NoCompression);
                entry.LastWriteTime = EntryDate;
                using var stream = entry.Open();
                stream.Write(built.Read(file));
            }
        }
        return bytes.ToArray();
    }

    static void List(BuildContext build, BuiltFiles built, IEnumerable<string> names)
    {
        const string path = Folder + "manifest.json";
        var bundles = names
            .Order(StringComparer.Ordinal)
            .Select(name => new BundleManifest.Entry(
                name,
                built.SizeOf(Folder + name),
                0,
                built.HashOf(Folder + name).Value
            ));
        var earlier = BundleManifest.Parse(built.ReadEarlier(path));
        build.Emit(path, earlier.Updated(bundles, DateTimeOffset.UtcNow.ToUnixTimeSeconds()).ToJson());
    }
}
