namespace Vestra.Game;

/// <summary>
/// The storage, the silver and one unit's hands as they stood before a change that the device makes and stores ahead
/// of its request. A change that the server turns down is put back with it: kept, the next save would bring it to the
/// server, which found it wanting.
/// </summary>
public sealed class HeldGoods
{
    readonly UserVestraData user;
    readonly List<(ItemData Item, int Number, string? AddSkill)> storage;
    readonly int silver;
    readonly UnitData? unit;
    readonly List<(int Type, int Id, int Number, string? AddSkill)> hands;
    readonly int equipped;
    readonly int obtainedLogged;
    readonly int removedLogged;
    readonly List<UserVestraData.GetItemData> logged = [];

    /// <param name="unit">The unit whose hands the change touches, if any.</param>
    public HeldGoods(UserVestraData user, UnitData? unit)
    {
        this.user = user;
        // A stored entry may be changed in place too, so its uses and added skills are kept beside it.
        storage = [.. user.storageItemList.Select(item => (item, item.number, item.addSkillString))];
        silver = user.getMoneyHand();
        this.unit = unit;
        // A hand slot is changed in place, so its contents are what is kept.
        hands = [.. (unit?.equipItem ?? []).Select(item => (item.type, item.id, item.number, item.addSkillString))];
        equipped = unit?.equipItemIndex ?? -1;
        (obtainedLogged, removedLogged) = (user.getItemList?.Count ?? 0, user.deleteItemList?.Count ?? 0);
    }

    /// <summary>Notes the log entries that the change has written; call it once the change is made.</summary>
    public void NoteLogs() =>
        logged.AddRange([
            .. (user.getItemList ?? []).Skip(obtainedLogged),
            .. (user.deleteItemList ?? []).Skip(removedLogged),
        ]);

    /// <summary>
    /// Everything becomes what it was and is stored; the change's log entries go, as far as the request has not taken
    /// them with it.
    /// </summary>
    public void PutBack()
    {
        user.storageItemList.Clear();
        foreach (var (item, number, addSkill) in storage)
        {
            item.number = number;
            if (item.addSkillString != addSkill)
                item.setAddSkillString(addSkill);
            user.storageItemList.Add(item);
        }
        user.setMoneyHand(silver);
        if (unit != null)
        {
            foreach (var (slot, (type, id, number, addSkill)) in hands.Index())
            {
                unit.setEquipItem(slot, type, id, number);
                unit.equipItem[slot].setAddSkillString(addSkill);
            }
            unit.equipItemIndex = equipped;
        }
        user.getItemList?.RemoveAll(logged.Contains);
        user.deleteItemList?.RemoveAll(logged.Contains);
        user.Save(false);
    }
}
