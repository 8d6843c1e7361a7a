using System.Globalization;
using System.Text;

namespace Vestra.Dev;

/// <summary>
/// Plays the game from a fresh profile with random taps, drags and keys, mixed with enough purposeful play to get through
/// stages, and kills and restarts it now and then. It stops at the first exception or missing asset, at a screen that
/// leads nowhere, and at a unit, item or coin that the device and the server's stored account disagree on after a save
/// or across a kill. The run is repeatable: the same options play the same game.
/// </summary>
public sealed partial class Monkey(MonkeyOptions options)
{
    /// <summary>The exchanges that a failure of the holdings lists.</summary>
    const int RecentExchanges = 16;

    /// <summary>The longest pause after a random move, in frames.</summary>
    const int LongestPause = 20;

    /// <summary>The longest pause after a purposeful move: a player who knows what to do next reads and taps on briskly.</summary>
    const int LongestPurposefulPause = 8;

    /// <summary>The longest wait before looking again at a game that is busy.</summary>
    const int Glance = 6;

    /// <summary>The chance at each step in the awaited scene that a due kill falls then.</summary>
    const double KillChanceInScene = 0.05;

    readonly Random random = new(options.Seed);
    readonly List<string> script = [];
    readonly Dictionary<LineFault, int> faults = [];
    readonly Queue<string> recent = [];
    GameHost host = null!;
    int framesBefore;

    readonly ScreenWatch screen = new();

    bool saveArrived;

    /// <summary>What the server held at the last kill, with the gifts that it owed then.</summary>
    (Holdings? Server, string UserId, List<(int Index, int Type, int Id, int Count)> Owed)? beforeKill;

    /// <summary>The account of a player who has registered and named themselves, whom the title must not take for new.</summary>
    string? returning;

    /// <summary>The damage of the last kill, until the game has had its chance to say what it did about it.</summary>
    Damaged? damaged;

    /// <summary>The damage that took the server's account away, until the watch has seen the save set aside for it.</summary>
    Damaged? accountLost;

    /// <summary>Of the line's deliveries, those that the watch has seen.</summary>
    int deliveriesSeen;

    /// <summary>Where the deliveries to the account that the audit follows begin: a lost database starts it afresh.</summary>
    int auditFrom;

    /// <summary>What the account held when the run took up a save made by play; null for a fresh profile.</summary>
    ServerAudit.AuditStart? start;

    public MonkeyReport Report { get; } = new();

    int Frames => framesBefore + host.Runtime.Frame;

    float Seconds => Frames / (float)Clock.FramesPerSecond;

    /// <summary>Plays the run; the report says how it went, and names the failure if there was one.</summary>
    public MonkeyReport Run()
    {
        using var run = new GameHost(
            new()
            {
                Seed = options.Seed,
                Faults = options.Faults ? options.Seed : null,
                Redelivers = options.Late,
            }
        );
        host = run;
        host.Line.Witness = () => StoredRecords.AllHoldings(host.Server);
        var total = (int)(options.Minutes * 60 * Clock.FramesPerSecond);
        var kills = new Queue<int>(
            Enumerable.Range(0, options.Kills).Select(_ => random.Next(total / 20, total * 19 / 20)).Order()
        );
        var hands = new MonkeyHands(random);
        var purpose = new MonkeyPurpose(host, random);
        try
        {
            TakeUpSave();
            host.Launch();
            if (options.From != null || options.Chapter != null)
            {
                var user = host.Read(() => UserVestraData.Get().userId);
                (start, returning) = (ServerAudit.AuditStart.Of(host.Server, user), user);
            }
            while (Frames < total)
            {
                var scene = host.Read(() => Scenes.Current);
                if (kills.TryPeek(out var due) && ((due <= Frames && KillFallsIn(scene)) || KillsInTheInbox()))
                {
                    kills.Dequeue();
                    Restart(TimeSpan.FromSeconds(random.Next(0, 600)), killed: true);
                    continue;
                }
                if (options.Kills > 0 && (KillsInTheForest() || KillsInTheTavern()))
                {
                    Restart(TimeSpan.FromSeconds(random.Next(0, 600)), killed: true);
                    continue;
                }
                if (host.Read(() => Device.QuitRequested))
                {
                    Restart(TimeSpan.FromSeconds(random.Next(0, 60)), killed: false);
                    continue;
                }
                var whim = random.NextDouble() < Whim(scene);
                var move = host.Read(() => whim ? hands.Next() : purpose.Next());
                // While the game is busy and nothing needs doing, the monkey lets it be.
                if (move != null)
                {
                    Report.Steps++;
                    Report.Scenes.Add(scene);
                    script.Add($"# step {Report.Steps} at {Seconds:0.0} s in {scene}: {move.Reason}");
                    script.AddRange(move.ScriptLines());
                    move.Perform(host);
                }
                var pause = random.Next(
                    1,
                    (
                        whim ? LongestPause
                        : move != null ? LongestPurposefulPause
                        : Glance
                    ) + 1
                );
                if (kills.TryPeek(out var next) && next > Frames)
                    pause = Math.Min(pause, next - Frames);
                script.Add(Pause(pause));
                host.Step(pause);
                Watch();
            }
            host.Line.Settle();
            Watch();
            CheckNotice(atEnd: true);
            Audit();
        }
        catch (Exception error) when (error is HostFailure or MonkeyFailure)
        {
            Report.Failure = error.Message;
            Report.FailedAtStep = Report.Steps;
        }
        Report.Screen = host.Read(ScreenReader.Describe);
        Report.Cleared = StoredRecords.ClearedStages(host.Server, host.Read(() => UserVestraData.Get().userId));
        Report.Minutes = Seconds / 60;
        Report.Faults = faults;
        WriteScript();
        return Report;
    }

