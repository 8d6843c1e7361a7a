using static Vestra.Game.DefineData;
using Weapon = Vestra.Game.WeaponMasterData.Data;

namespace Vestra.Game;

// Choosing the equipped weapon, and how far the weapons in hand reach.
public partial class UnitObject
{
    /// <summary>For a choice of weapon in which the distance does not matter.</summary>
    public const int AnyRange = -1;

    /// <summary>Equips the weapon in a hand slot; anything else unequips.</summary>
    public void setEquipWeaponIndex(int index)
    {
        if (getHandItem(index) is not { IsWeapon: true } item)
        {
            removeEquipWeapon();
            return;
        }
        unitData.equipItemIndex = index;
        equipWeaponId = item.id;
        weaponMasterData = item.WeaponRecord;
        equipWeaponType = weaponMasterData.weaponType;
        equipWeaponEffectType = weaponMasterData.weaponEffectType;
        equipWeaponAttribute = weaponMasterData.effectId;
        equipWeaponImageId = weaponMasterData.imageId;
        updataSkillIdList(true);
    }

    public void removeEquipWeapon()
    {
        unitData.equipItemIndex = UnitData.EquipNone;
        weaponMasterData = WeaponMasterData.getNonWeaponData();
        (equipWeaponId, equipWeaponType) = (-1, 0);
        updataSkillIdList(true);
    }

    public void reloadEquipWeaponIndex() => setEquipWeaponIndex(unitData.equipItemIndex);

    /// <summary>Equips the first weapon that the unit can strike or heal with.</summary>
    public void equipWeapon() => EquipAfter(UnitData.EquipNone, false, weapon => Strikes(weapon) || Heals(weapon));

    /// <summary>Equips the next attack weapon that reaches, or the previous one when <paramref name="serchFlag"/> is set.</summary>
    public void nextWeapon(int range, bool serchFlag) => nextWeapon_2(range, range, serchFlag);

    /// <summary>As <see cref="nextWeapon"/>, for a weapon that reaches either distance.</summary>
    public void nextWeapon_2(int rangeMin, int rangeMax, bool serchFlag) =>
        EquipAfter(
            unitData.equipItemIndex,
            serchFlag,
            weapon => Strikes(weapon) && (Suits(weapon, rangeMin) || Reaches(weapon, rangeMax))
        );

    public void nextHealWeapon(int range, bool serchFlag) =>
        EquipAfter(unitData.equipItemIndex, serchFlag, weapon => Heals(weapon) && Suits(weapon, range));

    /// <summary>Equips the strongest attack weapon that reaches.</summary>
    public void bestWeapon(int range) => EquipStrongest(weapon => Strikes(weapon) && Suits(weapon, range));

    public void bestHealWeapon(int range) => EquipStrongest(weapon => Heals(weapon) && Suits(weapon, range));

    /// <summary>0 when the unit may equip the weapon in that slot.</summary>
    public int checkClassWeaponLimit(int index) => unitData.checkClassWeaponLimit(index);

    public int checkClassWeaponLimit(Weapon wd) => unitData.checkClassWeaponLimit(wd);

    public int getEquipWeaponIndex() => unitData.equipItemIndex;

    public ItemData? getEquipItemData() => getHandItem(unitData.equipItemIndex);

    public Weapon getEquipWeapon() => weaponMasterData;

    public int getEquipWeaponId() => equipWeaponId;

    public int getEquipWeaponType() => equipWeaponType;

    public int getEquipWeaponAttribute() => equipWeaponAttribute;

    public string getEquipWeaponImageId() => equipWeaponImageId;

    /// <summary>The weapon's effect type, unless a skill changes it.</summary>
    public int getEquipWeaponEffectType() => addWeaponAttackType >= 0 ? addWeaponAttackType : equipWeaponEffectType;

    /// <summary>The uses left; negative for a weapon that does not wear out.</summary>
    public int getEquipWeaponCounter() => getHandItemCounter(unitData.equipItemIndex);

    public bool checkHealWeapon() => Heals(weaponMasterData);

    public bool checkEquipWeaponRange(int range) => Strikes(weaponMasterData) && Reaches(weaponMasterData, range);

    /// <summary>The distance already allows for the target's size.</summary>
    public bool checkEquipWeaponRange(int range, int size) => checkEquipWeaponRange(range);

    public bool checkEquipHealRange(int range) => Heals(weaponMasterData) && Reaches(weaponMasterData, range);

