/*
 * Stages the friends windows for previews: first bare FriendIcon rows built from made-up data,
 * then the live list and search windows in the tavern. The window previews run on the sample's
 * Tavern, OpenList and OpenSearch, which sign in, reach the menu and wait for the window. Several
 * continue from one another: Unit runs Menu, which runs Friends, and Found runs IdInput, which
 * runs SearchMenu. A change to an early step therefore shows in each preview that builds on it.
 */
using static Vestra.Dev.FriendsSample;

namespace Vestra.Dev;

/// <summary>The friends windows, which no scene opens, shown in the tavern against the local server's made-up players.</summary>
static class FriendsPreviews
{
    const string List = DefineData.SCENE_BAR + "#friends";
    const string Search = DefineData.SCENE_BAR + "#friend-search";

    /// <summary>A row of each tab and one of the search, the last without a leader.</summary>
    [Preview(FriendIcon.TemplatePath, Settle = 1)]
    internal static void Rows(GameHost _)
    {
        SampleData.Load();
        (string Name, int Rank, int Unit, int Tab)[] rows =
        [
            ("ミナト", 34, 3, FriendIcon.TAG_FRIEND),
            ("くるみ", 27, 6, FriendIcon.TAG_APPROVAL),
            ("歯車職人トーマ", 45, 500112, FriendIcon.TAG_REQUEST),
            ("ソラ", 12, -1, FriendIcon.TAG_NONE),
        ];
        // The index gives both the user id and the height: row 2 is P2 and stands two spaceY steps
        // from baseY.
        foreach (var (i, row) in rows.Index())
        {
            var data = new UserFriendData.Data
            {
                userId = $"P{i}",
                usreName = row.Name,
                userLevel = row.Rank,
                updateTime = "2時間前",
            };
            // A negative unit means no leader. The last row's -1 skips this block, so its unit
            // fields keep their defaults.
            if (row.Unit >= 0)
            {
                var unit = new UnitData();
                unit.createUnitData(row.Unit);
                (data.unitId, data.unitClassId, data.unitLevel, data.unitData) = (
                    row.Unit,
                    unit.classId,
                    unit.level,
                    unit
                );
            }
            var icon = FriendIcon.CreateObject(
                SampleData.Root,
                0,
                FriendPages.baseY + FriendPages.spaceY * i,
                i,
                row.Tab
            );
            icon.setMessageData(data);
            icon.open(0);
        }
    }

    [Preview(List, Settle = 1)]
    internal static void Friends(GameHost host)
    {
        Tavern(host);
        // Approves the first two of the three ids in FirstAsking, before the list opens.
        Befriend(host, 2);
        OpenList(host);
    }

    [Preview(List + "-awaiting", Settle = 1)]
    internal static void Awaiting(GameHost host)
    {
        Tavern(host);
        var window = OpenList(host);
        host.Tap(window.approvalButton!.Node);
        // OpenList returned with the window already in STATE_WAIT, so the state alone could pass
        // before the tap takes effect. The tag id shows that the tab has really changed.
        host.WaitUntil(() => window.state == FriendListWindow.STATE_WAIT && window.tagId == 1, "the awaiting tab");
    }

    [Preview(List + "-approve", Settle = 1)]
    internal static void Approve(GameHost host)
    {
        Awaiting(host);
        host.Wait(1);
        host.Tap(Row(TavernSample.Manager.friendListWindow.friendIconList, 0));
    }

    [Preview(List + "-menu", Settle = 1)]
    internal static void Menu(GameHost host)
    {
        Friends(host);
        host.Tap(Row(TavernSample.Manager.friendListWindow.friendIconList, 0));
    }

    [Preview(List + "-unit", Settle = 1.5f)]
    internal static void Unit(GameHost host)
    {
        Menu(host);
        // Menu returns right after its tap, so the menu must be up before its info button is
        // pressed.
        host.WaitUntil(
            () => TavernSample.Manager.friendListWindow.state == FriendListWindow.STATE_FRIEND_MENU_WAIT,
            "the friend menu"
        );
        host.Tap(TavernSample.Manager.friendListWindow.friendInfoButton!.Node);
    }

    [Preview(Search, Settle = 1)]
    internal static void SearchMenu(GameHost host)
    {
        Tavern(host);
        OpenSearch(host);
    }

    [Preview(Search + "-random", Settle = 1)]
    internal static void Random(GameHost host)
    {
        SearchMenu(host);
        host.Tap(TavernSample.Manager.friendSearchWindow.buttonList[0].Node);
    }

    [Preview(Search + "-id", Settle = 1)]
    internal static void IdInput(GameHost host)
    {
        SearchMenu(host);
        host.Tap(TavernSample.Manager.friendSearchWindow.buttonList[1].Node);
        // Leaves the id window time to come up before its form is tapped.
        host.Wait(0.6f);
        host.Tap(TavernSample.Manager.friendSearchWindow.inputFriendIdWindow.inputFriendIdForm.Node);
        // The digits of StrangerId, 772031596, typed in groups of three.
        host.Type("772.031.596");
    }

    [Preview(Search + "-found", Settle = 1)]
    internal static void Found(GameHost host)
    {
        IdInput(host);
        host.Tap(TavernSample.Manager.friendSearchWindow.inputFriendIdWindow.decisionButton!.Node);
        // The result arrives some time after the tap, so this holds until the question about
        // sending a request is on screen.
        host.WaitText("フレンド申請しますか？");
    }
}
