/*
 * Tests the server's stage rules through the device's own requests: what opens and is listed, what
 * a clear pays, and what action points and gold are charged. A test puts its input into static
 * request fields or GlobalData, sends a request through the host, and reads the outcome from the
 * device's singletons, which the reply has updated. Begin starts an attempt under a token,
 * PayTurns and UseGold charge it, and Finish reports its result; a repeated report or payment on
 * one token shows whether the server counts it twice. Server options, an altered copy of the
 * content or an edited stored record set up what ordinary play would not reach quickly.
 */
using static Vestra.Game.ConnectObject;

namespace Vestra.Tests;

/// <summary>
/// The request fields are static and keep their values after a request, so a later request sends
/// what an earlier one left there. Some tests rely on this to repeat a purchase; a test that sets a
/// field by hand has to mind the requests that follow it.
/// </summary>
[RunsLong(5)]
public sealed class StageRuleTests : IDisposable
{
    /// <summary>
    /// Item ids that UseGold sends. A refill, a revival or a storage extension takes one gold,
    /// which the expected balances below count on: a new account starts with 5.
    /// </summary>
    const int Refill = 1;
    const int Revival = 2;
    const int MoreStorage = 3;
    const int FreePlay = 7;

    /// <summary>The companion whom the second stage of the canal town waits for.</summary>
    const int Nike = 13;

    readonly GameHost host = GameHost.Blank();

    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with a freshly opened account
    /// and nothing cleared.
    /// </summary>
    public StageRuleTests() => host.OpenAccount();

    /// <summary>
    /// Fetched anew at each use, so the tests go on reading the current data after a restart of the
    /// game.
    /// </summary>
    static UserVestraData User => UserVestraData.Get();

    static GlobalData Global => GlobalData.Get();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AFirstClearOpensOneStageAndPaysOnce()
    {
        Assert.Equal([101], ListedStages());
        Begin(101);
        // The turns of the clear, set by hand because Finish would send the request without losing
        // its reply.
        record_2 = 9;
        Global.selectStageClearFlag = GlobalData.STAGE_RESULT_CLEAR;
        host.RequestLosingTheFirstReply(CONNECT_ID_STAGE_CLEAR);
        // The flags come from the retry's reply, so the server has to repeat the first answer
        // instead of reporting a clear already counted. The clear earns 30, just what rank 1 needs
        // (10 + 20 * 1), hence rank 2.
        Assert.Equal(
            (1, 0, 1, 2),
            (Global.section_clear_flag, Global.chapter_clear_flag, Global.levelUpFlag, User.userLevel)
        );
        Assert.Equal(2, User.sectionRewardList!.Count);
        host.Request(CONNECT_ID_UNIT_INFO_SAVE);
        Assert.Equal([101, 102], ListedStages());

        // Neither the same token nor a new one earns them again, and a loss does not leave the old list standing.
        Finish(GlobalData.STAGE_RESULT_CLEAR, turns: 9);
        // The first clear left both flags at 1 and two rewards in the list, so zeros here show
        // that the repeated report's reply overwrote them.
        Assert.Equal((0, 0, 0), (Global.section_clear_flag, Global.levelUpFlag, User.sectionRewardList.Count));
        Clear(101, turns: 12);
        Assert.Empty(User.sectionRewardList);
        Clear(102);
        // Fills the list again, so that the empty one after the loss below proves that a loss
        // clears it.
        Assert.NotEmpty(User.sectionRewardList);
        Begin(103);
        Finish(GlobalData.STAGE_RESULT_NOT_CLEAR);
        Assert.Empty(User.sectionRewardList);
        Assert.Equal([101, 102, 103], ListedStages());
        var record = QuestPlayData.Get.GetMainSection(101);
        // The slower clear in 12 turns left the best at 9.
        Assert.Equal((9, 9), (record.clearTurnPersonalBest, record.clearTurnWorldBest));
    }

