using static Vestra.Game.DefineData;
using BuyState = Vestra.Game.ShopItemBuyListWindow.State;
using SellState = Vestra.Game.ShopSellListWindow.State;

namespace Vestra.Tests;

/// <summary>The item shop played by taps against the local server: its menu, its buy list and its sell list.</summary>
[RunsLong(16)]
public sealed class ItemShopTests : IDisposable
{
    const int Salve = 1;
    const int SalvePrice = 120;

    /// <summary>What the shop pays back for a salve of three uses: half its price.</summary>
    const int SalveSalePrice = 60;

    const int AntidoteSalePrice = 45;
    const int StarSilver = 54;
    const int SharingStone = 11;

    /// <summary>Where the picker's first tiles stand: the storage, then the heroine.</summary>
    static readonly Vector2 StorageTile = new(-212, 224);
    static readonly Vector2 HeroineTile = new(0, 224);

    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    static UserVestraData User => UserVestraData.Get();

    SceneShopManager Arrive(int silver = 1000, Action? prepare = null)
    {
        host.SignIn();
        User.setMoneyHand(silver);
        prepare?.Invoke();
        host.SaveSetUp();
        host.GoTo(SCENE_SHOP);
        var shop = host.WaitFor<SceneShopManager>();
        host.WaitUntil(() => shop.buttonSell?.isWait() == true, "the shop's menu");
        host.Wait(1);
        return shop;
    }

    int StoredSalves => User.storageItemList.Count(item => item.type == ITEM_TYPE_ITEM && item.id == Salve);

    /// <summary>Taps the salve, raises the count, buys, answers the hint and picks a tile.</summary>
    void BuySalves(SceneShopManager shop, int count, Vector2 tile)
    {
        host.Tap(shop.buttonBuy!.buttonSp.Node);
        var list = shop.shopItemBuyListWindow;
        host.WaitUntil(() => list.state == BuyState.WAIT, "the buy list");
        host.Tap("きずぐすり");
        host.Wait(0.5f);
        for (var i = 1; i < count; i++)
            host.Tap("ButtonRight");
        host.Tap("ButtonBuy");
        host.WaitText(ShopItemBuyListWindow.TEXT_UNIT_SELECT_MESSAGE);
        host.Wait(0.5f);
        host.Tap(0, 0);
        host.WaitUntil(() => !host.Shows(ShopItemBuyListWindow.TEXT_UNIT_SELECT_MESSAGE), "the hint to close");
        host.Wait(1);
        host.Tap(tile);
    }

    /// <summary>Every written hint ends short of its plate's right edge, with a margin a reader can see.</summary>
    internal static void AssertHintsInsidePlates(List<NGUILabel> hints, List<SpriteView> plates)
    {
        const float Margin = 8;
        var written = hints.Index().Where(each => each.Item.uiLabel.Text != "").ToList();
        Assert.NotEmpty(written);
        foreach (var (row, hint) in written)
        {
            var plate = plates[row];
            var plateRight = plate.Node.WorldPosition.X + plate.Bounds.X + plate.Bounds.Width;
            var textRight = hint.Node.WorldPosition.X + hint.uiLabel.TextSize.X;
            Assert.True(
                textRight <= plateRight - Margin,
                $"hint {row} \"{hint.uiLabel.Text}\" ends at {textRight}, its plate at {plateRight}"
            );
        }
    }

    [Fact]
    public void TheMenuHintsStayInsideTheirPlates()
    {
        var shop = Arrive();
        host.Wait(1);
        AssertHintsInsidePlates(shop.textList, shop.buttonsBg);
    }

    [Fact]
    public void ThreeSalvesBoughtForTheStorageArePaidForAndOutliveAReload()
    {
        var shop = Arrive();
        var salves = StoredSalves;
        BuySalves(shop, 3, StorageTile);
        host.WaitText("きずぐすりを3個\n購入しますか？");
        host.Wait(0.5f);
        host.Tap(Captions.Yes);
        host.WaitText("アイテムを購入しました");
        Assert.Equal((salves + 3, 1000 - 3 * SalvePrice), (StoredSalves, User.getMoneyHand()));

        Assert.True(host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Succeeded);
        User.LoadUnitData(true);
        Assert.Equal((salves + 3, 1000 - 3 * SalvePrice), (StoredSalves, User.getMoneyHand()));
        host.Wait(0.5f);
        host.Tap(0, 0);
        var list = shop.shopItemBuyListWindow;
        host.WaitUntil(() => list.state == BuyState.WAIT, "the list again");
        Assert.Null(list.unitSelectManager);
    }

