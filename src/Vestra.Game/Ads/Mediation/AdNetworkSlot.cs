namespace Tovanel.Ad;

/// <summary>
/// One full-screen network that the ad server named, and the plugin that drives it: what the interstitial and video
/// networks share.
/// </summary>
public abstract class AdNetworkSlot<TPlugin> : Component
    where TPlugin : AdPluginFullScreen
{
    public List<object>? parameter;

    public int priority;

    public TPlugin? plugin;

    public void SetParameter(List<object> parameter, int priority)
    {
        (this.parameter, this.priority) = (parameter, priority);
        plugin.IfAlive()?.SetParameter(parameter);
    }

    public abstract TPlugin GetPlugin();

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
        if (plugin.IfAlive() is { } shown)
            yield return shown.Show();
    }

    public bool IsError() => plugin.IfAlive()?.isError ?? false;

    protected override void Destroyed() => plugin.IfAlive()?.Remove();
}
