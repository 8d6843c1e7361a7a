namespace Tovanel.Ad;

/// <summary>One simulated banner view: each load brings a new advertisement, shown while the view is visible.</summary>
public sealed class SimulatedBanner
{
    readonly AdSimulator simulator;
    readonly string network;
    bool visible = true;
    bool loading;
    bool destroyed;

    internal SimulatedBanner(AdSimulator simulator, string network, AdPlugin.Position position)
    {
        (this.simulator, this.network, Position) = (simulator, network, position);
        simulator.Record(network, AdKind.Banner, "created");
    }

    public AdPlugin.Position Position { get; set; }

    /// <summary>Which advertisement is up, counting from 1; 0 before the first load.</summary>
    public int Creative { get; private set; }

    /// <summary>The player opened the advertisement.</summary>
    public event Action? Clicked;

    public bool IsShown => visible && Creative > 0 && !destroyed;

    /// <summary>Asks for a new advertisement; the answer says whether one came.</summary>
    public void Load(Action<bool> answer)
    {
        if (destroyed || loading)
            return;
        loading = true;
        simulator.Load(
            network,
            AdKind.Banner,
            loaded =>
            {
                loading = false;
                if (destroyed)
                    return;
                if (loaded)
                {
                    Creative++;
                    Refresh();
                }
                answer(loaded);
            }
        );
    }

    public void SetVisible(bool shown)
    {
        visible = shown;
        Refresh();
    }

    public void Destroy()
    {
        destroyed = true;
        simulator.Screen.RemoveBanner(this);
    }

    internal string Network => network;

    internal void Click()
    {
        simulator.Record(network, AdKind.Banner, "clicked");
        Clicked?.Invoke();
    }

    void Refresh()
    {
        if (IsShown)
        {
            simulator.Record(network, AdKind.Banner, "shown");
            simulator.Screen.ShowBanner(this);
        }
        else
            simulator.Screen.RemoveBanner(this);
    }
}
