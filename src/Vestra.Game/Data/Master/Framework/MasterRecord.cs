using System.Globalization;

namespace Vestra.Game;

/// <summary>Typed reading of one record of a section. A missing or malformed field throws an error that names it.</summary>
public readonly struct MasterRecord(string key, Dictionary<string, object?> fields)
{
    /// <summary>The record's key in its section.</summary>
    public string Key => key;

    public Dictionary<string, object?> Fields => fields;

    /// <summary>The entries of a record that is a list as replies write it: a map keyed "_0", "_1" and so on.</summary>
    public IEnumerable<MasterRecord> Entries => Enumerable.Range(0, fields.Count).Select(i => $"_{i}").Select(Child);

    /// <summary>The records of a section, in order.</summary>
    public static IEnumerable<MasterRecord> All(Dictionary<string, object?> section) =>
        section.Select(entry => new MasterRecord(entry.Key, FieldsOf(entry.Value, entry.Key)));

    /// <summary>A row of a built-in text as a record, its columns named in order. The first column is its key.</summary>
    public static MasterRecord FromRow(string[] columns, string[] values) =>
        new(values[0], columns.Zip(values).ToDictionary(field => field.First, object? (field) => field.Second));

    public bool Has(string name) => fields.GetValueOrDefault(name) != null;

    /// <summary>Throws unless the record has these fields, whatever their values.</summary>
    public MasterRecord Require(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            if (!fields.ContainsKey(name))
                throw Missing(name);
        }
        return this;
    }

    public string Text(string name) => OptionalText(name) ?? throw Missing(name);

    public string? OptionalText(string name) =>
        fields.GetValueOrDefault(name) switch
        {
            null => null,
            string text => text,
            _ => throw new FormatException($"The field \"{name}\" of record {key} is not a text."),
        };

    /// <summary>A text in which "@" stands for a line break.</summary>
    public string Lines(string name) => Text(name).Replace('@', '\n');

    public int Int(string name) =>
        int.TryParse(Text(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Malformed(name, "an integer");

    public int OptionalInt(string name, int fallback = 0) => Has(name) ? Int(name) : fallback;

    /// <summary>The integers of the fields prefix + 1 to prefix + count.</summary>
    public List<int> Ints(string prefix, int count)
    {
        var values = new List<int>(count);
        for (var i = 1; i <= count; i++)
            values.Add(Int(prefix + i));
        return values;
    }

    /// <summary>An integer of which only 1 means true.</summary>
    public bool Flag(string name) => Int(name) == 1;

    public float Float(string name) =>
        float.TryParse(Text(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Malformed(name, "a number");

    public DateTime Date(string name) =>
        DateTime.TryParse(Text(name), CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Malformed(name, "a date");

    /// <summary>A field that is itself a map.</summary>
    public MasterRecord Child(string name)
    {
        var path = $"{key}.{name}";
        return new(path, FieldsOf(fields.GetValueOrDefault(name), path));
    }

    public MasterRecord? OptionalChild(string name) => Has(name) ? Child(name) : null;

    internal static Dictionary<string, object?> FieldsOf(object? record, string key) =>
        record as Dictionary<string, object?> ?? throw new FormatException($"Record {key} is not a map.");

    KeyNotFoundException Missing(string name) => new($"Record {key} has no field \"{name}\".");

    FormatException Malformed(string name, string kind) =>
        new($"The field \"{name}\" of record {key} is not {kind}: \"{Text(name)}\".");
}
