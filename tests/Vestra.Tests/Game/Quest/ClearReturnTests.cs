using static Vestra.Game.QuestSelectManager;

namespace Vestra.Tests;

public sealed class ClearReturnTests : IDisposable
{
    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AClearCutOffOnItsWayBackPlaysAtTheNextStartAndOnlyOnce()
    {
        host.Launch();
        host.SignIn();
        // As the battle leaves it when a first clear of 101 ends; the game is killed before the hub takes it back.
        UserVestraData.Get().setStageClearFlag(GlobalData.QUEST_TYPE_MAIN, 1, 101, 0, 1);
        host.Step();
        StartAgain();

        var first = VisitHub();
        Assert.Contains(STATE_EVENT_ADV, first);
        Assert.Contains(STATE_EVENT_WORLD_MAP_ANALYSIS, first);
        Assert.Contains(STATE_QUEST_CLEAR, first);
        Assert.Equal("", UserVestraData.Get().getStageClearFlag());

        StartAgain();
        var second = VisitHub();
        Assert.DoesNotContain(STATE_EVENT_ADV, second);
        Assert.DoesNotContain(STATE_QUEST_CLEAR, second);
    }

    /// <summary>A damaged record of a lost clear is dropped, and the hub shows its stages as if there had been none.</summary>
    [Theory]
    [InlineData("x,y,z")]
    [InlineData("0,1,101")]
    [InlineData("0,1,101,0,1,7")]
    [InlineData("0,1,9999,0,1")]
    [InlineData("0,2,101,0,1")]
    [InlineData("2,1,101,0,1")]
    [InlineData("0,1,101,5,1")]
    [InlineData("0,1,101,0,99999999999")]
    [InlineData("0, 1,101,0,1")]
    public void ADamagedRecordOfAClearIsDroppedAndTheHubGoesOn(string record)
    {
        host.Launch();
        host.SignIn();
        Prefs.SetString("stageClearFlag", record);
        var logged = new List<string>();
        void Note(LogEntry entry) => logged.Add(entry.Text);
        Log.Written += Note;

        var visited = VisitHub();
        Log.Written -= Note;

        Assert.DoesNotContain(STATE_QUEST_CLEAR, visited);
        Assert.Equal("", UserVestraData.Get().getStageClearFlag());
        Assert.Contains(logged, line => line.Contains(record));
        Assert.NotEmpty(host.Read(() => Scenes.FindAll<QuestSelectChapterContainer2>()));
    }

    /// <summary>
    /// While the closing walk and the clear's animations play, the side menu's other menu does not open, whether the
    /// blocker covers the button or not: closing it again would lift the blocker in the middle of the clear, and a tap on
    /// the plate then set out before the next stage had been unlocked.
    /// </summary>
    [Fact]
    public void TheSideMenuWaitsUntilAFirstClearHasPlayed()
    {
        host.Launch();
        host.SignIn();
        UserVestraData.Get().setStageClearFlag(GlobalData.QUEST_TYPE_MAIN, 1, 101, 0, 1);
        host.GoTo(DefineData.SCENE_QUEST_SELECT);
        var hub = host.WaitFor<QuestSelectManager>();
        var tapped = new HashSet<int>();
        host.WaitUntil(
            () =>
            {
                if (host.CanTap("NewsTextWindow/ButtonBack"))
                    host.Tap("NewsTextWindow/ButtonBack");
                else if (hub.state == STATE_EVENT_ADV)
                    host.Tap(0, -300);
                // At the button's place, whether the blocker covers it or not.
                else if (hub.state is STATE_EVENT_WORLD_MAP_ANALYSIS or STATE_QUEST_CLEAR)
                {
                    tapped.Add(hub.state);
                    host.Tap(hub.leftSideMenu2.buttons[^1].Node);
                    Assert.False(hub.otherWindow.IsAlive(), $"The other menu opened in state {hub.state}.");
                }
                return hub.state == STATE_QUEST_STAGE_SELECT && !hub.touchArea.Active && !hub.touchArea_2.Active;
            },
            "the hub to settle",
            timeout: 120
        );
        Assert.Contains(STATE_QUEST_CLEAR, tapped);

        host.Tap("Button8");
        host.WaitUntil(() => hub.otherWindow?.state == OtherWindow.State.WAIT, "the other menu, once browsing");
    }

