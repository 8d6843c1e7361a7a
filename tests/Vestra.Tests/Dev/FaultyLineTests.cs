/*
 * Puts FaultyLine between an HttpClient and a stub server and checks its faults from both ends:
 * how often the server was asked and what the client got back. The stubs answer in the process, so
 * no request reaches a network. The line's own record, read through TakePassed or Delivered, says
 * which fault was drawn, and the tests hold it against those counts and replies. Lagging leaves
 * the line out and tests how the game's Transfer treats a reply marked as late.
 */
using System.Net;

namespace Vestra.Tests;

public sealed class FaultyLineTests
{
    /// <summary>
    /// Seed and request count belong together: within 40 draws each fault but redelivery has to
    /// turn up, so a change to either, or to how the line draws, can leave one unseen and fail the
    /// test.
    /// </summary>
    [Fact]
    public async Task EachFaultDoesWhatItSaysAndTheSameSeedDrawsTheSameFaults()
    {
        var (server, line) = Line(seed: 3);
        using var client = new HttpClient(line);
        var seen = new List<LineFault>();
        for (var i = 0; i < 40; i++)
        {
            // The server's count runs on through the whole loop, so only the difference belongs to
            // this request: a repeated one may take it from 5 to 7, which reads as 2.
            var asked = server.Count;
            var request = new HttpRequestMessage(HttpMethod.Post, $"http://127.0.0.1:9/index.php/path_{i}")
            {
                Content = new ByteArrayContent([1, 2, 3]),
            };
            var reply = await Reply(client, request);
            // Taking the record also empties it, or the second round would find two exchanges
            // here. A repeated request still counts as one exchange.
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
            // A body shorter than 64 bytes becomes -1, so the place of the cut is left open. A
            // lost reply stays null, because comparing null with a length gives false.
            Assert.Equal(
                expected,
                (reached, reply?.Length < Server.Body.Length ? -1 : reply?.Length, lag && held > TimeSpan.Zero)
            );
        }
        // Redelivery is left out because Line does not ask for it.
        Assert.Equal(Enum.GetValues<LineFault>().Except([LineFault.Redelivered]).Order(), seen.Distinct().Order());

        // A fresh line starts its draws anew. It must be sent as many requests as the first for
        // the two lists of faults to match.
        var (_, again) = Line(seed: 3);
        using var second = new HttpClient(again);
        for (var i = 0; i < 40; i++)
            await Reply(second, new(HttpMethod.Post, $"http://127.0.0.1:9/index.php/path_{i}"));
        Assert.Equal(seen, again.TakePassed().Select(exchange => exchange.Fault));
    }

    [Fact]
    public void AHeldBackReplyArrivesWhenItsLagHasPassedInGameTime()
    {
        // The lag is measured by stepping frames: after 4.9 seconds' worth the transfer must still
        // be open, and 0.2 more carry it past the 5.
        using var run = new TestRun(options => options with { Http = new Lagging(TimeSpan.FromSeconds(5)) });
        var transfer = Transfer.Get("http://127.0.0.1:9/any");
        for (var frame = 0; frame < 4.9f * Clock.FramesPerSecond; frame++)
            run.Runtime.Step();
        Assert.False(transfer.IsDone);
        for (var frame = 0; frame < 0.2f * Clock.FramesPerSecond; frame++)
            run.Runtime.Step();
        // Arrays in a tuple compare by reference, so both bodies are turned into hex to compare
        // their content.
        Assert.Equal(
            (true, null, Convert.ToHexString(Server.Body)),
            (transfer.IsDone, transfer.Error, Convert.ToHexString(transfer.Bytes))
        );
    }

