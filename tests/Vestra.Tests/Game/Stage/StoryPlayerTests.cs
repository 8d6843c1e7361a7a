/*
 * Plays stories through an AdvManager on a blank host and checks what the player sees, hears and
 * can tap. Play wraps a list of commands and starts it with Lines as its texts; the tests then
 * step time with host, tap, and read the state of the message window. TapWhenComplete moves on by
 * one line, and AssertEndsAndLeavesNothing waits for the end and looks for leftovers. Two tests
 * stand apart from scripts: one shakes the camera directly, the other times a DemoManager mural
 * with Watcher components.
 */
using static Vestra.Game.AdvDefine;

namespace Vestra.Tests;

public sealed class StoryPlayerTests : IDisposable
{
    static readonly string[] Lines = ["いちばんめ", "にばんめ", "さんばんめのながいせりふです"];

    /// <summary>
    /// Field initialisers run in textual order, so the host exists before the stage is created.
    /// </summary>
    readonly GameHost host = GameHost.Blank();
    readonly StoryStage stage = StoryStage.Create();

    AdvManager Player => stage.Player;
    AdvMessageWindow Window => Player.messageWindow;
    /// <summary>
    /// While a line is being typed out this is just the part drawn so far, which lets tests act in
    /// the middle of a line.
    /// </summary>
    string Shown => Window.guiTextMessage!.uiLabel.Text;

    public void Dispose() => host.Dispose();

    [Fact]
    public void ACompiledStoryIsTappedThroughAndShieldsTheScreenMeanwhile()
    {
        ShippedTables.Load();
        var pressesBehind = 0;
        // Two kinds of button lie behind the story, and both count into one number. A tap that
        // gets through therefore adds 2, as the last assertion shows.
        Kit.Button("widget", "").Spawn(SampleData.Root).OnTap(_ => pressesBehind++);
        Kit.Sprites.Button("sprite", "").Spawn(SampleData.Root).OnTap(_ => pressesBehind++);
        stage.Play(player => player.startAdvLoad(0, true));

        host.WaitText("アン、見てごらん");
        Assert.True(host.Shows("エドワード") && host.Shows("風車の丘"));
        // The second character speaks and is mirrored, while the first is unlit and unmirrored.
        Assert.Equal(
            [(false, 1f), (true, -1f)],
            Player.charaObjectList!.Select(each => (each.checkActive(), each.Node.Scale.X))
        );
        // The limit of 60 taps turns a story that is stuck into a failure instead of an endless
        // loop.
        for (var taps = 0; taps < 60 && !host.Shows("けがはありませんか"); taps++)
        {
            host.Tap(0, 0);
            host.Wait(0.7f);
        }
        Assert.True(host.Shows("ミルベル村"));
        Assert.Equal(0, pressesBehind);

        TapWhenComplete();
        AssertEndsAndLeavesNothing();
        Assert.False(Player.checkSkip());
        host.Tap(0, 0);
        Assert.Equal(2, pressesBehind);
    }

