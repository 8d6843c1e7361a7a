/*
 * Checks the windows that announce how a battle begins, stands or ends: banners, conditions,
 * rewards, turn records, ranking, versus points and the choice dialogs. Each test spawns its
 * window under the shared sample root, opens it with fixed values, and compares texts, positions
 * and states after measured waits. Many windows refuse taps while they open or count, so several
 * tests tap too early on purpose, show that the window is still there, and tap again to close it.
 * Reward tests must fill the sample user's reward lists before OpenRewards is called.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Tests;

public sealed class OutcomeWindowTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    static Node Root => SampleData.Root;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(StageClearWindow.TYPE_STAGE_START, "stageStart", 3.5f)]
    [InlineData(StageClearWindow.TYPE_GAMEOVER, "gameOver", 3.1f)]
    public void ABannerReplacesTheLastAndIgnoresTheGameSpeed(int type, string name, float seconds)
    {
        // A raised game speed must not shorten the banner. For the stage start it is still visible
        // after 3.4 seconds and gone after 3.7; for the game over the marks are 3.0 and 3.3.
        GlobalData.Get().gameSpeed = 2;
        var banner = StageClearWindow.Layout().Spawn(Root).Require<StageClearWindow>();
        // Another banner is already running when the tested one is set, so both the pictures and
        // the timing must start afresh.
        banner.setActive(StageClearWindow.TYPE_STAGE_CLEAR);
        host.Wait(1);
        banner.setActive(type);
        host.Wait(seconds - 0.1f);
        // Single throws if the earlier banner's child is still visible beside the new one.
        Assert.Equal(name, banner.Node.Children.Single(child => child.ActiveInHierarchy).Name);
        host.Wait(0.3f);
        Assert.False(banner.Node.Active);
    }

    [Fact]
    public void TheConditionsCloseOnATapOnceTheyAreOpen()
    {
        var popup = UiVictoryCondition.CreateObject(Root);
        popup.addWinText("・敵を全滅させる");
        popup.addLoseText("・味方が全滅する");
        // This tap comes while the popup is still opening and must be ignored, as the texts a
        // second later prove.
        host.Tap(0, 0);
        host.Wait(1);
        Assert.True(host.Shows("・敵を全滅させる") && host.Shows("・味方が全滅する"));
        // A point far from the centre shows that the tap need not hit the popup's middle.
        host.Tap(300, 450);
        host.WaitUntil(popup.checkFinish);
        Assert.Empty(host.Texts);
    }

    [Fact]
    public void GoldAmongTheRewardsHoldsTapsBack()
    {
        // The window picks its list by type: sectionRewardList for this one, chapterRewardList for
        // TYPE_CHAPTER.
        SampleData.Load().sectionRewardList = [Reward(ITEM_TYPE_MONEY, 0, 100), Reward(ITEM_TYPE_PAY, 0, 1)];
        var window = OpenRewards(UiStageClearRewardWindow.TYPE_SECTION);
        Assert.Equal(335, window.windowHeight);
        host.Wait(2);
        // Two seconds after opening, the tap is still too early, so both rewards remain visible.
        // The same tap a second later closes the window.
        host.Tap(0, 0);
        host.Wait(1);
        Assert.True(host.Shows("銀貨　100枚") && host.Shows("金塊　1個"));
        host.Tap(0, 0);
        host.WaitUntil(window.checkFinish, timeout: 1);
    }

    [Fact]
    public void FirstClearRewardsAreLargeAndDropRankPointsAtTheTopRank()
    {
        var user = SampleData.Load();
        // At the top rank the EXP entry is left out, so three rewards yield two icons.
        user.userRankMaxFlag = true;
        user.chapterRewardList =
        [
            Reward(ITEM_TYPE_EXP, 0, 50),
            Reward(ITEM_TYPE_WEAPON, SampleData.Sword, 1),
            Reward(ITEM_TYPE_MATERIAL, SampleData.Fang, 2),
        ];
        var window = OpenRewards(UiStageClearRewardWindow.TYPE_CHAPTER);
        host.Wait(1);
        Assert.Equal(420, window.windowHeight);
        // The remaining icons stand at 85 and -45, which is 130 apart. The weapon's animator runs
        // and the material's does not.
        Assert.Equal(
            [(85f, true), (-45f, false)],
            window.rewardIconList.Select(icon => (icon.Node.Y, icon.animator.Enabled))
        );
    }

    // Large rewards stand 130 apart with their names 60 to 80 under them: each name must end above the next icon.
    [Fact]
    public void TheNameOfALargeRewardKeepsClearOfTheIconUnderIt()
    {
        SampleData.Load().chapterRewardList =
        [
            Reward(ITEM_TYPE_WEAPON, SampleData.Sword, 1),
            Reward(ITEM_TYPE_PAY, 0, 3),
            Reward(ITEM_TYPE_TICKET, 0, 1),
            Reward(ITEM_TYPE_WEAPON, SampleData.Sword, 1),
        ];
        var window = OpenRewards(UiStageClearRewardWindow.TYPE_CHAPTER);
        host.Wait(3);

        var icons = window.rewardIconList;
        // Zipping the list with itself shifted by one pairs each icon with the one below it, so
        // four icons give three pairs.
        foreach (var (upper, lower) in icons.Zip(icons.Skip(1)))
        {
            var label = upper.nameText.Node;
            // Y grows upwards, so the foot of the name is the lower edge of its text bounds, added
            // to the positions of the label and the icon.
            var nameFoot = upper.Node.Y + label.Y + label.Require<Label>().TextBounds.Y;
            var picture = lower.iconSp;
            // The picture's centre plus half its height, scaled as it is drawn, gives the upper
            // edge that the name must stay above.
            var iconTop = lower.Node.Y + picture.Node.Y + picture.Height / 2 * picture.Node.Scale.Y;
            Assert.True(
                nameFoot > iconTop,
                $"「{label.Require<Label>().Text}」 ends at {nameFoot}, the icon under it begins at {iconTop}"
            );
        }
    }

    [Fact]
    public void TheTurnWindowDashesMissingRecordsAndStampsFallenOnes()
    {
        var window = UiStageClearTurnWindow.CreateObject(Root);
        // The turns taken and the player's best are both 8, which gives the same text twice, while
        // the 0 stands for a missing record and becomes the single dash. The two flags decide
        // which stamp is active.
        window.open(8, 8, 0, true, false);
        host.Wait(1);
        Assert.Equal((2, 1), (host.Texts.Count(text => text == "8ターン"), host.Texts.Count(text => text == "-")));
        Assert.Equal((true, false), (window.myBestNewObject.Active, window.worldBestNewObject.Active));
        // The best of all players has the name that the stage cards give it.
        Assert.Equal((true, false), (host.Shows("全国ベスト"), host.Shows("世界ベスト")));
        host.Tap(0, 0);
        host.WaitUntil(window.checkFinish, timeout: 1);
    }

    [Fact]
    public void TheRankingRecordHeedsItsTouchGuard()
    {
        var popup = UiRankingDataWindow.CreateObject(Root);
        (popup.rankingType, popup.rankingEnemyKillCounter) = (UiRankingDataWindow.TYPE_SCORE, 7);
        // The guard lasts one second: the tap after 0.5 seconds is refused and the popup is still
        // there at 1.5, when the next tap closes it.
        popup.setTouchGuardTime(1);
        host.Wait(0.5f);
        host.Tap(0, 0);
        host.Wait(1);
        Assert.True(host.Shows("■ 倒した敵 7体") && host.Shows("過去最高 （ - 位）"));
        host.Tap(0, 0);
        host.WaitUntil(popup.checkFinish, timeout: 1);
    }

    [Fact]
    public void RankingPointsCountUpAfterASecond()
    {
        SampleData.Load();
        var popup = RankingItemGetWindow.CreateObject(ITEM_TYPE_ITEM, SampleData.TellStone, 10, 5);
        popup.Open();
        // The count starts after a second, so just before that the old amount of 10 is still
        // shown. Two seconds later the gain of 5 has been added.
        host.Wait(0.9f);
        Assert.True(host.Shows("10 個"));
        host.Wait(2);
        Assert.True(host.Shows("15 個"));
        host.Tap(0, 0);
        host.WaitUntil(popup.checkFinish, timeout: 1);
    }

    [Fact]
    public void TheVersusPanelFollowsItsGauges()
    {
        var panel = UiVsWindow.Layout().Spawn(Root).Require<UiVsWindow>();
        panel.open();
        panel.upDateWinPoint(120, 40);
        // After four steps the first player's figure is on screen but the second's is not, so the
        // two gauges do not appear together.
        host.Step(4);
        Assert.Equal((true, false), (host.Shows("120/100"), host.Shows("40/100")));
        host.Wait(2);
        Assert.True(host.Shows("40/100"));
        // The max mark follows the points: 120 of 100 reaches it and 40 does not. The figure
        // itself is not cut to 100.
        Assert.Equal(
            (true, false),
            (panel.winPointGauge1P.Node.Child("max").Active, panel.winPointGauge2P.Node.Child("max").Active)
        );
        panel.close();
        Assert.False(host.Shows("/100"));
    }

    [Fact]
    public void ARefusedStepShowsTheDialogAgainAndItTakesAnotherPress()
    {
        var dialog = UiSelectNextStageWindow.CreateObject(Root, null);
        dialog.open(15);
        // Pressed while the dialog is still opening, the button must do nothing; the state and
        // texts below are those of an untouched dialog.
        host.Tap(dialog.buttonNext);
        host.Wait(0.3f);
        Assert.Equal(
            (ChoiceWindow.STATE_WAIT, false, 340),
            (dialog.state, dialog.buttonGohome.Active, dialog.windowObject.Height)
        );
        string[] offered = ["どうしますか？", "先へ進む", "さらに先へ進みます", "キャンセル"];
        // Both sides are sorted, so the order does not matter, but an extra, missing or repeated
        // text fails.
        Assert.Equal(offered.Order(), host.Texts.Order());

        // The question replaces the dialog, and answering no brings the dialog back with its
        // buttons working again, as the press on cancel shows.
        host.Tap(dialog.buttonNext);
        host.WaitText("先へ進みますか？");
        Assert.False(host.Shows("さらに先へ進みます"));
        host.Wait(0.5f);
        host.Tap("ButtonNo");
        host.WaitText("さらに先へ進みます");
        host.Tap(dialog.buttonCancel);
        host.WaitUntil(() => !dialog.IsAlive(), timeout: 1.5f);
        Assert.Empty(host.Texts);
    }

    [Fact]
    public void ALostBattleGreysOutFightingOn()
    {
        var dialog = UiGameoverWindow.CreateObject(Root, null);
        dialog.open(UiGameoverWindow.TYPE_CANNOT_CONTINUE);
        host.Wait(0.3f);
        Assert.True(host.Shows("敗北条件のため、続けることはできません"));
        // The button is not recoloured but exchanged: buttonContinue is inactive and
        // buttonContinueNon stands in its place.
        Assert.Equal((false, true), (dialog.buttonContinue.Active, dialog.buttonContinueNon.Active));
        // Pressing the grey button must leave the dialog waiting for a choice, so that retiring is
        // still possible afterwards.
        host.Tap(dialog.buttonContinueNon);
        host.Wait(1);
        Assert.Equal(ChoiceWindow.STATE_WAIT, dialog.state);

        host.Tap(dialog.buttonRetire);
        host.WaitUntil(() => !dialog.IsAlive(), timeout: 1.5f);
    }

    [Theory]
    [InlineData(NGUIVsEnemyTurn.TYPE_THINKING, "対戦相手思考中")]
    [InlineData(NGUIVsEnemyTurn.TYPE_PREPARING, "対戦相手準備中")]
    public void TheOpponentsNoticeGrowsItsDotsAndStartsAgain(int type, string text)
    {
        NGUIVsEnemyTurn.CreateObject(Root, type);
        var shown = new List<string>();
        for (var step = 0; step < 5; step++)
        {
            // The text is read before stepping, so the samples fall at 0, 10, 20, 30 and 40 steps:
            // no dot, one, two, three, then none again. Single also fails if a second text
            // appears.
            shown.Add(host.Texts.Single());
            host.Step(10);
        }
        Assert.Equal([text, text + "・", text + "・・", text + "・・・", text], shown);
    }

    static ItemData Reward(int type, int id, int number) => ItemData.CreateData(type, id, number, null);

    /// <summary>
    /// Opens the window at once, so the reward list for the type has to be in place before the
    /// call.
    /// </summary>
    static UiStageClearRewardWindow OpenRewards(int type)
    {
        var window = UiStageClearRewardWindow.CreateObject(Root);
        window.open(type);
        return window;
    }
}
