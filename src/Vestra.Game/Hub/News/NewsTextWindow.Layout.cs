/*
 * Builds the news window's node tree, leaving Tailpiece and Scene hidden for DressPage to show
 * when the text is short enough.
 */
namespace Vestra.Game;

public sealed partial class NewsTextWindow
{
    const float PageWidth = 588;
    /// <summary>
    /// The page's centre, not its top: with the height of 640 it reaches from 70 + 320 = 390 down
    /// to 70 - 320 = -250.
    /// </summary>
    const float PageY = 70;
    const float PageHeight = 640;
    const float SceneWidth = 536;

    [Template(TemplatePath)]
    internal static Node Layout() =>
        Modal(
            new NewsTextWindow(),
            Kit.Window("WindowSp", 620, 880).At(0, 10),
            Kit.Frame("Page", PageWidth, PageHeight, Skin.Inset).At(0, PageY),
            Kit.Image("Tailpiece", Skin.Divider).Hidden(),
            new Node(
                "Scene",
                Kit.Fill("edge", SceneWidth + 6, 100, Palette.Ink),
                Kit.Image("SceneSp", null, SceneWidth, 100),
                Kit.Rule("rule", SceneWidth)
            ).Hidden(),
            Kit.Gear("Gear", 64, 12).At(-250, -340),
            Kit.Gear("Gear2", 40, -18, Skin.GearSmall).At(-208, -366),
            Kit.BackButton("ButtonBack").At(0, -340)
        );
}
