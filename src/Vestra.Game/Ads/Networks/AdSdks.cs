namespace Tovanel.Ad;

/// <summary>
/// Each network's interface, as the plugins see it. On this desktop all of them are the local simulator; a phone build
/// would put the networks' own bindings here.
/// </summary>
public sealed class AdSdks
{
    public static AdSdks Current => PerRun.Get<AdSdks>();

    public IAdMobSdk AdMob { get; set; } = new SimulatedAdMob();

    public INendSdk Nend { get; set; } = new SimulatedNend();

    public IAppLovinSdk AppLovin { get; set; } = new SimulatedAppLovin();

    public IMaioSdk Maio { get; set; } = new SimulatedMaio();

    public IEngineAdsSdk EngineAds { get; set; } = new SimulatedEngineAds();
}
