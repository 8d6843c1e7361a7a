namespace Vestra.Game;

/// <summary>What lies behind one column of the hand-item window, addressed by the column's rows.</summary>
abstract class ItemPlace
{
    static UserVestraData User => UserVestraData.Get();

    /// <summary>Null for an empty row, and for one that does not exist.</summary>
    public abstract ItemData? this[int row] { get; }

    /// <summary>
    /// Exchanges what two rows of two places hold. An item that meets an empty row goes to the first free one instead,
    /// or stays when there is none. False when a rule forbids it.
    /// </summary>
    public static bool Exchange(ItemPlace one, int oneRow, ItemPlace other, int otherRow)
    {
        var (given, taken) = (one[oneRow], other[otherRow]);
        if (!MayMove(given, one, other) || !MayMove(taken, other, one))
            return false;
        if (given != null && taken != null)
        {
            one.Replace(oneRow, taken);
            other.Replace(otherRow, given);
        }
        else if (given != null && other.TryAdd(given))
            one.Remove(oneRow);
        else if (taken != null && one.TryAdd(taken))
            other.Remove(otherRow);
        one.Settle();
        other.Settle();
        return true;

        static bool MayMove(ItemData? item, ItemPlace from, ItemPlace to) =>
            item == null || (from.Releases(item) && to.Accepts(item));
    }

    /// <summary>Swaps two filled rows. False when there are no two, or the place keeps no order.</summary>
    public bool Reorder(int oneRow, int otherRow) =>
        oneRow != otherRow && this[oneRow] != null && this[otherRow] != null && Swap(oneRow, otherRow);

    /// <summary>Adds a copy of the item; false when the place is full.</summary>
    public abstract bool TryAdd(ItemData item);

    /// <summary>Brings the place and its column up to date after items came or went.</summary>
    public abstract void Settle();

    protected virtual bool Releases(ItemData item) => true;

    protected virtual bool Accepts(ItemData item) => true;

    protected virtual bool Swap(int oneRow, int otherRow) => false;

    protected abstract void Replace(int row, ItemData item);

    protected abstract void Remove(int row);

    static ItemData? Filled(List<ItemData> items, int index) =>
        items.ElementAtOrDefault(index) is { type: not DefineData.ITEM_TYPE_NON } item ? item : null;

    public sealed class Hand(HandItemWindow panel) : ItemPlace
    {
        UnitObject Unit => panel.unit;

        public override ItemData? this[int row] => Filled(Unit.unitData.equipItem, row);

        public override bool TryAdd(ItemData item)
        {
            if (Unit.unitData.getBlankHandItemIndex() < 0)
                return false;
            Unit.addHandItem(item.type, item.id, item.number, item.addSkillString);
            return true;
        }

        public override void Settle()
        {
            if (Unit.getEquipWeaponIndex() < 0)
                Unit.nextWeapon(UnitObject.AnyRange, true);
            if (Unit.getEquipWeaponIndex() < 0)
                Unit.nextHealWeapon(UnitObject.AnyRange, true);
            Unit.reloadEquipWeaponIndex();
            Unit.updateAttackRange();
            panel.reloadItemIcon();
        }

        protected override bool Releases(ItemData item) => User.checkChangeItem(item);

        protected override bool Swap(int oneRow, int otherRow)
        {
            var equipped = Unit.getEquipWeaponIndex();
            Unit.unitData.changeItemOrder(oneRow, otherRow);
            if (equipped == oneRow || equipped == otherRow)
                Unit.setEquipWeaponIndex(equipped == oneRow ? otherRow : oneRow);
            panel.reloadItemIcon();
            return true;
        }

        protected override void Replace(int row, ItemData item)
        {
            if (row == Unit.getEquipWeaponIndex())
                Unit.removeEquipWeapon();
            Unit.setHandItem(row, item);
        }

        protected override void Remove(int row) => Unit.deleteHandItem(row);
    }

    /// <summary>The storage's capacity plays no part here.</summary>
    public sealed class Storage(StorageWindow column) : ItemPlace
    {
        public override ItemData? this[int row] => Filled(User.storageItemList, column.getIndex(row));

        public override bool TryAdd(ItemData item)
        {
            User.addStorageItem(item.type, item.id, item.number, item.addSkillString);
            return true;
        }

        public override void Settle() => column.reloadItemList();

        protected override bool Swap(int oneRow, int otherRow)
        {
            User.changeItemOrderStorage(column.getIndex(oneRow), column.getIndex(otherRow));
            Settle();
            return true;
        }

        protected override void Replace(int row, ItemData item) => User.setStorageItem(column.getIndex(row), item);

        protected override void Remove(int row) => User.deleteStorageItem(column.getIndex(row));
    }

    /// <summary>The send list or the garbage.</summary>
    public sealed class Tray(ItemListColumn column) : ItemPlace
    {
        public override ItemData? this[int row] =>
            column.getItemType(row) == DefineData.ITEM_TYPE_NON ? null : column.getItem(row);

        public override bool TryAdd(ItemData item)
        {
            if (column.getBlankHandItemIndex() < 0)
                return false;
            column.addItem(item.type, item.id, item.number, item.addSkillString);
            return true;
        }

        public override void Settle() => column.reloadItemIcon();

        protected override bool Accepts(ItemData item) => column is not GarbageWindow || !User.checkDustItem(item);

        protected override void Replace(int row, ItemData item) => column.setItem(row, item);

        protected override void Remove(int row) => column.deleteItem(row);
    }
}
