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
/// <param name="Rule">What the game must do about it.</param>
/// <param name="Applies">Whether the profile holds what this damage harms.</param>
/// <param name="Apply">Damages the profile folder, with the host's server stopped.</param>
public sealed record ProfileDamage(
    string Name,
    string What,
    DamageRule Rule,
    Func<DamagedProfile, bool> Applies,
    Action<DamagedProfile> Apply
)
{
    const string SuspendRecord = "StageInterruptData";
    const string SuspendStage = "StageInterruptDataId";
    const string LostClear = "stageClearFlag";
    const string BundleList = "ASSETBUNDLE_LIST_DATA";
    const string BundleVersion = "RES_DATA_VERSION_2";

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
                text.TrimEnd()[..^1].TrimEnd()
                + $",\n  \"{Unused(text)}\": {new string('[', Nesting)}{new string(']', Nesting)}\n}}"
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
            rule: DamageRule.ReadWhole
        ),
        Prefs(
            "prefs-big-number",
            "prefs.json given a number beyond 32 bits",
            text => text.TrimEnd()[..^1].TrimEnd() + $",\n  \"{Unused(text)}\": 3000000000\n}}",
            rule: DamageRule.ReadWhole
        ),
        Prefs(
            "prefs-fraction",
            "prefs.json with a whole number written as a fraction",
            Fraction,
            rule: DamageRule.ReadWhole
        ),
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
            DamageRule.NotResumed,
            profile => profile.HasKey(SuspendRecord),
            profile => profile.Edit(keys => keys[SuspendStage] = "999-9")
        ),
        new(
            "suspend-json",
            "the suspend record's JSON cut off",
            DamageRule.NotResumed,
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
            DamageRule.GoesOn,
            profile => profile.Keys() != null,
            profile => profile.Edit(keys => keys[LostClear] = "x,y,z")
        ),
        new(
            "bundle-list",
            "the list of downloaded bundles overwritten with noise",
            DamageRule.Say,
            // The list is read only under the version of a finished download; a list whose download a kill cut short
            // is fetched afresh over the damage, unread, with nothing to say.
            profile => profile.HasKey(BundleList) && profile.HasKey(BundleVersion),
            profile => profile.Edit(keys => keys[BundleList] = "_0|1name|1\u0001\u0002|1size|1-5|garbage")
        ),
        new(
            "empty-table",
            "a cached table emptied, with its check value made to match",
            DamageRule.GoesOn,
            HasTable,
            EmptyTable
        ),
        new(
            "device-id-empty",
            "the device id emptied",
            DamageRule.Say,
            profile => File.Exists(profile.DeviceId),
            profile => File.WriteAllText(profile.DeviceId, "")
        ),
        new(
            "device-id-long",
            "the device id made 300 letters long",
            DamageRule.Say,
            profile => File.Exists(profile.DeviceId),
            profile => File.WriteAllText(profile.DeviceId, new string('f', 300))
        ),
        new(
            "server-database",
            "the local server's database deleted",
            DamageRule.Say,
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

    /// <summary>
    /// Kills the host's game and starts it again as the window would, with the damage that the choice names done
    /// meanwhile. The window refuses to start on a device id that it cannot use, with a line that says so; the player
    /// then puts the old file back, as the line asks, and starts again.
    /// </summary>
    public static DamagedStart Restart(GameHost host, TimeSpan downtime, Func<DamagedProfile, ProfileDamage?> choose)
    {
        ProfileDamage? damage = null;
        Dictionary<string, JsonNode?>? before = null;
        byte[]? id = null;
        var profile = DamagedProfile.Of(host);
        host.Kill(
            downtime,
            () =>
            {
                damage = choose(profile);
                if (damage == null)
                    return;
                before = profile.Keys()?.ToDictionary(pair => pair.Key, pair => pair.Value?.DeepClone());
                id = File.Exists(profile.DeviceId) ? File.ReadAllBytes(profile.DeviceId) : null;
                damage.Inflict(host);
            }
        );
        var refusal = host.Read(Device.IdProblem);
        if (refusal != null && id != null)
            host.Kill(TimeSpan.Zero, () => File.WriteAllBytes(profile.DeviceId, id));
        // Nothing has run yet: the store holds what the game read.
        var unread =
            before == null
                ? []
                : host.Read(() =>
                    before.Where(pair => !IsStored(pair.Key, pair.Value)).Select(pair => pair.Key).ToList()
                );
        host.Launch();
        return new(damage, refusal, unread);
    }

    /// <summary>Whether the store holds the key's value as the file held it; a value that no setter writes is only looked for.</summary>
    static bool IsStored(string key, JsonNode? value) =>
        value?.GetValueKind() switch
        {
            JsonValueKind.Number when value.AsValue().TryGetValue<int>(out var number) => Engine.Prefs.HasKey(key)
                && Engine.Prefs.GetInt(key) == number,
            JsonValueKind.String => Engine.Prefs.HasKey(key) && Engine.Prefs.GetString(key) == value.GetValue<string>(),
            _ => Engine.Prefs.HasKey(key),
        };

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

    /// <summary>Whether the damage takes the server's stored account away, which the device must then set its save aside for.</summary>
    public bool LosesAccount => Name == "server-database";

    /// <summary>A key that the file does not hold yet, so that a value added to it is not a second of one before.</summary>
    static string Unused(string text)
    {
        var key = "x";
        for (var next = 2; text.Contains($"\"{key}\""); next++)
            key = $"x{next}";
        return key;
    }

    static ProfileDamage Prefs(
        string name,
        string what,
        Func<string, string> change,
        DamageRule rule = DamageRule.ReadWholeOrSay
    ) => PrefsBytes(name, what, bytes => Encoding.UTF8.GetBytes(change(Encoding.UTF8.GetString(bytes))), rule);

    static ProfileDamage PrefsBytes(
        string name,
        string what,
        Func<byte[], byte[]> change,
        DamageRule rule = DamageRule.ReadWholeOrSay
    ) =>
        new(
            name,
            what,
            rule,
            profile => profile.Keys() != null,
            profile => File.WriteAllBytes(profile.Prefs, change(File.ReadAllBytes(profile.Prefs)))
        );

    static ProfileDamage Suspended(string name, string what, Action<JsonObject> change) =>
        new(
            name,
            what,
            DamageRule.NotResumed,
            profile => profile.HasKey(SuspendRecord) && ReadsAsObject(profile.Keys()?[SuspendRecord]),
            profile =>
                profile.Edit(keys =>
                {
                    var record = JsonNode.Parse(keys[SuspendRecord]!.GetValue<string>())!.AsObject();
                    change(record);
                    keys[SuspendRecord] = record.ToJsonString();
                })
        );

    /// <summary>Whether a stored suspend record reads as one JSON object, which an earlier damage may have undone.</summary>
    static bool ReadsAsObject(JsonNode? stored)
    {
        try
        {
            return stored?.GetValueKind() == JsonValueKind.String
                && JsonNode.Parse(stored.GetValue<string>()) is JsonObject;
        }
        catch (JsonException)
        {
            return false;
        }
    }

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
        // An earlier damage may have left a number that no whole number of the game's fits; pass over it.
        var (key, value) = keys.First(pair =>
            pair.Value?.GetValueKind() == JsonValueKind.Number && pair.Value.AsValue().TryGetValue<int>(out _)
        );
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

/// <summary>How a restart with a damaged profile went.</summary>
/// <param name="Damage">The damage done, or null when the choice found none that fits.</param>
/// <param name="Refusal">The line with which the window refused to start, before the file was put back.</param>
/// <param name="Unread">The stored keys that the game did not read back as they had been.</param>
public sealed record DamagedStart(ProfileDamage? Damage, string? Refusal, List<string> Unread);

/// <summary>What the game must do about a damaged file, as a player would count on it.</summary>
public enum DamageRule
{
    /// <summary>Read the file whole, or say in a notice what it restored or set aside.</summary>
    ReadWholeOrSay,

    /// <summary>Read the file whole: only its form is unusual.</summary>
    ReadWhole,

    /// <summary>Say in a notice what is wrong, or refuse to start with a line that says it.</summary>
    Say,

    /// <summary>Refuse the suspended battle whole rather than take any of it up.</summary>
    NotResumed,

    /// <summary>Go on without a fault; a table is fetched again, a record dropped.</summary>
    GoesOn,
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

    /// <summary>
    /// The stored keys, or null when the file is missing or does not read as the game writes it, a key written twice
    /// among them.
    /// </summary>
    public JsonObject? Keys()
    {
        try
        {
            return File.Exists(Prefs)
                ? JsonNode.Parse(File.ReadAllBytes(Prefs), null, new() { AllowDuplicateProperties = false })
                    as JsonObject
                : null;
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