    [Fact]
    public void AFullStorageRefusesAndThePickerStaysOpen()
    {
        var shop = Arrive();
        User.boxItemMax = User.getStorageItemNumber() + 1;
        BuySalves(shop, 2, StorageTile);
        host.WaitText("倉庫にはこれ以上入りません");
        host.Wait(0.5f);
        host.Tap(0, 0);
        host.Wait(0.5f);
        var list = shop.shopItemBuyListWindow;
        Assert.Equal(BuyState.UNIT_SELECT, list.state);
        Assert.False(list.unitSelectManager!.selectStorageFlag);
        Assert.Equal(1000, User.getMoneyHand());
    }

    /// <summary>
    /// The storage holds seven entries over two pages: marks on both pages add up the prorated prices, a rare material
    /// adds the warning, and exactly the marked entries leave for silver that the server keeps.
    /// </summary>
    [Fact]
    public void EntriesMarkedOnTwoPagesAreSoldForTheirProratedTotal()
    {
        var shop = Arrive(prepare: () =>
        {
            User.deleteStorageItemAll();
            // A salve with one use of three left fetches a third of its price.
            User.storageItemList.Add(ItemData.CreateData(ITEM_TYPE_ITEM, Salve, 1, null));
            for (var i = 0; i < 5; i++)
                User.addStorageItem(ITEM_TYPE_ITEM, 2);
            User.addStorageItem(ITEM_TYPE_ITEM, StarSilver);
        });
        host.Tap(shop.buttonSell!.buttonSp.Node);
        host.WaitUntil(() => shop.unitSelectManager?.checkPause() == true, "the picker");
        host.Wait(1);
        host.Tap(StorageTile);
        var list = shop.shopSellListListWindow;
        host.WaitUntil(() => list.state == SellState.WAIT, "the sell list");
        Assert.Equal(2, list.pageMax);

        host.Tap(list.containers[0].Node);
        host.Tap(list.containers[2].Node);
        host.Tap(list.paging.pageButtonRight);
        host.Wait(0.5f);
        host.Tap(list.containers[1].Node);
        Assert.Equal(
            (3, 1, SalveSalePrice / 3 + AntidoteSalePrice + 900),
            (list.selectNum, list.selectRareNum, list.getNum)
        );
        host.Tap(list.paging.pageButtonLeft);
        host.Wait(0.5f);
        Assert.True(list.containers[0].sellPlanSp.Node.Active);
        Assert.False(list.containers[1].sellPlanSp.Node.Active);
        host.Wait(0.5f);

        host.Tap(list.sellButton!.buttonSp.Node);
        host.WaitText("アイテムを売却しますか？\n※レア度４以上が含まれています");
        host.Wait(0.5f);
        host.Tap(Captions.Yes);
        host.WaitText("アイテムを売却しました");
        var left = User.storageItemList.Select(item => item.id).ToList();
        Assert.Equal([2, 2, 2, 2], left);
        Assert.Equal(1000 + SalveSalePrice / 3 + AntidoteSalePrice + 900, User.getMoneyHand());
        Assert.True(host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Succeeded);
        User.LoadUnitData(true);
        Assert.Equal(
            (4, 1000 + SalveSalePrice / 3 + AntidoteSalePrice + 900),
            (User.storageItemList.Count, User.getMoneyHand())
        );
        Assert.Equal(0, list.selectNum);
    }

