/*
 * Exercises the chapter plate of the quest map: its stages, the stage window, the chapter's
 * detail, its conditions and its rewards. A test loads the sample map, marks stages as cleared
 * where it needs progress, and only then creates the plate, which is built from those tables. The
 * Recorder plays the scene: it logs what the plate reports and switches the shared blocker as the
 * stage window opens and closes. Because the plate answers taps with timed moves, the waits are
 * part of what is checked, and some are deliberately short to catch it halfway. Stage ids are the
 * chapter times 100 plus the section, so 102 is the second stage of chapter 1.
 */
namespace Vestra.Tests;

public sealed class QuestPlateTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();
    readonly Recorder owner = new();

    public void Dispose() => host.Dispose();

    /// <summary>What the scene hears of its chapter plate. As the scene does, it blocks the plates while a stage is shown.</summary>
    sealed class Recorder : QuestSelectChapterContainer2.EventListner
    {
        public readonly List<string> Events = [];
        /// <summary>
        /// Adds up the sideways movement of all drags in a test. Clearing Events does not reset it.
        /// </summary>
        public float Dragged;

        public void eventStagePlate(int _chapterId, int _stageId) => Events.Add($"start {_chapterId} {_stageId}");

        public void OnEventChapterOnClick(Node container, Node textRoot) => Events.Add("press");

        public void OnEventChapterOnDrag(Vector2 delta, Node container, Node textRoot) => Dragged += delta.X;

        public void OnEventChapterOnUp(Node container, Node textRoot) => Events.Add("up");

        public void OnEventSelectSectionWindowOpen()
        {
            Events.Add("open");
            QuestMapSample.Blocker.Active = true;
        }

        public void OnEventSelectSectionWindowClose()
        {
            Events.Add("close");
            QuestMapSample.Blocker.Active = false;
        }
    }

    /// <summary>
    /// Creates the plate from the loaded chapter, so the map must be loaded, and any clearing done,
    /// before the call. With slide it comes in from the right, otherwise it is put in place without
    /// animation.
    /// </summary>
    QuestSelectChapterContainer2 Chapter(int id, bool slide = false)
    {
        var plate = QuestSelectChapterContainer2.CreateObjectWithSection(
            SampleData.Root,
            owner,
            QuestMainMasterData.Get.GetChapterData(id)!,
            QuestMapSample.Blocker
        );
        if (slide)
            plate.SetMoveIn(QuestSelectChapterContainer2.Move.RIGHT);
        else
            plate.SetNoneAnimation();
        // Long enough for the slide to end, so that positions and states are read from a plate at
        // rest.
        host.Wait(1.5f);
        return plate;
    }

    [Fact]
    public void ATappedStageOpensItsWindowAfterAPauseWhoseButtonsReportTheStageAndTheWayBack()
    {
        QuestMapSample.Load();
        // Stage 101 is cleared so that the second stage, tapped below, can be entered.
        QuestMapSample.Clear(101);
        var plate = Chapter(1);

        host.Tap(plate.sectionList[1].Node);
        // The report comes at once, but the window only after a pause. The scene can thus block
        // the plates before there is anything to see, and the check after 0.35 seconds finds the
        // window open.
        Assert.Equal(["open"], owner.Events);
        Assert.False(plate.checkOpenQuestSectionInfoWindow());
        host.Wait(0.35f);
        Assert.True(plate.checkOpenQuestSectionInfoWindow());
        host.WaitText("ミルベル村の鐘");
        host.Wait(0.5f);
        host.Tap("ButtonExec");
        Assert.Equal("start 1 102", owner.Events[^1]);

        // Exec only reports the stage and leaves the window standing, which is why back can still
        // be tapped here. Back also reports at once, while the window takes up to a second to go.
        host.Tap("ButtonBack");
        Assert.Equal("close", owner.Events[^1]);
        host.Wait(1);
        Assert.False(plate.checkOpenQuestSectionInfoWindow());
        Assert.False(host.Shows("ミルベル村の鐘"));

        // The plate takes the next tap again.
        host.Tap(plate.sectionList[1].Node);
        Assert.Equal("open", owner.Events[^1]);
        host.WaitText("ミルベル村の鐘");
    }

    [Fact]
    public void ADragThatStartsOnAStageTurnsThePageAsOneOnThePlateAndFreesEveryStageAfterwards()
    {
        QuestMapSample.Load();
        var plate = Chapter(1);
        var stage = host.PointOf(plate.sectionList[0].Node);

        // A movement of 14 is still taken as a tap and opens the stage's window.
        host.Drag(stage, stage + new Vector2(14, 0), 2);
        Assert.Equal("open", owner.Events[^1]);
        host.Wait(1);
        // The stage window is closed from code, so that the long drag starts on a free plate.
        plate.OnEventBackSectionInfo();
        host.Wait(1);
        // All colliders are switched on and the log is emptied, so the colliders and events
        // checked at the end show what the long drag did.
        plate.sectionList.ForEach(each => each.coll.Enabled = true);
        owner.Events.Clear();

        host.Drag(stage, stage + new Vector2(-200, 0), 20);
        // The pointer leaving the plate's box also ends a touch, so a lone "up" may come first.
        Assert.Equal(["press", "up"], owner.Events.SkipWhile(each => each == "up"));
        // The pointer goes 200 to the left, but the first part of the way may pass before it
        // counts as a drag, so up to 30 may be missing from the sum.
        Assert.InRange(owner.Dragged, -200, -170);
        Assert.All(plate.sectionList, each => Assert.True(each.coll.Enabled));
        // The stage that was grabbed must also have its full touch area back, or it would be
        // harder to hit after a page turn.
        Assert.Equal(QuestSelectSectionContainer2.COLLIDER_SIZE, plate.sectionList[0].coll.Size);
        Assert.False(plate.checkOpenQuestSectionInfoWindow());
    }

    [Fact]
    public void ALockedChapterComesToRestWithItsConditionsInRedAndNoStages()
    {
        QuestMapSample.Load();
        var plate = Chapter(2, slide: true);

        Assert.True(plate.lockFlg);
        Assert.All(plate.sectionList, each => Assert.False(each.Node.ActiveInHierarchy));
        // Nothing has been cleared, so the condition, section 4 of chapter 1, is unmet and its
        // line is red.
        Assert.True(host.Shows("第1章4節をクリア"));
        var condition = plate.questChapterInfoWindow.detailMessage.dicText[
            QuestSelectDetailMessage2.TextIndex.UNLOCK_INFO_1
        ];
        Assert.Equal(DefineData.FONT_RED, condition.uiLabel.Color);
        // The detail button is off as well, so the conditions cannot be swapped for the chapter's
        // story.
        Assert.False(plate.questChapterInfoWindow.dicSp[QuestSelectChapterInfoWindow2.SpIndex.BUTTON].Node.Active);
    }

    /// <summary>
    /// A chapter with no stages yet, as the twelfth was before its stages were written: once the whole of the eleventh
    /// is cleared and the four bone crystals are in, its conditions are met, and it still stays locked, saying that it
    /// is being written.
    /// </summary>
    [Theory]
    [InlineData(1102, false)]
    [InlineData(1103, true)]
    public void AChapterWithNoStagesStaysLockedAndSaysItIsStillToComeOnceItsConditionsAreMet(
        int clearedThrough,
        bool met
    )
    {
        // The stages of chapter 12 are handed to chapter 11 while loading, which leaves chapter 12
        // itself in the table with none.
        QuestMapSample.Load(
            adjust: (_, stage) => stage["chapter_id"] = stage["chapter_id"] is "12" ? "11" : stage["chapter_id"]
        );
        // The last range ends at the stage given: 1102 clears 1101 and 1102 and leaves the
        // condition unmet, while 1103 clears the third section as well and meets it.
        QuestMapSample.Clear([
            .. Enumerable.Range(701, 4),
            .. Enumerable.Range(801, 3),
            .. Enumerable.Range(901, 3),
            .. Enumerable.Range(1001, 3),
            .. Enumerable.Range(1101, clearedThrough - 1100),
        ]);
        // The crystals are in for both cases, so only the cleared stage makes the difference
        // between them.
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.BONE_CRYSTAL, 4);
        var plate = Chapter(12, slide: true);

        // The lock holds in both cases. What changes is the condition's colour, its marker and the
        // text that the chapter is still to come.
        Assert.True(plate.lockFlg);
        var message = plate.questChapterInfoWindow.detailMessage;
        var condition = message.dicText[QuestSelectDetailMessage2.TextIndex.UNLOCK_INFO_1];
        Assert.Equal(met ? NGUILabel.COLOR_WHITE : NGUILabel.COLOR_RED, condition.colorId);
        Assert.Equal(met, message.markerList[0].Node.Active);
        Assert.True(host.Shows("第11章3節をクリア"));
        Assert.Equal(met, host.Shows(QuestSelectDetailMessage2.ToComeText));
    }

    [Fact]
    public void TheDetailButtonTogglesOnceForTwoQuickPressesAndPutsTheStagesAwayMeanwhile()
    {
        QuestMapSample.Load();
        var plate = Chapter(1);
        var info = plate.questChapterInfoWindow;
        var button = info.dicSp[QuestSelectChapterInfoWindow2.SpIndex.BUTTON].Node;

        host.Tap(button);
        // The second press falls into the movement started by the first and must be ignored. If it
        // counted, the detail would be closed again by the time of the check.
        host.Tap(button);
        host.Wait(0.6f);
        Assert.True(info.detailOpenFlg);
        Assert.Equal(QuestSelectDetailMessage2.State.WAIT, info.detailMessage.state);
        Assert.All(plate.sectionList, each => Assert.False(each.Node.Active));
        Assert.True(host.Shows("時計守の娘アンは"));

        host.Tap(button);
        host.Wait(0.6f);
        Assert.False(info.detailOpenFlg);
        // The stages must be back in WAIT, not merely visible, since that shows their return has
        // ended.
        Assert.All(plate.sectionList, each => Assert.Equal(QuestSelectSectionContainer2.State.WAIT, each.state));
        Assert.False(host.Shows("時計守の娘アンは"));
    }

    [Fact]
    public void TheWellUnderTheHeaderIsAsDeepAsItsStagesAndWholeWhileTheDetailStandsInIt()
    {
        QuestMapSample.Load();
        // Stage 104 is the condition of chapter 2, so clearing it gives an open chapter with
        // stages to measure.
        QuestMapSample.Clear(104);
        var plate = Chapter(2);
        Assert.False(plate.lockFlg);
        Assert.Equal(3, plate.sectionList.Count);
        var well = plate.Node.Child<SpriteView>("WellSp");
        // Bounds.Y is the lower edge relative to the node, and Y grows upwards. The well changes
        // its depth during the test, so this is measured anew at each call.
        float WellBottom() => well.Node.WorldPosition.Y + well.Bounds.Y;
        var lastPlate = plate.sectionList[^1].Node.Child<SpriteView>("PlateSp");
        // Taken once while the stages stand at rest, as the later checks come after they have been
        // put away and brought back.
        var lastBottom = lastPlate.Node.WorldPosition.Y + lastPlate.Bounds.Y;

        // The well has to reach below the last stage, by at least 1 but no more than half the
        // distance between two stages.
        Assert.InRange(lastBottom - WellBottom(), 1, QuestSelectSectionContainer2.OFFSET_POS_Y / 2);

        host.Tap(plate.questChapterInfoWindow.dicSp[QuestSelectChapterInfoWindow2.SpIndex.BUTTON].Node);
        host.Wait(0.6f);
        var detail = plate.questChapterInfoWindow.detailMessage.Node.Child<SpriteView>("WindowSp");
        // A smaller Y is lower, so the well's edge must lie beneath the detail window's lower
        // edge.
        Assert.True(WellBottom() < detail.Node.WorldPosition.Y + detail.Bounds.Y);

        host.Tap(plate.questChapterInfoWindow.dicSp[QuestSelectChapterInfoWindow2.SpIndex.BUTTON].Node);
        host.Wait(0.6f);
        Assert.InRange(lastBottom - WellBottom(), 1, QuestSelectSectionContainer2.OFFSET_POS_Y / 2);

        // With its stages put away and no detail, the chapter is its header alone.
        plate.CloseSection();
        host.Wait(1);
        Assert.False(well.Node.ActiveInHierarchy);
        // Bringing the stages back must restore the well to the depth it had before.
        plate.OpenSection();
        host.Wait(1);
        Assert.InRange(lastBottom - WellBottom(), 1, QuestSelectSectionContainer2.OFFSET_POS_Y / 2);
    }

    /// <summary>
    /// The first two kinds have no detail to show; the last two do, and for them the dimming, the
    /// text and the closing are checked as well.
    /// </summary>
    [Theory]
    [InlineData("3", "0", false)]
    [InlineData("4", "0", false)]
    [InlineData("2", "11", true)]
    [InlineData("9", "0", true)]
    public void OnlyAThingsRewardDimsTheScreenForItsDetail(string kind, string id, bool described)
    {
        QuestMapSample.Load(
            adjustChapters: (chapterId, record) =>
            {
                // Only chapter 1 gets the reward under test, always three of it, so "x3" on screen
                // proves that the changed record was used.
                if (chapterId == "1")
                    (record["reward_type_1"], record["reward_id_1"], record["reward_num_1"]) = (kind, id, "3");
            }
        );
        var plate = Chapter(1);
        Assert.True(host.Shows("x3"));

        host.Tap(plate.questChapterInfoWindow.dicSp[QuestSelectChapterInfoWindow2.SpIndex.REWARD_ICON_1].Node);
        host.Wait(0.5f);
        Assert.Equal(described, QuestMapSample.Blocker.Active);
        // The dimming and the blocker go together: 0.7 with a detail open, 0 without.
        Assert.Equal(described ? 0.7f : 0, SampleData.Root.Child<Widget>("fade").Alpha, 0.01);
        if (!described)
            return;
        // A ticket is described as the ticket item.
        host.WaitText(ItemMasterData.Get(kind == "9" ? 13 : int.Parse(id)).name);
        // A tap away from the detail closes it, and the blocker must be off once the screen is
        // light again.
        host.Tap(0, 420);
        host.Wait(1);
        Assert.False(QuestMapSample.Blocker.Active);
    }

    /// <summary>A reward's detail opened while the screen still lightens from the last keeps the blocker on under it.</summary>
    [Fact]
    public void ARewardDetailOpenedWhileTheLastOneUndimsKeepsTheBlockerOn()
    {
        QuestMapSample.Load(
            adjustChapters: (chapterId, record) =>
            {
                if (chapterId == "1")
                    (record["reward_type_1"], record["reward_id_1"], record["reward_num_1"]) = ("2", "11", "3");
            }
        );
        var plate = Chapter(1);
        var icon = plate.questChapterInfoWindow.dicSp[QuestSelectChapterInfoWindow2.SpIndex.REWARD_ICON_1].Node;
        host.Tap(icon);
        host.Wait(1);
        host.Tap(0, 420);
        // The window's disappearance comes before the end of the lightening. The short wait after
        // it keeps the test inside that gap, where the end of the old fade could still switch the
        // blocker off.
        host.WaitUntil(() => Scenes.FindAll<ItemDetailWindow>().Count == 0, "the detail to close");
        host.Wait(0.1f);
        // The icon's release handler is called directly instead of tapping its place on the
        // screen, where the blocker may still be on.
        MyEventListener.Get(icon).CallOnUp();
        // A full second lets the earlier fade run out, so the checks below see whether its end
        // disturbed the new detail.
        host.Wait(1);

        Assert.Single(Scenes.FindAll<ItemDetailWindow>());
        Assert.True(QuestMapSample.Blocker.Active);
        Assert.Equal(0.7f, SampleData.Root.Child<Widget>("fade").Alpha, 0.01);
        host.Tap(0, 420);
        host.Wait(1);
        Assert.False(QuestMapSample.Blocker.Active);
    }

    [Fact]
    public void EventStagesAreNumberedByTheirPlaceOrByTheirTitle()
    {
        QuestMapSample.Load();
        var chapters = ShippedTables.Section("quest_event_chapter");
        // One shipped event chapter is adapted and loaded alone, with stages made below, so that
        // the titles are under the test's control.
        var first = (Dictionary<string, object?>)chapters.Values.First()!;
        (first["event_type"], first["BEGIN"], first["CLEAR"], first["LOCK"], first["DISP"]) = ("1", "0", "0", "0", "1");
        var template = (Dictionary<string, object?>)ShippedTables.Section("quest_event_section").Values.First()!;
        // Each stage copies a shipped row and replaces what matters here, so the remaining fields
        // stay as the table has them. Section 2 becomes id 902.
        Dictionary<string, object?> Stage(int section, string title) =>
            new(template)
            {
                ["id"] = $"{900 + section}",
                ["chapter_id"] = first["id"],
                ["section"] = $"{section}",
                ["title"] = title,
                ["LOCK"] = "0",
                ["DISP"] = "1",
                ["BEGIN"] = "0",
                ["CLEAR"] = "0",
            };
        QuestEventMasterData.Get.LoadServerData(
            ShippedTables.Entries<QuestChapter>(new() { ["c"] = first }),
            ShippedTables.Entries<QuestStage>(
                new()
                {
                    ["a"] = Stage(1, "序章"),
                    ["b"] = Stage(2, "【5～8】峠越え"),
                    ["c"] = Stage(3, "夜明け"),
                }
            )
        );
        var plate = QuestSelectChapterContainer2.CreateObjectWithSection(
            SampleData.Root,
            owner,
            QuestEventMasterData.Get.GetChapterData(int.Parse((string)first["id"]!))!,
            QuestMapSample.Blocker
        );

        // The first title is shown by a sprite of its own at -90, and no digits are drawn beside
        // it.
        Assert.Equal("942", plate.sectionList[0].labelSp.Sprite!.Name.Split('/')[^1]);
        Assert.Equal(new Vector3(-90, 0, 0), plate.sectionList[0].labelSp.Node.Position);
        Assert.Equal([], Numbers(plate.sectionList[0]));
        // The range in the second title's brackets gives 5-8: three signs, 20 apart, starting at
        // -40.
        Assert.Equal([("5", -40f), ("-", -20f), ("8", 0f)], Numbers(plate.sectionList[1]));
        // The third title holds no range, and its plate reads 11-20: five signs from -40 to 40.
        Assert.Equal([("1", -40f), ("1", -20f), ("-", 0f), ("2", 20f), ("0", 40f)], Numbers(plate.sectionList[2]));
    }

    /// <summary>The digit sprites of a stage plate, from left to right, by what they show and where.</summary>
    static List<(string, float)> Numbers(QuestSelectSectionContainer2 plate)
    {
        // A name's place in this array is its digit below 10, and place 11 is the dash, so the
        // name at place 8 reads as "8". Only the last part of the sprite's path is compared.
        var names = QuestSelectSectionContainer2.NUMBER_FILE_NAME;
        string Shown(string sprite) =>
            Array.IndexOf(names, sprite) is var digit and < 10 ? $"{digit}"
            : sprite == names[11] ? "-"
            : sprite;
        return
        [
            .. plate
                .Node.Children.Where(child => child.Name == "QuestSelectSectionNumberSp")
                .OrderBy(child => child.X)
                .Select(child => (Shown(child.Require<SpriteView>().Sprite!.Name.Split('/')[^1]), child.X)),
        ];
    }
}
