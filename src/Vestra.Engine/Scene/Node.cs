namespace Vestra.Engine;

/// <summary>
/// An object of the scene graph: a name, a transform, children and components. A node that a layout function builds is
/// dormant until it is spawned or put under a live node.
/// </summary>
public sealed partial class Node : IDestroyable
{
    /// <summary>The value of <see cref="Layer"/> that means "as the parent".</summary>
    public const int InheritLayer = -1;

    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true;

    public Node(string name, params IEnumerable<Node?> children)
    {
        Name = name;
        Containing(children);
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Destroyed children stay listed until the end of the frame, so a loop may destroy as it goes.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object layer (0 to 31) by which cameras choose what they draw.</summary>
    public int Layer { get; set; } = InheritLayer;

    public int EffectiveLayer => Layer != InheritLayer ? Layer : Parent?.EffectiveLayer ?? 0;

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActive();
        }
    }

    /// <summary>Whether the node is live, not destroyed, and active along with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    internal World? World { get; private set; }

    internal bool SurvivesSceneChange { get; private set; }

    /// <summary>Moves the node under another, or to the top level, keeping its local values.</summary>
    public void SetParent(Node? parent)
    {
        if (IsDestroyed)
            return;
        for (var above = parent; above != null; above = above.Parent)
            if (above == this)
                throw new InvalidOperationException($"{Path} cannot be its own ancestor.");

        Detach();
        Parent = parent;
        (parent?.children ?? World?.Roots)?.Add(this);
        if (World == null && parent?.World != null)
            Awaken(parent.World);
        if (parent is { IsDestroyed: true })
            Destroy();
        RefreshActive();
    }

    /// <summary>Brings a dormant node to life under a parent, or at the top level, and runs its creation hooks.</summary>
    public Node Spawn(Node? parent = null)
    {
        SetParent(parent);
        if (World == null && parent == null)
        {
            World.Current.Roots.Add(this);
            Awaken(World.Current);
        }
        return this;
    }

    /// <summary>Makes this a top-level node that scene changes leave alone.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        SurvivesSceneChange = true;
    }

    /// <summary>The node counts as absent at once, and is removed at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        RefreshActive();
        if (World == null)
            Detach();
        else
            World.Remove(this);
    }

    /// <summary>Destroys the node after a while, whether or not it is active then.</summary>
    public void Destroy(float seconds) => World.Current.DestroyLater(this, seconds);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (World != null && !IsDestroyed)
            component.Awaken(World);
        return component;
    }

    public override string ToString() => Path;

    internal void Detach() => (Parent?.children ?? World?.Roots)?.Remove(this);

    internal void Forget(Component component) => components.Remove(component);

    void Awaken(World world)
    {
        // Children come first, so a creation hook can rely on the components below it.
        var waking = new List<Component>();
        MarkLive(world, waking);
        foreach (var component in waking)
            component.Awaken(world);
    }

    void MarkLive(World world, List<Component> waking)
    {
        World = world;
        ActiveInHierarchy = active && (Parent?.ActiveInHierarchy ?? true);
        foreach (var child in children)
            child.MarkLive(world, waking);
        waking.AddRange(components);
        // A lookup finds them from now on, as a walk of the tree would, also from the creation hooks of those before.
        foreach (var component in components)
            world.Index(component);
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    void RefreshActive()
    {
        if (World == null || ShouldBeActive == ActiveInHierarchy)
            return;
        var affected = new List<Component>();
        SpreadActive(affected);
        foreach (var component in affected)
            component.RefreshRunning();
    }

    bool ShouldBeActive => active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    void SpreadActive(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        if (!ActiveInHierarchy)
            components.ForEach(component => component.StopAllTasks());
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActive(affected);
    }
}
