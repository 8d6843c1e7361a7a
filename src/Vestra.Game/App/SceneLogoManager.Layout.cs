/*
 * Builds the logo scene's node tree for SceneLogoManager, which finds "Logos" and "Fade" by name,
 * so a renaming must be made in both places. Logos and the black cover start fully transparent
 * because the manager's tweens bring them in.
 */
namespace Vestra.Game;

public sealed partial class SceneLogoManager
{
    [Scene(DefineData.SCENE_LOGO)]
    internal static Node Layout() =>
        new Node(
            DefineData.SCENE_LOGO,
            ScreenRig.Layout(),
            Templates.Build(iPhoneX_Cover.TemplatePath),
            Templates.Build(VestraBugReporter.TemplatePath),
            Kit.Sprites.Fill("Paper", Kit.Everywhere, Kit.Everywhere, Color.Hex(0xf8efd6)),
            new Node(
                "Logos",
                Kit.Sprites.Image("Mark", StartupArt.MakerMark).At(0, 90).Faded(0),
                Kit.Sprites.Image("Name", StartupArt.MakerName).At(0, -110).Faded(0)
            ),
            Kit.Sprites.Fill("Fade", Kit.Everywhere, Kit.Everywhere, Color.Black).Faded(0)
        ).With<SceneLogoManager>();
}
