/*
 * Plays the forest scene from sign-in to result by tapping a hosted game that talks to a test
 * server, then compares what the player holds with a snapshot taken earlier. Tests set tickets,
 * items and the hunt count first, then call Open, TapHunt, TapPay or HandOff, Answer and
 * WatchResult in that order; the free hunt has no payment step. The helpers wait for a scene or
 * window state before they tap, so each relies on the state the one before it reached. User and
 * Params are static lookups of the game's own data, while the host belongs to a single test.
 */
using static Vestra.Game.DefineData;
using HuntState = Vestra.Game.MonsterHuntWindow.State;
using ParamKey = Vestra.Game.GeneralParamData.ParamKey;
using State = Vestra.Game.SceneMonsterManager.State;

namespace Vestra.Tests;

/// <summary>The forest's hunts, played by taps against the server, and what the player holds after each.</summary>
public sealed class ForestHuntTests : IDisposable
{
    const string Hunt = "/exec_hunt";

    readonly GameHost host = new();

    /// <summary>
    /// xUnit builds a new instance for each fact and each theory row, so every case signs in on its
    /// own host and HuntsSent starts from nothing.
    /// </summary>
    public ForestHuntTests() => host.SignIn();

    public void Dispose() => host.Dispose();

    static UserVestraData User => UserVestraData.Get();

    static GeneralParamData Params => GeneralParamData.Get;

    /// <summary>
    /// Looked up through the host on each read instead of being kept in a field, so a test that
    /// changes scene does not go on using an earlier manager.
    /// </summary>
    SceneMonsterManager Manager => host.WaitFor<SceneMonsterManager>();

    MonsterHuntWindow Window => Manager.monsterHuntWindow;

    /// <summary>
    /// A running total for the whole test, not for the last hunt: the ticket test still expects 2
    /// after its third, declined attempt.
    /// </summary>
    int HuntsSent => host.Server.Requests.Count(path => path.EndsWith(Hunt));

    (int Storage, int Units, int Tickets, int Gold, int Hunts) Holdings() =>
        (
            User.getStorageItemNumber(),
            User.getUnitNumber(),
            User.getTicketNumber(),
            User.chargeMoneyHand,
            Params.GetParam(ParamKey.HUNT_EXEC_COUNT)
        );

    /// <summary>
    /// Set-up has to come before this call, because the menu's buttons and greeting depend on the
    /// hunt count found on entry.
    /// </summary>
    void Open()
    {
        host.GoTo(SCENE_MONSTER);
        WaitFor(State.MAIN_MENU);
        host.Wait(1);
    }

    void WaitFor(State state) => host.WaitUntil(() => Manager.state == state, state.ToString());

    void WaitFor(HuntState state) => host.WaitUntil(() => Window.state == state, state.ToString());

    /// <summary>
    /// Works only from the main menu. The GACHA state it waits for covers the questions, the
    /// payment and the result, which the window's own HuntState then tells apart.
    /// </summary>
    void TapHunt()
    {
        host.Tap(MENU_BUTTON_BASE_POS_2.X, MENU_BUTTON_BASE_POS_2.Y);
        WaitFor(State.GACHA);
    }

    /// <summary>After the free hunt: the pay button, gold bars or ticket, then the question.</summary>
    void TapPay(string button)
    {
        WaitFor(HuntState.SELECT_HANDOFF_ITEM_TYPE);
        host.Wait(0.5f);
        host.Tap(button);
    }

    /// <summary>
    /// The default answer is "yes"; pass "いいえ" to decline. The pause between the text appearing and
    /// the tap gives the dialog time to take input.
    /// </summary>
    void Answer(string question, string answer = "はい")
    {
        host.WaitText(question);
        host.Wait(0.5f);
        host.Tap(answer);
    }

    /// <summary>Taps through the result, the item-get window and a beast's introduction, back to the menu.</summary>
    void WatchResult()
    {
        // The effect object is read only once the map effect has begun, and the same object is
        // then followed to the end of the result.
        WaitFor(HuntState.MAP_EFFECT);
        var effect = Window.monsterGachaMapEffect;
        host.WaitUntil(
            () => effect.state == MonsterGachaMapEffect.STATE_UNIT_GET_ITEM_MESSAGE,
            "the item-get window",
            90
        );
        // The number of taps is not fixed, since a hunt may or may not bring a beast. Each pass
        // waits 1 and taps once, and the assertion ends a stuck result after 60 passes, naming
        // both states. The beast's detail page closes only through its back button, so it gets its
        // own tap position.
        for (var taps = 0; Manager.state != State.MAIN_MENU; taps++)
        {
            Assert.True(taps < 60, $"the result still plays in {effect.state}, the hunt in {Window.state}");
            host.Wait(1);
            if (effect.state == MonsterGachaMapEffect.STATE_UNIT_GET_INFO_DETAIL)
                host.Tap(BACK_BUTTON_POS_2.X, BACK_BUTTON_POS_2.Y);
            else
                host.Tap(0, -300);
        }
        host.Wait(1);
    }

