using System.Net.Sockets;
using System.Text;
using static Vestra.Tests.ApiClient;
using Map = System.Collections.Generic.Dictionary<string, object?>;

namespace Vestra.Tests;

/// <summary>What the server takes from one sender, and how it answers beyond that.</summary>
public sealed class RequestLimitTests : IDisposable
{
    const int LargestBody = 1 << 20;

    readonly TempFolder data = new();
    readonly ApiClient api;
    readonly string user;

    public RequestLimitTests()
    {
        api = new(data.Path);
        user = api.NewAccount("device", "アンナ");
    }

    public static TheoryData<string> HostileBodies =>
        ["bytes after the map", "a length just over the limit", "too many values", "a length of 2 GB"];

    public void Dispose()
    {
        api.Dispose();
        data.Dispose();
    }

    [Theory]
    [MemberData(nameof(HostileBodies))]
    public void AHostileBodyGetsTheErrorReplyAndChangesNothing(string hostile)
    {
        var save = new BoxingPacker().Pack(Save(silver: 5));
        var reply = hostile switch
        {
            "bytes after the map" => api.PostBody("/exec_save", [.. save, 0x80]),
            "a length just over the limit" => Answer(
                api.Raw("POST /index.php/exec_save", $"Content-Length: {LargestBody + 1}\r\n")
            ),
            "too many values" => api.Post(
                "/exec_save",
                new(Save(silver: 5)) { ["padding"] = Enumerable.Range(0, 50_000).ToDictionary(i => $"{i}", _ => 0) }
            ),
            _ => Answer(api.Raw("POST /index.php/exec_save", "Content-Length: 2000000000\r\n")),
        };
        Assert.Equal(2, reply.Child("error").Int("status"));
        Assert.Equal(1000, Silver());
        Assert.Equal(1, api.PostBody("/exec_save", save).Child("error").Int("status"));
        Assert.Equal(5, Silver());
    }

    [Theory]
    [InlineData("CONNECT x:443", 405, "x:443")]
    [InlineData("PUT /index.php/exec_save", 405)]
    [InlineData("DELETE /WebView/News/forest.html", 405)]
    [InlineData("OPTIONS *", 405)]
    [InlineData("HEAD /WebView/News/forest.html", 200)]
    public void OnlyPostsAndReadsAreServed(string requestLine, int status, string host = "x") =>
        Assert.StartsWith($"HTTP/1.1 {status}", api.Raw(requestLine, host: host));

    [Fact]
    public void RequestsBeyondThoseInFlightFromAnAddressAreTurnedAwayUntilOneEnds()
    {
        // Each sends a long body slowly, so that the server waits for it.
        var held = new List<SlowUpload>();
        try
        {
            // Within the half minute that the server waits for a body. One that comes while the server is still finishing
            // the reply before it is turned away, so another takes its place.
            Assert.True(SpinWait.SpinUntil(() => TopUp() && IsBusy(Status()), TimeSpan.FromSeconds(25)));
            held[0].Dispose();
            Assert.True(SpinWait.SpinUntil(() => !IsBusy(Status()), TimeSpan.FromSeconds(25)));
            Assert.Equal(1, Status().Child("result").Int("status"));
        }
        finally
        {
            held.ForEach(client => client.Dispose());
        }

        static bool IsBusy(MasterRecord reply) => reply.Child("error").Text("text").Contains("混み合って");

        bool TopUp()
        {
            foreach (var answered in held.Where(upload => upload.IsAnswered).ToList())
            {
                answered.Dispose();
                held.Remove(answered);
            }
            // Large bodies take an address's eight, and small ones the four beyond that are kept for them.
            while (held.Count < 12)
                held.Add(Hold(held.Count < 8 ? 1_000_000 : 60_000));
            return true;
        }
    }

    [Fact]
    public void ConnectionsWhoseHeaderDoesNotComeInTimeAreClosed()
    {
        var address = api.Server.Address;
        var halves = new List<TcpClient>();
        try
        {
            for (var i = 0; i < 100; i++)
            {
                var client = new TcpClient(address.Host, address.Port);
                client
                    .GetStream()
                    .Write(Encoding.ASCII.GetBytes("POST /index.php/get_news HTTP/1.1\r\nHost: x\r\nCont"));
                halves.Add(client);
            }
            // Each is answered or closed: the server has let go of it.
            Assert.True(
                SpinWait.SpinUntil(
                    () => halves.All(half => half.Client.Poll(0, SelectMode.SelectRead)),
                    TimeSpan.FromSeconds(20)
                ),
                $"{halves.Count(half => !half.Client.Poll(0, SelectMode.SelectRead))} of {halves.Count} are still open"
            );
        }
        finally
        {
            halves.ForEach(half => half.Dispose());
        }
    }

