using System.Buffers;
using System.Text;
using MessagePack;

namespace Vestra.Game;

/// <summary>
/// Turns value trees into the early form of MessagePack that the servers speak (no str8, bin or ext), and back.
/// A decoded map is a <c>Dictionary&lt;string, object?&gt;</c> and a decoded list a <c>List&lt;object?&gt;</c>.
/// </summary>
public sealed class BoxingPacker
{
    /// <summary>Far deeper than any real message; without a limit, a run of list headers overflows the stack.</summary>
    public const int MaxDepth = 64;

    /// <exception cref="NotSupportedException">The tree holds a kind of value that the format has no form for.</exception>
    public byte[] Pack(object? value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer) { OldSpec = true };
        Write(ref writer, value);
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Reads the value that starts at the first byte; whatever follows it is ignored.</summary>
    /// <exception cref="FormatException">The bytes are cut short, nested too deeply or use a later encoding.</exception>
    /// <exception cref="InvalidCastException">A map key is not a string.</exception>
    /// <exception cref="ArgumentException">A map key is null or repeated.</exception>
    public object? Unpack(byte[] bytes)
    {
        var reader = new MessagePackReader(bytes);
        try
        {
            return Read(ref reader, depth: 0);
        }
        catch (Exception error) when (error is EndOfStreamException or OverflowException or ArgumentOutOfRangeException)
        {
            // The codec reports an announced length of 2 GB or more as an overflow or as out of range.
            throw new FormatException("The message is cut short.", error);
        }
    }

    static void Write(ref MessagePackWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNil();
                break;
            case bool flag:
                writer.Write(flag);
                break;
            case sbyte or short or int or long:
                WriteSigned(ref writer, Convert.ToInt64(value));
                break;
            case byte or ushort or uint or ulong:
                writer.Write(Convert.ToUInt64(value));
                break;
            case float number:
                writer.Write(number);
                break;
            case double number:
                writer.Write(number);
                break;
            case string text:
                writer.WriteString(Encoding.UTF8.GetBytes(text));
                break;
            case IDictionary map:
                WriteMap(ref writer, map);
                break;
            case IEnumerable sequence:
                WriteList(ref writer, [.. sequence]);
                break;
            case char:
                throw new NotSupportedException();
            default:
                throw new NotSupportedException($"{value}:{value.GetType()}");
        }
    }

    // Left to itself the codec writes positive numbers in the unsigned forms, which the server reads as another type.
    static void WriteSigned(ref MessagePackWriter writer, long value)
    {
        switch (value)
        {
            case <= sbyte.MaxValue:
                writer.Write(value);
                break;
            case <= short.MaxValue:
                writer.WriteInt16((short)value);
                break;
            case <= int.MaxValue:
                writer.WriteInt32((int)value);
                break;
            default:
                writer.WriteInt64(value);
                break;
        }
    }

    static void WriteMap(ref MessagePackWriter writer, IDictionary map)
    {
        writer.WriteMapHeader(map.Count);
        foreach (DictionaryEntry entry in map)
        {
            Write(ref writer, entry.Key);
            Write(ref writer, entry.Value);
        }
    }

    static void WriteList(ref MessagePackWriter writer, List<object?> list)
    {
        writer.WriteArrayHeader(list.Count);
        foreach (var element in list)
            Write(ref writer, element);
    }

    static object? Read(ref MessagePackReader reader, int depth)
    {
        if (depth > MaxDepth)
            throw new FormatException($"The message is nested more than {MaxDepth} levels deep.");

        var code = reader.NextCode;
        return reader.NextMessagePackType switch
        {
            MessagePackType.Nil when reader.TryReadNil() => null,
            MessagePackType.Boolean => reader.ReadBoolean(),
            MessagePackType.Integer => ReadInteger(ref reader),
            MessagePackType.Float when code == MessagePackCode.Float32 => reader.ReadSingle(),
            MessagePackType.Float => reader.ReadDouble(),
            MessagePackType.String when code != MessagePackCode.Str8 => reader.ReadString(),
            MessagePackType.Array => ReadList(ref reader, depth),
            MessagePackType.Map => ReadMap(ref reader, depth),
            _ => throw new FormatException($"The message uses the unsupported encoding 0x{code:x2}."),
        };
    }

    static object ReadInteger(ref MessagePackReader reader) =>
        reader.NextCode switch
        {
            MessagePackCode.UInt8 or MessagePackCode.UInt16 or MessagePackCode.UInt32 => reader.ReadUInt32(),
            MessagePackCode.UInt64 => reader.ReadUInt64(),
            MessagePackCode.Int64 => reader.ReadInt64(),
            _ => (object)reader.ReadInt32(),
        };

    // Lists and maps grow as their elements arrive: the announced count is not trusted with an allocation.
    static List<object?> ReadList(ref MessagePackReader reader, int depth)
    {
        var list = new List<object?>();
        for (var left = reader.ReadArrayHeader(); left > 0; left--)
            list.Add(Read(ref reader, depth + 1));
        return list;
    }

    static Dictionary<string, object?> ReadMap(ref MessagePackReader reader, int depth)
    {
        var map = new Dictionary<string, object?>();
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            var key = (string?)Read(ref reader, depth + 1) ?? throw new ArgumentException("A map key is null.");
            map.Add(key, Read(ref reader, depth + 1));
        }
        return map;
    }
}
