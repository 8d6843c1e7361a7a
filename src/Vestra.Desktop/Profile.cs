namespace Vestra.Desktop;

/// <summary>
/// The folder of one server environment within a profile, held against a second copy of the game, and within it the
/// device's folder for the server that the game talks to.
/// </summary>
sealed class Profile : IDisposable
{
    readonly IDisposable guard;
    readonly string root;

    /// <param name="server">Null for the built-in server.</param>
    public Profile(string root, ServerEnvironment environment, Uri? server)
    {
        this.root = root;
        var environmentFolder = ProfileFolder.Of(root, environment);
        try
        {
            guard = ProfileFolder.Open(environmentFolder);
        }
        catch (ProfileException error) when (error.Fault is { } fault)
        {
            throw Unwritable(fault);
        }
        catch (ProfileException)
        {
            throw new StartFailure($"another copy of the game is using the profile {root}.");
        }

        try
        {
            Folder = Directory.CreateDirectory(ProfileFolder.ForServer(environmentFolder, server)).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            guard.Dispose();
            throw Unwritable(WriteFaults.Of(error));
        }
        ServerData = Path.Combine(Path.GetFullPath(environmentFolder), "server");
        CodeFolder = Path.Combine(Path.GetFullPath(environmentFolder), "code");
    }

    /// <summary>The device's folder: its store, files and id.</summary>
    public string Folder { get; }

    /// <summary>The built-in server's database.</summary>
    public string ServerData { get; }

    /// <summary>What each stretch of play compiled, for the next run to compile ahead.</summary>
    public string CodeFolder { get; }

    /// <summary>Fails the start unless the run's store and device id can be written and read.</summary>
    public void Check()
    {
        if (Device.IdProblem() is { } problem)
            throw new StartFailure(problem);
        if (Prefs.Rewrite() is { } fault)
            throw new StartFailure(
                $"{WriteFaults.Describe(fault)}: {Path.Combine(Folder, "prefs.json")} cannot be replaced."
                    + (fault == WriteFault.DiskFull ? " Free some space." : " Choose another profile with --profile.")
            );
    }

    /// <summary>Starts the run on the device's folder; a store that cannot even be read fails the start.</summary>
    public Runtime Start(RuntimeOptions options)
    {
        try
        {
            return new Runtime(options with { ProfileFolder = Folder });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartFailure($"the profile cannot be read: {error.Message}");
        }
    }

    public void Dispose() => guard.Dispose();

    StartFailure Unwritable(WriteFault fault) =>
        new(
            fault == WriteFault.DiskFull
                ? $"the disk of the profile folder {root} is full. Free some space."
                : $"the profile folder {root} cannot be written to. Choose another with --profile."
        );
}
