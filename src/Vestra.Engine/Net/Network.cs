/*
 * Sends HTTP requests to the one configured server and keeps the unfinished transfers. A new
 * Transfer calls Send from a background task and registers itself through Watch; Publish then lets
 * each one settle its outcome and drops those that are done. Send reads only fields fixed at
 * construction and leaves the running list alone.
 */
namespace Vestra.Engine;

/// <summary>The run's HTTP client and its running transfers.</summary>
sealed class Network : IDisposable
{
    const int LargestReply = 64 << 20;

    readonly List<Transfer> running = [];
    readonly HttpClient client;
    readonly Uri server;
    readonly TimeSpan patience;

    public Network()
    {
        var options = Runtime.Current.Options;
        server = new(options.ServerUrl);
        // With AwaitTransfers, a transfer's first Publish blocks for up to 60 seconds; otherwise
        // it only polls.
        patience = TimeSpan.FromSeconds(options.AwaitTransfers ? 60 : 0);
        var handler =
            options.Http ?? new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !server.IsLoopback };
        // An injected handler belongs to whoever supplied it, so disposing the client leaves it
        // open.
        client = new(handler, disposeHandler: options.Http == null)
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestReply,
        };
    }

    public void Watch(Transfer transfer) => running.Add(transfer);

    public void Publish()
    {
        running.ForEach(transfer => transfer.Publish(patience));
        running.RemoveAll(transfer => transfer.IsDone);
    }

    /// <summary>The reply's bytes, and how long an injected handler holds them back in game time.</summary>
    public async Task<(byte[] Bytes, TimeSpan Lag)> Send(
        HttpMethod method,
        string url,
        HttpContent? content,
        IReadOnlyDictionary<string, string>? headers,
        DateTimeOffset now,
        CancellationToken cancel
    )
    {
        var address = new Uri(url);
        // Scheme, host and port must all match. The default handler follows no redirects, so a 3xx
        // reply fails below instead of leading to another server.
        if (address.Scheme != server.Scheme || address.Authority != server.Authority)
            throw new HttpRequestException($"{address.Authority} is not the configured server.");
        using var request = new HttpRequestMessage(method, address) { Content = content };
        request.Options.Set(Transfer.SentAt, now);
        foreach (var (name, value) in headers ?? Enumerable.Empty<KeyValuePair<string, string>>())
            request.Headers.TryAddWithoutValidation(name, value);
        using var response = await client.SendAsync(request, cancel);
        var bytes = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(cancel);
        return (bytes, request.Options.TryGetValue(Transfer.Lag, out var lag) ? lag : TimeSpan.Zero);
    }

    public void Dispose()
    {
        // Cancels what is still in flight before its client goes away.
        running.ForEach(transfer => transfer.Dispose());
        client.Dispose();
    }
}
