/*
 * Drives the tavern's friend list and friend search windows by taps, and checks their rows, labels
 * and states and the requests the local server has logged. Each test calls Tavern() first, which
 * opens an account and brings up the main menu, and only then lets FriendsSample open a window
 * from it. From there it goes tap by tap: after each step that changes the window it waits for a
 * state constant or a fixed time before it reads anything. WaitList, Answer and Search hold the
 * steps that repeat. Bare STATE_ names belong to FriendListWindow; those of the other windows are
 * written with their class.
 */
using static Vestra.Game.FriendListWindow;

namespace Vestra.Tests;

/// <summary>
/// The friends windows in the tavern, by taps against the local server's made-up players: answering the requests that
/// wait, a friend's menu, the pages, and the search by id and at random.
/// </summary>
public sealed class FriendsWindowTests : IDisposable
{
    const string Minato = "ミナト";
    const string Kurumi = "くるみ";
    const string Toma = "歯車職人トーマ";

    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    static UserFriendData Friends => UserFriendData.Get();

    /// <summary>
    /// The slash and the match on the end keep longer names apart: "get_friend" counts
    /// ".../get_friend" but not ".../get_friend_request_list". The log only grows with what a test
    /// does, so compare a count taken before a step with one taken after it.
    /// </summary>
    int Requests(string path) => host.Server.Requests.Count(request => request.EndsWith("/" + path));

    /// <summary>
    /// The account has to exist before the scene loads. Tests that need friends call Befriend after
    /// this and before they open the list.
    /// </summary>
    SceneBarManager Tavern()
    {
        host.OpenAccount();
        host.LoadScene(DefineData.SCENE_BAR);
        return TavernSample.MainMenu(host);
    }

    /// <summary>Waits for the list to stand on a tab with its rows in.</summary>
    void WaitList(FriendListWindow window, int tab)
    {
        // The tab is checked along with the state, because right after a tap on another tab the
        // window can still stand in STATE_WAIT on the tab being left.
        host.WaitUntil(
            () => window.state == STATE_WAIT && window.tagId == tab,
            $"tab {tab}; the window is in {window.state} on tab {window.tagId}"
        );
        host.Wait(0.6f);
    }

    /// <summary>
    /// Names come in row order, so the assertions check the order of the rows as well as who is in
    /// them.
    /// </summary>
    string[] Names(FriendListWindow window) => [.. window.friendIconList.Select(row => row.data.usreName)];

    /// <summary>
    /// The question may be just the first part of the text on screen: the same denial is awaited
    /// once bare and once with a blank line and the player's name after it. Passing the name also
    /// proves that the tapped row is the one being asked about.
    /// </summary>
    void Answer(string question, string choice)
    {
        host.WaitText(question);
        host.Wait(0.5f);
        host.Tap(choice);
    }

    [Fact]
    public void TheRequestsWaitingAreApprovedOrDeniedAndAFriendIsRemovedFromItsMenu()
    {
        Tavern();
        var window = FriendsSample.OpenList(host);
        // A new account has no friends, so the first tab starts without rows.
        Assert.Empty(window.friendIconList);

        // The tab shown asks nothing again.
        var lists = Requests("get_friend");
        host.Tap(window.friendButton!.Node);
        host.Wait(0.5f);
        // Equal counts show that no request went out, and STATE_WAIT that the tap did not start a
        // reload.
        Assert.Equal((lists, STATE_WAIT), (Requests("get_friend"), window.state));

        host.Tap(window.approvalButton!.Node);
        WaitList(window, FriendIcon.TAG_APPROVAL);
        Assert.Equal([Minato, Kurumi, Toma], Names(window));

        // Row 0 is Minato. Once approved he leaves this tab, the others move up, and row 1 below
        // is then Toma.
        host.Tap(FriendsSample.Row(window.friendIconList, 0));
        Answer("フレンド申請を承認しますか？", "はい");
        WaitList(window, FriendIcon.TAG_APPROVAL);
        Assert.Equal([Kurumi, Toma], Names(window));

        // A no to the approval asks whether to deny, and a no there goes back to the list as it was.
        host.Tap(FriendsSample.Row(window.friendIconList, 1));
        Answer("フレンド申請を承認しますか？", "いいえ");
        Answer("フレンド申請を拒否しますか？", "いいえ");
        WaitList(window, FriendIcon.TAG_APPROVAL);
        Assert.Equal([Kurumi, Toma], Names(window));
        host.Tap(FriendsSample.Row(window.friendIconList, 1));
        Answer("フレンド申請を承認しますか？", "いいえ");
        Answer($"フレンド申請を拒否しますか？\n\n{Toma}", "はい");
        WaitList(window, FriendIcon.TAG_APPROVAL);
        Assert.Equal([Kurumi], Names(window));

        // Minato, approved above, must now be the only friend; Toma was denied and Kurumi still
        // waits.
        host.Tap(window.friendButton!.Node);
        WaitList(window, FriendIcon.TAG_FRIEND);
        Assert.Equal([Minato], Names(window));
        host.Tap(FriendsSample.Row(window.friendIconList, 0));
        host.WaitUntil(() => window.state == STATE_FRIEND_MENU_WAIT, "the friend menu");
        host.Tap(window.friendDeleteButton!.Node);
        // A no here leads back to the friend's menu, not to the list, so the delete button can be
        // tapped again without choosing the row anew.
        Answer("フレンドを解除しますか？", "いいえ");
        host.WaitUntil(() => window.state == STATE_FRIEND_MENU_WAIT, "the friend menu again");
        host.Tap(window.friendDeleteButton!.Node);
        Answer($"フレンドを解除しますか？\n\n{Minato}", "はい");
        WaitList(window, FriendIcon.TAG_FRIEND);
        Assert.Empty(window.friendIconList);

        host.Tap(window.backButton!.Node);
        host.WaitUntil(window.checkFinish, "the list to close");
        Assert.False(host.Shows("承認待ち"));
    }

