namespace Vestra.Protocol;

/// <summary>
/// An entry of a request's list, whose fields are those of its primary constructor as a request's are. A list is a map
/// of its entries under the keys that its sender gives them, most often "0", "1" and so on.
/// </summary>
public abstract record ApiEntry
{
    /// <summary>The entry's fields in their order, each under its key.</summary>
    public IEnumerable<KeyValuePair<string, object?>> Fields() => RecordShape.Of(GetType()).Write(this, []);
}
