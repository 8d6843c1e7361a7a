/*
 * Plays the weapon shop window by taps and checks the heroine's hands, the silver and the window's
 * state after a purchase, a refusal, paging and closing. OpenShop must come first: it shapes the
 * account, stores it, and returns once the list waits for input. BuyIronSwords takes the window
 * from there to a tapped tile in the unit picker, and the calling test follows what comes next.
 * Device values and server values are kept apart: a test that needs the server's view requests the
 * unit data and reloads it before asserting again.
 */
using static Vestra.Game.DefineData;
using State = Vestra.Game.WeaponBuyListWindow.State;

namespace Vestra.Tests;

/// <summary>The workshop's weapon shop on a new account's heroine, played by taps against the local server.</summary>
public sealed class WeaponBuyListWindowTests : IDisposable
{
    const int IronSword = 1;
    /// <summary>
    /// Has to equal the shop's price for the iron sword, since the expected silver is computed from
    /// it: 1000 - 2 * 280 = 440.
    /// </summary>
    const int Price = 280;

    readonly GameHost host = GameHost.Blank();

    static UserVestraData User => UserVestraData.Get();

    /// <summary>
    /// Looked up anew at each use, so assertions after LoadUnitData read the unit that the list
    /// holds by then.
    /// </summary>
    static UnitData Heroine => User.unitList[0];

    public void Dispose() => host.Dispose();

    /// <summary>An account with the silver and the heroine holding so many items, stored; the shop open.</summary>
    WeaponBuyListWindow OpenShop(int handItems, int silver = 1000, bool newStock = false)
    {
        host.OpenAccount();
        User.setMoneyHand(silver);
        // Leaves exactly handItems filled slots. With 1, slot 0 keeps what the account gave it, or
        // gets a potion if empty, and the later slots are cleared.
        for (var slot = 0; slot < ITEM_MAX_HAVE; slot++)
            if (slot >= handItems)
                Heroine.equipItem[slot] = ItemData.CreateData(ITEM_TYPE_NON, 0, 0, null);
            else if (Heroine.equipItem[slot].type == ITEM_TYPE_NON)
                Heroine.equipItem[slot] = ItemData.CreateData(ITEM_TYPE_ITEM, SampleData.Potion, 1, null);
        // Saved only after the silver and the hands are set, so that the server starts from the
        // same state as the device.
        host.SaveSetUp();
        // The stock seen before held none of today's weapons.
        if (newStock)
            Prefs.SetString(WeaponShopData.SAVE_FILE_NAME, "999");
        var shop = WeaponShopSample.Open();
        host.WaitUntil(() => shop.state == State.WAIT, "the list");
        return shop;
    }

    /// <summary>
    /// Counts the hands only, not the storage. Tests compare it with an earlier count, because a
    /// slot kept by OpenShop may already hold an iron sword.
    /// </summary>
    int Swords => Heroine.equipItem.Count(item => item.type == ITEM_TYPE_WEAPON && item.id == IronSword);

    /// <summary>
    /// Taps the iron sword's row, sets the count and buys, answers the hint about choosing a unit, and picks the heroine
    /// or the storage.
    /// </summary>
    void BuyIronSwords(WeaponBuyListWindow shop, int count, bool toStorage = false)
    {
        host.Tap("鉄の剣");
        host.Wait(0.5f);
        // The count starts at one, so two swords take one tap and a single sword takes none.
        for (var i = 1; i < count; i++)
            host.Tap("ButtonRight");
        host.Tap("ButtonBuy");
        host.WaitText("武器を持たせるユニットを");
        host.Wait(0.5f);
        // A tap on a bare point closes the hint; the picker is searched only after its text has
        // gone.
        host.Tap(250, -430);
        host.WaitUntil(() => !host.Shows("武器を持たせるユニットを\n選択してください"), "the hint to close");
        host.Wait(0.5f);
        // The tile is found by its component, not by a caption: the storage by its own icon type,
        // the heroine by being the very unit object in the list. First throws if the picker shows
        // no such tile.
        var tile = host.Read(() =>
            shop.unitSelectManager!.Node.Descendants()
                .First(node =>
                    toStorage
                        ? node.Get<StorageSelectIcon>() != null
                        : node.Get<UnitSelectIcon>()?.unitObject?.unitData == Heroine
                )
        );
        host.Wait(1);
        host.Tap(tile);
    }

