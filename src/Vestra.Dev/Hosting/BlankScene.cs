namespace Vestra.Dev;

/// <summary>An empty screen on which tests and previews open windows.</summary>
static class BlankScene
{
    public const string Name = "Blank";

    [Scene(Name)]
    internal static Node Layout() =>
        new(
            Name,
            new Node("Backdrop").With(
                new Camera
                {
                    Order = -100,
                    LayerMask = 0,
                    Background = Color.Hex(0x4a5a66),
                }
            ),
            ScreenRig.Layout()
        );
}
