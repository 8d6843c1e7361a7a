// The requests of the account, its transfers and purchases, the inbox, the friends, the hub's news and the videos.
namespace Vestra.Protocol;

/// <param name="check_type">1, a player's name.</param>
[Path("/exec_check_word")]
public sealed record ExecCheckWord(int check_type, string check_string) : ApiRequest;

/// <param name="type">1, a transfer to another device.</param>
[Path("/get_inherit")]
public sealed record GetInherit(int type) : ApiRequest;

[Path("/exec_inherit")]
public sealed record ExecInherit(int type, string inherit_code, string user_name) : ApiRequest;

/// <summary>A transfer from the older edition, which its server knows as type 1.</summary>
[Path("/exec_inherit_next")]
public sealed record ExecInheritNext(int type, string inherit_code) : ApiRequest
{
    public ExecInheritNext(string inherit_code)
        : this(1, inherit_code) { }
}

[Path("/get_purchase")]
public sealed record GetPurchase(int item) : ApiRequest;

[Path("/exec_purchase_v2")]
public sealed record ExecPurchaseV2(int item, string receipt, string? transaction_id) : ApiRequest;

[Path("/exec_code_input")]
public sealed record ExecCodeInput(string code) : ApiRequest;

/// <param name="message_type">"0" the list, "1" a receipt, "2" and "3" a protection set and cancelled, "4" a deletion.</param>
/// <param name="message_id">With every type but the list.</param>
[Path("/get_message")]
public sealed record GetMessage(string message_type, [Omitted] string? message_id = null) : ApiRequest;

/// <param name="target_type">0 friends, 1 requests sent, 2 requests received.</param>
[Path("/get_friend")]
public sealed record GetFriend(int target_type) : ApiRequest;

/// <param name="target_type">1 a request, 2 its cancelling, 3 a refusal, 10 an approval, 20 a parting.</param>
[Path("/exec_friend")]
public sealed record ExecFriend(string target_user_id, int target_type) : ApiRequest;

[Path("/get_status_target")]
public sealed record GetStatusTarget(string target_user_id, int get_unit_flag) : ApiRequest;

[Path("/get_ranking")]
public sealed record GetRanking(int ranking_id) : ApiRequest;

/// <param name="event_info_arr">The event stories read, keyed "_1", "_2" ...</param>
[Path("/exec_event/read")]
public sealed record ExecEventRead(IReadOnlyDictionary<string, StoryRead> event_info_arr) : ApiRequest;

public sealed record StoryRead(int quest_type, int quest_id) : ApiEntry;

[Path("/exec_review")]
public sealed record ExecReview(int review_id, int review_status, int review_type, int review_value) : ApiRequest;

[Path("/exec_admovie/start", SaveSet = true)]
public sealed record ExecAdmovieStart(int target_id) : ApiRequest;

/// <param name="get_item">With a video watched to its end: the rewards that the device offered for it.</param>
[Path("/exec_admovie/end", SaveSet = true)]
public sealed record ExecAdmovieEnd(string token_id, int result_status, [Omitted] RewardWish? get_item = null)
    : ApiRequest;

/// <summary>
/// The rewards that a video's end asks for. The server grants those of its own table for the video and reads none of
/// these.
/// </summary>
public sealed record RewardWish(IReadOnlyDictionary<string, WishedReward> list) : ApiEntry;

public sealed record WishedReward(int get_type, int item_type, int item_id) : ApiEntry;

/// <summary>The practice store's order at the server's counter, which answers it signed; it is no request of the game's API.</summary>
[Path("/store/order")]
public sealed record StoreCounterOrder(string product_id) : ApiRequest;

/// <param name="type">The length of the text.</param>
/// <param name="note">The scene in which the error happened.</param>
[Path("/exec_error_report", SaveSet = true)]
public sealed record ExecErrorReport(int type, string date, string text, string note) : ApiRequest;

/// <summary>
/// The answer to a request for the customer code or to a transfer. Each path fills its own fields: the code's request
/// <paramref name="inherit_code"/>, a transfer <paramref name="user_id"/> and <paramref name="ver_user"/>, and a transfer
/// from the older edition <paramref name="inherit_user_id"/>.
/// </summary>
/// <param name="status">1 found, 2 no account has that code and name.</param>
/// <param name="ver_user">How often the account has moved, which the device sends back as its data's version.</param>
[Section("inherit_info")]
public sealed record InheritInfoSection(
    int status,
    string? inherit_code = null,
    string? user_id = null,
    string? ver_user = null,
    string? inherit_user_id = null
) : ApiReply;

/// <summary>The notices of the inbox, newest first; the device takes them in the order they come, whatever their keys.</summary>
public sealed record InboxSections(IReadOnlyDictionary<string, InboxMessage> message) : ApiSections;

/// <summary>A notice as the inbox lists it; the device keeps its id, texts, age and flags, and reads the dates past.</summary>
/// <param name="msg_past_date">The day it was posted, as the list shows it.</param>
/// <param name="msg_read_flag">1 once received.</param>
/// <param name="gift_get_flag">1 once its gift is in a save set that the server stored.</param>
public sealed record InboxMessage(
    string message_id,
    string msg_title_text,
    string msg_body_text,
    string msg_title_date,
    string msg_past_date,
    int msg_read_flag,
    string msg_read_date,
    int protect_flag,
    string protect_date,
    int gift_get_flag,
    string gift_get_date
) : ApiEntry;

/// <summary>The lines of the news ticker.</summary>
public sealed record NoticeSections(IReadOnlyList<NoticeLine> notice) : ApiSections;

public sealed record NoticeLine(int status, int type, string text) : ApiEntry;

/// <summary>The question how the player likes the game, offered until it has been answered.</summary>
/// <param name="review_name">May end in the chapters after which the question comes: "【2～3】".</param>
/// <param name="review_text">The invitation to review the game in the store.</param>
/// <param name="answer_text_1">The reply to a yes in the survey, and <paramref name="answer_text_2"/> to a no.</param>
[Section("review")]
public sealed record ReviewSection(
    int id,
    string? review_name,
    string review_text,
    string? answer_text_1,
    string? answer_text_2,
    IReadOnlyList<ReviewGift>? gift
) : ApiReply;

public sealed record ReviewGift(int target_type, int target_id, int target_count) : ApiEntry;

/// <summary>The token under which a started video is ended.</summary>
[Section("admovie")]
public sealed record AdMovieSection(string? token_id) : ApiReply;

/// <summary>The players of a friends list, or of the random list of strangers.</summary>
public sealed record FriendListSections(IReadOnlyList<FriendPlayer> user_list) : ApiSections;

/// <summary>The one player that a search by friend id found.</summary>
public sealed record FriendSearchSections(FriendPlayer target) : ApiSections;

/// <summary>A player as the friends lists and the search describe it.</summary>
/// <param name="target_friend_id">The nine digits that a search by id takes.</param>
/// <param name="unit">The player's leader.</param>
public sealed record FriendPlayer(
    string user_id,
    string target_friend_id,
    FriendGame game,
    [Omitted] FriendLeader? unit = null
) : ApiEntry;

/// <param name="past_login">How long ago the player last played.</param>
public sealed record FriendGame(string nickname, int level, [Omitted] string? past_login = null) : ApiEntry;

public sealed record FriendLeader(int unit_id, int class_id, int level) : ApiEntry;
