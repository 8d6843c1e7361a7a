namespace Vestra.Game;

/// <summary>One row of a stage's treasure table, in column order.</summary>
public sealed class TreasureData
{
    public int treasureId;
    public int itemType;
    public int itemId;
    public int getPercent;
    public int treasureType;
    public int getNumber;
}
