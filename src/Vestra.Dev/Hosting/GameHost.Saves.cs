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

    /// <summary>
    /// Copies the running profile to <paramref name="folder"/> as a kill would leave it once the disk has caught up with
    /// the frames: the store's write behind the frame, and any change that a frame's end left for after it, are on the
    /// disk first, and every request sent has reached the server. A copy taken while that write still ran would hold the
    /// store of some frames before: on a busy machine, a suspended battle that the stage's end had already given up.
    /// </summary>
    public void KeepProfile(string folder)
    {
        Runtime.MakeCurrent();
        // Before the line settles: a request waits for the store's write before it leaves.
        Prefs.Save();
        Line.Settle();
        Road.CopyProfile(Runtime.Options.ProfileFolder, folder);
    }
}
