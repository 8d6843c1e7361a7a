/*
 * Plays the weapon repair screen by taps and checks silver, gold and remaining uses on the device
 * and on the server. Open must run first in a test: it stores an account with a worn sword in the
 * heroine's hand and chosen weapons in the storage, then waits for the unit picker. PickStorage or
 * PickHero leads on to the weapon list, while the second button of the picker repairs everything
 * at once. Server fetches the stored state and returns it through the same User object that the
 * device uses, so a test checks the device's own values before calling it.
 */
using static Vestra.Game.DefineData;
using State = Vestra.Game.WeaponClaftRepairListWindow.State;

namespace Vestra.Tests;

/// <summary>The repair screen by taps, against the local server: single repairs, repairing everything, and gold.</summary>
public sealed class WeaponClaftRepairListWindowTests : IDisposable
{
    const int Steel = 3;
    const int Knight = 5;

    readonly GameHost host = GameHost.Blank();
    WeaponClaftRepairListWindow window = null!;

    static UserVestraData User => UserVestraData.Get();

    static UnitData Hero => User.unitList[0];

    /// <summary>
    /// Cost and the expected uses are read from the master tables, so these have to be loaded
    /// before a test computes anything.
    /// </summary>
    public WeaponClaftRepairListWindowTests() => ShippedTables.Load();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The price per use times the uses missing: a weapon with 3 left pays for maxUseCounter - 3
    /// uses, and a full one costs nothing.
    /// </summary>
    static int Cost(int weaponId, int left) =>
        WeaponMasterData.Get(weaponId).repair * (WeaponMasterData.Get(weaponId).maxUseCounter - left);

    /// <summary>An account whose heroine holds a worn steel sword, with these stored weapons, stored on the server.</summary>
    void Open(int silver, params (int Id, int Left)[] stored)
    {
        host.OpenAccount();
        // Slot 1 is where the tests look for the heroine's sword later; its 10 remaining uses make
        // it worn.
        Hero.equipItem[1] = ItemData.CreateData(ITEM_TYPE_WEAPON, Steel, 10, null);
        // Emptied first, so that the storage holds just the given weapons in the given order and
        // tests can address them by index.
        User.storageItemList.Clear();
        foreach (var (id, left) in stored)
            User.addStorageItem(ITEM_TYPE_WEAPON, id, left, null);
        User.setMoneyHand(silver);
        Assert.True(host.RequestSetUp(ConnectObject.CONNECT_ID_EXEC_SAVE).Succeeded);
        window = WorkshopRepairSample.Spawn();
        window.Open();
        Await(State.SELECT_UNIT);
    }

    void Await(State state)
    {
        host.WaitUntil(() => window.state == state, $"{state}, not {window.state}");
        host.Wait(0.5f);
    }

    void PickStorage()
    {
        WorkshopRepairSample.PickStorage(host, window);
        Await(State.SELECT_WEAPON);
    }

    void PickHero()
    {
        // Most nodes carry no such icon and give null, which the comparison passes over. The tap
        // goes to the icon's child button, not to the icon itself.
        var tile = window
            .unitSelectManager!.Node.Descendants()
            .Select(node => node.Get<UnitSelectIcon>())
            .First(icon => icon?.unitData == Hero)!;
        host.Tap(tile.Node.Child("button"));
        Await(State.SELECT_WEAPON);
    }

    (int Silver, int Gold, int Held, List<int> Stored) Server()
    {
        Assert.True(host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Succeeded);
        Assert.True(host.Request(ConnectObject.CONNECT_ID_STATUS_GET).Succeeded);
        return (
            User.getMoneyHand(),
            User.chargeMoneyHand,
            Hero.equipItem[1].number,
            [.. User.storageItemList.Select(item => item.number)]
        );
    }

