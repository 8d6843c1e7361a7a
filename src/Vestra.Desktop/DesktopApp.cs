using System.Diagnostics;
using System.Reflection;
using Vestra.Server;

namespace Vestra.Desktop;

/// <summary>Wires the game to a window and paces its frames.</summary>
static class DesktopApp
{
    // After a longer stall the game carries on from where it was, instead of racing to catch up.
    const int MostFramesBehind = 4;

    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(Clock.Delta);

    public static void Run(PlayOptions options)
    {
        IReadOnlyList<Assembly> layouts =
            options.BenchFile == null ? [VestraApp.Layouts] : [VestraApp.Layouts, typeof(BareScene).Assembly];
        // Looking through the game's code for its scenes takes a while; it goes on beside the profile and the window.
        _ = Task.Run(() => Templates.Prepare(layouts));
        using var profile = new Profile(options.Profile, options.Environment, options.Server);
        CodeAhead.Keep(options.CodeFolder ?? profile.CodeFolder);
        // The server loads its code, takes its port and starts on a worker while the window opens; requests that come
        // before it is ready wait for it.
        var starting = options.Server == null ? Task.Run(() => StartServer(profile, options)) : null;
        try
        {
            Play(options, profile, layouts, starting);
        }
        finally
        {
            Stop(starting);
        }
    }

    static void Play(PlayOptions options, Profile profile, IReadOnlyList<Assembly> layouts, Task<LocalServer>? starting)
    {
        // The font is looked for while the video system starts; without one no window opens.
        var font = Task.Run(RequireFont);
        var settings = new RuntimeOptions
        {
            ProfileFolder = profile.Folder,
            Layouts = layouts,
            Seed = options.Seed,
            WallClock = TimeProvider.System,
            Environment = options.Environment,
            IsDebugBuild = options.Debug,
            SyncWrites = true,
            AwaitTransfers = false,
            OwnsProcess = true,
        };
        var startBench = options.StartBenchFile == null ? null : new StartBench(options.StartBenchFile);
        var pending = new PendingWindow();
        // The run reads its store, finds its scenes and steps the logo's first frame while the window opens.
        var running = Beside(() =>
            FirstStep(settings with { Platform = pending }, profile, options, starting, startBench)
        );
        var joined = false;
        try
        {
            using var window = new GameWindow(
                "Vestra",
                new(settings.ScreenWidth, settings.ScreenHeight),
                options.Debug,
                beforeOpening: () => font.GetAwaiter().GetResult()
            );
            pending.Opened(window);
            startBench?.WindowOpened();
            joined = true;
            using var runtime = running.GetAwaiter().GetResult();
            runtime.MakeCurrent();
            var server = starting?.Result;
            var bench = options.BenchFile == null ? null : new FrameBench(options.BenchFile, server);
            var sceneBench =
                options.SceneBenchFile == null ? null : new SceneBench(options.SceneBenchFile, options.TownBench);
            Loop(window, runtime, server, bench, sceneBench, startBench);
        }
        finally
        {
            pending.Abandon();
            if (!joined)
                EndUnjoined(running);
        }
    }

    /// <summary>
    /// Runs the start on a thread of its own, which ends with it, so that no pooled thread keeps the run as its current
    /// one afterwards.
    /// </summary>
    static Task<Runtime> Beside(Func<Runtime> start)
    {
        var started = new TaskCompletionSource<Runtime>(TaskCreationOptions.RunContinuationsAsynchronously);
        new Thread(() =>
        {
            try
            {
                started.SetResult(start());
            }
            catch (Exception error)
            {
                started.SetException(error);
            }
        })
        {
            IsBackground = true,
            Name = "Start",
        }.Start();
        return started.Task;
    }

