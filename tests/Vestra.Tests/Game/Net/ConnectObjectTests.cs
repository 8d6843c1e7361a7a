/*
 * Follows a server request through ConnectObject from sending to taking in the reply, including
 * questions to the player, retries, time-outs and gifts. Send only creates a request; it moves on
 * as the host steps frames, and checkFinish tells when it is over. Some tests use the host's own
 * server, others a ScriptedServer that records each body and answers by attempt number, and a few
 * hand packed bytes straight to parseResposeData. The player's data and the settings live in
 * shared objects, which the tests fill beforehand and read afterwards.
 */
using System.Collections.Concurrent;
using static Vestra.Game.ConnectObject;
using Map = System.Collections.Generic.Dictionary<string, object?>;

namespace Vestra.Tests;

public sealed class ConnectObjectTests
{
    /// <summary>
    /// The least that counts as a successful reply. The error text must be present, though it may
    /// be null. Tests that add sections do so on a copy, which leaves this shared map unchanged.
    /// </summary>
    static readonly Map Granted = new()
    {
        ["error"] = new Map { ["status"] = "1", ["text"] = null },
        ["result"] = new Map { ["status"] = "1" },
    };

    [Fact]
    public void WithTheServerDownThePlayerMayRetryOrQuit()
    {
        using var host = GameHost.Blank();
        host.Server.Stop();
        var request = Send(CONNECT_ID_STATUS_GET);
        var calls = new List<string>();
        (request.onStartRetry, request.onEndRetry) = (() => calls.Add("start"), () => calls.Add("end"));
        Answer(host, "通信に失敗しました", "いいえ");
        // Declining to quit leads back to the retry question, which is then shown a second time.
        Answer(host, "アプリを終了しますか", "いいえ");
        host.WaitText("通信に失敗しました");
        // The server comes back before the retry is accepted, so this attempt succeeds.
        host.Server.Start();
        host.Tap("はい");
        host.WaitUntil(request.checkFinish);
        Assert.True(request.Succeeded);
        // The question came up twice but the retry was settled only once, hence two starts and one
        // end.
        Assert.Equal(["start", "start", "end"], calls);
        Assert.Empty(Scenes.FindAll<Loading>());

        host.Server.Stop();
        Send(CONNECT_ID_STATUS_GET);
        Answer(host, "通信に失敗しました", "いいえ");
        Answer(host, "アプリを終了しますか", "はい");
        host.WaitUntil(() => Device.QuitRequested);
    }

    [Fact]
    public void MaintenanceShowsItsNoticeAndQuits()
    {
        using var host = GameHost.Blank();
        host.Server.Options = host.Server.Options with { Maintenance = "歯車を交換しています" };
        // Maintenance is shown to the player even though the request runs in the background.
        Send(CONNECT_ID_STATUS_GET, background: true);
        host.Dismiss("歯車を交換しています");
        // Dismissing the first notice is not enough; the game quits after the second.
        Assert.False(Device.QuitRequested);
        host.Dismiss("タップするとアプリを終了します");
        host.WaitUntil(() => Device.QuitRequested);
    }

    [Fact]
    public void AForcedUpdateTakesNothingInAndLeadsToTheStore()
    {
        using var host = GameHost.Blank();
        host.Server.Options = host.Server.Options with { OldestApp = new(2, 0) };
        Send(CONNECT_ID_STATUS_GET);
        host.Dismiss("新しいバージョンのアプリがあります");
        host.WaitUntil(() => Device.QuitRequested);
        Assert.Equal([DefineData.STORE_URL], host.Platform.OpenedUrls);
        // The data version is still at its initial value, so nothing of the refused reply was
        // taken in.
        Assert.Equal("0", GlobalData.Get().mst_data_version);
    }

    [Fact]
    public void ABackgroundRequestTriesThreeTimesWithTheSameBytesAndKeepsTheParametersUnsent()
    {
        // Each attempt fails at once, as a refused connection would, which is a different case
        // from a server that never answers.
        var server = new ScriptedServer(_ => throw new HttpRequestException());
        using var host = server.Host();
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.POOT_LV, 3);
        var request = Send(CONNECT_ID_STATUS_GET, background: true);
        request.getGeneralParamFlg = true;
        host.WaitUntil(request.checkFinish);
        Assert.Equal((CONNECT_RESULT_ERROR, 3), (request.connectResult, server.Bodies.Count));
        // One distinct body among three: a retry sends the packed bytes again and does not build
        // them anew.
        Assert.Single(server.Bodies.Select(Convert.ToHexString).Distinct());

