/*
 * Draws simulated ads (banners, cards and videos) as nodes spawned under one overlay panel. Get
 * finds the run's screen or builds it, and keeps it across scene changes. Banners are held in a
 * dictionary so that they can be replaced or removed later, while a card or video is known only to
 * the closures or coroutine that opened it. Taps go back through callbacks, and a video calls
 * started, finished and closed in that order.
 */
using Vestra.Game;

namespace Tovanel.Ad;

/// <summary>Where the simulated networks draw: above every scene, with a camera and a layer of their own.</summary>
public sealed partial class AdSimulatorScreen : Component
{
    const float BannerHeight = 100;

    readonly Dictionary<SimulatedBanner, Node> banners = [];

    /// <summary>Where ads draw over every scene: the simulated networks' and the house ads.</summary>
    public Node Overlay => Node.Child("Camera/Panel");

    Node Root => Overlay;

    /// <summary>The run's screen, made at first need.</summary>
    public static AdSimulatorScreen Get()
    {
        // A stored screen that is no longer alive is passed over, and a new one takes its place.
        if (PerRun.Find<AdSimulatorScreen>() is { } screen && screen.IsAlive())
            return screen;
        var node = Layout().Spawn();
        node.KeepAcrossScenes();
        return PerRun.Set(node.Require<AdSimulatorScreen>());
    }

    internal void ShowBanner(SimulatedBanner banner)
    {
        // Showing a banner again replaces its node; without this the old node would stay up with
        // no entry left to destroy it by.
        RemoveBanner(banner);
        var node = BannerLayout(banner).Spawn(Root);
        node.Child("frame").OnTap(_ => banner.Click());
        banners[banner] = node;
    }

    internal void RemoveBanner(SimulatedBanner banner)
    {
        if (banners.Remove(banner, out var node))
            node.Destroy();
    }

    internal void OpenCard(string network, Action clicked, Action closed)
    {
        var card = CardLayout(network).Spawn(Root);
        card.Child("open").OnTap(_ => clicked());
        card.Child("close")
            .OnTap(_ =>
            {
                card.Destroy();
                closed();
            });
    }

    internal void PlayVideo(string network, float seconds, Action started, Action<bool> finished, Action closed) =>
        StartTask(Play(VideoLayout(network).Spawn(Root), seconds, started, finished, closed));

    static IEnumerator Play(Node video, float seconds, Action started, Action<bool> finished, Action closed)
    {
        // The taps only set these flags; the coroutine reads them on its next pass, so the
        // callbacks run from here and not from the tap.
        var skipped = false;
        var isClosed = false;
        video.Child("skip").OnTap(_ => skipped = true);
        video.Child("close").OnTap(_ => isClosed = true);
        var bar = video.Child("progress/Fill");
        var remaining = video.Child<Label>("remaining");
        var film = video.Child<HouseFilm>("film");
        film.Show(0);
        started();
        var start = Clock.Time;
        // With seconds at 0 the body never runs, so the division below can't meet zero, and
        // finished gets false.
        while (!skipped && Clock.Time - start < seconds)
        {
            var played = Math.Clamp((Clock.Time - start) / seconds, 0, 1);
            bar.Scale = new(played, 1, 1);
            film.Show(played);
            // Rounding up keeps the count at 1 or more while the film plays: 3.2 of 15 seconds
            // played leaves 11.8, shown as 12.
            remaining.Text = $"残り {Math.Ceiling(seconds - (Clock.Time - start)):0}秒";
            yield return null;
        }
        finished(skipped);
        // A skipped video goes straight on to closed; a watched one holds its last picture until
        // the close button is tapped.
        if (!skipped)
        {
            bar.Scale = Vector3.One;
            film.Show(1);
            remaining.Text = "再生が終わりました";
            video.Child("skip").Active = false;
            video.Child("close").Active = true;
            while (!isClosed)
                yield return null;
        }
        video.Destroy();
        closed();
    }
}