    /// <summary>
    /// The first time in a run that a notice received by this opening stands open in the inbox, its commands run or on
    /// their way, the next kill falls there, so that every run that reads the inbox with kills to spare shows that
    /// nothing received is lost.
    /// </summary>
    bool KillsInTheInbox()
    {
        if (Report.KillsInInbox > 0)
            return false;
        var reading = host.Read(() =>
            Scenes
                .FindAll<SceneInformationManager>()
                .Exists(inbox =>
                    inbox.IsRunning
                    && inbox.receiveConnectExecFlg
                    && inbox.infoMessageWindow.state == InfomationMessageWindow.State.WAIT
                )
        );
        if (reading)
            Report.KillsInInbox++;
        return reading;
    }

    /// <summary>
    /// How often the monkey does anything at all rather than what the scene asks. The rest of the time it plays with a
    /// purpose, or waits while the game is busy, so that a run gets far enough to meet the later chapters.
    /// </summary>
    static double Whim(string scene) =>
        scene switch
        {
            DefineData.SCENE_BATTLE_FIELD => 0.15,
            DefineData.SCENE_TITLE => 0.2,
            DefineData.SCENE_QUEST_SELECT => 0.25,
            _ => 0.5,
        };

    /// <summary>A pause of whole frames as the script's seconds, which it rounds back to the same frames.</summary>
    static string Pause(int frames) =>
        $"wait {(frames / (double)Clock.FramesPerSecond).ToString("0.####", CultureInfo.InvariantCulture)}";

    /// <summary>
    /// Whether a kill that is due falls now: at once, or, when the kills wait for a scene, now and then while that
    /// scene is on screen, so that they land at different moments of a visit.
    /// </summary>
    bool KillFallsIn(string scene) =>
        options.KillIn == null || (scene == options.KillIn && random.NextDouble() < KillChanceInScene);

