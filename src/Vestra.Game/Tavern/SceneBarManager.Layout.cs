namespace Vestra.Game;

// The tavern: its backdrop behind everything, the menu's hint plates and badges about the root where the buttons are
// made, the lists and their dimming over them, and the header in front.
public sealed partial class SceneBarManager
{
    const float CountY = 300;

    /// <summary>The unit detail that the friends windows share.</summary>
    const string FriendsDetail = "FriendsDetail";

    [Scene(DefineData.SCENE_BAR)]
    internal static Node Layout() =>
        new Node(
            DefineData.SCENE_BAR,
            ScreenRig.Layout(
                AllBarBase.Layout(),
                MenuHints.Plates(MenuButtons.Length),
                new Node(nameof(root)),
                MenuHints.Badges(MenuButtons.Length, MenuButtonY),
                UnitNumberWindow.Layout().At(-150, CountY),
                QuestInfoListWindow.Layout(),
                QuestDeliveryWindow.Layout(),
                ItemCollectionListWindow.Layout(),
                WorkshopPagedList.TextLabelRootLayout(),
                WorkshopListFade.Layout(),
                CharacterCollectionListWindow.Layout(),
                MonsterCollectionListWindow.Layout(),
                WeaponCollectionListWindow.Layout(),
                FriendListWindow.Layout(),
                FriendSearchWindow.Layout(),
                new Node(FriendsDetail, UiUnitDetailInfoWindow.Layout()),
                Kit.Fill("BookDimming", Kit.Everywhere, Kit.Everywhere, Palette.Ink).Faded(0),
                Kit.Blocker("TouchArea").AtZ(Kit.WindowBlockerZ).Hidden(),
                UserStatusWindow2.Layout()
            ),
            FadeObject.Layout(nameof(FadeObject), 0.3f, 0.6f, SortingLayer.MapInfo, 30),
            MyAdMovieManager.Layout(),
            new Node(nameof(SceneBarManager)).With<SceneBarManager>()
        );
}
