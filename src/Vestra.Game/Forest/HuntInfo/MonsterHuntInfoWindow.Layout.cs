namespace Vestra.Game;

// The rows under "List" with the background a drag may start from, the page bar under the fifth row, and the dimming
// with its blocker in front of them.
public sealed partial class MonsterHuntInfoWindow
{
    /// <summary>
    /// For the scene's widget root, which also holds the rows' text root (<see cref="WorkshopPagedList.TextLabelRootLayout"/>);
    /// the scene gives it the header and calls <see cref="Init"/>.
    /// </summary>
    public static Node Layout() =>
        new Node(
            nameof(MonsterHuntInfoWindow),
            [.. WorkshopPagedList.Layout(), WorkshopListFade.Layout()]
        ).With<MonsterHuntInfoWindow>();
}
