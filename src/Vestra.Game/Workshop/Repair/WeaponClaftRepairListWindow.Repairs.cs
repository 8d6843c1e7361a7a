namespace Vestra.Game;

// What a repair takes and gives: which weapons need one, what it costs, and the records that tell the server of it.
public sealed partial class WeaponClaftRepairListWindow
{
    /// <summary>The owner that a repair record names for a weapon in the storage.</summary>
    public const int STORAGE_DATA_ID = -1;

    /// <summary>A weapon that wears out and has uses to refill, counting those that an added skill gives it.</summary>
    public static bool NeedsRepair(ItemData item) =>
        item.IsWeapon && ItemData.getItemNumberMax(item) is var max && max >= 1 && item.number < max;

    /// <summary>The silver that refills the weapon: its record's price for each use it lacks.</summary>
    public static int RepairCost(ItemData item) =>
        item.WeaponRecord.repair * (ItemData.getItemNumberMax(item) - item.number);

    /// <summary>Every weapon that needs a repair: each unit's hands in roster and slot order, then the storage.</summary>
    public static IEnumerable<(int DataId, int Slot, ItemData Item)> WornWeapons(UserVestraData user) =>
        user
            .unitList.SelectMany(unit => unit.equipItem.Select((item, slot) => (unit.dataId, slot, item)))
            .Concat(user.storageItemList.Select((item, slot) => (STORAGE_DATA_ID, slot, item)))
            .Where(each => NeedsRepair(each.item));

    /// <summary>What the repair of every worn weapon costs together.</summary>
    public static (int Weapons, int Money) CountAllRepair(UserVestraData user)
    {
        var worn = WornWeapons(user).ToList();
        return (worn.Count, worn.Sum(each => RepairCost(each.Item)));
    }

    /// <summary>
    /// Pays the silver, refills every worn weapon and saves; the answer is the request's field, one record for each
    /// weapon, keyed 0, 1, 2 ... in the order of <see cref="WornWeapons"/>.
    /// </summary>
    public static ExecWeaponRepair RepairAll(UserVestraData user, int money)
    {
        user.payMoneyHand(money);
        var records = new Dictionary<int, WeaponRepair>();
        foreach (var (dataId, slot, item) in WornWeapons(user).ToList())
        {
            var (full, count) = (ItemData.getItemNumberMax(item), ItemData.getItemNumberMax(item) - item.number);
            records[records.Count] = Record(dataId, slot, item.id, count, item.WeaponRecord.repair * count, false);
            item.number = full;
        }
        user.Save(false);
        return new(records);
    }

    /// <summary>
    /// Pays for one weapon, in silver unless a gold bar pays (which the server takes), refills it in its place in
    /// <paramref name="source"/> and saves; the answer is the request's field.
    /// </summary>
    /// <param name="dataId">The unit whose hands <paramref name="source"/> are, or <see cref="STORAGE_DATA_ID"/>.</param>
    public static ExecWeaponRepair RepairOne(
        UserVestraData user,
        WeaponClaftRepairData.Data entry,
        List<ItemData> source,
        int dataId,
        bool useGold
    )
    {
        var full = ItemData.getItemNumberMax(entry.itemData);
        var count = full - entry.usedNum;
        var pay = useGold ? 0 : entry.itemData.WeaponRecord.repair * count;
        user.payMoneyHand(pay);
        source[entry.equipIndex].number = entry.usedNum = Math.Max(0, full);
        user.Save(false);
        var record = Record(dataId, entry.equipIndex, entry.weaponId, count, pay, useGold);
        return new(new Dictionary<int, WeaponRepair> { [0] = record });
    }

    /// <summary>
    /// The silver and the uses of every worn weapon as they stood before a repair. A repair that the server turned down
    /// is put back with it: kept, the next save would bring the refill to the server unpaid.
    /// </summary>
    public sealed class Undo(UserVestraData user)
    {
        readonly int silver = user.getMoneyHand();
        readonly List<(ItemData Item, int Uses)> worn =
        [
            .. WornWeapons(user).Select(each => (each.Item, each.Item.number)),
        ];

        public void PutBack()
        {
            foreach (var (item, uses) in worn)
                item.number = uses;
            user.setMoneyHand(silver);
            user.Save(false);
        }
    }

    static WeaponRepair Record(int dataId, int slot, int weaponId, int count, int pay, bool useGold) =>
        new(dataId, slot, weaponId, count, pay, useGold ? 1 : 0);
}
