using static Vestra.Game.ConnectObject;

namespace Vestra.Tests;

/// <summary>A slow network delivers a copy of a request after the requests that followed it.</summary>
public sealed class SaveOrderTests : IDisposable
{
    const int Refused = 2;

    readonly GameHost host = GameHost.Blank();

    public SaveOrderTests() => host.OpenAccount();

    static UserVestraData User => UserVestraData.Get();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ALateCopyOfAClearDoesNotRollTheSaveBack()
    {
        // The clear's first copy is held up on the way; the retry, with the same bytes, gets through.
        GlobalData.Get().selectStageId = 101;
        Assert.True(host.Request(CONNECT_ID_STAGE_START).Succeeded);
        (GlobalData.Get().selectStageClearFlag, record_2) = (GlobalData.STAGE_RESULT_CLEAR, 6);
        var clear = host.Request(CONNECT_ID_STAGE_CLEAR);
        Assert.True(clear.Succeeded);

        // The device takes the clear's silver and item, and saves them.
        User.setMoneyHand(User.getMoneyHand() + 200);
        User.addStorageItem(DefineData.ITEM_TYPE_ITEM, 1, 3, null);
        Assert.True(host.Request(CONNECT_ID_UNIT_INFO_SAVE).Succeeded);
        var (silver, items) = (User.getMoneyHand(), User.getStorageItemNumber());

        var late = Resend("exec_quest/finish", clear.paramData!);
        Assert.Equal(Refused, late.Child("result").Int("status"));
        Assert.False(late.Has("game"));

        var stored = host.Request(CONNECT_ID_UNIT_INFO_GET).Reply;
        Assert.Equal((silver, items), (stored.Child("game").Int("gold"), stored.Child("box_item").Fields.Count));
        Assert.Equal((silver, items), (User.getMoneyHand(), User.getStorageItemNumber()));
    }

    [Fact]
    public void TheCountIsKeptInTheSaveSoThatAfterAKillTheNextSetIsStillNewer()
    {
        User.setMoneyHand(1234);
        host.Server.LosesReplies = true;
        createObject(null, CONNECT_ID_UNIT_INFO_SAVE, null, null, false);
        var sent = host.Server.Requests.Count;
        host.WaitUntil(() => host.Server.Requests.Count > sent, "the save to reach the server");
        host.Server.LosesReplies = false;
        host.Kill();
        host.ShowBlank();
        host.OpenAccount();

        User.setMoneyHand(4321);
        Assert.True(host.RequestSetUp(CONNECT_ID_UNIT_INFO_SAVE).Succeeded);
        Assert.Equal(4321, host.Request(CONNECT_ID_UNIT_INFO_GET).Reply.Child("game").Int("gold"));
    }

    [Fact]
    public void ASaveRestoredFromABackupThatLagsASetBehindIsStillStored()
    {
        User.setMoneyHand(1234);
        Assert.True(host.RequestSetUp(CONNECT_ID_UNIT_INFO_SAVE).Succeeded);
        Prefs.SetInt(SaveOrderKey, Prefs.GetInt(SaveOrderKey) - 1);
        Prefs.Save();
        host.Kill();
        host.ShowBlank();
        host.OpenAccount();

        User.setMoneyHand(4321);
        Assert.True(host.RequestSetUp(CONNECT_ID_UNIT_INFO_SAVE).Succeeded);
        Assert.Equal(4321, host.Request(CONNECT_ID_UNIT_INFO_GET).Reply.Child("game").Int("gold"));
    }

