/*
 * Gives names to the integers of a script command, so that the handlers need not index the list
 * themselves. Each struct keeps a reference to the command's list and reads its element when a
 * property is asked for; nothing is copied or checked beforehand. Index 0 holds the opcode, so
 * operands begin at 1. A command too short for its struct therefore throws at the property, not
 * when the struct is made. The Operands attribute names the opcodes whose layout a struct
 * describes, and opcodes of equal layout share one struct.
 */
using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// The operands of the opcodes of the end conditions and the stage's other rules, by their names in the map command
// table.
public abstract partial class BattleMapController
{
    /// <summary>The units on the map whose fall wins or loses the stage.</summary>
    [Operands(typeof(MapEventDefine), END_CON_WIN_TARGET_SET, END_CON_LOSE_TARGET_SET)]
    readonly struct EndConTargetSet(List<int> p)
    {
        /// <summary>
        /// The same number goes to the winning or the losing list; the opcode alone decides which.
        /// </summary>
        public int Actor => p[1];
    }

    /// <summary>After its rectangle, the unit on the map whose arrival wins or loses.</summary>
    [Operands(typeof(MapEventDefine), END_CON_WIN_ARRIVE_SET, END_CON_LOSE_ARRIVE_SET)]
    readonly struct EndConArriveSet(List<int> p)
    {
        /// <summary>
        /// The four numbers of the rectangle fill 1 to 4, so the unit comes at 5. The handler reads
        /// those four through OfArea.
        /// </summary>
        public int Actor => p[5];
    }

    /// <summary>
    /// Holds the kind of steps alone; the handler supplies None for the unit.
    /// </summary>
    [Operands(typeof(MapEventDefine), END_CON_WIN_STEPS)]
    readonly struct EndConWinSteps(List<int> p)
    {
        public int Kind => p[1];
    }

    /// <summary>
    /// The unit comes first here, which moves the kind from index 1 to index 2.
    /// </summary>
    [Operands(typeof(MapEventDefine), END_CON_WIN_STEPS_2)]
    readonly struct EndConWinSteps2(List<int> p)
    {
        public int Actor => p[1];
        public int Kind => p[2];
    }

    /// <summary>
    /// One turn number, which the handler stores as the winning or the losing turn according to the
    /// opcode.
    /// </summary>
    [Operands(typeof(MapEventDefine), END_CON_WIN_TURN, END_CON_LOSE_TURN)]
    readonly struct OfTurn(List<int> p)
    {
        public int Turn => p[1];
    }

    /// <summary>The opcodes that count a number of turns, before any trigger that they name.</summary>
    [Operands(typeof(MapEventDefine), END_CON_LOSE_TURN_2, VS_TURN_SET, TRIGGER_SET_WAIT_TURN)]
    readonly struct OfTurns(List<int> p)
    {
        public int Turns => p[1];
    }

    /// <summary>
    /// The count is the number needed; the handler starts the count so far at 0.
    /// </summary>
    [Operands(typeof(MapEventDefine), END_CON_WIN_ITEM_GET)]
    readonly struct EndConWinItemGet(List<int> p)
    {
        public int Item => p[1];
        public int Count => p[2];
    }

    /// <summary>
    /// The two numbers are of different sorts: the first is a unit id, the second the id of a unit
    /// on the map, and the order matters.
    /// </summary>
    [Operands(typeof(MapEventDefine), END_CON_WIN_TALK)]
    readonly struct EndConWinTalk(List<int> p)
    {
        public int Unit => p[1];
        public int Actor => p[2];
    }

    /// <summary>The opcodes that take a text of the stage, before any trigger that they name.</summary>
    [Operands(
        typeof(MapEventDefine),
        END_CON_WIN_STRING,
        END_CON_LOSE_STRING,
        TITLE_MESSAGE_SET,
        END_LOSE_MESSAGE_SET,
        TRIGGER_SET_MESSAGE_SET
    )]
    readonly struct OfText(List<int> p)
    {
        public int Text => p[1];
    }

