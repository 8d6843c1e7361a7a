namespace Vestra.Game;

/// <summary>Built-in text resources, and text files in the app's data folder.</summary>
public static class FileManager
{
    /// <summary>The built-in text, or null after logging that it is missing. Both flag values look in the same place.</summary>
    public static TextAsset? readTextFile(string fileName, bool localResOnly = false)
    {
        var text = Assets.Load<TextAsset>(fileName);
        if (text == null)
            Log.Error($"Error:readFile:_fileName not found[{fileName}]");
        return text;
    }

    public static bool checkTextFile(string fileName) => Assets.Load<TextAsset>(fileName) != null;

    /// <param name="path">A folder, ending in a slash; it is created if need be.</param>
    public static void saveTextFile(string path, string fileName, string data) =>
        Files.WriteText(path + fileName, data);

    /// <exception cref="IOException">The file is missing or unreadable.</exception>
    public static string loadTextFile(string path, string fileName) => File.ReadAllText(path + fileName);
}
