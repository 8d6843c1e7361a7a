namespace Vestra.Engine;

/// <summary>
/// The live components of a world by their type, so that a lookup of one kind need not walk a large scene: readers such
/// as the off-screen player look for a handful of windows several times a second in a battle of thousands of nodes. A
/// lookup gives what the walk of the tree from its roots would, in the same order: parents first, a node's components
/// in their order before its children, roots in theirs. Where many components match, it walks the tree, which is then
/// the cheaper of the two.
/// </summary>
sealed class ComponentIndex
{
    /// <summary>Past this many candidates, putting them in scene order costs more than the walk.</summary>
    const int MostToOrder = 32;

    readonly Dictionary<Type, HashSet<Component>> byType = [];

    /// <summary>For each type looked up, the sets of the concrete types that are of it.</summary>
    readonly Dictionary<Type, List<HashSet<Component>>> matching = [];

    readonly List<Component> candidates = [];
    readonly List<(int[] Place, Component Component)> placed = [];

    public void Add(Component component)
    {
        var type = component.GetType();
        if (!byType.TryGetValue(type, out var set))
        {
            byType[type] = set = new(ReferenceEqualityComparer.Instance);
            foreach (var (wanted, sets) in matching)
                if (wanted.IsAssignableFrom(type))
                    sets.Add(set);
        }
        set.Add(component);
    }

    public void Remove(Component component)
    {
        if (byType.TryGetValue(component.GetType(), out var set))
            set.Remove(component);
    }

    public void Collect<T>(World world, List<T> all)
        where T : class
    {
        var sets = SetsOf(typeof(T));
        var count = 0;
        foreach (var set in sets)
            count += set.Count;
        if (count > MostToOrder)
        {
            foreach (var root in world.Roots)
                if (root.IsAlive())
                    root.CollectComponents(all);
            return;
        }
        candidates.Clear();
        foreach (var set in sets)
        foreach (var component in set)
            if (component.IsAlive() && IsReachable(component.Node, world))
                candidates.Add(component);
        if (candidates.Count > 1)
        {
            placed.Clear();
            foreach (var component in candidates)
                placed.Add((PlaceOf(component, world), component));
            placed.Sort((a, b) => Compare(a.Place, b.Place));
            for (var i = 0; i < placed.Count; i++)
                candidates[i] = placed[i].Component;
            placed.Clear();
        }
        foreach (var component in candidates)
            all.Add((T)(object)component);
        candidates.Clear();
    }

    List<HashSet<Component>> SetsOf(Type wanted)
    {
        if (!matching.TryGetValue(wanted, out var sets))
        {
            matching[wanted] = sets = [];
            foreach (var (type, set) in byType)
                if (wanted.IsAssignableFrom(type))
                    sets.Add(set);
        }
        return sets;
    }

    /// <summary>Whether the walk from the roots reaches the node: a live node may hang under one not yet spawned.</summary>
    static bool IsReachable(Node node, World world)
    {
        var top = node;
        for (; top.Parent != null; top = top.Parent)
            if (top.World != world)
                return false;
        return top.World == world;
    }

    /// <summary>
    /// The node's place as the indices from the roots down, then the component's index among the node's, below every
    /// child's, so that a node's components come before everything under it.
    /// </summary>
    static int[] PlaceOf(Component component, World world)
    {
        var depth = 0;
        for (var node = component.Node; node.Parent != null; node = node.Parent)
            depth++;
        var place = new int[depth + 2];
        place[^1] = IndexIn(component.Node.Components, component) - int.MaxValue;
        var at = depth;
        var current = component.Node;
        for (; current.Parent is { } parent; current = parent)
            place[at--] = IndexIn(parent.Children, current);
        place[0] = world.Roots.IndexOf(current);
        return place;
    }

    static int IndexIn<TItem>(IReadOnlyList<TItem> items, TItem item)
        where TItem : class
    {
        for (var i = 0; i < items.Count; i++)
            if (ReferenceEquals(items[i], item))
                return i;
        return -1;
    }

    static int Compare(int[] a, int[] b)
    {
        for (var i = 0; i < a.Length && i < b.Length; i++)
            if (a[i] != b[i])
                return a[i].CompareTo(b[i]);
        return a.Length.CompareTo(b.Length);
    }
}
