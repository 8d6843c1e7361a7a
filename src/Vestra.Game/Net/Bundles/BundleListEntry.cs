using System.Collections;

namespace Vestra.Game;

/// <summary>One bundle of the server's list.</summary>
/// <param name="fileName">The bundle's key: its path without the bundle extension.</param>
/// <param name="Fault">Why the entry must not be fetched, or null when it is sound.</param>
public sealed record BundleListEntry(string fileName, long fileTime, long size, string? Fault = null)
{
    public static BundleListEntry Read(object? value)
    {
        var fields = value as IDictionary;
        var name = Text("name") ?? "";
        if (
            name.Length <= Bundle.Extension.Length
            || !long.TryParse(Text("time"), out var time)
            || !long.TryParse(Text("size"), out var size)
        )
            return new(name, 0, 0, "malformed list entry");

        var key = name[..^Bundle.Extension.Length];
        return key.Split('/').All(IsPlainName)
            ? new(key, time, size)
            : new(key, time, 0, "path leaves the assets folder");

        string? Text(string field) => fields?.Contains(field) == true ? fields[field] as string : null;
    }

    // Backslashes, drive letters and trailing dots or spaces all steer a path on Windows.
    static bool IsPlainName(string part) =>
        part.Trim('.', ' ').Length > 0 && !part.Any(letter => letter is '\\' or ':' || char.IsControl(letter));
}
