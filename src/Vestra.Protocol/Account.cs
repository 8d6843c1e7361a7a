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
