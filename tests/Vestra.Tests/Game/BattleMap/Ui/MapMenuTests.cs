/*
 * Drives the battle map's command menu, option window, title, terrain panel, object window and
 * prompt by taps and waits, then checks the visible texts and the windows' or the battle's state.
 * xUnit builds a new instance for each test case, so every case starts with its own host and
 * sample battle, and Dispose ends the host afterwards. A typical test opens a window, waits for
 * its animation, taps by text, node or position, and compares. Texts are matched in Japanese as
 * the player sees them, so a change of wording breaks these tests too.
 */
namespace Vestra.Tests;

public sealed class MapMenuTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the host exists before the battle is opened on
    /// the next line. Keep them in this order.
    /// </summary>
    readonly GameHost host = GameHost.Blank();
    readonly SampleBattle battle = SampleBattle.Open().Deploy(4);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("持ち物", GameManager_2.STATE_ITEM_LIST)]
    [InlineData("行動順", GameManager_2.STATE_COMMAND_ACTION_ORDER)]
    [InlineData("キャンセル", GameManager_2.STATE_INPUT_UNIT)]
    public void ACommandReachesTheControllerOnlyOnceTheMenuHasClosed(string command, int expected)
    {
        // The state before the menu opens is kept as idle, so that an unchanged state later proves
        // that no command has been reported.
        var (menu, idle) = (battle.uiUnitCommandWindow, battle.state);
        OfferCommands(all: false);
        host.Wait(1.5f);
        // OfferCommands passes true for four commands even when all is false, hence four buttons.
        // The first three stand 80 apart and the last 120 below the third.
        Assert.Equal([-110, -190, -270, -390], menu.Node.Children.Select(button => button.Y));

        host.Tap(command);
        // Straight after the tap the menu already counts as closing while the battle is still
        // idle. The command's state may arrive during the following second, not before.
        Assert.Equal((true, idle), (menu.checkClose(), battle.state));
        host.Wait(1);
        Assert.Equal(expected, battle.state);
    }

    [Fact]
    public void TheLongestMenuFitsTheScreenAndCanBeWithdrawnWithoutAReport()
    {
        var (menu, idle) = (battle.uiUnitCommandWindow, battle.state);
        OfferCommands(all: true);
        host.Wait(2.5f);
        Assert.True(host.CanTap("調べる") && host.CanTap("キャンセル"));
        Assert.True(menu.examineButton.IsAlive() && menu.cancelButton.IsAlive());

        // The tap has picked a command, but the menu is withdrawn before that choice is reported.
        // A second later, long enough for a report in the test above, the battle must still be
        // idle and the buttons gone.
        host.Tap("調べる");
        menu.CloseNonAnime();
        host.Wait(1);
        Assert.Equal((0, idle), (menu.Node.Children.Count, battle.state));
        Assert.Null(menu.examineButton);
    }

    [Fact]
    public void SettingsActAndAreStoredAtOnce()
    {
        // The starting values make each outcome readable at the end: 1 must fall to 0, 5 must
        // stay, and 0 must become 1.
        var settings = UserSystemData.Get();
        (settings.soundBgmFlg, settings.soundSeFlg, settings.gameSpeed) = (1, 5, 0);
        OpenOptions();
        host.Tap("設定");
        host.Wait(0.5f);
        var bgm = battle.uiOptionWindow.Node.GetAll<UiOptionButtonRange>()[0];
        // The first tap takes the value from 1 to 0 and the second must not push it below zero.
        host.Tap(bgm.leftObject);
        host.Tap(bgm.leftObject);
        host.Tap("効果音");
        host.Tap("高速モード");
        // The running speed changes with the tap, before the settings are left. It reads 2 here,
        // while the stored setting for the same choice is 1.
        Assert.Equal(2, GlobalData.Get().gameSpeed);

        host.Tap("戻る");
        host.WaitText("中断");
        host.Tap("戻る");
        host.WaitUntil(battle.uiOptionWindow.checkFinish);
        Assert.False(host.Shows("銀貨"));

        // The test never saves by itself, so the values compared below must have been stored by
        // the taps in order to survive Kill and be read back by Load.
        host.Kill();
        settings = UserSystemData.Get();
        settings.Load();
        Assert.Equal((0, 5, 1), (settings.soundBgmFlg, settings.soundSeFlg, settings.gameSpeed));
    }

    [Fact]
    public void TheMenuKeepsItsHeadingAfterTheSettings()
    {
        OpenOptions();
        Assert.True(host.Shows("メニュー"));

        host.Tap("設定");
        host.WaitText("高速モード");
        Assert.False(host.Shows("メニュー"));

        host.Tap("戻る");
        host.WaitText("中断");
        host.Wait(0.5f);
        Assert.True(host.Shows("メニュー"));
        // The heading has to return and optionLabel has to go, otherwise both would stand on the
        // main page together.
        Assert.False(battle.uiOptionWindow.Node.Child("optionLabel").ActiveInHierarchy);
    }

    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    public void TheOptionTypeDecidesWhetherThePlayerMayLeave(int type, bool suspend, bool retire)
    {
        // Tuple elements are evaluated from left to right, so the window is opened, tapped and
        // closed three times in turn. With type 2 the tap at 160 goes unanswered, while those at
        // 80 and -80 are answered.
        Assert.Equal((suspend, retire, true), (Answers(y: 160), Answers(y: 80), Answers(y: -80)));

        bool Answers(float y)
        {
            OpenOptions(type);
            host.Tap(0, y);
            // A button that reacts moves the window to this state. It is read before close is
            // called, so that it reflects the tap alone.
            var answered = battle.uiOptionWindow.state == UiOptionWindow.STATE_WAIT_TIME;
            battle.uiOptionWindow.close();
            return answered;
        }
    }

    [Fact]
    public void SuspendingAsksFirst()
    {
        OpenOptions();
        host.Tap("中断");
        host.WaitText("ゲームを中断して");
        // Refusing must lead back to the option page, which is recognised by its other entry, and
        // leave the button usable for a second try.
        host.Tap("ButtonNo");
        host.WaitText("リタイア");
        host.Tap("中断");
        host.WaitText("ゲームを中断して");
        // The question is open for the second time here, and asking alone must not have chosen the
        // next scene.
        Assert.NotEqual(DefineData.SCENE_TITLE, battle.nextSceneName);

        host.Tap("ButtonYes");
        host.WaitUntil(battle.uiOptionWindow.checkFinish);
        Assert.Equal(DefineData.SCENE_TITLE, battle.nextSceneName);
    }

    [Fact]
    public void OnARankingStageBothTheRankingAndTheSettingsCanBePressed()
    {
        // The stage type is set before the window opens, so that the ranking button is part of the
        // page.
        GlobalData.Get().rankingStageType = 1;
        OpenOptions();
        Assert.True(host.CanTap("ランキングデータ"));

        // Pressed by position instead of by name, so a ranking button lying over the settings
        // button would take the tap and fail the test.
        host.Tap(0, -160);
        Assert.Equal(UiOptionWindow.STATE_WAIT_2, battle.uiOptionWindow.state);
        Assert.False(host.Shows("ランキングデータ"));

        // Back on the main page, the ranking button leads to the record, which a tap closes.
        host.Tap("戻る");
        host.Wait(0.5f);
        host.Tap("ランキングデータ");
        host.WaitText("■ クリアステージ数");
        // With no record stored, the rank is shown as a dash.
        Assert.True(host.Shows("過去最高 （ - 位）"));
        host.Wait(0.5f);
        host.Tap(0, 0);
        host.WaitUntil(() => !battle.uiRankingDataWindow.IsAlive(), timeout: 2);
        Assert.False(host.Shows("■ クリアステージ数"));
    }

    [Fact]
    public void ATitleShowsItsTextOnceItHasGrownAndDropsItAtOnce()
    {
        var title = battle.titleWindow;
        title.setTextTitle("誰を攻撃しますか？");
        title.open();
        // The two waits bracket the growth: no text after 0.2 seconds, text after 0.5.
        host.Wait(0.2f);
        Assert.False(host.Shows("誰を攻撃"));
        host.Wait(0.3f);
        Assert.True(host.Shows("誰を攻撃"));

        title.close();
        // The text goes in the same moment as close is called, but the window itself still needs
        // time to shrink, so it is not finished yet.
        Assert.False(host.Shows("誰を攻撃") || title.checkFinish());
        host.Wait(0.3f);
        Assert.True(title.checkFinish());
    }

    [Theory]
    [InlineData(MapObject.TYPE_ID_MAGICCIRCLE, "5％ -10％ 30％")]
    [InlineData(MapObject.TYPE_ID_MAGICCIRCLE_GUARD, "50％ -10％ 0％")]
    public void TheTerrainPanelCountsASpringAndLeavesNothingBehind(int spring, string expected)
    {
        // The cell's own values are 5 and -10. The first spring leaves them and adds 30 as the
        // third figure, while the guard spring lifts 5 to 50 and leaves the third at 0.
        var (cell, panel) = (battle.map[2][2], battle.uiTerrainWindow);
        (cell.terrainDefence, cell.terrainAvoid) = (5, -10);
        cell.setMapObject(Place(spring));
        panel.open(cell);
        host.Step();
        Assert.Equal(expected, string.Join(' ', host.Texts.Where(text => text.EndsWith('％'))));
        var picture = Assert.Single(panel.Node.GetAll<MapObject>());
        Assert.Equal(spring, picture.typeId);
        // What is left after removing the object's own sprites is the ground behind it. The lowest
        // sprite of the object must still be drawn above the highest of the ground, or parts of it
        // would be hidden.
        var ground = panel
            .Node.GetAll<SpriteView>()
            .Where(sprite => sprite.IsRunning)
            .Except(picture.spriteRendererList);
        Assert.True(
            picture.spriteRendererList.Min(sprite => sprite.SortingOrder) > ground.Max(sprite => sprite.SortingOrder)
        );

        panel.close();
        host.Step();
        Assert.False(host.Shows("％"));
        // Missing texts are not enough: a sprite still running after close would leave a picture
        // on the map.
        Assert.DoesNotContain(panel.Node.GetAll<SpriteView>(), sprite => sprite.IsRunning);
    }

    [Fact]
    public void EveryExplainedObjectOpensAndAnEmptiedChestSaysSo()
    {
        // The type ids are the indexes of prefabName, filtered by the window's own check. The
        // exact list is pinned, so a type that gains or loses its explanation fails here.
        var types = Enumerable
            .Range(0, MapObject.prefabName.Count)
            .Where(MapObjectDetailWindow.checkInfoObject)
            .ToList();
        Assert.Equal([0, 3, 4, 5, 6, 7, 8, 19, 24, 27, 29, 30, 31, 35, 36, 39, 40, 41, 48], types);
        var window = MapObjectDetailWindow.CreateObject(false, false);
        // One window takes the types one after another, and the step passes if none of them
        // throws.
        types.ForEach(type => window.SetData(Place(type)));

        var chest = Place(MapObject.TYPE_ID_TREASUREBOX);
        // The chest is opened before it is handed over, because the window's text depends on the
        // chest's condition.
        chest.openChest(false);
        window.SetData(chest);
        window.SetStart();
        host.WaitText("空っぽの宝箱");
        Assert.True(window.activeObject!.checkOpenDoor());

        host.Tap(0, 300);
        host.WaitUntil(window.CheckFinished, timeout: 1);
    }

    MapObject Place(int type) => MapObject.CreateObject(battle.mapLayerPanel[0], type, 0, 0, null);

    /// <summary>
    /// The half second lets the window finish opening, so that the taps that follow are accepted.
    /// </summary>
    void OpenOptions(int type = 0)
    {
        battle.uiOptionWindow.open(type);
        host.Wait(0.5f);
    }

    /// <summary>
    /// The second, third, fourth and thirteenth arguments stay true, which gives the shortest menu
    /// for false and the longest for true.
    /// </summary>
    void OfferCommands(bool all) =>
        battle.uiUnitCommandWindow.setActive(
            all,
            true,
            true,
            true,
            all,
            all,
            all,
            all,
            all,
            all,
            all,
            all,
            true,
            all,
            all,
            all
        );

    [Fact]
    public void ThePromptShowsItsTextOnceItHasSlidInAndTakesItsLabelAway()
    {
        // The prompt is made from its own template instead of being taken from the battle, so
        // nothing else opens or closes it.
        var prompt = Templates.Create<UiCommandInfo>(UiCommandInfo.TemplatePath, SampleData.Root);
        prompt.open(UiCommandInfo.TEXT_ID_WHAT);
        Assert.False(host.Shows("どうする？"));
        host.Wait(0.5f);
        // The slide's curve stops a thousandth short.
        Assert.Equal((0, UiCommandInfo.TEXT_ID_WHAT), (MathF.Round(prompt.Node.X), prompt.textId));
        Assert.True(host.Shows("どうする？"));

        prompt.close();
        Assert.False(host.Shows("どうする？"));
        host.Wait(0.5f);
        // Closing also resets textId to -1, so the prompt no longer remembers which text it
        // showed.
        Assert.Equal((false, -1), (prompt.Node.Child("window").Active, prompt.textId));
        Assert.Empty(host.Texts.Intersect(["どうする？", "どこへ移動する？"]));
    }
}
