namespace Vestra.Engine;

/// <summary>Something that a task can yield, to sleep until it is done.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

public static class Wait
{
    /// <summary>Done once that much game time has passed.</summary>
    public static IWaitable Seconds(float seconds)
    {
        // The allowance keeps 0.1 s at three frames although 0.1f is a little more than a tenth.
        var due = Clock.Frame + Math.Ceiling(seconds * Clock.FramesPerSecond - 0.001);
        return Until(() => Clock.Frame >= due);
    }

    public static IWaitable Until(Func<bool> condition) => new Condition(condition);

    sealed class Condition(Func<bool> test) : IWaitable
    {
        public bool IsDone => test();
    }
}