    /// <summary>
    /// A sale of an entry that the server never stored is refused: the refusal is told, the list comes back without
    /// telling of a sale, the device and its store hold the entry and the silver as before, and the server keeps the
    /// silver and the storage it had.
    /// </summary>
    [Fact]
    public void ASaleThatTheServerRefusesIsNotReportedAsSold()
    {
        var shop = Arrive(prepare: () =>
        {
            User.deleteStorageItemAll();
            User.addStorageItem(ITEM_TYPE_ITEM, 2);
        });
        // Known to the device only.
        User.addStorageItem(ITEM_TYPE_ITEM, Salve);
        host.Tap(shop.buttonSell!.buttonSp.Node);
        host.WaitUntil(() => shop.unitSelectManager?.checkPause() == true, "the picker");
        host.Wait(1);
        host.Tap(StorageTile);
        var list = shop.shopSellListListWindow;
        host.WaitUntil(() => list.state == SellState.WAIT, "the sell list");
        host.Tap(list.containers[1].Node);
        host.Wait(0.5f);
        host.Tap(list.sellButton!.buttonSp.Node);
        host.WaitText("アイテムを売却しますか？");
        host.Wait(0.5f);
        host.Tap(Captions.Yes);
        host.WaitText("売却を受け付けられませんでした。");
        host.Wait(0.5f);
        host.Tap(0, 0);
        host.WaitUntil(() => list.state == SellState.WAIT, "the list after the refusal");
        Assert.False(host.Shows("アイテムを売却しました"));
        Assert.Equal(($"2,{Salve}", 1000), Held());
        User.Load(false);
        Assert.Equal(($"2,{Salve}", 1000), Held());

        Assert.True(host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Succeeded);
        User.LoadUnitData(true);
        Assert.Equal(("2", 1000), Held());

        static (string Storage, int Silver) Held() =>
            (string.Join(",", User.storageItemList.Select(item => item.id)), User.getMoneyHand());
    }

    /// <summary>
    /// The server takes a sale only for what was held, at the table's prorated price, with the silver raised by no more
    /// than that: a remedy of one use of three fetches 15.
    /// </summary>
    [Theory]
    [InlineData(2, 15, 15, true)]
    [InlineData(2, 45, 45, false)]
    [InlineData(2, 15, 5000, false)]
    [InlineData(3, 150, 150, false)]
    public void TheServerChecksWhatASaleTakesAndPays(int soldId, int price, int silverGained, bool taken)
    {
        host.SignIn();
        User.setMoneyHand(1000);
        User.deleteStorageItemAll();
        User.storageItemList.Add(ItemData.CreateData(ITEM_TYPE_ITEM, 2, 1, null));
        host.SaveSetUp();

        User.deleteStorageItem(0);
        User.getMoneyHand(silverGained);
        var sold = new Dictionary<string, ShopSale> { ["0"] = new(ITEM_TYPE_ITEM, soldId, price) };
        host.Runtime.MakeCurrent();
        var reply = ConnectObject.createObject(null, ConnectObject.CONNECT_ID_EXEC_SHOP_SELL, null, null, false);
        reply.dicSendParam = new ExecShopSell(sold);
        if (!taken)
            host.Dismiss("売却を受け付けられませんでした。");
        host.WaitUntil(reply.checkFinish, "the answer");

        Assert.Equal(taken, reply.Succeeded);
        Assert.True(host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Succeeded);
        User.LoadUnitData(true);
        Assert.Equal(taken ? (0, 1015) : (1, 1000), (User.storageItemList.Count, User.getMoneyHand()));
    }

    /// <summary>
    /// A worn weapon fetches its price prorated by the uses left, out of the uses that an added skill may raise, as the
    /// device works it out: an iron sword that fetches 140 silver whole fetches 70 at 45 of 90 uses, and at 45 of 100 with a
    /// sturdy skill 63; its whole price is refused.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void TheServerPricesAWornWeaponByItsUsesLeft(bool sturdy, bool atTheDevicesPrice)
    {
        const string Sturdy = """{"no":1,"d0":{"mid":1,"id":83,"no":1,"p0":10}}""";
        host.SignIn();
        User.setMoneyHand(1000);
        User.deleteStorageItemAll();
        var sword = ItemData.CreateData(ITEM_TYPE_WEAPON, 1, 45, sturdy ? Sturdy : null);
        User.storageItemList.Add(sword);
        host.SaveSetUp();

        var price = atTheDevicesPrice ? ShopSellListContainer.SellPrice(sword) : WeaponMasterData.Get(1).price;
        Assert.Equal(atTheDevicesPrice ? (sturdy ? 63 : 70) : 140, price);
        User.deleteStorageItem(0);
        User.getMoneyHand(price);
        host.Runtime.MakeCurrent();
        var reply = ConnectObject.createObject(null, ConnectObject.CONNECT_ID_EXEC_SHOP_SELL, null, null, false);
        reply.dicSendParam = new ExecShopSell(
            new Dictionary<string, ShopSale> { ["0"] = new(ITEM_TYPE_WEAPON, 1, price) }
        );
        if (!atTheDevicesPrice)
            host.Dismiss("売却を受け付けられませんでした。");
        host.WaitUntil(reply.checkFinish, "the answer");
        Assert.Equal(atTheDevicesPrice, reply.Succeeded);
    }

