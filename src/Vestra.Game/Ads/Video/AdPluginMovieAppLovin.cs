/*
 * Plays AppLovin's rewarded video: Ready initializes the SDK with this node's name and asks for a
 * load, StartMovie mutes and shows, and onAppLovinEventReceived turns the SDK's text events into
 * the inherited flags. In the editor those calls are skipped, IsReady is false and a show ends at
 * once as an error.
 */
namespace Tovanel.Ad;

/// <summary>
/// AppLovin's rewarded video. Every close counts as watched to the end, even an early one; the next video is asked for
/// at once.
/// </summary>
public sealed class AdPluginMovieAppLovin : AdPluginMovie, IAppLovinListener
{
    static IAppLovinSdk Sdk => AdSdks.Current.AppLovin;

    public override void SetParameter(List<object> parameter) { }

    public override void Ready()
    {
        if (AdPluginSupport.IsEditor)
            return;
        AppLovinManager.Initialize(Node.Name);
        Sdk.LoadRewardedInterstitial();
    }

    public override bool IsReady() => !AdPluginSupport.IsEditor && Sdk.IsIncentInterstitialReady();

    public override void StartMovie()
    {
        if (AdPluginSupport.IsEditor)
        {
            (isError, isShowing) = (true, false);
            return;
        }
        AppLovinManager.SetMute();
        Sdk.ShowRewardedInterstitial();
    }

    public void onAppLovinEventReceived(string ev)
    {
        AdPluginSupport.Trace("onAppLovinEventReceived(ev={0})", ev);
        switch (ev)
        {
            // A failed load ends the wait just as a finished one does; IsReady then tells whether
            // there is a video.
            case "LOADEDREWARDED" or "LOADREWARDEDFAILED":
                OnFinishReady();
                break;
            case "HIDDENREWARDED":
                isShowing = false;
                isComplete = true;
                Sdk.LoadRewardedInterstitial();
                break;
        }
    }
}
