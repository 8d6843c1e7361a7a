using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vestra.Game;

/// <summary>
/// The JSON object of every stored record. It prints without spaces, keys in the order added, and as <c>null</c> when
/// it has no keys. Reading never fails: a key that is absent or holds another kind of value gives the fallback.
/// </summary>
public sealed class JsonRecord : IEnumerable<KeyValuePair<string, object?>>
{
    static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    // Values are int, float, bool, string, JsonRecord or null.
    readonly OrderedDictionary<string, object?> fields = [];

    public int Count => fields.Count;

    /// <summary>Anything that is not a JSON object reads as a record without keys.</summary>
    public static JsonRecord Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return [];
        try
        {
            using var document = JsonDocument.Parse(text);
            return Convert(document.RootElement) as JsonRecord ?? [];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return [];
        }
    }

    /// <summary>The record under a key of the key-value store.</summary>
    public static JsonRecord Load(string storeKey) => Parse(Prefs.GetString(storeKey));

    /// <summary>Like <see cref="Load"/>, but null when nothing is stored under the key.</summary>
    public static JsonRecord? Find(string storeKey) =>
        Prefs.GetString(storeKey) is { Length: > 0 } text ? Parse(text) : null;

    public void Store(string storeKey) => Prefs.SetString(storeKey, ToString());

    public void Add(string key, int value) => fields[key] = value;

    public void Add(string key, float value) => fields[key] = value;

    public void Add(string key, bool value) => fields[key] = value;

    public void Add(string key, string? value) => fields[key] = value;

    public void Add(string key, JsonRecord? value) => fields[key] = value;

    public bool Has(string key) => fields.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => GetValue(key) as int? ?? fallback;

    /// <summary>The length of a list whose elements have keys of their own, so never more than there are keys.</summary>
    public int GetCount(string key) => Math.Clamp(GetInt(key), 0, Count);

    public float GetFloat(string key, float fallback = 0) =>
        GetValue(key) as float? ?? GetValue(key) as int? ?? fallback;

    public bool GetBool(string key, bool fallback = false) => GetValue(key) as bool? ?? fallback;

    [return: NotNullIfNotNull(nameof(fallback))]
    public string? GetString(string key, string? fallback = "") => GetValue(key) as string ?? fallback;

    /// <summary>The nested record, or null when the key is absent.</summary>
    public JsonRecord? GetRecord(string key) => Has(key) ? GetValue(key) as JsonRecord ?? [] : null;

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => fields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Compact))
            Write(writer, this);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    internal object? GetValue(string key) => fields.GetValueOrDefault(key);

    static object? Convert(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var record = new JsonRecord();
                foreach (var property in element.EnumerateObject())
                    record.fields[property.Name] = Convert(property.Value);
                return record;
            case JsonValueKind.Number when element.TryGetInt32(out var whole):
                return whole;
            case JsonValueKind.Number when element.TryGetSingle(out var real) && float.IsFinite(real):
                return real;
            case JsonValueKind.True or JsonValueKind.False:
                return element.GetBoolean();
            case JsonValueKind.String:
                return element.GetString();
            default:
                return null;
        }
    }

    static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case JsonRecord { Count: > 0 } record:
                writer.WriteStartObject();
                foreach (var (key, member) in record.fields)
                {
                    writer.WritePropertyName(key);
                    Write(writer, member);
                }
                writer.WriteEndObject();
                break;
            case int whole:
                writer.WriteNumberValue(whole);
                break;
            case float real:
                writer.WriteNumberValue(real);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            default:
                writer.WriteNullValue();
                break;
        }
    }
}
