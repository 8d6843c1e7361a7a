/*
 * Moves accounts to another device and over from the older edition, and opens the windows that
 * show or take the codes. Whole moves play through the title against a host's server, with
 * BeginTransfer leading to the form and FinishTitle leading out of it. Refusals and odd answers
 * come from a ScriptedServer, where OwnCode and OldAppWindow make the windows without the title.
 * Account data is read through a static, so it belongs to the host that runs at that moment.
 */
namespace Vestra.Tests;

[RunsLong(7)]
public sealed class TransferTests
{
    const int OldTicket = 13;

    /// <summary>
    /// Looked up at each use and not kept, because a second host or a restart brings other user
    /// data.
    /// </summary>
    static UserVestraData User => UserVestraData.Get();

    [Fact]
    public void AnAccountMovesToAnotherDeviceWithItsRosterAndTheOldDeviceIsTold()
    {
        using var first = new GameHost();
        first.SignIn("旅の人");
        var recruit = SampleData.Unit(3, level: 7);
        // The recruit takes the next free data id, so that it does not share one with the unit
        // already in the roster.
        recruit.dataId = User.getDataId();
        User.addUnitData(recruit);
        first.SaveSetUp();
        // Copied before the second host starts, since User then speaks for the second device.
        var (roster, userId) = (Roster(), User.userId);
        var code = OwnCode(first).inheritCode;

        using var second = new GameHost(new() { Server = first.Server });
        var title = BeginTransfer(second, "ButtonExec_1");
        Fill(second, "InputForm", "旅の人");
        // One letter too many makes the code unknown. The refusal must leave the second device's
        // own account in place, and removing the letter then lets the same form succeed.
        Fill(second, "InputForm_2", code + "X");
        second.Tap("ButtonExec");
        second.WaitText("該当するデータがありません");
        Assert.NotEqual(userId, User.userId);

        second.Tap("InputForm_2");
        second.Edit(EditKey.Backspace);
        second.Tap("ButtonExec");
        second.WaitText("引き継ぎに成功しました");
        second.Tap("MessageWindow");
        second.WaitText("名前：旅の人");
        FinishTitle(second, title);
        Assert.Equal(userId, User.userId);
        Assert.Equal(roster, Roster());

        // The first device learns of the move only when its title opens again. It then forgets the
        // account, but a copy of its store that still holds the user id stays in the profile
        // folder.
        first.Kill();
        first.OpenTitle();
        first.PlayTitleUntil(() => first.Shows("引き継"));
        first.Tap("MessageWindow");
        first.WaitUntil(() => User.userId != userId, "the old device to forget the account");
        first.WaitText("prefs.json.moved-20260401に移動");
        var copy = Path.Combine(first.Runtime.Options.ProfileFolder, "prefs.json.moved-20260401");
        Assert.Contains(userId, File.ReadAllText(copy));
    }

    [Fact]
    public void AnOlderEditionsCodeConvertsItsAccountOnce()
    {
        using var host = new GameHost();
        var title = BeginTransfer(host, "ButtonExec_2");
        Fill(host, "InputForm_2", host.Server.Options.OlderEditionCode + "X");
        Confirm(host);
        host.WaitText("該当するデータがありません");

        host.Tap("InputForm_2");
        host.Edit(EditKey.Backspace);
        Confirm(host);
        host.WaitText("引き継ぎに成功しました");
        host.Tap("MessageWindow");
        host.WaitText("dozの好物　4個");
        host.Tap("MessageWindow");
        FinishTitle(host, title);

        // A fresh start and sign-in show that the converted account was really saved, and that its
        // bonus of 4 was added to the 3 other tickets just once.
        host.Kill();
        host.SignIn();
        Assert.Equal([0, 3, 128], User.unitList.Select(unit => unit.unitId));
        Assert.Equal((3 + 4, 0), (User.getTicketNumber(), User.storageItemList.Count));
        Assert.Equal(0, GeneralParamData.Get.GetParam(GeneralParamData.ParamKey.OLD_DATA_FLG));
        Assert.Equal(1, Prefs.GetInt(DefineData.TUTORIAL_AD_MOVIE, 0));
    }

