/*
 * Checks the exchange between the ad managers and the ad server: what a request holds byte by
 * byte, which replies are taken, and how a fetch ends when the server fails or stays silent. Some
 * tests use the host's own local server, while others put a RecordingServer in as the HTTP handler
 * to keep the request bodies and to answer with bytes built by Pack. A fetch starts with
 * GetAdNetwork and is awaited through isInitialized, which tells that it has ended and not that it
 * succeeded.
 */
using System.Collections.Concurrent;
using System.Net;
using Tovanel.Ad;

namespace Vestra.Tests;

public class AdServerProtocolTests
{
    [Fact]
    public void TheDefaultManagerGetsEveryKindOfNetworkFromTheLocalServer()
    {
        using var host = GameHost.Blank();
        AdConfig.Init("vestra2", Device.AppVersion);
        var manager = AdManager.instance;

        manager.GetAdNetwork();
        host.WaitUntil(() => manager.isInitialized, "the network list");

        Assert.Equal(
            [AdNetwork.Id.AdMob, AdNetwork.Id.Nend, AdNetwork.Id.iMobile, AdNetwork.Id.AdMobMediation],
            manager.adNetworks.Select(network => network.id)
        );
        // Priorities stand in the same order as the ids above, highest first, so AdMob has 40 and
        // Nend, at index 1 below, has 30.
        Assert.Equal([40, 30, 20, 10], manager.adNetworks.Select(network => network.priority));
        Assert.Equal(["sim-nend-banner-key", 31001], manager.adNetworks[1].parameter!);
        Assert.Equal(30, manager.reloadTime);
        Assert.Equal(
            [AdNetworkMovie.Id.EngineAds, AdNetworkMovie.Id.AppLovin, AdNetworkMovie.Id.Maio, AdNetworkMovie.Id.Nend],
            manager.movies.Select(movie => movie.id)
        );
        Assert.Equal(5, manager.interstitials.Count);
        Assert.Equal("sim-admob-mediation-01", Prefs.GetString(AdManager.KEY_LAST_MEDIATION));
        Assert.NotNull(manager.adNetworkCurrent);
    }

    [Fact]
    public void HouseAdsNameBundlesAndPagesOfTheConfiguredServer()
    {
        using var host = GameHost.Blank();
        var manager = AdManager.GetInstance("tovanel");

        manager.GetAdNetwork();
        host.WaitUntil(() => manager.isInitialized, "the house ads");

        var house = Assert.Single(manager.adNetworks);
        Assert.Equal(AdNetwork.Id.Tovanel, house.id);
        // A house network carries one parameter, the whole list of its ads, where Nend above
        // carries a key and a number.
        var ads = Assert.IsType<List<AdPluginTovanel.AdInfo>>(Assert.Single(house.parameter!));
        Assert.Equal(3, ads.Count);
        Assert.All(ads, ad => Assert.StartsWith(Device.ServerUrl + "AssetBundles2/Android/HouseAds/", ad.bannerUrl));
        Assert.Equal(Device.ServerUrl + "WebView/Title/index.html", ads[0].clickUrl);
        Assert.Equal([50, 30, 20], ads.Select(ad => ad.priority));
        Assert.Empty(manager.movies);
    }

    [Fact]
    public void RequestsCarryTextsAsRawAndNumbersInSignedFormsOnly()
    {
        var server = new RecordingServer();
        using var host = GameHost.Blank(
            new() { Configure = options => options with { Http = server, ScreenWidth = 720, ScreenHeight = 1280 } }
        );
        var manager = AdManager.instance;

        manager.GetAdNetwork();
        // The recording server has no reply set and answers 404, yet isInitialized still turns
        // true; the failure shows only in the empty network list at the end.
        host.WaitUntil(() => manager.isInitialized, "the failed fetch");

        var body = Assert.Single(server.Bodies);
        // "app_code" before Init is nil; the width 720 is int16; the default ad type is the empty raw.
        Assert.Contains(Hex("a8 61 70 70 5f 63 6f 64 65 c0"), Convert.ToHexString(body));
        // The width takes the last two bytes, high byte first: 0x02 * 256 + 0xd0 = 512 + 208 =
        // 720.
        Assert.Contains(Hex("ac 73 63 72 65 65 6e 5f 77 69 64 74 68 d1 02 d0"), Convert.ToHexString(body));
        Assert.Contains(Hex("a7 61 64 5f 74 79 70 65 a0"), Convert.ToHexString(body));
        // In MessagePack 0xd9 opens the newer str 8 form, which a raw-only reader does not know.
        // The check goes byte by byte because in joined hex a D9 could also come from the halves
        // of two neighbours, as in 0D 91.
        Assert.DoesNotContain("D9", Pairs(body));
        Assert.Empty(manager.adNetworks);
    }

    /// <summary>
    /// A priority given as a number, a missing or null priority for a known network, and a boolean
    /// in an unused field each fail the reply. A bad priority under the code "other" does not, nor
    /// does a null reload time. The send mode is set before the networks are judged, so "2" and "7"
    /// stay even though their replies are refused.
    /// </summary>
    public static TheoryData<string, bool, int> Replies =>
        new()
        {
            // reply, whether it is taken, the send mode it leaves
            { "{}", true, 0 },
            { """{"adnetwork":[{"ad_code":"nend","priority":3}]}""", false, 0 },
            { """{"result_send_mode":"2","adnetwork":[{"ad_code":"nend"}]}""", false, 2 },
            { """{"unused":true}""", false, 0 },
            { """{"adnetwork":[{"ad_code":"other","priority":"x"}],"reload_time":null}""", true, 0 },
            {
                """{"result_send_mode":"7","adnetwork":[{"ad_code":"admob","priority":null,"banner_ad_unit_id":"a"}]}""",
                false,
                7
            },
        };

