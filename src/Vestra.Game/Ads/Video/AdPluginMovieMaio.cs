/*
 * Plays maio's video by translating the SDK's events into the inherited flags. SetParameter stores
 * the media id that Ready passes to Start, so it has to come first. OnInitialized then reports
 * readiness, OnFinishedAd decides the reward and OnClosedAd ends the show. The handlers are
 * attached in Created and detached in Destroyed.
 */
namespace Tovanel.Ad;

/// <summary>maio's video. A skip forfeits the reward; a failure drops maio until the next fetch. Its events come on maio's thread.</summary>
public sealed class AdPluginMovieMaio : AdPluginMovie
{
    public string mediaId = "";
    public bool enableLog;

    static IMaioSdk Sdk => AdSdks.Current.Maio;

    /// <summary>
    /// Position 0 is media_id, the sole key in maio's row of the fetch's table.
    /// </summary>
    public override void SetParameter(List<object> parameter) => mediaId = AdPluginSupport.Text(parameter, 0);

    /// <summary>maio is started again at every call.</summary>
    public override void Ready() => Sdk.Start(mediaId);

    public override bool IsReady() => Sdk.CanShow();

    public override void StartMovie() => Sdk.Show();

    protected override void Created()
    {
        enableLog = Device.IsDebugBuild;
        Sdk.SetTestMode(Device.IsDebugBuild);
        Sdk.OnInitialized += OnInitialized;
        Sdk.OnChangedCanShow += OnChangedCanShow;
        Sdk.OnStartAd += OnStartAd;
        Sdk.OnFinishedAd += OnFinishedAd;
        Sdk.OnClickedAd += OnClickedAd;
        Sdk.OnClosedAd += OnClosedAd;
        Sdk.OnFailed += OnFailed;
    }

    /// <summary>
    /// Must mirror Created handler for handler: a subscription left behind would keep this
    /// component referenced by the SDK and still receiving events.
    /// </summary>
    protected override void Destroyed()
    {
        Sdk.OnInitialized -= OnInitialized;
        Sdk.OnChangedCanShow -= OnChangedCanShow;
        Sdk.OnStartAd -= OnStartAd;
        Sdk.OnFinishedAd -= OnFinishedAd;
        Sdk.OnClickedAd -= OnClickedAd;
        Sdk.OnClosedAd -= OnClosedAd;
        Sdk.OnFailed -= OnFailed;
    }

    void OnInitialized()
    {
        Trace("Maio_OnInitialized()");
        // Queued with the manager instead of called here, because this runs on maio's thread.
        adManager.EnqueueEvent(OnFinishReady);
    }

    void OnChangedCanShow(string zoneId, bool newValue) =>
        Trace($"Maio_OnChangedCanShow(zoneId={zoneId},newValue={newValue})");

    void OnStartAd(string zoneId) => Trace($"Maio_OnStartAd(zoneId={zoneId})");

    void OnFinishedAd(string zoneId, int playtime, bool skipped, string rewardParam)
    {
        Trace($"Maio_OnFinishedAd(zoneId={zoneId},playtime={playtime},skipped={skipped},rewardParam={rewardParam})");
        // The skip flag alone decides the reward; playtime and rewardParam are only traced.
        isComplete = !skipped;
    }

    void OnClickedAd(string zoneId) => Trace($"Maio_OnClickedAd(zoneId={zoneId})");

    void OnClosedAd(string zoneId)
    {
        Trace($"Maio_OnClosedAd(zoneId={zoneId})");
        isShowing = false;
    }

    void OnFailed(string zoneId, string reason)
    {
        Trace($"Maio_OnFailed(zoneId={zoneId},reason={reason})");
        isError = true;
    }

    void Trace(string text)
    {
        if (enableLog)
            Log.Info(text);
    }
}
