namespace Vestra.Game;

// The temple: its backdrop behind everything, the menu's hint plates and badges about the root where the buttons and
// pickers are made, the windows over them, and the header in front.
public sealed partial class SceneClassChangeManager
{
    const float CountY = 300;

    [Scene(DefineData.SCENE_CLASS_CHANGE)]
    internal static Node Layout() =>
        new Node(
            DefineData.SCENE_CLASS_CHANGE,
            ScreenRig.Layout(
                AllCassChangeBase.Layout(),
                MenuHints.Plates(MenuButtons.Length),
                new Node("root"),
                MenuHints.Badges(MenuButtons.Length, MenuButtonY),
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