    /// <summary>
    /// A count of 1 or more means the free hunt is spent, so the next hunt asks for payment; an
    /// untouched player has -1. The next hunt is number count + 1: SetHunts(2) makes it the third.
    /// </summary>
    void SetHunts(int count)
    {
        Params.SetParam(ParamKey.HUNT_EXEC_COUNT, count);
        host.SaveSetUp();
    }

    [Fact]
    public void TheFreeHuntKeepsThePlayerUntilItIsSpentAndThenTheBigNewsShowsAndBackLeaves()
    {
        Open();
        var before = Holdings();
        // Two buttons while the free hunt is waiting; the big news button makes it three once the
        // hunt is spent.
        Assert.Equal(2, Manager.buttonList.Count);
        Assert.Contains(
            SceneMonsterManager.MAIN_MENU_FIRST_HUNT_CHAR_MESSAGE.Split('\n')[0],
            string.Join("", host.Texts)
        );

        // With the free hunt still to be played, back only brings a protest and the menu stays.
        host.Tap(Manager.backButton!.Node);
        host.WaitText("待て待て「戻る」");
        host.Wait(1);
        Assert.Equal(State.MAIN_MENU, Manager.state);

        // No TapPay here: the free hunt goes straight to its confirmation.
        TapHunt();
        Answer(MonsterHuntWindow.MAIN_MENU_CHAR_MESSAGE_FIRST_EXEC_CONFIRM);
        // A tap that closes the search's message early does not hold the party in the forest.
        host.WaitText("探索中");
        host.Wait(0.5f);
        host.Tap(0, 0);
        WatchResult();

        // One item and never a beast; the count the server now holds says the free hunt is spent.
        var after = before with
        {
            Storage = before.Storage + 1,
            Hunts = 1,
        };
        Assert.Equal(after, Holdings());
        Assert.Equal(1, HuntsSent);
        Assert.Equal(3, Manager.buttonList.Count);
        // Status and roster are fetched again before the second comparison, so the figures must
        // also match what the server answers and not just what the client worked out.
        Assert.True(host.Request(ConnectObject.CONNECT_ID_STATUS_GET).Succeeded);
        Assert.True(host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Succeeded);
        Assert.Equal(after, Holdings());

        host.Tap(Manager.backButton!.Node);
        host.WaitScene(SCENE_QUEST_SELECT);
    }

    [Fact]
    public void ATicketGoesBeforeGoldBarsTheThirdHuntBringsTheEarlyBeastAndThenTheGoldRunsShort()
    {
        // The ticket is set before SetHunts, because SetHunts ends by saving the set-up.
        User.setTicketNumber(1);
        SetHunts(1);
        Open();
        var start = Holdings();
        // The test depends on the player starting with exactly the price of one hunt: the ticket
        // hunt must leave it whole, the gold hunt takes it to 0, and the last attempt cannot be
        // paid.
        Assert.Equal(USENUM_HUNT, start.Gold);

        TapHunt();
        TapPay("ButtonPoot");
        Answer("探索チケット　１個を渡して");
        WatchResult();
        var afterTicket = Holdings();
        Assert.Equal((0, start.Gold, 2), (afterTicket.Tickets, afterTicket.Gold, afterTicket.Hunts));

        // The second paid hunt meets the early rule at its fixed turn, unless the first already brought a beast.
        var beastsBefore = User.getUnitNumber();
        TapHunt();
        TapPay("ButtonGold");
        Answer($"金塊 {USENUM_HUNT}個を渡して");
        WaitFor(HuntState.MAP_EFFECT);

        // Holding the screen speeds the walkers up; letting go brings them back to their pace.
        var effect = Window.monsterGachaMapEffect;
        host.WaitUntil(() => effect.state == MonsterGachaMapEffect.STATE_UNIT_IN, "the party to walk in");
        host.Press(new(0, 100));
        host.Wait(0.2f);
        // While the screen is held the walkers move at 249 hundredths of the default speed, and at
        // 75 hundredths after release, so holding makes them about 3.3 times as fast.
        Assert.Equal(0.3f, effect.effectSpeed);
        Assert.All(
            effect.searchUnit,
            unit => Assert.Equal(249 * UnitObject.DEFAULT_MOVE_SPEED / 100, unit.default_move_speed_2)
        );
        host.Release(new(0, 100));
        host.Wait(0.2f);
        Assert.All(
            effect.searchUnit,
            unit => Assert.Equal(75 * UnitObject.DEFAULT_MOVE_SPEED / 100, unit.default_move_speed_2)
        );
        WatchResult();

        var afterGold = Holdings();
        Assert.Equal((0, 0, 3), (afterGold.Tickets, afterGold.Gold, afterGold.Hunts));
        Assert.True(afterGold.Units > start.Units);
        // beastsBefore is the roster after the ticket hunt. The line passes if the gold hunt added
        // a beast or if the ticket hunt had already done so, since the draw decides which.
        Assert.True(beastsBefore < afterGold.Units || afterTicket.Units > start.Units);
        Assert.True(Params.GetParam(ParamKey.HUNT_GET_MONSTER_CNT) >= 1);

        // With no gold left the question becomes the shortage message. Declining it must return to
        // the menu with nothing taken and no third request sent.
        TapHunt();
        TapPay("ButtonGold");
        Answer("金塊が足りないね", "いいえ");
        WaitFor(State.MAIN_MENU);
        Assert.Equal(afterGold, Holdings());
        Assert.Equal(2, HuntsSent);
    }

