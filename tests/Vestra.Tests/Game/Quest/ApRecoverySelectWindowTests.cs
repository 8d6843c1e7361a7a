namespace Vestra.Tests;

public sealed class ApRecoverySelectWindowTests : IDisposable
{
    const string Text = "APが不足しています";

    readonly GameHost host = GameHost.Blank();

    public ApRecoverySelectWindowTests() => host.OpenAccount();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_failed_offer_opens_the_window_without_the_video()
    {
        host.Server.Stop();
        var window = Open();
        // Such a request ends in failure, where another would ask to retry.
        window.connectObject!.backgroundFlag = true;
        host.WaitText(Text);
        Assert.False(host.Shows("動画を見る"));
        host.Tap("ButtonRecoveryGold");
        host.WaitUntil(window.checkFinish);
        Assert.Equal(ApRecoverySelectWindow.SELECT_GOLD, window.select);
    }

    static ApRecoverySelectWindow Open() =>
        ApRecoverySelectWindow.CreateObject(SampleData.Root, Text, ApRecoverySelectWindow.getHeight(6), true);
}
