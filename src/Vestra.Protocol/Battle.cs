using Map = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

// The requests of a stage: its begin and end, and what a battle pays for. The token is the one that the begin handed
// out, or nil where the device has none.
namespace Vestra.Protocol;

[Path("/exec_quest/begin", SaveSet = true, SaveSetBefore = "quest_type")]
public sealed record ExecQuestBegin(int quest_type, int quest_id, string target_user_id) : ApiRequest;

/// <param name="quest_result">"1" cleared, "2" lost, "3" left; the save set goes before it with a clear or a way home.</param>
/// <param name="turn">With a clear only.</param>
[Path("/exec_quest/finish", SaveSetBefore = "quest_result")]
public sealed record ExecQuestFinish(
    string? token_id,
    [Omitted] string? quest_result,
    [Omitted] int? turn,
    int record_1,
    int record_2,
    int record_3
) : ApiRequest;

/// <param name="used_coin">The ordinal of the payment in the stage.</param>
[Path("/exec_item_use")]
public sealed record ExecItemUse(int used_coin, int item, string? token_id, int turn_num, int dead_unit_id)
    : ApiRequest;

[Path("/exec_stamina")]
public sealed record ExecStamina(string? token_id, int action, int value) : ApiRequest;

[Path("/exec_persuade")]
public sealed record ExecPersuade(int target_unit_id, string? token_id, int result, int price_id) : ApiRequest;

/// <summary>The developers' tools: an action, with a value or with a map of values.</summary>
[Path("/exec_debug_tool")]
public sealed record ExecDebugTool(int action, [Omitted] int? value, [Omitted] Map? values = null) : ApiRequest;

/// <summary>
/// What a stage's requests tell the device: a begin its token and cost, a payment on the map the token to send next,
/// and an end the rank and the rewards. Each leaves out what it does not tell.
/// </summary>
/// <param name="token_id">The token that the stage's next request carries.</param>
/// <param name="used_stamina">The action points that a turn of the stage costs.</param>
/// <param name="levelup_flag">1 where the end raised the rank; an end has every flag, also when it is 0, because the
/// device keeps the last value of one that is left out.</param>
/// <param name="section_clear_flag">1 for the stage's first clear.</param>
/// <param name="chapter_clear_flag">1 where the clear completes its chapter.</param>
[Section("quest_info")]
public sealed record QuestInfoSection(
    string? token_id = null,
    int? used_stamina = null,
    int? level_before = null,
    int? level_after = null,
    int? levelup_flag = null,
    int? section_clear_flag = null,
    int? chapter_clear_flag = null,
    QuestRewards? reward = null
) : ApiReply;

/// <summary>What the clear earned: the stage's rewards and, where it completes the chapter, the chapter's.</summary>
public sealed record QuestRewards(IReadOnlyList<QuestReward> section, IReadOnlyList<QuestReward> chapter) : ApiEntry;

public sealed record QuestReward(int reward_type, int reward_id, int reward_num) : ApiEntry;
