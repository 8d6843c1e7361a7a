namespace Vestra.Game;

/// <summary>Class changes or evolutions, grouped by where they start and by where they lead. Ids may repeat.</summary>
public abstract class PromotionTable<TSelf, TData>(string fileName) : StoredTable<TSelf>(fileName)
    where TSelf : PromotionTable<TSelf, TData>, new()
{
    protected readonly Dictionary<int, List<TData>> highDic = [];
    protected readonly Dictionary<int, List<TData>> lowDic = [];

    /// <summary>Whether the storage has a stack of the item, of any size. Hand items do not count.</summary>
    public static bool CheckHasItemStorage(int type, int id) =>
        UserVestraData.Get().storageItemList.Exists(item => item.Is(type, id));

    protected static bool IsAvailable(UnitData unit, int needLevel, int price, int itemType, int itemId) =>
        unit.level >= needLevel
        && UserVestraData.Get().getMoneyHand() >= price
        && (itemType == DefineData.ITEM_TYPE_NON || CheckHasItemStorage(itemType, itemId));

    protected override void Clear()
    {
        highDic.Clear();
        lowDic.Clear();
    }

    protected void Link(int from, int to, TData data)
    {
        highDic.AddTo(from, data);
        lowDic.AddTo(to, data);
    }
}
