namespace Vestra.Game;

// The page arrows beside the page label, and the friend menu's plate, which grows out of nothing when a friend is
// chosen. The rows, the tabs, the menu's buttons and the back button are made by the window as it needs them.
public sealed partial class FriendListWindow
{
    const float MenuWidth = 620;
    const float MenuHeight = 500;
    const float MenuY = -20;

    public static Node Layout() =>
        new Node(
            nameof(FriendListWindow),
            FriendPageArrows.Layout(),
            new Node("FriendMenu", Kit.Sprites.Window("window", MenuWidth, MenuHeight).At(0, MenuY).Hidden())
        )
            .Sorted(SortingLayer.MapInfo, 10)
            .With<FriendListWindow>();
}
