namespace Vestra.Dev;

/// <summary>
/// Does, from the hub and by taps through the real scenes, what a careful new player does in the town between chapters:
/// a class change at the temple for the unit that gains most, the strongest weapons and a healing item from the storage
/// in the camp, and the repair of worn weapons at the smith's. It decides by <see cref="ErrandChoices"/>, goes only where
/// there is something to do, passes over a place that is not open yet, and never buys, sells or waits for points.
/// </summary>
/// <param name="picture">Takes a picture of a place at the moment that shows what was done there, by a short name.</param>
public sealed partial class Errands(GameHost host, Action<string>? picture = null)
{
    /// <summary>More moves than this in one place mean that the game does not take them.</summary>
    const int MostMoves = 40;

    /// <summary>What was chosen and done, a line each, in order.</summary>
    public List<string> Done { get; } = [];

    readonly HashSet<string> pictured = [];

    static UserVestraData User => UserVestraData.Get();

    /// <summary>Goes round the places from the standing hub and comes back to it.</summary>
    public void Run()
    {
        host.WaitUntil(() => HubPlaces.StandingHub() != null, "the hub to stand ready");
        // The new class may wield other weapons, which the camp then hands out, and the smith sees to them last.
        Temple();
        Camp();
        Workshop();
        if (Done.Count == 0)
            Done.Add("nothing to do in the town");
    }

    /// <summary>
    /// Taps the place's button on the hub and waits for its scene; false, and a note, while the place or the entry of it
    /// that the errand needs is locked.
    /// </summary>
    bool Visit(HubPlace place, string scene, string name, MenuUnlockMasterData.MenuType? entry = null)
    {
        if (host.Read(() => HubPlaces.StandingHub()?.OpenButton(place)) == null)
        {
            Done.Add($"the {name} is not open yet");
            return false;
        }
        if (entry is { } needed && !host.Read(() => MenuUnlockMasterData.Get.CheckUnlock(needed)))
        {
            Done.Add($"the {name} does not offer this errand yet");
            return false;
        }
        TapOn(() => HubPlaces.StandingHub()?.OpenButton(place), $"the hub's button for the {name}");
        host.WaitScene(scene);
        return true;
    }

    /// <summary>A keeper's menu of command buttons, from which an errand starts and by which it goes back to the hub.</summary>
    sealed record KeeperMenu(Func<bool> Shown, Func<List<CommonButton>> Buttons, Func<Node?> Back, string What);

    /// <summary>Waits for the menu to stand, each of its buttons waiting for a tap, and taps the errand's one.</summary>
    void OpenFromMenu(KeeperMenu menu, int button, string what)
    {
        WaitForMenu(menu);
        TapOn(() => menu.Buttons().ElementAtOrDefault(button)?.buttonSp.Node, what);
    }

    /// <summary>Waits for the menu to stand again and leaves the place for the hub.</summary>
    void LeaveMenu(KeeperMenu menu)
    {
        WaitForMenu(menu);
        TapOn(menu.Back, "the way back to the hub");
        BackToHub();
    }

    void WaitForMenu(KeeperMenu menu) =>
        Until(
            () => menu.Shown() && menu.Buttons() is { Count: > 0 } buttons && buttons.TrueForAll(each => each.isWait()),
            menu.What
        );

    /// <summary>
    /// Comes back to the hub and reads through what it has to say on the way in, such as word that a unit may now
    /// change its class, as a player taps through it.
    /// </summary>
    void BackToHub()
    {
        host.WaitScene(DefineData.SCENE_QUEST_SELECT);
        host.SettleHub();
        host.WaitUntil(() => HubPlaces.StandingHub() != null, "the hub to stand ready again");
    }

    /// <summary>Waits until a press reaches the node and it has stopped moving, then taps it.</summary>
    void TapOn(Func<Node?> find, string what)
    {
        Vector2? before = null;
        Vector2? now = null;
        host.WaitUntil(
            () =>
            {
                now = find() is { } node && node.IsAlive() ? ScreenReader.Reach(node) : null;
                var settled = now != null && before != null && Vector2.Distance(now.Value, before.Value) < 2;
                before = now;
                return settled;
            },
            $"{what} to be there to tap"
        );
        host.Tap(now!.Value);
    }

    void Until(Func<bool> condition, string what) => host.WaitUntil(condition, what);

    /// <summary>Closes the message that waits for a tap, as the autoplayer closes any.</summary>
    void CloseMessage(string what)
    {
        AutoplayMove? close = null;
        host.WaitUntil(() => (close = AutoplayPolicy.Dialog()) != null, what);
        close!.Perform(host);
    }

    /// <summary>Turns the picker's pages until the unit's tile is on the one shown, and taps it.</summary>
    void PickUnit(Func<UnitSelectManager?> picker, UnitData unit)
    {
        for (var turns = 0; ; turns++)
        {
            Until(() => picker()?.checkPause() == true, "the unit picker to stand");
            if (host.Read(() => picker()!.iconList.Exists(icon => icon.unitData == unit)))
                break;
            if (turns > host.Read(() => picker()!.pageMax))
                throw new HostFailure($"No page of the picker shows {unit.name}.\n{host.Dump()}");
            TapOn(() => picker()?.Node.FindDeep("pageButtonRight"), "the picker's next page");
        }
        TapOn(() => picker()?.iconList.Find(icon => icon.unitData == unit)?.Node, $"{unit.name}'s tile");
    }

    /// <summary>
    /// Turns the picker back to its first page, where the storage's tile stands, once a unit of a later page has been
    /// picked and the picker waits for the second of the pair.
    /// </summary>
    void TurnToFirstPage(Func<UnitSelectManager?> picker)
    {
        for (var turns = 0; ; turns++)
        {
            Until(() => picker()?.checkPause() == true, "the unit picker to stand");
            if (host.Read(() => picker()!.page) == 0)
                return;
            if (turns > host.Read(() => picker()!.pageMax))
                throw new HostFailure($"The picker never came back to its first page.\n{host.Dump()}");
            TapOn(() => picker()?.Node.FindDeep("pageButtonLeft"), "the picker's page before");
        }
    }

    /// <summary>The first moment of each kind only, which shows the first of several moves.</summary>
    void Picture(string name)
    {
        if (pictured.Add(name))
            picture?.Invoke(name);
    }
}
