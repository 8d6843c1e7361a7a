namespace Vestra.Engine;

public sealed partial class Node
{
    /// <summary>The descendant at a path such as "View/yes", active or not, or null.</summary>
    public Node? Find(string path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path.AsSpan() : path.AsSpan(0, slash);
        foreach (var child in children)
        {
            if ((child.IsDestroyed && !IsDestroyed) || !name.SequenceEqual(child.Name))
                continue;
            if ((slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first match of a name or path at any depth, direct children first, or null.</summary>
    public Node? FindDeep(string path)
    {
        var found = Find(path);
        for (var i = 0; found == null && i < children.Count; i++)
            if (IsDestroyed || !children[i].IsDestroyed)
                found = children[i].FindDeep(path);
        return found;
    }

    /// <summary>Like <see cref="FindDeep"/>, for a child that the layout must have.</summary>
    public Node Child(string path) =>
        FindDeep(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    /// <summary>A component that a child must have.</summary>
    public T Child<T>(string path)
        where T : class => Child(path).Require<T>();

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.IsRemoved)
                return match;
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest such component on this node or an ancestor.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every such component on this node and below it, active or not, parents first.</summary>
    public List<T> GetAll<T>()
        where T : class
    {
        var all = new List<T>();
        CollectComponents(all);
        return all;
    }

    /// <summary>
    /// Adds this node's living components of that type and those of every living node below it, parents first. It walks
    /// the tree itself, with no list of the nodes between, since readers that look for windows every few frames walk
    /// the whole of a battle's large scene.
    /// </summary>
    internal void CollectComponents<T>(List<T> all)
        where T : class
    {
        foreach (var component in components)
            if (component is T match && component.IsAlive())
                all.Add(match);
        foreach (var child in children)
            if (!child.IsDestroyed)
                child.CollectComponents(all);
    }

    /// <summary>All living nodes below this one, parents first.</summary>
    public List<Node> Descendants()
    {
        var all = new List<Node>();
        CollectDescendants(all);
        return all;
    }

    void CollectDescendants(List<Node> all)
    {
        foreach (var child in children)
        {
            if (child.IsDestroyed)
                continue;
            all.Add(child);
            child.CollectDescendants(all);
        }
    }
}
