/*
 * Passes calls to the nend service and relays its load, show and click events to subscribers.
 * Created registers the component, so AdPluginInterstitialNend finds it through Instance and adds
 * no second one.
 */
namespace Tovanel.Ad;

/// <summary>
/// nend's interstitial, one per process. Its events go to whoever subscribed first; they come on the main thread.
/// </summary>
public sealed class NendAdInterstitial : Component
{
    public static NendAdInterstitial? Instance => PerRun.Find<NendAdInterstitial>().IfAlive();

    static INendInterstitial Service => AdSdks.Current.Nend.Interstitial;

    public event Action<int, string>? AdLoaded;

    public event Action<int, string>? AdShown;

    public event Action<int, string>? AdClicked;

    public bool IsAutoReloadEnabled
    {
        get => Service.IsAutoReloadEnabled;
        set => Service.IsAutoReloadEnabled = value;
    }

    public void Load(string apiKey, string spotId) => Service.Load(apiKey, spotId);

    public void Show() => Service.Show();

    protected override void Created()
    {
        PerRun.Set(this);
        // Subscribers are looked up at each event, so handlers added after Created are reached,
        // and having none is harmless.
        Service.AdLoaded += (status, spot) => AdLoaded?.Invoke(status, spot);
        Service.AdShown += (result, spot) => AdShown?.Invoke(result, spot);
        Service.AdClicked += (type, spot) => AdClicked?.Invoke(type, spot);
    }
}
