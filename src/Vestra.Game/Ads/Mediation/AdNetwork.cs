namespace Tovanel.Ad;

/// <summary>One banner network that the ad server named, and the plugin that drives it.</summary>
public sealed class AdNetwork : Component
{
    public enum Id
    {
        None = 0,
        AdMobMediation = 1,
        Nend = 2,
        Tovanel = 3,
        AdMob = 4,
        iAd = 5,
        iMobile = 6,
    }

    public Id id;

    /// <summary>The network's ids, handed to the plugin unread.</summary>
    public List<object>? parameter;

    /// <summary>The weight of this network in the choice of the current one.</summary>
    public int priority;

    public AdPlugin? plugin;

    public bool createdBanner;

    public AdPlugin.Position position = AdPlugin.Position.Top;

    public void Init(Id id) => this.id = id;

    public void SetParameter(List<object> parameter, int priority)
    {
        (this.parameter, this.priority) = (parameter, priority);
        plugin.IfAlive()?.SetParameter(parameter);
    }

    public AdPlugin GetPlugin() => AdPlugins.ForBanner(Node, id);

    public void CreateBanner(AdPlugin.Position position)
    {
        this.position = position;
        var banner = plugin.IfAlive() ?? CreatePlugin();
        if (createdBanner)
            return;
        createdBanner = true;
        banner.CreateBanner(position);
    }

    /// <summary>Showing a banner that does not exist yet creates it.</summary>
    public void SetVisible(bool visible)
    {
        if (visible && !createdBanner)
            CreateBanner(position);
        else
            plugin.IfAlive()?.SetVisible(visible);
    }

    public void Reload()
    {
        if (!createdBanner)
            CreateBanner(position);
        else
            plugin.IfAlive()?.Reload();
    }

    public void DestroyBanner()
    {
        plugin.IfAlive()?.DestroyBanner();
        createdBanner = false;
    }

    /// <summary>Takes the banner and the plugin with it.</summary>
    protected override void Destroyed()
    {
        DestroyBanner();
        plugin.IfAlive()?.Remove();
    }

    AdPlugin CreatePlugin()
    {
        plugin = GetPlugin();
        plugin.SetParameter(parameter ?? []);
        return plugin;
    }
}