    [Fact]
    public void TheConversionCountsTicketsResetsHandsAndStartsItsBonusAfresh()
    {
        using var host = GameHost.Blank();
        SampleData.Load(units: 0, items: 2);
        User.unitList.AddRange(new[] { 0, 2, 3, 128 }.Select(id => SampleData.Unit(id)));
        // Taken before the old tickets are put in hand, so that equal hands afterwards prove that
        // the tickets left and the units' own items are there.
        var ownHands = Hands();
        User.storageItemList.AddRange(
            Enumerable.Range(0, 3).Select(_ => ItemData.CreateData(DefineData.ITEM_TYPE_ITEM, OldTicket, 1, null))
        );
        User.unitList[1].addHandItem(DefineData.ITEM_TYPE_ITEM, OldTicket, 1, null, 0);
        User.unitList[1].addHandItem(DefineData.ITEM_TYPE_ITEM, OldTicket, 1, null, 0);
        var window = OldAppWindow();

        window.InheritChangeData();
        // The 11 tickets are the 3 from the storage, the 2 from the second unit's hands and the
        // bonus of 6.
        Assert.Equal((11, 6, 0), (User.getTicketNumber(), window.getBonusNumber, User.storageItemList.Count));
        Assert.Equal(ownHands, Hands());
        // A second run must count its bonus from zero: 6 again, not 12.
        window.InheritChangeData();
        Assert.Equal(6, window.getBonusNumber);
        // Ids fold down by two or stay: 200002 becomes 200000 and 200032 becomes 200030, while
        // 200003 and 200033 keep their own value.
        Assert.Equal(
            [199999, 200000, 200003, 200030, 200033, 202027, 208030],
            new[] { 199999, 200002, 200003, 200032, 200033, 202029, 208032 }.Select(OldAccountConversion.FoldedId)
        );

        // Slots of type 0 hold nothing and are left out, so only the items themselves are
        // compared.
        static List<(int, int)> Hands() =>
            [
                .. User
                    .unitList.SelectMany(unit => unit.equipItem)
                    .Where(item => item.type != 0)
                    .Select(item => (item.type, item.id)),
            ];
    }

    /// <summary>
    /// The conversion asks for the code, the save, the saving and the status in this order and
    /// stops at the first refusal. The count therefore includes the refused request: 2 when the
    /// second call fails, 4 when the last does.
    /// </summary>
    [Theory]
    [InlineData("/get_save", 2)]
    [InlineData("/exec_save", 3)]
    [InlineData("/get_status_self", 4)]
    public void ARefusalHalfwayThroughTheConversionBringsTheFormBack(string refused, int requests)
    {
        using var server = new ScriptedServer();
        using var host = server.Host();
        server.Reply("/exec_inherit_next", 1, "inherit_info", ("status", "1"));
        // Result 2 is the refusal here and 1 the success; only the path under test refuses.
        foreach (var path in new[] { "/get_save", "/exec_save", "/get_status_self" })
            server.Reply(path, result: path == refused ? 2 : 1);
        OldAppWindow().Open();
        Confirm(host);
        host.WaitText("取得処理に失敗しました。", timeout: 10);
        Assert.Equal(requests, server.Requests.Count);
        host.Tap("ButtonBack");
    }

    /// <summary>
    /// Status 1 shows the code and lets the player keep it, and status 2 shows it with both buttons
    /// closed. Status 3 shows that none is issued and costs a second request. In each case the
    /// window must still come to its waiting state, or OwnCode times out.
    /// </summary>
    [Theory]
    [InlineData("1", "ABC", 1, true)]
    [InlineData("2", "ABC", 1, false)]
    [InlineData("3", "発行されていません", 2, false)]
    public void TheOwnCodeWindowOpensWhateverTheServerSays(string status, string shown, int requests, bool canKeep)
    {
        using var server = new ScriptedServer();
        using var host = server.Host();
        server.Reply("/get_inherit", 1, "inherit_info", ("status", status), ("inherit_code", "ABC"));
        OwnCode(host);
        Assert.True(host.Shows(shown));
        Assert.Equal(
            (requests, canKeep, canKeep),
            (server.Requests.Count, host.CanTap("ButtonMail"), host.CanTap("ButtonScreenShot"))
        );
    }

