namespace Vestra.Game;

// The five hand slots. Moving items between slots copies their values; each slot keeps its ItemData object.
public sealed partial class UnitData
{
    /// <summary>The one monster family that wields ordinary weapons.</summary>
    const int ArmedMonsterClassId = 2140;
    const int FirstMonsterWeaponId = 10000;
    const int LastMonsterWeaponId = 29999;

    // What checkClassWeaponLimit answers.
    public const int WEAPON_LIMIT_NONE = 0;
    public const int WEAPON_LIMIT_TYPE_OR_CHARA = 1;
    public const int WEAPON_LIMIT_CLASS = 2;
    public const int WEAPON_LIMIT_ATTRIBUTE = 3;
    public const int WEAPON_LIMIT_SECOND_CHARA = 4;
    public const int WEAPON_LIMIT_SECOND_CLASS = 5;

    bool UsesOnlyOwnWeapons => checkMonster() && classId is not (>= ArmedMonsterClassId and <= ArmedMonsterClassId + 2);

    /// <summary>Leaves the slot's added skills as they are.</summary>
    public void setEquipItem(int index, int itemType, int itemId, int itemNumber)
    {
        var slot = equipItem[index];
        (slot.type, slot.id, slot.number) = (itemType, itemId, itemNumber);
    }

    /// <summary>The first empty slot, or -1.</summary>
    public int getBlankHandItemIndex() => equipItem.FindIndex(item => item.type == DefineData.ITEM_TYPE_NON);

    public int getBlankHandItemNumber() => equipItem.Count(item => item.type == DefineData.ITEM_TYPE_NON);

    public int getHandItemNumberMax(int index) => ItemData.getItemNumberMax(equipItem[index]);

    /// <summary>Puts an unused item in the first empty slot. With full hands nothing happens, so callers check first.</summary>
    public void addHandItem(int type, int itemId)
    {
        if (getBlankHandItemIndex() is >= 0 and var index)
            addHandItem(type, itemId, ItemData.CreateUnused(type, itemId).number, null, index);
    }

    /// <summary>Inserts at the slot. The later items move up, and whatever the last slot held is lost.</summary>
    public void addHandItem(int type, int itemId, int number, string? addSkill, int index)
    {
        for (var i = equipItem.Count - 1; i > index; i--)
            CopySlot(from: i - 1, to: i);
        setEquipItem(index, type, itemId, number);
        equipItem[index].setAddSkillString(addSkill);
    }

    /// <summary>Removes the item and closes the gap; the equipped index follows its weapon.</summary>
    public void deleteHandItem(int index)
    {
        if (equipItemIndex == index)
            equipItemIndex = EquipNone;
        else if (equipItemIndex > index)
            equipItemIndex--;

        var last = equipItem.Count - 1;
        for (var i = index; i < last; i++)
            CopySlot(from: i + 1, to: i);
        setEquipItem(last, DefineData.ITEM_TYPE_NON, 0, 0);
        equipItem[last].deleteAddSkillData();
    }

    public void deleteAllHandItem()
    {
        foreach (var item in equipItem)
        {
            item.type = DefineData.ITEM_TYPE_NON;
            item.deleteAddSkillData();
        }
    }

    public void changeItemOrder(int index1, int index2) =>
        (equipItem[index1], equipItem[index2]) = (equipItem[index2], equipItem[index1]);

    /// <summary>Whether the unit holds a broken weapon.</summary>
    public bool checkHandItemNumber() => equipItem.Exists(item => item.IsBrokenWeapon);

    public bool checkWeaponRepair() =>
        equipItem.Exists(item => item.IsWeapon && item.number >= 0 && item.number < ItemData.getItemNumberMax(item));

    public bool checkExpLearning() =>
        equipItem.Exists(item => item.Is(DefineData.ITEM_TYPE_ITEM, DefineData.ITEM_ID_TELL_STONE));

    public int checkClassWeaponLimit(int index) => checkClassWeaponLimit(equipItem[index].WeaponRecord);

