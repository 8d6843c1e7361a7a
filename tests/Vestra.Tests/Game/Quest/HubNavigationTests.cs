/*
 * Plays the quest hub in a hosted game to check how its chapter pages turn and how it moves
 * between the main story and the events. xUnit builds a new instance for every test, so each one
 * signs in on its own host and disposes it afterwards. The tests first open the hub, some with
 * story progress set on the server, then tap, drag or call the hub's handlers directly. Pages
 * count from zero while chapter ids count from one, and the hub's page lists are indexed by quest
 * type.
 */
using static Vestra.Game.QuestSelectManager;

namespace Vestra.Tests;

/// <summary>Turning the chapters' pages, and switching between the main story and the events.</summary>
public sealed class HubNavigationTests : IDisposable
{
    readonly GameHost host = new();

    public HubNavigationTests() => host.SignIn();

    public void Dispose() => host.Dispose();

    /// <summary>Clears the main stages before <paramref name="stageId"/> on the server, and opens the hub.</summary>
    QuestSelectManager OpenWithStoryUpTo(int stageId, int chapterId)
    {
        // The chapter is chosen before the hub opens, because the hub takes its first page from
        // it: chapter 3 opens on page 2.
        GlobalData.Get().selectChapterId = chapterId;
        host.Server.Options = host.Server.Options with { AllowsDebugTools = true };
        ConnectObject.exec_debug_select_story = stageId;
        host.Request(ConnectObject.CONNECT_ID_DEBUG_MAIN_QUEST_MOVE);
        return HubSteps.Open(host);
    }

    [Fact]
    public void TheArrowsStopAtTheFirstAndTheLastChapter()
    {
        // Progress up to stage 301 opens three chapters, so the hub starts on the last page.
        var hub = OpenWithStoryUpTo(301, 3);
        Assert.Equal((2, 3, 3), (hub.pageList[0], hub.pageMaxList[0], hub.selectChapterId));
        host.WaitText("3/3");
        Assert.False(hub.pageRight.Require<TouchBox>().Enabled);
        // Calling the handler directly goes past the disabled touch box, so this checks the limit
        // inside the handler itself.
        hub.onPageRight(hub.pageRight);
        Assert.Equal(2, hub.pageList[0]);

        host.Tap("LeftCollider");
        host.WaitText("2/3");
        host.Tap("LeftCollider");
        host.WaitText("1/3");
        Assert.Equal((0, 1, 1), (hub.pageList[0], hub.selectChapterId, GlobalData.Get().selectChapterId));
        Assert.False(hub.pageLeft.Require<TouchBox>().Enabled);
        Assert.True(hub.pageLeftOffButtonSp.Active);
        hub.onPageLeft(hub.pageLeft);
        Assert.Equal(0, hub.pageList[0]);

        // An arrow does nothing while the hub is not browsing.
        hub.setState(STATE_MAP_VIEW);
        // From page 0 there is a page to the right, so only the state can hold this turn back.
        hub.onPageRight(hub.pageRight);
        Assert.Equal((0, STATE_MAP_VIEW), (hub.pageList[0], hub.state));
    }

