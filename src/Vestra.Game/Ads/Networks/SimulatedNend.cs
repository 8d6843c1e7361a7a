/*
 * Answers the nend interface from the shared AdSimulator, which runs the loads, cards and videos
 * and calls back with their outcome. The interstitial is one object for the life of the SDK, while
 * banners, full boards and videos are made per call. Interstitials, full boards and videos share
 * one pattern: a successful Load sets a flag, Show uses it up, and outcomes are raised as events.
 * Every showing therefore needs a load of its own.
 */
namespace Tovanel.Ad;

sealed class SimulatedNend : INendSdk
{
    /// <summary>
    /// Success answers both loading and showing, NoAd a failed load, and NotLoaded a Show that had
    /// no ad ready.
    /// </summary>
    const int Success = 0;
    const int NoAd = 3;
    const int NotLoaded = 1;

    static readonly Dictionary<int, AdPlugin.Position> Gravities = new()
    {
        [34] = AdPlugin.Position.Top,
        [40] = AdPlugin.Position.Bottom,
        [3] = AdPlugin.Position.TopLeft,
        [6] = AdPlugin.Position.TopRight,
        [9] = AdPlugin.Position.BottomLeft,
        [12] = AdPlugin.Position.BottomRight,
    };

    static AdSimulator Simulator => AdSimulator.Get();

    public INendInterstitial Interstitial { get; } = new SimulatedInterstitial();

    /// <summary>The sixth field of the parameter text is the gravity, which places the banner.</summary>
    public INendNativeBanner CreateBanner(string parameters)
    {
        // The text needs at least six fields split by colons, with an integer in the sixth, or
        // this method throws. For example "a:b:c:d:e:40" gives fields[5] = "40" and so Bottom,
        // while 41 is not in the table and falls back to Top.
        var fields = parameters.Split(':');
        var position = Gravities.GetValueOrDefault(int.Parse(fields[5]), AdPlugin.Position.Top);
        var banner = Simulator.Banner(AdConfig.AD_CODE_NEND, position);
        // Loading starts at once and its result is dropped, because NativeBanner has no event that
        // could report it.
        banner.Load(_ => { });
        return new NativeBanner(banner);
    }

    public INendFullBoard CreateFullBoard(string spotId, string apiKey) => new FullBoard();

    /// <summary>
    /// Both video kinds run through the same class. The network code and the kind given here select
    /// what the simulator loads, and the kind also decides whether a reward is paid.
    /// </summary>
    public INendVideo CreateInterstitialVideo(string spotId, string apiKey) =>
        new Video(AdConfig.AD_CODE_NEND_VIDEO, AdKind.Interstitial);

    public INendVideo CreateRewardedVideo(string spotId, string apiKey) =>
        new Video(AdConfig.AD_CODE_NEND, AdKind.Video);

    sealed class NativeBanner(SimulatedBanner banner) : INendNativeBanner
    {
        public void Resume() { }

        public void Pause() { }

        public void Show() => banner.SetVisible(true);

        public void Hide() => banner.SetVisible(false);

        public void Destroy() => banner.Destroy();
    }

    sealed class SimulatedInterstitial : INendInterstitial
    {
        bool loaded;
        string spot = "";

        public event Action<int, string>? AdLoaded;
        public event Action<int, string>? AdShown;
        public event Action<int, string>? AdClicked;

        public bool IsAutoReloadEnabled { get; set; } = true;

        public void Load(string apiKey, string spotId)
        {
            // Kept for Show, whose events name the spot of the latest Load call.
            spot = spotId;
            Simulator.Load(
                AdConfig.AD_CODE_NEND,
                AdKind.Interstitial,
                ok =>
                {
                    // A failed load clears the flag too, so an ad that was ready before can no
                    // longer be shown.
                    loaded = ok;
                    AdLoaded?.Invoke(ok ? Success : NoAd, spotId);
                }
            );
        }

