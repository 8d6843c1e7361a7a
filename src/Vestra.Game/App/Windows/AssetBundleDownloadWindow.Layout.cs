/*
 * Lays out the progress window: a frame, two heading pictures of which the second starts hidden, a
 * gauge and its labels. Pictures and labels sit in groups, so hiding the window's direct children
 * leaves the choice of heading inside untouched.
 */
namespace Vestra.Game;

public sealed partial class AssetBundleDownloadWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(AssetBundleDownloadWindow),
            Kit.Frame("Frame", 424, 150, Skin.Panel),
            new Node(
                "Sprites",
                Kit.Image("SpriteDL", StartupArt.Downloading),
                Kit.Image("SpriteLoad", StartupArt.ReadingIn).Hidden()
            ).At(0, 42),
            Kit.Gauge("Gauge", 262, 24).At(-58, -6),
            new Node(
                "Labels",
                Kit.Paragraph("Progress", "", 120, 48, 20, Pivot.Center).At(138, -6),
                Kit.Text("Message2", "そのまましばらくお待ちください", 18, 400).At(0, -48).Tinted(Palette.Muted)
            )
        ).With(new Panel { Depth = PanelDepth.Window }, new AssetBundleDownloadWindow());
}