        // This request does not ask for the parameters itself. They travel with it because the
        // failed one left them waiting.
        host.WaitUntil(Send(CONNECT_ID_GET_NEWS, background: true).checkFinish);
        Assert.Contains("general_param", server.LastRequest.Keys);
    }

    [Fact]
    public void ABackgroundRequestGivesUpAtItsFirstTimeOut()
    {
        var server = new ScriptedServer(_ => throw new NoAnswerException());
        using var host = server.Host();
        var request = Send(CONNECT_ID_GET_NEWS, background: true);
        // The two waits, 29.9 s and then 0.3 s more, close in on the time-out from both sides.
        host.Wait(29.9f);
        Assert.False(request.checkFinish());
        host.Wait(0.3f);
        // A single body: silence is not retried in the background, unlike a failed connection.
        Assert.Equal(
            (true, CONNECT_RESULT_ERROR, 1),
            (request.checkFinish(), request.connectResult, server.Bodies.Count)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterTheTimeOutOnlyTheRetrysReplyCounts(bool background)
    {
        // The first reply is held back past the time-out, the retry's comes at once.
        var server = new ScriptedServer(attempt =>
            new BoxingPacker().Pack(new Map(Granted) { ["attempt"] = $"{attempt}" })
        )
        {
            // In game time the first reply arrives at 40 s, after the request has timed out.
            Lag = attempt => attempt == 1 ? TimeSpan.FromSeconds(40) : TimeSpan.Zero,
        };
        using var host = server.Host();
        var request = Send(CONNECT_ID_GET_NEWS, background);
        // Long enough for both the time-out and the late reply, so that reply has come in and must
        // have been ignored.
        host.Wait(45);
        Assert.Single(server.Bodies);
        Assert.False(request.parseMsg.ContainsKey("attempt"));
        if (background)
        {
            // A background request has failed for good by now, without a question; the rest
            // concerns the one that asks the player.
            Assert.Equal((true, CONNECT_RESULT_ERROR), (request.checkFinish(), request.connectResult));
            return;
        }
        Assert.False(request.checkFinish());
        Answer(host, "通信の応答がありません", "はい");
        host.WaitUntil(request.checkFinish);
        Assert.True(request.Succeeded);
        // The value comes from the second attempt, so the late first reply left no trace.
        Assert.Equal("2", request.parseMsg["attempt"]);
    }

    [Fact]
    public void ARequestIsSentInTheFrameAfterItIsMadeAndSeenFinishedInTheNext()
    {
        var server = new ScriptedServer(_ => new BoxingPacker().Pack(Granted));
        using var host = server.Host();
        ConnectObject? request = null;
        var seen = new List<bool>();
        // Spawned before the request, so it polls ahead of it in each frame. No frame runs before
        // the request is assigned, so the lambda never meets the null.
        new Node("caller").With(new Poller(() => seen.Add(request!.checkFinish()))).Spawn();
        request = Send(CONNECT_ID_GET_NEWS);

        host.Step(3);
        Assert.Single(server.Bodies);
        // In the first frame the poll comes before the request has sent anything. The reply
        // arrives in that same frame, and the second poll sees it finished.
        Assert.Equal([false, true, true], seen);
        Assert.True(request.Succeeded);
    }

    /// <summary>A scene's manager, made before the request that it polls.</summary>
    sealed class Poller(Action poll) : Component
    {
        protected override void Step() => poll();
    }

    [Fact]
    public void AnEmptyReplyIsRetriedSilentlyOnce()
    {
        // The first reply has no bytes at all, the second is a valid one.
        var server = new ScriptedServer(attempt => attempt == 1 ? [] : new BoxingPacker().Pack(Granted));
        using var host = server.Host();
        Assert.True(host.Request(CONNECT_ID_GET_NEWS).Succeeded);
        // The clock shows a pause of at least 2 s before the retry. Nobody answers a question
        // here, so the retry must come by itself.
        Assert.InRange(Clock.Time, 2, 3);
    }

    /// <summary>
    /// Leaves out maxnum_user_level and ad_movie_interval, so the cases that name those add a field
    /// instead of changing one. Numbers are given as text, as in the other sections.
    /// </summary>
    static Map Define() =>
        new()
        {
            ["maxnum_box_item"] = "300",
            ["maxnum_box_unit"] = "100",
            ["basenum_box_item"] = "10",
            ["basenum_box_unit"] = "5",
            ["maxnum_coin"] = "9999",
            ["minnum_nickname"] = "1",
            ["maxnum_nickname"] = "8",
            ["unit_level_max"] = "60",
        };

    /// <summary>
    /// A reply is taken in whatever it leaves out of a section but the fields that the device cannot do without; a
    /// field that is there must be of its kind, and some must only be there, whatever they hold.
    /// </summary>
    [Theory]
    [InlineData("define", null, null, true)]
    [InlineData("define", "maxnum_coin", null, false)]
    [InlineData("define", "maxnum_coin", "many", false)]
    [InlineData("define", "maxnum_user_level", "many", false)]
    [InlineData("define", "ad_movie_interval", "2.5", true)]
    [InlineData("user", "tutorial_flag", null, false)]
    [InlineData("user", "tutorial_flag", "nil", true)]
    [InlineData("user", "coin", "lots", false)]
    [InlineData("system", "vup_app", null, false)]
    [InlineData("system", "vup_app", "nil", true)]
    [InlineData("system", "ver_mst", null, true)]
    [InlineData("error", "text", null, false)]
    [InlineData("result", "text", null, true)]
    [InlineData("app_ctrl", "text", "nil", true)]
    [InlineData("app_ctrl", "status", null, false)]
    [InlineData("game", "ticket_hunt", null, true)]
    [InlineData("game", "ext_friend", null, false)]
    [InlineData("game", "ext_friend", "nil", true)]
    [InlineData("game", "gold", "1e3", false)]
    [InlineData("stamina", "recovery_time_all", "nil", true)]
    [InlineData("stamina", "recovery_time_interval", null, true)]
    [InlineData("stamina", "param_num", null, false)]
    public void ASectionIsTakenInWithoutWhatTheDeviceCanDoWithout(
        string section,
        string? field,
        string? value,
        bool takenIn
    )
    {
        using var host = GameHost.Blank();
        var reply = new Map
        {
            ["system"] = new Map
            {
                ["date"] = "2027-01-01 00:00:00",
                ["vup_app"] = "0",
                ["ver_mst"] = "7",
            },
            ["error"] = new Map { ["status"] = "1", ["text"] = "" },
            ["result"] = new Map { ["status"] = "1", ["text"] = "" },
            ["define"] = Define(),
            ["user"] = new Map
            {
                ["user_id"] = "42",
                ["tutorial_flag"] = "0",
                ["coin"] = "30",
            },
            ["app_ctrl"] = new Map { ["status"] = "4", ["text"] = "終了" },
            ["game"] = new Map
            {
                ["nickname"] = "リオ",
                ["gold"] = "1200",
                ["level"] = "3",
                ["experience"] = "40",
                ["experience_now"] = "40",
                ["experience_next"] = "90",
                ["box_item"] = "2",
                ["box_unit"] = "1",
                ["ext_friend"] = "0",
                ["unit_index_counter"] = "1",
                ["ticket_hunt"] = "3",
            },
            ["stamina"] = new Map
            {
                ["param_num"] = "8",
                ["param_num_min"] = "-9999",
                ["param_num_max"] = "10",
                ["recovery_date_new"] = "2027-01-01 00:05:00",
                ["recovery_date_all"] = "2027-01-01 00:10:00",
                ["recovery_time_all"] = "600",
                ["param_remain_time"] = "600",
                ["recovery_time_interval"] = "240",
            },
        };
        // With no field named, the reply stays complete.
        if (field != null)
        {
            var fields = (Map)reply[section]!;
            // A null value removes the field, while "nil" keeps the key and puts null in it. That
            // separates a missing field from an empty one: tutorial_flag may be null but may not
            // be absent.
            if (value == null)
                fields.Remove(field);
            else
                fields[field] = value == "nil" ? null : value;
        }
        var request = createObject(null, CONNECT_ID_STATUS_GET, null, null, false);

        // The bytes go straight to the parser, so no frame or server takes part and the return
        // value alone says whether the reply was accepted.
        Assert.Equal(takenIn, request.parseResposeData(new BoxingPacker().Pack(reply)));
        if (!takenIn)
            return;
        var user = UserVestraData.Get();
        Assert.Equal(
            ("42", 30, 9999, 60),
            (user.userId, user.chargeMoneyHand, DefineData.MAXNUM_COIN, user.unitLevelMax)
        );
        // Only the "nil" case of app_ctrl changes this text; each other accepted case keeps the
        // one from the reply.
        Assert.Equal(value == "nil" && section == "app_ctrl" ? null : "終了", user.questStatusText);
        Assert.Equal(4, user.questStatus);
        // Both sides are compared as truths: the interval is 2.5 in the one case that sends it and
        // something else in the others.
        Assert.Equal(section == "define" && field == "ad_movie_interval", DefineData.AD_MOVIE_INTERVAL == 2.5f);
        Assert.Equal(("リオ", 1200, 90, 10), (user.userName, user.moneyHand, user.userExpMax, user.actionPowerMax));
        // A missing ticket count reads as 0.
        Assert.Equal(field == "ticket_hunt" ? 0 : 3, user.ticketNumber);
        // Without its field the recovery time falls back to 300; otherwise it is the 240 that was
        // sent.
        Assert.Equal(field == "recovery_time_interval" ? 300 : 240, user.oneActionRecoveryTime);
    }

    /// <summary>
    /// The inbox and the data versions are taken in the order that their entries come, whatever their keys; an entry
    /// that lacks one of its fields leaves the reply untaken, and the inbox as it was.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("msg_read_date", false)]
    [InlineData("msg_read_flag", false)]
    public void TheInboxAndTheVersionsAreTakenInTheirOrderWhateverTheirKeys(string? missing, bool takenIn)
    {
        using var host = GameHost.Blank();
        // Each message has all its fields, so that a case can remove exactly one.
        static Map Message(string id) =>
            new()
            {
                ["message_id"] = id,
                ["msg_title_text"] = $"題{id}",
                ["msg_body_text"] = "本文",
                ["msg_title_date"] = "2027-01-01 00:00:00",
                ["msg_past_date"] = "2027/01/01",
                ["msg_read_flag"] = "1",
                ["msg_read_date"] = "",
                ["protect_flag"] = "0",
                ["protect_date"] = "",
                ["gift_get_flag"] = "0",
                ["gift_get_date"] = "",
            };
        // Only the second message is damaged. If messages were stored as they are read, m7 would
        // already be in the inbox when the reply is refused.
        var second = Message("m3");
        if (missing != null)
            second.Remove(missing);
        // The keys come in the order 7, 3 and b, a, so sorting by key would give a different
        // result.
        var reply = new Map(Granted)
        {
            ["message"] = new Map { ["7"] = Message("m7"), ["3"] = second },
            ["version_info"] = new Map
            {
                ["b"] = new Map { ["id"] = "5", ["version"] = "9" },
                ["a"] = new Map
                {
                    ["id"] = "1",
                    ["version"] = "4",
                    ["timing"] = "1",
                },
            },
        };
        // Shows which way it went: an accepted reply replaces the inbox, and a refused one leaves
        // this message alone in it.
        UserMessageData.Get().addMessage(new() { messageId = "kept" });
        var request = createObject(null, CONNECT_ID_MESSAGE_GET, null, null, false);

        Assert.Equal(takenIn, request.parseResposeData(new BoxingPacker().Pack(reply)));
        var versions = DataVersionUpdateMasterData.Get;
        Assert.Equal(
            takenIn ? ["m7", "m3"] : ["kept"],
            UserMessageData.Get().getMessageList().Select(message => message.messageId)
        );
        if (!takenIn)
            return;
        // The id field inside an entry, not its key, decides which data the version belongs to: 9
        // came under id 5 and 4 under id 1. The entry without a timing is accepted too.
        Assert.Equal(
            (9, 4, 1),
            (
                versions.GetVersionValue(DataVersionUpdateMasterData.ID_PATTERN.STAGE_DATA_ID),
                versions.GetVersionValue(DataVersionUpdateMasterData.ID_PATTERN.MASTER_DATA_ID),
                versions.GetTiming(DataVersionUpdateMasterData.ID_PATTERN.MASTER_DATA_ID)
            )
        );
    }

    [Fact]
    public void RepliesThatCannotBeTakenInEndTheRequestAfterThreeRetries()
    {
        // The user id is a number where text is expected, so each reply unpacks well and then
        // fails to be taken in.
        var numberForText = new Map(Granted)
        {
            ["user"] = new Map { ["user_id"] = 7, ["tutorial_flag"] = "0" },
        };
        using var host = new ScriptedServer(_ => new BoxingPacker().Pack(numberForText)).Host();
        var request = Send(CONNECT_ID_STATUS_GET);
        for (var i = 0; i < 3; i++)
        {
            // Waits for the attempt to be counted, so that the answer goes to this round's
            // question.
            host.WaitUntil(() => request.connectCounter > i);
            Answer(host, "通信に失敗しました", "はい");
        }
        // After the third retry no further question is answered; the request ends by itself.
        host.WaitUntil(request.checkFinish);
        Assert.Equal(CONNECT_RESULT_ERROR, request.connectResult);
        // The kept message names the field that could not be read.
        Assert.Contains("user_id", request.errorPostMessage);
    }

    [Theory]
    [InlineData(CONNECT_ID_UNIT_INFO_GET, 1500)]
    [InlineData(CONNECT_ID_MESSAGE_GET_SINGLE, 1500)]
    [InlineData(CONNECT_ID_GET_NEWS, 1000)]
    public void GiftsAreTakenFromTwoIdsOnlyAndStoredWithWhatTheyGranted(int connectId, int silver)
    {
        var reply = new Map(Granted) { ["box_gift"] = new Map { ["_0"] = SilverGift(1) } };
        using var host = new ScriptedServer(_ => new BoxingPacker().Pack(reply)).Host();
        // The purse is saved before the request and loaded after it, so a gift granted only in
        // memory would be lost. 1500 is the 1000 held plus the gift's 500; the id that ignores
        // gifts leaves 1000.
        UserVestraData.Get().Save(false);
        host.Request(connectId);
        UserVestraData.Get().Load(false);
        Assert.Equal(silver, UserVestraData.Get().moneyHand);
    }

    /// <summary>A pending gift of 500 silver under the box's index.</summary>
    static Map SilverGift(int index) =>
        new()
        {
            ["index"] = index.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["type"] = "3",
            ["id"] = "0",
            ["count"] = "500",
            ["flag"] = "0",
            ["date"] = "",
        };

    /// <summary>
    /// The device holds 1500 silver with a gift of 500 received from the box under index 7, which the server sends again;
    /// the server's copy of the purse, where a reply has it, holds 1000. Whichever the reply, the device ends with 1500.
    /// </summary>
    [Theory]
    [InlineData(CONNECT_ID_MESSAGE_GET_SINGLE, false, false)]
    [InlineData(CONNECT_ID_UNIT_INFO_GET, true, false)]
    [InlineData(CONNECT_ID_UNIT_INFO_GET, true, true)]
    [InlineData(CONNECT_ID_UNIT_INFO_GET, false, false)]
    public void AGiftSentAgainIsGrantedAgainOnlyOntoTheServersCopy(int connectId, bool withGame, bool onTheMap)
    {
        var reply = new Map(Granted) { ["box_gift"] = new Map { ["_0"] = SilverGift(7) } };
        if (withGame)
            reply["game"] = new Map
            {
                ["nickname"] = "テスト",
                ["gold"] = "1000",
                ["level"] = "1",
                ["experience"] = "0",
                ["experience_now"] = "0",
                ["experience_next"] = "10",
                ["box_item"] = "0",
                ["box_unit"] = "1",
                ["ext_friend"] = "0",
                ["unit_index_counter"] = "1",
            };
        using var host = new ScriptedServer(_ => new BoxingPacker().Pack(reply)).Host();
        var user = UserVestraData.Get();
        // The 500 of the received gift are already part of this sum.
        user.setMoneyHand(1500);
        user.boxGiftDataList =
        [
            new()
            {
                index = 7,
                type = DefineData.ITEM_TYPE_MONEY,
                count = 500,
                flag = 1,
            },
        ];
        // Set before the request, since being on the map must not change the outcome.
        GlobalData.Get().fieldFlag = onTheMap;
        host.Request(connectId);
        // With the game section the purse first becomes the server's 1000 and the gift brings it
        // to 1500. Without it the device keeps its 1500, and granting again would give 2000.
        Assert.Equal(1500, user.moneyHand);
        // The gift sent again replaces or matches the one under index 7; it does not become a
        // second entry.
        Assert.Equal(UserVestraData.BoxGiftData.Received, Assert.Single(user.boxGiftDataList!).flag);
    }

    [Theory]
    [InlineData(CONNECT_ID_GET_MASTER_01, 0, "")]
    [InlineData(
        CONNECT_ID_STAGE_START,
        0,
        "game unit unit_item box_item save_order quest_type quest_id target_user_id"
    )]
    [InlineData(
        CONNECT_ID_STAGE_CLEAR,
        1,
        "token_id game unit unit_item box_item save_order quest_result turn record_1 record_2 record_3"
    )]
    [InlineData(CONNECT_ID_STAGE_CLEAR, 2, "token_id quest_result record_1 record_2 record_3")]
    [InlineData(CONNECT_ID_EXEC_AD_MOVIE_END, 0, "token_id result_status game unit unit_item box_item save_order")]
    [InlineData(CONNECT_ID_EXEC_INHERIT_NEXT, 0, "type inherit_code")]
    public void ARequestCarriesTheFieldsOfItsIdInOrder(int connectId, int stageResult, string keys)
    {
        var server = new ScriptedServer(_ => new BoxingPacker().Pack(Granted));
        using var host = server.Host();
        // Chooses between the two forms of the stage clear request: 1 sends the player's whole
        // state along, 2 only the result and the records.
        GlobalData.Get().selectStageClearFlag = stageResult;
        // Two of the ids carry data of their own and need a parameter object; the others build
        // their fields from the shared state.
        host.Request(
            connectId,
            connectId switch
            {
                CONNECT_ID_EXEC_AD_MOVIE_END => new ExecAdmovieEnd("t", 2),
                CONNECT_ID_EXEC_INHERIT_NEXT => new ExecInheritNext("A"),
                _ => null,
            }
        );
        // Unpacking keeps the order of the keys, so joining them checks the order as well as the
        // names. Trim removes the blank left when an id adds no fields.
        Assert.Equal($"user get_general_param_flg {keys}".Trim(), string.Join(' ', server.LastRequest.Keys));
        var user = (Map)server.LastRequest["user"]!;
        Assert.Equal(connectId != CONNECT_ID_GET_MASTER_01, user.ContainsKey("user_id"));
        // The inherit request reports "9.9.9" as its app version, and the other ids here report
        // the device's own.
        Assert.Equal(connectId == CONNECT_ID_EXEC_INHERIT_NEXT ? "9.9.9" : Device.AppVersion, user["ver_app"]);
    }

    [Fact]
    public void TheErrorPostStateReportsThroughARequestOfItsOwn()
    {
        using var host = GameHost.Blank();
        var request = Send(CONNECT_ID_GET_NEWS);
        // Set before the state changes, so the message is there when the report is built.
        request.errorPostMessage = "broken cog";
        request.setState(STATE_ERROR_POST);
        host.WaitUntil(request.checkFinish);
        // Read from the server's log, which shows that the report really was sent and names the
        // scene it came from.
        Assert.Equal(["Error report from Blank: broken cog"], host.Server.Logged);
    }

    /// <summary>
    /// Runs no frame, so a caller can still set flags and callbacks before anything is sent.
    /// </summary>
    static ConnectObject Send(int connectId, bool background = false) =>
        createObject(null, connectId, null, null, background);

    static void Answer(GameHost host, string question, string button)
    {
        host.WaitText(question);
        host.Tap(button);
        // Waits until the question is gone, so that a later wait for the same text cannot be met
        // by the old window.
        host.WaitUntil(() => !host.Shows(question));
    }

    /// <param name="reply">Given the number of the attempt, from 1.</param>
    sealed class ScriptedServer(Func<int, byte[]> reply) : HttpMessageHandler
    {
        /// <summary>
        /// A queue, because the attempt number and the last request both depend on the order of
        /// arrival.
        /// </summary>
        public ConcurrentQueue<byte[]> Bodies { get; } = [];

        /// <summary>How long each attempt's reply is held back in game time.</summary>
        public Func<int, TimeSpan>? Lag { get; init; }

        /// <summary>
        /// Fails if nothing has been sent yet, so it is to be read only after a request.
        /// </summary>
        public Map LastRequest => (Map)new BoxingPacker().Unpack(Bodies.Last())!;

        public GameHost Host() => GameHost.Blank(new() { Configure = options => options with { Http = this } });

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancel
        )
        {
            // Stored before it is counted, which makes the first attempt number 1. It also comes
            // before the reply function runs, so attempts whose reply throws are counted too.
            Bodies.Enqueue(await request.Content!.ReadAsByteArrayAsync(cancel));
            var attempt = Bodies.Count;
            if (Lag != null)
                request.Options.Set(Transfer.Lag, Lag(attempt));
            return new() { Content = new ByteArrayContent(reply(attempt)) };
        }
    }
}
