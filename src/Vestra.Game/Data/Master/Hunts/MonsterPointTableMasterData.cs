namespace Vestra.Game;

/// <summary>The limit on the player's monster points.</summary>
public sealed class MonsterPointTableMasterData : MasterTable<MonsterPointTableMasterData>
{
    /// <param name="_pootLv">The level of the forest's keeper.</param>
    public static int getMonsterPointMax(int _pootLv) =>
        Math.Min(DefineData.POOT_POINT_MAX, _pootLv * DefineData.POOT_POINT_BASE);
}
