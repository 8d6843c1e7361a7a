namespace Vestra.Protocol;

/// <summary>
/// Sections of a reply that go out together, each a field of the record under its own key at the reply's top: most
/// often a list of entries, keyed "_0", "_1"... as a reply's lists are. The group is in a reply when its first section
/// is, and then every section that is not nullable must be there too.
/// </summary>
public abstract record ApiSections
{
    /// <summary>The sections in their order, each under its key, without those that are null.</summary>
    public IEnumerable<KeyValuePair<string, object?>> Fields() => RecordShape.Of(GetType()).Write(this, []);

    /// <summary>The group of this kind in a decoded reply; null when the reply does not carry it.</summary>
    /// <exception cref="FormatException">A section is missing, or of another kind than the group's.</exception>
    public static T? In<T>(IReadOnlyDictionary<string, object?> reply)
        where T : ApiSections
    {
        var shape = RecordShape.Of(typeof(T));
        return reply.GetValueOrDefault(shape.Keys[0]) == null ? null : (T)shape.Read(reply);
    }
}
