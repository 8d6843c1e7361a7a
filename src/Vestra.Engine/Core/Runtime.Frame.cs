namespace Vestra.Engine;

public sealed partial class Runtime
{
    /// <summary>Where a host puts the player's input.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>Where a host fetches the sound.</summary>
    public Mixer Mixer { get; } = new();

    /// <summary>Runs one frame of logic. Drawing is the host's to ask for, with <see cref="SceneRenderer"/>.</summary>
    public void Step()
    {
        MakeCurrent();
        var world = World.Current;
        var existing = world.LastSerial;
        Frame++;

        PerRun.Find<Network>()?.Publish();
        world.ResumeAnswered();
        Input.BeginFrame();
        if (world.PendingScene == null)
            PerRun.Get<WidgetPointer>().Dispatch();
        world.StartFresh(existing);
        world.CallAll(Hook.Step);
        world.AdvanceTasks();
        world.CallAll(Hook.Animate);
        world.CallAll(Hook.LateStep);
        world.RemoveDestroyed();
        Scenes.ApplyPendingChange();
        Log.Guard(() => Store.Flush(force: false));
    }

    /// <summary>Tells every running component that the app was put aside or brought back.</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        Mixer.IsPaused = paused;
        foreach (var component in Scenes.FindAll<Component>().Where(component => component.IsRunning))
            component.Call(paused ? Hook.Pause : Hook.Resume);
        Log.Guard(() => Store.Flush());
    }
}
