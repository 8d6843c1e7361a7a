namespace Vestra.Tests;

/// <summary>Weapons, units and stored items for the tests of the tables that depend on what the player owns.</summary>
static class GearRows
{
    public static readonly string Weapon =
        Sections.Zeros("_name _info _rare _graphic _effectId _maxUseCount _price _repair _huntPoint _type _type2")
        + Sections.Zeros("_equipLimitType_1 _equipLimitId_1 _equipLimitType_2 _equipLimitId_2 _attack _hit _critical")
        + Sections.Zeros("_skill_id_1 _skill_id_2 _skill_id_3 _skill_id_4 _range_min _range_max _pass_flag _equip_lv");

    public static UserVestraData Player => UserVestraData.Get();

    public static void LoadWeapons(params string[] rows) =>
        Assert.True(WeaponMasterData.Instance.Reload([.. rows.Select(row => Weapon + row)]));

    public static UnitData AddUnit(int classId, int level, int weaponType = 0)
    {
        var unit = new UnitData { classId = classId, level = level };
        unit.classMstData = unit.classMstData with { equipWeaponType_3 = weaponType };
        Player.unitList.Add(unit);
        return unit;
    }

    public static void AddToStorage(int type, int id, int number = 1) =>
        Player.storageItemList.Add(
            new()
            {
                type = type,
                id = id,
                number = number,
            }
        );

    /// <summary>The distinct results of enough draws for every likely one to turn up, in ascending order.</summary>
    public static List<int?> Outcomes(Func<int?> draw) =>
        [.. Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order()];
}
