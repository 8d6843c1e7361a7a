/*
 * Names the operands of the tokens that steer the script's camera, waits, stories, fights and
 * sound. As with the field's operands, each struct reads the token in place by fixed index, with
 * the opcode at 0. Values come out raw: converting tenths to seconds, or a story number to an
 * index, is left to the interpreter's methods.
 */
using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// The operands of the opcodes of camera, waiting, flow and sound, by their names in the map command table.
public abstract partial class BattleMapController
{
    /// <summary>
    /// Has no time, since SetScriptCamera puts the view there at once.
    /// </summary>
    [Operands(typeof(MapEventDefine), CAMERA_POS_SET)]
    readonly struct CameraPosSet(List<int> p)
    {
        public int X => p[1];
        public int Y => p[2];
    }

    /// <summary>
    /// The cell to pan to; a Time of 15 is 1.5 seconds before pacing.
    /// </summary>
    [Operands(typeof(MapEventDefine), CAMERA_MOVE_MAP, TRIGGER_SET_CAMERA_MOVE_MAP)]
    readonly struct CameraMoveMap(List<int> p)
    {
        public int X => p[1];
        public int Y => p[2];
        public int Time => p[3];
    }

    /// <summary>
    /// Unit is looked up through getUnitObjectTargetUnitId, whereas the Actor of CameraMoveNpc goes
    /// through getMapUnitIdObject, so the two numbers are not interchangeable.
    /// </summary>
    [Operands(typeof(MapEventDefine), CAMERA_MOVE_PC)]
    readonly struct CameraMovePc(List<int> p)
    {
        public int Unit => p[1];
        public int Time => p[2];
    }

    [Operands(typeof(MapEventDefine), CAMERA_MOVE_NPC, TRIGGER_SET_CAMERA_MOVE_NPC)]
    readonly struct CameraMoveNpc(List<int> p)
    {
        public int Actor => p[1];
        public int Time => p[2];
    }

    /// <summary>The opcodes that take a time in tenths of a second and nothing else.</summary>
    [Operands(typeof(MapEventDefine), CAMERA_BACK, WAIT_TIME, TRIGGER_SET_WAIT_TIME)]
    readonly struct OfTime(List<int> p)
    {
        public int Time => p[1];
    }

    [Operands(typeof(MapEventDefine), WAIT_TURN)]
    readonly struct WaitTurn(List<int> p)
    {
        public int Turns => p[1];
    }

    /// <summary>The opcodes that name a story of the stage and nothing else.</summary>
    [Operands(typeof(MapEventDefine), WAIT_ADV_EVENT, ADV_EVENT_START, ADV_EVENT_START_MESSAGE_ONLY, TRIGGER_SET_ADV)]
    readonly struct OfStory(List<int> p)
    {
        /// <summary>
        /// Counts from 1; the interpreter subtracts 1 before use.
        /// </summary>
        public int Story => p[1];
    }

    [Operands(typeof(MapEventDefine), WAIT_ENEMY_NUMBER_LESS)]
    readonly struct WaitEnemyNumberLess(List<int> p)
    {
        public int Count => p[1];
    }

    [Operands(typeof(MapEventDefine), PHASE_UNIT_SELECT_START)]
    internal readonly struct PhaseUnitSelectStart(List<int> p)
    {
        public int Units => p[1];
    }

    [Operands(typeof(MapEventDefine), BATTLE_START)]
    readonly struct BattleStart(List<int> p)
    {
        /// <summary>
        /// Each pair gives the ally's value first, then the enemy's. NoSkip is the odd one out: 0
        /// allows skipping.
        /// </summary>
        public int Ally => p[1];
        public int Enemy => p[2];
        public int AllyDamage => p[3];
        public int EnemyDamage => p[4];
        public int AllyBlow => p[5];
        public int EnemyBlow => p[6];
        public int NoSkip => p[7];
    }

    [Operands(typeof(MapEventDefine), ASSIST_MES_SET, TRIGGER_SET_ASSIST_MES_SET)]
    readonly struct AssistMesSet(List<int> p)
    {
        public int Tutorial => p[1];
        public int When => p[2];
    }

    [Operands(typeof(MapEventDefine), SCREEN_FADE_IN, SCREEN_FADE_OUT)]
    readonly struct ScreenFade(List<int> p)
    {
        /// <summary>
        /// Color precedes Time, which is in tenths; when covering the screen, the part below a
        /// whole second is dropped.
        /// </summary>
        public int Color => p[1];
        public int Time => p[2];
    }

    [Operands(typeof(MapEventDefine), MESSAGE_SET)]
    readonly struct MessageSet(List<int> p)
    {
        /// <summary>
        /// An index into the stage's strList, not the text itself.
        /// </summary>
        public int Text => p[1];
        public int Y => p[2];
    }

    [Operands(typeof(MapEventDefine), NEXT_STAGE_ID)]
    readonly struct NextStageId(List<int> p)
    {
        /// <summary>
        /// Also an index into strList, where the next stage's id is kept as text.
        /// </summary>
        public int Stage => p[1];
    }

    [Operands(typeof(MapEventDefine), SOUND_SET, TRIGGER_SET_SOUND_PLAY_BGM)]
    internal readonly struct SoundSet(List<int> p)
    {
        public int Bgm => p[1];
    }

    [Operands(typeof(MapEventDefine), SOUND_SE_PLAY, TRIGGER_SET_SOUND_PLAY_SE)]
    internal readonly struct SoundSePlay(List<int> p)
    {
        public int Se => p[1];
    }
}
