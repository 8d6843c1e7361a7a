/*
 * Compiles a handful of small stage scripts once, then plays one per test in the real ending scene
 * and follows the manager's state, token index and music counters. Open puts the stage and the
 * chapter flag into GlobalData before it loads the scene, and AtScript goes on past the memories
 * to the first token. The compiled scripts are shared by the class, while the host, the sample
 * data and the StageData are made anew for each test. A test can therefore edit its tokens or its
 * units without touching the others.
 */
using static Vestra.Game.WorldMapEventDefine;
using State = Vestra.Game.SceneEndingManager.State;

namespace Vestra.Tests;

/// <summary>
/// The ending scene, driven by taps on the off-screen host through small scripts of the stage language: the memories,
/// the skip button and when it is missing, the music's changes, the subroutines, the captions, the camera's bounds,
/// and the two ways a careless script or a quick skip used to leave the ending stuck or playing on.
/// </summary>
public sealed class EndingSceneTests : IDisposable, IClassFixture<EndingSceneTests.Scripts>
{
    /// <summary>
    /// The unit the scripts call anne; the constructor makes sure the player owns her.
    /// </summary>
    const int Anne = 0;

    /// <summary>The dragon under the Clock, whom no player owns.</summary>
    const int Stranger = 206;

    /// <summary>The fixtures, compiled once for the class.</summary>
    public sealed class Scripts : IDisposable
    {
        readonly StageProject project = new();

        public Scripts()
        {
            // Each source is the body of the world_before section, whose heading is put in front
            // here, so it has to start with indented tokens. A source may open a further section
            // of its own, as the story does.
            foreach (var (name, script) in Sources)
                project.Write($"stages/{name}.stage", $"stage\n\nworld_before\n{script}");
            // Warnings are let through, but an error in any one script fails the fixture and with
            // it every test of the class.
            Assert.DoesNotContain(project.Build(), problem => !problem.IsWarning);
        }

        /// <summary>
        /// The music script stops six times because the sixth stop changes the tune, and its long
        /// last wait keeps the scene inside the script while the test looks on. In the routines the
        /// number of stops tells which routine ran: one for the owned unit's, two for the other.
        /// </summary>
        static readonly (string Name, string Script)[] Sources =
        [
            ("quiet", "  wait_time 3\n"),
            ("captions", "  ending_draw_issue anne time=2\n  ending_draw_issue horologia time=2\n  wait_time 3\n"),
            (
                "music",
                string.Concat(Enumerable.Repeat("  ending_bmg_stop\n  ending_bmg_play\n  wait_time 1\n", 6))
                    + "  wait_time 50\n"
            ),
            (
                "routines",
                """
                  call_sub_routine anne if_owned=again
                  call_sub_routine horologia if_owned=again otherwise=stranger
                  wait_time 3

                  routine again
                    ending_bmg_stop
                    call_sub_routine anne if_owned=again

                  routine stranger
                    ending_bmg_stop
                    ending_bmg_stop

                """
            ),
            ("fade", "  screen_fade_in time=3\n  screen_fade_out time=3\n  wait_time 3\n"),
            (
                "own_tokens",
                "  sound_set pub\n  wait_time 1\n  sound_stop\n  world_map_set 2\n  wait_time 2\n  wait_time 30\n"
            ),
            ("uncovered", "  screen_fade_in time=0.5\n  screen_fade_out time=0.5\n"),
            (
                "story",
                "  screen_fade_out time=0.5\n  adv_event_start once\n  wait_time 2\n  screen_fade_in time=0.5\n  wait_time 3\n"
                    + "\nstory once\n  bg_set meadow\n  : 風車がまわる。\n"
            ),
        ];

        /// <summary>
        /// Reads the compiled text and bytes into a new StageData on every call, so tokens removed
        /// by one test are still there for the next.
        /// </summary>
        public StageData Load(string name)
        {
            var stage = new StageData();
            stage.Load(project.Text($"stageDataText_{name}"), project.Bytes($"stageData_{name}"));
            return stage;
        }

        public void Dispose() => project.Dispose();
    }

    readonly Scripts scripts;
    readonly GameHost host = GameHost.Blank();

    /// <summary>
    /// Runs before every test, after the field initialisers, so the host already stands when the
    /// data is loaded. Anne is added only if the sample company lacks her.
    /// </summary>
    public EndingSceneTests(Scripts scripts)
    {
        this.scripts = scripts;
        SampleData.Load(units: 4);
        if (!UserVestraData.Get().checkUnitId(Anne))
            UserVestraData.Get().addUnitData(SampleData.Unit(Anne, 20));
    }

