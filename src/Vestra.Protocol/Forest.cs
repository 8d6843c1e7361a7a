// The forest's downloaded tables: each row a record, which the content build writes, the server's rules read and the
// device caches and reads back. Their fields go out in the order that the built tables have always had.
namespace Vestra.Protocol;

/// <summary>A beast that a hunt can bring back.</summary>
/// <param name="gacha_index">0 for always; otherwise the beast comes only while a big news page has this index. 0
/// where an older table lacks it.</param>
/// <param name="class_id">The class of hunter that the entry is for, -1 for any.</param>
/// <param name="min_value">With <paramref name="max_value"/>, the band of the company's levels; -1 for no bound.</param>
/// <param name="rate">The entry's weight.</param>
/// <param name="have_weapon_rate_1">The weights of the weapons that the beast may carry, each paired by place with
/// <paramref name="have_weapon_id_1"/> and the ids after it; none of them written by the tables of today.</param>
[Table("mst_hunt")]
public sealed record MasterHunt(
    int id,
    [Omitted] int? gacha_index,
    int class_id,
    int min_value,
    int max_value,
    int rate,
    int get_unit_id,
    [Omitted] int? have_weapon_rate_1 = null,
    [Omitted] int? have_weapon_rate_2 = null,
    [Omitted] int? have_weapon_rate_3 = null,
    [Omitted] int? have_weapon_id_1 = null,
    [Omitted] int? have_weapon_id_2 = null,
    [Omitted] int? have_weapon_id_3 = null
) : ApiEntry
{
    /// <summary>The weights of the weapons that the beast may carry, those that the row has.</summary>
    public IReadOnlyList<int> WeaponRates =>
        [.. new[] { have_weapon_rate_1, have_weapon_rate_2, have_weapon_rate_3 }.OfType<int>()];

    /// <summary>The ids of the weapons that the beast may carry, those that the row has.</summary>
    public IReadOnlyList<int> WeaponIds =>
        [.. new[] { have_weapon_id_1, have_weapon_id_2, have_weapon_id_3 }.OfType<int>()];
}

/// <summary>What opens something in the forest, with the notice that announces it.</summary>
/// <param name="unlock_type">0 open from the start, 1 a main stage cleared, 2 a sub-story's stage, 3 the player's rank.</param>
/// <param name="unlock_conditional">The stage's id or the rank.</param>
/// <param name="unlock_message">The notice; "@" marks its line breaks.</param>
public interface IMasterUnlock
{
    int id { get; }
    int unlock_type { get; }
    int unlock_conditional { get; }
    string unlock_message { get; }
}

/// <summary>What opens a class of beasts to the hunts.</summary>
[Table("mst_hunt_unlock")]
public sealed record MasterHuntUnlock(
    int id,
    int unlock_type,
    int unlock_conditional,
    string unlock_message,
    int class_id
) : ApiEntry, IMasterUnlock;

/// <summary>A list of the forest's finds, open between its dates.</summary>
/// <param name="monster_rate">How many of <paramref name="monster_rate_max"/> searches bring a beast.</param>
/// <param name="open_date">The list's first and last moments, as "yyyy-MM-dd HH:mm:ss".</param>
[Table("mst_item_hunt_list")]
public sealed record MasterItemHuntList(
    int id,
    string title,
    int monster_rate,
    int monster_rate_max,
    string open_date,
    string close_date
) : ApiEntry;

/// <summary>What opens some of the forest's finds.</summary>
[Table("mst_item_hunt_unlock")]
public sealed record MasterItemHuntUnlock(int id, int unlock_type, int unlock_conditional, string unlock_message)
    : ApiEntry,
        IMasterUnlock;

/// <summary>A find of a list of the forest.</summary>
/// <param name="class_id">The class of hunter that the entry is for, -1 for any.</param>
/// <param name="unlock_id">The unlock that gates it; an id without a row gates nothing.</param>
/// <param name="lots_lv_min">With <paramref name="lots_lv_max"/>, the band of the best wielder's level for a weapon; -1
/// for no bound.</param>
[Table("mst_item_hunt")]
public sealed record MasterItemHunt(
    int id,
    int hunt_id,
    int class_id,
    int rate,
    int item_type,
    int item_id,
    int unlock_id,
    int lots_lv_min,
    int lots_lv_max
) : ApiEntry;

/// <summary>What a beast sent home leaves behind: the highest of three gifts whose level it has reached.</summary>
/// <param name="rare">The rarity that the row is for; the tables give 0, which serves every rarity.</param>
/// <param name="item_type_1">The three gifts' kinds, then their ids, then the levels from which each is given.</param>
[Table("mst_change_item")]
public sealed record MasterChangeItem(
    int id,
    int unit_id,
    int rare,
    int item_type_1,
    int item_type_2,
    int item_type_3,
    int item_id_1,
    int item_id_2,
    int item_id_3,
    int need_level_1,
    int need_level_2,
    int need_level_3
) : ApiEntry;
