/*
 * Brings the manager's banner, video and interstitial lists in line with the ad server's reply.
 * GetAdNetwork starts Fetch, which waits on a temporary connector, passes each list of a
 * successful reply to its Update method, and then turns to the remembered AdMob mediation id if
 * there is no banner network. The Update methods share Refresh, which matches entries by id. The
 * connecting flag, set while the connector waits, stops GetAdNetwork from starting a second fetch.
 */
namespace Tovanel.Ad;

public sealed partial class AdManager
{
    /// <summary>Starts fetching the network lists, unless a fetch is running; returns at once.</summary>
    public void GetAdNetwork()
    {
        if (!connecting)
            StartTask(Fetch());
    }

    IEnumerator Fetch()
    {
        connecting = true;
        var connector = Node.Add(new ConnectorGetAdNetwork());
        yield return connector.Connect(adType);
        connecting = false;
        // A failed fetch keeps the lists, the reload time and the current network as they were.
        if (connector.success)
        {
            UpdateAdNetworks(connector.adInfos);
            reloadTime = connector.reloadTime;
            UpdateMovies(connector.movieInfos);
            UpdateInterstitials(connector.interstitialInfos);
        }
        connector.Remove();
        // Reached after a failed fetch and after a reply without banner networks alike. The weight
        // of 0 does not shut the fallback out, because Choice returns a lone entry without looking
        // at its weight.
        if (adNetworks.Count == 0 && lastAdmobMediationId != "")
        {
            var fallback = Node.Add(new AdNetwork());
            fallback.Init(AdNetwork.Id.AdMobMediation);
            fallback.SetParameter([lastAdmobMediationId], 0);
            adNetworks.Add(fallback);
        }
        // Also set after a failure, so a resume waits the full RefetchAfter before trying again.
        lastTimeGetAdNetwork = Clock.Now;
        isInitialized = true;
    }

    /// <summary>Entries of networks named again keep their plugins and banners; the others go.</summary>
    public void UpdateAdNetworks(List<ConnectorGetAdNetwork.AdInfo> infos)
    {
        adNetworkCurrent = null;
        adNetworks = Refresh(
            adNetworks,
            infos,
            info => info.id,
            entry => entry.id,
            (entry, info) =>
            {
                entry.Init(info.id);
                entry.SetParameter(info.parameter, info.priority);
                if (info.id == AdNetwork.Id.AdMobMediation && info.parameter.FirstOrDefault() is string mediationId)
                    lastAdmobMediationId = mediationId;
            }
        );
        // Must follow Refresh, as it draws from the new list; an empty list leaves no current
        // network.
        SetAdNetworkCurrent();
    }

    public void UpdateMovies(List<ConnectorGetAdNetwork.MovieInfo> infos)
    {
        movies = Refresh(
            movies,
            infos,
            info => info.id,
            entry => entry.id,
            (entry, info) =>
            {
                entry.Init(info.id);
                entry.SetParameter(info.parameter, info.priority);
            }
        );
        // The sort is stable, so equal priorities keep reply order. ReadyMovieSteps and
        // ShowMovieSteps rely on this order.
        movies = [.. movies.OrderByDescending(movie => movie.priority)];
    }

    public void UpdateInterstitials(List<ConnectorGetAdNetwork.InterstitialInfo> infos) =>
        interstitials = Refresh(
            interstitials,
            infos,
            info => info.id,
            entry => entry.id,
            (entry, info) =>
            {
                entry.Init(info.id);
                entry.SetParameter(info.parameter, info.priority);
            }
        );

    /// <summary>
    /// Returns entries in reply order: old [B, C] with infos [A, B] gives a new A and the kept B,
    /// and C is removed.
    /// </summary>
    List<TEntry> Refresh<TEntry, TInfo, TId>(
        List<TEntry> old,
        List<TInfo> infos,
        Func<TInfo, TId> infoId,
        Func<TEntry, TId> entryId,
        Action<TEntry, TInfo> apply
    )
        where TEntry : Component, new()
        where TId : struct, Enum
    {
        var left = old.ToList();
        var fresh = new List<TEntry>();
        foreach (var info in infos)
        {
            var entry = left.FirstOrDefault(candidate =>
                EqualityComparer<TId>.Default.Equals(entryId(candidate), infoId(info))
            );
            // Each old entry is matched once, so an id named twice gets a second entry of its own.
            if (entry != null)
                left.Remove(entry);
            else
                entry = Node.Add(new TEntry());
            apply(entry, info);
            fresh.Add(entry);
        }
        // Removing an entry takes its banner and its plugin with it.
        left.ForEach(entry => entry.Remove());
        return fresh;
    }
}
