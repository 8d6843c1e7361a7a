using System.Text;
using System.Text.Json;

namespace Vestra.Engine;

/// <summary>
/// Reads the store's file as far as it can be read. A byte-order mark, UTF-16, a fraction or a number beyond 32 bits is
/// no damage; text that stops short, garbage, a list in place of the object, a key written twice or a value nested past
/// all reason is.
/// </summary>
static class StoreFile
{
    /// <summary>The game writes flat values; anything nested deeper than this came from outside and is dropped.</summary>
    const int DeepestValue = 64;

    static readonly JsonReaderOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = int.MaxValue,
    };

    /// <summary>The values that could be read; <paramref name="whole"/> is false when anything could not.</summary>
    public static Dictionary<string, object> Read(byte[] bytes, out bool whole)
    {
        var values = new Dictionary<string, object>();
        whole = false;
        try
        {
            whole = ReadObject(AsUtf8(bytes), values);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            // What came before the fault stays read.
        }
        return values;
    }

    static bool ReadObject(byte[] json, Dictionary<string, object> values)
    {
        var reader = new Utf8JsonReader(json, Lenient);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            return false;
        var whole = true;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            // The game writes each key once: a second one came from outside, and which of them holds is unknown.
            if (values.ContainsKey(key))
                whole = false;
            if (ReadValue(ref reader, json) is { } value)
                values[key] = value;
            else
                whole = false;
        }
        if (reader.TokenType != JsonTokenType.EndObject)
            return false;
        return !reader.Read() && whole;
    }

    static object? ReadValue(ref Utf8JsonReader reader, byte[] json)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.String:
                return reader.GetString()!;
            case JsonTokenType.Number when reader.TryGetInt32(out var number):
                return number;
            case JsonTokenType.StartObject or JsonTokenType.StartArray:
                var start = (int)reader.TokenStartIndex;
                var depth = reader.CurrentDepth;
                var deepest = depth;
                while (reader.Read() && reader.CurrentDepth > depth)
                    deepest = Math.Max(deepest, reader.CurrentDepth);
                if (reader.TokenType is not (JsonTokenType.EndObject or JsonTokenType.EndArray))
                    throw new JsonException("The file ends inside a value.");
                var end = (int)reader.BytesConsumed;
                return deepest - depth > DeepestValue
                    ? null
                    : new StoredJson(Encoding.UTF8.GetString(json, start, end - start), false);
            default:
                var raw = Encoding.UTF8.GetString(reader.ValueSpan);
                return new StoredJson(raw, reader.TokenType == JsonTokenType.Number);
        }
    }

    /// <summary>Drops a UTF-8 byte-order mark and turns UTF-16, with a mark or without, into UTF-8.</summary>
    static byte[] AsUtf8(byte[] bytes)
    {
        var (encoding, skip) = bytes switch
        {
            [0xEF, 0xBB, 0xBF, ..] => (null, 3),
            [0xFF, 0xFE, ..] => (Encoding.Unicode, 2),
            [0xFE, 0xFF, ..] => (Encoding.BigEndianUnicode, 2),
            [not 0, 0, ..] => (Encoding.Unicode, 0),
            [0, not 0, ..] => (Encoding.BigEndianUnicode, 0),
            _ => ((Encoding?)null, 0),
        };
        if (encoding == null)
            return skip == 0 ? bytes : bytes[skip..];
        var strict = (Encoding)encoding.Clone();
        strict.DecoderFallback = DecoderFallback.ExceptionFallback;
        return Encoding.UTF8.GetBytes(strict.GetString(bytes, skip, bytes.Length - skip));
    }
}
