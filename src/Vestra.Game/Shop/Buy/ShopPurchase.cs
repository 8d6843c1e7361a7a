namespace Vestra.Game;

/// <summary>What both shops' buy lists do alike once the player has confirmed a purchase.</summary>
public static class ShopPurchase
{
    /// <summary>The thing's name from its own table; empty for a kind that no shop sells.</summary>
    public static string NameOf(ShopData.Data entry) =>
        entry.itemType switch
        {
            DefineData.ITEM_TYPE_WEAPON => WeaponMasterData.Get(entry.itemId).name,
            DefineData.ITEM_TYPE_MATERIAL => WeaponStrengthMaterialMasterData.Get(entry.itemId).name,
            DefineData.ITEM_TYPE_ITEM => ItemMasterData.Get(entry.itemId).name,
            _ => "",
        };

    /// <summary>The question before a purchase.</summary>
    public static string ConfirmText(ShopData.Data entry, int num) => $"{NameOf(entry)}を{num}個\n購入しますか？";

    /// <summary>
    /// Logs, places and pays for each piece in turn: into the unit's first free hand slot, or into the storage when
    /// there is no unit. Only silver is taken here; gold bars are the server's to take, and the save set tells it what
    /// was bought.
    /// </summary>
    public static void Apply(ShopData.Data entry, int num, UnitObject? unit)
    {
        var user = UserVestraData.Get();
        for (var piece = 0; piece < num; piece++)
        {
            user.logAddGetItem(DefineData.GET_ITEM_TYPE_SHOP_BUY, entry.itemType, entry.itemId);
            if (unit == null)
                user.addStorageItem(entry.itemType, entry.itemId);
            else
                unit.addHandItem(entry.itemType, entry.itemId);
            if (entry.priceType == ShopData.PriceTypeSilver)
                user.payMoneyHand(entry.price);
        }
        user.Save(false);
    }
}
