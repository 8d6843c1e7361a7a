/*
 * Lays out a 44-byte header and then the samples in an array sized beforehand; BinaryWriter writes
 * little-endian, as the format requires.
 */
namespace Vestra.Content.Audio;

/// <summary>Writes mono 16-bit PCM WAVE files.</summary>
static class WaveFile
{
    public static byte[] Encode(Signal signal)
    {
        const int HeaderSize = 44,
            FormatSize = 16;
        // The constant's type picks the Write overload, and so the field's width: a short takes
        // two bytes, an int four.
        const short Pcm = 1,
            Channels = 1,
            SampleSize = sizeof(short);
        var bytes = new byte[HeaderSize + signal.Length * SampleSize];
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
        writer.Write(bytes.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(signal.Rate);
        writer.Write(signal.Rate * SampleSize);
        writer.Write(SampleSize);
        writer.Write((short)(SampleSize * 8));
        writer.Write("data"u8);
        writer.Write(bytes.Length - HeaderSize);
        // Expects samples from -1 to 1, which map to -32767 and 32767; scaling is left to the
        // caller.
        foreach (var sample in signal.Samples)
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        return bytes;
    }
}
