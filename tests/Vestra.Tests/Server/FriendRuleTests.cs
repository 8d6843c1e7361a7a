/*
 * Plays friend actions against a new account and compares the lists the server then reports. Act
 * sends one action on one player and checks whether it is taken or refused with a given text;
 * Listed asks for a list afresh and returns its user ids. Both work through shared static state:
 * the target id is set before a request is created, and UserFriendData is cleared before each list
 * is taken in. The order of actions matters, since repeating the last one taken counts as a retry.
 */
using static Vestra.Game.ConnectObject;

namespace Vestra.Tests;

/// <summary>
/// The server's friends among its made-up players: each action is checked against the account's lists, and a refusal
/// says why in a text that the game shows.
/// </summary>
public sealed class FriendRuleTests : IDisposable
{
    const string Minato = "P318204657";
    const string Kurumi = "P504771238";
    const string Toma = "P129958403";
    const string Sora = "P772031596";
    const string Emma = "P640187725";

    /// <summary>The server's made-up players.</summary>
    const int MadeUp = 14;

    readonly GameHost host = GameHost.Blank();

    public FriendRuleTests() => host.OpenAccount();

    public void Dispose() => host.Dispose();

    static UserFriendData Friends => UserFriendData.Get();

    /// <summary>The user ids of a list as the server has it now.</summary>
    List<string> Listed(int connectId)
    {
        // Clearing first makes sure that the ids returned come from this reply and not from an
        // earlier list.
        Friends.clear();
        var request = host.Request(connectId);
        Assert.True(request.Succeeded, $"list {connectId}");
        // The request alone is not enough here: Take moves the reply into the lists of
        // UserFriendData, which are read next.
        FriendReply.Take(request);
        var list = connectId switch
        {
            CONNECT_ID_GET_FRIEND_LIST => Friends.listFriend,
            CONNECT_ID_GET_FRIEND_REQUEST_LIST => Friends.listRequest,
            CONNECT_ID_GET_FRIEND_APPROVAL_LIST => Friends.listapproval,
            _ => Friends.listUser,
        };
        // The ids are copied into a new list, so a result stays valid when a later call clears the
        // shared lists.
        return [.. list.Select(player => player.userId)];
    }

    /// <summary>Sends an action on a player; a refusal's text must show, and is tapped away.</summary>
    ConnectObject Act(int connectId, string target, string? refusal = null)
    {
        host.Runtime.MakeCurrent();
        // The target is a static field, so it has to be set before the request that uses it is
        // created.
        targetUserId = target;
        var request = createObject(null, connectId, null, null, false);
        if (refusal != null)
            host.Dismiss(refusal);
        host.WaitUntil(request.checkFinish, $"action {connectId} on {target}; shown: {string.Join(" ", host.Texts)}");
        // Success is expected exactly when no refusal text was given, so an unexpected refusal and
        // an unexpected success both fail.
        Assert.Equal(refusal == null, request.Succeeded);
        return request;
    }

