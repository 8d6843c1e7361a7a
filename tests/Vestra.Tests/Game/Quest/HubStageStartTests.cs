/*
 * Follows a stage start from the hub to the battle field, through the checks that can stop it:
 * action points, storage and unit room, the server's refusal and newer data. Several tests call
 * eventStagePlate directly on the hub opened in the constructor, while those about the windows
 * open a second hub with more story progress and tap their way in. The player's values are set
 * just before the start, and hub.state then tells which dialog came up and when browsing is back.
 */
using Tovanel.Ad;
using static Vestra.Game.QuestSelectManager;

namespace Vestra.Tests;

/// <summary>The checks between the start button of a stage and the battle field.</summary>
public sealed class HubStageStartTests : IDisposable
{
    const string ShortageDialog = "APが不足しています";
    const string StorageFull = "倉庫がいっぱいです";

    readonly GameHost host = new(new() { Debug = true });
    readonly QuestSelectManager hub;

    public HubStageStartTests()
    {
        host.SignIn();
        hub = HubSteps.Open(host);
    }

    /// <summary>
    /// Looked up on every access, so a test reads the current user data even after a request.
    /// </summary>
    static UserVestraData Player => UserVestraData.Get();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// With videos on, the shortage dialog comes first and is left by its back button. With videos
    /// off, the question about the premium currency comes at once.
    /// </summary>
    [Theory]
    [InlineData(1, STATE_DIALOG_ACT_SHORTAGE, "ButtonBack")]
    [InlineData(0, STATE_CONFIRM_USE_GOLD_WINDOW, "いいえ")]
    public void AShortageOffersARecoveryAndDecliningReturnsToBrowsing(int videos, int dialog, string decline)
    {
        DefineData.FLAG_USE_AD_MOVIE = videos;
        // Three of the four points are missing at 300 seconds each, which makes 900 seconds, the
        // 15 minutes awaited below.
        Player.oneActionRecoveryTime = 300;
        (Player.actionPowerMax, Player.actionPowerNow) = (4, 1);

        hub.eventStagePlate(1, 102);
        host.WaitUntil(() => hub.state == dialog, "the shortage dialog");
        host.WaitText("AP全回復まで 15分");
        host.Tap(decline);

        // Without videos, declining the premium currency returns to browsing, not to the shortage dialog.
        host.WaitUntil(() => hub.state == STATE_QUEST_STAGE_SELECT, "browsing");
        host.Wait(0.3f);
        Assert.False(hub.touchArea.Active);
    }

    [Fact]
    public void AWatchedVideoRecoversThePointsAndLeavesTheHubFreeToPlay()
    {
        host.Server.Options = host.Server.Options with { AllowsDebugTools = true };
        ConnectObject.exec_debug_select_story = 102;
        host.Request(ConnectObject.CONNECT_ID_DEBUG_MAIN_QUEST_MOVE);
        host.Request(ConnectObject.CONNECT_ID_STATUS_GET);
        // This local hides the field of the same name: the field's hub was opened before the story
        // moved on. The points are set after this, so that no answer to the requests above can
        // replace them.
        var hub = HubSteps.Open(host);
        DefineData.FLAG_USE_AD_MOVIE = 1;
        (Player.actionPowerMax, Player.actionPowerNow) = (10, 0);
        OpenStageInfo(hub, 1);
        host.Tap("出発");
        host.WaitText(ShortageDialog);
        host.Tap("ButtonRecoveryAdMovie");
        host.WaitText("APが10回復します");
        host.Tap("動画を見る");
        host.WaitText("練習用の広告です");
        // Waits one second beyond the length of the simulated video before tapping its close
        // button.
        host.Wait(AdSimulator.Get().VideoSeconds + 1);
        host.Tap("閉じる");
        host.Dismiss("APが10回復しました");
        host.WaitUntil(() => hub.state == STATE_QUEST_STAGE_SELECT, "browsing");
        host.Wait(1.5f);
        Assert.True(Player.actionPowerNow >= 10);
        Assert.False(hub.touchArea.Active);
        Assert.Equal(0, hub.nguiFade.Alpha);
        // Opening the window again proves that the hub takes taps, which the state alone would not
        // show.
        OpenStageInfo(hub, 1);
    }

