/*
 * Gives names to the operands of one script token, a list of ints whose element 0 is the command
 * code that Run switches on, so operands start at 1. Each struct only wraps the list, and a token
 * that is too short throws when the missing operand is read.
 */
using static Vestra.Game.WorldMapEventDefine;

namespace Vestra.Game;

// The operands of the ending's script, by their names in the world command table.
public sealed partial class SceneEndingManager
{
    [Operands(typeof(WorldMapEventDefine), CAMERA_POS_SET)]
    readonly struct EndingPoint(List<int> p)
    {
        /// <summary>
        /// Counted from the map picture's left edge, as Y is from its top, growing downwards.
        /// </summary>
        public int X => p[1];
        public int Y => p[2];
    }

    [Operands(typeof(WorldMapEventDefine), CAMERA_MOVE_MAP)]
    readonly struct EndingCameraMove(List<int> p)
    {
        public int X => p[1];
        public int Y => p[2];
        public int Time => p[3];
    }

    [Operands(typeof(WorldMapEventDefine), WAIT_TIME)]
    readonly struct EndingWait(List<int> p)
    {
        /// <summary>
        /// Tenths of a second, then divided by the game speed: 20 at speed 2 waits 1 second.
        /// </summary>
        public int Time => p[1];
    }

    [Operands(typeof(WorldMapEventDefine), ADV_EVENT_START)]
    readonly struct EndingStory(List<int> p)
    {
        /// <summary>
        /// Counted from 1, while advId counts from 0: story 3 is stored as 2.
        /// </summary>
        public int Story => p[1];
    }

    [Operands(typeof(WorldMapEventDefine), SOUND_SET)]
    internal readonly struct EndingSound(List<int> p)
    {
        public int Bgm => p[1];
    }

    [Operands(typeof(WorldMapEventDefine), SCREEN_FADE_IN, SCREEN_FADE_OUT)]
    readonly struct EndingFade(List<int> p)
    {
        public int Time => p[2];
    }

    [Operands(typeof(WorldMapEventDefine), CALL_SUB_ROUTINE)]
    readonly struct EndingCall(List<int> p)
    {
        public int Unit => p[1];
        public int IfOwned => p[2];
        /// <summary>
        /// As with IfOwned, a negative number makes no call and the script runs on.
        /// </summary>
        public int Otherwise => p[3];
    }

    [Operands(typeof(WorldMapEventDefine), SUB_ROUTINE_END)]
    readonly struct EndingRoutine(List<int> p)
    {
        public int Routine => p[1];
    }

    [Operands(typeof(WorldMapEventDefine), WORLD_MAP_SET)]
    readonly struct EndingPicture(List<int> p)
    {
        public int Picture => p[1];
    }

    [Operands(typeof(WorldMapEventDefine), ENDING_DRAW_ISSUE)]
    readonly struct EndingIssue(List<int> p)
    {
        public int Unit => p[1];
        public int Time => p[2];
    }
}
