using Tovanel.Ad;

namespace Vestra.Dev;

static class AdVideoPreviews
{
    /// <summary>The practice video over a blank screen at each of its beats: the map, the fight and the logo.</summary>
    [PreviewFamily]
    internal static IEnumerable<(string, Action<GameHost>)> Beats() =>
        from beat in ((string Name, float Share)[])[("map", 0.3f), ("fight", 0.56f), ("logo", 0.95f)]
        select ($"AdSimulator#video-{beat.Name}", (Action<GameHost>)(host => Play(host, beat.Share)));

    static void Play(GameHost host, float share)
    {
        ShippedTables.Load();
        var simulator = AdSimulator.Get();
        simulator.PlayVideo(AdConfig.AD_CODE_ENGINE_ADS, AdKind.Video, () => { }, _ => { }, () => { });
        // The picture is taken a moment after this returns.
        host.Wait(simulator.VideoSeconds * share - 0.3f);
    }
}
