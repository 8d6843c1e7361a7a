/*
 * Builds the tap overlay's node: a camera that draws only the Touch layer, and a TouchViewer on
 * the same node, since that component requires a camera there. Ripple is handed over as a factory,
 * so each call builds a new effect.
 */
namespace Vestra.Game;

public sealed partial class TouchViewer
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(nameof(TouchViewer))
            .OnLayer(RenderLayer.Touch)
            .With(
                new Camera { Order = 1000, LayerMask = Camera.MaskOf(RenderLayer.Touch) },
                new CameraTouchViewer(),
                new TouchViewer { prefabEffect = Ripple }
            );

    static Node Ripple()
    {
        // The longest track ends at 0.45 s, within the 2 s that TouchViewer keeps a ripple active.
        var spread = new Clip("spread", 0.45f)
            .Animate("ring", Channel.Scale, (0, 0.2f), (0.45f, 1, Ease.Out))
            .Animate("ring", Channel.Alpha, (0, 0.9f), (0.45f, 0))
            .Animate("spark", Channel.Rotation, (0, 0), (0.45f, -60, Ease.Out))
            .Animate("spark", Channel.Alpha, (0, 1), (0.3f, 0));
        return new Node(
            "Ripple",
            Kit.Sprites.Image("ring", Skin.Ripple, 96, 96).Tinted(Palette.Teal).Glowing(),
            Kit.Sprites.Image("spark", Skin.Sparkle, 40, 40).Tinted(Palette.Heading).Glowing()
        ).With(new Animator(spread));
    }
}
