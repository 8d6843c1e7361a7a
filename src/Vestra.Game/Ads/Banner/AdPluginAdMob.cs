using static Tovanel.Ad.AdPluginSupport;

namespace Tovanel.Ad;

/// <summary>
/// AdMob's banner, plain or through its mediation. Loads are asked for by the manager's reload; the network's events
/// may come on its own thread, so they reach the manager through its queue.
/// </summary>
public sealed class AdPluginAdMob : AdPlugin
{
    /// <summary>Set by the manager when it adds the plugin: true for the mediation network.</summary>
    public bool isMediation;

    public string adUnitId = "";

    public IAdMobBannerView? bannerView;

    /// <summary>Set at creation: true in debug builds.</summary>
    public bool enableLog;

    static IAdMobSdk Sdk => AdSdks.Current.AdMob;

    /// <summary>One request for every AdMob banner and interstitial of the run, with the test devices in debug builds.</summary>
    public static IAdMobRequest GetRequest()
    {
        var shared = PerRun.Get<SharedRequest>();
        return shared.request ??= Sdk.BuildRequest(
            Device.IsDebugBuild && AdConfig.adMobTestDevices.Count > 0 ? [.. AdConfig.adMobTestDevices] : []
        );
    }

    public override void SetParameter(List<object> parameter)
    {
        adUnitId = Text(parameter, 0);
        Trace("SetParameter({0})", adUnitId);
    }

    /// <summary>The mediation network gets the standard 320 × 50 banner, the plain one the full width.</summary>
    public override void CreateBanner(Position position)
    {
        DestroyBanner();
        if (!Enum.IsDefined(position))
            throw new ArgumentOutOfRangeException(nameof(position), "unknown position=" + (int)position);
        bannerView = Sdk.CreateBannerView(adUnitId, smart: !isMediation, position);
        bannerView.OnAdLoaded += OnAdLoaded;
        bannerView.OnAdFailedToLoad += OnAdFailedToLoad;
        bannerView.OnAdOpening += OnAdOpening;
        adManager.OnFinishCreateBanner(AdConfig.AD_CODE_ADMOB);
    }

    public override void Reload() => bannerView?.LoadAd(GetRequest());

    public override void SetVisible(bool visible)
    {
        if (visible)
            bannerView?.Show();
        else
            bannerView?.Hide();
    }

    public override void DestroyBanner()
    {
        if (bannerView == null)
            return;
        bannerView.OnAdLoaded -= OnAdLoaded;
        bannerView.OnAdFailedToLoad -= OnAdFailedToLoad;
        bannerView.OnAdOpening -= OnAdOpening;
        bannerView.Destroy();
        bannerView = null;
    }

    protected override void Created() => enableLog = Device.IsDebugBuild;

    void OnAdLoaded(string eventArgs)
    {
        Trace("BannerView_OnAdLoaded eventArgs={0}", eventArgs);
        var manager = adManager;
        manager.EnqueueEvent(() => manager.OnFinishReloadBanner("true"));
    }

    void OnAdFailedToLoad(string message)
    {
        Trace("BannerView_OnAdFailedToLoad e.Message={0}", message);
        var manager = adManager;
        manager.EnqueueEvent(() => manager.OnFinishReloadBanner("false"));
    }

    void OnAdOpening(string eventArgs)
    {
        Trace("BannerView_OnAdOpening eventArgs={0}", eventArgs);
        var manager = adManager;
        manager.EnqueueEvent(() => manager.OnClickBanner(AdConfig.AD_CODE_ADMOB));
    }

    sealed class SharedRequest
    {
        public IAdMobRequest? request;
    }
}
