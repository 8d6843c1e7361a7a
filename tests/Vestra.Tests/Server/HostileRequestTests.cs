/*
 * Sends packed maps and raw HTTP to a local server, and judges it by its replies and by what it
 * has stored. The constructor starts a server on an empty folder and opens one account, number 1
 * of "device", which Request and Save build on. Most tests post a request and then read the
 * account back through Silver, Points or StoredRecords, since a refusal must also leave the stored
 * data alone. Time stands still unless a test moves the clock, so waits cost nothing and come out
 * exact.
 */
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Vestra.Server;
using Map = System.Collections.Generic.Dictionary<string, object?>;

namespace Vestra.Tests;

/// <summary>Talks to the server directly, to send what the game never would.</summary>
public sealed class HostileRequestTests : IDisposable
{
    readonly TempFolder data = new();
    /// <summary>
    /// Handed to the server as its only clock here; a test that needs time to pass moves Now
    /// itself.
    /// </summary>
    readonly StoppedClock clock = new();
    readonly LocalServer server;
    readonly HttpClient http;

    public HostileRequestTests()
    {
        server = new(
            new()
            {
                DataFolder = data.Path,
                ContentFolder = BuiltContent.Folder,
                SyncWrites = false,
                Clock = clock,
                // What these sets hold is made up to try the tables' limits, not the books of what play gave.
                TrustsSaves = () => true,
            }
        );
        http = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
        // User 0 asks for a new account. In an empty folder it gets number 1, which the helpers
        // below write out as a constant, so no other account may be opened before this one.
        Assert.Equal("1", Post("/get_status_self", Request("device", "0")).Child("user").Text("user_id"));
    }

    public void Dispose()
    {
        // The order matters: the server keeps its database in the data folder, so it is stopped
        // before the folder is deleted.
        http.Dispose();
        server.Dispose();
        data.Dispose();
    }

    [Fact]
    public void BrokenBytesGetAnErrorReplyAndChangeNothing()
    {
        // This save would set the silver to 5, so a damaged copy that was stored even in part
        // could show against the starting 1000.
        var valid = new BoxingPacker().Pack(Save(silver: 5));
        // The fixed seed gives the same mixed bodies on each run, so a failure can be repeated.
        var random = new Random(1);
        // First comes each cut of the valid body, from empty to one byte short, then 300 mixes of
        // its own bytes with lengths 0 to 299, then bodies written by hand. Each must get a reply
        // that can be unpacked and whose error status is 2; a dropped connection or an HTTP error
        // would throw in PostBytes.
        byte[][] bodies =
        [
            .. Enumerable.Range(0, valid.Length).Select(length => valid[..length]),
            .. Enumerable.Range(0, 300).Select(length => random.GetItems<byte>([.. valid], length)),
            [0xdf, 0x7f, 0xff, 0xff, 0xff],
            [0xdd, 0xff, 0xff, 0xff, 0xff],
            [0x81, 0xdb, 0x7f, 0xff, 0xff, 0xff],
            [0x81, 0xa1, 0x61, 0xcf, .. Enumerable.Repeat<byte>(0xff, 8)],
            [.. Enumerable.Repeat<byte>(0x91, 100_000)],
        ];
        Assert.All(bodies, body => Assert.Equal(2, ErrorStatus(Post("/exec_save", body))));
        Assert.Equal(1000, Silver());

        // The undamaged bytes are taken, which shows that the refusals above came from the damage
        // and not from the save itself.
        Assert.Equal(1, ErrorStatus(Post("/exec_save", valid)));
        Assert.Equal(5, Silver());
    }

    [Fact]
    public void ARequestThatFailsHalfWayIsUndoneWhole()
    {
        // Each request has one bad part: a held item in slot 9, a text where the storage list
        // belongs, and a negative silver. The first two also carry a good silver of 5, which would
        // be read back if the server kept the parts before the bad one.
        Map[] requests =
        [
            Save(silver: 5, held: new(1, _slot: 9, 1, 1, 1)),
            new(Save(silver: 5)) { ["box_item"] = "none" },
            Save(silver: -1),
        ];
        Assert.All(requests, request => Assert.Equal(2, ErrorStatus(Post("/exec_save", request))));
        Assert.Equal(2, ErrorStatus(Post("/no_such_path", Save(silver: 5))));
        Assert.Equal(1000, Silver());
    }

