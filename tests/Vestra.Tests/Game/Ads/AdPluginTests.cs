/*
 * Runs the real plugins from the server's network list to the simulator's screens and back to the
 * manager. The constructor starts the ad library and waits for the list, so each test begins with
 * the networks filled in. A test then loads an ad, shows it, taps the simulator's buttons by their
 * text and reads the outcome from the plugin, the manager or the simulator's history. Two tests
 * also add plugins by hand, to check the editor versions and a load that cannot succeed.
 */
using Tovanel.Ad;

namespace Vestra.Tests;

/// <summary>Every network's plugin, driven by the mediation manager over the ad server's list, against the simulator.</summary>
public sealed class AdPluginTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public AdPluginTests()
    {
        // The library is started before the list is asked for, and the wait is needed because the
        // list arrives over later frames.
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
        // Walking a copy keeps the loop valid even if the manager changes its list while an ad is
        // shown.
        foreach (var network in Ads.adNetworks.ToList())
        {
            Ads.SetAdNetworkCurrent(network);
            Ads.SetVisible(true);
            Ads.Reload();
            host.Wait(1.5f);
            // The mediation network has its own id, but the simulator files its banners under the
            // AdMob code.
            var code =
                network.id == AdNetwork.Id.AdMobMediation ? AdConfig.AD_CODE_ADMOB : AdConfig.Id2Code(network.id);
            Assert.True(Simulator.Has(code, AdKind.Banner, "shown"), $"{network.id} showed no banner");
            // The banner is hidden again so that it does not stay up while the next network is
            // tried.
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
            // An answer alone is not enough, since a network may answer without having an ad;
            // IsReady tells the two apart.
            host.WaitUntil(() => answered && network.IsReady(), $"{network.id} to be ready", 12);
            var shown = false;
            Ads.ShowInterstitial(() => shown = true);
            var isVideo = network.id == AdNetworkInterstitial.Id.NendVideo;
            // The nend video has to run to its end before its close button is tapped, so it gets
            // its whole length and a second more.
            host.Wait(isVideo ? Simulator.VideoSeconds + 1 : 1);
            // The tap on the link is what should count as a click. The close button follows in
            // both cases and must not count as one.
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
        // After the show has ended the plugin no longer holds the video object.
        Assert.Null(video.interstitialVideoAd);
    }

    /// <summary>
    /// The columns are the network, whether the video is skipped, and whether the view then counts.
    /// Watching to the end counts for all four; after a skip only AppLovin still reports a complete
    /// view.
    /// </summary>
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
        // With the other entries gone, ShowMovie can play no network but the one under test.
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
    public void TheEditorsStandInsCountTheirReloadsAndTellAClickFromAClose()
    {
        // The results stay in the log, where they can be read, once its first frame has sent what it had.
        host.Step();
        // In this mode recording a result does not send it, so the list can be read after each
        // step.
        AdResult.instance.resultSendMode = AdConfig.ResultSendMode.InBoot;
        var banner = Ads.Node.Add(new AdPluginEditor { id = AdNetwork.Id.iMobile });
        banner.CreateBanner(AdPlugin.Position.Bottom);
        // Each reload records one Success and raises the count on the label, while creating the
        // banner records nothing by itself.
        banner.Reload();
        banner.Reload();
        host.Step(2);
        Assert.Equal(
            [AdConfig.ResultType.Success, AdConfig.ResultType.Success],
            AdResult.instance.results.Select(result => result.resultType)
        );
        // The banner is as wide as the screen here, and stands on its bottom edge.
        var label = host.Locate("iMobile\n reload count=2");
        Assert.InRange(label.X, -1, 1);
        // The label's centre must lie 40 to 60 above the bottom edge, which is at minus half the
        // screen height.
        Assert.InRange(label.Y, DefineData.SCREEN_HEIGHT / -2f + 40, DefineData.SCREEN_HEIGHT / -2f + 60);
        host.Tap(label);
        host.Step(2);
        Assert.Equal(AdConfig.ResultType.Click, AdResult.instance.results[^1].resultType);
        banner.Remove();

        var card = Ads.Node.Add(new AdPluginInterstitialEditor { id = AdNetworkInterstitial.Id.NendFullBoard });
        var ready = false;
        card.onFinishReady += () => ready = true;
        card.Ready();
        // The editor card takes about a second to load: it is not ready after 0.9 seconds but is
        // after 1.1.
        host.Wait(0.9f);
        Assert.False(ready);
        host.Wait(0.2f);
        Assert.True(ready && card.IsReady());
        // One button fills the screen above a strip of 100 that closes; the host takes either for a blocker.
        var close = new Vector2(0, DefineData.SCREEN_HEIGHT / -2f + 50);
        // The same card is shown twice, and each show uses up the load, so Ready is called again
        // in both rounds.
        foreach (var clicks in (bool[])[false, true])
        {
            card.Ready();
            host.Wait(1.1f);
            var show = card.StartTask(card.Show());
            host.Step(2);
            Assert.True(host.Shows("NendFullBoard"));
            if (clicks)
                host.Tap(0, 0);
            host.Step(2);
            // A tap on the ad only marks the click; the show goes on until the strip is tapped.
            Assert.False(show.IsDone);
            host.Tap(close);
            host.WaitUntil(() => show.IsDone, "the close");
            Assert.Equal((clicks, false, false), (card.isClick, card.isError, card.IsReady()));
        }
    }

    [Fact]
    public void AVideoThatFailsToPlayDropsItsNetworkAndANetworkThatCannotLoadAnswersAtOnce()
    {
        // Only playing is made to fail, so the load still succeeds and the failure comes to light
        // after the show has begun.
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
        // A failed play takes the network off the list, so it is not tried again from there.
        Assert.Empty(Ads.movies);

        var nend = Ads.Node.Add(new AdPluginMovieNend());
        nend.SetParameter(["key", ""]);
        var ready = false;
        nend.onFinishReady += () => ready = true;
        nend.Ready();
        // The answer comes inside Ready, with no frame run. A caller waiting on it can go on at
        // once instead of sitting out the time limit.
        Assert.True(ready);
        Assert.False(nend.IsReady());
    }
}
