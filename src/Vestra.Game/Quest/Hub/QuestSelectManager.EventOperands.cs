/*
 * Gives each opcode's token, a list of ints, a typed view, so that Run hands its handlers named
 * operands. Element 0 is the opcode Run has matched, so operands start at 1; reading one past the
 * token's end throws.
 */
using static Vestra.Game.WorldMapEventDefine;

namespace Vestra.Game;

// The operands of the world-map scripts that the hub plays, by their names in the world command table.
public sealed partial class QuestSelectManager
{
    /// <summary>The opcodes that take a point of the world map and nothing else.</summary>
    [Operands(typeof(WorldMapEventDefine), CAMERA_POS_SET, UNIT_SET_POS)]
    readonly struct WorldPoint(List<int> p)
    {
        public int X => p[1];
        public int Y => p[2];
    }

    [Operands(typeof(WorldMapEventDefine), CAMERA_MOVE_MAP)]
    readonly struct WorldCameraMoveMap(List<int> p)
    {
        public int X => p[1];
        public int Y => p[2];
        /// <summary>
        /// Tenths of a second at any game speed: 15 makes a 1.5 second move.
        /// </summary>
        public int Time => p[3];
    }

    [Operands(typeof(WorldMapEventDefine), WAIT_TIME)]
    readonly struct WorldWaitTime(List<int> p)
    {
        /// <summary>
        /// Tenths of a second, divided by game speed: 10 at speed 2 waits half a second.
        /// </summary>
        public int Time => p[1];
    }

    [Operands(typeof(WorldMapEventDefine), UNIT_CREATE)]
    readonly struct WorldUnitCreate(List<int> p)
    {
        public int Unit => p[1];
    }

    [Operands(typeof(WorldMapEventDefine), UNIT_MOVE)]
    readonly struct WorldUnitMove(List<int> p)
    {
        public int X => p[1];
        public int Y => p[2];
        public int Speed => p[3];
        /// <summary>
        /// At 0 the camera follows the walk.
        /// </summary>
        public int FixedCamera => p[4];
    }

    [Operands(typeof(WorldMapEventDefine), UNIT_EFFECT)]
    readonly struct WorldUnitEffect(List<int> p)
    {
        public int Effect => p[1];
    }

    [Operands(typeof(WorldMapEventDefine), ADV_EVENT_START)]
    readonly struct WorldAdvEventStart(List<int> p)
    {
        /// <summary>
        /// Counted from 1: 3 sets advId to 2.
        /// </summary>
        public int Story => p[1];
    }

    [Operands(typeof(WorldMapEventDefine), UNIT_SET_DIRECT)]
    readonly struct WorldUnitSetDirect(List<int> p)
    {
        /// <summary>
        /// 0 sets the ally attribute, anything else the enemy one.
        /// </summary>
        public int Right => p[1];
    }
}
