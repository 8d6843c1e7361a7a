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
}

/// <summary>One exchange that has passed the line.</summary>
/// <param name="CarriesSave">The request carried the player's save set.</param>
/// <param name="Arrived">A whole reply reached the client's side of the line, now or after its lag.</param>
public sealed record LineExchange(string Path, LineFault Fault, bool CarriesSave, bool Arrived);

/// <summary>
/// The line between a run and its server, which loses, holds back, repeats and cuts short some exchanges. The faults are
/// drawn from the seed, the request's address and how often it has been asked for before, so that a run that sends the
/// same requests in the same order meets the same faults, whatever threads carry them.
/// </summary>
public sealed class FaultyLine(HttpMessageHandler server, int seed, double faultRate) : DelegatingHandler(server)
{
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
    int inFlight;

    /// <summary>The share of requests to the game's API that meet a fault, in a line that has any.</summary>
    public const double DefaultRate = 0.15;

    /// <summary>Downloads come by the thousand, each alone, and meet faults that much less often.</summary>
    const double DownloadShare = 0.05;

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
                (await base.SendAsync(Copy(request, body), cancel)).Dispose();
            var response = await base.SendAsync(request, cancel);
            var reply = await response.Content.ReadAsByteArrayAsync(cancel);
            var arrived = response.IsSuccessStatusCode && fault is not (LineFault.Unanswered or LineFault.Truncated);
            Record(new(request.RequestUri!.AbsolutePath, fault, carriesSave, arrived));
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
