using System.Globalization;

namespace Vestra.Content;

/// <summary>One record of a reply section: the game's field names in order, every value a text.</summary>
public sealed class TableRecord
{
    internal OrderedDictionary<string, string> Fields { get; } = [];

    public object this[string key]
    {
        set => Fields.Add(key, Convert.ToString(value, CultureInfo.InvariantCulture)!);
    }

    /// <summary>The fields of a record in their order; those that are null are left out, as a reply leaves them.</summary>
    public static TableRecord Of(ApiEntry entry)
    {
        var record = new TableRecord();
        foreach (var (key, value) in entry.Fields())
            if (value != null)
                record[key] = value;
        return record;
    }

    /// <summary>Adds one field for each value, with "#" in the key counting from 1.</summary>
    public TableRecord Numbered<T>(string key, IEnumerable<T> values)
        where T : notnull
    {
        foreach (var (index, value) in values.Index())
            this[key.Replace("#", $"{index + 1}")] = value;
        return this;
    }

    /// <summary>Adds numbered goods, with "*" in the key standing for "type", "id" and "num".</summary>
    public TableRecord Goods(string key, TableGoods[] goods) =>
        Numbered(key.Replace("*", "type"), goods.Select(slot => slot.Kind))
            .Numbered(key.Replace("*", "id"), goods.Select(slot => slot.Id))
            .Numbered(key.Replace("*", "num"), goods.Select(slot => slot.Count));
}
