using System.Net.Sockets;
using System.Text;
using Vestra.Server;
using Map = System.Collections.Generic.Dictionary<string, object?>;

namespace Vestra.Tests;

/// <summary>A local server of its own, spoken to over HTTP as the game would, but without the game.</summary>
sealed class ApiClient : IDisposable
{
    readonly HttpClient http;

    /// <param name="configure">Changes the options; the clock is <see cref="Clock"/> unless it sets another.</param>
    public ApiClient(string dataFolder, Func<ServerOptions, ServerOptions>? configure = null)
    {
        ServerOptions options = new()
        {
            DataFolder = dataFolder,
            ContentFolder = BuiltContent.Folder,
            SyncWrites = false,
            Clock = Clock,
        };
        Server = new(configure?.Invoke(options) ?? options);
        Server.Ready.Wait();
        http = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = Server.Address };
    }

    public LocalServer Server { get; }

    public SteppedClock Clock { get; } = new();

    public static Map Request(string device, string user) =>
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

    /// <summary>A body of the common block and a request's own fields, as the game writes them.</summary>
    public static Map With(Map common, ApiRequest request) => new(common.Concat(request.Fields()));

    public static Map Transfer(string device, string name, string code) =>
        With(Request(device, "0"), new ExecInherit(1, code, name));

    public MasterRecord Post(string path, Map request) => PostBody(path, new BoxingPacker().Pack(request));

    public MasterRecord PostBody(string path, byte[] body) =>
        new("reply", (Map)new BoxingPacker().Unpack(PostBytes(path, body))!);

    public byte[] PostBytes(string path, byte[] body)
    {
        using var response = http.Send(
            new(HttpMethod.Post, "index.php" + path) { Content = new ByteArrayContent(body) }
        );
        using var bytes = new MemoryStream();
        response.EnsureSuccessStatusCode().Content.ReadAsStream().CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>The whole answer to bytes that an HTTP client would not send as they are, one character a byte.</summary>
    public string Raw(string requestLine, string headers = "", string host = "x")
    {
        using var client = new TcpClient(Server.Address.Host, Server.Address.Port);
        var stream = client.GetStream();
        stream.Write(
            Encoding.ASCII.GetBytes($"{requestLine} HTTP/1.1\r\nHost: {host}\r\nConnection: close\r\n{headers}\r\n")
        );
        using var reader = new StreamReader(stream, Encoding.Latin1);
        return reader.ReadToEnd();
    }

    /// <summary>The new device's account id.</summary>
    public string NewAccount(string device, string name)
    {
        var id = Post("/get_status_self", Request(device, "0")).Child("user").Text("user_id");
        Post("/exec_check_word", With(Request(device, id), new ExecCheckWord(1, name)));
        return id;
    }

    public void Dispose()
    {
        http.Dispose();
        Server.Dispose();
    }

    public sealed class SteppedClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 4, 1, 12, 0, 0, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
