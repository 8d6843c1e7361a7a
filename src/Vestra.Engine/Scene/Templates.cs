using System.Reflection;

namespace Vestra.Engine;

/// <summary>Makes objects from the layout functions registered under resource paths.</summary>
public static class Templates
{
    public static IEnumerable<string> Paths => LayoutRegistry.Current.Templates.Keys.Order(StringComparer.Ordinal);

    public static bool Exists(string path) => LayoutRegistry.Current.TryGetTemplate(path, out _);

    /// <summary>Finds the layouts of these assemblies ahead of the first run that uses them, on any thread.</summary>
    public static void Prepare(IEnumerable<Assembly> assemblies) => LayoutRegistry.Prepare(assemblies);

    /// <summary>A dormant copy, to embed in another layout or to adjust before <see cref="Node.Spawn"/>.</summary>
    public static Node Build(string path) =>
        LayoutRegistry.Current.TryGetTemplate(path, out var layout)
            ? layout()
            : throw new InvalidOperationException($"There is no template \"{path}\".");

    /// <summary>A live copy. It has its parent and local position by the time its creation hooks run.</summary>
    public static Node Create(string path, Node? parent = null, Vector3? position = null)
    {
        var node = Build(path);
        node.Position = position ?? node.Position;
        return node.Spawn(parent);
    }

    /// <summary>Creates a live copy and returns the given component of its top node.</summary>
    public static T Create<T>(string path, Node? parent = null, Vector3? position = null)
        where T : class => Create(path, parent, position).Require<T>();
}
