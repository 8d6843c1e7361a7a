namespace Vestra.Game;

/// <summary>A column that keeps a short list of its own, and shows its first five entries.</summary>
public abstract class ItemListColumn : ItemColumn
{
    public const int STATE_CLOSE = 6;

    protected List<ItemData> Items { get; set; } = [];

    protected override int CloseState => STATE_CLOSE;

    public void reloadItemIcon() => DrawSlots(Items);

    /// <summary>Appends an entry, however many there are.</summary>
    public void addItem(int type, int id, int number, string? addSkill) =>
        Items.Add(ItemData.CreateData(type, id, number, addSkill));

    public ItemData getItem(int index) => Items[index];

    /// <summary>The empty type for a place without an entry.</summary>
    public int getItemType(int index) => Items.ElementAtOrDefault(index)?.type ?? DefineData.ITEM_TYPE_NON;

    public void setItem(int index, ItemData item)
    {
        if (index >= 0)
            Items[index] = item;
    }

    public void deleteItem(int index)
    {
        if (index < Items.Count)
            Items.RemoveAt(index);
    }

    /// <summary>The index that a new entry would take, or -1 when the slots are full.</summary>
    public int getBlankHandItemIndex() => Items.Count < PAGE_ITEM_MAX ? Items.Count : -1;

    protected override ItemData? EntryAt(int row) => Items.ElementAtOrDefault(row);
}
