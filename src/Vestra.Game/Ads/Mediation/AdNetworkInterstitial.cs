namespace Tovanel.Ad;

/// <summary>One interstitial network that the ad server named, and the plugin that drives it.</summary>
public sealed class AdNetworkInterstitial : AdNetworkSlot<AdPluginInterstitial>
{
    public enum Id
    {
        None = 0,
        Nend = 1,
        AdMob = 2,
        AppLovin = 3,
        NendVideo = 4,
        NendFullBoard = 5,
    }

    public Id id;

    public void Init(Id id) => this.id = id;

    public override AdPluginInterstitial GetPlugin() => AdPlugins.ForInterstitial(Node, id);

    public bool IsClick() => plugin.IfAlive()?.isClick ?? false;
}
