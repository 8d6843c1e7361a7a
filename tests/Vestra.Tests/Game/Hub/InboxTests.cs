using System.Text.Json.Nodes;
using static Vestra.Game.DefineData;

namespace Vestra.Tests;

/// <summary>The notices inbox against the local server, played by the pointer.</summary>
[RunsLong(15)]
public sealed class InboxTests : IDisposable
{
    const int Tao = 14;
    const int Garo = 12;
    const int LeatherGloves = 401;
    const int KnightSword = 5;

    readonly GameHost host = new();

    static UserVestraData User => UserVestraData.Get();

    public void Dispose() => host.Dispose();

    SceneInformationManager OpenInbox()
    {
        host.GoTo(SCENE_INFOMATION);
        var inbox = host.WaitFor<SceneInformationManager>();
        host.WaitUntil(() => inbox.state == SceneInformationManager.State.WAIT, "the inbox to stand");
        return inbox;
    }

    /// <summary>Pages to the notice's row.</summary>
    InfomationContainer ShowRow(SceneInformationManager inbox, string title)
    {
        var index = inbox.messageList.FindIndex(notice => notice.title == title);
        Assert.True(index >= 0, $"no notice {title}");
        while (inbox.page != index / SceneInformationManager.PAGE_ITEM_MAX)
            host.Tap(inbox.pageButtonRight);
        return inbox.containers[index % SceneInformationManager.PAGE_ITEM_MAX];
    }

    void OpenNotice(SceneInformationManager inbox, string title)
    {
        host.Tap(ShowRow(inbox, title).Node);
        host.WaitUntil(() => inbox.infoMessageWindow.state == InfomationMessageWindow.State.WAIT, "the notice to open");
    }

    void CloseNotice(SceneInformationManager inbox)
    {
        host.Tap("ButtonBackSp");
        host.WaitUntil(() => inbox.state == SceneInformationManager.State.WAIT, "the inbox to stand again");
        // The dimming blocks taps until it has faded.
        host.Wait(WorkshopListFade.FADE_TIME + 0.1f);
    }

    static int Count(int type, int id) =>
        User.storageItemList.Count(item => item.Is(type, id))
        + User.unitList.Sum(unit => unit.equipItem.Count(item => item.Is(type, id)));

    [Fact]
    public void AGiftArrivesOnceAndItsMarkGoes()
    {
        host.SignIn();
        var inbox = OpenInbox();
        Assert.Equal("1/3", inbox.pageLabelNum.uiLabel.Text);
        var swords = Count(ITEM_TYPE_WEAPON, KnightSword);
        OpenNotice(inbox, "第1章クリア応援：騎士の剣");
        Assert.DoesNotContain("【コマンド】", host.Texts);
        CloseNotice(inbox);
        Assert.Equal(swords + 1, Count(ITEM_TYPE_WEAPON, KnightSword));

        OpenNotice(inbox, "第1章クリア応援：騎士の剣");
        CloseNotice(inbox);
        host.Kill();
        host.SignIn();
        inbox = OpenInbox();
        Assert.Equal(swords + 1, Count(ITEM_TYPE_WEAPON, KnightSword));
        Assert.Equal(
            "未受領",
            ShowRow(inbox, "上きずぐすり3個").labels[InfomationContainer.TextIndex.STATE].uiLabel.Text
        );
        Assert.Equal(
            "",
            ShowRow(inbox, "第1章クリア応援：騎士の剣").labels[InfomationContainer.TextIndex.STATE].uiLabel.Text
        );
    }

    [Fact]
    public void EachRowShowsTheMarkOfItsNoticesKind()
    {
        (string Title, NoticeKind Kind)[] notices =
        [
            ("受信箱のご案内", NoticeKind.Letter),
            ("配信開始記念プレゼント", NoticeKind.Gift),
            ("【お詫び】タオ加入の不具合", NoticeKind.Gift),
            ("ガロのデータ修正", NoticeKind.Fix),
            ("テスト用ユニットの回収", NoticeKind.Fix),
            ("公式サイト更新", NoticeKind.News),
        ];
        host.SignIn();
        var inbox = OpenInbox();
        foreach (var (title, kind) in notices)
        {
            var mark = ShowRow(inbox, title).Node.Child("KindIcon").Get<Picture>()!.Sprite;
            Assert.True(
                mark?.Name == $"notice_{kind.ToString().ToLowerInvariant()}",
                $"{title}: {mark?.Name ?? "no mark"}"
            );
        }
    }