    public int checkClassWeaponLimit(WeaponMasterData.Data wd) => checkClassWeaponLimit(wd, classMstData);

    /// <summary>0 when the unit may equip the weapon, else the WEAPON_LIMIT constant that says why not.</summary>
    public int checkClassWeaponLimit(WeaponMasterData.Data wd, ClassMasterData.Data cd)
    {
        int[] types = [cd.equipWeaponType_1, cd.equipWeaponType_2, cd.equipWeaponType_3];
        if (!types.Contains(wd.weaponType) || (UsesOnlyOwnWeapons && wd.passFlag))
            return WEAPON_LIMIT_TYPE_OR_CHARA;

        var second = Broken(
            wd.weaponEquipLimitType_2,
            wd.weaponEquipLimitId_2,
            WEAPON_LIMIT_SECOND_CHARA,
            WEAPON_LIMIT_SECOND_CLASS
        );
        return second != WEAPON_LIMIT_NONE
            ? second
            : Broken(
                wd.weaponEquipLimitType_1,
                wd.weaponEquipLimitId_1,
                WEAPON_LIMIT_TYPE_OR_CHARA,
                WEAPON_LIMIT_CLASS
            );

        int Broken(int kind, int id, int byChara, int byClass) =>
            kind switch
            {
                DefineData.WEAPON_EQUIP_LIMIT_TYPE_CHARA when id != charaId => byChara,
                DefineData.WEAPON_EQUIP_LIMIT_TYPE_CLASS when id != classId => byClass,
                DefineData.WEAPON_EQUIP_LIMIT_TYPE_ATTRIBUTE when !cd.unitAttribute.Contains(id) =>
                    WEAPON_LIMIT_ATTRIBUTE,
                _ => WEAPON_LIMIT_NONE,
            };
    }

    /// <summary>Moves a monster's own weapons to the variant for its level.</summary>
    public void checkEquipWeaponLevelUp()
    {
        if (!checkMonster())
            return;
        foreach (var item in equipItem.Where(item => item.IsBoundWeapon))
            item.id = VariantForLevel(item.id) ?? item.id;
    }

    internal void DeleteHandItems(Predicate<ItemData> match)
    {
        for (var i = equipItem.Count - 1; i >= 0; i--)
        {
            if (match(equipItem[i]))
                deleteHandItem(i);
        }
    }

    /// <summary>Takes foreign bound weapons from a monster, and gives it its own again if it has none left.</summary>
    internal void RestoreOwnWeapons()
    {
        if (!UsesOnlyOwnWeapons)
            return;
        DeleteHandItems(item => item.IsBoundWeapon && item.id is < FirstMonsterWeaponId or > LastMonsterWeaponId);
        if (equipItem.Exists(item => item.IsBoundWeapon))
            return;
        foreach (var (type, id) in unitMstData.equipItemType.Zip(unitMstData.equipItemId))
        {
            if (new ItemData { type = type, id = id }.IsBoundWeapon)
                addHandItem(type, id);
        }
        checkEquipWeaponLevelUp();
    }

    /// <summary>Variants have consecutive ids and rising levels. Null when the chain ends before the unit's level.</summary>
    int? VariantForLevel(int weaponId)
    {
        var step = Math.Sign(level - EquipLevel(weaponId));
        if (step == 0)
            return weaponId;
        for (var id = weaponId + step; WeaponMasterData.CheckExistingId(id); id += step)
        {
            var needed = EquipLevel(id);
            if (needed == level || (step < 0 && needed < level))
                return id;
            if (step > 0 && needed > level)
                return id - 1;
        }
        return null;

        static int EquipLevel(int id) => WeaponMasterData.Get(id).equipLv;
    }

    void CopySlot(int from, int to)
    {
        var item = equipItem[from];
        setEquipItem(to, item.type, item.id, item.number);
        equipItem[to].setAddSkillString(item.addSkillString);
    }
}