    [Fact]
    public void TheBigNewsButtonShowsEveryOpenPageMarksThemReadAndDozGreetsAgain()
    {
        SetHunts(1);
        // The news is requested before the scene opens, so that the greeting and the third button
        // already know of unread pages.
        Assert.True(host.Request(ConnectObject.CONNECT_ID_GET_NEWS).Succeeded);
        Open();
        var news = BigNewsMasterData.Get.GetOpenBigNewsList();
        Assert.NotEmpty(news);
        Assert.Contains(
            SceneMonsterManager.MAIN_MENU_NEW_BIG_NEWS_CHAR_MESSAGE.Split('\n')[0],
            string.Join("", host.Texts)
        );

        // The menu buttons are evenly spaced: hunt at the base position, hunt information one step
        // on, big news two steps on.
        host.Tap(MENU_BUTTON_BASE_POS_2.X, MENU_BUTTON_BASE_POS_2.Y + 2 * MENU_BUTTON_ADD_POSY);
        // Closing one page brings up the next, so the loop closes exactly as many windows as there
        // were open entries when the list was read.
        foreach (var _ in news)
        {
            host.WaitFor<BigNewsWebViewWindow>();
            host.Wait(1);
            host.Tap("BigNewsWebViewWindow/ButtonBack");
            host.Wait(0.5f);
        }
        host.WaitText("今日は俺っちになんのようだい");
        Assert.All(news, page => Assert.True(BigNewsMasterData.Get.CheckReadFlg(page.id)));
        Assert.Equal(State.MAIN_MENU, Manager.state);
        host.Wait(1);
        // An area left active here would go on catching taps meant for the menu.
        Assert.False(Manager.touchArea.Active);
    }

    [Fact]
    public void TheTwoViewsOfWhatAHuntBringsSwapWithoutTheMenuAndTheBackdropComesBackWithIt()
    {
        Open();
        host.Tap(MENU_BUTTON_BASE_POS_2.X, MENU_BUTTON_BASE_POS_2.Y + MENU_BUTTON_ADD_POSY);
        WaitFor(State.HUNT_INFO_PICK_UP);
        host.Wait(1);
        Assert.False(Manager.monsterBase.mainMenuFlg);
        Assert.False(Manager.storageNumberWindow.Node.Active);

        // The right-hand button swaps the pick-up view for the list directly; only the ordinary
        // back button leads to the main menu.
        host.Tap(BACK_RIGHT_BUTTON_POS.X, BACK_RIGHT_BUTTON_POS.Y);
        WaitFor(State.HUNT_INFO_LIST);
        host.Wait(1);
        host.Tap(BACK_BUTTON_POS_2.X, BACK_BUTTON_POS_2.Y);
        WaitFor(State.MAIN_MENU);
        host.Wait(1);
        Assert.True(Manager.monsterBase.mainMenuFlg);
        Assert.Equal(HostBackdrop.State.WAIT, Manager.monsterBase.state);
        Assert.Equal(2, Manager.buttonList.Count);
        Assert.True(Manager.storageNumberWindow.Node.Active);
    }

