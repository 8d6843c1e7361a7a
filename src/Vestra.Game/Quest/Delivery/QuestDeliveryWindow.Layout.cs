namespace Vestra.Game;

// The rows and the page bar, and the confirmation that opens over them. The dimming and the touch blocker are the
// scene's, as are the header and the rows' text root.
public sealed partial class QuestDeliveryWindow
{
    /// <summary>Under the fifth row, clear of the back button.</summary>
    static readonly Vector2 PageAt = new(0, -336);

    public static Node Layout() =>
        new Node(
            nameof(QuestDeliveryWindow),
            [.. WorkshopPagedList.Layout(), QuestDeliveryExecWindow2.Layout()]
        ).With<QuestDeliveryWindow>();
}
