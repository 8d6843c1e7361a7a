namespace Vestra.Game;

/// <summary>What a unit says when it gains a level and when it falls.</summary>
public sealed class UnitLinesLevelUpData()
    : KeyedTable<UnitLinesLevelUpData, string[]>(MasterDataFileName.MASTER_LEVELUP_MESSAGE)
{
    public const int MESSAGE_LEVEL_UP = 0;
    public const int MESSAGE_DEFEATED = 1;

    public static UnitLinesLevelUpData Get => Instance;

    /// <summary>The id must be in the table.</summary>
    public string getLines(int id, int index) => dic[id][index];

    protected override string[] Read(MasterRecord record) =>
        [record.Lines("text_levelup"), record.Lines("text_battlelose")];
}
