using System.Globalization;
using System.Text;

namespace Vestra.Engine;

/// <summary>The profile's folders, and writes that leave either the old file or the new one.</summary>
public static class Files
{
    /// <summary>The app's persistent data folder, without a trailing slash.</summary>
    public static string PersistentFolder => Path.Combine(Runtime.Current.Options.ProfileFolder, "files");

    /// <summary>Where files meant for the player go, such as screenshots.</summary>
    /// <summary>The bundles that the game carries with it, among its built-in resources.</summary>
    public static string StreamingAssetsFolder =>
        Path.Combine(Runtime.Current.Options.ResourceFolder, "StreamingAssets");

    public static string ExternalFolder => Path.Combine(Runtime.Current.Options.ProfileFolder, "external");

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>As <see cref="WriteText"/>, but for a secret: the file can be read and written by its owner alone.</summary>
    public static void WriteSecret(string path, string text) =>
        Replace(path, Encoding.UTF8.GetBytes(text), Runtime.Current.Options.SyncWrites, OwnerOnly);

    /// <summary>Takes away what others may do with a secret that an earlier version wrote for all to read.</summary>
    public static void KeepSecret(string path)
    {
        const UnixFileMode Others = ~(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            if (File.GetUnixFileMode(path) is var mode && (mode & Others) != 0)
                File.SetUnixFileMode(path, mode & ~Others);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Not the player's own file, or gone: reading it tells the rest.
        }
    }

    /// <summary>
    /// A name beside the file for a copy of this kind, such as "damaged", dated by the run's clock, that no file has yet:
    /// a copy set aside earlier, even the same day, is never overwritten.
    /// </summary>
    public static string FreeName(string file, string kind, DateTime date)
    {
        var stem = $"{file}.{kind}-{date.ToString("yyyyMMdd", CultureInfo.InvariantCulture)}";
        var name = stem;
        for (var count = 2; File.Exists(name); count++)
            name = $"{stem}-{count}";
        return name;
    }

    /// <summary>Replaces the file atomically, creating its folder if need be.</summary>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes) =>
        Replace(path, bytes, Runtime.Current.Options.SyncWrites);

    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    internal static void Replace(string path, ReadOnlySpan<byte> bytes, bool sync, UnixFileMode? mode = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (mode != null && !OperatingSystem.IsWindows())
        {
            // The mode is given only to a new file: a draft that an earlier write left would keep its own.
            File.Delete(draft);
            options.UnixCreateMode = mode;
        }
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(bytes);
            stream.Flush(sync);
        }
        File.Move(draft, path, overwrite: true);
    }
}
