namespace Vestra.Game;

// The page arrows of the list of players, the hint strips of the two ways to search, and the id popup over them.
public sealed partial class FriendSearchWindow
{
    const float StripWidth = 690;
    const float StripHeight = 64;

    public static Node Layout() =>
        new Node(
            nameof(FriendSearchWindow),
            FriendPageArrows.Layout().Sorted(SortingLayer.MapInfo, 10),
            new Node(
                "InfoStrips",
                BUTTON_INFO_MSG
                    .Take(CommandCount)
                    .Select(
                        (_, i) => Kit.Sprites.Frame($"InfoStrip{i}", StripWidth, StripHeight, Skin.PlateDark).Hidden()
                    )
            ).Sorted(SortingLayer.MapInfo, 5),
            InputFriendIdWindow.Layout().Hidden()
        ).With<FriendSearchWindow>();
}
