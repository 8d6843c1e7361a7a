/*
 * Plays nend's rewarded video through one video object that Ready creates and Destroyed releases.
 * SetParameter must supply the ids before Ready, which creates the object, listens to it and
 * starts a load. Load events report readiness through the manager's queue, while play events set
 * the inherited flags directly. After a close or a failed play, FinishShow ends the show and
 * queues the next load.
 */
namespace Tovanel.Ad;

/// <summary>
/// nend's rewarded video. The video object is made once and loads the next video one frame after each show; only the
/// completed event earns the reward. Its events come on nend's thread.
/// </summary>
public sealed class AdPluginMovieNend : AdPluginMovie, INendVideoListener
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
        // The object is made only when there is none yet, so a repeated call just loads again; ids
        // set after that do not reach the existing object.
        if (rewardedVideoAd == null && ids.IsComplete)
        {
            rewardedVideoAd = AdSdks.Current.Nend.CreateRewardedVideo(spotId, apiKey);
            rewardedVideoAd.Listen(this, true);
        }
        if (rewardedVideoAd != null)
            rewardedVideoAd.Load();
        else
            OnFinishReady();
    }

    /// <summary>
    /// False both before the object exists and after Destroyed has cleared it.
    /// </summary>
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
        // Listening stops before the release, so the object is detached from this component by the
        // time it is given up.
        rewardedVideoAd.Listen(this, false);
        rewardedVideoAd.Release();
        rewardedVideoAd = null;
    }

    void FinishShow()
    {
        isShowing = false;
        // The queued action uses this local copy, so it does not depend on what the field holds
        // when it runs.
        var video = rewardedVideoAd;
        adManager.EnqueueEvent(() => video?.Load());
    }

    void INendVideoListener.OnAdLoaded()
    {
        Trace("NendMovie:AdLoaded");
        adManager.EnqueueEvent(OnFinishReady);
    }

    void INendVideoListener.OnAdFailedToLoad(int errorCode)
    {
        Trace($"NendMovie:AdFailedToLoad(errorCode={errorCode})\n");
        // A failed load also ends the wait, or the manager would be left waiting for this network;
        // IsReady then answers from IsLoaded.
        adManager.EnqueueEvent(OnFinishReady);
    }

    void INendVideoListener.OnAdFailedToPlay()
    {
        Trace("NendMovie:AdFailedToPlay");
        // Set before FinishShow clears isShowing, so code that waits for the show to end finds the
        // error already there.
        isError = true;
        FinishShow();
    }

    void INendVideoListener.OnAdShown() => Trace("NendMovie:AdShown");

    void INendVideoListener.OnAdStarted() => Trace("NendMovie:AdStarted");

    void INendVideoListener.OnAdStopped() => Trace("NendMovie:AdStopped");

    void INendVideoListener.OnAdCompleted()
    {
        Trace("NendMovie:AdCompleted");
        isComplete = true;
    }

    void INendVideoListener.OnAdClicked() => Trace("NendMovie:AdClicked");

    void INendVideoListener.OnInformationClicked() => Trace("NendMovie:InformationClicked");

    void INendVideoListener.OnAdClosed()
    {
        Trace("NendMovie:AdClosed");
        FinishShow();
    }

    /// <summary>
    /// Traced only: the reward hangs on isComplete, which OnAdCompleted sets.
    /// </summary>
    void INendVideoListener.OnRewarded(string currencyName, int currencyAmount) =>
        Trace($"NendMovie:Rewarded(currencyName={currencyName},currencyAmount={currencyAmount})\n");

    void Trace(string text)
    {
        if (enableLog)
            Log.Info(text);
    }
}
