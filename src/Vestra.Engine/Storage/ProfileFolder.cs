using System.Text;

namespace Vestra.Engine;

/// <summary>
/// A profile holds a player's whole device, with a folder for each server environment: a build of one environment
/// never meets the store, files and local server of another, so a development run cannot trip over a release account.
/// Within an environment the built-in server's device is the folder itself, and each other server's is a folder of
/// its own under <c>servers/</c>, so that a server that does not know the device never sees or touches another's save.
/// </summary>
public static class ProfileFolder
{
    const string LockName = "lock";
    const string ServersName = "servers";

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

    /// <summary>The device's folder for a server, within an environment's folder; null is the built-in server.</summary>
    /// <remarks>
    /// "localhost" and 127.0.0.1 are one server, whichever a player types, so they share a folder, named after
    /// 127.0.0.1. A save kept under either name before they did is found under both; where each has a save, each name
    /// keeps its own, so that neither is hidden.
    /// </remarks>
    public static string ForServer(string environmentFolder, Uri? server)
    {
        if (server == null)
            return environmentFolder;
        var servers = Path.Combine(environmentFolder, ServersName);
        var typed = Path.Combine(servers, NameOf(server.Host, server));
        if (!IsLoopbackName(server.Host) || Directory.Exists(typed))
            return typed;
        string[] shared = [.. LoopbackNames.Select(host => Path.Combine(servers, NameOf(host, server)))];
        return shared.FirstOrDefault(Directory.Exists) ?? shared[0];
    }

    /// <summary>
    /// Makes the folder if need be and holds it against a second copy of the game until the answer is disposed.
    /// </summary>
    /// <exception cref="ProfileException">The folder cannot be written, or another copy holds it.</exception>
    public static IDisposable Open(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ProfileException(WriteFaults.Of(error), error.Message);
        }
        return Hold(folder);
    }

    /// <summary>
    /// Holds an environment's folder, which must exist, against a second copy of the game until the answer is disposed.
    /// </summary>
    /// <exception cref="ProfileException">Another copy holds it, or its lock cannot be made or opened.</exception>
    public static IDisposable Hold(string folder)
    {
        try
        {
            return new FileStream(
                Path.Combine(folder, LockName),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
        }
        catch (UnauthorizedAccessException error)
        {
            // A lock that this user may not open, such as one left by a run as another user, is no other copy.
            throw new ProfileException(WriteFault.CannotWrite, error.Message);
        }
        catch (IOException error)
        {
            throw new ProfileException(
                WriteFaults.Of(error) == WriteFault.DiskFull ? WriteFault.DiskFull : null,
                error.Message
            );
        }
    }

    /// <summary>The names of this machine that reach the same server, the one that names their folder first.</summary>
    static readonly string[] LoopbackNames = ["127.0.0.1", "localhost"];

    static bool IsLoopbackName(string host) => LoopbackNames.Contains(host, StringComparer.OrdinalIgnoreCase);

    /// <summary>The host and port, with the path if there is one, in letters that every file system takes.</summary>
    static string NameOf(string host, Uri server)
    {
        var name = new StringBuilder($"{host}-{server.Port}");
        if (server.AbsolutePath.Trim('/') is { Length: > 0 } path)
            name.Append('-').Append(path);
        for (var i = 0; i < name.Length; i++)
            if (!(char.IsAsciiLetterOrDigit(name[i]) || name[i] is '.' or '-'))
                name[i] = '_';
        return name.ToString().ToLowerInvariant();
    }
}

/// <summary>A profile folder that the game cannot use.</summary>
/// <param name="Fault">Why it cannot be written; null when another copy of the game holds it.</param>
public sealed class ProfileException(WriteFault? fault, string detail) : IOException(detail)
{
    public WriteFault? Fault { get; } = fault;
}