    [Theory]
    [InlineData("stage info")]
    [InlineData("recovery")]
    public void TheSideMenuDoesNotAnswerThroughAWindowOverTheDimmedHub(string window)
    {
        host.Server.Options = host.Server.Options with { AllowsDebugTools = true };
        ConnectObject.exec_debug_select_story = 102;
        host.Request(ConnectObject.CONNECT_ID_DEBUG_MAIN_QUEST_MOVE);
        host.Request(ConnectObject.CONNECT_ID_STATUS_GET);
        var hub = HubSteps.Open(host);
        DefineData.FLAG_USE_AD_MOVIE = 1;
        (Player.actionPowerMax, Player.actionPowerNow) = (4, 0);
        OpenStageInfo(hub, 1);
        // With no points left, the start button puts the recovery window over the stage info, so
        // the second case tests two windows deep.
        if (window == "recovery")
        {
            host.Tap("出発");
            host.WaitUntil(() => hub.state == STATE_DIALOG_ACT_SHORTAGE, "the recovery window");
        }
        var state = hub.state;
        var menu = hub.leftSideMenu2;
        host.Wait(0.5f);
        // The wait above lets the fade finish; the dim level is compared to two decimals.
        Assert.Equal(0.7f, hub.nguiFade.Alpha, 2);

        // A locked button's message would dim and, once tapped away, clear the dim that the window holds.
        var locked = menu.buttons[menu.unlockFlgs.IndexOf(false)];
        host.Tap(locked.Node);
        host.Step(10);
        // The second tap would close a message that the first had opened, and the dim is then
        // checked for having survived both.
        host.Tap(locked.Node);
        host.Wait(1);
        Assert.Equal(0.7f, hub.nguiFade.Alpha, 2);

        foreach (var button in menu.buttons)
        {
            host.Tap(button.Node);
            host.Step(10);
            // Checked after every button and not once at the end, since a later tap could close a
            // message that an earlier one had opened.
            Assert.DoesNotContain(Scenes.FindAll<MessageWindow>(), message => message.IsAlive());
        }
        host.Wait(1);
        Assert.False(menu.messageWindow.IsAlive() || hub.otherWindow.IsAlive(), "The side menu answered.");
        Assert.Equal((state, ""), (hub.state, hub.leftSideNextSceneName));
        Assert.Equal(0.7f, hub.nguiFade.Alpha, 2);
        if (window == "stage info")
            Assert.Equal(
                QuestSelectSectionInfoWindow.State.WAIT,
                hub.mainChapterContainer!.questSectionInfoWindow!.state
            );
    }

    /// <summary>Taps a stage plate once it has come to rest, and waits until its window takes the start button.</summary>
    void OpenStageInfo(QuestSelectManager hub, int index)
    {
        // The index is a position in the section list, not a stage id.
        var plate = hub.mainChapterContainer!.sectionList[index];
        host.WaitUntil(() => plate.state == QuestSelectSectionContainer2.State.WAIT, "the stage plate");
        host.Tap(plate.Node);
        // The info window may not exist until the tap is handled; a null never equals WAIT, so the
        // wait simply goes on.
        host.WaitUntil(
            () => hub.mainChapterContainer.questSectionInfoWindow?.state == QuestSelectSectionInfoWindow.State.WAIT,
            "the stage info window"
        );
    }