    [Fact]
    public void ABoundWeaponCannotBeMarkedAndTheHeroinesOtherThingsCan()
    {
        var shop = Arrive();
        host.Tap(shop.buttonSell!.buttonSp.Node);
        host.WaitUntil(() => shop.unitSelectManager?.checkPause() == true, "the picker");
        host.Wait(1);
        host.Tap(HeroineTile);
        var list = shop.shopSellListListWindow;
        host.WaitUntil(() => list.state == SellState.WAIT, "the sell list");
        var rows = list.containers;
        var bound = rows.FindIndex(row => row.notSellFlag);
        Assert.True(bound >= 0, "the heroine holds a bound weapon");
        Assert.Equal(
            ShopSellListContainer.NOT_SELL_TEXT,
            rows[bound].dicText[ShopSellListContainer.TextIndex.SELL_VALUE].uiLabel.Text
        );
        host.Tap(rows[bound].Node);
        Assert.Equal(0, list.selectNum);
        Assert.False(list.paging.pageObject.Active);

        host.Tap(shop.backButton!.buttonSp.Node);
        host.WaitUntil(() => shop.state == SceneShopManager.STATE_SHOP_SELL_UNIT_SELECT, "the picker again");
        host.WaitUntil(list.isFinish, "the list to close");
    }

    /// <summary>A thing that is never used up, such as the sharing stone, counts its uses as endless, not as -1/-1.</summary>
    [Fact]
    public void AThingNeverUsedUpShowsEndlessUses()
    {
        var shop = Arrive(prepare: () =>
        {
            User.deleteStorageItemAll();
            User.addStorageItem(ITEM_TYPE_ITEM, SharingStone);
            User.addStorageItem(ITEM_TYPE_ITEM, Salve);
        });
        host.Tap(shop.buttonSell!.buttonSp.Node);
        host.WaitUntil(() => shop.unitSelectManager?.checkPause() == true, "the picker");
        host.Wait(1);
        host.Tap(StorageTile);
        var list = shop.shopSellListListWindow;
        host.WaitUntil(() => list.state == SellState.WAIT, "the sell list");
        var uses = list
            .containers.Take(2)
            .Select(row => row.dicText[ShopSellListContainer.TextIndex.USE_NUM_VALUE].uiLabel.Text);
        Assert.Equal(["∞", "3/3"], uses);
    }

    /// <summary>The buy list of shop type 1 sells the weapon shop's stock as last worked out, not the item shop's.</summary>
    [Fact]
    public void TheWeaponShopTypeListsTheWeaponShopsStock()
    {
        var shop = Arrive();
        WeaponShopData.Get().reflash();
        var list = shop.shopItemBuyListWindow;
        list.Init(ShopItemBuyListWindow.SHOP_TYPE_WEAPON);
        Assert.Equal(WeaponShopData.Get().shopDataList, list.shopDataList);
        Assert.NotEmpty(list.shopDataList);
        host.Tap(shop.buttonBuy!.buttonSp.Node);
        host.WaitUntil(() => list.state == BuyState.WAIT, "the buy list");
        Assert.All(
            list.containers.Where(row => row.CheckNoneShopData()),
            row => Assert.Equal(ITEM_TYPE_WEAPON, row.shopData!.itemType)
        );
    }

    /// <summary>Prices as the sale pays them, over a table of worn and unbreakable things.</summary>
    [Theory]
    [InlineData(ITEM_TYPE_ITEM, Salve, 2, SalveSalePrice * 2 / 3)]
    [InlineData(ITEM_TYPE_MATERIAL, 1, 1, 300)]
    public void ASaleFetchesTheTablePriceProratedByTheUsesLeft(int type, int id, int uses, int price)
    {
        host.SignIn();
        Assert.Equal(price, ShopSellListContainer.SellPrice(ItemData.CreateData(type, id, uses, null)));
    }