    [Fact]
    public void CommandsRunOnceAndOutliveAKillWhileTheNoticeIsOpen()
    {
        host.SignIn();
        var inbox = OpenInbox();
        OpenNotice(inbox, "【お詫び】タオ加入の不具合");
        Assert.DoesNotContain(host.Texts, text => text.Contains("ユニット追加"));
        host.WaitUntil(() => User.checkUnitId(Tao), "Tao to join");
        host.Wait(2);
        host.Kill();

        host.SignIn();
        var tao = Assert.Single(User.unitList, unit => unit.unitId == Tao);
        Assert.Equal(2, tao.equipItem.Count(item => item.Is(ITEM_TYPE_WEAPON, LeatherGloves)));
        inbox = OpenInbox();
        OpenNotice(inbox, "【お詫び】タオ加入の不具合");
        CloseNotice(inbox);
        Assert.Single(User.unitList, unit => unit.unitId == Tao);
    }

    /// <summary>Where the game is ended while Tao's notice is received.</summary>
    public enum KillMoment
    {
        BeforeTheReceiptLeft,
        AfterTheServerTookTheReceipt,
        AfterTheCommandsRanBeforeTheSaveLeft,
        AfterTheSaveWasLost,
        AfterTheServerStoredTheSave,
    }

    int Taken(string path) => host.Server.Requests.Count(each => each.EndsWith(path, StringComparison.Ordinal));

    [Theory]
    [InlineData(KillMoment.BeforeTheReceiptLeft)]
    [InlineData(KillMoment.AfterTheServerTookTheReceipt)]
    [InlineData(KillMoment.AfterTheCommandsRanBeforeTheSaveLeft)]
    [InlineData(KillMoment.AfterTheSaveWasLost)]
    [InlineData(KillMoment.AfterTheServerStoredTheSave)]
    public void TheCommandsOfANoticeRunOnceWhereverAKillFalls(KillMoment moment)
    {
        const string Title = "【お詫び】タオ加入の不具合";
        host.SignIn();
        var inbox = OpenInbox();
        var (receipts, saves) = (Taken("/get_message"), Taken("/exec_save"));
        // A reply is read in the frame it arrives in: held back, it leaves a moment between the two.
        if (moment == KillMoment.AfterTheServerTookTheReceipt)
            host.Server.ReplyLag = TimeSpan.FromSeconds(1);
        host.Tap(ShowRow(inbox, Title).Node);
        switch (moment)
        {
            case KillMoment.AfterTheServerTookTheReceipt:
                host.WaitUntil(() => Taken("/get_message") > receipts, "the receipt to reach the server");
                Assert.True(inbox.receiveConnectFlag, "the device has seen the receipt's reply already");
                host.Server.ReplyLag = TimeSpan.Zero;
                break;
            case KillMoment.AfterTheCommandsRanBeforeTheSaveLeft:
                host.WaitUntil(() => !inbox.receiveConnectFlag, "the receipt's reply");
                break;
            case KillMoment.AfterTheSaveWasLost:
                host.WaitUntil(() => !inbox.receiveConnectFlag, "the receipt's reply");
                host.Server.Stop();
                host.Wait(1);
                break;
            case KillMoment.AfterTheServerStoredTheSave:
                host.WaitUntil(() => Taken("/exec_save") > saves, "the save to reach the server");
                break;
        }
        host.Kill();
        host.Server.Start();

        host.SignIn();
        HubSteps.Open(host);
        var received = UserMessageData.Get().getMessageList().Single(notice => notice.title == Title).receipt != 0;
        Assert.Equal(moment != KillMoment.BeforeTheReceiptLeft, received);
        Assert.Equal(received ? 1 : 0, User.unitList.Count(unit => unit.unitId == Tao));
        Assert.Empty(NoticeCommandRecord.Entries);

        // Whatever the device now has, the server holds too; the notice, opened again, changes nothing more.
        host.Kill();
        host.SignIn();
        inbox = OpenInbox();
        OpenNotice(inbox, Title);
        CloseNotice(inbox);
        var tao = Assert.Single(User.unitList, unit => unit.unitId == Tao);
        Assert.Equal(2, tao.equipItem.Count(item => item.Is(ITEM_TYPE_WEAPON, LeatherGloves)));
        Assert.Equal(2, Count(ITEM_TYPE_WEAPON, LeatherGloves));
    }

