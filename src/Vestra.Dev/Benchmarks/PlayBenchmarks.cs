using SkiaSharp;

namespace Vestra.Dev;

/// <summary>Memory and speed of the game played off screen, by the autoplayer and by taps.</summary>
static class PlayBenchmarks
{
    const int Trips = 20;

    /// <summary>Draws a picture every this many frames, so that the art in use is decoded as on a screen.</summary>
    internal const int FramesPerPicture = 10;

    /// <summary>
    /// The rounds of <see cref="TownTrips"/> alone, on a new account that the development server has taken through
    /// every stage, so that every place is open; the whole bench takes these figures after the campaign in chapters.
    /// </summary>
    [Benchmark("trips", InWhole = false)]
    internal static IEnumerable<(string, double)> HubTownAndBattle()
    {
        using var host = new GameHost(new() { Environment = ServerEnvironment.Development });
        using var pictures = new Pictures(host);
        host.SignIn();
        if (!host.Request(ConnectObject.CONNECT_ID_DEBUG_QUEST_OPEN).Succeeded)
            throw new HostFailure("The development server did not open the stages.");
        host.SaveAccount();
        host.GoTo(DefineData.SCENE_QUEST_SELECT);
        return Growth(host);
    }

    /// <summary>
    /// Resident memory, after a full collection, after the first round of <see cref="TownTrips"/> and after the last.
    /// The first round loads what every later one shares.
    /// </summary>
    internal static IEnumerable<(string, double)> Growth(GameHost host)
    {
        var runner = new ScriptRunner(host, Path.Combine("artifacts", "shots", "bench"), TextWriter.Null);
        var places = TownTrips.Round(host, runner);
        Console.Error.WriteLine($"each trip goes to {string.Join(", ", places)} and stage 101");
        var before = BenchStats.SettledMb();
        var managedBefore = GC.GetTotalMemory(forceFullCollection: true);
        var (mallocBefore, _) = BenchStats.MallocMb();
        var methodsBefore = System.Runtime.JitInfo.GetCompiledMethodCount();
        Console.Error.WriteLine($"after the first trip: {BenchStats.Breakdown()}");
        for (var trip = 1; trip <= Trips; trip++)
        {
            TownTrips.Round(host, runner);
            BenchStats.SettledMb();
            Console.Error.WriteLine($"trip {trip}: {BenchStats.Breakdown()}");
        }
        var after = BenchStats.SettledMb();
        var managedAfter = GC.GetTotalMemory(forceFullCollection: true);
        return
        [
            ("growth_trip_places", places.Count),
            ("growth_mb", after - before),
            ("growth_managed_mb", (managedAfter - managedBefore) / (double)(1 << 20)),
            // What native code holds through the C allocator; a leak of pixels, glyphs or sounds would show here.
            ("growth_malloc_mb", BenchStats.MallocMb().InUse - mallocBefore),
            // Methods compiled, or compiled again by the runtime's tiers, during the trips; their code is kept too.
            ("growth_compiled_methods", System.Runtime.JitInfo.GetCompiledMethodCount() - methodsBefore),
        ];
    }

    /// <summary>Draws the screen on the CPU now and then, and counts the frames.</summary>
    internal sealed class Pictures : IDisposable
    {
        /// <summary>
        /// The pictures are this many times smaller than the screen each way: the art is decoded whole whatever the
        /// size it is drawn at, and a small picture costs a small part of the time.
        /// </summary>
        const int Shrink = 16;

        readonly GameHost host;
        readonly SceneRenderer renderer = new();
        readonly SKSurface surface;
        readonly SKRect area;

        public Pictures(GameHost host)
        {
            this.host = host;
            area = SKRect.Create(host.Runtime.Options.ScreenWidth / Shrink, host.Runtime.Options.ScreenHeight / Shrink);
            surface = SKSurface.Create(new SKImageInfo((int)area.Width, (int)area.Height));
            host.Stepped += Take;
        }

        public int Frames { get; private set; }

        public void Dispose()
        {
            host.Stepped -= Take;
            surface.Dispose();
            renderer.Dispose();
        }

        void Take()
        {
            if (Frames++ % FramesPerPicture != 0)
                return;
            renderer.Draw(surface.Canvas, area);
        }
    }
}
