namespace Vestra.Engine;

/// <summary>
/// A profile holds a player's whole device, with a folder for each server environment: a build of one environment
/// never meets the store, files and local server of another, so a development run cannot trip over a release account.
/// </summary>
public static class ProfileFolder
{
    const string LockName = "lock";

    /// <summary>The profile of a player who names none.</summary>
    public static string Default =>
        Path.Combine(
            System.Environment.GetFolderPath(
                System.Environment.SpecialFolder.LocalApplicationData,
                System.Environment.SpecialFolderOption.DoNotVerify
            ),
            "Vestra"
        );

    /// <summary>The folder, within a profile, of the runs that talk to that environment's servers.</summary>
    public static string Of(string profile, ServerEnvironment environment) =>
        Path.Combine(profile, environment.ToString().ToLowerInvariant());

    /// <summary>
    /// Holds an environment's folder, which must exist, against a second copy of the game until the answer is disposed.
    /// </summary>
    /// <exception cref="IOException">Another copy holds it.</exception>
    public static IDisposable Hold(string folder) =>
        new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
}
