namespace Vestra.Game;

// The rows and the page bar, with the keeper's plate at the top right, across from the page bar. The scene puts the
// rows' text root and the list dimming under the widget root.
public sealed partial class HandOffItemListWindow
{
    static readonly Vector2 SumAt = new(180, 262);

    public static Node Layout() =>
        new Node(
            nameof(HandOffItemListWindow),
            [.. WorkshopPagedList.Layout(), HandOffItemSumWindow.Layout().At(SumAt.X, SumAt.Y)]
        ).With<HandOffItemListWindow>();
}
