// The chapters and stages of the main story, the sub-stories and the events, as the tables hold them and as a status
// reply lists them with the account's progress. A field that one kind of list lacks is null and left out. The device
// takes a list's entries in the order they come, whatever their keys.
namespace Vestra.Protocol;

/// <summary>What a chapter and a stage both have: a place on the world map with its rewards.</summary>
public interface IQuestPlace
{
    int id { get; }
    string title { get; }
    string recommend_lv { get; }
    int pos_x { get; }
    int pos_y { get; }
    int reward_type_1 { get; }
    int reward_type_2 { get; }
    int reward_id_1 { get; }
    int reward_id_2 { get; }
    int reward_num_1 { get; }
    int reward_num_2 { get; }
}

/// <summary>The account's progress on a chapter or a stage, each flag 1 or 0; null outside a status reply.</summary>
public interface IQuestFlags
{
    int? BEGIN { get; }
    int? CLEAR { get; }
    int? LOCK { get; }
    int? DISP { get; }
}

/// <summary>A chapter. The rewards' kinds come first, then their ids, then their counts.</summary>
/// <param name="recommend_lv">The level that the chapter's stages ask of a company, as it is shown.</param>
/// <param name="pos_x">The place on the world map's picture, from its top-left corner with y downwards.</param>
/// <param name="chapter">The chapter's number.</param>
/// <param name="map_no">Which world map; only the main story and the events say.</param>
/// <param name="event_type">An event's kind, and <paramref name="event_type_id"/> its ranking, 0 for none.</param>
/// <param name="open_date">An event's first and last moments, as "yyyy-MM-dd HH:mm:ss".</param>
/// <param name="BEGIN">1 where the account has begun a stage of it; the four flags come only in a status reply.</param>
/// <param name="LOCK">1 while it cannot be played, and <paramref name="DISP"/> 1 while it is shown all the same.</param>
public sealed record QuestChapter(
    int id,
    string title,
    string recommend_lv,
    int pos_x,
    int pos_y,
    int reward_type_1,
    int reward_type_2,
    int reward_id_1,
    int reward_id_2,
    int reward_num_1,
    int reward_num_2,
    int chapter,
    string detail,
    [Omitted] int? map_no = null,
    [Omitted] int? event_type = null,
    [Omitted] int? event_type_id = null,
    [Omitted] string? open_date = null,
    [Omitted] string? close_date = null,
    [Omitted] int? BEGIN = null,
    [Omitted] int? CLEAR = null,
    [Omitted] int? LOCK = null,
    [Omitted] int? DISP = null
) : ApiEntry, IQuestPlace, IQuestFlags;

/// <summary>A stage, whose rewards are ordered as a chapter's are.</summary>
/// <param name="section">The stage's number within its chapter.</param>
/// <param name="used_stamina">The action points that a turn costs; in a status reply, what it costs the account.</param>
/// <param name="res_name">The name by which the stage's files are found.</param>
/// <param name="rate_drop_item">The drops' rates in percent.</param>
/// <param name="loupe_flag">1 makes the quest map show its magnifier at the stage.</param>
/// <param name="TURN_MYBEST">The account's fewest turns, and <paramref name="TURN_WORLDBEST"/> any account's; 0 for
/// none, in a status reply only.</param>
public sealed record QuestStage(
    int id,
    string title,
    string recommend_lv,
    int pos_x,
    int pos_y,
    int reward_type_1,
    int reward_type_2,
    int reward_id_1,
    int reward_id_2,
    int reward_num_1,
    int reward_num_2,
    int chapter_id,
    int section,
    int used_stamina,
    string res_name,
    int rate_drop_item,
    int rate_drop_gold,
    int rate_drop_exp,
    [Omitted] int? map_no = null,
    [Omitted] int? loupe_flag = null,
    [Omitted] int? BEGIN = null,
    [Omitted] int? CLEAR = null,
    [Omitted] int? LOCK = null,
    [Omitted] int? DISP = null,
    [Omitted] int? TURN_MYBEST = null,
    [Omitted] int? TURN_WORLDBEST = null
) : ApiEntry, IQuestPlace, IQuestFlags;

/// <summary>The main story's chapters and stages that the account may see, with its progress.</summary>
public sealed record MainQuestSections(
    IReadOnlyDictionary<string, QuestChapter> quest_main_chapter,
    IReadOnlyDictionary<string, QuestStage> quest_main_section
) : ApiSections;

/// <summary>The sub-stories' chapters and stages, with the account's progress.</summary>
public sealed record SubQuestSections(
    IReadOnlyDictionary<string, QuestChapter> quest_sub_chapter,
    IReadOnlyDictionary<string, QuestStage> quest_sub_section
) : ApiSections;

/// <summary>The events open now, with the account's progress; none between events.</summary>
public sealed record EventQuestSections(
    IReadOnlyDictionary<string, QuestChapter> quest_event_chapter,
    IReadOnlyDictionary<string, QuestStage> quest_event_section
) : ApiSections;

/// <summary>The main story's whole list, without progress, which the device caches for the world map.</summary>
public sealed record MainQuestTableSections(
    IReadOnlyDictionary<string, QuestChapter> mst_quest_main_chapter,
    IReadOnlyDictionary<string, QuestStage> mst_quest_main_section
) : ApiSections;

/// <summary>
/// What a stage can give and how soon it can be won, by which the server judges a reported clear; no reply carries it.
/// </summary>
/// <param name="id">The stage's name, by which its files are found.</param>
/// <param name="action_points">The most action points that its finds can hand out, -1 for no end.</param>
/// <param name="fewest_turns">The fewest turns in which it can be won.</param>
/// <param name="goods">What it can give, as "kind:id=count" with spaces between, and <paramref name="units"/> the
/// units that can join, as "unit=count".</param>
/// <param name="unit_classes">"unit:class" for each unit that can join; none where an older table lacks it.</param>
/// <param name="repairs">1 where a map of it has a repair circle.</param>
[Table("stage_bounds")]
public sealed record MasterStageBounds(
    string id,
    int action_points,
    int fewest_turns,
    int silver,
    string goods,
    string units,
    [Omitted] string? unit_classes,
    int repairs
) : ApiEntry;
