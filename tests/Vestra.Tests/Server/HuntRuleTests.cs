using static Vestra.Game.ConnectObject;
using ParamKey = Vestra.Game.GeneralParamData.ParamKey;

namespace Vestra.Tests;

/// <summary>A hunt on the server: the find rides in the save set; only the payment is the server's to take.</summary>
public sealed class HuntRuleTests : IDisposable
{
    const int Refused = 2;
    const int Price = 5;

    readonly GameHost host = GameHost.Blank();

    static UserVestraData User => UserVestraData.Get();

    static GeneralParamData Params => GeneralParamData.Get;

    public void Dispose() => host.Dispose();

    static ExecHunt Fields(int first, int payment) => new(1, 1, -1, 2, 1, -1, -1, first, payment);

    /// <summary>Sends a hunt as the hunt window does: the raised count rides in its general parameters.</summary>
    ConnectObject Send(
        int first,
        int payment,
        string? refusal = null,
        ExecHunt? fields = null,
        bool raisesTheCount = true
    )
    {
        host.Runtime.MakeCurrent();
        var hunts = Params.GetParam(ParamKey.HUNT_EXEC_COUNT);
        var request = createObject(null, CONNECT_ID_EXEC_HUNT, null, null, false);
        request.dicSendParam = fields ?? Fields(first, payment);
        request.getGeneralParamFlg = true;
        Params.SetParam(ParamKey.HUNT_EXEC_COUNT, raisesTheCount ? (hunts < 0 ? 1 : hunts + 1) : hunts);
        if (refusal != null)
            host.Dismiss(refusal);
        host.WaitUntil(request.checkFinish, "the hunt");
        return request;
    }

    (int Gold, int Hunts) Stored()
    {
        Assert.True(host.Request(CONNECT_ID_STATUS_GET).Succeeded);
        return (User.chargeMoneyHand, Params.GetParam(ParamKey.HUNT_EXEC_COUNT));
    }

    [Fact]
    public void GoldBarsPayForAHuntOnceEvenWhenTheReplyIsLostAndAShortPurseIsRefused()
    {
        host.OpenAccount();
        var (gold, _) = Stored();
        Assert.Equal(Price, gold);

        host.Runtime.MakeCurrent();
        Params.SetParam(ParamKey.HUNT_EXEC_COUNT, 1);
        var paid = host.RequestLosingTheFirstReply(CONNECT_ID_EXEC_HUNT, Fields(0, 0));
        Assert.True(paid.Succeeded);
        Assert.Equal((0, 1), Stored());

        var refused = Send(0, 0, "金塊が足りません。");
        Assert.Equal((CONNECT_RESULT_SUCCESS, Refused), (refused.connectResult, refused.result_status));
        // The refusal brings back the count that the server still holds, not the one that the device raised.
        Assert.Equal(1, Params.GetParam(ParamKey.HUNT_EXEC_COUNT));
        Assert.Equal((0, 1), Stored());
    }

    /// <summary>
    /// A find that its hunt's table does not give, or a weapon beyond the level band of the company's best wielder, takes
    /// no hunt: entry 1 gives a salve, and entry 26 a weapon for wielders of levels 5 to 14.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, 1, true)]
    [InlineData(1, 2, 2, 1, false)]
    [InlineData(1, 1, 3, 1, false)]
    [InlineData(1, 2, 1, 2, false)]
    [InlineData(26, 1, 3, 1, false)]
    public void AHuntFindsOnlyWhatItsTableGivesAtTheCompanysLevel(int entry, int type, int id, int hunt, bool taken)
    {
        host.OpenAccount();
        var fields = Fields(1, 0) with { id = entry, hunt_id = hunt, get_item_type = type, get_item_id = id };
        var request = Send(1, 0, taken ? null : "探索に出られませんでした。", fields);
        Assert.Equal(taken, request.Succeeded);
        Assert.Equal(taken ? 1 : -1, Stored().Hunts);
    }

    /// <summary>Entry 12, a stone of the elements, is found only once stage 203 is cleared.</summary>
    [Fact]
    public void AFindBehindAnUnlockIsRefusedUntilItsStageIsCleared()
    {
        host.OpenAccount();
        var fields = Fields(1, 0) with { id = 12, get_item_type = 8, get_item_id = 6 };
        Assert.False(Send(1, 0, "探索に出られませんでした。", fields).Succeeded);
        Assert.Equal(-1, Stored().Hunts);

        host.Server.Options = host.Server.Options with { AllowsDebugTools = true };
        exec_debug_select_story = 204;
        Assert.True(host.Request(CONNECT_ID_DEBUG_MAIN_QUEST_MOVE).Succeeded);
        Assert.True(Send(1, 0, fields: fields).Succeeded);
        Assert.Equal(1, Stored().Hunts);
    }

    [Fact]
    public void TheFreeHuntIsGrantedOnceAndATicketCostsNoGoldButMustHaveBeenHeld()
    {
        host.OpenAccount();
        Assert.Equal(-1, Stored().Hunts);

        Assert.True(Send(1, 0).Succeeded);
        Assert.Equal((Price, 1), Stored());

        var again = Send(1, 0, "無料の探索はすでに済んでいます。");
        Assert.Equal(Refused, again.result_status);
        Assert.Equal((Price, 1), Stored());

        // A ticket spent is one that the stored set held; the device has taken it out of the set it sends.
        User.setTicketNumber(1);
        host.SaveSetUp();
        User.setTicketNumber(0);
        Assert.True(Send(0, 1).Succeeded);
        var noTicket = Send(0, 1, "探索チケットがありません。");
        Assert.Equal(Refused, noTicket.result_status);
        Assert.Equal((Price, 2), Stored());
    }

    /// <summary>
    /// The hunts are counted by the server: a device that sends its count unraised, or set back, as one winning the free
    /// hunt again would, still has each hunt counted, and the free hunt goes once.
    /// </summary>
    [Fact]
    public void TheServerCountsEachHuntWhateverCountTheDeviceSends()
    {
        host.OpenAccount();
        Assert.True(Send(1, 0, raisesTheCount: false).Succeeded);
        Assert.Equal((Price, 1), Stored());

        Params.SetParam(ParamKey.HUNT_EXEC_COUNT, -1);
        var again = Send(1, 0, "無料の探索はすでに済んでいます。", raisesTheCount: false);
        Assert.Equal(Refused, again.result_status);
        Assert.Equal((Price, 1), Stored());

        Params.SetParam(ParamKey.HUNT_EXEC_COUNT, 0);
        Assert.True(Send(0, 0, raisesTheCount: false).Succeeded);
        Assert.Equal((0, 2), Stored());
    }
}