    /// <summary>
    /// The chapter plate slides back in at the end of the closing walk, a second before the clear's animations raise the
    /// blocker. A stage plate tapped then opened its information, whose start button stayed live through the clear and
    /// began the stage once for every press.
    /// </summary>
    [Fact]
    public void NoStagePlateOpensUntilAFirstClearHasPlayed()
    {
        host.Launch();
        host.SignIn();
        UserVestraData.Get().setStageClearFlag(GlobalData.QUEST_TYPE_MAIN, 1, 101, 0, 1);
        host.GoTo(DefineData.SCENE_QUEST_SELECT);
        var hub = host.WaitFor<QuestSelectManager>();
        host.WaitUntil(
            () =>
            {
                // The chapter's plate lists its stages when tapped, and a stage's plate opens its information.
                var plate = host.Read(() =>
                    Scenes
                        .FindAll<QuestSelectSectionContainer2>()
                        .Select(stage => stage.Node)
                        .Concat(Scenes.FindAll<QuestSelectChapterContainer2>().Select(chapter => chapter.Node))
                        .Select(ScreenReader.Reach)
                        .FirstOrDefault(point => point != null)
                );
                if (host.CanTap("NewsTextWindow/ButtonBack"))
                    host.Tap("NewsTextWindow/ButtonBack");
                else if (hub.state == STATE_EVENT_ADV)
                    host.Tap(0, -300);
                else if (hub.state is STATE_EVENT_WORLD_MAP_END or STATE_QUEST_CLEAR)
                {
                    Assert.False(
                        host.Read(() =>
                            Scenes.FindAll<QuestSelectSectionInfoWindow>().Exists(window => window.IsRunning)
                        ),
                        $"A stage's information is open in state {hub.state}."
                    );
                    if (plate is { } point)
                        host.Tap(point);
                }
                return hub.state == STATE_QUEST_STAGE_SELECT && !hub.touchArea.Active && !hub.touchArea_2.Active;
            },
            "the hub to settle",
            timeout: 120
        );
    }

    /// <summary>
    /// A stage unlock told after a clear brings its own plate over the one that the clear left: the clear's plate has
    /// to go first, or it stays behind the browsing plate, with no owner to take it away.
    /// </summary>
    [Fact]
    public void AStageUnlockAfterAClearLeavesOnePlateOnShow()
    {
        host.Launch();
        host.SignIn();
        UserVestraData.Get().setStageClearFlag(GlobalData.QUEST_TYPE_MAIN, 1, 101, 0, 1);
        host.Step();
        StartAgain();
        QuestMainMasterData.Get.newViewUnlockSectionList.Add(102);

        var visited = VisitHub();
        Assert.Contains(STATE_QUEST_CLEAR, visited);
        var hub = host.WaitFor<QuestSelectManager>();
        host.Wait(1);
        var plates = Scenes.FindAll<QuestSelectChapterContainer2>().Where(plate => plate.Node.Active).ToList();
        Assert.Equal([hub.mainChapterContainer!], plates);
    }

    /// <summary>
    /// The last stage of the eleventh chapter closes it with the chapter's clear, and the hub stays on it when the
    /// twelfth is listed but locked, its stages still to come, as before they were written.
    /// </summary>
    [Fact]
    public void TheClearThatClosesTheNewestPlayableChapterLeavesTheHubOnIt()
    {
        using var content = TwelfthChapterToCome();
        host.Launch();
        host.SignIn();
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.BONE_CRYSTAL, 4);
        ConnectObject.exec_debug_select_story = 1104;
        Assert.True(host.Request(ConnectObject.CONNECT_ID_DEBUG_MAIN_QUEST_MOVE).Succeeded);
        UserVestraData.Get().setStageClearFlag(GlobalData.QUEST_TYPE_MAIN, 11, 1103, 1, 1);
        host.Step();
        StartAgain();