    /// <summary>
    /// The start button belongs to a window that can outlive the browsing, as when a stray tap opened it behind the
    /// hub's sequence; each further press would have begun the stage afresh on the server or asked about the shortage
    /// again over the first dialog.
    /// </summary>
    [Fact]
    public void AStartIsTakenOnlyWhileThePlayerBrowses()
    {
        DefineData.FLAG_USE_AD_MOVIE = 0;
        (Player.actionPowerMax, Player.actionPowerNow) = (4, 1);
        hub.eventStagePlate(1, 102);
        // No frame passes between the two calls, so the first must leave the browsing state at
        // once for the second to be ignored.
        hub.eventStagePlate(1, 102);
        host.WaitText("金塊を使って、APを全回復しますか？");
        host.Wait(1);
        Assert.Single(Scenes.FindAll<SelectWindow>(), window => window.IsRunning);

        host.Tap("いいえ");
        host.WaitUntil(() => hub.state == STATE_QUEST_STAGE_SELECT, "browsing");
        // Takes out the exchanges recorded so far, so that the count at the end covers only the
        // two starts below.
        host.Line.TakePassed();
        // Main stage 101 costs nothing, so the single point left does not bring the shortage up
        // again.
        hub.eventStagePlate(1, 101);
        hub.eventStagePlate(1, 101);
        host.WaitScene(DefineData.SCENE_BATTLE_FIELD);
        // Settled before counting, so that a second request still under way would be counted too.
        host.Line.Settle();
        Assert.Single(host.Line.TakePassed(), exchange => exchange.Path.EndsWith("/exec_quest/begin"));
    }

    [Fact]
    public void ARecoveryWithPremiumCurrencyRefillsAndAStageThatCostsNothingStartsAtZero()
    {
        DefineData.FLAG_USE_AD_MOVIE = 0;
        (Player.actionPowerMax, Player.actionPowerNow) = (5, 0);
        hub.eventStagePlate(1, 102);
        host.WaitText("金塊を使って、APを全回復しますか？");
        host.Tap("はい");
        host.WaitText("ＡＰが回復しました。");
        Assert.Equal(Player.actionPowerMax, Player.actionPowerNow);
        host.Tap("MessageWindow");
        host.WaitUntil(() => hub.state == STATE_QUEST_STAGE_SELECT, "browsing");

        // Emptied again after the refill, so that the start below succeeds only because stage 101
        // costs nothing.
        Player.actionPowerNow = 0;
        hub.eventStagePlate(1, 101);
        host.WaitScene(DefineData.SCENE_BATTLE_FIELD);
        Assert.Equal(("001-1", 101), (GlobalData.Get().selectStageDataId, GlobalData.Get().selectStageId));
    }

    [Fact]
    public void AFullStorageOffersAnExpansionAndAShortBalanceTheShop()
    {
        MenuUnlockMasterData.Get.Reload(
            "id=1 menu_type=30 unlock_type=-1 unlock_section_id=0 lock_message=x unlock_message=y"
        );
        Player.boxItemMax = 2;
        // Three items against a limit of two give the 3/2 in the message.
        Player.storageItemList = [.. Enumerable.Range(0, 3).Select(_ => ItemData.CreateData(2, 1, 1, ""))];
        // With no currency, accepting the expansion leads to the message about the short balance
        // instead of a purchase.
        Player.chargeMoneyHand = 0;

        hub.eventStagePlate(1, 101);
        host.WaitText(StorageFull + "（3/2）");
        Assert.True(host.Shows("金塊購入の店で倉庫を拡張するか"));
        host.Tap("MessageWindow");
        host.WaitText("倉庫2個 ⇒ " + (2 + DefineData.BASENUM_BOX_ITEM) + "個");
        host.Tap("はい");
        host.WaitText("金塊が足りません。");
        host.Tap("いいえ");
        host.WaitUntil(() => hub.state == STATE_QUEST_STAGE_SELECT, "browsing");
        // Once the chain of dialogs is declined, no state to return to may be left over.
        Assert.Empty(hub.backState);

        // At the highest capacity there is nothing to buy: the roster is offered when it is over as well.
        Player.boxItemMax = DefineData.MAXNUM_BOX_ITEM;
        // The three items from before stay in the list, so it ends three over the highest
        // capacity.
        Player.storageItemList.AddRange(
            Enumerable.Range(0, Player.boxItemMax).Select(_ => ItemData.CreateData(2, 1, 1, ""))
        );
        // One below the number of units held, so the roster is over its limit by one and its
        // question follows the item message.
        Player.boxUnitMax = Player.getUnitNumber() - 1;
        hub.eventStagePlate(1, 101);
        host.WaitText("ゴミ箱へアイテムを捨てるか");
        host.Tap("MessageWindow");
        host.WaitText("所持可能ユニット数を拡張しますか？");
        Assert.Equal(STATE_ITEM_BUY_UNIT_BOX_CONFIRM, hub.state);
    }

