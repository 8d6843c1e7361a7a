namespace Vestra.Dev;

/// <summary>
/// The game without a display: the CPU renderer, a simulated clock and the real pointer paths. Any step after which an
/// exception or a missing asset has been logged throws <see cref="HostFailure"/>.
/// </summary>
public sealed partial class GameHost : IDisposable
{
    public const float DefaultTimeout = 60;

    readonly TempFolder? temporaryProfile;
    readonly bool ownsServer;
    readonly Queue<LogEntry> faults = [];

    /// <summary>Starts a run with nothing on the screen; go on with <see cref="Launch"/> or <see cref="ShowBlank"/>.</summary>
    public GameHost(HostOptions? options = null)
    {
        options ??= new();
        Seed = options.Seed;
        temporaryProfile = options.Profile == null ? new() : null;
        var profile = options.Profile ?? temporaryProfile!.Path;
        ownsServer = options.Server == null;
        Server =
            options.Server ?? new(Path.Combine(profile, "server"), options.Environment != ServerEnvironment.Release);
        Line = new(
            Server.Handler,
            options.Faults ?? options.Seed,
            options.Faults == null ? 0 : FaultyLine.DefaultRate,
            options.Redelivers
        );
        var runtimeOptions = new RuntimeOptions
        {
            ProfileFolder = profile,
            Http = Line,
            Layouts =
            [
                .. new[]
                {
                    VestraApp.Layouts,
                    typeof(GameHost).Assembly,
                    options.Layouts,
                }.OfType<System.Reflection.Assembly>(),
            ],
            Platform = Platform,
            Seed = options.Seed,
            IsDebugBuild = options.Debug,
            Environment = options.Environment,
        };
        Runtime = Start(options.Configure?.Invoke(runtimeOptions) ?? runtimeOptions);
    }

    public Runtime Runtime { get; private set; }

    /// <summary>The seed that the host began with; each run after a kill draws from the next.</summary>
    public int Seed { get; }

    public OffscreenPlatform Platform { get; } = new();

    /// <summary>Every exchange with the server passes it; it outlives <see cref="Kill"/>.</summary>
    public FaultyLine Line { get; }

    public List<LogEntry> Logged { get; } = [];

    /// <summary>Raised after every frame, with the run current; benchmarks draw and weigh the game from it.</summary>
    public event Action? Stepped;

    /// <summary>The wall-clock time spent in the run's frames, without what drives or watches them.</summary>
    public TimeSpan SteppingTime { get; private set; }

    /// <summary>Lets a test that provokes exceptions on purpose go on; they are still in <see cref="Logged"/>.</summary>
    public bool ToleratesFaults { get; set; }

    /// <summary>A host that shows an empty screen, ready for a window to be opened on it.</summary>
    public static GameHost Blank(HostOptions? options = null)
    {
        var host = new GameHost(options);
        host.ShowBlank();
        return host;
    }

    /// <summary>Opens the game's first scene.</summary>
    public void Launch() => LoadScene(VestraApp.FirstScene);

    public void ShowBlank() => LoadScene(BlankScene.Name);

    public void LoadScene(string name)
    {
        Runtime.MakeCurrent();
        Scenes.Load(name);
        Step();
    }

    /// <summary>
    /// Ends the run without warning, between two frames, and starts an empty one on the same profile. Nothing is stored
    /// on the way out; the requests already sent reach the server first, so that the kill leaves it as it would every time.
    /// </summary>
    /// <param name="whileDown">Runs after the old run has ended and before the new one reads the profile.</param>
    public void Kill(TimeSpan downtime = default, Action? whileDown = null)
    {
        Runtime.MakeCurrent();
        Line.Settle();
        var options = Runtime.Options with { StartTime = Clock.UtcNow + downtime, Seed = Runtime.Options.Seed + 1 };
        Runtime.Dispose();
        whileDown?.Invoke();
        Runtime = Start(options);
    }

    /// <summary>
    /// How far the run's clock stands behind the machine's. Off-screen runs begin on a fixed date, so a profile that the
    /// window takes up straight after one has otherwise months to recover its action points in, and a new day.
    /// </summary>
    public TimeSpan UntilMachineTime()
    {
        Runtime.MakeCurrent();
        var behind = TimeProvider.System.GetUtcNow() - new DateTimeOffset(Clock.UtcNow, TimeSpan.Zero);
        return behind > TimeSpan.Zero ? behind : TimeSpan.Zero;
    }

    public void Restart(TimeSpan downtime = default, Action? whileDown = null)
    {
        Kill(downtime, whileDown);
        Launch();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var started = System.Diagnostics.Stopwatch.GetTimestamp();
            Runtime.Step();
            SteppingTime += System.Diagnostics.Stopwatch.GetElapsedTime(started);
            Stepped?.Invoke();
            if (faults.TryDequeue(out var fault))
                throw new HostFailure($"{fault.Text}\n{fault.Stack}".TrimEnd());
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Steps until the condition holds, or fails after that many seconds of game time.</summary>
    public void WaitUntil(Func<bool> condition, string what = "a condition", float timeout = DefaultTimeout)
    {
        Runtime.MakeCurrent();
        for (var frames = timeout * Clock.FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
                throw new HostFailure($"Timed out after {timeout} s waiting for {what}.\n{Dump()}");
            Step();
        }
    }

    public void WaitScene(string name, float timeout = DefaultTimeout) =>
        WaitUntil(() => Scenes.Current == name, $"scene {name}", timeout);

    public void WaitText(string text, float timeout = DefaultTimeout) =>
        WaitUntil(() => Shows(text), $"the text \"{text}\"", timeout);

    /// <summary>Waits for a running component of that type, and returns it.</summary>
    public T WaitFor<T>(float timeout = DefaultTimeout)
        where T : Component
    {
        T? found = null;
        WaitUntil(() => (found = Scenes.FindAll<T>().Find(each => each.IsRunning)) != null, typeof(T).Name, timeout);
        return found!;
    }

    /// <summary>
    /// Writes the screen as a PNG file, packed lightly: a script takes hundreds of pictures, and the usual packing took
    /// as long as drawing them for files a third smaller.
    /// </summary>
    public void Shot(string path)
    {
        Runtime.MakeCurrent();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var picture = SceneRenderer.Capture();
        using var pixels = picture.PeekPixels();
        using var png =
            pixels.Encode(new SkiaSharp.SKPngEncoderOptions(SkiaSharp.SKPngEncoderFilterFlags.Sub, 1))
            ?? throw new HostFailure($"The screen could not be written as {path}.");
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    public void Dispose()
    {
        Runtime.Dispose();
        if (ownsServer)
            Server.Dispose();
        temporaryProfile?.Dispose();
    }

    Runtime Start(RuntimeOptions options)
    {
        var runtime = new Runtime(options);
        Log.Written += entry =>
        {
            Logged.Add(entry);
            if (entry.Kind is LogKind.Exception or LogKind.MissingAsset && !ToleratesFaults)
                faults.Enqueue(entry);
        };
        return runtime;
    }
}
