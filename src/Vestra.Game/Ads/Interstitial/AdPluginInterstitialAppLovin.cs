namespace Tovanel.Ad;

/// <summary>AppLovin's interstitial. Its events are texts on the main thread, heard by every plugin on the node.</summary>
public sealed class AdPluginInterstitialAppLovin : AdPluginInterstitial, IAppLovinListener
{
    static IAppLovinSdk Sdk => AdSdks.Current.AppLovin;

    public override void SetParameter(List<object> parameter) { }

    /// <summary>Inside the editor nothing answers, and the manager waits its whole time.</summary>
    public override void Ready()
    {
        if (AdPluginSupport.IsEditor)
            return;
        AppLovinManager.Initialize(Node.Name);
        Sdk.PreloadInterstitial();
    }

    public override bool IsReady() => !AdPluginSupport.IsEditor && Sdk.HasPreloadedInterstitial();

    public override void StartInterstitial()
    {
        if (AdPluginSupport.IsEditor)
        {
            (isShowing, isError) = (false, true);
            return;
        }
        AppLovinManager.SetMute();
        Sdk.ShowInterstitial();
    }

    public void onAppLovinEventReceived(string ev)
    {
        AdPluginSupport.Trace("onAppLovinEventReceived(ev={0})", ev);
        switch (ev)
        {
            case "LOADEDINTER" or "LOADINTERFAILED":
                OnFinishReady();
                break;
            case "CLICKED":
                isClick = true;
                break;
            case "HIDDENINTER":
                isShowing = false;
                break;
        }
    }
}
