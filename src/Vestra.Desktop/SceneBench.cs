using System.Diagnostics;
using System.Globalization;

namespace Vestra.Desktop;

/// <summary>
/// The measured mode behind the development option --bench-scenes, on a debug build and a profile with a new account.
/// It plays by taps through the window's own queue: through the title, from the hub by a stage's start button into its
/// battle, out of it won by the option menu's forced clear, and on to the hub, in whichever order the title leads. It
/// times the press that leaves each scene to the first frame shown at which the next one takes a tap, writes the times
/// to the file and ends the game. In its town mode, on an account that has every place open, it goes instead from the hub
/// by the side menu to each open place of the town and back by its back button. Beside the file it writes a line for every pass of the window's loop from the first
/// press on: when it began, how many frames it stepped and how long they took, how long the drawing took, the scene and
/// what its manager was doing, so that a change's time can be followed frame by frame.
/// </summary>
sealed class SceneBench
{
    // Long enough for a loaded machine, short enough that a stuck run ends.
    const float MostSeconds = 300;
    const int FramesBetweenTaps = 15;

    // Layout points from the middle of the screen, y up: the option button, the forced clear in its menu, and the
    // place where the results and the stories read on.
    static readonly Vector2 OptionButton = new(284, 436);
    static readonly Vector2 ForcedClear = new(240, -350);
    static readonly Vector2 ReadOn = new(0, -300);

    readonly Stopwatch clock = Stopwatch.StartNew();
    int tapWait;
    Vector2? releaseAt;
    double lastTap;
    double? departed;
    double? toBattle;
    (long Methods, double ResidentMb) atBattle;
    double? leftBattle;
    double? toHub;
    double? departedAgain;
    double? toStory;
    bool forcedClear;
    readonly List<string> frames = [];
    double passStart;
    double stepped;
    int firstFrame;
    int decodes;
    double decodeMs;
    string awaited = "";
    TimeSpan jitBefore;
    TimeSpan jitStepped;
    int collectionsBefore;
    TimeSpan pausedBefore;

    /// <summary>Set by VESTRA_BENCH_METHODS=1: the methods compiled in each pass, written beside the frame log.</summary>
    readonly CompiledMethods? methods =
        Environment.GetEnvironmentVariable("VESTRA_BENCH_METHODS") == "1" ? new() : null;
    readonly List<(DateTime Began, string Pass)> passes = [];
    readonly List<(DateTime When, string Name)> compiled = [];

    readonly string resultFile;
    readonly bool town;

    /// <summary>
    /// The side menu's buttons that lead to a place, from the top, and the place's scene. The forest (the fifth) is not
    /// among them: its keeper does not let a player who has not yet hunted leave by the back button.
    /// </summary>
    static readonly (string Button, string Scene, string Name)[] Places =
    [
        ("Button1", DefineData.SCENE_CAMP, "camp"),
        ("Button2", DefineData.SCENE_BAR, "tavern"),
        ("Button3", DefineData.SCENE_SHOP, "shop"),
        ("Button4", DefineData.SCENE_WEAPON_CLAFT, "workshop"),
        ("Button6", DefineData.SCENE_CLASS_CHANGE, "temple"),
        ("Button7", DefineData.SCENE_JEM_SHOP, "gold_shop"),
    ];

    int place;
    double? toPlaceFrom;
    double? toPlace;
    double? fromPlaceFrom;
    readonly List<string> townTimes = [];

    public SceneBench(string resultFile, bool town)
    {
        (this.resultFile, this.town) = (resultFile, town);
        Texture.DecodedOnDraw += (_, ms) => (decodes, decodeMs) = (decodes + 1, decodeMs + ms);
        Texture.AheadAwaited += (name, ms) => awaited += $" awaited {name} {ms:0.0}";
    }

    public bool IsDone { get; private set; }

    static BattleMapController? Battle =>
        Scenes.Current == DefineData.SCENE_BATTLE_FIELD ? GlobalData.Get().gameManager.IfAlive() : null;

    static QuestSelectManager? Hub =>
        Scenes.Current == DefineData.SCENE_QUEST_SELECT ? Scenes.Find<QuestSelectManager>().IfAlive() : null;

