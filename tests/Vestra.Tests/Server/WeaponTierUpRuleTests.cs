/*
 * Runs weapon tier-ups against a test server and checks what it stores. StoreTheBase saves an iron
 * sword, its materials and silver; ApplyTierUp then changes the device's user data, and
 * StrengthFields describes that change for the request. Stored replaces the device's data with the
 * server's, so it is called before a tier-up is applied or after it is sent. The refusal test
 * spoils one part of the set, the fields or the server's state and expects the stored figures to
 * be unchanged.
 */
using static Vestra.Game.ConnectObject;
using static Vestra.Game.DefineData;
using SelectBaseData = Vestra.Game.WeaponStrengthListWindow.SelectBaseData;

namespace Vestra.Tests;

/// <summary>
/// A tier-up on the server: it rides in the save set that the request now carries, is kept only when the table and the
/// set before hold it, and its gold is charged once.
/// </summary>
public sealed class WeaponTierUpRuleTests : IDisposable
{
    // Tier-up 1: the iron sword becomes the steel one (or, by its random set, the finer steel one) for 350 silver and
    // two iron ingots.
    const int IronSword = 1;
    const int SteelSword = 3;
    const int Price = 350;
    const int Ingot = 50;
    const string RefusedText = "武器強化を受け付けられませんでした。";

    readonly GameHost host = GameHost.Blank();

    static UserVestraData User => UserVestraData.Get();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The first tier-up listed for the iron sword, whose price and materials the tests count on.
    /// </summary>
    static WeaponStrengthMasterData.StrengthData Record =>
        WeaponStrengthMasterData.Get.GetStrengthDataList(IronSword)[0];

    /// <summary>
    /// Leaves the exact two ingots in the storage, so a tier-up that holds uses them up, and
    /// returns a selection that points at the saved sword by its index.
    /// </summary>
    SelectBaseData StoreTheBase(int silver = 1000)
    {
        host.OpenAccount();
        User.setMoneyHand(silver);
        var sword = User.addStorageItem(ITEM_TYPE_WEAPON, IronSword);
        User.addStorageItem(ITEM_TYPE_ITEM, Ingot);
        User.addStorageItem(ITEM_TYPE_ITEM, Ingot);
        Assert.True(host.RequestSetUp(CONNECT_ID_EXEC_SAVE).Succeeded);
        return new(sword, null, User.storageItemList.IndexOf(sword), 1);
    }

