namespace Vestra.Dev;

public sealed partial class GameHost
{
    /// <summary>
    /// Ends the run as <see cref="Kill"/> does and starts an empty one on a copy of another run's profile, device and
    /// server records alike, at the game time that run was left.
    /// </summary>
    public void TakeUp(string profile, DateTimeOffset time)
    {
        if (!ownsServer)
            throw new HostFailure("A run that shares another's server cannot take up a profile of its own.");
        Runtime.MakeCurrent();
        Line.Settle();
        var options = Runtime.Options with { StartTime = time, Seed = Runtime.Options.Seed + 1 };
        Runtime.Dispose();
        // The server opens the copied records at the next request.
        Server.Options = Server.Options;
        Directory.Delete(options.ProfileFolder, recursive: true);
        Road.CopyProfile(profile, options.ProfileFolder);
        Runtime = Start(options);
    }
}
