/*
 * Writes a compiled stage as binary data, led by the data version. StageFile lays out the stage
 * number, the header and the blocks in a fixed order; no block carries a name, so order and number
 * width are the format. Scripts, units and treasures are written as 32-bit numbers, while the
 * header, AI rows and stories use 16 bits and are range-checked. StoryFile holds the stories
 * alone, and Texts builds the separate text list.
 */
namespace Vestra.Content;

/// <summary>Lays a compiled source out as the bytes and texts that the game reads.</summary>
static class StageFileWriter
{
    const short DataVersion = 51;

    /// <summary>
    /// Two texts a and b become the lines a, @, b. A lone @ is the separator, which is why
    /// TextIndex refuses one inside a text.
    /// </summary>
    public static string Texts(IEnumerable<string> texts) => string.Join("@\n", texts.Select(text => text + "\n"));

    public static byte[] StoryFile(CompiledStage stage) => Build(writer => WriteStories(writer, stage));

    public static byte[] StageFile(CompiledStage stage) =>
        Build(writer =>
        {
            // A stage whose name is not a number that fits 16 bits gets 0. The stage must have a
            // header by now, as the next line reads it unchecked.
            writer.Write(short.TryParse(stage.Name, out var stageId) ? stageId : (short)0);
            WriteShorts(writer, stage.Header!.Values, stage.Header.Line);
            WriteBlock(writer, stage.Script.Select(token => token.Encoded));
            WriteBlock(writer, stage.Units.Select(row => row.Values));
            WriteAi(writer, stage.AiRows);
            WriteStories(writer, stage);
            WriteBlock(writer, stage.Treasures);
            WriteBlock(writer, stage.WorldBefore.Select(token => token.Encoded));
            WriteBlock(writer, stage.WorldAfter.Select(token => token.Encoded));
        });

    static byte[] Build(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(DataVersion);
        write(writer);
        return stream.ToArray();
    }

    /// <summary>
    /// The count is of rows, not numbers, and row lengths are not written. Rows of 3 and 2 numbers
    /// take 4 bytes of count and 20 of values. The rows are enumerated twice, so they must give the
    /// same result each time.
    /// </summary>
    static void WriteBlock(BinaryWriter writer, IEnumerable<IReadOnlyList<int>> rows)
    {
        WriteCount(writer, rows.Count());
        foreach (var value in rows.SelectMany(row => row))
            writer.Write(value);
    }

    static void WriteAi(BinaryWriter writer, List<ScriptToken> rows)
    {
        WriteCount(writer, rows.Count);
        // Each row but ai_end gets its number, from 1, after its code. The ends are counted too:
        // after two steps and their end, the next step is number 4.
        foreach (var (index, row) in rows.Index())
            WriteShorts(
                writer,
                row.Name == "ai_end" ? row.Encoded : [row.Command.Code, index + 1, .. row.Values],
                row.Line
            );
    }

    /// <summary>
    /// The lengths come first and then the tokens of the stories in one run. Stories of 3 and 2
    /// tokens give the count 2, then 3 and 2, then five tokens.
    /// </summary>
    static void WriteStories(BinaryWriter writer, CompiledStage stage)
    {
        WriteCount(writer, stage.Stories.Count);
        foreach (var story in stage.Stories)
            writer.Write(checked((short)story.Count));
        foreach (var token in stage.Stories.SelectMany(story => story))
            WriteShorts(writer, token.Encoded, token.Line);
    }

    static void WriteCount(BinaryWriter writer, int count)
    {
        const short reserved = 0;
        writer.Write(reserved);
        // Checked, so a count above 32767 throws and does not wrap to a wrong number.
        writer.Write(checked((short)count));
    }

    static void WriteShorts(BinaryWriter writer, IEnumerable<int> values, ScriptLine line)
    {
        foreach (var value in values)
        {
            // The test must come before the cast, which would quietly turn 40000 into -25536. The
            // line is passed in only to place this fault.
            if (value is < short.MinValue or > short.MaxValue)
                throw line.Fault($"{value} is too large here", $"keep within ±{short.MaxValue}");
            writer.Write((short)value);
        }
    }
}
