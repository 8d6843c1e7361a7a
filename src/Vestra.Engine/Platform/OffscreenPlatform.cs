namespace Vestra.Engine;

/// <summary>A machine without a desktop: it only remembers what was asked of it.</summary>
public sealed class OffscreenPlatform : IPlatform
{
    public string GraphicsDevice => "CPU renderer";

    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public List<long> Vibrations { get; } = [];
    public bool IsKeptAwake { get; private set; }

    /// <summary>Whether the machine has a program for the addresses; without one, each is still remembered.</summary>
    public bool OpensUrls { get; set; } = true;

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return OpensUrls;
    }

    public void KeepAwake(bool awake) => IsKeptAwake = awake;

    public void Vibrate(long milliseconds) => Vibrations.Add(milliseconds);
}
