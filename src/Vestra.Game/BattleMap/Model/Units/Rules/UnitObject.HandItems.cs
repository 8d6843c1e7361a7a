using static Vestra.Game.DefineData;

namespace Vestra.Game;

// The five hand slots. A negative index stands for no slot: it reads as empty and takes no writes.
public partial class UnitObject
{
    public ItemData? getHandItem(int index) => index < 0 ? null : unitData.equipItem[index];

    public int getHandItemType(int index) => getHandItem(index)?.type ?? ITEM_TYPE_NON;

    public int getHandItemId(int index) => getHandItem(index)?.id ?? 0;

    public int getHandItemCounter(int index) => getHandItem(index)?.number ?? 0;

    public string getHandItemName(int index) =>
        getHandItem(index) switch
        {
            { type: ITEM_TYPE_WEAPON } item => item.WeaponRecord.name,
            { type: ITEM_TYPE_ITEM } item => item.ItemRecord.name,
            { type: ITEM_TYPE_MATERIAL } item => WeaponStrengthMaterialMasterData.Get(item.id).name,
            _ => "",
        };

    public void setHandItem(int index, int type, int id, int number)
    {
        if (index >= 0)
            unitData.setEquipItem(index, type, id, number);
    }

    public void setHandItem(int index, ItemData itemData)
    {
        if (index >= 0)
            unitData.equipItem[index] = itemData;
    }

    /// <summary>Adds an unused item. With full hands nothing happens, so callers check first.</summary>
    public void addHandItem(int itemType, int itemId) =>
        addHandItem(itemType, itemId, ItemData.CreateUnused(itemType, itemId).number, null);

    public void addHandItem(int itemType, int itemId, int itemCounter, string? addSkill) =>
        addHandItem(itemType, itemId, itemCounter, addSkill, unitData.getBlankHandItemIndex());

    /// <summary>Inserts at a slot. The later items move along, and whatever the last slot held is lost.</summary>
    public void addHandItem(int itemType, int itemId, int itemCounter, string? addSkill, int index)
    {
        if (index < 0)
            return;
        if (unitData.equipItemIndex == ITEM_MAX_HAVE - 1)
            removeEquipWeapon();
        else if (unitData.equipItemIndex >= index)
            unitData.equipItemIndex++;
        unitData.addHandItem(itemType, itemId, itemCounter, addSkill, index);
    }

    public void deleteHandItem(int index)
    {
        if (index < 0)
            return;
        if (index == unitData.equipItemIndex)
            removeEquipWeapon();
        unitData.deleteHandItem(index);
    }

    /// <summary>Spends one use; the caller applies the effect. A used-up item goes, but a spent weapon stays.</summary>
    public void useHandItem(int index)
    {
        if (getHandItem(index) is not { } item)
            return;
        if (item.number > 0)
            item.number--;
        if (item is not { type: ITEM_TYPE_ITEM, number: 0 })
            return;
        UserVestraData.Get().logAddDeleteItem(DELETE_ITEM_TYPE_USE, item.type, item.id, false);
        deleteHandItem(index);
    }

    /// <summary>Whether using what the slot holds heals the unit.</summary>
    public bool checkUseHandItem(int index) =>
        getHandItem(index) switch
        {
            { type: ITEM_TYPE_WEAPON } item => item.WeaponRecord.FixedSkillIds.Any(id =>
                SkillMasterData.Get(id).type == SkillTypeDefine.SKILL_TYPE_USE_HEAL
            ),
            { type: ITEM_TYPE_ITEM } item => item.ItemRecord.resultType
                is ITEM_RESULT_USE_HEAL_1
                    or ITEM_RESULT_USE_HEAL_2,
            _ => false,
        };

    /// <summary>No item is limited to one use a stage.</summary>
    public bool checkUseItem(int index) => true;

    public bool checkMultiUse(int type) => true;

    /// <summary>Gives the equipped weapon back a percentage of its full uses.</summary>
    public void repairWeapon(int percent)
    {
        if (getEquipItemData() is { } item && ItemData.getItemNumberMax(item) is >= 0 and var max)
            item.number = Math.Min(max, item.number + percent * max / 100);
    }

    public void repairAllWeapon() => unitData.equipItem.ForEach(item => item.number = ItemData.getItemNumberMax(item));
}