    (int Bases, int Tiered, int Ingots, int Silver, int Gold) Stored()
    {
        Assert.True(host.Request(CONNECT_ID_UNIT_INFO_GET).Succeeded);
        Assert.True(host.Request(CONNECT_ID_STATUS_GET).Succeeded);
        return (
            User.getStrorageHasNum(ITEM_TYPE_WEAPON, IronSword),
            User.getStrorageHasNum(ITEM_TYPE_WEAPON, SteelSword),
            User.getStrorageHasNum(ITEM_TYPE_ITEM, Ingot),
            User.getMoneyHand(),
            User.chargeMoneyHand
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATierUpThatHoldsIsStoredWithItsSilverAndGoldTakenOnce(bool useGold)
    {
        var chosen = StoreTheBase();
        var gold = Stored().Gold;
        // Stored has read the set back into the device since the first selection was built, so the
        // sword is picked again from the current list.
        chosen = WeaponStrengthListWindow.RefreshSelectBaseDataList().First(entry => entry.itemData.id == IronSword);
        WeaponStrengthListWindow.ApplyTierUp(chosen, Record, SteelSword);

        // Losing the first reply makes the request go out again, which shows whether the gold is
        // charged a second time.
        var request = host.RequestLosingTheFirstReply(
            CONNECT_ID_EXEC_WEAPON_STRENGTH,
            WeaponStrengthListWindow.StrengthFields(Record, SteelSword, 0, useGold)
        );

        Assert.True(request.Succeeded);
        // The iron sword has become a steel one, both ingots are gone and 650 of the 1000 silver
        // is left.
        Assert.Equal((0, 1, 0, 1000 - Price, gold - (useGold ? 1 : 0)), Stored());
    }

    [Fact]
    public void AFailedDrawKeepsTheBaseAndSpendsTheRest()
    {
        StoreTheBase();
        var chosen = WeaponStrengthListWindow
            .RefreshSelectBaseDataList()
            .First(entry => entry.itemData.id == IronSword);
        // A failed draw still takes the two ingots and the 350 silver, but the iron sword stays
        // and no steel one is added.
        WeaponStrengthListWindow.ApplyTierUp(chosen, Record, WeaponMaking.FAILED);

        var request = host.Request(
            CONNECT_ID_EXEC_WEAPON_STRENGTH,
            WeaponStrengthListWindow.StrengthFields(Record, WeaponMaking.FAILED, WeaponMaking.FAILED, false)
        );

        Assert.True(request.Succeeded);
        var (bases, tiered, ingots, silver, _) = Stored();
        Assert.Equal((1, 0, 0, 1000 - Price), (bases, tiered, ingots, silver));
    }

    [Theory]
    [InlineData("switch")]
    [InlineData("price")]
    [InlineData("weapon")]
    [InlineData("base kept")]
    [InlineData("no base")]
    [InlineData("ingot kept")]
    [InlineData("silver kept")]
    [InlineData("silver short")]
    [InlineData("certain failure")]
    [InlineData("no gold")]
    public void ATierUpThatDoesNotHoldStoresNothing(string spoiled)
    {
        if (spoiled == "switch")
            host.Server.Options = host.Server.Options with { RefusesUnitChanges = true };
        // One silver under the price, 349, is what the server knows; the device is raised to 350
        // further down so that it can pay.
        StoreTheBase(silver: spoiled == "silver short" ? Price - 1 : 1000);
        if (spoiled == "no gold")
            StoredRecordForgery.Forge(host, User.userId, "Purse", "$.FreeGold", "0");
        if (spoiled == "no base")
        {
            // The sword is removed and the loss saved, so the server holds no base. It is put back
            // on the device alone once the figures have been read.
            User.deleteStorageItem(User.checkHaveItem(ITEM_TYPE_WEAPON, IronSword));
            Assert.True(host.RequestSetUp(CONNECT_ID_EXEC_SAVE).Succeeded);
        }
        var before = Stored();
        if (spoiled == "no base")
            User.addStorageItem(ITEM_TYPE_WEAPON, IronSword);

        // What the stored set lacks is made up on the device alone, as a forged save would.
        User.setMoneyHand(Math.Max(User.getMoneyHand(), Price));
        var chosen = WeaponStrengthListWindow
            .RefreshSelectBaseDataList()
            .First(entry => entry.itemData.id == IronSword);
        // Without gold a failed draw is accepted, as the test above shows; the certain failure
        // pairs it with gold and has to be refused.
        var obtained = spoiled switch
        {
            "weapon" => 601,
            "certain failure" => WeaponMaking.FAILED,
            _ => SteelSword,
        };
        WeaponStrengthListWindow.ApplyTierUp(chosen, Record, obtained);
        // Returns the sword that the tier-up used, so the set claims both the base and the result.
        if (spoiled == "base kept")
            User.addStorageItem(ITEM_TYPE_WEAPON, IronSword);
        // One of the two spent ingots comes back, so the set has paid only half of the material.
        if (spoiled == "ingot kept")
            User.addStorageItem(ITEM_TYPE_ITEM, Ingot);
        // Gives back the 350 just taken, which leaves the device at its full 1000 silver.
        if (spoiled == "silver kept")
            User.getMoneyHand(Price);
        var fields = WeaponStrengthListWindow.StrengthFields(
            Record,
            obtained,
            0,
            spoiled is "certain failure" or "no gold"
        );
        // The set has paid 350 while the fields name 1, so only the named price is wrong.
        if (spoiled == "price")
            fields = fields with { price = 1 };

        host.Runtime.MakeCurrent();
        var request = createObject(null, CONNECT_ID_EXEC_WEAPON_STRENGTH, null, null, false);
        request.dicSendParam = fields;
        host.Dismiss(spoiled == "no gold" ? "金塊が足りません。" : RefusedText);
        host.WaitUntil(request.checkFinish, "the refusal");
        // The server did answer, so the connection counts as a success and the refusal shows in
        // the status alone.
        Assert.Equal((CONNECT_RESULT_SUCCESS, 2), (request.connectResult, request.result_status));
        host.Server.Options = host.Server.Options with { RefusesUnitChanges = false };
        // This read also discards the tier-up applied on the device, leaving just what the server
        // kept.
        Assert.Equal(before, Stored());
    }
}
