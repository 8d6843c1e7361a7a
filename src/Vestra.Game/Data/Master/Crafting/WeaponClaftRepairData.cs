namespace Vestra.Game;

/// <summary>Makes the rows of the workshop's repair list.</summary>
public sealed class WeaponClaftRepairData
{
    public sealed class Data(int _equipIndex, int _weaponId, int _usedNum, ItemData _itemData, bool _sellectFlg)
    {
        /// <summary>The held item itself, not a copy.</summary>
        public ItemData itemData = _itemData;

        /// <summary>Where the weapon stands in the list that the rows were made from.</summary>
        public int equipIndex { get; set; } = _equipIndex;
        public int weaponId { get; set; } = _weaponId;

        /// <summary>The uses that were left when the row was made.</summary>
        public int usedNum { get; set; } = _usedNum;
        public bool sellectFlg { get; set; } = _sellectFlg;
    }

    public static WeaponClaftRepairData Get() => PerRun.Get<WeaponClaftRepairData>();

    /// <summary>One row for each weapon among a unit's hand items or in the storage.</summary>
    public List<Data> CreateList(IEnumerable<ItemData> hasLists) =>
        [
            .. hasLists
                .Select((item, index) => new Data(index, item.id, item.number, item, false))
                .Where(row => row.itemData.type == DefineData.ITEM_TYPE_WEAPON),
        ];
}
