using System.Buffers;
using System.Collections;
using MessagePack;

namespace Vestra.Server;

/// <summary>The bytes of requests and replies: MessagePack in its early form.</summary>
static class Wire
{
    /// <summary>Some five times the fullest save set: a whole roster and storage of weapons with added skills, and an item log of 600 entries, take 217 KB.</summary>
    public const int LargestRequest = 1 << 20;

    /// <summary>Keys and values, some five times the 21,000 of that fullest save set.</summary>
    public const int MostValues = 100_000;

    const int DeepestNesting = 16;

    /// <summary>Integer keys become decimal text, and an array a map keyed by position.</summary>
    /// <exception cref="FormatException">
    /// The body is not one well-formed map, has bytes after it, or holds more than <see cref="MostValues"/> keys and values.
    /// </exception>
    /// <exception cref="Crowded">The requests in flight hold as many values as the server takes.</exception>
    /// <param name="held">Where the request's values are counted beside those of the other requests in flight.</param>
    public static Fields Decode(byte[] body, DecodedValues.Hold? held = null)
    {
        try
        {
            var reader = new MessagePackReader(body);
            var budget = new Budget(MostValues, held);
            var request =
                Read(ref reader, depth: 0, budget) as Fields ?? throw new FormatException("The body is not a map.");
            return reader.End ? request : throw new FormatException("There are bytes after the body's map.");
        }
        catch (Exception error)
            when (error is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            throw new FormatException($"The body does not decode: {error.Message}", error);
        }
    }

    /// <summary>Every leaf goes out as text, a flag as "1" or "0"; any other sequence as a map keyed "_0", "_1"...</summary>
    public static byte[] Encode(Fields reply)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer) { OldSpec = true };
        Write(ref writer, reply);
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    static object? Read(ref MessagePackReader reader, int depth, Budget budget)
    {
        budget.Spend();
        return reader.NextMessagePackType switch
        {
            MessagePackType.String => reader.ReadString(),
            MessagePackType.Integer => reader.ReadInt64(),
            MessagePackType.Float => reader.ReadDouble(),
            MessagePackType.Boolean => reader.ReadBoolean(),
            MessagePackType.Nil when reader.TryReadNil() => null,
            MessagePackType.Map or MessagePackType.Array when depth < DeepestNesting => ReadMap(
                ref reader,
                depth + 1,
                budget
            ),
            var other => throw new FormatException($"Unexpected {other} at depth {depth}."),
        };
    }

    static Fields ReadMap(ref MessagePackReader reader, int depth, Budget budget)
    {
        var keyed = reader.NextMessagePackType == MessagePackType.Map;
        var count = keyed ? reader.ReadMapHeader() : reader.ReadArrayHeader();
        var map = new Fields();
        for (long i = 0; i < count; i++)
        {
            var key = keyed ? Read(ref reader, depth, budget) : i;
            if (key is not (string or long) || !map.TryAdd($"{key}", Read(ref reader, depth, budget)))
                throw new FormatException("A key is repeated, or is neither a text nor an integer.");
        }
        return map;
    }

    /// <summary>The keys and values that may still come.</summary>
    sealed class Budget(int left, DecodedValues.Hold? held)
    {
        public void Spend()
        {
            if (--left < 0)
                throw new FormatException($"The body holds more than {MostValues} keys and values.");
            held?.Add();
        }
    }

    static void Write(ref MessagePackWriter writer, object? value)
    {
        switch (value)
        {
            case string or int or long or float or double:
                writer.Write(value.ToString());
                break;
            case bool flag:
                writer.Write(flag ? "1" : "0");
                break;
            case Enum named:
                writer.Write(named.ToString("D"));
                break;
            case DateTimeOffset time:
                writer.Write(time.ToString("yyyy-MM-dd HH:mm:ss"));
                break;
            case IDictionary map:
                writer.WriteMapHeader(map.Count);
                foreach (DictionaryEntry entry in map)
                {
                    Write(ref writer, entry.Key);
                    Write(ref writer, entry.Value);
                }
                break;
            case IEnumerable list:
                Write(
                    ref writer,
                    list.Cast<object>().Index().ToDictionary(each => $"_{each.Index}", each => each.Item)
                );
                break;
            default:
                throw new ArgumentException($"A reply cannot hold {value?.GetType().Name ?? "null"}.");
        }
    }
}
