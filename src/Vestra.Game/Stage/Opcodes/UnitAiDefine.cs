/*
 * Numbers the codes of AI rows and gives the parameter count of each, with the code as the index
 * into paramNumber. The codes run from 0 to 35 and the table has 36 entries, so a new code needs a
 * count at the same position.
 */
namespace Vestra.Game;

/// <summary>The codes of the AI rows. Every row but the last of a chain starts with the next row's number.</summary>
public static class UnitAiDefine
{
    /// <summary>
    /// The only code with no parameters, as the last row of a chain has no next row to name.
    /// </summary>
    public const int AI_END = 0;
    /// <summary>
    /// Its single parameter is the number of the next row, so the row has no operand of its own.
    /// </summary>
    public const int MOVE_SET_STOP = 1;
    public const int MOVE_SET_AUTO = 2;
    public const int MOVE_WAIT_TURN = 3;
    /// <summary>
    /// Counts include the link to the next row: 2 here means the link and one operand, and 3 for
    /// MOVE_SET_POS the link and two.
    /// </summary>
    public const int MOVE_SET_POS = 4;
    public const int MOVE_SET_TARGET = 5;
    public const int ATTACK_ON = 6;
    public const int ATTACK_BOSS = 7;
    public const int ATTACK_OFF = 8;
    public const int COUNTER_ON = 9;
    public const int COUNTER_OFF = 10;
    public const int SEARCH_AREA_SET = 11;
    public const int HEAL_ITEM_PARCENT = 12;
    public const int ATTACK_PRIORITY_NORMAL = 13;
    public const int ATTACK_PRIORITY_HP_LOW = 14;
    public const int ATTACK_PRIORITY_HP_HI = 15;
    public const int MOVE_SET_TARGET_2 = 16;
    public const int MOVE_SET_STOP_ABSOLUTELY = 17;
    public const int ATTACK_TARGET_ONLY = 18;
    public const int ATTACK_PRIORITY_HEALER = 19;
    public const int ATTACK_PRIORITY_USE_HEAL = 20;
    public const int ATTACK_PRIORITY_RANDOM = 21;
    public const int ATTACK_PRIORITY_FIRST = 22;
    public const int ATTACK_PRIORITY_MORE_ATTACK = 23;
    public const int PATROL_ROUTE_ADD = 24;
    public const int PATROL_ROUTE_CLEAR = 25;
    public const int STATE_SET_SLEEP = 26;
    public const int STATE_SET_POISION = 27;
    public const int ATTACK_TARGET_ONLY_2 = 28;
    public const int ATTACK_TARGET_MOVE_AFTER_NEAR = 29;
    public const int ATTACK_TARGET_SHORT_RANGE = 30;
    public const int HEAL_TARGET_ONLY = 31;
    public const int HEAL_TARGET_AREA_SET = 32;
    public const int ATTACK_CLASS_ONLY = 33;
    public const int MOVE_SET_STOP_2 = 34;
    /// <summary>
    /// The only ATTACK_PRIORITY code with 2 parameters; the others have just the link.
    /// </summary>
    public const int ATTACK_PRIORITY_OBJECT = 35;

    /// <summary>How many parameters follow each code.</summary>
    // csharpier-ignore
    public static readonly int[] paramNumber =
    [
        0, 1, 1, 2, 3, 2, 1, 1, 1, 1,    // 0: AI_END
        1, 2, 2, 1, 1, 1, 2, 1, 2, 1,    // 10: COUNTER_OFF
        1, 1, 1, 1, 3, 1, 1, 3, 2, 2,    // 20: ATTACK_PRIORITY_USE_HEAL
        2, 2, 2, 2, 1, 2,                // 30: ATTACK_TARGET_SHORT_RANGE
    ];
}
