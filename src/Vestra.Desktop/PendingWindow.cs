namespace Vestra.Desktop;

/// <summary>
/// Stands in for the window while it opens, so that the run can start beside it. A call that needs the window waits
/// until it is open; once it has failed to open, such a call fails too.
/// </summary>
sealed class PendingWindow : IPlatform
{
    readonly TaskCompletionSource<IPlatform> opened = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public string GraphicsDevice => Window.GraphicsDevice;

    public string Clipboard
    {
        get => Window.Clipboard;
        set => Window.Clipboard = value;
    }

    IPlatform Window => opened.Task.GetAwaiter().GetResult();

    public void Opened(IPlatform window) => opened.TrySetResult(window);

    /// <summary>Fails the calls that wait for a window that will not open; once it is open, does nothing.</summary>
    public void Abandon() => opened.TrySetException(new StartFailure("the window did not open."));

    public bool OpenUrl(string url) => Window.OpenUrl(url);

    public void KeepAwake(bool awake) => Window.KeepAwake(awake);

    public void Vibrate(long milliseconds) => Window.Vibrate(milliseconds);

    public object? CallPlugin(string method, object[] arguments) => Window.CallPlugin(method, arguments);
}
