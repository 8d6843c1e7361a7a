namespace Tovanel.Ad;

/// <summary>What a simulated network does wrong when asked.</summary>
public enum SimulatedFailure
{
    None,

    /// <summary>Loading ends and reports that there is no ad.</summary>
    Load,

    /// <summary>Loading never answers.</summary>
    Silent,

    /// <summary>The ad loads but fails as it is shown or played.</summary>
    Play,
}

public enum AdKind
{
    Banner,
    Interstitial,
    Video,
}

/// <summary>
/// The desktop's stand-in for every ad network: it fills labelled banners, opens full-screen cards and plays short timed
/// videos with a skip button, all drawn by the game itself, and fails on demand. It contacts nobody. Each network's own
/// interface (<see cref="AdSdks"/>) is built on it; its callbacks arrive on the main thread.
/// </summary>
public sealed class AdSimulator
{
    readonly Dictionary<(string Network, AdKind Kind), SimulatedFailure> failures = [];

    public static AdSimulator Get() => PerRun.Get<AdSimulator>();

    /// <summary>How long a load takes, in seconds of game time.</summary>
    public float LoadSeconds { get; set; } = 0.5f;

    /// <summary>How long a video plays to its end.</summary>
    public float VideoSeconds { get; set; } = 6;

    /// <summary>What has happened, oldest first: the network, the kind and "loaded", "failed", "shown", "clicked" …</summary>
    public List<(string Network, AdKind Kind, string Event)> History { get; } = [];

    /// <summary>The network's ads of that kind fail in this way from now on; <see cref="SimulatedFailure.None"/> mends them.</summary>
    public void SetFailure(string network, AdKind kind, SimulatedFailure failure) =>
        failures[(network, kind)] = failure;

    public SimulatedFailure FailureOf(string network, AdKind kind) =>
        failures.GetValueOrDefault((network, kind), SimulatedFailure.None);

    /// <summary>Whether anything of that network and kind has reached this point: "shown", "completed" …</summary>
    public bool Has(string network, AdKind kind, string happened) => History.Contains((network, kind, happened));

    /// <summary>Answers a load after <see cref="LoadSeconds"/>: true for an ad, false for none; a silent network never answers.</summary>
    public void Load(string network, AdKind kind, Action<bool> answer)
    {
        Record(network, kind, "loading");
        var failure = FailureOf(network, kind);
        if (failure == SimulatedFailure.Silent)
            return;
        Screen.After(
            LoadSeconds,
            () =>
            {
                var loaded = failure != SimulatedFailure.Load;
                Record(network, kind, loaded ? "loaded" : "failed");
                answer(loaded);
            }
        );
    }

    /// <summary>A banner that the network fills; it is drawn while shown.</summary>
    public SimulatedBanner Banner(string network, AdPlugin.Position position) => new(this, network, position);

    /// <summary>Opens a full-screen card. The player may tap the ad, and closes it.</summary>
    public void OpenCard(string network, Action clicked, Action closed)
    {
        Record(network, AdKind.Interstitial, "shown");
        Screen.OpenCard(
            network,
            () =>
            {
                Record(network, AdKind.Interstitial, "clicked");
                clicked();
            },
            () =>
            {
                Record(network, AdKind.Interstitial, "closed");
                closed();
            }
        );
    }

    /// <summary>Plays a video. It ends watched, or skipped when the player skips it; then the player closes it.</summary>
    /// <param name="finished">Gets whether it was skipped.</param>
    public void PlayVideo(string network, AdKind kind, Action started, Action<bool> finished, Action closed)
    {
        Record(network, kind, "shown");
        Screen.PlayVideo(
            network,
            VideoSeconds,
            () =>
            {
                Record(network, kind, "started");
                started();
            },
            skipped =>
            {
                Record(network, kind, skipped ? "skipped" : "completed");
                finished(skipped);
            },
            () =>
            {
                Record(network, kind, "closed");
                closed();
            }
        );
    }

    internal void Record(string network, AdKind kind, string happened)
    {
        History.Add((network, kind, happened));
        if (Device.IsDebugBuild)
            Log.Info($"ad simulator: {network} {kind} {happened}");
    }

    internal AdSimulatorScreen Screen => AdSimulatorScreen.Get();
}
