namespace Tovanel.Ad;

/// <summary>An interstitial network behind the ad manager. It answers through the ready callback and its flags.</summary>
public abstract class AdPluginInterstitial : AdPluginFullScreen
{
    volatile bool click;

    public bool isClick
    {
        get => click;
        protected set => click = value;
    }

    /// <summary>Shows the ad. With no ad to show, it clears <see cref="AdPluginFullScreen.isShowing"/> and sets
    /// <see cref="AdPluginFullScreen.isError"/> at once.</summary>
    public abstract void StartInterstitial();

    protected sealed override void StartShowing()
    {
        isClick = false;
        StartInterstitial();
    }
}