    /// <summary>
    /// The plate rests at x = 48 and turns the page once it is more than 100 from zero. A drag of
    /// 150 reaches 198 and goes back a page, -150 reaches -102 and goes forward, and 40 reaches
    /// only 88 and stays. With progress up to 102 there is a single page, so even 150 turns
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(301, 150, 0)]
    [InlineData(301, -150, 2)]
    [InlineData(301, 40, 1)]
    [InlineData(102, 150, 0)]
    public void APlateDraggedFarEnoughTurnsThePageElseItGoesBack(int storyUpTo, float dragX, int page)
    {
        var hub = OpenWithStoryUpTo(storyUpTo, 2);
        var plate = new Node("Plate").Spawn(hub.uiRoot.Node);
        plate.Position = QuestSelectChapterContainer2.MOVE_IN_POS;
        var text = new Node("Text").Spawn(hub.uiRoot.Node);

        hub.OnEventChapterOnClick(plate, text);
        hub.OnEventChapterOnDrag(new(dragX, 0), plate, text);
        // Read before the release, which may send the plate back to its resting place.
        var followed = plate.X;
        hub.OnEventChapterOnUp(plate, text);
        host.Wait(0.3f);

        Assert.Equal(page, hub.pageList[0]);
        Assert.False(hub.flickFlg);
        // With one page the plate does not follow the finger.
        Assert.Equal(hub.pageMaxList[0] == 1 ? 48 : 48 + dragX, followed);
        if (Math.Abs(48 + dragX) <= 100 || hub.pageMaxList[0] == 1)
            Assert.Equal(48, plate.X, 0.1);
    }

    [Fact]
    public void APageTurnedByADragShowsItsCostsBesideItsStages()
    {
        var hub = OpenWithStoryUpTo(301, 2);
        host.Wait(1.5f);
        host.Drag(new(40, -250), new(210, -250));
        host.WaitUntil(() => hub.state == STATE_QUEST_STAGE_SELECT && hub.pageList[0] == 0, "the first chapter");
        host.Wait(1.5f);

        var stage = hub.mainChapterContainer!.sectionList[0];
        var cost = stage.textList[0];
        var root = hub.chapterContainerTextRoot;
        Assert.Equal(0, root.X);
        // The stage's place is converted into the text root's coordinates before the offset is
        // added, since the cost hangs under that root and not under the stage.
        var expected = QuestMapTextRoot.PositionOf(stage.Node, root) + new Vector2(172, -15);
        Assert.Equal(expected.X, cost.Node.X, 2.0);
        Assert.Equal(expected.Y, cost.Node.Y, 2.0);
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(0, true, true)]
    public void ThePlateAfterAClosingWalkLeavesTheMarksOfAFirstClearToItsAnimations(
        int firstClear,
        bool clearMark,
        bool newMark
    )
    {
        var hub = OpenWithStoryUpTo(102, 1);
        hub.selectStageId = 101;
        GlobalData.Get().quest_select_section_clear_flag = firstClear;
        // One MoveNext runs the sequence only to its first yield, so the marks are seen as they
        // stand before the animations go on.
        hub.QuestPlateInAnimetion().MoveNext();

        var stages = hub.mainChapterContainer!.sectionList;
        Assert.Equal([101, 102], stages.Select(stage => stage.sectionId));
        Assert.Equal(clearMark, stages[0].clearSp.Node.Active);
        Assert.Equal(newMark, stages[1].newSp.Node.Active);
    }

    [Fact]
    public void TheFirstSwitchLeadsToTheEventsAndAMessageBackWhenNoneIsOpen()
    {
        var hub = HubSteps.Open(host);
        var buttons = Templates.Create<QuestChangeButtons>(QuestChangeButtons.TemplatePath, hub.uiRoot.Node);
        // The unlock is set before Init, so that the buttons are set up with the events already
        // open.
        MenuUnlockPlayData.Get.SetUnlockState(
            MenuUnlockMasterData.MenuType.SUB_QUEST,
            MenuUnlockPlayData.UnlockState.UNLOCK
        );
        buttons.Init(hub, GlobalData.QUEST_TYPE_MAIN);
        Assert.True(buttons.numbersIcon.Node.Active);

        host.Tap(buttons.buttons[1][QuestChangeButtons.ActionObj.ColliderObj].Child("A Button main"));
        host.WaitUntil(() => hub.state == STATE_QUEST_STAGE_SELECT && hub.selectQuestTypeId == 2, "the events");
        host.WaitText("1/2");
        Assert.Equal(1, hub.selectChapterId);

        // Events that have all closed send the player back to the main story with a message.
        hub.eventChapterList.Clear();
        // The page count is cleared together with the list, so that the two agree that no event is
        // left.
        hub.pageMaxList[GlobalData.QUEST_TYPE_EVENT] = 0;
        hub.eventQuestTypePlate(GlobalData.QUEST_TYPE_EVENT);
        host.WaitText("現在、転送できる");
        host.Tap("MessageWindow");
        host.WaitUntil(() => hub.state == STATE_QUEST_STAGE_SELECT && hub.selectQuestTypeId == 0, "the main story");
    }
}
