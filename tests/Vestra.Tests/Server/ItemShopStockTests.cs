/*
 * Checks which purchases the server accepts, by making them on the device first and then reading
 * back what the server stored. The constructor saves a known account, 1000 silver and an empty
 * storage, and the purchase tests measure against it. A purchase is played by hand as a log entry,
 * a stored item and, for silver, a payment, then sent either as a purchase list built by Bought or
 * inside a plain save. Stored fetches the server's copy and loads it over the device's data, so a
 * refused purchase has to read as the starting figures again. The listing test clears stages in
 * turn and compares the shop's records before and after.
 */
using static Vestra.Game.ConnectObject;
using static Vestra.Game.DefineData;

namespace Vestra.Tests;

/// <summary>The item shop's stock on the server: each record goes on sale to an account with the stage that opens it.</summary>
public sealed class ItemShopStockTests : IDisposable
{
    const int Salve = 1;
    /// <summary>
    /// Record ids and item ids are separate numbers. They coincide for the two salves, but record
    /// 15 below sells item 54.
    /// </summary>
    const int SalveRecord = 1;
    const int GoodSalve = 3;
    const int GoodSalveRecord = 3;
    const int GoodSalvePrice = 450;
    const int SwordPistolRecord = 16;
    const string RefusedText = "購入を受け付けられませんでした。";

    readonly GameHost host = GameHost.Blank();

    public ItemShopStockTests()
    {
        host.OpenAccount();
        User.storageItemList.Clear();
        User.setMoneyHand(1000);
        // Until this save the cleared storage and the 1000 silver exist on the device alone, and
        // Stored would read back something else.
        Assert.True(host.Request(CONNECT_ID_EXEC_SAVE).Succeeded);
    }

    static UserVestraData User => UserVestraData.Get();

    static GlobalData Global => GlobalData.Get();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The status request comes first because the shop list is read after the server's answer; ids
    /// keep the list's own order, which a test checks.
    /// </summary>
    List<int> Listed()
    {
        Assert.True(host.Request(CONNECT_ID_STATUS_GET).Succeeded);
        return [.. ShopData.Get().GetItemShopList().Select(record => record.id)];
    }

    /// <summary>
    /// Plays a stage as two requests, start then clear, with the result set between them.
    /// </summary>
    void Clear(int stage)
    {
        Global.selectStageId = stage;
        Assert.True(host.Request(CONNECT_ID_STAGE_START).Succeeded);
        (Global.selectStageClearFlag, record_2) = (GlobalData.STAGE_RESULT_CLEAR, 5);
        Assert.True(host.Request(CONNECT_ID_STAGE_CLEAR).Succeeded);
    }

    (int Silver, int Held) Stored(int itemId)
    {
        // Loading this reply changes the device too: later steps of a test continue from the
        // server's figures.
        Assert.True(host.Request(CONNECT_ID_UNIT_INFO_GET).Succeeded);
        User.LoadUnitData(true);
        return (User.getMoneyHand(), User.storageItemList.Count(item => item.Is(ITEM_TYPE_ITEM, itemId)));
    }

    /// <summary>Sends the request and taps its refusal away.</summary>
    ConnectObject Refused(int connectId, ApiRequest? fields = null)
    {
        // The request is created without waiting, since the refusal text must be tapped away
        // before it can finish.
        var request = createObject(null, connectId, null, null, false);
        request.dicSendParam = fields;
        host.Dismiss(RefusedText);
        host.WaitUntil(request.checkFinish, "the refusal");
        return request;
    }

    [Fact]
    public void ARecordIsListedOnceItsStageIsCleared()
    {
        var fresh = Listed();
        Assert.Contains(SalveRecord, fresh);
        Assert.DoesNotContain(SwordPistolRecord, fresh);
        Assert.DoesNotContain(GoodSalveRecord, fresh);
        // Ids come in ascending order.
        Assert.Equal(fresh.Order(), fresh);

        foreach (var stage in new[] { 101, 102, 103 })
            Clear(stage);
        var later = Listed();
        Assert.Contains(SwordPistolRecord, later);
        Assert.DoesNotContain(GoodSalveRecord, later);
        // With record 16 taken out, the later list equals the first, so the three clears opened
        // that record and no other.
        Assert.Equal(fresh, later.Where(id => id != SwordPistolRecord));
    }

    [Fact]
    public void APurchaseInTheListOfARecordNotYetOpenStoresNothing()
    {
        // The device ends at 1000 - 450 = 550 silver with one salve, so reading back 1000 and none
        // shows that the server kept nothing.
        User.logAddGetItem(GET_ITEM_TYPE_SHOP_BUY, ITEM_TYPE_ITEM, GoodSalve);
        User.addStorageItem(ITEM_TYPE_ITEM, GoodSalve);
        User.payMoneyHand(GoodSalvePrice);
        var request = Refused(CONNECT_ID_EXEC_SHOP_BUY, Bought((GoodSalveRecord, GoodSalve, GoodSalvePrice)));
        Assert.False(request.Succeeded);
        Assert.Equal((1000, 0), Stored(GoodSalve));
    }