    /// <summary>
    /// The record of owed commands is damaged while a receipt is on its way: one entry has lost its commands, another
    /// its notice. The store is kept aside whole and the title says so; the owed commands are taken from the server's
    /// notice and run once, and the entry without a notice is gone.
    /// </summary>
    [Fact]
    public void ADamagedRecordOfOwedCommandsIsKeptAsideAndTheGiftStillComes()
    {
        const string Title = "【お詫び】タオ加入の不具合";
        host.SignIn();
        var inbox = OpenInbox();
        var receipts = Taken("/get_message");
        host.Server.ReplyLag = TimeSpan.FromSeconds(1);
        host.Tap(ShowRow(inbox, Title).Node);
        host.WaitUntil(() => Taken("/get_message") > receipts, "the receipt to reach the server");
        var id = Assert.Single(NoticeCommandRecord.Entries).MessageId;
        var damaged =
            $$"""{"count":2,"id0":"{{id}}","commands0":7,"ran0":0,"id1":5,"commands1":"【コマンド】","ran1":0}""";
        Prefs.SetString("noticeCommands", damaged);
        Prefs.Save();
        host.Kill();
        host.Server.ReplyLag = TimeSpan.Zero;

        host.SignIn();
        var aside = Assert.Single(Directory.GetFiles(Runtime.Current.Options.ProfileFolder, "prefs.json.damaged-*"));
        var line = Notices.LogPrefix + NoticeCommandRecord.DamagedNotice(Path.GetFileName(aside));
        Assert.Contains(host.Logged, entry => entry.Text == line);
        Assert.Equal(damaged, JsonNode.Parse(File.ReadAllText(aside))!["noticeCommands"]!.GetValue<string>());
        HubSteps.Open(host);
        Assert.Single(User.unitList, unit => unit.unitId == Tao);
        Assert.Empty(NoticeCommandRecord.Entries);

        // The server holds the gift too: after another start it is neither lost nor given twice.
        host.Kill();
        host.SignIn();
        HubSteps.Open(host);
        Assert.Single(User.unitList, unit => unit.unitId == Tao);
    }

    /// <summary>
    /// The launch gift's silver has gone into the purse, and the save that would have told the server failed. The
    /// status reply that comes next puts back the server's purse; the save set after it shows the gift received.
    /// </summary>
    [Fact]
    public void ASilverGiftOutlivesAFailedSaveAndTheServersPurseAfterIt()
    {
        host.SignIn();
        var inbox = OpenInbox();
        var silver = User.getMoneyHand();
        ConnectObject.get_message_id = inbox
            .messageList.Single(notice => notice.title == "配信開始記念プレゼント")
            .messageId;
        host.Request(ConnectObject.CONNECT_ID_MESSAGE_GET_SINGLE);
        var gift = Assert.Single(User.boxGiftDataList!, each => each.type == ITEM_TYPE_MONEY).count;
        User.Save(true);
        Assert.Equal(silver + gift, User.getMoneyHand());

        host.Request(ConnectObject.CONNECT_ID_STATUS_GET);
        host.SaveAccount();
        host.Request(ConnectObject.CONNECT_ID_STATUS_GET);
        host.SaveAccount();
        Assert.Equal(silver + gift, User.getMoneyHand());
    }

    /// <summary>
    /// A notice's command or gift of a character brings them to a company that lacks them and none to one that has them,
    /// on the device as on the server: the save after the notice is taken, and both hold one of them.
    /// </summary>
    [Theory]
    [InlineData("【お詫び】タオ加入の不具合", Tao, false)]
    [InlineData("【お詫び】タオ加入の不具合", Tao, true)]
    [InlineData("新しい仲間：ガロ", Garo, false)]
    [InlineData("新しい仲間：ガロ", Garo, true)]
    public void ACharacterWhomANoticeBringsJoinsOnceOnTheDeviceAndOnTheServer(string title, int unitId, bool owned)
    {
        host.SignIn();
        if (owned)
        {
            User.addNewUnitData(SampleData.Unit(unitId), true);
            host.SaveSetUp();
        }
        var inbox = OpenInbox();
        var saves = Taken("/exec_save");
        OpenNotice(inbox, title);
        // The inbox stands again once the save after the notice has its answer.
        CloseNotice(inbox);

        Assert.True(Taken("/exec_save") > saves, "no save after the notice");
        Assert.Single(User.unitList, unit => unit.unitId == unitId);
        Assert.DoesNotContain(host.Server.Logged, line => line.Contains("refused"));
        var stored = Holdings.OfServer(host.Server, User.userId)!;
        Assert.Equal(1, stored.Units.Values.Count(id => id == unitId));
    }

