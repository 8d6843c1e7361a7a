using static Vestra.Game.ConnectObject;
using static Vestra.Game.DefineData;

namespace Vestra.Tests;

/// <summary>
/// Shop purchases on the server: the pieces and their payment ride in the save set of a save request, and the item log
/// tells what was bought; the set is kept only when each piece is on sale to the account and was paid for.
/// </summary>
public sealed class ShopPurchaseRuleTests : IDisposable
{
    const int IronSword = 1;
    const int SteelSword = 3;
    const int DragonSword = 8;
    const int IronSwordPrice = 280;
    const string ShopPurchaseText = "購入を受け付けられませんでした。";
    const string LedgerText = "サーバーの記録と合わないため、\nサーバーのデータに戻しました。";

    readonly GameHost host = GameHost.Blank();

    static UserVestraData User => UserVestraData.Get();

    public void Dispose() => host.Dispose();

    /// <summary>A new account with 1000 silver and an empty storage, stored.</summary>
    void OpenAccount()
    {
        host.OpenAccount();
        User.storageItemList.Clear();
        User.setMoneyHand(1000);
        Assert.True(host.Request(CONNECT_ID_EXEC_SAVE).Succeeded);
    }

    /// <summary>Logs so many pieces bought, puts them in the storage and pays so much for each, as the shop does.</summary>
    static void Buy(int weaponId, int count, int paid)
    {
        for (var i = 0; i < count; i++)
        {
            User.logAddGetItem(GET_ITEM_TYPE_SHOP_BUY, ITEM_TYPE_WEAPON, weaponId);
            User.addStorageItem(ITEM_TYPE_WEAPON, weaponId);
            User.payMoneyHand(paid);
        }
    }

    /// <summary>The silver and the storage's weapons of that id, as the server keeps them.</summary>
    (int Silver, int Held) Stored(int weaponId)
    {
        Assert.True(host.Request(CONNECT_ID_UNIT_INFO_GET).Succeeded);
        User.LoadUnitData(true);
        return (User.getMoneyHand(), User.storageItemList.Count(item => item.id == weaponId));
    }

    [Fact]
    public void APaidPurchaseIsKeptAndARepeatedBatchIsNotChargedAgain()
    {
        OpenAccount();
        Buy(IronSword, 2, IronSwordPrice);
        var (batch, log) = (User.getItemIndex, User.getItemList!.ToList());
        Assert.True(host.RequestLosingTheFirstReply(CONNECT_ID_EXEC_SAVE).Succeeded);
        Assert.Equal((1000 - 2 * IronSwordPrice, 2), Stored(IronSword));

        // A device that never heard the answer sends the same batch again with its next set.
        (User.getItemIndex, User.getItemList) = (batch, log);
        Assert.True(host.Request(CONNECT_ID_EXEC_SAVE).Succeeded);
        Assert.Equal((1000 - 2 * IronSwordPrice, 2), Stored(IronSword));
    }

    [Theory]
    [InlineData(IronSword, 0, "unpaid")]
    [InlineData(IronSword, IronSwordPrice - 1, "underpaid")]
    [InlineData(DragonSword, 0, "not on sale")]
    [InlineData(SteelSword, 780, "above every unit's level")]
    public void APurchaseThatDoesNotHoldStoresNothing(int weaponId, int paid, string why)
    {
        OpenAccount();
        Buy(weaponId, 1, paid);
        var request = ConnectObject.createObject(null, CONNECT_ID_EXEC_SAVE, null, null, false);
        host.Dismiss(ShopPurchaseText);
        host.WaitUntil(request.checkFinish, "the refusal");
        Assert.False(request.Succeeded, why);
        Assert.Equal((1000, 0), Stored(weaponId));
    }

    [Fact]
    public void AWeaponIsOfferedFromTheLevelThatAUnitReachedBeforeItsClassChange()
    {
        OpenAccount();
        var heroine = User.unitList[0];
        heroine.addClassChangeHistory(12, heroine.classId);
        heroine.classId += 1;
        heroine.level = 1;
        Assert.True(host.RequestSetUp(CONNECT_ID_EXEC_SAVE).Succeeded);
        Buy(SteelSword, 1, 780);
        Assert.True(host.Request(CONNECT_ID_EXEC_SAVE).Succeeded);
        Assert.Equal((1000 - 780, 1), Stored(SteelSword));
    }

    /// <summary>
    /// A history of class changes that no change made, written into a save, opens no offer: the save is refused, and the
    /// purchase that the history would have allowed with it.
    /// </summary>
    [Fact]
    public void AClassHistoryThatNoChangeMadeIsRefusedAndOpensNoOffer()
    {
        OpenAccount();
        var heroine = User.unitList[0];
        heroine.addClassChangeHistory(12, heroine.classId);
        var forged = ConnectObject.createObject(null, CONNECT_ID_EXEC_SAVE, null, null, false);
        host.Dismiss(LedgerText);
        host.WaitUntil(forged.checkFinish, "the refusal");
        Assert.False(forged.Succeeded);

        Buy(SteelSword, 1, 780);
        var purchase = ConnectObject.createObject(null, CONNECT_ID_EXEC_SAVE, null, null, false);
        host.Dismiss(ShopPurchaseText);
        host.WaitUntil(purchase.checkFinish, "the refusal");
        Assert.False(purchase.Succeeded);
        Assert.Equal((1000, 0), Stored(SteelSword));
    }
}
