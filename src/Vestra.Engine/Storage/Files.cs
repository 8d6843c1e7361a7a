using System.Text;

namespace Vestra.Engine;

/// <summary>The profile's folders, and writes that leave either the old file or the new one.</summary>
public static class Files
{
    /// <summary>The app's persistent data folder, without a trailing slash.</summary>
    public static string PersistentFolder => Path.Combine(Runtime.Current.Options.ProfileFolder, "files");

    /// <summary>Where files meant for the player go, such as screenshots.</summary>
    public static string ExternalFolder => Path.Combine(Runtime.Current.Options.ProfileFolder, "external");

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces the file atomically, creating its folder if need be.</summary>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes) =>
        Replace(path, bytes, Runtime.Current.Options.SyncWrites);

    internal static void Replace(string path, ReadOnlySpan<byte> bytes, bool sync)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(sync);
        }
        File.Move(draft, path, overwrite: true);
    }
}