    [Fact]
    public void AFriendsLeaderOpensInFullFromTheMenuAndTheMenuComesBack()
    {
        var manager = Tavern();
        FriendsSample.Befriend(host, 1);
        // The older header, where a scene has it, names the tab and goes while the detail is shown.
        var header = host.Read(() => UserStatusWindow.Layout().Spawn(manager.Node.Parent!).Require<UserStatusWindow>());
        // The header has to be set before the list opens, since opening is what writes the tab's
        // name into it.
        manager.friendListWindow.userStatusWindow = header;
        var window = FriendsSample.OpenList(host);
        Assert.Equal("フレンド", header.subTitleText);
        host.Tap(FriendsSample.Row(window.friendIconList, 0));
        host.WaitUntil(() => window.state == STATE_FRIEND_MENU_WAIT, "the friend menu");
        host.Tap(window.friendInfoButton!.Node);
        // Two states are in play: the detail window reaches its own STATE_WAIT while the list that
        // opened it stays in STATE_UNIT_DETAIL.
        host.WaitUntil(() => window.uiUnitDetailInfoWindow.state == UiUnitDetailInfoWindow.STATE_WAIT, "the detail");

        Assert.Equal(STATE_UNIT_DETAIL, window.state);
        Assert.Equal(
            (3, 1011, 24),
            (window.detail.unitData!.unitId, window.detail.unitData.classId, window.detail.unitData.level)
        );
        Assert.True(host.Shows("テンプルナイト"));
        Assert.False(header.Node.Active);

        // Closed by a direct call instead of a tap; the list must notice this by itself and return
        // to its menu.
        window.uiUnitDetailInfoWindow.close();
        host.WaitUntil(() => window.state == STATE_FRIEND_MENU_WAIT, "the friend menu after the detail");
        // The figure has to be destroyed, not just hidden, or each look at a leader would leave
        // one behind.
        Assert.False(window.detail.unitObject.IsAlive());
        Assert.True(header.Node.Active);

        // The back button closes the list from the menu too, and takes the menu's pieces with it.
        host.Tap(window.backButton!.Node);
        host.WaitUntil(window.checkFinish, "the list to close");
        Assert.False(window.friendMenuWindow.Active);
        Assert.Null(window.friendInfoButton);
        Assert.False(host.Shows("情報を見る"));
    }

    /// <summary>Thirteen friends, the last without a leader, put into the list that the server gave.</summary>
    static void ThirteenFriends(FriendListWindow window)
    {
        // The first friend serves as the pattern for the copies F0 to F11, so it must be read
        // before Clear empties the list. F12 is built from nothing and so carries no leader.
        var friend = Friends.listFriend.Count > 0 ? Friends.listFriend[0] : default;
        Friends.listFriend.Clear();
        for (var i = 0; i < 13; i++)
            Friends.addFriend(
                i < 12
                    ? friend with
                    {
                        usreName = $"F{i}",
                    }
                    : new()
                    {
                        userId = "P0",
                        usreName = "F12",
                        userLevel = 1,
                    }
            );
        // The list was changed behind the window's back; entering STATE_WAIT again makes it count
        // its pages and build its rows anew.
        window.SetState(STATE_WAIT);
    }

    [Fact]
    public void ThirteenFriendsTakeThreePagesThatTurnRoundAndARowWithoutALeaderIgnoresItsFace()
    {
        Tavern();
        FriendsSample.Befriend(host, 1);
        var window = FriendsSample.OpenList(host);
        // Read wants a function with a result, so the 0 only satisfies the signature.
        host.Read(() =>
        {
            ThirteenFriends(window);
            return 0;
        });
        host.Wait(0.6f);
        // Six rows go on a page, so 13 friends make 6 + 6 + 1, three pages. The page field counts
        // from 0 and the label from 1, which is why page 0 reads 1/3.
        Assert.Equal((0, 3, 6), (window.page, window.pageMax, window.friendIconList.Count));
        Assert.True(host.Shows("ページ切替 1/3"));

        var left = window.pageObject.Child("pageButtonLeft");
        // Left from page 0 wraps to page 2, which holds the 13 - 12 = 1 friend that remains.
        host.Tap(left);
        host.Wait(0.6f);
        Assert.Equal((2, 1), (window.page, window.friendIconList.Count));
        Assert.True(host.Shows("ページ切替 3/3"));
        host.Tap(window.pageObject.Child("pageButtonRight"));
        host.Wait(0.6f);
        Assert.Equal((0, 6), (window.page, window.friendIconList.Count));

        // On the last page the one row is the thirteenth friend, whose face has no unit to show.
        host.Tap(left);
        host.Wait(0.6f);
        host.Tap(window.friendIconList[0].charaIcon.Node);
        host.Wait(0.3f);
        Assert.Equal(STATE_WAIT, window.state);
        // Only the face is dead on such a row; a tap on the row itself still opens the menu.
        host.Tap(FriendsSample.Row(window.friendIconList, 0));
        host.WaitUntil(() => window.state == STATE_FRIEND_MENU_WAIT, "the friend menu");
        Assert.Equal("F12", window.selectFriend.usreName);
    }

