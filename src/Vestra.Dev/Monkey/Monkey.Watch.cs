namespace Vestra.Dev;

// What the monkey checks between its moves: the line's exchanges, a screen that leads nowhere, and the holdings.
public sealed partial class Monkey
{
    void Watch()
    {
        foreach (var exchange in host.Line.TakePassed())
        {
            Report.Exchanges++;
            if (!exchange.Path.StartsWith("/AssetBundles"))
                recent.Enqueue($"{Seconds:0.0} s {exchange}");
            if (recent.Count > RecentExchanges)
                recent.Dequeue();
            if (exchange.Fault != LineFault.None)
                faults[exchange.Fault] = faults.GetValueOrDefault(exchange.Fault) + 1;
            if (exchange.Path.EndsWith("/exec_quest/begin") && exchange.Arrived)
                Report.StagesBegun++;
            saveArrived |= exchange.CarriesSave && exchange.Arrived;
        }
        host.Read(() =>
        {
            WatchScreen();
            WatchHoldings();
            return 0;
        });
    }

    void WatchScreen()
    {
        var texts = string.Join("\n", ScreenReader.Texts().Select(shown => shown.Text));
        var downloaded = Scenes.FindAll<AssetBundleManager>().Sum(bundles => (long)bundles.downloadNum);
        if (screen.Look(Frames, Scenes.Current, texts, ScreenReader.Targets().Count > 0, downloaded) is { } reason)
            throw Stuck(reason);
    }

    /// <summary>
    /// Once no request is under way: after a kill, as soon as the title has passed and before anything is played, the
    /// device must hold what the server had stored before the kill; after a save, on the hub, what the server stored. A
    /// battle holds its own roster and hand items until it ends.
    /// </summary>
    void WatchHoldings()
    {
        if (!host.Line.IsIdle || Scenes.FindAll<ConnectObject>().Exists(request => request.IsRunning))
            return;
        var user = UserVestraData.Get().userId;
        if (beforeKill is { } before && LeftTitleFor() is { } next)
        {
            beforeKill = null;
            // Until its first save, the device holds a first unit that the title gave it and the server has not seen.
            if (before.UserId == user && before.Server.Units.Count > 0)
            {
                Report.KillsChecked++;
                // A suspended battle goes on with what it had won and spent so far; only units may not go missing.
                Compare(before.Server, "server before the kill", unitsOnly: next == DefineData.SCENE_BATTLE_FIELD);
            }
        }
        if (
            saveArrived
            && Scenes.Current == DefineData.SCENE_QUEST_SELECT
            && Holdings.OfServer(host.Server, user) is { } stored
        )
        {
            saveArrived = false;
            Report.SavesChecked++;
            Compare(stored, "server");
        }
    }

    /// <summary>The hub or the battle field, when the title has just handed over to it and nothing there has run yet.</summary>
    static string? LeftTitleFor() =>
        Scenes.Current == SceneTransition.SceneName
        && SceneTransition.prevScene == DefineData.SCENE_TITLE
        && SceneTransition.nextScene is DefineData.SCENE_QUEST_SELECT or DefineData.SCENE_BATTLE_FIELD
            ? SceneTransition.nextScene
            : null;

    void Compare(Holdings stored, string server, bool unitsOnly = false)
    {
        var device = Holdings.OfDevice();
        var differences = device.Against(stored, "device", server);
        if (unitsOnly)
            differences.RemoveAll(line => !line.EndsWith("not on the device") && !line.Contains("data id"));
        if (differences.Count > 0)
            throw new MonkeyFailure(
                $"The device ({device}) and the {server} ({stored}) disagree:\n  "
                    + string.Join("\n  ", differences)
                    + "\nThe last exchanges:\n  "
                    + string.Join("\n  ", recent)
            );
    }

    MonkeyFailure Stuck(string reason) =>
        new($"Stuck: {reason}\nThe last exchanges:\n  " + string.Join("\n  ", recent));
}

/// <summary>A check of the monkey's failed.</summary>
public sealed class MonkeyFailure(string reason) : Exception(reason);
