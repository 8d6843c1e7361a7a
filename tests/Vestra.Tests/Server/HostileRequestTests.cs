using System.Net.Sockets;
using System.Text;
using Vestra.Server;
using Map = System.Collections.Generic.Dictionary<string, object?>;

namespace Vestra.Tests;

/// <summary>Talks to the server directly, to send what the game never would.</summary>
public sealed class HostileRequestTests : IDisposable
{
    readonly TempFolder data = new();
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
            }
        );
        http = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
        Assert.Equal("1", Post("/get_status_self", Request("device", "0")).Child("user").Text("user_id"));
    }

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
        data.Dispose();
    }

    [Fact]
    public void Broken_bytes_get_an_error_reply_and_change_nothing()
    {
        var valid = new BoxingPacker().Pack(Save(silver: 5));
        var random = new Random(1);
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

        Assert.Equal(1, ErrorStatus(Post("/exec_save", valid)));
        Assert.Equal(5, Silver());
    }

    [Fact]
    public void A_request_that_fails_half_way_is_undone_whole()
    {
        Map item = new()
        {
            ["_dataId"] = 1,
            ["_slot"] = 9,
            ["_type"] = 1,
            ["_id"] = 1,
            ["_number"] = 1,
        };
        Map[] requests =
        [
            new(Save(silver: 5)) { ["unit_item"] = new Map { ["0"] = item } },
            new(Save(silver: 5)) { ["box_item"] = "none" },
            Save(silver: -1),
        ];
        Assert.All(requests, request => Assert.Equal(2, ErrorStatus(Post("/exec_save", request))));
        Assert.Equal(2, ErrorStatus(Post("/no_such_path", Save(silver: 5))));
        Assert.Equal(1000, Silver());
    }

    [Fact]
    public void A_user_id_works_only_from_its_own_device()
    {
        Post("/get_status_self", Request("thief'; DROP TABLE accounts; --", "0"));
        var forged = new Map(Save(silver: 5)) { ["user"] = Request("thief'; DROP TABLE accounts; --", "1")["user"] };
        Assert.Equal(6, ErrorStatus(Post("/exec_save", forged)));
        Assert.Equal(1000, Silver());
    }

    [Fact]
    public void Integer_keys_are_accepted()
    {
        var request = new Map(Save(silver: 5))
        {
            ["list"] = new Dictionary<int, object> { [0] = 1, [300] = 2 },
        };
        Assert.Equal(1, ErrorStatus(Post("/exec_save", request)));
    }

    [Fact]
    public void An_oversized_body_is_answered_without_being_read()
    {
        Assert.Contains("エラー", Raw("POST /index.php/exec_save", "Content-Length: 2000000000\r\n"));
        Assert.Equal(1000, Silver());
    }

    [Fact]
    public void Only_a_fit_name_is_stored()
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
        Assert.Equal(
            [2, 1, 2, 2, 2, .. unshown.Select(_ => 2), 1, 1],
            names.Select(name =>
                Post("/exec_check_word", new Map(Request("device", "1")) { ["check_string"] = name })
                    .Child("result")
                    .Int("status")
            )
        );
        Assert.Equal("アンナ", Post("/get_save", Request("device", "1")).Child("game").Text("nickname"));
    }

    [Fact]
    public void Every_reply_holds_only_texts_and_keys_its_lists_from_zero()
    {
        Post("/exec_save", Save(silver: 5));
        var asked = new Map(Request("device", "1")) { ["get_general_param_flg"] = 1 };
        (string Path, Map Request)[] calls =
        [
            ("/get_status_self", asked),
            ("/get_save", Request("device", "1")),
            ("/get_master01", Request("device", "1")),
            ("/get_master02", Request("device", "1")),
            ("/get_resource2", Request("device", "1")),
            ("/get_inherit", Request("device", "1")),
            ("/exec_check_word", new(Request("device", "1")) { ["check_string"] = "ア" }),
            ("/exec_save", new(Save(silver: 5)) { ["game"] = "broken" }),
            ("/get_save", Request("stranger", "1")),
        ];
        var replies = calls
            .Select(call => (Map)new BoxingPacker().Unpack(PostBytes(call.Path, call.Request))!)
            .ToList();
        Assert.All(replies, reply => Assert.Empty(NotTexts(reply, "")));
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 2, 6], replies.Select(reply => Status(reply, "error")));
        Assert.Equal(2, Status(replies[6], "result"));
        Assert.Equal(Keys(((Map)replies[1]["unit"]!).Count), ((Map)replies[1]["unit"]!).Keys);
        Assert.Equal(Keys(((Map)replies[4]["assetbundles"]!).Count), ((Map)replies[4]["assetbundles"]!).Keys);
        Assert.Equal(26, ((Map)replies[0]["general_param"]!).Count);
        Assert.All(((Map)replies[0]["general_param"]!).Values, value => Assert.Equal("-1", value));

        static IEnumerable<string> NotTexts(object? value, string at) =>
            value switch
            {
                string => [],
                Map map => map.SelectMany(entry => NotTexts(entry.Value, $"{at}/{entry.Key}")),
                _ => [$"{at} is {value?.GetType().Name ?? "nil"}"],
            };

        static int Status(Map reply, string section) => int.Parse((string)((Map)reply[section]!)["status"]!);

        static string[] Keys(int count) => [.. Enumerable.Range(0, count).Select(i => $"_{i}")];
    }

    [Theory]
    [InlineData("/WebView/News/forest.html?now=1", 200)]
    [InlineData("/WebView/../tables/news.json", 404)]
    [InlineData("/WebView/%2e%2e/tables/news.json", 404)]
    [InlineData("/WebView/..%2ftables%2fnews.json", 404)]
    [InlineData("/WebView/..\\tables\\news.json", 404)]
    [InlineData("/WebView//etc/passwd", 404)]
    [InlineData("/AssetBundles2/Android/../../../../../../etc/passwd", 404)]
    [InlineData("/WebView/News", 404)]
    public void No_path_leaves_the_served_folders(string path, int status) =>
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

    static Map Save(int silver) =>
        new(Request("device", "1"))
        {
            ["game"] = new Map
            {
                ["gold"] = silver,
                ["ticket_hunt"] = 0,
                ["unit_index_counter"] = 0,
            },
            ["unit"] = new Map(),
            ["unit_item"] = new Map(),
            ["box_item"] = new Map(),
        };

    static int ErrorStatus(MasterRecord reply) => reply.Child("error").Int("status");

    int Silver() => Post("/get_save", Request("device", "1")).Child("game").Int("gold");

    MasterRecord Post(string path, Map request) => Post(path, new BoxingPacker().Pack(request));

    MasterRecord Post(string path, byte[] body) => new("reply", (Map)new BoxingPacker().Unpack(PostBytes(path, body))!);

    byte[] PostBytes(string path, Map request) => PostBytes(path, new BoxingPacker().Pack(request));

    byte[] PostBytes(string path, byte[] body)
    {
        using var response = http.Send(
            new(HttpMethod.Post, "index.php" + path) { Content = new ByteArrayContent(body) }
        );
        using var bytes = new MemoryStream();
        response.EnsureSuccessStatusCode().Content.ReadAsStream().CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>An HTTP client would tidy the path before sending it.</summary>
    string Raw(string requestLine, string headers = "")
    {
        using var client = new TcpClient(server.Address.Host, server.Address.Port);
        client
            .GetStream()
            .Write(Encoding.ASCII.GetBytes($"{requestLine} HTTP/1.1\r\nHost: x\r\nConnection: close\r\n{headers}\r\n"));
        using var reader = new StreamReader(client.GetStream());
        return reader.ReadToEnd();
    }
}
