/*
 * Numbers the opcodes of map event scripts and gives the parameter count of each, for the newest
 * data and for older versions. An opcode is the index of its count in paramNumber. ParamNumberOf
 * picks the table for a data version, testing from the newest down, so 30 gets the ver26 table and
 * 24 the ver22 one. Each older table is made by Older from the next newer one, in a chain that
 * ends at the table here. A count changed here therefore reaches every older table that does not
 * override it on the way.
 */
namespace Vestra.Game;

/// <summary>The opcodes of the map event script. content/stages/commands/map.txt names their parameters.</summary>
public abstract class MapEventDefine
{
    /// <summary>
    /// The value is stored in scripts and indexes paramNumber, so existing codes must keep their
    /// numbers and new ones go at the end, with a count added to the table.
    /// </summary>
    public const int CAMERA_POS_SET = 0;
    public const int CAMERA_MOVE_MAP = 1;
    public const int CAMERA_MOVE_PC = 2;
    public const int CAMERA_MOVE_NPC = 3;
    public const int CAMERA_POS_SAVE = 4;
    public const int CAMERA_BACK = 5;
    public const int UNIT_MOVE_AREA_SET = 6;
    public const int UNIT_INIT_SET = 7;
    public const int PHASE_UNIT_SELECT_START = 8;
    public const int WAIT_TURN = 9;
    public const int WAIT_TIME = 10;
    public const int WAIT_ADV_EVENT = 11;
    public const int WAIT_UNIT_SET_EFFECT = 12;
    public const int WAIT_ENEMY_DESTROY = 13;
    public const int WAIT_WIN_CONDTION_END = 14;
    /// <summary>
    /// Takes 8 parameters; its trigger form, TRIGGER_SET_ENEMY_SPAWN_SET, takes 10.
    /// </summary>
    public const int ENEMY_SPAWN_SET = 15;
    public const int ENEMY_AI_SEARCH_AREA_SET = 16;
    public const int ENEMY_AI_SEARCH_AREA_CLEAR = 17;
    public const int ENEMY_AI_SET = 18;
    public const int UNIT_SET_STAGE_DATA = 19;
    /// <summary>
    /// Takes 9 parameters in the newest table, but 8 in data versions 17 to 21.
    /// </summary>
    public const int UNIT_SET_MASTER_DATA = 20;
    /// <summary>
    /// Takes 8 parameters, but 7 in data versions 17 to 19.
    /// </summary>
    public const int UNIT_SET_RANDOM = 21;
    /// <summary>
    /// Takes 6 parameters, but 5 in data versions 17 to 20: the ver20 table lowers the count and
    /// the older ones inherit it.
    /// </summary>
    public const int UNIT_MOVE = 22;
    public const int UNIT_EFFECT = 23;
    public const int UNIT_DEAD = 24;
    public const int UNIT_SET_HP = 25;
    public const int ADV_EVENT_START = 26;
    public const int ADV_EVENT_TALK = 27;
    /// <summary>
    /// The count grew in steps: 3 in data versions 17 and 18, 4 in 19 to 25, and 5 from 26 on. The
    /// ver19 to ver22 tables do not mention it, as they inherit the 4 set by ver25.
    /// </summary>
    public const int ADV_EVENT_PERSUASION = 28;
    public const int ADV_EVENT_CALL_PC = 29;
    public const int ADV_EVENT_DESTINATION_PC = 30;
    public const int ADV_EVENT_DESTINATION_NPC = 31;
    public const int ADV_EVENT_DEAD_NPC = 32;
    public const int ADV_EVENT_REWARD_ITEM = 33;
    public const int ADV_EVENT_REWARD_PC = 34;
    public const int ADV_EVENT_REWARD_NPC = 35;
    public const int ADV_EVENT_TETTAI_NPC = 36;
    public const int MAP_CHEST_SET = 37;
    public const int MAP_TREASURE_SET = 38;
    public const int MAP_STEPS_SET = 39;
    public const int MAP_OBJECT_SET = 40;
    public const int MAP_OBJECT_DELETE = 41;
    public const int TETTAI_START = 42;
    /// <summary>
    /// This and the four TETTAI_SET_ALL codes below have one parameter less in data versions up to
    /// 40: 1 instead of 2 here, and 0 instead of 1 for the others.
    /// </summary>
    public const int TETTAI_SET_ID = 43;
    public const int TETTAI_SET_ALL_ZIGUN = 44;
    public const int TETTAI_SET_ALL_YUGUN = 45;
    public const int TETTAI_SET_ALL_ENEMY = 46;
    public const int TETTAI_SET_ALL_OTHER = 47;
    public const int END_CON_DRAW = 48;
    public const int END_CON_CLEAR = 49;
    public const int END_CON_WIN_TARGET_SET = 50;
    public const int END_CON_WIN_ARRIVE_SET = 51;
    public const int END_CON_WIN_STEPS = 52;
    public const int END_CON_WIN_TURN = 53;
    public const int END_CON_LOSE_TARGET_SET = 54;
    public const int END_CON_LOSE_ARRIVE_SET = 55;
    public const int END_CON_LOSE_TURN = 56;
    public const int END_CON_WIN_STRING = 57;
    public const int END_CON_LOSE_STRING = 58;
    public const int STAGE_START = 59;
    public const int RESULT_START = 60;
    /// <summary>
    /// Takes 7 parameters in the newest table and 6 in each older one, as the override in the ver50
    /// table is passed down the chain.
    /// </summary>
    public const int BATTLE_START = 61;
    public const int SOUND_SET = 62;
    public const int SOUND_STOP = 63;
    public const int SOUND_BATTLE_OFF = 64;
    public const int SOUND_BATTLE_BGM_SET = 65;
    public const int ASSIST_MES_SET = 66;
    public const int SCRIPT_END = 67;
    /// <summary>
    /// Fade in comes before fade out here, while AdvDefine has them the other way round and under
    /// other numbers, so the constants of the two classes must not be mixed.
    /// </summary>
    public const int SCREEN_FADE_IN = 68;
    public const int SCREEN_FADE_OUT = 69;
    public const int UNIT_SORTIE_BAN = 70;
    public const int UNIT_SORTIE_FORCE = 71;
    public const int END_CON_WIN_ITEM_GET = 72;
    public const int UNIT_NAME_SET = 73;
    public const int UNIT_NAME_CANCEL = 74;
    public const int UNIT_FREE_SET_POSITION = 75;
    public const int UNIT_FREE_MOVE = 76;
    public const int SOUND_SE_PLAY = 77;
    public const int UNIT_ITEM_SET = 78;
    public const int ADV_EVENT_EXAMINE = 79;
    public const int NEXT_STAGE_ID = 80;
    public const int NEXT_STAGE_EFFECT = 81;
    public const int MESSAGE_SET = 82;
    public const int UNIT_HIDE_HP = 83;
    public const int END_CON_LOSE_TARGET_SET_2 = 84;
    public const int WAIT_ENEMY_DESTROY_TURN = 85;
    /// <summary>
    /// The TRIGGER_CALL codes are not one unbroken block: more of them follow at 125 to 128, 157,
    /// 173 and 232, so a range check from here would miss some and take in others.
    /// </summary>
    public const int TRIGGER_CALL = 86;
    public const int TRIGGER_CALL_ARRIVAL_POSITION_PC = 87;
    public const int TRIGGER_CALL_ARRIVAL_POSITION_NPC = 88;
    public const int TRIGGER_CALL_TARGET_ENEMY_DEAD = 89;
    public const int TRIGGER_CALL_ADV_AFTER = 90;
    public const int TRIGGER_CALL_WAIT_TURN = 91;
    /// <summary>
    /// Takes 7 parameters, but 6 in data versions 17 and 18; the object form below has 4, and 3 in
    /// those versions.
    /// </summary>
    public const int TRIGGER_CALL_EVENT_EXAMINE_MAPCHIP = 92;
    public const int TRIGGER_CALL_EVENT_EXAMINE_OBJECT = 93;
    public const int TRIGGER_CALL_CHEST_OPEN = 94;
    public const int TRIGGER_CALL_BATTLE_AFTER_PC = 95;
    public const int TRIGGER_CALL_BATTLE_AFTER_NPC = 96;
    /// <summary>
    /// Many TRIGGER_SET codes take two parameters more than the plain opcode they echo: 7 here
    /// against 5 for UNIT_SET_STAGE_DATA. It is no firm rule, as TRIGGER_SET_MESSAGE_SET has only
    /// one more than MESSAGE_SET, so read the count from the table.
    /// </summary>
    public const int TRIGGER_SET_UNIT_SET_STAGE_DATA = 97;
    /// <summary>
    /// Takes 8 parameters, but 6 in data versions 17 and 18.
    /// </summary>
    public const int TRIGGER_SET_MAP_OBJECT_SET = 98;
    public const int TRIGGER_SET_MAP_OBJECT_DELETE = 99;
    public const int TRIGGER_SET_MAP_CHEST_SET = 100;
    public const int TRIGGER_SET_MAP_TREASURE_SET = 101;
    public const int TRIGGER_SET_ADV = 102;
    public const int TRIGGER_SET_SET_AI = 103;
    public const int TRIGGER_SET_REWARD_ITEM = 104;
    public const int TRIGGER_SET_REWARD_PC = 105;
    public const int TRIGGER_SET_REWARD_NPC = 106;
    /// <summary>
    /// Takes 4 parameters, but 3 in data versions 17 to 24.
    /// </summary>
    public const int TRIGGER_SET_TETTAI_UNIT = 107;
    public const int TRIGGER_SET_UNIT_AIM_CHEST_SET = 108;
    public const int TRIGGER_SET_UNIT_SET_MOVE_POWER = 109;
    public const int TRIGGER_SET_CAMERA_MOVE_MAP = 110;
    public const int TRIGGER_SET_CAMERA_MOVE_NPC = 111;
    public const int TRIGGER_SET_MESSAGE_SET = 112;
    public const int TRIGGER_SET_ENEMY_SPAWN_SET = 113;
    public const int TRIGGER_SET_ENEMY_SPAWN_DELETE = 114;
    /// <summary>
    /// Takes 4 parameters, but 3 in data versions 17 to 19.
    /// </summary>
    public const int TRIGGER_SET_DOOR_OPEN = 115;
    public const int TRIGGER_SET_WAIT_TIME = 116;
    public const int WAIT_TRIGGER_SET = 117;
    public const int UNIT_SORTIE_CONDITION_SET = 118;
    public const int MAP_CONDITION_INDOOR_SET = 119;
    public const int TRIGGER_SET_WIN = 120;
    public const int TRIGGER_SET_LOSE = 121;
    public const int TRIGGER_SET_SOUND_PLAY_BGM = 122;
    public const int TRIGGER_SET_SOUND_PLAY_SE = 123;
    /// <summary>
    /// The last opcode of data versions 17 and 18. Their table has 125 entries, so looking up a
    /// later code in it is out of range.
    /// </summary>
    public const int TRIGGER_SET_SOUND_STOP = 124;
    public const int TRIGGER_CALL_CHEST_OPEN_PC = 125;
    public const int TRIGGER_CALL_HP_NPC = 126;
    public const int TRIGGER_CALL_EVENT_CALL_MAPCHIP = 127;
    public const int TRIGGER_CALL_EVENT_CALL_OBJECT = 128;
    public const int TRIGGER_SET_UNIT_NAME_SET = 129;
    public const int TRIGGER_SET_UNIT_NAME_CANCEL = 130;
    public const int TRIGGER_SET_UNIT_FREE_SET_POSITION = 131;
    public const int TRIGGER_SET_UNIT_MOVE = 132;
    public const int TRIGGER_SET_UNIT_FREE_MOVE = 133;
    public const int TRIGGER_SET_EVENT_CALL_DELETE = 134;
    public const int TRIGGER_SET_EVENT_EXAMINE_DELETE = 135;
    public const int END_CON_WIN_TALK = 136;
    /// <summary>
    /// The last opcode of data version 19, whose table has 138 entries.
    /// </summary>
    public const int END_CON_WIN_ENEMY_ALL_DEAD = 137;
    public const int TRIGGER_SET_MAP_SHAKE = 138;
    public const int TRIGGER_SET_JUMP = 139;
    /// <summary>
    /// The last opcode of data versions 20 and 21, whose tables both have 141 entries and differ
    /// only in the count of UNIT_MOVE.
    /// </summary>
    public const int TRIGGER_SET_WAIT_TURN = 140;
    public const int MAP_CLOUD_SET = 141;
    public const int TIRGGER_SET_JUMP_CHECK_CLEAR = 142;
    /// <summary>
    /// Takes 7 parameters, but 6 in data versions 22 to 25. The tables before those end below this
    /// code, so they need no override for it.
    /// </summary>
    public const int TIRGGER_SET_EVENT_PERSUASION = 143;
    public const int TITLE_MESSAGE_SET = 144;
    /// <summary>
    /// The last opcode of data versions 22 to 25, whose tables have 146 entries.
    /// </summary>
    public const int END_LOSE_MESSAGE_SET = 145;
    public const int TRIGGER_SET_DELETE_TRIGGER = 146;
    public const int TRIGGER_SET_UNIT_EFFECT_GET_UP = 147;
    public const int TRIGGER_SET_UNIT_EFFECT_EXCLAMATION = 148;
    public const int TRIGGER_SET_UNIT_EEFECT_SET_EXCLAMATION = 149;
    /// <summary>
    /// Takes 7 parameters, one less than UNIT_SET_RANDOM in the newest table, so here the trigger
    /// form is the shorter one.
    /// </summary>
    public const int TRIGGER_SET_UNIT_SET_RANDOM = 150;
    public const int TRIGGER_SET_UNIT_SET_MARK = 151;
    public const int TRIGGER_SET_UNIT_SET_MARK_2 = 152;
    public const int TRIGGER_SET_ASSIST_MES_SET = 153;
    public const int MAP_CHIP_SET_DAMAGE = 154;
    public const int MAP_WARP_SET = 155;
    public const int MAP_WARP_DELETE = 156;
    public const int TRIGGER_CALL_WARP_COUNTER = 157;
    public const int TRIGGER_SET_MAP_CHIP_SET_DAMAGE = 158;
    public const int TRIGGER_SET_MAP_WARP_SET = 159;
    public const int TRIGGER_SET_MAP_WARP_DELETE = 160;
    public const int TRIGGER_SET_CALL_WARP_COUNTER = 161;
    /// <summary>
    /// Takes 2 parameters where END_CON_WIN_STEPS takes 1. A numbered variant is an opcode of its
    /// own, and its count may or may not match the first form.
    /// </summary>
    public const int END_CON_WIN_STEPS_2 = 162;
    public const int MAP_CHIP_SET_DAMAGE_AREA = 163;
    public const int TRIGGER_SET_MAP_CHIP_SET_DAMAGE_AREA = 164;
    public const int TRIGGER_SET_CALL_SUB_ROUTINE = 165;
    public const int SUB_ROUTINE_START = 166;
    public const int SUB_ROUTINE_END = 167;
    public const int TRAP_SET_EXPLOSION = 168;
    public const int TRAP_SET_POISON = 169;
    public const int TRAP_SET_DARK = 170;
    public const int TRAP_SET_STAN = 171;
    public const int TRIGGER_SET_TRAP_DELETE = 172;
    public const int TRIGGER_CALL_TRAP = 173;
    public const int END_CON_LOSE_ONE_DEAD = 174;
    public const int SYSTEM_SET_RESURRECTION = 175;
    public const int MAP_SET_WATER_ID = 176;
    public const int MAP_SET_LIGHT_ID = 177;
    public const int MAP_CHIP_ADD = 178;
    public const int MAP_CHIP_DELETE = 179;
    public const int VS_UNIT_INIT_SET = 180;
    public const int VS_PLAYER_DRAW = 181;
    public const int VS_POINT_SET = 182;
    public const int VS_TURN_SET = 183;
    public const int VS_LEVEL_CAP = 184;
    /// <summary>
    /// Takes 4 parameters, against 1 for NEXT_STAGE_ID.
    /// </summary>
    public const int RANKING_NEXT_STAGE_ID = 185;
    public const int TRIGGER_SET_JUMP_CHECK_STAGE_MULTI = 186;
    public const int TRIGGER_SET_JUMP_CHECK_STAGE_NUMBER = 187;
    public const int TRIGGER_SET_JUMP_CHECK_ACCUMULATION = 188;
    public const int RANKING_DRAW_NOW_RESULT = 189;
    public const int UNIT_SET_GROUP_FLAG = 190;
    public const int LEVEL_CAP_SET = 191;
    public const int STAGE_UNIT_LEVEL_CHANGE = 192;
    public const int RANKING_POINT_ITEM_SET = 193;
    public const int DEMO_START = 194;
    public const int DEMO_END = 195;
    /// <summary>
    /// The last opcode of data versions 26 to 40, whose table has 197 entries.
    /// </summary>
    public const int ADV_EVENT_START_MESSAGE_ONLY = 196;
    public const int MAP_EFFECT_SET_SNOW = 197;
    public const int END_CON_LOSE_TURN_2 = 198;
    public const int MAP_OBJECT_MAP_SNOW_SET = 199;
    public const int MAP_OBJECT_MAP_SNOW_DELETE = 200;
    public const int MAP_OBJECT_MAP_SNOW_REBORN = 201;
    public const int MAP_EFFECT_SET_SHINE_BOLL = 202;
    public const int MAP_EFFECT_DELETE_SHINE_BOLL = 203;
    public const int UNIT_EFFECT_AROUSAL = 204;
    public const int TRIGGER_SET_JUMP_CHECK_SORTIE_UNIT_ID = 205;
    public const int TRIGGER_SET_FLAG_SET = 206;
    public const int TRIGGER_SET_FLAG_CHECK = 207;
    public const int TRIGGER_SET_MAP_SHAKE_2 = 208;
    public const int ADV_EVENT_PERSUASION_2 = 209;
    public const int UNIT_POS_RESET_INIT = 210;
    public const int UNIT_POS_RESET_SET = 211;
    /// <summary>
    /// Takes 4 parameters, while MAP_OBJECT_MAP_SNOW_OFF takes 5.
    /// </summary>
    public const int MAP_OBJECT_MAP_SNOW_ON = 212;
    public const int TRIGGER_SET_UNIT_HEAL = 213;
    public const int TRIGGER_SET_UNIT_DAMAGE = 214;
    public const int UNIT_SET_WALK_SPEED = 215;
    public const int MAP_OBJECT_SET_ALPHA = 216;
    public const int MAP_OBJECT_SET_COLOR = 217;
    public const int MAP_OBJECT_MAP_SNOW_OFF = 218;
    public const int TRIGGER_SET_UNIT_RESURRECTION = 219;
    public const int CAMERA_MOVE_AREA_SET = 220;
    public const int TRIGGER_SET_UNIT_HIDE_HP = 221;
    public const int TRIGGER_SET_SET_MAP_EFFECT = 222;
    /// <summary>
    /// The last opcode of data versions 41 to 50, whose table has 224 entries. The codes after it
    /// exist only in the newest table.
    /// </summary>
    public const int END_LOSE_MESSAGE_SET_2 = 223;
    public const int SYSTEM_SOUND_SET = 224;
    public const int TRIGGER_SET_JUMP_CHECK_FELLOW_UNIT_ID = 225;
    public const int TRIGGER_SET_UNIT_MOVE_AREA_SET = 226;
    public const int TRIGGER_SET_CAMERA_MOVE_AREA_SET = 227;
    public const int TRIGGER_SET_SET_AI_GROUP = 228;
    public const int TRIGGER_SET_PERSUASION_DELETE = 229;
    /// <summary>
    /// Takes 9 parameters and the vol2 code below 4, against 7 for ADV_EVENT_PERSUASION_2.
    /// </summary>
    public const int ADV_EVENT_PERSUASION_3_vol1 = 230;
    public const int ADV_EVENT_PERSUASION_3_vol2 = 231;
    public const int TRIGGER_CALL_TARGET_ENEMY_DEAD_WHO = 232;
    public const int ASSET_BUNDLE_UNLOAD = 233;
    public const int TRIGGER_SET_DELETE_TALK = 234;
    /// <summary>
    /// The last opcode, and so the last index of the newest table, which has 236 entries. If a code
    /// is added after it, the older tables keep their length, as each is cut at its own last
    /// opcode.
    /// </summary>
    public const int WAIT_ENEMY_NUMBER_LESS = 235;

