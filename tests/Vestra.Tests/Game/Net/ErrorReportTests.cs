/*
 * Follows the game's own errors along three paths: a logged exception that is posted to the
 * server, an error window that posts its message and then quits, and the bug reporter that gathers
 * error lines for a mail in a debug build. Each test runs its own GameHost and reads the outcome
 * from the server's log, the opened URLs or the quit request.
 */
namespace Vestra.Tests;

public sealed class ErrorReportTests
{
    [Fact]
    public void TwoExceptionsPostOneReportNamedAfterTheSceneOfTheFirst()
    {
        using var host = new GameHost { ToleratesFaults = true };
        host.Launch();
        Throw("first");
        Throw("second");
        // The report is sent from the next scene, but it happened in this one.
        host.ShowBlank();
        host.WaitUntil(() => !host.Server.Logged.IsEmpty, "the report");
        // The first report is in by now. This wait and the one after the third exception give
        // further reports time to arrive, without which Assert.Single would prove little.
        host.Wait(2);
        Throw("third");
        host.Wait(2);

        var report = Assert.Single(host.Server.Logged);
        Assert.StartsWith($"Error report from {VestraApp.FirstScene}: InvalidOperationException: first\n", report);
        Assert.Contains(nameof(Throw), report);
        // The type is the length of the text: 10 digits, the line break and 20 letters make 31.
        Assert.Equal(31, ConnectObject.ErrorReport("0123456789" + "\n" + new string('s', 20), "").type);
    }

    [Fact]
    public void TheErrorWindowQuitsOnlyOnceItIsTappedAwayAndItsReportHasGone()
    {
        using var host = GameHost.Blank();
        host.Server.LosesReplies = true;
        var window = ErrorWindow.CreateObject(GlobalData.Get().uiPanel!.Node, "歯車が外れました", 300, true);
        window.postErrorMessage("broken cog", "Blank");
        host.WaitText("歯車が外れました");
        Assert.Equal(300, window.GetWindowHeight());
        host.Tap(0, 0);
        Assert.True(window.checkFinish());

        // The tap has finished the window, but its report got no reply, so the quit is held back
        // until the retry goes through.
        host.WaitText("通信の応答がありません");
        Assert.False(Device.QuitRequested);
        host.Server.LosesReplies = false;
        host.Tap("はい");
        host.WaitUntil(() => Device.QuitRequested, "the app to quit");
        // The lost attempt and the retry together leave one entry, not two.
        Assert.Equal(["Error report from Blank: broken cog"], host.Server.Logged);
    }

    [Fact]
    public void AnErrorWindowWithoutATextQuitsAtOnce()
    {
        using var host = GameHost.Blank();
        var window = ErrorWindow.CreateObject(GlobalData.Get().uiPanel!.Node, null, ErrorWindow.getHeight(2), false);
        host.WaitUntil(() => Device.QuitRequested, "the app to quit", timeout: 1);
        Assert.Equal((ErrorWindow.STATE_CLOSE, 232), (window.state, ErrorWindow.getHeight(2)));
    }

    [Fact]
    public void ADevelopmentBuildCollectsErrorsUpToItsLimitAndMailsThem()
    {
        // Declared before the hosts and so disposed after them. The inner block closes the first
        // host before the second opens the same profile.
        using var profile = new TempFolder();
        using (var earlier = new GameHost(new() { Debug = true, Profile = profile.Path }))
        {
            earlier.Launch();
            Log.Error("from an earlier run");
            earlier.Step();
            Assert.NotEmpty(BugReporter.Load());
        }

        using var host = new GameHost(new() { Debug = true, Profile = profile.Path });
        host.Launch();
        Assert.Equal("", BugReporter.Load());
        Log.Warning("not an error");
        // Each text has 1,000 characters, a digit and 999 letters, and the collector keeps three
        // of the four.
        for (var i = 0; i < 4; i++)
            Log.Error($"{i}{new string('x', 999)}");
        var collector = BugReporter._instance!;
        // A text split at n marks gives n + 1 pieces, hence the subtraction.
        Assert.Equal(3, collector.logBuffer.Split("Error:").Length - 1);
        Assert.Equal(collector.logBuffer, BugReporter.Load());
        Assert.DoesNotContain("not an error", collector.logBuffer);

        host.Tap("送信");
        var mail = Assert.Single(host.Platform.OpenedUrls);
        Assert.StartsWith("mailto:developers@vestra.example?subject=%5B", mail);
        Assert.Contains("%0A%0D" + Uri.EscapeDataString("ユーザーID") + "%0A%0D", mail);
        host.Step();
        Assert.Equal(("", ""), (collector.logBuffer, BugReporter.Load()));
        Assert.False(host.Shows("送信"));

        Log.Error("again");
        // Cancelling empties the buffer as sending does, but the count of opened URLs stays at the
        // one mail sent before.
        host.Tap("キャンセル");
        host.Step();
        Assert.Equal(("", 1), (collector.logBuffer, host.Platform.OpenedUrls.Count));
    }

    [Fact]
    public void AReleaseBuildCollectsNothingAndShowsNoPanel()
    {
        using var host = new GameHost();
        host.Launch();
        Log.Error("quiet");
        host.Step();
        Assert.Equal(("", ""), (BugReporter._instance!.logBuffer, BugReporter.Load()));
        Assert.False(host.Shows("送信"));
    }

    static void Throw(string message)
    {
        // An exception gets its stack trace only when it is thrown. The report test looks for this
        // method's name in that trace, so logging a new exception without throwing it would not
        // do.
        try
        {
            throw new InvalidOperationException(message);
        }
        catch (InvalidOperationException error)
        {
            Log.Exception(error);
        }
    }
}
