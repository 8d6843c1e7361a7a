using BattleResult = Vestra.Game.SceneBattleResultManager;

namespace Vestra.Tests;

/// <summary>The older navigation pieces: the status header, the scene-jump menu and the battle-result scene.</summary>
public sealed class OlderHubPieceTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    static Node Root => SampleData.Root;

    static UserStatusWindow Header() => UserStatusWindow.Layout().Spawn(Root).Require<UserStatusWindow>();

    [Theory]
    [InlineData(20, 40, 125, 0.5f, "20/40", "02:05")]
    [InlineData(7, 0, 59, 0, "7/0", "00:59")]
    [InlineData(-3, 40, 3600, 0, "-3/40", "60:00")]
    public void TheHeaderWritesTheActionPointsAndTheirCountdownAndFillsTheGaugeByTheirShare(
        int now,
        int max,
        int countdown,
        float share,
        string points,
        string clock
    )
    {
        var player = UserVestraData.Get();
        (player.userName, player.userLevel, player.userExp, player.userExpMax) = ("リゼ", 12, 30, 0);
        (player.chargeMoneyHand, player.moneyHand) = (7, 4321);
        // A stopped clock: the header's first filling reads the points as they stand.
        (player.actionPowerNow, player.actionPowerMax, player.recoveryTime, player.recoveryTimeNext) = (
            now,
            max,
            0,
            countdown
        );
        var header = Header();
        host.Step(2);

        Assert.Equal(
            ["リゼ", "12", points, "30/0", clock, "7", "4321", ""],
            header.textList.Select(label => label.uiLabel.Text)
        );
        Assert.Equal((-140f, 464f), (header.textName!.Node.X, header.textName.Node.Y));
        Assert.Equal(header.hpBarBaseSize * share, header.hpBarObject!.Scale.X, 3);
        Assert.Equal(0, header.expBarObject!.Scale.X);
        Assert.Equal(UserStatusWindow.STATE_OPEN, header.state);
        host.Wait(0.4f);
        Assert.Equal(UserStatusWindow.STATE_WAIT, header.state);
    }

    /// <summary>A second sub-title slides the first out and itself in, 0.8 s in all, and shows only once it has arrived.</summary>
    [Fact]
    public void ASecondSubTitleReplacesTheFirstOnlyWhenItsPlateHasArrived()
    {
        var header = Header();
        host.Step(2);
        header.openSub_1("戦闘結果");
        host.Wait(0.45f);
        Assert.Equal("戦闘結果", header.textTitle!.uiLabel.Text);

        header.openSub_1("キャンプ");
        Assert.Equal(UserStatusWindow.STATE_SUB_1_CLOSE, header.state);
        Assert.Equal("", header.textTitle.uiLabel.Text);
        host.Wait(0.6f);
        Assert.Equal("", header.textTitle.uiLabel.Text);
        host.Wait(0.25f);
        Assert.Equal("キャンプ", header.textTitle.uiLabel.Text);
        Assert.Equal(0, header.subWindow_1!.X, 1f);
    }

    /// <summary>The gold bars open their purchase list behind the header's blocker; the rest of it leads to the hub.</summary>
    [Fact]
    public void TheHeaderLeadsToTheHubAndItsGoldBarsToTheirPurchaseList()
    {
        var header = Header();
        header.touchArea = Kit.Blocker("touchArea").Spawn(Root).Hidden();
        host.Step(2);
        host.Wait(0.4f);

        host.Tap(20, 465);
        Assert.True(header.jemBuyWindow.IsAlive());
        Assert.True(header.touchArea.Active);
        Assert.NotEqual(DefineData.SCENE_QUEST_SELECT, SceneTransition.nextScene);
        header.jemBuyWindow!.onFinish?.Invoke();
        Assert.False(header.touchArea.Active);
        header.jemBuyWindow.Node.Destroy();
        host.Step();

        host.Tap(-140, 420);
        Assert.Equal(DefineData.SCENE_QUEST_SELECT, SceneTransition.nextScene);
    }

    /// <summary>
    /// The menu bar opens the scene-jump menu and waits for it; the buttons that are not ready say so and bring the menu
    /// back, a scene button loads its scene, and closing the menu lets the bar stand again.
    /// </summary>
    [Fact]
    public void TheMenuBarsMenuSaysWhatIsNotReadyLoadsScenesAndHandsTheBarBack()
    {
        var bar = TitleMenuWindow.Layout("MenuBar").Spawn(Root).At(0, 313).Require<TitleMenuWindow>();
        var menu = MenuWindow.Layout().Spawn(Root).Require<MenuWindow>();
        bar.menuWindow = menu;
        bar.open();
        host.Wait(0.4f);
        host.Tap(bar.Node);
        Assert.Equal(TitleMenuWindow.STATE_MENU, bar.state);
        Assert.Equal(MenuWindow.STATE_OPEN, menu.state);
        Assert.False(host.CanTap("gachaButton"));
        host.Wait(0.4f);
        Assert.Equal(MenuWindow.STATE_WAIT, menu.state);

        host.Tap("monsterButton");
        Assert.Equal(MenuWindow.STATE_MESSAGE, menu.state);
        host.WaitText(MenuWindow.NOT_IMPLEMENTED_MESSAGE);
        Assert.False(menu.touchEventArea!.Active);
        host.Wait(0.5f);
        host.Tap("MessageWindow");
        host.WaitUntil(() => menu.state == MenuWindow.STATE_WAIT, "the menu to stand again");

        host.Tap("closeButton");
        Assert.Equal(MenuWindow.STATE_CLOSE, menu.state);
        host.Wait(0.4f);
        Assert.True(menu.checkFinish());
        Assert.False(menu.Node.Active);
        host.Step();
        Assert.Equal(TitleMenuWindow.STATE_WAIT, bar.state);

        host.Tap(bar.Node);
        host.Wait(0.4f);
        host.Tap("campButton");
        Assert.Equal(DefineData.SCENE_CAMP, SceneTransition.nextScene);
    }

    /// <summary>
    /// The result scene builds its menu half a second in: the back button then, each strip's label only once the strip
    /// has arrived, 0.6, 0.7 and 0.8 s later; back leaves for the hub 0.3 s after the press.
    /// </summary>
    [Fact]
    public void TheResultSceneShowsItsStripsOneAfterAnotherAndGoesBackToTheHub()
    {
        SampleData.Load(units: 1);
        host.LoadScene(BattleResult.SceneName);
        var manager = Scenes.Find(nameof(SceneBattleResultManager))!.Require<BattleResult>();
        // The camp behind comes from a download bundle or the local files by name, and a wrong name draws nothing.
        Assert.NotNull(Scenes.Find("sceneBg")!.Require<SpriteView>().Sprite);
        host.Wait(0.4f);
        Assert.Equal(BattleResult.State.START, manager.state);
        Assert.False(host.CanTap("ButtonBack"));
        host.WaitUntil(() => manager.state == BattleResult.State.MAIN_MENU, "the result's menu");

        Assert.Single(manager.buttonList);
        host.Wait(0.62f);
        Assert.Single(manager.textList);
        host.Wait(0.2f);
        Assert.Equal(3, manager.textList.Count);
        Assert.Equal(
            [-190f, -260f, -330f],
            manager.buttonsBg.Select(strip => (float)Math.Round(strip.Node.Y)).ToArray()
        );
        Assert.All(manager.buttonsBg, strip => Assert.Equal(0, strip.Node.X, 1f));
        host.Wait(0.5f);
        Assert.Equal("戦闘結果", manager.userStatusWindow.textTitle!.uiLabel.Text);

        host.Tap(manager.buttonList[0].Node);
        Assert.Equal(BattleResult.State.HOME_BACK_SELECT, manager.state);
        Assert.Empty(manager.textList);
        host.Wait(0.4f);
        Assert.Equal(DefineData.SCENE_QUEST_SELECT, SceneTransition.nextScene);
    }
}
