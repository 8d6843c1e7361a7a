/*
 * Describes a wave file by its format and the position of its samples, and fetches the samples on
 * demand. Open scans the chunks once to fill these fields, or gives null when there is no stream
 * or no usable header. ReadSamples later opens the stream again and reads from the stored
 * position.
 */
using System.Runtime.InteropServices;

namespace Vestra.Engine;

/// <summary>A 16-bit PCM wave file. Only its header is read until a device plays it.</summary>
public sealed class AudioClip : Asset
{
    readonly Func<Stream?> open;
    /// <summary>
    /// Weak, so samples stay in memory only while something else holds them, and are read again
    /// after that.
    /// </summary>
    readonly WeakReference<short[]?> samples = new(null);
    long dataStart;
    int dataLength;

    AudioClip(string name, Func<Stream?> open)
        : base(name) => this.open = open;

    /// <summary>In seconds.</summary>
    public float Length => dataLength / 2f / Channels / SampleRate;

    internal int Channels { get; private set; }

    internal int SampleRate { get; private set; }

    internal static AudioClip? Open(string name, Func<Stream?> open)
    {
        using var stream = open();
        var clip = new AudioClip(name, open);
        return stream != null && clip.ReadHeader(stream) ? clip : null;
    }

    internal short[] ReadSamples()
    {
        if (samples.TryGetTarget(out var kept))
            return kept;
        using var stream = open();
        // A file that has gone or shrunk since Open gives silence instead of an exception from
        // ReadExactly.
        if (stream == null || stream.Length < dataStart + dataLength)
            return [];
        var read = new short[dataLength / 2];
        stream.Position = dataStart;
        // Copies the bytes straight into the shorts, which relies on a little-endian machine like
        // the file's own layout.
        stream.ReadExactly(MemoryMarshal.AsBytes(read.AsSpan()));
        samples.SetTarget(read);
        return read;
    }

    bool ReadHeader(Stream stream)
    {
        const int RiffHeader = 12;
        const int ChunkHeader = 8;
        var reader = new BinaryReader(stream);
        for (long at = RiffHeader; at + ChunkHeader <= stream.Length; )
        {
            stream.Position = at;
            var id = reader.ReadBytes(4).AsSpan();
            // A declared size beyond the end is cut to what is left: 1000 with 600 bytes remaining
            // becomes 600.
            var size = Math.Min(reader.ReadUInt32(), stream.Length - stream.Position);
            if (id.SequenceEqual("fmt "u8) && size >= 8)
            {
                reader.ReadInt16();
                (Channels, SampleRate) = (reader.ReadInt16(), reader.ReadInt32());
            }
            else if (id.SequenceEqual("data"u8))
            {
                (dataStart, dataLength) = (stream.Position, (int)size);
                // The scan ends at the data chunk, so a format chunk must come before it;
                // otherwise Channels is still 0 and the file is refused.
                return Channels is 1 or 2 && SampleRate > 0;
            }
            // Chunks are padded to even length: one of size 5 at 12 puts the next at 26.
            at += ChunkHeader + size + size % 2;
        }
        return false;
    }
}
