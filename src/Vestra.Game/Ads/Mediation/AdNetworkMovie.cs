namespace Tovanel.Ad;

/// <summary>One video network that the ad server named, and the plugin that drives it. Videos are tried by
/// <see cref="AdNetworkSlot{TPlugin}.priority"/>, highest first.</summary>
public sealed class AdNetworkMovie : AdNetworkSlot<AdPluginMovie>
{
    public enum Id
    {
        None = 0,
        EngineAds = 1,
        AdColony = 2,
        AppLovin = 3,
        Maio = 4,
        Nend = 5,
    }

    public Id id;

    public void Init(Id id) => this.id = id;

    public override AdPluginMovie GetPlugin() => AdPlugins.ForMovie(Node, id);

    public bool IsComplete() => plugin.IfAlive()?.isComplete ?? false;
}
