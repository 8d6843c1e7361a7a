using System.Text.Json;

namespace Vestra.Content;

/// <summary>The list of bundles. The game compares times by size, so a hash alone could not stand in for them.</summary>
public sealed record BundleManifest(long Version, List<BundleManifest.Entry> Bundles)
{
    public sealed record Entry(string Name, long Size, long Time, string Hash);

    /// <summary>An absent or damaged manifest is an empty one, which makes every bundle new.</summary>
    public static BundleManifest Parse(byte[]? json)
    {
        try
        {
            if (
                json != null
                && JsonSerializer.Deserialize<BundleManifest>(json, JsonSerializerOptions.Web)
                    is { Bundles: not null } read
            )
                return read;
        }
        catch (JsonException) { }
        return new(0, []);
    }

    /// <summary>Lists these bundles: an unchanged one keeps its time, and any other gets a later one than all before.</summary>
    public BundleManifest Updated(IEnumerable<Entry> bundles, long now)
    {
        var later = Math.Max(now, Version + 1);
        var times = Bundles.ToDictionary(entry => (entry.Name, entry.Hash), entry => entry.Time);
        var listed = bundles
            .Select(entry => entry with { Time = times.GetValueOrDefault((entry.Name, entry.Hash), later) })
            .ToList();
        return listed.SequenceEqual(Bundles) ? this : new(later, listed);
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, JsonSerializerOptions.Web);
}
