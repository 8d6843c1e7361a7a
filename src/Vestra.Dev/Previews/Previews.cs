using System.Reflection;

namespace Vestra.Dev;

/// <summary>
/// Shows templates for review. One without a <see cref="PreviewAttribute"/> or a <see cref="PreviewFamilyAttribute"/> is
/// simply created.
/// </summary>
public static class Previews
{
    const float DefaultSettle = 0.3f;

    static readonly MethodInfo[] Methods =
    [
        .. typeof(Previews)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)),
    ];

    static readonly Dictionary<string, (PreviewAttribute Preview, MethodInfo Method)> Samples = Methods
        .SelectMany(method => method.GetCustomAttributes<PreviewAttribute>(), (method, preview) => (preview, method))
        .ToDictionary(sample => sample.preview.Path);

    /// <summary>The members of the families, listed while a host is up, since a family may read the content.</summary>
    static Dictionary<string, Action<GameHost>> Families() =>
        Methods
            .Where(method => method.IsDefined(typeof(PreviewFamilyAttribute)))
            .SelectMany(method => (IEnumerable<(string Path, Action<GameHost> Show)>)method.Invoke(null, null)!)
            .ToDictionary(member => member.Path, member => member.Show);

    /// <summary>Every template and every further view.</summary>
    public static List<string> Paths()
    {
        using var host = new GameHost();
        return [.. Templates.Paths.Union(Samples.Keys).Union(Families().Keys).Order(StringComparer.Ordinal)];
    }

    /// <summary>A new host that shows the template.</summary>
    public static GameHost Open(string path)
    {
        var debug = Samples.TryGetValue(path, out var sample) && sample.Preview.Debug;
        var host = new GameHost(debug ? new() { Debug = true, Environment = ServerEnvironment.Development } : null);
        try
        {
            Show(host, path);
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    public static void Show(GameHost host, string path)
    {
        host.ShowBlank();
        if (Samples.TryGetValue(path, out var sample))
            sample.Method.CreateDelegate<Action<GameHost>>()(host);
        else if (Families().TryGetValue(path, out var show))
            show(host);
        else
            Templates.Create(path, Scenes.Find("Panel"));
        host.Wait(sample.Preview?.Settle ?? DefaultSettle);
    }
}
