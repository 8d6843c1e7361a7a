namespace Tovanel.Ad;

/// <summary>A video network behind the ad manager. It answers through the ready callback and its flags.</summary>
public abstract class AdPluginMovie : Component
{
    volatile bool showing;
    volatile bool complete;
    volatile bool error;

    /// <summary>Each action runs once, when loading has ended, well or badly.</summary>
    public event Action? onFinishReady;

    /// <summary>Set while the video plays. Plugins may set the flags on their network's own thread.</summary>
    public bool isShowing
    {
        get => showing;
        protected set => showing = value;
    }

    /// <summary>The video counts as watched to the end: the caller's reward decision.</summary>
    public bool isComplete
    {
        get => complete;
        protected set => complete = value;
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

    public abstract bool IsReady();

    /// <summary>Plays the video. With nothing to play, it clears <see cref="isShowing"/> and sets <see cref="isError"/> at once.</summary>
    public abstract void StartMovie();

    /// <summary>Plays the video to its end, with no time limit; it ends in the same step when the start failed at once.</summary>
    public IEnumerator Show()
    {
        (isComplete, isError, isShowing) = (false, false, true);
        StartMovie();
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
