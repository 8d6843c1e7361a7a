namespace Tovanel.Ad;

/// <summary>
/// The plugin of each network. A node holds one plugin of each kind, shared by the entries that need it.
/// A network without a line here is refused.
/// </summary>
public static class AdPlugins
{
    public static AdPlugin ForBanner(Node node, AdNetwork.Id id) =>
        id switch
        {
            AdNetwork.Id.AdMobMediation => AdMob(node, mediation: true),
            AdNetwork.Id.AdMob => AdMob(node, mediation: false),
            AdNetwork.Id.Nend => Shared<AdPluginNend>(node),
            AdNetwork.Id.Tovanel => Shared<AdPluginTovanel>(node),
            AdNetwork.Id.iMobile => Shared<AdPluginIMobile>(node),
            _ => throw new NotSupportedException("not supported ad network=" + id),
        };

    public static AdPluginInterstitial ForInterstitial(Node node, AdNetworkInterstitial.Id id) =>
        id switch
        {
            AdNetworkInterstitial.Id.Nend => Shared<AdPluginInterstitialNend>(node),
            AdNetworkInterstitial.Id.AdMob => Shared<AdPluginInterstitialAdMob>(node),
            AdNetworkInterstitial.Id.AppLovin => Shared<AdPluginInterstitialAppLovin>(node),
            AdNetworkInterstitial.Id.NendVideo => Shared<AdPluginInterstitialNendVideo>(node),
            AdNetworkInterstitial.Id.NendFullBoard => Shared<AdPluginInterstitialNendFullBoard>(node),
            _ => throw new NotSupportedException("not supported interstitial network=" + id),
        };

    public static AdPluginMovie ForMovie(Node node, AdNetworkMovie.Id id) =>
        id switch
        {
            AdNetworkMovie.Id.EngineAds => Shared<AdPluginMovieEngineAds>(node),
            AdNetworkMovie.Id.AppLovin => Shared<AdPluginMovieAppLovin>(node),
            AdNetworkMovie.Id.Maio => Shared<AdPluginMovieMaio>(node),
            AdNetworkMovie.Id.Nend => Shared<AdPluginMovieNend>(node),
            _ => throw new NotSupportedException("no video plugin for " + id),
        };

    /// <summary>The node's first AdMob banner when its mediation flag matches; otherwise a new one with that flag.</summary>
    static AdPluginAdMob AdMob(Node node, bool mediation)
    {
        if (node.Get<AdPluginAdMob>() is { } first && first.isMediation == mediation)
            return first;
        return node.Add(new AdPluginAdMob { isMediation = mediation });
    }

    /// <summary>The node's plugin of that kind, added at first need.</summary>
    static T Shared<T>(Node node)
        where T : Component, new() => node.GetOrAdd<T>();
}
