namespace Vestra.Game;

// The tavern: its backdrop behind everything, the menu's hint plates and badges about the root where the buttons are
// made, the lists and their dimming over them, and the header in front.
public sealed partial class SceneBarManager
{
    const float HintPlateWidth = 690;
    const float HintPlateHeight = 64;
    const float BadgeX = -58;
    const float BadgeRise = 30;
    const float CountY = 300;

    [Scene(DefineData.SCENE_BAR)]
    internal static Node Layout() =>
        new Node(
            DefineData.SCENE_BAR,
            ScreenRig.Layout(
                AllBarBase.Layout(),
                new Node(
                    "MenuPlates",
                    MenuButtons.Select(
                        (_, i) =>
                            Kit.Sprites.Frame($"ButtonBg{i}", HintPlateWidth, HintPlateHeight, Skin.PlateDark).Hidden()
                    )
                ).Sorted(SortingLayer.MapInfo, 5),
                new Node(nameof(root)),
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
                QuestInfoListWindow.Layout(),
                QuestDeliveryWindow.Layout(),
                ItemCollectionListWindow.Layout(),
                WorkshopPagedList.TextLabelRootLayout(),
                WorkshopListFade.Layout(),
                CharacterCollectionListWindow.Layout(),
                MonsterCollectionListWindow.Layout(),
                WeaponCollectionListWindow.Layout(),
                Kit.Fill("BookDimming", Kit.Everywhere, Kit.Everywhere, Palette.Ink).Faded(0),
                Kit.Blocker("TouchArea").AtZ(Kit.WindowBlockerZ).Hidden(),
                UserStatusWindow2.Layout()
            ),
            FadeObject.Layout(nameof(FadeObject), 0.3f, 0.6f, SortingLayer.MapInfo, 30),
            MyAdMovieManager.Layout(),
            new Node(nameof(SceneBarManager)).With<SceneBarManager>()
        );
}
