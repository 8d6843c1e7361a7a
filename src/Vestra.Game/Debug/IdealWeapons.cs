using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>
/// Arms a unit with the tradable collection weapons that suit its class and level best: for each weapon type, one
/// made for exactly its level, or else the strongest below it. The unit's record changes; nothing is saved.
/// </summary>
public static class IdealWeapons
{
    const int Hands = ITEM_MAX_HAVE;

    public static void Fit(UnitData unit)
    {
        if (HoldsFittingWeapon(unit))
            return;
        var picks = Search(unit.level, unit.classMstData);
        if (picks.Exact1 == null && picks.Exact2 == null && picks.Best1 == null && picks.Best2 == null)
            return;
        for (var slot = Hands - 1; slot >= 0; slot--)
            if (unit.equipItem[slot].type == ITEM_TYPE_WEAPON)
                unit.deleteHandItem(slot);
        var (best1, best2) = (picks.Best1, picks.Best2);
        if (Place(unit, picks.Exact1))
            best1 = null;
        if (Place(unit, picks.Exact2))
            best2 = null;
        Place(unit, best1);
        Place(unit, best2);
    }

    /// <summary>Four picks: up to two made for exactly the level, and the strongest below it.</summary>
    public readonly record struct Picks(
        WeaponMasterData.Data? Exact1,
        WeaponMasterData.Data? Exact2,
        WeaponMasterData.Data? Best1,
        WeaponMasterData.Data? Best2
    );

    public static Picks Search(int level, ClassMasterData.Data classData)
    {
        var (t1, t2, t3) = (classData.equipWeaponType_1, classData.equipWeaponType_2, classData.equipWeaponType_3);
        var candidates = WeaponMasterData.GetList().Where(weapon => weapon.passFlag && weapon.collectionInfo != "0");
        return t1 != 0 && t2 != 0
            ? SearchTwoTypes(candidates, level, t1, t2)
            : SearchAnyType(candidates, level, t1, t2, t3);
    }

    static bool HoldsFittingWeapon(UnitData unit) =>
        Enumerable
            .Range(0, Hands)
            .Any(slot =>
                unit.equipItem[slot].type == ITEM_TYPE_WEAPON
                && unit.checkClassWeaponLimit(slot) == 0
                && unit.equipItem[slot].WeaponRecord.equipLv == unit.level
            );

    /// <summary>Each of the two types fills its own exact and best pick; the search ends once both exact picks are made.</summary>
    static Picks SearchTwoTypes(IEnumerable<WeaponMasterData.Data> candidates, int level, int t1, int t2)
    {
        WeaponMasterData.Data? exact1 = null,
            exact2 = null,
            best1 = null,
            best2 = null;
        foreach (var weapon in candidates)
        {
            if (weapon.weaponType == t1)
                Consider(weapon, ref exact1, ref best1);
            if (weapon.weaponType == t2)
                Consider(weapon, ref exact2, ref best2);
            if (exact1 != null && exact2 != null)
                break;
        }
        return new(exact1, exact2, best1, best2);

        void Consider(WeaponMasterData.Data weapon, ref WeaponMasterData.Data? exact, ref WeaponMasterData.Data? best)
        {
            if (weapon.equipLv == level)
                exact ??= weapon;
            else if (weapon.equipLv < level && (best == null || best.Value.equipLv < weapon.equipLv))
                best = weapon;
        }
    }

    /// <summary>Any of the class's types: the first two exact matches, and the two strongest below the level.</summary>
    static Picks SearchAnyType(IEnumerable<WeaponMasterData.Data> candidates, int level, int t1, int t2, int t3)
    {
        WeaponMasterData.Data? exact1 = null,
            exact2 = null,
            best1 = null,
            best2 = null;
        foreach (var weapon in candidates.Where(weapon => weapon.weaponType != 0))
        {
            if (weapon.weaponType != t1 && weapon.weaponType != t2 && weapon.weaponType != t3)
                continue;
            if (weapon.equipLv == level)
            {
                if (exact1 == null)
                    exact1 = weapon;
                else
                {
                    exact2 = weapon;
                    break;
                }
            }
            else if (weapon.equipLv < level)
            {
                if (best1 == null)
                    best1 = weapon;
                else if (best2 == null)
                    best2 = weapon;
                else if (weapon.equipLv > best1.Value.equipLv)
                    best1 = weapon;
                else if (weapon.equipLv > best2.Value.equipLv)
                    best2 = weapon;
            }
        }
        return new(exact1, exact2, best1, best2);
    }

    /// <summary>Puts a pick into the first free hand; false when there is none to put or no hand is free.</summary>
    static bool Place(UnitData unit, WeaponMasterData.Data? weapon)
    {
        if (weapon is not { } chosen || unit.getBlankHandItemIndex() == -1)
            return false;
        unit.addHandItem(ITEM_TYPE_WEAPON, chosen.id);
        return true;
    }
}
