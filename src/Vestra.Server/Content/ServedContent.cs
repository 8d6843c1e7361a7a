using System.Collections.Concurrent;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;

namespace Vestra.Server;

/// <summary>The tables and the list of bundles, as they were when the server started. Handlers must not change them.</summary>
sealed class ServedContent
{
    readonly Dictionary<string, Fields> tables = [];
    readonly ConcurrentDictionary<(Type, string), object> records = new();

    public ServedContent(string folder)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in Directory.GetFiles(Path.Combine(folder, "tables"), "*.json").Order(StringComparer.Ordinal))
        {
            var bytes = File.ReadAllBytes(file);
            hash.AppendData(bytes);
            tables[Path.GetFileNameWithoutExtension(file)] = Parse(bytes);
        }
        TablesVersion = Convert.ToHexStringLower(hash.GetHashAndReset())[..16];

        var manifest = Parse(File.ReadAllBytes(Path.Combine(folder, "bundles", "manifest.json")));
        BundlesVersion = manifest.Text("version");
        Bundles = [.. manifest.Map("bundles").Rows];
        StageDataVersion = ReadStageDataVersion(Path.Combine(folder, "bundles", "Data.vbundle"));
    }

    public string TablesVersion { get; }

    public string BundlesVersion { get; }

    public List<Fields> Bundles { get; }

    /// <summary>Read from the served stage files themselves, so that it is never above theirs.</summary>
    public int StageDataVersion { get; }

    /// <summary>The table that goes out as that reply section: its records by id.</summary>
    public Fields this[string section] => tables[section];

    /// <summary>A table as records of its rows, by id in table order: read once, and shared by every request.</summary>
    /// <exception cref="FormatException">A row lacks a field of its record, or holds another kind.</exception>
    public IReadOnlyDictionary<string, T> Table<T>()
        where T : ApiEntry => Table<T>(ApiEntry.TableOf<T>());

    /// <summary>A table of several of one kind of record, by its name.</summary>
    public IReadOnlyDictionary<string, T> Table<T>(string name)
        where T : ApiEntry =>
        (IReadOnlyDictionary<string, T>)
            records.GetOrAdd(
                (typeof(T), name),
                _ => new OrderedDictionary<string, T>(
                    tables[name]
                        .Select(row => KeyValuePair.Create(row.Key, ApiEntry.Read<T>(Fields.Of((Fields)row.Value!))))
                )
            );

    /// <summary>The record of an id.</summary>
    /// <exception cref="FormatException">The table has no row of that id, which ends the request with an error reply.</exception>
    public T Row<T>(int id)
        where T : ApiEntry =>
        OptionalRow<T>(id) ?? throw new FormatException($"{ApiEntry.TableOf<T>()} has no row {id}.");

    /// <summary>The record of an id; null where the table has none.</summary>
    public T? OptionalRow<T>(int id)
        where T : ApiEntry => Table<T>().GetValueOrDefault($"{id}");

    static Fields Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        return (Fields)Convert(document.RootElement);

        static object Convert(JsonElement value) =>
            value.ValueKind switch
            {
                JsonValueKind.Object => Map(value.EnumerateObject().Select(field => (field.Name, field.Value))),
                JsonValueKind.Array => Map(value.EnumerateArray().Select((item, i) => ($"_{i}", item))),
                _ => value.ToString(),
            };

        static Fields Map(IEnumerable<(string Key, JsonElement Value)> entries) =>
            new(entries.Select(entry => KeyValuePair.Create(entry.Key, (object?)Convert(entry.Value))));
    }

    static int ReadStageDataVersion(string bundle)
    {
        using var archive = ZipFile.OpenRead(bundle);
        if (archive.GetEntry("stageDataVersion.txt") is not { } entry)
            return 0;
        using var reader = new StreamReader(entry.Open());
        return int.Parse(reader.ReadToEnd());
    }
}