    public void Dispose() => host.Dispose();

    static SceneEndingManager Manager => Scenes.Find(nameof(SceneEndingManager))!.Require<SceneEndingManager>();

    /// <summary>
    /// The change is applied and the globals are set before the scene loads, so the manager finds
    /// them from its first step. A chapterClear of 1 makes this the first ending, without a skip
    /// button; 0 makes it a later one.
    /// </summary>
    SceneEndingManager Open(string script, int chapterClear = 0, Action<StageData>? change = null)
    {
        var stage = scripts.Load(script);
        change?.Invoke(stage);
        GlobalData.Get().stageData = stage;
        GlobalData.Get().quest_select_chapter_clear_flag = chapterClear;
        host.LoadScene(DefineData.SCENE_ENDING);
        return Manager;
    }

    /// <summary>Past the memories, by a touch while they fade, to the first tokens of the script.</summary>
    SceneEndingManager AtScript(string script, int chapterClear = 0, Action<StageData>? change = null)
    {
        // The touch counts only in PROLOGUE_WAIT, so that state is awaited first. A token index
        // above 0 means that the manager has taken at least one token.
        var manager = Open(script, chapterClear, change);
        host.WaitUntil(() => manager.state == State.PROLOGUE_WAIT, "the memories to fade");
        host.Tap(0, 0);
        host.WaitUntil(() => manager.worldMapEventTokenIndex > 0, "the script");
        return manager;
    }