    /// <summary>
    /// A count in the save that is damaged, or far behind the server's, is caught up with the server's at the title, so
    /// that the next set is stored and the one after it too; the player is told so once.
    /// </summary>
    [Theory]
    [InlineData("text")]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("deleted")]
    [InlineData("2147483647")]
    [InlineData("behind")]
    public void ADamagedOrLaggingCountIsLearntBackFromTheServer(string damage)
    {
        for (var run = 0; run < 3; run++)
        {
            User.setMoneyHand(1000 + run);
            Assert.True(host.RequestSetUp(CONNECT_ID_UNIT_INFO_SAVE).Succeeded);
            host.Kill();
            host.ShowBlank();
            host.OpenAccount();
        }
        var order = Prefs.GetInt(SaveOrderKey);
        if (damage == "text")
            Prefs.SetString(SaveOrderKey, "twelve");
        else if (damage == "deleted")
            Prefs.DeleteKey(SaveOrderKey);
        else
            Prefs.SetInt(SaveOrderKey, damage == "behind" ? order - 2500 : int.Parse(damage));
        Prefs.Save();
        host.Kill();
        host.ShowBlank();
        Assert.Empty(Notices.Pending);
        host.OpenAccount();

        foreach (var silver in new[] { 4321, 4322 })
        {
            User.setMoneyHand(silver);
            Assert.True(host.RequestSetUp(CONNECT_ID_UNIT_INFO_SAVE).Succeeded);
            Assert.Equal(silver, host.Request(CONNECT_ID_UNIT_INFO_GET).Reply.Child("game").Int("gold"));
        }
        Assert.Equal([damage == "behind" ? SaveOrderBehindNotice : SaveOrderDamagedNotice], Notices.Pending);
    }

    /// <summary>
    /// An order beyond any count that a device keeps, whether an earlier server stored it or the device sends it now, does
    /// not shut the account's later saves out, and one sent is not taken.
    /// </summary>
    [Theory]
    [InlineData("stored by an earlier server")]
    [InlineData("sent by the device")]
    public void AnOrderBeyondAnyDevicesCountIsNotTakenAndShutsNoLaterSaveOut(string how)
    {
        User.setMoneyHand(1000);
        Assert.True(host.RequestSetUp(CONNECT_ID_UNIT_INFO_SAVE).Succeeded);
        if (how == "stored by an earlier server")
        {
            StoredRecordForgery.Forge(host, User.userId, "SaveSet", "$.Order", "1500000000");
            host.Kill();
            host.ShowBlank();
            host.OpenAccount();
        }
        else
        {
            Prefs.SetInt(SaveOrderKey, 1 << 30);
            User.setMoneyHand(2000);
            Assert.False(host.RequestSetUp(CONNECT_ID_UNIT_INFO_SAVE).Succeeded);
            Assert.Equal(1000, host.Request(CONNECT_ID_UNIT_INFO_GET).Reply.Child("game").Int("gold"));
        }

        foreach (var silver in new[] { 4321, 4322 })
        {
            User.setMoneyHand(silver);
            Assert.True(host.RequestSetUp(CONNECT_ID_UNIT_INFO_SAVE).Succeeded);
            Assert.Equal(silver, host.Request(CONNECT_ID_UNIT_INFO_GET).Reply.Child("game").Int("gold"));
        }
        Assert.InRange(Prefs.GetInt(SaveOrderKey), 1, 1 << 30);
    }

    public enum BeforeTheCopy
    {
        Nothing,
        APaidTurn,
        ALoss,
        ANewerBegin,
    }

    /// <summary>
    /// A begin delivered again is answered with the attempt that it began, which goes on: its token still pays, and
    /// nothing is charged twice. Only a newer begin starts another attempt, and the copy then takes nothing back.
    /// </summary>
    [Theory]
    [InlineData(BeforeTheCopy.Nothing)]
    [InlineData(BeforeTheCopy.APaidTurn)]
    [InlineData(BeforeTheCopy.ALoss)]
    [InlineData(BeforeTheCopy.ANewerBegin)]
    public void ACopyOfABeginKeepsItsAttemptAndOnlyANewerBeginStartsAnother(BeforeTheCopy before)
    {
        GlobalData.Get().selectStageId = 101;
        var begin = host.Request(CONNECT_ID_STAGE_START);
        Assert.True(begin.Succeeded);
        var token = User.stageTokenId;
        if (before is BeforeTheCopy.APaidTurn or BeforeTheCopy.ALoss)
            Assert.Equal(90, PayTurns(10));
        if (before == BeforeTheCopy.ALoss)
        {
            GlobalData.Get().selectStageClearFlag = GlobalData.STAGE_RESULT_NOT_CLEAR;
            Assert.True(host.Request(CONNECT_ID_STAGE_CLEAR).Succeeded);
        }
        if (before == BeforeTheCopy.ANewerBegin)
        {
            Assert.True(host.Request(CONNECT_ID_STAGE_START).Succeeded);
            Assert.NotEqual(token, User.stageTokenId);
            token = User.stageTokenId;
        }

        var late = Resend("exec_quest/begin", begin.paramData!);
        if (before == BeforeTheCopy.ANewerBegin)
            Assert.Equal(Refused, late.Child("result").Int("status"));
        else
            Assert.Equal(token, ApiReply.In<QuestInfoSection>(late.Fields)?.token_id);

        // The device's token is still the attempt's: a payment owed after a loss comes in too.
        User.stageTokenId = token;
        Assert.Equal(70, PayTurns(30));
        Assert.True(host.Request(CONNECT_ID_STAGE_START).Succeeded);
        Assert.NotEqual(token, User.stageTokenId);
    }

    int PayTurns(int total)
    {
        (exec_stamina_action, exec_stamina_value) = (11, total);
        Assert.True(host.Request(CONNECT_ID_ACT_PAY).Succeeded);
        return User.actionPowerNow;
    }

    /// <summary>Sends the bytes of an earlier request again, past the game's client.</summary>
    MasterRecord Resend(string path, byte[] body)
    {
        using var http = new HttpClient(host.Server.Handler, disposeHandler: false);
        var request = new HttpRequestMessage(HttpMethod.Post, $"{Device.ServerUrl}index.php/{path}")
        {
            Content = new ByteArrayContent(body),
        };
        // The server's line is reached the way the game's transfers reach it.
        using var response = http.SendAsync(request).GetAwaiter().GetResult();
        var bytes = response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().GetAwaiter().GetResult();
        return new("reply", (Dictionary<string, object?>)new BoxingPacker().Unpack(bytes)!);
    }
}