    /// <summary>Starts the run on this thread and steps its first frame; the window may not be open yet.</summary>
    static Runtime FirstStep(
        RuntimeOptions settings,
        Profile profile,
        PlayOptions options,
        Task<LocalServer>? starting,
        StartBench? bench
    )
    {
        var server = starting?.GetAwaiter().GetResult();
        var runtime = profile.Start(settings with { ServerUrl = (options.Server ?? server!.Address).AbsoluteUri });
        try
        {
            profile.Check();
            Log.Written += entry => Print(entry, options.Debug);
            Scenes.Load(VestraApp.FirstScene);
            runtime.Step();
            bench?.RunStepped();
            return runtime;
        }
        catch
        {
            runtime.Dispose();
            throw;
        }
    }

    /// <summary>Waits for a start that the window's failure left behind, and ends its run.</summary>
    static void EndUnjoined(Task<Runtime> running)
    {
        Task.WaitAny(running);
        if (running.IsCompletedSuccessfully)
            running.Result.Dispose();
    }

    /// <summary>Waits for the server's start, whether the game played or not, and stops it.</summary>
    static void Stop(Task<LocalServer>? starting)
    {
        if (starting == null)
            return;
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully)
            starting.Result.Dispose();
    }

    /// <summary>Returns once the port is taken: the server gets ready while the window opens.</summary>
    static LocalServer StartServer(Profile profile, PlayOptions options) =>
        new(
            new()
            {
                DataFolder = profile.ServerData,
                ContentFolder = BuiltContent.Folder,
                AllowsDebugTools = options.Environment != ServerEnvironment.Release,
                Log = options.Debug ? line => Console.Error.WriteLine($"Server: {line}") : null,
            }
        );

    static void Loop(
        GameWindow window,
        Runtime runtime,
        LocalServer? server,
        FrameBench? bench,
        SceneBench? scenes,
        StartBench? start
    )
    {
        using var renderer = new SceneRenderer();
        var events = new WindowEvents(window, runtime);
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        // The logo is silent, so the sound device opens once its first frame shows.
        using var audio = new AudioDevice(runtime.Mixer);
        // The first frame was stepped while the window opened.
        var stepped = true;
        while (
            !events.IsClosed
            && !Device.QuitRequested
            && bench?.IsDone != true
            && scenes?.IsDone != true
            && start?.IsDone != true
        )
        {
            if (server?.Ready.Exception?.InnerException is { } error)
                throw new StartFailure($"its local server failed. {error.Message}");
            if (due - clock.Elapsed is { Ticks: > 0 } early)
                Thread.Sleep(early);
            if (clock.Elapsed - due > FrameLength * MostFramesBehind)
                due = clock.Elapsed;
            bench?.BeginFrame();
            scenes?.BeginFrame();
            events.Pump();
            var now = clock.Elapsed;
            do
            {
                if (!events.IsMinimised && !stepped)
                    runtime.Step();
                stepped = false;
                due += FrameLength;
            } while (due < now && !Device.QuitRequested);
            bench?.Stepped();
            scenes?.Stepped();
            if (!events.IsMinimised)
                window.Present(renderer.Draw);
            bench?.EndFrame();
            scenes?.EndFrame();
            start?.EndFrame();
            audio.Open();
        }

        // To the game, closing the window is being put aside for good.
        if (events is { IsClosed: true, IsMinimised: false })
            runtime.SetPaused(true);
    }

    static void RequireFont()
    {
        try
        {
            if (!Fonts.HasJapanese)
                throw new StartFailure("no Japanese font is installed. On Debian or Ubuntu, install fonts-noto-cjk.");
        }
        catch (Exception error) when (error is DllNotFoundException or TypeInitializationException)
        {
            throw new StartFailure("the font library is missing. On Debian or Ubuntu, install libfontconfig1.");
        }
    }

    static void Print(LogEntry entry, bool everything)
    {
        if (everything || entry.Kind is LogKind.Exception or LogKind.MissingAsset)
            Console.Error.WriteLine($"{entry.Kind}: {entry.Text}\n{entry.Stack}".TrimEnd());
    }
}
