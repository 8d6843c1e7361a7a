namespace Tovanel.Ad;

/// <summary>
/// What the interstitial and video networks share: loading with a ready callback, and a full-screen showing that
/// ends when the plugin clears <see cref="isShowing"/>.
/// </summary>
public abstract class AdPluginFullScreen : Component
{
    volatile bool showing;
    volatile bool error;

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

    protected AdManager adManager => Node.Require<AdManager>();

    public abstract void SetParameter(List<object> parameter);

    /// <summary>Starts loading; the plugin then calls <see cref="OnFinishReady"/> on the main thread.</summary>
    public abstract void Ready();

    /// <summary>Whether an ad is loaded and can be shown now.</summary>
    public abstract bool IsReady();

    /// <summary>Clears the outcome of the last showing and starts the next one.</summary>
    protected abstract void StartShowing();

    /// <summary>Shows the ad to its end, with no time limit; it ends in the same step when the start failed at once.</summary>
    public IEnumerator Show()
    {
        (isError, isShowing) = (false, true);
        StartShowing();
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
