using System.Collections.Concurrent;
using System.Net;

namespace Vestra.Tests;

/// <summary>A server that gives set answers, for what the real one never says. Any other path is not found.</summary>
sealed class ScriptedServer : HttpMessageHandler
{
    /// <summary>By the end of the path.</summary>
    public Dictionary<string, byte[]> Answers { get; } = [];

    public ConcurrentQueue<string> Requests { get; } = [];

    public GameHost Host(int width = 640, int height = 960) =>
        GameHost.Blank(
            new() { Configure = options => options with { Http = this, ScreenWidth = width, ScreenHeight = height } }
        );

    /// <summary>Sets a request's reply, with the verdict and the fields of one more section.</summary>
    public void Reply(
        string path,
        int result = 1,
        string section = "none",
        params (string Key, string Value)[] fields
    ) =>
        Answers[path] = new BoxingPacker().Pack(
            new Dictionary<string, object?>
            {
                ["error"] = Map(("status", "1"), ("text", "")),
                ["result"] = Map(("status", $"{result}")),
                [section] = Map(fields),
            }
        );

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        var path = request.RequestUri!.AbsolutePath;
        Requests.Enqueue(path);
        var answer = Answers.FirstOrDefault(each => path.EndsWith(each.Key)).Value;
        return Task.FromResult<HttpResponseMessage>(
            answer == null ? new(HttpStatusCode.NotFound) : new() { Content = new ByteArrayContent(answer) }
        );
    }

    static Dictionary<string, object?> Map(params (string Key, string Value)[] fields) =>
        fields.ToDictionary(field => field.Key, object? (field) => field.Value);
}
