namespace Vestra.Game;

/// <summary>
/// One row of the sell list: an owned thing with the silver it fetches, or "売却不可" when the shop never buys it.
/// </summary>
public sealed partial class ShopSellListContainer : ItemTradeListContainer
{
    public const string TemplatePath = "Prefabs/SceneShop/ShopSellListContainer";

    public const string NOT_SELL_TEXT = "売却不可";

    static readonly LabelSlot[] PriceSlots =
    [
        new(TextIndex.SELL, 90, 25, 20, Anchor.LeftMid, "価格", 80, 24),
        new(TextIndex.SELL_VALUE, 200, 25, 20, Anchor.CenterMid, Width: 100, Height: 24),
    ];

    /// <summary>What the sell list hears of its rows, besides their drags.</summary>
    public new interface EventListner : WorkshopListContainer.EventListner;

    public SellPlanSp sellPlanSp => (SellPlanSp)stamp;

    protected override string NotGivableText => NOT_SELL_TEXT;

    protected override LabelSlot[] ValueSlots => PriceSlots;

    public static ShopSellListContainer CreateObject(Node parent, EventListner listner, int index)
    {
        var row = Templates.Create<ShopSellListContainer>(TemplatePath, parent, new(0, 0, -1));
        row.Init(listner, index);
        return row;
    }

    protected override string ValueText(ItemData item) => $"銀貨{SellPrice(item)}枚";

    protected override bool IsGivable(ItemData item) => IsSellable(item);

    protected override RowStamp CreateStamp(Node parent, Vector3 at) =>
        SellPlanSp.CreateObject(parent, at.X, at.Y, at.Z);

    protected override string RangeText(WeaponMasterData.Data weapon) =>
        weapon.rangeMin == weapon.rangeMax ? $"{weapon.rangeMax}" : $"{weapon.rangeMin}/{weapon.rangeMax}";

    /// <summary>
    /// The silver one entry fetches: the table's price, for a weapon or item prorated by the uses left when its
    /// maximum is 1 or more; an unbreakable weapon or an item of unlimited uses fetches the whole price.
    /// </summary>
    public static int SellPrice(ItemData item)
    {
        switch (item.type)
        {
            case DefineData.ITEM_TYPE_WEAPON:
            {
                var price = WeaponMasterData.Get(item.id).price;
                var max = ItemData.getItemNumberMax(item);
                return max >= 1 ? item.number * price / max : price;
            }
            case DefineData.ITEM_TYPE_ITEM:
            {
                var record = ItemMasterData.Get(item.id);
                return record.maxUseCounter >= 1 ? item.number * record.price / record.maxUseCounter : record.price;
            }
            case DefineData.ITEM_TYPE_MATERIAL:
                return WeaponStrengthMaterialMasterData.Get(item.id).price;
            default:
                return 0;
        }
    }

    /// <summary>A negative price in the table marks a thing the shop never buys, as the bound weapons.</summary>
    public static bool IsSellable(ItemData item) =>
        item.type switch
        {
            DefineData.ITEM_TYPE_ITEM => ItemMasterData.Get(item.id).price >= 0,
            DefineData.ITEM_TYPE_MATERIAL => WeaponStrengthMaterialMasterData.Get(item.id).price >= 0,
            _ => WeaponMasterData.Get(item.id).price >= 0,
        };
}
