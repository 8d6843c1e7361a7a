namespace Vestra.Dev;

/// <summary>
/// The workshop's weapon shop on the blank screen, with the parts that the workshop gives it: the root of its buttons,
/// the dimming, the two buy windows and the header. Tests and previews share it.
/// </summary>
public static class WeaponShopSample
{
    /// <summary>Works out the stock for the present roster and opens the shop.</summary>
    public static WeaponBuyListWindow Open()
    {
        var ui = SampleData.Root;
        var root = new Node("root").Spawn(ui);
        var shop = WeaponBuyListWindow.Layout().Spawn(ui).Require<WeaponBuyListWindow>();
        var fade = WorkshopListFade.Layout().Spawn(ui).Require<WorkshopListFade>();
        shop.root = root;
        shop.listFade = fade;
        shop.weaponBuyWindow = Templates.Create<ShopWeaponBuyWindow>(ShopWeaponBuyWindow.TemplatePath, ui);
        shop.buyWindow = Templates.Create<ShopItemBuyWindow>(ShopItemBuyWindow.TemplatePath, ui);
        shop.userStatusWindow2 = UserStatusWindow2.Layout().Spawn(ui).Require<UserStatusWindow2>();
        WeaponShopData.Get().reflash();
        shop.Init();
        shop.Open();
        return shop;
    }
}
