/*
 * Ties a nend video's events to one listener object, with a method for each event. Listen
 * subscribes the whole set or removes it, so its two lists must name the same events. It keeps no
 * record, so the caller must stop with the same video and listener that it started with.
 */
namespace Tovanel.Ad;

/// <summary>A plugin that hears every event of a nend video. The events come on nend's thread.</summary>
public interface INendVideoListener
{
    void OnAdLoaded();

    void OnAdFailedToLoad(int errorCode);

    void OnAdFailedToPlay();

    void OnAdShown();

    void OnAdStarted();

    void OnAdStopped();

    void OnAdCompleted();

    void OnAdClicked();

    void OnInformationClicked();

    void OnAdClosed();

    /// <summary>Rewarded videos only.</summary>
    void OnRewarded(string currencyName, int currencyAmount) { }
}

public static class NendVideoEvents
{
    /// <summary>Starts or stops passing every event of the video to the listener.</summary>
    public static void Listen(this INendVideo video, INendVideoListener listener, bool on)
    {
        if (on)
        {
            // Subscriptions add up: starting twice delivers each event twice, and takes two stops
            // to undo.
            video.AdLoaded += listener.OnAdLoaded;
            video.AdFailedToLoad += listener.OnAdFailedToLoad;
            video.AdFailedToPlay += listener.OnAdFailedToPlay;
            video.AdShown += listener.OnAdShown;
            video.AdStarted += listener.OnAdStarted;
            video.AdStopped += listener.OnAdStopped;
            video.AdCompleted += listener.OnAdCompleted;
            video.AdClicked += listener.OnAdClicked;
            video.InformationClicked += listener.OnInformationClicked;
            video.AdClosed += listener.OnAdClosed;
            // A listener that doesn't define OnRewarded gets the interface's empty default, so
            // this line needs no check for the kind of video.
            video.Rewarded += listener.OnRewarded;
        }
        else
        {
            // No delegate has to be stored for removal, because delegates made from the same
            // object and method compare equal.
            video.AdLoaded -= listener.OnAdLoaded;
            video.AdFailedToLoad -= listener.OnAdFailedToLoad;
            video.AdFailedToPlay -= listener.OnAdFailedToPlay;
            video.AdShown -= listener.OnAdShown;
            video.AdStarted -= listener.OnAdStarted;
            video.AdStopped -= listener.OnAdStopped;
            video.AdCompleted -= listener.OnAdCompleted;
            video.AdClicked -= listener.OnAdClicked;
            video.InformationClicked -= listener.OnInformationClicked;
            video.AdClosed -= listener.OnAdClosed;
            video.Rewarded -= listener.OnRewarded;
        }
    }
}
