using System.Text;

namespace Vestra.Engine;

/// <summary>One HTTP exchange with the configured server. Its outcome appears at the start of a later frame.</summary>
public sealed class Transfer : IWaitable, IDisposable
{
    /// <summary>The run's time when a request was made, by which an injected handler can set a simulated server's clock.</summary>
    public static readonly HttpRequestOptionsKey<DateTimeOffset> SentAt = new(nameof(SentAt));

    /// <summary>
    /// Set on a request by an injected handler to play a slow line: the reply arrives that much game time after the
    /// request was made. The server has carried the request out at once.
    /// </summary>
    public static readonly HttpRequestOptionsKey<TimeSpan> Lag = new(nameof(Lag));

    readonly CancellationTokenSource cancellation = new();
    readonly Task<(byte[] Bytes, TimeSpan Lag)> reply;
    readonly DateTime sentAt;
    bool awaited;

    Transfer(HttpMethod method, string url, HttpContent? content, IReadOnlyDictionary<string, string>? headers = null)
    {
        Url = url;
        var network = PerRun.Get<Network>();
        sentAt = Clock.UtcNow;
        var now = new DateTimeOffset(sentAt, TimeSpan.Zero);
        // What the game saved before it asked reaches the disk before the request leaves: the server may keep what the
        // request says, and a run cut off on the way must not start again from an older save.
        var saved = Prefs.Writing;
        reply = Task.Run(async () =>
        {
            await saved.ConfigureAwait(false);
            return await network.Send(method, url, content, headers, now, cancellation.Token).ConfigureAwait(false);
        });
        network.Watch(this);
    }

    public string Url { get; }

    public bool IsDone { get; private set; }

    /// <summary>Why the transfer failed, or null. A status other than 2xx is a failure.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public static Transfer Get(string url) => new(HttpMethod.Get, url, null);

    public static Transfer Post(
        string url,
        byte[] body,
        string contentType = "application/octet-stream",
        IReadOnlyDictionary<string, string>? headers = null
    ) =>
        new(HttpMethod.Post, url, new ByteArrayContent(body) { Headers = { ContentType = new(contentType) } }, headers);

    /// <summary>Gives up. A transfer has no time limit of its own.</summary>
    public void Dispose()
    {
        if (IsDone)
            return;
        cancellation.Cancel();
        (IsDone, Error) = (true, "Cancelled");
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "The frame loop waits here, at most its patience, for the reply of an exchange; a completed reply is then read."
    )]
    internal void Publish(TimeSpan patience)
    {
        if (!awaited)
            Task.WaitAny([reply], patience);
        awaited = true;
        if (IsDone || !reply.IsCompleted || reply.Exception?.InnerException is NoAnswerException)
            return;
        if (reply.IsCompletedSuccessfully && Clock.UtcNow < sentAt + reply.Result.Lag)
            return;
        IsDone = true;
        if (reply.IsCompletedSuccessfully)
            Bytes = reply.Result.Bytes;
        else
            Error = reply.Exception?.InnerException?.Message ?? "Cancelled";
    }
}
