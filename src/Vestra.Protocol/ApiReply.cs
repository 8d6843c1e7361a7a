namespace Vestra.Protocol;

/// <summary>
/// A section of a reply, as the server writes it and the game reads it. A section is a record whose primary
/// constructor's parameters are its fields, named by their keys, in the order in which they go out; its
/// <see cref="SectionAttribute"/> names the key that it goes under.
/// </summary>
/// <remarks>
/// Every leaf of a reply travels as text, so a number is read only from its decimal text. A field's kind is its
/// parameter's type: <see cref="int"/>, <see cref="float"/>, <see cref="string"/>, <see cref="object"/> for a value
/// that the game does not read, an <see cref="ApiEntry"/> for a map of fields of its own, or an
/// <see cref="IReadOnlyList{T}"/> of integers or of entries, which goes out as a map keyed "_0", "_1"... A nullable field is left out when it is null and reads as null when it is missing or
/// nil, unless it is marked <see cref="PresentAttribute"/>, which the section must hold; any other field must be there
/// and of its kind.
/// </remarks>
public abstract record ApiReply
{
    /// <summary>The section's fields in their order, each under its key, without those that are null.</summary>
    public IEnumerable<KeyValuePair<string, object?>> Fields() => RecordShape.Of(GetType()).Write(this, []);

    /// <summary>The key that the section goes under.</summary>
    public string Key => RecordShape.Of(GetType()).Section;

    /// <summary>The section of this kind in a decoded reply; null when the reply has none.</summary>
    /// <exception cref="FormatException">The section is not a map, or a field is missing or of another kind.</exception>
    public static T? In<T>(IReadOnlyDictionary<string, object?> reply)
        where T : ApiReply =>
        reply.GetValueOrDefault(KeyOf<T>()) switch
        {
            null => null,
            IReadOnlyDictionary<string, object?> fields => Read<T>(fields),
            _ => throw new FormatException($"The section \"{KeyOf<T>()}\" is not a map."),
        };

    /// <summary>Reads a section of this kind from its fields.</summary>
    /// <exception cref="FormatException">A field is missing, or of another kind than the section's.</exception>
    public static T Read<T>(IReadOnlyDictionary<string, object?> fields)
        where T : ApiReply => (T)RecordShape.Of(typeof(T)).Read(fields);

    /// <summary>The key of a section of this kind.</summary>
    public static string KeyOf<T>()
        where T : ApiReply => RecordShape.Of(typeof(T)).Section;
}
