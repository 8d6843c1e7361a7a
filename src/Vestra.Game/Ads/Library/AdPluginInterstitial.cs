namespace Tovanel.Ad;

/// <summary>An interstitial network behind the ad manager. It answers through the ready callback and its flags.</summary>
public abstract class AdPluginInterstitial : Component
{
    volatile bool showing;
    volatile bool error;
    volatile bool click;

    /// <summary>Each action runs once, when loading has ended, well or badly.</summary>
    public event Action? onFinishReady;

    /// <summary>Set while the ad is on screen. Plugins may set the flags on their network's own thread.</summary>
    public bool isShowing
    {
        get => showing;
        protected set => showing = value;
    }

    public bool isError
    {
        get => error;
        protected set => error = value;
    }

    public bool isClick
    {
        get => click;
        protected set => click = value;
    }

    protected AdManager adManager => Node.Require<AdManager>();

    public abstract void SetParameter(List<object> parameter);

    /// <summary>Starts loading; the plugin then calls <see cref="OnFinishReady"/> on the main thread.</summary>
    public abstract void Ready();

    /// <summary>Whether an ad is loaded and can be shown now.</summary>
    public abstract bool IsReady();

    /// <summary>Shows the ad. With no ad to show, it clears <see cref="isShowing"/> and sets <see cref="isError"/> at once.</summary>
    public abstract void StartInterstitial();

    /// <summary>Plays the ad to its end, with no time limit; it ends in the same step when the start failed at once.</summary>
    public IEnumerator Show()
    {
        (isClick, isError, isShowing) = (false, false, true);
        StartInterstitial();
        while (isShowing)
            yield return null;
    }

    protected void OnFinishReady()
    {
        var actions = onFinishReady;
        onFinishReady = null;
        actions?.Invoke();
    }
}
