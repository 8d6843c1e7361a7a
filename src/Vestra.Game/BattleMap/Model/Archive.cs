namespace Vestra.Game;

/// <summary>
/// Moves values between fields and a stored record, in either direction, so that a record's keys are listed once and its
/// writer and reader cannot drift apart. Reading takes an absent key as its default, and refuses a value of another
/// kind than the writer's, a count out of range and an index outside its list with an <see cref="InvalidDataException"/>.
/// </summary>
public sealed class Archive
{
    // A damaged count must not exhaust the memory.
    const int MostElements = 10_000;

    Archive(JsonRecord record, bool isReading) => (Record, IsReading) = (record, isReading);

    public delegate void Element<T>(ref T item, int index);

    public JsonRecord Record { get; }

    public bool IsReading { get; }

    public static Archive Reading(JsonRecord? record) => new(record ?? [], isReading: true);

    public static Archive Writing() => new([], isReading: false);

    /// <summary>Writes the value and returns it, or returns what the record holds.</summary>
    public int Value(string key, int value, int absent = 0)
    {
        if (IsReading)
            return Read(key, absent);
        Record.Add(key, value);
        return value;
    }

    public void Value(string key, ref int value, int absent = 0) => value = Value(key, value, absent);

    public void Value(string key, ref float value, float absent = 0)
    {
        if (IsReading)
            value = Record.GetValue(key) is int whole ? whole : Read(key, absent);
        else
            Record.Add(key, value);
    }

    public void Value(string key, ref bool value, bool absent = false)
    {
        if (IsReading)
            value = Read(key, absent);
        else
            Record.Add(key, value);
    }

    public string Value(string key, string? value)
    {
        if (IsReading)
            return Record.GetValue(key) is null ? "" : Read(key, "");
        Record.Add(key, value ?? "");
        return value ?? "";
    }

    /// <summary>A value that is left out of the record while it is the usual one.</summary>
    public void Optional(string key, ref int value, int usual = 0)
    {
        if (IsReading || value != usual)
            Value(key, ref value, usual);
    }

    public int Optional(string key, int value, int usual = 0)
    {
        Optional(key, ref value, usual);
        return value;
    }

    public void Optional(string key, ref float value, float usual)
    {
        if (IsReading || value != usual)
            Value(key, ref value, usual);
    }

    public void Optional(string key, ref bool value, bool usual = false)
    {
        if (IsReading || value != usual)
            Value(key, ref value, usual);
    }

    /// <summary>A reference into a list, stored as its index; none is left out.</summary>
    public void Reference<T>(string key, ref T? item, List<T> list)
        where T : class
    {
        var index = Optional(key, item == null ? -1 : list.IndexOf(item), -1);
        if (IsReading)
            item = index < 0 ? null : list.ElementAtOrDefault(index) ?? throw Refused(key, $"no element {index}");
    }

    /// <summary>A count and the keys of each element. Reading replaces what the list holds.</summary>
    public void List<T>(string countKey, List<T> list, Element<T> element, bool optional = false)
        where T : new()
    {
        if (IsReading)
        {
            var count = Read(countKey, 0);
            if (count is < 0 or > MostElements)
                throw Refused(countKey, $"a count of {count}");
            list.Clear();
            list.AddRange(Enumerable.Range(0, count).Select(_ => new T()));
        }
        else if (list.Count > 0 || !optional)
        {
            Record.Add(countKey, list.Count);
        }
        var items = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list);
        for (var i = 0; i < items.Length; i++)
            element(ref items[i], i);
    }

    public void Numbers(string countKey, string stem, List<int> list, bool optional = false) =>
        List(countKey, list, (ref number, i) => Value(stem + i, ref number), optional);

    public void Pairs(
        string countKey,
        string keyStem,
        string valueStem,
        Dictionary<int, int> map,
        bool optional = false
    )
    {
        List<(int Key, int Value)> pairs = [.. map.Select(pair => (pair.Key, pair.Value))];
        List(
            countKey,
            pairs,
            (ref pair, i) => pair = (Value(keyStem + i, pair.Key), Value(valueStem + i, pair.Value)),
            optional
        );
        if (!IsReading)
            return;
        map.Clear();
        pairs.ForEach(pair => map[pair.Key] = pair.Value);
    }

    /// <summary>The archive of a nested object, made on first use.</summary>
    public Archive Within(string key)
    {
        if (!IsReading && !Record.Has(key))
            Record.Add(key, new JsonRecord());
        return new(IsReading ? ReadRecord(key) : Record.GetRecord(key)!, IsReading);
    }

    /// <summary>A nested record that its owner writes and reads.</summary>
    public void Nested(string key, Func<JsonRecord> write, Action<JsonRecord> read)
    {
        if (IsReading)
            read(ReadRecord(key));
        else
            Record.Add(key, write());
    }

    /// <summary>The value under the key, the default when it is absent; one of another kind is refused.</summary>
    T Read<T>(string key, T absent) =>
        Record.GetValue(key) switch
        {
            T value => value,
            null when !Record.Has(key) => absent,
            var other => throw Refused(key, $"{other ?? "null"} where the writer puts a {typeof(T).Name}"),
        };

    // A record without keys prints as null.
    JsonRecord ReadRecord(string key) => Record.GetValue(key) is null ? [] : Read<JsonRecord>(key, []);

    static InvalidDataException Refused(string key, string what) => new($"\"{key}\" holds {what}.");
}
