/*
 * Drives the ad sample scene with taps on a blank game host and compares what it shows with the
 * state of AdConfig and AdManager. Open loads the scene and steps twice, so it must run before the
 * first tap and again after Restart.
 */
using Tovanel.Ad;

namespace Vestra.Tests;

public sealed class AdSampleTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheChosenEnvironmentOutlastsARestartAndADiscardedNetworkStaysAwayUntilTheNextFetch()
    {
        Open();
        host.Tap("Development");
        host.Step();
        Assert.Equal(AdConfig.Env.Development, AdConfig.env);

        host.Restart();
        Open();
        Assert.Equal(AdConfig.Env.Development, AdConfig.env);

        host.Tap("インタースティシャル広告");
        host.WaitText("20:AppLovin");
        var count = AdManager.instance.interstitials.Count;
        // The tap lands 340 to the right of the network's name, on the control that discards it.
        host.Tap(host.Locate("20:AppLovin") + new Vector2(340, 0));
        host.Step(2);
        Assert.Equal(count - 1, AdManager.instance.interstitials.Count);
        Assert.False(host.Shows("20:AppLovin"));

        host.Back();
        host.Tap("インタースティシャル広告");
        host.WaitText("20:AppLovin");
    }

    [Fact]
    public void TheBottomPageWaitsForEachOfItsFetchesToEnd()
    {
        Open();
        host.Tap("下部の広告");
        host.WaitText("Tovanel");

        host.Tap("戻る");
        host.Server.LosesReplies = true;
        host.Tap("下部の広告");
        // The wait stops one second short of the limit, and the two seconds allowed below carry
        // the fetch past it.
        host.Wait(Connector.TIME_OUT - 1);
        Assert.True(host.Shows("広告会社取得中"));
        host.WaitText("Tovanel", timeout: 2);
    }

    void Open()
    {
        host.LoadScene(TovanelAdSample.SceneName);
        host.Step(2);
    }
}
