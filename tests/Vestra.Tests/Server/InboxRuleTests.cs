using static Vestra.Game.ConnectObject;

namespace Vestra.Tests;

/// <summary>The server's inbox: a notice's gift goes out once, and a present code works once for each account.</summary>
public sealed class InboxRuleTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    const string PresentCodeNotice = "5001";

    static List<UserMessageData.Data> Notices => UserMessageData.Get().getMessageList();

    ConnectObject Receive(string messageId, GameHost? on = null)
    {
        on ??= host;
        on.Runtime.MakeCurrent();
        get_message_id = messageId;
        UserVestraData.Get().boxGiftDataList = null;
        return on.Request(CONNECT_ID_MESSAGE_GET_SINGLE);
    }

    [Fact]
    public void AGiftIsSentWithTheFirstReceiptOnly()
    {
        host.OpenAccount();
        Assert.True(host.Request(CONNECT_ID_MESSAGE_GET).Succeeded);
        var gift = Notices.First(notice => notice.title == "第1章クリア応援：騎士の剣");
        Assert.Equal(0, gift.receipt);

        Assert.True(Receive(gift.messageId).Succeeded);
        var sent = Assert.Single(UserVestraData.Get().boxGiftDataList!);
        Assert.Equal((DefineData.ITEM_TYPE_WEAPON, 5, 1), (sent.type, sent.id, sent.count));
        Assert.True(Receive(gift.messageId).Succeeded);
        Assert.Null(UserVestraData.Get().boxGiftDataList);

        host.Request(CONNECT_ID_MESSAGE_GET);
        Assert.Equal(1, Notices.First(notice => notice.messageId == gift.messageId).receipt);
        Assert.False(Receive("no such notice").Succeeded);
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
        Assert.Single(fromCode);
        Assert.False(SendCode(code, "すでに使用済みです。").Succeeded);
        host.Request(CONNECT_ID_MESSAGE_GET);
        Assert.Single(Notices, notice => notice.title == "プレゼントコード特典");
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
        Assert.Single(UserVestraData.Get().boxGiftDataList!);
    }
}
