using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vestra.Server;

/// <summary>
/// What the server knows about one account: for each feature a plain class, kept as JSON under the class's name. A
/// handler changes the object that <see cref="Get"/> gives, and the request's success stores it.
/// </summary>
sealed class Records(long id, Func<string, string?> read)
{
    // A save set's rows were once kept as texts, numbers and all; they read as the numbers they hold.
    static readonly JsonSerializerOptions Json = new()
    {
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    readonly Dictionary<string, (object Value, string? Stored)> loaded = [];

    public long Id => id;

    /// <summary>A new object if none is stored. Renaming the class or a property loses what was stored under it.</summary>
    public T Get<T>()
        where T : class, new()
    {
        var kind = typeof(T).Name;
        if (!loaded.TryGetValue(kind, out var record))
        {
            var stored = read(kind);
            loaded[kind] = record = (stored == null ? new T() : JsonSerializer.Deserialize<T>(stored, Json)!, stored);
        }
        return (T)record.Value;
    }

    public IEnumerable<(string Kind, string Json, string? FindingKey)> Changes() =>
        from entry in loaded
        let json = JsonSerializer.Serialize(entry.Value.Value, Json)
        where json != entry.Value.Stored
        select (entry.Key, json, (entry.Value.Value as IFindable)?.FindingKey);
}
