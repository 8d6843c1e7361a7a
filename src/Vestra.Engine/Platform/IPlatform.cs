namespace Vestra.Engine;

/// <summary>What a run needs of the machine that hosts it.</summary>
public interface IPlatform
{
    string GraphicsDevice { get; }

    string Clipboard { get; set; }

    /// <summary>Hands an http, https or mailto address to the system; false when no program there could open it.</summary>
    bool OpenUrl(string url);

    void KeepAwake(bool awake);

    /// <summary>A machine without a motor does nothing.</summary>
    void Vibrate(long milliseconds) { }

    /// <summary>Calls a method of the phone's native utility plugin; null where there is none.</summary>
    object? CallPlugin(string method, object[] arguments) => null;
}