    /// <summary>Comes before the window's events, and gives the frame its input.</summary>
    public void BeginFrame()
    {
        passStart = clock.Elapsed.TotalMilliseconds;
        firstFrame = Clock.Frame;
        (decodes, decodeMs, awaited) = (0, 0, "");
        jitBefore = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        (collectionsBefore, pausedBefore) = (GC.CollectionCount(0), GC.GetTotalPauseDuration());
        if (methods != null && passes.Count == 0)
            methods.Watch();
        if (IsDone)
            return;
        if (releaseAt is { } point)
        {
            Runtime.Current.Input.Release(point);
            releaseAt = null;
            return;
        }
        if (Clock.Time > MostSeconds)
            Fail($"the scenes did not come round in {MostSeconds} s; the scene is {Scenes.Current}");
        else if (tapWait-- <= 0)
            Play();
    }

    /// <summary>Comes after the frames of a pass have been stepped, before they are drawn.</summary>
    public void Stepped()
    {
        stepped = clock.Elapsed.TotalMilliseconds;
        jitStepped = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
    }

    /// <summary>Comes after the frame has been shown: the frame that took input is on the screen.</summary>
    public void EndFrame()
    {
        var now = clock.Elapsed.TotalMilliseconds;
        if (departed != null || toPlaceFrom != null)
            LogPass(now);
        if (town)
        {
            TimeTown(now);
            return;
        }
        if (departed != null && toBattle == null && BattleTakesInput())
        {
            toBattle = now - departed;
            atBattle = Compiled();
        }
        if (leftBattle != null && toHub == null && HubTakesInput())
            toHub = now - leftBattle;
        // The last tap of the won stage is the one before the battle began to leave.
        if (forcedClear && leftBattle == null && Battle is not { state: not BattleMapController.STATE_WAIT_SCENE_OUT })
            leftBattle = lastTap;
        if (departedAgain != null && toStory == null && Battle is { } second && IsTelling(second.advManager))
            toStory = now - departedAgain;
        if (toStory != null)
            Finish();
    }

    /// <summary>
    /// The battle has come once its opening plays its demo or shows a story, a hint or the stage's conditions, or it
    /// waits for the player to choose a unit or the sortie.
    /// </summary>
    static bool BattleTakesInput() =>
        Battle is { } game
        && (
            game.state
                is BattleMapController.STATE_INPUT_UNIT
                    or BattleMapController.STATE_SORTIE_UNIT_SELECT
                    or BattleMapController.STATE_DEMO_START
            || IsWaitingForTap(game)
        );

    /// <summary>A story, a hint or the stage's conditions are shown over the map.</summary>
    static bool IsWaitingForTap(BattleMapController game) =>
        game.uiVictoryCondition.IsAlive()
        || game.tutorialWindow.IfAlive() is { state: TutorialWindow.STATE_WAIT_MESSAGE }
        || IsTelling(game.advManager);

    /// <summary>A story has loaded its pictures and begun; until then its player stands shown but empty.</summary>
    static bool IsTelling(AdvManager? story) =>
        story.IfAlive() is { Node.ActiveInHierarchy: true } shown && shown.checkStart() && !shown.checkEnd();

    /// <summary>The hub takes a tap once its plates can be browsed or its closing story or news is shown.</summary>
    static bool HubTakesInput() =>
        Hub is { } hub
        && (
            hub.state is QuestSelectManager.STATE_QUEST_STAGE_SELECT or QuestSelectManager.STATE_VIEW_NEWS
            || IsTelling(hub.advManager)
        );

    /// <summary>
    /// A place takes a tap once its back button has come to rest; the hub again once it browses its plates. A press
    /// counts from the frame whose scene began to leave, for a press that a busy scene let pass is tapped again.
    /// </summary>
    void TimeTown(double now)
    {
        var (_, scene, name) = Places[Math.Min(place, Places.Length - 1)];
        if (toPlaceFrom == null && Hub?.state == QuestSelectManager.STATE_LEFT_SIDE_SCENE_CHANGE)
            toPlaceFrom = lastTap;
        else if (toPlaceFrom != null && toPlace == null && Scenes.Current == scene && BackButtonAtRest())
            toPlace = now - toPlaceFrom;
        else if (toPlace != null && fromPlaceFrom == null && Scenes.Current != scene)
            fromPlaceFrom = lastTap;
        else if (fromPlaceFrom != null && HubTakesInput())
        {
            townTimes.Add(string.Create(CultureInfo.InvariantCulture, $"to_{name}_ms {toPlace:0.#}"));
            townTimes.Add(string.Create(CultureInfo.InvariantCulture, $"from_{name}_ms {now - fromPlaceFrom:0.#}"));
            (toPlaceFrom, toPlace, fromPlaceFrom) = (null, null, null);
            place++;
        }
    }

