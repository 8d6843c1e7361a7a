using System.Collections.Concurrent;
using Vestra.Server;

namespace Vestra.Dev;

/// <summary>
/// The local server of off-screen runs. It starts at the first request and keeps the time of the runs that call it.
/// Runs reach it through <see cref="Handler"/>, so it can be stopped, started and shared without their address changing.
/// </summary>
public sealed class HostedServer : IDisposable
{
    readonly Lock gate = new();
    readonly SimulatedClock clock = new();
    ServerOptions options;
    const string StorePrefix = "/store/";

    LocalServer? running;
    bool isStopped;
    bool isTrusting;

    public HostedServer(string dataFolder, bool allowsDebugTools = false)
    {
        options = new()
        {
            DataFolder = dataFolder,
            ContentFolder = BuiltContent.Folder,
            AllowsDebugTools = allowsDebugTools,
            TrustsSaves = () => isTrusting,
            Clock = clock,
            SyncWrites = false,
            Log = Logged.Enqueue,
            OnAdResult = AdResults.Enqueue,
        };
        Handler = new Line(this);
    }

    public HttpMessageHandler Handler { get; }

    /// <summary>Setting them restarts the server, which also reads the content again.</summary>
    public ServerOptions Options
    {
        get => options;
        set
        {
            ShutDown();
            options = value;
        }
    }

    /// <summary>The server carries requests out, but its replies never arrive.</summary>
    public bool LosesReplies { get; set; }

    /// <summary>The server carries requests out at once, but each reply arrives that much game time after its request.</summary>
    public TimeSpan ReplyLag { get; set; }

    /// <summary>The path of every request that has reached the server.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Each ad result that the ad server has taken, as "kind type code".</summary>
    public ConcurrentQueue<string> AdResults { get; } = [];

    /// <summary>Why requests were refused or failed, and the error reports.</summary>
    public ConcurrentQueue<string> Logged { get; } = [];

    /// <summary>
    /// Runs a change that sets a player up without playing: the save sets that reach the server meanwhile are taken as
    /// they come, and become what the account holds.
    /// </summary>
    public void Trusting(Action change)
    {
        isTrusting = true;
        try
        {
            change();
        }
        finally
        {
            isTrusting = false;
        }
    }

    /// <summary>
    /// Requests fail until <see cref="Start"/>, but for the practice store's counter, which stands for a store of its own:
    /// a store still sells while the game's server is away.
    /// </summary>
    public void Stop()
    {
        isStopped = true;
        ShutDown();
    }

    public void Start() => isStopped = false;

    public void Dispose()
    {
        Stop();
        Handler.Dispose();
    }

    void ShutDown()
    {
        lock (gate)
        {
            running?.Dispose();
            running = null;
        }
    }

    LocalServer Reach(DateTimeOffset now, string path)
    {
        lock (gate)
        {
            if (isStopped && !path.StartsWith(StorePrefix, StringComparison.Ordinal))
                throw new HttpRequestException("The server is stopped.");

            // Of two runs that share the server, the one that is further on sets the time.
            clock.Now = now > clock.Now ? now : clock.Now;
            return running ??= new(options);
        }
    }

    sealed class SimulatedClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; }

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }

    sealed class Line(HostedServer owner) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancel
        )
        {
            request.Options.TryGetValue(Transfer.SentAt, out var sentAt);
            var server = owner.Reach(sentAt, request.RequestUri!.AbsolutePath);
            await server.Ready;
            // The server names its own addresses after the one that the run was given.
            request.Headers.Host = request.RequestUri!.Authority;
            request.RequestUri = new UriBuilder(request.RequestUri!) { Port = server.Address.Port }.Uri;
            owner.Requests.Enqueue(request.RequestUri.AbsolutePath);
            if (owner.ReplyLag > TimeSpan.Zero)
                request.Options.Set(Transfer.Lag, owner.ReplyLag);
            var response = await base.SendAsync(request, cancel);
            if (!owner.LosesReplies)
                return response;
            response.Dispose();
            throw new NoAnswerException();
        }
    }
}
