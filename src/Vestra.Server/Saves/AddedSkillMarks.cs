using System.Text.Json;

namespace Vestra.Server;

/// <summary>
/// The skills added to a weapon, as the books tell its entries apart: an entry that holds added skills is carried over
/// only by one of its kind that held the same, or by the workshop's addition of one more; one without any by any entry
/// of its kind, since breaking a weapon's skills down drops them all. A skill is what it does, its id and its values, so
/// a mark leaves out the material that made it (a battle taken up again does not keep that for what it found) and the
/// values of 0 at its end. Skills are sorted, since a weapon holds no two of one type.
/// </summary>
static class AddedSkillMarks
{
    /// <summary>The mark of an entry without added skills.</summary>
    public const string None = "";

    /// <summary>More than any skill has; beyond it the text is not one that the game writes.</summary>
    const int MostValues = 256;

    /// <summary>The mark of what an entry holds; a text that does not read as skills is its own mark, so it is only kept.</summary>
    public static string Of(SavedItem item)
    {
        if (item._addskill is not { } text || text is "" or "0")
            return None;
        try
        {
            using var json = JsonDocument.Parse(text);
            var root = json.RootElement;
            var count = root.ValueKind == JsonValueKind.Object ? Number(root, "no") : 0;
            return Join(Enumerable.Range(0, Math.Max(0, count)).Select(i => Skill(root.GetProperty($"d{i}"))));
        }
        catch (Exception error)
            when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return "?" + text;
        }
    }

    /// <summary>One skill's mark.</summary>
    public static string Skill(int skillId, IEnumerable<int> values)
    {
        var list = values.ToList();
        while (list.Count > 0 && list[^1] == 0)
            list.RemoveAt(list.Count - 1);
        return $"{skillId}({string.Join(",", list)})";
    }

    /// <summary>The mark of an entry that held <paramref name="mark"/> and has gained one skill more.</summary>
    public static string Adding(string mark, string skill) =>
        Join(mark.Split(' ', StringSplitOptions.RemoveEmptyEntries).Append(skill));

    /// <summary>The kind of the books that an entry with the mark counts as: a skilled entry is a kind of its own.</summary>
    public static string Kind(string plainKind, string mark) => mark == None ? plainKind : $"{plainKind}+{mark}";

    static string Join(IEnumerable<string> skills) => string.Join(" ", skills.Order(StringComparer.Ordinal));

    static string Skill(JsonElement skill)
    {
        var count = Number(skill, "no");
        if (count > MostValues)
            throw new FormatException($"A skill cannot have {count} values.");
        return Skill(Number(skill, "id"), Enumerable.Range(0, Math.Max(0, count)).Select(k => Number(skill, $"p{k}")));
    }

    static int Number(JsonElement json, string name) => json.TryGetProperty(name, out var value) ? value.GetInt32() : 0;
}
