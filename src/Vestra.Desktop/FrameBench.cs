using System.Diagnostics;
using System.Globalization;
using Vestra.Server;

namespace Vestra.Desktop;

/// <summary>
/// The measured mode behind the development option --bench-frames. It notes how long the start took, says yes through
/// the title to the suspended battle that the profile holds, times that many frames of the battle and as many of a bare
/// scene, writes the times to the file and ends the game. Input comes through the window's own queue, as a player's does.
/// </summary>
sealed class FrameBench(string resultFile, LocalServer? server)
{
    public const int Frames = 600;

    // Long enough for the title to be passed on a loaded machine, short enough that a stuck run ends.
    const float MostSecondsToBattle = 180;
    const int SettlingFrames = 60;
    const int FramesBetweenTaps = 15;

    readonly List<double> battle = [];
    readonly List<double> battleSteps = [];
    readonly List<double> battleCollections = [];
    readonly List<double> battleAllocated = [];
    readonly List<double> battlePauses = [];
    readonly List<double> bare = [];
    readonly DateTime processStart = Process.GetCurrentProcess().StartTime;
    readonly Stopwatch frame = new();
    double stepped;
    int collections;
    long allocated;
    TimeSpan paused;
    double? startMs;
    double? serverMs;
    int settled;
    int tapWait;
    Vector2? releaseAt;
    bool bareLoaded;

    public bool IsDone { get; private set; }

    double SinceProcessStart => (DateTime.Now - processStart).TotalMilliseconds;

    /// <summary>Comes before the window's events, and gives the frame its input.</summary>
    public void BeginFrame()
    {
        frame.Restart();
        collections = GC.CollectionCount(0);
        allocated = GC.GetAllocatedBytesForCurrentThread();
        paused = GC.GetTotalPauseDuration();
        if (serverMs == null && server is { Ready.IsCompletedSuccessfully: true })
            serverMs = SinceProcessStart;
        if (releaseAt is { } point)
        {
            Runtime.Current.Input.Release(point);
            releaseAt = null;
        }
        else if (startMs != null && battle.Count == 0 && !IsReady())
        {
            if (Clock.Time > MostSecondsToBattle)
                Fail($"the battle did not come in {MostSecondsToBattle} s; the scene is {Scenes.Current}");
            else
                Answer();
        }
    }

    /// <summary>Comes after the frame's logic and before its drawing.</summary>
    public void Stepped() => stepped = frame.Elapsed.TotalMilliseconds;

    /// <summary>Comes after the frame has been shown.</summary>
    public void EndFrame()
    {
        var took = frame.Elapsed.TotalMilliseconds;
        // Taken before this class looks at the scene, which allocates too.
        var (collected, allocatedNow, pausedNow) = (
            GC.CollectionCount(0) - collections,
            GC.GetAllocatedBytesForCurrentThread() - allocated,
            GC.GetTotalPauseDuration() - paused
        );
        if (startMs == null && Scenes.Current == VestraApp.FirstScene)
            startMs = SinceProcessStart;
        if (bareLoaded && Scenes.Current == BareScene.Name)
            Record(bare, took, then: Finish);
        else if (IsReady() && Record(battle, took, then: LoadBare))
        {
            battleSteps.Add(stepped);
            battleCollections.Add(collected);
            battleAllocated.Add(allocatedNow);
            battlePauses.Add(pausedNow.TotalMilliseconds);
        }
    }

    /// <summary>Whether the frame counted.</summary>
    bool Record(List<double> times, double took, Action then)
    {
        if (settled++ < SettlingFrames || times.Count == Frames)
            return false;
        times.Add(took);
        if (times.Count == Frames)
        {
            settled = 0;
            then();
        }
        return true;
    }

    void LoadBare()
    {
        bareLoaded = true;
        Scenes.Load(BareScene.Name);
    }

    /// <summary>
    /// The battle waits for the player to choose a unit, with the map clear of hints. Looking for hints goes through the
    /// whole scene, and its garbage would bring collections into the timed frames, so once they are being timed, with
    /// no input given, only the battle's state is watched.
    /// </summary>
    bool IsReady() =>
        Scenes.Current == DefineData.SCENE_BATTLE_FIELD
        && GlobalData.Get().gameManager.IfAlive() is { state: BattleMapController.STATE_INPUT_UNIT }
        && (
            battle.Count > 0
            || !Scenes.FindAll<TutorialWindowNGUI>().Exists(hint => hint.IsRunning && !hint.checkFinish())
        );

    /// <summary>
    /// Says yes to a question. Otherwise it taps the middle of the screen now and then, which passes the title and
    /// a hint, but not in a battle without one, where it would pick a unit.
    /// </summary>
    void Answer()
    {
        if (tapWait-- > 0)
            return;
        tapWait = FramesBetweenTaps;
        var question = Scenes
            .FindAll<SelectWindow>()
            .Find(window => window.IsRunning && window.state == ModalDialog.STATE_WAIT);
        var hint = Scenes.FindAll<TutorialWindowNGUI>().Exists(hint => hint.IsRunning && !hint.checkFinish());
        if (question == null && !hint && Scenes.Current == DefineData.SCENE_BATTLE_FIELD)
            return;
        var yes = question?.buttonYesObject;
        var point =
            yes == null
                ? new Vector2(Device.ScreenWidth, Device.ScreenHeight) / 2
                : Camera.Showing(yes)?.WorldToScreen(yes.ToWorld(default));
        if (point is not { } pressed)
            return;
        Runtime.Current.Input.Press(pressed);
        releaseAt = pressed;
    }

    void Fail(string why)
    {
        File.WriteAllText(resultFile, $"error {why}\n");
        IsDone = true;
    }

    void Finish()
    {
        var lines = new List<string>
        {
            Line("start_ms", startMs ?? 0),
            Line("server_ms", serverMs ?? SinceProcessStart),
            Line("battle", [.. battle]),
            Line("battle_steps", [.. battleSteps]),
            Line("battle_collections", [.. battleCollections]),
            Line("battle_allocated", [.. battleAllocated]),
            Line("battle_pauses", [.. battlePauses]),
            Line("bare", [.. bare]),
        };
        File.WriteAllLines(resultFile, lines);
        IsDone = true;
    }

    static string Line(string name, params double[] values) =>
        $"{name} {string.Join(' ', values.Select(value => value.ToString("0.###", CultureInfo.InvariantCulture)))}";
}