    [Fact]
    public void SaveSetsBehindTheStoredOneOrBeyondTheTablesAreRefusedWhole()
    {
        const int Weapon = 1;
        const int Tonic = 1;
        (string Case, Map Request, bool IsStored)[] cases =
        [
            ("the first numbered set", Save(silver: 11, order: 5), true),
            ("a late copy of an older set", Save(silver: 12, order: 4), false),
            ("another set under the stored number", Save(silver: 13, order: 5), false),
            ("a set without a number, from an older device", Save(silver: 14), true),
            ("the next set", Save(silver: 15, order: 6), true),
            ("a unit at level 9999", Save(silver: 16, order: 7, unit: Unit(level: 9999)), false),
            ("a unit past its class's cap", Save(silver: 17, order: 8, unit: Unit(level: 21)), false),
            ("a unit at level 0", Save(silver: 18, order: 9, unit: Unit(level: 0)), false),
            ("a unit that the tables do not hold", Save(silver: 19, order: 10, unit: Unit(unitId: 9999)), false),
            ("a tonic count of -5", Save(silver: 20, order: 11, item: Item(2, Tonic, -5)), false),
            ("a tonic with more uses than it has", Save(silver: 21, order: 12, item: Item(2, Tonic, 4)), false),
            ("a sword with a thousand uses", Save(silver: 22, order: 13, item: Item(Weapon, 1, 1000)), false),
            ("a weapon that the tables do not hold", Save(silver: 23, order: 14, item: Item(Weapon, 9999, 1)), false),
            ("silver as an item", Save(silver: 24, order: 15, item: Item(3, 0, 500)), false),
            ("2^31-1 tickets", Save(silver: 25, order: 16, tickets: int.MaxValue), false),
            (
                "a fit unit and a used tonic",
                Save(silver: 26, order: 17, unit: Unit(level: 20), item: Item(2, Tonic, 2)),
                true
            ),
        ];
        // The silver of the last stored set; it moves on after each case, so a case is compared
        // with the state just before it and not with the first 1000.
        var stored = Silver();
        var seen = new List<(string, bool)>();
        foreach (var (name, request, _) in cases)
        {
            // The reply is left unread on purpose: only the silver read back tells whether the set
            // was stored.
            Post("/exec_save", request);
            seen.Add((name, Silver() != stored));
            stored = Silver();
        }
        // Names and outcomes are compared as one list, so a failure names the case that went
        // wrong.
        Assert.Equal(cases.Select(each => (each.Case, each.IsStored)), seen);
    }

    [Fact]
    public void ARefusalStoresNothingNotEvenTheActionPointsBroughtUpToItsTime()
    {
        // All records are compared as text, so a changed time or point count in any of them fails
        // the test, even one that no reply would show.
        var before = StoredRecords();
        // Seven minutes go by so that there is something to bring up to date; with the clock
        // standing still, a stray write could leave the same text and pass unseen.
        clock.Now += TimeSpan.FromMinutes(7);
        var locked = ApiClient.With(Request("device", "1"), new ExecQuestBegin(1, 104, "1"));
        Assert.Equal(2, Post("/exec_quest/begin", locked).Child("result").Int("status"));
        Assert.Equal(before, StoredRecords());
    }