    [Fact]
    public void ASingleRepairPaysTheCostShownAndTheListLosesTheWeapon()
    {
        Open(5000, (Knight, 3), (Steel, 7));
        PickStorage();
        // The heroine's worn sword is not among them: the storage's list covers stored weapons
        // only.
        Assert.Equal(2, window.repairList.Count);
        var cost = Cost(Knight, 3);
        Assert.True(host.Shows($"銀貨 {cost}枚"));

        host.Tap(window.containerList[0].windowObject.Node);
        host.WaitUntil(() => window.repairExecWindow.state == WeaponRepairExecWindow.State.WAIT, "the confirmation");
        Assert.True(host.Shows($"修理費　銀貨{cost}枚"));
        host.Tap("ButtonExec");
        host.Dismiss(WeaponClaftRepairListWindow.REPAIRED_MESSAGE);
        Await(State.SELECT_WEAPON);

        Assert.Equal([Steel], window.repairList.Select(entry => entry.weaponId));
        Assert.Equal(5000 - cost, User.getMoneyHand());
        var gold = User.chargeMoneyHand;
        var (silver, goldNow, held, stored) = Server();
        // The gold and the heroine's 10 uses are compared too, to show that the repair touched
        // nothing but the chosen weapon and the silver.
        Assert.Equal((5000 - cost, gold, 10), (silver, goldNow, held));
        Assert.Equal([WeaponMasterData.Get(Knight).maxUseCounter, 7], stored);
    }

    [Fact]
    public void RepairingEverythingAsksWithTheTotalAndClosesTheScreen()
    {
        Open(5000, (Knight, 3));
        // Repairing everything covers the hands and the storage together, hence two weapons and
        // the sum of both costs.
        var total = Cost(Steel, 10) + Cost(Knight, 3);
        host.Tap(window.buttonList[1].buttonSp.Node);
        host.WaitText($"銀貨　{total}枚で");
        Assert.True(host.Shows("武器 2個を"));
        host.Tap("はい");
        host.Dismiss(WeaponClaftRepairListWindow.REPAIRED_MESSAGE);
        host.WaitUntil(window.isFinshed, "the screen to close");

        var uses = (WeaponMasterData.Get(Steel).maxUseCounter, WeaponMasterData.Get(Knight).maxUseCounter);
        var (silver, _, held, stored) = Server();
        Assert.Equal((5000 - total, uses.Item1, uses.Item2), (silver, held, stored[0]));
    }

    [Fact]
    public void TooLittleSilverForEverythingChangesNothing()
    {
        // One silver less than the total, the closest case that must still be refused as a whole,
        // with neither weapon repaired.
        Open(Cost(Steel, 10) + Cost(Knight, 3) - 1, (Knight, 3));
        var before = Server();
        host.Tap(window.buttonList[1].buttonSp.Node);
        host.WaitText("一括修理しますか？");
        host.Tap("はい");
        host.Dismiss(WeaponClaftRepairListWindow.SHORT_SILVER_MESSAGE);
        Await(State.SELECT_UNIT);
        var after = Server();
        // The stored uses are compared on their own, because a list inside a tuple would be
        // compared by reference and two calls of Server return different lists.
        Assert.Equal((before.Silver, before.Held), (after.Silver, after.Held));
        Assert.Equal(before.Stored, after.Stored);
    }

    /// <summary>Silver short of one weapon's cost: a gold bar pays instead, and without one the shop is offered.</summary>
    [Fact]
    public void AWeaponThatSilverCannotPayForIsRepairedForAGoldBar()
    {
        Open(1, (Knight, 3));
        var gold = User.chargeMoneyHand;
        PickHero();
        host.Tap(window.containerList[0].windowObject.Node);
        host.WaitText("銀貨の代わりに金塊１個で修理しますか？");
        host.Tap("はい");
        host.Dismiss(WeaponClaftRepairListWindow.REPAIRED_MESSAGE);
        // The heroine has nothing more to repair, and the picker comes back.
        host.Dismiss(WeaponClaftRepairListWindow.NO_WEAPON_MESSAGE);
        Await(State.SELECT_UNIT);
        var (silver, goldNow, held, _) = Server();
        // The bar replaces the whole price: the single silver stays and exactly one gold goes.
        Assert.Equal((1, gold - 1, WeaponMasterData.Get(Steel).maxUseCounter), (silver, goldNow, held));
    }

    [Fact]
    public void WithoutGoldTheShopIsOfferedAndDecliningKeepsTheWeaponWorn()
    {
        Open(1, (Knight, 3));
        StoredRecordForgery.Forge(host, User.userId, "Purse", "$.FreeGold", "0");
        // Besides checking the forged purse, this call brings the zero to the device, which the
        // gold question below then shows.
        Assert.Equal(0, Server().Gold);
        PickStorage();
        host.Tap(window.containerList[0].windowObject.Node);
        host.WaitText("金塊　1個（所持数　0個）");
        host.Tap("はい");
        host.WaitText("購入しますか？");
        host.Tap("いいえ");
        Await(State.SELECT_WEAPON);
        // usedNum holds the uses left, so 3 here means that the weapon is as worn as it was
        // stored.
        Assert.Equal([3], window.repairList.Select(entry => entry.usedNum));
    }

