namespace Vestra.Dev;

/// <summary>An empty screen on which tests and previews open windows.</summary>
static class BlankScene
{
    public const string Name = "Blank";

    [Scene(Name)]
    static Node Layout() => new(Name, new Node("Camera").With(new Camera { Background = Color.Hex(0x4a5a66) }));
}
