/*
 * Numbers the music and jingles and maps each number to a sound file by its position in an array.
 * LoadBgm and GetJingleData index these arrays directly, so a constant and its file name must keep
 * the same position. A new entry belongs at the end of both lists, since one put in the middle
 * shifts all the ids after it.
 */
namespace Vestra.Game;

// Music and jingle ids, and the files behind them.
public partial class SoundManager
{
    /// <summary>
    /// Valid ids run from 0 to 38; LoadBgm makes no range check, so any other value, NoTune
    /// included, throws there.
    /// </summary>
    public const int BGM_FIELD = 0;
    public const int BGM_FIELD_BOSS = 1;
    public const int BGM_BATTLE = 2;
    public const int BGM_BATTLE_BOSS = 3;
    public const int BGM_FIELD_NIGHT = 4;
    public const int BGM_BATTLE_HEAL = 5;
    /// <summary>
    /// Follows the title tune in FollowTitleBgm, and is what playMapBgm asks for.
    /// </summary>
    public const int BGM_QUEST_MAP = 6;
    /// <summary>
    /// playTitleBgm starts this one with looping off, so that its end can be noticed.
    /// </summary>
    public const int BGM_TITLE = 7;
    public const int BGM_VILLAGE = 8;
    public const int BGM_VILLAGE_PIANO = 9;
    public const int BGM_COMPATRIOT = 10;
    public const int BGM_PUB = 11;
    public const int BGM_ITEMSHOP = 12;
    public const int BGM_TEMPLE = 13;
    public const int BGM_SMITH = 14;
    public const int BGM_GOLD = 15;
    public const int BGM_FOREST_SEARCH = 16;
    public const int BGM_CEDRIC_THEATER = 17;
    public const int BGM_DALTON_THEATER = 18;
    /// <summary>
    /// Holds position 19, which keeps the ids from 20 on in line with their file names.
    /// </summary>
    public const int BGM_NON = 19;
    /// <summary>
    /// Loads bgm_forest_search, while BGM_FOREST_SEARCH loads bgm_search: go by the position, not
    /// by likeness of names.
    /// </summary>
    public const int BGM_FOREST_SEARCH_2 = 20;
    public const int BGM_PERSUATION = 21;
    public const int BGM_SAD = 22;
    public const int BGM_SAD_PIANO = 23;
    public const int BGM_DESERT = 24;
    public const int BGM_SNOW = 25;
    public const int BGM_DOCKS = 26;
    public const int BGM_MINE = 27;
    public const int BGM_SNOW_MARCH = 28;
    public const int BGM_FIELD_BOSS_2 = 29;
    public const int BGM_RUINS = 30;
    public const int BGM_FIELD_NORTH = 31;
    public const int BGM_BOSS_GATE = 32;
    public const int BGM_FIELD_ARSENAL = 33;
    public const int BGM_FIELD_CAPITAL = 34;
    public const int BGM_BOSS_REGENT = 35;
    public const int BGM_FIELD_TOWER = 36;
    public const int BGM_BOSS_LAST = 37;
    public const int BGM_ENDING = 38;

    /// <summary>
    /// Ids run from 0 to 9. playJingle ignores an id at or past the end of the clip cache, which
    /// Load sizes from JINGLE_FILE_NAMES, so 10 plays nothing.
    /// </summary>
    public const int JINGLE_GET = 0;
    public const int JINGLE_LEVELUP = 1;
    public const int JINGLE_OVER = 2;
    public const int JINGLE_PARTY = 3;
    public const int JINGLE_STAGECLEAR = 4;
    public const int JINGLE_ITEM_GET = 5;
    public const int JINGLE_START = 6;
    public const int JINGLE_CHIME = 7;
    public const int JINGLE_CHAPTERCLEAR = 8;
    public const int JINGLE_LASTCLEAR = 9;

    /// <summary>File names by BGM id; <see cref="BGM_NON"/> has none.</summary>
    public static readonly string[] BGM_FILE_NAMES =
    [
        "bgm_field_minor",
        "bgm_field_boss",
        "bgm_battle_type2",
        "bgm_lastboss_type4",
        "bgm_field_night",
        "bgm_heal03",
        "bgm_map",
        "bgm_title",
        "bgm_village",
        "bgm_village_piano",
        "bgm_compatriot",
        "bgm_pub",
        "bgm_itemshop",
        "bgm_sanctuary2",
        "bgm_smith",
        "bgm_gold",
        "bgm_search",
        "bgm_cedric_theater",
        "bgm_dalton_theater",
        "",
        "bgm_forest_search",
        "bgm_persuasion",
        "bgm_sad_oke",
        "bgm_sad_piano",
        "bgm_desert",
        "bgm_snow",
        "bgm_docks",
        "bgm_mine",
        "bgm_snow_march",
        "bgm_field_boss2",
        "bgm_ruins",
        "bgm_field_north",
        "bgm_boss_gate",
        "bgm_field_arsenal",
        "bgm_field_capital",
        "bgm_boss_regent",
        "bgm_field_tower",
        "bgm_boss_last",
        "bgm_ending",
    ];

    /// <summary>File names by jingle id.</summary>
    public static readonly string[] JINGLE_FILE_NAMES =
    [
        "jingle_get",
        "jingle_levelup3",
        "jingle_over",
        "jingle_party",
        "jingle_stageclear",
        "jingle_itemget",
        "jingle_start",
        "jingle_chime",
        "jingle_chapterclear",
        "jingle_lastclear",
    ];
}
