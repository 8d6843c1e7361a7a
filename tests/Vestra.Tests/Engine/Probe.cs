/*
 * Gives the engine tests a component whose hooks append to a list owned by the test, with the
 * probe's name in front so that several can share one list; clip events are added without it, and
 * OnStep runs after the step entry is written.
 */
namespace Vestra.Tests;

/// <summary>Writes down the hooks and clip events that reach it.</summary>
sealed class Probe(List<string> calls, string name = "") : Component, IClipListener
{
    public Action? OnStep { get; init; }

    public void OnClipEvent(string clipEvent, int argument) => calls.Add(clipEvent);

    protected override void Created() => calls.Add(name + "created");

    protected override void FirstFrame() => calls.Add(name + "first");

    protected override void Step()
    {
        calls.Add(name + "step");
        OnStep?.Invoke();
    }

    protected override void LateStep() => calls.Add(name + "late");

    protected override void Destroyed() => calls.Add(name + "destroyed");
}
