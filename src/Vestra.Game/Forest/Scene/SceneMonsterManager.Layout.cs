namespace Vestra.Game;

// The forest behind everything; the hint plates about the root where the menu buttons are made, with the big-news
// badge; the three counts; the hunt's field in front of the backdrop; the hunt and its screen fade; the dimming and
// the blocker that hold the menu still under a question; the views of what a hunt brings and the hand-off list, with the
// rows' text root and the lists' dimming; the unit status that a beast shows; and the header in front.
public sealed partial class SceneMonsterManager
{
    const float CountY = 300;
    static readonly float[] CountX = [-231, -29, 193];

    [Scene(DefineData.SCENE_MONSTER)]
    internal static Node Layout() =>
        new Node(
            DefineData.SCENE_MONSTER,
            ScreenRig.Layout(
                MonsterBase.Layout(),
                MonsterGachaMapEffect.Layout(),
                FadeObject.Layout("fade", 0.3f, 1, SortingLayer.Other, 0),
                MenuHints.Plates(BUTTON_INFO_MSG.Length),
                new Node(nameof(root)),
                NumbersIconsObject
                    .Layout("NumbersIcons0")
                    .At(MenuHints.BadgeX, MenuButtonY(BUTTON_BIG_NEWS) + MenuHints.BadgeRise)
                    .Sorted(SortingLayer.MapInfo, 20)
                    .Hidden(),
                StorageNumberWindow.Layout().At(CountX[0], CountY),
                GoldNumberWindow.Layout().At(CountX[1], CountY),
                TicketNumberWindow.Layout().At(CountX[2], CountY),
                new Node(nameof(MonsterHuntWindow)).With<MonsterHuntWindow>(),
                MonsterHuntInfoWindow2.Layout(),
                MonsterHuntInfoWindow.Layout(),
                HandOffItemListWindow.Layout(),
                WorkshopPagedList.TextLabelRootLayout(),
                WorkshopListFade.Layout(),
                new Node(
                    "Dimming",
                    Kit.Fill(nameof(nguiFade), Kit.Everywhere, Kit.Everywhere, Color.Black).Faded(0),
                    Kit.Blocker(nameof(touchArea)).AtZ(Kit.WindowBlockerZ).Hidden()
                ).With(new Panel { Depth = PanelDepth.Window - 1 }),
                UiUnitDetailInfoWindow.Layout(),
                UserStatusWindow2.Layout()
            ),
            new Node(nameof(SceneMonsterManager)).With<SceneMonsterManager>()
        );
}
