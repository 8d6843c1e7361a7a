using System.Globalization;
using System.Text.RegularExpressions;
using static Vestra.Game.ConnectObject;

namespace Vestra.Tests;

/// <summary>
/// The server's inbox: a notice's gift is granted once, whatever is lost on the way, and a present code works once for
/// each account.
/// </summary>
public sealed class InboxRuleTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    const string PresentCodeNotice = "5001";

    static List<UserMessageData.Data> Notices => UserMessageData.Get().getMessageList();

    const string Silver = "1002";
    const string Sword = "1003";
    const string Salves = "1004";
    const string Tickets = "1007";

    static UserVestraData User => UserVestraData.Get();

    /// <summary>Receives the notice with an empty gift box, so that the box shows what this reply sent.</summary>
    ConnectObject Receive(string messageId, GameHost? on = null)
    {
        on ??= host;
        on.Runtime.MakeCurrent();
        get_message_id = messageId;
        User.boxGiftDataList = null;
        return on.Request(CONNECT_ID_MESSAGE_GET_SINGLE);
    }

    /// <summary>Receives the notice as the inbox does, with the gift box that the device holds.</summary>
    ConnectObject Open(string messageId)
    {
        get_message_id = messageId;
        return host.Request(CONNECT_ID_MESSAGE_GET_SINGLE);
    }

    /// <summary>How many of the notice's gift the device holds: swords, salves, silver or tickets.</summary>
    static int Held(string messageId) =>
        messageId switch
        {
            Sword => User.storageItemList.Count(item => (item.type, item.id) == (DefineData.ITEM_TYPE_WEAPON, 5)),
            Salves => User.storageItemList.Count(item => (item.type, item.id) == (DefineData.ITEM_TYPE_ITEM, 3)),
            Silver => User.getMoneyHand(),
            Tickets => User.getTicketNumber(),
            _ => throw new ArgumentException(messageId),
        };

    /// <summary>The run ends without storing anything; the next one signs in as the title does.</summary>
    void KillAndStartAgain()
    {
        host.Kill();
        host.ShowBlank();
        host.OpenAccount();
    }

    [Fact]
    public void AGiftIsSentWithEveryReceiptUntilASaveSetHasIt()
    {
        host.OpenAccount();
        Assert.True(host.Request(CONNECT_ID_MESSAGE_GET).Succeeded);
        var gift = Notices.First(notice => notice.title == "第1章クリア応援：騎士の剣");
        Assert.Equal(0, gift.receipt);

        Assert.True(Receive(gift.messageId).Succeeded);
        var sent = Assert.Single(User.boxGiftDataList!);
        Assert.Equal((DefineData.ITEM_TYPE_WEAPON, 5, 1), (sent.type, sent.id, sent.count));
        Assert.True(sent.index > 0);

        // Received again, as after a lost reply: the same gift under the same index.
        Assert.True(Receive(gift.messageId).Succeeded);
        var again = Assert.Single(User.boxGiftDataList!);
        Assert.Equal((sent.index, sent.date), (again.index, again.date));

        // A save set that lists it pending does not clear it; one that lists it received does.
        User.boxGiftDataList = [again];
        again.flag = UserVestraData.BoxGiftData.Pending;
        Assert.True(host.RequestSetUp(CONNECT_ID_UNIT_INFO_SAVE).Succeeded);
        Assert.True(Receive(gift.messageId).Succeeded);
        Assert.Single(User.boxGiftDataList!);
        Assert.True(host.RequestSetUp(CONNECT_ID_UNIT_INFO_SAVE).Succeeded);
        Assert.True(Receive(gift.messageId).Succeeded);
        Assert.Null(User.boxGiftDataList);
        Assert.Null(host.Request(CONNECT_ID_UNIT_INFO_GET).Reply.OptionalChild("box_gift"));

        host.Request(CONNECT_ID_MESSAGE_GET);
        Assert.Equal(1, Notices.First(notice => notice.messageId == gift.messageId).receipt);
        Assert.False(Receive("no such notice").Succeeded);
    }

    [Fact]
    public void AReceiptWhoseReplyIsLostBringsTheGiftWithItsRetry()
    {
        host.OpenAccount();
        get_message_id = Sword;
        Assert.True(host.RequestLosingTheFirstReply(CONNECT_ID_MESSAGE_GET_SINGLE).Succeeded);
        Assert.Equal(1, Held(Sword));
    }

    [Fact]
    public void AGameEndedBetweenTheReceiptAndItsReplyGetsTheGiftAtTheNextStart()
    {
        host.OpenAccount();
        get_message_id = Sword;
        host.Server.LosesReplies = true;
        ConnectObject.createObject(null, CONNECT_ID_MESSAGE_GET_SINGLE, null, null, false);
        host.WaitText("通信の応答がありません");
        host.Server.LosesReplies = false;
        KillAndStartAgain();
        Assert.Equal(1, Held(Sword));
    }

    [Theory]
    [InlineData(Sword, 1)]
    [InlineData(Silver, 1000)]
    [InlineData(Tickets, 2)]
    public void AGiftIsGrantedOnceWhateverEndsTheGameBeforeItIsSaved(string notice, int amount)
    {
        host.OpenAccount();
        var before = Held(notice);

        // Stored on the device, and the game ended before any save set told the server: the next start puts back the
        // server's copy of the save, without the gift, and grants the gift again on top of it.
        Assert.True(Open(notice).Succeeded);
        User.Save(true);
        KillAndStartAgain();
        Assert.Equal(before + amount, Held(notice));

        // Another notice received before the save sends the first gift again, which the box has received already.
        Assert.True(Open(Salves).Succeeded);
        Assert.Equal((before + amount, 3), (Held(notice), Held(Salves)));
        Assert.Equal(2, User.boxGiftDataList!.Count);

        // Once a save set has both, neither comes again, not even with the server's copy of the save.
        Assert.True(host.Request(CONNECT_ID_UNIT_INFO_SAVE).Succeeded);
        KillAndStartAgain();
        Assert.Equal((before + amount, 3), (Held(notice), Held(Salves)));
    }

    /// <summary>Sends the code; a refusal's text is shown by the client and read away.</summary>
    ConnectObject SendCode(string code, string? refusal, GameHost? on = null)
    {
        on ??= host;
        on.Runtime.MakeCurrent();
        exec_code_input_code = code;
        var request = ConnectObject.createObject(null, CONNECT_ID_EXEC_CODE_INPUT, null, null, false);
        if (refusal != null)
            on.Dismiss(refusal);
        on.WaitUntil(request.checkFinish, $"the code {code} to be answered; shown: {string.Join(" ", on.Texts)}");
        return request;
    }

    [Theory]
    // A code as typed, then what the server says; the valid one is refused the second time.
    [InlineData("autumnbell", null)]
    [InlineData("SUMMERGEAR", "受付を終了しました。")]
    [InlineData("NOSUCHCODE", "プレゼントコードが正しくありません。")]
    [InlineData("", "プレゼントコードが正しくありません。")]
    public void APresentCodeAddsItsNoticeOnce(string code, string? refusal)
    {
        host.OpenAccount();
        var first = SendCode(code, refusal);
        host.Request(CONNECT_ID_MESSAGE_GET);
        var fromCode = Notices.Where(notice => notice.title == "プレゼントコード特典").ToList();
        Assert.Equal(refusal == null, first.Succeeded);
        if (refusal != null)
        {
            Assert.Empty(fromCode);
            return;
        }
        // The notice is dated the day the code was typed, not the day the campaign began.
        var today = host.Server.Options.Clock.GetLocalNow().ToString("yyyy/MM/dd", CultureInfo.InvariantCulture);
        Assert.Equal(today, Assert.Single(fromCode).time);
        Assert.False(SendCode(code, "すでに使用済みです。").Succeeded);
        host.Request(CONNECT_ID_MESSAGE_GET);
        Assert.Single(Notices, notice => notice.title == "プレゼントコード特典");
    }

    [Fact]
    public void NoNoticeTakesBackWhatTheShopSells()
    {
        host.OpenAccount();
        host.Request(CONNECT_ID_MESSAGE_GET);
        var sold = ShopData.Get().GetItemShopList().Select(entry => (entry.itemType, entry.itemId)).ToHashSet();
        Assert.NotEmpty(sold);
        foreach (var notice in Notices)
        foreach (Match taken in Regex.Matches(notice.body, @"【アイテム削除】itemType:(\d+),itemId:(\d+)"))
        {
            var thing = (int.Parse(taken.Groups[1].Value), int.Parse(taken.Groups[2].Value));
            Assert.False(sold.Contains(thing), $"{notice.title} takes back {thing}, which the shop sells");
        }
    }

    [Fact]
    public void NoticesCallTheTicketByItsName()
    {
        host.OpenAccount();
        Assert.True(SendCode("AUTUMNBELL", null).Succeeded);
        host.Request(CONNECT_ID_MESSAGE_GET);
        var ticket = ItemMasterData.Get(13).name;
        var tickets = Notices.Where(notice => (notice.title + notice.body).Contains("チケット")).ToList();
        Assert.Equal(2, tickets.Count);
        Assert.All(tickets, notice => Assert.Contains(ticket, notice.title + notice.body));
    }

    [Fact]
    public void NoAccountReceivesANoticeOfACodeItHasNotUsed()
    {
        host.OpenAccount();
        host.Request(CONNECT_ID_MESSAGE_GET);
        Assert.DoesNotContain(Notices, notice => notice.title == "プレゼントコード特典");
        Assert.False(Receive(PresentCodeNotice).Succeeded);

        // A code is typed in any case and without the spaces around it, and counts once whichever way it is typed;
        // one account's use opens its notice to that account alone.
        Assert.True(SendCode(" AUTUMNBELL ", null).Succeeded);
        host.Request(CONNECT_ID_MESSAGE_GET);
        Assert.Contains(Notices, notice => notice.messageId == PresentCodeNotice);
        Assert.False(SendCode("AutumnBell", "すでに使用済みです。").Succeeded);
        Assert.False(SendCode("AUTUMN BELL", "プレゼントコードが正しくありません。").Succeeded);
        using var other = GameHost.Blank(new() { Server = host.Server });
        other.OpenAccount();
        Assert.False(Receive(PresentCodeNotice, other).Succeeded);
        Assert.True(SendCode("autumnbell", null, other).Succeeded);
        Assert.True(Receive(PresentCodeNotice, other).Succeeded);
        Assert.Single(User.boxGiftDataList!);
    }
}