    [Fact]
    public void TwoSwordsBoughtForTheHeroineArePaidForStoredAndReadyToEquip()
    {
        var shop = OpenShop(handItems: 1);
        var swords = Swords;
        BuyIronSwords(shop, 2);

        host.WaitUntil(() => shop.shopUnitDetailInfoWindow.state == ShopUnitDetailInfoWindow.STATE_WAIT, "the preview");
        Assert.Equal(0, shop.shopUnitDetailInfoWindow.changeParamAddMove);
        Assert.False(shop.pageObject.ActiveInHierarchy);
        Assert.Equal(
            Heroine.equipItem.Count(item => item.type != ITEM_TYPE_NON),
            shop.shopUnitDetailInfoWindow.handItemNum
        );
        host.Tap(shop.shopUnitDetailInfoWindow.buttonBuy!.buttonSp.Node);
        host.WaitText("鉄の剣を2個\n購入しますか？");
        host.Wait(0.5f);
        host.Tap(Captions.Yes);
        host.WaitText("アイテムを購入しました");
        host.Wait(0.5f);
        host.Tap(0, 0);
        host.WaitUntil(() => shop.state == State.EQUIP_SELECT, "the unit window");
        // It opens on the slot of the last sword bought.
        Assert.Equal(IronSword, host.WaitFor<WeaponDetailWindow>().mstData.id);

        // Checked on the device first, then once more after the server's unit data has been
        // fetched and loaded, which shows that the purchase was stored and not merely displayed.
        Assert.Equal((swords + 2, 1000 - 2 * Price), (Swords, User.getMoneyHand()));
        Assert.True(host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Succeeded);
        User.LoadUnitData(true);
        Assert.Equal((swords + 2, 1000 - 2 * Price), (Swords, User.getMoneyHand()));
    }

    [Fact]
    public void HandsWithoutRoomAreRefusedAndThePickerStaysOpen()
    {
        // One slot is free and two swords are asked for, so the purchase fails by a single place.
        var shop = OpenShop(handItems: ITEM_MAX_HAVE - 1);
        BuyIronSwords(shop, 2);
        host.WaitText("これ以上持てません");
        host.Wait(0.5f);
        host.Tap(0, 0);
        host.Wait(0.5f);
        Assert.Equal(State.UNIT_SELECT, shop.state);
        // The refused unit must not stay selected, so that the picker is still open for another
        // choice.
        Assert.Null(shop.unitSelectManager!.getSelectUnit());
        Assert.Equal(1000, User.getMoneyHand());
    }

    [Fact]
    public void AnEntryWithoutABuyWindowLeavesTheListUndimmedAndOpen()
    {
        var shop = OpenShop(handItems: 1);
        // The handler is called directly with a material, a kind of entry for which this shop
        // opens no buy window.
        shop.OnEventTouchContainer(
            new()
            {
                itemType = ITEM_TYPE_MATERIAL,
                itemId = 1,
                price = 10,
                priceType = 1,
            }
        );
        host.Wait(0.5f);
        // A touch blocker or a fade left on would keep the player from the list; the tap on the
        // sword below proves that rows still answer.
        Assert.False(shop.touchArea.Active);
        Assert.Equal(0, shop.nguiFade.Alpha);
        host.Tap("鉄の剣");
        host.WaitUntil(
            () => shop.weaponBuyWindow!.state == ShopBuyWindow<ShopWeaponBuyWindow.TextIndex>.State.WAIT,
            "the buy window"
        );
    }

