using System.Reflection;

namespace Vestra.Dev;

public sealed record HostOptions
{
    /// <summary>Without one, the host uses a temporary profile.</summary>
    public string? Profile { get; init; }

    public int Seed { get; init; } = 1;

    public bool Debug { get; init; }

    public ServerEnvironment Environment { get; init; } = ServerEnvironment.Release;

    /// <summary>Another host's server, to share. Without one, the host has its own, with the database in its profile.</summary>
    public HostedServer? Server { get; init; }

    /// <summary>The seed of the faults that the line to the server meets; null for a sound line.</summary>
    public int? Faults { get; init; }

    /// <summary>A further assembly with templates and scenes.</summary>
    public Assembly? Layouts { get; init; }

    /// <summary>The last word on the run's options: screen size, a faulty network and the like.</summary>
    public Func<RuntimeOptions, RuntimeOptions>? Configure { get; init; }
}