    static bool BackButtonAtRest() =>
        Scenes.Find<SceneBackButton>().IfAlive() is { } back && MathF.Abs(back.Node.X - back.endX) < 0.5f;

    /// <summary>From the hub to the next open place, through it to its back button, and out of it.</summary>
    void PlayTown()
    {
        if (Hub is { } hub)
        {
            if (toPlaceFrom != null && toPlace == null)
                return;
            if (hub.state != QuestSelectManager.STATE_QUEST_STAGE_SELECT)
            {
                if (Reachable("NewsTextWindow/ButtonBack") is { } back)
                    Tap(back);
                else if (fromPlaceFrom == null)
                    Tap(ReadOn);
                return;
            }
            // Which places are open is known once the plates can be browsed.
            while (place < Places.Length && !IsOpen(hub, place))
                place++;
            if (place == Places.Length)
                FinishTown();
            else if (Reachable($"LeftSide2/List/{Places[place].Button}") is { } button)
                Tap(button);
        }
        else if (Scenes.Current == Places[place].Scene && toPlace != null && fromPlaceFrom == null)
        {
            if (Question() is { } yes)
                Tap(yes);
            else if (Reachable("SceneBackButton") is { } back)
                Tap(back);
        }
        else if (Scenes.Current == DefineData.SCENE_TITLE)
            Tap(Question() ?? default);
    }

    static bool IsOpen(QuestSelectManager hub, int place) =>
        hub.leftSideMenu2.IfAlive() is { } menu
        && int.Parse(Places[place].Button["Button".Length..], CultureInfo.InvariantCulture) - 1 is var index
        && menu.unlockFlgs.Count > index
        && menu.unlockFlgs[index];

    void FinishTown()
    {
        WriteMethods();
        File.WriteAllLines(resultFile + ".frames", frames);
        File.WriteAllLines(resultFile, townTimes);
        IsDone = true;
    }

