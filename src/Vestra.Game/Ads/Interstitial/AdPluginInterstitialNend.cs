namespace Tovanel.Ad;

/// <summary>
/// nend's interstitial. Its show ends as soon as nend answers the request; the ad stays on screen until the player
/// closes it, and no close is awaited. Only a click on the ad itself is a click.
/// </summary>
public sealed class AdPluginInterstitialNend : AdPluginInterstitial
{
    const int Success = 0;
    const int ClickedAd = 0;

    public NendAdInterstitial? interstitial;
    public string apiKey = "";
    public string spotId = "";
    public bool isLoaded;

    public override void SetParameter(List<object> parameter) => (apiKey, spotId) = NendIds.Read(parameter);

    public override void Ready()
    {
        if (!interstitial.IsAlive())
            interstitial = NendAdInterstitial.Instance ?? Create();
        isLoaded = false;
        interstitial.Load(apiKey, spotId);
    }

    public override bool IsReady() => interstitial.IsAlive() && isLoaded;

    public override void StartInterstitial()
    {
        if (!interstitial.IsAlive())
        {
            (isShowing, isError) = (false, true);
            return;
        }
        isLoaded = false;
        interstitial.Show();
    }

    /// <summary>The process's one interstitial, on a child node, with its own reload off.</summary>
    NendAdInterstitial Create()
    {
        var node = new Node(nameof(NendAdInterstitial)).Spawn(Node);
        var created = node.Add(new NendAdInterstitial());
        created.IsAutoReloadEnabled = false;
        created.AdLoaded += OnFinishLoadInterstitialAd;
        created.AdShown += OnShowInterstitialAd;
        created.AdClicked += OnClickInterstitialAd;
        return created;
    }

    void OnFinishLoadInterstitialAd(int statusCode, string spot)
    {
        AdPluginSupport.Trace("e.StatusCode={0}, e.SpotId={1}", statusCode, spot);
        isLoaded = statusCode == Success;
        OnFinishReady();
    }

    void OnShowInterstitialAd(int showResult, string spot)
    {
        AdPluginSupport.Trace("e.ShowResult={0}, e.SpotId={1}", showResult, spot);
        isError = showResult != Success;
        isShowing = false;
    }

    void OnClickInterstitialAd(int clickType, string spot)
    {
        AdPluginSupport.Trace("e.ClickType={0}, e.SpotId={1}", clickType, spot);
        if (clickType == ClickedAd)
            isClick = true;
    }
}
