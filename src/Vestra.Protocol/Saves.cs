// What the player owns: the save set that the device sends with every request that changed any of it, and the server's
// copy of the roster and storage, which replaces the device's in the few replies that carry it.
namespace Vestra.Protocol;

/// <summary>
/// The save set, which goes out at the top of a request's body, among the path's own fields. Its lists are maps keyed
/// "0", "1" and so on; the item logs follow it, and are read apart (<see cref="ItemLogFields"/>).
/// </summary>
/// <param name="box_gift">The device's gift box, when it has one.</param>
/// <param name="save_order">The set's place in the device's order of sets; a device too old to count sends none.</param>
public sealed record SaveSetFields(
    SavedGame game,
    [Omitted] IReadOnlyDictionary<string, Gift>? box_gift,
    IReadOnlyDictionary<string, DeviceUnit> unit,
    IReadOnlyDictionary<string, SavedItem> unit_item,
    IReadOnlyDictionary<string, SavedItem> box_item,
    [Omitted] int? save_order
) : ApiEntry
{
    /// <summary>The save set of a decoded body, or null when the body carries none.</summary>
    /// <exception cref="FormatException">A part of the set is missing, or of another kind than the set's.</exception>
    public static SaveSetFields? In(IReadOnlyDictionary<string, object?> body) =>
        body.GetValueOrDefault(nameof(game)) == null ? null : Read<SaveSetFields>(body);
}

/// <summary>The account's purse and counters, as the device holds them.</summary>
/// <param name="gold">The silver.</param>
/// <param name="box_item">The pieces in storage, and <paramref name="box_unit"/> the units.</param>
/// <param name="unit_index_counter">The last unit id that the device gave out.</param>
/// <param name="unit_chara_num">The units that are no beasts.</param>
public sealed record SavedGame(
    string? nickname,
    int gold,
    int level,
    int experience,
    int box_item,
    int box_unit,
    int ext_friend,
    int unit_index_counter,
    int unit_chara_num,
    int ticket_hunt
) : ApiEntry;

/// <summary>A gift of the box: what the server sends as owed, and the device sends back with its flag.</summary>
/// <param name="index">The server's number for the gift, which the account never uses again.</param>
/// <param name="count">How many; silver and tickets the amount.</param>
/// <param name="flag">0 owed, 1 received, 2 to be taken out of the box.</param>
public sealed record Gift(int index, int type, int id, int count, int flag, string date) : ApiEntry;

/// <summary>
/// A unit as the device sends it, with the stats that it grows from the unit's level and class changes, which the
/// server does not keep.
/// </summary>
/// <param name="_equipItemIndex">The hand slot of the weapon it fights with; -2 none chosen yet.</param>
/// <param name="_general_parameter">The unit's class changes, as a text.</param>
/// <param name="_log_1">The battles won, and <paramref name="_log_2"/> those lost.</param>
public sealed record DeviceUnit(
    int _dataId,
    int _state,
    int _recoveryTime,
    int _unitId,
    int _classId,
    int _level,
    int _exp,
    int _paramHpMax,
    int _paramPower,
    int _paramMagic,
    int _paramTechnique,
    int _paramSpeed,
    int _paramLuck,
    int _paramCharm,
    int _paramDefense,
    int _paramMagicDefense,
    int _equipItemIndex,
    int _skill_learning_id_1,
    int _skill_learning_id_2,
    int _skill_learning_id_3,
    int _skill_learning_id_4,
    int _skill_learning_id_5,
    int _skill_learning_id_6,
    string? _general_parameter,
    int _log_1,
    int _log_2
) : ApiEntry
{
    /// <summary>What the server keeps of it.</summary>
    public SavedUnit Saved() =>
        new(
            _dataId,
            _state,
            _recoveryTime,
            _unitId,
            _classId,
            _level,
            _exp,
            _equipItemIndex,
            _skill_learning_id_1,
            _skill_learning_id_2,
            _skill_learning_id_3,
            _skill_learning_id_4,
            _skill_learning_id_5,
            _skill_learning_id_6,
            _log_1,
            _log_2,
            _general_parameter
        );
}

/// <summary>A unit as the server keeps it and sends it back; the device grows its stats again.</summary>
public sealed record SavedUnit(
    int _dataId,
    int _state,
    int _recoveryTime,
    int _unitId,
    int _classId,
    int _level,
    int _exp,
    int _equipItemIndex,
    int _skill_learning_id_1,
    int _skill_learning_id_2,
    int _skill_learning_id_3,
    int _skill_learning_id_4,
    int _skill_learning_id_5,
    int _skill_learning_id_6,
    int _log_1,
    int _log_2,
    [Omitted] string? _general_parameter = null
) : ApiEntry;

/// <summary>
/// A piece in a unit's hand or in the storage, whichever way it goes. In the storage its owner is 1 and its slot its
/// place there.
/// </summary>
/// <param name="_number">Its uses left, or how many.</param>
/// <param name="_addskill">The skills added to a weapon, as a text; left out when it has none.</param>
public sealed record SavedItem(
    int _dataId,
    int _slot,
    int _type,
    int _id,
    int _number,
    [Omitted] string? _addskill = null
) : ApiEntry;

/// <summary>The server's copy of the units, their hands and the storage, which replaces the device's.</summary>
public sealed record RosterSections(
    IReadOnlyList<SavedUnit> unit,
    IReadOnlyList<SavedItem> unit_item,
    IReadOnlyList<SavedItem> box_item
) : ApiSections;

/// <summary>The gifts still owed, each pending, under the indexes that a save set confirms them by.</summary>
public sealed record GiftSections(IReadOnlyList<Gift> box_gift) : ApiSections;

/// <summary>
/// The item logs, which follow the save set, each only while it holds entries that the server has not taken. They are
/// read apart from the set, since a video's end names the rewards it asks for under the obtained log's key.
/// </summary>
/// <param name="get_item">What the player obtained since the last batch that the server took.</param>
/// <param name="del_item">What the player let go of since then.</param>
public sealed record ItemLogFields([Omitted] ItemLog<ObtainedItem>? get_item, [Omitted] ItemLog<RemovedItem>? del_item)
    : ApiEntry;

/// <summary>
/// One of the item logs: its entries in the order they happened, under the device's number for the batch, which the
/// server's reply confirms and a retry sends again.
/// </summary>
public sealed record ItemLog<TEntry>(int index, IReadOnlyDictionary<string, TEntry> list) : ApiEntry
    where TEntry : ApiEntry;

/// <summary>A piece, unit or sum that the player obtained.</summary>
/// <param name="get_type">Why: found, bought, made, given and so on.</param>
/// <param name="item_id">For silver and tickets the amount.</param>
/// <param name="get_note">Where it happened, when the device knows.</param>
public sealed record ObtainedItem(
    int get_type,
    int item_type,
    int item_id,
    string get_date,
    [Omitted] string? get_note = null
) : ApiEntry;

/// <summary>A piece, unit or sum that the player let go of: sold, spent, broken down, handed in.</summary>
/// <param name="del_type">Why it went.</param>
/// <param name="del_note">Where it happened, when the device knows.</param>
public sealed record RemovedItem(
    int del_type,
    int item_type,
    int item_id,
    string del_date,
    [Omitted] string? del_note = null
) : ApiEntry;