    [Fact]
    public void ValuesBeyondWhatTheRequestsInFlightMayHoldAreTurnedAwayAndGivenBack()
    {
        using var folder = new TempFolder();
        using var small = new ApiClient(folder.Path, options => options with { MostValuesAtOnce = 4096 });
        var player = small.NewAccount("device", "アンナ");
        Assert.Contains("混み合って", small.Post("/get_status_self", Padded(2500)).Child("error").Text("text"));

        // Each gives back what it held, also one that does not decode: those that fit are answered one after another.
        Assert.All(
            Enumerable.Range(0, 10),
            _ =>
            {
                Assert.Equal(2, small.PostBody("/get_status_self", [0x81, 0xa1, 0x61]).Child("error").Int("status"));
                Assert.Equal(1, small.Post("/get_status_self", Padded(1500)).Child("error").Int("status"));
            }
        );

        Map Padded(int count) =>
            new(Request("device", player))
            {
                ["padding"] = Enumerable.Range(0, count).ToDictionary(i => $"{i}", _ => 0),
            };
    }

    [Fact]
    public async Task APlayersRequestIsAnsweredBesideEightSendersOfTheLargestBodies()
    {
        using var folder = new TempFolder();
        using var server = new ApiClient(folder.Path, options => options with { MostValuesAtOnce = 50_000 });
        var player = server.NewAccount("device", "アンナ");
        var tinyMaps = TinyMaps(LargestBody);
        using var stop = new CancellationTokenSource();
        var senders = Enumerable
            .Range(0, 8)
            .Select(_ =>
                Task.Run(() =>
                {
                    while (!stop.IsCancellationRequested)
                        server.PostBytes("/get_status_self", tinyMaps);
                })
            )
            .ToArray();
        try
        {
            var answers = Enumerable
                .Range(0, 40)
                .Select(_ => server.Post("/get_status_self", Request("device", player)).Child("error"))
                .ToList();
            Assert.All(answers, error => Assert.Equal((1, ""), (error.Int("status"), error.Text("text"))));
        }
        finally
        {
            await stop.CancelAsync();
            await Task.WhenAll(senders);
        }

        // As many empty maps as fit, each under a key of its own: far more values than a request may hold.
        static byte[] TinyMaps(int size)
        {
            var entries = new List<byte>();
            var count = 0;
            for (; entries.Count + 16 < size; count++)
            {
                var key = Encoding.ASCII.GetBytes($"{count}");
                entries.AddRange([(byte)(0xa0 | key.Length), .. key, 0x80]);
            }
            return [0xdf, (byte)(count >> 24), (byte)(count >> 16), (byte)(count >> 8), (byte)count, .. entries];
        }
    }

    [Fact]
    public void AnAddressOpensTwentyAccountsAnHour()
    {
        var opened = Enumerable.Range(0, 25).Count(i => OpensAccount($"new-{i}"));
        Assert.Equal(19, opened);
        Assert.Contains("混み合って", api.Post("/get_status_self", Request("late", "0")).Child("result").Text("text"));
        Assert.Equal(1, Status().Child("result").Int("status"));

        api.Clock.Now += TimeSpan.FromMinutes(3);
        Assert.Equal([true, false], new[] { "later-1", "later-2" }.Select(OpensAccount));
        api.Clock.Now += TimeSpan.FromHours(1);
        Assert.Equal(20, Enumerable.Range(0, 25).Count(i => OpensAccount($"next-hour-{i}")));
    }

    [Fact]
    public void MissedTransfersAreLimitedByDeviceAndByAddress()
    {
        var code = Answer(api.Post("/get_inherit", Request("device", user))).inherit_code!;

        // One device: ten misses, and then not even the right code is taken.
        Assert.All(Enumerable.Range(0, 10), i => Assert.Equal(2, Transfer("guesser", "アンナ", $"WRONG{i}")));
        Assert.Contains(
            "引き継ぎの失敗が続いた",
            TransferReply("guesser", "アンナ", code).Child("result").Text("text")
        );

        // One address, whatever the device: twenty misses are left of its thirty.
        Assert.All(Enumerable.Range(0, 20), i => Assert.Equal(2, Transfer($"crowd-{i}", "アンナ", $"WRONG{i}")));
        Assert.Equal(2, TransferReply("owner", "アンナ", code).Child("result").Int("status"));

        api.Clock.Now += TimeSpan.FromHours(1);
        Assert.Equal(1, Transfer("owner", "アンナ", code));
    }