    /// <summary>
    /// The same touch is sent twice: in PROLOGUE_START it must change nothing even half a second
    /// later, and in PROLOGUE_WAIT it must change the state at once, without a wait in between.
    /// </summary>
    [Fact]
    public void TheMemoriesIgnoreATouchUntilTheyFadeAndThenGiveWayToTheMapAtOnce()
    {
        var manager = Open("quiet");
        host.WaitUntil(() => manager.state == State.PROLOGUE_START, "the memories");
        host.Wait(1.5f);
        host.Tap(0, 0);
        host.Wait(0.5f);
        Assert.Equal(State.PROLOGUE_START, manager.state);
        Assert.True(manager.memorysObject.Node.Active);

        host.WaitUntil(() => manager.state == State.PROLOGUE_WAIT, "the memories to fade");
        host.Tap(0, 0);
        Assert.Equal(State.START, manager.state);
        Assert.Equal(1, manager.worldMapNo);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void TheFirstEndingHasNoSkipButtonAndALaterOneCanBeSkipped(int chapterClear, bool skippable)
    {
        var manager = AtScript("quiet", chapterClear);
        host.Wait(1.5f);

        Assert.Equal(skippable, manager.skipButton.Active);
        if (!skippable)
        {
            Assert.False(host.CanTap("スキップ"));
            return;
        }
        Assert.Equal(270, manager.skipButton.Position.X, 0.5f);
        Assert.Equal(440, manager.skipButton.Position.Y, 0.5f);
        host.Tap("スキップ");
        host.WaitUntil(() => SceneTransition.nextScene == DefineData.SCENE_QUEST_SELECT, "the way back to the hub");
    }

    /// <summary>
    /// A touch on the closing picture moves the state on at once, but the hub is requested only
    /// later, so that part is awaited.
    /// </summary>
    [Fact]
    public void WithoutASkipTheScriptRunsToTheClosingPictureAndATouchThereLeadsToTheHub()
    {
        var manager = AtScript("quiet", chapterClear: 1);
        host.WaitUntil(() => manager.state == State.END_WAIT, "the closing picture", timeout: 20);
        Assert.True(manager.theEndObject.Node.Active);

        host.Tap(0, 0);
        Assert.Equal(State.END, manager.state);
        host.WaitUntil(() => SceneTransition.nextScene == DefineData.SCENE_QUEST_SELECT, "the hub");
    }

    /// <summary>
    /// A next id of -1 means that no change is pending, which still holds after the fifth stop. The
    /// sixth sets the id and the flag together.
    /// </summary>
    [Fact]
    public void EverySixthStopOfTheMusicLeadsToTheNextTuneTwoSecondsAfterItsPlay()
    {
        var manager = AtScript("music");
        var sound = SoundManager.Get();
        host.WaitUntil(() => manager.bgmCounter == 5, "the fifth stop");
        host.Wait(0.5f);
        Assert.Equal((-1, false), (manager.bgmChangeNextId, manager.bgmChangeFlag));
        var before = sound.comingBgmFieldId;

        host.WaitUntil(() => manager.bgmCounter == 6, "the sixth stop");
        Assert.Equal((SoundManager.BGM_PUB, true), (manager.bgmChangeNextId, manager.bgmChangeFlag));
        // The looks at 1.5 and 2.5 seconds lie on either side of the two-second delay. Once the
        // tune is taken, the pending id goes back to -1.
        host.Wait(1.5f);
        Assert.NotEqual(SoundManager.BGM_PUB, sound.playBgmFieldId);
        host.Wait(1);
        Assert.Equal((SoundManager.BGM_PUB, -1), (sound.comingBgmFieldId, manager.bgmChangeNextId));
        Assert.NotEqual(before, sound.comingBgmFieldId);
    }

    [Fact]
    public void ASubroutineRunsForAUnitThePlayerOwnsOrElseTheOtherAndIsNeverEnteredFromItself()
    {
        var manager = AtScript("routines");
        // The wait_time token stands after both calls, so a wait under way means that both
        // routines have returned.
        host.WaitUntil(() => manager.waitTime != null, "the wait after the calls");

        // One stop from the routine that tried to call itself, and two from the stranger's.
        Assert.Equal(3, manager.bgmCounter);
        Assert.Empty(manager.subRoutineExecBackIndexList);
    }

    [Fact]
    public void ACaptionNamesAnOwnedUnitWithItsRecordAndAnUnownedOneIsPassedOver()
    {
        // The record is set before the scene opens. Wins are shown up to 9999, so 12345 becomes
        // 9999, while 7 losses stay as they are.
        var anne = UserVestraData.Get().getUnitData(Anne)!;
        (anne.logWin, anne.logLose) = (12345, 7);
        var manager = AtScript("captions");
        host.WaitUntil(() => manager.state == State.STATE_UNIT_ISSUE, "the caption");
        host.Wait(1);

        var caption = manager.issueUnitText!;
        Assert.Equal($"{anne.name}\u30009999勝 7敗", caption.uiLabel.Text);
        Assert.Equal((0f, -230f), (caption.Node.Position.X, caption.Node.Position.Y));
        Assert.True(host.Shows("9999勝 7敗"));

        // The unowned unit's id is still taken over, but no text is made, and two steps later the
        // script goes on instead of waiting out the two seconds of the token.
        host.WaitUntil(() => manager.issueUnitId == Stranger, "the second caption");
        Assert.Null(manager.issueUnitText);
        host.Step(2);
        Assert.Equal(State.STATE_EVENT_WORLD_MAP_ANALYSIS, manager.state);
        host.Wait(0.5f);
        Assert.False(host.Shows("勝 "));
    }

    [Fact]
    public void TheCameraKeepsAsFarFromEveryEdgeOfThePicture()
    {
        var manager = AtScript("quiet");
        // The picture is 3294 by 3000, and half of what exceeds the screen is how far the camera
        // may move from the centre. The height of 1020 follows from a screen 960 high: (3000 -
        // 960) / 2.
        var (h, k) = ((3294 - GlobalData.Get().screenWidth) / 2, (3000 - GlobalData.Get().screenHeight) / 2);
        Assert.Equal(1020, k);

        (int X, int Y, float CameraX, float CameraY)[] cases =
        [
            (0, 0, -h, k),
            (3294, 3000, h, -k),
            (1647, 1500, 0, 0),
            (1700, 10, 53, k),
        ];
        // Map points count from the top left with Y downwards, the camera from the centre with Y
        // upwards. For (1700, 10) the X is 1700 - 1647 = 53, within bounds, but the Y would be
        // 1500 - 10 = 1490 and is held at 1020.
        foreach (var (x, y, cameraX, cameraY) in cases)
        {
            manager.setMapXY(x, y);
            Assert.Equal((cameraX, cameraY), (manager.mapCamera.Position.X, manager.mapCamera.Position.Y));
        }
    }

    [Fact]
    public void AStoryPlaysInTheOpenBandWithTheMapInColourAndLeavesItInSepiaUntilTheNextCover()
    {
        // In the stage language screen_fade_in covers the picture and screen_fade_out uncovers it,
        // so this script starts by uncovering the map, and its later fade in is the cover that
        // closes the band.
        var manager = AtScript("story");
        host.WaitUntil(() => manager.state == State.STATE_EVENT_ADV, "the story");
        Assert.Equal((400f, 0f), (manager.battleWindowOpenHeight, manager.sepiaToneCustom.Strength));

        host.WaitUntil(() => manager.state == State.STATE_EVENT_WORLD_MAP_ANALYSIS, "the story's end");
        host.Wait(1);
        Assert.Equal((400f, 1f), (manager.battleWindowOpenHeight, manager.sepiaToneCustom.Strength));
        Assert.Equal(1f, manager.mapCamera.Require<Camera>().Sepia);

        // The state alone would already be true before the cover begins, so the wait asks for full
        // alpha as well.
        host.WaitUntil(
            () => manager.nguiFade.Alpha == 1 && manager.state == State.STATE_EVENT_WORLD_MAP_ANALYSIS,
            "the cover"
        );
        Assert.Equal(0, manager.battleWindowOpenHeight);
        Assert.False(host.Shows("風車がまわる"));
    }

    /// <summary>The tokens that the hub passes over play and stop the music and change the map here.</summary>
    [Fact]
    public void TheEndingsOwnTokensPlayAndStopTheMusicChangeTheMapAndWaitAtTheGamesSpeed()
    {
        var manager = AtScript("own_tokens");
        var sound = SoundManager.Get();
        Assert.Equal(SoundManager.BGM_PUB, sound.comingBgmFieldId);

        GlobalData.Get().gameSpeed = DefineData.GAME_SPEED_HIGH;
        host.WaitUntil(() => manager.worldMapNo == 2, "the second map");
        Assert.Equal(-1, sound.playBgmFieldId);
        Assert.Equal("world_map_bg_2", manager.worldMap.Sprite?.Name);

        // Two seconds of the script pass in one at the high speed.
        var start = Clock.Time;
        // The index points at the token after the one being run, so 6 means that the last of the
        // six tokens, the long wait, has begun and the wait of two seconds before it is over.
        host.WaitUntil(() => manager.worldMapEventTokenIndex == 6, "the last wait");
        Assert.Equal(1, Clock.Time - start, 0.1f);
    }

    /// <summary>
    /// The second tap comes while the first skip is still under way. It must neither restart the
    /// skip nor move the state on.
    /// </summary>
    [Fact]
    public void SkippingTwiceQuicklySkipsOnce()
    {
        var manager = AtScript("quiet");
        host.Wait(1.5f);
        host.Tap("スキップ");
        host.Wait(0.2f);
        host.Tap("スキップ");
        host.Wait(0.15f);

        Assert.Equal(State.SKIP_END, manager.state);
    }

    /// <summary>Without a skip button, the closing picture's touch is the only way out, however the script ended.</summary>
    [Theory]
    [InlineData("quiet")]
    [InlineData("uncovered")]
    public void AScriptThatRunsOutOfTokensEndsAtTheClosingPicture(string script)
    {
        // Both scripts lose their end token, so the manager runs past the last one. One of them
        // never fades, the other has just uncovered the picture, and each must still come to the
        // closing picture.
        var manager = AtScript(
            script,
            chapterClear: 1,
            change: stage => stage.worldMapEventDataBefor!.RemoveAll(token => token[0] == SCRIPT_END)
        );
        // Looks at the manager's own stage, to prove that the scene really runs the shortened
        // script.
        Assert.DoesNotContain(manager.stageData.worldMapEventDataBefor!, token => token[0] == SCRIPT_END);

        host.WaitUntil(() => manager.state == State.END_WAIT, "the closing picture", timeout: 20);
        host.Tap(0, 0);
        host.WaitUntil(() => SceneTransition.nextScene == DefineData.SCENE_QUEST_SELECT, "the hub");
    }

    /// <summary>
    /// The skip comes one second into a fade of three, and the next three seconds carry the test
    /// past the moment when that fade would have ended. By then its end must not have led back to
    /// the script or uncovered the picture.
    /// </summary>
    [Fact]
    public void ASkipDuringAFadeOfTheScriptIsNotUndoneWhenTheFadeEnds()
    {
        var manager = AtScript("fade");
        host.WaitUntil(() => manager.state == State.STATE_EVENT_MAP_WAIT_SCREEN_FADE_IN, "the fade");
        host.Wait(1);
        host.Tap("スキップ");
        host.Wait(3);

        Assert.Equal(State.SKIP_END, manager.state);
        Assert.Equal(1, manager.nguiFade.Alpha);
        host.WaitUntil(() => SceneTransition.nextScene == DefineData.SCENE_QUEST_SELECT, "the hub");
    }
}
