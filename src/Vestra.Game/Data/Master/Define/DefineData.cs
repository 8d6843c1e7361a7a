/*
 * Fixes the codes and ids by which the rules tell modes, movement, terrain, states, events, units
 * and classes apart. They are plain ints, so nothing stops a code of one family from being passed
 * where another is expected; the name prefix is the only guide. Being constants, they are built
 * into the code that uses them and cannot change during a run, unlike the settings kept in
 * LiveSettings.
 */
namespace Vestra.Game;

/// <summary>The named values that the whole game shares.</summary>
public static partial class DefineData
{
    /// <summary>The platform reported to the server: 1 is Android, anything else iOS.</summary>
    public const int osInfo = 1;

    /// <summary>The fast game speed; the normal speed is 1.</summary>
    public const float GAME_SPEED_HIGH = 2;

    /// <summary>The key of the one-time flag that asks for the video-ad tutorial.</summary>
    public const string TUTORIAL_AD_MOVIE = "tutorialAdMovieFlag";

    public const int GAME_MODE_NORMAL = 0;
    public const int GAME_MODE_VS = 1;

    /// <summary>
    /// Here 0 is the permitting value, the reverse of MasterRecord.Flag, where only 1 is true.
    /// Reading such a field with Flag would give true for FLAG_IMPOSSIBLE.
    /// </summary>
    public const int FLAG_POSSIBLE = 0;
    public const int FLAG_IMPOSSIBLE = 1;

    public const int SEX_TYPE_MAN = 0;
    public const int SEX_TYPE_WOMAN = 1;
    public const int SEX_TYPE_BOTH = 2;
    public const int SEX_TYPE_NON_BOTH = 3;

    public const int MOVE_TYPE_LIGHT = 0;
    public const int MOVE_TYPE_NORMAL = 1;
    public const int MOVE_TYPE_WEIGHT = 2;
    public const int MOVE_TYPE_FLIGHT = 3;
    public const int MOVE_TYPE_FLOAT = 4;
    public const int MOVE_TYPE_WARP = 5;
    public const int MOVE_TYPE_SINOBI = 6;

    public const int TERRIAN_EFFECT_FLAT = 0;
    public const int TERRIAN_EFFECT_GRASS = 1;
    public const int TERRIAN_EFFECT_SWAMP = 2;
    public const int TERRIAN_EFFECT_SAND = 3;
    public const int TERRIAN_EFFECT_SNOW = 4;
    public const int TERRIAN_EFFECT_ICE = 5;

    public const int ABNORMAL_STATE_NON = 0;
    public const int ABNORMAL_STATE_POISON = 1;
    public const int ABNORMAL_STATE_STAN = 2;
    public const int ABNORMAL_STATE_DARK = 3;
    public const int ABNORMAL_STATE_SLEEP = 4;
    /// <summary>
    /// Each text is paired with its code by name only, not by an index, so a new state needs both
    /// constants. ABNORMAL_STATE_NON has no text.
    /// </summary>
    public const string ABNORMAL_STATE_TEXT_POISON = "毒";
    public const string ABNORMAL_STATE_TEXT_STAN = "気絶";
    public const string ABNORMAL_STATE_TEXT_DARK = "幻影";
    public const string ABNORMAL_STATE_TEXT_SLEEP = "睡眠";

    public const int EVENT_TYPE_LIMIT_0 = 1;
    /// <summary>
    /// This code lies among the limit codes, so a limit's number is no offset: LIMIT_0 is 1 but
    /// LIMIT_1 is 3. A range test from 1 to 5 would take in the day-of-week events too.
    /// </summary>
    public const int EVENT_TYPE_DAY_OF_WEEK = 2;
    public const int EVENT_TYPE_LIMIT_1 = 3;
    public const int EVENT_TYPE_LIMIT_2 = 4;
    public const int EVENT_TYPE_LIMIT_3 = 5;
    public const int EVENT_TYPE_RANKING_1 = 10;
    public const int EVENT_TYPE_RANKING_2 = 11;
    public const int EVENT_TYPE_VS_1 = 20;
    public const int EVENT_TYPE_LIMIT_SYSTEM_FONT = 50;
    public const int EVENT_TYPE_SPECIAL_SYSTEM_FONT = 100;

    /// <summary>Sunday to Saturday.</summary>
    public static readonly DayOfWeek[] DAY_OF_WEEK = Enum.GetValues<DayOfWeek>();

    public const int RANKING_STAGE_TYPE_NON = 0;
    public const int RANKING_STAGE_TYPE_CLEAR = 1;
    public const int RANKING_STAGE_TYPE_POINT = 2;

    // Units that the rules know by id.
    public const int ANNE_UNIT_MST_ID = 0;
    public const int EDWARD_UNIT_MST_ID = 3;
    public const int RUSTY_UNIT_MST_ID = 4;
    /// <summary>
    /// One name can cover several unit ids: Rusty is 4, 75 and 76. A rule meant for all three has
    /// to test each.
    /// </summary>
    public const int RUSTY_UNIT_MST_ID_HIGH_1 = 75;
    public const int RUSTY_UNIT_MST_ID_HIGH_2 = 76;
    public const int FRED_UNIT_MST_ID = 5;
    public const int DALTON_UNIT_MST_ID = 8;
    public const int CEDLIC_UNIT_MST_ID = 7;
    public const int POOT_UNIT_MST_ID = 11;
    public const int PIGGY_UNIT_MST_ID = 128;
    /// <summary>
    /// The higher forms keep 128 as their last digits: 300000 + 128 and 500000 + 128.
    /// </summary>
    public const int PIGGY_UNIT_MST_ID_HIGH_1 = 300128;
    public const int PIGGY_UNIT_MST_ID_HIGH_2 = 500128;
    public const string DALTON_WEAPON_IMAGE_ID = "10_0013";

    // Characters that the rules know by id.
    public const int ANNE_CHARA_ID = 0;
    /// <summary>
    /// Character ids are a separate series from unit ids: Dalton is character 5010 but unit 8. Anne
    /// is 0 in both, so a mix-up of the two does not show with her.
    /// </summary>
    public const int CHARLOTTE_CHARA_ID = 5005;
    public const int CHELSEA_CHARA_ID = 5004;
    public const int DALTON_CHARA_ID = 5010;
    public const int CEDRIC_CHARA_ID = 5011;
    public const int IRMA_CHARA_ID = 5012;
    public const int POOT_CHARA_ID = 5009;
    public const int DEFAULT_CLASS_ANNE_CHARA_ID = 99;

    // The first class id of the monsters and of the map objects.
    public const int CLASS_MONSTER = 2000;
    /// <summary>
    /// Also the end of the monsters' range, which runs from 2000 to 2999. A test for monsters needs
    /// both bounds, since an object's class id is above CLASS_MONSTER as well.
    /// </summary>
    public const int CLASS_OBJECT = 3000;

    public const int CLASS_CHANGE_AFTER_LEVEL = 10;
}
