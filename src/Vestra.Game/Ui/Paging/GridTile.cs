namespace Vestra.Game;

/// <summary>A tile of a paged grid. While pressed it can cover the screen, so that it keeps the pointer through a drag.</summary>
public abstract class GridTile : Component
{
    // Nearer than any button that a drag may end on.
    const float HeldDepth = 200;

    public TouchBox collider => Node.Require<TouchBox>();

    public void setActiveCollider(bool active) => collider.Enabled = active;

    public void setSizeCollider() => Cover(true);

    public void defaultSizeCollider() => Cover(false);

    /// <summary>Gives this tile the whole screen, and switches the grid's other tiles off.</summary>
    public void Hold(IEnumerable<GridTile> grid)
    {
        foreach (var tile in grid)
            tile.setActiveCollider(tile == this);
        setSizeCollider();
    }

    /// <summary>Undoes <see cref="Hold"/>.</summary>
    public static void ReleaseAll(IEnumerable<GridTile> grid)
    {
        foreach (var tile in grid)
        {
            tile.defaultSizeCollider();
            tile.setActiveCollider(true);
        }
    }

    public abstract void onIconClick(Node go);

    public abstract void onIconDrag(Node go, Vector2 delta);

    public abstract void onIconTouch(Node go);

    protected override void Created()
    {
        var listener = MyEventListener.Get(Node);
        (listener.onClick, listener.onDrag, listener.onUp) = (onIconClick, onIconDrag, onIconTouch);
    }

    void Cover(bool cover)
    {
        if (cover != collider.Unbounded)
            Node.Z += cover ? -HeldDepth : HeldDepth;
        collider.Unbounded = cover;
    }
}
