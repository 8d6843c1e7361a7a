namespace Vestra.Game;

// The result scene: a camp at dusk behind, the emblem of a won field over the horizon (its great gear turns between
// the laurel and the face), the ribbons about the root where the back button is made, and the older header in front.
public sealed partial class SceneBattleResultManager
{
    const string ArtFolder = "Sprites/BattleResult/";
    const float EmblemY = 96;
    const float EmblemGearTurn = 6;

    [Scene(SceneName)]
    internal static Node Layout() =>
        new Node(
            SceneName,
            ScreenRig.Layout(
                new Node(
                    "Backdrop",
                    Kit.Sprites.Fill("Night", Kit.Everywhere, Kit.Everywhere, Palette.Ink),
                    Kit.Sprites.Image("sceneBg"),
                    new Node(
                        "Emblem",
                        Kit.Sprites.Image("Glow", Skin.Glow, 520, 520).Tinted(Palette.Heading.WithAlpha(0.3f)),
                        Kit.Sprites.Image("Back", ArtFolder + "emblem_back"),
                        Kit.Sprites.Gear("Gear", 232, EmblemGearTurn, ArtFolder + "emblem_gear"),
                        Kit.Sprites.Image("Face", ArtFolder + "emblem_face")
                    ).At(0, EmblemY)
                ).Sorted(SortingLayer.Default),
                new Node(
                    "Strips",
                    BUTTON_INFO_MSG.Select(
                        (_, i) => Kit.Sprites.Image($"ButtonBg{i}", ArtFolder + $"ribbon_{i}").Hidden()
                    )
                ).Sorted(SortingLayer.MapInfo, 5),
                new Node(nameof(root)),
                UserStatusWindow.Layout()
            ),
            new Node(nameof(SceneBattleResultManager)).With<SceneBattleResultManager>()
        );
}
