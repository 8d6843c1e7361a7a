/*
 * Declares the calls and the listener of a network that reports by text, with a simulated version
 * that runs on AdSimulator. The simulation keeps one ready flag for each of its two formats: a
 * load's answer sets the flag and sends a text, and a show needs the flag, clears it and sends
 * more texts as the ad proceeds. Send delivers to root nodes bearing the name last given to
 * SetUnityAdListener, so the name must be set before an event for its listener to hear it.
 */
namespace Tovanel.Ad;

/// <summary>
/// The AppLovin network. It reports by texts ("LOADEDINTER", "HIDDENREWARDED" …), delivered on the main thread to
/// <see cref="IAppLovinListener.onAppLovinEventReceived"/> of every component on the listening node.
/// </summary>
public interface IAppLovinSdk
{
    void SetSdkKey(string key);

    void SetVerboseLogging(string enabled);

    /// <summary>The name of the node whose components hear the events.</summary>
    void SetUnityAdListener(string nodeName);

    void InitializeSdk();

    void SetMute(string muted);

    void PreloadInterstitial();

    bool HasPreloadedInterstitial();

    void ShowInterstitial();

    void LoadRewardedInterstitial();

    bool IsIncentInterstitialReady();

    void ShowRewardedInterstitial();
}

public interface IAppLovinListener
{
    void onAppLovinEventReceived(string ev);
}

sealed class SimulatedAppLovin : IAppLovinSdk
{
    const string Network = AdConfig.AD_CODE_APPLOVIN;

    string listener = "";
    bool interstitial;
    bool rewarded;

    static AdSimulator Simulator => AdSimulator.Get();

    public string SdkKey { get; private set; } = "";

    public int Initializations { get; private set; }

    public bool IsMuted { get; private set; }

    public void SetSdkKey(string key) => SdkKey = key;

    public void SetVerboseLogging(string enabled) { }

    public void SetUnityAdListener(string nodeName) => listener = nodeName;

    public void InitializeSdk() => Initializations++;

    /// <summary>
    /// Only the exact text "true" mutes; any other, "True" included, unmutes.
    /// </summary>
    public void SetMute(string muted) => IsMuted = muted == "true";

    public void PreloadInterstitial() =>
        Simulator.Load(
            Network,
            AdKind.Interstitial,
            ok =>
            {
                // The flag changes before the text goes out, so a listener that shows the ad from
                // within the event finds it ready. A failed load also clears an earlier ready ad.
                interstitial = ok;
                Send(ok ? "LOADEDINTER" : "LOADINTERFAILED");
            }
        );

    public bool HasPreloadedInterstitial() => interstitial;

    public void ShowInterstitial()
    {
        if (!interstitial)
            return;
        // One load serves one show. Clearing the flag before the first text means that a reload
        // begun by a listener isn't wiped out afterwards.
        interstitial = false;
        Send("DISPLAYEDINTER");
        Simulator.OpenCard(Network, () => Send("CLICKED"), () => Send("HIDDENINTER"));
    }

    public void LoadRewardedInterstitial() =>
        Simulator.Load(
            Network,
            AdKind.Video,
            ok =>
            {
                rewarded = ok;
                Send(ok ? "LOADEDREWARDED" : "LOADREWARDEDFAILED");
            }
        );

    public bool IsIncentInterstitialReady() => rewarded;

    /// <summary>The network closes a skipped video as it closes a watched one.</summary>
    public void ShowRewardedInterstitial()
    {
        if (!rewarded)
            return;
        rewarded = false;
        // Only an unskipped video sends REWARDAPPROVEDINFO. HIDDENREWARDED follows either outcome,
        // so a listener can't take it as proof of a reward.
        Simulator.PlayVideo(
            Network,
            AdKind.Video,
            () => Send("DISPLAYEDREWARDED"),
            skipped => Send(skipped ? "USERCLOSEDEARLY" : "REWARDAPPROVEDINFO"),
            () => Send("HIDDENREWARDED")
        );
    }

    void Send(string ev)
    {
        // Only root nodes are matched by name, so a component on a child node hears nothing.
        // ToList copies the listeners first, so a handler may add or remove components without
        // upsetting the loop.
        foreach (var root in Scenes.Roots.Where(root => root.Name == listener && !root.IsDestroyed))
        foreach (var component in root.Components.OfType<IAppLovinListener>().ToList())
            component.onAppLovinEventReceived(ev);
    }
}
