namespace Tovanel.Ad;

/// <summary>The nend network: self-loading banners, one interstitial per process, full boards and two kinds of video.</summary>
public interface INendSdk
{
    /// <summary>A banner made from the parameter text of <see cref="NendAdBannerParams.MakeParams"/>; it loads and shows by itself.</summary>
    INendNativeBanner CreateBanner(string parameters);

    /// <summary>The process's one interstitial service.</summary>
    INendInterstitial Interstitial { get; }

    INendFullBoard CreateFullBoard(string spotId, string apiKey);

    INendVideo CreateInterstitialVideo(string spotId, string apiKey);

    INendVideo CreateRewardedVideo(string spotId, string apiKey);
}

public interface INendNativeBanner
{
    void Resume();

    void Pause();

    void Show();

    void Hide();

    void Destroy();
}

/// <summary>Its events come on the main thread.</summary>
public interface INendInterstitial
{
    /// <summary>The status code (0 success) and the spot id.</summary>
    event Action<int, string>? AdLoaded;

    /// <summary>The show result (0 shown) and the spot id.</summary>
    event Action<int, string>? AdShown;

    /// <summary>The click type (0 the ad, 1 the close button, 2 the information button) and the spot id.</summary>
    event Action<int, string>? AdClicked;

    bool IsAutoReloadEnabled { get; set; }

    void Load(string apiKey, string spotId);

    void Show();
}

/// <summary>Its events may come on the network's own thread.</summary>
public interface INendFullBoard
{
    event Action? AdLoaded;

    /// <summary>Carries the kind of error.</summary>
    event Action<int>? AdFailedToLoad;

    event Action? AdShown;

    event Action? AdClicked;

    event Action? AdDismissed;

    void Load();

    void Show();
}

/// <summary>An interstitial or rewarded video. Its events may come on the network's own thread.</summary>
public interface INendVideo
{
    event Action? AdLoaded;

    /// <summary>Carries an error code.</summary>
    event Action<int>? AdFailedToLoad;

    event Action? AdFailedToPlay;

    event Action? AdShown;

    event Action? AdStarted;

    event Action? AdStopped;

    event Action? AdCompleted;

    event Action? AdClicked;

    event Action? InformationClicked;

    event Action? AdClosed;

    /// <summary>The currency's name and amount; rewarded videos only.</summary>
    event Action<string, int>? Rewarded;

    bool IsLoaded { get; }

    /// <summary>A full board to show instead when there is no video.</summary>
    void AddFallbackFullboard(string spotId, string apiKey);

    void Load();

    void Show();

    void Release();
}
