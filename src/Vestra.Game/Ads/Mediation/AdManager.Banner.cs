namespace Tovanel.Ad;

public sealed partial class AdManager
{
    readonly List<GameTask> reloadsAuto = [];

    /// <summary>Whether the current network's banner exists.</summary>
    public bool isCreatedBanner => adNetworkCurrent.IfAlive()?.createdBanner ?? false;

    public AdNetwork.Id GetAdNetworkIdCurrent() => adNetworkCurrent.IfAlive()?.id ?? AdNetwork.Id.None;

    /// <summary>Draws the current network by weight; the banner on screen moves to it at the next reload.</summary>
    public void SetAdNetworkCurrent() => adNetworkCurrent = ChoiceRandom(adNetworks);

    public void SetAdNetworkCurrent(AdNetwork? adNetwork) => adNetworkCurrent = adNetwork;

    public void SetVisible(bool visible)
    {
        this.visible = visible;
        if (adNetworkCurrent == null)
            return;
        StopReloadAuto();
        if (visible)
        {
            StartReloadAuto();
            foreach (var network in adNetworks.ToList())
                network.SetVisible(network == adNetworkCurrent);
        }
        else
            foreach (var network in adNetworks.ToList())
                network.SetVisible(false);
    }

    public void CreateBanner(AdPlugin.Position position = AdPlugin.Position.Top)
    {
        visible = true;
        adNetworkCurrent?.CreateBanner(position);
    }

    public void Reload()
    {
        StopReloadAuto();
        if (adNetworkCurrent != null && visible)
            adNetworkCurrent.Reload();
    }

    public void DestroyBanner()
    {
        visible = false;
        if (adNetworkCurrent == null)
            return;
        StopReloadAuto();
        foreach (var network in adNetworks.ToList())
            network.DestroyBanner();
    }

    /// <summary>A plugin's banner exists; the text is its network code.</summary>
    public void OnFinishCreateBanner(string text)
    {
        Trace("OnFinishCreateBanner(" + text + ")");
        SetVisible(visible);
        Reload();
    }

    /// <summary>A load has finished: "true" or "false", in any letter case. After a failure another network is drawn.</summary>
    public void OnFinishReloadBanner(string text)
    {
        Trace("OnFinishReload(" + text + ")");
        var success = bool.Parse(text);
        AdResult.instance.OnFinishReloadBanner(GetAdNetworkIdCurrent(), success);
        if (!success)
        {
            // The failed network keeps its place, but without weight until the next fetch.
            if (adNetworkCurrent != null)
                adNetworkCurrent.priority = 0;
            SetAdNetworkCurrent();
        }
        StartReloadAuto();
    }

    public void OnClickBanner(string text)
    {
        Trace("OnClickBanner(" + text + ")");
        AdResult.instance.OnClickBanner(GetAdNetworkIdCurrent());
    }

    void StartReloadAuto()
    {
        if (reloadTime >= 1)
            reloadsAuto.Add(After(reloadTime, Reload));
    }

    void StopReloadAuto()
    {
        reloadsAuto.ForEach(reload => reload.Stop());
        reloadsAuto.Clear();
    }
}
