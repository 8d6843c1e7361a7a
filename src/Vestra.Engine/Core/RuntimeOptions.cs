using System.Reflection;

namespace Vestra.Engine;

/// <summary>All that a host injects into a run.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The folder that holds the player's whole device.</summary>
    public required string ProfileFolder { get; init; }

    /// <summary>The folder of built-in resources.</summary>
    public string ResourceFolder { get; init; } = BuiltContent.Resources;

    /// <summary>The assemblies searched for templates and scenes.</summary>
    public IReadOnlyList<Assembly> Layouts { get; init; } = [];

    public IPlatform Platform { get; init; } = new OffscreenPlatform();

    public int Seed { get; init; }

    public int ScreenWidth { get; init; } = 640;

    public int ScreenHeight { get; init; } = 960;

    /// <summary>The real clock. Without one, wall-clock time is <see cref="StartTime"/> plus game time.</summary>
    public TimeProvider? WallClock { get; init; }

    public DateTimeOffset StartTime { get; init; } = new(2026, 4, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The server's address, ending in a slash.</summary>
    public string ServerUrl { get; init; } = "http://127.0.0.1:9/";

    public ServerEnvironment Environment { get; init; } = ServerEnvironment.Release;

    public bool IsDebugBuild { get; init; }

    /// <summary>Whether stored files are forced to the disk before they replace the old ones.</summary>
    public bool SyncWrites { get; init; }

    /// <summary>Replaces the network, for tests and fault injection.</summary>
    public HttpMessageHandler? Http { get; init; }

    /// <summary>Whether a frame waits for running transfers, which makes a simulated run repeatable.</summary>
    public bool AwaitTransfers { get; init; } = true;

    /// <summary>
    /// Whether the run has the process to itself, as the window's has: it may then collect the whole heap when it likes,
    /// which would hold up every other run of a process that hosts several side by side.
    /// </summary>
    public bool OwnsProcess { get; init; }
}