    /// <summary>How many attack weapons in hand reach either distance.</summary>
    public int getAttackPossibleWeaponNumber(int rangeMin, int rangeMax) =>
        UsableWeapons()
            .Count(held => Strikes(held.Weapon) && (Reaches(held.Weapon, rangeMin) || Reaches(held.Weapon, rangeMax)));

    public int getHealPossibleWeaponNumber(int range) =>
        UsableWeapons().Count(held => Heals(held.Weapon) && Reaches(held.Weapon, range));

    /// <summary>Sums up the ranges of the weapons in hand. Call it after the hands have changed.</summary>
    public void updateAttackRange()
    {
        attackRangeMin = attackRangeMax = attackRangeMin_2 = attackRangeMax_2 = -1;
        attackRangeMin_short = attackRangeMax_short = healRangeMin = healRangeMax = -1;
        foreach (var (_, weapon, spent) in UsableWeapons())
        {
            if (Heals(weapon))
                Widen(ref healRangeMin, ref healRangeMax, weapon);
            if (!Strikes(weapon))
                continue;
            Widen(ref attackRangeMin, ref attackRangeMax, weapon);
            if (!spent)
                Widen(ref attackRangeMin_2, ref attackRangeMax_2, weapon);
            var shorter = weapon.rangeMin < attackRangeMin_short || weapon.rangeMax < attackRangeMax_short;
            if (attackRangeMin_short < 0 || shorter)
                (attackRangeMin_short, attackRangeMax_short) = (weapon.rangeMin, weapon.rangeMax);
        }

        static void Widen(ref int min, ref int max, Weapon weapon) =>
            (min, max) = (min < 0 ? weapon.rangeMin : Math.Min(min, weapon.rangeMin), Math.Max(max, weapon.rangeMax));
    }

    public int getAttackRangeMin() => attackRangeMin;

    public int getAttackRangeMax() => attackRangeMax;

    public int getAttackRangeMinShort() => attackRangeMin_short;

    public int getAttackRangeMaxShort() => attackRangeMax_short;

    public int getAttackRangeMin_2() => attackRangeMin_2;

    public int getAttackRangeMax_2() => attackRangeMax_2;

    public int getHealRangeMin() => healRangeMin;

    public int getHealRangeMax() => healRangeMax;

    public bool checkAttackRange(int dis) => attackRangeMin <= dis && dis <= attackRangeMax;

    public bool checkHealRange(int dis) => healRangeMin <= dis && dis <= healRangeMax;

    static bool Strikes(Weapon weapon) =>
        weapon.weaponEffectType is WEAPON_EFFECT_TYPE_POWER or WEAPON_EFFECT_TYPE_MAGIC;

    static bool Heals(Weapon weapon) => weapon.weaponEffectType == WEAPON_EFFECT_TYPE_HEAL;

    static bool Reaches(Weapon weapon, int range) => weapon.rangeMin <= range && range <= weapon.rangeMax;

    static bool Suits(Weapon weapon, int range) => range < 0 || Reaches(weapon, range);

    /// <summary>The weapons in hand that the unit may equip, spent or not, in slot order.</summary>
    IEnumerable<(int Slot, Weapon Weapon, bool Spent)> UsableWeapons()
    {
        foreach (var (slot, item) in unitData.equipItem.Index())
        {
            if (item.IsWeapon && checkClassWeaponLimit(slot) == UnitData.WEAPON_LIMIT_NONE)
                yield return (slot, item.WeaponRecord, item.IsBrokenWeapon);
        }
    }

    /// <summary>Goes once round the hand, so that the starting slot comes last.</summary>
    void EquipAfter(int start, bool backward, Func<Weapon, bool> wanted)
    {
        var slots = UsableWeapons().Where(held => wanted(held.Weapon)).Select(held => held.Slot).ToList();
        if (slots.Count == 0)
            removeEquipWeapon();
        else if (backward)
            setEquipWeaponIndex(slots.LastOrDefault(slot => slot < start, slots[^1]));
        else
            setEquipWeaponIndex(slots.FirstOrDefault(slot => slot > start, slots[0]));
    }

    void EquipStrongest(Func<Weapon, bool> wanted)
    {
        var (bestSlot, bestValue) = (UnitData.EquipNone, 0);
        foreach (var (slot, weapon, spent) in UsableWeapons())
        {
            var value = spent ? 1 : weapon.attack;
            if (wanted(weapon) && value > bestValue)
                (bestSlot, bestValue) = (slot, value);
        }
        setEquipWeaponIndex(bestSlot);
    }
}