    [Fact]
    public void TheFirstTapCompletesTheTextUnlessTheLineForbidsIt()
    {
        // Both lines show the same text, so the difference in how they take a tap comes from the
        // command and its arguments.
        Play([MESSAGE_WINDOW_OPEN], [TALK_SET_LETTER, 2], [TALK_SET_LETTER_EX, 2, 0, 10, 0, 0, 99], [END]);
        host.WaitUntil(() => Window.messageIndex == 2);
        host.Tap(0, 400);
        Assert.Equal((Lines[2], AdvMessageWindow.STATE_WAIT), (Shown, Window.state));

        // The first line is complete by now, so this tap moves on to the second. The tap after
        // "さん" has appeared must leave that line scrolling.
        host.Tap(0, 400);
        host.WaitUntil(() => Shown == "さん");
        host.Tap(0, 400);
        Assert.Equal(AdvMessageWindow.STATE_MESSAGE_SCROLL, Window.state);
        TapWhenComplete();
        AssertEndsAndLeavesNothing();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheHistoryPagesBackAndReturnsToTheNewestLine(float gameSpeed)
    {
        GlobalData.Get().gameSpeed = gameSpeed;
        Play(
            [MESSAGE_WINDOW_OPEN],
            [TALK_SET_LETTER, 0],
            [TALK_SET_LETTER_EX, 1, 0, 50, 0, 1],
            [TALK_SET_LETTER, 2],
            [END]
        );
        host.WaitText(Lines[0]);
        Assert.False(host.CanTap("pageBackButton"));
        TapWhenComplete();
        // This tap falls in the middle of the line and completes it; the next one moves on. The
        // history is then opened while the third line is still being typed.
        host.WaitUntil(() => Shown == "に");
        host.Tap(0, 0);
        TapWhenComplete();
        host.WaitText("さん");

        // The first press shows Lines[1], the second Lines[0]. The tap that follows must not
        // advance the story while an old line is shown.
        host.Tap("pageBackButton");
        host.Tap("pageBackButton");
        host.Tap(0, 0);
        Assert.Equal(Lines[0], Shown);
        // The count covers the two earlier lines and leaves out the current one.
        Assert.True(host.Shows("履歴1/2") && !host.CanTap("pageBackButton"));

        // Page 1 leads to page 2, and the second press leaves the history. The interrupted line
        // must then still reach its full text.
        host.Tap("pageNextButton");
        host.Tap("pageNextButton");
        host.WaitUntil(() => Window.state == AdvMessageWindow.STATE_WAIT);
        Assert.Equal(Lines[2], Shown);
        Assert.False(host.Shows("履歴") || host.CanTap("pageNextButton"));
    }

    [Fact]
    public void AnEarlierLineComesBackUnderItsOwnSpeaker()
    {
        ShippedTables.Load();
        // Both lines use the same text, so only the name plate and the lit character can tell them
        // apart. The last argument of TALK_SET_POS_NAME picks the name from Lines.
        Play(
            [MESSAGE_WINDOW_OPEN],
            [CHARA_SET, 1, 0, 150, 1, 0],
            [CHARA_SET, 2, 2, -150, 0, 0],
            [CHARA_ACTIVE, 2],
            [TALK_SET_POS_NAME, 0, 0],
            [TALK_SET_LETTER, 2],
            [CHARA_ACTIVE, 1],
            [TALK_SET_POS_NAME, 2, 1],
            [TALK_SET_LETTER, 2],
            [END]
        );
        string Speaker() =>
            (Player.namePlateObject.name, Lit()) switch
            {
                var (name, lit) => $"{name} {lit}",
            };
        // Joining the ids makes two characters lit at once read as "1,2", which fails the
        // comparison.
        string Lit() => string.Join(",", Player.charaObjectList!.Where(c => c.checkActive()).Select(c => c.fixId));
        for (var taps = 0; taps < 20 && Player.namePlateObject.name != Lines[1]; taps++)
            TapWhenComplete();
        host.WaitUntil(() => Window.state == AdvMessageWindow.STATE_WAIT);
        Assert.Equal($"{Lines[1]} 1", Speaker());

        host.Tap("pageBackButton");
        Assert.Equal($"{Lines[0]} 2", Speaker());
        host.Tap("pageNextButton");
        Assert.Equal($"{Lines[1]} 1", Speaker());
    }

    [Fact]
    public void SkippingKeepsTheFieldMusicUpToTheMarkAndLeavesThePlayerFitForTheNextStory()
    {
        ShippedTables.Load();
        var sound = GlobalData.Get().soundManager = SoundManager.CreateObject();
        // WAIT_WAIT is the mark. Skipping still applies the music set before it, but not
        // BGM_BATTLE after it. The image and the open window are there to be cleaned up.
        Play(
            [IMAGE_SET, SampleData.Sword, 0, 0, 0],
            [MESSAGE_WINDOW_OPEN],
            [TALK_SET_LETTER, 0],
            [SOUND_SET_FIELD, 0, SoundManager.BGM_FIELD_BOSS],
            [WAIT_WAIT],
            [SOUND_SET_FIELD, 0, SoundManager.BGM_BATTLE],
            [END]
        );
        host.WaitText(Lines[0]);
        host.Tap("スキップ");
        AssertEndsAndLeavesNothing();
        Assert.True(Player.checkSkip());
        Assert.Equal(SoundManager.BGM_FIELD_BOSS, sound.playBgmFieldId);

        // The skip flag outlasts the skipped story and is reset by the next start.
        Play([MESSAGE_WINDOW_OPEN], [TALK_SET_LETTER, 1], [END]);
        host.WaitText(Lines[1]);
        Assert.False(Player.checkSkip());
    }

    [Fact]
    public void AStoryThatIsPassedOverShowsNothingEvenBeforeTheFirstActivation()
    {
        // Called on the player directly, without stage.Play, so the story is passed over before
        // its parts have been built; the background manager stays null.
        Player.startAdvSkip(0, true);
        host.WaitUntil(Player.checkEnd, timeout: 0.1f);
        Assert.Empty(host.Texts);
        Assert.Null(Player.bgManager);
    }

    [Fact]
    public void InAutoModeTapsDoNothingAndALineStaysTwoSeconds()
    {
        Player.setAutoFlag(true);
        Play([MESSAGE_WINDOW_OPEN], [TALK_SET_LETTER, 0], [END]);
        host.WaitUntil(() => Window.state == AdvMessageWindow.STATE_WAIT);
        host.Tap(0, 0);
        // 1.8 seconds must not be enough and 2.2 must be, which brackets the two seconds. The tap
        // just before does not shorten them.
        host.Wait(1.8f);
        Assert.False(Player.checkEnd());
        host.WaitUntil(Player.checkEnd, timeout: 0.4f);
    }

    [Fact]
    public void AFaultyScriptStillEnds()
    {
        // The script deletes and lights a character that was never set, asks for text 40 of three
        // and has no END, so it runs off its list. The two shakes must nonetheless leave the
        // camera and the background at rest.
        Play(
            [BG_SET, 0],
            [SCREEN_SHAKE, 10, 0, 4],
            [WAIT_SET, 2],
            [SCREEN_SHAKE_2, 10, 0, 1],
            [CHARA_DELETE, 7, 3],
            [CHARA_ACTIVE, 7],
            [99],
            [MESSAGE_WINDOW_OPEN],
            [TALK_SET_POS_NAME, 5, 40]
        );
        AssertEndsAndLeavesNothing();
        Assert.Equal((CameraBattle.StageY, 0), (Player.cameraBattle.Node.Y, Player.bgManager!.Node.Y));
    }

    /// <summary>
    /// Round the band, over the backdrop and under the gears, the story's place is drawn again larger and in shade; it
    /// darkens with the band's place and goes with the band.
    /// </summary>
    [Fact]
    public void TheStorysPlaceIsDrawnRoundTheBandInShadeAndGoesWithIt()
    {
        ShippedTables.Load();
        Play([BG_SET, 1], [MESSAGE_WINDOW_OPEN], [TALK_SET_LETTER, 0], [BG_FADE_OUT, 10, 0], [END]);
        host.WaitText(Lines[0]);

        var band = Player.bgManager!.Node.GetAll<SpriteView>().ToList();
        // Both lists are taken while the story runs, so the checks after its end look at the same
        // pictures.
        var round = Player.sceneryRoot!.GetAll<SpriteView>().ToList();
        Assert.NotEmpty(band);
        Assert.Equal(band.Select(picture => picture.Sprite?.Name), round.Select(picture => picture.Sprite?.Name));
        var backdrop = Player.advGear!.Node.Child<SpriteView>("backdrop");
        var gears = Player.advGear.Node.Child("GearTop").GetAll<SpriteView>().ToList();
        Assert.All(
            round,
            picture =>
            {
                Assert.Equal(backdrop.SortingLayer, picture.SortingLayer);
                // The bounds are strict: one above the backdrop and one below the lowest gear.
                Assert.InRange(
                    picture.SortingOrder,
                    backdrop.SortingOrder + 1,
                    gears.Min(gear => gear.SortingOrder) - 1
                );
                Assert.True(picture.Node.ActiveInHierarchy && picture.Color.R < 0.5f, $"{picture.Color} is no shade");
            }
        );
        Assert.True(Width(round[0].Node) > 2 * Width(band[0].Node), "the place is drawn no larger round the band");

        TapWhenComplete();
        host.WaitUntil(() => round.All(picture => picture.Color.R < 0.05f), "the place round the band to darken");
        AssertEndsAndLeavesNothing();
        Assert.All(round, picture => Assert.False(picture.Node.ActiveInHierarchy));

        // Maps a length of 100 to world space, so the widths compare scale and not the size of the
        // sprites.
        static float Width(Node node) => node.ToWorld(new(100, 0)).X - node.ToWorld(default).X;
    }

    [Fact]
    public void AShakeSwingsTheCameraBothWaysAndEndsAtRest()
    {
        Player.screenShake(20, 1, 4);
        var heights = new List<float>();
        for (var frame = 0; frame < 35; frame++)
        {
            host.Step();
            heights.Add(Player.cameraBattle.Node.Y - CameraBattle.StageY);
        }
        // The swing weakens as it goes: up by at most 20, then down by no more than 15. Within 35
        // frames it has to end at exactly 0, not merely close to it.
        Assert.InRange(heights.Max(), 15, 20);
        Assert.InRange(heights.Min(), -15, -10);
        Assert.Equal(0, heights[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMuralsEndIsSeenWhoeverStepsFirst(bool scriptStepsFirst)
    {
        // One watcher is spawned before the mural and one after it, to put a check on either side
        // of the mural's own step in a frame.
        var early = new Node("early").With<Watcher>().Spawn().Require<Watcher>();
        var mural = DemoManager.Layout().Spawn().Require<DemoManager>();
        var late = new Node("late").With<Watcher>().Spawn().Require<Watcher>();
        mural.Open();
        host.Wait(8.9f);
        Assert.False(mural.CheckFinish());
        host.WaitUntil(mural.CheckFinish, timeout: 0.4f);

        // Close comes before the condition is set. CheckFinish is still true from the opening, and
        // Saw would keep that value for good.
        mural.Close();
        var script = scriptStepsFirst ? early : late;
        script.Condition = mural.CheckFinish;
        host.Wait(2.9f);
        Assert.False(script.Saw);
        host.Wait(0.5f);
        Assert.True(script.Saw);
        Assert.False(mural.demoMural.IsAlive() || mural.cameraDemo.Active);
    }

    /// <summary>
    /// START is put in front here, so tests list only what follows it. END is left to them, since
    /// one test omits it.
    /// </summary>
    void Play(params int[][] commands) =>
        stage.Play(player =>
            player.startAdv(
                [
                    [START],
                    .. commands,
                ],
                Lines,
                true
            )
        );

    void TapWhenComplete()
    {
        // A tap during typing would merely complete the line, so this waits until the next tap
        // moves on.
        host.WaitUntil(() => Window.state == AdvMessageWindow.STATE_WAIT);
        host.Tap(0, 0);
    }

    void AssertEndsAndLeavesNothing()
    {
        host.WaitUntil(() => !stage.IsPlaying, "the story's end", timeout: 10);
        // Gives closing animations time to run out before leftovers are counted. Labels may remain
        // as long as they are empty.
        host.Wait(0.6f);
        Assert.All(host.Texts, text => Assert.Equal("", text));
        Assert.Empty(Scenes.FindAll<CharaObject>());
        Assert.Empty(Scenes.FindAll<AdvImageObject>());
        Assert.False(Window.Node.Active || Player.fade.Node.Active);
    }

    sealed class Watcher : Component
    {
        public Func<bool>? Condition { get; set; }
        public bool Saw { get; private set; }

        /// <summary>
        /// Once true, Saw stays true, so a condition that holds for a single frame is still caught.
        /// Without a condition nothing is seen.
        /// </summary>
        protected override void Step() => Saw |= Condition?.Invoke() == true;
    }
}
