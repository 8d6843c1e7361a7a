/*
 * Reduces pixels to palette indices and writes them as an indexed PNG. Count gathers the pixels
 * into bins of similar colour, Split sorts the bins into groups and returns the groups' mean
 * colours, and Encode then looks up each pixel's bin to fill the rows that Write compresses. The
 * dictionary and the list given to Split hold the same Bin objects, so Split must have numbered
 * them before the rows are filled.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using System.Numerics;
using System.Text;

namespace Vestra.Content.Figures;

/// <summary>
/// Writes a PNG of at most 256 colours, which Skia cannot. Figures are flat colour with smoothed edges, so they lose
/// nothing that shows and shrink to about a third.
/// </summary>
static class PalettePng
{
    const int PaletteSize = 256;

    /// <summary>Colours that differ only in the bits left out here are counted as one.</summary>
    const uint Coarse = 0xF0F8F8F8;

    /// <param name="pixels">Premultiplied RGBA, red in the lowest byte, by rows from the top.</param>
    public static byte[] Encode(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var bins = Count(pixels);
        // Entry 0 is kept for the clear ground, which must stay exactly clear.
        var palette = Split([.. bins.Values]).Prepend(Vector4.Zero).ToArray();

        // Each row starts with PNG's filter byte, left at zero for no filter, hence the extra
        // column.
        var rows = new byte[(width + 1) * height];
        // Remembers the last colour so that a run needs one lookup. The starting pair already fits
        // a clear pixel.
        var (last, index) = (0u, (byte)0);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var pixel = pixels[y * width + x] & Coarse;
            // The lookup cannot miss, since Count made its keys with the same mask.
            if (pixel != last)
                (last, index) = (pixel, pixel == 0 ? (byte)0 : bins[pixel].Index);
            rows[y * (width + 1) + x + 1] = index;
        }
        return Write(width, height, palette, rows);
    }

    static Dictionary<uint, Bin> Count(ReadOnlySpan<uint> pixels)
    {
        var bins = new Dictionary<uint, Bin>();
        for (int start = 0, end; start < pixels.Length; start = end)
        {
            var pixel = pixels[start];
            for (end = start + 1; end < pixels.Length && pixels[end] == pixel; )
                end++;
            // A pixel with alpha below 16 and colours below 8 masks to zero; it gets no bin and
            // becomes wholly clear.
            if ((pixel & Coarse) == 0)
                continue;
            if (!bins.TryGetValue(pixel & Coarse, out var bin))
                bin = bins[pixel & Coarse] = new();
            bin.Weight += end - start;
            // The sum takes the unmasked channels, so a bin's mean keeps the precision that its
            // key drops.
            bin.Sum += new Vector4((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16), pixel >> 24) * (end - start);
        }
        return bins;
    }

    /// <summary>Halves the group with the greatest error until the palette is full, and numbers the bins.</summary>
    static List<Vector4> Split(List<Bin> bins)
    {
        // The queue yields the lowest priority first, so errors go in negated.
        var groups = new PriorityQueue<Group, float>();
        void Add(List<Bin> members)
        {
            if (members.Count > 0 && new Group(members) is var group)
                groups.Enqueue(group, -group.Error[group.WidestChannel]);
        }

        Add(bins);
        // Stops at 255 groups, which leaves room for the clear entry, or earlier once the worst
        // error is 1 or less. A group of one bin has no error and is not split.
        while (groups.Count is > 0 and < PaletteSize - 1 && groups.Peek().Error[groups.Peek().WidestChannel] > 1)
        {
            var group = groups.Dequeue();
            var (channel, middle) = (group.WidestChannel, group.Mean[group.WidestChannel]);
            Add(group.Members.FindAll(bin => bin.Mean[channel] <= middle));
            Add(group.Members.FindAll(bin => bin.Mean[channel] > middle));
        }

        var palette = new List<Vector4>();
        foreach (var (group, _) in groups.UnorderedItems)
        {
            palette.Add(group.Mean);
            // The count is read after the group's colour is added, so numbering starts at 1 and
            // matches the palette once the clear entry is put in front.
            group.Members.ForEach(bin => bin.Index = (byte)palette.Count);
        }
        return palette;
    }

    static byte[] Write(int width, int height, Vector4[] palette, byte[] rows)
    {
        using var packed = new MemoryStream();
        // The stream must be closed before the packed bytes are read, since closing it writes the
        // end of the data.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal))
            zlib.Write(rows);
        // PNG stores colours that are not premultiplied: 64 at alpha 128 becomes 127.5, which Byte
        // rounds to 128. The floor of 1 avoids dividing by zero for the clear entry. This also
        // scales W, so tRNS takes its alpha from the palette instead.
        var straight = palette.Select(colour => colour * 255 / Math.Max(colour.W, 1));
        return
        [
            0x89,
            .. "PNG\r\n\x1a\n"u8,
            .. Chunk("IHDR", [.. BigEndian((uint)width), .. BigEndian((uint)height), 8, 3, 0, 0, 0]),
            .. Chunk(
                "PLTE",
                [.. straight.SelectMany(colour => (byte[])[Byte(colour.X), Byte(colour.Y), Byte(colour.Z)])]
            ),
            .. Chunk("tRNS", [.. palette.Select(colour => Byte(colour.W))]),
            .. Chunk("IDAT", packed.ToArray()),
            .. Chunk("IEND", []),
        ];
    }

    static byte Byte(float value) => (byte)Math.Min(value + 0.5f, 255);

    static byte[] Chunk(string type, byte[] data)
    {
        // The checksum covers the type and the data but not the length.
        byte[] body = [.. Encoding.ASCII.GetBytes(type), .. data];
        return [.. BigEndian((uint)data.Length), .. body, .. BigEndian(Crc32.HashToUInt32(body))];
    }

    static byte[] BigEndian(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    /// <summary>
    /// The pixels that share one masked colour: their channel sums, their number and, once Split
    /// has run, their palette entry.
    /// </summary>
    sealed class Bin
    {
        public Vector4 Sum;
        public int Weight;
        public byte Index;

        public Vector4 Mean => Sum / Weight;
    }

    sealed class Group
    {
        public Group(List<Bin> members)
        {
            Members = members;
            var (sum, weight) = (Vector4.Zero, 0);
            foreach (var bin in members)
                (sum, weight) = (sum + bin.Sum, weight + bin.Weight);
            Mean = sum / weight;
            // Squared distance from the mean in each channel, weighted by pixels. Reds of 10 on
            // three pixels and 20 on one have a mean of 12.5 and an error of 75.
            foreach (var bin in members)
                Error += (bin.Mean - Mean) * (bin.Mean - Mean) * bin.Weight;
            WidestChannel = Enumerable.Range(0, 4).MaxBy(channel => Error[channel]);
        }

        public List<Bin> Members { get; }

        public Vector4 Mean { get; }

        public Vector4 Error { get; }

        public int WidestChannel { get; }
    }
}
