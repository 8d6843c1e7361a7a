/*
 * Shows the older header, menu, result scene and side menu with a sample player. FillPlayer writes
 * to the shared UserVestraData and runs before any window is spawned or scene loaded, so they find
 * the values in place. The previews then drive the windows through their own calls or through taps
 * on the host.
 */
namespace Vestra.Dev;

/// <summary>The older navigation pieces, which no scene of the game reaches: the header, the menu and the result scene.</summary>
static class OlderHubPreviews
{
    [Preview(nameof(UserStatusWindow), Settle = 1.5f)]
    internal static void Header(GameHost host)
    {
        FillPlayer();
        UserStatusWindow.Layout().Spawn(SampleData.Root).Require<UserStatusWindow>();
        // Lets the new window run for two steps before its sub-panels are opened.
        host.Step(2);
        var header = host.WaitFor<UserStatusWindow>();
        header.openSub_1("キャンプ");
        header.openSub_2();
    }

    [Preview(nameof(MenuWindow), Settle = 1)]
    internal static void Menu(GameHost host)
    {
        FillPlayer();
        var bar = TitleMenuWindow.Layout("MenuBar").Spawn(SampleData.Root).At(0, 313).Require<TitleMenuWindow>();
        bar.setTextTitle("ユニットを選択してください");
        // The bar must hold its menu before it is opened and tapped.
        bar.menuWindow = MenuWindow.Layout().Spawn(SampleData.Root).Require<MenuWindow>();
        bar.open();
        host.Wait(0.4f);
        host.Tap(bar.Node);
    }

    [Preview(SceneBattleResultManager.SceneName, Settle = 2)]
    internal static void BattleResult(GameHost host)
    {
        SampleData.Load(units: 1);
        // Runs after Load, so its values win wherever both write the same field.
        FillPlayer();
        host.LoadScene(SceneBattleResultManager.SceneName);
    }

    /// <summary>Over the hub's header: the opened entries white, the locked grey, the camp just announced.</summary>
    [Preview("LeftSide", Settle = 1.5f)]
    internal static void SideMenu(GameHost _)
    {
        ShippedTables.Load();
        FillPlayer();
        UserStatusWindow2.Layout().Spawn(SampleData.Root);
        var menu = LeftSideMenu.Layout().Spawn(SampleData.Root).Require<LeftSideMenu>();
        // Unlocked before Init and Open, so that the menu is set up with three open entries.
        foreach (var type in menu.MENU_TYPES.Take(3))
            MenuUnlockPlayData.Get.SetUnlockState(type, MenuUnlockPlayData.UnlockState.UNLOCK);
        menu.Init(null);
        menu.newFonts[0].Node.Active = true;
        menu.Open();
    }

    static void FillPlayer()
    {
        var player = UserVestraData.Get();
        player.userName = "ミルベルの時計守リゼット";
        (player.userLevel, player.userExp, player.userExpMax) = (29, 8123, 12000);
        (player.actionPowerMax, player.oneActionRecoveryTime) = (150, 300);
        // 150 at most less 123 in hand leaves 27 points to recover at 300 each, with 13 of the
        // time already gone: 8087.
        player.setRecoveryTime(123, 27 * 300 - 13);
        (player.chargeMoneyHand, player.moneyHand) = (100, 999999);
    }
}
