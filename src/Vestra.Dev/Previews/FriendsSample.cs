namespace Vestra.Dev;

/// <summary>
/// The friends windows in the tavern, where nothing opens them: the sample opens them from the tavern's friends states,
/// as a scene would. Tests, previews and scripts share it.
/// </summary>
public static class FriendsSample
{
    /// <summary>The made-up players who ask a new account first, by user id.</summary>
    public static readonly string[] FirstAsking = ["P318204657", "P504771238", "P129958403"];

    /// <summary>A player whom no new account knows, by friend id and name.</summary>
    public const string StrangerId = "772031596";
    public const string StrangerName = "ソラ";

    /// <summary>Signs in and waits in the tavern's main menu.</summary>
    public static SceneBarManager Tavern(GameHost host)
    {
        host.SignIn();
        host.GoTo(DefineData.SCENE_BAR);
        return TavernSample.MainMenu(host);
    }

    /// <summary>Approves the first requests on the server, so that the account has friends before the list opens.</summary>
    public static void Befriend(GameHost host, int count)
    {
        host.Request(ConnectObject.CONNECT_ID_GET_FRIEND_APPROVAL_LIST);
        foreach (var id in FirstAsking.Take(count))
        {
            ConnectObject.targetUserId = id;
            if (!host.Request(ConnectObject.CONNECT_ID_EXEC_FRIEND_REQUEST_OK).Succeeded)
                throw new HostFailure($"The server did not approve {id}.");
        }
    }

    public static FriendListWindow OpenList(GameHost host)
    {
        var manager = BackToMenu(host);
        host.Read(() =>
        {
            manager.SetState(SceneBarManager.State.FRIEND);
            manager.friendListWindow.open();
            return 0;
        });
        host.WaitUntil(() => manager.friendListWindow.state == FriendListWindow.STATE_WAIT, "the friends list");
        host.Wait(0.6f);
        return manager.friendListWindow;
    }

    public static FriendSearchWindow OpenSearch(GameHost host)
    {
        var manager = BackToMenu(host);
        host.Read(() =>
        {
            manager.SetState(SceneBarManager.State.FRIEND_SEARCH);
            manager.friendSearchWindow.open();
            return 0;
        });
        host.WaitUntil(() => manager.friendSearchWindow.state == FriendSearchWindow.STATE_WAIT, "the friends search");
        host.Wait(1);
        return manager.friendSearchWindow;
    }

    /// <summary>A friends state that a closed window has left goes back to the hostess's menu, as her back button does.</summary>
    static SceneBarManager BackToMenu(GameHost host)
    {
        var manager = TavernSample.Manager;
        if (manager.state is SceneBarManager.State.FRIEND or SceneBarManager.State.FRIEND_SEARCH)
        {
            if (!manager.friendListWindow.checkFinish() || !manager.friendSearchWindow.checkFinish())
                throw new HostFailure("A friends window is still open.");
            host.Read(() =>
            {
                manager.OnButtonBack(manager.Node);
                return 0;
            });
        }
        return TavernSample.MainMenu(host);
    }

    /// <summary>The plate of a shown row.</summary>
    public static Node Row(List<FriendIcon> rows, int index) => rows[index].windowObject;
}
