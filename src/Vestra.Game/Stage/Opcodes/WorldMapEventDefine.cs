/*
 * Numbers the commands of the world-map scripts and tells a reader how long each one is. A script
 * stores a command as its code and then its parameters, with no length, so StageData.ReadToken
 * uses the code as an index into paramNumber to find where the command ends. Codes and table
 * therefore have to change together.
 */
namespace Vestra.Game;

/// <summary>The opcodes of the two world-map scripts. content/stages/commands/world.txt names their parameters.</summary>
public static class WorldMapEventDefine
{
    public const int CAMERA_POS_SET = 0;
    public const int CAMERA_MOVE_MAP = 1;
    public const int CAMERA_MOVE_UNIT = 2;
    public const int WAIT_TIME = 3;
    public const int UNIT_CREATE = 4;
    public const int UNIT_DELETE = 5;
    public const int UNIT_MOVE = 6;
    public const int UNIT_SET_POS = 7;
    public const int UNIT_EFFECT = 8;
    public const int ADV_EVENT_START = 9;
    public const int MAP_OBJECT_SET = 10;
    public const int MAP_OBJECT_DELETE = 11;
    public const int SOUND_SET = 12;
    public const int SOUND_STOP = 13;
    public const int SCREEN_FADE_IN = 14;
    public const int SCREEN_FADE_OUT = 15;
    public const int SCRIPT_END = 16;
    public const int UNIT_SET_DIRECT = 17;
    /// <summary>
    /// Entry 18 of paramNumber is 3, so a call takes up four ints in the file: the code and three
    /// parameters.
    /// </summary>
    public const int CALL_SUB_ROUTINE = 18;
    public const int SUB_ROUTINE_START = 19;
    public const int SUB_ROUTINE_END = 20;
    public const int WORLD_MAP_SET = 21;
    public const int ENDING_BMG_PLAY = 22;
    public const int ENDING_BMG_STOP = 23;
    public const int ENDING_DRAW_ISSUE = 24;

    /// <summary>How many parameters follow each code.</summary>
    // csharpier-ignore
    public static readonly int[] paramNumber =
    [
        2, 3, 1, 1, 2, 2, 5, 2, 1, 1,    // 0: CAMERA_POS_SET
        4, 1, 1, 0, 2, 2, 0, 1, 3, 1,    // 10: MAP_OBJECT_SET
        1, 1, 0, 0, 2,                   // 20: SUB_ROUTINE_END
    ];
}
