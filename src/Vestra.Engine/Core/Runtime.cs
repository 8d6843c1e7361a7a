namespace Vestra.Engine;

/// <summary>
/// One run of a game. The engine's static entry points all act on the run that is <see cref="Current"/> on the calling
/// thread, so one process can host several runs side by side or one after another.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    [ThreadStatic]
    static Runtime? current;

    readonly Dictionary<Type, object> state = [];

    /// <summary>Starts a run and makes it current on this thread.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "The run's random source is made here, from the run's seed."
    )]
    public Runtime(RuntimeOptions options)
    {
        Options = options;
        Random = new Random(options.Seed);
        FlourishRandom = new Random(unchecked(options.Seed * FlourishSeedFactor + 1));
        // Current first: reading the store may have something to tell the player.
        current = this;
        Store = new KeyValueStore(
            Path.Combine(options.ProfileFolder, "prefs.json"),
            options.SyncWrites,
            () => Clock.Now
        );
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public RuntimeOptions Options { get; }

    /// <summary>The number of frames stepped so far.</summary>
    public int Frame { get; private set; }

    [System.Diagnostics.CodeAnalysis.SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "The run's random source, which Rng draws from."
    )]
    internal Random Random { get; }

    /// <summary>The source of <see cref="FlourishRng"/>, seeded from the run's seed apart from <see cref="Random"/>.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "The run's random source for looks, which FlourishRng draws from."
    )]
    internal Random FlourishRandom { get; }

    /// <summary>Spreads the run's seed, so that the looks' source is not the play's own sequence.</summary>
    const int FlourishSeedFactor = 1_000_003;

    internal KeyValueStore Store { get; }

    public void MakeCurrent() => current = this;

    /// <summary>
    /// Ends the run as a killed process would: no hook runs and nothing more is stored, though a write that has begun on
    /// a worker ends first, as one the system had been handed would.
    /// </summary>
    public void Dispose()
    {
        Store.Settle();
        foreach (var disposable in state.Values.OfType<IDisposable>().ToList())
            disposable.Dispose();
        state.Clear();
        if (current == this)
            current = null;
    }

    internal T? Find<T>()
        where T : class => state.TryGetValue(typeof(T), out var found) ? (T)found : null;

    internal T Keep<T>(T value)
        where T : class
    {
        state[typeof(T)] = value;
        return value;
    }
}
