using System.Collections;

namespace Vestra.Engine;

/// <summary>A piece of behaviour or appearance on a node. An exception in a hook is logged and the frame goes on.</summary>
public abstract class Component : IDestroyable
{
    bool enabled = true;
    bool created;
    List<GameTask>? tasks;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Whether the component is enabled, on a node that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => IsRemoved || Node is { IsDestroyed: true };

    internal bool IsRemoved { get; private set; }

    internal bool HadFirstFrame { get; private set; }

    /// <summary>
    /// Whether the component steps before every component that does not, whatever their order of creation, so that one
    /// that polls it sees in the same frame what it did. Read once, as the component comes to life.
    /// </summary>
    protected internal virtual bool StepsFirst => false;

    /// <summary>Rises with the order of creation; it breaks ties.</summary>
    internal long Serial { get; private set; }

    /// <summary>Takes this component alone off its node.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;
        IsRemoved = true;
        StopAllTasks();
        RefreshRunning();
        Node.World?.Remove(this);
    }

    /// <summary>
    /// Starts a task and runs its first step at once. A task yields null (a frame), <see cref="Wait.Seconds"/>, another
    /// task, an iterator or a <see cref="Transfer"/>. It ends when its node goes inactive; on an inactive node it never
    /// starts.
    /// </summary>
    public GameTask StartTask(IEnumerator steps)
    {
        var task = new GameTask(steps);
        if (IsDestroyed || !Node.ActiveInHierarchy)
        {
            task.Stop();
            return task;
        }
        (tasks ??= []).RemoveAll(old => old.IsDone);
        tasks.Add(task);
        Node.World!.Run(task);
        return task;
    }

    /// <summary>Runs an action after a delay, as a task of this component.</summary>
    public GameTask After(float seconds, Action action)
    {
        return StartTask(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllTasks() => tasks?.ForEach(task => task.Stop());

    /// <summary>Runs once, as the node comes to life, even if it is inactive. Children have been created already.</summary>
    protected virtual void Created() { }

    /// <summary>Runs before the first step, on the first later frame in which the component is running.</summary>
    protected virtual void FirstFrame() { }

    protected virtual void Step() { }

    /// <summary>Runs after all steps, tasks and animators.</summary>
    protected virtual void LateStep() { }

    /// <summary>Runs whenever <see cref="IsRunning"/> turns true, also right after creation.</summary>
    protected virtual void Activated() { }

    protected virtual void Deactivated() { }

    /// <summary>Runs at the end of the frame in which the component or its node was destroyed.</summary>
    protected virtual void Destroyed() { }

    /// <summary>The window was minimised (true) or restored.</summary>
    protected virtual void Paused(bool paused) { }

    /// <summary>The engine's own per-frame work, between tasks and late steps.</summary>
    internal virtual void Animate() { }

    internal void Awaken(World world)
    {
        if (IsDestroyed)
            return;
        Serial = world.Register(this);
        Call(Hook.Created);
        created = true;
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        var running = created && enabled && !IsRemoved && Node.ActiveInHierarchy;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (!HadFirstFrame && Serial != 0)
            Node.World?.Freshen(this, running);
        if (this is TouchBox box && Serial != 0)
            Node.World?.Refresh(box, running);
        Call(running ? Hook.Activated : Hook.Deactivated);
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Created:
                Created();
                break;
            case Hook.FirstFrame:
                HadFirstFrame = true;
                FirstFrame();
                break;
            case Hook.Step:
                Step();
                break;
            case Hook.Animate:
                Animate();
                break;
            case Hook.LateStep:
                LateStep();
                break;
            case Hook.Activated:
                Activated();
                break;
            case Hook.Deactivated:
                Deactivated();
                break;
            case Hook.Destroyed when Serial != 0:
                Destroyed();
                break;
            case Hook.Pause:
                Paused(true);
                break;
            case Hook.Resume:
                Paused(false);
                break;
        }
    }
}
