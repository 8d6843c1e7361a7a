// The downloaded tables of units and what they can become: each row a record, which the content build writes, the
// server's rules read and the device caches and reads back. Their fields go out in the order that the built tables
// have always had, whatever order a reader takes them in.
namespace Vestra.Protocol;

/// <summary>A kind of unit that the player can own or meet.</summary>
/// <param name="_info">The description; "@" marks its line breaks, as it does in the collection text.</param>
/// <param name="_class">The class in which a new unit of the kind starts; 2000 to 2999 are the beasts' classes.</param>
/// <param name="_exp_tbl_id">The growth list of the experience table by which the kind levels.</param>
/// <param name="_canChangeItem">1 where the forest takes the unit back for items, and <paramref name="_canHunting"/> 1
/// where its hunts yield it.</param>
/// <param name="_collectionInfo">How to come by the unit, "0" for a kind that the collection leaves out.</param>
/// <param name="_limit_hp">The caps come first, then each starting value, in whole points, with its growth rate.</param>
/// <param name="_grow_hp">A growth rate as it is written, with a point, such as "0.45".</param>
/// <param name="_skill_id_3">The third and fourth innate skills; 0 for none, and so where an older table lacks them.</param>
/// <param name="_itemType_1">The five starting hand items' kinds, then their ids, paired by place.</param>
[Table("mst_unit")]
public sealed record MasterUnit(
    int id,
    string _name,
    string _name_short,
    string _info,
    int _rare,
    int _sex,
    int _chara,
    int _class,
    int _level,
    int _max_lv,
    int _exp_tbl_id,
    int _grow_tbl_id,
    int _levelupMessage_id,
    int _persuationMessage_id,
    int _canChangeItem,
    int _canHunting,
    [Omitted] string? _collectionInfo,
    int _limit_hp,
    int _limit_power,
    int _limit_magic,
    int _limit_technique,
    int _limit_speed,
    int _limit_luck,
    int _limit_charm,
    int _limit_def,
    int _limit_magic_def,
    int _hp,
    string _grow_hp,
    int _power,
    string _grow_power,
    int _magic,
    string _grow_magic,
    int _technique,
    string _grow_technique,
    int _speed,
    string _grow_speed,
    int _luck,
    string _grow_luck,
    int _charm,
    string _grow_charm,
    int _def,
    string _grow_def,
    int _magic_def,
    string _grow_magic_def,
    int _skill_id_1,
    int _skill_id_2,
    [Omitted] int? _skill_id_3,
    [Omitted] int? _skill_id_4,
    int _itemType_1,
    int _itemType_2,
    int _itemType_3,
    int _itemType_4,
    int _itemType_5,
    int _itemTypeId_1,
    int _itemTypeId_2,
    int _itemTypeId_3,
    int _itemTypeId_4,
    int _itemTypeId_5
) : ApiEntry
{
    /// <summary>The four innate skills, 0 for an empty slot.</summary>
    public IReadOnlyList<int> Skills => [_skill_id_1, _skill_id_2, _skill_id_3 ?? 0, _skill_id_4 ?? 0];

    /// <summary>The starting hand items' kinds, slot 1 first.</summary>
    public IReadOnlyList<int> ItemTypes => [_itemType_1, _itemType_2, _itemType_3, _itemType_4, _itemType_5];

    /// <summary>The starting hand items' ids, paired with <see cref="ItemTypes"/> by place.</summary>
    public IReadOnlyList<int> ItemIds => [_itemTypeId_1, _itemTypeId_2, _itemTypeId_3, _itemTypeId_4, _itemTypeId_5];
}