    [Fact]
    public void PagingPastTheOnlyFilledTabStaysOnItsPageAndClosingMarksEverythingSeen()
    {
        var shop = OpenShop(handItems: 1, newStock: true);
        // With a single page, a step to the right leaves the tab's pages and has to come back to
        // the same tab.
        Assert.Equal(1, shop.pageMax);
        Assert.True(shop.tabs.HasNew(WEAPON_TYPE_SWORD));
        var tab = shop.selectWeaponType;
        host.Tap(shop.pageButtonRight);
        host.WaitUntil(() => shop.state == State.WAIT, "the list again");
        // The page index counts from 0 and the label from 1, so page 0 of one reads "1/1".
        Assert.Equal((tab, 0), (shop.selectWeaponType, shop.page));
        Assert.Equal("1/1", host.Read(() => shop.pageLabelNum.uiLabel.Text));

        host.Drag(new(0, 200), new(-240, 200));
        host.WaitUntil(() => shop.state == State.WAIT && shop.listObj.X == 0, "the list back in place");
        Assert.Equal(tab, shop.selectWeaponType);

        shop.Close();
        host.WaitUntil(shop.isFinish, "the close");
        Assert.All(
            WeaponShopData.Get().shopDataList,
            entry => Assert.False(WeaponShopData.Get().checkNew(entry.itemId))
        );
        Assert.All(WeaponTypeTabs.Tabs, tab => Assert.False(shop.tabs.HasNew(tab.Key)));
    }

    /// <summary>The storage takes a purchase that fills it to the brim, and refuses one piece more.</summary>
    [Theory]
    [InlineData(2, "鉄の剣を2個\n購入しますか？")]
    [InlineData(3, "倉庫にはこれ以上入りません")]
    public void TheStorageTakesWhatFitsAndNoMore(int count, string text)
    {
        var shop = OpenShop(handItems: 1);
        // Leaves room for exactly two: a count of 2 gets as far as the purchase question, a count
        // of 3 is one too many and is refused before it.
        User.boxItemMax = User.getStorageItemNumber() + 2;
        BuyIronSwords(shop, count, toStorage: true);
        host.WaitText(text);
    }

    /// <summary>
    /// A purchase that the server refuses, because the stored save holds less silver than the device counts, leaves the
    /// heroine's hands and the silver as they were, so that no later save brings the sword to the server unpaid.
    /// </summary>
    [Fact]
    public void APurchaseThatTheServerRefusesIsTakenBack()
    {
        var shop = OpenShop(handItems: 1, silver: 100);
        host.Runtime.MakeCurrent();
        // Set on the device after OpenShop has saved 100, so the window lets the 280 silver
        // purchase through and the server, which knows of 100, turns it down.
        User.setMoneyHand(1000);
        // ToList copies the types and ids now; a lazy query would read the hands again at the
        // assertion and compare them with themselves.
        var hands = Heroine.equipItem.Select(item => (item.type, item.id)).ToList();

        BuyIronSwords(shop, 1);
        var preview = shop.shopUnitDetailInfoWindow;
        host.WaitUntil(() => preview.state == ShopUnitDetailInfoWindow.STATE_WAIT, "the preview");
        host.Tap(preview.buttonBuy!.buttonSp.Node);
        host.WaitText("鉄の剣を1個\n購入しますか？");
        host.Wait(0.5f);
        host.Tap(Captions.Yes);
        host.Dismiss("購入を受け付けられませんでした。");
        host.WaitUntil(() => shop.state == State.WAIT, "the list again");

        Assert.Equal(hands, Heroine.equipItem.Select(item => (item.type, item.id)));
        Assert.Equal(1000, User.getMoneyHand());
        // Saving first sends whatever the device still holds, so a sword left behind in the hands
        // would come back with the fetch and fail the last comparison.
        Assert.True(host.RequestSetUp(ConnectObject.CONNECT_ID_EXEC_SAVE).Succeeded);
        Assert.True(host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Succeeded);
        User.LoadUnitData(true);
        Assert.Equal(hands, Heroine.equipItem.Select(item => (item.type, item.id)));
    }
}
