namespace Vestra.Game;

public abstract partial class WorkshopListContainer
{
    public const float WINDOW_WIDTH = 624;
    public const float WINDOW_HEIGHT = 118;

    /// <summary>A row's plate "WindowSp" with its 2D box, and the row's own sprites over it.</summary>
    protected static Node RowLayout(string name, params Node[] content) =>
        new Node(name, Kit.Sprites.Frame("WindowSp", WINDOW_WIDTH, WINDOW_HEIGHT, Skin.Row))
            .Containing(content)
            .Touchable(COLLIDER_SIZE.X, COLLIDER_SIZE.Y)
            .Sorted(SortingLayer.MapInfo);
}
