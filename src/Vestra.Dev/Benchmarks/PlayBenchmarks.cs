using System.Diagnostics;
using SkiaSharp;

namespace Vestra.Dev;

/// <summary>Memory and speed of the game played off screen, by the autoplayer and by taps.</summary>
static class PlayBenchmarks
{
    const int Trips = 20;

    /// <summary>Draws a picture every this many frames, so that the art in use is decoded as on a screen.</summary>
    internal const int FramesPerPicture = 10;

    static readonly string[] Retire =
    [
        // Taps pass the stage's hints until the option button can be reached.
        "tap-until 0 0 AT_1B",
        "wait 1",
        "tap AT_1B",
        "wait-text 中断",
        "tap リタイア",
        "wait-text ワールドマップへ戻りますか？",
        "tap はい",
        $"wait-scene {DefineData.SCENE_QUEST_SELECT}",
    ];

    /// <summary>From the hub into the first stage and back by its retire button, over and over.</summary>
    [Benchmark("trips")]
    internal static IEnumerable<(string, double)> HubAndBattle()
    {
        using var host = new GameHost();
        using var pictures = new Pictures(host);
        var runner = new ScriptRunner(host, Path.Combine("artifacts", "shots", "bench"), TextWriter.Null);
        host.SignIn();
        // The first trip loads what every later one shares.
        Trip(host, runner);
        var before = BenchStats.SettledMb();
        var managedBefore = GC.GetTotalMemory(forceFullCollection: true);
        var (mallocBefore, _) = BenchStats.MallocMb();
        var methodsBefore = System.Runtime.JitInfo.GetCompiledMethodCount();
        Console.Error.WriteLine($"after the first trip: {BenchStats.Breakdown()}");
        for (var trip = 1; trip <= Trips; trip++)
        {
            Trip(host, runner);
            BenchStats.SettledMb();
            Console.Error.WriteLine($"trip {trip}: {BenchStats.Breakdown()}");
        }
        var after = BenchStats.SettledMb();
        var managedAfter = GC.GetTotalMemory(forceFullCollection: true);
        yield return ("growth_mb", after - before);
        yield return ("growth_managed_mb", (managedAfter - managedBefore) / (double)(1 << 20));
        // What native code holds through the C allocator; a leak of pixels, glyphs or sounds would show here.
        yield return ("growth_malloc_mb", BenchStats.MallocMb().InUse - mallocBefore);
        // Methods compiled, or compiled again by the runtime's tiers, during the trips; their code is kept too.
        yield return ("growth_compiled_methods", System.Runtime.JitInfo.GetCompiledMethodCount() - methodsBefore);
    }

    static void Trip(GameHost host, ScriptRunner runner)
    {
        host.GoTo(DefineData.SCENE_QUEST_SELECT);
        host.Wait(2);
        host.StartStage(101);
        new Autoplayer(host).Play(stopAt: BattleMapController.STATE_INPUT_UNIT);
        runner.Run(Retire, "retire");
        host.Wait(2);
    }

    /// <summary>Draws the screen on the CPU now and then, and counts the frames.</summary>
    internal sealed class Pictures : IDisposable
    {
        /// <summary>
        /// The pictures are this many times smaller than the screen each way: the art is decoded whole whatever the
        /// size it is drawn at, and a small picture costs a small part of the time.
        /// </summary>
        const int Shrink = 4;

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
