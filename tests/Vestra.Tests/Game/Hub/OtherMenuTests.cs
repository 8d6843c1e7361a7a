using Tovanel.Ad;

namespace Vestra.Tests;

/// <summary>The hub's other menu, played by the pointer in the hub against the server.</summary>
public sealed class OtherMenuTests : IDisposable
{
    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EachPathComesBackToTheMenuAndANewNameOutlivesSaveAndQuit()
    {
        host.Server.Options = host.Server.Options with { TakesPresentCodes = false };
        host.SignIn("もとの名");
        var hub = OpenMenu();
        // The side menu at the edge, locked but for its last button, does not answer through the menu.
        foreach (var button in hub.leftSideMenu2.buttons)
            host.Tap(button.Node);
        host.Step(10);
        Assert.DoesNotContain(Scenes.FindAll<MessageWindow>(), window => window.IsAlive());
        Assert.Equal(OtherWindow.State.WAIT, hub.otherWindow!.state);

        host.Tap("ButtonMail");
        Assert.StartsWith("mailto:" + DefineData.SUPPORT_MAIL_ADDRESS, Assert.Single(host.Platform.OpenedUrls));

        host.Tap("ButtonSns");
        host.Tap("ButtonTwitter");
        host.Tap("ButtonLine");
        Assert.Contains("twitter.com/intent/tweet", host.Platform.OpenedUrls[1]);
        Assert.Contains("line.me", host.Platform.OpenedUrls[2]);
        host.Tap("SnsInductionWindow/Buttons/ButtonBack");
        host.WaitUntil(() => !Scenes.Find<SnsInductionWindow>().IsAlive(), "the share window to go");

        host.Tap("ButtonHelp");
        host.Tap("HelpWindow/Buttons/ButtonBack");

        host.Tap("オプション");
        host.Tap("ButtonNameChange");
        host.Tap("InputForm");
        host.Type("アルマ");
        host.Tap("ButtonExec");
        host.WaitText("登録を行いますか？アルマ");
        host.Tap("ButtonYes");
        host.WaitText("名前を変更しました。");
        host.Tap("MessageWindow");
        host.Tap("OptionSettingWindow/Buttons/ButtonBack");
        // The header has the new name as soon as the name window has gone.
        host.WaitText("アルマ");

        host.Tap("ButtonQuit");
        host.WaitText("保存してタイトル画面へ戻りますか？");
        host.Tap("ButtonNo");
        host.Tap("ButtonQuit");
        host.WaitText("保存してタイトル画面へ戻りますか？");
        host.Tap("ButtonYes");
        host.WaitScene(DefineData.SCENE_TITLE);

        host.Kill();
        host.SignIn();
        host.GoTo(DefineData.SCENE_QUEST_SELECT);
        host.WaitText("アルマ");
    }

    [Theory]
    // Debug build, server, present codes taken: exactly one of code and invitation shows, and debugging only in a debug
    // build that talks to another server than the release one.
    [InlineData(false, ServerEnvironment.Release, false, "ButtonSns")]
    [InlineData(true, ServerEnvironment.Release, true, "ButtonGiftCode")]
    [InlineData(true, ServerEnvironment.Development, false, "ButtonSns ButtonDebug")]
    public void TheMenuShowsTheButtonsOfItsBuildAndCountsTheUnreadNotices(
        bool debug,
        ServerEnvironment server,
        bool presentCodes,
        string optional
    )
    {
        using var blank = GameHost.Blank(new() { Debug = debug, Environment = server });
        UserVestraData.Get().preCodeFlag = presentCodes;
        var notices = UserMessageData.Get();
        notices.clear();
        for (var i = 0; i < 12; i++)
            notices.addMessage(new() { messageId = $"{i}" });
        var menu = OtherWindow.CreateObject(null, true, null);
        menu.Open();
        blank.WaitUntil(() => menu.state == OtherWindow.State.WAIT, "the menu to stand");

        string[] shown = [.. new[] { "ButtonGiftCode", "ButtonSns", "ButtonDebug" }.Where(blank.CanTap)];
        Assert.Equal(optional.Split(' '), shown);
        Assert.True(menu.notificationNumObj.Node.Child("NumbersIcon10").Active);

        // Opening a standing menu does nothing. Read, the notices leave no badge the next time a menu opens.
        menu.Open();
        Assert.Equal(OtherWindow.State.WAIT, menu.state);
        notices.clear();
        notices.addMessage(new() { messageId = "read", receipt = 1 });
        blank.Tap("OtherWindow/Buttons/ButtonBack");
        blank.WaitUntil(menu.CheckClosed, "the menu to close");
        menu = OtherWindow.CreateObject(null, true, null);
        menu.Open();
        Assert.False(menu.notificationNumObj.Node.Child("NumBgSp").Active);
    }

    [Fact]
    public void TheBannerThatTheMenuShowsTakesItsTapInFrontOfTheMenu()
    {
        host.Server.Options = host.Server.Options with { ShowsBanners = true };
        host.SignIn();
        var hub = OpenMenu();
        host.Tap("banner/frame");
        host.WaitUntil(
            () => AdSimulator.Get().History.Any(happened => happened is { Kind: AdKind.Banner, Event: "clicked" }),
            "the banner to take the tap"
        );
        Assert.Equal(OtherWindow.State.WAIT, hub.otherWindow!.state);

        host.Tap("OtherWindow/Buttons/ButtonBack");
        host.WaitUntil(() => hub.otherWindow.CheckClosed(), "the menu to close");
        Assert.False(host.CanTap("banner/frame"));
    }

    QuestSelectManager OpenMenu()
    {
        // The side menu answers once the hub has arrived and shown its notices.
        var hub = HubSteps.Open(host);
        host.WaitUntil(() => hub.leftSideMenu2.state == LeftSideMenu2.State.WAIT, "the side menu");
        host.Tap("Button8");
        host.WaitUntil(() => hub.otherWindow?.state == OtherWindow.State.WAIT, "the other menu");
        return hub;
    }
}