    [Fact]
    public void SixFriendsOrFewerDoNotTurnThePage()
    {
        Tavern();
        FriendsSample.Befriend(host, 3);
        var window = FriendsSample.OpenList(host);
        // ToList takes a copy, so the comparison below is with the rows from before the tap. Three
        // friends make one page, and the tap must keep the same row objects alive instead of
        // building equal ones.
        var rows = window.friendIconList.ToList();
        host.Tap(window.pageObject.Child("pageButtonRight"));
        host.Wait(0.6f);
        Assert.Equal((0, 1), (window.page, window.pageMax));
        Assert.Equal(rows, window.friendIconList);
        Assert.All(rows, row => Assert.True(row.IsAlive()));
    }

    [Fact]
    public void ASearchByAnUnknownIdIsRefusedAndAKnownOneSendsARequest()
    {
        Tavern();
        var search = FriendsSample.OpenSearch(host);

        Search(search, "123.456.789");
        host.Dismiss("見つかりませんでした。");
        host.WaitUntil(() => search.state == FriendSearchWindow.STATE_WAIT, "the search menu after the refusal");

        Search(search, "772.031.596");
        Answer("フレンド申請しますか？", "はい");
        host.WaitUntil(() => search.state == FriendSearchWindow.STATE_WAIT, "the search menu after the request");
        // The typed dots are dropped and a P goes in front: 772.031.596 becomes P772031596. The
        // next search types its id without dots, so both forms are covered.
        Assert.Equal("P772031596", search.selectFriend.userId);

        // One who has asked the player first: the server says why not, and the search goes back to its menu.
        Search(search, "318204657");
        Answer("フレンド申請しますか？", "はい");
        host.Dismiss("フレンド申請が届いています。");
        host.WaitUntil(() => search.state == FriendSearchWindow.STATE_WAIT, "the search menu");
    }

    /// <summary>
    /// Needs the search window in its STATE_WAIT. The popup must show its "no id" text each time,
    /// so an id typed in an earlier search may not linger in it.
    /// </summary>
    void Search(FriendSearchWindow search, string id)
    {
        host.Tap(search.buttonList[1].Node);
        var popup = search.inputFriendIdWindow;
        host.WaitUntil(() => popup.state == InputFriendIdWindow.STATE_INPUT, "the id popup");
        Assert.True(host.Shows(InputFriendIdWindow.NO_FRIEND_ID));
        host.Tap(popup.inputFriendIdForm.Node);
        host.Type(id);
        host.Tap(popup.decisionButton!.Node);
    }

    [Fact]
    public void TheRandomListAsksBeforeARequestAndANoGoesBackToTheList()
    {
        Tavern();
        var search = FriendsSample.OpenSearch(host);
        host.Tap(search.buttonList[0].Node);
        host.WaitUntil(() => search.state == FriendSearchWindow.STATE_USER_LIST, "the random list");
        host.Wait(0.6f);
        Assert.Equal((2, 6), (search.pageMax, search.friendIconList.Count));
        // Kept before any tap, because the last assertion needs the id after the list has closed.
        var chosen = search.friendIconList[2].data;

        host.Tap(FriendsSample.Row(search.friendIconList, 2));
        Answer($"フレンド申請しますか？\n\n{chosen.usreName} Rank.{chosen.userLevel}", "いいえ");
        host.WaitUntil(() => search.state == FriendSearchWindow.STATE_USER_LIST, "the list again");
        host.Tap(FriendsSample.Row(search.friendIconList, 2));
        Answer("フレンド申請しますか？", "はい");
        host.WaitUntil(() => search.state == FriendSearchWindow.STATE_WAIT, "the menu after the request");

        host.Tap(search.backButton!.Node);
        host.WaitUntil(search.checkFinish, "the search to close");
        // Emptying the local data first means that the player found below can only have come from
        // the server's answer, which Take puts into listRequest.
        Friends.clear();
        var requested = host.Request(ConnectObject.CONNECT_ID_GET_FRIEND_REQUEST_LIST);
        FriendReply.Take(requested);
        Assert.Equal([chosen.userId], Friends.listRequest.Select(player => player.userId));
    }
}