    /// <summary>
    /// Eleven records make three pages, which the buttons turn both ways round; the last page shows its one row, a
    /// record of a kind that no buy window sells, whose tap leaves the list light and answering. A drag of 100 settles
    /// back and one of 101 turns back a page, and the page outlives a close without loading the icons again.
    /// </summary>
    [Fact]
    public void TheStockPagesWrapTurnByADragBeyondAHundredAndOutliveAClose()
    {
        host.SignIn();
        host.SaveAccount();
        host.Runtime.MakeCurrent();
        string[] salves =
        [
            .. Enumerable
                .Range(1, 10)
                .Select(id => $"id={id} item_type=2 item_id=1 price_type=1 price=120 unlock_id=0"),
        ];
        ShopData
            .Get()
            .LoadServerData(
                Sections.Rows<ShopStock>([
                    .. salves,
                    $"id=11 item_type={ITEM_TYPE_EXP} item_id=1 price_type=1 price=5 unlock_id=0",
                ])
            );
        host.GoTo(SCENE_SHOP);
        var shop = host.WaitFor<SceneShopManager>();
        host.WaitUntil(() => shop.buttonBuy?.isWait() == true, "the shop's menu");
        host.Wait(1);
        host.Tap(shop.buttonBuy!.buttonSp.Node);
        var list = shop.shopItemBuyListWindow;
        host.WaitUntil(() => list.state == BuyState.WAIT, "the buy list");
        string Page() => host.Read(() => list.pageLabelNum.uiLabel.Text);
        // The slide's curve comes to rest a tenth of a pixel short.
        bool Settled() => Math.Abs(list.listObj.X) < 1;
        Assert.Equal("1/3", Page());

        host.Tap(list.pageButtonLeft);
        Assert.Equal("3/3", Page());
        var shown = list.containers.Where(row => row.Node.Active).ToList();
        Assert.Equal([ITEM_TYPE_EXP], shown.Select(row => row.shopData!.itemType));
        host.Tap(shown[0].Node);
        host.Wait(0.5f);
        Assert.Equal((BuyState.WAIT, false, 0f), (list.state, list.touchArea.Active, list.nguiFade.Alpha));

        // The background below the one row takes the drags.
        host.Drag(new(0, -150), new(100, -150));
        host.WaitUntil(() => Settled() && list.bgCollider.Require<WidgetBox>().Enabled, "the list to settle");
        Assert.Equal("3/3", Page());
        host.Drag(new(0, -150), new(101, -150));
        host.WaitUntil(() => Page() == "2/3", "the previous page");
        host.WaitUntil(() => Settled() && list.bgCollider.Require<WidgetBox>().Enabled, "the list to settle");
        host.Tap(list.pageButtonRight);
        host.Tap(list.pageButtonRight);
        Assert.Equal("1/3", Page());
        host.Tap(list.pageButtonLeft);

        host.Tap(list.backButton!.buttonSp.Node);
        host.WaitUntil(
            () => shop.state == SceneShopManager.STATE_SHOP_MENU && shop.buttonBuy?.isWait() == true,
            "the menu"
        );
        host.Tap(shop.buttonBuy!.buttonSp.Node);
        host.WaitUntil(() => list.state != BuyState.NONE, "the list to open");
        Assert.Equal(BuyState.START, list.state);
        host.WaitUntil(() => list.state == BuyState.WAIT, "the buy list");
        Assert.Equal("3/3", Page());
    }

