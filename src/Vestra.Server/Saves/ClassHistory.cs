using System.Text.Json;

namespace Vestra.Server;

/// <summary>
/// The classes that a unit had before its class changes, with the level of each change, as its save record keeps them.
/// The weapon shop offers by them, so they change only as the class does: the temple's change adds the class that was,
/// and a notice's command may write them afresh.
/// </summary>
static class ClassHistory
{
    /// <summary>The whole entries of the history, oldest first; none for a record that has none or cannot be read.</summary>
    public static List<(int ClassId, int Level)> Of(SavedUnit unit)
    {
        if (unit._general_parameter is not { } text)
            return [];
        string? history;
        try
        {
            using var json = JsonDocument.Parse(text);
            history =
                json.RootElement.ValueKind == JsonValueKind.Object
                && json.RootElement.TryGetProperty("ssHistory", out var value)
                && value.ValueKind == JsonValueKind.String
                    ? value.GetString()
                    : null;
        }
        catch (JsonException)
        {
            return [];
        }
        var numbers = (history ?? "").Split(',').Select(part => int.TryParse(part, out var n) ? n : -1).ToArray();
        var entries = new List<(int ClassId, int Level)>();
        for (var i = 1; i + 1 < numbers.Length; i += 2)
            entries.Add((numbers[i + 1], numbers[i]));
        return entries;
    }

    /// <summary>
    /// Whether the unit's history can follow from the one that it had: the same, or, where its class was changed, with
    /// the class that it left added at the end.
    /// </summary>
    public static bool Follows(SavedUnit was, SavedUnit unit)
    {
        var (before, after) = (Of(was), Of(unit));
        if (after.SequenceEqual(before))
            return true;
        return unit._classId != was._classId
            && after.Count == before.Count + 1
            && after.Take(before.Count).SequenceEqual(before)
            && after[^1].ClassId == was._classId;
    }
}
