namespace Vestra.Game;

// The temple: its backdrop behind everything, the menu's hint plates and badges about the root where the buttons and
// pickers are made, the windows over them, and the header in front.
public sealed partial class SceneClassChangeManager
{
    const float HintPlateWidth = 690;
    const float HintPlateHeight = 64;
    const float BadgeX = -58;
    const float BadgeRise = 30;
    const float CountY = 300;

    [Scene(DefineData.SCENE_CLASS_CHANGE)]
    internal static Node Layout() =>
        new Node(
            DefineData.SCENE_CLASS_CHANGE,
            ScreenRig.Layout(
                AllCassChangeBase.Layout(),
                new Node(
                    "MenuPlates",
                    MenuButtons.Select(
                        (_, i) =>
                            Kit.Sprites.Frame($"ButtonBg{i}", HintPlateWidth, HintPlateHeight, Skin.PlateDark).Hidden()
                    )
                ).Sorted(SortingLayer.MapInfo, 5),
                new Node("root"),
                new Node(
                    "Badges",
                    MenuButtons.Select(
                        (_, i) =>
                            NumbersIconsObject
                                .Layout($"NumbersIcons{i}")
                                .At(BadgeX, MenuButtonY(i) + BadgeRise)
                                .Hidden()
                    )
                ).Sorted(SortingLayer.MapInfo, 20),
                UnitNumberWindow.Layout().At(-150, CountY),
                ClassChangeWindow2.Layout(),
                EvolutionWindow2.Layout(),
                MonsterChangeItemWindow2.Layout(),
                UiUnitDetailInfoWindow.Layout(),
                UserStatusWindow2.Layout()
            ),
            MonsterChangeItemAnimeWindow.Layout(),
            new Node(nameof(SceneClassChangeManager)).With<SceneClassChangeManager>()
        );
}
