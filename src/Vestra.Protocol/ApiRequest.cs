namespace Vestra.Protocol;

/// <summary>
/// The fields of one path's request, as the game writes them and the server reads them. A request is a record whose
/// primary constructor's parameters are its fields, named by their keys, in the order in which they go out. The common
/// block, the general parameters and the save set are written around them by the game's client.
/// </summary>
/// <remarks>
/// A field's kind is its parameter's type: <see cref="int"/> for a number, <see cref="string"/> for a text, and
/// <see cref="IReadOnlyDictionary{TKey, TValue}"/> of strings to values for a map that the request passes on as it is,
/// and of string or integer keys to an <see cref="ApiEntry"/> for a list of entries. A nullable field reads as null when it is missing or nil; one marked <see cref="OmittedAttribute"/>
/// is left out of the body when it is null, where any other null goes out as nil.
/// </remarks>
public abstract record ApiRequest
{
    /// <summary>The request's fields in their order, each under its key, with the save set in its place.</summary>
    public IEnumerable<KeyValuePair<string, object?>> Fields(
        IEnumerable<KeyValuePair<string, object?>>? saveSet = null
    ) => RecordShape.Of(GetType()).Write(this, saveSet ?? []);

    /// <summary>The path that the request is sent to, after the API's base.</summary>
    public string Path => RecordShape.Of(GetType()).Path;

    /// <summary>Whether the save set always goes with the request; others take it only in some cases, or never.</summary>
    public bool CarriesSaveSet => RecordShape.Of(GetType()).CarriesSaveSet;

    /// <summary>Reads a request of this kind from a decoded body.</summary>
    /// <exception cref="FormatException">A field is missing, or of another kind than the request's.</exception>
    public static T Read<T>(IReadOnlyDictionary<string, object?> body)
        where T : ApiRequest => (T)RecordShape.Of(typeof(T)).Read(body);

    /// <summary>The path of a request of this kind.</summary>
    public static string PathOf<T>()
        where T : ApiRequest => RecordShape.Of(typeof(T)).Path;

    /// <summary>The keys of a request of this kind, in their order.</summary>
    public static IReadOnlyList<string> KeysOf<T>()
        where T : ApiRequest => RecordShape.Of(typeof(T)).Keys;
}
