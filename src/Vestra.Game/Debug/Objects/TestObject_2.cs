using Tovanel.Ad;

namespace Vestra.Game;

/// <summary>Shows a banner of the network straight from its own interface, past the ad library, and logs its events.</summary>
public sealed class TestObject_2 : Component
{
    public IAdMobBannerView? bannerView;

    protected override void Created()
    {
        Log.Info("---AAAAAAAA");
        RequestBanner();
    }

    public void RequestBanner()
    {
        var sdk = AdSdks.Current.AdMob;
        bannerView = sdk.CreateBannerView(
            AdNetworkSettings.Current.TestBannerUnitId,
            smart: false,
            AdPlugin.Position.Top
        );
        bannerView.OnAdLoaded += HandleOnAdLoaded;
        bannerView.OnAdFailedToLoad += HandleOnAdFailedToLoad;
        bannerView.OnAdOpening += HandleOnAdOpened;
        // The network's interface here tells of no closing and no leaving of the app; the handlers wait for one that does.
        bannerView.LoadAd(sdk.BuildRequest([]));
    }

    public void HandleOnAdLoaded(string _)
    {
        Log.Info("---HandleAdLoaded event received");
        bannerView?.Show();
    }

    public void HandleOnAdFailedToLoad(string message) =>
        Log.Info("---HandleFailedToReceiveAd event received with message: " + message);

    public void HandleOnAdOpened(string _) => Log.Info("---HandleAdOpened event received");

    public void HandleOnAdClosed(string _) => Log.Info("---HandleAdClosed event received");

    public void HandleOnAdLeavingApplication(string _) => Log.Info("---HandleAdLeavingApplication event received");
}
