namespace Vestra.Dev;

// What the monkey checks between its moves: the line's exchanges, a screen that leads nowhere, and the holdings.
public sealed partial class Monkey
{
    void Watch()
    {
        TakeExchanges();
        var deliveries = host.Line.Delivered();
        foreach (var delivery in deliveries.Skip(deliveriesSeen))
            if (delivery.Changed != null)
                throw Failed(
                    $"A late copy of {delivery.Path}, which the server had already been given, changed what it holds "
                        + $"for the player:\n{delivery.Changed}"
                );
        deliveriesSeen = deliveries.Count;
        host.Read(() =>
        {
            WatchNewGame();
            WatchResume();
            WatchScreen();
            WatchHoldings();
            return 0;
        });
        CheckNotice(atEnd: false);
    }

    /// <summary>Counts the exchanges that have passed the line since the last look, and keeps the latest for a report.</summary>
    void TakeExchanges()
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
            // A set that the server refused and did not answer with its own leaves the two apart, as they were before.
            saveArrived |= exchange.Arrived && exchange.SavesAgree;
            WatchRefusal(exchange);
        }
    }

    /// <summary>
    /// Once the game has left the title after a damaging kill and had some time on the next scene, it must have said
    /// what it did about the damage, unless the file only had an unusual form.
    /// </summary>
    void CheckNotice(bool atEnd)
    {
        if (damaged is not { } seen || seen.Damage.Rule is not (DamageRule.Say or DamageRule.ReadWholeOrSay))
            return;
        // The title reads the files, and may take its time over a download.
        var due = seen.LeftTitleAt is { } left
            ? left + SecondsToSpeak * Clock.FramesPerSecond
            : seen.RestartedAt + SecondsOnTitle * Clock.FramesPerSecond;
        var hadTime = Frames >= due;
        if (!hadTime && !atEnd)
            return;
        damaged = null;
        // A game cut short before that has met the damage only if it has left the title.
        if (!hadTime && seen.LeftTitleAt == null)
            return;
        if ((seen.Damage.Rule == DamageRule.ReadWholeOrSay && seen.ReadWhole) || NoticesSince(seen).Count > 0)
            return;
        throw Failed(
            $"After {seen.Damage.What}, the game went on without a word about it"
                + (seen.ReadWhole ? "" : ", though it did not read back every stored key")
                + $": no notice, and no line starting \"{Notices.LogPrefix}\" in the log."
        );
    }

    /// <summary>
    /// A damaged suspend record is refused whole: the battle that the title takes up from it must not play on, and
    /// nothing of it may reach the server, until the player is back on the hub or begins another stage.
    /// </summary>
    void WatchRefusal(LineExchange exchange)
    {
        if (damaged is not { Damage.Rule: DamageRule.NotResumed } seen)
            return;
        // A copy that the line held back is not the game's doing.
        if (exchange.Fault is LineFault.Redelivered)
            return;
        if (exchange.Path.EndsWith("/exec_quest/begin"))
            damaged = null;
        else if (exchange.Path.EndsWith("/exec_quest/finish") && exchange.Fault != LineFault.Unsent)
            throw Failed($"After {seen.Damage.What}, the battle taken up from it sent its end to the server.");
    }

    void WatchResume()
    {
        if (damaged is not { Damage.Rule: DamageRule.NotResumed } seen)
            return;
        if (Scenes.Current == DefineData.SCENE_QUEST_SELECT)
            damaged = null;
        else if (
            Scenes
                .FindAll<BattleMapController>()
                .Exists(battle => battle.IsRunning && battle.interruptFlag == BattleMapController.RESUME_REPLAYING)
        )
            throw Failed(
                $"After {seen.Damage.What}, the title took the suspended battle up again and it plays on, where a "
                    + "record that the game did not write should be refused whole."
            );
    }

    /// <summary>What the game has said since the damaging restart.</summary>
    List<string> NoticesSince(Damaged damage) =>
        [
            .. damage.SaidAtStart,
            .. host
                .Logged.Skip(damage.LogMark)
                .Where(entry => entry.Text.StartsWith(Notices.LogPrefix))
                .Select(entry => entry.Text[Notices.LogPrefix.Length..]),
        ];

    void WatchScreen()
    {
        var texts = string.Join("\n", ScreenReader.Texts().Select(shown => shown.Text));
        var downloaded = Scenes.FindAll<AssetBundleManager>().Sum(bundles => (long)bundles.downloadNum);
        if (screen.Look(Frames, Scenes.Current, texts, ScreenReader.Targets().Count > 0, downloaded) is { } reason)
            throw Stuck(reason);
    }

    /// <summary>How long the game may take, after the title, to say what it did about a damaged file.</summary>
    const float SecondsToSpeak = 20;

    /// <summary>How long the game may take on the title to say it, even if it has not left: it reads its files there.</summary>
    const float SecondsOnTitle = 180;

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
        var next = LeftTitleFor();
        if (next != null && damaged is { LeftTitleAt: null } fresh)
            damaged = fresh with { LeftTitleAt = Frames };
        if (beforeKill is { } before && next != null)
        {
            beforeKill = null;
            if (accountLost is { } lost)
            {
                accountLost = null;
                CheckSetAside(before.UserId, lost);
            }
            // Until its first save, the device holds a first unit that the title gave it and the server has not seen.
            else if (before.Server is { Units.Count: > 0 } held)
            {
                if (before.UserId != user)
                    throw Failed(
                        $"The save was lost: before the kill the device played account {before.UserId} "
                            + $"({held}), and after it account {user}."
                    );
                Report.KillsChecked++;
                // A suspended battle goes on with what it had won and spent so far; only units may not go missing. A
                // notice's gift that the device took before the kill and no save set has confirmed is the device's too.
                Compare(
                    held.WithGifts(before.Owed),
                    "server before the kill, with the gifts it still owes",
                    unitsOnly: next == DefineData.SCENE_BATTLE_FIELD
                );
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

    /// <summary>
    /// The title offers a new game only to a device without an account. The offer stands until it is answered, and the
    /// watch comes between each frame and the next move, so it cannot be missed.
    /// </summary>
    void WatchNewGame()
    {
        if (returning == null || !OffersNewGame())
            return;
        if (accountLost is { } lost)
            CheckSetAside(returning, lost);
        else
            throw Failed(
                $"The save was lost: the title offers a new game to the player of account {returning}"
                    + (damaged == null ? "." : $", after {damaged.Damage.What}.")
            );
        (returning, beforeKill, accountLost) = (null, null, null);
    }

    static bool OffersNewGame() =>
        Scenes
            .FindAll<SceneTitleManager>()
            .Exists(title => title.IsRunning && title.state == SceneTitleManager.STATE_INIT_CONFIRM);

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

    /// <summary>
    /// A server that has lost the account no longer knows the device: the game may start afresh, but only once it has
    /// set the old save aside whole and said so.
    /// </summary>
    void CheckSetAside(string userId, Damaged damage)
    {
        var folder = host.Runtime.Options.ProfileFolder;
        var kept = Directory
            .GetFiles(folder, "prefs.json?*")
            .Where(path => !path.EndsWith(".backup"))
            .Where(path => File.ReadAllText(path).Replace("\\\"", "\"").Contains($"\"userId\":\"{userId}\""))
            .Select(Path.GetFileName)
            .ToList();
        var said = NoticesSince(damage);
        if (kept.Count == 0 || said.Count == 0)
            throw Failed(
                $"The save was lost: after {damage.Damage.What}, "
                    + (
                        kept.Count == 0
                            ? $"no copy beside prefs.json holds account {userId}"
                            : $"{string.Join(", ", kept)} holds it"
                    )
                    + (said.Count == 0 ? " and the game said nothing." : $"; the game said: {string.Join(" / ", said)}")
            );
    }

    MonkeyFailure Stuck(string reason) => Failed($"Stuck: {reason}");

    MonkeyFailure Failed(string reason) => new($"{reason}\nThe last exchanges:\n  " + string.Join("\n  ", recent));
}

/// <summary>What a kill damaged, where the log stood at the restart, and when the game left the title.</summary>
sealed record Damaged(ProfileDamage Damage, int LogMark, int RestartedAt, int? LeftTitleAt = null)
{
    /// <summary>The notices waiting as the new run began, and the line of a refused start.</summary>
    public List<string> SaidAtStart { get; init; } = [];

    /// <summary>The game read back every key of its store as it had been stored.</summary>
    public bool ReadWhole { get; init; }
}

/// <summary>A check of the monkey's failed.</summary>
public sealed class MonkeyFailure(string reason) : Exception(reason);
