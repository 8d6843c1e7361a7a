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

/// <summary>A class: how its units move, what they wield and how they grow.</summary>
/// <param name="_max_lv">The class's level cap; a unit's is the lower of its kind's and its class's, so 0 where an
/// older table lacks it.</param>
/// <param name="_exp_tbl_id">The growth list that the class names; units level by their kind's.</param>
/// <param name="_move_type">How its units cross the ground, and <paramref name="_move_power"/> how far.</param>
/// <param name="_size">The cells a side that a unit of it fills.</param>
/// <param name="_skill_slot">The learned skills that a unit of it can hold.</param>
/// <param name="_weapon_type_1">The three weapon types that it wields, 0 for none.</param>
/// <param name="_unitAttribute1">Its traits, which weapons' limits and skills name; 0 for none.</param>
/// <param name="_hp">Each starting value, in whole points, with its growth rate as written, such as "0.45".</param>
[Table("mst_class")]
public sealed record MasterClass(
    int id,
    string _name,
    string _info,
    [Omitted] int? _max_lv,
    int _exp_tbl_id,
    int _move_power,
    int _move_type,
    int _size,
    int _skill_slot,
    int _weapon_type_1,
    int _weapon_type_2,
    int _weapon_type_3,
    int _unitAttribute1,
    int _unitAttribute2,
    int _unitAttribute3,
    [Omitted] int? _unitAttribute4,
    [Omitted] int? _unitAttribute5,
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
    string _grow_magic_def
) : ApiEntry
{
    /// <summary>The weapon types that it wields, with the empty slots.</summary>
    public IReadOnlyList<int> WeaponTypes => [_weapon_type_1, _weapon_type_2, _weapon_type_3];
}

/// <summary>A class change of the temple.</summary>
/// <param name="_class_id">The class changed from, and <paramref name="_high_class_id"/> the one changed to.</param>
/// <param name="_info">The change's description; its line breaks are real.</param>
/// <param name="_item_type">The item that the change takes, of kind 0 for none.</param>
/// <param name="_price">Its silver, and <paramref name="_need_level"/> the level that it asks.</param>
[Table("mst_class_change")]
public sealed record MasterClassChange(
    int id,
    int _class_id,
    int _high_class_id,
    string _info,
    int _item_type,
    int _item_id,
    int _price,
    int _need_level
) : ApiEntry;

/// <summary>An evolution of the temple: a unit becomes another kind. Its fields are a class change's, unprefixed.</summary>
[Table("mst_evolution")]
public sealed record MasterEvolution(
    int id,
    int unit_id,
    int evolution_unit_id,
    string info,
    int item_type,
    int item_id,
    int price,
    int need_level
) : ApiEntry;
