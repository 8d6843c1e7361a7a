/*
 * Checks what the hub's status header and left side menu show for a given player state. The state
 * lives in shared data objects such as UserVestraData, GeneralParamData and MenuUnlockMasterData,
 * so a test fills those first and only then spawns a widget through Header() or Menu(). From there
 * it taps, calls the widget or lets the host's clock run, and reads labels, node activity and
 * scales back. Scene changes asked for by the menu end in a recording Listener, so the menu stays
 * up after a tap.
 */
using MenuType = Vestra.Game.MenuUnlockMasterData.MenuType;
using ParamKey = Vestra.Game.GeneralParamData.ParamKey;

namespace Vestra.Tests;

/// <summary>The hub's header and side menu, on the blank screen.</summary>
public sealed class HeaderAndSideMenuTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each one starts on its own blank
    /// host, which Dispose ends.
    /// </summary>
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheHeaderCountsThePointsBackUpByTheClock()
    {
        var player = UserVestraData.Get();
        (player.actionPowerMax, player.oneActionRecoveryTime) = (100, 300);
        // Five points short: the next comes in 300 seconds, the last in 1500.
        player.setRecoveryTime(95, 1500);
        var header = Header();

        Assert.Equal("95", Text(header, UserStatusWindow2.TextIndex.AP_VALUE));
        Assert.Equal("/100", Text(header, UserStatusWindow2.TextIndex.AP_MAX));
        // Header() has already run two frames, so slightly less than 300 seconds remain, and the
        // label drops the fraction: 04:59 and not 05:00.
        Assert.Equal("04:59", Text(header, UserStatusWindow2.TextIndex.AP_RECOVERY_TIME));
        Assert.Equal(0.95f, header.apMeter.Scale.X, 3);

        // 1500 - 300 leaves 1200 seconds, which is four points at 300 each, hence 96.
        host.Wait(300);
        Assert.Equal("96", Text(header, UserStatusWindow2.TextIndex.AP_VALUE));
        Assert.Equal(0.96f, header.apMeter.Scale.X, 3);

        // Together with the first wait this uses up the whole 1500 seconds: the points stop at the
        // maximum and the countdown rests at zero.
        host.Wait(1200);
        Assert.Equal("100", Text(header, UserStatusWindow2.TextIndex.AP_VALUE));
        Assert.Equal("00:00", Text(header, UserStatusWindow2.TextIndex.AP_RECOVERY_TIME));
        Assert.Equal(1, header.apMeter.Scale.X);
    }

    /// <summary>
    /// The dial starts at -150 degrees and a quarter of the experience turns it by 37.5, so
    /// 250/1000 stands at -112.5. A maximum of 0 must leave it at -150 instead of dividing by zero.
    /// The gauge is points over 100 held between 0 and 1: -3 gives 0, 50 gives 0.5 and 140 gives 1.
    /// </summary>
    [Theory]
    // Level, experience, points: the cap shows CAP in red and an empty dial; points below nothing empty the gauge.
    [InlineData(30, 500, 1000, -3, "CAP", NGUILabel.COLOR_RED, -150f, 0f)]
    [InlineData(12, 250, 1000, 140, "EXP 250/1000", NGUILabel.COLOR_WHITE, -112.5f, 1f)]
    [InlineData(3, 7, 0, 50, "EXP 7/0", NGUILabel.COLOR_WHITE, -150f, 0.5f)]
    public void TheHeaderShowsTheLevelCapAndPointsOutsideTheGauge(
        int level,
        int exp,
        int expMax,
        int points,
        string expText,
        int expColor,
        float dial,
        float gauge
    )
    {
        var player = UserVestraData.Get();
        (player.userLevel, player.userExp, player.userExpMax) = (level, exp, expMax);
        (player.actionPowerNow, player.actionPowerMax, player.recoveryTime) = (points, 100, 0);
        (player.chargeMoneyHand, player.moneyHand, player.userName) = (12, 999999, "時計守");
        var header = Header();

        Assert.Equal(expText, Text(header, UserStatusWindow2.TextIndex.EXP));
        Assert.Equal(expColor, header.dicText[UserStatusWindow2.TextIndex.EXP].colorId);
        // Compares two truths, so the points must be red below zero and must not be red otherwise.
        Assert.Equal(points < 0, header.dicText[UserStatusWindow2.TextIndex.AP_VALUE].colorId == NGUILabel.COLOR_RED);
        Assert.Equal(dial, header.expMeter.Rotation.Z, 3);
        Assert.Equal(gauge, header.apMeter.Scale.X, 3);
        Assert.Equal($"12/{DefineData.MAXNUM_COIN}", Text(header, UserStatusWindow2.TextIndex.GOLD));
        Assert.True(host.Shows("999999") && host.Shows("時計守"));
        Assert.True(host.Shows("Rank"));

        header.SetViewActive(false);
        Assert.False(host.Shows("999999"));
    }

    [Fact]
    public void ALockedMenuAnswersWithItsMessageOnceAtATime()
    {
        Rules((MenuType.SHOP, -1, "道具屋はまだ準備中です。", "道具屋が開店しました！"));
        var (menu, listener) = Menu();

        host.Tap("Button3");
        host.WaitText("道具屋はまだ準備中です。");
        // The message keeps the pointer from the menu; only a call could come while it is up.
        menu.OnButtonEventShop(menu.buttons[2].Node);
        // Ten frames give a second window time to appear, so the count below would catch a late
        // one as well.
        host.Step(10);
        Assert.Single(Scenes.FindAll<MessageWindow>(), window => window.IsAlive());

        host.Tap("MessageWindow");
        // The listener is read only after the message has gone, so a scene change set off by
        // closing it would be noticed too.
        host.WaitUntil(() => !menu.messageFlag, "the lock message to go");
        Assert.Empty(listener.Calls);
        Assert.False(menu.buttons[2].iconActive);

        // The other menu has no rule and is always open.
        host.Tap("Button8");
        Assert.Equal(["other"], listener.Calls);
    }

    [Fact]
    public void AMenuThatOpensIsAnnouncedOnceAndMarkedNewAfterItsAnnouncement()
    {
        Rules(
            (MenuType.SHOP, 0, "道具屋はまだ準備中です。", "道具屋が開店しました！"),
            (MenuType.CAMP, -1, "まだです", "開きました")
        );
        var (menu, listener) = Menu();
        var shop = menu.buttons[2];

        // Just the shop speaks up: the camp's rule keeps it shut, and menus without a rule have
        // nothing to announce.
        var announcement = Assert.Single(menu.GetUnlockViewMessageList());
        Assert.Equal("道具屋が開店しました！", announcement.message);
        // The refresh in Menu() has already stored the opening, before anyone has seen the
        // message. A parameter of 0 means announced but not visited, and 1 means visited.
        Assert.Equal(0, GeneralParamData.Get.GetParam(ParamKey.MENU_UNLOCK_SHOP));
        Assert.Equal(MenuUnlockPlayData.UnlockState.UNLOCK, MenuUnlockPlayData.Get.GetUnlockState(MenuType.SHOP));
        Assert.False(shop.iconActive);

        // Usable before the announcement, though its icon is still dark.
        host.Tap("Button3");
        Assert.Equal([DefineData.SCENE_SHOP], listener.Calls);

        // Called by hand in place of a view that has finished showing the message. The icon lights
        // up and the new mark appears at this point, not at the refresh.
        announcement.onViewEnd!.Invoke();
        Assert.True(shop.iconActive);
        Assert.True(shop.Node.Child("NumbersIcons/NewIcon").Active);

        // A further refresh finds the opening already stored, so it tells nothing again, yet it
        // must leave the new mark standing.
        menu.RefreshUnlock();
        Assert.Empty(menu.GetUnlockViewMessageList());
        Assert.True(shop.Node.Child("NumbersIcons/NewIcon").Active);
        Assert.False(menu.buttons[0].iconActive);
    }

    [Fact]
    public void AMenuInsideAnOpenEntryIsAnnouncedOnceAndMarksItsEntryNewAgain()
    {
        // The temple opens with its class change, which it tells of; the evolution and the return of a beast open later,
        // together.
        (MenuType, int, string, string)[] Temple(int later) =>
            [
                (MenuType.CLASS_CHANGE, 0, "閉じている", "神殿が開いた"),
                (MenuType.CLASS_CHANGE_HIGHT_CLASS, 0, "まだ", "転職できる"),
                (MenuType.CLASS_CHANGE_EVOLUTION, later, "まだ", "進化できる"),
                (MenuType.MONSTER_CHANGE_ITEM, later, "まだ", "森へ帰せる"),
            ];
        // All four rules belong to the one temple button. With later at -1 the first two are open,
        // but only the class change's own message is told.
        Rules(Temple(later: -1));
        var (menu, _) = Menu();
        var temple = menu.buttons[5].Node.Child("NumbersIcons/NewIcon");
        Assert.Equal(["神殿が開いた"], menu.GetUnlockViewMessageList().Select(told => told.message));
        // Stands for a visit to the temple, which takes away its new mark at the next refresh.
        GeneralParamData.Get.SetParam(ParamKey.MENU_UNLOCK_CLASS_CHANGE, 1);
        menu.RefreshUnlock();
        Assert.Empty(menu.GetUnlockViewMessageList());
        Assert.False(temple.Active);

        // The same four rules again, now with the last two open, as if the player had reached them
        // since the visit.
        Rules(Temple(later: 0));
        menu.RefreshUnlock();
        var told = menu.GetUnlockViewMessageList();
        Assert.Equal(["進化できる", "森へ帰せる"], told.Select(each => each.message));
        // The refresh has put the visited entry back from 1 to 0, so the temple counts as
        // unvisited again.
        Assert.Equal(0, GeneralParamData.Get.GetParam(ParamKey.MENU_UNLOCK_CLASS_CHANGE));
        // Ending the first of the two messages is enough to light the mark; the second callback is
        // not needed for it.
        told[0].onViewEnd!.Invoke();
        Assert.True(temple.Active);

        menu.RefreshUnlock();
        Assert.Empty(menu.GetUnlockViewMessageList());
    }

    [Fact]
    public void TheOtherButtonCountsTheUnreadNoticesUpToNinePlus()
    {
        Rules();
        var (menu, _) = Menu();
        var badge = menu.buttons[7].Node.Child("NumbersIcons");
        Assert.False(badge.Child("NumBgSp").Active);

        // Counts above nine share the face NumbersIcon10, so 12 unread notices show that one.
        foreach (var (unread, shown) in new[] { (3, "NumbersIcon3"), (12, "NumbersIcon10") })
        {
            UserMessageData.Get().clear();
            for (var i = 0; i < unread; i++)
                UserMessageData.Get().addMessage(new() { messageId = $"{i}" });
            // A notice with a receipt is not unread: with 3 unread ones beside it, the badge must
            // still say 3 and not 4.
            UserMessageData.Get().addMessage(new() { messageId = "read", receipt = 1 });
            menu.RefreshUnlock();
            // The name filter leaves out the plate NumBgSp, which is checked on its own below;
            // exactly one number face may be active.
            Assert.Equal(
                [shown],
                badge.Children.Where(face => face.Active && face.Name.StartsWith("Numbers")).Select(face => face.Name)
            );
            Assert.True(badge.Child("NumBgSp").Active);
        }
    }

    [Fact]
    public void VisitedMenusCountWhatWaitsInThemAndOnlyAnnouncedOnesAreNew()
    {
        Rules();
        // The camp and the tavern are announced but not visited; the others have been visited.
        foreach (
            var key in new[] { ParamKey.MENU_UNLOCK_SHOP, ParamKey.MENU_UNLOCK_MONSTER, ParamKey.MENU_UNLOCK_JEM_SHOP }
        )
            GeneralParamData.Get.SetParam(key, 1);
        // Of the two menus set to 0 here, the camp is the one expected to carry the new mark
        // below.
        GeneralParamData.Get.SetParam(ParamKey.MENU_UNLOCK_CAMP, 0);
        GeneralParamData.Get.SetParam(ParamKey.MENU_UNLOCK_BAR, 0);
        // One open page of big news, not yet read.
        BigNewsMasterData.Get.LoadServerData(ShippedTables.Section("mst_news_big"));
        var page = Assert.Single(BigNewsMasterData.Get.GetOpenBigNewsList());
        UserMessageData.Get().clear();
        UserMessageData.Get().addMessage(new() { messageId = "1" });
        UserMessageData.Get().addMessage(new() { messageId = "2" });

        var (menu, _) = Menu();
        // Lists a button's active faces in the order of spNumRenderers, so the expected texts
        // depend on that order as well: NewIcon or the number first, the plate after it.
        string Marks(int index) =>
            string.Join(
                ' ',
                menu.buttons[index].spNumRenderers.Values.Where(face => face.Active).Select(face => face.Name)
            );
        // From the top: camp, tavern, shop, workshop, forest, temple, gold shop, other.
        Assert.Equal(
            ["NewIcon NumBgSp", "", "", "", "NumbersIcon1 NumBgSp", "", "", "NumbersIcon2 NumBgSp"],
            Enumerable.Range(0, 8).Select(Marks)
        );
        Assert.Empty(menu.GetUnlockViewMessageList());

        // The forest's 1 came from this single unread page. Once it is read, recounting button 4
        // alone must take away both number and plate.
        BigNewsMasterData.Get.SaveReadFlg(page.id);
        menu.CalcNotification(4);
        Assert.Equal("", Marks(4));
    }

    [Fact]
    public void AMenuButtonsBadgeFreezesUnderNewAndItsLightGoesOneSecondAfterItsFirstCall()
    {
        var menuButton = LeftSideMenu2Button
            .Layout("Button", "酒場", "bar")
            .Spawn(GlobalData.Get().uiPanel!.Node)
            .Require<LeftSideMenu2Button>();
        menuButton.Init();
        // Reads the faces anew at each call. The number's light is appended by hand because it is
        // not among spNumRenderers.
        string[] Shown() =>
            [
                .. menuButton
                    .spNumRenderers.Values.Append(menuButton.numberEffectObj)
                    .Where(face => face.Active)
                    .Select(face => face.Name),
            ];

        menuButton.SetButtonNumber(3);
        Assert.Equal(["NumbersIcon3", "NumBgSp", "orange_effect"], Shown());
        menuButton.SetButtonNumber(12);
        Assert.Equal(["NumbersIcon10", "NumBgSp", "orange_effect"], Shown());
        menuButton.SetButtonNumber(0);
        Assert.Empty(Shown());

        // While the new mark is up, a number changes nothing on show. The 5 is not kept for later
        // either: taking the mark away leaves the badge empty.
        menuButton.SetButtonNewActive(true);
        menuButton.SetButtonNumber(5);
        Assert.Equal(["NewIcon", "NumBgSp", "orange_effect"], Shown());
        menuButton.SetButtonNewActive(false);
        Assert.Empty(Shown());

        // The light's second runs from the first call. It is still on at 1.0 seconds and off at
        // 1.2; had the second call at 0.5 restarted it, it would last until 1.5.
        menuButton.SetEffectActive();
        host.Wait(0.5f);
        menuButton.SetEffectActive();
        host.Wait(0.5f);
        Assert.True(menuButton.effectObj.Active);
        host.Wait(0.2f);
        Assert.False(menuButton.effectObj.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHeadersTextsFadeAndThenHideUnlessTheyAreShownAgainMeanwhile(bool shownAgain)
    {
        var header = Header();
        var name = header.dicText[UserStatusWindow2.TextIndex.USER_NAME];
        header.FadeTextOut(0.3f);
        host.Wait(0.15f);
        Assert.True(name.Node.Active);
        Assert.InRange(name.uiLabel.Alpha, 0.05f, 0.95f);
        if (shownAgain)
            header.SetTextActive(true);
        // By now 0.65 seconds have passed, well beyond the 0.3 of the fade. Showing the texts
        // midway must cancel the hiding at its end, and in both cases the alpha returns to 1, so
        // hidden texts are not left transparent.
        host.Wait(0.5f);

        Assert.Equal(shownAgain, name.Node.Active);
        Assert.Equal(1, name.uiLabel.Alpha);
    }

    [Fact]
    public void TheInstructionStripStandsJustBelowTheHeaderAndCoversNoneOfItsTexts()
    {
        var header = Header();
        var strip = NGUIInfoTextObject.CreateObject(GlobalData.Get().uiPanel!.Node, "強化先を選択してください");
        host.Wait(0.5f);
        var frame = strip.Node.Child("banner");
        var area = OnScreen(frame, frame.Require<Widget>().Bounds);

        // Walks the whole enum, so a newly added text is checked too; it needs an entry in dicText
        // or the lookup throws.
        foreach (var index in Enum.GetValues<UserStatusWindow2.TextIndex>())
        {
            var label = header.dicText[index];
            var text = OnScreen(label.Node, label.uiLabel.Bounds);
            Assert.False(Overlap(area, text), $"the strip {area} covers the header's {index} at {text}");
        }
        // Y grows upwards, so Y plus Height is the strip's top edge. The gap between it and the
        // header's bottom may be 0 to 8 units.
        var headerBottom = header.Node.WorldPosition.Y - UserStatusWindow2.OFFSET_POS_Y / 2;
        Assert.InRange(headerBottom - (area.Y + area.Height), 0, 8);
    }

    /// <summary>
    /// Only moves the bounds by the node's world position; scale and rotation are not taken into
    /// account.
    /// </summary>
    static Rect OnScreen(Node node, Rect bounds) =>
        bounds with
        {
            X = bounds.X + node.WorldPosition.X,
            Y = bounds.Y + node.WorldPosition.Y,
        };

    /// <summary>
    /// The comparisons are strict, so rectangles that merely share an edge do not overlap: one
    /// ending at 10 and one starting at 10 are apart.
    /// </summary>
    static bool Overlap(Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    UserStatusWindow2 Header()
    {
        var header = UserStatusWindow2.Layout().Spawn(GlobalData.Get().uiPanel!.Node).Require<UserStatusWindow2>();
        host.Step(2);
        return header;
    }

    static string Text(UserStatusWindow2 header, UserStatusWindow2.TextIndex index) =>
        header.dicText[index].uiLabel.Text;

    /// <summary>Replaces the menu rules: -1 never opens, 0 is open from the start.</summary>
    static void Rules(params (MenuType Menu, int Kind, string Locked, string Unlocked)[] rules)
    {
        // A run starts without rules, and a cached table without records does not load.
        if (rules.Length == 0)
            return;
        // Built in the shape of server data: records keyed from "1" in the order given, with every
        // value as text, numbers included.
        var section = new Dictionary<string, object?>();
        foreach (var (rule, index) in rules.Select((rule, index) => (rule, index)))
            section[$"{index + 1}"] = new Dictionary<string, object?>
            {
                ["id"] = $"{index + 1}",
                ["menu_type"] = $"{(int)rule.Menu}",
                ["unlock_type"] = $"{rule.Kind}",
                ["unlock_section_id"] = "0",
                ["lock_message"] = rule.Locked,
                ["unlock_message"] = rule.Unlocked,
            };
        MenuUnlockMasterData.Instance.LoadServerData(section);
        Assert.True(MenuUnlockMasterData.Instance.LoadStorageData());
    }

    (LeftSideMenu2 Menu, Listener Listener) Menu()
    {
        var listener = new Listener();
        var menu = LeftSideMenu2.Layout().Spawn(GlobalData.Get().uiPanel!.Node).Require<LeftSideMenu2>();
        // Init hands over the listener before the first refresh. That refresh already stores
        // openings and collects announcements, so rules and parameters must be set before Menu()
        // is called.
        menu.Init(listener);
        menu.RefreshUnlock();
        host.Step();
        return (menu, listener);
    }

    /// <summary>
    /// Records the menu's requests in order without acting on them; opening the other window is
    /// noted as "other".
    /// </summary>
    sealed class Listener : LeftSideMenu2.EventListner
    {
        public List<string> Calls { get; } = [];

        public void OnEventSceneChange(string nextScene) => Calls.Add(nextScene);

        public void OnEventOpenOtherWindow() => Calls.Add("other");
    }
}
