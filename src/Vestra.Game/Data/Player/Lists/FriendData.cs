namespace Vestra.Game;

/// <summary>A friend in short.</summary>
public sealed class FriendData
{
    public string name = "";
    public int level;
    public int lastUpdateTime;
    public UnitData? leaderUnitData;
}
