using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.StaticFiles;

namespace Vestra.Server;

/// <summary>Posts go to the API; anything else asks for a bundle or a page.</summary>
sealed class Router(GameApi api, AdServer ads, string contentFolder) : IHttpApplication<HttpContext>
{
    const string Bytes = "application/octet-stream";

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
        if (HttpMethods.IsPost(request.Method) && path.StartsWith(AdServer.Prefix, StringComparison.Ordinal))
        {
            var reply = ads.Answer(path, await ReadBody(request), $"{request.Scheme}://{request.Host}/");
            (response.ContentType, response.ContentLength) = (Bytes, reply.Length);
            await response.Body.WriteAsync(reply);
        }
        else if (HttpMethods.IsPost(request.Method))
        {
            var reply = api.Answer(path, await ReadBody(request));
            (response.ContentType, response.ContentLength) = (Bytes, reply.Length);
            await response.Body.WriteAsync(reply);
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

    /// <summary>A body that is too long or broken off reads as empty, which the API answers with an error.</summary>
    static async Task<byte[]> ReadBody(HttpRequest request)
    {
        try
        {
            using var body = new MemoryStream();
            await request.Body.CopyToAsync(body);
            return body.ToArray();
        }
        catch (IOException)
        {
            return [];
        }
    }

    FileInfo? FindFile(string path)
    {
        foreach (
            var (prefix, folder) in Served.Where(served => path.StartsWith(served.Prefix, StringComparison.Ordinal))
        )
        {
            var root = Path.GetFullPath(Path.Combine(contentFolder, folder)) + Path.DirectorySeparatorChar;
            var file = new FileInfo(Path.GetFullPath(root + path[prefix.Length..]));
            if (file.FullName.StartsWith(root, StringComparison.Ordinal) && file.Exists)
                return file;
        }
        return null;
    }
}
