/*
 * Builds the sample's scene from a background and an immediate-mode GUI. The one sample component
 * is both attached to the scene node and called to draw the GUI, so the state changed by its
 * coroutines and back key is the state that the pages show.
 */
using Vestra.Game;

namespace Tovanel.Ad;

public sealed partial class TovanelAdSample
{
    public const string SceneName = "TovanelAdSample";

    /// <summary>The 320 × 480 design is stretched over the screen, never reflowed.</summary>
    [Scene(SceneName)]
    internal static Node Layout()
    {
        var sample = new TovanelAdSample();
        var screen = new Vector2(Vestra.Game.DefineData.SCREEN_WIDTH, Vestra.Game.DefineData.SCREEN_HEIGHT);
        // Each axis has its own scale factor: a 640 × 1200 screen scales the 320 × 480 design by 2
        // and 2.5.
        return new Node(
            SceneName,
            ScreenRig.Layout(
                Kit.Frame("background", screen.X, screen.Y, Skin.Parchment),
                new Node("gui")
                    .With(
                        new ImmediateGui(sample.Draw)
                        {
                            Width = sample.width,
                            Height = sample.height,
                            Depth = 5,
                        }
                    )
                    .Scaled(screen.X / sample.width, screen.Y / sample.height)
            )
        ).With(sample);
    }

    void Draw(Gui gui) => OnGui(gui);
}
