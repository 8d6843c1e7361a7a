namespace Tovanel.Ad;

/// <summary>One video network that the ad server named, and the plugin that drives it.</summary>
public sealed class AdNetworkMovie : Component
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

    public List<object>? parameter;

    /// <summary>Videos are tried by priority, highest first.</summary>
    public int priority;

    public AdPluginMovie? plugin;

    public void Init(Id id) => this.id = id;

    public void SetParameter(List<object> parameter, int priority)
    {
        (this.parameter, this.priority) = (parameter, priority);
        plugin.IfAlive()?.SetParameter(parameter);
    }

    public AdPluginMovie GetPlugin() => AdPlugins.ForMovie(Node, id);

    /// <summary>Runs <paramref name="onFinish"/> at once when a video is loaded already, else when loading ends.</summary>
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
        if (plugin.IfAlive() is { } movie)
            yield return movie.Show();
    }

    public bool IsComplete() => plugin.IfAlive()?.isComplete ?? false;

    public bool IsError() => plugin.IfAlive()?.isError ?? false;

    protected override void Destroyed() => plugin.IfAlive()?.Remove();
}