    [Fact]
    public void TheFullestSaveSetIsWellInsideTheLimits()
    {
        using var host = GameHost.Blank();
        host.OpenAccount("とても長い名前の旅人");
        var player = UserVestraData.Get();
        for (var i = player.unitList.Count; i < 100; i++)
        {
            var unit = new UnitData();
            unit.createUnitData(DefineData.ANNE_UNIT_MST_ID);
            player.addNewUnitData(unit, true);
        }
        foreach (var unit in player.unitList)
        {
            for (var slot = 0; slot < unit.equipItem.Count; slot++)
                unit.equipItem[slot] = WithSkills(ItemData.CreateData(DefineData.ITEM_TYPE_WEAPON, 1, 50, null));
            player.LogRecruit(unit);
        }
        for (var i = player.storageItemList.Count; i < 100; i++)
            WithSkills(player.addStorageItem(DefineData.ITEM_TYPE_WEAPON, 1, 50, null));

        host.Runtime.MakeCurrent();
        var save = ConnectObject.createObject(null, ConnectObject.CONNECT_ID_UNIT_INFO_SAVE, null, null, false);
        save.paramData = save.getParamData();
        host.Server.Trusting(() => host.WaitUntil(save.checkFinish, "the save"));
        Assert.InRange(save.paramData.Length, 200_000, LargestBody / 4);
        Assert.Equal(
            (ConnectObject.CONNECT_RESULT_SUCCESS, 1),
            (save.connectResult, save.Reply.Child("error").Int("status"))
        );

        static ItemData WithSkills(ItemData item)
        {
            for (var i = 0; i < 3; i++)
                item.addSkillData(
                    new()
                    {
                        id = 21,
                        materialId = 1,
                        param = [7, 7],
                    }
                );
            return item;
        }
    }

    bool OpensAccount(string device) =>
        api.Post("/get_status_self", Request(device, "0")).Child("result").Int("status") == 1;

    int Transfer(string device, string name, string code) => Answer(TransferReply(device, name, code)).status;

    static InheritInfoSection Answer(MasterRecord reply) => ApiReply.In<InheritInfoSection>(reply.Fields)!;

    MasterRecord TransferReply(string device, string name, string code) =>
        api.Post("/exec_inherit", ApiClient.Transfer(device, name, code));

    MasterRecord Status() => api.Post("/get_status_self", Request("device", user));

    int Silver() => api.Post("/get_save", Request("device", user)).Child("game").Int("gold");

    Map Save(int silver) =>
        new(
            Request("device", user)
                .Concat(
                    new SaveSetFields(
                        new(null, silver, 1, 0, 0, 0, 0, 0, 0, 0),
                        null,
                        new Dictionary<string, DeviceUnit>(),
                        new Dictionary<string, SavedItem>(),
                        new Dictionary<string, SavedItem>(),
                        null
                    ).Fields()
                )
        );

    /// <summary>A request whose long body comes slowly, but not so slowly that the server gives up on it.</summary>
    SlowUpload Hold(int length = 1_000_000) => new(api.Server.Address, length);

    sealed class SlowUpload : IDisposable
    {
        readonly TcpClient client;
        readonly CancellationTokenSource stop = new();

        /// <param name="length">The body's declared length; a small one comes a hundred bytes at a time.</param>
        public SlowUpload(Uri server, int length = 1_000_000)
        {
            client = new(server.Host, server.Port);
            var stream = client.GetStream();
            stream.Write(
                Encoding.ASCII.GetBytes(
                    $"POST /index.php/get_news HTTP/1.1\r\nHost: x\r\nContent-Length: {length}\r\n\r\n"
                )
            );
            var piece = new byte[length < 100_000 ? 100 : 1000];
            _ = Task.Run(async () =>
            {
                while (!stop.IsCancellationRequested)
                {
                    await stream.WriteAsync(piece, stop.Token);
                    await Task.Delay(50, stop.Token);
                }
            });
        }

        /// <summary>The server has replied or closed the connection: it has turned the request away.</summary>
        public bool IsAnswered => client.Client.Poll(0, SelectMode.SelectRead);

        public void Dispose()
        {
            stop.Cancel();
            client.Dispose();
        }
    }

    /// <summary>The reply's map, from a whole HTTP answer.</summary>
    static MasterRecord Answer(string http)
    {
        var body = Encoding.Latin1.GetBytes(http[(http.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4)..]);
        return new("reply", (Map)new BoxingPacker().Unpack(body)!);
    }
}