        /// <summary>It answers the request at once; the card stays until the player closes it.</summary>
        public void Show()
        {
            if (!loaded)
            {
                AdShown?.Invoke(NotLoaded, spot);
                return;
            }
            // Cleared before the card opens, so a second Show answers NotLoaded unless another
            // load has succeeded in between.
            loaded = false;
            Simulator.OpenCard(
                AdConfig.AD_CODE_NEND,
                () => AdClicked?.Invoke(0, spot),
                () =>
                {
                    // AdClicked also reports the closing: its first argument is 0 for a click and
                    // 1 when the card is closed.
                    AdClicked?.Invoke(1, spot);
                    // The reload comes only after the card is closed. Load makes no use of its key
                    // argument, so the remembered spot is all it needs.
                    if (IsAutoReloadEnabled)
                        Load("", spot);
                }
            );
            AdShown?.Invoke(Success, spot);
        }
    }

    sealed class FullBoard : INendFullBoard
    {
        bool loaded;

        public event Action? AdLoaded;
        public event Action<int>? AdFailedToLoad;
        public event Action? AdShown;
        public event Action? AdClicked;
        public event Action? AdDismissed;

        public void Load() =>
            Simulator.Load(
                AdConfig.AD_CODE_NEND_FULLBOARD,
                AdKind.Interstitial,
                ok =>
                {
                    loaded = ok;
                    if (ok)
                        AdLoaded?.Invoke();
                    else
                        AdFailedToLoad?.Invoke(NoAd);
                }
            );

        public void Show()
        {
            // Unlike the interstitial, a full board that is not loaded raises no event here, so a
            // caller that waits for AdDismissed must load first.
            if (!loaded)
                return;
            loaded = false;
            Simulator.OpenCard(AdConfig.AD_CODE_NEND_FULLBOARD, () => AdClicked?.Invoke(), () => AdDismissed?.Invoke());
            AdShown?.Invoke();
        }
    }

    sealed class Video(string network, AdKind kind) : INendVideo
    {
        public event Action? AdLoaded;
        public event Action<int>? AdFailedToLoad;
        public event Action? AdFailedToPlay;
        public event Action? AdShown;
        public event Action? AdStarted;
        public event Action? AdStopped;
        public event Action? AdCompleted;
        public event Action? AdClosed;
        public event Action<string, int>? Rewarded;

        // The simulated player has nothing to click but its own buttons.
        public event Action? AdClicked
        {
            add { }
            remove { }
        }

        public event Action? InformationClicked
        {
            add { }
            remove { }
        }

        public bool IsLoaded { get; private set; }

        /// <summary>The full board registered as the fallback, for a look in tests.</summary>
        public (string SpotId, string ApiKey)? Fallback { get; private set; }

        public bool IsReleased { get; private set; }

        public void AddFallbackFullboard(string spotId, string apiKey) => Fallback = (spotId, apiKey);

        public void Load() =>
            Simulator.Load(
                network,
                kind,
                ok =>
                {
                    // A load that ends after Release counts as failed: the listener gets
                    // AdFailedToLoad with NoAd even when the simulator had an ad.
                    IsLoaded = ok && !IsReleased;
                    if (IsLoaded)
                        AdLoaded?.Invoke();
                    else
                        AdFailedToLoad?.Invoke(NoAd);
                }
            );

        public void Show()
        {
            if (!IsLoaded)
                return;
            IsLoaded = false;
            // The loaded ad is already used up at this point, so a failed play needs a new Load as
            // well. Only AdFailedToPlay is raised; AdShown and AdClosed do not follow.
            if (Simulator.FailureOf(network, kind) == SimulatedFailure.Play)
            {
                Simulator.Record(network, kind, "failed to play");
                AdFailedToPlay?.Invoke();
                return;
            }
            Simulator.PlayVideo(
                network,
                kind,
                () =>
                {
                    AdShown?.Invoke();
                    AdStarted?.Invoke();
                },
                skipped =>
                {
                    // A skipped video raises AdStopped alone, with neither completion nor reward.
                    // AdClosed has its own callback and does not depend on this branch.
                    if (skipped)
                    {
                        AdStopped?.Invoke();
                        return;
                    }
                    AdCompleted?.Invoke();
                    // An interstitial video ends with AdCompleted; a rewarded one then also raises
                    // Rewarded with "coin" and 1.
                    if (kind == AdKind.Video)
                        Rewarded?.Invoke("coin", 1);
                },
                () => AdClosed?.Invoke()
            );
        }

        public void Release() => IsReleased = true;
    }
}
