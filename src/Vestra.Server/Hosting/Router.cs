using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.StaticFiles;

namespace Vestra.Server;

/// <summary>Posts go to the API; anything else asks for a bundle or a page.</summary>
sealed class Router(GameApi api, AdServer ads, ServerOptions options) : IHttpApplication<HttpContext>
{
    const string Bytes = "application/octet-stream";

    /// <summary>A body declared no larger than this is a small request, which the limits of requests in flight favour.</summary>
    const int SmallBody = 64 << 10;

    /// <summary>As long as the game waits for a reply.</summary>
    static readonly TimeSpan BodyPatience = TimeSpan.FromSeconds(30);

    readonly InFlight inFlight = new(options.MostRequestsAtOnce, options.MostRequestsAtOnceFromAnAddress);
    readonly DecodedValues decoded = new(options.MostValuesAtOnce);

    static readonly (string Prefix, string Folder)[] Served =
    [
        ("/AssetBundles2/Android/", "bundles"),
        ("/WebView/", "web"),
    ];

    static readonly FileExtensionContentTypeProvider ContentTypes = new()
    {
        Mappings = { [".html"] = "text/html; charset=utf-8" },
    };

    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    public void DisposeContext(HttpContext context, Exception? exception) { }

    public async Task ProcessRequestAsync(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        var path = request.Path.Value ?? "";
        if (HttpMethods.IsPost(request.Method))
            await Post(context, path);
        else if (!HttpMethods.IsGet(request.Method) && !HttpMethods.IsHead(request.Method))
        {
            response.StatusCode = StatusCodes.Status405MethodNotAllowed;
            response.Headers.Allow = "GET, HEAD, POST";
        }
        else if (FindFile(path) is { } file)
        {
            response.ContentType = ContentTypes.TryGetContentType(file.Name, out var type) ? type : Bytes;
            response.ContentLength = file.Length;
            await response.SendFileAsync(file.FullName);
        }
        else
        {
            response.StatusCode = StatusCodes.Status404NotFound;
        }
    }

    /// <summary>Beyond the requests that may be in flight at once, a request is answered before its body is read.</summary>
    async Task Post(HttpContext context, string path)
    {
        var (request, response) = (context.Request, context.Response);
        var sender = context.Connection.RemoteIpAddress;
        var address = Incoming.AddressOf(sender);
        var isAd = path.StartsWith(AdServer.Prefix, StringComparison.Ordinal);
        if (!inFlight.TryEnter(address, request.ContentLength <= SmallBody))
        {
            options.Log?.Invoke($"{path} turned away: too many requests at once");
            CloseAfterReply(response);
            await TurnAway(response, isAd);
            return;
        }
        try
        {
            var body = await ReadBody(request);
            if (body == null)
                CloseAfterReply(response);
            byte[] reply;
            using (var held = decoded.Open(address))
            {
                reply = isAd
                    ? ads.Answer(path, body ?? [], $"{request.Scheme}://{request.Host}/", held)
                    : api.Answer(path, body ?? [], sender, held);
            }
            await Send(response, reply);
        }
        catch (Crowded)
        {
            options.Log?.Invoke($"{path} turned away: too many values in flight");
            await TurnAway(response, isAd);
        }
        finally
        {
            inFlight.Leave(address);
        }
    }

    /// <summary>Asks the game to try again, as it does after any error reply; the ad server's caller gets a 503.</summary>
    static async Task TurnAway(HttpResponse response, bool isAd)
    {
        if (isAd)
            response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        else
            await Send(response, Crowded.Reply);
    }

    /// <summary>What is left of an unread body would otherwise be taken for the next request.</summary>
    static void CloseAfterReply(HttpResponse response) => response.Headers.Connection = "close";

    static async Task Send(HttpResponse response, byte[] reply)
    {
        (response.ContentType, response.ContentLength) = (Bytes, reply.Length);
        await response.Body.WriteAsync(reply);
    }

    /// <summary>
    /// Null for a body that is too long, broken off or too slow, which the API answers with an error. One that says it is
    /// too long is not read at all.
    /// </summary>
    static async Task<byte[]?> ReadBody(HttpRequest request)
    {
        if (request.ContentLength > Wire.LargestRequest)
            return null;
        try
        {
            using var patience = new CancellationTokenSource(BodyPatience);
            if (request.ContentLength is { } length)
            {
                var exact = new byte[length];
                await request.Body.ReadExactlyAsync(exact, patience.Token);
                return exact;
            }
            using var body = new MemoryStream();
            await request.Body.CopyToAsync(body, patience.Token);
            return body.ToArray();
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            return null;
        }
    }

    FileInfo? FindFile(string path)
    {
        foreach (
            var (prefix, folder) in Served.Where(served => path.StartsWith(served.Prefix, StringComparison.Ordinal))
        )
        {
            var root = Path.GetFullPath(Path.Combine(options.ContentFolder, folder)) + Path.DirectorySeparatorChar;
            var file = new FileInfo(Path.GetFullPath(root + path[prefix.Length..]));
            if (file.FullName.StartsWith(root, StringComparison.Ordinal) && file.Exists)
                return file;
        }
        return null;
    }
}
