/*
 * Opens the shop list window straight from its template and plays purchases against the server by
 * taps. Open signs in, gives the player 1000 silver and an empty storage, saves that and waits for
 * the list; Tick then selects rows across the pages before the test presses the clearing button.
 * Purchases are checked twice, first on the device and then after the unit data has been fetched
 * again, so a change made only locally does not pass. The last test builds rows directly and reads
 * their labels.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Tests;

/// <summary>
/// The first form of the shop's buy list, which no scene opens: entries ticked over its pages are bought together in one
/// request that names them, which the server checks against the shop's table and charges the gold bars of.
/// </summary>
public sealed class EarlierShopListTests : IDisposable
{
    /// <summary>
    /// These ids and prices repeat the shop's own table, and the expected balances are worked out
    /// from them, so they have to change together with it.
    /// </summary>
    const int Salve = 1;
    const int SalvePrice = 120;
    const int Antidote = 2;
    const int AntidotePrice = 90;
    const int StarSilver = 54;
    const int StarSilverGold = 5;
    const string Refused = "購入を受け付けられませんでした。";

    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    static UserVestraData User => UserVestraData.Get();

    ShopItemListWindow Open(Action? prepare = null)
    {
        host.SignIn();
        User.setMoneyHand(1000);
        User.deleteStorageItemAll();
        prepare?.Invoke();
        // The silver and the emptied storage have to be saved before the window opens, since the
        // server does its own reckoning of a purchase and must start from the same figures as the
        // device.
        host.SaveSetUp();
        host.Runtime.MakeCurrent();
        var window = Templates.Create<ShopItemListWindow>(
            ShopItemListWindow.TemplatePath,
            GlobalData.Get().uiPanel!.Node
        );
        window.open();
        host.WaitUntil(() => window.state == ShopItemListWindow.STATE_WAIT, "the list");
        return window;
    }

    /// <summary>Ticks the rows that show these stock entries, turning the pages right until each is found.</summary>
    void Tick(ShopItemListWindow window, params (int Type, int Id)[] things)
    {
        foreach (var (type, id) in things)
        {
            // The search starts on the page where the last one stopped and turns right at most
            // pageMax times, so an entry on an earlier page is reached by turning past the last
            // page. The loop ends at the first match, which leaves the list on that page for the
            // next entry.
            for (var turns = 0; turns < window.pageMax; turns++)
            {
                if (window.itemList.Find(icon => icon.itemType == type && icon.itemId == id) is { } icon)
                {
                    host.Tap(icon.Node);
                    break;
                }
                host.Tap("pageButtonRight");
            }
        }
    }

    /// <summary>
    /// Counts matching entries in the device's storage list; it tells what the server holds only
    /// after LoadUnitData has run on a fresh answer.
    /// </summary>
    int Stored(int type, int id) => User.storageItemList.Count(item => item.Is(type, id));

    [Fact]
    public void EntriesTickedOnTwoPagesAreBoughtInOneRequestAndTheGoldPricedOneIsChargedByTheServer()
    {
        var window = Open();
        // Gold is compared with what sign-in gave, because Open sets only the silver.
        var gold = User.chargeMoneyHand;
        Tick(window, (ITEM_TYPE_ITEM, Salve), (ITEM_TYPE_ITEM, StarSilver), (ITEM_TYPE_ITEM, Antidote));
        Assert.Equal(3, window.buyItemCounter);

        host.Tap(window.clearingButton!.Node);
        host.WaitText(ShopItemListWindow.TEXT_CONFIRM);
        // The question has to finish opening before its button takes a tap; the waits before the
        // closing taps serve the same end.
        host.Wait(0.5f);
        host.Tap(Captions.Yes);
        host.WaitText(ShopItemListWindow.TEXT_BOUGHT);
        // 1000 - 120 - 90 = 790 silver. The star silver does not show in this sum because it costs
        // 5 gold bars, checked on the next line.
        Assert.Equal(1000 - SalvePrice - AntidotePrice, User.getMoneyHand());
        Assert.Equal(gold - StarSilverGold, User.chargeMoneyHand);
        // A finished purchase clears both the selection list and the marks on the rows, so the
        // same entries are not bought again by the next press.
        Assert.Empty(window.selectList);
        Assert.DoesNotContain(window.itemList, icon => icon.selectFlag);
        host.Wait(0.5f);
        host.Tap(0, 0);
        host.WaitUntil(() => window.state == ShopItemListWindow.STATE_WAIT, "the list again");

        // Fetches the stored state and loads it over the device's own, so the counts below are the
        // server's.
        Assert.True(host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Succeeded);
        User.LoadUnitData(true);
        Assert.Equal(
            (1, 1, 1, 1000 - SalvePrice - AntidotePrice),
            (
                Stored(ITEM_TYPE_ITEM, Salve),
                Stored(ITEM_TYPE_ITEM, Antidote),
                Stored(ITEM_TYPE_ITEM, StarSilver),
                User.getMoneyHand()
            )
        );
        // The log's batch was taken with the purchase: the next save does not pay for it again.
        Assert.True(host.Request(ConnectObject.CONNECT_ID_EXEC_SAVE).Succeeded);
    }

    [Theory]
    [InlineData(false, ShopItemListWindow.TEXT_NO_ROOM_STORAGE)]
    [InlineData(true, ShopItemListWindow.TEXT_NO_ROOM_HANDS)]
    public void TooLittleRoomForTheTickedEntriesRefusesBeforeTheQuestion(bool forUnit, string message)
    {
        var window = Open();
        // One place for two ticked entries makes the storage too small. The limit is set in both
        // cases, so the message about hands in the second shows that the chosen unit decides which
        // room is counted.
        User.boxItemMax = 1;
        var unit = User.unitList[0];
        // Fills the unit's hands until a single place is left, one fewer than the two entries
        // need.
        while (unit.getBlankHandItemNumber() > 1)
            unit.addHandItem(ITEM_TYPE_ITEM, Salve);
        if (forUnit)
            window.setBuyUnit(unit);
        Tick(window, (ITEM_TYPE_ITEM, Salve), (ITEM_TYPE_ITEM, Antidote));
        host.Tap(window.clearingButton!.Node);
        host.WaitText(message);
        Assert.Equal(ShopItemListWindow.STATE_ERROR_MESSAGE, window.state);
        host.Wait(0.5f);
        host.Tap(0, 0);
        host.WaitUntil(() => window.state == ShopItemListWindow.STATE_WAIT, "the list again");
        // The refusal costs nothing and keeps both ticks, so the player can untick one and try
        // again.
        Assert.Equal((1000, 2), (User.getMoneyHand(), window.buyItemCounter));
        Assert.False(host.Shows(ShopItemListWindow.TEXT_CONFIRM));
    }

    /// <summary>A price that the shop's table does not hold is refused, and the list does not tell of a purchase.</summary>
    [Fact]
    public void APurchaseThatTheServerRefusesIsNotReportedAsBought()
    {
        var window = Open();
        // Only the device's copy of the price changes, so the request names a price that differs
        // from the server's table. The tampered entry must be the one ticked below, which makes
        // the salve the first in the list.
        window.viewShopDataList[0].shopData.price = 1;
        Tick(window, (ITEM_TYPE_ITEM, Salve));
        host.Tap(window.clearingButton!.Node);
        host.WaitText(ShopItemListWindow.TEXT_CONFIRM);
        host.Wait(0.5f);
        host.Tap(Captions.Yes);
        host.WaitText(Refused);
        host.Wait(0.5f);
        host.Tap(0, 0);
        host.WaitUntil(() => window.state == ShopItemListWindow.STATE_WAIT, "the list after the refusal");
        Assert.False(host.Shows(ShopItemListWindow.TEXT_BOUGHT));

        Assert.True(host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Succeeded);
        User.LoadUnitData(true);
        // Neither the item nor the charge reached the server: no salve is stored and all 1000
        // silver is left.
        Assert.Equal((0, 1000), (Stored(ITEM_TYPE_ITEM, Salve), User.getMoneyHand()));
    }

    [Fact]
    public void TheRowsWriteEachKindTheirOwnWay()
    {
        host.SignIn();
        host.Runtime.MakeCurrent();
        var panel = GlobalData.Get().uiPanel!.Node;
        // A use count below one is written as ∞, and a range whose ends differ is written as both
        // numbers joined, so the weapon is picked to show both forms.
        var weapon = WeaponMasterData.GetList().First(w => w.maxUseCounter < 1 && w.rangeMin != w.rangeMax);
        var icon = ShopItemIcon.CreateObject(panel, 0, ITEM_TYPE_WEAPON, weapon.id, 1, 1, 12800, 0, 0);
        string Icon(ShopItemIcon.TextIndex key) => icon.dicText[key].uiLabel.Text;
        Assert.Equal(
            ("∞", $"{weapon.rangeMin}～{weapon.rangeMax}", "攻撃", "銀貨 12800枚"),
            (
                Icon(ShopItemIcon.TextIndex.VALUE_2),
                Icon(ShopItemIcon.TextIndex.VALUE_6),
                Icon(ShopItemIcon.TextIndex.CAPTION_3),
                Icon(ShopItemIcon.TextIndex.PRICE_VALUE)
            )
        );
        // The same row is filled again to prove that nothing of the weapon stays behind: the ∞
        // must turn into an empty text. Price type 2 writes gold bars where type 1 wrote silver
        // coins.
        icon.setData(0, ITEM_TYPE_MATERIAL, 1, 1, 2, 3);
        Assert.Equal(
            ("", "金塊 3個"),
            (Icon(ShopItemIcon.TextIndex.VALUE_2), Icon(ShopItemIcon.TextIndex.PRICE_VALUE))
        );

        var healer = WeaponMasterData.GetList().First(w => w.weaponEffectType == WEAPON_EFFECT_TYPE_HEAL);
        var row = ShopBuyListContainer.CreateObject(null, panel, Vector3.Zero);
        row.SetData(
            new()
            {
                itemType = ITEM_TYPE_WEAPON,
                itemId = healer.id,
                priceType = 1,
                price = 12800,
            }
        );
        string Row(ShopBuyListContainer.TextIndex key) => row.dicText[key].uiLabel.Text;
        // A healing weapon keeps the ordinary attack caption in this container.
        Assert.Equal(
            ("攻撃", "銀貨 12800枚", "価格"),
            (
                Row(ShopBuyListContainer.TextIndex.ATK),
                Row(ShopBuyListContainer.TextIndex.PRICE_VALUE),
                Row(ShopBuyListContainer.TextIndex.PRICE)
            )
        );
        // Without data the row stays active in the layout, but its collider is switched off so it
        // takes no taps.
        row.SetData(null);
        Assert.True(row.Node.Active);
        Assert.False(row.Node.Child("Collider").Require<WidgetBox>().Enabled);
    }
}