    [Fact]
    public void AStageOfSeveralMapsReportsEachMapOnOneTokenAndPaysAtItsClear()
    {
        Begin(101);
        Finish(GlobalData.STAGE_RESULT_CLEAR_NEXT);
        // The list may still be null here, as no clear has paid yet, and null counts as no
        // rewards.
        Assert.Equal((0, 0), (Global.section_clear_flag, User.sectionRewardList?.Count ?? 0));
        Assert.Equal([101], ListedStages());

        // A resume sends the map it stood on again; the run stays open until its last map is cleared.
        Finish(GlobalData.STAGE_RESULT_CLEAR_NEXT);
        // Still the token from the one Begin: two reports of a map passed on must not have closed
        // the run.
        Finish(GlobalData.STAGE_RESULT_CLEAR);
        Assert.Equal(1, Global.section_clear_flag);
        Assert.Equal(2, User.sectionRewardList!.Count);
        Assert.Equal([101, 102], ListedStages());
    }

    [Fact]
    public void ChapterRewardsOfGoldAndTicketsSurviveARetryAndAreNotDoubled()
    {
        // Read before the first clear, so the 20 gold expected at the end is the total of all
        // seven stages, through the ends of both chapters.
        var gold = User.chargeMoneyHand;
        foreach (var stage in new[] { 101, 102, 103, 104, 201 })
            Clear(stage);
        // Stage 202 stays locked without her, and Begin would fail on it.
        host.Recruit(Nike, 1);
        Clear(202);
        Begin(203);
        Finish(GlobalData.STAGE_RESULT_CLEAR_NEXT);
        // The last map's clear is sent by hand to lose its reply; the turns are still the 5 that
        // Finish set just before.
        Global.selectStageClearFlag = GlobalData.STAGE_RESULT_CLEAR;
        host.RequestLosingTheFirstReply(CONNECT_ID_STAGE_CLEAR);

        Assert.Equal(1, Global.chapter_clear_flag);
        Assert.Equal((gold + 20, 1), (User.chargeMoneyHand, User.ticketNumber));
    }

    [Fact]
    public void AStageThatWaitsForACompanionIsListedLockedAndAnnouncedOnceSheJoins()
    {
        foreach (var stage in new[] { 101, 102, 103, 104, 201 })
            Clear(stage);

        // No battle was fought, so Nike, who joins at the end of the warehouses, is not in the company.
        Assert.Equal([101, 102, 103, 104, 201, 202], ListedStages());
        // This object is kept and read again after the recruitment, which works because the status
        // reply updates the record in place.
        var lockGate = QuestPlayData.Get.GetMainSection(202);
        Assert.Equal((true, true), (lockGate.lockFlg, lockGate.dispFlg));
        // While the stage is locked there is nothing to announce, though it is already listed.
        Assert.Empty(QuestMainMasterData.Get.GetNewViewUnlockSection());

        host.Recruit(Nike, 1);
        // Also fetches the new status; without this request lockGate would still show the old
        // lock.
        Assert.Equal([101, 102, 103, 104, 201, 202], ListedStages());
        Assert.False(lockGate.lockFlg);
        Assert.Equal([202], QuestMainMasterData.Get.GetNewViewUnlockSection());

        // The next stage comes in open, as the one new stage after a first clear, and is not announced.
        Clear(202);
        Assert.Equal([101, 102, 103, 104, 201, 202, 203], ListedStages());
        // The list still holds 202, since reading it does not empty it; what matters is that 203
        // has not joined it.
        Assert.Equal([202], QuestMainMasterData.Get.GetNewViewUnlockSection());
    }

    /// <summary>
    /// A chapter that is listed before it opens, as the ninth is once 8-2 is cleared, lists its stages one by one once
    /// it opens: a stage whose story has not come so far is not offered, locked, with only its rank to show.
    /// </summary>
    [Theory]
    [InlineData(901, new[] { 901 })]
    [InlineData(902, new[] { 901, 902 })]
    public void TheStagesOfAChapterListedEarlyAreListedAsTheStoryReachesThem(int storyAt, int[] listed)
    {
        // The server takes the request that moves the story only with this option on. The options
        // are replaced by a changed copy, so the others keep their values.
        host.Server.Options = host.Server.Options with { AllowsDebugTools = true };
        exec_debug_select_story = storyAt;
        Assert.True(host.Request(CONNECT_ID_DEBUG_MAIN_QUEST_MOVE).Succeeded);
        host.Request(CONNECT_ID_STATUS_GET);

        // A stage id is the chapter times 100 plus the stage's place, so 902 / 100 gives 9 and the
        // earlier chapters drop out.
        Assert.Equal(listed, ListedStages().Where(id => id / 100 == 9));
    }

