namespace Tovanel.Ad;

/// <summary>
/// The engine vendor's video network, which the app starts elsewhere. It answers at once; a skipped or failed video
/// earns nothing but keeps the network in the list.
/// </summary>
public sealed class AdPluginMovieEngineAds : AdPluginMovie
{
    public bool isSupportedEngineAds;

    static IEngineAdsSdk Sdk => AdSdks.Current.EngineAds;

    /// <summary>The game id of the server's record is not read.</summary>
    public override void SetParameter(List<object> parameter) { }

    public override void Ready()
    {
        isSupportedEngineAds = Sdk.IsSupported;
        OnFinishReady();
    }

    public override bool IsReady() => isSupportedEngineAds && Sdk.IsReady();

    public override void StartMovie()
    {
        if (isSupportedEngineAds)
            Sdk.Show(null, OnResult);
        else
            (isError, isShowing) = (true, false);
    }

    void OnResult(EngineAdsResult result)
    {
        AdPluginSupport.Trace("{0}", result);
        isComplete = result == EngineAdsResult.Finished;
        isShowing = false;
    }
}
