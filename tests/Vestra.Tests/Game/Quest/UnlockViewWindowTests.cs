/*
 * Queues notices on the unlock window, starts it and steps a blank host through taps and waits,
 * checking the paging, the start and end actions and the moment the finishing callback runs.
 * SetViewData has to come before StartView, because a start with nothing queued leaves the state
 * at NONE and drops its callback. Each test gets its own host, torn down in Dispose.
 */
namespace Vestra.Tests;

public sealed class UnlockViewWindowTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    static UnlockViewWindow.ViewData Notice(string message, Action? start = null, float startWait = 0) =>
        new("", message, start, startWait, null, 0);

    [Fact]
    public void NoticesPageWithTapsAndTheWindowClosesAfterTheLastOne()
    {
        var window = UnlockViewWindow.CreateObject();
        var finished = 0;
        // A paged message is written with a line break on each side of its arrows, which the pages lose.
        window.SetViewData([Notice("一ページ目\n\n↓\n二ページ目\n↓\n三ページ目\n"), Notice("最後の知らせ")]);
        window.StartView(() => finished++);

        host.WaitText("一ページ目");
        // The page ignores taps until it has popped in, so the half second has to pass before the
        // first one.
        host.Wait(0.5f);
        host.Tap(0, 0);
        host.WaitText("二ページ目");
        host.Tap(0, 0);
        host.WaitText("三ページ目");
        Assert.Equal("三ページ目", window.labels[UnlockViewWindow.LabelEnum.MESSAGE].Text);
        Assert.Equal(UnlockViewWindow.State.WAIT_2, window.state);
        host.Tap(0, 0);
        host.WaitText("最後の知らせ");
        host.Wait(0.5f);
        host.Tap(0, 0);
        host.WaitUntil(() => finished > 0, "the window to finish");

        Assert.Equal(1, finished);
        Assert.False(window.Node.Active);
        // Closing only deactivates the window: the next CreateObject hands back the same instance.
        Assert.Same(window, UnlockViewWindow.CreateObject());
    }

    [Fact]
    public void AStartActionRunsBeforeItsNoticeAndTheNoticeWaitsForIt()
    {
        var window = UnlockViewWindow.CreateObject();
        var started = false;
        window.SetViewData([Notice("新しいステージ", () => started = true, 4.5f)]);
        window.StartView(() => { });

        host.Wait(1);
        Assert.True(started);
        // One second into the 4.5 second wait the action has run but the view is still scaled to
        // nothing; at five seconds the notice is up.
        Assert.Equal(0, window.view.Scale.X);
        Assert.False(host.Shows("新しいステージ"));
        host.Wait(4);
        Assert.True(host.Shows("新しいステージ"));
    }

    [Fact]
    public void StartingWithNothingQueuedOrWhileRunningKeepsNoFinishingAction()
    {
        var window = UnlockViewWindow.CreateObject();
        var calls = new List<string>();
        window.StartView(() => calls.Add("empty"));
        Assert.Equal(UnlockViewWindow.State.NONE, window.state);

        window.SetViewData([Notice("ひとつだけ")]);
        window.StartView(() => calls.Add("first"));
        window.StartView(() => calls.Add("second"));
        host.WaitText("ひとつだけ");
        // A tap while it pops in is not taken.
        host.Tap(0, 0);
        host.Wait(0.5f);
        Assert.True(host.Shows("ひとつだけ"));
        host.Tap(0, 0);
        host.WaitUntil(() => calls.Count > 0, "the window to finish");

        // "empty" was dropped because nothing was queued, and "second" because the window was
        // already running.
        Assert.Equal(["first"], calls);
    }

    [Fact]
    public void TheEndActionRunsOnceTheNoticeHasPoppedAwayAndItsWaitDelaysTheFinish()
    {
        var window = UnlockViewWindow.CreateObject();
        var (ended, finished) = (0, 0);
        window.SetViewData([new("", "おわりの知らせ", null, 0, () => ended++, 1)]);
        window.StartView(() => finished++);
        host.WaitText("おわりの知らせ");
        host.Wait(0.5f);

        host.Tap(0, 0);
        host.Wait(0.2f);
        // Counted from the tap: nothing has ended at 0.2 s, the end action has run by 0.4 s, its
        // one second wait still holds the finish at 1.2 s, and by 1.5 s the window has finished.
        Assert.Equal((0, 0), (ended, finished));
        host.Wait(0.2f);
        Assert.Equal((1, 0), (ended, finished));
        host.Wait(0.8f);
        Assert.Equal(0, finished);
        host.Wait(0.3f);
        Assert.Equal((1, 1), (ended, finished));
    }
}
