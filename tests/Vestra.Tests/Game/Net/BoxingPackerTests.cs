/*
 * Pins down the byte form that BoxingPacker writes and reads, which is MessagePack with some kinds
 * left out. Pack and Unpack turn values into hex text and back with a new packer each time, so no
 * state passes between calls. Fixed cases cover each kind of value, Sample covers a whole tree,
 * and the last tests feed in cut, oversized, deeply nested and random input, which may fail only
 * with the expected exceptions.
 */
using CsCheck;

namespace Vestra.Tests;

public class BoxingPackerTests
{
    /// <summary>
    /// The keys are deliberately out of alphabetical order, and the list holds one value of each
    /// scalar type, so that lost order or a changed number type shows up.
    /// </summary>
    static readonly Dictionary<string, object?> Sample = new()
    {
        ["z"] = "歯車",
        ["list"] = new List<object?> { null, true, -129, 200u, 1L << 40, ulong.MaxValue, 1.5f, 2.5 },
        ["a"] = new Dictionary<string, object?> { ["long"] = new string('x', 40) },
    };

    static string Pack(object? value) => Convert.ToHexStringLower(new BoxingPacker().Pack(value));

    static object? Unpack(string hex) => new BoxingPacker().Unpack(Convert.FromHexString(hex));

    /// <summary>
    /// The type picks the family and the value picks the width: the int 128 becomes a signed 16-bit
    /// d10080, while the uint 200 becomes an unsigned ccc8. A long of 5 still takes one byte, and a
    /// byte array is written as an array of numbers.
    /// </summary>
    [Theory]
    [InlineData(null, "c0")]
    [InlineData(true, "c3")]
    [InlineData(127, "7f")]
    [InlineData(128, "d10080")]
    [InlineData(32768, "d200008000")]
    [InlineData(2147483648L, "d30000000080000000")]
    [InlineData(5L, "05")]
    [InlineData(-32, "e0")]
    [InlineData(-33, "d0df")]
    [InlineData(-129, "d1ff7f")]
    [InlineData(200u, "ccc8")]
    [InlineData(65536ul, "ce00010000")]
    [InlineData(1f, "ca3f800000")]
    [InlineData(1d, "cb3ff0000000000000")]
    [InlineData("", "a0")]
    [InlineData(new byte[] { 1, 200 }, "9201ccc8")]
    public void PacksEachKindInTheFormTheServerExpects(object? value, string hex) => Assert.Equal(hex, Pack(value));

    [Fact]
    public void StringHeadersCountBytesAndSkipStr8()
    {
        Assert.StartsWith("bf", Pack(new string('x', 31)));
        Assert.StartsWith("da0020", Pack(new string('x', 32)));
        // Sixteen letters of three UTF-8 bytes each make 48, which is hex 30; counting letters
        // would give 10.
        Assert.StartsWith("da0030", Pack(new string('あ', 16)));
        Assert.StartsWith("db00010000", Pack(new string('x', 65536)));
    }

    [Fact]
    public void PacksMapKeysLikeAnyOtherValue()
    {
        Assert.Equal("81a16101", Pack(new Dictionary<string, object?> { ["a"] = 1 }));
        Assert.Equal("8107a161", Pack(new Dictionary<int, string> { [7] = "a" }));
    }

    [Fact]
    public void RefusesToPackOtherKinds()
    {
        // The message names the element that failed, not the array around it.
        Assert.Equal("1.5:System.Decimal", Assert.Throws<NotSupportedException>(() => Pack(new[] { 1.5m })).Message);
        Assert.Throws<NotSupportedException>(() => Pack('c'));
    }

    [Fact]
    public void ATreeComesBackInOrderWithItsTypes()
    {
        // The two extra bytes would be an error if read; reading stops after the first whole
        // value.
        var map = Assert.IsType<Dictionary<string, object?>>(Unpack(Pack(Sample) + "c1c1"));

        // Compared as lists, because dictionary equality does not look at order.
        Assert.Equal(Sample.Keys.ToList(), map.Keys.ToList());
        Assert.Equal(Sample, map);
        Assert.Equal(
            ((List<object?>)Sample["list"]!).Select(value => value?.GetType()),
            Assert.IsType<List<object?>>(map["list"]).Select(value => value?.GetType())
        );
    }

    [Fact]
    public void InvalidUtf8BecomesTheReplacementCharacter() => Assert.Equal("a\uFFFD", Unpack("a261ff"));

    /// <summary>
    /// The first four are header bytes that the reader does not accept. The rest are maps with a
    /// number as key, a null key and a repeated key. Assert.Throws wants the exact type, so a
    /// derived exception would fail.
    /// </summary>
    [Theory]
    [InlineData("c1", typeof(FormatException))]
    [InlineData("d90161", typeof(FormatException))]
    [InlineData("c40100", typeof(FormatException))]
    [InlineData("d40000", typeof(FormatException))]
    [InlineData("810101", typeof(InvalidCastException))]
    [InlineData("81c001", typeof(ArgumentException))]
    [InlineData("82a16101a16102", typeof(ArgumentException))]
    public void RejectsWhatTheServersNeverSend(string hex, Type error) => Assert.Throws(error, () => Unpack(hex));

    [Fact]
    public void EveryTruncationIsAFormatError()
    {
        var hex = Pack(Sample);
        // Two hex digits make a byte, hence the step of 2; length 0 covers empty input.
        for (var length = 0; length < hex.Length; length += 2)
            Assert.Throws<FormatException>(() => Unpack(hex[..length]));
    }

    [Fact]
    public void HostileHeadersNeitherAllocateNorOverflowTheStack()
    {
        string[] headers = ["db", "dd", "df"];
        // These counts reach past int.MaxValue, where a careless conversion would turn negative.
        string[] counts = ["10000000", "40000000", "7fffffff", "80000000", "ffffffff"];
        var before = GC.GetAllocatedBytesForCurrentThread();

        foreach (var hex in headers.SelectMany(header => counts.Select(count => header + count + "a161")))
            Assert.Throws<FormatException>(() => Unpack(hex));

        // All fifteen attempts together must stay within 1 MiB, so no buffer may be sized from the
        // claimed count.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        // Half a million arrays, each inside the last. A stack overflow would end the process
        // instead of failing the test.
        Assert.Throws<FormatException>(() => Unpack(string.Concat(Enumerable.Repeat("91", 500_000))));
    }

    /// <summary>
    /// An ArgumentException must be of exactly that type, so an index or range error from inside
    /// the reader counts as a failure.
    /// </summary>
    [Fact]
    public void RandomBytesGiveAValueOrADocumentedError() =>
        Gen
            .Byte.Array[0, 40]
            .Sample(
                bytes =>
                    Record.Exception(() => new BoxingPacker().Unpack(bytes)) switch
                    {
                        null or FormatException or InvalidCastException => true,
                        var error => error.GetType() == typeof(ArgumentException),
                    },
                iter: 5000
            );
}
