/*
 * Buys gold-bar services through the game's own request object and checks what the server left in
 * the account. Use puts the item number in a static field, sends the request, and then asks for
 * the status, so the User values compared afterwards come from the server. Each test opens an
 * account and sets its gold first, because both the price and the refusal are judged from that
 * balance.
 */
using static Vestra.Game.ConnectObject;

namespace Vestra.Tests;

/// <summary>
/// What gold bars buy outside a stage: the server prices each service itself and refuses one that it does not sell or
/// that has reached its cap, keeping the gold.
/// </summary>
public sealed class GoldServiceRuleTests : IDisposable
{
    const int Refill = 1;
    const int StoragePlaces = 3;
    const int RosterPlaces = 4;
    const int FreePlay = 7;

    readonly GameHost host = GameHost.Blank();

    static UserVestraData User => UserVestraData.Get();

    public void Dispose() => host.Dispose();

    /// <summary>Asks for the service, taps a refusal away if one comes, and reads the status back.</summary>
    bool Use(int item, string? refusal = null)
    {
        host.Runtime.MakeCurrent();
        exec_item_use_item = item;
        var request = createObject(null, CONNECT_ID_ITEM_USE, null, null, false);
        if (refusal != null)
            host.Dismiss(refusal);
        host.WaitUntil(request.checkFinish, "the answer");
        Assert.True(host.Request(CONNECT_ID_STATUS_GET).Succeeded);
        return request.Succeeded;
    }

    [Theory]
    [InlineData(StoragePlaces, 100, 10)]
    [InlineData(RosterPlaces, 100, 26)]
    public void PlacesGrowByTheirStepToTheirCapAndNoFurther(int item, int cap, int steps)
    {
        host.OpenAccount();
        // One bar more than the steps need: ten steps out of 11 bars leave 1, so the refusal that
        // follows comes from the cap and not from an empty purse.
        host.SetGold(steps + 1);
        int Places() => item == StoragePlaces ? User.boxItemMax : User.boxUnitMax;
        for (var i = 0; i < steps; i++)
            Assert.True(Use(item));
        Assert.Equal((cap, 1), (Places(), User.chargeMoneyHand));

        Assert.False(Use(item, "これ以上は拡張できません。"));
        Assert.Equal((cap, 1), (Places(), User.chargeMoneyHand));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(0)]
    [InlineData(-1)]
    public void AServiceThatIsNotOnSaleTakesNoGold(int item)
    {
        host.OpenAccount();
        host.SetGold(3);
        // Both sizes are noted before the request, so an unsold item that granted places would
        // show as well as one that took gold.
        var (storage, roster) = (User.boxItemMax, User.boxUnitMax);
        host.Runtime.MakeCurrent();
        exec_item_use_item = item;
        var request = createObject(null, CONNECT_ID_ITEM_USE, null, null, false);
        host.WaitUntil(request.checkFinish, "the answer");
        Assert.False(request.Succeeded);
        Assert.True(host.Request(CONNECT_ID_STATUS_GET).Succeeded);
        Assert.Equal((3, storage, roster), (User.chargeMoneyHand, User.boxItemMax, User.boxUnitMax));
    }

    [Fact]
    public void ThePerkCostsItsPriceAndARefillOneBarAndShortGoldBuysNeither()
    {
        host.OpenAccount();
        // The perk costs 28 bars: 27 is one short and stays whole, while exactly 28 is taken down
        // to 0, which then cannot pay for a refill either.
        host.SetGold(27);
        Assert.False(Use(FreePlay, "金塊が足りません。"));
        Assert.Equal((27, 0), (User.chargeMoneyHand, User.staminaFreeFlag));
        Assert.True(Use(Refill));
        host.SetGold(28);
        Assert.True(Use(FreePlay));
        Assert.Equal((0, 1), (User.chargeMoneyHand, User.staminaFreeFlag));
        Assert.False(Use(Refill, "金塊が足りません。"));
        Assert.Equal(0, User.chargeMoneyHand);
    }
}