    [Fact]
    public void ARewardVideoPaysOnlyAfterItsLengthOneAtATimeAndItsRecordIsPruned()
    {
        const int Watched = 1;
        var points = Points();
        var paid = new List<(string, int)>();
        // Ends a view and notes how far the action points rose since the last note, then takes the
        // new count as the base for the next call.
        void End(string name, string token, int result = Watched)
        {
            var end = ApiClient.With(Request("device", "1"), new ExecAdmovieEnd(token, result));
            Post("/exec_admovie/end", end);
            paid.Add((name, Points() - points));
            points = Points();
        }

        // Start and end fall on the same instant each time, as Start runs before End and the clock
        // moves only between rounds. None of the fifty may pay.
        for (var i = 0; i < 50; i++)
        {
            clock.Now += TimeSpan.FromSeconds(1);
            End("a start and an instant end", Start());
        }
        clock.Now += TimeSpan.FromSeconds(1);
        // Both views start at the same instant and are six seconds old when they end. Only one of
        // them pays its 10 points, since two videos cannot be watched in the same six seconds.
        var first = Start();
        var second = Start();
        clock.Now += TimeSpan.FromSeconds(6);
        End("a video that has played", first);
        End("its end again, whose reply was lost", first);
        End("a video that played beside it", second);
        // Here each view starts after the one before has ended, so all eight are paid.
        for (var i = 0; i < 8; i++)
        {
            var token = Start();
            clock.Now += TimeSpan.FromSeconds(6);
            End("one more after the other", token);
        }
        Assert.Equal(
            [
                .. Enumerable.Repeat(("a start and an instant end", 0), 50),
                ("a video that has played", 10),
                ("its end again, whose reply was lost", 0),
                ("a video that played beside it", 0),
                .. Enumerable.Repeat(("one more after the other", 10), 8),
            ],
            paid
        );
        // Splitting on the mark gives one piece more than there are marks, so the length less one
        // counts the ended views. Nine views have been paid by now, so at most five left means
        // that older ones were dropped.
        var views = StoredRecords().Single(record => record.Item1 == "VideoViews").Item2;
        Assert.InRange(views.Split("\"Ended\":true").Length - 1, 1, 5);
    }

    [Fact]
    public void ARewardVideoPaysNoSoonerThanTheLengthThatTheServerSOwnTableGivesIt()
    {
        // The video's length is raised to 30 seconds in a copy of the content. That calls for a
        // server of its own, so this test uses an ApiClient and leaves the class's server alone.
        using var content = ServedContentCopy.Changing("video_lengths", videos => videos["1"]!["seconds"] = "30");
        using var folder = new TempFolder();
        using var api = new ApiClient(folder.Path, options => options with { ContentFolder = content.Path });
        var user = api.NewAccount("device", "アンナ");
        // Hides the class's Points, which would ask the other server.
        int Points() => api.Post("/get_save", ApiClient.Request("device", user)).Child("stamina").Int("param_num");
        var start = api.Clock.Now;
        var token = Token(
            api.Post("/exec_admovie/start", ApiClient.With(ApiClient.Request("device", user), new ExecAdmovieStart(1)))
        );

        // The ends of one view, each a while after its start; a refused end leaves the view open.
        (string Case, int Seconds, int Status, int Paid)[] cases =
        [
            ("at the six seconds of the practice network's video", 6, 2, 0),
            ("a second short of the table's thirty", 29, 2, 0),
            ("at the table's thirty", 30, 1, 10),
            ("again, as after a lost reply", 31, 1, 0),
        ];
        var ends = new List<(string, int, int)>();
        foreach (var (name, seconds, _, _) in cases)
        {
            // Set from the start and not added to the last case, so the seconds in the table are
            // ages of the view: 6, 29, 30 and 31.
            api.Clock.Now = start + TimeSpan.FromSeconds(seconds);
            // Read after the clock has moved, so points that come back with time are not taken for
            // the video's pay.
            var before = Points();
            var end = ApiClient.With(ApiClient.Request("device", user), new ExecAdmovieEnd(token, 1));
            var status = api.Post("/exec_admovie/end", end).Child("result").Int("status");
            ends.Add((name, status, Points() - before));
        }
        Assert.Equal(cases.Select(each => (each.Case, each.Status, each.Paid)), ends);
    }

    [Fact]
    public void AUserIdWorksOnlyFromItsOwnDevice()
    {
        // Opens an account for a second device, whose name holds a quote and SQL text and must be
        // kept as plain data.
        Post("/get_status_self", Request("thief'; DROP TABLE accounts; --", "0"));
        // The second device's user section replaces the one that Save wrote, so account 1's number
        // arrives under a device that does not own it. That gives status 6, not the 2 of a
        // malformed request.
        var forged = new Map(Save(silver: 5)) { ["user"] = Request("thief'; DROP TABLE accounts; --", "1")["user"] };
        Assert.Equal(6, ErrorStatus(Post("/exec_save", forged)));
        Assert.Equal(1000, Silver());
    }

