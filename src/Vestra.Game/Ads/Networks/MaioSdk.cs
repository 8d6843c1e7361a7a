namespace Tovanel.Ad;

/// <summary>The maio video network, one per process. Its events may come on the network's own thread.</summary>
public interface IMaioSdk
{
    event Action? OnInitialized;

    /// <summary>The zone and whether it can show now.</summary>
    event Action<string, bool>? OnChangedCanShow;

    event Action<string>? OnStartAd;

    /// <summary>The zone, the seconds played, whether it was skipped, and the reward's parameter.</summary>
    event Action<string, int, bool, string>? OnFinishedAd;

    event Action<string>? OnClickedAd;

    event Action<string>? OnClosedAd;

    /// <summary>The zone and the reason.</summary>
    event Action<string, string>? OnFailed;

    void SetTestMode(bool testMode);

    void Start(string mediaId);

    bool CanShow();

    void Show();
}

sealed class SimulatedMaio : IMaioSdk
{
    const string Network = AdConfig.AD_CODE_MAIO;
    const string Zone = "";

    bool ready;

    static AdSimulator Simulator => AdSimulator.Get();

    public event Action? OnInitialized;
    public event Action<string, bool>? OnChangedCanShow;
    public event Action<string>? OnStartAd;
    public event Action<string, int, bool, string>? OnFinishedAd;
    public event Action<string>? OnClosedAd;
    public event Action<string, string>? OnFailed;

    // The simulated player has nothing to click but its own buttons.
    public event Action<string>? OnClickedAd
    {
        add { }
        remove { }
    }

    public bool IsTestMode { get; private set; }

    public void SetTestMode(bool testMode) => IsTestMode = testMode;

    public void Start(string mediaId) =>
        Simulator.Load(
            Network,
            AdKind.Video,
            ok =>
            {
                if (ready != ok)
                    OnChangedCanShow?.Invoke(Zone, ok);
                ready = ok;
                OnInitialized?.Invoke();
            }
        );

    public bool CanShow() => ready;

    /// <summary>A failure during play is reported, and the video still closes afterwards.</summary>
    public void Show()
    {
        if (!ready)
            return;
        ready = false;
        OnChangedCanShow?.Invoke(Zone, false);
        var start = Clock.Time;
        Simulator.PlayVideo(
            Network,
            AdKind.Video,
            () => OnStartAd?.Invoke(Zone),
            skipped =>
            {
                if (Simulator.FailureOf(Network, AdKind.Video) == SimulatedFailure.Play)
                    OnFailed?.Invoke(Zone, "VIDEO");
                else
                    OnFinishedAd?.Invoke(Zone, (int)(Clock.Time - start), skipped, "");
            },
            () => OnClosedAd?.Invoke(Zone)
        );
    }
}
