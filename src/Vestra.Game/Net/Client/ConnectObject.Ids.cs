/*
 * Numbers the requests so that one integer both selects the address entry of a request and, as
 * connectId, tells TakeOwnSections which reply sections to read. The values run from 0 to 66
 * without a gap, so a new kind takes 67 and needs its entry at that same position in the array.
 * Renumbering or reordering one side alone would send requests to another kind's entry. For
 * example, CONNECT_ID_GET_MASTER is 23 and so stands for the array's element 23.
 */
namespace Vestra.Game;

// The kinds of request. Each is an index into DefineData.postScoreURL_option.
public sealed partial class ConnectObject
{
    public const int CONNECT_ID_INIT = 0;
    /// <summary>
    /// A successful reply may carry a review section, which TakeReview copies onto the user.
    /// </summary>
    public const int CONNECT_ID_STATUS_GET = 1;
    /// <summary>
    /// Success also makes TakeOwnSections save the user, as it does for
    /// CONNECT_ID_MESSAGE_GET_SINGLE.
    /// </summary>
    public const int CONNECT_ID_UNIT_INFO_GET = 2;
    public const int CONNECT_ID_UNIT_INFO_SAVE = 3;
    public const int CONNECT_ID_STAGE_START = 4;
    public const int CONNECT_ID_STAGE_CLEAR = 5;
    public const int CONNECT_ID_ITEM_USE = 6;
    public const int CONNECT_ID_ACT_PAY = 7;
    /// <summary>
    /// Its notices are added to UserNewsData; CONNECT_ID_GET_NEWS instead loads the "news" section
    /// into NewsMasterData.
    /// </summary>
    public const int CONNECT_ID_NEWS_GET = 8;
    /// <summary>
    /// The reply replaces the whole inbox, so it has to list every message that should stay
    /// visible.
    /// </summary>
    public const int CONNECT_ID_MESSAGE_GET = 9;
    public const int CONNECT_ID_MESSAGE_GET_SINGLE = 10;
    public const int CONNECT_ID_MESSAGE_PROTECT_SET = 11;
    public const int CONNECT_ID_MESSAGE_PROTECT_CANCEL = 12;
    public const int CONNECT_ID_MESSAGE_DELETE = 13;
    public const int CONNECT_ID_CHARGE_MONEY = 14;
    public const int CONNECT_ID_DEBUG_QUEST_INIT = 15;
    public const int CONNECT_ID_DEBUG_QUEST_OPEN = 16;
    public const int CONNECT_ID_DEBUG_ALL_DELETE = 17;
    public const int CONNECT_ID_DEBUG_RANKUP = 18;
    public const int CONNECT_ID_DEBUG_ADD_MONEY = 19;
    public const int CONNECT_ID_DEBUG_MAIN_QUEST_MOVE = 20;
    public const int CONNECT_ID_DEBUG_UNIT_DELETE = 21;
    public const int CONNECT_ID_DEBUG_SUB_QUEST_MOVE = 22;
    public const int CONNECT_ID_GET_MASTER = 23;
    public const int CONNECT_ID_CHECK_NAME = 24;
    public const int CONNECT_ID_GET_USER_LIST = 25;
    public const int CONNECT_ID_GET_FRIEND_LIST = 26;
    public const int CONNECT_ID_GET_FRIEND_REQUEST_LIST = 27;
    public const int CONNECT_ID_GET_FRIEND_APPROVAL_LIST = 28;
    public const int CONNECT_ID_EXEC_FRIEND_REQUEST_POST = 29;
    public const int CONNECT_ID_EXEC_FRIEND_REQUEST_CANCEL = 30;
    public const int CONNECT_ID_EXEC_FRIEND_REQUEST_NG = 31;
    public const int CONNECT_ID_EXEC_FRIEND_REQUEST_OK = 32;
    public const int CONNECT_ID_EXEC_FRIEND_CANCEL = 33;
    public const int CONNECT_ID_GET_STATUS_TARGET = 34;
    public const int CONNECT_ID_GET_RANKING = 35;
    public const int CONNECT_ID_EXEC_SAVE = 36;
    public const int CONNECT_ID_EXEC_HUNT = 37;
    public const int CONNECT_ID_EXEC_CHANGE_ITEM = 38;
    public const int CONNECT_ID_EXEC_MIX = 39;
    public const int CONNECT_ID_EXEC_PERSUADE = 40;
    public const int CONNECT_ID_EXEC_WEAPON_REAPIR = 41;
    public const int CONNECT_ID_EXEC_WEAPON_STRENGTH = 42;
    public const int CONNECT_ID_EXEC_SHOP_BUY = 43;
    public const int CONNECT_ID_EXEC_SHOP_SELL = 44;
    public const int CONNECT_ID_EXEC_CHANGE_CLASS = 45;
    public const int CONNECT_ID_EXEC_EVOLUTION = 46;
    public const int CONNECT_ID_EXEC_DELIVERY = 47;
    public const int CONEECT_ID_EXEC_SAVE_GENERAL = 48;
    public const int CONEECT_ID_GET_INHERIT = 49;
    /// <summary>
    /// Success updates the user's ver_user, whereas CONNECT_ID_EXEC_INHERIT_NEXT updates the
    /// userId.
    /// </summary>
    public const int CONEECT_ID_EXEC_INHERIT = 50;
    public const int CONNECT_ID_GET_PURCHASE = 51;
    public const int CONNECT_ID_EXEC_PURCHASE = 52;
    public const int CONNECT_ID_EXEC_CODE_INPUT = 53;
    public const int CONNECT_ID_GET_USER_CHECK = 54;
    public const int CONNECT_ID_GET_NEWS = 55;
    public const int CONNECT_ID_EXEC_EVENT_INFO_READ = 56;
    public const int CONNECT_ID_EXEC_REVIEW = 57;
    public const int CONNECT_ID_EXEC_INHERIT_NEXT = 58;
    public const int CONNECT_ID_GET_RESOURCE = 59;
    public const int CONNECT_ID_GET_MASTER_01 = 60;
    public const int CONNECT_ID_GET_MASTER_02 = 61;
    /// <summary>
    /// The request names one kind through the key below, and TakeCollections loads whichever kinds
    /// the reply holds.
    /// </summary>
    public const int CONNECT_ID_GET_COLLECTION = 62;

    /// <summary>The key of the kind a collection request asks for: 1 weapons, 6 beasts, 8 materials.</summary>
    public const string CONNECT_KEY_GET_COLLECTION_PARAM_TYPE = "type";
    public const int CONNECT_ID_EXEC_AD_MOVIE_CHECK = 63;
    /// <summary>
    /// The reply's token lands in exec_admovie_token_id, so this request must succeed before the
    /// caller can send that token back at the ad's end.
    /// </summary>
    public const int CONNECT_ID_EXEC_AD_MOVIE_START = 64;
    public const int CONNECT_ID_EXEC_AD_MOVIE_END = 65;
    public const int CONNECT_ID_EXEC_ERROR_REPORT = 66;
}
