/*
 * Defines what a plugin needs from AdMob and implements it over the local AdSimulator. A caller
 * creates a view or interstitial, subscribes to its events, calls LoadAd with a built request and
 * shows the ad once OnAdLoaded has come. The simulated classes turn the simulator's single
 * yes-or-no answer into the loaded and failed events. Banners pass visibility and removal on to a
 * SimulatedBanner, whereas an interstitial holds only a loaded flag and opens a card when shown.
 */
namespace Tovanel.Ad;

/// <summary>The AdMob network: banner views and interstitials, loaded with one shared request.</summary>
public interface IAdMobSdk
{
    /// <summary>A request that carries these test devices.</summary>
    IAdMobRequest BuildRequest(IReadOnlyList<string> testDevices);

    /// <param name="smart">The screen's full width; otherwise the standard 320 × 50.</param>
    IAdMobBannerView CreateBannerView(string adUnitId, bool smart, AdPlugin.Position position);

    IAdMobInterstitial CreateInterstitial(string adUnitId);
}

public interface IAdMobRequest
{
    IReadOnlyList<string> TestDevices { get; }
}

/// <summary>Its events may come on the network's own thread.</summary>
public interface IAdMobBannerView
{
    event Action<string>? OnAdLoaded;

    /// <summary>Carries the network's message.</summary>
    event Action<string>? OnAdFailedToLoad;

    /// <summary>The player opened the advertisement.</summary>
    event Action<string>? OnAdOpening;

    /// <summary>
    /// The outcome comes through the events, so handlers should be attached first.
    /// </summary>
    void LoadAd(IAdMobRequest request);

    void Show();

    void Hide();

    void Destroy();
}

public interface IAdMobInterstitial
{
    event Action<string>? OnAdLoaded;

    event Action<string>? OnAdFailedToLoad;

    event Action<string>? OnAdOpening;

    event Action<string>? OnAdClosed;

    /// <summary>
    /// True from a successful load until the ad is shown or destroyed.
    /// </summary>
    bool IsLoaded { get; }

    void LoadAd(IAdMobRequest request);

    void Show();

    void Destroy();
}

/// <summary>
/// Ad unit ids, the smart width and the request's contents have no effect here; network, kind and
/// banner position decide what appears.
/// </summary>
sealed class SimulatedAdMob : IAdMobSdk
{
    static AdSimulator Simulator => AdSimulator.Get();

    /// <summary>
    /// The devices are copied, so later changes to the caller's list do not reach the request.
    /// </summary>
    public IAdMobRequest BuildRequest(IReadOnlyList<string> testDevices) => new Request([.. testDevices]);

    public IAdMobBannerView CreateBannerView(string adUnitId, bool smart, AdPlugin.Position position) =>
        new BannerView(Simulator.Banner(AdConfig.AD_CODE_ADMOB, position));

    public IAdMobInterstitial CreateInterstitial(string adUnitId) => new Interstitial();

    sealed record Request(IReadOnlyList<string> TestDevices) : IAdMobRequest;

    sealed class BannerView : IAdMobBannerView
    {
        readonly SimulatedBanner banner;

        public BannerView(SimulatedBanner banner)
        {
            this.banner = banner;
            // The handler reads the event at the moment of the click, so subscribers added after
            // construction are reached too.
            banner.Clicked += () => OnAdOpening?.Invoke("opening");
        }

        public event Action<string>? OnAdLoaded;
        public event Action<string>? OnAdFailedToLoad;
        public event Action<string>? OnAdOpening;

        public void LoadAd(IAdMobRequest request) =>
            banner.Load(loaded =>
            {
                if (loaded)
                    OnAdLoaded?.Invoke($"creative {banner.Creative}");
                else
                    OnAdFailedToLoad?.Invoke("No fill.");
            });

        public void Show() => banner.SetVisible(true);

        public void Hide() => banner.SetVisible(false);

        public void Destroy() => banner.Destroy();
    }

    sealed class Interstitial : IAdMobInterstitial
    {
        public event Action<string>? OnAdLoaded;
        public event Action<string>? OnAdFailedToLoad;
        public event Action<string>? OnAdOpening;
        public event Action<string>? OnAdClosed;

        public bool IsLoaded { get; private set; }

        public void LoadAd(IAdMobRequest request) =>
            Simulator.Load(
                AdConfig.AD_CODE_ADMOB,
                AdKind.Interstitial,
                loaded =>
                {
                    // Set before the events, so that a handler calling Show from OnAdLoaded finds
                    // the ad ready. A failed load clears the flag.
                    IsLoaded = loaded;
                    if (loaded)
                        OnAdLoaded?.Invoke("loaded");
                    else
                        OnAdFailedToLoad?.Invoke("No fill.");
                }
            );

        public void Show()
        {
            // Without a loaded ad nothing opens and no event is raised.
            if (!IsLoaded)
                return;
            // One load pays for one showing; the next needs another LoadAd.
            IsLoaded = false;
            // Raised as the card appears, unlike the banner's event, which waits for a click; the
            // card's own click callback is therefore empty.
            OnAdOpening?.Invoke("opening");
            Simulator.OpenCard(AdConfig.AD_CODE_ADMOB, () => { }, () => OnAdClosed?.Invoke("closed"));
        }

        /// <summary>
        /// Only drops the loaded ad; a card already on screen stays until the player closes it.
        /// </summary>
        public void Destroy() => IsLoaded = false;
    }
}
