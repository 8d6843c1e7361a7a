/*
 * Checks how shop stock and purchasable products are loaded, from the game's built-in texts and
 * from a server's reply. Reply rows are written as field=value text, which Sections turns into
 * rows, and BuiltInTexts supplies built-in tables until it is disposed after the test.
 */
namespace Vestra.Tests;

public sealed class ShopTableTests : IDisposable
{
    /// <summary>
    /// Sets each of these product fields to zero. A test appends just the fields it is about, and a
    /// later value such as idx=9 replaces the zero.
    /// </summary>
    static readonly string Product = Sections.Zeros(
        "shop_id shop_type item_id target_type target_id target_count target_name product_id price_real idx open"
    );

    readonly BuiltInTexts texts = new();

    public void Dispose() => texts.Dispose();

    [Fact]
    public void StockStartsFromTheBuiltInTextAndAReplyReplacesIt()
    {
        // Only row 5 comes out as stock; the blank line and the shorter row after it give no
        // entry. The space before 300 does not disturb the number.
        texts.Add("itemShop", "5,0,2,101,1, 300,note\r\n\r\n6,0,2,102,1,400");
        var before = ShopData.Get().GetItemShopList();

        ShopData
            .Get()
            .LoadServerData(
                Sections.Rows<ShopStock>(
                    "id=9 item_type=2 item_id=1 price_type=2 price=3 unlock_id=0",
                    "id=1 item_type=8 item_id=2 price_type=1 price=4 unlock_id=0"
                )
            );

        // This list was fetched before the reply and still holds the old row, so loading must not
        // alter a list already handed out.
        Assert.True(before is [{ id: 5, itemId: 101, price: 300 }]);
        Assert.Equal([9, 1], ShopData.Get().GetItemShopList().Select(row => row.id));
    }

    /// <summary>A reply's stock reads only where every row has every field, so the game takes it in whole or not at all.</summary>
    [Theory]
    [InlineData("price=3 unlock_id=0", true)]
    [InlineData("unlock_id=0", false)]
    [InlineData("price=three unlock_id=0", false)]
    [InlineData("price=3", false)]
    public void AReplysStockReadsOnlyWhereEveryRowDoes(string rest, bool reads)
    {
        const string Row = "item_type=2 item_id=1 price_type=1 ";
        var reply = new Dictionary<string, object?>
        {
            ["mst_shop"] = Sections.Of("id=1 price=3 unlock_id=0 " + Row, "id=2 " + Row + rest),
        };

        var failure = Record.Exception(() => ApiSections.In<ShopStockSections>(reply));

        Assert.Equal(reads, failure == null);
    }

    [Fact]
    public void ProductsKeepTheServersOrderAndAnEmptyNameFailsTheLoad()
    {
        var table = PurchaseMasterData.Get();
        Assert.True(table.Reload(Product + "id=2 idx=9 product_id=large", Product + "id=1 product_id=small"));
        // "large" has the higher id and the higher idx and still comes first, so neither sorts the
        // list.
        Assert.Equal(["large", "small"], table.GetProductIdArray());
        Assert.Equal((1, null), (table.GetDataFromProductId("small")?.id, table.GetData(3)?.id));

        Assert.False(table.Reload(Product + "id=1", Product + "id=2 target_name="));
        // One product is left where the earlier load gave two: a failed load does not bring the
        // old table back.
        Assert.Single(table.GetList());
    }

    [Fact]
    public void DeveloperProductsAreReadOnlyWithLocalMasterData()
    {
        texts.Add("PurchaseData", "1,2,3,4,5,6,7,金塊,gold_7,120,0,1");
        Assert.Empty(PurchaseMasterData.Get().GetList());

        // The text alone is not enough; the state has to be LOCAL when Load runs.
        GlobalData.Get().developMstDataLoadState = GlobalData.DevelopMstDataLoadState.LOCAL;
        PurchaseMasterData.Get().Load();

        Assert.True(
            PurchaseMasterData.Get().GetData(1) is { itemId: 4, targetCount: 7, productId: "gold_7", priceReal: 120 }
        );
    }
}
