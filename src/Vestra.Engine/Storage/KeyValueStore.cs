using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vestra.Engine;

/// <summary>Integers and strings by key, kept as one JSON file that is replaced whole.</summary>
sealed class KeyValueStore
{
    static readonly JsonWriterOptions Format = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly Dictionary<string, object> values = [];
    readonly string path;
    readonly bool sync;
    bool changed;

    public KeyValueStore(string path, bool sync)
    {
        this.path = path;
        this.sync = sync;
        if (File.Exists(path))
            Read();
    }

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        changed |= !value.Equals(Get(key));
        values[key] = value;
    }

    public void Remove(string key) => changed |= values.Remove(key);

    public void Clear()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    public void Flush()
    {
        if (!changed)
            return;
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Format))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        changed = false;
        Files.Replace(path, buffer.WrittenSpan, sync);
    }

    void Read()
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] =
                    entry.Value.ValueKind == JsonValueKind.Number ? entry.Value.GetInt32() : entry.Value.ToString();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            // Only an outside edit can damage the file. Keep it for the player and start empty.
            File.Move(path, path + ".damaged", overwrite: true);
            values.Clear();
        }
    }
}
