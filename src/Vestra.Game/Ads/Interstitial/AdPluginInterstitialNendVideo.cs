namespace Tovanel.Ad;

/// <summary>
/// nend's interstitial video. A new video object is made for each show and released after it; its events come on
/// nend's thread. With a full board on the same node, that board is the video's fallback.
/// </summary>
public sealed class AdPluginInterstitialNendVideo : AdPluginInterstitial, INendVideoListener
{
    public INendVideo? interstitialVideoAd;
    public bool enableLog;

    NendIds ids;

    public string apiKey => ids.apiKey;

    public string spotId => ids.spotId;

    public override void SetParameter(List<object> parameter) => ids = NendIds.Read(parameter);

    /// <summary>Without both ids nothing answers, and the manager's wait runs out.</summary>
    public override void Ready()
    {
        if (interstitialVideoAd == null && ids.IsComplete)
        {
            interstitialVideoAd = AdSdks.Current.Nend.CreateInterstitialVideo(spotId, apiKey);
            interstitialVideoAd.Listen(this, true);
            if (Node.Get<AdPluginInterstitialNendFullBoard>() is { } fullBoard)
                interstitialVideoAd.AddFallbackFullboard(fullBoard.spotId, fullBoard.apiKey);
        }
        interstitialVideoAd?.Load();
    }

    public override bool IsReady() => interstitialVideoAd?.IsLoaded ?? false;

    public override void StartInterstitial()
    {
        if (interstitialVideoAd != null)
            interstitialVideoAd.Show();
        else
            (isShowing, isError) = (false, true);
    }

    protected override void Created() => enableLog = Device.IsDebugBuild;

    protected override void Destroyed() => Release();

    /// <param name="result">True for a normal close, false for a failure to play.</param>
    void FinishShow(bool result)
    {
        isError = !result;
        isShowing = false;
        adManager.EnqueueEvent(Release);
    }

    void Release()
    {
        if (interstitialVideoAd == null)
            return;
        interstitialVideoAd.Listen(this, false);
        interstitialVideoAd.Release();
        interstitialVideoAd = null;
    }

    void INendVideoListener.OnAdLoaded()
    {
        Trace("NendInterstitial:AdLoaded");
        adManager.EnqueueEvent(OnFinishReady);
    }

    void INendVideoListener.OnAdFailedToLoad(int errorCode)
    {
        Trace($"NendInterstitial:AdFailedToLoad(errorCode={errorCode})\n");
        adManager.EnqueueEvent(OnFinishReady);
    }

    void INendVideoListener.OnAdFailedToPlay()
    {
        Trace("NendInterstitial:AdFailedToPlay");
        FinishShow(false);
    }

    void INendVideoListener.OnAdShown() => Trace("NendInterstitial:AdShown");

    void INendVideoListener.OnAdStarted() => Trace("NendInterstitial:AdStarted");

    void INendVideoListener.OnAdStopped() => Trace("NendInterstitial:AdStopped");

    void INendVideoListener.OnAdCompleted() => Trace("NendInterstitial:AdCompleted");

    void INendVideoListener.OnAdClicked()
    {
        Trace("NendInterstitial:AdClicked");
        isClick = true;
    }

    void INendVideoListener.OnInformationClicked() => Trace("NendInterstitial:InformationClicked");

    void INendVideoListener.OnAdClosed()
    {
        Trace("NendInterstitial:AdClosed");
        FinishShow(true);
    }

    void Trace(string text)
    {
        if (enableLog)
            Log.Info(text);
    }
}
