namespace Tovanel.Ad;

/// <summary>
/// The ad library's own test screen: pick the ad server's environment and the app code, fetch the network lists, and
/// drive banners, interstitials and videos by hand, network by network. It runs only in its own scene.
/// </summary>
public sealed partial class TovanelAdSample : Component
{
    public enum State
    {
        Top = 0,
        Banner = 1,
        Interstitial = 2,
        Movie = 3,
    }

    public const string KEY_ENV = "L4mFMCO2CQ";
    public const string AD_TYPE_BOTTOM = "tovanel";

    public State state = State.Top;
    public float width = 320;
    public float height = 480;
    public AdManager? adCurrent;
    public AdPlugin.Position position;
    public bool initialized;
    public float statusBarHeight;
    public (float Width, float Height) bannerSize;
    public readonly string[] envStrings = ["Development", "Staging", "Production"];
    public string mesasgeInterstitial = "";
    public string movieResult = "";
    public bool waitReadyMovie;

    protected override void Created()
    {
        if (Prefs.HasKey(KEY_ENV))
            AdConfig.env = (AdConfig.Env)Prefs.GetInt(KEY_ENV);
        var settings = AdNetworkSettings.Current;
        AdConfig.AddAdMobTestDevice(settings.SampleTestDeviceAndroid);
    }

    protected override void FirstFrame()
    {
        if (string.IsNullOrEmpty(AdConfig.appCode))
            AdConfig.Init("sample", Device.AppVersion);
        statusBarHeight = AdManager.GetStatusBarHeight();
        bannerSize = AdManager.GetBannerSize();
    }

    /// <summary>The back key leaves a page, or the app from the top page.</summary>
    protected override void Step()
    {
        if (!Pointer.BackPressed)
            return;
        if (state == State.Top)
            Device.Quit();
        else
            state = State.Top;
    }

    IEnumerator GetAdNetwork()
    {
        initialized = false;
        mesasgeInterstitial = "";
        var manager = AdManager.instance;
        manager.GetAdNetwork();
        while (!manager.isInitialized)
            yield return null;
        initialized = true;
    }

    /// <summary>Unlike the others, it waits for the fetch to end even when the manager has a list already.</summary>
    IEnumerator GetAdNetworkBottom()
    {
        initialized = false;
        var manager = AdManager.GetInstance(AD_TYPE_BOTTOM);
        manager.GetAdNetwork();
        while (manager.connecting)
            yield return null;
        initialized = true;
    }

    IEnumerator GetAdNetworkMovie()
    {
        waitReadyMovie = false;
        movieResult = "";
        yield return GetAdNetwork();
    }

    /// <summary>Shows one network's interstitial past the manager: the banner stays, the sound too, and nothing is recorded.</summary>
    IEnumerator ShowInterstitial(AdNetworkInterstitial network)
    {
        yield return network.Show();
        Log.Info($"Finish show {network.id}");
        mesasgeInterstitial = $"IsClick()={network.IsClick()}, IsError()={network.IsError()}";
    }

    IEnumerator ShowMovie(AdNetworkMovie network)
    {
        yield return network.Show();
        Log.Info($"Finish show {network.id}");
        movieResult = $"IsComplete()={network.IsComplete()}, IsError()={network.IsError()}";
    }
}
