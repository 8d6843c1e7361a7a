namespace Vestra.Desktop;

/// <summary>The folder of one server environment within a profile, held against a second copy of the game.</summary>
sealed class Profile : IDisposable
{
    readonly IDisposable guard;

    public Profile(string root, ServerEnvironment environment)
    {
        try
        {
            Folder = Directory.CreateDirectory(ProfileFolder.Of(root, environment)).FullName;
            File.Create(Path.Combine(Folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartFailure($"the profile folder {root} cannot be written to. Choose another with --profile.");
        }

        try
        {
            guard = ProfileFolder.Hold(Folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartFailure($"another copy of the game is using the profile {root}.");
        }
    }

    public string Folder { get; }

    public void Dispose() => guard.Dispose();
}
