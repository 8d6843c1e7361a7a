/*
 * Names the positions in a unit opcode's list of numbers, where p[0] is the opcode and the
 * operands start at 1. Each struct wraps the list it is given and reads an entry when its property
 * is asked for, so an operand missing from an older list throws only if a handler reads it.
 * Opcodes named together in one Operands attribute share a layout, so moving a position changes
 * the reading of them all. Positions differ between similar opcodes, so a struct must not be used
 * for another opcode just because the names agree.
 */
using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// The operands of the unit opcodes, by their names in the map command table.
public abstract partial class BattleMapController
{
    [Operands(typeof(MapEventDefine), UNIT_SET_STAGE_DATA, TRIGGER_SET_UNIT_SET_STAGE_DATA)]
    readonly struct UnitSetStageData(List<int> p)
    {
        public int X => p[1];
        public int Y => p[2];
        public int Row => p[3];
        public int As => p[4];
        public int Effect => p[5];
    }

    /// <summary>
    /// Internal where the other structs here are private. The first five positions run as in
    /// UnitSetStageData, with a unit in place of a row.
    /// </summary>
    [Operands(typeof(MapEventDefine), UNIT_SET_MASTER_DATA)]
    internal readonly struct UnitSetMasterData(List<int> p)
    {
        public int X => p[1];
        public int Y => p[2];
        public int Unit => p[3];
        public int As => p[4];
        public int Effect => p[5];
        public int Side => p[6];
        public int Ai => p[7];
        public int Exp => p[8];
        public int UnlessOwned => p[9];
    }

    [Operands(typeof(MapEventDefine), UNIT_SET_RANDOM)]
    readonly struct UnitSetRandom(List<int> p)
    {
        public int X => p[1];
        public int Y => p[2];
        public int W => p[3];
        public int H => p[4];
        public int Chance => p[5];
        public int Group => p[6];
        public int As => p[7];
        public int Effect => p[8];
    }

    [Operands(typeof(MapEventDefine), ENEMY_SPAWN_SET)]
    readonly struct EnemySpawnSet(List<int> p)
    {
        public int X => p[1];
        public int Y => p[2];
        public int W => p[3];
        public int H => p[4];
        public int Group => p[5];
        public int First => p[6];
        public int Every => p[7];
        public int Count => p[8];
    }

    /// <summary>
    /// Has no first turn, so Every and Count sit one place earlier than in EnemySpawnSet: entry 6
    /// is the interval here and the first turn there.
    /// </summary>
    [Operands(typeof(MapEventDefine), TRIGGER_SET_ENEMY_SPAWN_SET)]
    readonly struct TriggerSetEnemySpawnSet(List<int> p)
    {
        public int X => p[1];
        public int Y => p[2];
        public int W => p[3];
        public int H => p[4];
        public int Group => p[5];
        public int Every => p[6];
        public int Count => p[7];
        public int As => p[8];
    }

    [Operands(typeof(MapEventDefine), ENEMY_AI_SEARCH_AREA_SET)]
    readonly struct EnemyAiSearchAreaSet(List<int> p)
    {
        public int X => p[1];
        public int Y => p[2];
        public int W => p[3];
        public int H => p[4];
        public int Area => p[5];
    }

    /// <summary>
    /// The area number comes first here, but fifth in the opcode that sets the area.
    /// </summary>
    [Operands(typeof(MapEventDefine), ENEMY_AI_SEARCH_AREA_CLEAR)]
    readonly struct EnemyAiSearchAreaClear(List<int> p)
    {
        public int Area => p[1];
    }

    [Operands(typeof(MapEventDefine), ENEMY_AI_SET, TRIGGER_SET_SET_AI)]
    readonly struct EnemyAiSet(List<int> p)
    {
        public int Actor => p[1];
        public int Ai => p[2];
    }

    /// <summary>The opcodes that name a unit on the map and nothing else.</summary>
    [Operands(typeof(MapEventDefine), UNIT_DEAD, UNIT_NAME_CANCEL, UNIT_HIDE_HP)]
    readonly struct OfActor(List<int> p)
    {
        public int Actor => p[1];
    }

