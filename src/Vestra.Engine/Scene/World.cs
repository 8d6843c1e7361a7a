using System.Collections.Concurrent;
using System.Reflection;

namespace Vestra.Engine;

/// <summary>The live nodes of a run, and the lists from which a frame calls their components.</summary>
sealed class World
{
    static readonly Hook[] PerFrameHooks = [Hook.Step, Hook.Animate, Hook.LateStep];
    static readonly ConcurrentDictionary<Type, Hook[]> HooksByType = new();

    readonly Dictionary<Hook, List<Component>> callees = PerFrameHooks.ToDictionary(
        hook => hook,
        _ => new List<Component>()
    );

    // Steps before every other step, so that a component polling one of these sees the state it reached this frame.
    readonly List<Component> firstSteppers = [];

    // The running components that have not had their first frame yet, by serial. One that waits inactive for its first
    // frame, as the unused poses of every figure do, stays out of it and costs the frames nothing.
    readonly List<Component> fresh = [];
    readonly List<GameTask> tasks = [];
    readonly Queue<IDestroyable> doomed = [];
    readonly List<(Node Node, IWaitable Delay)> doomedLater = [];
    readonly ComponentIndex index = new();
    long serial;

    public static World Current => PerRun.Get<World>();

    public List<Node> Roots { get; } = [];

    /// <summary>
    /// The touch boxes that run, in the order they were made: most boxes of a scene wait inactive, and the pointer's
    /// lookup runs every frame.
    /// </summary>
    public List<TouchBox> RunningTouchBoxes { get; } = [];

    public List<WidgetBox> WidgetBoxes { get; } = [];

    public List<Camera> Cameras { get; } = [];

    /// <summary>Once set, the old scene does not step again.</summary>
    public string? PendingScene { get; set; }

    public string SceneName { get; set; } = "";

    /// <summary>A scene's layout built ahead, dormant, for the change to it; see <see cref="Scenes.Prepare"/>.</summary>
    public (string Name, Node Layout)? PreparedScene { get; set; }

    public long Register(Component component)
    {
        index.Add(component);
        foreach (var hook in HooksByType.GetOrAdd(component.GetType(), OverriddenHooks))
            (hook == Hook.Step && component.StepsFirst ? firstSteppers : callees[hook]).Add(component);
        if (component is WidgetBox widgetBox)
            WidgetBoxes.Add(widgetBox);
        else if (component is Camera camera)
            Cameras.Add(camera);
        return ++serial;
    }

    /// <summary>Has lookups find a component of a node that has just come to life, before its creation hook runs.</summary>
    public void Index(Component component) => index.Add(component);

    /// <summary>Adds every living component of that type, in scene order; see <see cref="ComponentIndex"/>.</summary>
    public void Collect<T>(List<T> all)
        where T : class => index.Collect(this, all);

    public void Run(GameTask task)
    {
        tasks.Add(task);
        task.Advance();
    }

    public void Remove(IDestroyable subject) => doomed.Enqueue(subject);

    public void DestroyLater(Node node, float seconds) => doomedLater.Add((node, Wait.Seconds(seconds)));

    /// <summary>
    /// The first-frame calls, in the order of creation; only components that existed when the frame began get theirs. One
    /// that starts running meanwhile gets its call in this frame if it comes after the last one called.
    /// </summary>
    public void StartFresh(long createdUpTo)
    {
        for (var last = 0L; PendingScene == null; )
        {
            var next = IndexOf(fresh, last + 1);
            if (next < 0)
                next = ~next;
            if (next == fresh.Count || fresh[next].Serial > createdUpTo)
                return;
            var component = fresh[next];
            fresh.RemoveAt(next);
            last = component.Serial;
            component.Call(Hook.FirstFrame);
        }
    }

    /// <summary>Keeps a component that has not had its first frame in the waiting list while it runs, and out of it while not.</summary>
    public void Freshen(Component component, bool running) => Keep(fresh, component, running);