    /// <summary>
    /// The server keeps nothing of a repair that it turns down, and neither does the device: the silver and the uses come
    /// back, in the store too, so that the next plain save does not bring the refill to the server unpaid.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefusedRepairIsToldAndTakenBack(bool all)
    {
        Open(5000, (Knight, 3));
        // Switched on only after Open has stored the account, so that the repair is what the
        // server refuses.
        host.Server.Options = host.Server.Options with { RefusesUnitChanges = true };
        if (all)
        {
            host.Tap(window.buttonList[1].buttonSp.Node);
            host.WaitText("一括修理しますか？");
            host.Tap("はい");
        }
        else
        {
            PickStorage();
            host.Tap(window.containerList[0].windowObject.Node);
            host.WaitUntil(
                () => window.repairExecWindow.state == WeaponRepairExecWindow.State.WAIT,
                "the confirmation"
            );
            host.Tap("ButtonExec");
        }
        host.Dismiss("武器を修理できませんでした。");
        Await(State.SELECT_UNIT);
        Assert.False(window.touchArea.Active);
        Assert.Equal((5000, 10, 3), (User.getMoneyHand(), Hero.equipItem[1].number, User.storageItemList[0].number));
        // Reads the device's store back over the values in memory; a rollback made in memory alone
        // would pass the check above and fail the one below.
        User.Load(false);
        Assert.Equal((5000, 10, 3), (User.getMoneyHand(), Hero.equipItem[1].number, User.storageItemList[0].number));

        host.Server.Options = host.Server.Options with { RefusesUnitChanges = false };
        // With refusals off again, a plain save sends the device's state, and the fetch after it
        // shows whether a refill slipped through unpaid.
        Assert.True(host.Request(ConnectObject.CONNECT_ID_EXEC_SAVE).Succeeded);
        var (silver, _, held, stored) = Server();
        Assert.Equal((5000, 10, 3), (silver, held, stored[0]));
    }

    [Fact]
    public void NothingWornAnywhereSaysSoAndCloses()
    {
        Open(5000);
        // Refilled after the screen has opened with the sword still worn, so the screen is closed
        // and opened again to find nothing to repair.
        Hero.equipItem[1].number = WeaponMasterData.Get(Steel).maxUseCounter;
        host.Tap(window.buttonList[0].buttonSp.Node);
        host.WaitUntil(window.isFinshed, "the screen to close");
        window.Open();
        host.Dismiss(WeaponClaftRepairListWindow.NO_WEAPON_MESSAGE);
        host.WaitUntil(window.isFinshed, "the screen to close after the message");
    }

    [Fact]
    public void SixWornWeaponsMakeTwoPagesThatALongDragTurns()
    {
        // Six weapons at five rows a page give two pages, the second with one row. The first
        // weapon has 0 uses left, which must show in red.
        Open(5000, [(Knight, 0), .. Enumerable.Repeat((Knight, 3), 5)]);
        PickStorage();
        Assert.Equal("1/2", window.pageLabelNum.uiLabel.Text);
        var uses = window.containerList[0].dicText[WeaponClaftRepairListContainer2.TextIndex.USE_VALUE];
        Assert.Equal(
            ($"0/{WeaponMasterData.Get(Knight).maxUseCounter}", DefineData.FONT_RED),
            (uses.uiLabel.Text, uses.uiLabel.Color)
        );
        var first = host.PointOf(window.containerList[0].windowObject.Node);
        // A drag of 60 is too short to turn the page and the list slides back to 0; the drag of
        // 160 further down does turn it.
        host.Drag(first, first + new Vector2(-60, 0));
        host.Wait(0.5f);
        Assert.Equal(("1/2", 0), (window.pageLabelNum.uiLabel.Text, (int)MathF.Round(window.listObj.X)));

        host.Drag(first, first + new Vector2(-160, 0));
        host.Wait(1);
        Assert.Equal("2/2", window.pageLabelNum.uiLabel.Text);
        // The five rows are reused for the second page, where only the first has a weapon to show.
        Assert.Equal([true, false, false, false, false], window.containerList.Select(row => row.Node.Active));
        // The slide in stops within a pixel of its place.
        Assert.InRange(Math.Abs(window.listObj.X), 0, 1);
        // The texts hang under a root of their own, which has to stop at the same place as the
        // rows or they would stand beside them.
        Assert.Equal(window.listObj.X, window.textLabelRoot.X);
    }
}
