using System.Security.Cryptography;
using System.Text;

namespace Vestra.Dev;

/// <summary>What befalls one exchange on a <see cref="FaultyLine"/>.</summary>
public enum LineFault
{
    None,

    /// <summary>The request never reaches the server.</summary>
    Unsent,

    /// <summary>The server carries the request out, and its reply is lost.</summary>
    Unanswered,

    /// <summary>The reply arrives some seconds of game time late, now and then after the client has given up.</summary>
    Late,

    /// <summary>The request reaches the server twice, and the client gets the second reply.</summary>
    Repeated,

    /// <summary>The reply is cut short.</summary>
    Truncated,

    /// <summary>
    /// A copy of a request that carried a save set reaches the server once more, after one or more later requests, as a
    /// slow network delivers a packet that it had held. The device never sees its reply.
    /// </summary>
    Redelivered,
}

/// <summary>One exchange that has passed the line.</summary>
/// <param name="CarriesSave">The request carried the player's save set.</param>
/// <param name="Arrived">A whole reply reached the client's side of the line, now or after its lag.</param>
/// <param name="SavesAgree">
/// The request carried a save set and the server's reply leaves it and the device holding the same one: the server took
/// the set, or refused it and sent its own back. A refusal that sends none leaves the server's set as it was.
/// </param>
public sealed record LineExchange(
    string Path,
    LineFault Fault,
    bool CarriesSave,
    bool Arrived,
    bool SavesAgree = false
);

/// <summary>A request that reached the server, with the whole reply that the server gave, whatever reached the device.</summary>
/// <param name="Changed">For a redelivered copy, what the line's witness saw change on the server, or null.</param>
public sealed record Delivery(string Path, byte[] Request, byte[] Reply, LineFault Fault, string? Changed = null);

