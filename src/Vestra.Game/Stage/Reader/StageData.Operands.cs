namespace Vestra.Game;

// The operands that the reader takes from the scripts it reads, by their names in the map and world command tables.
public partial class StageData
{
    [Operands(typeof(MapEventDefine), MapEventDefine.MAP_SET_WATER_ID)]
    readonly struct MapSetWaterId(List<int> p)
    {
        public int Water => p[1];
    }

    /// <summary>The two ends of a routine of the map's script.</summary>
    [Operands(typeof(MapEventDefine), MapEventDefine.SUB_ROUTINE_START, MapEventDefine.SUB_ROUTINE_END)]
    readonly struct MapRoutine(List<int> p)
    {
        public int Routine => p[1];
    }

    /// <summary>The two ends of a routine of a world-map script.</summary>
    [Operands(typeof(WorldMapEventDefine), WorldMapEventDefine.SUB_ROUTINE_START, WorldMapEventDefine.SUB_ROUTINE_END)]
    readonly struct WorldRoutine(List<int> p)
    {
        public int Routine => p[1];
    }
}