    /// <summary>
    /// A line that redelivers hands the server a copy of some requests with a save set once more, after one to three
    /// later requests and never to the client, the same way for the same seed; a copy that changes what the server
    /// holds is marked with what changed, and a kill's settling delivers those still held.
    /// </summary>
    [Fact]
    public async Task ALateCopyOfARequestWithASaveReachesTheServerAfterLaterOnes()
    {
        // Plays 60 numbered requests through a new line and returns the order in which the server
        // got them, late copies marked, as in "4 5 6 4!".
        async Task<List<string>> Play(int seed)
        {
            var server = new Server();
            // With no other faults drawn, only redelivery can disturb the order. The witness
            // reports the server's count, which each delivery raises, so every copy counts as a
            // change.
            var line = new FaultyLine(server, seed, faultRate: 0, redelivers: true)
            {
                Witness = () => $"{server.Count}",
            };
            using var client = new HttpClient(line);
            for (var i = 0; i < 60; i++)
            {
                var fields = new Dictionary<string, object?> { ["n"] = i };
                if (i % 2 == 0)
                    fields["game"] = new Dictionary<string, object?> { ["gold"] = i };
                using var request = new HttpRequestMessage(HttpMethod.Post, "http://127.0.0.1:9/index.php/exec_save")
                {
                    Content = new ByteArrayContent(new BoxingPacker().Pack(fields)),
                };
                (await client.SendAsync(request)).Dispose();
            }
            // Must come before the deliveries are read, or copies still held would be missing from
            // them.
            line.Settle();
            var delivered = line.Delivered();
            var order = delivered.ConvertAll(delivery =>
                (
                    N: Convert.ToInt32(
                        ((Dictionary<string, object?>)new BoxingPacker().Unpack(delivery.Request)!)["n"]
                    ),
                    Late: delivery.Fault == LineFault.Redelivered
                )
            );
            var shown = string.Join(' ', order.Select(step => $"{step.N}{(step.Late ? "!" : "")}"));
            for (var place = 0; place < order.Count; place++)
            {
                if (!order[place].Late)
                    continue;
                // The first delivery with the same number is the original. In "4 5 6 4!" the slice
                // between holds 5 and 6, so the copy was overtaken by two.
                var original = order.FindIndex(step => step.N == order[place].N);
                var overtaken = order[(original + 1)..place].Count(step => !step.Late);
                // Only copies in the closing run, where settling empties the line, are excused
                // from the minimum of one.
                var isLast = order[place..].TrueForAll(step => step.Late);
                Assert.True(order[place].N % 2 == 0 && overtaken <= 3 && (overtaken >= 1 || isLast), shown);
                // The delivery at index 3 finds a count of 3 and leaves 4, so the recorded change
                // also proves that nothing else reached the server in between.
                Assert.Equal($"{place}\n  to\n{place + 1}", delivered[place].Changed);
            }
            Assert.Equal(Enumerable.Range(0, 60), order.Where(step => !step.Late).Select(step => step.N));
            Assert.Equal(order.Count, server.Count);
            return [.. order.Select(step => $"{step.N}{(step.Late ? "!" : "")}")];
        }

        var first = await Play(seed: 4);
        // Thirty of the requests carry a save. The lower bound keeps the comparisons below from
        // passing on plays without any copies.
        Assert.InRange(first.Count(step => step.EndsWith('!')), 2, 15);
        Assert.Equal(first, await Play(seed: 4));
        Assert.NotEqual(first, await Play(seed: 5));
    }

    /// <summary>
    /// A save set counts as shared by the device and the server only when the server took it or answered its refusal with
    /// its own set; a refusal without one leaves the server's set as it was, apart from the device's.
    /// </summary>
    [Theory]
    [InlineData(true, 1, false, true)]
    [InlineData(true, 2, false, false)]
    [InlineData(true, 2, true, true)]
    [InlineData(false, 1, false, false)]
    public async Task ASaveSetIsSharedOnlyWhenTheServerTookItOrSentItsOwn(
        bool carriesSave,
        int status,
        bool sendsItsSet,
        bool agree
    )
    {
        var reply = new Dictionary<string, object?>
        {
            ["result"] = new Dictionary<string, object?> { ["status"] = $"{status}", ["text"] = "" },
        };
        // The server's copy of the roster, empty, as the server writes it: each list a map keyed by place.
        if (sendsItsSet)
            foreach (
                var key in new[]
                {
                    nameof(RosterSections.unit),
                    nameof(RosterSections.unit_item),
                    nameof(RosterSections.box_item),
                }
            )
                reply[key] = new Dictionary<string, object?>();
        var line = new FaultyLine(new Replying(new BoxingPacker().Pack(reply)), seed: 1, faultRate: 0);
        using var client = new HttpClient(line);
        var fields = new Dictionary<string, object?> { ["n"] = 1 };
        if (carriesSave)
            fields["game"] = new Dictionary<string, object?> { ["gold"] = 5 };
        using var request = new HttpRequestMessage(HttpMethod.Post, "http://127.0.0.1:9/index.php/exec_quest/begin")
        {
            Content = new ByteArrayContent(new BoxingPacker().Pack(fields)),
        };
        (await client.SendAsync(request, TestContext.Current.CancellationToken)).Dispose();
        var exchange = Assert.Single(line.TakePassed());
        // Arrived is true even for a refusal: it tells that the server was reached, not that it
        // took the save.
        Assert.Equal((carriesSave, true, agree), (exchange.CarriesSave, exchange.Arrived, exchange.SavesAgree));
    }

    static (Server, FaultyLine) Line(int seed)
    {
        var server = new Server();
        return (server, new FaultyLine(server, seed, faultRate: 0.5));
    }

    /// <summary>The reply's body, or null when the line lost it.</summary>
    static async Task<byte[]?> Reply(HttpClient client, HttpRequestMessage request)
    {
        // Only the line's own loss becomes null; any other exception fails the test. Unsent and
        // unanswered requests look alike here, and the server's count tells them apart.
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
            // Requests may be handled on different threads, hence the interlocked count. Each gets
            // a response of its own, since the caller disposes it.
            Interlocked.Increment(ref count);
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(Body) });
        }
    }

    sealed class Replying(byte[] body) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(body) });
    }

    sealed class Lagging(TimeSpan lag) : DelegatingHandler(new Server())
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            // The lag is only a mark on the request. The server answers at once, and holding the
            // reply back is left to the transfer.
            request.Options.Set(Transfer.Lag, lag);
            return base.SendAsync(request, cancel);
        }
    }
}
