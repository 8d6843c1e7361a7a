namespace Tovanel.Ad;

/// <summary>nend's full board. The ad object is made once, with both ids; its events come on nend's thread.</summary>
public sealed class AdPluginInterstitialNendFullBoard : AdPluginInterstitial
{
    public INendFullBoard? fullboard;
    public bool isReady;
    public bool enableLog;

    NendIds ids;

    /// <summary>Read by the nend video plugin, which registers this board as its fallback.</summary>
    public string apiKey => ids.apiKey;

    public string spotId => ids.spotId;

    public override void SetParameter(List<object> parameter) => ids = NendIds.Read(parameter);

    /// <summary>Without both ids nothing answers, and the manager's wait runs out.</summary>
    public override void Ready()
    {
        if (fullboard == null && ids.IsComplete)
        {
            fullboard = AdSdks.Current.Nend.CreateFullBoard(spotId, apiKey);
            fullboard.AdLoaded += OnAdLoaded;
            fullboard.AdFailedToLoad += OnAdFailedToLoad;
            fullboard.AdShown += () => Trace("Fullboard_AdShown");
            fullboard.AdClicked += OnAdClicked;
            fullboard.AdDismissed += OnAdDismissed;
        }
        if (fullboard == null)
            return;
        isReady = false;
        fullboard.Load();
    }

    public override bool IsReady() => fullboard != null && isReady;

    public override void StartInterstitial()
    {
        if (fullboard == null)
        {
            (isShowing, isError) = (false, true);
            return;
        }
        isReady = false;
        fullboard.Show();
    }

    protected override void Created() => enableLog = Device.IsDebugBuild;

    void OnAdLoaded()
    {
        Trace("Fullboard_AdLoaded");
        isReady = true;
        adManager.EnqueueEvent(OnFinishReady);
    }

    void OnAdFailedToLoad(int error)
    {
        Trace("Fullboard_AdFailedToLoad");
        isReady = false;
        adManager.EnqueueEvent(OnFinishReady);
    }

    void OnAdClicked()
    {
        Trace("Fullboard_AdClicked");
        isClick = true;
    }

    void OnAdDismissed()
    {
        Trace("Fullboard_AdDismissed");
        isShowing = false;
    }

    void Trace(string text)
    {
        if (enableLog)
            Log.Info(text);
    }
}
