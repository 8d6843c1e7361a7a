/*
 * Checks the quest hub's world map: the conversion between picture and panel points, the choice of
 * travelling figure, the picture loading, the dimmer, the camera limits and the map scripts. The
 * constructor launches and signs in a full host for each test. Script tests settle the hub through
 * Hub, then hand tokens to PlayScript, which stores them in the shared GlobalData and starts the
 * script state; the test then waits for the hub to return to stage select. GlobalData also carries
 * the saved map position and the game speed, so values the hub reads on opening must be set before
 * the scene is entered.
 */
using static Vestra.Game.QuestSelectManager;
using static Vestra.Game.WorldMapEventDefine;

namespace Vestra.Tests;

public sealed class WorldMapTests : IDisposable
{
    readonly GameHost host = new();

    public WorldMapTests()
    {
        host.Launch();
        host.SignIn();
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 0, -1647, 1500)]
    [InlineData(1647, 1500, 0, 0)]
    [InlineData(3294, 3000, 1647, -1500)]
    [InlineData(560, 2440, -1087, -940)]
    public void APointOfThePictureIsAPositionOnTheMapPanel(float x, float y, float localX, float localY)
    {
        // The panel's origin is the centre of the 3294 by 3000 picture and its y axis points up,
        // so x becomes x - 1647 and y becomes 1500 - y: (560, 2440) gives (-1087, -940). The
        // second assertion holds the inverse to the same numbers.
        Assert.Equal(new Vector3(localX, localY, 0), MapPointToLocal(x, y));
        Assert.Equal(new Vector2(x, y), LocalToMapPoint(new(localX, localY, 0)));
    }

    /// <summary>Edward goes ahead of Anne on the map from the eleventh chapter's end until stage 12-3 is won.</summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 3)]
    [InlineData(true, true, 0)]
    [InlineData(false, true, 0)]
    public void TheTravellerOnTheMapIsEdwardFromTheEleventhChaptersEndUntilStage1203IsWon(
        bool eleventhCleared,
        bool stage1203Cleared,
        int traveller
    )
    {
        var hub = HubSteps.Open(host);
        // The flags change after the hub has opened, so the default figure has to be chosen from
        // the progress at the time of the call, not from a choice kept since opening.
        var progress = QuestPlayData.Get;
        progress.GetMainChapter(11).clearFlg = eleventhCleared;
        progress.GetMainSection(1203).clearFlg = stage1203Cleared;

        Assert.Same(hub.getMapUnitObject(traveller), hub.getDefaultMapUnitObject());
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(24, false)]
    public void AShortNoticeLeavesRoomUnderItsPageForAViewOfThePlayersLand(int lines, bool view)
    {
        var hub = HubSteps.Open(host);
        var text = string.Join("\n", Enumerable.Range(1, lines).Select(line => $"お知らせの{line}行目です。"));
        var news = NewsTextWindow.CreateObject(text, true);
        news.Open();
        host.WaitUntil(() => news.state == NewsTextWindow.State.WAIT, "the notice to stand");

        var scene = news.Node.Child("Scene");
        // Four lines leave space for the view, while twenty-four take up the page and the view is
        // switched off; the layout checks below then have nothing to measure.
        Assert.Equal(view, scene.ActiveInHierarchy);
        if (!view)
            return;
        Assert.True(news.Node.Child("Tailpiece").ActiveInHierarchy);
        var label = news.textLabel.uiLabel;
        // Heights grow upwards, so a lower edge has the smaller number. From the top down the
        // order must be: text foot, page foot, view, then the back button with a margin of 32
        // above its centre.
        var textBottom = news.textLabel.Node.Y + label.TextBounds.Y;
        var page = news.Node.Child("Page");
        // A picture's Y is its centre, so half its height is taken off to reach its foot; the
        // view's edges are found the same way.
        var pageBottom = page.Y - page.Get<Picture>()!.Height / 2;
        var picture = scene.Child<Picture>("SceneSp");
        Assert.True(textBottom > pageBottom, $"The text runs to {textBottom}, under its page's foot at {pageBottom}.");
        Assert.True(pageBottom > scene.Y + picture.Height / 2, "The view reaches up into the page.");
        Assert.True(scene.Y - picture.Height / 2 > news.buttonBack.Y + 32, "The view reaches down to the back button.");
        // The view shows the very texture the hub's map is using, so it follows whichever map the
        // player is on.
        Assert.Equal(hub.worldMap.Sprite!.Texture, picture.Sprite!.Texture);
    }

    /// <summary>
    /// 0 to 1 stays among the maps up to one and 3 to 3 is no change, so neither loads; 1 to 2 and
    /// 2 to 0 each have a map above one on one side.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, false)]
    [InlineData(1, 2, true)]
    [InlineData(2, 0, true)]
    [InlineData(3, 3, false)]
    public void OnlyAChangeThatInvolvesAMapAboveOneLoadsAPicture(int now, int next, bool loads) =>
        Assert.Equal(loads, checkLoadMapImage(now, next));

    [Fact]
    public void TheHubStaysBehindItsDimmerUntilItsMapIsLit()
    {
        host.GoTo(DefineData.SCENE_QUEST_SELECT);
        var hub = host.WaitFor<QuestSelectManager>();
        var unlit = 0;
        // The colour is read before each step, so the frame on which the hub is found is checked
        // too. The loop stops at the first frame whose map is no longer black.
        for (var frame = 0; frame < 90; frame++, host.Step())
        {
            if (hub.worldMap.Color != Color.Black)
                break;
            unlit++;
            Assert.True(
                hub.nguiFade.Alpha > 0.99f,
                $"frame {frame}: the black map shows under a dimmer of {hub.nguiFade.Alpha}"
            );
        }
        // Zero would mean that no black frame was seen and the dimmer was never tested; 90 would
        // mean that the map never lit.
        Assert.InRange(unlit, 1, 89);
        host.Wait(1);
        Assert.Equal((Color.White, 0f), (hub.worldMap.Color, hub.nguiFade.Alpha));
    }

    [Fact]
    public void TheCameraStaysOverThePictureWithMoreRoomAtTheTop()
    {
        var hub = Hub();
        var corner = hub.LimitMapMove(MapPointToLocal(0, 0, -100), true);
        var (w, h) = (GlobalData.Get().screenWidth, GlobalData.Get().screenHeight);
        // The picture's top left corner is pulled in to half of what the picture exceeds the
        // screen by, so the screen's edge does not pass the picture's. The top alone allows 80
        // more, and z passes through unchanged. For a width of 640 the x limit would be -(3294 -
        // 640) / 2 = -1327.
        Assert.Equal(new Vector3(-(3294 - w) / 2, (3000 - h) / 2 + 80, -100), corner);
        // With true as the second argument even the centre, far from the limits, is shifted by -40
        // and 200.
        Assert.Equal(new Vector3(-40, 200, 0), hub.LimitMapMove(Vector3.Zero, true));
    }

    /// <summary>
    /// Each inner array is one token: a command followed by its arguments. The rows cover a null
    /// list, an empty list, a list without SCRIPT_END and a complete one.
    /// </summary>
    public static TheoryData<string, int[][]?> Scripts =>
        new()
        {
            { "no script", null },
            { "an empty one", [] },
            {
                "one that runs out",
                [
                    [UNIT_SET_POS, 560, 2440],
                ]
            },
            {
                "one that ends",
                [
                    [UNIT_SET_POS, 560, 2440],
                    [SCRIPT_END],
                ]
            },
        };

    /// <summary>A script that runs out of tokens without its end still ends, and the hub leaves its blocker.</summary>
    [Theory]
    [MemberData(nameof(Scripts))]
    public void EveryScriptEndsAndGivesTheHubBack(string _, int[][]? tokens)
    {
        var hub = Hub();
        PlayScript(hub, tokens);

        host.WaitUntil(() => hub.state == STATE_QUEST_STAGE_SELECT, "the hub to come back", timeout: 5);
        Assert.False(hub.touchArea_2.Active);
        // PlayScript puts one state on the back stack; an empty stack shows that the script's end
        // took it off again, leaving nothing for a later return to pick up.
        Assert.Empty(hub.backState);
    }

    [Fact]
    public void APlacedFigureLeavesItsPlaceOnThePanelForTheReturn()
    {
        var hub = Hub();
        PlayScript(
            hub,
            [
                [UNIT_SET_POS, 560, 2440],
                [SCRIPT_END],
            ]
        );
        host.WaitUntil(() => hub.state == STATE_QUEST_STAGE_SELECT, "the hub to come back", timeout: 5);

        var global = GlobalData.Get();
        // The saved position is in panel units, not in the picture units of the token: (560, 2440)
        // is kept as (-1087, -940).
        Assert.Equal((-1087f, -940f), (global.saveWorldMapX, global.saveWorldMapY));
        Assert.Equal(new Vector2(-1087, -940), new Vector2(hub.unitObject!.Node.X, hub.unitObject.Node.Y));
    }

    /// <summary>
    /// A stage of the first world map replayed once the story has reached the second: the traveller stands on the
    /// other map and is hidden, and the stage's walk must still end.
    /// </summary>
    [Fact]
    public void AWalkOnTheShownMapEndsWhenTheTravellerStoodOnTheOtherOne()
    {
        var hub = Hub();
        // As a hub opened on the other map leaves it: the figure made there and hidden before its first frame.
        foreach (var unit in hub.unitList.Values)
            unit.Node.Destroy();
        // The destroyed figures must leave the list too, or the lookup below could hand one of
        // them back instead of making a new one.
        hub.unitList.Clear();
        // Adding 2 gives a map id that differs from the selected one, which is what makes the
        // figure count as standing elsewhere.
        hub.nowUnitMapId = GlobalData.Get().selectWorldMapNo + 2;
        hub.unitObject = hub.getDefaultMapUnitObject();
        hub.unitObject!.Node.Active = false;
        PlayScript(
            hub,
            [
                [UNIT_SET_POS, 560, 2440],
                [UNIT_MOVE, 720, 2300, 45, 0],
                [SCRIPT_END],
            ]
        );

        host.WaitUntil(() => hub.state == STATE_QUEST_STAGE_SELECT, "the walk to end", timeout: 10);
        var walked = MapPointToLocal(720, 2300);
        // The script has to show the hidden figure again, walk it to (720, 2300), which is (-927,
        // -800) on the panel, and record the shown map as the one it stands on.
        Assert.True(hub.unitObject.Node.Active);
        Assert.Equal(new Vector2(walked.X, walked.Y), new Vector2(hub.unitObject.Node.X, hub.unitObject.Node.Y));
        Assert.Equal(GlobalData.Get().selectWorldMapNo, hub.nowUnitMapId);
    }

    [Fact]
    public void ASecondScriptInOneVisitPlaysFromItsFirstToken()
    {
        var hub = Hub();
        // Both rounds use the same hub. If the reading position were kept from the first script,
        // the second would not place the figure at (720, 2300) and it would stay at the first
        // point.
        foreach (var (x, y) in new[] { (560, 2440), (720, 2300) })
        {
            PlayScript(
                hub,
                [
                    [UNIT_SET_POS, x, y],
                    [SCRIPT_END],
                ]
            );
            host.WaitUntil(() => hub.state == STATE_QUEST_STAGE_SELECT, "the hub to come back", timeout: 5);
        }

        var placed = MapPointToLocal(720, 2300);
        Assert.Equal(new Vector2(placed.X, placed.Y), new Vector2(hub.unitObject!.Node.X, hub.unitObject.Node.Y));
    }

    [Fact]
    public void AfterAFirstClearTheFigureAndTheCameraStandWhereTheOpeningScriptLeftThem()
    {
        var global = GlobalData.Get();
        (global.selectStageClearFlag, global.selectQuestTypeId) = (GlobalData.STAGE_RESULT_CLEAR, 0);
        (global.selectChapterId, global.selectStageId, global.quest_select_section_clear_flag) = (1, 102, 1);
        // Left of and below the picture's centre, as most of its places are.
        (global.saveWorldMapX, global.saveWorldMapY) = (-1000, -850);
        // Everything here is set before the scene is entered, since the hub takes it up while
        // opening. The 30 is three seconds of waiting, which holds the hub in the script state
        // long enough to read both positions.
        global.stageData = new StageData
        {
            worldMapEventDataAfter =
            [
                [WAIT_TIME, 30],
                [SCRIPT_END],
            ],
        };
        host.GoTo(DefineData.SCENE_QUEST_SELECT);
        var hub = host.WaitFor<QuestSelectManager>();
        host.WaitUntil(() => hub.state == STATE_EVENT_WORLD_MAP_ANALYSIS, "the closing script");
        Assert.Equal(new Vector2(-1000, -850), new Vector2(hub.unitObject!.Node.X, hub.unitObject.Node.Y));
        // The camera takes the saved point as it is, without the shift that LimitMapMove gives in
        // the camera limit test.
        Assert.Equal(new Vector2(-1000, -850), new Vector2(hub.mapCamera.X, hub.mapCamera.Y));
    }

    [Fact]
    public void AWaitIsInTenthsOfASecondAtTheGameSpeedAndACameraMoveIsNot()
    {
        var hub = Hub();
        GlobalData.Get().gameSpeed = 2;
        PlayScript(
            hub,
            [
                [WAIT_TIME, 20],
                [CAMERA_MOVE_MAP, 1647, 1500, 20],
                [SCRIPT_END],
            ]
        );
        // WAIT_TIME 20 is two seconds, halved to one by the speed of 2: still waiting at 0.8 s,
        // over by 1.2 s. The camera's 20 stays two seconds, so it is still moving at 2.6 s and
        // done by 3.4 s.
        host.Wait(0.8f);
        Assert.Equal(STATE_EVENT_WORLD_MAP_ANALYSIS, hub.state);
        host.Wait(0.4f);
        Assert.Equal(STATE_EVENT_WORLD_MAP_MOVE_CAMERA, hub.state);
        host.Wait(1.4f);
        Assert.Equal(STATE_EVENT_WORLD_MAP_MOVE_CAMERA, hub.state);
        host.Wait(0.8f);
        Assert.NotEqual(STATE_EVENT_WORLD_MAP_MOVE_CAMERA, hub.state);
    }

    /// <summary>Plays an opening script from the browsing state, which it returns to.</summary>
    void PlayScript(QuestSelectManager hub, int[][]? tokens)
    {
        // A null script stays null here instead of becoming an empty list, so the two cases reach
        // the hub as different inputs.
        GlobalData.Get().stageData = new StageData
        {
            worldMapEventDataBefor = tokens?.Select(token => token.ToList()).ToList(),
        };
        hub.worldMapEventType = QuestSelectManager.WorldMapEventBefore;
        // The state to return to must be stored before the script starts, because a script with
        // nothing in it can end at once.
        hub.setBackState(STATE_QUEST_STAGE_SELECT);
        hub.setState(STATE_EVENT_WORLD_MAP_START);
    }

    /// <summary>The hub, settled in its browsing state with the news put away.</summary>
    QuestSelectManager Hub()
    {
        host.GoTo(DefineData.SCENE_QUEST_SELECT);
        var hub = host.WaitFor<QuestSelectManager>();
        // The condition acts as well as checks: on each poll it closes the news if its back button
        // can be tapped. The hub counts as settled only when it is in the browsing state and its
        // touch blocker is off, so a script started afterwards does not meet a half opened screen.
        host.WaitUntil(
            () =>
            {
                if (host.CanTap("NewsTextWindow/ButtonBack"))
                    host.Tap("NewsTextWindow/ButtonBack");
                return hub.state == STATE_QUEST_STAGE_SELECT && !hub.touchArea.Active;
            },
            "the hub to settle"
        );
        return hub;
    }
}
