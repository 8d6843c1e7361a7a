using System.Text.RegularExpressions;

namespace Vestra.Dev;

// What the monkey checks between its moves: the line's exchanges, a screen that leads nowhere, and the holdings.
public sealed partial class Monkey
{
    void Watch()
    {
        foreach (var exchange in host.Line.TakePassed())
        {
            Report.Exchanges++;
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
        var scene = Scenes.Current;
        if (scene != visit.Scene)
            visit = (scene, Frames);
        else if (Frames - visit.Since > MostSecondsInScene * Clock.FramesPerSecond)
            throw Stuck($"The visit to {scene} has lasted {MostSecondsInScene / 60:0} minutes.");

        if (ScreenReader.Targets().Count > 0)
            untappableSince = -1;
        else if (untappableSince < 0)
            untappableSince = Frames;
        else if (Frames - untappableSince > MostSecondsUntappable * Clock.FramesPerSecond)
            throw Stuck($"Nothing could be tapped for {MostSecondsUntappable:0} s.");

        // Counters and clocks tick on a screen that is otherwise the same.
        var signature = scene + "\n" + Regex.Replace(string.Join("\n", ScreenReader.Texts().Select(shown => shown.Text)), "[0-9]", "");
        if (signature != unchanged.Signature)
            unchanged = (signature, Frames);
        else if (Frames - unchanged.Since > MostSecondsUnchanged * Clock.FramesPerSecond)
            throw Stuck($"The screen has not changed for {MostSecondsUnchanged:0} s, whatever was tapped.");
    }

    /// <summary>
    /// Once no request is under way: after a save, the device must hold what the server stored; after a kill, once the
    /// title is passed, what the server had stored before it.
    /// </summary>
    void WatchHoldings()
    {
        if (!host.Line.IsIdle || Scenes.FindAll<ConnectObject>().Exists(request => request.IsRunning))
            return;
        var user = UserVestraData.Get().userId;
        if (beforeKill is { } before && Scenes.Current is DefineData.SCENE_QUEST_SELECT or DefineData.SCENE_BATTLE_FIELD)
        {
            beforeKill = null;
            if (before.UserId == user)
            {
                Report.KillsChecked++;
                Compare(before.Server, "server before the kill");
            }
        }
        if (saveArrived && Holdings.OfServer(host.Server, user) is { } stored)
        {
            saveArrived = false;
            Report.SavesChecked++;
            Compare(stored, "server");
        }
    }

    void Compare(Holdings stored, string server)
    {
        var device = Holdings.OfDevice();
        if (device.Against(stored, "device", server) is { Count: > 0 } differences)
            throw new MonkeyFailure(
                $"The device ({device}) and the {server} ({stored}) disagree:\n  " + string.Join("\n  ", differences)
            );
    }

    MonkeyFailure Stuck(string reason) => new($"Stuck: {reason}");
}

/// <summary>A check of the monkey's failed.</summary>
public sealed class MonkeyFailure(string reason) : Exception(reason);
