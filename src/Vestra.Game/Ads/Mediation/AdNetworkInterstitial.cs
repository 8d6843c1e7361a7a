namespace Tovanel.Ad;

/// <summary>One interstitial network that the ad server named, and the plugin that drives it.</summary>
public sealed class AdNetworkInterstitial : Component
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

    public List<object>? parameter;

    public int priority;

    public AdPluginInterstitial? plugin;

    public void Init(Id id) => this.id = id;

    public void SetParameter(List<object> parameter, int priority)
    {
        (this.parameter, this.priority) = (parameter, priority);
        plugin.IfAlive()?.SetParameter(parameter);
    }

    public AdPluginInterstitial GetPlugin() => AdPlugins.ForInterstitial(Node, id);

    /// <summary>Runs <paramref name="onFinish"/> at once when an ad is loaded already, else when loading ends.</summary>
    public void Ready(Action onFinish)
    {
        if (IsReady())
        {
            onFinish();
            return;
        }
        if (!plugin.IsAlive())
        {
            plugin = GetPlugin();
            plugin.SetParameter(parameter ?? []);
        }
        plugin!.onFinishReady += onFinish;
        plugin.Ready();
    }

    public bool IsReady() => plugin.IfAlive()?.IsReady() ?? false;

    public IEnumerator Show()
    {
        if (plugin.IfAlive() is { } interstitial)
            yield return interstitial.Show();
    }

    public bool IsClick() => plugin.IfAlive()?.isClick ?? false;

    public bool IsError() => plugin.IfAlive()?.isError ?? false;

    protected override void Destroyed() => plugin.IfAlive()?.Remove();
}
