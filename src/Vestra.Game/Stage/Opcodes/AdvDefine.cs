/*
 * Numbers the commands of a story script and gives the parameter count of each. A code is also the
 * index of its count in paramNumber, so a reader can find from the code alone how many values
 * belong to a command. Codes and table must therefore grow together: the codes run from 0 to 43
 * and the table has 44 entries.
 */
namespace Vestra.Game;

/// <summary>The commands of a story script. content/stages/commands/story.txt names their parameters.</summary>
public static class AdvDefine
{
    /// <summary>
    /// These numbers are separate from the map event opcodes: 0 is WAIT_SET here but CAMERA_POS_SET
    /// in MapEventDefine.
    /// </summary>
    public const int WAIT_SET = 0;
    public const int WAIT_WAIT = 1;
    public const int CHARA_SET = 2;
    public const int CHARA_SET_POS = 3;
    public const int CHARA_SET_MOVE = 4;
    public const int CHARA_SET_DIR = 5;
    public const int CHARA_SET_ORDER = 6;
    public const int CHARA_DELETE = 7;
    public const int CHARA_DELETE_ALL = 8;
    public const int CHARA_ACTIVE = 9;
    public const int CHARA_ACTIVE_ALL = 10;
    public const int CHARA_HIDE_ALL = 11;
    public const int TALK_SET_POS_NAME = 12;
    public const int TALK_CLEAR_NAME = 13;
    public const int TALK_SET_LETTER = 14;
    public const int TALK_CLEAR = 15;
    public const int PLACE_SET_NAME = 16;
    public const int PLACE_CLEAR = 17;
    /// <summary>
    /// Takes 2 parameters while SCREEN_FADE_IN takes 1; BG_FADE_OUT and BG_FADE_IN differ in the
    /// same way.
    /// </summary>
    public const int SCREEN_FADE_OUT = 18;
    public const int SCREEN_FADE_IN = 19;
    public const int SOUND_START = 20;
    public const int SOUND_STOP = 21;
    public const int SOUND_SET_FIELD = 22;
    public const int BG_SET = 23;
    public const int BG_SET_POS = 24;
    public const int BG_SET_SCROLL_SPEED = 25;
    public const int IMAGE_SET = 26;
    public const int IMAGE_DELETE = 27;
    public const int VIB_ON = 28;
    public const int VIB_OFF = 29;
    public const int SCREEN_SHAKE = 30;
    public const int SCREEN_FLASH = 31;
    public const int MESSAGE_WINDOW_OPEN = 32;
    public const int MESSAGE_WINDOW_CLOSE = 33;
    public const int START = 34;
    public const int END = 35;
    public const int BG_FADE_OUT = 36;
    public const int BG_FADE_IN = 37;
    public const int TALK_SET_LETTER_EX = 38;
    public const int CHARA_SET_MOVE_2 = 39;
    public const int SCREEN_SHAKE_2 = 40;
    public const int CHARA_SET_ALPHA = 41;
    /// <summary>
    /// Row 40, third entry: 6 parameters, one more than the 5 of CHARA_SET, so the two are not
    /// interchangeable in a script.
    /// </summary>
    public const int CHARA_SET_2 = 42;
    public const int SOUND_STOP_FIELD = 43;

    /// <summary>How many parameters follow each code.</summary>
    // csharpier-ignore
    public static readonly int[] paramNumber =
    [
        1, 0, 5, 2, 3, 2, 1, 2, 1, 1,    // 0: WAIT_SET
        0, 0, 2, 0, 1, 0, 1, 0, 2, 1,    // 10: CHARA_ACTIVE_ALL
        2, 1, 2, 1, 1, 1, 4, 1, 1, 0,    // 20: SOUND_START
        3, 4, 0, 0, 0, 0, 2, 1, 5, 3,    // 30: SCREEN_SHAKE
        3, 2, 6, 0,                      // 40: SCREEN_SHAKE_2
    ];
}
