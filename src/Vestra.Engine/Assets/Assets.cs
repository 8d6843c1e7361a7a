namespace Vestra.Engine;

/// <summary>The built-in resources, by path without extension.</summary>
public static class Assets
{
    /// <summary>The resource, or null when there is none.</summary>
    public static T? Load<T>(string path)
        where T : Asset
    {
        var file = Path.Combine(Runtime.Current.Options.ResourceFolder, path + ".txt");
        return File.Exists(file) ? new TextAsset(Path.GetFileName(path), File.ReadAllBytes(file)) as T : null;
    }
}
