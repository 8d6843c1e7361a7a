namespace Vestra.Engine;

/// <summary>
/// A profile holds a player's whole device, with a folder for each server environment: a build of one environment
/// never meets the store, files and local server of another, so a development run cannot trip over a release account.
/// </summary>
public static class ProfileFolder
{
    /// <summary>The folder, within a profile, of the runs that talk to that environment's servers.</summary>
    public static string Of(string profile, ServerEnvironment environment) =>
        Path.Combine(profile, environment.ToString().ToLowerInvariant());
}
