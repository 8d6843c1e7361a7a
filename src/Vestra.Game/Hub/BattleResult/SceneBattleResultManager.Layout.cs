namespace Vestra.Game;

// The result scene: a dark hall with its gears behind, the strips about the root where the back button is made, and the
// older header in front.
public sealed partial class SceneBattleResultManager
{
    const float StripWidth = 640;
    const float StripHeight = 60;

    [Scene(SceneName)]
    internal static Node Layout() =>
        new Node(
            SceneName,
            ScreenRig.Layout(
                new Node(
                    "Backdrop",
                    Kit.Sprites.Fill("Hall", Kit.Everywhere, Kit.Everywhere, Palette.Ink),
                    Kit.Sprites.Gear("FarGear", 520, 4).At(230, 60).Tinted(Palette.Muted.WithAlpha(0.25f)),
                    Kit.Sprites.Gear("NearGear", 300, -7).At(-200, 160).Tinted(Palette.Muted.WithAlpha(0.4f)),
                    Kit.Sprites.Window("Board", 600, 340).At(0, 90),
                    Kit.Sprites.Title("BoardTitle", TITLE_MAIN_MENU, 320).At(0, 256)
                ).Sorted(SortingLayer.Default),
                new Node(
                    "Strips",
                    BUTTON_INFO_MSG.Select(
                        (_, i) => Kit.Sprites.Frame($"ButtonBg{i}", StripWidth, StripHeight, Skin.PlateDark).Hidden()
                    )
                ).Sorted(SortingLayer.MapInfo, 5),
                new Node(nameof(root)),
                UserStatusWindow.Layout()
            ),
            new Node(nameof(SceneBattleResultManager)).With<SceneBattleResultManager>()
        );
}
