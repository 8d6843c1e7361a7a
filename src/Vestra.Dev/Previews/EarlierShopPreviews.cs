/*
 * Shows the shop's earlier buy list in two ways. List opens the whole window and ticks entries by
 * tapping them through the host, and LastPage carries on from there. Rows needs no window: it
 * builds single rows from chosen entries, to put the different kinds side by side.
 */
using static Vestra.Dev.SampleData;

namespace Vestra.Dev;

/// <summary>The first form of the shop's buy list, with two entries ticked, and the earlier form of its row.</summary>
static class EarlierShopPreviews
{
    [Preview(ShopItemListWindow.TemplatePath, Settle = 1.5f)]
    internal static void List(GameHost host)
    {
        Load();
        var window = Templates.Create<ShopItemListWindow>(ShopItemListWindow.TemplatePath, Root);
        window.titleWindowSub.setTextTitle("アイテム購入");
        window.titleWindowSub.open();
        window.userStatusWindow?.SetTitle("道具屋");
        window.open();
        // Gives the opening half a second to run before the rows are tapped.
        host.Wait(0.5f);
        host.Tap(window.itemList[0].Node);
        host.Tap(window.itemList[3].Node);
    }

    [Preview(ShopItemListWindow.TemplatePath + "#last-page", Settle = 1)]
    internal static void LastPage(GameHost host)
    {
        List(host);
        // Turning back from the first page leads round to the last one.
        host.Tap("pageButtonLeft");
    }

    [Preview(ShopBuyListContainer.TemplatePath, Settle = 1)]
    internal static void Rows(GameHost _)
    {
        Load();
        var list = new Node("List");
        list.SetParent(Root);
        var entries = ShopData.Get().GetItemShopList();
        // One row for each case: a weapon, a made-up item with the longest name and a five-figure
        // price, a material, an entry not priced in silver, and null for a row without an entry.
        // First throws if the shop has no entry of the kind sought.
        ShopData.Data?[] shown =
        [
            entries.First(entry => entry.itemType == DefineData.ITEM_TYPE_WEAPON),
            // Five figures keep the blank after the currency.
            new()
            {
                id = 99,
                itemType = DefineData.ITEM_TYPE_ITEM,
                itemId = LongestItem.id,
                priceType = ShopData.PriceTypeSilver,
                price = 12800,
            },
            entries.First(entry => entry.itemType == DefineData.ITEM_TYPE_MATERIAL),
            entries.First(entry => entry.priceType != ShopData.PriceTypeSilver),
            null,
        ];
        foreach (var (i, entry) in shown.Index())
        {
            // Five rows at 130 apart, from 260 down to -260, are centred on the screen's middle.
            var row = ShopBuyListContainer.CreateObject(null, list, new(0, 260 - 130 * i, 0));
            row.SetData(entry);
            row.Open();
        }
    }
}
