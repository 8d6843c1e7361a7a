/*
 * Checks how HTML turns into blocks and how the web windows load, scroll, follow links, fail and
 * answer. The window tests build a host on the ScriptedServer, so requests meet the bytes that
 * Serve stored or a not-found reply. Pages must be served before Open, which sets the window going
 * at once. The last test reads the shipped pages from disk instead.
 */
using System.Text;

namespace Vestra.Tests;

public sealed class WebViewTests : IDisposable
{
    readonly ScriptedServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void APageIsReadAsBlocks()
    {
        // The paragraph and the list items are left unclosed, so the next block tag has to end
        // them. A line break between Japanese characters vanishes, one between Latin words becomes
        // a space, and br stays as a newline.
        var page = new WebPage(
            """
            <title>題</title><script>alert(1)</script><h1>見出し</h1>
            <p>折り
               返し<br>two
               words <a href="../b.html">次</a>
            <ol><li><p>一</p><li>二<ul><li>奥</ul></ol><hr><img src="/p.png">
            """,
            new("http://host/a/a.html")
        );
        Assert.Equal("題", page.Title);
        Assert.Equal(
            [
                "Heading 0 見出し",
                "Paragraph 0 折り返し\ntwo words 次",
                "Item 1 1.一",
                "Item 1 2.二",
                "Item 2 ・奥",
                "Rule 0",
                "Picture 0",
            ],
            page.Blocks.Select(block =>
                $"{block.Kind} {block.Indent} {block.Marker}{string.Concat(block.Runs.Select(run => run.Text))}".Trim()
            )
        );
        // The base lies in /a/, so ../b.html resolves to /b.html; runs without a link give null,
        // which OfType drops.
        Assert.Equal(["http://host/b.html"], page.Blocks[1].Runs.Select(run => run.Link?.AbsoluteUri).OfType<string>());
    }

    [Fact]
    public void ALongPageScrollsWithinItsEndsAndOnlyOurOwnLinksOpenInTheView()
    {
        using var host = server.Host();
        server.Answers["dot.png"] = SceneRenderer.CapturePng(0.05f);
        Serve("next.html", "<p>次のページ");
        // Of the three images only dot.png has an answer, hence the single picture node below. The
        // forty paragraphs keep the links out of reach until the page is scrolled.
        Serve(
            "first.html",
            "<img src=dot.png><img src=lost.png><img src=http://elsewhere.example/spy.png>"
                + string.Concat(Enumerable.Repeat("<p>段落", 40))
                + "<p><a href=https://elsewhere.example/>外へ</a><p><a href=file:///etc/passwd>罠</a><p><a href=next.html>続き</a>"
        );
        var window = Open("first.html");
        host.WaitText("段落");
        Assert.Single(window.Node.Descendants(), node => node.Name == "picture");
        Assert.False(host.CanTap("続き"));

        host.Drag(new(0, 0), new(0, -200));
        Assert.Equal(0, window.webview.Scroll);
        for (var i = 0; i < 5; i++)
            host.Drag(new(100, -250), new(100, 300));
        host.Tap("外へ");
        host.Tap("罠");
        host.Tap("続き");
        host.WaitText("次のページ");
        // The file link was tapped too but leaves no entry here; the relative link loads in the
        // view, which starts again at scroll 0.
        Assert.Equal(["https://elsewhere.example/"], host.Platform.OpenedUrls);
        Assert.Equal(0, window.webview.Scroll);
    }

    [Fact]
    public void AMissingPageSaysSoAndCanBeLeft()
    {
        using var host = server.Host();
        var window = Open("lost.html");
        var finishes = 0;
        window.onFinish += () => finishes++;
        window.Close();
        host.WaitText("読み込めませんでした");
        host.Tap("戻る");
        host.Wait(0.5f);
        Assert.Equal((1, false), (finishes, window.IsAlive()));
    }

    [Fact]
    public void TheMarginsAreInScreenPixelsAndTheAnswerComesAfterTheClosing()
    {
        using var host = server.Host(1080, 1920);
        Assert.Equal((92, 335, 92, 420), WebViewWindow.CreateObject("", 800, 560, true).webview.Margins);
        var confirm = WebViewConfirmWindow.CreateObject("", 800, 560, false);
        Assert.Equal((82, 315, 82, 365), confirm.webview.Margins);

        // The choice reads as none until the closing has run, so a caller that polls must not take
        // none for a no.
        confirm.Open();
        host.Tap("ButtonNo");
        Assert.Equal(WebViewConfirmWindow.SELECT_NONE, confirm.GetSelectState());
        host.Wait(0.5f);
        Assert.Equal(WebViewConfirmWindow.SELECT_NO, confirm.GetSelectState());
    }

    [Fact]
    public void EveryLinkOfTheShippedPagesLeadsToAPage()
    {
        var links = Directory
            .EnumerateFiles(Path.Combine(BuiltContent.Folder, "web"), "*.html", SearchOption.AllDirectories)
            .SelectMany(file => new WebPage(File.ReadAllText(file), new(file)).Blocks)
            .SelectMany(block => block.Runs.Select(run => run.Link).Append(block.Source))
            .Where(link => link?.IsFile == true)
            .ToList();
        // Assert.All passes on an empty list, so this guards against a wrong folder or a filter
        // that drops everything.
        Assert.NotEmpty(links);
        Assert.All(links, link => Assert.True(File.Exists(link!.LocalPath), link.LocalPath));
    }

    /// <summary>
    /// ScriptedServer matches by the end of the path, so the bare name is key enough for the full
    /// address that Open builds.
    /// </summary>
    void Serve(string name, string html) => server.Answers[name] = Encoding.UTF8.GetBytes(html);

    static WebViewWindow Open(string name)
    {
        var window = WebViewWindow.CreateObject($"{DefineData.GetPostUrlWeb()}WebView/{name}", 800, 560, true);
        window.Open();
        return window;
    }
}