    /// <summary>Keeps a touch box in <see cref="RunningTouchBoxes"/> while it runs, and out of it while not.</summary>
    public void Refresh(TouchBox box, bool running) => Keep(RunningTouchBoxes, box, running);

    /// <summary>Keeps a component in a list by serial while it runs, and out of it while not.</summary>
    static void Keep<T>(List<T> list, T component, bool running)
        where T : Component
    {
        var at = IndexOf(list, component.Serial);
        if (running && at < 0)
            list.Insert(~at, component);
        else if (!running && at >= 0)
            list.RemoveAt(at);
    }

    /// <summary>Where a serial is in a list by serial, or the complement of where it would go.</summary>
    static int IndexOf<T>(List<T> list, long serial)
        where T : Component
    {
        // Components mostly start running in the order they were made, so the search starts at the end.
        if (list.Count == 0 || list[^1].Serial < serial)
            return ~list.Count;
        var (low, high) = (0, list.Count - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var found = list[middle].Serial;
            if (found == serial)
                return middle;
            (low, high) = found < serial ? (middle + 1, high) : (low, middle - 1);
        }
        return ~low;
    }

    public long LastSerial => serial;

    public void CallAll(Hook hook)
    {
        if (hook == Hook.Step)
            CallEach(firstSteppers, hook);
        CallEach(callees[hook], hook);
    }

    // A component created meanwhile joins the end of its list, so no one is called twice or skipped.
    void CallEach(List<Component> list, Hook hook)
    {
        for (var i = 0; i < list.Count && PendingScene == null; i++)
            if (list[i].IsRunning && list[i].HadFirstFrame)
                list[i].Call(hook);
    }

    /// <summary>
    /// Resumes the tasks whose transfer has just come back, before anything steps, so that a component polling such a
    /// task's owner sees the outcome in the frame it arrives in.
    /// </summary>
    public void ResumeAnswered()
    {
        for (var i = 0; i < tasks.Count && PendingScene == null; i++)
            if (tasks[i].IsAnswered)
                tasks[i].Advance();
    }

    public void AdvanceTasks()
    {
        for (var i = 0; i < tasks.Count && PendingScene == null; i++)
            if (tasks[i].IsDue)
                tasks[i].Advance();
        tasks.RemoveAll(task => task.IsDone);
    }

    public void RemoveDestroyed()
    {
        foreach (var (node, _) in doomedLater.FindAll(entry => entry.Delay.IsDone))
            node.Destroy();
        doomedLater.RemoveAll(entry => entry.Node.IsDestroyed);
        if (doomed.Count == 0)
            return;

        while (doomed.TryDequeue(out var subject))
        {
            if (subject is Node node)
            {
                node.Detach();
                Bury(node);
            }
            else if (subject is Component component)
            {
                component.Node.Forget(component);
                index.Remove(component);
                component.Call(Hook.Destroyed);
            }
        }
        foreach (var list in callees.Values)
            list.RemoveAll(component => component.IsDestroyed);
        firstSteppers.RemoveAll(component => component.IsDestroyed);
        RunningTouchBoxes.RemoveAll(box => box.IsDestroyed);
        WidgetBoxes.RemoveAll(box => box.IsDestroyed);
        Cameras.RemoveAll(camera => camera.IsDestroyed);
    }

    void Bury(Node node)
    {
        foreach (var component in node.Components.ToArray())
        {
            index.Remove(component);
            if (!component.IsRemoved)
                component.Call(Hook.Destroyed);
        }
        foreach (var child in node.Children.ToArray())
            Bury(child);
    }

    static Hook[] OverriddenHooks(Type type) =>
        Array.FindAll(
            PerFrameHooks,
            hook =>
                type.GetMethod(
                    hook.ToString(),
                    BindingFlags.Instance | BindingFlags.NonPublic,
                    Type.EmptyTypes
                )?.DeclaringType != typeof(Component)
        );
}
