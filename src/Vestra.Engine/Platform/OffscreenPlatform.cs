namespace Vestra.Engine;

/// <summary>A machine without a desktop: it only remembers what was asked of it.</summary>
public sealed class OffscreenPlatform : IPlatform
{
    public string GraphicsDevice => "CPU renderer";

    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public List<long> Vibrations { get; } = [];
    public bool IsKeptAwake { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void KeepAwake(bool awake) => IsKeptAwake = awake;

    public void Vibrate(long milliseconds) => Vibrations.Add(milliseconds);
}
