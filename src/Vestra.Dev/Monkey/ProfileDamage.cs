using System.IO.Hashing;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vestra.Dev;

/// <summary>
/// A way in which a file of the profile comes to harm while the game is down: an outside edit, a failing disk, a tool
/// that rewrites a file in another encoding, a server that lost its database. Each one is the same every time it meets
/// the same files, so that a replay meets it again.
/// </summary>
/// <param name="Name">How a script names it.</param>
/// <param name="IsHarmless">Only the form is unusual; the game reads it whole and need not say anything.</param>
/// <param name="Applies">Whether the profile holds what this damage harms.</param>
/// <param name="Apply">Damages the profile folder, with the host's server stopped.</param>
public sealed record ProfileDamage(
    string Name,
    string What,
    bool IsHarmless,
    Func<DamagedProfile, bool> Applies,
    Action<DamagedProfile> Apply
)
{
    const string SuspendRecord = "StageInterruptData";
    const string SuspendStage = "StageInterruptDataId";
    const string LostClear = "stageClearFlag";
    const string BundleList = "ASSETBUNDLE_LIST_DATA";

    /// <summary>Deeper than any reader should follow.</summary>
    const int Nesting = 100_000;

    public static readonly ProfileDamage[] All =
    [
        Prefs("prefs-truncated", "prefs.json cut off halfway", text => text[..(text.Length / 2)]),
        PrefsBytes("prefs-garbage", "prefs.json overwritten with noise", Noise),
        Prefs("prefs-array", "prefs.json inside a top-level array", text => $"[{text}]"),
        Prefs(
            "prefs-nested",
            "prefs.json with a value nested far too deep",
            text =>
                text.TrimEnd()[..^1].TrimEnd() + $",\n  \"x\": {new string('[', Nesting)}{new string(']', Nesting)}\n}}"
        ),
        PrefsBytes(
            "prefs-utf16",
            "prefs.json rewritten as UTF-16",
            bytes => [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes(Encoding.UTF8.GetString(bytes))]
        ),
        PrefsBytes(
            "prefs-bom",
            "prefs.json given a byte order mark",
            bytes => [.. Encoding.UTF8.GetPreamble(), .. bytes],
            harmless: true
        ),
        Prefs(
            "prefs-big-number",
            "prefs.json given a number beyond 32 bits",
            text => text.TrimEnd()[..^1].TrimEnd() + ",\n  \"x\": 3000000000\n}",
            harmless: true
        ),
        Prefs("prefs-fraction", "prefs.json with a whole number written as a fraction", Fraction, harmless: true),
        Suspended("suspend-state-text", "the suspend record's state not a number", record => record["state"] = "x"),
        Suspended("suspend-state-zero", "the suspend record's state 0", record => record["state"] = 0),
        Suspended("suspend-state-max", "the suspend record's state 2^31-1", record => record["state"] = int.MaxValue),
        Suspended("suspend-money", "the suspend record's money huge", record => record["money"] = int.MaxValue),
        Suspended(
            "suspend-token",
            "the suspend record's stage token unknown",
            record => record["stageTokenId"] = "0123456789abcdef0123456789abcdef"
        ),
        new(
            "suspend-stage",
            "the suspend record's stage id unknown",
            false,
            profile => profile.HasKey(SuspendRecord),
            profile => profile.Edit(keys => keys[SuspendStage] = "999-9")
        ),
        new(
            "suspend-json",
            "the suspend record's JSON cut off",
            false,
            profile => profile.HasKey(SuspendRecord),
            profile =>
                profile.Edit(keys =>
                {
                    var text = keys[SuspendRecord]!.GetValue<string>();
                    keys[SuspendRecord] = text[..(text.Length / 2)];
                })
        ),
        new(
            "lost-clear",
            "the record of a clear not yet sent made \"x,y,z\"",
            false,
            profile => profile.Keys() != null,
            profile => profile.Edit(keys => keys[LostClear] = "x,y,z")
        ),
        new(
            "bundle-list",
            "the list of downloaded bundles overwritten with noise",
            false,
            profile => profile.HasKey(BundleList),
            profile => profile.Edit(keys => keys[BundleList] = "_0|1name|1\u0001\u0002|1size|1-5|garbage")
        ),
        new("empty-table", "a cached table emptied, with its check value made to match", false, HasTable, EmptyTable),
        new(
            "device-id-empty",
            "the device id emptied",
            false,
            profile => File.Exists(profile.DeviceId),
            profile => File.WriteAllText(profile.DeviceId, "")
        ),
        new(
            "device-id-long",
            "the device id made 300 letters long",
            false,
            profile => File.Exists(profile.DeviceId),
            profile => File.WriteAllText(profile.DeviceId, new string('f', 300))
        ),
        new(
            "server-database",
            "the local server's database deleted",
            false,
            profile => File.Exists(profile.Database),
            profile =>
            {
                foreach (var file in Directory.GetFiles(Path.GetDirectoryName(profile.Database)!, "server.db*"))
                    File.Delete(file);
            }
        ),
    ];

    /// <summary>The damage of that name.</summary>
    public static ProfileDamage Named(string name) =>
        Array.Find(All, damage => damage.Name == name)
        ?? throw new FormatException(
            $"There is no damage \"{name}\"; there are {string.Join(", ", All.Select(each => each.Name))}."
        );

    /// <summary>Damages the host's profile while its game is down, with its server stopped meanwhile.</summary>
    public void Inflict(GameHost host)
    {
        host.Server.Stop();
        try
        {
            Apply(DamagedProfile.Of(host));
        }
        finally
        {
            host.Server.Start();
        }
    }

    /// <summary>Whether only the hub reads what this damage harms, so that a game still on the title cannot have met it.</summary>
    public bool IsReadPastTitle => Name == "lost-clear";

    /// <summary>Whether the damage takes the server's stored account away, which the device must then set its save aside for.</summary>
    public bool LosesAccount => Name == "server-database";

    static ProfileDamage Prefs(string name, string what, Func<string, string> change, bool harmless = false) =>
        PrefsBytes(name, what, bytes => Encoding.UTF8.GetBytes(change(Encoding.UTF8.GetString(bytes))), harmless);

    static ProfileDamage PrefsBytes(string name, string what, Func<byte[], byte[]> change, bool harmless = false) =>
        new(
            name,
            what,
            harmless,
            profile => profile.Keys() != null,
            profile => File.WriteAllBytes(profile.Prefs, change(File.ReadAllBytes(profile.Prefs)))
        );

    static ProfileDamage Suspended(string name, string what, Action<JsonObject> change) =>
        new(
            name,
            what,
            false,
            profile => profile.HasKey(SuspendRecord),
            profile =>
                profile.Edit(keys =>
                {
                    var record = JsonNode.Parse(keys[SuspendRecord]!.GetValue<string>())!.AsObject();
                    change(record);
                    keys[SuspendRecord] = record.ToJsonString();
                })
        );

    /// <summary>Bytes drawn from the file's own, so that the same file is damaged the same way.</summary>
    static byte[] Noise(byte[] bytes)
    {
        var random = new Random((int)Crc32.HashToUInt32(bytes));
        var noise = new byte[Math.Max(bytes.Length / 3, 64)];
        random.NextBytes(noise);
        return noise;
    }

    /// <summary>The first whole number of the file, such as 12, written as 12.0.</summary>
    static string Fraction(string text)
    {
        var keys = JsonNode.Parse(text)!.AsObject();
        var (key, value) = keys.First(pair => pair.Value?.GetValueKind() == JsonValueKind.Number);
        var number = value!.GetValue<int>();
        return text.Replace($"\"{key}\": {number},", $"\"{key}\": {number}.0,");
    }

    static bool HasTable(DamagedProfile profile) =>
        profile.Keys() is { } keys && keys.Any(pair => pair.Key.StartsWith("Data_") && pair.Key.EndsWith("CRC"));

    /// <summary>The first cached table, emptied, and its check value that of no text, as a careless repair leaves it.</summary>
    static void EmptyTable(DamagedProfile profile) =>
        profile.Edit(keys =>
        {
            var key = keys.First(pair => pair.Key.StartsWith("Data_") && pair.Key.EndsWith("CRC")).Key;
            var table = key[..^"CRC".Length];
            File.WriteAllText(Path.Combine(profile.Folder, "files", "vzq", "MstData", table), "");
            keys[key] = Crc32.HashToUInt32([]).ToString(System.Globalization.CultureInfo.InvariantCulture);
        });
}

/// <summary>The files of a profile, while the game is down.</summary>
public sealed class DamagedProfile(string folder, string database)
{
    public static DamagedProfile Of(GameHost host) =>
        new(host.Runtime.Options.ProfileFolder, Path.Combine(host.Server.Options.DataFolder, "server.db"));

    public string Folder => folder;

    public string Prefs => Path.Combine(folder, "prefs.json");

    public string DeviceId => Path.Combine(folder, "device-id");

    public string Database => database;

    /// <summary>The stored keys, or null when the file is missing or does not read as the game writes it.</summary>
    public JsonObject? Keys()
    {
        try
        {
            return File.Exists(Prefs) ? JsonNode.Parse(File.ReadAllBytes(Prefs)) as JsonObject : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public bool HasKey(string key) => Keys()?.ContainsKey(key) == true;

    /// <summary>Changes the stored keys and writes them back in the game's own form.</summary>
    public void Edit(Action<JsonObject> change)
    {
        var keys = Keys() ?? throw new InvalidOperationException("prefs.json does not read.");
        change(keys);
        File.WriteAllText(
            Prefs,
            keys.ToJsonString(
                new JsonSerializerOptions
                {
                    WriteIndented = true,
                    Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
                }
            )
        );
    }
}
