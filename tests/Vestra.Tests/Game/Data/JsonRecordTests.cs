/*
 * Checks the text a JsonRecord prints and how leniently it reads, against the stricter Util
 * readers used on the same record. A printed record must parse and print again unchanged, while
 * text that is not a whole JSON object gives a record that prints as null.
 */
namespace Vestra.Tests;

public sealed class JsonRecordTests
{
    [Fact]
    public void PrintsCompactlyInOrderAndReadsBack()
    {
        // 16777217 is 2^24 + 1, which a float cannot hold, so it would come out changed if
        // integers passed through one.
        var json = new JsonRecord
        {
            { "z", 16_777_217 },
            { "a", 0.1f },
            { "whole", 2f },
            { "on", true },
            { "text", "剣\"\\\n" },
            { "empty", new JsonRecord() },
            {
                "inner",
                new JsonRecord { { "n", -1 } }
            },
        };
        const string Text =
            """{"z":16777217,"a":0.1,"whole":2,"on":true,"text":"剣\"\\\n","empty":null,"inner":{"n":-1}}""";

        Assert.Equal(Text, json.ToString());
        var read = JsonRecord.Parse(Text);
        Assert.Equal(Text, read.ToString());
        // The empty record was printed as null yet reads back as a record of no keys, whereas an
        // absent key gives null.
        Assert.Equal((0.1f, 2f, 0), (read.GetFloat("a"), read.GetFloat("whole"), read.GetRecord("empty")!.Count));
        Assert.Null(read.GetRecord("absent"));
    }

    /// <summary>
    /// Some of these are valid JSON but no object; the others break off early or hold half a
    /// surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("0")]
    [InlineData("[1]")]
    [InlineData("""{"a":1""")]
    [InlineData("""{"a":"\ud800"}""")]
    public void UnreadableTextHasNoKeys(string text) => Assert.Equal("null", JsonRecord.Parse(text).ToString());

    [Fact]
    public void StrictReadersRejectWhatTheRecordForgives()
    {
        var json = JsonRecord.Parse("""{"quoted":"5","real":1.5,"receipt":"{\"id\":\"a\\b\"}"}""");

        // GetInt falls back to 7 for a number in quotes, but getIntJsonData uses its default only
        // for an absent key and throws on a value of the wrong kind.
        Assert.Equal((7, 7), (json.GetInt("quoted", 7), Util.getIntJsonData(json, "absent", 7)));
        Assert.Throws<FormatException>(() => Util.getIntJsonData(json, "quoted", 0));
        Assert.Throws<FormatException>(() => Util.getIntJsonData(json, "real", 0));
        Assert.Equal("""{"id":"a\b"}""", Util.getStringJsonData(json, "receipt", ""));
        // A number where a string is wanted gives null, not the default.
        Assert.Equal(
            ("d", null),
            (Util.getStringJsonData(json, "absent", "d"), Util.getStringJsonData(json, "real", "d"))
        );
    }
}