    /// <summary>
    /// The video button stands on the menu only when the flag offers videos; a locked buy button is gray, does
    /// nothing, and its hint tells the lock, while the sell button answers by its own rule. Leaving before the hints
    /// have faded in leaves none of them behind, and the menu built again writes each once.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void TheMenuOffersTheVideoByTheFlagAndALockedBuyButtonSaysWhy(int videos, bool buyLocked)
    {
        const string Locked = "1-5をクリアすると買えます";
        host.SignIn();
        host.SaveAccount();
        host.Runtime.MakeCurrent();
        DefineData.FLAG_USE_AD_MOVIE = videos;
        if (buyLocked)
            Assert.True(
                MenuUnlockMasterData.Get.Reload(
                    $"id=1 menu_type=31 unlock_type=-1 unlock_section_id=0 lock_message={Locked} unlock_message=x"
                )
            );
        host.GoTo(SCENE_SHOP);
        var shop = host.WaitFor<SceneShopManager>();
        host.WaitUntil(() => shop.buttonSell?.isWait() == true, "the shop's menu");
        Assert.Equal(videos is 1 or 3, shop.buttonAdMovie.IsAlive());

        // Left at once, before the hints of the sell and video buttons have faded in.
        host.Tap(shop.buttonSell!.buttonSp.Node);
        host.WaitUntil(() => shop.state == SceneShopManager.STATE_SHOP_SELL_UNIT_SELECT, "the seller's choice");
        host.Wait(1.5f);
        Assert.Empty(shop.textList);
        Assert.DoesNotContain(
            host.Texts,
            text =>
                SceneShopManager.BUTTON_INFO_MSG.Contains(text) || text is Locked or SceneShopManager.BARTER_INFO_MSG
        );

        host.Tap(shop.backButton!.buttonSp.Node);
        host.WaitUntil(
            () => shop.state == SceneShopManager.STATE_SHOP_MENU && shop.buttonBuy?.isWait() == true,
            "the menu"
        );
        host.Wait(1.5f);
        string[] hints =
        [
            buyLocked ? Locked : SceneShopManager.BUTTON_INFO_MSG[0],
            SceneShopManager.BUTTON_INFO_MSG[1],
            SceneShopManager.BARTER_INFO_MSG,
        ];
        foreach (var hint in hints)
            Assert.Single(host.Texts, text => text == hint);
        Assert.Equal(videos is 1 or 3 ? 1 : 0, host.Texts.Count(text => text == SceneShopManager.BUTTON_INFO_MSG[2]));

        host.Tap(shop.buttonBuy!.buttonSp.Node);
        host.Wait(0.5f);
        Assert.Equal(
            buyLocked ? SceneShopManager.STATE_SHOP_MENU : SceneShopManager.STATE_SHOP_BUY_GOODS_SELECT,
            shop.state
        );
    }

    /// <summary>
    /// A purchase in gold bars that the server refuses, because the device still counts bars already spent, leaves the
    /// storage, the hands and the silver as they were, so that no later save brings the piece to the server unpaid.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APurchaseThatTheServerRefusesIsTakenBack(bool forTheHeroine)
    {
        var shop = Arrive();
        host.SetGold(4);
        host.Runtime.MakeCurrent();
        User.chargeMoneyHand = 5;
        var heroine = User.unitList[0];
        var (storage, hands) = (
            User.storageItemList.ToList(),
            heroine.equipItem.Select(item => (item.type, item.id)).ToList()
        );

        host.Tap(shop.buttonBuy!.buttonSp.Node);
        var list = shop.shopItemBuyListWindow;
        host.WaitUntil(() => list.state == BuyState.WAIT, "the buy list");
        host.Tap("星銀鉱");
        host.Wait(0.5f);
        host.Tap("ButtonBuy");
        host.WaitText(ShopItemBuyListWindow.TEXT_UNIT_SELECT_MESSAGE);
        host.Wait(0.5f);
        host.Tap(0, 0);
        host.WaitUntil(() => !host.Shows(ShopItemBuyListWindow.TEXT_UNIT_SELECT_MESSAGE), "the hint to close");
        host.Wait(1);
        host.Tap(forTheHeroine ? HeroineTile : StorageTile);
        if (forTheHeroine)
        {
            var preview = list.shopUnitDetailInfoWindow;
            host.WaitUntil(() => preview.state == ShopUnitDetailInfoWindow.STATE_WAIT, "the preview");
            host.Wait(0.5f);
            host.Tap(preview.buttonBuy!.buttonSp.Node);
        }
        host.WaitText("星銀鉱を1個\n購入しますか？");
        host.Wait(0.5f);
        host.Tap(Captions.Yes);
        host.Dismiss("金塊が足りません。");
        host.WaitUntil(() => list.state == BuyState.WAIT, "the list again");

        Assert.Equal(storage, User.storageItemList);
        Assert.Equal(hands, heroine.equipItem.Select(item => (item.type, item.id)));
        Assert.Equal(1000, User.getMoneyHand());
        Assert.True(host.Request(ConnectObject.CONNECT_ID_EXEC_SAVE).Succeeded);
        Assert.True(host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Succeeded);
        User.LoadUnitData(true);
        var held = User.storageItemList.Concat(User.unitList.SelectMany(unit => unit.equipItem));
        Assert.DoesNotContain(held, item => item.Is(ITEM_TYPE_ITEM, StarSilver));
    }
}