/// <summary>
/// The line between a run and its server, which loses, holds back, repeats and cuts short some exchanges. The faults are
/// drawn from the seed, the request's address and how often it has been asked for before, so that a run that sends the
/// same requests in the same order meets the same faults, whatever threads carry them. A line that redelivers also
/// keeps copies of some requests that carry a save set, and hands each to the server again after later requests.
/// </summary>
public sealed class FaultyLine(HttpMessageHandler server, int seed, double faultRate, bool redelivers = false)
    : DelegatingHandler(server)
{
    /// <summary>The share of requests with a save set of which a line that redelivers keeps a copy.</summary>
    public const double RedeliveryRate = 0.2;

    /// <summary>The most later requests that a kept copy lets pass before it arrives.</summary>
    const int MostOvertaken = 3;

    /// <summary>The longest lag, beyond the client's time-out of 30 s.</summary>
    const int MostLagSeconds = 45;

    static readonly LineFault[] Faults =
    [
        LineFault.Unsent,
        LineFault.Unanswered,
        LineFault.Late,
        LineFault.Repeated,
        LineFault.Truncated,
    ];

    readonly Lock gate = new();
    readonly Dictionary<string, int> passes = [];
    readonly Queue<LineExchange> passed = [];
    readonly List<Delivery> delivered = [];
    readonly List<(HttpRequestMessage Copy, byte[] Body, int Overtaken)> held = [];
    int inFlight;

    /// <summary>The share of requests to the game's API that meet a fault, in a line that has any.</summary>
    public const double DefaultRate = 0.15;

    /// <summary>Downloads come by the thousand, each alone, and meet faults that much less often.</summary>
    const double DownloadShare = 0.05;

    /// <summary>Describes what the server holds, to tell whether a redelivered copy has changed it.</summary>
    public Func<string>? Witness { get; set; }

    /// <summary>How many exchanges have passed, all told.</summary>
    public int Count { get; private set; }

    /// <summary>No request is on its way to the server.</summary>
    public bool IsIdle => Volatile.Read(ref inFlight) == 0;

    /// <summary>
    /// Waits until every request sent so far has been carried out by the server or lost on the way, so that a run that
    /// is killed now leaves the server as it would every time.
    /// </summary>
    public void Settle()
    {
        // A transfer that the last frame began may not have reached the line yet.
        var quiet = 0;
        while (quiet < 5)
        {
            Thread.Sleep(2);
            quiet = Volatile.Read(ref inFlight) == 0 ? quiet + 1 : 0;
        }
        // The copies that the network still holds arrive too, whether or not the game is still there to hear.
        RedeliverAsync(all: true, CancellationToken.None).GetAwaiter().GetResult();
    }

    /// <summary>Every request that has reached the server so far, in the order in which their replies were given.</summary>
    public List<Delivery> Delivered()
    {
        lock (gate)
            return [.. delivered];
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        Interlocked.Increment(ref inFlight);
        try
        {
            var body = request.Content == null ? [] : await request.Content.ReadAsByteArrayAsync(cancel);
            var (fault, roll) = Draw(request);
            var carriesSave = CarriesSave(body);
            if (fault == LineFault.Unsent)
            {
                Record(new(request.RequestUri!.AbsolutePath, fault, carriesSave, false));
                throw new NoAnswerException();
            }
            if (fault == LineFault.Repeated)
                await DeliverAsync(Copy(request, body), body, LineFault.Repeated, cancel);
            var response = await base.SendAsync(request, cancel);
            var reply = await response.Content.ReadAsByteArrayAsync(cancel);
            Deliver(new(request.RequestUri!.AbsolutePath, body, reply, fault));
            if (request.Method == HttpMethod.Post)
            {
                await RedeliverAsync(all: false, cancel);
                if (carriesSave && DrawRedelivery(request) is { } overtaken)
                    lock (gate)
                        held.Add((Copy(request, body), body, overtaken));
            }
            var arrived = response.IsSuccessStatusCode && fault is not (LineFault.Unanswered or LineFault.Truncated);
            Record(
                new(request.RequestUri!.AbsolutePath, fault, carriesSave, arrived, carriesSave && SavesAgree(reply))
            );
            switch (fault)
            {
                case LineFault.Unanswered:
                    response.Dispose();
                    throw new NoAnswerException();
                case LineFault.Late:
                    request.Options.Set(Transfer.Lag, TimeSpan.FromSeconds(1 + roll % MostLagSeconds));
                    break;
                case LineFault.Truncated:
                    reply = reply[..(int)(roll % (ulong)Math.Max(reply.Length, 1))];
                    break;
            }
            var delivered = new HttpResponseMessage(response.StatusCode)
            {
                Content = new ByteArrayContent(reply),
                RequestMessage = request,
            };
            foreach (var header in response.Content.Headers)
                if (header.Key != "Content-Length")
                    delivered.Content.Headers.TryAddWithoutValidation(header.Key, header.Value);
            response.Dispose();
            return delivered;
        }
        finally
        {
            Interlocked.Decrement(ref inFlight);
        }
    }

    (LineFault Fault, ulong Roll) Draw(HttpRequestMessage request)
    {
        // Not the body: it carries the device's id, which each fresh profile draws anew.
        var key = request.Method + " " + request.RequestUri!.PathAndQuery;
        int pass;
        lock (gate)
        {
            passes[key] = (pass = passes.GetValueOrDefault(key)) + 1;
            Count++;
        }
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{seed} {pass} {key}"));
        var chance = BitConverter.ToUInt32(hash, 0) / (double)uint.MaxValue;
        var roll = BitConverter.ToUInt64(hash, 8);
        var rate = request.Method == HttpMethod.Get ? faultRate * DownloadShare : faultRate;
        return chance < rate ? (Faults[BitConverter.ToUInt32(hash, 4) % Faults.Length], roll) : (LineFault.None, roll);
    }

    /// <summary>How many later requests a kept copy of this one lets pass, or null when the line keeps none.</summary>
    int? DrawRedelivery(HttpRequestMessage request)
    {
        if (!redelivers)
            return null;
        var key = request.Method + " " + request.RequestUri!.PathAndQuery;
        int pass;
        lock (gate)
            pass = passes.GetValueOrDefault(key);
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{seed} {pass} {key} again"));
        return BitConverter.ToUInt32(hash, 0) / (double)uint.MaxValue < RedeliveryRate
            ? 1 + (int)(BitConverter.ToUInt32(hash, 4) % MostOvertaken)
            : null;
    }

    /// <summary>Counts one more request past each kept copy, and hands the server those that are due, or all of them.</summary>
    async Task RedeliverAsync(bool all, CancellationToken cancel)
    {
        List<(HttpRequestMessage Copy, byte[] Body, int Overtaken)> due;
        lock (gate)
        {
            for (var i = 0; i < held.Count; i++)
                held[i] = held[i] with { Overtaken = held[i].Overtaken - 1 };
            due = held.FindAll(copy => all || copy.Overtaken <= 0);
            held.RemoveAll(due.Contains);
        }
        foreach (var (copy, body, _) in due)
        {
            var before = Witness?.Invoke();
            byte[] reply;
            try
            {
                using var response = await base.SendAsync(copy, cancel);
                reply = await response.Content.ReadAsByteArrayAsync(cancel);
            }
            catch (Exception error) when (error is HttpRequestException or NoAnswerException)
            {
                // A stopped server never hears the copy.
                continue;
            }
            var after = Witness?.Invoke();
            var path = copy.RequestUri!.AbsolutePath;
            Deliver(new(path, body, reply, LineFault.Redelivered, before == after ? null : $"{before}\n  to\n{after}"));
            Record(new(path, LineFault.Redelivered, true, false));
        }
    }

    /// <summary>Hands a request to the server for a reply that only the record sees.</summary>
    async Task DeliverAsync(HttpRequestMessage request, byte[] body, LineFault fault, CancellationToken cancel)
    {
        using var response = await base.SendAsync(request, cancel);
        Deliver(
            new(request.RequestUri!.AbsolutePath, body, await response.Content.ReadAsByteArrayAsync(cancel), fault)
        );
    }

    void Deliver(Delivery delivery)
    {
        lock (gate)
            delivered.Add(delivery);
    }

    void Record(LineExchange exchange)
    {
        lock (gate)
            passed.Enqueue(exchange);
    }

    /// <summary>Takes the exchanges that have passed since the last call.</summary>
    public List<LineExchange> TakePassed()
    {
        lock (gate)
        {
            var taken = passed.ToList();
            passed.Clear();
            return taken;
        }
    }

    static bool CarriesSave(byte[] body)
    {
        try
        {
            return new BoxingPacker().Unpack(body) is Dictionary<string, object?> map && map.ContainsKey("game");
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>The reply grants the request, or carries the server's own set in place of the one that it refused.</summary>
    static bool SavesAgree(byte[] reply)
    {
        const int Granted = 1;
        try
        {
            return new BoxingPacker().Unpack(reply) is Dictionary<string, object?> map
                && (ApiSections.In<RosterSections>(map) != null || ApiReply.In<ResultSection>(map)?.status == Granted);
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or ArgumentException)
        {
            return false;
        }
    }

    static HttpRequestMessage Copy(HttpRequestMessage request, byte[] body)
    {
        var copy = new HttpRequestMessage(request.Method, request.RequestUri);
        if (request.Content != null)
        {
            copy.Content = new ByteArrayContent(body);
            foreach (var header in request.Content.Headers)
                copy.Content.Headers.TryAddWithoutValidation(header.Key, header.Value);
        }
        foreach (var header in request.Headers)
            copy.Headers.TryAddWithoutValidation(header.Key, header.Value);
        if (request.Options.TryGetValue(Transfer.SentAt, out var sentAt))
            copy.Options.Set(Transfer.SentAt, sentAt);
        return copy;
    }
}