    [Fact]
    public void TheCodeCanBeMailedAndPhotographedAndAFailedPhotographSaysSo()
    {
        using var server = new ScriptedServer();
        using var host = server.Host();
        server.Reply("/get_inherit", 1, "inherit_info", ("status", "1"), ("inherit_code", "123"));
        // The ampersand tests the escaping: left as it is, it would end the mail's body in the
        // link after the A.
        User.userName = "A&B";
        OwnCode(host);
        host.Tap("ButtonMail");
        Assert.EndsWith(
            Uri.EscapeDataString("■名前\nA&B\n\n■お客様コード\n123\n"),
            Assert.Single(host.Platform.OpenedUrls)
        );

        // Without a mail program the tap says so, and the mail is still the one the code window writes.
        host.Platform.OpensUrls = false;
        host.Tap("ButtonMail");
        host.WaitText(Util.NO_MAIL_PROGRAM);
        Assert.Equal(host.Platform.OpenedUrls[0], host.Platform.OpenedUrls[1]);
        host.Tap("MessageWindow");
        host.Platform.OpensUrls = true;

        host.Tap("ButtonScreenShot");
        host.WaitText("撮影しました");
        var file = Path.Combine(MyCaptureScreen.GalleryFolder, MyCaptureScreen.FileName);
        Assert.Equal(960, Texture.FromFile("shot", File.ReadAllBytes(file))?.Height);
        host.Tap("MessageWindow");

        // A folder in the picture's place makes writing the file fail, which is how the failure
        // message is brought up.
        File.Delete(file);
        Directory.CreateDirectory(file);
        host.Tap("ButtonScreenShot");
        host.WaitText("失敗しました");
    }

    /// <summary>
    /// Plain values instead of the units themselves, so a roster taken on one device can be
    /// compared with one read on another.
    /// </summary>
    static List<(int, int, int)> Roster() => [.. User.unitList.Select(unit => (unit.dataId, unit.unitId, unit.level))];

    static InheritWindow OwnCode(GameHost host)
    {
        var window = InheritWindow.CreateObject(true);
        window.Open();
        // The code comes from the server after the window opens, so callers get the window only
        // once it has settled.
        host.WaitUntil(() => window.state == InheritWindow.State.WAIT, "the customer code", timeout: 10);
        return window;
    }

    static InheritOldAppInputWindow OldAppWindow()
    {
        var window = Templates.Create<InheritOldAppInputWindow>(InheritOldAppInputWindow.TemplatePath, SampleData.Root);
        window.Init();
        return window;
    }

    /// <summary>
    /// The kind is the button that picks the transfer: ButtonExec_1 for an account of this edition,
    /// ButtonExec_2 for one of the older edition. Each tap waits until its button can be pressed,
    /// and the last wait ends when the code field is ready.
    /// </summary>
    static SceneTitleManager BeginTransfer(GameHost host, string kind)
    {
        var title = host.OpenTitle();
        host.PlayTitleUntil(() => host.CanTap("InheritButton"));
        host.Tap("InheritButton");
        host.PlayTitleUntil(() => host.CanTap(kind));
        host.Tap(kind);
        host.PlayTitleUntil(() => host.CanTap("InputForm_2"));
        return title;
    }

    /// <summary>
    /// Either state counts as the end, as the title may stop to offer the download or go straight
    /// on to the quests.
    /// </summary>
    static void FinishTitle(GameHost host, SceneTitleManager title) =>
        host.PlayTitleUntil(() =>
            title.state is SceneTitleManager.STATE_RES_DOWNLOAD_TOUCH_WAIT or SceneTitleManager.STATE_GOTO_SELECT_QUEST
        );

    static void Fill(GameHost host, string field, string text)
    {
        host.Tap(field);
        host.Type(text);
    }

    /// <summary>
    /// The older edition's form asks once more before it sends the code, so it takes two taps where
    /// the other form takes one.
    /// </summary>
    static void Confirm(GameHost host)
    {
        host.Tap("ButtonExec");
        host.Tap("ButtonConfirm");
    }
}
