/*
 * Stages the hub's header, side menu, share, news and review windows, and its provisional and back
 * buttons, on the sample root. The previews first write the global state that a window reads, such
 * as the player, the messages or the news, and then spawn or open it. FillPlayer supplies the
 * shared player with large values, while HeaderAtTheCap writes its own. That state is static and
 * is not restored here, so a preview should set what it depends on.
 */
namespace Vestra.Dev;

/// <summary>The hub's header, side menu and the windows of its other menu, with the largest numbers they must hold.</summary>
static class HubNavigationPreviews
{
    [Preview("UserStatusWindow2", Settle = 2)]
    internal static void Header(GameHost host)
    {
        FillPlayer();
        UserStatusWindow2.Layout().Spawn(SampleData.Root);
        // Runs two frames after the spawn, before the title is set on the header.
        host.Step(2);
        host.WaitFor<UserStatusWindow2>().SetTitle("ワールドマップ");
    }

    [Preview("UserStatusWindow2#cap", Settle = 2)]
    internal static void HeaderAtTheCap(GameHost host)
    {
        // The opposite end from FillPlayer: action points below zero, -3 of 40, and both money
        // counts at zero.
        var player = UserVestraData.Get();
        (player.userName, player.userLevel, player.actionPowerNow, player.actionPowerMax) = ("リゼ", 30, -3, 40);
        (player.chargeMoneyHand, player.moneyHand) = (0, 0);
        UserStatusWindow2.Layout().Spawn(SampleData.Root);
        host.Step(2);
        host.WaitFor<UserStatusWindow2>().SetTitle("キャンプ");
    }

    [Preview("LeftSide2", Settle = 2)]
    internal static void SideMenu(GameHost _)
    {
        ShippedTables.Load();
        FillPlayer();
        // Clears what is already held, so that the count is exactly the twelve added next, a
        // two-digit number.
        UserMessageData.Get().clear();
        for (var i = 0; i < 12; i++)
            UserMessageData.Get().addMessage(new() { messageId = $"{i}" });
        UserStatusWindow2.Layout().Spawn(SampleData.Root);
        var menu = LeftSideMenu2.Layout().Spawn(SampleData.Root).Require<LeftSideMenu2>();
        menu.Init(null);
        menu.RefreshUnlock();
        // The first button gets its icon and new mark, the second its icon and the number 3, so
        // both kinds of badge stand side by side.
        menu.buttons[0].SetButtonIconActive(true);
        menu.buttons[0].SetButtonNewActive(true);
        menu.buttons[1].SetButtonIconActive(true);
        menu.buttons[1].SetButtonNumber(3);
    }

    [Preview(OtherWindow.TemplatePath)]
    static void Other(GameHost _)
    {
        // Starts from an empty list, so the window finds four messages whatever was held before.
        UserMessageData.Get().clear();
        for (var i = 0; i < 4; i++)
            UserMessageData.Get().addMessage(new() { messageId = $"{i}" });
        OtherWindow.CreateObject(null, true, null).Open();
    }

    /// <summary>
    /// The same steps as Other; only the preview's Debug flag differs.
    /// </summary>
    [Preview(OtherWindow.TemplatePath + "#debug", Debug = true)]
    internal static void OtherInADebugBuild(GameHost host) => Other(host);

    [Preview(SnsInductionWindow.TemplatePath)]
    internal static void Share(GameHost _) => SnsInductionWindow.CreateObject(true).Open();

    [Preview(NewsTextWindow.TemplatePath)]
    internal static void NewsText(GameHost _)
    {
        // The news table must be filled before the view list is read. Index 0 needs the shipped
        // section to yield at least one viewable entry.
        NewsMasterData.Get.LoadServerData(ShippedTables.Section("news"));
        NewsTextWindow.CreateObject(NewsMasterData.Get.GetViewList()[0].viewString, true).Open();
    }

    [Preview(ReviewGuideWindow.TemplatePath)]
    internal static void ReviewPrompt(GameHost _)
    {
        // As long as the server's: four lines stretch the frame.
        UserVestraData.Get().reviewText =
            "いつもヴェストラを遊んでいただき\nありがとうございます！\nよろしければ、ストアで\nレビューをお聞かせください。";
        ReviewGuideWindow.CreateObject(SampleData.Root, true);
    }

    /// <summary>
    /// The same window as ReviewPrompt with the flag false; it sets no review text.
    /// </summary>
    [Preview(ReviewGuideWindow.TemplatePath + "#survey")]
    internal static void ReviewSurvey(GameHost _) => ReviewGuideWindow.CreateObject(SampleData.Root, false);

    [Preview(KariButtonObject.TemplatePath)]
    internal static void ProvisionalButton(GameHost _) =>
        KariButtonObject.CreateObject(SampleData.Root, "フレンド", 0, 0);

    [Preview(KariButtonObject.TemplatePath_2)]
    internal static void ProvisionalButton2(GameHost _) =>
        KariButtonObject.CreateObject_2(SampleData.Root, "承認待ち", 0, 0);

    [Preview(SceneBackButton.TemplatePath)]
    internal static void BackButton(GameHost _)
    {
        // A secondary scene: its header, the back button in the corner below it, a title and the scene's own buttons.
        FillPlayer();
        UserStatusWindow2.Layout().Spawn(SampleData.Root);
        // An empty node carries the back button, so its place is set by the node at (0, 255) and
        // not by the button.
        var corner = new Node("Corner").Spawn(SampleData.Root).At(0, 255);
        SceneBackButton.CreateOcject(corner).open(0.3f);
        KariButtonObject.CreateObject(SampleData.Root, "フレンド", -100, 40);
        KariButtonObject.CreateObject_2(SampleData.Root, "承認待ち", 110, 40);
        var title = TitleWindow.Layout("Title").Spawn(SampleData.Root).At(0, 150).Require<TitleWindow>();
        title.setTextTitle("ユニットを選択してください");
        title.open();
    }

    /// <summary>
    /// Fills the shared player for the header, with values wide enough to test its layout. It
    /// overwrites the player held by UserVestraData and the static coin limit, so call it before
    /// the header is spawned.
    /// </summary>
    static void FillPlayer()
    {
        var player = UserVestraData.Get();
        player.userName = "ミルベルの時計守リゼット";
        (player.userLevel, player.userExp, player.userExpMax) = (29, 8123, 12000);
        // Three-digit points, 27 short, with the clock running.
        (player.actionPowerMax, player.oneActionRecoveryTime) = (150, 300);
        // 150 - 27 leaves 123 points. At 300 a point, 27 missing points take 8100, and taking off
        // 13 gives 8087, so the clock stands partway through a point and not on a round value.
        player.setRecoveryTime(123, 27 * 300 - 13);
        (player.chargeMoneyHand, player.moneyHand) = (100, 999999);
        // Sets the limit to the same 100 as the charged money above, so that count is shown
        // exactly at its maximum.
        DefineData.MAXNUM_COIN = 100;
    }
}
