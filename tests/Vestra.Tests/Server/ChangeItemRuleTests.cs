/*
 * The tests change the player's data on the device as the game's window would, send the matching
 * request, and read the account back to see whether the server kept it. StoreAnOrc makes the
 * starting state, ReturnOnTheDevice and Fields make the two halves of a return, the save set and
 * the claim, and Stored reads the result. Stored also replaces the device's data, so units must be
 * looked up again after it.
 */
using static Vestra.Game.ConnectObject;
using static Vestra.Game.DefineData;

namespace Vestra.Tests;

/// <summary>A beast's return on the server: the return rides in the save set, and is kept only when it holds.</summary>
public sealed class ChangeItemRuleTests : IDisposable
{
    const int Orc = 500031;
    const int Ingot = 21;
    /// <summary>
    /// A refusal is an ordinary reply: the connection counts as a success and only result_status is
    /// 2.
    /// </summary>
    const int Refused = 2;

    readonly GameHost host = GameHost.Blank();

    static UserVestraData User => UserVestraData.Get();

    public void Dispose() => host.Dispose();

    /// <summary>An orc at level 12, which gives the second gift, stored.</summary>
    UnitData StoreAnOrc()
    {
        host.OpenAccount();
        var orc = SampleData.Unit(Orc, 12);
        User.addNewUnitData(orc, true);
        User.Save(false);
        Assert.True(host.RequestSetUp(CONNECT_ID_EXEC_SAVE).Succeeded);
        return orc;
    }

    /// <summary>What the window does to the player's data before it asks.</summary>
    static void ReturnOnTheDevice(UnitData unit, int gift = Ingot, bool letsGo = true, bool gives = true)
    {
        if (gives)
            User.addStorageItem(ITEM_TYPE_ITEM, gift);
        if (letsGo)
            User.deleteUnitData(unit);
    }

    /// <summary>
    /// The defaults describe the return that holds; a case overrides only what it wants to be
    /// wrong.
    /// </summary>
    static ExecChangeItem Fields(UnitData unit, int level = 12, int gift = Ingot, int unitId = Orc) =>
        new(unit.dataId, Orc, unitId, unit.unitMstData.rare, level, ITEM_TYPE_ITEM, gift);

    /// <summary>The account as the server keeps it, read back into the device.</summary>
    (int Units, int Ingots) Stored()
    {
        Assert.True(host.Request(CONNECT_ID_UNIT_INFO_GET).Succeeded);
        return (User.unitList.Count, User.getStrorageHasNum(ITEM_TYPE_ITEM, Ingot));
    }

    /// <summary>
    /// Goes round host.Request, since a refusal shows a message that must be closed before the
    /// request finishes. The host has to be made current first, as createObject works on the
    /// current game.
    /// </summary>
    ConnectObject Send(ExecChangeItem fields)
    {
        host.Runtime.MakeCurrent();
        var request = createObject(null, CONNECT_ID_EXEC_CHANGE_ITEM, null, null, false);
        request.dicSendParam = fields;
        host.Dismiss("ベスティアを森へ帰せませんでした。");
        host.WaitUntil(request.checkFinish, "the refusal");
        return request;
    }

    [Fact]
    public void AReturnThatHoldsIsStoredOnceAndTheSameBeastCannotGoTwice()
    {
        var orc = StoreAnOrc();
        var (units, ingots) = Stored();
        // Stored has just rebuilt the roster, so the old object is no longer in it; the dataId
        // finds its successor.
        orc = User.getUnitDataDataId(orc.dataId)!;
        ReturnOnTheDevice(orc);
        // The server gets the return twice, yet the account ends with one beast less and one ingot
        // more.
        var request = host.RequestLosingTheFirstReply(CONNECT_ID_EXEC_CHANGE_ITEM, Fields(orc));

        Assert.True(request.Succeeded);
        Assert.False(request.Reply.Has("unit"));
        Assert.Equal((units - 1, ingots + 1), Stored());

        // A forged second return of the same beast, with its gift once more.
        User.addStorageItem(ITEM_TYPE_ITEM, Ingot);
        var again = Send(Fields(orc));
        Assert.Equal((CONNECT_RESULT_SUCCESS, Refused), (again.connectResult, again.result_status));
        // The extra ingot existed only on the device; reading the account back shows that the
        // refused save set was not stored.
        Assert.Equal((units - 1, ingots + 1), Stored());
    }

    [Theory]
    [InlineData("switch")]
    [InlineData("level")]
    [InlineData("gift")]
    [InlineData("not a beast")]
    [InlineData("beast kept")]
    [InlineData("gift missing")]
    [InlineData("gift twice")]
    public void AReturnThatDoesNotHoldStoresNothing(string spoiled)
    {
        if (spoiled == "switch")
            host.Server.Options = host.Server.Options with { RefusesUnitChanges = true };
        var orc = StoreAnOrc();
        var before = Stored();
        orc = User.getUnitDataDataId(orc.dataId)!;
        var human = User.unitList[0];
        // The first three change the claim: level 25 against the stored 12, gift 22 at level 12,
        // or a human. The others claim rightly and are spoiled by the server's switch or by the
        // save set.
        var (unit, fields) = spoiled switch
        {
            "level" => (orc, Fields(orc, level: 25, gift: 22)),
            "gift" => (orc, Fields(orc, gift: 22)),
            "not a beast" => (human, Fields(human, unitId: human.unitId)),
            _ => (orc, Fields(orc)),
        };
        // Together with the one that ReturnOnTheDevice adds, the save set holds two ingots more
        // where one is due.
        if (spoiled == "gift twice")
            User.addStorageItem(ITEM_TYPE_ITEM, Ingot);
        ReturnOnTheDevice(
            unit,
            gift: fields.get_item_id,
            letsGo: spoiled != "beast kept",
            gives: spoiled != "gift missing"
        );

        var request = Send(fields);
        Assert.Equal((CONNECT_RESULT_SUCCESS, Refused), (request.connectResult, request.result_status));
        host.Server.Options = host.Server.Options with { RefusesUnitChanges = false };
        Assert.Equal(before, Stored());
    }
}