    /// <summary>
    /// A chapter with no stage yet, as the twelfth was before its stages were written: it is listed once 11-2 is
    /// cleared, with its conditions, and is never sent open, even when the whole of the eleventh is cleared and the
    /// four bone crystals are in.
    /// </summary>
    [Theory]
    [InlineData(1101, false)]
    [InlineData(1102, true)]
    [InlineData(1103, true)]
    public void AChapterWithoutStagesIsListedAfterItsStageAndNeverSentOpen(int clearedThrough, bool listed)
    {
        // Leaves out stages 1201 to 1204. The folder is deleted when the test ends, so it outlives
        // every request made here.
        using var content = ServedContentCopy.WithoutMainStages(Enumerable.Range(1201, 4));
        host.Server.Options = host.Server.Options with { AllowsDebugTools = true, ContentFolder = content.Path };
        // With all four crystals in, that condition cannot be what keeps the twelfth chapter
        // locked.
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.BONE_CRYSTAL, 4);
        // The story is placed at the stage after the last cleared one: 1102 means that 1101 is
        // cleared and 1102 is not.
        exec_debug_select_story = clearedThrough + 1;
        Assert.True(host.Request(CONNECT_ID_DEBUG_MAIN_QUEST_MOVE).Succeeded);
        host.Request(CONNECT_ID_STATUS_GET);

