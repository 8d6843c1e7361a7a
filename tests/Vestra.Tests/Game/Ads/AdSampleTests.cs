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
        host.Tap(host.Locate("20:AppLovin") + new Vector2(340, 0));
        host.Step(2);
        Assert.Equal(count - 1, AdManager.instance.interstitials.Count);
        Assert.False(host.Shows("20:AppLovin"));

        host.Back();
        host.Tap("インタースティシャル広告");
        host.WaitText("20:AppLovin");
    }

    void Open()
    {
        host.LoadScene(TovanelAdSample.SceneName);
        host.Step(2);
    }
}
