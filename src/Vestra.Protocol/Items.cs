// The downloaded tables of things a unit can hold: each row a record, which the content build writes, the server's
// rules read and the device caches and reads back. Their fields go out in the order that the built tables have always
// had.
namespace Vestra.Protocol;

/// <summary>What an item, a weapon and a material all have, first among their fields.</summary>
public interface IMasterGoods
{
    int id { get; }
    string _name { get; }

    /// <summary>The description; "@" marks its line breaks.</summary>
    string _info { get; }
    int _rare { get; }

    /// <summary>The silver that the shop pays for it whole; below 0 where it buys none.</summary>
    int _price { get; }

    /// <summary>The points that the forest gives for it; below 0 where the keeper takes none.</summary>
    int _huntPoint { get; }
}

/// <summary>A weapon.</summary>
/// <param name="_graphic">The picture's id, such as "01_0000".</param>
/// <param name="_effectId">The element, 0 for none.</param>
/// <param name="_maxUseCount">The uses of a new copy; below 0 for a weapon that never wears out.</param>
/// <param name="_repair">The silver that a repair costs for each use.</param>
/// <param name="_type">The weapon type, and <paramref name="_type2"/> the kind of its effect.</param>
/// <param name="_pass_flag">0 where the weapon may change hands, 1 where it is bound to its unit.</param>
/// <param name="_equip_lv">The weapon's level.</param>
/// <param name="_addSkillSlot">The slots for added skills; none where an older table lacks it.</param>
/// <param name="_collectionInfo">How to come by the weapon, "0" for one that the collection leaves out.</param>
/// <param name="_skill_id_1">The four fixed skills, 0 or less for an empty slot.</param>
/// <param name="_equipLimitType_1">The two limits on who may wield it, their kinds first and then what they name.</param>
[Table("mst_weapon")]
public sealed record MasterWeapon(
    int id,
    string _name,
    string _info,
    int _rare,
    int _price,
    int _huntPoint,
    string _graphic,
    int _effectId,
    int _maxUseCount,
    int _repair,
    int _type,
    int _type2,
    int _attack,
    int _hit,
    int _critical,
    int _range_min,
    int _range_max,
    int _pass_flag,
    int _equip_lv,
    [Omitted] int? _addSkillSlot,
    [Omitted] string? _collectionInfo,
    int _skill_id_1,
    int _skill_id_2,
    int _skill_id_3,
    int _skill_id_4,
    int _equipLimitType_1,
    int _equipLimitType_2,
    int _equipLimitId_1,
    int _equipLimitId_2
) : ApiEntry, IMasterGoods;

/// <summary>An item: a potion, a book, a key or a thing that the forest takes.</summary>
/// <param name="_garaphicId">The icon's number.</param>
/// <param name="_maxUseCount">The uses of one item.</param>
/// <param name="_resultType">What using or holding it does, and <paramref name="_resultValue"/> by how much.</param>
[Table("mst_item")]
public sealed record MasterItem(
    int id,
    string _name,
    string _info,
    int _rare,
    int _price,
    int _huntPoint,
    int _garaphicId,
    int _maxUseCount,
    int _resultType,
    int _resultValue
) : ApiEntry, IMasterGoods;

/// <summary>A material that adds a skill to a weapon in the workshop.</summary>
/// <param name="_addCost">The silver that an addition costs, and <paramref name="_addSuccess"/> its chance in percent.</param>
/// <param name="_param_1">Which of the skill's values (1 to 4) the first range gives, any other for none; the two
/// positions come first, then the ranges' lower ends, then their upper ends.</param>
[Table("mst_weapon_strength_material")]
public sealed record MasterMaterial(
    int id,
    string _name,
    string _info,
    int _rare,
    int _price,
    int _huntPoint,
    int _garaphicId,
    int _addCost,
    int _addSuccess,
    int _addSkillId,
    int _param_1,
    int _param_2,
    int _param_min_1,
    int _param_min_2,
    int _param_max_1,
    int _param_max_2
) : ApiEntry, IMasterGoods
{
    /// <summary>The two ranges, each with the position of the skill's value that it gives.</summary>
    public IReadOnlyList<(int Position, int Min, int Max)> Ranges =>
        [(_param_1, _param_min_1, _param_max_1), (_param_2, _param_min_2, _param_max_2)];
}
