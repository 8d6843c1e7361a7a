namespace Vestra.Game;

public sealed partial class HandItemSelectManager
{
    /// <summary>Under the rows, beside the sort button.</summary>
    static readonly Vector2 StorageCountAt = new(40, -372);

    /// <summary>The rows are made under "List" at run time; "Page" and the storage count show for the storage alone.</summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(HandItemSelectManager),
            [.. WorkshopPagedList.Layout(), StorageNumberWindow.Layout().At(StorageCountAt.X, StorageCountAt.Y)]
        ).With<HandItemSelectManager>();
}
