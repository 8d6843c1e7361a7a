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

    /// <summary>
    /// Whether the line also hands the server copies of some requests that carry a save set again, after later ones, as
    /// a slow network would; drawn from <see cref="Faults"/>, or else from <see cref="Seed"/>.
    /// </summary>
    public bool Redelivers { get; init; }

    /// <summary>A further assembly with templates and scenes.</summary>
    public Assembly? Layouts { get; init; }

    /// <summary>The last word on the run's options: screen size, a faulty network and the like.</summary>
    public Func<RuntimeOptions, RuntimeOptions>? Configure { get; init; }

    /// <summary>
    /// A run as "./dev run" makes it: a debug build talks to the development servers, and a profile folder that is given
    /// keeps each environment apart within it, as the window's does.
    /// </summary>
    public static HostOptions ForProfile(string? profile, bool debug)
    {
        var environment = debug ? ServerEnvironment.Development : ServerEnvironment.Release;
        return new()
        {
            Profile = profile == null ? null : ProfileFolder.Of(profile, environment),
            Debug = debug,
            Environment = environment,
        };
    }
}
