using Tovanel.Ad;

namespace Vestra.Tests;

/// <summary>Every network's plugin, driven by the mediation manager over the ad server's list, against the simulator.</summary>
public sealed class AdPluginTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public AdPluginTests()
    {
        MyAdManager.InitLibrary();
        Ads.GetAdNetwork();
        host.WaitUntil(() => Ads.isInitialized, "the network list");
    }

    static AdManager Ads => AdManager.instance;

    static AdSimulator Simulator => AdSimulator.Get();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryBannerPluginLoadsAndShows()
    {
        foreach (var network in Ads.adNetworks.ToList())
        {
            Ads.SetAdNetworkCurrent(network);
            Ads.SetVisible(true);
            Ads.Reload();
            host.Wait(1.5f);
            var code =
                network.id == AdNetwork.Id.AdMobMediation ? AdConfig.AD_CODE_ADMOB : AdConfig.Id2Code(network.id);
            Assert.True(Simulator.Has(code, AdKind.Banner, "shown"), $"{network.id} showed no banner");
            Ads.SetVisible(false);
        }
        Assert.Equal(4, Ads.adNetworks.Count);
        var nend = Ads.Node.Require<AdPluginNend>();
        Assert.StartsWith("NendAdBanner", nend.banner!.Node.Name);
        Assert.EndsWith(
            ":sim-nend-banner-key:31001:true:0:34:0:0:0:0:0:0:0:0",
            nend.banner.Node.Require<NendAdBannerParams>().MakeParams()
        );
    }

    [Fact]
    public void EveryInterstitialPluginLoadsShowsAndCountsOnlyAClickOnTheAd()
    {
        foreach (var network in Ads.interstitials.ToList())
        {
            var answered = false;
            network.Ready(() => answered = true);
            host.WaitUntil(() => answered && network.IsReady(), $"{network.id} to be ready", 12);
            var shown = false;
            Ads.ShowInterstitial(() => shown = true);
            var isVideo = network.id == AdNetworkInterstitial.Id.NendVideo;
            host.Wait(isVideo ? Simulator.VideoSeconds + 1 : 1);
            if (!isVideo)
                host.Tap("詳しく見る");
            host.Tap("閉じる");
            host.WaitUntil(() => shown, $"{network.id} to end");
            Assert.False(network.IsError());
            // AdMob tells of no click on its interstitials, and the video was not tapped.
            Assert.Equal(
                network.id is not (AdNetworkInterstitial.Id.AdMob or AdNetworkInterstitial.Id.NendVideo),
                network.IsClick()
            );
        }
        Assert.Equal(5, Simulator.History.Count(happened => happened is { Kind: AdKind.Interstitial, Event: "shown" }));
        Assert.False(host.Shows("練習用の広告"));
        var video = Ads.Node.Require<AdPluginInterstitialNendVideo>();
        Assert.Null(video.interstitialVideoAd);
    }

    [Theory]
    [InlineData(AdNetworkMovie.Id.EngineAds, false, true)]
    [InlineData(AdNetworkMovie.Id.AppLovin, false, true)]
    [InlineData(AdNetworkMovie.Id.Maio, false, true)]
    [InlineData(AdNetworkMovie.Id.Nend, false, true)]
    [InlineData(AdNetworkMovie.Id.EngineAds, true, false)]
    [InlineData(AdNetworkMovie.Id.AppLovin, true, true)]
    [InlineData(AdNetworkMovie.Id.Maio, true, false)]
    [InlineData(AdNetworkMovie.Id.Nend, true, false)]
    public void EveryVideoPluginPlaysAndCountsAViewItsOwnWay(AdNetworkMovie.Id id, bool skip, bool complete)
    {
        var movie = Ads.movies.Single(entry => entry.id == id);
        var answered = false;
        movie.Ready(() => answered = true);
        host.WaitUntil(() => answered && movie.IsReady(), $"{id} to be ready", 12);
        Ads.movies.RemoveAll(entry => entry != movie);
        bool? result = null;
        Ads.ShowMovie(watched => result = watched);
        host.WaitText("スキップ");
        if (skip)
            host.Tap("スキップ");
        else
        {
            host.Wait(Simulator.VideoSeconds + 1);
            host.Tap("閉じる");
        }
        host.WaitUntil(() => result != null, $"{id} to end");
        Assert.Equal(complete, result);
        Assert.False(movie.IsError());
    }

    [Fact]
    public void AVideoThatFailsToPlayDropsItsNetworkAndANetworkThatCannotLoadAnswersAtOnce()
    {
        Simulator.SetFailure(AdConfig.AD_CODE_MAIO, AdKind.Video, SimulatedFailure.Play);
        var maio = Ads.movies.Single(entry => entry.id == AdNetworkMovie.Id.Maio);
        var answered = false;
        maio.Ready(() => answered = true);
        host.WaitUntil(() => answered && maio.IsReady(), "maio to be ready", 12);
        Ads.movies.RemoveAll(entry => entry != maio);
        bool? result = null;
        Ads.ShowMovie(watched => result = watched);
        host.Wait(Simulator.VideoSeconds + 1);
        host.Tap("閉じる");
        host.WaitUntil(() => result != null, "maio to end");
        Assert.False(result);
        Assert.Empty(Ads.movies);

        var nend = Ads.Node.Add(new AdPluginMovieNend());
        nend.SetParameter(["key", ""]);
        var ready = false;
        nend.onFinishReady += () => ready = true;
        nend.Ready();
        Assert.True(ready);
        Assert.False(nend.IsReady());
    }
}