    /// <summary>An earlier server kept every number of a save set's rows as a text; such a set still reads whole.</summary>
    [Fact]
    public void ASaveSetStoredWithItsNumbersAsTextsReadsAsItWas()
    {
        Assert.Equal(1, ErrorStatus(Post("/exec_save", Save(silver: 5, unit: Unit(level: 7), item: Item(2, 1, 2)))));
        // The reply before the stored text is changed, kept to compare with the one after.
        var sent = Post("/get_save", Request("device", "1"));
        using (
            var connection = new SqliteConnection($"Data Source={Path.Combine(data.Path, "server.db")};Pooling=False")
        )
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT json FROM records WHERE kind = 'SaveSet'";
            var stored = (string)command.ExecuteScalar()!;
            // Puts quotes around whole numbers whose key starts with an underscore, so "_level":7
            // becomes "_level":"7"; other keys keep their numbers.
            var earlier = Regex.Replace(stored, "\"(_\\w+)\":(-?\\d+)", "\"$1\":\"$2\"");
            // Guards the test itself: if the pattern matched nothing, the rest would pass without
            // trying the earlier form.
            Assert.NotEqual(stored, earlier);
            command.CommandText = "UPDATE records SET json = $json WHERE kind = 'SaveSet'";
            command.Parameters.AddWithValue("$json", earlier);
            // Exactly one row may change, since the same text would otherwise be written over
            // several accounts' sets.
            Assert.Equal(1, command.ExecuteNonQuery());
        }

