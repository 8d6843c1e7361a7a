/*
 * Runs weapon makings against a test server and compares what the server holds before and after.
 * Each test stores the materials with a save, applies the making to the device's user data, then
 * sends the request whose fields describe it. Stored reads the account back into that same user
 * data, so it both gives the figures to compare and discards changes made only on the device; it
 * has to be called before a making is applied or after it is sent.
 */
using static Vestra.Game.ConnectObject;
using static Vestra.Game.DefineData;

namespace Vestra.Tests;

/// <summary>
/// A weapon made at the workshop, on the server: the making rides in the save set, is kept only when the recipe and
/// the set before hold it, and its gold is charged once.
/// </summary>
public sealed class WeaponMixRuleTests : IDisposable
{
    // The tutorial recipe: a shortsword for 100 silver, two iron ingots and a hardwood haft; it may give weapon 7.
    const int Recipe = 1;
    const int Made = 3;
    const int Price = 100;
    const int Ingot = 50;
    const int Haft = 51;

    readonly GameHost host = GameHost.Blank();

    static UserVestraData User => UserVestraData.Get();

    public void Dispose() => host.Dispose();

    static WeaponCompMasterData.Data TheRecipe => WeaponCompMasterData.Get.GetList(-1).Single(r => r.id == Recipe);

    void StoreMaterials(int silver = 500)
    {
        host.OpenAccount();
        User.setMoneyHand(silver);
        // The recipe's exact materials, with one entry for each piece, so a making that holds
        // leaves no ingot.
        foreach (var id in new[] { Ingot, Ingot, Haft })
            User.addStorageItem(ITEM_TYPE_ITEM, id);
        Assert.True(host.RequestSetUp(CONNECT_ID_EXEC_SAVE).Succeeded);
    }

    (int Weapons, int Ingots, int Silver, int Gold) Stored()
    {
        Assert.True(host.Request(CONNECT_ID_UNIT_INFO_GET).Succeeded);
        Assert.True(host.Request(CONNECT_ID_STATUS_GET).Succeeded);
        return (
            User.getStrorageHasNum(ITEM_TYPE_WEAPON, Made),
            User.getStrorageHasNum(ITEM_TYPE_ITEM, Ingot),
            User.getMoneyHand(),
            User.chargeMoneyHand
        );
    }

    /// <param name="refusal">The message that the refusal shows, if one is expected.</param>
    ConnectObject Send(ExecMix fields, string? refusal = null)
    {
        host.Runtime.MakeCurrent();
        var request = createObject(null, CONNECT_ID_EXEC_MIX, null, null, false);
        request.dicSendParam = fields;
        // The message is dismissed before the wait, as the request is then followed to its end by
        // checkFinish.
        if (refusal != null)
            host.Dismiss(refusal);
        host.WaitUntil(request.checkFinish, "the making");
        return request;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMakingThatHoldsIsStoredWithTheWeaponInTheCollectionAndGoldTakenOnce(bool useGold)
    {
        StoreMaterials();
        var gold = Stored().Gold;
        WeaponMaking.Apply(TheRecipe, Made);

        // The first reply is lost on purpose, so a making handled twice would show as a second
        // charge in the figures below.
        var request = host.RequestLosingTheFirstReply(
            CONNECT_ID_EXEC_MIX,
            WeaponMaking.MixFields(TheRecipe, Made, useGold)
        );

        Assert.True(request.Succeeded);
        // From 500 silver and two ingots this leaves one weapon, no ingots and 400 silver, with
        // one gold less only if gold was used.
        Assert.Equal((1, 0, 500 - Price, gold - (useGold ? 1 : 0)), Stored());
        Assert.True(host.Request(CONNECT_ID_GET_COLLECTION, new GetCollection(1)).Succeeded);
        Assert.True(WeaponCollectionData.checkWeaponId(Made));
    }

    [Fact]
    public void AFailedDrawKeepsTheSpentMaterialsAndSilverAndGivesNothing()
    {
        StoreMaterials();
        WeaponMaking.Apply(TheRecipe, WeaponMaking.FAILED);

        Assert.True(Send(WeaponMaking.MixFields(TheRecipe, WeaponMaking.FAILED, false)).Succeeded);
        var (weapons, ingots, silver, _) = Stored();
        Assert.Equal((0, 0, 500 - Price), (weapons, ingots, silver));
    }

    [Theory]
    [InlineData("switch")]
    [InlineData("price")]
    [InlineData("weapon")]
    [InlineData("silver kept")]
    [InlineData("ingot kept")]
    [InlineData("silver short")]
    [InlineData("certain failure")]
    [InlineData("no gold")]
    public void AMakingThatDoesNotHoldStoresNothing(string spoiled)
    {
        if (spoiled == "switch")
            host.Server.Options = host.Server.Options with { RefusesUnitChanges = true };
        StoreMaterials(silver: spoiled == "silver short" ? Price - 1 : 500);
        // Done after the account is stored and before the figures are read, so the comparison
        // starts from the emptied purse.
        if (spoiled == "no gold")
            StoredRecordForgery.Forge(host, User.userId, "Purse", "$.FreeGold", "0");
        var before = Stored();

        // What the stored set lacks is made up on the device alone, as a forged save would.
        User.setMoneyHand(Math.Max(User.getMoneyHand(), Price));
        // A failed draw is accepted without gold, as the test above shows, but is sent with gold
        // here and has to be refused.
        var made = spoiled switch
        {
            "weapon" => 601,
            "certain failure" => WeaponMaking.FAILED,
            _ => Made,
        };
        WeaponMaking.Apply(TheRecipe, made);
        // Puts back the 100 that Apply took, so the set claims the weapon with its silver unspent.
        if (spoiled == "silver kept")
            User.getMoneyHand(Price);
        if (spoiled == "ingot kept")
            User.addStorageItem(ITEM_TYPE_ITEM, Ingot);
        var fields = WeaponMaking.MixFields(TheRecipe, made, spoiled is "certain failure" or "no gold");
        // Only the named price is wrong here; the set itself has still paid the full 100.
        if (spoiled == "price")
            fields = fields with { price = 1 };

        var request = Send(
            fields,
            spoiled == "no gold" ? "金塊が足りません。" : "武器の制作を受け付けられませんでした。"
        );
        // A refusal is an answer from the server, so the connection itself succeeds and only the
        // status tells that the making was turned down.
        Assert.Equal((CONNECT_RESULT_SUCCESS, 2), (request.connectResult, request.result_status));
        host.Server.Options = host.Server.Options with { RefusesUnitChanges = false };
        Assert.Equal(before, Stored());
    }
}
