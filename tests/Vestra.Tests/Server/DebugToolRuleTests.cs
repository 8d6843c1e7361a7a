/*
 * Drives the debug requests in two ways. The first tests go through the game client on a host
 * whose server allows the tools, sending requests in order with Send and reading the player's data
 * afterwards. The last two post raw actions with ApiClient to a server of their own, so that they
 * control the options and the pairing of device and user. A tool's effect is mostly read after a
 * following status request, which brings the server's state back to the client.
 */
using static Vestra.Game.ConnectObject;

namespace Vestra.Tests;

/// <summary>The developers' tools of "/exec_debug_tool", as the debug scene sends them, and their refusal in release.</summary>
public sealed class DebugToolRuleTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public DebugToolRuleTests()
    {
        // The tools are switched on for this host only; the tests that use ApiClient build another
        // server and don't inherit the setting.
        host.Server.Options = host.Server.Options with { AllowsDebugTools = true };
        host.OpenAccount();
    }

    public void Dispose() => host.Dispose();

    static UserVestraData Player => UserVestraData.Get();

    /// <summary>
    /// CheckSectionClear counts quest types from one above the QUEST_TYPE constants, hence the
    /// added 1.
    /// </summary>
    static bool Cleared(int questType, int stage) => QuestPlayData.Get.CheckSectionClear(questType + 1, stage);

    /// <summary>
    /// Sends the requests one after another and stops at the first that fails, so the order of the
    /// arguments is the order on the server.
    /// </summary>
    void Send(params int[] connectIds)
    {
        foreach (var id in connectIds)
            Assert.True(host.Request(id).Succeeded, $"request {id}");
    }

    [Fact]
    public void EachToolChangesTheAccountAsItsActionSays()
    {
        // Each rank-up followed by a status request, as the debug scene sends it, counts.
        var level = Player.userLevel;
        for (var press = 0; press < 3; press++)
            Send(CONNECT_ID_DEBUG_RANKUP, CONNECT_ID_STATUS_GET);
        Assert.Equal(level + 3, Player.userLevel);

        // The chosen stage goes through a static field that must be set before the request. Moving
        // to 302 clears what lies before it and not 302 itself: 101 and 301 are cleared, 302 and
        // 303 are not.
        exec_debug_select_story = 302;
        Send(CONNECT_ID_DEBUG_MAIN_QUEST_MOVE, CONNECT_ID_STATUS_GET);
        Assert.Equal(
            [true, true, false, false],
            new[] { 101, 301, 302, 303 }.Select(stage => Cleared(GlobalData.QUEST_TYPE_MAIN, stage))
        );

        exec_debug_select_substory = new()
        {
            ["1"] = new Dictionary<string, object?>
            {
                ["c_id"] = 1,
                ["s_id"] = 101,
                ["flg"] = 1,
            },
        };
        Send(CONNECT_ID_DEBUG_SUB_QUEST_MOVE, CONNECT_ID_STATUS_GET);
        Assert.True(Cleared(GlobalData.QUEST_TYPE_SUB, 101));

        Send(CONNECT_ID_DEBUG_QUEST_OPEN, CONNECT_ID_STATUS_GET);
        Assert.True(Cleared(GlobalData.QUEST_TYPE_MAIN, 704) && Cleared(GlobalData.QUEST_TYPE_SUB, 201));
        Send(CONNECT_ID_DEBUG_QUEST_INIT, CONNECT_ID_STATUS_GET);
        Assert.False(Cleared(GlobalData.QUEST_TYPE_MAIN, 101) || Cleared(GlobalData.QUEST_TYPE_SUB, 101));
    }

    [Theory]
    // Doubled, but never by less than 1000 and never past the cap.
    [InlineData(400, 1400)]
    [InlineData(3000, 6000)]
    [InlineData(499998, 999996)]
    [InlineData(600000, 999999)]
    public void AddingMoneyDoublesTheSilverWithinItsBounds(int held, int after)
    {
        Player.setMoneyHand(held);
        // The unit save goes first so that the server knows the silver just set on the device.
        // Holding 400, the tool adds the minimum of 1000 and gives 1400; holding 600000, doubling
        // would give 1200000, which is cut to 999999.
        Send(CONNECT_ID_UNIT_INFO_SAVE, CONNECT_ID_DEBUG_ADD_MONEY);
        Assert.Equal(after, Player.getMoneyHand());
    }

    [Fact]
    public void AUnitRemovedOnTheDeviceLeavesTheServerAndTheAccountCanBeForgotten()
    {
        host.Recruit(12, 1);
        Player.deleteUnitData(12);
        Send(CONNECT_ID_DEBUG_UNIT_DELETE);
        // The local list is emptied so that the units checked below can only come from the
        // server's reply.
        Player.unitList.Clear();
        Send(CONNECT_ID_UNIT_INFO_GET);
        Player.LoadUnitData(true);
        // Unit 12 is gone from the stored units, and the one unit left is that of
        // ANNE_UNIT_MST_ID.
        Assert.Equal([DefineData.ANNE_UNIT_MST_ID], Player.unitList.Select(unit => unit.unitId));

        Send(CONNECT_ID_DEBUG_ALL_DELETE, CONNECT_ID_STATUS_GET);
        Assert.True(string.IsNullOrEmpty(Player.userName));
    }

    [Fact]
    public void TheReleaseServerRefusesEveryTool()
    {
        // This server keeps the default options, unlike the host of the constructor, so the
        // refusals come from the defaults.
        using var data = new TempFolder();
        using var api = new ApiClient(data.Path);
        var user = api.NewAccount("dev", "テスト");
        foreach (var action in new[] { 2, 3, 9, 11, 21, 31, 41, 51 })
        {
            var reply = api.Post(
                "/exec_debug_tool",
                new(ApiClient.Request("dev", user)) { ["action"] = action, ["value"] = 1 }
            );
            // The HTTP post itself is answered; the refusal shows as a nonzero status in the
            // reply's error record.
            Assert.NotEqual(0, reply.Child("error").Int("status"));
        }
    }

    [Fact]
    public void ADeviceCannotUseTheToolsOnAnotherAccount()
    {
        using var data = new TempFolder();
        using var api = new ApiClient(data.Path, options => options with { AllowsDebugTools = true });
        var (anna, bell) = (api.NewAccount("anna", "アンナ"), api.NewAccount("bell", "ベル"));
        // Device and user are separate arguments so that a request can pair one player's device
        // with another's account.
        MasterRecord Tool(string device, string user, int action, int value) =>
            api.Post(
                "/exec_debug_tool",
                new(ApiClient.Request(device, user)) { ["action"] = action, ["value"] = value }
            );
        // Action 21 adds silver, so a value of 0 changes nothing and serves to read the account's
        // gold, level and nickname.
        var before = Tool("anna", anna, 21, 0).Child("game");

        // Bell's device names Anna's account: refused, and Anna's silver, rank and account stand.
        foreach (var (action, value) in new[] { (21, 5000), (11, 1), (9, 0) })
            Assert.NotEqual(0, Tool("bell", anna, action, value).Child("error").Int("status"));
        var after = Tool("anna", anna, 21, 0).Child("game");
        Assert.Equal(
            (before.Int("gold"), before.Int("level"), before.Text("nickname")),
            (after.Int("gold"), after.Int("level"), after.Text("nickname"))
        );

        // Bell's own account takes the same silver.
        Assert.Equal(before.Int("gold") + 5000, Tool("bell", bell, 21, 5000).Child("game").Int("gold"));
    }
}
