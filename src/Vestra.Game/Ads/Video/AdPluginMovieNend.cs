namespace Tovanel.Ad;

/// <summary>
/// nend's rewarded video. The video object is made once and loads the next video one frame after each show; only the
/// completed event earns the reward. Its events come on nend's thread.
/// </summary>
public sealed class AdPluginMovieNend : AdPluginMovie
{
    public INendVideo? rewardedVideoAd;
    public bool enableLog;

    NendIds ids;

    public string apiKey => ids.apiKey;

    public string spotId => ids.spotId;

    public override void SetParameter(List<object> parameter) => ids = NendIds.Read(parameter);

    /// <summary>Without both ids it answers at once, so the manager moves on without waiting.</summary>
    public override void Ready()
    {
        if (rewardedVideoAd == null && ids.IsComplete)
        {
            rewardedVideoAd = AdSdks.Current.Nend.CreateRewardedVideo(spotId, apiKey);
            Subscribe(rewardedVideoAd, true);
        }
        if (rewardedVideoAd != null)
            rewardedVideoAd.Load();
        else
            OnFinishReady();
    }

    public override bool IsReady() => rewardedVideoAd?.IsLoaded ?? false;

    public override void StartMovie()
    {
        if (rewardedVideoAd != null)
            rewardedVideoAd.Show();
        else
            (isError, isShowing) = (true, false);
    }

    protected override void Created() => enableLog = Device.IsDebugBuild;

    protected override void Destroyed()
    {
        if (rewardedVideoAd == null)
            return;
        Subscribe(rewardedVideoAd, false);
        rewardedVideoAd.Release();
        rewardedVideoAd = null;
    }

    void FinishShow()
    {
        isShowing = false;
        var video = rewardedVideoAd;
        adManager.EnqueueEvent(() => video?.Load());
    }

    void Subscribe(INendVideo video, bool on)
    {
        if (on)
        {
            video.AdLoaded += OnAdLoaded;
            video.AdFailedToLoad += OnAdFailedToLoad;
            video.AdFailedToPlay += OnAdFailedToPlay;
            video.AdShown += OnAdShown;
            video.AdStarted += OnAdStarted;
            video.AdStopped += OnAdStopped;
            video.AdCompleted += OnAdCompleted;
            video.AdClicked += OnAdClicked;
            video.InformationClicked += OnInformationClicked;
            video.AdClosed += OnAdClosed;
            video.Rewarded += OnRewarded;
        }
        else
        {
            video.AdLoaded -= OnAdLoaded;
            video.AdFailedToLoad -= OnAdFailedToLoad;
            video.AdFailedToPlay -= OnAdFailedToPlay;
            video.AdShown -= OnAdShown;
            video.AdStarted -= OnAdStarted;
            video.AdStopped -= OnAdStopped;
            video.AdCompleted -= OnAdCompleted;
            video.AdClicked -= OnAdClicked;
            video.InformationClicked -= OnInformationClicked;
            video.AdClosed -= OnAdClosed;
            video.Rewarded -= OnRewarded;
        }
    }

    void OnAdLoaded()
    {
        Trace("NendMovie:AdLoaded");
        adManager.EnqueueEvent(OnFinishReady);
    }

    void OnAdFailedToLoad(int errorCode)
    {
        Trace($"NendMovie:AdFailedToLoad(errorCode={errorCode})\n");
        adManager.EnqueueEvent(OnFinishReady);
    }

    void OnAdFailedToPlay()
    {
        Trace("NendMovie:AdFailedToPlay");
        isError = true;
        FinishShow();
    }

    void OnAdShown() => Trace("NendMovie:AdShown");

    void OnAdStarted() => Trace("NendMovie:AdStarted");

    void OnAdStopped() => Trace("NendMovie:AdStopped");

    void OnAdCompleted()
    {
        Trace("NendMovie:AdCompleted");
        isComplete = true;
    }

    void OnAdClicked() => Trace("NendMovie:AdClicked");

    void OnInformationClicked() => Trace("NendMovie:InformationClicked");

    void OnAdClosed()
    {
        Trace("NendMovie:AdClosed");
        FinishShow();
    }

    void OnRewarded(string currencyName, int currencyAmount) =>
        Trace($"NendMovie:Rewarded(currencyName={currencyName},currencyAmount={currencyAmount})\n");

    void Trace(string text)
    {
        if (enableLog)
            Log.Info(text);
    }
}