    void Restart(TimeSpan downtime, bool killed)
    {
        var (user, named) = host.Read(() =>
            (UserVestraData.Get().userId, !string.IsNullOrEmpty(UserVestraData.Get().userName))
        );
        script.Add($"# {(killed ? "killed" : "quit by the game")} at {Seconds:0.0} s");
        recent.Enqueue($"{Seconds:0.0} s {(killed ? "killed" : "quit")}");
        framesBefore += host.Runtime.Frame;
        // The requests under way reach the server before it is read, as they would before the process ended; what
        // they did belongs to the run before the kill.
        host.Line.Settle();
        TakeExchanges();
        if (killed)
            beforeKill = (Holdings.OfServer(host.Server, user), user, Holdings.GiftsOwed(host.Server, user));
        // A player who has an account and a name is never offered a new game again, unless the account is gone.
        returning = named && user != UserVestraData.NoUserId ? user : returning;
        CheckNotice(atEnd: true);
        if (killed)
            Report.Kills++;
        else
            Report.Quits++;
        var start = ProfileDamage.Restart(host, downtime, killed && options.Damage ? Choose : _ => null);
        script.Add($"restart {downtime.TotalSeconds:0}" + (start.Damage == null ? "" : $" damage {start.Damage.Name}"));
        if (start.Damage is { } damage)
        {
            Report.Damages.Add(damage.Name);
            recent.Enqueue($"{Seconds:0.0} s damaged: {damage.What}");
            if (start.Refusal != null)
                recent.Enqueue($"{Seconds:0.0} s the start was refused, and the file put back: {start.Refusal}");
            if (damage.Rule == DamageRule.ReadWhole && start.Unread.Count > 0)
                throw Failed(
                    $"After {damage.What}, the game did not read back {string.Join(", ", start.Unread)} as stored."
                );
            // What the game said while it read its store came before the host could hear its log.
            damaged = new(damage, host.Logged.Count, Frames)
            {
                SaidAtStart =
                [
                    .. host.Read(() => Notices.Pending.ToList()),
                    .. start.Refusal is { } line ? [line] : Array.Empty<string>(),
                ],
                ReadWhole = start.Unread.Count == 0,
            };
            if (damage.LosesAccount)
                (auditFrom, accountLost) = (host.Line.Delivered().Count, damaged);
        }
        screen.Restart(Frames);
    }

    /// <summary>One of the damages that fit the profile, or none when none does.</summary>
    ProfileDamage? Choose(DamagedProfile profile)
    {
        var fitting = ProfileDamage.All.Where(each => each.Applies(profile)).ToList();
        return fitting.Count == 0 ? null : fitting[random.Next(fitting.Count)];
    }

    /// <summary>Begins on a save made by play, when the options name one, with its server's records.</summary>
    void TakeUpSave()
    {
        if (options.Chapter is { } chapter)
        {
            var save = Road.Through(chapter, options.Seed);
            host.TakeUp(save.Folder, save.Time);
        }
        else if (options.From is { } from)
        {
            // A profile of ./play holds a folder for each environment; the release one is played.
            var folder = File.Exists(Path.Combine(from, "prefs.json")) ? from : Path.Combine(from, "release");
            if (!File.Exists(Path.Combine(folder, "prefs.json")))
                throw new MonkeyFailure($"{from} holds no save made by play: there is no prefs.json in it.");
            host.TakeUp(folder, File.GetLastWriteTimeUtc(Path.Combine(folder, "prefs.json")) + TimeSpan.FromMinutes(1));
        }
    }

    /// <summary>What the server holds for the account at the end must be within reach of the requests it accepted.</summary>
    void Audit()
    {
        var user = host.Read(() => UserVestraData.Get().userId);
        var deliveries = host.Line.Delivered().Skip(auditFrom).ToList();
        Report.Audited = deliveries.Count;
        var audit = ServerAudit.Of(host);
        var faults = audit.Check(user, deliveries, auditFrom == 0 ? start : null);
        Report.AuditBounds = audit.Bounds;
        if (faults.Count > 0)
            throw Failed(
                $"The server holds for account {user} what the {deliveries.Count} requests that reached it cannot "
                    + $"have given:\n  {string.Join("\n  ", faults)}"
            );
    }

    void WriteScript()
    {
        Directory.CreateDirectory(options.Out);
        var path = Path.Combine(options.Out, $"seed-{options.Seed}.txt");
        // The script's runner begins on a fresh profile; a run that began on a save is played again by the monkey.
        var replay =
            options.From != null || options.Chapter != null
                ? options.CommandLine
                : $"./dev run {path} --seed {options.Seed}"
                    + (options.Faults ? " --faults" : "")
                    + (options.Late ? " --late" : "");
        var head = new StringBuilder().AppendLine($"# {options.CommandLine}").AppendLine($"# replay: {replay}");
        if (Report.Failure != null)
            head.AppendLine($"# fails at step {Report.FailedAtStep}: {Report.Failure.Split('\n')[0]}");
        File.WriteAllText(path, head + string.Join('\n', script) + "\n");
        Report.Script = path;
    }
}
