namespace Vestra.Game;

/// <summary>
/// Shows the ground beyond each edge of the map only while the view reaches past that edge, so that its chips cost
/// nothing while the camera keeps within the map.
/// </summary>
public sealed class MapApron : Component
{
    /// <summary>
    /// A side turns on this near its edge. Drags, inertia and shakes move the view before the late step, so the side is
    /// up in the frame in which the view first passes the edge; the game's own pans keep within the map.
    /// </summary>
    const float Lead = 4;

    readonly List<Node>[] sides =
    [
        [],
        [],
        [],
        [],
    ];
    readonly bool?[] shown = new bool?[4];
    Node panelMap = null!;
    Vector2 mapSize;

    public enum Side
    {
        Left,
        Right,
        Top,
        Bottom,
    }

    public static MapApron Create(Node parent, Node panelMap, int columns, int rows)
    {
        var apron = new Node("apron").With(new MapApron()).Spawn(parent).Require<MapApron>();
        apron.panelMap = panelMap;
        apron.mapSize = new Vector2(columns, rows) * DefineData.MAP_CHIP_SIZE;
        return apron;
    }

    public void Add(Side side, Node node)
    {
        sides[(int)side].Add(node);
        node.Active = shown[(int)side] ?? false;
    }

    /// <summary>Takes its chips down with it.</summary>
    public void delete()
    {
        foreach (var node in sides.SelectMany(side => side))
            node.Destroy();
        Node.Destroy();
    }

    protected override void LateStep()
    {
        var global = GlobalData.Get();
        var half = new Vector2(global.screenWidth, global.screenHeight) / 2;
        var centre = new Vector2(panelMap.X - global.mapBaseX, panelMap.Y - global.mapBaseY);
        const float Edge = DefineData.MAP_CHIP_SIZE / 2;
        Show(Side.Left, centre.X - half.X < -Edge + Lead);
        Show(Side.Right, centre.X + half.X > mapSize.X - Edge - Lead);
        Show(Side.Top, centre.Y + half.Y > Edge - Lead);
        Show(Side.Bottom, centre.Y - half.Y < Edge - mapSize.Y + Lead);
    }

    void Show(Side side, bool visible)
    {
        if (shown[(int)side] == visible)
            return;
        shown[(int)side] = visible;
        sides[(int)side].ForEach(node => node.Active = visible);
    }
}
