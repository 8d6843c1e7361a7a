namespace Tovanel.Ad;

/// <summary>The engine vendor's video network, which the app starts elsewhere. It answers on the main thread.</summary>
public interface IEngineAdsSdk
{
    bool IsSupported { get; }

    /// <summary>Null names the default placement.</summary>
    bool IsReady(string? placement = null);

    void Show(string? placement, Action<EngineAdsResult> onResult);
}

public enum EngineAdsResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}

/// <summary>The network keeps one video loaded at all times; a failure of the simulator's load makes it not ready.</summary>
sealed class SimulatedEngineAds : IEngineAdsSdk
{
    const string Network = AdConfig.AD_CODE_ENGINE_ADS;

    static AdSimulator Simulator => AdSimulator.Get();

    public bool IsSupported { get; set; } = true;

    public bool IsReady(string? placement = null) =>
        IsSupported && Simulator.FailureOf(Network, AdKind.Video) is SimulatedFailure.None or SimulatedFailure.Play;

    public void Show(string? placement, Action<EngineAdsResult> onResult)
    {
        if (Simulator.FailureOf(Network, AdKind.Video) == SimulatedFailure.Play)
        {
            Simulator.Record(Network, AdKind.Video, "failed to play");
            onResult(EngineAdsResult.Failed);
            return;
        }
        var result = EngineAdsResult.Failed;
        Simulator.PlayVideo(
            Network,
            AdKind.Video,
            () => { },
            skipped => result = skipped ? EngineAdsResult.Skipped : EngineAdsResult.Finished,
            () => onResult(result)
        );
    }
}