    /// <summary>How many parameters follow each code.</summary>
    // csharpier-ignore
    public static readonly int[] paramNumber =
    [
        2, 3, 2, 2, 0, 1, 4, 4, 1, 1,    // 0: CAMERA_POS_SET
        1, 1, 0, 0, 0, 8, 5, 1, 2, 5,    // 10: WAIT_TIME
        9, 8, 6, 2, 1, 2, 1, 5, 5, 6,    // 20: UNIT_SET_MASTER_DATA
        6, 4, 5, 2, 2, 2, 2, 8, 7, 3,    // 30: ADV_EVENT_DESTINATION_PC
        4, 1, 0, 2, 1, 1, 1, 1, 0, 0,    // 40: MAP_OBJECT_SET
        1, 5, 1, 1, 1, 5, 1, 1, 1, 0,    // 50: END_CON_WIN_TARGET_SET
        0, 7, 1, 0, 0, 2, 2, 0, 2, 2,    // 60: RESULT_START
        1, 1, 2, 2, 1, 3, 5, 1, 3, 5,    // 70: UNIT_SORTIE_BAN
        1, 0, 2, 1, 1, 1, 1, 6, 6, 2,    // 80: NEXT_STAGE_ID
        2, 2, 7, 4, 2, 2, 2, 7, 8, 3,    // 90: TRIGGER_CALL_ADV_AFTER
        10, 9, 3, 4, 3, 3, 3, 4, 5, 4,   // 100: TRIGGER_SET_MAP_CHEST_SET
        5, 4, 3, 10, 3, 4, 3, 1, 1, 1,   // 110: TRIGGER_SET_CAMERA_MOVE_MAP
        2, 2, 3, 3, 2, 3, 3, 7, 4, 4,    // 120: TRIGGER_SET_WIN
        3, 5, 7, 7, 3, 3, 2, 0, 5, 4,    // 130: TRIGGER_SET_UNIT_NAME_CANCEL
        3, 4, 3, 7, 1, 1, 3, 3, 3, 3,    // 140: TRIGGER_SET_WAIT_TURN
        7, 4, 4, 4, 3, 6, 1, 3, 5, 8,    // 150: TRIGGER_SET_UNIT_SET_RANDOM
        3, 5, 2, 4, 6, 3, 1, 1, 7, 8,    // 160: TRIGGER_SET_MAP_WARP_DELETE
        8, 7, 3, 2, 0, 1, 1, 1, 4, 3,    // 170: TRAP_SET_DARK
        5, 0, 1, 1, 1, 4, 4, 4, 5, 0,    // 180: VS_UNIT_INIT_SET
        1, 1, 1, 1, 1, 0, 1, 1, 1, 0,    // 190: UNIT_SET_GROUP_FLAG
        0, 0, 5, 2, 6, 4, 4, 4, 5, 7,    // 200: MAP_OBJECT_MAP_SNOW_DELETE
        0, 4, 4, 4, 4, 2, 2, 4, 5, 3,    // 210: UNIT_POS_RESET_INIT
        4, 4, 5, 3, 1, 4, 6, 6, 4, 3,    // 220: CAMERA_MOVE_AREA_SET
        9, 4, 3, 2, 3, 1,                // 230: ADV_EVENT_PERSUASION_3_vol1
    ];

