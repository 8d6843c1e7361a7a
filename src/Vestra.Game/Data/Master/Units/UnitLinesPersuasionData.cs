namespace Vestra.Game;

/// <summary>A unit's three lines for persuading and its three answers when it is persuaded.</summary>
public sealed class UnitLinesPersuasionData()
    : KeyedTable<UnitLinesPersuasionData, string[]>(MasterDataFileName.MASTER_PERSUASION_MESSAGE)
{
    public const int MESSAGE_TALKING_01 = 0;
    public const int MESSAGE_TALKING_02 = 1;
    public const int MESSAGE_TALKING_03 = 2;
    public const int MESSAGE_TALKED_01 = 3;
    public const int MESSAGE_TALKED_02 = 4;
    public const int MESSAGE_TALKED_03 = 5;

    static readonly string[] Keys =
    [
        "text_active_1",
        "text_active_2",
        "text_active_3",
        "text_passive_1",
        "text_passive_2",
        "text_passive_3",
    ];

    public static UnitLinesPersuasionData Get => Instance;

    /// <summary>The id must be in the table.</summary>
    public string getLines(int id, int index) => dic[id][index];

    protected override string[] Read(MasterRecord record) => [.. Keys.Select(record.Lines)];
}
