namespace Vestra.Engine;

/// <summary>Game time, which advances in fixed steps, and the injected wall clock.</summary>
public static class Clock
{
    public const int FramesPerSecond = 30;

    /// <summary>The length of a frame in seconds.</summary>
    public const float Delta = 1f / FramesPerSecond;

    public static int Frame => Runtime.Current.Frame;

    /// <summary>Seconds of game time since the run began.</summary>
    public static float Time => (float)Frame / FramesPerSecond;

    public static DateTime UtcNow => WallTime.UtcDateTime;

    /// <summary>The local time.</summary>
    public static DateTime Now => WallTime.DateTime;

    static DateTimeOffset WallTime =>
        Runtime.Current.Options.WallClock?.GetLocalNow()
        ?? Runtime.Current.Options.StartTime.AddSeconds((double)Frame / FramesPerSecond);
}