    /// <summary>The opcodes that set or change a percentage of a unit on the map.</summary>
    [Operands(typeof(MapEventDefine), UNIT_SET_HP, UNIT_SET_WALK_SPEED, TRIGGER_SET_UNIT_HEAL, TRIGGER_SET_UNIT_DAMAGE)]
    readonly struct ActorPercent(List<int> p)
    {
        public int Actor => p[1];
        public int Percent => p[2];
    }

    [Operands(typeof(MapEventDefine), UNIT_EFFECT)]
    readonly struct UnitEffect(List<int> p)
    {
        public int Actor => p[1];
        public int Effect => p[2];
    }

    /// <summary>
    /// RouseByEffect reads the entries after Off only when Off is 0, so a list that ends the effect
    /// may stop there.
    /// </summary>
    [Operands(typeof(MapEventDefine), UNIT_EFFECT_AROUSAL)]
    readonly struct UnitEffectArousal(List<int> p)
    {
        public int Actor => p[1];
        public int Off => p[2];
        public int Fade => p[3];
        public int Grow => p[4];
        public int Percent => p[5];
        public int Wait => p[6];
    }

    /// <summary>
    /// Text counts from 0, as an index into stageData.strList.
    /// </summary>
    [Operands(typeof(MapEventDefine), UNIT_NAME_SET, TRIGGER_SET_UNIT_NAME_SET)]
    readonly struct UnitNameSet(List<int> p)
    {
        public int Actor => p[1];
        public int Text => p[2];
    }

    /// <summary>
    /// The unit comes third, after the position, unlike in the opcodes that name the unit first. X
    /// and Y count cells, also off the grid.
    /// </summary>
    [Operands(typeof(MapEventDefine), UNIT_FREE_SET_POSITION, TRIGGER_SET_UNIT_FREE_SET_POSITION)]
    readonly struct UnitFreeSetPosition(List<int> p)
    {
        public int X => p[1];
        public int Y => p[2];
        public int Actor => p[3];
    }

    /// <summary>
    /// Columns times Rows is the most units that are put back.
    /// </summary>
    [Operands(typeof(MapEventDefine), UNIT_POS_RESET_SET)]
    readonly struct UnitPosResetSet(List<int> p)
    {
        public int X => p[1];
        public int Y => p[2];
        public int Columns => p[3];
        public int Rows => p[4];
    }

    /// <summary>
    /// How is read from version 41 of the stage data on; older lists count as walking.
    /// </summary>
    [Operands(typeof(MapEventDefine), TETTAI_SET_ID)]
    readonly struct TettaiSetId(List<int> p)
    {
        public int Actor => p[1];
        public int How => p[2];
    }

    /// <summary>
    /// Names no unit, so How stands first here and second in TettaiSetId.
    /// </summary>
    [Operands(typeof(MapEventDefine), TETTAI_SET_ALL_ZIGUN, TETTAI_SET_ALL_YUGUN, TETTAI_SET_ALL_ENEMY)]
    readonly struct TettaiSetAll(List<int> p)
    {
        public int How => p[1];
    }

    /// <summary>
    /// Then is read from version 21 of the stage data on.
    /// </summary>
    [Operands(typeof(MapEventDefine), UNIT_MOVE)]
    readonly struct UnitMove(List<int> p)
    {
        public int X => p[1];
        public int Y => p[2];
        public int Actor => p[3];
        public int Speed => p[4];
        public int Camera => p[5];
        public int Then => p[6];
    }

    /// <summary>The walks without a retreat after them, straight or along a route, by the script or by a trigger.</summary>
    [Operands(typeof(MapEventDefine), UNIT_FREE_MOVE, TRIGGER_SET_UNIT_MOVE, TRIGGER_SET_UNIT_FREE_MOVE)]
    readonly struct UnitWalk(List<int> p)
    {
        /// <summary>
        /// Entries 1 to 5 lie as in UnitMove, but no sixth is read.
        /// </summary>
        public int X => p[1];
        public int Y => p[2];
        public int Actor => p[3];
        public int Speed => p[4];
        public int Camera => p[5];
    }
}
