namespace Vestra.Dev;

/// <summary>The hub's header, side menu and the windows of its other menu, with the largest numbers they must hold.</summary>
static class HubNavigationPreviews
{
    [Preview("UserStatusWindow2", Settle = 2)]
    static void Header(GameHost host)
    {
        FillPlayer();
        UserStatusWindow2.Layout().Spawn(SampleData.Root);
        host.Step(2);
        host.WaitFor<UserStatusWindow2>().SetTitle("ワールドマップ");
    }

    [Preview("UserStatusWindow2#cap", Settle = 2)]
    static void HeaderAtTheCap(GameHost host)
    {
        var player = UserVestraData.Get();
        (player.userName, player.userLevel, player.actionPowerNow, player.actionPowerMax) = ("リゼ", 30, -3, 40);
        (player.chargeMoneyHand, player.moneyHand) = (0, 0);
        UserStatusWindow2.Layout().Spawn(SampleData.Root);
        host.Step(2);
        host.WaitFor<UserStatusWindow2>().SetTitle("キャンプ");
    }

    [Preview("LeftSide2", Settle = 2)]
    static void SideMenu(GameHost host)
    {
        ShippedTables.Load();
        FillPlayer();
        UserMessageData.Get().clear();
        for (var i = 0; i < 12; i++)
            UserMessageData.Get().addMessage(new() { messageId = $"{i}" });
        UserStatusWindow2.Layout().Spawn(SampleData.Root);
        var menu = LeftSideMenu2.Layout().Spawn(SampleData.Root).Require<LeftSideMenu2>();
        menu.Init(null);
        menu.RefreshUnlock();
        menu.buttons[0].SetButtonIconActive(true);
        menu.buttons[0].SetButtonNewActive(true);
        menu.buttons[1].SetButtonIconActive(true);
        menu.buttons[1].SetButtonNumber(3);
    }

    static void FillPlayer()
    {
        var player = UserVestraData.Get();
        player.userName = "ミルベルの時計守リゼット";
        (player.userLevel, player.userExp, player.userExpMax) = (29, 8123, 12000);
        (player.actionPowerNow, player.actionPowerMax) = (99, 99);
        (player.chargeMoneyHand, player.moneyHand) = (100, 999999);
        DefineData.MAXNUM_COIN = 100;
    }
}
