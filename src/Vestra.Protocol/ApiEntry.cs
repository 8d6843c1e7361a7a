namespace Vestra.Protocol;

/// <summary>
/// An entry of a request's list, whose fields are those of its primary constructor as a request's are. A list is a map
/// of its entries under the keys that its sender gives them, most often "0", "1" and so on.
/// </summary>
public abstract record ApiEntry
{
    /// <summary>The entry's fields in their order, each under its key.</summary>
    public IEnumerable<KeyValuePair<string, object?>> Fields() => RecordShape.Of(GetType()).Write(this, []);

    /// <summary>Reads an entry of this kind from its fields; a key that the entry does not name is passed over.</summary>
    /// <exception cref="FormatException">A field is missing, or of another kind than the entry's.</exception>
    public static T Read<T>(IReadOnlyDictionary<string, object?> fields)
        where T : ApiEntry => (T)RecordShape.Of(typeof(T)).Read(fields);

    /// <summary>
    /// A list of entries as a map keyed "_0", "_1"... in their order, for a section whose reader takes the entries in the
    /// order that they come, whatever their keys.
    /// </summary>
    public static IReadOnlyDictionary<string, T> Keyed<T>(IEnumerable<T> entries)
        where T : ApiEntry => entries.Index().ToDictionary(entry => $"_{entry.Index}", entry => entry.Item);

    /// <summary>The keys of an entry of this kind, in their order.</summary>
    public static IReadOnlyList<string> KeysOf<T>()
        where T : ApiEntry => RecordShape.Of(typeof(T)).Keys;

    /// <summary>The name of the served table whose rows are entries of this kind.</summary>
    public static string TableOf<T>()
        where T : ApiEntry => RecordShape.Of(typeof(T)).Table;
}