    [Theory]
    // Plain news, a gift, and commands that fail on a unit not in the company, each opened twice.
    [InlineData("受信箱のご案内", 0)]
    [InlineData("上きずぐすり3個", 1)]
    [InlineData("ガロのデータ修正", 0)]
    public void ANoticeIsSavedOnceAndOnlyWhenItsCommandsRanOrItBroughtAGift(string title, int saves)
    {
        host.SignIn();
        var inbox = OpenInbox();
        Assert.Null(User.getUnitData(12));
        int Saves() => host.Server.Requests.Count(path => path.EndsWith("/exec_save", StringComparison.Ordinal));
        var before = Saves();
        for (var i = 0; i < 2; i++)
        {
            OpenNotice(inbox, title);
            CloseNotice(inbox);
        }
        Assert.Equal(saves, Saves() - before);
    }

    [Fact]
    public void AVisitArmsTheStorePromptForGood()
    {
        host.SignIn();
        UserSystemData.Get().reviewFlag = 2;
        UserSystemData.Get().Save();
        OpenInbox();

        host.Kill();
        Assert.Equal(1, UserSystemData.Get().reviewFlag);
    }

    [Fact]
    public void TheRelearningWindowOpensOnceTheNoticeHasClosed()
    {
        host.SignIn();
        var inbox = OpenInbox();
        OpenNotice(inbox, "アンのスキル振り直し");
        host.Wait(1);
        Assert.False(Scenes.Find<DebugSkillLearningWindow>().IsAlive());
        host.Tap("ButtonBackSp");
        host.WaitUntil(() => inbox.state == SceneInformationManager.State.SKILL_RESET, "the relearning window");
        Assert.True(host.WaitFor<DebugSkillLearningWindow>().IsAlive());
    }

    [Fact]
    public void ARelearningForAUnitNotInTheCompanyGoesOnWithoutTheWindow()
    {
        host.SignIn();
        var inbox = OpenInbox();
        User.deleteUnitData(0);
        OpenNotice(inbox, "アンのスキル振り直し");
        CloseNotice(inbox);
        Assert.False(Scenes.Find<DebugSkillLearningWindow>().IsAlive());
        Assert.Equal(1, inbox.messageList.First(notice => notice.title == "アンのスキル振り直し").receipt);
    }

    [Fact]
    public void APresentCodeTypedInTheMenuAddsItsNoticeAndIsRefusedTheSecondTime()
    {
        host.SignIn();
        var hub = HubSteps.Open(host);
        host.WaitUntil(() => hub.leftSideMenu2.state == LeftSideMenu2.State.WAIT, "the side menu");
        host.Tap("Button8");
        host.Tap("ButtonGiftCode");
        foreach (var (answer, text) in new[] { ("ButtonNo", ""), ("ButtonYes", "プレゼントコードを送信しました") })
        {
            host.Tap("InputForm");
            host.Type(answer == "ButtonNo" ? "AUTUMN" : "BELL");
            host.Step(2);
            host.Tap("ButtonExec");
            host.WaitText("下記のプレゼントコードを送信しますか？");
            host.Tap(answer);
            if (text.Length > 0)
                host.Dismiss(text);
            else
                host.WaitUntil(
                    () => Scenes.Find<GiftCodeInputWindow>()!.state == GiftCodeInputWindow.State.WAIT,
                    "the input"
                );
        }
        host.WaitUntil(() => !Scenes.Find<GiftCodeInputWindow>().IsAlive(), "the code window to go");
        Assert.Contains(UserMessageData.Get().getMessageList(), notice => notice.title == "プレゼントコード特典");

        host.Tap("ButtonGiftCode");
        host.Tap("InputForm");
        host.Type("AUTUMNBELL");
        host.Step(2);
        host.Tap("ButtonExec");
        host.WaitText("AUTUMNBELL");
        host.Tap("ButtonYes");
        host.Dismiss("すでに使用済みです。");
        host.WaitUntil(
            () => Scenes.Find<GiftCodeInputWindow>()!.state == GiftCodeInputWindow.State.WAIT,
            "the code to be kept"
        );
        Assert.Equal("AUTUMNBELL", Scenes.Find<GiftCodeInputWindow>()!.giftCodeDraw);

        // The kept code goes with a tap, so that the next code does not run on from it.
        // The slip under the field, which writes out what will be sent, goes with the code and comes back with the next.
        var window = Scenes.Find<GiftCodeInputWindow>()!;
        host.Tap("ButtonClear");
        host.Step(2);
        Assert.False(host.CanTap("ButtonClear"));
        Assert.False(window.Node.Child("Voucher").ActiveInHierarchy);
        host.Type("SUMMER");
        host.Step(2);
        Assert.Equal(("SUMMER", "SUMMER"), (window.inputForm.Value, window.giftCodeDraw));
        Assert.True(window.Node.Child("Voucher").ActiveInHierarchy);
        Assert.Equal("SUMMER", window.Node.Child<Label>("LabelCode").Text);
    }
}