    /// <summary>
    /// No purchase list is sent here; the save's own log entry has to give the purchase away.
    /// </summary>
    [Fact]
    public void APurchaseInTheSaveOfARecordNotYetOpenStoresNothingAndOneOpenIsKept()
    {
        User.logAddGetItem(GET_ITEM_TYPE_SHOP_BUY, ITEM_TYPE_ITEM, GoodSalve);
        User.addStorageItem(ITEM_TYPE_ITEM, GoodSalve);
        User.payMoneyHand(GoodSalvePrice);
        Assert.False(Refused(CONNECT_ID_EXEC_SAVE).Succeeded);
        Assert.Equal((1000, 0), Stored(GoodSalve));

        // Stored has just put the device back to 1000 silver and no salve, so this purchase starts
        // clean and ends at 880 with one.
        User.logAddGetItem(GET_ITEM_TYPE_SHOP_BUY, ITEM_TYPE_ITEM, Salve);
        User.addStorageItem(ITEM_TYPE_ITEM, Salve);
        User.payMoneyHand(120);
        Assert.True(host.Request(CONNECT_ID_EXEC_SAVE).Succeeded);
        Assert.Equal((1000 - 120, 1), Stored(Salve));
    }

    /// <summary>
    /// A purchase list that says other than what the device did: a cheaper price, another record's goods, fewer pieces
    /// than it took, or the silver kept. Each is refused whole, and the account keeps its silver and storage.
    /// </summary>
    [Theory]
    [InlineData("cheaper", SalveRecord, 60, 1, 60)]
    [InlineData("other record", SalveRecord + 1, 90, 1, 90)]
    [InlineData("more pieces than named", SalveRecord, 120, 3, 120)]
    [InlineData("unpaid", SalveRecord, 120, 1, 0)]
    public void APurchaseListThatDoesNotHoldStoresNothing(string why, int record, int namedPrice, int taken, int paid)
    {
        // One log entry goes with one piece, so with three taken the log and storage agree with
        // each other and only the list, naming one, differs.
        for (var i = 0; i < taken; i++)
        {
            User.logAddGetItem(GET_ITEM_TYPE_SHOP_BUY, ITEM_TYPE_ITEM, Salve);
            User.addStorageItem(ITEM_TYPE_ITEM, Salve);
        }
        // In the first two rows the silver paid matches the price named, so the list has to be
        // checked against the shop's record, not just against the purse.
        User.payMoneyHand(paid);
        var request = Refused(CONNECT_ID_EXEC_SHOP_BUY, Bought((record, Salve, namedPrice)));
        Assert.False(request.Succeeded, why);
        Assert.Equal((1000, 0), Stored(Salve));
    }

    /// <summary>A record priced in gold bars takes them on the server, once, whatever the device sends again.</summary>
    [Fact]
    public void APurchaseInGoldIsChargedOnceAndRefusedWithoutTheGold()
    {
        const int StarSilverRecord = 15;
        const int StarSilver = 54;
        const int StarSilverPrice = 5;
        Assert.True(host.Request(CONNECT_ID_STATUS_GET).Succeeded);
        var gold = User.chargeMoneyHand;
        // The account holds exactly the price of one piece, which is what makes the second
        // purchase below unaffordable.
        Assert.Equal(StarSilverPrice, gold);

        User.logAddGetItem(GET_ITEM_TYPE_SHOP_BUY, ITEM_TYPE_ITEM, StarSilver);
        User.addStorageItem(ITEM_TYPE_ITEM, StarSilver);
        // Price type 2 marks gold. No payment is made on the device: the silver stays at 1000 and
        // the server takes the bars.
        var fields = Bought(2, (StarSilverRecord, StarSilver, StarSilverPrice));
        Assert.True(host.RequestLosingTheFirstReply(CONNECT_ID_EXEC_SHOP_BUY, fields).Succeeded);
        // The save that follows brings the same batch of the log, which is not charged again.
        Assert.True(host.Request(CONNECT_ID_EXEC_SAVE).Succeeded);
        Assert.Equal((1000, 1), Stored(StarSilver));
        Assert.True(host.Request(CONNECT_ID_STATUS_GET).Succeeded);
        // The status reply brings the new balance, 5 - 5 = 0, although the purchase was sent twice
        // and then saved.
        Assert.Equal(gold - StarSilverPrice, User.chargeMoneyHand);

        // A new account's five bars are spent now, so the next one is refused, and its piece does not stay.
        var held = Stored(StarSilver).Held;
        User.logAddGetItem(GET_ITEM_TYPE_SHOP_BUY, ITEM_TYPE_ITEM, StarSilver);
        User.addStorageItem(ITEM_TYPE_ITEM, StarSilver);
        // Refused is not used because it waits for a different text.
        var refused = createObject(null, CONNECT_ID_EXEC_SAVE, null, null, false);
        host.Dismiss("金塊が足りません。");
        host.WaitUntil(refused.checkFinish, "the refusal");
        Assert.False(refused.Succeeded);
        Assert.Equal(held, Stored(StarSilver).Held);
    }

    /// <summary>
    /// Price type 1 is for records paid in silver.
    /// </summary>
    static ExecShopBuy Bought(params (int Record, int Item, int Price)[] entries) => Bought(1, entries);

    /// <summary>
    /// Entries are keyed by position from "0": Bought((3, 3, 450)) gives one entry "0" with record
    /// 3, item 3, price type 1 and price 450.
    /// </summary>
    static ExecShopBuy Bought(int priceType, params (int Record, int Item, int Price)[] entries) =>
        new(
            entries
                .Index()
                .ToDictionary(
                    entry => $"{entry.Index}",
                    entry => new ShopBuy(
                        entry.Item.Record,
                        ITEM_TYPE_ITEM,
                        entry.Item.Item,
                        priceType,
                        entry.Item.Price
                    )
                )
        );
}
