// The downloaded rules that open quests and menus, and the gold-bar packs on sale: each row a record, which the
// content build writes, the server's rules read and the device caches and reads back. Their fields go out in the order
// that the built tables have always had.
namespace Vestra.Protocol;

/// <summary>One condition of a quest: a chapter, a stage or an order opens when all of its conditions hold.</summary>
/// <param name="quest_type">What <paramref name="quest_id"/> names: a main chapter or stage, a sub-story's, an event's
/// or an order.</param>
/// <param name="unlock_type">What the condition asks, and <paramref name="unlock_conditional"/> of what: a stage to
/// clear, a rank, a count.</param>
/// <param name="unlock_key">Unused; 0.</param>
/// <param name="unlock_message">What the locked quest says; its line breaks are real.</param>
[Table("mst_quest_unlock")]
public sealed record MasterQuestUnlock(
    int id,
    int quest_type,
    int quest_id,
    int unlock_type,
    int unlock_conditional,
    int unlock_key,
    string unlock_message
) : ApiEntry;

/// <summary>One rule of a menu of the hub: the menu opens when all of its rules hold.</summary>
/// <param name="unlock_type">-1 never, 1 a main stage cleared, 2 a sub-story's, 3 an event's; any other always.</param>
/// <param name="unlock_section_id">The stage to clear.</param>
/// <param name="lock_message">What the closed menu says, and <paramref name="unlock_message"/> what it says as it
/// opens; their line breaks are real.</param>
[Table("mst_menu_unlock")]
public sealed record MasterMenuUnlock(
    int id,
    int menu_type,
    int unlock_type,
    int unlock_section_id,
    string lock_message,
    string unlock_message
) : ApiEntry;

/// <summary>A pack of gold bars on sale in the practice store.</summary>
/// <param name="item_id">The id by which a purchase names it.</param>
/// <param name="target_type">The kind of what it grants, <paramref name="target_id"/> which, and
/// <paramref name="target_count"/> how many.</param>
/// <param name="product_id">The store's own name for it.</param>
/// <param name="price_real">Its price in yen, shown and never charged.</param>
/// <param name="idx">Its place in the list.</param>
/// <param name="open">1 while it is on sale.</param>
[Table("mst_purchase")]
public sealed record MasterPurchase(
    int id,
    int shop_id,
    int shop_type,
    int item_id,
    int target_type,
    int target_id,
    int target_count,
    string target_name,
    string product_id,
    int price_real,
    int idx,
    int open
) : ApiEntry;