    [Theory]
    [MemberData(nameof(Replies))]
    public void RepliesOfAnotherKindThanTextFailWhole(string json, bool taken, int sendMode)
    {
        var server = new RecordingServer { Reply = Pack(System.Text.Json.JsonDocument.Parse(json).RootElement) };
        using var host = GameHost.Blank(new() { Configure = options => options with { Http = server } });
        host.ToleratesFaults = true;
        var connector = AdResult.instance.Node.Add(new ConnectorGetAdNetwork());

        var task = connector.StartTask(connector.Connect(""));
        host.WaitUntil(() => task.IsDone, "the reply");

        Assert.Equal(taken, connector.success);
        Assert.Equal(sendMode, (int)AdResult.instance.resultSendMode);
        // Holds for the taken replies too: "{}" names no network, and the entry with the code
        // "other" is passed over.
        Assert.Empty(connector.adInfos);
        Assert.Equal(0, connector.reloadTime);
    }

    [Fact]
    public void InADebugBuildABrokenReplyIsLoggedAsAnErrorAndTheFetchStillEnds()
    {
        // The entry has no priority, which is enough to make the whole reply fail.
        var broken = Pack(System.Text.Json.JsonDocument.Parse("""{"adnetwork":[{"ad_code":"nend"}]}""").RootElement);
        var server = new RecordingServer { Reply = broken };
        using var host = GameHost.Blank(new() { Debug = true, Configure = options => options with { Http = server } });
        host.ToleratesFaults = true;
        var manager = AdManager.instance;

        manager.GetAdNetwork();
        host.WaitUntil(() => manager.isInitialized, "the failed fetch");
        manager.GetAdNetwork();
        // The first fetch has already set isInitialized, so the second is awaited by the count of
        // requests received and by the end of the connection.
        host.WaitUntil(() => server.Bodies.Count == 2 && !manager.connecting, "a second fetch");

        // One exception for each of the two fetches; a failed first fetch neither blocks the
        // second nor silences its log entry.
        Assert.Equal(2, host.Logged.Count(entry => entry.Kind == LogKind.Exception));
    }

    [Fact]
    public void ARequestThatGetsNoAnswerFailsAfterItsTimeLimit()
    {
        using var host = GameHost.Blank();
        host.Server.LosesReplies = true;
        var manager = AdManager.instance;

        manager.GetAdNetwork();
        // The two waits straddle the limit: still unfinished one second before it, finished one
        // second after it.
        host.Wait(Connector.TIME_OUT - 1);
        Assert.False(manager.isInitialized);
        host.Wait(2);

        Assert.True(manager.isInitialized);
        Assert.Empty(manager.adNetworks);
    }

    /// <summary>
    /// Brings the spaced bytes into the form of Convert.ToHexString, upper case without separators,
    /// so that Contains can compare them.
    /// </summary>
    static string Hex(string spaced) => spaced.Replace(" ", "").ToUpperInvariant();

    static IEnumerable<string> Pairs(byte[] bytes) => bytes.Select(value => value.ToString("X2"));

    /// <summary>Nulls become nil, booleans and numbers keep their own kinds: what a faulty server might send.</summary>
    static byte[] Pack(System.Text.Json.JsonElement json) => new BoxingPacker().Pack(Value(json));

    /// <summary>
    /// Recurses through objects and arrays, and JSON null falls to the last arm. Numbers must be
    /// whole and fit 32 bits, since GetInt32 throws on others such as 1.5, and a field name given
    /// twice in one object makes ToDictionary throw.
    /// </summary>
    static object? Value(System.Text.Json.JsonElement json) =>
        json.ValueKind switch
        {
            System.Text.Json.JsonValueKind.Object => json.EnumerateObject()
                .ToDictionary(field => field.Name, field => Value(field.Value)),
            System.Text.Json.JsonValueKind.Array => json.EnumerateArray().Select(Value).ToList(),
            System.Text.Json.JsonValueKind.String => json.GetString(),
            System.Text.Json.JsonValueKind.Number => json.GetInt32(),
            System.Text.Json.JsonValueKind.True => true,
            System.Text.Json.JsonValueKind.False => false,
            _ => null,
        };

    /// <summary>Keeps each body, and answers with a set reply, or with 404 when there is none.</summary>
    sealed class RecordingServer : HttpMessageHandler
    {
        public byte[]? Reply { get; init; }

        /// <summary>
        /// A concurrent queue, because the handler may add a body on another thread while a test is
        /// polling the count.
        /// </summary>
        public ConcurrentQueue<byte[]> Bodies { get; } = [];

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellationToken
        )
        {
            // The body is stored before any answer is returned, so a fetch that has ended on an
            // answer has its request in the queue.
            Bodies.Enqueue(await request.Content!.ReadAsByteArrayAsync(cancellationToken));
            // A response made without a status is 200 OK, so a set reply arrives as a success
            // whatever its bytes hold.
            return Reply == null ? new(HttpStatusCode.NotFound) : new() { Content = new ByteArrayContent(Reply) };
        }
    }
}