    [Fact]
    public void TheServerRefusesALockedStageAndNothingIsHandedOver()
    {
        var stageBefore = GlobalData.Get().stageData;
        hub.eventStagePlate(1, 104);
        host.WaitText("このステージは開放されていません。");
        host.Tap("MessageWindow");
        host.WaitUntil(() => hub.state == STATE_QUEST_STAGE_SELECT, "browsing");
        host.Wait(1);
        // After a further second the hub is still the latest scene asked for, so the refused start
        // has not begun a change to the battle field.
        Assert.Equal(DefineData.SCENE_QUEST_SELECT, SceneTransition.nextScene);
        Assert.False(hub.touchArea.Active);
    }

    [Fact]
    public void AnEventStageCostsWhatTheEventTableSays()
    {
        // Event stage 101 costs 5; main stage 101, which has the same id, costs nothing.
        Assert.Equal((5, 0), (StageCost(GlobalData.QUEST_TYPE_EVENT, 101), StageCost(GlobalData.QUEST_TYPE_MAIN, 101)));
        (Player.actionPowerMax, Player.actionPowerNow) = (10, 3);
        // The quest type decides which table gives the cost. Three points fall short of the
        // event's 5, while the main stage with the same id would have started.
        hub.selectQuestTypeId = GlobalData.QUEST_TYPE_EVENT;
        hub.eventStagePlate(1, 101);
        host.WaitUntil(() => hub.state == STATE_DIALOG_ACT_SHORTAGE, "the shortage dialog");
    }

    [Fact]
    public void NewDataFoundByTheRefreshAfterAResumeLeadsBackToTheTitle()
    {
        var versions = DataVersionUpdateMasterData.Get;
        var master = DataVersionUpdateMasterData.ID_PATTERN.MASTER_DATA_ID;
        // Lowers the version by one, so that the refresh finds newer master data.
        versions.SetVersionUp(master, versions.GetVersionValue(master) - 1);

        host.Runtime.SetPaused(true);
        host.Runtime.SetPaused(false);
        host.WaitText("データの更新があるため\nタイトルに戻ります。");
        Assert.Equal(STATE_STAGE_DATA_TITLE_BACK, hub.state);
        // Waits on to see that nothing in the rest of the resume overwrites this state while the
        // message is up.
        host.Wait(1);
        Assert.Equal(STATE_STAGE_DATA_TITLE_BACK, hub.state);

        host.Tap("MessageWindow");
        host.WaitScene(DefineData.SCENE_TITLE);
        // The way back to the title has to take in the new version, or the same message would come
        // up again.
        Assert.False(versions.CheckVersionUp(master));
    }

    [Theory]
    [InlineData(GlobalData.QUEST_TYPE_EVENT, 2, 201, 1)]
    [InlineData(GlobalData.QUEST_TYPE_EVENT, 1, 101, 0)]
    [InlineData(GlobalData.QUEST_TYPE_MAIN, 1, 101, 0)]
    public void OnlyARankingEventMakesARankingStage(int questType, int chapterId, int stageId, int ranking)
    {
        // Starts at 2, which no case expects, so both 0 and 1 must have been written by
        // stageStart.
        GlobalData.Get().rankingStageType = 2;
        (hub.selectQuestTypeId, hub.selectChapterId, hub.selectStageId) = (questType, chapterId, stageId);
        // Called directly, without eventStagePlate before it, so the chosen type, chapter and
        // stage are set by hand above.
        hub.stageStart();
        Assert.Equal(ranking, GlobalData.Get().rankingStageType);
    }
}