    [Fact]
    public void ANewAccountIsAskedByThreeAndAnswersEachOnce()
    {
        Assert.Equal([Minato, Kurumi, Toma], Listed(CONNECT_ID_GET_FRIEND_APPROVAL_LIST));
        Assert.Empty(Listed(CONNECT_ID_GET_FRIEND_LIST));

        Act(CONNECT_ID_EXEC_FRIEND_REQUEST_OK, Minato);
        Act(CONNECT_ID_EXEC_FRIEND_REQUEST_NG, Kurumi);
        Assert.Equal([Toma], Listed(CONNECT_ID_GET_FRIEND_APPROVAL_LIST));
        Assert.Equal([Minato], Listed(CONNECT_ID_GET_FRIEND_LIST));

        // Nothing can be answered twice, and none but a friend removed. The same action sent again straight after it was
        // taken is a retry, which changes nothing and succeeds; once another has been taken it is refused.
        Act(CONNECT_ID_EXEC_FRIEND_REQUEST_OK, Kurumi, "このフレンド申請は");
        // Minato was approved earlier and the last action taken was another one, so this is a
        // fresh answer to a request that no longer exists.
        Act(CONNECT_ID_EXEC_FRIEND_REQUEST_NG, Minato, "このフレンド申請は");
        Act(CONNECT_ID_EXEC_FRIEND_CANCEL, Toma, "フレンドではありません。");
        Act(CONNECT_ID_EXEC_FRIEND_CANCEL, Minato);
        Act(CONNECT_ID_EXEC_FRIEND_CANCEL, Minato);
        Assert.Empty(Listed(CONNECT_ID_GET_FRIEND_LIST));
        // Approving Toma comes between two removals of Minato. The removal repeated directly above
        // passed as a retry, while the one below is refused.
        Act(CONNECT_ID_EXEC_FRIEND_REQUEST_OK, Toma);
        Act(CONNECT_ID_EXEC_FRIEND_CANCEL, Minato, "フレンドではありません。");
        Assert.Equal([Toma], Listed(CONNECT_ID_GET_FRIEND_LIST));
        Assert.Empty(Listed(CONNECT_ID_GET_FRIEND_APPROVAL_LIST));
    }

    [Fact]
    public void ARequestGoesOnlyToAStrangerAndIsCancelledOnce()
    {
        // From here Minato is a friend, Kurumi and Toma are still asking, and Sora is about to be
        // asked: one player for each reason to refuse below.
        Act(CONNECT_ID_EXEC_FRIEND_REQUEST_OK, Minato);
        Act(CONNECT_ID_EXEC_FRIEND_REQUEST_POST, Sora);
        Assert.Equal([Sora], Listed(CONNECT_ID_GET_FRIEND_REQUEST_LIST));

        Act(CONNECT_ID_EXEC_FRIEND_REQUEST_POST, Minato, "すでにフレンドです。");
        Act(CONNECT_ID_EXEC_FRIEND_REQUEST_POST, Kurumi, "フレンド申請が届いています。");
        Act(CONNECT_ID_EXEC_FRIEND_REQUEST_POST, "P000000000", "見つかりませんでした。");
        Act(CONNECT_ID_EXEC_FRIEND_REQUEST_OK, "", "見つかりませんでした。");
        // Cancelling applies to requests the account has sent; Kurumi's came the other way, so
        // there is nothing to cancel.
        Act(CONNECT_ID_EXEC_FRIEND_REQUEST_CANCEL, Kurumi, "このフレンド申請は");
        // An action that is taken must stand between the two requests to Sora. The refused ones
        // above don't count, and without this one the next line would pass as a retry.
        Act(CONNECT_ID_EXEC_FRIEND_REQUEST_NG, Kurumi);
        Act(CONNECT_ID_EXEC_FRIEND_REQUEST_POST, Sora, "すでにフレンド申請しています。");

        Act(CONNECT_ID_EXEC_FRIEND_REQUEST_CANCEL, Sora);
        // Asking Emma plays the same part for the cancellation: it makes the second cancel for
        // Sora a new action, which is refused.
        Act(CONNECT_ID_EXEC_FRIEND_REQUEST_POST, Emma);
        Act(CONNECT_ID_EXEC_FRIEND_REQUEST_CANCEL, Sora, "このフレンド申請は");
        Assert.Equal([Emma], Listed(CONNECT_ID_GET_FRIEND_REQUEST_LIST));
        Assert.Equal([Toma], Listed(CONNECT_ID_GET_FRIEND_APPROVAL_LIST));
    }

    [Fact]
    public void AnApprovalWhoseReplyWasLostIsNotRefusedWhenSentAgain()
    {
        // The target is set by hand because Act has no way to drop a reply. The retry must succeed
        // and leave Minato listed once.
        targetUserId = Minato;
        Assert.True(host.RequestLosingTheFirstReply(CONNECT_ID_EXEC_FRIEND_REQUEST_OK).Succeeded);
        Assert.Equal([Minato], Listed(CONNECT_ID_GET_FRIEND_LIST));
    }

