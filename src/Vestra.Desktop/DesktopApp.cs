using System.Diagnostics;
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
        using var profile = new Profile(options.Profile, options.Environment, options.Server);
        // The server loads its code, takes its port and starts on a worker while the window opens; requests that come
        // before it is ready wait for it.
        var starting = options.Server == null ? Task.Run(() => StartServer(profile, options)) : null;
        try
        {
            Play(options, profile, starting);
        }
        finally
        {
            Stop(starting);
        }
    }

    static void Play(PlayOptions options, Profile profile, Task<LocalServer>? starting)
    {
        RequireFont();
        var settings = new RuntimeOptions
        {
            ProfileFolder = profile.Folder,
            Layouts = options.BenchFile == null ? [VestraApp.Layouts] : [VestraApp.Layouts, typeof(BareScene).Assembly],
            Seed = options.Seed,
            WallClock = TimeProvider.System,
            Environment = options.Environment,
            IsDebugBuild = options.Debug,
            SyncWrites = true,
            AwaitTransfers = false,
        };
        using var window = new GameWindow("Vestra", new(settings.ScreenWidth, settings.ScreenHeight), options.Debug);
        var server = starting?.GetAwaiter().GetResult();
        using var runtime = profile.Start(
            settings with
            {
                Platform = window,
                ServerUrl = (options.Server ?? server!.Address).AbsoluteUri,
            }
        );
        profile.Check();
        using var audio = new AudioDevice(runtime.Mixer);
        Log.Written += entry => Print(entry, options.Debug);
        Scenes.Load(VestraApp.FirstScene);
        var bench = options.BenchFile == null ? null : new FrameBench(options.BenchFile, server);
        var sceneBench = options.SceneBenchFile == null ? null : new SceneBench(options.SceneBenchFile);
        Loop(window, runtime, server, bench, sceneBench);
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
                StoreKeyFile = ReceiptKey.PathIn(profile.Folder),
                ContentFolder = BuiltContent.Folder,
                AllowsDebugTools = options.Environment != ServerEnvironment.Release,
                Log = options.Debug ? line => Console.Error.WriteLine($"Server: {line}") : null,
            }
        );

    static void Loop(GameWindow window, Runtime runtime, LocalServer? server, FrameBench? bench, SceneBench? scenes)
    {
        using var renderer = new SceneRenderer();
        var events = new WindowEvents(window, runtime);
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        while (!events.IsClosed && !Device.QuitRequested && bench?.IsDone != true && scenes?.IsDone != true)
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
                if (!events.IsMinimised)
                    runtime.Step();
                due += FrameLength;
            } while (due < now && !Device.QuitRequested);
            bench?.Stepped();
            if (!events.IsMinimised)
                window.Present(renderer.Draw);
            bench?.EndFrame();
            scenes?.EndFrame();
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
