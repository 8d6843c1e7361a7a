namespace Vestra.Game;

/// <summary>The evolution itself, made on the device before the request carries it to the server with the save set.</summary>
public static class UnitEvolution
{
    /// <summary>
    /// Takes the item and the silver, and rebuilds the unit as the evolved one at its own level. Its hand items follow
    /// it, but for the weapons bound to it; what no longer fits its hands goes to storage.
    /// </summary>
    public static void KeepingLevel(UnitData unit, EvolutionMasterData.Data record)
    {
        var user = UserVestraData.Get();
        if (record.itemType != DefineData.ITEM_TYPE_NON)
        {
            var stack = user.storageItemList.Find(item => item.Is(record.itemType, record.itemId));
            if (stack != null && stack.number <= 1)
                user.deleteStorageItem(stack);
            else if (stack != null)
                stack.number--;
        }
        user.payMoneyHand(record.price);

        var carried = unit
            .equipItem.Where(item => item.type != DefineData.ITEM_TYPE_NON && !item.IsBoundWeapon)
            .Select(item => (item.type, item.id, item.number, AddSkill: item.getAddSkillString()))
            .ToList();
        var level = unit.level;
        unit.skillAllForget();
        unit.createUnitData(record.evolUnitId);
        foreach (var (type, id, number, addSkill) in carried)
        {
            if (unit.getBlankHandItemIndex() is >= 0 and var slot)
                unit.addHandItem(type, id, number, addSkill, slot);
            else
                user.addStorageItem(type, id, number, addSkill);
        }
        unit.initParam(level, true);
    }

    /// <summary>The fields of the evolution request, beside the save set that already holds the evolution.</summary>
    public static ExecEvolution Fields(UnitData unit, EvolutionMasterData.Data record) =>
        new(
            unit.dataId,
            record.unitId,
            record.evolUnitId,
            record.itemType,
            record.itemId,
            record.price,
            record.needLevel
        );
}
