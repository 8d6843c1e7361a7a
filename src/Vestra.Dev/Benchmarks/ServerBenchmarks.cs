using System.Diagnostics;
using System.Text;
using Microsoft.Data.Sqlite;
using Vestra.Server;
using Map = System.Collections.Generic.Dictionary<string, object?>;

namespace Vestra.Dev;

/// <summary>What one player's requests cost the local server as the number of accounts beside theirs grows.</summary>
static class ServerBenchmarks
{
    static readonly int[] AccountCounts = [1, 10_000, 50_000];

    const int Samples = 25;
    const int WarmUps = 5;

    /// <summary>The server's own limit of requests in flight, here for all of them from one address.</summary>
    const int RequestsAtOnce = 64;
    const string FirstDevice = "bench-1";

    /// <summary>The "status" of a transfer that has found the account.</summary>
    const int Found = 1;

    /// <summary>
    /// Fills a database with copies of one account that has cleared every stage, each with its own device, name, code and
    /// best turns, then times a status request, a transfer with a wrong code and one with the right code. The server's
    /// start is timed too: it brings the file, marked as one of the first version, up to date.
    /// </summary>
    [Benchmark("server")]
    internal static IEnumerable<(string, double)> Accounts()
    {
        foreach (var count in AccountCounts)
        {
            using var data = new TempFolder();
            Seed(data.Path, count);
            var clock = Stopwatch.StartNew();
            using var server = new BenchServer(data.Path);
            yield return ($"server_start_ms_{count}", clock.Elapsed.TotalMilliseconds);

            yield return (
                $"status_ms_{count}",
                Median(_ => server.Post("/get_status_self", Request(FirstDevice, "1")))
            );
            yield return (
                $"transfer_miss_ms_{count}",
                Median(i => server.Post(Request($"miss-{i}", "0"), new ExecInherit(1, "ZZZZZZZZZZZZ", "アンナ")))
            );
            var devices = new Dictionary<int, string>();
            yield return (
                $"transfer_ms_{count}",
                Median(i => MoveAway(server, devices, (i + WarmUps + 1) % count + 1, i))
            );
        }
    }

    /// <summary>
    /// Times a player's status request while eight senders post 1 MB bodies of tiny maps without pause, and takes the peak
    /// of resident memory while 200 senders post 1 MB bodies at once, and while 200 post the bodies that cost the most once
    /// decoded. The server shares this process.
    /// </summary>
    [Benchmark("server")]
    internal static IEnumerable<(string, double)> Hostile()
    {
        using var data = new TempFolder();
        Seed(data.Path, 1);
        using var server = new BenchServer(data.Path);
        var status = () => Median(_ => server.Post("/get_status_self", Request(FirstDevice, "1")));
        yield return ("status_ms_alone", status());

        var tinyMaps = TinyMaps(1 << 20);
        using (var stop = new CancellationTokenSource())
        {
            var senders = Enumerable
                .Range(0, 8)
                .Select(_ => Task.Run(() => SendUntil(server.Address, tinyMaps, stop.Token)))
                .ToArray();
            yield return ("status_ms_beside_8_senders_of_tiny_maps", status());
            stop.Cancel();
            Task.WaitAll(senders);
        }

        var full = new byte[1 << 20];
        BenchStats.SettledMb();
        var before = BenchStats.ResidentMb();
        BenchStats.ResetPeak();
        using (var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address })
            Task.WaitAll([.. Enumerable.Range(0, 200).Select(_ => SendAsync(http, full))]);
        yield return ("peak_mb_growth_200_uploads_of_1_mb", BenchStats.PeakMb() - before);

