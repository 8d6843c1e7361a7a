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
            _ => throw new NotSupportedException("not supported ad network=" + id),
        };

    public static AdPluginInterstitial ForInterstitial(Node node, AdNetworkInterstitial.Id id) =>
        id switch
        {
            _ => throw new NotSupportedException("not supported interstitial network=" + id),
        };

    public static AdPluginMovie ForMovie(Node node, AdNetworkMovie.Id id) =>
        id switch
        {
            _ => throw new NotSupportedException("no video plugin for " + id),
        };

    /// <summary>The node's plugin of that kind, added at first need.</summary>
    static T Shared<T>(Node node)
        where T : Component, new() => node.GetOrAdd<T>();
}