    /// <summary>
    /// The text stands at index 3, after character and name, so OfText with its index 1 does not
    /// fit this opcode.
    /// </summary>
    [Operands(typeof(MapEventDefine), END_LOSE_MESSAGE_SET_2)]
    readonly struct EndLoseMessageSet2(List<int> p)
    {
        public int Chara => p[1];
        public int Name => p[2];
        public int Text => p[3];
    }

    /// <summary>The opcodes that take a unit of the roster first.</summary>
    [Operands(
        typeof(MapEventDefine),
        UNIT_SORTIE_BAN,
        UNIT_SORTIE_FORCE,
        END_CON_LOSE_TARGET_SET_2,
        TRIGGER_SET_JUMP_CHECK_SORTIE_UNIT_ID,
        TRIGGER_SET_JUMP_CHECK_FELLOW_UNIT_ID,
        TRIGGER_SET_DELETE_TALK
    )]
    readonly struct OfUnit(List<int> p)
    {
        public int Unit => p[1];
    }

    /// <summary>
    /// One entry for the list of sortie conditions; repeated commands add further entries.
    /// </summary>
    [Operands(typeof(MapEventDefine), UNIT_SORTIE_CONDITION_SET)]
    readonly struct UnitSortieConditionSet(List<int> p)
    {
        public int Who => p[1];
    }

    /// <summary>
    /// Read as yes or no: the handler only asks whether it differs from 0.
    /// </summary>
    [Operands(typeof(MapEventDefine), UNIT_SET_GROUP_FLAG)]
    readonly struct UnitSetGroupFlag(List<int> p)
    {
        public int Fixed => p[1];
    }

    /// <summary>
    /// Also a yes or no, where 0 forbids and any other number allows.
    /// </summary>
    [Operands(typeof(MapEventDefine), SYSTEM_SET_RESURRECTION)]
    readonly struct SystemSetResurrection(List<int> p)
    {
        public int Allowed => p[1];
    }

    /// <summary>
    /// Passed on unchanged, so the number itself is kept and not merely whether it is 0.
    /// </summary>
    [Operands(typeof(MapEventDefine), SYSTEM_SOUND_SET)]
    readonly struct SystemSoundSet(List<int> p)
    {
        public int Silent => p[1];
    }

    /// <summary>
    /// The player stands before the rectangle and pushes it to 2 to 5. A struct of its own is
    /// needed, since EndConArriveSet's layout begins with the rectangle.
    /// </summary>
    [Operands(typeof(MapEventDefine), VS_UNIT_INIT_SET)]
    readonly struct VsUnitInitSet(List<int> p)
    {
        public int Player => p[1];
        public int X => p[2];
        public int Y => p[3];
        public int W => p[4];
        public int H => p[5];
    }

    [Operands(typeof(MapEventDefine), VS_POINT_SET)]
    readonly struct VsPointSet(List<int> p)
    {
        public int Points => p[1];
    }

    /// <summary>
    /// Stage is a position in the stage's string list, not the stage id itself, and must lie within
    /// that list.
    /// </summary>
    [Operands(typeof(MapEventDefine), RANKING_NEXT_STAGE_ID)]
    readonly struct RankingNextStageId(List<int> p)
    {
        public int Object => p[1];
        public int Weight => p[2];
        public int Stage => p[3];
        public int AddLevel => p[4];
    }

    /// <summary>
    /// A difference, not a level: the handler adds it to the running value, so a negative number
    /// lowers it.
    /// </summary>
    [Operands(typeof(MapEventDefine), STAGE_UNIT_LEVEL_CHANGE)]
    readonly struct StageUnitLevelChange(List<int> p)
    {
        public int By => p[1];
    }

    [Operands(typeof(MapEventDefine), RANKING_POINT_ITEM_SET)]
    readonly struct RankingPointItemSet(List<int> p)
    {
        public int Item => p[1];
    }

    /// <summary>
    /// Both numbers are needed together, as the unit's bundle is unloaded by class and character.
    /// </summary>
    [Operands(typeof(MapEventDefine), ASSET_BUNDLE_UNLOAD)]
    readonly struct AssetBundleUnload(List<int> p)
    {
        public int Class => p[1];
        public int Chara => p[2];
    }
}