    void LogPass(double now)
    {
        var doing =
            Battle is { } game ? $"battle {game.state}"
            : Hub is { } hub ? $"hub {hub.state} {hub.connectObject.IfAlive()?.state}"
            : Scenes.Find<ProgressBar>().IfAlive() is { } bar ? $"loading {bar.getParcent()}"
            : "";
        var jit = (jitStepped - jitBefore).TotalMilliseconds;
        var jitDrawing = (
            System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - jitStepped
        ).TotalMilliseconds;
        var collections = GC.CollectionCount(0) - collectionsBefore;
        var paused = (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds;
        var line = string.Create(
            CultureInfo.InvariantCulture,
            $"{passStart - (departed ?? toPlaceFrom)!.Value:0.0} +{Clock.Frame - firstFrame} step {stepped - passStart:0.0} draw {now - stepped:0.0} flush {GameWindow.LastFlushMs:0.0} jit {jit:0.0} {jitDrawing:0.0} gc {collections} {paused:0.0} decoded {decodes} in {decodeMs:0.0} {Scenes.Current} {doing}{awaited}{(lastTap >= passStart ? " tap" : "")}"
        );
        frames.Add(line);
        if (methods == null)
            return;
        passes.Add((DateTime.UtcNow - TimeSpan.FromMilliseconds(now - passStart), line));
        compiled.AddRange(methods.Take());
    }

    /// <summary>Each pass that compiled something, followed by what it compiled.</summary>
    void WriteMethods()
    {
        if (methods == null)
            return;
        compiled.AddRange(methods.Take());
        var lines = new List<string>();
        for (var i = 0; i < passes.Count; i++)
        {
            var end = i + 1 < passes.Count ? passes[i + 1].Began : DateTime.MaxValue;
            var these = compiled.FindAll(method => method.When >= passes[i].Began && method.When < end);
            if (these.Count == 0)
                continue;
            lines.Add(passes[i].Pass);
            lines.AddRange(these.Select(method => "    " + method.Name));
        }
        File.WriteAllLines(resultFile + ".methods", lines);
        methods.Dispose();
    }

    void Play()
    {
        tapWait = FramesBetweenTaps;
        if (town)
            PlayTown();
        else if (Battle is { } game)
            PlayBattle(game);
        else if (Hub is { } hub)
            PlayHub(hub);
        else if (Scenes.Current == DefineData.SCENE_TITLE)
            Tap(Question() ?? default);
    }

    /// <summary>
    /// Past the opening's story, hints and conditions to the first turn, then the option menu's forced clear, then on
    /// through the results until the battle leaves.
    /// </summary>
    void PlayBattle(BattleMapController game)
    {
        if (leftBattle != null || departed != null && toBattle == null)
            return;
        if (game.state == BattleMapController.STATE_SORTIE_UNIT_SELECT)
            Fail("the stage opened on its sortie, which this run does not send out");
        // Until the menu has slid in, the tap may fall beside its button.
        else if (Scenes.FindAll<UiOptionWindow>().Exists(window => window.IsRunning))
        {
            Tap(ForcedClear);
            forcedClear = true;
        }
        else if (forcedClear)
            Tap(ReadOn);
        // A tap in the middle passes the opening's story, hints and conditions, but would pick a unit on the map.
        else if (game.state != BattleMapController.STATE_INPUT_UNIT || IsWaitingForTap(game))
            Tap(default);
        else
            Tap(OptionButton);
    }

    /// <summary>
    /// Reads on through the arrival, closes the news, opens the newest stage plate and taps its start button: once for
    /// the first stage, and once the hub has come back for the second, whose story opens the battle.
    /// </summary>
    void PlayHub(QuestSelectManager hub)
    {
        if (departed != null && toHub == null || departedAgain != null)
            return;
        if (Reachable("ButtonExec") is { } start)
        {
            Tap(start);
            if (departed == null)
                departed = lastTap;
            else
                departedAgain = lastTap;
        }
        else if (Reachable("NewsTextWindow/ButtonBack") is { } back)
            Tap(back);
        else if (hub.state == QuestSelectManager.STATE_QUEST_STAGE_SELECT)
        {
            if (Reachable("QuestSelectSectionContainer2") is { } plate)
                Tap(plate);
        }
        else
            Tap(ReadOn);
    }

    Vector2? Question() =>
        Scenes
            .FindAll<SelectWindow>()
            .Find(window => window.IsRunning && window.state == ModalDialog.STATE_WAIT)
            ?.buttonYesObject
            is { } yes
            ? LayoutPoint(yes)
            : null;

    /// <summary>The middle of a running box whose path ends so, from the middle of the screen; null while there is none.</summary>
    static Vector2? Reachable(string path)
    {
        var boxes = Scenes.FindAll<Box>().FindAll(box => box.IsRunning);
        var found =
            boxes.FindLast(box => box.Node.Path.EndsWith("/" + path))
            ?? boxes.FindLast(box => box.Node.Path.Contains($"/{path}/"));
        return found == null
            ? null
            : Camera.Showing(found.Node)?.WorldToScreen(found.Node.ToWorld(found.Bounds.Center)) - Middle;
    }

    static Vector2? LayoutPoint(Node node) =>
        Camera.Showing(node)?.WorldToScreen(node.ToWorld(node.Get<Box>()?.Bounds.Center ?? default)) - Middle;

    static Vector2 Middle => new Vector2(Device.ScreenWidth, Device.ScreenHeight) / 2;

    void Tap(Vector2 point)
    {
        var pressed = point + Middle;
        Runtime.Current.Input.Press(pressed);
        releaseAt = pressed;
        lastTap = clock.Elapsed.TotalMilliseconds;
    }

    void Fail(string why)
    {
        File.WriteAllLines(resultFile + ".frames", frames);
        File.WriteAllText(resultFile, $"error {why}\n");
        IsDone = true;
    }

    /// <summary>The methods compiled so far in the process, on any thread, and its resident memory.</summary>
    static (long Methods, double ResidentMb) Compiled()
    {
        using var process = Process.GetCurrentProcess();
        return (System.Runtime.JitInfo.GetCompiledMethodCount(), process.WorkingSet64 / (1024.0 * 1024));
    }

    void Finish()
    {
        WriteMethods();
        File.WriteAllLines(resultFile + ".frames", frames);
        var atStory = Compiled();
        File.WriteAllLines(
            resultFile,
            [
                $"to_battle_ms {toBattle!.Value.ToString("0.#", CultureInfo.InvariantCulture)}",
                $"to_hub_ms {toHub!.Value.ToString("0.#", CultureInfo.InvariantCulture)}",
                $"to_story_ms {toStory!.Value.ToString("0.#", CultureInfo.InvariantCulture)}",
                $"battle_compiled_methods {atBattle.Methods}",
                $"battle_resident_mb {atBattle.ResidentMb.ToString("0.#", CultureInfo.InvariantCulture)}",
                $"story_compiled_methods {atStory.Methods}",
                $"story_resident_mb {atStory.ResidentMb.ToString("0.#", CultureInfo.InvariantCulture)}",
            ]
        );
        IsDone = true;
    }
}
