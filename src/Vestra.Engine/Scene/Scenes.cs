namespace Vestra.Engine;

/// <summary>Scene changes, and lookups across everything that is live.</summary>
public static class Scenes
{
    public static string Current => World.Current.SceneName;

    public static IReadOnlyList<Node> Roots => World.Current.Roots;

    public static bool Exists(string name) => LayoutRegistry.Current.Scenes.ContainsKey(name);

    /// <summary>Changes the scene at the end of this frame; the old scene does not step again.</summary>
    public static void Load(string name)
    {
        if (Exists(name))
            World.Current.PendingScene = name;
        else
            Log.Missing($"scene \"{name}\"");
    }

    /// <summary>
    /// Builds the layout of the scene that comes next, dormant, so that the change to it only brings it to life: a
    /// loading scene with idle frames to spare takes the building out of the new scene's first frame. The layout
    /// must not depend on what changes before the scene is loaded. The next change takes it or drops it.
    /// </summary>
    /// <returns>The dormant layout, or null when there is no such scene or its layout failed.</returns>
    public static Node? Prepare(string name)
    {
        var world = World.Current;
        if (world.PreparedScene is { } ahead && ahead.Name == name)
            return ahead.Layout;
        if (!Exists(name))
            return null;
        Node? layout = null;
        Log.Guard(() => layout = LayoutRegistry.Current.Scenes[name]());
        world.PreparedScene = layout == null ? null : (name, layout);
        return layout;
    }

    /// <summary>The first node of that name or path anywhere, active or not, or null.</summary>
    public static Node? Find(string path) =>
        LivingRoots.Select(root => FindFrom(root, path)).FirstOrDefault(found => found != null);

    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>()
        where T : class => FindAll(new List<T>());

    /// <summary>Adds every living component of that type to the list, so that a reader who looks often can reuse one.</summary>
    public static List<T> FindAll<T>(List<T> all)
        where T : class
    {
        World.Current.Collect(all);
        return all;
    }

    static IEnumerable<Node> LivingRoots => Roots.Where(root => root.IsAlive());

    /// <summary>
    /// A scene that asks for the next one as it is created, such as a loading scene with nothing to wait for, gives way in
    /// the same frame; this bounds a chain of them that never settles.
    /// </summary>
    const int MostChangesInAFrame = 4;

    internal static void ApplyPendingChange()
    {
        for (var changes = 0; changes < MostChangesInAFrame && World.Current.PendingScene is { } name; changes++)
            ApplyChange(name);
    }

    static void ApplyChange(string name)
    {
        var world = World.Current;
        foreach (var root in world.Roots.FindAll(root => !root.SurvivesSceneChange))
            root.Destroy();
        world.RemoveDestroyed();
        PerRun.Get<DecodedTextures>().Release();
        FreedPixels.Return();
        world.PendingScene = null;
        world.SceneName = name;
        var prepared = world.PreparedScene is { } ahead && ahead.Name == name ? ahead.Layout : null;
        world.PreparedScene = null;
        Log.Guard(() => (prepared ?? LayoutRegistry.Current.Scenes[name]()).Spawn());
    }

    static Node? FindFrom(Node root, string path) =>
        root.Name == path ? root
        : path.StartsWith(root.Name + "/") ? root.Find(path[(root.Name.Length + 1)..]) ?? root.FindDeep(path)
        : root.FindDeep(path);
}
