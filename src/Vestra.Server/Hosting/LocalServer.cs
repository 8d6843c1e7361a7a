using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Vestra.Server;

/// <summary>
/// The server on a loopback port. Creating it only takes the port; the rest starts on another thread, and requests that
/// come before it is ready wait for it.
/// </summary>
public sealed class LocalServer : IDisposable
{
    readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    IDisposable? web;
    GameApi? api;

    /// <exception cref="SocketException">The port is taken.</exception>
    public LocalServer(ServerOptions options)
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, options.Port));
        listener.Listen();
        Address = new($"http://{listener.LocalEndPoint}/");
        Ready = Task.Run(() => Start(options));
    }

    public Uri Address { get; }

    /// <summary>Fails when the database or the content cannot be opened.</summary>
    public Task Ready { get; }

    public void Dispose()
    {
        Task.WaitAny(Ready);
        web?.Dispose();
        listener.Dispose();
        api?.Dispose();
    }

    // Kestrel without the generic host, which would take over the process's signals and slow its start.
    Task Start(ServerOptions options)
    {
        api = new(options);
        // A connection buffers little of a body ahead of the reader, so that the requests turned away hold nothing, and
        // one that dawdles over its header is closed rather than kept open for it.
        var settings = new KestrelServerOptions
        {
            Limits =
            {
                MaxRequestBodySize = Wire.LargestRequest,
                MaxRequestBufferSize = 64 << 10,
                RequestHeadersTimeout = options.HeaderTimeout,
            },
        };
        settings.Listen(listener.LocalEndPoint!);
        var transport = new SocketTransportOptions { CreateBoundListenSocket = _ => listener };
        var kestrel = new KestrelServer(
            Options.Create(settings),
            new SocketTransportFactory(Options.Create(transport), NullLoggerFactory.Instance),
            NullLoggerFactory.Instance
        );
        web = kestrel;
        return kestrel.StartAsync(new Router(api, new AdServer(options), options), CancellationToken.None);
    }
}
