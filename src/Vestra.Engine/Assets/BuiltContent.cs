namespace Vestra.Engine;

/// <summary>Finds the compiled content: the nearest "content" folder at or above the program's own.</summary>
public static class BuiltContent
{
    public static string Folder { get; } = Locate();

    public static string Resources => Path.Combine(Folder, "resources");

    static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "resources")))
                return content;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