    [Fact]
    public void TheRandomListLeavesOutThoseTheAccountKnows()
    {
        Act(CONNECT_ID_EXEC_FRIEND_REQUEST_OK, Minato);
        Act(CONNECT_ID_EXEC_FRIEND_REQUEST_POST, Sora);
        var strangers = Listed(CONNECT_ID_GET_USER_LIST);
        // Four are known to the account: Minato as a friend, Kurumi and Toma by their open
        // requests, and Sora as the one asked. That leaves 14 - 4 = 10.
        Assert.Equal(MadeUp - 4, strangers.Count);
        Assert.Equal(strangers.Count, strangers.Distinct().Count());
        Assert.DoesNotContain(strangers, id => id is Minato or Kurumi or Toma or Sora);
        Assert.All(Friends.listUser, player => Assert.NotNull(player.unitData));
    }

    [Theory]
    // The id as a person types it: as shown, bare, spaced; then ids that no player has.
    [InlineData("772.031.596", Sora)]
    [InlineData("772031596", Sora)]
    [InlineData(" 772 031 596 ", Sora)]
    [InlineData("318.204.657", Minato)]
    [InlineData("123.456.789", null)]
    [InlineData("77203159", null)]
    [InlineData("", null)]
    public void TheSearchFindsThePlayerOfAFriendId(string typed, string? found)
    {
        host.Runtime.MakeCurrent();
        Friends.clear();
        // The text is sent as typed. Separators and outer spaces don't matter, so "772.031.596"
        // finds P772031596, while "77203159" is a digit short and finds nobody.
        targetUserId = typed;
        var request = createObject(null, CONNECT_ID_GET_STATUS_TARGET, null, null, false);
        if (found == null)
            host.Dismiss("見つかりませんでした。");
        host.WaitUntil(request.checkFinish, $"the search for {typed}");
        Assert.Equal(found != null, request.Succeeded);
        if (found == null)
            return;
        FriendReply.Take(request);
        var player = Assert.Single(Friends.listUser);
        Assert.Equal(found, player.userId);
    }

    /// <summary>Every made-up leader is a unit of the tables, in its own class or one it changes to, within its cap.</summary>
    [Fact]
    public void TheMadeUpPlayersLeadUnitsThatTheTablesHold()
    {
        Listed(CONNECT_ID_GET_FRIEND_APPROVAL_LIST);
        // ToList copies the askers before the next call to Listed clears the shared list. A new
        // account has 3 askers and no friends, so the 11 strangers bring the total to 14.
        var players = Friends.listapproval.ToList();
        Listed(CONNECT_ID_GET_USER_LIST);
        players.AddRange(Friends.listUser);
        Assert.Equal(MadeUp, players.Select(player => player.userId).Distinct().Count());
        foreach (var player in players)
        {
            // Existence is checked before the record is fetched, so a wrong id fails with the
            // player's name in the message.
            Assert.True(UnitMasterData.CheckExistingId(player.unitId), $"{player.usreName}: unit {player.unitId}");
            var own = UnitMasterData.Get(player.unitId).classId;
            // The class may be the unit's own or one that a single class change from it reaches;
            // longer chains are not followed.
            var reachable =
                player.unitClassId == own
                || ClassChangeMasterData
                    .Instance.GetHighClassList(own)
                    .Any(change => change.highClassId == player.unitClassId);
            Assert.True(reachable, $"{player.usreName}: class {player.unitClassId} for unit {player.unitId}");
            // The cap is that of the class the player now has, not of the unit's own class.
            Assert.InRange(player.unitLevel, 1, ClassMasterData.Get(player.unitClassId).maxLevel);
            var leader = player.unitData!;
            Assert.Equal((player.unitClassId, player.unitLevel), (leader.classId, leader.level));
            Assert.NotEqual("", player.updateTime);
        }
    }
}