        var read = Post("/get_save", Request("device", "1"));
        Assert.Equal(1, ErrorStatus(read));
        Assert.Equal(
            [sent.Child("unit").Child("_0").Fields, sent.Child("box_item").Child("_0").Fields],
            [read.Child("unit").Child("_0").Fields, read.Child("box_item").Child("_0").Fields]
        );
        Assert.Equal("7", read.Child("unit").Child("_0").Text("_level"));
    }

    [Fact]
    public void IntegerKeysAreAccepted()
    {
        // An otherwise good save with one more field, a map keyed by numbers instead of texts; it
        // must not make the server refuse the whole request.
        var request = new Map(Save(silver: 5))
        {
            ["list"] = new Dictionary<int, object> { [0] = 1, [300] = 2 },
        };
        Assert.Equal(1, ErrorStatus(Post("/exec_save", request)));
    }

    [Fact]
    public void AnOversizedBodyIsAnsweredWithoutBeingRead()
    {
        // Only the header claims two billion bytes; no body follows. A server that waited for it
        // would keep Raw from returning, so getting the error text at all shows that it answered
        // from the header.
        Assert.Contains("エラー", Raw("POST /index.php/exec_save", "Content-Length: 2000000000\r\n"));
        Assert.Equal(1000, Silver());
    }

    [Fact]
    public void OnlyAFitNameIsStored()
    {
        // Zero-width space and joiner, a right-to-left override, a byte order mark, a line separator, a private letter.
        string[] unshown = ["ア\u200Bン", "ア\u200Dン", "アン\u202Eナ", "\uFEFFアン", "ア\u2028ン", "ア\uE000ン"];
        string[] names =
        [
            "ア",
            "アンナ",
            "  ",
            "ア\nン",
            "とても長すぎる名前の旅人さん",
            .. unshown,
            "ｱﾝﾅ゛",
            "アンナ",
        ];
        // The statuses stand in the order of the names, and the names are sent in that order as
        // the list is compared. One letter, blanks, a line break, a name too long and the unshown
        // characters give 2; the half-width name is taken.
        Assert.Equal(
            [2, 1, 2, 2, 2, .. unshown.Select(_ => 2), 1, 1],
            names.Select(name =>
                Post("/exec_check_word", ApiClient.With(Request("device", "1"), new ExecCheckWord(1, name)))
                    .Child("result")
                    .Int("status")
            )
        );
        // The name sent last is the one kept, over the half-width name stored just before it.
        Assert.Equal("アンナ", Post("/get_save", Request("device", "1")).Child("game").Text("nickname"));
    }

    [Fact]
    public void EveryReplyHoldsOnlyTextsAndKeysItsListsFromZero()
    {
        Post("/exec_save", Save(silver: 5));
        // The flag asks for the general parameters too, which the checks at the end need in the
        // first reply.
        var asked = new Map(Request("device", "1")) { ["get_general_param_flg"] = 1 };
        (string Path, Map Request)[] calls =
        [
            ("/get_status_self", asked),
            ("/get_save", Request("device", "1")),
            ("/get_master01", Request("device", "1")),
            ("/get_master02", Request("device", "1")),
            ("/get_resource2", Request("device", "1")),
            ("/get_inherit", Request("device", "1")),
            ("/exec_check_word", ApiClient.With(Request("device", "1"), new ExecCheckWord(1, "ア"))),
            ("/exec_save", new(Save(silver: 5)) { ["game"] = "broken" }),
            ("/get_save", Request("stranger", "1")),
        ];
        var replies = calls
            .Select(call => (Map)new BoxingPacker().Unpack(PostBytes(call.Path, call.Request))!)
            .ToList();
        Assert.All(replies, reply => Assert.Empty(NotTexts(reply, "")));
        // A name that is too short is no failure of the request: reply 6 has 1 under "error" and
        // its 2 under "result". The broken save gives 2, and a stranger using account 1 gives 6.
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 2, 6], replies.Select(reply => Status(reply, "error")));
        Assert.Equal(2, Status(replies[6], "result"));
        Assert.Equal(Keys(((Map)replies[1]["unit"]!).Count), ((Map)replies[1]["unit"]!).Keys);
        Assert.Equal(Keys(((Map)replies[4]["assetbundles"]!).Count), ((Map)replies[4]["assetbundles"]!).Keys);
        // This account has never sent general parameters, so all 26 come back as the text "-1".
        Assert.Equal(26, ((Map)replies[0]["general_param"]!).Count);
        Assert.All(((Map)replies[0]["general_param"]!).Values, value => Assert.Equal("-1", value));

        // Walks the nested maps and gives the path of each value that is neither a text nor a map,
        // so a failure shows where it sits; a null at user/name would read "/user/name is nil".
        static IEnumerable<string> NotTexts(object? value, string at) =>
            value switch
            {
                string => [],
                Map map => map.SelectMany(entry => NotTexts(entry.Value, $"{at}/{entry.Key}")),
                _ => [$"{at} is {value?.GetType().Name ?? "nil"}"],
            };

        static int Status(Map reply, string section) => int.Parse((string)((Map)reply[section]!)["status"]!);

        // The keys a list of this size must have, in order: 3 gives _0, _1 and _2.
        static string[] Keys(int count) => [.. Enumerable.Range(0, count).Select(i => $"_{i}")];
    }

    /// <summary>
    /// Plain, escaped and backslashed steps upwards, a doubled slash and a bare folder must all
    /// give 404. The first row shows that a page in the folder is served, even with a query behind
    /// it. Raw is used so that the paths arrive as written.
    /// </summary>
    [Theory]
    [InlineData("/WebView/News/forest.html?now=1", 200)]
    [InlineData("/WebView/../tables/news.json", 404)]
    [InlineData("/WebView/%2e%2e/tables/news.json", 404)]
    [InlineData("/WebView/..%2ftables%2fnews.json", 404)]
    [InlineData("/WebView/..\\tables\\news.json", 404)]
    [InlineData("/WebView//etc/passwd", 404)]
    [InlineData("/AssetBundles2/Android/../../../../../../etc/passwd", 404)]
    [InlineData("/WebView/News", 404)]
    public void NoPathLeavesTheServedFolders(string path, int status) =>
        Assert.StartsWith($"HTTP/1.1 {status}", Raw("GET " + path));

    static Map Request(string device, string user) =>
        new()
        {
            ["user"] = new Map
            {
                ["term_id"] = device,
                ["user_id"] = user,
                ["ver_app"] = Device.AppVersion,
            },
            ["get_general_param_flg"] = 0,
        };

    /// <summary>
    /// A whole save set for account 1 with only the named parts changed. Without an order it goes
    /// out unnumbered, and a unit or item left out gives an empty list, so each save replaces what
    /// an earlier one held.
    /// </summary>
    static Map Save(
        int silver,
        int? order = null,
        int tickets = 0,
        DeviceUnit? unit = null,
        SavedItem? item = null,
        SavedItem? held = null
    ) =>
        new(
            Request("device", "1")
                .Concat(
                    new SaveSetFields(
                        new(null, silver, 1, 0, 0, 0, 0, unit_index_counter: 1, 0, tickets),
                        null,
                        List(unit),
                        List(held),
                        List(item),
                        order
                    ).Fields()
                )
        );

    /// <summary>
    /// A list travels as a map keyed by position, so a single entry goes under "0".
    /// </summary>
    static Dictionary<string, T> List<T>(T? entry)
        where T : ApiEntry => entry == null ? [] : new() { ["0"] = entry };

    /// <summary>The first companion, whose class rises no higher than level 20.</summary>
    static DeviceUnit Unit(int level = 5, int unitId = 0) =>
        new(1, 0, 0, unitId, 1000, level, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, null, 0, 0);

    static SavedItem Item(int type, int id, int number) => new(1, 0, type, id, number);

    /// <summary>
    /// The status of the request as a whole; a rule's own answer, such as a refused name or quest,
    /// stands under "result" instead.
    /// </summary>
    static int ErrorStatus(MasterRecord reply) => reply.Child("error").Int("status");

    /// <summary>
    /// Asks the server anew on each call, so it gives the stored silver and not what a test last
    /// sent.
    /// </summary>
    int Silver() => Post("/get_save", Request("device", "1")).Child("game").Int("gold");

    MasterRecord Post(string path, Map request) => Post(path, new BoxingPacker().Pack(request));

    MasterRecord Post(string path, byte[] body) => new("reply", (Map)new BoxingPacker().Unpack(PostBytes(path, body))!);

    byte[] PostBytes(string path, Map request) => PostBytes(path, new BoxingPacker().Pack(request));

    /// <summary>
    /// Refusals also come with a success code and are told apart by the body, so any other code
    /// throws here and fails the test.
    /// </summary>
    byte[] PostBytes(string path, byte[] body)
    {
        using var response = http.Send(
            new(HttpMethod.Post, "index.php" + path) { Content = new ByteArrayContent(body) }
        );
        using var bytes = new MemoryStream();
        response.EnsureSuccessStatusCode().Content.ReadAsStream().CopyTo(bytes);
        return bytes.ToArray();
    }

    string Start() =>
        Token(Post("/exec_admovie/start", ApiClient.With(Request("device", "1"), new ExecAdmovieStart(1))));

    static string Token(MasterRecord reply) => ApiReply.In<AdMovieSection>(reply.Fields)!.token_id!;

    int Points() => Post("/get_save", Request("device", "1")).Child("stamina").Int("param_num");

    /// <summary>
    /// Reads the server's database past the server, through a connection of its own. The fixed
    /// order of the rows lets two readings be compared entry by entry.
    /// </summary>
    List<(string, string)> StoredRecords()
    {
        using var connection = new SqliteConnection(
            $"Data Source={Path.Combine(data.Path, "server.db")};Pooling=False"
        );
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT kind, json FROM records ORDER BY owner, kind";
        using var rows = command.ExecuteReader();
        var records = new List<(string, string)>();
        while (rows.Read())
            records.Add((rows.GetString(0), rows.GetString(1)));
        return records;
    }

    sealed class StoppedClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 5, 1, 9, 0, 0, TimeSpan.Zero);

        /// <summary>
        /// UTC keeps local times the same whatever zone the tests run in.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }

    /// <summary>An HTTP client would tidy the path before sending it.</summary>
    string Raw(string requestLine, string headers = "")
    {
        using var client = new TcpClient(server.Address.Host, server.Address.Port);
        // The server must close the connection after its answer, as ReadToEnd below returns only
        // at the end of the stream. Each extra header has to bring its own line end, because the
        // blank line that closes the head follows directly.
        client
            .GetStream()
            .Write(Encoding.ASCII.GetBytes($"{requestLine} HTTP/1.1\r\nHost: x\r\nConnection: close\r\n{headers}\r\n"));
        using var reader = new StreamReader(client.GetStream());
        return reader.ReadToEnd();
    }
}