    /// <summary>Picks storage rows of the hand-off list and hands them to doz.</summary>
    void HandOff(params int[] rows)
    {
        // Rows count from 0 in the list as it stands now, so handing something over shifts the
        // rows after it.
        TapPay("ButtonItem");
        var list = Window.handOffItemListWindow;
        host.WaitUntil(() => list.state == HandOffItemListWindow.State.WAIT, "the hand-off list");
        foreach (var row in rows)
            host.Tap(list.containers[row].Node);
        host.Wait(0.5f);
        // The button is null while nothing is chosen and doz is below his most, so the rows must
        // be tapped first.
        host.Tap(list.handOffButton!.buttonSp.Node);
        Answer(HandOffItemListWindow.TEXT_CONFIRM);
    }

    [Fact]
    public void TooFewPointsAreKeptAndEnoughSendDozHuntingALevelUpWithTheExcessCarriedOver()
    {
        const int Salve = 1;
        const int Elixir = 4;
        // Emptying the storage fixes the rows: the salve is row 0, and once it is gone the elixir
        // takes its place.
        User.storageItemList.Clear();
        User.addStorageItem(ITEM_TYPE_ITEM, Salve);
        User.addStorageItem(ITEM_TYPE_ITEM, Elixir);
        // -1 means unset for both values; doz then counts as level 1 with 0 points and takes at
        // most 5.
        Params.SetParam(ParamKey.POOT_LV, -1);
        Params.SetParam(ParamKey.MONSTER_POINT, -1);
        SetHunts(1);
        Open();

        TapHunt();
        HandOff(0);
        host.WaitText("それっぽっちじゃ");
        WaitFor(HuntState.SELECT_HANDOFF_ITEM_TYPE);
        host.Wait(0.5f);
        host.Tap("ButtonBack");
        WaitFor(State.MAIN_MENU);
        Assert.True(host.Request(ConnectObject.CONNECT_ID_STATUS_GET).Succeeded);
        // The salve's single point is kept although no hunt followed, and the level stays unset
        // because the most was not reached.
        Assert.Equal((1, -1), (Params.GetParam(ParamKey.MONSTER_POINT), Params.GetParam(ParamKey.POOT_LV)));
        Assert.Equal(0, HuntsSent);

        // The elixir's points take doz past his most of 5: he hunts at once, a level higher, with 4 over.
        TapHunt();
        HandOff(0);
        host.WaitText("こんなにくれるのかい");
        WatchResult();
        Assert.Equal(1, HuntsSent);
        Assert.True(host.Request(ConnectObject.CONNECT_ID_STATUS_GET).Succeeded);
        // 1 point kept plus 8 from the elixir makes 9; taking off the most of 5 leaves 4. The
        // unset level counts as 1 and becomes 2, and the hunt count goes from 1 to 2.
        Assert.Equal(
            (4, 2, 2),
            (Params.GetParam(ParamKey.MONSTER_POINT), Params.GetParam(ParamKey.POOT_LV), HuntCount)
        );
    }

    static int HuntCount => Params.GetParam(ParamKey.HUNT_EXEC_COUNT);

    [Fact]
    public void ARefusedHuntLeavesItemsTicketsAndRosterAsTheyWere()
    {
        User.setTicketNumber(2);
        SetHunts(4);
        Open();
        var before = Holdings();
        // ToList copies the pairs now. A lazy query would read the list only after the hunt and
        // compare it with itself.
        var storage = User.storageItemList.Select(item => (item.type, item.id)).ToList();
        // Switched on after the scene has opened, so only what follows meets the refusal.
        host.Server.Options = host.Server.Options with { RefusesUnitChanges = true };

        TapHunt();
        TapPay("ButtonPoot");
        Answer("探索チケット　１個を渡して");
        host.Dismiss("探索に出られませんでした。");
        WaitFor(State.MAIN_MENU);

        Assert.Equal(before, Holdings());
        Assert.Equal(storage, User.storageItemList.Select(item => (item.type, item.id)));
        // The map effect must be idle again, or the failed hunt would leave its animation over the
        // menu.
        Assert.Equal(MonsterGachaMapEffect.STATE_NON, Window.monsterGachaMapEffect.state);
    }

