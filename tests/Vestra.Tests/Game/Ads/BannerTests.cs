/*
 * Runs MyAdManager against the ad simulator and the local server, from the fetch of the network
 * list to shown, rotated, hidden and tapped banners. The constructor turns banners on, initialises
 * the library and spawns the manager node, in that order, before each test. Results are read from
 * the simulator's history, from the AdManager instance behind the banner and, for house ads, from
 * the server's record of clicks.
 */
using Tovanel.Ad;

namespace Vestra.Tests;

public sealed class BannerTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();
    readonly MyAdManager banner;

    public BannerTests()
    {
        // The value as shipped is not 1, so without this line the banner would stay off.
        DefineData.FLAG_USE_AD_BANNER = 1;
        MyAdManager.InitLibrary();
        banner = new Node(nameof(MyAdManager)).With<MyAdManager>().Spawn().Require<MyAdManager>();
    }

    static AdSimulator Simulator => AdSimulator.Get();

    static AdManager Ads => AdManager.instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void ABannerShowsRotatesAndGivesWayWhenItsNetworkFails()
    {
        banner.SetVisible(true);
        Assert.False(banner.loadEndFlag);
        host.WaitUntil(() => banner.loadEndFlag, "the network list");
        // AdMob is made current by hand, so the result does not hang on which network the fetch
        // has picked.
        Ads.SetAdNetworkCurrent(Ads.adNetworks.First(network => network.id == AdNetwork.Id.AdMob));
        Ads.Reload();
        host.Wait(1);
        Assert.True(Simulator.Has(AdConfig.AD_CODE_ADMOB, AdKind.Banner, "shown"));
        Assert.True(host.Shows("練習用の広告"));

        // The server's reload time brings the next advertisement.
        var shown = Simulator.History.Count(happened => happened.Event == "shown");
        // One second past the reload time is enough for the next advertisement, and the count must
        // grow without a call to Reload.
        host.Wait(Ads.reloadTime + 1);
        Assert.True(Simulator.History.Count(happened => happened.Event == "shown") > shown);

        Simulator.SetFailure(AdConfig.AD_CODE_ADMOB, AdKind.Banner, SimulatedFailure.Load);
        // The rotation may have moved on to another network, so AdMob is chosen again to make the
        // simulated load failure strike.
        Ads.SetAdNetworkCurrent(Ads.adNetworks.First(network => network.id == AdNetwork.Id.AdMob));
        Ads.Reload();
        host.Wait(1);
        Assert.NotEqual(AdNetwork.Id.AdMob, Ads.GetAdNetworkIdCurrent());
        host.Wait(Ads.reloadTime + 1);
        Assert.Contains(
            Simulator.History,
            happened => happened is { Kind: AdKind.Banner, Event: "created" } && happened.Network != "admob"
        );
    }

    [Fact]
    public void AHideOrADestroyDuringTheFetchWins()
    {
        banner.SetVisible(true);
        // The hide comes while the list is still being fetched; when the list arrives, the earlier
        // wish to show must not win.
        banner.SetVisible(false);
        host.WaitUntil(() => banner.loadEndFlag, "the network list");
        host.Wait(2);
        Assert.False(Ads.visible);
        Assert.DoesNotContain(Simulator.History, happened => happened.Event == "shown");

        banner.destroy();
        banner.SetVisible(true);
        // The flag is false only while a fetch is pending, and destroy has to set it back to true,
        // or whoever waits on it would wait for ever.
        Assert.False(banner.loadEndFlag);
        banner.destroy();
        Assert.True(banner.loadEndFlag);
        host.Wait(2);
        Assert.Null(banner.adManager);
        Assert.DoesNotContain(Simulator.History, happened => happened.Event == "shown");
    }

    [Fact]
    public void HouseAdsAlternateAndATapOpensTheirPageThroughTheOpener()
    {
        banner.SetVisible_2(true);
        var house = AdManager.GetInstance(MyAdManager.AD_TYPE_BOTTOM);
        host.WaitUntil(() => house.isInitialized, "the house ads");
        // The first call started the fetch; this one repeats the wish now that the list of house
        // ads is there.
        banner.SetVisible_2(true);
        house.CreateBanner(AdPlugin.Position.Bottom);
        var plugin = house.Node.Require<AdPluginTovanel>();
        host.WaitUntil(() => plugin.adView is { loadingAd: false, bannerUrlLast.Length: > 0 }, "a house ad");
        var first = plugin.adInfoCurrent;
        house.Reload();
        host.WaitUntil(
            () => plugin.adView!.bannerUrlLast != first!.bannerUrl && !plugin.adView.loadingAd,
            "the next one"
        );
        Assert.NotSame(first, plugin.adInfoCurrent);

        host.Tap(plugin.adView!.bannerButton.Node);
        host.Wait(0.5f);
        Assert.Equal([plugin.adInfoCurrent!.clickUrl], host.Platform.OpenedUrls);
        host.WaitUntil(() => host.Server.AdResults.Contains("banner 3 tovanel"), "the click to reach the ad server");
        // The extra two seconds give a second report of the same click time to arrive, which
        // Assert.Single would then catch.
        host.Wait(2);
        Assert.Single(host.Server.AdResults, result => result == "banner 3 tovanel");
    }
}
