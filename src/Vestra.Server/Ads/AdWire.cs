/*
 * Turns a nested ad reply into bytes: Encode sets up one buffer and writer, and Write descends
 * through maps and lists, passing that writer by reference so that each call carries on where the
 * last one stopped.
 */
using System.Buffers;
using System.Collections;
using MessagePack;

namespace Vestra.Server;

/// <summary>The ad server's replies: every leaf a raw text, lists as arrays, in MessagePack's early form.</summary>
static class AdWire
{
    public static byte[] Encode(Dictionary<string, object> reply)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // OldSpec keeps to the raw text headers of the early form, leaving out the one-byte length
        // header that came later.
        var writer = new MessagePackWriter(buffer) { OldSpec = true };
        Write(ref writer, reply);
        // The writer holds bytes back until it is flushed; without this the buffer could be read
        // short.
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    static void Write(ref MessagePackWriter writer, object value)
    {
        switch (value)
        {
            // The number 5 leaves as the text "5". A long or a bool matches no case and throws
            // below.
            case string or int:
                writer.Write(Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture));
                break;
            case IDictionary map:
                writer.WriteMapHeader(map.Count);
                foreach (DictionaryEntry entry in map)
                {
                    Write(ref writer, entry.Key);
                    Write(ref writer, entry.Value!);
                }
                break;
            case IList list:
                writer.WriteArrayHeader(list.Count);
                foreach (var element in list)
                    Write(ref writer, element!);
                break;
            default:
                throw new ArgumentException($"An ad reply cannot hold {value.GetType().Name}.");
        }
    }
}