        var (eleventh, twelfth) = (QuestPlayData.Get.GetMainChapter(11), QuestPlayData.Get.GetMainChapter(12));
        Assert.Equal((false, true), (eleventh.lockFlg, eleventh.dispFlg));
        // The lock is expected in all three cases; only the display changes, from 1102 on.
        Assert.Equal((true, listed), (twelfth.lockFlg, twelfth.dispFlg));
        Assert.Equal(listed, QuestMainMasterData.Get.GetChapterList(true, true).Exists(chapter => chapter.id == 12));
    }

    [Fact]
    public void ALockedStageIsRefusedAndStoresNothingButTheParametersAreSentAgain()
    {
        // The count goes with the request, as the crystals that the stored set holds allow.
        for (var crystal = DefineData.ITEM_ID_BONE_CRYSTAL_1; crystal <= DefineData.ITEM_ID_BONE_CRYSTAL_4; crystal++)
            User.addStorageItem(DefineData.ITEM_TYPE_ITEM, crystal);
        // Stores the crystals and the account's 1000 silver before the device's copy is changed
        // below.
        host.SaveSetUp();
        // A mark on the device alone: had the refused request stored the device's set, 7 would
        // come back instead of 1000.
        User.setMoneyHand(7);
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.BONE_CRYSTAL, 4);
        // Stage 102 is locked because 101 has not been cleared.
        Global.selectStageId = 102;
        // Created directly, since the request finishes only after its message has been tapped
        // away.
        var request = createObject(null, CONNECT_ID_STAGE_START, null, null, false);
        host.Dismiss("開放されていません");
        host.WaitUntil(request.checkFinish);
        // The exchange itself worked; it is the rule that refused, so connectResult reports
        // success while Succeeded is false.
        Assert.Equal((CONNECT_RESULT_SUCCESS, false), (request.connectResult, request.Succeeded));

        host.Request(CONNECT_ID_STATUS_GET);
        Assert.Equal(
            (1000, 4),
            (User.moneyHand, GeneralParamData.Get.GetParam(GeneralParamData.ParamKey.BONE_CRYSTAL))
        );
    }

    [Fact]
    public void ActionPointsAreChargedByTheIncreaseAndRecoverWithTheClock()
    {
        Begin(101);
        // The sent total covers the whole attempt, and only its increase is charged: from 100, a
        // total of 10 leaves 90, the same 10 again costs nothing, 30 costs 20 more, and a late 20
        // gives nothing back.
        Assert.Equal([90, 90, 70, 70], new[] { 10, 10, 30, 20 }.Select(total => PayTurns(total).Points));
        // A total of 101 would take 71 more with 70 left; it is answered with status 12 and
        // charges nothing.
        Assert.Equal((12, 70), PayTurns(101));

        // Two and a half points later, on a restarted game and server.
        var token = User.stageTokenId;
        // One point recovers in 300 seconds, so 750 seconds bring two whole points and half of a
        // third.
        host.Kill(TimeSpan.FromSeconds(750));
        host.Server.Stop();
        host.Server.Start();
        host.ShowBlank();
        // The restarted game has to name the same attempt, or the server could not tell that 30
        // turns of it are already paid.
        User.stageTokenId = token;
        // The total of 30 was paid before the restart, so this costs nothing and shows 70 + 2
        // recovered points.
        Assert.Equal((1, 72), PayTurns(30));
        User.updateRecoveryTime();
        Assert.Equal(72, User.actionPowerNow);
        // The half point was kept: 150 seconds remain to the next one, less the little time that
        // the restart and the requests took.
        Assert.InRange(User.getRecoveryTime(), 140, 150);

        Finish(GlobalData.STAGE_RESULT_NOT_CLEAR);
        // A payment may arrive after the attempt has ended; it charges the increase from 30 to 32.
        Assert.Equal((1, 70), PayTurns(32));
    }

    [Fact]
    public void FoundActionPointsAreBelievedUpToWhatTheStageHoldsOnceAnAttempt()
    {
        using var content = ContentWhere("001-1", actionPoints: 15, fewestTurns: 3);
        host.Server.Options = host.Server.Options with { ContentFolder = content.Path };
        // The first clear is done beforehand, so every case below is a replay.
        Clear(101);
        (string Case, int Reported, int Credited)[] cases =
        [
            ("all that the stage holds", 15, 15),
            ("a few of them", 5, 5),
            ("more than it holds", 999, 15),
            ("a negative count", -50, 0),
        ];
        // Results are gathered and compared as one list, so a failure shows all cases by name and
        // not just the first wrong one.
        var credited = new List<(string, int)>();
        foreach (var (name, reported, _) in cases)
        {
            var before = User.actionPowerNow;
            Begin(101);
            // The action points that the device claims to have found; Finish leaves this field
            // alone, so both reports below carry it.
            record_3 = reported;
            Finish(GlobalData.STAGE_RESULT_CLEAR);
            // The same token reports again, and the expected credit still counts the points once.
            Finish(GlobalData.STAGE_RESULT_CLEAR);
            credited.Add((name, User.actionPowerNow - before));
        }
        // The field is static and would otherwise go along with later clears.
        record_3 = 0;
        Assert.Equal(cases.Select(each => (each.Case, each.Credited)), credited);
    }

    [Fact]
    public void TurnsThatTheStageCannotBeWonInMakeNoRecordAndAReplayEarnsRankOnlyOnceItHasCost()
    {
        using var content = ContentWhere("001-2", actionPoints: 0, fewestTurns: 3);
        host.Server.Options = host.Server.Options with { ContentFolder = content.Path };
        Clear(101);
        Clear(102, turns: 2);
        // Two turns are below the three set above, so the stage counts as cleared but its record
        // stays at 0, which stands for none.
        Assert.Equal((0, 0), Bests(102));
        Clear(102, turns: 4);
        Assert.Equal((4, 4), Bests(102));

        // One clear of each attempt counts: a second report of the same token changes nothing.
        var rankBefore = (User.userLevel, User.userExp);
        Begin(102);
        PayTurns(2);
        Finish(GlobalData.STAGE_RESULT_CLEAR, turns: 3);
        // Read between the two reports and compared once more at the end, so that comparison
        // covers both the repeated report and the unpaid replay.
        var rank = (User.userLevel, User.userExp);
        Finish(GlobalData.STAGE_RESULT_CLEAR, turns: 1);
        // The repeated report of one turn is also below the stage's bound, so the rank, more than
        // this record, shows that it was not counted.
        Assert.Equal((3, 3), Bests(102));
        Assert.NotEqual(rankBefore, rank);

        // A replay that cost nothing, which a script could send without end, earns no rank.
        Clear(102, turns: 5);
        Assert.Equal(rank, (User.userLevel, User.userExp));
    }

    [Fact]
    public void AReplayEarnsItsRankExperienceOnceWithItsFirstPaymentWheneverThatComesIn()
    {
        // The second stage is of level 1, so a clear of it earns 30.
        Clear(101);
        // First clears earn without a payment, so both stages are cleared before the cases measure
        // replays.
        Clear(102);
        const int Clear102 = 30;
        (string Case, Action Play, int Earned)[] cases =
        [
            ("paid before the clear", PayThenClear, Clear102),
            ("paid only after the clear, as a payment sent in the background can be", () => ClearThenPay(5), Clear102),
            ("never paid", () => Finish(GlobalData.STAGE_RESULT_CLEAR), 0),
            (
                "paid after the clear with its reply lost, the clear sent again and a later turn paid",
                () =>
                {
                    // The clear waits for a payment. The payment, sent twice because its reply is
                    // lost, releases the 30; neither the second clear nor the payment up to turn 4
                    // may add another 30.
                    Finish(GlobalData.STAGE_RESULT_CLEAR);
                    (exec_stamina_action, exec_stamina_value) = (11, 2);
                    host.RequestLosingTheFirstReply(CONNECT_ID_ACT_PAY);
                    Finish(GlobalData.STAGE_RESULT_CLEAR);
                    PayTurns(4);
                },
                Clear102
            ),
            ("reporting no turns, as a forced win does, and paid after", () => ClearThenPay(0), 0),
        ];
        var earned = new List<(string, int)>();
        foreach (var (name, play, _) in cases)
        {
            // Experience adds up the ranks passed, at 10 + 20 * level each, so a difference stays
            // right when a clear raises the rank and userExp starts over.
            var before = Experience();
            Begin(102);
            play();
            earned.Add((name, Experience() - before));
        }
        Assert.Equal(cases.Select(each => (each.Case, each.Earned)), earned);

        // What the device took from the replies is what the server holds.
        var shown = Experience();
        host.Request(CONNECT_ID_UNIT_INFO_GET);
        // Compares what the device added up from the replies with the values just fetched from the
        // server.
        Assert.Equal(shown, Experience());

        void PayThenClear()
        {
            PayTurns(2);
            Finish(GlobalData.STAGE_RESULT_CLEAR);
        }

        void ClearThenPay(int turns)
        {
            Finish(GlobalData.STAGE_RESULT_CLEAR, turns);
            PayTurns(2);
        }
    }

    [Fact]
    public void AReplayWhoseTurnsCostNothingEarnsAtItsClearOnceItHasLastedAsLongAsAWinTakes()
    {
        // Both stages are of level 1, so a clear earns 30, and can be won in one turn, which takes ten seconds.
        Clear(101);
        Clear(102);
        const int ClearOfLevel1 = 30;
        (string Case, int Stage, Action Play, int Earned, bool RankUpShown)[] cases =
        [
            ("the free first stage, cleared in 9 s", 101, () => ClearAfter(9), 0, false),
            ("the free first stage, cleared in 10 s", 101, () => ClearAfter(10), ClearOfLevel1, true),
            ("the second stage, paid for and cleared at once", 102, PayThenClear, ClearOfLevel1, false),
            ("the second stage, cleared in 10 s without paying", 102, () => ClearAfter(10), 0, false),
            ("free play: the second stage, cleared in 9 s", 102, () => ClearAfter(9), 0, false),
            ("free play: the second stage, cleared in 10 s", 102, () => ClearAfter(10), ClearOfLevel1, true),
            (
                "free play: cleared in 10 s with its reply lost, and the clear sent again",
                102,
                () =>
                {
                    ClearAfter(10, losingTheReply: true);
                    // Repeats the clear once more after the retry, so three reports of one token
                    // earn 30 in all.
                    Finish(GlobalData.STAGE_RESULT_CLEAR);
                },
                ClearOfLevel1,
                false
            ),
            (
                "free play: cleared in 9 s, and the clear sent again later",
                102,
                () =>
                {
                    ClearAfter(9);
                    // By the second report 14 seconds have passed, yet nothing is earned: the time
                    // of the first clear decides.
                    host.Wait(5);
                    Finish(GlobalData.STAGE_RESULT_CLEAR);
                },
                0,
                false
            ),
            ("free play: cleared in 10 s in no turns, as a forced win reports", 102, () => ClearAfter(10, 0), 0, false),
            ("free play: a turn's payment, which costs it nothing, and a clear at once", 102, PayThenClear, 0, false),
        ];
        var earned = new List<(string, int, bool)>();
        foreach (var (name, stage, play, _, _) in cases)
        {
            // Bought once, at the first of the free-play cases. Those have to stay last, because
            // afterwards no payment costs anything and the paid cases would fail.
            if (name.StartsWith("free play") && User.staminaFreeFlag == 0)
                BuyFreePlay();
            var before = Experience();
            Begin(stage);
            play();
            earned.Add((name, Experience() - before, Global.levelUpFlag == 1));
        }
        // The rank-up column depends on the order of the cases. The two first clears leave rank 2
        // with 30 of 50; the 10-second clear of 101 makes 60, so rank 3 with 10; the paid clear
        // gives 40 of 70; the free-play clear gives 70, so rank 4 with 0; the next 30 of 90 show
        // no rank-up. Adding or moving a case shifts these.
        Assert.Equal(cases.Select(each => (each.Case, each.Earned, each.RankUpShown)), earned);

        // What the device took from the replies is what the server holds.
        var shown = (User.userLevel, User.userExp);
        host.Request(CONNECT_ID_UNIT_INFO_GET);
        Assert.Equal(shown, (User.userLevel, User.userExp));

        void ClearAfter(float seconds, int turns = 5, bool losingTheReply = false)
        {
            // Runs straight after Begin, so this wait is how long the attempt has lasted when the
            // clear is reported.
            host.Wait(seconds);
            (Global.selectStageClearFlag, record_2) = (GlobalData.STAGE_RESULT_CLEAR, turns);
            if (losingTheReply)
                host.RequestLosingTheFirstReply(CONNECT_ID_STAGE_CLEAR);
            else
                Assert.True(host.Request(CONNECT_ID_STAGE_CLEAR).Succeeded);
        }

        void PayThenClear()
        {
            PayTurns(2);
            Finish(GlobalData.STAGE_RESULT_CLEAR);
        }
    }

    /// <summary>Gives the account the gold for the end of action-point costs, as a purchase would, and buys it.</summary>
    void BuyFreePlay()
    {
        var user = User.userId;
        // Written into the server's stored record, because the server charges what it holds and
        // not what the device shows.
        StoredRecordForgery.Forge(host, user, "Purse", "$.BoughtGold", "28");
        UseGold(FreePlay, 0);
        Assert.Equal(1, User.staminaFreeFlag);
    }

    /// <summary>All the rank experience earned, as the device shows it.</summary>
    static int Experience() => Enumerable.Range(1, User.userLevel - 1).Sum(level => 10 + 20 * level) + User.userExp;

    /// <summary>The served content, with the stage's bounds as given.</summary>
    static TempFolder ContentWhere(string stageFile, int actionPoints, int fewestTurns) =>
        ServedContentCopy.Changing(
            "stage_bounds",
            bounds =>
            {
                // The values are written as JSON strings, not numbers. The stage must already be
                // in the table: a missing one throws here instead of being added.
                bounds[stageFile]!["action_points"] = $"{actionPoints}";
                bounds[stageFile]!["fewest_turns"] = $"{fewestTurns}";
            }
        );

    (int Mine, int World) Bests(int stage)
    {
        // Fetches the records first, so the comparison sees the server's bests.
        host.Request(CONNECT_ID_STATUS_GET);
        var record = QuestPlayData.Get.GetMainSection(stage);
        return (record.clearTurnPersonalBest, record.clearTurnWorldBest);
    }

    [Fact]
    public void InAStageGoldIsChargedOnceForEachOrdinal()
    {
        Begin(101);
        // Leaves 40 points, so that the refill has something to show.
        PayTurns(60);
        (int Item, int Ordinal)[] payments = [(Revival, 1), (Refill, 2), (Revival, 1), (Refill, 2), (Revival, 3)];
        // From 5 gold, revival 1 and refill 2 take one each; the same two ordinals sent again take
        // nothing; revival 3 is a new ordinal and takes one, which leaves 2.
        Assert.Equal([4, 3, 3, 3, 2], payments.Select(each => UseGold(each.Item, each.Ordinal)));
        Assert.Equal(100, User.actionPowerNow);

        // Outside it, the ordinal that was left in the request means nothing.
        Finish(GlobalData.STAGE_RESULT_NOT_CLEAR);
        // Ordinal 2 was used within the attempt, yet after its end the refill is charged, from 2
        // to 1.
        Assert.Equal(1, UseGold(Refill, 2));
    }

    [Fact]
    public void ASecondPurchaseIsChargedButARetryIsNot()
    {
        var places = User.boxItemMax;
        exec_item_use_item = MoreStorage;
        host.RequestLosingTheFirstReply(CONNECT_ID_ITEM_USE);
        // A new request with the same fields is a second purchase, while the retry above belonged
        // to the first: two charges take 5 gold to 3 and add 5 places each.
        host.Request(CONNECT_ID_ITEM_USE);
        Assert.Equal((places + 10, 3), (User.boxItemMax, User.chargeMoneyHand));

        Begin(101);
        exec_persuade_price_id = 2;
        host.RequestLosingTheFirstReply(CONNECT_ID_EXEC_PERSUADE);
        // The persuasion took 2 of the 3 gold, once despite the retry, and a turn can still be
        // paid on the running attempt.
        Assert.Equal((1, 1), (User.chargeMoneyHand, PayTurns(1).Status));
        var tooDear = createObject(null, CONNECT_ID_EXEC_PERSUADE, null, null, false);
        host.Dismiss("金塊が足りません");
        // The one gold left does not cover the price of 2, so the request fails and the gold
        // stays.
        Assert.Equal((false, 1), (tooDear.Succeeded, User.chargeMoneyHand));
    }

    [Fact]
    public void StorageDoesNotGrowPastItsCap()
    {
        // The ten extensions need ten gold and the account starts with 5; clearing the first
        // chapter brings in the rest.
        foreach (var stage in new[] { 101, 102, 103, 104 })
            Clear(stage);
        for (var i = 0; i < 10; i++)
            UseGold(MoreStorage, 0);
        var gold = User.chargeMoneyHand;
        // Sends the storage item again, as the last UseGold left it in the request fields.
        createObject(null, CONNECT_ID_ITEM_USE, null, null, false);
        host.Dismiss("これ以上は拡張できません");
        Assert.Equal((DefineData.MAXNUM_BOX_ITEM, gold), (User.boxItemMax, User.chargeMoneyHand));
    }

    /// <summary>
    /// Asks the server for the status and then flattens the chapters' stages in list order, locked
    /// ones included. Some tests call it as much for the refreshed QuestPlayData as for the ids.
    /// </summary>
    List<int> ListedStages()
    {
        host.Request(CONNECT_ID_STATUS_GET);
        var chapters = QuestMainMasterData.Get.GetChapterList(true, true);
        return [.. chapters.SelectMany(chapter => chapter.GetSectionList()).Select(stage => stage.id)];
    }

    /// <summary>
    /// Opens an attempt and so a new token, which later payments and clears refer to. The stage
    /// must be open, or the assertion fails.
    /// </summary>
    void Begin(int stage)
    {
        Global.selectStageId = stage;
        Assert.True(host.Request(CONNECT_ID_STAGE_START).Succeeded);
    }

    /// <summary>
    /// Reports on the current attempt without starting one, so calling it twice sends the same
    /// token twice.
    /// </summary>
    void Finish(int result, int turns = 5)
    {
        (Global.selectStageClearFlag, record_2) = (result, turns);
        Assert.True(host.Request(CONNECT_ID_STAGE_CLEAR).Succeeded);
    }

    /// <summary>
    /// Pays for no turns, so a replay played this way earns no rank experience on a stage that
    /// costs points.
    /// </summary>
    void Clear(int stage, int turns = 5)
    {
        Begin(stage);
        Finish(GlobalData.STAGE_RESULT_CLEAR, turns);
    }

    (int Status, int Points) PayTurns(int total)
    {
        (exec_stamina_action, exec_stamina_value) = (11, total);
        // The total is that of the whole attempt, not the turns since the last payment. Success is
        // not asserted, because a refused payment is among the expected answers; the status tells
        // them apart.
        return (host.Request(CONNECT_ID_ACT_PAY).result_status, User.actionPowerNow);
    }

    /// <summary>
    /// The ordinal numbers the payments within an attempt, so that a repeat can be told from a new
    /// one; outside an attempt it has no effect. Returns the gold left after the charge.
    /// </summary>
    int UseGold(int item, int ordinal)
    {
        (exec_item_use_item, exec_gold_value) = (item, ordinal);
        Assert.True(host.Request(CONNECT_ID_ITEM_USE).Succeeded);
        return User.chargeMoneyHand;
    }
}