        // The body that costs the most to hold once decoded: as many empty maps as the server decodes.
        var mostValues = MostValues();
        BenchStats.SettledMb();
        before = BenchStats.ResidentMb();
        BenchStats.ResetPeak();
        using (var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address })
            Task.WaitAll([.. Enumerable.Range(0, 200).Select(_ => SendAsync(http, mostValues))]);
        yield return ("peak_mb_growth_200_uploads_of_most_values", BenchStats.PeakMb() - before);
    }

    /// <summary>A request whose list holds empty maps up to the number of values that the server decodes.</summary>
    static byte[] MostValues()
    {
        // The server decodes 100,000 keys and values at most.
        var count = 99_990;
        var request = new Map(Request(FirstDevice, "1")) { ["padding"] = null };
        var head = new BoxingPacker().Pack(request);
        // The packed map ends on the nil of "padding": put the list in its place.
        return
        [
            .. head[..^1],
            0xdd,
            (byte)(count >> 24),
            (byte)(count >> 16),
            (byte)(count >> 8),
            (byte)count,
            .. Enumerable.Repeat((byte)0x80, count),
        ];
    }

    /// <summary>A map of as many empty maps as fit, each under a key of its own.</summary>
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

    static void SendUntil(Uri server, byte[] body, CancellationToken stop)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server };
        while (!stop.IsCancellationRequested)
            Send(http, body);
    }

    /// <summary>Each on a connection of its own, as the client opens one for each request that the others hold.</summary>
    static async Task SendAsync(HttpClient http, byte[] body)
    {
        try
        {
            using var response = await http.PostAsync("index.php/exec_save", new ByteArrayContent(body));
            await response.Content.ReadAsByteArrayAsync();
        }
        catch (HttpRequestException)
        {
            // A body that is turned away before it is read can be cut off mid-way.
        }
    }

    /// <summary>Whatever the answer, or none when the server closes the connection early.</summary>
    static void Send(HttpClient http, byte[] body)
    {
        try
        {
            using var response = http.Send(
                new(HttpMethod.Post, "index.php/exec_save") { Content = new ByteArrayContent(body) }
            );
            response.Content.ReadAsByteArrayAsync().Wait();
        }
        catch (Exception error) when (error is HttpRequestException or AggregateException)
        {
            // A body that is turned away before it is read can be cut off mid-way.
        }
    }

    /// <summary>Only the transfer itself is timed, not the requests that read the name and code on the old device.</summary>
    static double MoveAway(BenchServer server, Dictionary<int, string> devices, int account, int attempt)
    {
        var (device, user) = (devices.GetValueOrDefault(account, $"bench-{account}"), $"{account}");
        var code = Answer(server.Post(Request(device, user), new GetInherit(0))).inherit_code!;
        var name = ApiReply.In<GameSection>(server.Post("/get_save", Request(device, user)).Fields)!.nickname;
        devices[account] = $"moved-{account}-{attempt}";
        var clock = Stopwatch.StartNew();
        var reply = server.Post(Request(devices[account], "0"), new ExecInherit(1, code, name));
        var elapsed = clock.Elapsed.TotalMilliseconds;
        if (Answer(reply).status != Found)
            throw new HostFailure($"Account {account} did not move with its name and code.");
        return elapsed;
    }

    static InheritInfoSection Answer(MasterRecord reply) => ApiReply.In<InheritInfoSection>(reply.Fields)!;

    /// <summary>After a few requests that compile the code on their way.</summary>
    static double Median(Func<int, object?> request)
    {
        for (var i = -WarmUps; i < 0; i++)
            request(i);
        var samples = new List<double>();
        for (var i = 0; i < Samples; i++)
        {
            var clock = Stopwatch.StartNew();
            var result = request(i);
            samples.Add(result is double timed ? timed : clock.Elapsed.TotalMilliseconds);
        }
        return BenchStats.Median(samples);
    }

    /// <summary>One account played through the server, then copied in the database file.</summary>
    static void Seed(string folder, int count)
    {
        using (var server = new BenchServer(folder, debugTools: true))
        {
            server.Post("/get_status_self", Request(FirstDevice, "0"));
            server.Post(Request(FirstDevice, "1"), new ExecCheckWord(1, "アンナ"));
            server.Post(Request(FirstDevice, "1"), new ExecDebugTool(2, 0));
            var begun = server.Post(Request(FirstDevice, "1"), new ExecQuestBegin(1, 101, "1"));
            var token = ApiReply.In<QuestInfoSection>(begun.Fields)?.token_id;
            server.Post(Request(FirstDevice, "1"), new ExecQuestFinish(token, "1", null, 0, 12, 0));
        }
        // Each copy gets a name, code and best turns of its own, and the file is marked as one of the first version.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"""
            BEGIN;
            WITH RECURSIVE n(i) AS (SELECT 2 UNION ALL SELECT i + 1 FROM n WHERE i < {count})
                INSERT INTO accounts (id, device) SELECT i, 'bench-' || i FROM n;
            INSERT INTO records (owner, kind, json)
                SELECT a.id, r.kind, CASE r.kind
                    WHEN 'Identity' THEN json_set(r.json, '$.Name', 'P' || a.id, '$.Code', upper(hex(randomblob(6))))
                    WHEN 'QuestProgress' THEN json_set(r.json, '$.Stages."quest_main/101".BestTurns', 8 + a.id % 20)
                    ELSE r.json END
                FROM accounts a, records r WHERE a.id > 1 AND r.owner = 1;
            PRAGMA user_version = 0;
            COMMIT;
            """;
        command.ExecuteNonQuery();
    }

    static Map Request(string device, string user) =>
        new()
        {
            ["user"] = new Map
            {
                ["term_id"] = device,
                ["user_id"] = user,
                ["ver_user"] = "0",
                ["user_os"] = 1,
                ["ver_app"] = Device.AppVersion,
            },
            ["get_general_param_flg"] = 0,
        };

    sealed class BenchServer : IDisposable
    {
        readonly LocalServer server;
        readonly HttpClient http;

        public BenchServer(string folder, bool debugTools = false)
        {
            server = new(
                new()
                {
                    DataFolder = folder,
                    ContentFolder = BuiltContent.Folder,
                    AllowsDebugTools = debugTools,

                    // The misses are timed, not limited, and one address stands for many.
                    MissedTransfersPerHour = int.MaxValue,
                    MissedTransfersPerHourForAnAccount = int.MaxValue,
                    MostRequestsAtOnce = RequestsAtOnce,
                    MostRequestsAtOnceFromAnAddress = RequestsAtOnce,
                }
            );
            server.Ready.Wait();
            http = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
        }

        public Uri Address => server.Address;

        /// <summary>A request of the game's, with the common block.</summary>
        public MasterRecord Post(Map common, ApiRequest request) =>
            Post(request.Path, new(common.Concat(request.Fields())));

        public MasterRecord Post(string path, Map request)
        {
            using var response = http.Send(
                new(HttpMethod.Post, "index.php" + path)
                {
                    Content = new ByteArrayContent(new BoxingPacker().Pack(request)),
                }
            );
            using var bytes = new MemoryStream();
            response.EnsureSuccessStatusCode().Content.ReadAsStream().CopyTo(bytes);
            var reply = new MasterRecord("reply", (Map)new BoxingPacker().Unpack(bytes.ToArray())!);
            if (ApiReply.In<ErrorSection>(reply.Fields) is not { status: 1 } and var error)
                throw new HostFailure($"{path} failed: {error?.text}");
            return reply;
        }

        public void Dispose()
        {
            http.Dispose();
            server.Dispose();
        }
    }
}
