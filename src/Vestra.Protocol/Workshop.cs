// The workshop's downloaded tables: each row a record, which the content build writes, the server's rules read and
// the device caches and reads back. Their fields go out in the order that the built tables have always had.
namespace Vestra.Protocol;

/// <summary>A recipe of the workshop: the weapon that it makes and what that takes.</summary>
/// <param name="_price_type">1 where <paramref name="_price"/> is silver, any other where it is gold bars.</param>
/// <param name="_success_rate">The chance of making the weapon, in percent.</param>
/// <param name="_mat_1_type">The five materials' kinds, 0 for an empty slot, then their ids, then their counts.</param>
[Table("mst_weapon_mix")]
public sealed record MasterWeaponMix(
    int id,
    int _weapon_id,
    int _price_type,
    int _price,
    int _success_rate,
    int _mat_1_type,
    int _mat_2_type,
    int _mat_3_type,
    int _mat_4_type,
    int _mat_5_type,
    int _mat_1_id,
    int _mat_2_id,
    int _mat_3_id,
    int _mat_4_id,
    int _mat_5_id,
    int _mat_1_num,
    int _mat_2_num,
    int _mat_3_num,
    int _mat_4_num,
    int _mat_5_num
) : ApiEntry
{
    /// <summary>The five materials in their slots, the empty ones among them.</summary>
    public IReadOnlyList<(int Type, int Id, int Num)> Materials =>
        [
            (_mat_1_type, _mat_1_id, _mat_1_num),
            (_mat_2_type, _mat_2_id, _mat_2_num),
            (_mat_3_type, _mat_3_id, _mat_3_num),
            (_mat_4_type, _mat_4_id, _mat_4_num),
            (_mat_5_type, _mat_5_id, _mat_5_num),
        ];
}

/// <summary>A tier-up of the workshop: a weapon made into the next, and what that takes.</summary>
/// <param name="_random_id">The set of weighted results that can replace <paramref name="_strength_weapon_id"/>.</param>
/// <param name="_mat_1_type">The four materials' kinds, 0 for an empty slot, then their ids, then their counts.</param>
[Table("mst_weapon_strength")]
public sealed record MasterWeaponStrength(
    int id,
    int _base_weapon_id,
    int _strength_weapon_id,
    int _price,
    int _success_rate,
    int _random_id,
    int _mat_1_type,
    int _mat_2_type,
    int _mat_3_type,
    int _mat_4_type,
    int _mat_1_id,
    int _mat_2_id,
    int _mat_3_id,
    int _mat_4_id,
    int _mat_1_num,
    int _mat_2_num,
    int _mat_3_num,
    int _mat_4_num
) : ApiEntry
{
    /// <summary>The four materials in their slots, the empty ones among them.</summary>
    public IReadOnlyList<(int Type, int Id, int Num)> Materials =>
        [
            (_mat_1_type, _mat_1_id, _mat_1_num),
            (_mat_2_type, _mat_2_id, _mat_2_num),
            (_mat_3_type, _mat_3_id, _mat_3_num),
            (_mat_4_type, _mat_4_id, _mat_4_num),
        ];
}

/// <summary>A weighted result of a recipe, which replaces its weapon when the recipe's results have any weight.</summary>
/// <param name="_rand_set_id">The recipe that it belongs to.</param>
/// <param name="_rate">Its weight, and <paramref name="_result"/> what the device shows of it; none where an older
/// table lacks it.</param>
[Table("mst_weapon_mix_random")]
public sealed record MasterWeaponMixResult(int id, int _rand_set_id, int _weapon_id, int _rate, [Omitted] int? _result)
    : ApiEntry;

/// <summary>A weighted result of a tier-up, which replaces its weapon when the tier-up's set has any weight.</summary>
/// <param name="_rand_set_id">The tier-up's set that it belongs to.</param>
/// <param name="_rate">Its weight, and <paramref name="_result"/> what the device shows of it.</param>
[Table("mst_weapon_strength_random")]
public sealed record MasterWeaponStrengthResult(int id, int _rand_set_id, int _weapon_id, int _rate, int _result)
    : ApiEntry;