    /// <summary>The parameter counts of a data version. Versions up to 16 have no script, and so no table.</summary>
    public static int[]? ParamNumberOf(int dataVersion) =>
        dataVersion switch
        {
            >= StageData.LatestDataVersion => paramNumber,
            >= 41 => MapEventDefine_ver50.paramNumber,
            >= 26 => MapEventDefine_ver26.paramNumber,
            25 => MapEventDefine_ver25.paramNumber,
            >= 22 => MapEventDefine_ver22.paramNumber,
            21 => MapEventDefine_ver21.paramNumber,
            20 => MapEventDefine_ver20.paramNumber,
            19 => MapEventDefine_ver19.paramNumber,
            >= 17 => MapEventDefine_ver18.paramNumber,
            _ => null,
        };

    /// <summary>An older table: the opcodes of a newer one up to the given one, with some counts changed.</summary>
    protected static int[] Older(int[] newer, int lastOpcode, params (int Opcode, int Count)[] changes)
    {
        // A range of an array is a new array, so the changes below leave the newer table as it
        // was. The end of a range is exclusive, hence the + 1: a last opcode of 223 keeps entries
        // 0 to 223. A last opcode beyond the newer table throws.
        var counts = newer[..(lastOpcode + 1)];
        // Each changed opcode must lie within the cut, or the write throws while the version class
        // is being initialised. If an opcode is listed twice, the later count wins. For ver50, the
        // entry at 61 goes from 7 to 6.
        foreach (var (opcode, count) in changes)
            counts[opcode] = count;
        // The next older version starts from this result, so it has to list only what differs from
        // it.
        return counts;
    }
}
