/*
 * Tests three parts of the forest without signing in or entering its scene: the payment choice,
 * the search banner and the older gacha window. Each test loads the sample data, creates its
 * window under SampleData.Root, waits for the waiting state and then taps or calls it directly.
 * OpenChoice does this for the payment choice wherever the player's holdings do not matter. The
 * checks read the state, the reported button and the texts on screen, so animation times matter
 * and the waits cannot be reordered freely.
 */
namespace Vestra.Tests;

/// <summary>The forest's smaller pieces on their own: the payment choice, the banner and the first form of the hunt.</summary>
public sealed class ForestPiecesTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Loads the sample data itself, so values set before the call may be lost; a test that needs
    /// its own tickets or points has to build the window step by step.
    /// </summary>
    SelectHandOffItemTypeWindow OpenChoice(int windowType)
    {
        SampleData.Load();
        var choice = SelectHandOffItemTypeWindow.CreateObject(SampleData.Root, windowType, null);
        choice.open();
        host.WaitUntil(() => choice.state == SelectHandOffItemTypeWindow.STATE_WAIT, "the choice to open");
        return choice;
    }

    [Theory]
    [InlineData(SelectHandOffItemTypeWindow.WINDOW_TYPE_GOLD, "ButtonGold", "ButtonPoot")]
    [InlineData(SelectHandOffItemTypeWindow.WINDOW_TYPE_TICKET, "ButtonPoot", "ButtonGold")]
    public void ThePayButtonIsTheOneOfItsKindAndReportsPaying(int windowType, string shown, string hidden)
    {
        var choice = OpenChoice(windowType);
        Assert.False(host.CanTap(hidden));
        // -1 stands for no button pressed yet.
        Assert.Equal(-1, choice.getButtonId());

        host.Tap(shown);
        host.WaitUntil(choice.checkFinish, "the choice to close");
        // Gold and ticket both report BUTTON_PAY, so whoever reads the id must already know which
        // kind of window was opened.
        Assert.Equal(SelectHandOffItemTypeWindow.BUTTON_PAY, choice.getButtonId());
        Assert.False(choice.IsAlive());
    }

    /// <summary>
    /// The most doz takes is 5 points for each level: an unset level counts as 1 and gives 5, level
    /// 3 gives 15. Unset points are shown as 0, hence "0/5" in the first row.
    /// </summary>
    [Theory]
    [InlineData(SelectHandOffItemTypeWindow.WINDOW_TYPE_GOLD, -1, -1, "金塊5個を渡す", "所持している金塊：7個", "0/5")]
    [InlineData(SelectHandOffItemTypeWindow.WINDOW_TYPE_GOLD, -1, 2, "金塊5個を渡す", "所持している金塊：7個", "2/5")]
    [InlineData(
        SelectHandOffItemTypeWindow.WINDOW_TYPE_TICKET,
        3,
        11,
        "探索チケットを渡す",
        "所持している探索チケット：2枚",
        "11/15"
    )]
    public void ThePayButtonSaysWhatTheHuntTakesAndWhatIsHeld(
        int windowType,
        int pootLv,
        int points,
        string pay,
        string held,
        string pointsHeld
    )
    {
        SampleData.Load();
        UserVestraData.Get().setTicketNumber(2);
        // Holdings, level and points are all in place before the window is created, so its labels
        // can be filled from them.
        UserVestraData.Get().chargeMoneyHand = 7;
        // Items handed to doz that fall short of his most show only as his points.
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.POOT_LV, pootLv);
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.MONSTER_POINT, points);
        var choice = SelectHandOffItemTypeWindow.CreateObject(SampleData.Root, windowType, null);
        choice.open();
        host.WaitUntil(() => choice.state == SelectHandOffItemTypeWindow.STATE_WAIT, "the choice to open");
        Assert.Contains(pay, host.Texts);
        Assert.Contains(held, host.Texts);
        Assert.Contains($"dozのポイント：{pointsHeld}", host.Texts);
    }

    [Fact]
    public void APressWhileTheChoiceClosesWins()
    {
        var choice = OpenChoice(SelectHandOffItemTypeWindow.WINDOW_TYPE_GOLD);
        host.Tap("ButtonBack");
        // The back press has been taken but the window is still closing, which is the short span
        // this test is about.
        Assert.Equal(SelectHandOffItemTypeWindow.STATE_CLOSE, choice.state);
        // The buttons shrink towards the middle as the popup closes; the press follows the one still pressed.
        host.Press(host.PointOf(choice.buttonItem));
        host.Release(host.PointOf(choice.buttonItem));
        host.WaitUntil(choice.checkFinish, "the choice to close");
        // The later press replaces the back button's id, so what is reported on finishing is the
        // last button and not the first.
        Assert.Equal(SelectHandOffItemTypeWindow.BUTTON_ITEM, choice.getButtonId());
    }

    [Fact]
    public void TheBannerOpensStandsAndClosesAndOnlyASkipCutsItsOpeningShort()
    {
        SampleData.Load();
        var banner = SearchStart.Layout(240, 64).Spawn(SampleData.Root).Require<SearchStart>();
        banner.setActive(SearchStart.TYPE_STAGE_CLEAR);
        Assert.Equal(("探索完了", SearchStart.STATE_OPEN), (banner.text, banner.state));
        // Calling close during the opening changes nothing; the banner stays in STATE_OPEN.
        banner.close();
        Assert.Equal(SearchStart.STATE_OPEN, banner.state);
        host.Wait(0.7f);
        Assert.Equal(SearchStart.STATE_WAIT, banner.state);
        // The banner goes from waiting to hidden in this time with no further call, so its user
        // need not close it.
        host.Wait(1.4f);
        Assert.False(banner.Node.Active);

        // The same banner is used again with another type, so hiding must leave it ready for
        // setActive.
        banner.setActive(SearchStart.TYPE_STAGE_START);
        Assert.Equal("探索開始", banner.text);
        banner.skip();
        // 0.4 is shorter than the 0.7 allowed for the opening above, so reaching STATE_NON here
        // shows that skip cut it short.
        host.Wait(0.4f);
        Assert.Equal(SearchStart.STATE_NON, banner.state);
        Assert.False(banner.Node.Active);
    }

    [Fact]
    public void TheFirstHuntWindowDrawsAUnitFromTheGachaTablesAndStoresIt()
    {
        var user = SampleData.Load(units: 3);
        var window = Templates.Create<MonsterGachaWindow>(MonsterGachaWindow.TemplatePath, SampleData.Root);
        window.SetStateStart();
        host.WaitUntil(() => window.state == MonsterGachaWindow.State.WAIT, "the button");

        host.Tap("ButtonGacha");
        host.WaitText(MonsterGachaWindow.GACHA_CONFIRM_MESSAGE);
        host.Wait(0.5f);
        host.Tap("はい");
        host.Dismiss(MonsterGachaWindow.GACHA_ANIME_MESSAGE);
        // Read between the two messages, when the unit has been drawn and its name is needed for
        // the text that follows.
        var drawn = window.gachaUnit!;
        host.Dismiss(drawn.name + "を\n手に入れた");
        host.WaitUntil(() => window.state == MonsterGachaWindow.State.WAIT, "the button again");

        Assert.Equal(4, user.unitList.Count);
        // The drawn object itself is appended as the last entry, not a copy of it.
        Assert.Same(drawn, user.unitList[^1]);
        // SkipLast leaves out the new unit, which would otherwise match its own dataId.
        Assert.DoesNotContain(user.unitList.SkipLast(1), unit => unit.dataId == drawn.dataId);
        // Loading again replaces the list in memory with the stored one, so a count of 4 shows
        // that the draw was saved.
        user.Load(false);
        Assert.Equal(4, user.unitList.Count);

        host.Tap(window.backButton!.Node);
        host.WaitUntil(window.CheckFinished, "the window to end");
    }
}
