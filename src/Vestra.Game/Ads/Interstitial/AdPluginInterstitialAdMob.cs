/*
 * Loads and shows one AdMob full-screen ad at a time. Ready creates the ad object on first use and
 * starts a load; success and failure both queue OnFinishReady, so IsReady alone tells whether an
 * ad came. StartInterstitial shows it, and OnAdClosed ends the show by clearing isShowing.
 */
using static Tovanel.Ad.AdPluginSupport;

namespace Tovanel.Ad;

/// <summary>AdMob's interstitial. One ad object is kept and loaded again at each ready; its events may come on AdMob's thread.</summary>
public sealed class AdPluginInterstitialAdMob : AdPluginInterstitial
{
    public string adUnitId = "";
    public IAdMobInterstitial? interstitial;
    public bool enableLog;

    /// <summary>The other platform drops the object at each close; this one keeps it.</summary>
    public bool dropsAdOnClose;

    public override void SetParameter(List<object> parameter)
    {
        // Used only when Ready creates the ad object, so a new id has no effect while one is kept.
        adUnitId = Text(parameter, 0);
        Trace("SetParameter({0})", adUnitId);
    }

    public override void Ready()
    {
        // Handlers are attached once, at creation; attaching them at each Ready would queue
        // OnFinishReady several times per load.
        if (interstitial == null)
        {
            interstitial = AdSdks.Current.AdMob.CreateInterstitial(adUnitId);
            interstitial.OnAdLoaded += OnAdLoaded;
            interstitial.OnAdFailedToLoad += OnAdFailedToLoad;
            interstitial.OnAdOpening += OnAdOpening;
            interstitial.OnAdClosed += OnAdClosed;
        }
        interstitial.LoadAd(AdPluginAdMob.GetRequest());
    }

    public override bool IsReady() => interstitial?.IsLoaded ?? false;

    public override void StartInterstitial()
    {
        // With no ad object no close event can come, so the show ends here as an error.
        if (interstitial != null)
            interstitial.Show();
        else
            (isShowing, isError) = (false, true);
    }

    protected override void Created() => enableLog = Device.IsDebugBuild;

    void OnAdLoaded(string eventArgs)
    {
        Trace("Interstitial_OnAdLoaded eventArgs={0}", eventArgs);
        adManager.EnqueueEvent(OnFinishReady);
    }

    void OnAdFailedToLoad(string message)
    {
        Trace("Interstitial_OnAdFailedToLoad e.Message={0}", message);
        adManager.EnqueueEvent(OnFinishReady);
    }

    void OnAdOpening(string eventArgs) => Trace("Interstitial_OnAdOpening eventArgs={0}", eventArgs);

    void OnAdClosed(string eventArgs)
    {
        Trace("Interstitial_OnAdClosed eventArgs={0}", eventArgs);
        if (dropsAdOnClose && interstitial != null)
        {
            interstitial.Destroy();
            // Null makes the next Ready create and wire a new object.
            interstitial = null;
        }
        isShowing = false;
    }
}
