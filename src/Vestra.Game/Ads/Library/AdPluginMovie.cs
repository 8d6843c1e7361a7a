namespace Tovanel.Ad;

/// <summary>A video network behind the ad manager. It answers through the ready callback and its flags.</summary>
public abstract class AdPluginMovie : AdPluginFullScreen
{
    volatile bool complete;

    /// <summary>The video counts as watched to the end: the caller's reward decision.</summary>
    public bool isComplete
    {
        get => complete;
        protected set => complete = value;
    }

    /// <summary>Plays the video. With nothing to play, it clears <see cref="AdPluginFullScreen.isShowing"/> and sets
    /// <see cref="AdPluginFullScreen.isError"/> at once.</summary>
    public abstract void StartMovie();

    protected sealed override void StartShowing()
    {
        isComplete = false;
        StartMovie();
    }
}
