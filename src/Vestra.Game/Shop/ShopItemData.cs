namespace Vestra.Game;

/// <summary>A number of one thing in a shop, with its price and whether it is picked.</summary>
public sealed class ShopItemData
{
    public int itemType;
    public int itemId;
    public int priceType;
    public int price;
    public int itemNumber;
    public bool selectFlag;
}
