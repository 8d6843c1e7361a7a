/*
 * Checks the path of a master table from server reply to memory: LoadServerData writes the records
 * as text into a Base64 file and keeps a CRC-32 in Prefs, and LoadStorageData verifies, decodes
 * and converts that file. Records in memory change at the second step, so a test must call both to
 * see new values. The experience table, stored as Data_13, stands for the shared behaviour.
 */
namespace Vestra.Tests;

public sealed class MasterCacheTests : IDisposable
{
    /// <summary>
    /// A complete record. Tests append pairs to it, and the later pair wins.
    /// </summary>
    const string ExpRow = "_grow_tbl_1=1 _grow_tbl_2=2 _grow_tbl_3=3 _grow_tbl_4=4 _grow_tbl_5=5 _grow_tbl_heal=6";

    readonly TestRun run = new();

    static ExpTableMasterData Exp => ExpTableMasterData.Instance;

    static string ExpFile => Files.PersistentFolder + "/vzq/MstData/Data_13";

    public void Dispose() => run.Dispose();

    [Fact]
    public void TextFormLeavesOutEmptyValuesAndKeepsOrder()
    {
        // Each key or value ends in "|1" and records are parted by "|2", so "|110" is a separator
        // followed by 10. The empty name in the second record is dropped, and the third keeps just
        // its key r2.
        var text = ConvertDictionary.GetLine(Sections.Of("name=剣 id=10", "id=11 name=", "name="));

        Assert.Equal("r0|1name|1剣|1id|110|1|2r1|1id|111|1|2r2|1", text);
        Assert.Equal(text, ConvertDictionary.GetLine(ConvertDictionary.GetDict(text)));
        Assert.Equal("", ConvertDictionary.GetLine([]));
    }

    [Fact]
    public void ReaderKeepsTheFirstOfRepeatedFieldsAndRefusesBadRecords()
    {
        // The second value of a is ignored, and "dangling" is dropped because no value follows it.
        Assert.Equal("7|1a|1x|1", ConvertDictionary.GetLine(ConvertDictionary.GetDict("7|1a|1x|1a|1y|1dangling|1")));
        // Two records share the key 7 here; in the next case the second record's key is empty.
        Assert.Throws<ArgumentException>(() => ConvertDictionary.GetDict("7|1|27|1"));
        Assert.Throws<FormatException>(() => ConvertDictionary.GetDict("7|1|2|1|1"));
    }

    /// <summary>
    /// 剣a is stored as the Base64 of its UTF-8 bytes. Empty text is a valid file too, with check
    /// value 0.
    /// </summary>
    [Theory]
    [InlineData("", "", "0")]
    [InlineData("剣a", "5YmjYQ==", "2421251452")]
    public void FileIsBase64WithItsCrc32(string text, string stored, string crc)
    {
        MasterDataFileName.saveMasterDataFile("Data_13", text);

        Assert.Equal(stored, File.ReadAllText(ExpFile));
        Assert.Equal(crc, Prefs.GetString("Data_13CRC"));
        Assert.Equal(text, MasterDataFileName.loadMasterDataFile("Data_13"));
    }

    [Fact]
    public void ReplyChangesTheRecordsOnlyAtTheNextLoadWhichReplacesThem()
    {
        Assert.True(Exp.Reload(ExpRow));
        Exp.LoadServerData(Sections.Of(ExpRow + " _grow_tbl_3=30", ExpRow + " _grow_tbl_3=45 _grow_tbl_heal=9"));
        // The first argument counts growth columns from 0, so 2 reads _grow_tbl_3, and the second
        // picks the record counting from 1. The old 3 is still there because the reply has reached
        // just the file.
        Assert.Equal(3, Exp.getExpTable(2, 1));

        Assert.True(Exp.LoadStorageData());
        Assert.Equal((30, 45, 9), (Exp.getExpTable(2, 1), Exp.getExpTable(2, 2), Exp.getHealExpTable(2)));
    }

    /// <summary>
    /// A wrong or absent check value fails without an error line; a missing file, or contents that
    /// pass the check but can't be converted, are logged.
    /// </summary>
    [Theory]
    [InlineData("damaged", false)]
    [InlineData("no check value", false)]
    [InlineData("missing", true)]
    [InlineData("missing field", true)]
    [InlineData("bad number", true)]
    [InlineData("empty", true)]
    [InlineData("not Base64", true)]
    public void UnusableFileFailsTheLoad(string fault, bool logged)
    {
        // Creates a sound file with its check value to spoil, and records that must survive the
        // failed load.
        Exp.Reload(ExpRow);
        Action spoil = fault switch
        {
            "damaged" => () => File.AppendAllText(ExpFile, "AAAA"),
            "no check value" => () => Prefs.DeleteKey("Data_13CRC"),
            "missing" => () => File.Delete(ExpFile),
            "empty" => () => MasterDataFileName.saveMasterDataFile("Data_13", ""),
            "not Base64" => () => Reseal("%%%%"),
            "missing field" => () => Exp.LoadServerData(Sections.Of(ExpRow, ExpRow + " _grow_tbl_heal=")),
            _ => () => Exp.LoadServerData(Sections.Of(ExpRow, ExpRow + " _grow_tbl_2=1.5")),
        };
        spoil();

        Assert.False(Exp.LoadStorageData());
        Assert.Equal(logged, run.Logged.Any(line => line.Text.StartsWith("Error:Vestra.Game.ExpTableMasterData:")));
        Assert.Equal(5, Exp.getExpTable(4, 1));
    }

    /// <summary>Writes the file with a check value computed over what it now holds.</summary>
    static void Reseal(string stored)
    {
        File.WriteAllText(ExpFile, stored);
        // The check value covers the stored characters, not the decoded text, so this file passes
        // the check and fails at the Base64 step.
        var crc = System.IO.Hashing.Crc32.HashToUInt32(System.Text.Encoding.ASCII.GetBytes(stored));
        Prefs.SetString("Data_13CRC", crc.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
