using System.Net;

namespace Vestra.Tests;

public sealed class FaultyLineTests
{
    [Fact]
    public async Task EachFaultDoesWhatItSaysAndTheSameSeedDrawsTheSameFaults()
    {
        var (server, line) = Line(seed: 3);
        using var client = new HttpClient(line);
        var seen = new List<LineFault>();
        for (var i = 0; i < 40; i++)
        {
            var asked = server.Count;
            var request = new HttpRequestMessage(HttpMethod.Post, $"http://127.0.0.1:9/index.php/path_{i}")
            {
                Content = new ByteArrayContent([1, 2, 3]),
            };
            var reply = await Reply(client, request);
            var fault = Assert.Single(line.TakePassed()).Fault;
            seen.Add(fault);
            var (reached, lag) = (server.Count - asked, request.Options.TryGetValue(Transfer.Lag, out var held));
            // How often the server was asked, what came back (-1 for a part), and whether the reply was held back.
            (int, int?, bool) expected = fault switch
            {
                LineFault.Unsent => (0, null, false),
                LineFault.Unanswered => (1, null, false),
                LineFault.Repeated => (2, Server.Body.Length, false),
                LineFault.Truncated => (1, -1, false),
                LineFault.Late => (1, Server.Body.Length, true),
                _ => (1, Server.Body.Length, false),
            };
            Assert.Equal(
                expected,
                (reached, reply?.Length < Server.Body.Length ? -1 : reply?.Length, lag && held > TimeSpan.Zero)
            );
        }
        Assert.Equal(Enum.GetValues<LineFault>().Order(), seen.Distinct().Order());

        var (_, again) = Line(seed: 3);
        using var second = new HttpClient(again);
        for (var i = 0; i < 40; i++)
            await Reply(second, new(HttpMethod.Post, $"http://127.0.0.1:9/index.php/path_{i}"));
        Assert.Equal(seen, again.TakePassed().Select(exchange => exchange.Fault));
    }

    [Fact]
    public void AHeldBackReplyArrivesWhenItsLagHasPassedInGameTime()
    {
        using var run = new TestRun(options => options with { Http = new Lagging(TimeSpan.FromSeconds(5)) });
        var transfer = Transfer.Get("http://127.0.0.1:9/any");
        for (var frame = 0; frame < 4.9f * Clock.FramesPerSecond; frame++)
            run.Runtime.Step();
        Assert.False(transfer.IsDone);
        for (var frame = 0; frame < 0.2f * Clock.FramesPerSecond; frame++)
            run.Runtime.Step();
        Assert.Equal(
            (true, null, Convert.ToHexString(Server.Body)),
            (transfer.IsDone, transfer.Error, Convert.ToHexString(transfer.Bytes))
        );
    }

    static (Server, FaultyLine) Line(int seed)
    {
        var server = new Server();
        return (server, new FaultyLine(server, seed, faultRate: 0.5));
    }

    /// <summary>The reply's body, or null when the line lost it.</summary>
    static async Task<byte[]?> Reply(HttpClient client, HttpRequestMessage request)
    {
        try
        {
            using var response = await client.SendAsync(request);
            return await response.Content.ReadAsByteArrayAsync();
        }
        catch (NoAnswerException)
        {
            return null;
        }
    }

    sealed class Server : HttpMessageHandler
    {
        public static readonly byte[] Body = [.. Enumerable.Range(1, 64).Select(i => (byte)i)];

        int count;

        public int Count => count;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            Interlocked.Increment(ref count);
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(Body) });
        }
    }

    sealed class Lagging(TimeSpan lag) : DelegatingHandler(new Server())
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            request.Options.Set(Transfer.Lag, lag);
            return base.SendAsync(request, cancel);
        }
    }
}