    /// <summary>The beast joins at the mean level of the six strongest, and no higher than its kind's cap.</summary>
    [Theory]
    [InlineData(new[] { 5, 20, 8, 18, 15, 10, 7 })]
    [InlineData(new[] { 28, 27, 26, 25, 24, 23, 22 })]
    public void ABeastJoinsAtTheMeanLevelOfTheSixStrongestAndTheRosterIsSortedByLevel(int[] levels)
    {
        // Brings the roster up to one unit per level given, so that Zip leaves no unit or level
        // without a partner.
        host.Recruit(1010, levels.Length - User.unitList.Count);
        foreach (var (unit, level) in User.unitList.Zip(levels))
        {
            // A higher class, whose cap leaves room above the beast's.
            unit.SetClassData(TempleKnight);
            unit.level = level;
        }
        User.Save(false);
        // The next hunt is the third, the turn at which a beast is due if none has come yet.
        SetHunts(2);
        Open();

        TapHunt();
        TapPay("ButtonGold");
        Answer($"金塊 {USENUM_HUNT}個を渡して");
        WatchResult();

        var beast = Window.getUnitData!;
        // A newly made unit of the same kind supplies the starting level and the cap that the
        // beast's level is worked out from.
        var fresh = new UnitData();
        fresh.createUnitData(beast.unitId);
        // Integer division drops the remainder. The first row gives 20+18+15+10+8+7 = 78, so 13;
        // the second gives 153, so 25 and not 25.5.
        var mean = levels.OrderDescending().Take(6).Sum() / 6;
        var cap = Math.Min(fresh.GetLevleMax(), User.getUnitLevelCap());
        // The mean stands in for level 1: a kind that starts at 1 joins at 13 in the first row,
        // one that starts at 3 at 15, unless the lower of the two caps stops it.
        Assert.Equal(Math.Min(fresh.level + mean - 1, cap), beast.level);
        // The older units are sorted from the highest level down, but the beast is expected at the
        // end whatever its level.
        Assert.Equal([.. levels.OrderDescending(), beast.level], User.unitList.Select(unit => unit.level));
    }

    const int TempleKnight = 1011;

    [Theory]
    [InlineData("storage over its cap")]
    [InlineData("hunt locked")]
    public void BackLeavesBeforeTheFreeHuntWhenThatHuntCouldNotStart(string why)
    {
        // Either condition keeps the free hunt from starting. Holding the player back, as the menu
        // otherwise does, would then leave no way out of the scene.
        if (why == "storage over its cap")
        {
            // The loop ends with one item more than the maximum, since a storage that is exactly
            // full does not count as over.
            while (User.getStorageItemNumber() <= User.getStorageItemMax())
                User.addStorageItem(ITEM_TYPE_ITEM, 1);
        }
        else
            MenuUnlockMasterData.Get.Reload(
                "id=1 menu_type=61 unlock_type=-1 unlock_section_id=0 lock_message=まだ unlock_message=-"
            );
        Open();
        host.Tap(Manager.backButton!.Node);
        host.WaitScene(SCENE_QUEST_SELECT);
        Assert.Equal(-1, Params.GetParam(ParamKey.HUNT_EXEC_COUNT));
    }

    [Theory]
    [InlineData("ButtonGold")]
    [InlineData("ButtonPoot")]
    public void WithNothingLeftToFindNoHuntIsSentAndTheBeastAndTheLotteryArePutBack(string pay)
    {
        // A ticket is used before gold, so the gold case needs a player with none for its button
        // to be offered.
        User.setTicketNumber(pay == "ButtonPoot" ? 2 : 0);
        var items = ItemHuntMasterData.Get;
        var only = items.GetUnlockUnitItemHuntDataList(1)[0];
        // The table loaded next holds this one item, and naming it as the last find rules it out,
        // which leaves the hunt nothing to bring.
        GlobalData.Get().prevGetHuntItem = new ItemData { type = only.itemType, id = only.itemId };
        items.LoadServerData(
            Sections.Of("id=1 title=森 monster_rate=1 monster_rate_max=1 open_date=- close_date=-"),
            Sections.Of("id=1 unlock_type=0 unlock_conditional=0 unlock_message=-"),
            Sections.Of(
                $"id=1 hunt_id=1 class_id=-1 rate=1 item_type={only.itemType} item_id={only.itemId} unlock_id=0 lots_lv_min=-1 lots_lv_max=-1"
            )
        );
        Assert.True(items.LoadStorageData());
        SetHunts(5);
        Params.SetParam(ParamKey.HUNT_GET_MONSTER_CNT, 1);
        Open();
        var before = Holdings();

        TapHunt();
        TapPay(pay);
        Answer(pay == "ButtonPoot" ? "探索チケット　１個を渡して" : $"金塊 {USENUM_HUNT}個を渡して");
        // The window gives up after the confirmation and before any request, so the payment must
        // still be in hand.
        WaitFor(State.MAIN_MENU);

        Assert.Equal(before, Holdings());
        Assert.Equal(0, HuntsSent);
        Assert.Null(Window.getUnitData);
        // The counter was set to 1 above; a beast drawn and then dropped must not leave it at 2.
        Assert.Equal(1, Params.GetParam(ParamKey.HUNT_GET_MONSTER_CNT));
    }
}