        var visited = VisitHub();
        Assert.Contains(STATE_QUEST_CLEAR, visited);
        var hub = host.WaitFor<QuestSelectManager>();
        Assert.False(hub.clapterNextFlg);
        Assert.Equal((11, 11), (hub.selectChapterId, hub.mainChapterContainer!.chapterId));
        Assert.Contains(12, hub.mianChapterList.Select(chapter => chapter.id));
    }

    /// <summary>
    /// Back from a sub-story the hub opens on the newest chapter that can be played, not on one after it that is
    /// listed while its stages are still to come.
    /// </summary>
    [Theory]
    [InlineData(1104, 11, "11/12")]
    [InlineData(402, 4, "4/4")]
    public void BackFromASubStoryTheHubOpensOnTheNewestOpenChapter(int storyUpTo, int chapter, string page)
    {
        using var content = TwelfthChapterToCome();
        host.Launch();
        host.SignIn();
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.BONE_CRYSTAL, 3);
        ConnectObject.exec_debug_select_story = storyUpTo;
        Assert.True(host.Request(ConnectObject.CONNECT_ID_DEBUG_MAIN_QUEST_MOVE).Succeeded);
        // As the sub-stories' list leaves it when the player comes back from one of its stages.
        var global = GlobalData.Get();
        (global.selectQuestTypeId, global.selectChapterId, global.selectStageId) = (GlobalData.QUEST_TYPE_SUB, 6, 601);
        global.selectStageClearFlag = GlobalData.STAGE_RESULT_NOT_CLEAR;

        VisitHub();
        var hub = host.WaitFor<QuestSelectManager>();
        host.WaitText(page);
        Assert.Equal((GlobalData.QUEST_TYPE_MAIN, chapter), (hub.selectQuestTypeId, hub.selectChapterId));
        Assert.Equal(chapter, hub.mainChapterContainer!.chapterId);
        Assert.NotEmpty(hub.mainChapterContainer.sectionList);
        Assert.Equal(chapter, global.selectChapterId);
    }

    /// <summary>
    /// The ending leaves its own stage where the cleared stage's was, so that the hub, taking the clear back, tells the
    /// ending's after-story rather than the stage's.
    /// </summary>
    [Fact]
    public void AfterTheEndingTheHubTellsTheEndingsAfterStory()
    {
        host.Launch();
        host.SignIn();
        var global = GlobalData.Get();
        (global.selectQuestTypeId, global.selectChapterId, global.selectStageId) = (GlobalData.QUEST_TYPE_MAIN, 7, 704);
        (global.selectStageClearFlag, global.quest_select_section_clear_flag) = (GlobalData.STAGE_RESULT_CLEAR, 1);
        global.stageData = new StageData();
        global.stageData.Load("007-4");
        host.GoTo(DefineData.SCENE_ENDING);
        var ending = host.WaitFor<SceneEndingManager>();
        // The ending's own stage, which has no map, stands where the battle's stood.
        Assert.Equal("", global.stageData!.mapDataId);

        host.WaitUntil(() => ending.state == SceneEndingManager.State.PROLOGUE_WAIT, "the memories to fade");
        host.Tap(0, 0);
        host.Wait(2);
        host.Tap("スキップ");
        host.WaitScene(DefineData.SCENE_QUEST_SELECT);
        host.WaitText("ただいま、ミルベル！");
        Assert.False(host.Shows("ノクス、大丈夫？"));
    }

    /// <summary>
    /// The app ended during the ending, to which the last stage's clear leads: the next start plays the ending again
    /// rather than the last stage's way back, and the hub after it tells the ending's after-story.
    /// </summary>
    [Fact]
    public void AnEndingCutOffPlaysAgainAtTheNextStart()
    {
        host.Launch();
        host.SignIn();
        UserVestraData.Get().setStageClearFlag(GlobalData.QUEST_TYPE_MAIN, 12, 1204, 0, 1);
        host.Step();
        StartAgain();

        host.GoTo(DefineData.SCENE_QUEST_SELECT);
        host.WaitScene(DefineData.SCENE_ENDING);
        var ending = host.WaitFor<SceneEndingManager>();
        host.WaitUntil(() => ending.state == SceneEndingManager.State.PROLOGUE_WAIT, "the memories to fade");
        host.Tap(0, 0);
        host.Wait(2);
        host.Tap("スキップ");
        host.WaitScene(DefineData.SCENE_QUEST_SELECT);
        host.WaitText("ただいま、ミルベル！");
        Assert.False(host.Shows("王都の空に、雪が舞いはじめた。"));
    }

    /// <summary>
    /// The four bone crystals, taken on the hub, open the last chapter, whose page lists its first stage, and a game
    /// ended right after, before any other request, comes back with the chapter open rather than with the crystals
    /// spent and the count lost.
    /// </summary>
    [Fact]
    public void TheLastChapterThatTheCrystalsOpenStaysOpenThroughAKill()
    {
        ReachStageHoldingTheCrystals(1201);
        UserVestraData.Get().Save(true);

        Assert.Contains(STATE_GET_BONE_CRYSTAL_OPEN_EFFECT, VisitHub());
        var hub = host.WaitFor<QuestSelectManager>();
        Assert.Equal(12, hub.selectChapterId);
        Assert.Equal(
            [1201],
            hub.mianChapterList[hub.pageList[GlobalData.QUEST_TYPE_MAIN]].dicSection.Values.Select(stage => stage.id)
        );

        StartAgain();
        Assert.DoesNotContain(STATE_GET_BONE_CRYSTAL_OPEN_EFFECT, VisitHub());
        Assert.Equal(4, GeneralParamData.Get.GetParam(GeneralParamData.ParamKey.BONE_CRYSTAL));
        Assert.True(QuestUnlockMasterData.Get.CheckUnlock(QuestUnlockMasterData.QuestType.MAIN_CHAPTER, 12, false));
        Assert.Equal(0, UserVestraData.Get().getBothAllItemCounter(DefineData.ITEM_TYPE_ITEM, 100006));
        Assert.Equal(
            [1201],
            host.WaitFor<QuestSelectManager>()
                .mianChapterList.Single(chapter => chapter.id == 12)
                .dicSection.Values.Select(stage => stage.id)
        );
    }

    /// <summary>
    /// Crystals won in play are in the server's copy of the save as well, which the next start takes: the hub that spends
    /// them spends them there too, so that they do not come back and open the last chapter over again at every start.
    /// </summary>
    [Fact]
    public void TheCrystalsSpentOnTheHubStaySpentAtTheNextStart()
    {
        ReachStageHoldingTheCrystals(1201);
        host.SaveSetUp();

        Assert.Contains(STATE_GET_BONE_CRYSTAL_OPEN_EFFECT, VisitHub());
        var user = UserVestraData.Get().userId;
        Assert.Empty(Holdings.OfDevice().Against(Holdings.OfServer(host.Server, user)!, "device", "server"));

        StartAgain();
        Assert.DoesNotContain(STATE_GET_BONE_CRYSTAL_OPEN_EFFECT, VisitHub());
        Assert.Equal(
            0,
            Crystals.Sum(crystal => UserVestraData.Get().getBothAllItemCounter(DefineData.ITEM_TYPE_ITEM, crystal))
        );
        Assert.True(QuestUnlockMasterData.Get.CheckUnlock(QuestUnlockMasterData.QuestType.MAIN_CHAPTER, 12, false));
    }

    /// <summary>
    /// The cost of the stage played is not kept past the end of the game, so a clear taken back at the next start, here
    /// the last stage's with its ending, shows its plate at the cost that the stage list gives rather than at none.
    /// </summary>
    [Fact]
    public void APlateOfAClearTakenBackAfterAKillShowsTheStagesCost()
    {
        ReachStageHoldingTheCrystals(1204);
        UserVestraData.Get().Save(true);
        Assert.Contains(STATE_GET_BONE_CRYSTAL_OPEN_EFFECT, VisitHub());
        UserVestraData.Get().setStageClearFlag(GlobalData.QUEST_TYPE_MAIN, 12, 1204, 1, 1);
        host.Step();
        StartAgain();

        // The first ending has no skip button: it is watched to its end.
        host.GoTo(DefineData.SCENE_QUEST_SELECT);
        var ending = host.WaitFor<SceneEndingManager>();
        host.WaitUntil(() => ending.state == SceneEndingManager.State.PROLOGUE_WAIT, "the memories to fade");
        host.Tap(0, 0);
        host.WaitText("ひとまず、ここで幕を閉じる", 900);
        host.Wait(10);
        // The closing picture, then the after-story on the hub, are left by touches.
        bool PlateShown() => Scenes.Find<QuestSelectManager>()?.mainChapterContainer?.sectionList.Count == 4;
        for (var taps = 0; taps < 200 && !PlateShown(); taps++)
        {
            host.Tap(0, 0);
            host.Wait(0.5f);
        }
        var hub = host.WaitFor<QuestSelectManager>();
        Assert.True(PlateShown(), $"the hub is in state {hub.state}");
        var last = hub.mainChapterContainer!.sectionList[^1];
        Assert.Equal(1204, last.sectionId);
        var cost = QuestMainMasterData.Get.GetSectionData(1204)!.usedStamina;
        Assert.True(cost > 0);
        Assert.Equal($"{cost}", last.textList[0].uiLabel.Text);
    }

    /// <summary>The built content served without the twelfth chapter's stages, as before they were written.</summary>
    TempFolder TwelfthChapterToCome()
    {
        var content = ServedContentCopy.WithoutMainStages(Enumerable.Range(1201, 4));
        host.Server.Options = host.Server.Options with { AllowsDebugTools = true, ContentFolder = content.Path };
        return content;
    }

    static readonly int[] Crystals =
    [
        DefineData.ITEM_ID_BONE_CRYSTAL_1,
        DefineData.ITEM_ID_BONE_CRYSTAL_2,
        DefineData.ITEM_ID_BONE_CRYSTAL_3,
        DefineData.ITEM_ID_BONE_CRYSTAL_4,
    ];

    /// <summary>Moves the story on to <paramref name="stage"/> and puts the four bone crystals in the storage, unsaved.</summary>
    void ReachStageHoldingTheCrystals(int stage)
    {
        host.Launch();
        host.SignIn();
        host.Server.Options = host.Server.Options with { AllowsDebugTools = true };
        ConnectObject.exec_debug_select_story = stage;
        Assert.True(host.Request(ConnectObject.CONNECT_ID_DEBUG_MAIN_QUEST_MOVE).Succeeded);
        foreach (var crystal in Crystals)
            UserVestraData.Get().addStorageItem(DefineData.ITEM_TYPE_ITEM, crystal);
    }

    void StartAgain()
    {
        host.Kill();
        host.Launch();
        host.SignIn();
    }

    /// <summary>The states that the hub passes through until it settles, tapping through its stories, notices and news.</summary>
    HashSet<int> VisitHub()
    {
        host.GoTo(DefineData.SCENE_QUEST_SELECT);
        var hub = host.WaitFor<QuestSelectManager>();
        var visited = new HashSet<int>();
        var frame = 0;
        host.WaitUntil(
            () =>
            {
                visited.Add(hub.state);
                if (host.CanTap("NewsTextWindow/ButtonBack"))
                    host.Tap("NewsTextWindow/ButtonBack");
                else if (hub.state == STATE_EVENT_ADV && ++frame % 10 == 0)
                    host.Tap(0, -300);
                else if (hub.state == STATE_MENU_UNLOCK_CHECK && ++frame % 10 == 0)
                    host.Tap(0, 0);
                return hub.state == STATE_QUEST_STAGE_SELECT && !hub.touchArea.Active && !hub.touchArea_2.Active;
            },
            "the hub to settle",
            timeout: 120
        );
        return visited;
    }
}
